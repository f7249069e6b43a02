using Engine.Ui;

namespace Game.Shell;

public static partial class ModeTemplates
{
    public const string StoryNotBuiltText = "Story playback is not built yet.";
    public const string ScenarioClearButtonName = "Btn_Clear";
    public const string ScenarioBackButtonName = "Obj_Clear_Btn_Back";

    /// <summary>The title the scenario mode shows: the chosen scenario's, or a general one when none is chosen.</summary>
    public static string ScenarioTitle()
    {
        var scenario = Story.Scenario.Get(SC_ScenarioMain.scenarioIndex);
        var title = scenario?.ShowNameNow();
        return string.IsNullOrEmpty(title) ? scenario?.name is { Length: > 0 } name ? name : "Story scenario" : title;
    }

    // The scenario screen until its story playback exists: the title, a line saying so, the
    // clear button that ends the scenario, and the back button the clear answer shows.
    private static void BuildScenario(SceneObject root)
    {
        BuildTitledPanel(root, ScenarioTitle(), Color.FromBytes(50, 100, 80));
        ShellUiKit.Text(root.Transform, "Label_NotBuilt", StoryNotBuiltText, 24, y: -10f);

        ShellUiKit.Child(root.Transform, "SceneManager_Scenario").AddComponent<SceneManager_Scenario>();
        var holder = ShellUiKit.Child(root.Transform, SC_ScenarioMain.ObjectName);
        var player = holder.AddComponent<SC_ScenarioMain>();

        var (clear, _) = ShellUi.Button(root.Transform, ScenarioClearButtonName, "Clear", -120f, -90f, 10);
        clear.Clicked += _ => player.Btn_Clear();

        var (back, _) = ShellUi.Button(root.Transform, ScenarioBackButtonName, TD.Ins.BACK, 120f, -90f, 10);
        back.Clicked += _ => player.Btn_Back();
        player.Obj_Clear_Btn_Back = back.GameObject;
        back.GameObject.SetActive(false);
        SC_TestLog.Build(root.Transform);

        // The player has no battle controller here, which its own look-up asks for.
        if (SC_Global._G is { } g && ReferenceEquals(g.World, root.World))
        {
            g.ScM = player;
        }
    }
}
