/*
 * Exercises the clear and back buttons of the scenario screen that ModeTemplates.Scenario
 * supplies. The constructor fills the catalogue with three scenarios and sets the screen's prefab;
 * Open then stores a catalogue index, loads a level and returns the screen, and Find picks its
 * controls by name. The clear request goes through the static ScenarioClearHook, which a test
 * either replaces with a recording list or leaves at its default. That hook and scenarioIndex are
 * static, so Dispose puts both back.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Data;
using Game.Net;
using Game.Shell;
using Game.Story;
using Game.Tests.Data;
using Game.Tests.Shell;

namespace Game.Tests.Story;

public sealed class ScenarioClearScreenTests : IDisposable
{
    private readonly ShellWorld shell = new();
    private readonly CatalogueScope scope;

    public ScenarioClearScreenTests()
    {
        // scenarioIndex selects by position here. S0 is titled by its showName, filled with
        // fifteen equal entries so that the title is the same whichever is read; S4 sets none and
        // is titled by its name.
        scope = new CatalogueScope(new SC_DataBase
        {
            scenario = new[]
            {
                new Scenario { name = "Tutorial_MockBattle" },
                new Scenario { name = "S0", showName = Enumerable.Repeat("The Awakening", 15).ToArray() },
                new Scenario { name = "S4" },
            },
        });
        shell.Global.Pref_Scenario = ModeTemplates.Scenario();
    }

    public void Dispose()
    {
        SC_ScenarioMain.scenarioIndex = -1;
        SC_ScenarioMain.ScenarioClearHook = SC_ScenarioMain.DefaultScenarioClear;
        scope.Dispose();
        shell.Dispose();
    }

    /// <summary>
    /// The number asked for comes from the stage name, not from the index: S4 stands at index 2 but
    /// asks for 4 + 1 = 5.
    /// </summary>
    [Theory]
    [InlineData("First_Scenario", 1, "The Awakening", 1)]
    [InlineData("Field Scenario", 2, "S4", 5)]
    public void The_scenario_mode_shows_its_title_and_the_clear_button_asks_for_n_plus_1(string target, int index, string title, int asked)
    {
        var calls = new List<int>();
        SC_ScenarioMain.ScenarioClearHook = calls.Add;
        var screen = Open(target, index);

        Assert.Equal(title, Find<Label>(screen, "Label_Title").Text);
        Assert.Equal(ModeTemplates.StoryNotBuiltText, Find<Label>(screen, "Label_NotBuilt").Text);
        Assert.False(Find<Button>(screen, ModeTemplates.ScenarioBackButtonName).GameObject.ActiveSelf);

        Find<Button>(screen, ModeTemplates.ScenarioClearButtonName).OnClick();
        Assert.Equal(new[] { asked }, calls);
    }

    [Fact]
    public void Through_the_facade_a_cleared_scenario_shows_the_back_button_which_goes_to_the_first_waiting_room()
    {
        new SceneObject("ServerAction", shell.World).AddComponent<DKServerConnect>();
        // Matches the number that S4 asks for, 4 + 1 = 5. The hook is left at its default in this
        // test.
        shell.Global.scenarioClear = 5;
        var screen = Open("Field Scenario", 2);
        var back = Find<Button>(screen, ModeTemplates.ScenarioBackButtonName).GameObject;

        Find<Button>(screen, ModeTemplates.ScenarioClearButtonName).OnClick();
        Assert.True(back.ActiveSelf);

        // Recording starts once the scenario has loaded, so the report checked below belongs to
        // the trip back.
        using var recorder = new LoaderRecorder(shell);
        back.GetComponent<Button>()!.OnClick();
        shell.RunUntilIdle();
        Assert.Contains("MAIN_FIRST_TIME", recorder.Reports);
        Assert.Equal(SC_Global.STAGE_TYPE.MAIN, shell.Global.stageType);
    }

    [Fact]
    public void A_tutorial_asks_for_no_clear_and_can_be_left_at_once()
    {
        var calls = new List<int>();
        SC_ScenarioMain.ScenarioClearHook = calls.Add;
        var screen = Open("Field Scenario", 0);

        Find<Button>(screen, ModeTemplates.ScenarioClearButtonName).OnClick();
        // Tutorial_MockBattle has no story number, so the click skips the hook and shows the back
        // button without waiting for an answer.
        Assert.Empty(calls);
        Assert.True(Find<Button>(screen, ModeTemplates.ScenarioBackButtonName).GameObject.ActiveSelf);
    }

    private SceneObject Open(string target, int index)
    {
        // The index must be in place before the level loads, because the new screen takes its
        // scenario from it.
        SC_ScenarioMain.scenarioIndex = index;
        shell.Global.LoadLevel(target);
        shell.RunUntilIdle();
        Assert.Equal(SC_Global.STAGE_TYPE.SCENARIO, shell.Global.stageType);
        return shell.Global.Obj_Scenario!;
    }

    private static T Find<T>(SceneObject screen, string name)
        where T : Component =>
        screen.Transform.Find(name)?.GameObject.GetComponent<T>() ?? throw new InvalidOperationException(name + " is missing");
}
