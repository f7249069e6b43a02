using System.Collections;
using Engine.Drawing;

namespace Game.Social;

/// <summary>
/// Serves the picture queue one download at a time and keeps every picture it fetched, so an
/// address is fetched once however many widgets show it. It sits on the global state object.
/// </summary>
public sealed class MV_URLProfilePictureHandler : Component
{
    private static MV_URLProfilePictureHandler? handler;

    public static readonly List<LoadPictureQueue> listLoadQueue = new();
    public static readonly List<LoadedPicture> listLoadedPicture = new();
    public static bool loading;

    /// <summary>How pictures are downloaded; set when the handler is installed.</summary>
    public static IPictureFetcher? Fetcher { get; set; }

    /// <summary>The handler on the global state object's scene object.</summary>
    public static MV_URLProfilePictureHandler? get
    {
        get
        {
            if (handler == null && World.Current?.FindObjectOfType<SC_Global>(includeInactive: true) is { } global && global)
            {
                handler = global.GetComponent<MV_URLProfilePictureHandler>();
            }

            return handler;
        }
    }

    /// <summary>Whether an address may be fetched: absolute http or https only.</summary>
    public static bool IsFetchable(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>A new run: nothing queued, nothing cached.</summary>
    public static void ResetStatics()
    {
        foreach (var picture in listLoadedPicture)
        {
            picture.Clear();
        }

        listLoadQueue.Clear();
        listLoadedPicture.Clear();
        loading = false;
        handler = null;
        MV_ProfilePhoto.ResetStatics();
    }

    protected override void Update() => CheckQueue();

    public void CheckQueue()
    {
        if (loading || listLoadQueue.Count == 0)
        {
            return;
        }

        var request = listLoadQueue[0];
        listLoadQueue.RemoveAt(0);
        StartRoutine(ResetTexture(request, MV_ProfilePhoto.CALLER_OTHER));
    }

    public IEnumerator ResetTexture(LoadPictureQueue lpq, int caller_type)
    {
        loading = true;
        var cached = listLoadedPicture.Find(p => p.url == lpq.url);
        if (cached != null)
        {
            if (cached.tex is { } known && lpq.picture)
            {
                lpq.picture.Show(known);
            }
        }
        else
        {
            var entry = new LoadedPicture { url = lpq.url };
            if (!IsFetchable(lpq.url) || Fetcher is not { } fetcher)
            {
                Log.Warning($"[MV_URLProfilePictureHandler] picture address refused: '{lpq.url}'");
            }
            else
            {
                var fetch = fetcher.Fetch(lpq.url);
                yield return fetch;
                entry.tex = Decode(lpq.url, fetch);
            }

            if (entry.tex is { } picture && lpq.picture)
            {
                lpq.picture.Show(picture);
                lpq.picture.width = picture.Width;
                lpq.picture.height = picture.Height;
            }

            // Cached even when it failed, so a broken address is not fetched again for every row.
            entry.key = lpq.key;
            listLoadedPicture.Add(entry);
        }

        if (lpq.target)
        {
            lpq.method?.Invoke();
        }

        loading = false;
        yield return null;
    }

    private static RuntimeTexture? Decode(string url, PictureFetch fetch)
    {
        if (fetch.Bytes is not { } bytes)
        {
            Log.Warning($"[MV_URLProfilePictureHandler] picture download failed: '{url}': {fetch.Error}");
            return null;
        }

        var picture = RuntimeTexture.FromEncoded(bytes);
        if (picture is null)
        {
            Log.Warning($"[MV_URLProfilePictureHandler] picture is neither PNG nor JPEG: '{url}'");
        }

        return picture;
    }
}
