/*
 * Checks the scene change that SC_Global.LoadLevel starts and that then advances frame by frame
 * through numbered loading steps. A LoaderRecorder notes each step with the stage type at that
 * moment, and each screen report, so order and timing can be compared as text. The tests cover
 * every target, the reported field kind, and requests that arrive during a change or while its
 * cover opens. RunUntilStep stops in the middle of a change, RunUntilIdle lets it finish.
 */
using Engine.Scene;
using Game.Net;
using Game.Shell;

namespace Game.Tests.Shell;

public class LevelLoadingTests
{
    /// <summary>
    /// Steps are seen only at frame boundaries, so a measured delay can be off by about a frame;
    /// half a frame more absorbs rounding.
    /// </summary>
    private const double Tolerance = 1.5 * ShellWorld.Frame;

    /// <summary>
    /// Each row holds the target, the expected recording and the SC_Global field that must hold the
    /// built screen. An entry with a number is a step and the stage type during it; one without is
    /// a screen report. FirstMain, for instance, passes through LOGIN and becomes MAIN at step 4.
    /// An unknown name still runs the common steps 0, 100, 101, 17, 18 and 19, but reports and
    /// builds nothing.
    /// </summary>
    public static TheoryData<string, string, string?> Targets => new()
    {
        {
            "Main",
            "0 IDEL | 100 IDEL | 2 IDEL | 3 IDEL | 4 MAIN | MAIN | 101 MAIN | 17 MAIN | 18 MAIN | 19 MAIN",
            nameof(SC_Global.Obj_WaitingRoom)
        },
        {
            "FirstMain",
            "0 IDEL | MAIN_FIRST_TIME | 100 LOGIN | 2 LOGIN | 3 LOGIN | 4 MAIN | MAIN | 101 MAIN | 17 MAIN | 18 MAIN | 19 MAIN",
            nameof(SC_Global.Obj_WaitingRoom)
        },
        {
            "First_Scenario",
            "0 IDEL | 1 IDEL | FIELD_SCENARIO_FIRST | 100 IDEL | 12 IDEL | 13 IDEL | FIELD_SCENARIO | 101 SCENARIO | 17 SCENARIO | 18 SCENARIO | 19 SCENARIO",
            nameof(SC_Global.Obj_Scenario)
        },
        {
            "Field Normal",
            "0 IDEL | 100 IDEL | 6 IDEL | 7 IDEL | 8 IDEL | FIELD_ADVENTURE | 101 NORMAL | 17 NORMAL | 18 NORMAL | 19 NORMAL",
            nameof(SC_Global.Obj_Battle_Normal)
        },
        {
            "Field Rade",
            "0 IDEL | 100 IDEL | 9 IDEL | 10 IDEL | 11 IDEL | FIELD_GLOBAL_RAID | 101 RAID | 17 RAID | 18 RAID | 19 RAID",
            nameof(SC_Global.Obj_Raid)
        },
        {
            "Field Scenario",
            "0 IDEL | 100 IDEL | 12 IDEL | 13 IDEL | FIELD_SCENARIO | 101 SCENARIO | 17 SCENARIO | 18 SCENARIO | 19 SCENARIO",
            nameof(SC_Global.Obj_Scenario)
        },
        {
            "Field PvP",
            "0 IDEL | 100 IDEL | 14 IDEL | 15 IDEL | 16 IDEL | FIELD_LEAGUE | 101 PVP | 17 PVP | 18 PVP | 19 PVP",
            nameof(SC_Global.Obj_Battle_PvP)
        },
        { "Nowhere", "0 IDEL | 100 IDEL | 101 IDEL | 17 IDEL | 18 IDEL | 19 IDEL", null },
    };

    // A story chosen earlier (the login chooses the scripted fight for a new player) is no part of a
    // later field, raid or league battle; the story screen plays the one chosen for it.
    [Theory]
    [InlineData(SceneNames.FieldNormal, -1)]
    [InlineData(SceneNames.FieldRade, -1)]
    [InlineData(SceneNames.FieldPvP, -1)]
    [InlineData(SceneNames.FieldScenario, 2)]
    public void A_battle_screen_outside_a_story_forgets_the_last_story_chosen(string target, int storyIndex)
    {
        using var shell = new ShellWorld();
        Game.Story.SC_ScenarioMain.scenarioIndex = 2;

        shell.Global.LoadLevel(target);
        shell.RunUntilStep(SC_Global.LOADING_STEP_FINISH);

        Assert.Equal(storyIndex, Game.Story.SC_ScenarioMain.scenarioIndex);
    }

    [Theory]
    [MemberData(nameof(Targets))]
    public void Each_target_runs_its_steps_sets_its_stage_type_and_reports_its_screen(string target, string sequence, string? modeField)
    {
        using var shell = new ShellWorld();
        var g = shell.Global;
        // Attached before LoadLevel, or step 0 would be missed. Being declared after the shell, it
        // is disposed first, while the world still exists.
        using var recorder = new LoaderRecorder(shell);

        g.LoadLevel(target);
        Assert.True(g.sceneLoadingCheck);
        shell.RunUntilStep(SC_Global.LOADING_STEP_FINISH);
        // The change counts as over from the finish step on, although the cover is still up; a new
        // request is accepted from here.
        Assert.False(g.sceneLoadingCheck);
        Assert.Equal(string.Empty, g.nextScene);
        Assert.True(g.SceneChangeCover!.GameObject.ActiveSelf);
        shell.RunUntilIdle();

        Assert.Equal(sequence, recorder.Sequence);

        // The cover holds one second, each building step waits 0.1 s, then 0.5 s and 1 s to open.
        var cover = recorder.Events.First(e => e.Text.StartsWith("100 ", StringComparison.Ordinal)).Time;
        // Element 0 is the cover step itself, so element 1 is whatever follows it: step 2 for
        // Main, but already step 101 for an unknown target.
        var afterCover = recorder.Events.SkipWhile(e => !e.Text.StartsWith("100 ", StringComparison.Ordinal)).ElementAt(1).Time;
        Assert.Equal(cover + 1.0, afterCover, Tolerance);
        var finish = recorder.Events.First(e => e.Text.StartsWith("101 ", StringComparison.Ordinal)).Time;
        var opening = recorder.Events.First(e => e.Text.StartsWith("17 ", StringComparison.Ordinal)).Time;
        var closed = recorder.Events.First(e => e.Text.StartsWith("18 ", StringComparison.Ordinal)).Time;
        Assert.Equal(finish + 0.5, opening, Tolerance);
        Assert.Equal(opening + 1.0, closed, Tolerance);

        Assert.False(g.SceneChangeCover!.GameObject.ActiveSelf);
        Assert.True(g.Obj_Loading == null);
        if (modeField is not null)
        {
            // GetField without flags finds public fields only, so turning one of these into a
            // property or making it private would break this lookup at run time, not at compile
            // time.
            var mode = (SceneObject?)typeof(SC_Global).GetField(modeField)!.GetValue(g);
            Assert.True(mode != null, modeField + " was not built");
            Assert.Same(g.cameraAnchor, mode!.Transform.Parent);
        }
    }

    /// <summary>
    /// The kind, not the target, decides the report: the target is the same in each row. Kinds 1
    /// and 6 share FIELD_ADVENTURE. A bare RAID without a stage number is not a raid and falls to
    /// kind 1.
    /// </summary>
    [Theory]
    [InlineData("RAID0001", 2, "FIELD_RAID")]
    [InlineData("GOLD0003", 3, "FIELD_SUBJUGATION")]
    [InlineData("DUNGEON_FIRE0002", 4, "FIELD_DAILY_DUNGEON")]
    [InlineData("SEALROCK0001", 5, "FIELD_SEAL_LOCK")]
    [InlineData("RELIC0001", 6, "FIELD_ADVENTURE")]
    [InlineData("NORMAL0101", 1, "FIELD_ADVENTURE")]
    [InlineData("RAID", 1, "FIELD_ADVENTURE")]
    public void The_field_is_reported_by_the_kind_of_the_stage_last_started(string stage, int kind, string screen)
    {
        using var shell = new ShellWorld();
        using var recorder = new LoaderRecorder(shell);
        Assert.Equal(kind, CS_ServerAction.StageKind(stage));
        CS_ServerAction.stageType = kind; // the world puts it back when disposed

        shell.Global.LoadLevel("Field Normal");
        shell.RunUntilIdle();

        Assert.Equal(new[] { screen }, recorder.Reports);
    }

    [Fact]
    public void A_request_during_a_change_is_dropped_and_only_touches_the_target_name_and_the_dialog_flag()
    {
        using var shell = new ShellWorld();
        var g = shell.Global;
        using var recorder = new LoaderRecorder(shell);
        g.LoadLevel("Main");
        // One frame puts the first change under way before the second request comes.
        shell.Step();

        g.popup = true;
        g.LoadLevel("Field PvP");

        // The target name is overwritten although the request is refused, so during a change
        // nextScene need not name the screen being built. The running change still ends in MAIN
        // below.
        Assert.Equal(("Field PvP", false), (g.nextScene, g.popup));
        shell.RunUntilIdle();
        Assert.Equal(SC_Global.STAGE_TYPE.MAIN, g.stageType);
        Assert.Equal(new[] { "MAIN" }, recorder.Reports);
        Assert.True(g.Obj_Battle_PvP == null);
        Assert.Equal(string.Empty, g.nextScene);
    }

    [Fact]
    public void A_request_while_the_cover_opens_is_accepted_and_reuses_the_cover()
    {
        using var shell = new ShellWorld();
        var g = shell.Global;
        g.LoadLevel("Main");
        // Step 17 is where the cover starts to open; the finish step has passed, so requests are
        // accepted again.
        shell.RunUntilStep(17);
        var cover = g.SceneChangeCover;

        g.LoadLevel("Field Normal");

        Assert.True(g.sceneLoadingCheck);
        // The new change starts at the cover step at once, without waiting for a frame, because a
        // cover is already there.
        Assert.Equal(SC_Global.LOADING_STEP_COVER, g.loadingStep);

        // The first change's closing steps no longer run: the cover stays up over the new change.
        shell.Run(1.5);
        Assert.Same(cover, g.SceneChangeCover);
        Assert.True(cover!.GameObject.ActiveSelf);
        Assert.True(g.Obj_Loading != null);

        // The old change would have closed the cover 1 s after step 17, so the 1.5 s above go past
        // that. The new one needs about 1 + 3 * 0.1 + 0.5 = 1.8 s before it opens.
        shell.RunUntilIdle();
        Assert.Equal(SC_Global.STAGE_TYPE.NORMAL, g.stageType);
        Assert.True(g.Obj_Battle_Normal != null);
        Assert.True(g.Obj_WaitingRoom != null, "a field keeps the waiting room");
        // A closed cover is inactive, so the search must include inactive objects to notice a
        // second one.
        Assert.Single(shell.World.FindObjectsOfType<QB_SceneChangeCover>(includeInactive: true));
    }

    [Fact]
    public void The_first_main_visit_clears_everything_under_the_camera_anchor()
    {
        using var shell = new ShellWorld();
        var g = shell.Global;
        // Stands for a screen that no SC_Global field refers to, so it can go only if the anchor
        // itself is cleared.
        var leftover = FirstSceneObjects.AddChild(shell.Scene.CameraAnchor, "Login Screen");

        g.LoadLevel("FirstMain");
        shell.RunUntilIdle();

        // The variable still holds a reference; a destroyed scene object compares equal to null
        // through its own operator, which Assert.Null would not use.
        Assert.True(leftover == null);
        Assert.Single(shell.Scene.CameraAnchor.Children);
        Assert.Same(g.Obj_WaitingRoom!.Transform, shell.Scene.CameraAnchor.Children[0]);
    }
}
