/*
 * Tests the text scripts that drive the game and the command-line options of its host.
 * InputScript.Parse turns lines into steps or throws, and ScriptPlayer.Next is then called with
 * rising frame numbers, returning the touches, keys, text, quit or failure for that frame. The
 * tests count frames by hand, so they pin down exactly when a step runs, when a wait ends and when
 * it times out. Player tests build their world through WorldWithCamera, and objects created
 * afterwards are what the waits look up by name.
 */
using System.Numerics;
using Desktop.Host;
using Desktop.Scripting;
using Engine.Input;
using Engine.Scene;

namespace Desktop.Tests.Scripting;

public class InputScriptTests
{
    /// <summary>
    /// A wait needs both a name and a whole number after it, so "Panel" alone and "600" alone fail
    /// alike. The two-line script fails because frame 3 comes after frame 9.
    /// </summary>
    [Theory]
    [InlineData("10", "needs a frame and an action")]
    [InlineData("x click 1 2", "not a frame number")]
    [InlineData("5 jump", "unknown action")]
    [InlineData("5 click 1", "click needs X Y")]
    [InlineData("5 click-object-if-active", "needs an argument")]
    [InlineData("5 wait-active Panel", "wait-active needs")]
    [InlineData("5 wait-active 600", "wait-active needs")]
    [InlineData("5 wait-inactive Cover x", "wait-inactive needs")]
    [InlineData("5 wait-quit soon", "wait-quit needs")]
    [InlineData("9 key escape\n3 key escape", "backwards")]
    [InlineData("5 check-server-state now", "takes no arguments")]
    public void Bad_lines_are_reported_with_their_line(string script, string message)
    {
        var error = Assert.Throws<FormatException>(() => InputScript.Parse(script));
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void A_click_presses_then_releases_and_holds_later_actions()
    {
        var world = WorldWithCamera();
        // The click takes frame 2 for its press and frame 3 for its release, so the key also
        // written for frame 2 comes out in frame 4. "+2" counts from the frame the previous line
        // really ran, giving 4 + 2 = 6 rather than 2 + 2 = 4.
        var player = new ScriptPlayer(InputScript.Parse("# comment\n2 click 0 0\n2 key back\n+2 type hi"));

        Assert.Empty(player.Next(1, world).Touches);
        var press = player.Next(2, world);
        Assert.Equal(TouchPhase.Began, Assert.Single(press.Touches).Phase);
        // Click coordinates are measured from the middle of the screen: 0 0 on 1280 by 720 is 640,
        // 360.
        Assert.Equal(new Vector2(640, 360), press.Touches[0].Position);
        Assert.Empty(press.Keys);

        var release = player.Next(3, world);
        Assert.Equal(TouchPhase.Ended, Assert.Single(release.Touches).Phase);
        // The script's "back" key arrives as Escape.
        Assert.Contains(Key.Escape, player.Next(4, world).Keys);
        Assert.Equal(string.Empty, player.Next(5, world).TypedText);
        Assert.Equal("hi", player.Next(6, world).TypedText);
        Assert.True(player.Finished);
    }

    [Fact]
    public void Waits_hold_until_the_object_is_active_or_fail_after_the_timeout()
    {
        var world = WorldWithCamera();
        var player = new ScriptPlayer(InputScript.Parse("1 wait-active Panel 3\n+1 quit"));
        Assert.Null(player.Next(1, world).Failure);
        var panel = new SceneObject("Panel");
        // The panel appears after frame 1, so the wait ends in frame 2. The "+1" counts from
        // there, which puts the quit in frame 3 and not in frame 2.
        Assert.False(player.Next(2, world).Quit);
        Assert.True(player.Next(3, world).Quit);

        // A wait that starts in frame 1 with a timeout of 2 still holds in frame 2 and fails in
        // frame 3, the start plus the timeout.
        var failing = new ScriptPlayer(InputScript.Parse("1 wait-active Missing 2"));
        Assert.Null(failing.Next(1, world).Failure);
        Assert.Null(failing.Next(2, world).Failure);
        var failure = failing.Next(3, world).Failure;
        Assert.Contains("Missing", failure);
        Assert.Contains("no server request was on its way", failure);
        Assert.True(panel);
    }

    // A wait that fails while the game waits for the server says so: a slow answer, not one never asked for.
    [Fact]
    public void A_failed_wait_says_whether_a_server_request_was_on_its_way()
    {
        var world = WorldWithCamera();
        var failing = new ScriptPlayer(InputScript.Parse("1 wait-active Missing 1"));
        // This flag is static and outlives the test, so the finally block must clear it: the
        // timeout test above expects a message saying no request was on its way.
        Game.Net.CS_ServerAction.isServerConnect = true;
        try
        {
            Assert.Null(failing.Next(1, world).Failure);
            Assert.Contains("(a server request was on its way)", failing.Next(2, world).Failure);
        }
        finally
        {
            Game.Net.CS_ServerAction.isServerConnect = false;
        }
    }

    [Fact]
    public void An_inactive_wait_holds_while_the_object_is_active_or_fails_after_the_timeout()
    {
        var world = WorldWithCamera();
        var cover = new SceneObject("Cover");
        var player = new ScriptPlayer(InputScript.Parse("1 wait-inactive Cover 5\n+1 quit"));
        Assert.Null(player.Next(1, world).Failure);
        cover.SetActive(false);
        Assert.False(player.Next(2, world).Quit);
        Assert.True(player.Next(3, world).Quit);

        cover.SetActive(true);
        // With the cover active again, a timeout of 1 lets frame 1 pass and fails in frame 2.
        var failing = new ScriptPlayer(InputScript.Parse("1 wait-inactive Cover 1"));
        Assert.Null(failing.Next(1, world).Failure);
        Assert.Contains("stayed active", failing.Next(2, world).Failure);
    }

    [Fact]
    public void A_quit_by_the_game_is_accepted_only_where_the_script_waits_for_it()
    {
        var world = WorldWithCamera();
        var early = new ScriptPlayer(InputScript.Parse("1 key escape\n+5 screenshot a.png\n+1 wait-quit 10"));
        early.Next(1, world);
        Assert.Contains("line 2", early.QuitByGameFailure());

        // The wait starts in frame 2 and may last 3 frames, so frame 4 still passes and frame 5
        // fails. Frame 3 is never played, which shows that the timeout goes by frame numbers and
        // not by the number of calls.
        var expected = new ScriptPlayer(InputScript.Parse("1 key escape\n+1 wait-quit 3"));
        expected.Next(1, world);
        Assert.Null(expected.Next(2, world).Failure);
        Assert.Null(expected.QuitByGameFailure());
        Assert.Null(expected.Next(4, world).Failure);
        Assert.Contains("did not quit", expected.Next(5, world).Failure);

        // Once the script has no lines left, a quit by the game is accepted without a wait-quit.
        var done = new ScriptPlayer(InputScript.Parse("1 key escape"));
        done.Next(1, world);
        Assert.Null(done.QuitByGameFailure());
    }

    /// <summary>
    /// The last word is the timeout and the rest is the name, so names may hold spaces, digits and
    /// brackets. Spaces around the name are dropped, but the double space inside "Shop  Tab 2"
    /// stays, and "|" is kept as part of the argument.
    /// </summary>
    [Theory]
    [InlineData("1 wait-active Clear Panel 600", "Clear Panel", 600)]
    [InlineData("1 wait-inactive  Pref_SceneChangeCover(Clone)   30", "Pref_SceneChangeCover(Clone)", 30)]
    [InlineData("1 wait-active Shop Tab|Shop  Tab 2 5", "Shop Tab|Shop  Tab 2", 5)]
    public void A_wait_names_everything_before_its_timeout(string line, string name, int timeout)
    {
        var wait = Assert.Single(InputScript.Parse(line));
        Assert.Equal((name, timeout), (wait.Argument, wait.Timeout));
    }

    /// <summary>
    /// Without arguments the frame count and the scene are null, which keeps "not given" apart from
    /// a real value.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--frames", "30", "--fixed-step", "--scene", "gallery" }, 30, true, "gallery")]
    [InlineData(new string[0], null, false, null)]
    public void Options_parse(string[] args, int? frames, bool fixedStep, string? scene)
    {
        var options = HostOptions.Parse(args);
        Assert.Equal(frames, options.Frames);
        Assert.Equal(fixedStep, options.FixedStep);
        Assert.Equal(scene, options.Scene);
    }

    [Fact]
    public void Frame_statistics_are_off_unless_asked_for_and_the_path_is_made_absolute()
    {
        Assert.Null(HostOptions.Parse(Array.Empty<string>()).FrameStats);
        // A relative path is resolved against the current directory at parse time.
        Assert.Equal(Path.GetFullPath("stats.json"), HostOptions.Parse(new[] { "--frame-stats", "stats.json" }).FrameStats);
    }

    [Fact]
    public void Veteran_accounts_are_asked_for_the_bundled_server_only()
    {
        Assert.False(HostOptions.Parse(Array.Empty<string>()).Veteran);
        Assert.True(HostOptions.Parse(new[] { "--veteran" }).Veteran);
        // Each option is valid by itself; it is the pair that is refused, and the message names
        // the one that conflicts.
        var refused = Assert.Throws<ArgumentException>(() => HostOptions.Parse(new[] { "--veteran", "--server", "http://example.test" }));
        Assert.Contains("--server", refused.Message);
    }

    /// <summary>
    /// Covers a frame count of zero, an unknown option, and two options whose value is missing.
    /// </summary>
    [Theory]
    [InlineData("--frames", "0")]
    [InlineData("--bogus")]
    [InlineData("--screenshot")]
    [InlineData("--frame-stats")]
    public void Bad_options_are_refused(params string[] args)
    {
        Assert.Throws<ArgumentException>(() => HostOptions.Parse(args));
    }

    /// <summary>
    /// Creates the world first because the camera object is given no world and relies on the
    /// current one. The 1280 by 720 screen is what the click test's expected centre is worked out
    /// from.
    /// </summary>
    private static World WorldWithCamera()
    {
        var world = World.CreateCurrent();
        world.Screen = new ScreenInfo(1280, 720);
        new SceneObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        return world;
    }
}
