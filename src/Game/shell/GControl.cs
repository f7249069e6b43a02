namespace Game.Shell;

/// <summary>
/// The game speed and the frame clocks. Battle timers read the scaled frame time, which follows the
/// engine's time scale; interface timers read the unscaled one, so menus, toasts and fades keep
/// their real pace in slow motion. <see cref="FPS"/> and <see cref="FPS_UI"/> are the frame-count
/// bases that per-frame battle and interface effects divide by.
/// </summary>
public class GControl : Component
{
    public const string ObjectName = "GControl";

    private static GControl? _instance;

    public static float MULTIPLE = 1;
    public static int FPS = 30;
    public static int FPS_UI = 30;

    // One-shot commands: the next frame applies them and clears the flag.
    public bool resetByMultiple;
    public float newMultiple = 1;
    public bool resetByNew;

    /// <summary>What <see cref="Reset"/> restores; every speed change updates them.</summary>
    public int newFPS = 30;
    public float newTimeScale = 1;

    public int baseFPS = 30;
    public float baseTimeScale = 1;
    public bool isLogTime;

    /// <summary>The controller of the current world; created on a new persistent object when the scene has none.</summary>
    public static GControl ins
    {
        get
        {
            var world = World.Current ?? throw new InvalidOperationException("No world is current");
            if (_instance != null && ReferenceEquals(_instance.World, world))
            {
                return _instance;
            }

            _instance = world.FindObjectOfType<GControl>();
            if (_instance == null)
            {
                var holder = new SceneObject(ObjectName, world);
                _instance = holder.AddComponent<GControl>();
                world.DontDestroyOnLoad(holder);
            }

            return _instance;
        }
    }

    /// <summary>The frame time scaled by the engine's time scale, in seconds.</summary>
    public static float deltaTime => CurrentClock.DeltaTime;

    /// <summary>The frame time whatever the time scale, in seconds.</summary>
    public static float deltaTime_UI => CurrentClock.UnscaledDeltaTime;

    private static Clock CurrentClock => (World.Current ?? throw new InvalidOperationException("No world is current")).Clock;

    /// <summary>Changes the game speed: the battle frame base and the engine time scale follow the multiple.</summary>
    public void setGameSpeed(float newMULTIPLE)
    {
        MULTIPLE = newMULTIPLE;

        // Single precision on purpose: 30 / 0.008 is 3749.9998 there and gives 3749.
        var quotient = baseFPS / newMULTIPLE;
        FPS = (int)quotient;
        World.Clock.TimeScale = baseTimeScale * newMULTIPLE;
        newFPS = FPS;
        newTimeScale = World.Clock.TimeScale;
    }

    /// <summary>Restores the frame base and the time scale of the last speed change; the multiple stays.</summary>
    public void Reset()
    {
        FPS = newFPS;
        World.Clock.TimeScale = newTimeScale;
    }

    protected override void Awake()
    {
        if (_instance == null || !ReferenceEquals(_instance.World, World))
        {
            _instance = this;
        }

        FPS = newFPS;
        FPS_UI = newFPS;
        World.Clock.TimeScale = newTimeScale;
    }

    protected override void Update()
    {
        if (resetByMultiple)
        {
            resetByMultiple = false;
            setGameSpeed(newMultiple);
        }
        else if (resetByNew)
        {
            resetByNew = false;
            Reset();
        }
    }
}
