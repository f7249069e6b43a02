/*
 * Checks the timing values and restore periods, which the reader keeps both in Config and in the
 * linked global state object. The timings have lower bounds, and separate fallbacks when the
 * settings object cannot be used or the reading stops early. A restore period that is not a
 * positive whole number is refused and the previous one stays, taken from the global state if it
 * is linked and otherwise from Config. Config holds the action point period after the relic
 * reduction, while the global state holds it before.
 */
using Game.Data;

namespace Game.Tests.Data;

/// <summary>
/// Config is static, so the classes that change it share one collection, whose tests xUnit does not
/// run in parallel.
/// </summary>
[Collection(ConfigStateCollection.Name)]
public sealed class ClientSettingTimingTests : ClientSettingReaderTestBase
{
    /// <summary>
    /// Each key is tried below and above its bound: 60 seconds for the main check is raised to 120,
    /// while 600 is kept.
    /// </summary>
    [Theory]
    [InlineData("sameElementalRateUp", 0.5, 1f)]
    [InlineData("sameElementalRateUp", 1.5, 1.5f)]
    [InlineData("chatRefreshTimeShort", 1, 3f)]
    [InlineData("chatRefreshTimeShort", 4.5, 4.5f)]
    [InlineData("chatRefreshTimeLong", 2, 10f)]
    [InlineData("chatRefreshTimeLong", 25, 25f)]
    [InlineData("gameMainCheckRefreshTime", 60, 120f)]
    [InlineData("gameMainCheckRefreshTime", 600, 600f)]
    public void Derived_timings_have_lower_bounds(string key, double value, float expected)
    {
        ApplySample((key, value));

        var (config, global) = Timing(key);
        Assert.Equal(expected, config);
        Assert.Equal(expected, global);
    }

    [Theory]
    [InlineData("sameElementalRateUp")]
    [InlineData("chatRefreshTimeShort")]
    [InlineData("gameMainCheckRefreshTime")]
    public void Absent_timing_keys_give_their_floor(string key)
    {
        ApplySample((key, null));

        // A missing key reads as 0 and is raised to the bound. For the main check that is 120, not
        // the 180 used when the whole object is unusable.
        var floor = key switch { "sameElementalRateUp" => 1f, "chatRefreshTimeShort" => 3f, _ => 120f };
        Assert.Equal(floor, Timing(key).Config);
    }

    /// <summary>
    /// Covers empty, missing and broken text as well as valid JSON that is not an object. None of
    /// them may throw.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("not json")]
    [InlineData("{\"userMaxLevel\":")]
    [InlineData("[1,2]")]
    [InlineData("\"text\"")]
    public void An_unusable_object_gives_the_fallback_timings_and_reads_no_key(string? json)
    {
        // Neither preset is a value the reader would produce itself, so finding them again shows
        // that no key was read.
        Config.userMaxLevel = 77;
        Targets.RESTORE_TIME_ACTION_POINT = 90;

        ClientSettingReader.Apply(json);

        Assert.Equal(1f, Config.monster_sameElementalRateUp);
        Assert.Equal(3f, Config.chatRefreshTimeShort);
        Assert.Equal(10f, Config.chatRefreshTimeLong);
        Assert.Equal(180f, Config.gameMainCheckRefreshTime);
        Assert.Equal((1f, 3f, 10f, 180f),
            (Targets.rate_same_elemental_monster_upgrade, Targets.fChatRefreshTimeShort, Targets.fChatRefreshTimeLong, Targets.fGameMainCheckAllRefreshTime));
        // The period comes from the global state, where the test put 90; the 3600 below is the
        // starting value of FakeTargets.
        Assert.Equal(90L, Config.actionPointRestore);
        Assert.Equal(3600L, Config.leaguePointRestore);
        Assert.Equal(77, Config.userMaxLevel);
    }

    [Theory]
    [InlineData("actionPointRestorePerSecond", 60, 60L)]
    [InlineData("leaguePointRestorePerSecond", 1800, 1800L)]
    // A period of 0 or less would make the point catch-up loop forever: the previous one stays.
    [InlineData("actionPointRestorePerSecond", 0, 90L)]
    [InlineData("actionPointRestorePerSecond", -5, 90L)]
    [InlineData("actionPointRestorePerSecond", 2.5, 90L)]
    [InlineData("actionPointRestorePerSecond", null, 90L)]
    [InlineData("leaguePointRestorePerSecond", "abc", 2000L)]
    [InlineData("leaguePointRestorePerSecond", null, 2000L)]
    public void Restore_periods_take_only_positive_whole_seconds(string key, object? value, long expected)
    {
        // The previous periods differ from each other and from every accepted value, so the result
        // shows which one was kept.
        Targets.RESTORE_TIME_ACTION_POINT = 90;
        Targets.RESTORE_TIME_LEAGUE_POINT = 2000;
        using var log = new SettingLog();

        ApplySample((key, value));

        bool action = key.StartsWith("action", StringComparison.Ordinal);
        Assert.Equal(expected, action ? Config.actionPointRestore : Config.leaguePointRestore);
        Assert.Equal(expected, action ? Targets.RESTORE_TIME_ACTION_POINT : Targets.RESTORE_TIME_LEAGUE_POINT);
        // An expected 90 or 2000 marks the cases that keep the previous period. Those must log the
        // key, and the accepted ones must not mention it, so a new accepted case must not use
        // either number.
        Assert.Equal(expected is 90L or 2000L, log.Any(key));
    }

    [Fact]
    public void Without_a_global_state_the_previous_periods_come_from_the_settings()
    {
        ClientSettingReader.Targets = null;
        // With no global state to ask, this is the period that the refused 0 falls back to.
        Config.actionPointRestore = 100;

        ApplySample(("actionPointRestorePerSecond", 0), ("leaguePointRestorePerSecond", 1200));

        Assert.Equal(100L, Config.actionPointRestore);
        Assert.Equal(1200L, Config.leaguePointRestore);
    }

    /// <summary>
    /// The reduction is subtracted once from the full period: 60 - 6 = 54. A refused 0 falls back
    /// to the previous 90, which gives 84 again.
    /// </summary>
    [Theory]
    [InlineData(true, 60, 54L)]
    [InlineData(true, 0, 84L)]
    [InlineData(false, 60, 54L)]
    [InlineData(false, 0, 84L)]
    public void A_settings_change_keeps_the_relics_reduction_of_the_action_point_period(bool withGlobal, int period, long expected)
    {
        // The login stored a reduction of 6 on a settings period of 90.
        Targets.RESTORE_TIME_ACTION_POINT = 90;
        Config.actionPointRestoreRelicReduce = 6;
        // This is already reduced. Without the global state the reader must add the 6 back before
        // subtracting it, or 84 would shrink to 78 with each application.
        Config.actionPointRestore = 84;
        if (!withGlobal)
        {
            ClientSettingReader.Targets = null;
        }

        ApplySample(("actionPointRestorePerSecond", period));

        Assert.Equal(expected, Config.actionPointRestore);
        Assert.Equal(6, Config.actionPointRestoreRelicReduce);
        if (withGlobal)
        {
            // The global state holds the full period, 60 or 90, without the reduction.
            Assert.Equal(expected + 6, Targets.RESTORE_TIME_ACTION_POINT);
        }
    }

    [Fact]
    public void A_stopped_reading_keeps_the_periods_read_before_it()
    {
        // "GE" has no amount, so the reading stops at the costume prices, after the restore
        // periods were stored.
        ApplySample(("actionPointRestorePerSecond", 45), ("ELLY:COSTUME:1", "GE"));

        Assert.Equal(45L, Config.actionPointRestore);
        Assert.Equal(45L, Targets.RESTORE_TIME_ACTION_POINT);
        Assert.Equal(180f, Config.gameMainCheckRefreshTime);
    }

    /// <summary>
    /// Pairs the two places that hold a timing. Any other key ends up at the main check, so a new
    /// timing needs its own arm.
    /// </summary>
    private (float Config, float Global) Timing(string key) => key switch
    {
        "sameElementalRateUp" => (Config.monster_sameElementalRateUp, Targets.rate_same_elemental_monster_upgrade),
        "chatRefreshTimeShort" => (Config.chatRefreshTimeShort, Targets.fChatRefreshTimeShort),
        "chatRefreshTimeLong" => (Config.chatRefreshTimeLong, Targets.fChatRefreshTimeLong),
        _ => (Config.gameMainCheckRefreshTime, Targets.fGameMainCheckAllRefreshTime),
    };
}
