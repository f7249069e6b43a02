/*
 * Tests the stone tab's choices and the actions that follow from them, through the public methods
 * the menu's buttons use. A test stores stones and fills sockets, calls OpenStoneTab, chooses with
 * Start_EnhanceSelect or Start_EnhanceSlotSelect, then runs an action and reads the dialogs, the
 * toast or the menu's state. A storage choice and a socket choice exclude each other, and -1 means
 * nothing is chosen. Tests that need known prices swap the static Config.item_releaseCost and
 * restore it in a finally block.
 */
using Engine.Drawing;
using Engine.Ui;
using Game.Data;
using Game.Monsters;
using Game.Shell;
using Game.Tests.Shell;
using Game.Tests.Ui;
using Game.Text;

namespace Game.Tests.Monsters;

/// <summary>
/// The stone tab: choosing a storage stone or a socket, the sub-menu switch and its refusals,
/// and the gem checks before a stone action is sent. With no server beside the menu, a request
/// that would be sent shows the not-available toast instead.
/// </summary>
public sealed class StoneTabTests : IDisposable
{
    private readonly MonsterMenuWorld w = new(withAddStorage: true);
    private readonly MonsterInstance monster;

    public StoneTabTests()
    {
        w.Storage(6);
        monster = w.Own(w.Kind(2, 1));
        w.Global.invenItemSize = 6;
    }

    public void Dispose() => w.Dispose();

    private SC_MenuMonster Menu => w.Menu;

    private ItemInstance Stone(long no, int grade, int upgrade = 0)
    {
        var kind = w.Global.dataBase!.itemInfo.First();
        return new ItemInstance(no, grade, kind.index, upgrade, 10);
    }

    /// <summary>
    /// Has to run before OpenStoneTab, which shows what is stored at that moment. The item count
    /// covers every instance passed in, empty ones included.
    /// </summary>
    private void Stored(params ItemInstance[] stones)
    {
        w.Global.invenItem.AddRange(stones);
        w.Global.itemCount = stones.Length;
    }

    /// <summary>
    /// The monster is selected before the tab changes, because sockets belong to the selected
    /// monster and a socket tap without one is ignored.
    /// </summary>
    private void OpenStoneTab()
    {
        w.Open();
        Menu.invenMonsterSelectIndex = 0;
        Menu.ChangeTap(SC_MenuMonster.TOP_MENU.ELEMENTAL_STONE);

        // The stone panel shows from the tab's next frame.
        w.Frames(1);

        // No server beside the menu: what would be sent shows the not-available toast.
        w.Global.serverConnector = null;
    }

    /// <summary>
    /// Seeing this toast means that all checks passed and the request would have gone out.
    /// </summary>
    private string Sent => TD.Ins.NOT_AVAILABLE_MENU_YET;

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(3, true, true)]
    public void A_chosen_stone_fills_the_panel_and_greys_what_its_grade_cannot_do(int grade, bool dismantleWhite, bool optionWhite)
    {
        Stored(Stone(11, grade));
        OpenStoneTab();
        Menu.Start_EnhanceSelect(0);

        Assert.Equal(0, Menu.invenIndex_For_Upgrage_Target);
        Assert.Equal(w.Global.invenItem[0].GetItemName(), Menu.enchantName!.Text);
        Assert.Equal(w.Global.invenItem[0].GetInfo(), Menu.enchantInfo!.Text);
        // The panel's clip lies about the info's middle, so its lines are not cut in half.
        var clip = Menu.itemInfoPanel!.GetComponent<Engine.Ui.Panel>()!.FinalClip!.Value;
        var info = Menu.enchantInfo.WorldRect;
        Assert.True(clip.X <= info.X && clip.XMax >= info.XMax, $"{info} leaves {clip}");
        Assert.True(Menu.arSoulStoneIcon[0].title!.GameObject.ActiveSelf);
        // White marks an action the grade allows and gray one it does not: dismantling starts at
        // grade 2, option change at grade 3.
        Assert.Equal(dismantleWhite ? Color.White : Color.Gray, Menu.Obj_Main_Elemental_Stone_Disassemble[0]!.GetComponentInChildren<Label>()!.Color);
        Assert.Equal(optionWhite ? Color.White : Color.Gray, Menu.Obj_ItemOptionChageBtn!.GetComponentInChildren<Label>()!.Color);
        // Button group 0 serves a stone from storage and group 1 a stone in a socket, so only one
        // of them may show.
        Assert.True(Menu.enhanceButtonPannel[0]!.ActiveSelf);
        Assert.False(Menu.enhanceButtonPannel[1]!.ActiveSelf);
    }

    [Fact]
    public void The_panel_s_clip_is_centred_on_the_stone_s_centred_ability_lines()
    {
        Stored(Stone(11, 2));
        OpenStoneTab();
        Menu.Start_EnhanceSelect(0);

        var clip = Menu.itemInfoPanel!.GetComponent<Panel>()!.FinalClip!.Value;
        var text = Menu.enchantInfo!.WorldRect;
        // The middles are compared, not the edges, because the text's width changes with the
        // stone's abilities while the clip keeps its size.
        Assert.Equal(text.X + (text.Width / 2f), clip.X + (clip.Width / 2f), 1);
        Assert.Equal((190f, 140f), (clip.Width, clip.Height));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    [InlineData(40)]
    public void Taps_outside_the_list_or_on_an_empty_entry_change_nothing(int index)
    {
        // One stone and five empty entries make index 5 a real but empty entry, while -1 and 40
        // lie outside the list. As socket numbers all three are out of range too.
        Stored(Stone(11, 2), new ItemInstance(), new ItemInstance(), new ItemInstance(), new ItemInstance(), new ItemInstance());
        OpenStoneTab();
        Menu.Start_EnhanceSelect(index);
        Menu.Start_EnhanceSlotSelect(index);

        Assert.Equal(-1, Menu.invenIndex_For_Upgrage_Target);
        Assert.Empty(w.Messages());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void An_empty_socket_touched_at_its_place_once_the_ring_came_forward_asks_for_a_stone_first(int socket)
    {
        Stored(Stone(11, 2));
        OpenStoneTab();

        // The screen's slide and the ring's ease to the stone tab's triangle settle first.
        w.Frames(90);
        var plate = Menu.socketPress[socket]!.GameObject;

        // The hit test comes before the press, so a widget covering the socket shows up as the
        // wrong object here and not as a puzzling lack of a message.
        Assert.Equal(plate, HitPress.Under(w.Shell.World, plate));
        HitPress.Press(w.Shell, plate);
        Assert.Equal((TD.Ins.MONSTER_ITEM_EQUIP, TD.Ins.M_MONSTER_ITEM_DIDNT_SELECT), w.Messages().Single());
    }

    // A grade whose extraction is free names no price and no caution about one.
    [Theory]
    [InlineData(6)]
    [InlineData(0)]
    public void An_empty_socket_asks_for_a_stone_first_then_offers_the_chosen_one_with_its_extraction_price(int price)
    {
        // The price table is static and shared, so the finally block puts it back even when an
        // assertion fails.
        var saved = Config.item_releaseCost;
        // The table is read at grade minus one, so the grade 2 stone takes the second entry, the
        // price under test.
        Config.item_releaseCost = new[] { 3, price, 9, 12, 15, 18 };
        try
        {
            Stored(Stone(11, 2));
            OpenStoneTab();
            Menu.Start_EnhanceSlotSelect(0);
            Assert.Equal((TD.Ins.MONSTER_ITEM_EQUIP, TD.Ins.M_MONSTER_ITEM_DIDNT_SELECT), w.Messages().Single());

            // The first dialog is closed and given two frames to go before a stone is chosen and
            // another socket is tried.
            DialogTestKit.PressOk(DialogTestKit.Open(w.Shell));
            w.Frames(2);
            Menu.Start_EnhanceSelect(0);
            Menu.Start_EnhanceSlotSelect(1);
            var (title, text) = w.Messages().Last();
            Assert.Equal(TD.Ins.MONSTER_ITEM_EQUIP, title);
            if (price > 0)
            {
                Assert.Equal(TD.Ins.MONSTER_ITEM_RELEASE_FOR_1 + " (" + TD.Ins.GEM + " : 6)", text);
            }
            else
            {
                // Only the part before the line break remains when extraction is free, since the
                // caution after it speaks of a cost.
                Assert.Equal(TD.Ins.MONSTER_ITEM_RELEASE_FOR_1.Split('\n')[0], text);
                Assert.DoesNotContain(TD.Ins.GEM, text);
            }

            // The socket stays chosen while the dialog is open, so the confirmation knows where
            // the stone goes.
            Assert.Equal(1, Menu.selectedEnhanceSlot);
        }
        finally
        {
            Config.item_releaseCost = saved;
        }
    }

    [Fact]
    public void Sockets_3_and_above_and_no_selected_monster_are_ignored()
    {
        Stored(Stone(11, 2));
        OpenStoneTab();
        Menu.Start_EnhanceSlotSelect(3);
        // Only one monster is owned, so index 9 selects none. Socket 0 would be valid, which
        // leaves the monster as the only reason to ignore the tap.
        Menu.invenMonsterSelectIndex = 9;
        Menu.Start_EnhanceSlotSelect(0);

        Assert.Equal(-1, Menu.selectedEnhanceSlot);
        Assert.Empty(w.Messages());
    }

    [Fact]
    public void A_filled_socket_drops_the_storage_choice_and_shows_the_socket_buttons()
    {
        Stored(Stone(11, 2));
        monster.item[1] = Stone(12, 4, 2);
        OpenStoneTab();
        // The storage stone is chosen first so that the socket tap has a choice to clear.
        Menu.Start_EnhanceSelect(0);
        Menu.Start_EnhanceSlotSelect(1);

        Assert.Equal((-1, 1, 12L), (Menu.invenIndex_For_Upgrage_Target, Menu.selectedEnhanceSlot, Menu.itemIns!.itemNo));
        Assert.False(Menu.arSoulStoneIcon[0].title!.GameObject.ActiveSelf);
        Assert.True(Menu.enhanceSlot[1]!.title!.GameObject.ActiveSelf);
        Assert.False(Menu.enhanceButtonPannel[0]!.ActiveSelf);
        Assert.True(Menu.enhanceButtonPannel[1]!.ActiveSelf);
    }

    // Gems held against a price of 10 (grade 3): equal sends, one short names the missing gem.
    [Theory]
    [InlineData("extract", 10, null)]
    [InlineData("extract", 9, 1)]
    [InlineData("socket reset", 10, null)]
    [InlineData("socket reset", 9, 1)]
    [InlineData("stored reset", 10, null)]
    [InlineData("stored reset", 9, 10)]
    public void Stone_actions_send_with_gems_equal_to_the_price_and_name_the_shortfall_otherwise(string action, int gems, int? needed)
    {
        var saved = Config.item_releaseCost;
        // Only the third entry, for grade 3, has a price; a wrong index would read 0 and the
        // shortage cases would fail.
        Config.item_releaseCost = new[] { 0, 0, 10, 0, 0, 0 };
        try
        {
            // Both stones carry one upgrade, because a reset is refused for a stone without any.
            Stored(Stone(11, 3, 1));
            monster.item[0] = Stone(12, 3, 1);
            OpenStoneTab();
            w.Global.setUserGem(gems);
            switch (action)
            {
                case "extract":
                    Menu.Start_EnhanceSlotSelect(0);
                    Menu.ItemGetCheck(true);
                    break;
                case "socket reset":
                    Menu.Start_EnhanceSlotSelect(0);
                    Menu.ItemResetEquip();
                    break;
                default:
                    Menu.Start_EnhanceSelect(0);
                    Menu.ItemReset();
                    break;
            }

            var last = w.Messages().LastOrDefault();
            // The number named depends on the action. Extraction and the socket reset name what is
            // lacking, 10 - 9 = 1, while the reset of a stored stone names the full price of 10.
            if (needed is { } n)
            {
                Assert.Equal(TD.Ins.GEM_NOT_ENOUGH, last.Title);
                Assert.Contains(" : " + n + ")", last.Text);
            }
            else if (action == "extract")
            {
                // Extraction is called as already confirmed, so it goes straight to sending. The
                // two resets stop at a question that quotes the price.
                Assert.Equal(Sent, w.Toast());
            }
            else
            {
                Assert.Equal((TD.Ins.TITLE_MONSTER_ITEM_RESET, true), (last.Title, last.Text.EndsWith(TD.Ins.GEM + " : 10)", StringComparison.Ordinal)));
            }
        }
        finally
        {
            Config.item_releaseCost = saved;
        }
    }

    [Fact]
    public void A_stone_never_upgraded_is_refused_before_any_gem_check()
    {
        Stored(Stone(11, 3, 0));
        monster.item[0] = Stone(12, 3, 0);
        OpenStoneTab();
        // With no gems at all, a gem check run first would produce a different message, so the
        // refusal text proves the order.
        w.Global.setUserGem(0);
        Menu.Start_EnhanceSelect(0);
        Menu.ItemReset();
        Menu.Start_EnhanceSlotSelect(0);
        Menu.ItemResetEquip();

        var refusal = (TD.Ins.TITLE_MONSTER_ITEM_RESET, TD.Ins.M_MONSTER_ITEM_NOT_UPGRADE_CANNOT_RESET);
        // One refusal comes from the storage path and one from the socket path, with the same
        // title and text.
        Assert.Equal(new[] { refusal, refusal }, w.Messages().ToArray());
    }

    [Fact]
    public void A_grade_without_a_price_refuses_with_a_log_line_instead_of_reading_past_the_table()
    {
        // Grades 7 and 9 have no entry in the price table. The upgrade of 1 and the 1000 gems
        // below rule out the other two reasons for refusing.
        Stored(Stone(11, 7, 1));
        monster.item[0] = Stone(12, 9, 1);
        OpenStoneTab();
        w.Global.setUserGem(1000);
        Menu.Start_EnhanceSelect(0);
        Menu.ItemReset();
        Menu.Start_EnhanceSlotSelect(0);
        Menu.ItemGet();
        Menu.ItemGetCheck(true);

        // Neither a dialog nor a toast appears, so nothing was asked and nothing would have been
        // sent.
        Assert.Empty(w.Messages());
        Assert.Null(w.Toast());
    }

    [Fact]
    public void Upgrade_opens_for_a_stone_below_5_from_storage_or_a_socket_and_refuses_a_full_one()
    {
        // Upgrade 4 is the last that still allows another step, and 5 counts as full.
        Stored(Stone(11, 3, 4), Stone(13, 3, 5));
        monster.item[2] = Stone(12, 3, 1);
        OpenStoneTab();

        Menu.EnhanceSubMenuMove(SC_MenuMonster.enhanceSubMenuState.enhanceTrancendence);
        Assert.Equal((TD.Ins.T_MONSTER_ITEM_UPGRADE, TD.Ins.MONSTER_ITEM_UPGRADE_NEED_SELECT_FOR_UPGRADE), w.Messages().Single());
        Assert.Equal(SC_MenuMonster.enhanceSubMenuState.Base, Menu.Sub_Menu_Equipment_Index);

        Menu.Start_EnhanceSelect(1);
        Menu.EnhanceSubMenuMove(SC_MenuMonster.enhanceSubMenuState.enhanceTrancendence);
        Assert.Equal(TD.Ins.EQUIPMENT_ALREADY_FULL_UPGRADE, w.Toast());
        // The refused stone is still recorded as the upgrade target although the view stays at
        // Base, so a set target does not mean the upgrade view is open.
        Assert.Equal((SC_MenuMonster.enhanceSubMenuState.Base, 13L), (Menu.Sub_Menu_Equipment_Index, Menu.itemUpgradeTarget!.itemNo));

        Menu.Start_EnhanceSelect(0);
        Menu.EnhanceSubMenuMove(SC_MenuMonster.enhanceSubMenuState.enhanceTrancendence);
        Assert.Equal((SC_MenuMonster.enhanceSubMenuState.enhanceTrancendence, 11L), (Menu.Sub_Menu_Equipment_Index, Menu.itemUpgradeTarget!.itemNo));
        Assert.Empty(Menu.itemUpgradeOffer_itemNo);
        Assert.True(Menu.enhanceSubMenu[2]!.ActiveSelf);

        Menu.EnhanceSubMenuMove(SC_MenuMonster.enhanceSubMenuState.Base);
        // Flag and socket number are set by hand, as the socket popup's Upgrade leaves them. They
        // make the switch take its target from socket 2, although a storage stone was chosen
        // earlier.
        Menu.Selected_Equipment_To_Upgrade = true;
        Menu.itemUpgradeSelectSlot = 2;
        Menu.EnhanceSubMenuMove(SC_MenuMonster.enhanceSubMenuState.enhanceTrancendence);
        Assert.Equal(12L, Menu.itemUpgradeTarget!.itemNo);
    }

    [Fact]
    public void No_switch_happens_while_a_result_is_shown_not_even_to_the_storage_view()
    {
        Stored(Stone(11, 3, 1));
        OpenStoneTab();
        Menu.EnhanceSubMenuMove(SC_MenuMonster.enhanceSubMenuState.enhance);
        // The flag is raised only after the fusion view is open, since it would block that first
        // switch as well.
        w.Global.isUpgrade = true;
        Menu.EnhanceSubMenuMove(SC_MenuMonster.enhanceSubMenuState.Base);

        Assert.Equal(SC_MenuMonster.enhanceSubMenuState.enhance, Menu.Sub_Menu_Equipment_Index);
        w.Global.isUpgrade = false;
    }

    [Fact]
    public void Fusion_takes_the_chosen_stone_first_at_most_three_and_closes_up_when_one_leaves()
    {
        Stored(Stone(11, 2), Stone(12, 2), Stone(13, 2), Stone(14, 2));
        OpenStoneTab();
        Menu.Start_EnhanceSelect(0);
        Menu.EnhanceSubMenuMove(SC_MenuMonster.enhanceSubMenuState.enhance);
        // Entering fusion moves the chosen stone into the list and clears the storage choice, so
        // the stone is not held in both places.
        Assert.Equal(new[] { 11L }, Menu.enhanceFusion);
        Assert.Equal(-1, Menu.invenIndex_For_Upgrage_Target);

        // Three more taps offer stones 12, 13 and 14. The list is full after 13, so 14 is left out
        // without a message.
        foreach (var i in new[] { 1, 2, 3 })
        {
            Menu.Start_EnhanceSelect(i);
        }

        Assert.Equal(new[] { 11L, 12L, 13L }, Menu.enhanceFusion);
        // A tap on a stone already in the list takes it out again, and the later ones move up to
        // close the gap.
        Menu.Start_EnhanceSelect(0);
        Assert.Equal(new[] { 12L, 13L }, Menu.enhanceFusion);
        // A hidden slot is read as null, so the expected result also proves that the third slot is
        // switched off once two stones remain.
        var shown = Menu.enhanceFusionSlot.Select(s => s!.ActiveSelf ? s.GetComponentInChildren<SC_ItemIcon>()!.ins?.itemNo : null);
        Assert.Equal(new long?[] { 12, 13, null }, shown);

        // There is no fusion on the server: the Fuse button says so rather than asking.
        Menu.EnhanceFusion();
        Assert.Equal(Sent, w.Toast());
        Assert.Empty(w.Messages());
    }
}
