/*
 * Checks how AttendanceDays.Build turns an array of "CODE:count" texts into days numbered from 1.
 * The theory puts the text under test between two good ones, so a bad entry must leave its own day
 * at zero without shifting or losing its neighbours. The second test collects log messages through
 * a sink to see that a bad day is reported with its number.
 */
using Game.Data;
using Game.Quests;

namespace Game.Tests.Quests;

public sealed class AttendanceDaysTests
{
    [Theory]
    [InlineData("GEM:10", 1, 10)]
    [InlineData("GOL:5000", 2, 5000)]
    [InlineData("HOR:30", 3, 30)]
    [InlineData("ACP:30", 4, 30)]
    [InlineData("LGP:2", 5, 2)]
    [InlineData("TMH:1", 6, 1)]
    [InlineData("TMP:1", 7, 1)]
    [InlineData("TIG:3", 8, 3)]
    [InlineData("TIP:4", 9, 4)]
    [InlineData("UPS:5", 10, 5)]
    [InlineData("SGS:6", 11, 6)]
    [InlineData("RCO:17", 17, 17)]
    [InlineData("MNG:4", 12, 0)]
    [InlineData("MNG:5", 13, 0)]
    [InlineData("MNG:6", 14, 0)]
    [InlineData("MIG:4", 15, 0)]
    [InlineData("MIG:5", 16, 0)]
    // A listed code without a count, or with a count that is not a whole number, is a bad day:
    // it stays empty and the days around it are kept.
    [InlineData("GEM", 0, 0)]
    [InlineData("GOL:", 0, 0)]
    [InlineData("HOR:ten", 0, 0)]
    [InlineData("ACP:1.5", 0, 0)]
    [InlineData("MNG", 0, 0)]
    [InlineData("MIG:x", 0, 0)]
    [InlineData("XYZ:9", 0, 0)]
    [InlineData("", 0, 0)]
    public void Each_day_reads_its_reward_and_a_bad_one_stays_empty(string reward, int rewardType, int count)
    {
        var days = AttendanceDays.Build(new[] { "GEM:1", reward, "GOL:2" });

        Assert.Equal(new[] { 1, 2, 3 }, days.Select(d => d.day));
        // For MNG and MIG the number picks the reward type instead of an amount: MNG:5 gives type
        // 13 with a count of 0.
        Assert.Equal(rewardType, days[1].rewardType);
        Assert.Equal(count, days[1].count);
        Assert.Equal((1, 1), (days[0].rewardType, days[0].count));
        Assert.Equal((2, 2), (days[2].rewardType, days[2].count));
    }

    [Fact]
    public void A_bad_day_is_logged()
    {
        var lines = new List<string>();
        // The switch is static, so it is put back in the finally block; otherwise a failing test
        // would leave logging on for later ones.
        var wasEnabled = Log.Enabled;
        Log.Enabled = true;
        try
        {
            using (Log.AddSink((_, message) => lines.Add(message)))
            {
                AttendanceDays.Build(new[] { "TMP:many" });
            }
        }
        finally
        {
            Log.Enabled = wasEnabled;
        }

        Assert.Contains(lines, l => l.StartsWith("[AttendanceDays] -> Build : day 1", StringComparison.Ordinal));
    }
}
