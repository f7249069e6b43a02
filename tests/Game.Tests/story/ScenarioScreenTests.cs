/*
 * Runs whole scenarios by simulated time and checks when steps advance, when the end is reached
 * and which clear number is asked for. The constructor sets up a catalogue of short scenarios, the
 * screen's prefab and a hook that records requests in clears. Open loads a scenario by index,
 * Player fetches its SC_ScenarioMain, and the tests then move the clock with shell.Run. Dispose
 * restores the static index and hook, which would otherwise carry over into other tests.
 */
using Engine.Scene;
using Game.Data;
using Game.Shell;
using Game.Story;
using Game.Tests.Data;
using Game.Tests.Shell;

namespace Game.Tests.Story;

/// <summary>The scenario screen as the loader builds it, playing scenarios without a battle step.</summary>
public sealed class ScenarioScreenTests : IDisposable
{
    private readonly ShellWorld shell = new();
    private readonly CatalogueScope scope;
    private readonly List<int> clears = new();

    public ScenarioScreenTests()
    {
        // The delays set the timing of the tests: the tutorial lasts 0.5 s, while S0 and S4 each
        // last 3 + 3 = 6 s, the music step of S0 adding none.
        scope = new CatalogueScope(new SC_DataBase
        {
            scenario = new[]
            {
                new Scenario { name = "Tutorial_MockBattle", part = { Part(ScenarioPart.ScenarioType.STORY, 0.5f) } },
                new Scenario
                {
                    name = "S0",
                    showName = Enumerable.Repeat("The Awakening", 15).ToArray(),
                    part = { Bgm(3), Part(ScenarioPart.ScenarioType.STORY, 3f), Part(ScenarioPart.ScenarioType.STORY, 3f) },
                },
                new Scenario { name = "S4", part = { Part(ScenarioPart.ScenarioType.STORY, 3f), Part(ScenarioPart.ScenarioType.STORY, 3f) } },
            },
        });
        shell.Global.Pref_Scenario = ModeTemplates.Scenario();
        SC_ScenarioMain.ScenarioClearHook = clears.Add;
    }

    public void Dispose()
    {
        // These two are static, so the next test would see this one's index and recording list if
        // they stayed.
        SC_ScenarioMain.scenarioIndex = -1;
        SC_ScenarioMain.ScenarioClearHook = SC_ScenarioMain.DefaultScenarioClear;
        scope.Dispose();
        shell.Dispose();
    }

    private static ScenarioPart Part(ScenarioPart.ScenarioType type, float delay) => new() { type = type, delay = delay };

    private static ScenarioPart Bgm(int track) => new() { type = ScenarioPart.ScenarioType.BGM, inner = new ScenarioPartInner { bgmIndex = track } };

    [Theory]
    [InlineData("First_Scenario", 1, "The Awakening", 1)]
    [InlineData("Field Scenario", 2, "S4", 5)]
    public void A_story_plays_its_steps_after_their_delays_then_shows_its_clear_screen_and_asks_for_n_plus_1(string target, int index, string title, int asked)
    {
        var screen = Open(target, index);
        var player = Player(screen);
        Assert.Equal(title, Find<Engine.Ui.Label>(screen, ScenarioSceneTemplate.TitleName).Text);
        Assert.False(player.Finished);
        Assert.Empty(clears);

        // Eight seconds outlast the 6 s of steps in either scenario, so the end is reached without
        // any click.
        shell.Run(8);

        Assert.True(player.Finished);
        Assert.Equal(new[] { asked }, clears);
        Assert.True(player.Obj_Clear!.ActiveSelf);
        // Only S0, at index 1, has a music step; its track 3 must be the one left in the global
        // index.
        if (index == 1)
        {
            Assert.Equal(3, shell.Global.bgmPlayIndex);
        }
    }

    [Fact]
    public void The_steps_wait_while_a_dialog_is_open_or_waiting_and_begin_once_it_is_answered()
    {
        // The new account's dialog stands over the first scenario when it opens; a second one waits behind it.
        PopupMessage.Open("Account", "Created Mossvale account.", PopupButtonOption.ONE_BUTTON);
        PopupMessage.Open("Notice", "A second dialog.", PopupButtonOption.ONE_BUTTON);
        var player = Player(Open("First_Scenario", 1));
        // Ten seconds would be enough to finish the 6 s scenario, so staying at step 0 shows that
        // the dialogs hold it back.
        shell.Run(10);
        Assert.Equal((0, false), (player.step, player.Finished));

        // Answering the first dialog brings up the second, so the open dialog is looked up again
        // for each press.
        TouchKit.PressAt(shell, DialogTestKit.Open(shell).btOkay!.GameObject);
        shell.Run(1);
        Assert.Equal(0, player.step);

        // The last answer lets the steps begin; they then take their own time (3 s, then 3 s).
        TouchKit.PressAt(shell, DialogTestKit.Open(shell).btOkay!.GameObject);
        shell.Run(1);
        // One second in, step is already 2: the music step has no delay, and the first story step
        // is counted while its 3 s are still running.
        Assert.Equal(2, player.step);
        Assert.False(player.Finished);
        shell.Run(7);
        Assert.True(player.Finished);
        Assert.Equal(new[] { 1 }, clears);
    }

    [Fact]
    public void Setting_the_step_to_the_number_of_steps_ends_the_scenario_at_its_next_step()
    {
        var player = Player(Open("Field Scenario", 2));
        // For S4 this sets step to 2, past the last part, so that no further part is played.
        player.step = player.scenario!.part.Count;
        // Long enough for the 3 s delay already running, but short of the 6 s that both parts
        // would take; finishing now proves the jump worked.
        shell.Run(3.5);
        Assert.True(player.Finished);
        Assert.Equal(new[] { 5 }, clears);
    }

    [Fact]
    public void Through_the_facade_a_cleared_scenario_shows_the_back_button_which_a_touch_takes_to_the_first_waiting_room()
    {
        // Undoes the recording hook from the constructor, so that the end of the scenario goes
        // through the default clear request.
        SC_ScenarioMain.ScenarioClearHook = SC_ScenarioMain.DefaultScenarioClear;
        new SceneObject("ServerAction", shell.World).AddComponent<Game.Net.DKServerConnect>();
        // Equals the number S4 asks for, 4 + 1 = 5.
        shell.Global.scenarioClear = 5;
        var screen = Open("Field Scenario", 2);
        shell.Run(8);
        var back = Player(screen).Obj_Clear_Btn_Back!;
        Assert.True(back.ActiveInHierarchy);

        using var recorder = new LoaderRecorder(shell);
        TouchKit.PressAt(shell, back);
        // One step lets the touch reach the button; the load it starts is then run to its end.
        shell.Step();
        shell.RunUntilIdle();
        Assert.Contains("MAIN_FIRST_TIME", recorder.Reports);
        Assert.Equal(SC_Global.STAGE_TYPE.MAIN, shell.Global.stageType);
    }

    [Fact]
    public void A_tutorial_asks_for_no_clear_and_returns_to_the_main_screen()
    {
        // Recording begins before the load, because FIELD_SCENARIO is reported on the way in. Open
        // is not used: it insists on the SCENARIO stage, which this short tutorial leaves by
        // itself.
        using var recorder = new LoaderRecorder(shell);
        SC_ScenarioMain.scenarioIndex = 0;
        shell.Global.LoadLevel("Field Scenario");
        shell.RunUntilIdle();
        // One second covers the tutorial's single 0.5 s step; the second run until idle completes
        // the return to the main screen.
        shell.Run(1);
        shell.RunUntilIdle();
        Assert.Empty(clears);
        Assert.Contains("FIELD_SCENARIO", recorder.Reports);
        Assert.Equal(SC_Global.STAGE_TYPE.MAIN, shell.Global.stageType);
    }

    private SceneObject Open(string target, int index)
    {
        // Set before LoadLevel, since the player picks its scenario by this index while the screen
        // opens.
        SC_ScenarioMain.scenarioIndex = index;
        shell.Global.LoadLevel(target);
        shell.RunUntilIdle();
        Assert.Equal(SC_Global.STAGE_TYPE.SCENARIO, shell.Global.stageType);
        return shell.Global.Obj_Scenario!;
    }

    private static SC_ScenarioMain Player(SceneObject screen) =>
        screen.Transform.Find(SC_ScenarioMain.ObjectName)!.GameObject.GetComponent<SC_ScenarioMain>()!;

    /// <summary>
    /// Searches the whole subtree, hidden objects included, so a control can be found before its
    /// panel is shown; a missing one fails with its name.
    /// </summary>
    private static T Find<T>(SceneObject screen, string name)
        where T : Engine.Scene.Component =>
        screen.GetComponentsInChildren<T>(includeInactive: true).FirstOrDefault(c => c.GameObject.Name == name)
        ?? throw new InvalidOperationException(name + " is missing");
}
