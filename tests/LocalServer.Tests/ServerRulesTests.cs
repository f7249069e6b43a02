/*
 * Checks the server's plain calculations with direct calls, with no player or login involved:
 * point regeneration, day and week boundaries, nickname refusals, refill prices and the fallback
 * for missing settings. Times are passed in as Unix seconds, so the results do not depend on when
 * the tests run. The tests share no state; the price tests load their settings from content for
 * each row.
 */
namespace LocalServer.Tests;

public sealed class ServerRulesTests
{
    /// <summary>
    /// In the second row 250 seconds have passed: two periods of 120 give two points, and the date
    /// moves by 240 to 1240, so the 10 seconds left over still count towards the next point.
    /// </summary>
    [Theory]
    [InlineData(10, 50, 1000, 120, 1000, 10, 1000)] // no time passed
    [InlineData(10, 50, 1000, 120, 1250, 12, 1240)] // two whole periods, the part period kept
    [InlineData(10, 50, 1000, 120, 999_999, 50, 999_999)] // capped at the maximum; the clock rests
    [InlineData(50, 50, 1000, 120, 5000, 50, 5000)] // full: nothing to count
    [InlineData(10, 50, 9000, 120, 5000, 10, 5000)] // a date in the future starts from now
    [InlineData(49, 50, 1000, 120, 1120, 50, 1120)] // the last point fills it
    public void Points_regenerate_one_per_period_up_to_the_maximum(int points, int max, long date, long period, long now, int expectedPoints, long expectedDate)
    {
        Assert.Equal((expectedPoints, expectedDate), PointClock.Regenerate(points, max, date, period, now));
    }

    /// <summary>
    /// Weeks turn on Monday although day 0 is a Thursday, so the week number is (day + 3) / 7. For
    /// day 20833 that is 20836 / 7 = 2976, and the next week starts on day 20836, which is
    /// 1,800,230,400 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 86400, 0, 4 * 86400)] // Thursday 1970-01-01: the week ends on Monday the 5th
    [InlineData(4 * 86400, 4, 5 * 86400, 1, 11 * 86400)] // Monday the 5th begins week 1
    [InlineData(1_800_000_000, 20833, 1_800_057_600, 2976, 1_800_230_400)]
    public void Days_end_at_midnight_and_weeks_on_monday(long now, long day, long nextDay, long week, long nextWeek)
    {
        Assert.Equal((day, nextDay, week, nextWeek),
            (ServerDays.Day(now), ServerDays.NextDailyReset(now), ServerDays.Week(now), ServerDays.NextWeeklyReset(now)));
    }

    /// <summary>
    /// Null means accepted. Two characters are enough and thirteen are too many. Line separators,
    /// direction marks and zero-width characters share the refusal for spaces, since they would be
    /// invisible in a name.
    /// </summary>
    [Theory]
    [InlineData("Rookie", null)]
    [InlineData("ab", null)]
    [InlineData("", "account_submit_nickname_has_empty_string")]
    [InlineData("a", "account_submit_nickname_need_more_then_2_characters")]
    [InlineData("abcdefghijklm", "account_submit_nickname_over_charactor")]
    [InlineData("two words", "account_submit_nickname_has_empty_char")]
    [InlineData("star*", "account_submit_nickname_has_empty_char")]
    [InlineData("ab\u2028cd", "account_submit_nickname_has_empty_char")]
    [InlineData("ab\u202Ecd", "account_submit_nickname_has_empty_char")]
    [InlineData("ab\uFEFF", "account_submit_nickname_has_empty_char")]
    [InlineData("몬스터", "account_submit_nickname_cannot_use_foreign_language")]
    [InlineData("GMaster", "account_submit_nickname_cannot_use_gm")]
    [InlineData("MyQuillet", "account_submit_nickname_cannot_use_quillet")]
    public void Nicknames_follow_the_rules(string nickname, string? refusal)
    {
        Assert.Equal(refusal, NicknameRules.Check(nickname));
    }

    /// <summary>
    /// The sampled prices fit 9 plus the number already bought, held at 20: the twelfth refill (11
    /// bought) is the first to reach it.
    /// </summary>
    [Theory]
    [InlineData(0, 9)]
    [InlineData(1, 10)]
    [InlineData(11, 20)]
    [InlineData(50, 20)]
    public void The_action_point_refill_price_rises_to_its_limit(int boughtToday, int price)
    {
        Assert.Equal(price, ServerClientSettings.FromContent().ActionPointRestorePrice(boughtToday));
    }

    /// <summary>
    /// The argument counts refills already bought, so the first three cost 3 and the fourth costs
    /// 5.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 3)]
    [InlineData(3, 5)]
    [InlineData(10, 7)]
    [InlineData(30, 10)]
    [InlineData(50, 15)]
    public void The_league_point_refill_price_follows_the_league_gem_tiers(int boughtToday, int price)
    {
        Assert.Equal(price, ServerClientSettings.FromContent().LeaguePointRestorePrice(boughtToday));
    }

    [Fact]
    public void Unreadable_client_settings_leave_an_empty_object_with_the_emergency_version()
    {
        var settings = ServerClientSettings.LoadOrEmpty(Path.Combine(Path.GetTempPath(), "no-such-client-settings.json"));
        Assert.Equal(string.Empty, settings.Version);
        Assert.Equal(0, (int)settings.Section()[Game.Net.LoginAnswerLayout.EmergencyBundleVersionKey]!);
        // With no prices read, the refill has none: it is refused rather than priced from the game's own settings.
        Assert.Equal("buyActionPointOne", Assert.Throws<SettingMissingException>(() => settings.ActionPointRestorePrice(0)).Key);
    }
}
