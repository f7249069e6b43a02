using Engine.Scene;
using Game.Platform;
using Game.Shell;
using Game.Ui;

namespace Game.Tests.Ui.Menu;

/// <summary>The closed side menu after the waiting room is shown again, in the real waiting room.</summary>
[Collection(LoginStateCollection.Name)]
public sealed class SideMenuReturnTests : RealWaitingRoomTest
{
    public override void Dispose()
    {
        CS_OS_Support.SUB_BUTTON_GAME_RATING = false;
        base.Dispose();
    }

    private QB_Menu_Sub1 Side => w.Shell.Global.jwMenuSub!;

    // The closed menu's buttons a touch reaches at their places, left to right.
    private string[] Reachable() => Side.Trs_Grid!.Children
        .Where(c => c.GameObject.ActiveInHierarchy && ReferenceEquals(HitPress.Under(w.Shell.World, c.GameObject), c.GameObject))
        .OrderBy(c => c.Position.X)
        .Select(c => c.GameObject.Name + "@" + MathF.Round(c.Position.X))
        .ToArray();

    [Theory]
    [InlineData(SC_MenuMain.MENU_TYPE.MONSTER)]
    [InlineData(SC_MenuMain.MENU_TYPE.FRIEND)]
    [InlineData(SC_MenuMain.MENU_TYPE.MESSAGE)]
    public void The_closed_menu_keeps_its_last_two_buttons_in_place_after_a_menu(SC_MenuMain.MENU_TYPE menu)
    {
        // A third button ahead of them, which the closed menu hides.
        CS_OS_Support.SUB_BUTTON_GAME_RATING = true;
        var mm = w.EnterWaitingRoom();
        Side.Reset();
        w.Shell.Run(1);
        w.Step(120);
        var before = Reachable();
        Assert.Equal(new[] { "Obj_Recommended_Kettleby", "Bt_beginner_Event" }, before.Select(b => b[..b.IndexOf('@')]));

        mm.ChangeMenu_Enum(menu);
        w.Shell.Run(3);
        mm.ChangeMenu_Enum(SC_MenuMain.MENU_TYPE.WAITINGROOM);
        w.Shell.Run(3);
        w.Step(120);

        Assert.Equal(before, Reachable());
    }
}
