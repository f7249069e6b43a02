namespace Game.Shell;

/// <summary>
/// The one global state object of a run, reached from everywhere through <see cref="Ins"/>. It
/// starts with the first scene, survives scene loads, runs the shell's fixed per-frame work, keeps
/// server time and holds the player's whole state between server answers. Each behaviour lives in
/// its own file (creation, frame, polls, links, resolution, time, random ...), each group of
/// fields in an SC_Global.Fields file.
/// </summary>
public partial class SC_Global : Component
{
    /// <summary>The call id the login completion passes when it leads back to the title screen.</summary>
    public const int METHOD_GOTO_TITLE_SCENE = 10000;

    /// <summary>The instance behind <see cref="Ins"/>.</summary>
    public static SC_Global? _G;

    /// <summary>The delegate of <see cref="DelayMethod"/>.</summary>
    public delegate void Delay_voidMethod();

    /// <summary>Kind of the current screen, written by the scene loader.</summary>
    public enum STAGE_TYPE
    {
        NORMAL = 0,
        PVP = 1,
        RAID = 2,
        SCENARIO = 3,
        MAIN = 10,
        LOGIN = 100,
        IDEL = 200,
    }

    /// <summary>
    /// The global state object. Creation stores it; a caller that runs earlier gets it from a
    /// search of the current world (objects of a scene still being built included).
    /// </summary>
    public static SC_Global Ins
    {
        get
        {
            var world = World.Current;
            if (_G == null || !ReferenceEquals(_G.World, world))
            {
                _G = world?.FindObjectOfType<SC_Global>(includeInactive: true);
            }

            return _G ?? throw new InvalidOperationException("There is no global state object: the first scene is not loaded");
        }
    }

    /// <summary>Quits the game through the platform layer, which saves the stored settings first.</summary>
    public void Quit()
    {
        if (osSupport == null)
        {
            // Without the platform layer the settings are still saved before the window closes.
            Log.Warning("[SC_Global] -> Quit : no platform-support object, closing directly");
            KeyValueStore.Device.Save();
            World.RequestQuit();
            return;
        }

        osSupport.GameExit_Fenwick();
    }

    /// <summary>Quits only on true, so it can answer a dialog.</summary>
    public void Quit(bool chk)
    {
        if (chk)
        {
            Quit();
        }
    }

    /// <summary>Destroys the global state object's own scene object at once.</summary>
    public void abc() => World.DestroyImmediate(GameObject);
}
