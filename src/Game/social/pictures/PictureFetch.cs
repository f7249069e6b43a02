using Engine.Net;
using Engine.Routines;

namespace Game.Social;

/// <summary>A picture download in flight; the load routine waits on it.</summary>
public abstract class PictureFetch : IWait
{
    public abstract bool IsDone { get; }

    /// <summary>The body once done; null when the download failed.</summary>
    public abstract byte[]? Bytes { get; }

    public abstract string Error { get; }

    bool IWait.KeepWaiting(WaitContext context) => !IsDone;
}

/// <summary>Starts picture downloads; tests put a fake in its place.</summary>
public interface IPictureFetcher
{
    PictureFetch Fetch(string url);
}

/// <summary>Downloads through the engine's HTTP client, at most 1 MB within 10 seconds.</summary>
public sealed class HttpPictureFetcher : IPictureFetcher
{
    public const int MaxBytes = 1 << 20;
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    private readonly HttpService http;

    public HttpPictureFetcher(HttpService http)
    {
        this.http = http;
    }

    public PictureFetch Fetch(string url) => new HttpFetch(http.GetBytes(url, Timeout, MaxBytes));

    private sealed class HttpFetch : PictureFetch
    {
        private readonly HttpRequest request;

        public HttpFetch(HttpRequest request)
        {
            this.request = request;
        }

        public override bool IsDone => request.IsDone;

        public override byte[]? Bytes => request.Succeeded ? request.Bytes : null;

        public override string Error => request.Error;
    }
}
