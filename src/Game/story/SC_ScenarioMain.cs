namespace Game.Story;

/// <summary>
/// The scenario player on the scenario field's object "Battle_Main": the running scenario, its
/// step and the tamers on stage. Its step machine and story window are built with the scenario
/// screens; the state here is what the battle, the menus and the shell read.
/// </summary>
public partial class SC_ScenarioMain : Component
{
    public const string ObjectName = "Battle_Main";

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

    /// <summary>The scenario of <see cref="scenarioIndex"/>, from the first step.</summary>
    protected override void Start()
    {
        scenario = Scenario.Get(scenarioIndex);
        step = 0;
        if (scenario is null)
        {
            Log.Error($"[SC_ScenarioMain] -> Start : no scenario at position {scenarioIndex}");
        }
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
