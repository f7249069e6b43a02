/*
 * Checks two popups that act on a stone: the one for a filled socket and the one that shows a
 * stone's details. The constructor puts stone 12 into socket 1, opens the stone tab and chooses
 * that socket, and the socket popup is then loaded from its prefab and works on that choice. The
 * detail popup is built from a template instead and takes further stones from the GetItem list of
 * a fake social object.
 */
using Engine.Input;
using Game.Data;
using Game.Monsters;
using Game.Shell;
using Game.Tests.Shell;
using Game.Text;

namespace Game.Tests.Monsters;

/// <summary>The socket popup's confirmations and closing, and the stone detail popup's back key.</summary>
public sealed class StonePopupTests : IDisposable
{
    private readonly MonsterMenuWorld w = new(withAddStorage: true);

    public StonePopupTests()
    {
        w.Storage(6);
        var monster = w.Own(w.Kind(2, 1));
        var kind = w.Global.dataBase!.itemInfo.First();
        // The socket is filled before the menu opens, so choosing it below finds a stone instead
        // of an empty place.
        monster.item[1] = new ItemInstance(12, 3, kind.index, 1, 10);
        w.Open();
        w.Menu.invenMonsterSelectIndex = 0;
        w.Menu.ChangeTap(SC_MenuMonster.TOP_MENU.ELEMENTAL_STONE);
        w.Menu.Start_EnhanceSlotSelect(1);
        // With no server connection, a confirmed action ends in the not-available toast, which the
        // tests use as proof that it went through.
        w.Global.serverConnector = null;
    }

    public void Dispose()
    {
        w.Dispose();
    }

    /// <summary>
    /// Runs one frame after creating the popup, so it has been through an update before a test
    /// presses anything.
    /// </summary>
    private SC_EnhanceMenu OpenSocketPopup()
    {
        var o = w.Shell.World.Resources.Load(w.Menu.prefabEnhanceMenuPath)!.Instantiate(w.Menu.Transform);
        w.Frames(1);
        return o.GetComponent<SC_EnhanceMenu>()!;
    }

    private bool Marked(int socket) => w.Menu.enhanceSlot[socket]!.Transform.Find(SC_EnhanceMenu.SelectMark)!.GameObject.ActiveSelf;

    [Theory]
    [InlineData("get")]
    [InlineData("remove")]
    public void Cancelling_a_confirmation_keeps_the_popup_and_a_completed_action_closes_it_and_clears_the_socket(string action)
    {
        var popup = OpenSocketPopup();
        Assert.Equal(new[] { false, true, false }, new[] { Marked(0), Marked(1), Marked(2) });

        Action ask = action == "get" ? popup.Get : popup.Remove;
        ask();
        DialogTestKit.PressCancel(DialogTestKit.Open(w.Shell));
        w.Frames(2);
        Assert.True(popup != null && popup.GameObject.ActiveSelf);

        ask();
        DialogTestKit.PressOk(DialogTestKit.Open(w.Shell));
        w.Frames(2);
        // The variable is not reassigned, so this holds only because the engine's equality treats
        // a destroyed object as null. A plain reference check such as Assert.Null would not see
        // that.
        Assert.True(popup == null);
        Assert.Equal(-1, w.Menu.selectedEnhanceSlot);
        Assert.False(Marked(1));
        Assert.Equal(TD.Ins.NOT_AVAILABLE_MENU_YET, w.Toast());
    }

    [Fact]
    public void Upgrade_targets_the_socketed_stone_and_closes()
    {
        var popup = OpenSocketPopup();
        popup.Upgrade();
        w.Frames(1);

        // The upgrade view learns its target from three fields together: the flag for a socketed
        // stone, the socket number and the stone itself.
        Assert.Equal((true, 1, 12L), (w.Menu.Selected_Equipment_To_Upgrade, w.Menu.itemUpgradeSelectSlot, w.Menu.itemUpgradeTarget!.itemNo));
        Assert.Equal(SC_MenuMonster.enhanceSubMenuState.enhanceTrancendence, w.Menu.Sub_Menu_Equipment_Index);
        Assert.True(popup == null);
    }

    [Fact]
    public void The_detail_popup_shows_the_waiting_stone_on_the_back_key_and_closes_after_the_last()
    {
        var popup = StonePopupTemplates.CreateShowInfo(w.Menu.Transform);
        var social = new FakeSocial();
        popup.social = social;
        var kind = w.Global.dataBase!.itemInfo.First();
        // The stone is assigned before Reset, which reads it to fill the labels, show the popup
        // and raise eventPopup.
        popup.ins = new ItemInstance(30, 2, kind.index, 0, 0);
        popup.Reset();
        Assert.True(popup.GameObject.ActiveSelf && w.Global.eventPopup);
        Assert.Equal(popup.ins.GetItemName(), popup.itemName!.Text);
        Assert.Equal("instar_2", popup.itemGrade!.SpriteName);

        // With a stone waiting in the list, the back key takes it out and shows it instead of
        // closing. Only the next press, with the list empty, closes the popup and clears
        // eventPopup.
        social.GetItem.Add(new ItemInstance(31, 4, kind.index, 0, 0));
        w.Shell.Step(input: InputState.KeyPress(Key.Escape));
        Assert.True(popup.GameObject.ActiveSelf);
        Assert.Equal((31L, "instar_4"), (popup.ins.itemNo, popup.itemGrade.SpriteName));
        Assert.Empty(social.GetItem);

        w.Shell.Step(input: InputState.KeyPress(Key.Escape));
        Assert.False(popup.GameObject.ActiveSelf);
        Assert.False(w.Global.eventPopup);
    }
}
