/*
 * Exercises the option-change panel from opening to the request it sends, with the static Request
 * hook replaced by a recorder. A press on a row raises a confirmation, and its OK leads to
 * Request, whose fields land in the sent list for comparison. Some tests call the start methods
 * directly to skip the dialogs and look only at prices and at the btnClick flag. A stone has to be
 * stored and chosen through OpenWith before the menu can open the panel on it.
 */
using Game.Data;
using Game.Monsters;
using Game.Shell;
using Game.Tests.Shell;
using Game.Text;

namespace Game.Tests.Monsters;

/// <summary>
/// The option-change panel: who may open it, the rows it shows and their texts and prices, the
/// confirmations, the request each kind of row sends, and when the panel takes a new request.
/// </summary>
public sealed class StoneOptionChangeTests : IDisposable
{
    private readonly MonsterMenuWorld w = new(withAddStorage: true);
    /// <summary>
    /// One entry per request, in the order sent; the numbers inside an entry follow the column
    /// order of the test data for the row tests.
    /// </summary>
    private readonly List<long[]> sent = new();

    public StoneOptionChangeTests()
    {
        w.Storage(6);
        w.Own(w.Kind(2, 1));
        w.Global.invenItemSize = 6;
        // Request is static, so each test installs its own recorder, bound to its own list. It
        // reports success every time, which leaves btnClick set after a send.
        QB_Item_OptionChange.Request = r =>
        {
            sent.Add(new[] { r.EnchantType, r.MonNo, r.MonSocket, r.ItemNo, r.Grade, r.Elemental, r.Power, r.Defence, r.Intellect, r.SocketNo, r.Ability, r.Value, r.Resets });
            return true;
        };
    }

    public void Dispose() => w.Dispose();

    private SC_MenuMonster Menu => w.Menu;

    private QB_Item_OptionChange Panel => Menu.OptionChangePanel!;

    /// <summary>A stone with STR 10, water damage 150 (1.5 %), ATK +10 re-rolled <paramref name="resets"/> times and a zero-valued HP line.</summary>
    private ItemInstance Stone(long no, int grade, int resets = 0, int greatRow = -1)
    {
        var s = new ItemInstance(no, grade, w.Global.dataBase!.itemInfo.First().index, 0, 0) { ELEMENTAL = 2 };
        // Gives 2 for the row that should count as a great success and 0 for the others. The
        // default of -1 matches no row.
        int G(int row) => row == greatRow ? 2 : 0;
        // The arguments are positional. Row 1 gets type 52, value 150 and one earlier re-roll; row
        // 2 gets type 11, value 10 and the given number of re-rolls; type 21 has value 0 and
        // therefore no visible row. Shifting one argument changes prices and sent fields in
        // several tests.
        s.Item_Stats_Init(10, 0, 0, G(0), 52, 11, 21, 0, 0, 150, 10, 0, 0, 0, 1, resets, 0, 0, 0, G(1), G(2), 0, 0, 0);
        return s;
    }

    private void OpenWith(ItemInstance stone)
    {
        w.OpenStoneTab(stone);
        Menu.Start_EnhanceSelect(0);
    }

    private bool StorageShows => Menu.scrollView_SoulStone_Storage!.GameObject.ActiveSelf;

    [Fact]
    public void A_grade_2_stone_is_refused_and_a_grade_3_stone_opens_the_panel_in_the_storages_place()
    {
        OpenWith(Stone(11, 2));
        Menu.Press_Item_Remodeling();
        Assert.Equal((TD.Ins.ITEM_OPTIONCHANGE, TD.Ins.ITEM_OPTION_CHANGE_LIMIT), w.Messages().Single());
        Assert.False(Menu.Obj_Remodeling!.ActiveSelf);

        // The grade is raised on the stored instance itself, so the same choice is tried again and
        // only the grade can explain the different outcome.
        w.Global.invenItem[0].GRADE = 3;
        Menu.Press_Item_Remodeling();
        Assert.True(Menu.Obj_Remodeling.ActiveSelf);
        Assert.False(StorageShows);
        Assert.Equal(TD.Ins.MONSTER_ITEM + " " + TD.Ins.ITEM_OPTIONCHANGE, Panel.Label_Title!.Text);

        Panel.Press_Quit(Menu.Obj_Remodeling);
        Assert.False(Menu.Obj_Remodeling.ActiveSelf);
        Assert.True(StorageShows);
    }

    [Fact]
    public void Rows_show_the_abilities_with_a_value_and_hide_the_rest()
    {
        OpenWith(Stone(11, 3));
        Menu.Press_Item_Remodeling();

        // A row is hidden through its parent object, so the state is read there and not on the
        // label.
        var shown = Panel.Label_ItemInfomation.Select(l => l!.Transform.Parent!.GameObject.ActiveSelf).ToArray();
        Assert.Equal(new[] { true, true, true, false, false, false }, shown);
        Assert.Equal(TD.Ins.ITEM_OPTION_POWER + " : [00ff00]+10[ffffff]", Panel.Label_ItemInfomation[0]!.Text);
        Assert.Equal("reset_pow", Panel.Sprite_OptionType[0]!.SpriteName);
    }

    /// <summary>
    /// The stone's percent scales the stored value first: 10 at 20 % gives 12. Percentage abilities
    /// are kept in hundredths of a percent, so 100 at 50 % gives 150, shown as 1.5 %.
    /// </summary>
    [Theory]
    [InlineData("기본/공격력 n 증가", 10, 20, "+12[ffffff]")]
    [InlineData("기본/치명타 확률 n% 증가", 150, 0, "+1.5%[ffffff]")]
    [InlineData("아이템/물 속성 추가 타격 n%", 100, 50, "+1.5%[ffffff]")]
    [InlineData("스탯/힘 n 증가", 7, 0, "+7[ffffff]")]
    [InlineData("no such key", 7, 0, "")]
    public void A_row_shows_its_value_at_the_stones_percent_flat_or_as_a_percentage(string key, int stored, int percent, string ending)
    {
        OpenWith(Stone(11, 3));
        var text = Panel.GetItemAbilityInfo(key, stored, percent, false, 2);
        Assert.EndsWith(ending, text);
        // Every string ends with the empty string, so the unknown key needs this second check to
        // prove that its text is really empty.
        Assert.Equal(ending.Length == 0, text.Length == 0);
    }

    /// <summary>
    /// For grade 1 the price is 1000 plus 1111 per earlier re-roll: one gives 2,111 and nine give
    /// 10,999. Fourteen cost the same as nine because the count is capped.
    /// </summary>
    [Theory]
    [InlineData(0, "1,000")]
    [InlineData(1, "2,111")]
    [InlineData(9, "10,999")]
    [InlineData(14, "10,999")]
    public void A_value_re_roll_costs_more_per_earlier_re_roll_up_to_nine(int resets, string gold)
    {
        OpenWith(Stone(11, 1, resets));
        // The panel is filled directly, because a grade 1 stone would be refused by the menu's own
        // grade check.
        Panel.Reset(w.Global.invenItem[0]);

        Assert.Equal(gold + " " + TD.Ins.GOLD, Panel.Label_ItemRemodelingPrice[2]!.Text);
        Assert.Equal("1 " + TD.Ins.GEM, Panel.Label_ItemRemodelingPrice[0]!.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_great_success_row_asks_first_and_a_cancel_sends_nothing(bool typeChange)
    {
        OpenWith(Stone(11, 3, greatRow: 2));
        Menu.Press_Item_Remodeling();
        Assert.True(Panel.Label_GreatSuccess[2]!.GameObject.ActiveSelf);
        Assert.False(Panel.Label_GreatSuccess[1]!.GameObject.ActiveSelf);
        // Gold and gems are ample, so the only message that can come up is the great-success
        // question.
        w.Global.setUserGold(100000);
        w.Global.setUserGem(100);
        if (typeChange)
        {
            Panel.Remodeling_OptionTypeChange(2);
        }
        else
        {
            Panel.Press_Remodeling(2);
        }

        Assert.Equal((TD.Ins.GREATE_SUCCESS, TD.Ins.ITEM_GREAT_SUCCESS_OK), w.Messages().Single());
        DialogTestKit.PressCancel(DialogTestKit.Open(w.Shell));
        w.Frames(2);
        // After the cancel no second confirmation may follow, and nothing may have been recorded.
        Assert.Empty(w.Messages());
        Assert.Empty(sent);
    }

    // Enchant type, monster number, monster socket, stone, grade, element, STR/VIT/INT, row, type, value, re-rolls.
    [Theory]
    [InlineData(0, false, new[] { 1, 0, 0, 11, 3, 2, 10, 0, 0, 0, 0, 0, 0 })]
    [InlineData(1, false, new[] { 2, 0, 0, 11, 3, 2, 0, 0, 0, 1, 52, 150, 1 })]
    [InlineData(2, false, new[] { 4, 0, 0, 11, 3, 2, 0, 0, 0, 2, 11, 10, 4 })]
    [InlineData(2, true, new[] { 3, 0, 0, 11, 3, 2, 0, 0, 0, 2, 11, 10, 4 })]
    public void Each_row_sends_its_kind_of_enchant_with_its_fields(int row, bool typeChange, int[] fields)
    {
        // The four re-rolls belong to row 2 only; row 1 keeps its own single one and row 0 sends
        // zero. The first field tells the kinds apart: 1 for the stat row, 2 for row 1, 4 for a
        // value change on row 2 and 3 for a type change there. Monster number and socket are 0
        // because the stone lies in storage.
        OpenWith(Stone(11, 3, resets: 4));
        Menu.Press_Item_Remodeling();
        w.Global.setUserGold(100000);
        w.Global.setUserGem(100);
        if (typeChange)
        {
            Panel.Remodeling_OptionTypeChange(row);
            Assert.Equal(TD.Ins.ITEM_TYPE_CHANGE, w.Messages().Single().Title);
        }
        else
        {
            Panel.Press_Remodeling(row);
            Assert.Equal(TD.Ins.ITEM_OPTIONCHANGE, w.Messages().Single().Title);
        }

        DialogTestKit.PressOk(DialogTestKit.Open(w.Shell));
        var args = Assert.Single(sent);
        Assert.Equal(fields.Select(f => (long)f).ToArray(), args);
        Assert.True(Panel.btnClick);
    }

    [Fact]
    public void A_gem_shortage_leaves_the_panel_usable_while_a_sent_request_holds_it_until_the_next_fill()
    {
        OpenWith(Stone(11, 3));
        Menu.Press_Item_Remodeling();
        w.Global.setUserGem(2);
        // The start methods are called without a row press, so the target row has to be set by
        // hand.
        Panel.targetIndex = 2;
        Panel.Remodiling_OptionType_Start(true);
        Assert.Equal(TD.Ins.GEM_NOT_ENOUGH, w.Messages().Single().Title);
        // A shortage must leave btnClick clear, or the player could not try again after getting
        // gems.
        Assert.False(Panel.btnClick);

        w.Global.setUserGem(3);
        // With 3 gems the first call is sent and sets btnClick; the next two, one of each kind,
        // are then swallowed, so one request is recorded.
        Panel.Remodiling_OptionType_Start(true);
        Panel.Remodiling_OptionType_Start(true);
        Panel.Remodeling_Start(true);
        Assert.Single(sent);

        // A refused answer leaves the flag set; the panel filled again takes the next request.
        Panel.Reset(w.Global.invenItem[0]);
        Panel.Remodeling_Start(true);
        Assert.Equal(2, sent.Count);
    }

    [Fact]
    public void A_value_re_roll_checks_gold_against_the_rows_price()
    {
        OpenWith(Stone(11, 3, resets: 1));
        Menu.Press_Item_Remodeling();
        // The price grows with the grade: 3 × (1000 + 1111) = 6333 for a grade 3 stone re-rolled
        // once. One gold less must be refused.
        w.Global.setUserGold(3000 + 3333 - 1);
        Panel.Press_Remodeling(2);
        var (title, text) = w.Messages().Single();
        Assert.Equal(TD.Ins.GOLD_NOT_ENOUGH, title);
        // The shortage message names the whole price here, not the one gold that is lacking.
        Assert.Contains(" : 6333)", text);

        // The shortage dialog is closed first, so the next Single finds only the confirmation.
        DialogTestKit.PressCancel(DialogTestKit.Open(w.Shell));
        w.Frames(2);
        w.Global.setUserGold(6333);
        Panel.Press_Remodeling(2);
        Assert.Equal(TD.Ins.ITEM_OPTION_CHANGE_MESSAGE + "\n(" + TD.Ins.M_NEED_GOLD + " : 6333)", w.Messages().Single().Text);
    }
}
