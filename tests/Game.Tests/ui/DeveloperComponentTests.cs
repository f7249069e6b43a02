/*
 * Tests two developer aids: the hidden button sequence of SC_TestLog and the placing of a magic
 * charge point. The sequence comes from the build settings, which the constructor replaces before
 * a log is made. Presses only move log.path; what a complete sequence does depends on the stage
 * and happens on the next step of the shell.
 */
using System.Numerics;
using Engine.Scene;
using Game.Data;
using Game.Platform;
using Game.Shell;
using Game.Story;
using Game.Tests.Data;
using Game.Tests.Shell;
using Game.Ui;

namespace Game.Tests.Ui;

public sealed class DeveloperComponentTests : IDisposable
{
    private readonly ShellWorld shell = new();

    public DeveloperComponentTests()
    {
        BuildSettings.Current = BuildSettings.Parse("{\"" + SC_TestLog.SEQUENCE_SETTING + "\":\"RRLLM\"}");
        shell.Global.popup = true;
    }

    public void Dispose()
    {
        // The settings and the scenario index are static, so both are put back for later tests.
        BuildSettings.Current = BuildSettings.LoadFromContent();
        SC_ScenarioMain.scenarioIndex = -1;
        shell.Dispose();
    }

    /// <summary>
    /// The stage type is set before the component is added, and one step lets it start, so the log
    /// already acts for that stage when it is returned. It may have removed itself by then, as in
    /// scenarios other than the first.
    /// </summary>
    private SC_TestLog Log(SC_Global.STAGE_TYPE stage)
    {
        shell.Global.stageType = stage;
        var log = new SceneObject("Obj_TestLog", shell.World).AddComponent<SC_TestLog>();
        shell.Step();
        return log;
    }

    /// <summary>
    /// Any letter other than L and M counts as the right button.
    /// </summary>
    private static void Press(SC_TestLog log, char button)
    {
        switch (button)
        {
            case 'L': log.Button_Left(); break;
            case 'M': log.Button_Middle(); break;
            default: log.Button_Right(); break;
        }
    }

    private static void PressAll(SC_TestLog log, string presses)
    {
        foreach (var p in presses)
        {
            Press(log, p);
        }
    }

    /// <summary>
    /// In the second row the fifth press is R where M is due, so path falls to 0 and that R is not
    /// counted as a new start. Five correct presses then lead to 5, which stays until the next
    /// step.
    /// </summary>
    [Theory]
    [InlineData("RRLL", "1 2 3 4")]
    // A wrong press after four resets the progress; the whole sequence is needed again.
    [InlineData("RRLLRRRLLM", "1 2 3 4 0 1 2 3 4 5")]
    // Wrong even when the pressed button begins the sequence.
    [InlineData("RRR", "1 2 0")]
    [InlineData("MRR", "0 1 2")]
    public void Presses_advance_the_sequence_or_start_it_over(string presses, string paths)
    {
        var log = Log(SC_Global.STAGE_TYPE.MAIN);
        var seen = new List<int>();
        foreach (var p in presses)
        {
            Press(log, p);
            seen.Add(log.path);
        }

        Assert.Equal(paths, string.Join(' ', seen));
    }

    [Theory]
    [InlineData(SC_Global.STAGE_TYPE.PVP, 1)]
    [InlineData(SC_Global.STAGE_TYPE.MAIN, 0)]
    public void The_full_sequence_shows_the_stored_log_in_a_league_stage_and_otherwise_only_starts_over(SC_Global.STAGE_TYPE stage, int dialogs)
    {
        var log = Log(stage);
        PressAll(log, "RRLLM");

        // Path still stands at 5 here; this step acts on it and sets it back to 0, in a league
        // stage and elsewhere alike.
        shell.Step();
        Assert.Equal(0, log.path);
        var queued = shell.Global.popupQueue.ToList();
        Assert.Equal(dialogs, queued.Count);
        if (dialogs == 1)
        {
            Assert.Equal((SC_TestLog.LOG_TITLE, SC_TestLog.NO_LOG), (queued[0].tag, queued[0].text));
        }
    }

    [Fact]
    public void In_the_first_scenario_the_sequence_ends_the_scenario_and_other_scenarios_have_no_buttons()
    {
        var db = new SC_DataBase();
        db.LoadCatalogues();
        // The player and Scenario.Get below rely on these catalogues, so the scope is opened
        // before them and lasts to the end of the test.
        using var scope = new CatalogueScope(db);
        var player = new SceneObject("Battle_Main", shell.World).AddComponent<SC_ScenarioMain>();
        player.scenario = Scenario.Get("S0");
        shell.Global.ScM = player;
        SC_ScenarioMain.scenarioIndex = Scenario.GetIndex("S0");
        var log = Log(SC_Global.STAGE_TYPE.SCENARIO);
        PressAll(log, "RRLLM");

        shell.Step();
        // Steps count from 0, so a step equal to the number of parts lies just past the last one:
        // the scenario is over.
        Assert.Equal(player.scenario!.part.Count, player.step);

        SC_ScenarioMain.scenarioIndex = Scenario.GetIndex("S1");
        var other = Log(SC_Global.STAGE_TYPE.SCENARIO);
        shell.Step();
        // AddComponent returned a real object, so Assert.Null would fail; the comparison with null
        // is true because the component has been destroyed.
        Assert.True(other == null);
    }

    [Fact]
    public void Without_the_build_setting_the_sequence_cannot_be_completed()
    {
        // Replaces the constructor's settings before the log is made, leaving no sequence to
        // match.
        BuildSettings.Current = BuildSettings.Parse("{}");
        var log = Log(SC_Global.STAGE_TYPE.PVP);
        PressAll(log, "RRLLM");

        shell.Step();
        Assert.Empty(shell.Global.popupQueue);
    }

    /// <summary>
    /// The charge point is a fraction of the sprite, x from the left and y from the top. In the
    /// last row x is (10 - 4) / 2 = 3 for the paddings plus (0.25 - 0.5) * 100 = -25, together -22;
    /// y is (2 - 6) / 2 = -2 plus (0.5 - 0.75) * 200 = -50, together -52.
    /// </summary>
    public static TheoryData<int, int, int, int, int, int, float, float, Vector3> MagicPoints => new()
    {
        // sprite width, height, paddings left, right, top, bottom, charge point: local position.
        { 100, 200, 0, 0, 0, 0, 0.5f, 0.5f, Vector3.Zero },
        { 100, 200, 0, 0, 0, 0, 1f, 0f, new Vector3(50f, 100f, 0f) },
        { 100, 200, 10, 4, 6, 2, 0.25f, 0.75f, new Vector3(3f - 25f, -2f - 50f, 0f) },
    };

    [Theory]
    [MemberData(nameof(MagicPoints))]
    public void The_magic_charge_point_is_placed_from_the_sprite_centre_and_its_paddings(
        int w, int h, int l, int r, int t, int b, float x, float y, Vector3 expected)
    {
        Assert.Equal(expected, SC_Test02_MagicPosition.Place(w, h, l, r, t, b, (x, y)));
    }
}
