/*
 * Checks the requests that SC_Global sends on countdowns: the raid status, friend recommendations
 * and the main screen check. PollingShell builds a main screen with a fake server and a fake menu,
 * the tests move time on with Run, in seconds, and the fakes count the requests. Which menu is
 * shown, the stage type and the state of the server facade decide whether a finished countdown
 * leads to a request.
 */
using Game.Data;
using Game.Shell;

namespace Game.Tests.Shell;

public class TimedPollTests
{
    internal const int Friend = 5;
    internal const int Raid = 9;
    internal const int WaitingRoom = 0;

    [Fact]
    public void The_raid_status_is_asked_when_its_countdown_runs_out_then_every_300_seconds()
    {
        using var shell = PollingShell(out var connector, out _, Raid);

        shell.Run(9.5);
        Assert.Equal(0, connector.RadeInfoCalls);
        // The first countdown ends at about 10 seconds, between 9.5 and 10.25. The next request is
        // then due near 310: none by 309.25, one by 310.75.
        shell.Run(0.75);
        Assert.Equal(1, connector.RadeInfoCalls);
        shell.Run(299);
        Assert.Equal(1, connector.RadeInfoCalls);
        shell.Run(1.5);
        Assert.Equal(2, connector.RadeInfoCalls);
    }

    [Fact]
    public void During_a_raid_the_raid_status_is_asked_at_every_polling_frame()
    {
        using var shell = PollingShell(out var connector, out _, Raid);
        shell.Global.stageType = SC_Global.STAGE_TYPE.RAID;
        shell.Run(10.25);
        var before = connector.RadeInfoCalls;

        shell.Run(1);

        // Four requests in one second mean a polling frame every quarter second. This is also why
        // other tests run a little past the moment a countdown ends.
        Assert.Equal(before + 4, connector.RadeInfoCalls);
    }

    [Fact]
    public void The_friend_menu_asks_for_recommendations_on_the_first_visit_and_once_after_leaving()
    {
        using var shell = PollingShell(out var connector, out var menu, Friend);

        shell.Step();
        Assert.Equal(1, connector.FriendPushCalls);

        // Staying in the menu does not repeat the request, however long the visit.
        shell.Run(400);
        Assert.Equal(1, connector.FriendPushCalls);

        menu.Menu_Type_Before = WaitingRoom;
        shell.Run(10);
        Assert.Equal(2, connector.FriendPushCalls);

        // A later visit only starts a new countdown; the list is asked for again after leaving.
        menu.Menu_Type_Before = Friend;
        shell.Run(310);
        Assert.Equal(2, connector.FriendPushCalls);
        menu.Menu_Type_Before = WaitingRoom;
        shell.Step();
        Assert.Equal(3, connector.FriendPushCalls);
    }

    [Fact]
    public void Outside_the_friend_menu_the_recommendations_wait_for_their_long_countdown()
    {
        using var shell = PollingShell(out var connector, out _, WaitingRoom);

        shell.Run(600);

        Assert.Equal(0, connector.FriendPushCalls);
        // The countdown is still above 99,999,000 after 600 seconds. That is more than three
        // years, so it will not end during play.
        Assert.True(shell.Global.friendPush_refresh > 99999000f);
    }

    [Fact]
    public void The_main_screen_check_runs_when_its_countdown_ends_and_starts_it_again()
    {
        using var shell = PollingShell(out var connector, out _, WaitingRoom);
        var period = Config.gameMainCheckRefreshTime;

        shell.Run(period - 1);
        Assert.Empty(connector.Action!.MainChecks);
        // Passes the end of the period by a quarter second, so that a polling frame falls after
        // it.
        shell.Run(1.25);

        Assert.Equal(new[] { (0L, 0) }, connector.Action.MainChecks);
        // A value close to the full period shows that the countdown was started again.
        Assert.True(shell.Global.mainCheck_refresh > period - 1);
    }

    /// <summary>
    /// Each row breaks one condition for polling, through the global state or the server facade.
    /// The name is the failure message.
    /// </summary>
    public static TheoryData<string, Action<SC_Global, FakeServerConnect>> PollBlockers => new()
    {
        { "login screen", (g, _) => g.stageType = SC_Global.STAGE_TYPE.LOGIN },
        { "scenario", (g, _) => g.stageType = SC_Global.STAGE_TYPE.SCENARIO },
        { "deferred call pending", (_, c) => c.serverConnect = true },
        { "no main menu", (_, _) => SC_Global.MenuMainFind = null },
        { "facade destroyed", (_, c) => c.World.DestroyImmediate(c) },
    };

    [Theory]
    [MemberData(nameof(PollBlockers))]
    public void The_polls_wait_while_their_conditions_do_not_hold(string blocker, Action<SC_Global, FakeServerConnect> block)
    {
        using var shell = PollingShell(out var connector, out _, Raid);
        block(shell.Global, connector);

        // Runs longer than both the raid and the main screen countdowns, so a missing request is
        // due to the blocker and not to time.
        shell.Run(Config.gameMainCheckRefreshTime + 20);

        Assert.True(connector.RadeInfoCalls + connector.Action!.MainChecks.Count == 0, blocker);
        // The countdown itself keeps running below 0 while the request is held back.
        Assert.True(shell.Global.rade_refresh < 0, blocker);
    }

    // The first scene on the main screen with a server facade (and its endpoint owner) and a
    // main menu showing the given menu.
    internal static ShellWorld PollingShell(out FakeServerConnect connector, out FakeMenu menu, int shownMenu)
    {
        // A lambda cannot use out parameters, so the setup callback fills these locals and they
        // are copied out at the end.
        FakeServerConnect? c = null;
        FakeMenu? m = null;
        var shell = new ShellWorld(s =>
        {
            var server = s.AddRoot("Server");
            c = server.AddComponent<FakeServerConnect>();
            c.Action = server.AddComponent<FakeServerAction>();
            s.Global.serverConnector = c;
            m = s.AddRoot("Main").AddComponent<FakeMenu>();
        });
        m!.Menu_Type_Before = shownMenu;
        // This lookup is static and one blocker row sets it to null, so every new shell sets it
        // again.
        SC_Global.MenuMainFind = () => m;
        shell.Global.stageType = SC_Global.STAGE_TYPE.MAIN;
        connector = c!;
        menu = m;
        return shell;
    }
}
