namespace Game.Ui;

/// <summary>
/// What the scene hooks ask of other subsystems: the world raid's state and cost, the event and
/// coupon rewards, the on-screen keyboard. The loader's setup links <see cref="SceneHookServices"/>;
/// without services the hooks skip the call and say so in the log.
/// </summary>
public interface ISceneHookServices
{
    int raid_activePoint { get; }

    /// <summary>A raid answer has given the boss and with it the cost of an attack.</summary>
    bool raid_infoLoaded { get; }

    /// <summary>0 closed, 1 open, 2 dead; other values: the raid is switched off.</summary>
    int getRaidGlobalOpen();

    void event_get_reward_preorder_do();

    void event_get_reward_beta_tester_do();

    void event_get_reward_redeem_coupon_wickhaven_do(string COUPON_CODE);

    /// <summary>Opens the on-screen keyboard with a default text; the typed text goes to the callback.</summary>
    void OpenScreenKeyboard(string defaultText, Action<string> callback);
}

/// <summary>The shared part of the scene hooks: the asset layer and the absent services.</summary>
public static class SceneHookSupport
{
    public static ISceneHookServices? Services { get; set; }

    public static CS_AssetBundleManager? Bundles() => CS_AssetBundleManager.ins;

    /// <summary>The developer object "GM" goes in a published build.</summary>
    public static void RemoveDeveloperObject(World world)
    {
        if (!CS_OS_Support.PUBLISHED)
        {
            return;
        }

        var gm = world.Find("GM");
        if (gm != null)
        {
            world.DestroyImmediate(gm);
        }
    }
}

/// <summary>The login screen's hook: frees the logo's textures and sounds once the login screen runs, and the login textures when it goes.</summary>
public sealed class SceneManager_Login : Component
{
    protected override void Start()
    {
        MV_MemoryManager.ins.unloadTexture("splash_logo_harrowby");
        MV_MemoryManager.ins.unloadTexture("TextureAtlas_Logo");
        AudioManager.ins?.unloadSoundLogoScene();
    }

    protected override void OnDestroy()
    {
        try
        {
            SceneHookSupport.Bundles()?.unload_Login_Scene();
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or KeyNotFoundException)
        {
            Log.Error("[SceneManager_Login] -> OnDestroy : e : " + e.Message);
        }
    }
}

/// <summary>The battle field's hook.</summary>
public sealed class SceneManager_Field : Component
{
    protected override void Awake() => SceneHookSupport.RemoveDeveloperObject(World);

    protected override void Start() => SceneHookSupport.Bundles()?.load_Field_Scene_Assets();

    protected override void OnDestroy() => SceneHookSupport.Bundles()?.unload_field_scene();
}

/// <summary>The league battle's hook.</summary>
public sealed class SceneManager_League : Component
{
    protected override void Awake()
    {
        SceneHookSupport.RemoveDeveloperObject(World);
        SceneHookSupport.Bundles()?.load_League_Scene_Assets();
    }

    protected override void Start() => Log.Info("[SceneManager_League] -> Start");

    protected override void OnDisable() => Log.Info("[SceneManager_League] -> OnDisable");
}

/// <summary>The scenario's hook.</summary>
public sealed class SceneManager_Scenario : Component
{
    protected override void Start() => Log.Info("[SceneManager_Scenario] -> Start");

    protected override void OnDestroy() => SceneHookSupport.Bundles()?.unload_Scenario_Scene_Assets();
}

/// <summary>
/// The event page's two reward buttons. The event page belongs to the event screens, which are
/// placeholders, so no template places it; its services are linked all the same.
/// </summary>
public sealed class SceneMain_Event : Component
{
    public void event_get_reward_preorder()
    {
        Log.Warning("[SceneMain_Event] -> event_get_reward_preorder");
        Call(s => s.event_get_reward_preorder_do());
    }

    public void event_get_reward_beta_tester()
    {
        Log.Warning("[SceneMain_Event] -> event_get_reward_beta_tester");
        Call(s => s.event_get_reward_beta_tester_do());
    }

    private static void Call(Action<ISceneHookServices> call)
    {
        if (SceneHookSupport.Services is { } services)
        {
            call(services);
        }
        else
        {
            Log.Warning("[SceneMain_Event] -> Call : no scene-hook services are linked");
        }
    }
}
