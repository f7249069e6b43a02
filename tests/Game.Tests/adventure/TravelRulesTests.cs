/*
 * Pins down the arithmetic behind the travel menu without building a scene: how press numbers
 * decode, how many rows are open, which dungeon type a selection means, and how codes, percentages
 * and counters are read or written. The functions take plain values and return a result, so the
 * tables of cases need no setup and no order. Many rows sit on a boundary or outside the valid
 * range, where a changed comparison or rounding would show first.
 */
using Game.Adventure;
using Game.Shell;

namespace Game.Tests.Adventure;

public sealed class TravelRulesTests
{
    /// <summary>
    /// Below 100 the number is four times the set plus the level, so 22 is set 5, level 2. From 100
    /// to 199 the set is 6 and the level is what exceeds 100; level 0 is subjugation and the levels
    /// above it are raids.
    /// </summary>
    [Theory]
    [InlineData(0, SC_MenuTravel.ChapterType.TRAVEL, 0, 0)]
    [InlineData(7, SC_MenuTravel.ChapterType.TRAVEL, 1, 3)]
    [InlineData(22, SC_MenuTravel.ChapterType.TRAVEL, 5, 2)]
    [InlineData(99, SC_MenuTravel.ChapterType.TRAVEL, 24, 3)]
    [InlineData(100, SC_MenuTravel.ChapterType.SUBJUGATION, 6, 0)]
    [InlineData(101, SC_MenuTravel.ChapterType.RAID, 6, 1)]
    [InlineData(199, SC_MenuTravel.ChapterType.RAID, 6, 99)]
    public void Press_coding_gives_kind_set_and_level(int index, SC_MenuTravel.ChapterType type, int set, int level) =>
        Assert.Equal(new TravelRules.ChapterPress(type, set, level), TravelRules.Decode(index));

    /// <summary>
    /// Numbers outside 0 to 199 give null and do not throw, so a caller has to check the result.
    /// </summary>
    [Theory]
    [InlineData(200)]
    [InlineData(512)]
    [InlineData(-1)]
    public void Press_outside_the_coding_has_no_meaning(int index) => Assert.Null(TravelRules.Decode(index));

    // set, level, difficulty, clear progress, stages in the difficulty, open rows
    [Theory]
    [InlineData(2, 0, 0, 0, 10, 1)]
    [InlineData(2, 0, 0, 10, 10, 10)]
    [InlineData(0, 0, 1, 12, 10, 3)]
    [InlineData(0, 0, 1, 9, 10, 0)]
    [InlineData(0, 2, 0, 20, 10, 1)]
    [InlineData(0, 2, 1, 35, 10, 6)]
    [InlineData(5, 3, 0, 50, 10, 10)]
    [InlineData(6, 1, 0, 0, 7, 7)]
    [InlineData(8, 0, 0, 0, 4, 4)]
    public void Open_rows_are_the_cleared_ones_of_the_tier_and_the_next(int set, int level, int diff, int clear, int count, int open) =>
        Assert.Equal(open, TravelRules.OpenRows(set, level, diff, clear, count));

    /// <summary>
    /// Set 6 is split further: level 0 is subjugation at any difficulty from 0 up, while level 2 is
    /// a raid at difficulty 0 and a relic at 1. An unknown set, or a negative level or difficulty,
    /// returns the type passed as the last argument.
    /// </summary>
    [Theory]
    [InlineData(8, 0, 0, SC_Global.DUNGEON_TYPE.SEALROCK)]
    [InlineData(7, 3, 0, SC_Global.DUNGEON_TYPE.DAILY_DUNGEON)]
    [InlineData(6, 2, 1, SC_Global.DUNGEON_TYPE.RELIC)]
    [InlineData(6, 2, 0, SC_Global.DUNGEON_TYPE.RAID)]
    [InlineData(6, 0, 0, SC_Global.DUNGEON_TYPE.SUBJUGATION)]
    [InlineData(6, 0, 2, SC_Global.DUNGEON_TYPE.SUBJUGATION)]
    [InlineData(3, 1, 1, SC_Global.DUNGEON_TYPE.NORMAL)]
    [InlineData(6, -1, 0, SC_Global.DUNGEON_TYPE.DAILY_DUNGEON)]
    [InlineData(6, 0, -1, SC_Global.DUNGEON_TYPE.DAILY_DUNGEON)]
    [InlineData(9, 0, 0, SC_Global.DUNGEON_TYPE.DAILY_DUNGEON)]
    [InlineData(-1, 0, 0, SC_Global.DUNGEON_TYPE.DAILY_DUNGEON)]
    public void Dungeon_type_by_selection_keeps_the_last_one_otherwise(int set, int level, int diff, SC_Global.DUNGEON_TYPE expected) =>
        Assert.Equal(expected, TravelRules.DungeonType(set, level, diff, SC_Global.DUNGEON_TYPE.DAILY_DUNGEON));

    /// <summary>
    /// The number is what follows the underscore. A missing or unreadable number, an empty code and
    /// null all give -1.
    /// </summary>
    [Theory]
    [InlineData("FIRE_12", 12)]
    [InlineData("LAND_1", 1)]
    [InlineData("FIRE", -1)]
    [InlineData("FIRE_x", -1)]
    [InlineData("", -1)]
    [InlineData(null, -1)]
    public void Stage_number_of_a_code(string? code, int number) => Assert.Equal(number, TravelRules.StageNumber(code));

    /// <summary>
    /// 25 of 200 is 12.5 and goes down to 12, while 75 of 200 is 37.5 and goes up to 38. A maximum
    /// of 0 gives 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(45f, 100f, 45)]
    [InlineData(100f, 100f, 100)]
    [InlineData(25f, 200f, 12)]
    [InlineData(75f, 200f, 38)]
    [InlineData(0f, 0f, 0)]
    public void Burning_percent_rounds_halves_to_even(float value, float max, int percent) =>
        Assert.Equal(percent, TravelRules.BurningPercent(value, max));

    // clear progress, level, chapter total, counter text (null: hidden)
    [Theory]
    [InlineData(10, 1, 30, null)]
    [InlineData(17, 1, 30, "07/30")]
    [InlineData(25, 1, 30, "10/30")]
    [InlineData(0, 0, 10, null)]
    [InlineData(3, 0, 10, "03/10")]
    [InlineData(35, 2, 20, "15/20")]
    [InlineData(5, 1, 30, "-05/30")]
    public void Chapter_counter_text(int clear, int level, int total, string? text) =>
        Assert.Equal(text, TravelRules.ChapterCounter(clear, level, total));

    /// <summary>
    /// Each pair is an element id and the amount it adds to that element's sum. Ids such as 6, 13
    /// and 14 have no sum, so (2, 1) wins over three entries of 90, and a team without any usable
    /// id gives -1.
    /// </summary>
    public static TheoryData<(int, int)[], int> Teams => new()
    {
        { new[] { (1, 30), (3, 30) }, 3 },
        { new[] { (0, 20), (1, 20), (3, 5) }, 0 },
        { new[] { (5, 40), (3, 39) }, 5 },
        { new[] { (6, 90), (13, 90), (14, 90), (2, 1) }, 2 },
        { new[] { (14, 90) }, -1 },
        { Array.Empty<(int, int)>(), -1 },
    };

    /// <summary>
    /// Three wins only when it ties for the highest sum: 39 against 40 loses to element 5. In a tie
    /// without it, as with 0 and 1 at 20 each, the lower id is taken.
    /// </summary>
    [Theory]
    [MemberData(nameof(Teams))]
    public void Dominant_element_prefers_three_on_a_tie_and_skips_ids_outside_the_sums((int, int)[] members, int expected) =>
        Assert.Equal(expected, SC_TravelElementalPositionReset.Dominant(members));
}
