namespace Game.Platform;

/// <summary>
/// The asset-bundle manager on the scene object "AssetBundleManager". Its bundles are the local
/// content of this build, so there is nothing to download: the download step finishes at once
/// (and still tells the shell so, which then shows the screen-edge masks). Textures have no
/// pixels here (screens draw generated looks by name), so loading a texture records its name,
/// and the memory manager's release forgets it again.
/// </summary>
public partial class CS_AssetBundleManager : Component
{
    public const string ObjectName = "AssetBundleManager";

    private static readonly SceneCache<CS_AssetBundleManager> found = new();

    private readonly Dictionary<string, TEXTURE_TYPE> loadedTextures = new(StringComparer.Ordinal);
    private readonly List<string> loaded3TierMonsters = new();

    public enum TEXTURE_TYPE
    {
        MENU = 0,
        ILLUST = 1,
        AVATAR = 7,
    }

    /// <summary>Called once the downloads have finished: the shell's <c>SC_Global::showOutsidePanel</c>. The loader's setup links it.</summary>
    public static Action? ShowOutsidePanelHook { get; set; }

    /// <summary>The manager of the current scene: found once by object name, then kept while it lives.</summary>
    public static CS_AssetBundleManager? ins
    {
        get => found.Get(world => world.Find(ObjectName)?.GetComponent<CS_AssetBundleManager>());
    }

    // Texture names of the illustrations and menus that screens load by name.
    public string ASSET_ILLUST_RACHEL = "illust_rachel";
    public string ASSET_ILLUST_BUNNY_RABBIT = "illust_bunny_rabbit";
    public string ASSET_ILLUST_RHEA = "illust_rhea";
    public string ASSET_ILLUST_RUSSIAN_BLUE = "illust_russian_blue";
    public string ASSET_AVATAR_SHOP = "avatar_shop";
    public string ASSET_MENU_nMenu_Journey = "nMenu_Journey";

    /// <summary>The download progress object; the login screen waits while it is active. Nothing is downloaded here.</summary>
    public SceneObject? downloadInterface;

    public bool DownloadsFinished { get; private set; }

    /// <summary>The names of the textures loaded and not released since.</summary>
    public IReadOnlyCollection<string> LoadedTextures => loadedTextures.Keys;

    public IReadOnlyList<string> Loaded3TierMonsters => loaded3TierMonsters;

    public bool IsTextureLoaded(string name) => loadedTextures.ContainsKey(name);

    /// <summary>Loads the texture <paramref name="TEXTURE_NAME"/> of that type from its bundle.</summary>
    public void loadTextureFromAsset(string TEXTURE_NAME, TEXTURE_TYPE type)
    {
        if (string.IsNullOrEmpty(TEXTURE_NAME))
        {
            Log.Warning("[CS_AssetBundleManager] -> loadTextureFromAsset : no texture name");
            return;
        }

        loadedTextures[TEXTURE_NAME] = type;
    }

    /// <summary>Loads a third-tier monster's texture once; later calls with the same name do nothing.</summary>
    public void Load_AssetBunle_3Tier_Monster(string type)
    {
        if (string.IsNullOrEmpty(type) || loaded3TierMonsters.Contains(type))
        {
            return;
        }

        loaded3TierMonsters.Add(type);
        loadTextureFromAsset(type, TEXTURE_TYPE.MENU);
    }

    /// <summary>Frees every third-tier monster texture loaded so far and forgets them.</summary>
    public void UnLoad_AssetBunle_3Tier_Monster()
    {
        foreach (var name in loaded3TierMonsters.ToList())
        {
            MV_MemoryManager.ins.unloadTexture(name);
        }

        loaded3TierMonsters.Clear();
    }

    /// <summary>Forgets a released texture; false when it was not loaded.</summary>
    internal bool Forget(string name) => loadedTextures.Remove(name);

    protected override void Start()
    {
        // The bundles are local: the download step is already over.
        if (downloadInterface != null)
        {
            downloadInterface.SetActive(false);
        }

        DownloadsFinished = true;
        Log.Info("[CS_AssetBundleManager] -> Start : bundles are served from the content folder, nothing to download");
        ShowOutsidePanelHook?.Invoke();
    }
}
