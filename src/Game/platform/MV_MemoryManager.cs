namespace Game.Platform;

/// <summary>
/// Releases textures by name. Nothing here is freed by hand (templates and generated looks are
/// dropped with their objects), so a release only tells the asset-bundle manager to forget the
/// name and records it.
/// </summary>
public sealed class MV_MemoryManager
{
    private MV_MemoryManager()
    {
    }

    public static MV_MemoryManager ins { get; } = new();

    /// <summary>The name released last, and how many releases were asked for.</summary>
    public string LastUnloaded { get; private set; } = string.Empty;

    public int UnloadCount { get; private set; }

    /// <summary>Frees every loaded texture of that name; an unknown name frees nothing.</summary>
    public void unloadTexture(string TEXTURE_NAME)
    {
        if (string.IsNullOrEmpty(TEXTURE_NAME))
        {
            return;
        }

        LastUnloaded = TEXTURE_NAME;
        UnloadCount++;
        var manager = CS_AssetBundleManager.ins;
        var forgotten = manager != null && manager.Forget(TEXTURE_NAME);
        Log.Info($"[MV_MemoryManager] -> unloadTexture : {TEXTURE_NAME}{(forgotten ? string.Empty : " (was not loaded)")}");
    }
}
