namespace Game.Shell;

public partial class SC_Global
{
    // Look-ups of the screen controllers, each set by its controller's setup with that
    // controller's own finder (its static instance or the search its rule names).
    public static Func<Component?>? BattleMainFind { get; set; }

    public static Func<ISC_MenuMain?>? MenuMainFind { get; set; }

    public static Func<Component?>? StageMainIns { get; set; }

    public static Func<Component?>? LoginMainIns { get; set; }

    public static Func<Component?>? RadeMainIns { get; set; }

    public static Func<Component?>? PvPMainIns { get; set; }

    public static Func<Component?>? ScenarioMainIns { get; set; } = DefaultScenarioMain;

    /// <summary>The journey component's instance (it creates its persistent object when there is none).</summary>
    public static Func<Component?>? JourneyInstance { get; set; } = DefaultJourney;

    public static Component? DefaultScenarioMain() => SC_ScenarioMain.Ins;

    public static Component? DefaultJourney() => QB_Global_Journey.Instance;

    // Controller links: weak caches, looked up again once their component has been destroyed.
    public Component? _lm;
    public ISC_MenuMain? _mm;
    public Component? _bm;
    public Component? _sm;
    public Component? _rm;
    public Component? _pm;
    public Component? _scm;
    public DKAudioHandler? _ah;

    public Component? BM { get => Cached(ref _bm, BattleMainFind); set => _bm = value; }

    public ISC_MenuMain? MainMenu { get => Cached(ref _mm, MenuMainFind); set => _mm = value; }

    public Component? SM { get => Cached(ref _sm, StageMainIns); set => _sm = value; }

    public Component? LM { get => Cached(ref _lm, LoginMainIns); set => _lm = value; }

    public Component? RM { get => Cached(ref _rm, RadeMainIns); set => _rm = value; }

    public Component? PM { get => Cached(ref _pm, PvPMainIns); set => _pm = value; }

    public Component? ScM { get => Cached(ref _scm, ScenarioMainIns); set => _scm = value; }

    public DKAudioHandler? AH { get => Cached(ref _ah, FindAudioHandler); set => _ah = value; }

    // The channel owner on "G" of the current world. The platform's own finder keeps the first
    // handler it met for good, which may belong to an earlier world (a previous run or test).
    private static DKAudioHandler? FindAudioHandler()
    {
        var holder = World.Current?.Find(DKAudioHandler.ObjectName);
        return holder == null ? null : holder.GetComponent<DKAudioHandler>();
    }

    /// <summary>Whether a link is there: set, and not a destroyed engine object.</summary>
    public static bool IsLinked(object? link) => link is EngineObject engineObject ? EngineObject.IsAlive(engineObject) : link is not null;

    private static T? Cached<T>(ref T? cache, Func<T?>? lookup)
        where T : class
    {
        if (!IsLinked(cache))
        {
            cache = lookup?.Invoke();
        }

        return IsLinked(cache) ? cache : null;
    }
}
