using Engine.Drawing;

namespace Game.Social;

/// <summary>One cached download: the address, the key of the request that fetched it, and the picture (none when the download failed).</summary>
public sealed class LoadedPicture
{
    public string url = string.Empty;
    public string key = string.Empty;
    public RuntimeTexture? tex;

    /// <summary>Frees and drops every cached picture stored under <paramref name="key"/> (exact comparison).</summary>
    public static void ClearKey(string key)
    {
        var cache = MV_URLProfilePictureHandler.listLoadedPicture;
        for (var i = cache.Count - 1; i >= 0; i--)
        {
            if (string.Equals(cache[i].key, key, StringComparison.Ordinal))
            {
                cache[i].Clear();
                cache.RemoveAt(i);
            }
        }
    }

    public void Clear()
    {
        tex?.Destroy();
        tex = null;
    }
}
