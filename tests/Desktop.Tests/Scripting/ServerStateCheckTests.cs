using Desktop.Scripting;
using Engine.Scene;
using Engine.Storage;
using Engine.Timing;
using Game.Net;
using Game.Data;
using Game.Platform;
using Game.Shell;
using LocalServer;
using Tests.Shared;

namespace Desktop.Tests.Scripting;

/// <summary>
/// The state check against a bundled server on loopback and a client logged in through its own
/// login: it passes while both agree and names the field a change on the server side breaks.
/// </summary>
public sealed class ServerStateCheckTests : IDisposable
{
    private const string Guest = "U90807060504030201000";
    private const string Password = "check-pass";

    private readonly NetSettings original = NetSettings.Current;
    private readonly KeyValueStore previousStore = KeyValueStore.Device;
    private readonly string folder = Directory.CreateTempSubdirectory("state-check-").FullName;
    private readonly LocalGameServer server;
    private readonly World world;
    private readonly int userNo;
    private readonly RequestsOnTheirWay onTheirWay = new(new SocketsHttpHandler());
    private DateTime lastStep = DateTime.UtcNow;

    public ServerStateCheckTests()
    {
        KeyValueStore.Device = KeyValueStore.InMemory();
        server = new LocalGameServer(new PlayerStore(Path.Combine(folder, PlayerStore.DefaultFileName)), original);
        server.Start(0);
        NetSettings.Current = original.WithAllServerAddresses(server.BaseAddress);
        var account = server.Players.Create(Guest, server.HashPassword(Password), "Checker", a =>
        {
            StarterKit.Apply(a, server.Players.NextObjectNo, server.Clock());
            a.Game.ClearScenario = 1;

            // Both kinds of points regenerating, half a minute into their periods.
            (a.Game.ActionPoint, a.Game.ActionPointDate) = (a.Game.MaxActionPoint - 10, server.Clock() - 30);
            (a.Game.LeaguePoint, a.Game.LeaguePointDate) = (a.Game.MaxLeaguePoint - 3, server.Clock() - 30);
        });
        userNo = account.UserNo;
        server.Players.EndRequest();

        CS_OS_Support.loginType = CS_OS_Support.LOGIN_TYPE.GUEST;
        SC_Global._G = null;
        CS_ServerAction.isLogined = false;
        CS_ServerAction.isServerConnect = false;
        world = World.CreateCurrent(random: new Randomness(5));
        world.Clock.FixedDeltaTime = 0f;
        world.Http.UseHandler(onTheirWay);
        new SceneObject("DataBase", world).AddComponent<Game.Data.SC_DataBase>();
        new SceneObject("Global", world).AddComponent<SC_Global>();
        new SceneObject("ServerAction", world).AddComponent<CS_ServerAction>();
        LogIn();
    }

    // The client's own login, which fills its state from the server's answer.
    private void LogIn()
    {
        var client = world.FindObjectOfType<CS_ServerAction>()!;
        CS_ServerAction.isLogined = false;
        client.iLoginState = 0;
        SC_Global.Ins.setLogined(false);
        client.StartRoutine(client.loginUser(Guest, Password, string.Empty, string.Empty, string.Empty));
        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (client.iLoginState != CS_ServerAction.LoginStateDone && DateTime.UtcNow < deadline)
        {
            StepWhileWaiting();
        }

        Assert.Equal(CS_ServerAction.LoginStateDone, client.iLoginState);
    }

    public void Dispose()
    {
        server.Stop();
        server.Players.Dispose();
        NetSettings.Current = original;
        CS_OS_Support.loginType = CS_OS_Support.LOGIN_TYPE.BEGINNING;
        CS_ServerAction.isLogined = false;
        SC_Global._G = null;
        World.Current = null;
        KeyValueStore.Device = previousStore;
        Directory.Delete(folder, recursive: true);
    }

    public static TheoryData<string, Action<PlayerState>, string> Changes => new()
    {
        { "gold", p => p.Gold += 1, "gold differs" },
        { "experience", p => p.Monsters[0].Exp += 7, "experience differs" },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_on_the_server_alone_fails_the_check_naming_the_field(string what, Action<PlayerState> change, string named)
    {
        Assert.Null(ServerStateCheck.Run(world, server));

        var monster = server.Inspect(players =>
        {
            var p = players.Find(userNo)!.Game;
            change(p);
            return p.Monsters[0].MonsterNo;
        });

        var failure = ServerStateCheck.Run(world, server);
        Assert.NotNull(failure);
        Assert.Contains(named, failure);
        if (what == "experience")
        {
            Assert.Contains($"monster {monster} experience", failure);
        }
    }

    [Theory]
    [InlineData("action")]
    [InlineData("league")]
    public void Points_the_display_ticked_after_the_last_answer_agree_and_a_real_difference_fails(string kind)
    {
        var g = SC_Global._G!;
        var action = kind == "action";
        var period = action ? Config.actionPointRestore : Config.leaguePointRestore;
        int Display() => action ? g.activePoint : g.leaguePoint;
        int Answered() => action ? g.getUserActionPoint() : g.getUserLeaguePoint();

        // Both clocks stand still and then move together, as one clock would.
        var (serverBase, clientBase) = (server.Clock(), world.Clock.UtcNow);
        foreach (var periods in new[] { 1, 2 })
        {
            var shift = periods * period;
            server.Clock = () => serverBase + shift;
            world.Clock.UtcSource = () => clientBase.AddSeconds(shift);
            world.Step(0.1);

            // The tick credits the count kept for the server with the points it shows.
            Assert.Equal(Answered(), Display());
            Assert.Null(ServerStateCheck.Run(world, server));
        }

        server.Inspect(players =>
        {
            var p = players.Find(userNo)!.Game;
            _ = action ? p.ActionPoint -= 1 : p.LeaguePoint -= 1;
            return 0;
        });
        Assert.Contains($"{kind} points differs", ServerStateCheck.Run(world, server));
    }

    // The client may set its restore date by its own clock, a few seconds off the server's; at an
    // instant between the two sides' boundaries one has credited a period the other has not.
    [Theory]
    [InlineData("action", -3)]
    [InlineData("action", 3)]
    [InlineData("league", -3)]
    [InlineData("league", 3)]
    public void A_restore_date_a_few_seconds_off_the_servers_agrees_at_every_instant_near_a_boundary(string kind, int offset)
    {
        var g = SC_Global._G!;
        var action = kind == "action";
        var period = action ? Config.actionPointRestore : Config.leaguePointRestore;
        var date = server.Inspect(players =>
        {
            var p = players.Find(userNo)!.Game;
            return action ? p.ActionPointDate : p.LeaguePointDate;
        });
        if (action)
        {
            g.setUserActionPointDate(date + offset);
        }
        else
        {
            g.setUserLeaguePointDate(date + offset);
        }

        // The check's instant walks across the next boundary of both sides, one second at a time.
        var serverBase = server.Clock();
        for (var at = date + period - 10; at <= date + period + 10; at++)
        {
            var instant = at;
            server.Clock = () => instant - ServerStateFields.TimeSlack;
            Assert.Null(ServerStateCheck.Run(world, server));
        }

        server.Clock = () => serverBase;
    }

    [Theory]
    [InlineData(5, 10, 1000, 300, 1100, 1100)]  // mid period: unchanged
    [InlineData(5, 10, 1000, 300, 1302, 1310)]  // just after a boundary: moved past it
    [InlineData(5, 10, 1000, 300, 1295, 1310)]  // just before a boundary: moved past the next
    [InlineData(10, 10, 1000, 300, 1299, 1299)] // full: no boundary
    public void The_compared_instant_keeps_clear_of_restore_boundaries(int points, int max, long date, long period, long now, long expected) =>
        Assert.Equal(expected, ServerStateFields.ClearOfBoundaries(points, max, date, period, now));

    // The instant clear's answer keeps the team's level and experience out of the client's records;
    // its result screen counts them in. The server must book the same: new monsters that rise more
    // than one level, and one at level 30 whose count goes on past the last level's threshold.
    [Fact]
    public void After_an_instant_clear_counted_on_its_result_screen_the_team_agrees_with_the_server()
    {
        var (before, top) = server.Inspect(players =>
        {
            var p = players.Find(userNo)!.Game;
            p.Stage.Clear[0] = 1;
            var last = p.Monsters.Single(m => m.MonsterNo == p.TeamMonster(1, PlayerState.TeamSlots));
            MonsterExp.RaiseTo(last, MonsterExp.MaxLevel);
            players.Save();
            return (p.Monsters.ToDictionary(m => m.MonsterNo, m => m.Level), (last.MonsterNo, last.Exp));
        });
        LogIn();
        SC_Global.Ins.stageType = SC_Global.STAGE_TYPE.MAIN; // an instant clear starts from the waiting room
        var client = world.FindObjectOfType<CS_ServerAction>()!;
        Frames(() => !CS_ServerAction.isServerConnect); // the login's last request
        var clear = client.StartRoutine(client.stage_generate_and_clear_immediately("FIRE_1", 1));
        Frames(() => clear.IsFinished && !CS_ServerAction.isServerConnect);

        var window = Game.Battle.InstantClearResultTemplate.Create().Instantiate(new SceneObject("UI Root", world).Transform, world);
        window.SetActive(true);
        var score = window.GetComponentInChildren<Game.Battle.SC_EndScore>(includeInactive: true)!;
        Frames(() => score.GameObject.ActiveSelf && score.addMonsterExp == 0);

        Assert.Null(ServerStateCheck.Run(world, server));
        var after = server.Inspect(players => players.Find(userNo)!.Game.Monsters.ToDictionary(m => m.MonsterNo, m => (m.Level, m.Exp)));
        Assert.Contains(after, m => m.Value.Level >= before[m.Key] + 2);
        Assert.Equal(MonsterExp.MaxLevel, after[top.MonsterNo].Level);
        Assert.True(after[top.MonsterNo].Exp > top.Exp);
    }

    // A tenth of a game second a step, but no more than the real time while a request waits for
    // its answer: stepping ahead of a slow answer on a busy machine would run the request
    // watchdog's 30 game seconds out before it arrives.
    private void StepWhileWaiting()
    {
        Thread.Sleep(2);
        var now = DateTime.UtcNow;
        world.Step(onTheirWay.Any ? Math.Clamp((now - lastStep).TotalSeconds, 0.001, 0.1) : 0.1);
        lastStep = now;
    }

    private void Frames(Func<bool> done)
    {
        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (!done())
        {
            Assert.True(DateTime.UtcNow < deadline, "the instant clear did not end in time");
            StepWhileWaiting();
        }
    }

    [Fact]
    public void The_script_command_fails_the_run_with_the_difference_and_without_the_bundled_server_says_so()
    {
        server.Inspect(players => players.Find(userNo)!.Game.Gem += 3);
        Assert.Contains("line 1: check-server-state: gems differs", Play(w => ServerStateCheck.Run(w, server)));
        Assert.Equal("line 1: " + ServerStateCheck.NeedsBundledServer, Play(w => ServerStateCheck.Run(w, null)));
    }

    // The check holds while a request of the login is still on its way; frames run until it has spoken.
    private string? Play(Func<World, string?> check)
    {
        var player = new ScriptPlayer(InputScript.Parse("1 check-server-state"), check);
        var deadline = DateTime.UtcNow.AddSeconds(60);
        for (var frame = 1; DateTime.UtcNow < deadline && !player.Finished; frame++)
        {
            if (player.Next(frame, world).Failure is { } failure)
            {
                return failure;
            }

            StepWhileWaiting();
        }

        return null;
    }
}
