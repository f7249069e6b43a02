using System.Numerics;
using Engine.Input;
using Engine.Scene;
using Engine.Templates;
using Game.Data;
using Game.Shell;

namespace Game.Tests.Shell;

public class FrameLoopTests
{
    private const int Friend = 5;
    private const int Raid = 9;
    private const int WaitingRoom = 0;

    [Fact]
    public void A_frame_during_a_screen_change_does_nothing()
    {
        using var shell = PollingShell(out var connector, out _, Raid);
        var g = shell.Global;
        g.rade_refresh = 0;
        g.mainCheck_refresh = 0;
        g.popup = true;
        g.sceneLoadingCheck = true;
        var chat = shell.Scene.PanelFade.AddComponent<FakeChat>();
        g.chattingInterface = chat;
        SC_Global.ChatFeatureHook = () => true;

        shell.Run(2);

        Assert.Equal((0f, 100000000f, 0f), (g.rade_refresh, g.friendPush_refresh, g.mainCheck_refresh));
        Assert.Equal((0, 0), (connector.RadeInfoCalls, connector.FriendPushCalls));
        Assert.Empty(connector.Action!.MainChecks);
        Assert.Equal(0, chat.Calls);
        Assert.False(g.popupOpen);

        g.sceneLoadingCheck = false;
        shell.Step();
        Assert.True(g.popupOpen);
        Assert.Equal(1, chat.Calls);
    }

    [Fact]
    public void The_poll_countdowns_run_on_unscaled_time_before_any_login()
    {
        using var shell = new ShellWorld();
        var g = shell.Global;
        shell.World.Clock.TimeScale = 0.5f;

        shell.Run(4);

        Assert.False(g.isLoggedin);
        Assert.Equal(6f, g.rade_refresh, 3);
        Assert.Equal(Config.gameMainCheckRefreshTime - 4f, g.mainCheck_refresh, 3);
    }

    [Fact]
    public void The_raid_status_is_asked_when_its_countdown_runs_out_then_every_300_seconds()
    {
        using var shell = PollingShell(out var connector, out _, Raid);

        shell.Run(9.5);
        Assert.Equal(0, connector.RadeInfoCalls);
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

        Assert.Equal(before + 4, connector.RadeInfoCalls);
    }

    [Fact]
    public void The_friend_menu_asks_for_recommendations_on_the_first_visit_and_once_after_leaving()
    {
        using var shell = PollingShell(out var connector, out var menu, Friend);

        shell.Step();
        Assert.Equal(1, connector.FriendPushCalls);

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
        Assert.True(shell.Global.friendPush_refresh > 99999000f);
    }

    [Fact]
    public void The_main_screen_check_runs_when_its_countdown_ends_and_starts_it_again()
    {
        using var shell = PollingShell(out var connector, out _, WaitingRoom);
        var period = Config.gameMainCheckRefreshTime;

        shell.Run(period - 1);
        Assert.Empty(connector.Action!.MainChecks);
        shell.Run(1.25);

        Assert.Equal(new[] { (0L, 0) }, connector.Action.MainChecks);
        Assert.True(shell.Global.mainCheck_refresh > period - 1);
    }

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

        shell.Run(Config.gameMainCheckRefreshTime + 20);

        Assert.True(connector.RadeInfoCalls + connector.Action!.MainChecks.Count == 0, blocker);
        Assert.True(shell.Global.rade_refresh < 0, blocker);
    }

    [Fact]
    public void A_destroyed_main_menu_is_looked_up_again()
    {
        var lookups = 0;
        FakeMenu? current = null;
        using var shell = new ShellWorld();
        SC_Global.MenuMainFind = () =>
        {
            lookups++;
            return current;
        };
        current = shell.Scene.PanelFade.AddComponent<FakeMenu>();

        Assert.Same(current, shell.Global.MainMenu);
        Assert.Same(current, shell.Global.MainMenu);
        shell.World.DestroyImmediate(current);
        Assert.Null(shell.Global.MainMenu);

        Assert.Equal(2, lookups);
    }

    [Fact]
    public void The_chat_window_follows_the_screen_only_while_the_chat_feature_is_on()
    {
        using var shell = new ShellWorld();
        var chat = shell.Scene.PanelFade.AddComponent<FakeChat>();
        shell.Global.chattingInterface = chat;

        shell.Step();
        SC_Global.ChatFeatureHook = () => true;
        shell.Step();
        shell.Step();

        Assert.Equal(2, chat.Calls);
    }

    [Fact]
    public void Every_touch_that_begins_places_the_touch_effect_under_the_main_camera()
    {
        using var shell = new ShellWorld();
        shell.Global.Pref_TouchEffect = new Template("Touch", _ => { });
        shell.World.Screen = new ScreenInfo(1200, 600);
        var touches = new InputState
        {
            Touches = new[]
            {
                new Touch(0, TouchPhase.Began, new Vector2(600, 300)),
                new Touch(1, TouchPhase.Moved, new Vector2(10, 10)),
                new Touch(2, TouchPhase.Began, new Vector2(700, 300)),
            },
        };

        shell.Step(input: touches);

        var camera = shell.Scene.MainCamera.Transform;
        var effects = camera.Children.Where(c => c.GameObject.Name.StartsWith("Touch", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, effects.Count);
        Assert.Equal(new Vector3(0, 0, 0), effects[0].Position);
        Assert.Equal(new Vector3(100, 0, 0), effects[1].Position);
    }

    [Fact]
    public void Disabling_the_global_object_writes_the_stored_settings()
    {
        var path = Path.Combine(Path.GetTempPath(), $"shell-{Guid.NewGuid():N}.json");
        try
        {
            using var shell = new ShellWorld(store: new KeyValueStore(path));
            shell.Store.SetInt("probe", 7);

            shell.Global.Enabled = false;

            Assert.Equal(7, new KeyValueStore(path).GetInt("probe"));
        }
        finally
        {
            File.Delete(path);
        }
    }

    // The first scene on the main screen with a server facade (and its endpoint owner) and a
    // main menu showing the given menu.
    private static ShellWorld PollingShell(out FakeServerConnect connector, out FakeMenu menu, int shownMenu)
    {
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
        SC_Global.MenuMainFind = () => m;
        shell.Global.stageType = SC_Global.STAGE_TYPE.MAIN;
        connector = c!;
        menu = m;
        return shell;
    }
}
