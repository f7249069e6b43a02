/*
 * Tests how SC_Global counts action points, league points, the burning gauge and gem-bought league
 * challenges. A point has two copies, the authoritative count behind the getters and the displayed
 * one in activePoint or leaguePoint, plus a date in seconds from which regained points are
 * reckoned. Points return through the frame tick, run by World.Step, or through a direct call of
 * updateActionPoint. A catch-up or grant that reaches the maximum sets the date to
 * INFINITY_TIME_SEC, which stops the clock until points are spent.
 */
using Game.Data;
using Game.Platform;
using Game.Shell;
using Game.Text;

namespace Game.Tests.Shell;

public class PointsTests
{
    /// <summary>
    /// Places the date dateAgo seconds before the world's present time, so elapsed periods can be
    /// tested without waiting. The tick does nothing until isLoggedin is true. The caller disposes
    /// the result.
    /// </summary>
    private static PlayerStateShell LoggedIn(int count, int max, long dateAgo, bool withMenu = false)
    {
        var p = new PlayerStateShell(withMenu);
        var g = p.Global;
        g.setUserMaxActionPoint(max);
        g.setUserActionPoint(count);
        g.setUserActionPointDate(p.Now - dateAgo);
        g.isLoggedin = true;
        return p;
    }

    /// <summary>
    /// The rows fit a period of 120 seconds that must be exceeded: 250 gives 2 points and moves the
    /// date by 240, keeping the other 10 seconds, while exactly 120 gives none.
    /// </summary>
    [Theory]
    [InlineData(250, 2, 240)]
    [InlineData(120, 0, 0)]
    [InlineData(241, 2, 240)]
    [InlineData(1801, 15, 1800)]
    public void The_frame_tick_adds_a_point_per_whole_period_passed_to_the_display_and_the_count(long ago, int points, long moved)
    {
        using var p = LoggedIn(10, 50, ago);
        var date = p.Global.long_UserActionPointDate;

        p.World.Step();

        // The date moves by the periods the tick showed, so the authoritative count takes them too.
        Assert.Equal(10 + points, p.Global.activePoint);
        Assert.Equal(10 + points, p.Global.getUserActionPoint());
        Assert.Equal(date + moved, p.Global.long_UserActionPointDate);
        Assert.Equal(p.Global.long_UserActionPointDate, p.Global.actionPointTimer);
    }

    [Fact]
    public void The_tick_stops_at_the_maximum_and_waits_for_login()
    {
        // 10,000 seconds hold 83 periods of 120, far more than the 2 points missing, so the tick
        // has to stop at 50.
        using var p = LoggedIn(48, 50, 10_000);
        p.World.Step();
        Assert.Equal(50, p.Global.activePoint);

        using var q = LoggedIn(10, 50, 10_000);
        q.Global.isLoggedin = false;
        q.World.Run(1);
        Assert.Equal(10, q.Global.activePoint);
    }

    [Fact]
    public void League_points_tick_on_their_own_period_and_a_period_of_zero_ticks_nothing()
    {
        using var p = LoggedIn(10, 50, 0);
        var g = p.Global;
        g.setUserMaxLeaguePoint(5);
        g.setUserLeaguePoint(1);
        // 7300 seconds bring two league points, from 1 to 3, where the action point period of 120
        // would bring 60 and hit the maximum of 5.
        g.setUserLeaguePointDate(p.Now - 7300);
        p.World.Step();
        Assert.Equal((3, 3), (g.leaguePoint, g.getUserLeaguePoint()));

        // With a period of 0 there is nothing to divide the elapsed time by; the count stays at 10
        // although 1000 seconds have gone by.
        Config.actionPointRestore = 0;
        g.setUserActionPointDate(p.Now - 1000);
        p.World.Step();
        Assert.Equal(10, g.activePoint);
    }

    /// <summary>
    /// 240 seconds are exactly two periods, yet only one is credited and 120 stay elapsed; one
    /// second more credits both and leaves 1.
    /// </summary>
    [Theory]
    [InlineData(240, 1, 120)]
    [InlineData(241, 2, 1)]
    [InlineData(100, 0, 100)]
    public void The_catch_up_credits_the_periods_exceeded_strictly(long ago, int credited, long leftElapsed)
    {
        using var p = LoggedIn(10, 50, ago);
        p.Global.updateActionPoint();

        Assert.Equal(10 + credited, p.Global.getUserActionPoint());
        Assert.Equal(leftElapsed, p.Now - p.Global.getUserActionPointDate());
    }

    [Fact]
    public void A_catch_up_reaching_the_maximum_sets_exactly_the_maximum_and_never()
    {
        // 833 periods have passed for 2 missing points; the surplus is dropped.
        using var p = LoggedIn(48, 50, 100_000);
        p.Global.updateActionPoint();

        Assert.Equal((50, 50), (p.Global.getUserActionPoint(), p.Global.activePoint));
        Assert.Equal(p.Global.INFINITY_TIME_SEC, p.Global.getUserActionPointDate());
    }

    [Fact]
    public void A_grant_past_the_maximum_is_not_cut_and_stops_the_clock()
    {
        using var p = LoggedIn(45, 50, 10, withMenu: true);
        p.M.actionPlus = 0;

        Assert.True(p.Global.addUserActionPoint(60));
        // 45 + 60 = 105 stands although the maximum is 50, and the top bar receives the full 60.
        Assert.Equal((105, 105, 60), (p.Global.getUserActionPoint(), p.Global.activePoint, p.M.actionPlus));
        Assert.Equal(p.Global.INFINITY_TIME_SEC, p.Global.getUserActionPointDate());
        // The result tells whether the maximum was reached: 10 + 5 of 50 gives false, the grant
        // above true.
        Assert.False(LoggedIn(10, 50, 10).Global.addUserActionPoint(5));
    }

    [Fact]
    public void Spending_from_full_restarts_the_clock_spending_below_keeps_the_date()
    {
        using var full = LoggedIn(50, 50, 0);
        full.Global.setUserActionPointDate(full.Global.INFINITY_TIME_SEC);
        full.Global.subUserActionPoint(5);
        // A full count has no running date, so the first point spent from it must start the clock
        // at the present time.
        Assert.Equal((45, full.Now, full.Now), (full.Global.getUserActionPoint(), full.Global.getUserActionPointDate(), full.Global.actionPointTimer));

        using var part = LoggedIn(30, 50, 60);
        var date = part.Global.getUserActionPointDate();
        part.Global.subUserActionPoint(5);
        // Below the maximum the 60 seconds already waited are kept in the date; only
        // actionPointTimer moves to the present.
        Assert.Equal((25, 25, date, part.Now), (part.Global.getUserActionPoint(), part.Global.activePoint, part.Global.getUserActionPointDate(), part.Global.actionPointTimer));
    }

    [Fact]
    public void Setting_the_count_reaches_the_widget_and_the_top_bar_change()
    {
        using var p = LoggedIn(10, 50, 0, withMenu: true);
        p.M.actionPlus = 0;
        // The displayed copy is made to differ from the count of 10, which shows what the change
        // is measured against: 20 - 12 = 8, not 20 - 10.
        p.Global.activePoint = 12;
        p.Global.setUserActionPoint(20);

        Assert.Equal((20, 8), (CS_OS_Support.WidgetActionPoint, p.M.actionPlus));
    }

    [Fact]
    public void League_points_grant_to_both_copies_and_spend_like_action_points()
    {
        using var p = LoggedIn(10, 50, 0);
        var g = p.Global;
        g.setUserMaxLeaguePoint(5);
        g.setUserLeaguePoint(5);
        g.setUserLeaguePointDate(g.INFINITY_TIME_SEC);
        g.subLeaguePoint(1);
        Assert.Equal((4, 4, p.Now), (g.getUserLeaguePoint(), g.leaguePoint, g.getUserLeaguePointDate()));

        Assert.True(g.addUserLeaguePoint(2));
        // 4 + 2 = 6 exceeds the maximum of 5 without being cut, and the clock stops again.
        Assert.Equal((6, 6, g.INFINITY_TIME_SEC), (g.getUserLeaguePoint(), g.leaguePoint, g.getUserLeaguePointDate()));
    }

    /// <summary>
    /// Setting 130 stores 100, but adding 30 to 90 stores 120. The toast comes at 100 or more, so
    /// 99 stays silent.
    /// </summary>
    [Theory]
    [InlineData(130, 0, 100, true)]
    [InlineData(90, 30, 120, true)]
    [InlineData(99, 0, 99, false)]
    public void The_burning_gauge_caps_when_set_not_when_added(int set, int add, int stored, bool toast)
    {
        using var p = new PlayerStateShell();
        var toasts = new List<(string, float)>();
        // Nothing needs to hold the recorder; constructing it is enough for toasts to reach the
        // list.
        _ = new PlayerStateMessages { Toast = (t, s) => toasts.Add((t, s)) };
        p.Global.setUserBurningGauge(set);
        p.Global.addUserBurningGauge(add);
        p.Global.checkUserBurningGauge();

        Assert.Equal(stored, p.Global.getUserBurningGauge());
        // Setting, adding and checking together refresh the burning panel exactly once.
        Assert.Equal(1, p.M.Travel.BurningResets);
        Assert.Equal(toast ? new[] { (TD.Ins.MESSAGE_BURNING_GAUGE_CAN_GET_REWARD, 2f) } : Array.Empty<(string, float)>(), toasts);
    }

    /// <summary>
    /// The pairs 2 and 3, and 49 and 50, pin two exact steps where the price moves to the next
    /// element.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(29, 2)]
    [InlineData(49, 3)]
    [InlineData(50, 4)]
    public void League_challenges_bought_with_gems_get_dearer(int count, int element)
    {
        using var p = new PlayerStateShell(withMenu: false);
        // Starting one below and adding 1 covers both the setter and the adder; for a count of 0
        // the start is -1.
        p.Global.setUserLeagueChallengeByGemCnt(count - 1);
        p.Global.addUserLeagueChallengeByGemCnt(1);

        // Compared with the configured price table rather than fixed numbers, so a price change
        // does not break the test.
        Assert.Equal(Config.league_spendGem[element], p.Global.getLeagueChallengeByGemNeedGem());
        Assert.Equal(count, p.Global.getUserLeagueChallengeByGemCnt());
    }
}
