using System.Numerics;
using Desktop.Scripting;
using Engine.Input;
using Engine.Scene;
using Engine.Ui;
using Engine.Ui.Input;

namespace Desktop.Tests.Scripting;

/// <summary>Presses of <c>click-object</c> played into a real scene: the touch goes through the input component and the hit test.</summary>
public class ScriptPressTests
{
    // A caption takes no touch itself: the press reaches the button holding it. A press made only
    // when its target is there holds on a covered target as any press does.
    [Theory]
    [InlineData("click-object", "Play")]
    [InlineData("click-object", "Play Caption")]
    [InlineData("click-object-if-active", "Play")]
    public void A_press_on_a_covered_button_is_held_until_the_cover_goes(string verb, string target)
    {
        var scene = new PressScene();
        var player = new ScriptPlayer(InputScript.Parse($"1 {verb} {target}\n+1 quit"));

        for (var frame = 1; frame <= 20; frame++)
        {
            var step = scene.Play(player, frame);
            Assert.Null(step.Failure);
            Assert.Empty(step.Touches);
        }

        scene.Cover.SetActive(false);
        Assert.Equal(TouchPhase.Began, Assert.Single(scene.Play(player, 21).Touches).Phase);
        Assert.Null(scene.Play(player, 22).Failure);
        Assert.Equal(1, scene.Clicks);
    }

    // A bottom bar slides in from below the window: the press waits until its button is on the screen.
    [Fact]
    public void A_press_on_a_button_below_the_screen_is_held_until_it_has_slid_in()
    {
        var scene = new PressScene();
        scene.Cover.SetActive(false);
        var clicks = 0;
        var bar = scene.Sprite("Bar Button", 300, -340, 60, 1);
        bar.AddComponent<Button>().Clicked += _ => clicks++;
        var player = new ScriptPlayer(InputScript.Parse("1 click-object Bar Button\n+1 quit"));

        for (var frame = 1; frame <= 20; frame++)
        {
            var step = scene.Play(player, frame);
            Assert.Null(step.Failure);
            Assert.Empty(step.Touches);
        }

        bar.Transform.LocalPosition = new Vector3(300f, -270f, 0f);
        Assert.Equal(TouchPhase.Began, Assert.Single(scene.Play(player, 21).Touches).Phase);
        Assert.Null(scene.Play(player, 22).Failure);
        Assert.Equal(1, clicks);
    }

    // The press is decided in the frame its line comes due: a target that shows up later is not pressed,
    // and the lines after it keep their timing either way.
    [Theory]
    [InlineData("Play", 1)]
    [InlineData("Late|Play", 1)]
    [InlineData("Late", 0)]
    public void A_press_if_active_presses_what_is_there_and_passes_over_what_is_not(string names, int playClicks)
    {
        var scene = new PressScene();
        scene.Cover.SetActive(false);
        var late = 0;
        var lines = new List<string>();
        var player = new ScriptPlayer(InputScript.Parse($"1 click-object-if-active {names}\n+3 key escape"), progress: lines.Add);

        Assert.Equal(playClicks, scene.Play(player, 1).Touches.Count);
        scene.Sprite("Late", 300, 0, 100, 1).AddComponent<Button>().Clicked += _ => late++;
        for (var frame = 2; frame <= 3; frame++)
        {
            Assert.Null(scene.Play(player, frame).Failure);
        }

        Assert.Contains(Key.Escape, scene.Play(player, 4).Keys);
        Assert.True(player.Finished);
        Assert.Equal((playClicks, 0), (scene.Clicks, late));
        var skipped = $"script progress: line 1, frame 1: no '{names}' is active; no press";
        Assert.Equal(playClicks == 0, lines.Contains(skipped));
    }

    [Fact]
    public void A_target_that_stays_covered_fails_at_its_own_line_naming_the_cover()
    {
        var scene = new PressScene();
        var player = new ScriptPlayer(InputScript.Parse("1 wait-active Play 10\n+1 click-object Play"));

        string? failure = null;
        for (var frame = 1; failure is null && frame < 1000; frame++)
        {
            failure = scene.Play(player, frame).Failure;
            Assert.True(failure is null || frame >= PressCheck.Timeout, $"failed early at frame {frame}: {failure}");
        }

        Assert.StartsWith("line 2: waited 600 frames to press 'Play'", failure);
        Assert.Contains("'Cover' answers the hit test", failure);
        Assert.Equal(0, scene.Clicks);
    }

    [Fact]
    public void A_press_that_lands_on_another_object_fails_at_once()
    {
        var scene = new PressScene();
        scene.Cover.SetActive(false);
        var player = new ScriptPlayer(InputScript.Parse("1 click-object Play\n+30 quit"));

        var press = player.Next(1, scene.World);
        Assert.Single(press.Touches);

        // The cover comes up in the very frame the press goes down, as an answer opening a panel would.
        scene.Cover.SetActive(true);
        scene.World.Step(1.0 / 60.0, InputState.TouchAt(press.Touches[0].Position, TouchPhase.Began));

        Assert.Equal("line 1: the press on 'Play' landed on 'Cover'", scene.Play(player, 2).Failure);
    }

    [Theory]
    [InlineData("1 click-object Missing", "no object of that name is active")]
    [InlineData("1 click-object Off", "'Off' is disabled")]
    [InlineData("1 click-object Below", "'Below' is outside the screen")]
    public void A_target_that_cannot_take_the_press_is_named_after_the_bound(string script, string reason)
    {
        var scene = new PressScene();
        scene.Cover.SetActive(false);
        scene.Sprite("Off", 300, 0, 100, 1).AddComponent<Button>().IsEnabled = false;
        scene.Sprite("Below", -300, -340, 60, 1).AddComponent<Button>();
        var player = new ScriptPlayer(InputScript.Parse(script));

        for (var frame = 1; frame < PressCheck.Timeout; frame++)
        {
            Assert.Null(scene.Play(player, frame).Failure);
        }

        Assert.EndsWith(reason, scene.Play(player, PressCheck.Timeout + 1).Failure);
    }

    [Fact]
    public void Each_line_writes_one_progress_line_when_it_starts_to_run_or_wait()
    {
        var scene = new PressScene();
        var lines = new List<string>();
        var player = new ScriptPlayer(InputScript.Parse("1 wait-inactive Cover 100\n+5 key escape"), progress: lines.Add);

        for (var frame = 1; frame <= 5; frame++)
        {
            scene.Play(player, frame);
        }

        scene.Cover.SetActive(false);
        for (var frame = 6; frame <= 12; frame++)
        {
            scene.Play(player, frame);
        }

        Assert.Equal(
            new[] { "script progress: line 1, frame 1: 1 wait-inactive Cover 100", "script progress: line 2, frame 11: +5 key escape" },
            lines);
    }

    /// <summary>A 1200 by 600 pixel window (a pixel is a unit) with a button "Play" at the centre under a cover.</summary>
    private sealed class PressScene
    {
        public PressScene()
        {
            World = World.CreateCurrent();
            World.Screen = new ScreenInfo(1200, 600);
            var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
            camera.AddComponent<Camera>();
            camera.AddComponent<UiInput>();
            var play = Sprite("Play", 0, 0, 100, 1);
            play.AddComponent<Button>().Clicked += _ => Clicks++;
            Sprite("Play Caption", 0, 10, 40, 2).Transform.SetParent(play.Transform);
            Cover = Sprite("Cover", 0, 0, 600, 10).GameObject;
            BoxCollider.AddTo(Cover.GetComponent<Sprite>()!);
            World.Step(1.0 / 60.0);
        }

        public World World { get; }

        public SceneObject Cover { get; }

        public int Clicks { get; private set; }

        public Sprite Sprite(string name, float x, float y, int size, int depth)
        {
            var o = new SceneObject(name);
            o.Transform.LocalPosition = new Vector3(x, y, 0f);
            var sprite = o.AddComponent<Sprite>();
            sprite.Atlas = Atlas.Load("Atlas/Test");
            sprite.SpriteName = name;
            sprite.Width = size;
            sprite.Height = size;
            sprite.Depth = depth;
            return sprite;
        }

        /// <summary>One frame as the host plays it: the script first, then the world with the script's input.</summary>
        public ScriptFrame Play(ScriptPlayer player, int frame)
        {
            var scripted = player.Next(frame, World);
            World.Step(1.0 / 60.0, new InputState { Touches = scripted.Touches, KeysPressed = scripted.Keys, KeysHeld = new HashSet<Key>() });
            return scripted;
        }
    }
}
