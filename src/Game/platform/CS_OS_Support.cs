using System.Collections;

namespace Game.Platform;

/// <summary>
/// The platform-support component on the scene object "OS_Support": the bridge between the game
/// and the device (language, editions, log switches, quit). Its other behaviours live in the
/// partial files beside this one.
/// </summary>
public partial class CS_OS_Support : Component
{
    public const string ObjectName = "OS_Support";

    private static readonly SceneCache<CS_OS_Support> ins = new();

    /// <summary>
    /// The platform-support component of the running scene (on "OS_Support"), or null before the
    /// first scene exists; looked up again once the cached one is destroyed.
    /// </summary>
    public static CS_OS_Support? Ins
    {
        get => ins.Get(world => world.Find(ObjectName)?.GetComponent<CS_OS_Support>() ?? world.FindObjectOfType<CS_OS_Support>());
        set => ins.Set(value);
    }

    private bool quitting;

    /// <summary>Saves the stored settings, waits a fixed step and half a second, then closes the window.</summary>
    /// <remarks>
    /// Callers may ask again while the quit is under way (a quit behaviour asks every frame); the
    /// first request is the one that runs. On an inactive object no routine can run, so the
    /// settings are saved and the window is closed at once rather than the request being lost.
    /// </remarks>
    public void GameExit_Fenwick()
    {
        if (quitting)
        {
            return;
        }

        quitting = true;
        if (!GameObject.ActiveInHierarchy)
        {
            Log.Warning("[CS_OS_Support] -> GameExit_Fenwick : the platform object is inactive, closing at once");
            SaveSettings();
            GameObject.World.RequestQuit();
            return;
        }

        StartRoutine(SaveAndClose());
    }

    /// <summary>The quit routine itself: save, one fixed step, half a second of real time, close.</summary>
    public IEnumerator SaveAndClose()
    {
        SaveSettings();
        yield return new WaitForFixedStep();
        yield return new WaitForSecondsRealtime(0.5f);
        World.RequestQuit();
    }

    // A settings file that cannot be written must not keep the game from closing.
    private static void SaveSettings()
    {
        try
        {
            KeyValueStore.Device.Save();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[CS_OS_Support] -> SaveSettings : the settings could not be written ({e.GetType().Name}: {e.Message})");
        }
    }

    protected override void Awake()
    {
        ApplyBuildSettings(BuildSettings.Current);
        // Cash prices follow the language in use: the row rules need the real language, not English.
        Config.LanguageIndexHook = LC;
    }
}
