/*
 * Checks how a level change treats the waiting room and its main menu: building, hiding,
 * rebuilding, and giving up when no menu appears. The tests replace the waiting-room template
 * before calling LoadLevel, then step frames to a chosen loading step or to the end of the
 * routine. Results are read from the global object, the fake menu's call list and the recorded
 * dialogs. The edition and the text table are static state outside the shell.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Platform;
using Game.Shell;
using Game.Text;

namespace Game.Tests.Shell;

public class LoaderMainMenuTests
{
    /// <summary>
    /// The menu is handed out as a function because it does not exist until a level has been
    /// loaded, and a return to main replaces it; calling it again gives the current one. The caller
    /// owns the shell and disposes it.
    /// </summary>
    private static (ShellWorld Shell, Func<FakeMenu> Menu) WithFakeMenu(Action<FakeMenu>? setup = null)
    {
        var shell = new ShellWorld();
        shell.Global.Pref_WaitingRoom = LoaderKit.WaitingRoomWith<FakeMenu>(setup);
        return (shell, () => (FakeMenu)shell.Global.MainMenu!);
    }

    [Fact]
    public void The_new_waiting_room_gets_its_field_view_and_first_page_and_a_reset()
    {
        var (shell, menu) = WithFakeMenu();
        using var _ = shell;
        var g = shell.Global;
        (g.chapter, g.chapterLevel, g.chapterDiff) = (2, 3, 1);
        // Set to values that differ from the expected ones, so the assertions below prove that the
        // load has reset them.
        g.escapeBlock = true;
        g.rade_refresh = 50;

        g.LoadLevel("Main");
        shell.RunUntilStep(SC_Global.LOADING_STEP_FINISH);

        Assert.Equal(new[] { "FieldLoad 2 3 1", "MenuPress_Start 0" }, menu().Calls);
        Assert.Equal(0f, g.rade_refresh);
        Assert.False(g.escapeBlock);
        Assert.True(g.loadLevelMain);
        Assert.True(g.isbattleMenuUI);
    }

    [Fact]
    public void A_field_hides_the_battle_hidden_parts_and_a_return_to_main_rebuilds_the_waiting_room()
    {
        SceneObject? hidden = null, battleMenu = null, fieldView = null;
        var (shell, menu) = WithFakeMenu(m =>
        {
            // These captured variables are assigned again whenever the template's builder runs, so
            // the checks on them come before the second load of main.
            hidden = new SceneObject("Hidden In Battle", m.World);
            hidden.Transform.SetParent(m.Transform, false);
            battleMenu = new SceneObject("Battle Menu", m.World);
            battleMenu.Transform.SetParent(m.Transform, false);
            fieldView = new SceneObject("Field View", m.World);
            fieldView.Transform.SetParent(m.Transform, false);
            var grid = new SceneObject("Grid", m.World).AddComponent<Grid>();
            grid.Transform.SetParent(m.Transform, false);
            // Starts disabled, so that finding it enabled later shows that the field load switched
            // it on.
            grid.Enabled = false;
            m.ActiveFalse.Add(hidden);
            // A null entry between real ones checks that the loader passes over gaps in the list.
            m.ActiveFalse.Add(null);
            m.BattleMenu.Add(battleMenu);
            m.Grids.Add(grid);
            m.Field_Res = fieldView;
        });
        using var _ = shell;
        var g = shell.Global;
        g.LoadLevel("Main");
        shell.RunUntilIdle();
        var firstRoom = g.Obj_WaitingRoom;

        g.LoadLevel("Field Normal");
        shell.RunUntilIdle();

        Assert.Same(firstRoom, g.Obj_WaitingRoom);
        Assert.False(hidden!.ActiveSelf);
        Assert.False(battleMenu!.ActiveSelf);
        Assert.False(g.isbattleMenuUI);
        // The variable still holds its reference; the comparison relies on SceneObject's own
        // equality, which reports a destroyed object as null. Assert.Null would look at the bare
        // reference instead.
        Assert.True(fieldView == null, "the field view is destroyed");
        Assert.True(menu().Grids[0]!.Enabled);

        var battle = g.Obj_Battle_Normal;
        g.LoadLevel("Main");
        shell.RunUntilIdle();

        Assert.True(battle == null);
        Assert.True(firstRoom == null);
        Assert.True(g.Obj_WaitingRoom != null);
        Assert.Equal(SC_Global.STAGE_TYPE.MAIN, g.stageType);
        // The test sets no chapter, so -1 0 0 are the values the global object holds by itself.
        // The call is found on the rebuilt menu, since menu() looks it up anew.
        Assert.Contains("FieldLoad -1 0 0", menu().Calls);
    }

    [Fact]
    public void In_the_brindle_edition_a_field_hides_the_whole_waiting_room()
    {
        using var shell = new ShellWorld();
        var g = shell.Global;
        g.LoadLevel("Main");
        shell.RunUntilIdle();
        // Switched after the waiting room is up, so the two field loads below act on a room that
        // was built beforehand.
        CS_OS_Support.publisherType = CS_OS_Support.PUBLISHER_TYPE.BRINDLE;

        g.LoadLevel("Field Rade");
        shell.RunUntilIdle();
        Assert.True(g.Obj_WaitingRoom!.ActiveSelf, "only the normal field hides it");

        g.LoadLevel("Field Normal");
        shell.RunUntilIdle();
        Assert.False(g.Obj_WaitingRoom!.ActiveSelf);
    }

    [Fact]
    public void Without_a_main_menu_the_wait_gives_up_after_ten_seconds_with_an_error_dialog()
    {
        using var shell = new ShellWorld();
        var seen = new DialogRecorder();
        var dialogs = seen.Popups;
        var g = shell.Global;
        g.Pref_WaitingRoom = LoaderKit.EmptyWaitingRoom();
        using var recorder = new LoaderRecorder(shell);

        g.LoadLevel("Main");
        // Step 5 is where the routine waits for the menu, so the limit is measured from about
        // here: 8 seconds stay below ten, and 8 + 2.5 = 10.5 pass it.
        shell.RunUntilStep(5);
        shell.Run(8);
        Assert.True(g.sceneLoadingCheck, "still waiting before the limit");
        Assert.Empty(dialogs);

        shell.Run(2.5);

        Assert.False(g.sceneLoadingCheck);
        var (title, text) = Assert.Single(dialogs.Select(d => (d.Title, d.Text)));
        Assert.Equal(TD.Ins.TITLE_ERROR, title);
        // Compares the beginning only, as the dialog may carry further text after the message.
        Assert.StartsWith(TD.Ins.MESSAGE_NETWORK_UNKNOWN_ERROR, text, StringComparison.Ordinal);
        Assert.DoesNotContain("MAIN", recorder.Reports);
        // Giving up does not stop the routine: it still has to run to its end, and that is what
        // takes the cover away.
        shell.RunUntilIdle();
        Assert.False(g.SceneChangeCover!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_wait_for_the_main_menu_counts_unscaled_time()
    {
        using var shell = new ShellWorld();
        var g = shell.Global;
        g.Pref_WaitingRoom = LoaderKit.EmptyWaitingRoom();
        g.LoadLevel("Main");
        shell.RunUntilStep(5);

        // With the game slowed down the scaled polls come less often, the limit is still 10 real seconds.
        shell.World.Clock.TimeScale = 0.5f;
        // At half speed 10.5 real seconds advance the scaled clock by about 5.25, so a limit
        // counted in scaled time would not be reached yet and the flag would still be set.
        shell.Run(10.5);

        Assert.False(g.sceneLoadingCheck);
    }

    [Fact]
    public void The_dialog_answer_goes_to_main_only_on_ok()
    {
        using var shell = new ShellWorld();
        var g = shell.Global;

        // The refusal is tried first, because accepting sets sceneLoadingCheck and would hide a
        // wrong reaction to false.
        g.GoToMain(false);
        Assert.False(g.sceneLoadingCheck);

        g.GoToMain(true);
        Assert.Equal((true, "Main"), (g.sceneLoadingCheck, g.nextScene));
    }
}
