using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Ui;

/// <summary>
/// A developer menu behind three invisible buttons: the build's press sequence (left, middle,
/// right by their initials) shows the stored battle log in a league stage and ends the first
/// scenario at its next step.
/// </summary>
public sealed class SC_TestLog : Component
{
    /// <summary>The build setting holding the sequence; without it the sequence cannot be entered.</summary>
    public const string SEQUENCE_SETTING = "DEV_TEST_LOG_SEQUENCE";

    public const string LOG_KEY = "BM Test";
    public const string LOG_TITLE = "테스트 로그";
    public const string NO_LOG = "no log";
    public const string FIRST_SCENARIO = "S0";

    private SC_Global? _g;
    private string? sequence;

    /// <summary>How many presses of the sequence have been matched.</summary>
    public int path;

    public SC_Global G => _g ??= SC_Global.Ins;

    public string Sequence => sequence ??= BuildSettings.Current.GetString(SEQUENCE_SETTING, string.Empty);

    protected override void Start()
    {
        if (G.stageType == SC_Global.STAGE_TYPE.SCENARIO && ScenarioName() != FIRST_SCENARIO)
        {
            World.Destroy(GameObject);
        }
    }

    public void Button_Left() => Press('L');

    public void Button_Middle() => Press('M');

    public void Button_Right() => Press('R');

    // A wrong press starts over from nothing, even when it is the sequence's first element.
    private void Press(char button)
    {
        path = path < Sequence.Length && Sequence[path] == button ? path + 1 : 0;
    }

    protected override void Update()
    {
        if (Sequence.Length == 0 || path != Sequence.Length)
        {
            return;
        }

        path = 0;
        if (G.stageType == SC_Global.STAGE_TYPE.PVP)
        {
            PopupMessage.Open(LOG_TITLE, KeyValueStore.Device.GetString(LOG_KEY, NO_LOG), PopupButtonOption.ONE_BUTTON);
        }
        else if (G.stageType == SC_Global.STAGE_TYPE.SCENARIO && ScenarioName() == FIRST_SCENARIO
            && G.ScM is SC_ScenarioMain player && player != null && player.scenario is { } scenario)
        {
            player.step = scenario.part.Count;
        }
    }

    private static string? ScenarioName() => Scenario.Get(SC_ScenarioMain.scenarioIndex)?.name;

    /// <summary>The three invisible buttons across the top of a screen, with the component on their holder.</summary>
    public static SC_TestLog Build(Transform parent)
    {
        var holder = WidgetKit.Child(parent, "Obj_TestLog");
        var log = holder.AddComponent<SC_TestLog>();
        Button(holder, "Button_TestLog_Left", -400f, log.Button_Left);
        Button(holder, "Button_TestLog_Middle", 0f, log.Button_Middle);
        Button(holder, "Button_TestLog_Right", 400f, log.Button_Right);
        return log;
    }

    private static void Button(SceneObject holder, string name, float x, Action press)
    {
        var area = WidgetKit.Box(holder.Transform, name, "bg_touch_12", x, 250f, 140, 80, new Color(1f, 1f, 1f, 0.01f), 0);
        BoxCollider.AddTo(area);
        area.AddComponent<Engine.Ui.Button>().Clicked += _ => press();
    }
}
