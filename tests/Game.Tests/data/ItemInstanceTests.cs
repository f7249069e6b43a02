/*
 * Covers ItemInstance, a stone that is decoded from a colon-separated text, described with labels
 * from the text table and changed through Item_Stats_Init. Decoding fills the grade, index,
 * upgrade and percent, then a list with the main stat first and the sub abilities after it. Names
 * and descriptions also need a catalogue row, which Stones installs for grade 3, index 7. Texts
 * that cannot be decoded produce an empty slot with itemNo -1 instead of an exception.
 */
using Game.Data;
using Game.Platform;
using Game.Text;
using Game.Tests.Text;

namespace Game.Tests.Data;

// Description lines read the text table's labels, so these run in the text-table collection.
[Collection(TextTableCollection.Name)]
public class ItemInstanceTests : TextTableTestBase
{
    /// <summary>
    /// Counting from 0, fields 0 to 3 are grade, index, upgrade and percent, and field 4 is the
    /// power stat. Fields 8 to 12 are sub ability kinds and 13 to 16 their values, so kind 12 pairs
    /// with 500 and kind 23 with 300.
    /// </summary>
    private const string Sample = "3:7:2:10:120:0:0:2:12:23:0:0:0:500:300:0:0";

    private static CatalogueScope Stones()
    {
        var row = new ItemInformation { grade = 3, index = 7, spriteName = "stone_3_7" };
        row.name[0] = "Fire Stone";
        row.info[0] = "Burns.";
        return new CatalogueScope(new SC_DataBase { itemInfo = { row } });
    }

    [Fact]
    public void Compact_text_gives_kind_upgrade_and_abilities()
    {
        var stone = new ItemInstance(11, Sample);
        Assert.Equal((11L, 3, 7, 2, 10), (stone.itemNo, stone.GRADE, stone.INDEX, stone.UPGRADE, stone.PERCENT));
        // Exactly three entries are required, so kinds of 0 must add nothing. Percentage abilities
        // keep the raw number in defaultValue and a fraction in value: 500 becomes 0.05.
        Assert.Collection(stone.ability!,
            a => Assert.Equal(("스탯/힘 n 증가", 120f, true), (a.aadt, a.value, a.isGreateSuccess)),
            a => Assert.Equal(("기본/치명타 확률 n% 증가", 500 * 0.0001f, 500), (a.aadt, a.value, a.defaultValue)),
            a => Assert.Equal(("기본/명중률 n% 증가", 300 * 0.0001f, 300), (a.aadt, a.value, a.defaultValue)));
    }

    [Fact]
    public void Description_lines_apply_the_upgrade_percent()
    {
        CS_OS_Support.LANGUAGE = CS_OS_Support.LANGUAGE_TYPE.ENG;
        using var scope = Stones();
        var td = TD.Ins;
        var stone = new ItemInstance(11, Sample);
        var lines = stone.GetInfo().Split('\n');
        // The stone's 10 percent is applied to every line: 120 becomes 132, 5% becomes 5.5% and 3%
        // becomes 3.3%.
        Assert.Equal(td.ITEM_OPTION_POWER + " : [00ff00]+132[ffffff]", lines[0]);
        Assert.Equal(td.ITEM_OPTION_CRITICAL_CHANCE + " : [00ff00]+5.5%[ffffff]", lines[1]);
        Assert.Equal(td.ITEM_OPTION_ACCURACY + " : [00ff00]+3.3%[ffffff]", lines[2]);
        Assert.EndsWith("\n\n+2 (10%)\n\n\nBurns.", stone.GetInfo());
        Assert.Equal("\n" + string.Join("\n", lines.Take(3)) + "\n\n+2 (10%)\nBurns.\n\n", stone.itemInfomation);
        Assert.Equal("Fire Stone +2 (10%)", stone.GetItemName());
    }

    /// <summary>
    /// Raw percentages are hundredths: 1234 is 12.34%, and 10 percent more is 13.574, shown as
    /// 13.57. Plain values only take the bonus, so 150 with 20 percent gives 180. Trailing zeros
    /// are dropped, so 300 shows as 3.
    /// </summary>
    [Theory]
    [InlineData("기본/치명타 확률 n% 증가", 1234, 10, "13.57", true)]
    [InlineData("스탯/건강 n 증가", 150, 20, "180", false)]
    [InlineData("기본/생명력 n 증가", 150, 20, "180", false)]
    [InlineData("기본/방어력 n 증가", 150, 20, "150", false)] // fixed defence ignores the percent
    [InlineData("기본/흡혈 n%", 300, 0, "3", true)]
    public void One_line_per_kind(string key, int raw, int percent, string shown, bool isPercent)
    {
        var stone = new ItemInstance { PERCENT = percent };
        Assert.EndsWith(" : [00ff00]+" + shown + (isPercent ? "%[ffffff]" : "[ffffff]"), stone.GetItemAbilityInfo(key, raw));
        Assert.Equal(string.Empty, stone.GetItemAbilityInfo("unknown", raw));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("0")]
    public void Empty_texts_give_an_empty_slot(string? text)
    {
        // The item number 9 is discarded; an empty slot reports -1 whatever number was passed.
        var stone = new ItemInstance(9, text);
        Assert.Equal((-1L, 0), (stone.itemNo, stone.GRADE));
        Assert.Empty(stone.ability!);
    }

    [Theory]
    [InlineData("3:7:2")]
    [InlineData("3:7:2:10:120:0:0:2:12:23:0:0:0:500:300:0:x")]
    [InlineData("3:7:2:10:120:0:0:2:12:23:0:0:0:500:300:0:")]
    [InlineData("garbage")]
    public void Invalid_texts_give_an_empty_slot_and_a_log_line(string text)
    {
        using var log = new LogCapture();
        var stone = new ItemInstance(9, text);
        // Grade and index stay 0 even when only the last field is bad, so nothing from a partly
        // valid text is kept.
        Assert.Equal((-1L, 0, 0), (stone.itemNo, stone.GRADE, stone.INDEX));
        Assert.Empty(stone.ability!);
        Assert.True(log.Has("is not 17 whole numbers"));
    }

    [Fact]
    public void A_fifth_sub_ability_has_no_value_in_the_text()
    {
        // More than 17 fields are accepted, but there are five kinds and only four values. Kind 21
        // is still added with value 0, and the trailing 99 is not used for it.
        var stone = new ItemInstance(1, "1:1:0:0:0:0:5:0:11:12:13:14:21:10:20:30:40:99");
        Assert.Equal(6, stone.ability!.Count);
        Assert.Equal(("스탯/지능 n 증가", 5f), (stone.ability[0].aadt, stone.ability[0].value));
        Assert.Equal(("기본/생명력 n 증가", 0, 0f), (stone.ability[5].aadt, stone.ability[5].defaultValue, stone.ability[5].value));
    }

    [Fact]
    public void Power_wins_the_main_stat_and_unknown_kinds_stay_without_a_script()
    {
        var stone = new ItemInstance();
        // All three main stats are set, and only the first non-zero one in the order power,
        // health, intelligence is used. Kind 99 is unknown, so its entry stays in the list with no
        // key and the value 7 is not applied.
        stone.Item_Stats_Init(1, 9, 9, 0, 99, 0, 0, 0, 0, 7, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        Assert.Equal(ITEM_STATS_TYPE.POWER, ItemInstance.GetItemStateType(stone.ability![0].aadt!));
        Assert.Null(stone.ability[1].aadt);
        Assert.Equal(0f, stone.ability[1].value);
    }

    [Fact]
    public void Clone_shares_the_ability_list_and_option_changes()
    {
        var stone = new ItemInstance(3, Sample);
        var clone = stone.Clone();
        // This shorter overload changes abilities in place: health 77 becomes the main stat, kind
        // 33 with 900 goes to list position 1, and the final 4 is the reset count. Because the
        // clone holds the same list, the original stone changes too.
        clone.Item_Stats_Init(0, 77, 0, 33, 900, 1, 2, 4);
        Assert.Same(stone.ability, clone.ability);
        Assert.Equal(("스탯/건강 n 증가", 77, 4), (stone.ability![0].aadt, stone.ability[0].defaultValue, stone.ability[0].resetCount));
        Assert.Equal(("기본/저항력 n% 증가", true), (stone.ability[1].aadt, stone.ability[1].isGreateSuccess));
    }

    [Fact]
    public void Option_change_at_a_missing_position_is_refused()
    {
        using var log = new LogCapture();
        var stone = new ItemInstance(3, Sample);
        // The sixth argument, 8, is the list position. The stone has positions 0 to 2, so the
        // change is logged and the list keeps its length.
        stone.Item_Stats_Init(0, 0, 0, 33, 900, 8, 0, 0);
        Assert.Equal(3, stone.ability!.Count);
        Assert.True(log.Has("has no ability at position 8"));
    }

    /// <summary>
    /// The first two keys differ in a single syllable, and only the first is recognised. An
    /// unmatched key yields POWER, so that result alone does not prove that a key was known.
    /// </summary>
    [Theory]
    [InlineData("아이템/뭃 속성 피해 감소 n%", ITEM_STATS_TYPE.ELEMENTA_WATER_DAMAGE_DECREASE)]
    [InlineData("아이템/물 속성 피해 감소 n%", ITEM_STATS_TYPE.POWER)]
    [InlineData("아이템/물 속성 추가 타격 n%", ITEM_STATS_TYPE.ELEMENTA_WATER_ADD_DAMAGE)]
    public void Keys_match_character_for_character(string key, ITEM_STATS_TYPE expected) =>
        Assert.Equal(expected, ItemInstance.GetItemStateType(key));

    [Fact]
    public void Icon_only_stones_have_no_list_until_built()
    {
        // The float percent is truncated, not rounded: 12.9 becomes 12. The list stays null after
        // this constructor, so code reading it must allow for null.
        var stone = new ItemInstance(5, 2, 3, 4, 12.9f);
        Assert.Null(stone.ability);
        Assert.Equal(12, stone.PERCENT);
        stone.Item_Stats_Init(0, 0, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        Assert.Single(stone.ability!);
    }

    [Fact]
    public void Extraction_reads_the_same_fields()
    {
        var fields = new ItemInstance().getElementalStoneInfoExtraction(Sample);
        // The array has a fixed size of 30; the 17 fields of the text come first and the rest stay
        // 0.
        Assert.Equal(30, fields.Length);
        Assert.Equal(new[] { 3, 7, 2, 10, 120, 0, 0, 2, 12, 23, 0, 0, 0, 500, 300, 0, 0 }, fields.Take(17));
        Assert.All(fields.Skip(17), v => Assert.Equal(0, v));
    }

    [Fact]
    public void A_stone_without_a_catalogue_row_is_logged()
    {
        using var scope = Stones();
        // The capture must exist before the stone is built, so that a message logged during
        // construction is not missed.
        using var log = new LogCapture();
        var stone = new ItemInstance(1, 6, 6);
        Assert.Null(stone.info);
        Assert.Equal(-1, ItemInformation.GetIndex(6, 6));
        Assert.Equal(0, ItemInformation.GetIndex(3, 7));
        Assert.True(log.Has("Can't find information.\n6:6"));
        Assert.Equal(string.Empty, stone.GetItemName());
    }
}
