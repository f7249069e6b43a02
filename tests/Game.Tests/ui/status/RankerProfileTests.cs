/*
 * Checks that another player's profile opens over whichever menu screen asked for it, takes the
 * input first and gives it back on closing. Enter brings up the real waiting room and switches to
 * a menu; the test then calls showUserInformation on the global, as an answer from the server
 * would, and runs steps so the panel can appear. The panel belongs to the friends screen, so the
 * raid cases show that it also appears while another screen is active.
 */
using Engine.Input;
using Engine.Scene;
using Game.Shell;
using Game.Social;
using Game.Ui;

namespace Game.Tests.Ui.Status;

/// <summary>Another player's profile asked for from a screen other than the friends screen, in the real waiting room.</summary>
[Collection(LoginStateCollection.Name)]
public sealed class RankerProfileTests : RealWaitingRoomTest
{
    private SC_Global G => w.Shell.Global;

    private static UserInformation Ranker() => new() { userNo = 77, name = "Ranker", guildName = string.Empty, level = 20, avataType = 1 };

    // The raid screen opens only while a boss is up.
    private SC_MenuMain Enter(SC_MenuMain.MENU_TYPE menu)
    {
        // The waiting room has to exist first, since it supplies the main menu whose screen is
        // changed. The run afterwards lets the change finish before a test looks at the screen.
        var mm = w.EnterWaitingRoom();
        G.rade_openFlag = 1;
        mm.ChangeMenu_Enum(menu);
        w.Shell.Run(2);
        return mm;
    }

    /// <summary>
    /// Any menu other than RAID yields the friends screen, so a new case in the theory needs its
    /// own arm here.
    /// </summary>
    private static SceneObject Screen(SC_MenuMain mm, SC_MenuMain.MENU_TYPE menu) => menu switch
    {
        SC_MenuMain.MENU_TYPE.RAID => mm.MRadeScreen!.GameObject,
        _ => ((Component)mm.MSoc!).GameObject,
    };

    [Theory]
    [InlineData(SC_MenuMain.MENU_TYPE.RAID)]
    [InlineData(SC_MenuMain.MENU_TYPE.FRIEND)]
    public void The_profile_shows_above_the_screen_that_asked_and_Escape_closes_it_then_the_screen(SC_MenuMain.MENU_TYPE menu)
    {
        var mm = Enter(menu);
        var screen = Screen(mm, menu);
        Assert.True(screen.ActiveInHierarchy);

        // What the main-team answer hands over.
        G.showUserInformation(Ranker());
        w.Step(2);

        var panel = mm.MSoc!.USIS!;
        Assert.True(panel.GameObject.ActiveInHierarchy);
        Assert.Equal("Lv.20 Ranker", panel.userName!.Text);
        var close = panel.Transform.Find("Button_UserInfo_Close")!.GameObject;
        // Finding the close button itself at its own position proves that nothing from the screen
        // below covers it or takes its press.
        Assert.Same(close, HitPress.Under(w.Shell.World, close));

        // The first Escape must stop at the profile. If the screen below received it as well, the
        // screen would be gone and its check would fail.
        HitPress.Key(w.Shell, Key.Escape);
        Assert.False(panel.GameObject.ActiveInHierarchy);
        Assert.False(G.eventPopup);
        Assert.True(screen.ActiveInHierarchy);

        // The back key works again: the screen under the profile leaves.
        HitPress.Key(w.Shell, Key.Escape);
        w.Shell.Run(2);
        Assert.Equal(SC_MenuMain.MENU_TYPE.WAITINGROOM, mm.Menu_Type);
    }

    [Fact]
    public void The_close_button_closes_the_profile_over_the_raid_screen()
    {
        var mm = Enter(SC_MenuMain.MENU_TYPE.RAID);
        G.showUserInformation(Ranker());
        w.Step(2);
        var panel = mm.MSoc!.USIS!;

        // Pressing through the hit test, rather than calling Exit, also checks that the button can
        // be reached over the raid screen.
        HitPress.Press(w.Shell, panel.Transform.Find("Button_UserInfo_Close")!.GameObject);
        w.Step(2);

        Assert.False(panel.GameObject.ActiveInHierarchy);
        Assert.False(G.eventPopup);
        Assert.True(mm.MRadeScreen!.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void Without_a_main_menu_the_answer_opens_nothing()
    {
        // The waiting room is not entered here, so there is no main menu to hold the profile. The
        // call must do nothing: no panel in the world and no raised flag.
        G.showUserInformation(Ranker());
        w.Step(2);

        Assert.False(G.eventPopup);
        Assert.Null(w.Shell.World.FindObjectOfType<SC_UserShowInfoSemi>());
    }
}
