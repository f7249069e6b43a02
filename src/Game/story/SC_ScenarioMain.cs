namespace Game.Story;

/// <summary>
/// The scenario player on the scenario field's object "Battle_Main": the running scenario, its
/// step and the tamers on stage, which the battle, the menus and the shell read; it plays the
/// steps one after the other.
/// </summary>
public partial class SC_ScenarioMain : Component
{
    public const string ObjectName = "Battle_Main";

    /// <summary>Scenarios up to this position (the tutorials and the opening) are fought by hand.</summary>
    public const int AUTO_BATTLE_AFTER = 2;

    /// <summary>The scenario the scenario screen plays when it starts; −1 for none.</summary>
    public static int scenarioIndex = -1;

    private static SC_ScenarioMain? ins;

    /// <summary>The running scenario; none before the screen started or when its index names none.</summary>
    public Scenario? scenario;

    /// <summary>The index of the next step; the number of steps ends the scenario at its next step.</summary>
    public int step;

    /// <summary>The kind of the step that runs.</summary>
    public ScenarioPart.ScenarioType stepType = ScenarioPart.ScenarioType.STORY;

    /// <summary>The tamers: [0] the player's, [1] the enemy master while one is on stage.</summary>
    public Component?[] character = new Component?[2];

    /// <summary>The back button of the clear screen, hidden until a cleared scenario ends.</summary>
    public SceneObject? Obj_Clear_Btn_Back;

    /// <summary>
    /// The scenario player, taken once from the object "Battle_Main" while a battle controller
    /// exists and the screen is neither the main screen nor the login; none otherwise.
    /// </summary>
    public static SC_ScenarioMain? Ins
    {
        get
        {
            if (ins != null && ReferenceEquals(ins.World, World.Current))
            {
                return ins;
            }

            if (World.Current is null || World.Current.FindObjectOfType<SC_Global>(includeInactive: true) is not { } g)
            {
                return null;
            }

            if (g.stageType is SC_Global.STAGE_TYPE.MAIN or SC_Global.STAGE_TYPE.LOGIN || g.BM == null)
            {
                return null;
            }

            var holder = SceneObject.Find(ObjectName);
            ins = holder == null ? null : holder.GetComponent<SC_ScenarioMain>();
            return ins == null ? null : ins;
        }
    }

    /// <summary>
    /// The scenario of <see cref="scenarioIndex"/>, from the first step, taken before any start
    /// call of the screen: the battle controller reads the story allies when it starts.
    /// </summary>
    protected override void Awake()
    {
        scenario = Scenario.Get(scenarioIndex);
        step = 0;
        if (scenario is null)
        {
            Log.Error($"[SC_ScenarioMain] -> Awake : no scenario at position {scenarioIndex}");
        }

        if (SC_Global._G is { } g && ReferenceEquals(g.World, World))
        {
            g.ScM = this;
        }
    }

    /// <summary>
    /// The player's tamer takes the stage and the steps begin. The story stages after the first
    /// (not the tutorials, not the opening) may be fought on auto, so their fights show the switch.
    /// </summary>
    protected override void Start()
    {
        if (scenarioIndex > AUTO_BATTLE_AFTER && BM != null && BM.autoFightButtonObject != null)
        {
            BM.autoFightButtonObject.SetActive(true);
        }

        if (scenario is { } story && pContains[0] is { } spawner && spawner != null)
        {
            character[0] = spawner.Reset(story.characterIndex, true) as Component;
        }

        StartRoutine(Play());
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(ins, this))
        {
            ins = null;
        }
    }

    /// <summary>A music step: the global music step plays that track from the next frame.</summary>
    public static void PlayBgmStep(SC_Global g, ScenarioPart part)
    {
        ArgumentNullException.ThrowIfNull(g);
        ArgumentNullException.ThrowIfNull(part);
        if (part.type == ScenarioPart.ScenarioType.BGM)
        {
            g.bgmPlayIndex = part.inner.bgmIndex;
        }
    }

    /// <summary>Sends "Active" by name to the components of a scenario object.</summary>
    public static void SendActive(SceneObject target) => target.SendMessage("Active");
}
