/*
 * Drives the monster menu's stone upgrade panel in a headless world and checks what the player
 * would see or what the game records would hold. Most tests start with OpenUpgrade, which puts the
 * target at storage index 0 and the other stones from index 1 on, so the numbers passed to
 * Start_EnhanceSelect are storage positions. Offers, chance text and price are checked right after
 * each press. The result tests start the ElementalStone_Upgrade routine by hand with the values of
 * an answer, then step frames to watch the show. The flag w.Global.isUpgrade is shared by the
 * button and the show: it is set while a result plays and must be clear afterwards.
 */
using System.Numerics;
using Engine.Scene;
using Game.Data;
using Game.Monsters;
using Game.Shell;
using Game.Tests.Shell;
using Game.Tests.Ui;
using Game.Text;

namespace Game.Tests.Monsters;

/// <summary>
/// The stone upgrade sub-menu: offering stones and what they add to the chance, the price shown
/// and checked, taking offers back, and the result show with its flight, bursts and popups.
/// </summary>
public sealed class StoneUpgradeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so stones, gold and flags set in
    /// one case cannot reach the next.
    /// </summary>
    private readonly MonsterMenuWorld w = new(withAddStorage: true);
    private readonly MonsterInstance monster;

    public StoneUpgradeTests()
    {
        // Six places are enough for the largest case here, a target with five other stones.
        w.Storage(6);
        monster = w.Own(w.Kind(2, 1));
        w.Global.invenItemSize = 8;
    }

    public void Dispose() => w.Dispose();

    private SC_MenuMonster Menu => w.Menu;

    private ItemInstance Stone(long no, int grade, int upgrade = 0) => w.Stone(no, grade, upgrade);

    /// <summary>Stores the target (position 0) and the other stones, opens the stone tab and the upgrade on the target.</summary>
    private void OpenUpgrade(ItemInstance target, params ItemInstance[] others)
    {
        // Prepend keeps the target at index 0, so the first of the others is index 1. The order of
        // the calls matters: the select press picks the target while the panel is still closed,
        // and the same press adds an offer once the upgrade sub-menu is open.
        w.OpenStoneTab(others.Prepend(target).ToArray());
        Menu.Start_EnhanceSelect(0);
        Menu.EnhanceSubMenuMove(SC_MenuMonster.enhanceSubMenuState.enhanceTrancendence);
        // With no connector left, no answer can come from a server; the tests hand the answer to
        // the show themselves.
        w.Global.serverConnector = null;
    }

    /// <summary>
    /// Builds the two-line text expected on the panel: RateText(4000, 50) gives "4,000", a space
    /// and the gold word, then "50%" and the success word on the next line. The invariant culture
    /// fixes the comma, so the result does not depend on the machine's locale.
    /// </summary>
    private static string RateText(int gold, int chance) =>
        gold.ToString("##,##0", System.Globalization.CultureInfo.InvariantCulture) + " " + TD.Ins.GOLD + "\n" + chance + "% " + TD.Ins.SUCCESS;

    [Fact]
    public void No_socket_takes_a_touch_while_the_upgrade_panel_stands_in_the_rings_place_and_each_does_again_after()
    {
        OpenUpgrade(Stone(11, 3), Stone(12, 2));
        w.Frames(90);
        // The plates are collected once and reused below, so both halves of the test ask about the
        // same objects.
        var plates = Menu.socketPress.Select(t => t!.GameObject).ToList();
        // The hit test is asked at each plate's own place; while the panel is open it must find
        // something other than the plate.
        Assert.All(plates, plate => Assert.NotEqual(plate, HitPress.Under(w.Shell.World, plate)));

        Menu.EnhanceSubMenuMove(SC_MenuMonster.enhanceSubMenuState.Base);
        w.Frames(2);
        Assert.All(plates, plate => Assert.Equal(plate, HitPress.Under(w.Shell.World, plate)));
    }

    [Theory]
    [InlineData(3, 3, 100)]
    [InlineData(3, 5, 100)]
    [InlineData(6, 5, 50)]
    [InlineData(6, 4, 25)]
    [InlineData(6, 3, 10)]
    [InlineData(6, 2, 1)]
    [InlineData(6, 1, 0)]
    public void An_offer_adds_its_share_by_how_many_grades_it_lies_below_the_target(int targetGrade, int offerGrade, int chance)
    {
        // The chance follows target grade minus offer grade: zero or less gives 100, 1 gives 50, 2
        // gives 25, 3 gives 10, 4 gives 1 and 5 gives 0. So a grade 5 offer on a grade 3 target
        // (difference -2) still gives 100, and grade 2 on grade 6 gives 1.
        OpenUpgrade(Stone(11, targetGrade), Stone(12, offerGrade));
        Assert.Equal(RateText(0, 0), Menu.itemUpgradeInfo!.Text);

        Menu.Start_EnhanceSelect(1);

        Assert.Equal(new[] { 12L }, Menu.itemUpgradeOffer_itemNo);
        // The price comes from the target's grade, not the offer's, and the cost table starts at
        // grade 1, hence the minus one: a grade 6 target reads entry 5. One offer costs one entry.
        Assert.Equal(RateText(Config.item_upgradeCost[targetGrade - 1], chance), Menu.itemUpgradeInfo.Text);
        Assert.True(Menu.arSoulStoneIcon[1].title!.GameObject.ActiveSelf);
        Assert.Equal(12L, Menu.itemUpgradeOffer[0]!.ins!.itemNo);
    }

    [Fact]
    public void Two_half_chances_reach_100_percent_and_block_a_third_with_the_toast()
    {
        // Each grade 3 stone lies one grade below the target and adds 50, so stones 12 and 13
        // reach 100 and stone 14 meets a full chance.
        OpenUpgrade(Stone(11, 4), Stone(12, 3), Stone(13, 3), Stone(14, 3));
        Menu.Start_EnhanceSelect(1);
        Menu.Start_EnhanceSelect(2);
        Menu.Start_EnhanceSelect(3);

        Assert.Equal(new[] { 12L, 13L }, Menu.itemUpgradeOffer_itemNo);
        Assert.Equal(TD.Ins.MAX_TRAMSCENDENCERATE_PERSENT, w.Toast());
        Assert.EndsWith("\n100% " + TD.Ins.SUCCESS, Menu.itemUpgradeInfo!.Text);
    }

    [Fact]
    public void A_fifth_offer_and_the_target_itself_are_ignored_without_a_message()
    {
        // Grade 1 offers on a grade 6 target add 0 each, so the chance stays at 0 and the 100%
        // limit cannot be what stops the fifth stone. Only the limit of four offers can.
        OpenUpgrade(Stone(11, 6), Stone(12, 1), Stone(13, 1), Stone(14, 1), Stone(15, 1), Stone(16, 1));
        // Index 0 is the target and must be skipped, 1 to 4 fill the offer slots, and 5 is the one
        // too many.
        for (var i = 0; i <= 5; i++)
        {
            Menu.Start_EnhanceSelect(i);
        }

        Assert.Equal(new[] { 12L, 13L, 14L, 15L }, Menu.itemUpgradeOffer_itemNo);
        Assert.Equal(new[] { 1, 2, 3, 4 }, Menu.itemUpgradeSelectIndex);
        Assert.Null(w.Toast());
        Assert.Empty(w.Messages());
    }

    [Fact]
    public void A_pressed_offer_slot_takes_its_stone_back_and_the_later_offers_move_up()
    {
        OpenUpgrade(Stone(11, 6), Stone(12, 1), Stone(13, 1), Stone(14, 1));
        foreach (var i in new[] { 1, 2, 3 })
        {
            Menu.Start_EnhanceSelect(i);
        }

        // The press handler gets the pressed object itself; slot 0 holds the first offer, stone
        // 12.
        var slot0 = w.Shell.World.Find("UpgradeOffer_0")!;
        Menu.Enhance_Deselect(slot0);

        Assert.Equal(new[] { 13L, 14L }, Menu.itemUpgradeOffer_itemNo);
        // Stones 13 and 14 slide into slots 0 and 1, and the freed slots must hold no stone, or an
        // old icon would stay behind.
        Assert.Equal(new long?[] { 13, 14, null, null }, Menu.itemUpgradeOffer.Select(o => o!.ins?.itemNo).ToArray());
        Assert.False(Menu.arSoulStoneIcon[1].title!.GameObject.ActiveSelf);
        // Two offers are left, so the price is twice the grade 6 entry; the chance stays 0 because
        // grade 1 stones add nothing.
        Assert.Equal(RateText(2 * Config.item_upgradeCost[5], 0), Menu.itemUpgradeInfo!.Text);

        // A slot beyond the offers does nothing.
        Menu.Enhance_Deselect(w.Shell.World.Find("UpgradeOffer_3")!);
        Assert.Equal(2, Menu.itemUpgradeOffer_itemNo.Count);
    }

    [Fact]
    public void Cancelling_every_offer_also_clears_their_marks_and_the_price()
    {
        OpenUpgrade(Stone(11, 3), Stone(12, 2), Stone(13, 2));
        Menu.Start_EnhanceSelect(1);
        Menu.Start_EnhanceSelect(2);
        // Cancelling must reset five things together: the item numbers, the storage positions, the
        // marks on the storage icons, the stones in the offer slots and the text. Leaving one out
        // would show offers that no longer count.
        Menu.ItemUpgradeOfferCancel();

        Assert.Empty(Menu.itemUpgradeOffer_itemNo);
        Assert.Empty(Menu.itemUpgradeSelectIndex);
        Assert.All(Menu.arSoulStoneIcon.Skip(1).Take(2), t => Assert.False(t.title!.GameObject.ActiveSelf));
        Assert.All(Menu.itemUpgradeOffer, o => Assert.Null(o!.ins));
        Assert.Equal(RateText(0, 0), Menu.itemUpgradeInfo!.Text);
    }

    // Two offers on a grade-3 target show 2 × 2000 gold; that whole price is what the gold must reach.
    [Theory]
    [InlineData(4000, true)]
    [InlineData(3999, false)]
    [InlineData(2000, false)]
    public void The_gold_checked_is_the_price_shown_for_all_offers(int gold, bool asks)
    {
        OpenUpgrade(Stone(11, 3), Stone(12, 1), Stone(13, 1));
        Menu.Start_EnhanceSelect(1);
        Menu.Start_EnhanceSelect(2);
        Assert.StartsWith("4,000", Menu.itemUpgradeInfo!.Text);
        // 3999 is one short of the total and 2000 would pay for one offer only; both must be
        // refused, which shows that the check uses the sum.
        w.Global.setUserGold(gold);
        Menu.ItemUpgrade();

        var (title, text) = w.Messages().Single();
        if (asks)
        {
            Assert.Equal((TD.Ins.T_MONSTER_ITEM_UPGRADE, TD.Ins.MONSTER_ITEM_UPGRADE_DO_IT), (title, text));
        }
        else
        {
            Assert.Equal(TD.Ins.GOLD_NOT_ENOUGH, title);
            // The refusal names the whole price of 4000, here without the thousands comma used on
            // the panel.
            Assert.Contains(" : 4000)", text);
        }
    }

    [Fact]
    public void The_upgrade_button_refuses_without_offers_at_the_top_level_and_while_a_result_shows()
    {
        // The target starts at level 4, one below the top, so the first refusal can only come from
        // the missing offers.
        OpenUpgrade(Stone(11, 3, 4), Stone(12, 3));
        Menu.ItemUpgrade();
        Assert.Equal((TD.Ins.T_MONSTER_ITEM_UPGRADE, TD.Ins.MONSTER_ITEM_UPGRADE_NEED_SELECT_FOR_CONSUME), w.Messages().Single());
        // The dialog is closed before the next press, so that Single() below sees only the new
        // message.
        DialogTestKit.PressOk(DialogTestKit.Open(w.Shell));
        w.Frames(2);

        Menu.Start_EnhanceSelect(1);
        // Raising the stored target to level 5 after the offer was accepted gets past the
        // missing-offer check and reaches the top-level one.
        w.Global.invenItem[0].UPGRADE = 5;
        Menu.ItemUpgrade();
        Assert.Equal((TD.Ins.T_MONSTER_ITEM_UPGRADE, TD.Ins.MONSTER_ITEM_UPGRADE_ALREADY_MAX), w.Messages().Single());
        DialogTestKit.PressOk(DialogTestKit.Open(w.Shell));
        w.Frames(2);

        // With the flag set, the button must stay silent: no dialog opens at all.
        w.Global.isUpgrade = true;
        Menu.ItemUpgrade();
        Assert.Empty(w.Messages());
        w.Global.isUpgrade = false;
    }

    [Fact]
    public void The_socket_buttons_upgrade_makes_the_socketed_stone_the_target()
    {
        monster.item[1] = Stone(21, 4, 2);
        // The panel is first opened on a storage stone and then left for the base view, so the
        // test also shows that the socketed stone replaces an earlier target.
        OpenUpgrade(Stone(11, 3));
        Menu.EnhanceSubMenuMove(SC_MenuMonster.enhanceSubMenuState.Base);
        Menu.Start_EnhanceSlotSelect(1);
        Menu.EquipUpgrade();

        // Sockets count from 0 here, so slot 1 is monster.item[1], which holds stone 21.
        Assert.Equal((true, 1, 21L), (Menu.Selected_Equipment_To_Upgrade, Menu.itemUpgradeSelectSlot, Menu.itemUpgradeTarget!.itemNo));
        Assert.Equal(21L, Menu.itemUpgradeMain!.ins!.itemNo);
        Assert.Equal(SC_MenuMonster.enhanceSubMenuState.enhanceTrancendence, Menu.Sub_Menu_Equipment_Index);
    }

    /// <summary>
    /// Finds active, undestroyed objects by the start of their name, so a copy with a suffix on its
    /// name is counted too.
    /// </summary>
    private List<SceneObject> Live(string name) =>
        w.Shell.World.AllObjects(includeInactive: false).Where(o => o.Name.StartsWith(name, StringComparison.Ordinal) && !o.IsDestroyed).ToList();

    private int Effects(string name) => Live(name).Count;

    [Fact]
    public void A_success_waits_2_s_flies_the_offers_into_the_main_slot_bursts_and_tells_the_new_percent()
    {
        OpenUpgrade(Stone(11, 3, 1), Stone(12, 2), Stone(13, 2));
        Menu.Start_EnhanceSelect(1);
        Menu.Start_EnhanceSelect(2);

        // The stored record was replaced by the answer before the show starts.
        w.Global.invenItem[0].UPGRADE = 2;
        // The values after the success flag are the stone number 11, -1 in the socket's place for
        // a stone in storage, then grade 3, index 0, level 2 and 30 percent.
        Menu.StartRoutine(Menu.ElementalStone_Upgrade(true, 11, -1, 3, 0, 2, 30));
        Assert.True(w.Global.isUpgrade);
        Assert.All(Menu.arSoulStoneIcon.Skip(1).Take(2), t => Assert.False(t.title!.GameObject.ActiveSelf));
        Assert.Equal(2, Effects("Prefab_Effect_Elemtalstone_Upgrade"));

        // At 60 frames a second, 118 frames is just short of the 2 s wait: both effects still
        // stand, and there is no burst or message yet.
        w.Frames(118);
        Assert.Equal(2, Effects("Prefab_Effect_Elemtalstone_Upgrade"));
        Assert.Equal(0, Effects("pref_ElementalStone_Disassemble_Effect"));
        Assert.Empty(w.Messages());

        // The offer slot's position serves as the start of the flight; six frames later the wait
        // is over, and the effect must be nearer to the main slot than that.
        var from = Menu.itemUpgradeOffer[0]!.Transform.Position;
        w.Frames(6);
        var flying = Live("Prefab_Effect_Elemtalstone_Upgrade").First();
        var main = Menu.itemUpgradeMain!.Transform.Position;
        Assert.True(Vector3.Distance(flying.Transform.Position, main) < Vector3.Distance(from, main));

        // The flight speeds up as it goes: well under half a second.
        var frames = 0;
        for (; frames < 30 && Effects("Prefab_Effect_Elemtalstone_Upgrade") > 0; frames++)
        {
            w.Frames(1);
        }

        // The loop gives up at 30 frames, so a count of 30 means the flight never ended; the upper
        // bound of 29 turns that into a failure.
        Assert.InRange(frames, 1, 29);
        Assert.Equal(2, Effects("pref_ElementalStone_Disassemble_Effect"));
        var (title, text) = w.Messages().Single();
        Assert.Equal(TD.Ins.T_MONSTER_ITEM_UPGRADE, title);
        Assert.Equal(TD.Ins.M_MONSTER_ITEM_UPGRADE_SUCCESS + " " + TD.Ins.M_MONSTER_ITEM_UPGRADE_SUCCESS_2 + " : 30%", text);
        Assert.False(w.Global.isUpgrade);
        Assert.Empty(Menu.itemUpgradeOffer_itemNo);
        Assert.Equal(RateText(0, 0), Menu.itemUpgradeInfo!.Text);
        // Level 2 is below the top, so the upgrade panel stays open, but with no offers, a zero
        // price and no selected stone.
        Assert.Equal(SC_MenuMonster.enhanceSubMenuState.enhanceTrancendence, Menu.Sub_Menu_Equipment_Index);
        Assert.Null(Menu.itemIns);
    }

    [Fact]
    public void A_failure_bursts_the_offers_where_they_stand_and_leaves_the_target_as_it_was()
    {
        OpenUpgrade(Stone(11, 3, 1), Stone(12, 1));
        Menu.Start_EnhanceSelect(1);
        // A failed answer carries -1 in each of its number fields, so none of them may be written
        // to a stone.
        Menu.StartRoutine(Menu.ElementalStone_Upgrade(false, -1, -1, -1, -1, -1, -1));
        // 122 frames is just past the 2 s wait. A failure has no flight, so the burst and the
        // message are already there.
        w.Frames(122);
        var slot = Menu.itemUpgradeOffer[0]!.Transform.Position;

        var burst = Live("pref_ElementalStone_Disassemble_Effect").Single();
        Assert.Equal(slot, burst.Transform.Position);
        Assert.Equal((TD.Ins.T_MONSTER_ITEM_UPGRADE, TD.Ins.M_MONSTER_ITEM_UPGRADE_FAIL), w.Messages().Single());
        Assert.Equal(1, w.Global.invenItem[0].UPGRADE);
        Assert.False(w.Global.isUpgrade);
        Assert.Empty(Menu.itemUpgradeOffer_itemNo);
    }

    [Fact]
    public void A_socketed_success_to_level_5_writes_the_socket_and_returns_to_the_storage_view_with_the_toast()
    {
        monster.item[0] = Stone(21, 4, 4);
        OpenUpgrade(Stone(11, 4));
        Menu.EnhanceSubMenuMove(SC_MenuMonster.enhanceSubMenuState.Base);
        Menu.Start_EnhanceSlotSelect(0);
        Menu.EquipUpgrade();
        // Index 0 is usually the target in these tests, but here the target sits in a socket, so
        // stone 11 is free to be offered.
        Menu.Start_EnhanceSelect(0);
        // For a socketed stone the answer names the monster and a socket counted from 1: socket 1
        // is monster.item[0]. Grade 4, index 3, level 5 and 50 percent follow and are read back
        // below.
        Menu.StartRoutine(Menu.ElementalStone_Upgrade(true, monster.pid, 1, 4, 3, 5, 50));
        // 200 frames cover the 2 s wait and a flight of under half a second, which together need
        // at most 150.
        w.Frames(200);

        Assert.Equal((4, 3, 5, 50), (monster.item[0].GRADE, monster.item[0].INDEX, monster.item[0].UPGRADE, monster.item[0].PERCENT));
        Assert.Equal(TD.Ins.MONSTER_ITEM_UPGRADE_ALREADY_MAX, w.Toast());
        // At level 5 nothing more can be upgraded, so the menu goes back to the base view instead
        // of staying on the panel.
        Assert.Equal(SC_MenuMonster.enhanceSubMenuState.Base, Menu.Sub_Menu_Equipment_Index);
        Assert.True(Menu.panel_main!.ActiveSelf);
        Assert.Equal(new[] { true, false, false }, Menu.enhanceSubMenu.Select(s => s!.ActiveSelf).ToArray());
        Assert.False(Menu.Selected_Equipment_To_Upgrade);
        Assert.False(w.Global.isUpgrade);
    }

    [Fact]
    public void The_upgrade_dismantle_and_option_captions_are_the_binders()
    {
        OpenUpgrade(Stone(11, 3));
        var binder = Menu.GetComponent<LanguageManager_Main_Monster>()!;
        var td = TD.Ins;
        var captions = new[]
        {
            (binder.Button_Item_Upgrade_Start, td.UPGRADE_DOING), (binder.Button_Item_Upgrade, td.UPGRADE), (binder.Button_Item_Upgrade_First, td.UPGRADE),
            (binder.Monster_Elemental_Stone_Main_Disassemble, td.DISASSEMBLE), (binder.Itemo_OptionChange, td.ITEM_OPTIONCHANGE),
        };
        // Compares each label with the text table entry paired with it; a label missing from the
        // binder fails here too.
        Assert.All(captions, c => Assert.Equal(c.Item2, c.Item1!.Text));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void An_answer_naming_a_socket_outside_1_to_3_changes_no_stone(int socket)
    {
        monster.item[0] = Stone(21, 4, 1);
        OpenUpgrade(Stone(11, 4));
        // 0 and 4 are the nearest values outside the valid sockets. The answer's grade 6 and level
        // 5 differ from the stone's 4 and 1, so a write to the first socket would show.
        Menu.StartRoutine(Menu.ElementalStone_Upgrade(true, monster.pid, socket, 6, 9, 5, 90));
        w.Frames(200);

        Assert.Equal((4, 1), (monster.item[0].GRADE, monster.item[0].UPGRADE));
        // Even a rejected answer must end the show and clear the flag, or the upgrade button would
        // stay blocked.
        Assert.False(w.Global.isUpgrade);
    }
}
