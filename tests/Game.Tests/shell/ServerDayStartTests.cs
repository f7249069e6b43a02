/*
 * Checks that the day's purchase counts return to 0 when the running server clock passes midnight,
 * but survive when a new clock reading jumps to another day. BoughtToday gives each test a
 * logged-in shell with nonzero counts, which the test must dispose, and shell.Run then moves the
 * time.
 */
using Game.Shell;

namespace Game.Tests.Shell;

public class ServerDayStartTests
{
    /// <summary>
    /// Whole days since 1970 in seconds, so this is exactly 00:00 UTC and small offsets fall on a
    /// known side of it.
    /// </summary>
    private const long Midnight = 20_000 * 86_400L;

    private static (ShellWorld Shell, SC_Global G) BoughtToday(long serverNow)
    {
        var shell = new ShellWorld();
        var g = shell.Global;
        g.setDiffServerClientTimeSec(serverNow);
        g.isLoggedin = true;
        g.DQ_Daily_Shop_Buy_ActionPoint_Cnt = 2;
        g.setUserLeagueChallengeByGemCnt(3);
        return (shell, g);
    }

    [Fact]
    public void The_server_midnight_starts_the_days_purchase_counts_and_prices_again_at_0()
    {
        var (shell, g) = BoughtToday(Midnight - 2);
        using var _ = shell;
        // Reaches Midnight - 1, still the old day; the two seconds run afterwards end at Midnight
        // + 1.
        shell.Run(1);
        Assert.Equal((2, 3), (g.DQ_Daily_Shop_Buy_ActionPoint_Cnt, g.getUserLeagueChallengeByGemCnt()));

        shell.Run(2);

        Assert.Equal((0, 0), (g.DQ_Daily_Shop_Buy_ActionPoint_Cnt, g.getUserLeagueChallengeByGemCnt()));
        Assert.Equal(g.getLeagueChallengeNeedGem(0), g.getLeagueChallengeByGemNeedGem());

        // Counts bought after the day start stay until the next one.
        g.DQ_Daily_Shop_Buy_ActionPoint_Cnt = 1;
        shell.Run(60);
        Assert.Equal(1, g.DQ_Daily_Shop_Buy_ActionPoint_Cnt);
    }

    [Fact]
    public void A_new_clock_reading_on_another_day_keeps_the_counts_the_server_sent_with_it()
    {
        var (shell, g) = BoughtToday(Midnight - 100);
        using var _ = shell;
        shell.Run(1);

        // A login past midnight brings today's counts with its clock.
        g.setDiffServerClientTimeSec(Midnight + 50);
        g.DQ_Daily_Shop_Buy_ActionPoint_Cnt = 4;
        shell.Run(1);

        Assert.Equal(4, g.DQ_Daily_Shop_Buy_ActionPoint_Cnt);
    }
}
