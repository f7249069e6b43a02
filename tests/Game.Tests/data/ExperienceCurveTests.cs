/*
 * Pins the experience formulas of SC_DataBase for monsters and players. Both curves are built on
 * accumulated totals: GetExpCorrection and GetUserMaxExpAcc give the total at a level, and
 * GetMaxExp and GetUserMaxExp give the cost of one level as the difference from the level before.
 * The functions are called with plain numbers, so no catalogue is set up.
 */
using Game.Data;

namespace Game.Tests.Data;

public class ExperienceCurveTests
{
    [Theory]
    [InlineData(1, 1, 5)]
    [InlineData(2, 1, 13)]
    [InlineData(10, 1, 198)]
    [InlineData(29, 1, 1765)]
    [InlineData(30, 1, 1897)]
    [InlineData(1, 3, 56)]
    [InlineData(10, 3, 710)]
    [InlineData(29, 3, 3250)]
    [InlineData(1, 6, 337)]
    [InlineData(2, 6, 676)]
    [InlineData(10, 6, 3517)]
    [InlineData(29, 6, 11388)]
    public void Monster_curve_matches_the_reference_values(int level, int grade, int expected) =>
        Assert.Equal(expected, SC_DataBase.GetExpCorrection(level, grade));

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(6)]
    public void First_monster_level_costs_the_whole_first_threshold(int grade) =>
        Assert.Equal(SC_DataBase.GetExpCorrection(1, grade), SC_DataBase.GetMaxExp(1, grade));

    /// <summary>
    /// Level 2 of grade 1 costs 13 − 5 = 8, using the totals checked above.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 8)]
    [InlineData(30, 1, 1897 - 1765)]
    public void One_monster_level_is_the_difference_of_thresholds(int level, int grade, int expected) =>
        Assert.Equal(expected, SC_DataBase.GetMaxExp(level, grade));

    /// <summary>
    /// From level 30 on the answer is a flat 1000000, not the curve: grade 1 has a threshold of
    /// 1897 there.
    /// </summary>
    [Theory]
    [InlineData(29, 1, 1765)]
    [InlineData(30, 1, 1000000)]
    [InlineData(45, 6, 1000000)]
    public void Full_experience_caps_at_level_30(int level, int grade, int expected) =>
        Assert.Equal(expected, SC_DataBase.GetFullExp(level, grade));

    [Theory]
    [InlineData(1, 110)]
    [InlineData(2, 232)]
    [InlineData(10, 8675)]
    [InlineData(29, 475337)]
    [InlineData(31, 696895)]
    [InlineData(49, 6371507)]
    public void Player_curve_matches_the_reference_values(int level, long expected) =>
        Assert.Equal(expected, SC_DataBase.GetUserMaxExpAcc(level));

    /// <summary>
    /// Level 2 costs 232 − 110 = 122. Levels of 0 and below cost nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-3, 0)]
    [InlineData(1, 110)]
    [InlineData(2, 122)]
    [InlineData(29, 60213)]
    public void One_player_level_costs(int level, long expected) => Assert.Equal(expected, SC_DataBase.GetUserMaxExp(level));

    [Fact]
    public void Experience_within_a_player_level_counts_from_the_previous_threshold() =>
        Assert.Equal(40, SC_DataBase.GetUserExp(150, 2));

    [Fact]
    public void Each_player_segment_uses_its_own_formula()
    {
        // Level 30 starts the second segment, level 50 the third; neither continues the one before.
        Assert.Equal((long)MathF.Floor(MathF.Pow(30, 4.05f) - 390000f) + 3270, SC_DataBase.GetUserMaxExpAcc(30));
        Assert.Equal((long)MathF.Floor(MathF.Pow(50, 4.52f) - 37750000f) + 5450, SC_DataBase.GetUserMaxExpAcc(50));
        Assert.InRange(SC_DataBase.GetUserMaxExpAcc(50), 9_000_000, 11_000_000);
    }

    [Fact]
    public void Upper_player_levels_pass_the_32_bit_range_without_wrapping()
    {
        // Starting from 0 also requires level 1 to be positive. The strict rise covers the joins
        // at levels 30 and 50.
        var previous = 0L;
        for (var level = 1; level <= 150; level++)
        {
            var total = SC_DataBase.GetUserMaxExpAcc(level);
            Assert.True(total > previous, $"level {level} total {total} is not above {previous}");
            previous = total;
        }

        Assert.InRange(SC_DataBase.GetUserMaxExpAcc(100), 1_000_000_000, 1_050_000_000);
        Assert.True(SC_DataBase.GetUserMaxExpAcc(150) > int.MaxValue);
        Assert.True(SC_DataBase.GetUserMaxExp(150) > 0);
    }

    [Fact]
    public void Next_free_id_is_one_above_the_largest()
    {
        // Gaps are not filled: the largest id is 7, so 8 is next. An empty list gives -1.
        Assert.Equal(8, SC_DataBase.NextFreeId(new[] { 0, 7, 3 }));
        Assert.Equal(-1, SC_DataBase.NextFreeId(Array.Empty<int>()));
    }
}
