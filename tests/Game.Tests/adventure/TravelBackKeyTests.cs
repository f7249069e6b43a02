/*
 * Checks that each Escape press steps back a single layer of the travel menu, from the assist
 * panel to the stage list, the map and finally the waiting room. Every test opens the menu in a
 * fresh TravelWorld and presses the key through Escape, which then runs one frame so the result
 * can be observed.
 */
using Game.Adventure;
using Game.Shell;
using Game.Tests.Shell;
using Game.Ui;

namespace Game.Tests.Adventure;

public sealed class TravelBackKeyTests : IDisposable
{
    private readonly TravelWorld w = new();

    public TravelBackKeyTests()
    {
        w.Global.stageType = SC_Global.STAGE_TYPE.MAIN;
        // The menu reference is static and would otherwise carry over from an earlier test.
        SC_MenuMain.menuMain = null;
    }

    public void Dispose() => w.Dispose();

    private void Escape()
    {
        DialogTestKit.Escape(w.Shell);
        w.Frames(1);
    }

    [Fact]
    public void Escape_closes_the_assist_panel_then_leaves_the_stage_list_then_the_menu()
    {
        w.FullTeam();
        w.Global.activePoint = 50;
        w.Open();
        w.Menu.PressChapter_GO(TravelRules.ElementPress(2, 0));
        w.Menu.PressStage(w.Rows()[0].GameObject);
        w.Menu.StageSelected();
        // The panel is checked only after 0.6 seconds of simulated time have run.
        w.Shell.Run(0.6);
        Assert.True(w.Menu.friendPanel!.ActiveSelf);

        Escape();
        Assert.False(w.Menu.friendPanel.ActiveSelf);
        Assert.Equal(2, w.Menu.chapterOpen);

        Escape();
        // A chapterOpen of -1 means that no stage list is open.
        Assert.Equal(-1, w.Menu.chapterOpen);

        Escape();
        Assert.Equal(SC_MenuMain.MENU_TYPE.WAITINGROOM, w.Main.Menu_Type);
    }

    [Theory]
    [InlineData(SC_MenuTravel.Travel_State.STORY)]
    [InlineData(SC_MenuTravel.Travel_State.DUNDEON)]
    public void Escape_leaves_a_sub_menu_for_the_map(SC_MenuTravel.Travel_State state)
    {
        w.Open();
        w.Menu.SubMenuChange_Go(state);

        Escape();

        Assert.Equal(SC_MenuTravel.Travel_State.TRAVEL, w.Menu.travelState);
        Assert.Equal(SC_MenuMain.MENU_TYPE.TRAVEL, w.Main.Menu_Type);
    }
}
