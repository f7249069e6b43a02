/*
 * Drives the menu's sell mode without a server. SellMode opens the menu on a tab and switches
 * selling on; after that, the same icon presses that normally select a monster or stone move it in
 * or out of the box. The box is kept as a list of instances beside a list of storage positions,
 * with slots and a cost label that have to follow every change. Monster tests usually call Keepers
 * first, because the rule that enough kinds must remain for a team would otherwise refuse the
 * monster under test.
 */
using Game.Data;
using Game.Monsters;
using Game.Shell;
using Game.Tests.Shell;
using Game.Text;

namespace Game.Tests.Monsters;

/// <summary>
/// Sell mode on both tabs: what a press puts into the box or takes out, the full box, the grade
/// warnings, the total, the two confirmations, and the auto-fill by grade.
/// </summary>
public sealed class SellBoxTests : IDisposable
{
    private readonly MonsterMenuWorld w = new(withAddStorage: true);

    public SellBoxTests()
    {
        w.Storage(40);
        w.Global.invenItemSize = 40;
    }

    public void Dispose() => w.Dispose();

    private SC_MenuMonster Menu => w.Menu;

    // Four kinds of grade 1 kept, so the kinds check lets the monsters under test go.
    private void Keepers()
    {
        for (var k = 0; k < Config.BATTLE_TEAM_MONSTER_COUNT; k++)
        {
            // Kind numbers start at 10 so they stay clear of the low numbers the tests use for the
            // monsters they sell.
            w.Own(w.Kind(1, 10 + k));
        }
    }

    /// <summary>
    /// Gives -1 once the monster is no longer in storage.
    /// </summary>
    private int Position(MonsterInstance m) => w.Global.invenMonster.IndexOf(m);

    /// <summary>
    /// The tab is chosen before selling is switched on. Without a connector, a sale that gets
    /// through both questions ends in the not-available toast, which the tests use as the sign that
    /// a request would have been sent.
    /// </summary>
    private void SellMode(SC_MenuMonster.TOP_MENU tab)
    {
        w.Open();
        Menu.ChangeTap(tab);
        Menu.Sell_InvenSet();
        w.Global.serverConnector = null;
    }

    private ItemInstance Stone(long no, int grade)
    {
        var kind = w.Global.dataBase!.itemInfo.First(i => i.grade == grade || true);
        return new ItemInstance(no, grade, kind.index, 0, 0);
    }

    /// <summary>
    /// While the question is open the box still holds the grade 3 monster alone; the OK adds the
    /// other behind it. The position list must keep the same order as the instance list.
    /// </summary>
    [Fact]
    public void Grades_1_to_3_go_in_at_once_grade_4_asks_and_goes_in_only_on_ok()
    {
        Keepers();
        var low = w.Own(w.Kind(3, 1));
        var high = w.Own(w.Kind(4, 1));
        SellMode(SC_MenuMonster.TOP_MENU.MONSTER);

        Menu.PressMonsterIcon_INT(Position(low));
        Assert.Equal(new[] { low.pid }, Menu.sell_selectMonsterInstance.Select(m => m.pid));

        Menu.PressMonsterIcon_INT(Position(high));
        var dialog = DialogTestKit.Open(w.Shell);
        Assert.Equal(TD.Ins.MONSTER_SELL, DialogTestKit.Title(dialog));
        Assert.Contains(" ★4" + TD.Ins.MONSTER_SELL_REALLY_SELL, DialogTestKit.Body(dialog));
        Assert.Single(Menu.sell_selectMonsterInstance);
        DialogTestKit.PressOk(dialog);
        Assert.Equal(new[] { low.pid, high.pid }, Menu.sell_selectMonsterInstance.Select(m => m.pid));
        Assert.Equal(new[] { Position(low), Position(high) }, Menu.sell_selectIndex);
    }

    /// <summary>
    /// Three go in and the first comes out, so the others move up and the third slot is empty, read
    /// here as -1. The cost falls to two grade 2 prices, found at index 1 because the table starts
    /// with grade 1.
    /// </summary>
    [Fact]
    public void A_chosen_monster_pressed_again_leaves_and_the_slots_close_up()
    {
        Keepers();
        var m = new[] { w.Own(w.Kind(2, 1)), w.Own(w.Kind(2, 2)), w.Own(w.Kind(2, 3)) };
        SellMode(SC_MenuMonster.TOP_MENU.MONSTER);
        foreach (var x in m)
        {
            Menu.PressMonsterIcon_INT(Position(x));
        }

        Menu.PressMonsterIcon_INT(Position(m[0]));
        var slots = Menu.sellSelectMonster.Take(3).Select(s => s!.ins?.pid ?? -1).ToArray();
        Assert.Equal(new[] { m[1].pid, m[2].pid, -1L }, slots);
        Assert.Equal(2 * Config.monster_cost[1], Menu.sellCost);
    }

    /// <summary>
    /// A press on a chosen monster has to be recognised before the box is tested for being full, or
    /// a full box could not be emptied by hand.
    /// </summary>
    [Fact]
    public void A_full_box_refuses_with_the_toast_but_still_lets_a_chosen_monster_out()
    {
        Keepers();
        var many = Enumerable.Range(0, SC_MenuMonster.SellBoxMaxCount + 1).Select(i => w.Own(w.Kind(1, 1))).ToList();
        SellMode(SC_MenuMonster.TOP_MENU.MONSTER);
        foreach (var x in many.Take(SC_MenuMonster.SellBoxMaxCount))
        {
            Menu.PressMonsterIcon_INT(Position(x));
        }

        Menu.PressMonsterIcon_INT(Position(many[^1]));
        Assert.Equal(TD.Ins.SELL_SLOT_MAX, w.Toast());
        Assert.Equal(SC_MenuMonster.SellBoxMaxCount, Menu.sell_selectMonsterInstance.Count);

        Menu.PressMonsterIcon_INT(Position(many[0]));
        Assert.Equal(SC_MenuMonster.SellBoxMaxCount - 1, Menu.sell_selectMonsterInstance.Count);
    }

    /// <summary>
    /// There is one monster of each kind and exactly as many kinds as a team needs, so giving up
    /// any of them would leave one kind too few.
    /// </summary>
    [Fact]
    public void The_kinds_check_keeps_a_team_worth_of_kinds_out_of_the_box()
    {
        var only = Enumerable.Range(0, Config.BATTLE_TEAM_MONSTER_COUNT).Select(k => w.Own(w.Kind(1, 20 + k))).ToList();
        SellMode(SC_MenuMonster.TOP_MENU.MONSTER);
        Menu.PressMonsterIcon_INT(Position(only[0]));

        Assert.Equal(TD.Ins.M_MONSTER_NEED_LEAST_4_MORE_MONSTER, w.Toast());
        Assert.Empty(Menu.sell_selectMonsterInstance);
    }

    /// <summary>
    /// The sum is 10000 + 500 + 1000 + 1000 = 12500. The grade 8 monster lies past the seven
    /// entries and adds 0, yet still goes into the box, making five.
    /// </summary>
    [Fact]
    public void The_total_shows_thousands_on_the_label_plain_digits_in_the_popup_and_0_for_a_grade_past_the_table()
    {
        // The price table is static, so it is put back in the finally block for the other tests.
        var saved = Config.monster_cost;
        Config.monster_cost = new[] { 100, 300, 500, 1000, 3000, 5000, 10000 };
        try
        {
            Keepers();
            var m = new[] { w.Own(w.Kind(7, 1)), w.Own(w.Kind(3, 1)), w.Own(w.Kind(4, 1)), w.Own(w.Kind(4, 2)), w.Own(w.Kind(8, 1)) };
            SellMode(SC_MenuMonster.TOP_MENU.MONSTER);
            foreach (var x in m)
            {
                Menu.PressMonsterIcon_INT(Position(x));
                if (x.GetGrade() >= 4)
                {
                    DialogTestKit.PressOk(DialogTestKit.Open(w.Shell));
                    w.Frames(2);
                }
            }

            Assert.Equal(5, Menu.sell_selectMonsterInstance.Count);
            Assert.Equal(("12,500", 12500), (Menu.Label_SellCost!.Text, Menu.sellCost));
            Menu.Sell();
            Assert.EndsWith(" : 12500)", DialogTestKit.Body(DialogTestKit.Open(w.Shell)));
        }
        finally
        {
            Config.monster_cost = saved;
        }
    }

    [Fact]
    public void The_sale_asks_twice_and_cancel_at_either_step_sends_nothing()
    {
        Keepers();
        var m = w.Own(w.Kind(2, 1));
        SellMode(SC_MenuMonster.TOP_MENU.MONSTER);
        // With nothing in the box, Sell opens no question at all.
        Menu.Sell();
        Assert.Empty(w.Messages());

        Menu.PressMonsterIcon_INT(Position(m));
        Menu.Sell();
        DialogTestKit.PressCancel(DialogTestKit.Open(w.Shell));
        w.Frames(2);
        Menu.Sell();
        DialogTestKit.PressOk(DialogTestKit.Open(w.Shell));
        w.Frames(2);
        var second = DialogTestKit.Open(w.Shell);
        Assert.Equal(TD.Ins.MONSTER_SELL_CANNOT_RETURN, DialogTestKit.Body(second));
        DialogTestKit.PressCancel(second);
        Assert.Null(w.Toast());

        // Sent only after both OKs (no server here: the not-available toast stands for the request).
        Menu.MonsterSellCheck1(true);
        Assert.Equal(TD.Ins.NOT_AVAILABLE_MENU_YET, w.Toast());
    }

    /// <summary>
    /// The box keeps its own reference, so a monster can vanish from storage and still be chosen.
    /// Storage is therefore compared again at the final OK, and the whole box is emptied on a
    /// mismatch.
    /// </summary>
    [Fact]
    public void A_monster_that_left_storage_meanwhile_is_never_sold()
    {
        Keepers();
        var m = w.Own(w.Kind(2, 1));
        SellMode(SC_MenuMonster.TOP_MENU.MONSTER);
        Menu.PressMonsterIcon_INT(Position(m));
        w.Global.invenMonster[Position(m)] = SC_MonsterIcon.Empty();
        Menu.MonsterSellCheck1(true);

        Assert.Equal(TD.Ins.ERROR_MONSTER_SELL_NOT_EXIST_MONSTER, w.Toast());
        Assert.Empty(Menu.sell_selectMonsterInstance);
    }

    /// <summary>
    /// The team member has the same grade and comes before the 25 in storage, so it would head the
    /// list if it were not skipped. In the last step there are six kinds: four grade 1 kinds and
    /// two of grade 2. Four must stay, so two of the grade 1 monsters can go in and the other two
    /// are refused.
    /// </summary>
    [Fact]
    public void Autofill_takes_20_of_25_in_storage_order_skips_team_members_and_a_second_press_empties()
    {
        Keepers();
        var teamed = w.Own(w.Kind(2, 5));
        w.Global.battleMonster[1, 2] = teamed.pid;
        var many = Enumerable.Range(0, 25).Select(i => w.Own(w.Kind(2, 1))).ToList();
        SellMode(SC_MenuMonster.TOP_MENU.MONSTER);

        Menu.Autofill_SellBox(2);
        Assert.Equal(many.Take(20).Select(x => x.pid), Menu.sell_selectMonsterInstance.Select(x => x.pid));

        Menu.Autofill_SellBox(2);
        Assert.Empty(Menu.sell_selectMonsterInstance);
        Menu.Autofill_SellBox(2);
        Assert.Equal(20, Menu.sell_selectMonsterInstance.Count);

        // Another grade empties the box and fills it with that grade, as far as the kinds check lets it.
        Menu.Autofill_SellBox(1);
        Assert.Equal(new[] { 1, 1 }, Menu.sell_selectMonsterInstance.Select(x => x.GetGrade()));
    }

    /// <summary>
    /// The warning for the grade 5 stone does not hold it back: all three are in the box although
    /// the dialog was never answered. That differs from monsters, which wait for the OK.
    /// </summary>
    [Fact]
    public void Stones_go_in_with_a_warning_from_grade_4_and_come_out_closing_up()
    {
        var stones = new[] { Stone(11, 2), Stone(12, 5), Stone(13, 3) };
        w.Global.invenItem.AddRange(stones);
        w.Global.itemCount = 3;
        SellMode(SC_MenuMonster.TOP_MENU.ELEMENTAL_STONE);
        for (var i = 0; i < 3; i++)
        {
            Menu.Start_EnhanceSelect(i);
        }

        Assert.Equal(TD.Ins.T_MONSTER_ITEM_SELL, w.Messages().Single().Title);
        Assert.Equal(new[] { 11L, 12L, 13L }, Menu.sell_selectItemInstance.Select(s => s.itemNo));
        Assert.Equal(Config.item_Cost[1] + Config.item_Cost[4] + Config.item_Cost[2], Menu.sellCost);

        Menu.Start_EnhanceSelect(0);
        // An empty slot is recognised by its sprite and not by its instance, so the comparison
        // does not depend on whether the slot's old stone reference was cleared.
        Assert.Equal(new long?[] { 12, 13, null }, Menu.sellSelectItem.Take(3).Select(s => s!.itemImg!.SpriteName == SC_MonsterIcon.NullSprite ? (long?)null : s.ins!.itemNo));
    }

    [Fact]
    public void After_a_sale_answer_sell_mode_stays_on_with_an_empty_box_showing_0()
    {
        Keepers();
        var m = w.Own(w.Kind(2, 1));
        SellMode(SC_MenuMonster.TOP_MENU.MONSTER);
        Menu.PressMonsterIcon_INT(Position(m));
        // A second call while selling is already on must reset the box and not switch the mode
        // off.
        Menu.Sell_InvenSet();

        Assert.True(Menu.bSellCehck);
        Assert.Empty(Menu.sell_selectMonsterInstance);
        Assert.Equal("0", Menu.Label_SellCost!.Text);
        Assert.True(Menu.Obj_SellBox!.ActiveSelf);
    }
}
