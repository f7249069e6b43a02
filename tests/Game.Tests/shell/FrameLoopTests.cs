/*
 * Checks what the global object does in each frame: poll countdowns, popup, chat window and touch
 * effects, together with the lookup of the main menu and the saving of settings on disable. The
 * tests step a shell world and count the calls that arrive at fakes or read the countdown fields.
 * A running screen change suspends this frame work, and the first test shows both the pause and
 * the resumption.
 */
using Game.Text;
using Game.Platform;
using System.Numerics;
using Engine.Input;
using Engine.Scene;
using Engine.Templates;
using Game.Data;
using Game.Shell;

namespace Game.Tests.Shell;

public class FrameLoopTests
{
    [Fact]
    public void A_frame_during_a_screen_change_does_nothing()
    {
        using var shell = TimedPollTests.PollingShell(out var connector, out _, TimedPollTests.Raid);
        var g = shell.Global;
        // A countdown at 0 is due, so without the screen change the next frame would send these
        // requests. The popup and the chat below are likewise ready to act.
        g.rade_refresh = 0;
        g.mainCheck_refresh = 0;
        g.popup = true;
        g.sceneLoadingCheck = true;
        var chat = shell.Scene.PanelFade.AddComponent<FakeChat>();
        g.chattingInterface = chat;
        CS_OS_Support.CHAT = true;

        shell.Run(2);

        // Two seconds of frames leave all three countdowns exactly as they were: they are not even
        // counted down during the change.
        Assert.Equal((0f, 100000000f, 0f), (g.rade_refresh, g.friendPush_refresh, g.mainCheck_refresh));
        Assert.Equal((0, 0), (connector.RadeInfoCalls, connector.FriendPushCalls));
        Assert.Empty(connector.Action!.MainChecks);
        Assert.Equal(0, chat.Calls);
        Assert.False(g.popupOpen);

        g.sceneLoadingCheck = false;
        // A single frame after the flag falls is enough for the waiting popup and the chat to
        // catch up.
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
        // Four seconds of real time take the countdown from 10 to 6. On the halved game clock it
        // would have lost only 2 and stand at 8.
        Assert.Equal(6f, g.rade_refresh, 3);
        Assert.Equal(Config.gameMainCheckRefreshTime - 4f, g.mainCheck_refresh, 3);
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
        // Destruction makes the kept reference invalid, so the next read asks the hook again
        // instead of handing out a dead menu.
        shell.World.DestroyImmediate(current);
        Assert.Null(shell.Global.MainMenu);

        // Three reads, two lookups: the second read was answered from the kept reference.
        Assert.Equal(2, lookups);
    }

    [Fact]
    public void The_chat_window_follows_the_screen_only_while_the_chat_feature_is_on()
    {
        using var shell = new ShellWorld();
        var chat = shell.Scene.PanelFade.AddComponent<FakeChat>();
        shell.Global.chattingInterface = chat;

        shell.Step();
        CS_OS_Support.CHAT = true;
        shell.Step();
        shell.Step();

        // Three frames ran, but the first came before the feature was switched on.
        Assert.Equal(2, chat.Calls);
    }

    [Fact]
    public void Every_touch_that_begins_places_the_touch_effect_under_the_main_camera()
    {
        using var shell = new ShellWorld();
        shell.Global.Pref_TouchEffect = new Template("Touch", _ => { });
        shell.World.Screen = new ScreenInfo(1200, 600);
        // Two touches begin and one only moves, so two effects are expected and the moving finger
        // adds none.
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
        // Positions count from the centre of the screen. On 1200 by 600 the centre is (600, 300),
        // so a touch at (700, 300) lands at (100, 0).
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

            // A new store on the same path sees only what is in the file, so this proves the write
            // and not just the value in memory.
            Assert.Equal(7, new KeyValueStore(path).GetInt("probe"));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
