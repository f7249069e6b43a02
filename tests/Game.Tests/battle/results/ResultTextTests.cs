/*
 * Pins down the arithmetic and wording of the result screens with tables of inputs and expected
 * values. ExpCount supplies the counting step, the bonus text and the bar width, and
 * PvPResultTexts the rank, point and raid lines. The methods work from their arguments alone, so
 * no test needs a shell world or has anything to restore.
 */
using Game.Battle;
using Game.Shell;
using Game.Text;

namespace Game.Tests.Battle.Results;

public sealed class ResultTextTests
{
    /// <summary>
    /// For 25 a tenth is 2.5 and rounds to 2, for 35 it is 3.5 and rounds to 4. For 1 it would
    /// round to 0 and the count would never end, hence the minimum of one.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 1)]
    [InlineData(15, 2)]
    [InlineData(25, 2)]
    [InlineData(35, 4)]
    [InlineData(100, 10)]
    public void A_frame_counts_a_tenth_of_what_is_left_at_least_one_with_halves_to_even(int left, int step) =>
        Assert.Equal(step, ExpCount.Step(left));

    [Theory]
    [InlineData(0, 20, "")]
    [InlineData(40, 0, "+40")]
    [InlineData(40, 20, "+40(+20%)")]
    public void The_amount_still_to_count_carries_the_bonus_right_after_it(int left, int rate, string text) =>
        Assert.Equal(text, ExpCount.Added(left, rate));

    /// <summary>
    /// The full bar is 140 wide, so 50 of 100 gives 70. 1 of 280 is 0.5 and rounds to 0, 3 of 280
    /// is 1.5 and rounds to 2.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0)]
    [InlineData(50, 100, 70)]
    [InlineData(-5, 100, 0)]
    [InlineData(1, 280, 0)]
    [InlineData(3, 280, 2)]
    public void The_bar_width_is_rounded_and_never_below_zero(long now, long need, int width) =>
        Assert.Equal(width, ExpCount.Width(now, need));

    /// <summary>
    /// A smaller number is a better rank, so going from 8 to 5 is a rise; 0 before means there was
    /// no ranking yet.
    /// </summary>
    [Theory]
    [InlineData(5, 8, "(+3)", null)]
    [InlineData(8, 5, null, "(-3)")]
    [InlineData(5, 0, null, null)]
    [InlineData(5, 5, null, null)]
    public void The_ranking_change_shows_a_rise_or_a_fall_but_nothing_for_a_first_ranking(int now, int before, string? up, string? down) =>
        Assert.Equal((up, down), PvPResultTexts.RankChange(now, before));

    /// <summary>
    /// The hundredths are cut off towards zero: 250 gives +2, 99 gives +0 and -250 gives -2.
    /// </summary>
    [Theory]
    [InlineData(250, "1234 [55ff55](+2)")]
    [InlineData(300, "1234 [55ff55](+3)")]
    [InlineData(99, "1234 [55ff55](+0)")]
    [InlineData(-250, "1234 [55ff55](-2)")]
    public void League_points_are_kept_in_hundredths_and_shown_whole(int points, string line) =>
        Assert.Equal(line, PvPResultTexts.Points(SC_Global.PVP_STATE.BASIC_PVP, 0, 123456, points));

    /// <summary>
    /// Here the 700 is used as it is, without hundredths, and the league score of 0 plays no part.
    /// </summary>
    [Theory]
    [InlineData(40, "700 [55ff55](+40)")]
    [InlineData(-15, "700 [55ff55](-15)")]
    public void Guild_war_points_show_the_guild_s_match_points_and_the_change(int points, string line) =>
        Assert.Equal(line, PvPResultTexts.Points(SC_Global.PVP_STATE.GUILD_CHAMPS_PVP, 700, 0, points));

    /// <summary>
    /// A maximum of 0 must give 0 percent instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(123456, 10_000_000d, "123456 (1.23%)")]
    [InlineData(123456, 1_000_000d, "123456 (12.35%)")]
    [InlineData(500000, 1_000_000d, "500000 (50%)")]
    [InlineData(5000, 1_000_000d, "5000 (0.5%)")]
    [InlineData(77, 0d, "77 (0%)")]
    public void The_raid_share_has_two_places_without_trailing_zeros_and_zero_without_a_maximum(int damage, double hpMax, string text) =>
        Assert.Equal(text, PvPResultTexts.RaidShare(damage, hpMax));

    [Fact]
    public void The_ranking_reads_rank_prefix_number_and_position()
    {
        var td = new TD { RANKING = "Ranking", PREFIX_RANK = "#", M_LEAGUE_RANKING_POSITION = "th" };
        Assert.Equal("Ranking #5th", PvPResultTexts.Ranking(5, td));
    }
}
