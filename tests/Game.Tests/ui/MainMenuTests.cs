/*
 * Checks the menu's navigation rules and the step of its number count-down. Menu builds an
 * SC_MenuMain on a bare object, and the tests call its press, change and exit methods directly,
 * without running frames. Menu_Type_Before then tells which screen is current, and
 * Menu_Type_Before_Before the one before it.
 */
using Engine.Scene;
using Game.Data;
using Game.Shell;
using Game.Tests.Shell;
using Game.Ui;

namespace Game.Tests.Ui;

public sealed class MainMenuTests : IDisposable
{
    private readonly ShellWorld shell = new();

    public void Dispose()
    {
        SC_MenuMain.menuMain = null;
        ShellWorld.ResetStatics();
    }

    private SC_MenuMain Menu()
    {
        var o = new SceneObject("Main", shell.World);
        return o.AddComponent<SC_MenuMain>();
    }

    /// <summary>
    /// The step is a tenth rounded up: 25 gives 3, 19 gives 2 and 9 gives 1. For -25 it is -2, so
    /// negative numbers climb towards zero.
    /// </summary>
    [Theory]
    [InlineData(25, new[] { 25, 22, 19, 17, 15, 13, 11, 9, 8, 7 })]
    [InlineData(-25, new[] { -25, -23, -21 })]
    [InlineData(1, new[] { 1, 0 })]
    public void Count_down_shrinks_by_a_tenth_at_least_one(int start, int[] expected)
    {
        var n = start;
        foreach (var value in expected)
        {
            Assert.Equal(value, n);
            n -= SC_MenuMain.CountStep(n);
        }
    }

    [Fact]
    public void Level_gate_passes_at_the_gate_and_refuses_below()
    {
        var mm = Menu();
        shell.Global.setUserLevel(Config.MENU_AVAILABLE_LEVEL_SHOP - 1);
        mm.MenuPress_Start(6);
        Assert.Equal(SC_MenuMain.MENU_TYPE.WAITINGROOM, mm.Menu_Type_Before);
        shell.Global.setUserLevel(Config.MENU_AVAILABLE_LEVEL_SHOP);
        mm.MenuPress_Start(6);
        Assert.Equal(SC_MenuMain.MENU_TYPE.SHOP, mm.Menu_Type_Before);
        Assert.Equal(0.5f, mm.callDelay);
        // Pressing the button of the screen that is already open goes back to the waiting room,
        // and the shop becomes the previous screen.
        mm.MenuPress_Start(6);
        Assert.Equal(SC_MenuMain.MENU_TYPE.WAITINGROOM, mm.Menu_Type_Before);
        Assert.Equal(SC_MenuMain.MENU_TYPE.SHOP, mm.Menu_Type_Before_Before);
    }

    /// <summary>
    /// Being non-zero is not enough for the flag: 1000 keeps the raid closed just as 0 does, while
    /// 2 opens it.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1000, false)]
    [InlineData(2, true)]
    public void Raid_open_flag_decides(int flag, bool opens)
    {
        var mm = Menu();
        shell.Global.rade_openFlag = flag;
        mm.ChangeMenu_Enum(SC_MenuMain.MENU_TYPE.RAID);
        Assert.Equal(opens, mm.Menu_Type_Before == SC_MenuMain.MENU_TYPE.RAID);
    }

    [Fact]
    public void Exit_returns_to_the_daily_quest_screen()
    {
        var mm = Menu();
        mm.ChangeMenu_Enum(SC_MenuMain.MENU_TYPE.DAILY_QUEST);
        // The event screen is entered from the daily quests, so leaving it has to lead back there
        // and not to the waiting room.
        mm.ChangeMenu_Enum(SC_MenuMain.MENU_TYPE.EVENT);
        shell.Global.setUserLevel(50);
        mm.btExit();
        Assert.Equal(SC_MenuMain.MENU_TYPE.DAILY_QUEST, mm.Menu_Type_Before);
    }
}
