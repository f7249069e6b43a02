using System.Globalization;
using Game.Monsters;
using Game.Net;
using Game.Shop;
using Game.Ui;

namespace LocalServer.Tests;

/// <summary>
/// The summon screen's event-fusion panel in a fixture player's waiting room, reached, filled and
/// fused by touches as a player does.
/// </summary>
internal static class LoopbackEventFusion
{
    /// <summary>The summon screen, opened by the bottom bar's button, its event-fusion panel by the new-monster tab's button.</summary>
    public static QB_Fusion Panel(FixturePlayer w, SC_MenuMain main)
    {
        LoopbackMonsterMenu.Press(w, LoopbackTouch.Named(main.Transform.Parent!.GameObject, "Button_3"));
        var menu = (SC_MenuRooting)main.MR!;
        LoopbackMonsterMenu.Press(w, LoopbackTouch.Named(menu.GameObject, Pref_MenuRooting.TabPrefix + "4"));
        LoopbackMonsterMenu.Press(w, LoopbackTouch.Named(menu.GameObject, "Btn_RibirthSynthesis"));
        return menu.FusionSynthesisObj!.GetComponent<QB_Fusion>()!;
    }

    /// <summary>
    /// Fills slot <paramref name="slot"/> (1 to 3) through the monster menu's picker, which then
    /// returns to the summon screen; <paramref name="whilePicking"/> looks at the open picker first.
    /// </summary>
    public static void Pick(FixturePlayer w, SC_MenuMain main, QB_Fusion panel, int slot, long monster, Action? whilePicking = null)
    {
        LoopbackMonsterMenu.Press(w, LoopbackTouch.Named(panel.GameObject, "Btn_FusionSlot_" + slot.ToString(CultureInfo.InvariantCulture)));
        Assert.Equal(SC_MenuMain.MENU_TYPE.MONSTER, main.Menu_Type_Before);
        whilePicking?.Invoke();
        LoopbackMonsterMenu.Select(w, (SC_MenuMonster)main.MMon!, monster);
        LoopbackMonsterMenu.Press(w, LoopbackTouch.Named(main.Transform.Parent!.GameObject, "Button_PickAccept_" + SC_MenuMain.UI_TYPE.FUSIN_SYNTHESIS));
        Assert.Equal(SC_MenuMain.MENU_TYPE.SUMMON, main.Menu_Type_Before);
    }

    /// <summary>Touches the fuse button.</summary>
    public static void PressFuse(FixturePlayer w, QB_Fusion panel) =>
        LoopbackMonsterMenu.Press(w, LoopbackTouch.Named(panel.GameObject, "Btn_FusionSynthesis"));

    /// <summary>Steps the game until the fusion show has ended and its request is answered.</summary>
    public static void AwaitShow(FixturePlayer w, QB_Fusion panel)
    {
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (panel.F_Animation != QB_Fusion.FusionAnimation.IDLE || CS_ServerAction.isServerConnect)
        {
            Assert.True(DateTime.UtcNow < deadline, "the fusion show did not end in time");
            w.Kit.StepWhileWaiting(0.05);
        }
    }
}
