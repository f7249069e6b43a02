/*
 * Checks the components that play, chain, loop and end animations by stepping a simulated scene at
 * 1/60 s and reading sprite names, clip states and object lifetimes after each batch of frames.
 * xUnit builds a new instance for each test, so each one starts with its own BehaviourWorld and
 * Dispose tears it down afterwards. The helpers Frames and Clips build the animated objects, and
 * Record turns a run into a list of names that can be compared frame by frame. Expected counts
 * follow from the step: 0.1 s is 6 frames. Fields have to be set before the frame or the enabling
 * that reads them.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Input;
using Engine.Scene;
using Engine.Templates;
using Engine.Ui;
using Engine.Ui.Tweens;
using Game.Battle;
using Game.Ui;
using Clips = Engine.Animation.Animation;

namespace Game.Tests.Ui.Behaviours;

public sealed class AnimationControlTests : IDisposable
{
    /// <summary>
    /// A finger resting on the screen. Tests pass it to a single step, so the touch exists for that
    /// frame only.
    /// </summary>
    private static readonly InputState Held = InputState.TouchAt(new Vector2(10f, 10f), TouchPhase.Stationary);

    private readonly BehaviourWorld w = new();

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Builds a sprite animation whose end object is its own parent, so ending "Effect" takes the
    /// animated child with it. At 10 frames per second each name lasts 0.1 s, or 6 steps.
    /// </summary>
    private (QB_SpriteAnimation Anim, Sprite Sprite, SceneObject End) Frames(string[] names, Action<QB_SpriteAnimation>? setup = null)
    {
        var end = w.Object("Effect");
        var o = w.Object("Frames", end.Transform);
        // The object is inactive while it is put together, because the animation starts on
        // enabling. Activated earlier, it would run before the names, the rate and the changes
        // made by setup are in place.
        o.SetActive(false);
        var sprite = o.AddComponent<Sprite>();
        var anim = o.AddComponent<QB_SpriteAnimation>();
        anim.animationName = names;
        anim.animationFrame = 10f;
        anim.destoryObj = end;
        setup?.Invoke(anim);
        o.SetActive(true);
        return (anim, sprite, end);
    }

    /// <summary>
    /// Adds one clip per name, each lasting the given seconds: ExplicitLength is counted in clip
    /// frames, hence the multiplication by the default frame rate. Nothing is played here; callers
    /// or the component under test start the clips.
    /// </summary>
    private Clips Clips(SceneObject o, float seconds = 0.2f, params string[] names)
    {
        var anim = o.AddComponent<Clips>();
        foreach (var name in names)
        {
            anim.AddClip(new AnimationClip(name) { ExplicitLength = seconds * AnimationClip.DefaultFrameRate }, name);
        }

        return anim;
    }

    /// <summary>The sprite name of every frame, until the end object is gone (at most <paramref name="frames"/>).</summary>
    private List<string> Record(Sprite sprite, SceneObject end, int frames)
    {
        var shown = new List<string>();
        // The variable end is never reassigned, so this test relies on a destroyed scene object
        // comparing equal to null. The same check after the step keeps the sprite from being read
        // once its object has gone.
        for (var i = 0; i < frames && end != null; i++)
        {
            w.Frames(1);
            shown.Add(end == null ? "(gone)" : sprite.SpriteName);
        }

        return shown;
    }

    [Fact]
    public void Each_frame_shows_for_its_time_and_the_end_comes_a_frame_time_after_the_last()
    {
        var (_, sprite, end) = Frames(new[] { "a", "b", "c" });

        var shown = Record(sprite, end, 60);

        // Three names of 6 frames make 18 entries, and the end object is gone at the 19th. The
        // limit of 60 passed to Record only bounds a run that fails to end.
        var expected = Enumerable.Repeat("a", 6).Concat(Enumerable.Repeat("b", 6)).Concat(Enumerable.Repeat("c", 6)).Append("(gone)");
        Assert.Equal(expected, shown);
    }

    /// <summary>
    /// A delay of 0.5 s is 30 frames; zero and negative delays both come down to a single frame.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 30)]
    [InlineData(0f, 1)]
    [InlineData(-1f, 1)]
    public void Without_frames_the_end_comes_right_after_the_delay(float delay, int frames)
    {
        var (_, _, end) = Frames(Array.Empty<string>(), a => a.delay = delay);

        var n = w.FramesToEnd(end, 100);

        // Without a wait the end is asked for at the enabling and takes effect at the end of the next frame.
        Assert.Equal(frames, n);
    }

    [Fact]
    public void A_loop_never_ends_and_a_loop_without_frames_waits_a_frame_per_pass()
    {
        var (_, sprite, end) = Frames(new[] { "a", "b" }, a => a.isLoop = true);
        // An empty loop has no picture time to wait for, so it has to give up a frame on each
        // pass; otherwise the stepping below would never return.
        var (_, _, emptyEnd) = Frames(Array.Empty<string>(), a => a.isLoop = true);

        var shown = Record(sprite, end, 120);

        Assert.Equal(120, shown.Count);
        // One pass takes 12 frames, so 120 frames cover ten passes. Distinct keeps the order of
        // first appearance, which also shows that "a" came first.
        Assert.Equal(new[] { "a", "b" }, shown.Distinct());
        Assert.True(emptyEnd != null);
    }

    [Fact]
    public void With_bDestroy_the_end_only_deactivates_and_each_enabling_starts_from_the_first_frame()
    {
        var (anim, sprite, end) = Frames(new[] { "a", "b", "c" }, a => a.bDestroy = true);
        // Frames 1 to 6 show "a" and 7 to 12 show "b", so the eighth falls inside the second
        // picture.
        w.Frames(8);
        Assert.Equal("b", sprite.SpriteName);

        anim.GameObject.SetActive(false);
        anim.GameObject.SetActive(true);
        w.Frames(1);
        Assert.Equal(("a", 1), (sprite.SpriteName, anim.aniCnt));

        // Together with the frame above this makes 19 since the second enabling, the frame at
        // which a three-picture run ends. With bDestroy set the object is still there, only
        // inactive.
        w.Frames(18);
        Assert.True(end != null);
        Assert.False(end.ActiveSelf);
    }

    [Fact]
    public void A_frame_rate_of_zero_shows_each_frame_for_one_frame()
    {
        var (_, sprite, end) = Frames(new[] { "a", "b" }, a => a.animationFrame = 0f);

        Assert.Equal(new[] { "a", "b", "(gone)" }, Record(sprite, end, 10));
    }

    [Fact]
    public void The_follow_up_clip_waits_for_touch_delay_touch_active_delay_target_choice_and_delay_in_turn()
    {
        var battle = w.StartBattle(Team.LEFT);
        battle.targetSelect = true;
        var o = w.Object("Model");
        // Clips of one second outlast the 50 frames stepped before the check that "Idle" still
        // plays. A shorter clip would have stopped by itself and failed that check.
        var clips = Clips(o, 1f, "Idle", "Next");
        clips.Play("Idle");
        var next = o.AddComponent<SC_AnimationContinue>();
        (next.target, next.nextAnimationName) = (clips, "Next");
        (next.touchDelay, next.touchContinue, next.activeDelay, next.targetSelectWaiting, next.delay) = (0.1f, true, 0.1f, true, 0.1f);

        // One touched frame clears touchContinue. Together with the next five it makes the 6
        // frames of touchDelay, during which activeDelay must not have started to count.
        w.Frames(1, input: Held);
        Assert.False(next.touchContinue);
        w.Frames(5);
        Assert.Equal(0.1f, next.activeDelay);

        w.Frames(7);
        // The range allows for a countdown that stops a rounding error above zero or up to about
        // one frame below it.
        Assert.InRange(next.activeDelay, -0.02f, 0.001f);
        // Half a second passes with targetSelect still on, and delay keeps its full 0.1, so the
        // last countdown starts only after the choice is over.
        w.Frames(30);
        Assert.Equal(0.1f, next.delay);

        battle.targetSelect = false;
        w.Frames(7);
        Assert.True(clips.IsPlaying("Idle"));
        // The switch comes on the eighth frame after the choice ends. The component then removes
        // itself, so the follow-up happens once.
        w.Frames(1);
        Assert.True(clips.IsPlaying("Next"));
        Assert.Null(o.GetComponent<SC_AnimationContinue>());
    }

    [Fact]
    public void A_touch_wait_lasts_however_long_and_the_target_wait_counts_only_in_battle()
    {
        var o = w.Object("Model");
        var clips = Clips(o, 1f, "Next");
        // No battle is started here, so targetSelectWaiting holds nothing back. The touch is the
        // only wait left, and 300 frames (5 s) without one must not start the clip.
        var next = o.AddComponent<SC_AnimationContinue>();
        (next.target, next.nextAnimationName, next.touchContinue, next.targetSelectWaiting) = (clips, "Next", true, true);

        w.Frames(300);
        Assert.False(clips.AnyPlaying);

        w.Frames(1, input: Held);
        Assert.True(clips.IsPlaying("Next"));
    }

    [Fact]
    public void An_object_ends_when_its_sprite_frame_animation_has_finished()
    {
        var atlas = Atlas.Load("Atlas/Behaviours/Frames");
        atlas.Register("boom_0", 10, 10);
        atlas.Register("boom_1", 10, 10);
        var o = w.Object("Boom");
        o.AddComponent<Sprite>().Atlas = atlas;
        var frames = o.AddComponent<SpriteAnimation>();
        (frames.NamePrefix, frames.FramesPerSecond, frames.Loop) = ("boom_", 10f, false);
        // Two pictures at 10 per second take 0.2 s, or 12 frames. The object is still there after
        // 13 and gone after 14.
        o.AddComponent<SC_AnimationEndDelete>().img = frames;

        w.Frames(13);
        Assert.True(o != null);
        w.Frames(1);
        Assert.True(o == null);
    }

    [Fact]
    public void Looping_with_no_delay_replays_a_clip_as_soon_as_it_stops_and_speed_is_randomised_once()
    {
        var o = w.Object("Looper");
        var clips = Clips(o, 0.1f, "Blink");
        var loop = o.AddComponent<SC_AnimationLooping>();
        loop.animationName = "Blink";
        var speed = o.AddComponent<SC_AnimationSpeed>();
        (speed.animationName, speed.defaultSpeed, speed.randomAddSpeed) = ("Blink", 1f, 0.5f);

        var playing = 0;
        for (var i = 0; i < 60; i++)
        {
            w.Frames(1);
            playing += clips.IsPlaying("Blink") ? 1 : 0;
        }

        // A 0.1 s clip stops many times within 60 frames; at least 50 playing frames leave room
        // for no more than ten frames lost to restarts.
        Assert.InRange(playing, 50, 60);
        // The random part is at most 0.5 on top of the default speed of 1. If it were added again
        // on each frame, the speed would soon climb past 1.5.
        Assert.InRange(clips["Blink"]!.Speed, 1f, 1.5f);
    }

    [Fact]
    public void The_default_clip_plays_on_the_first_frame_and_a_colour_tween_starts_by_path()
    {
        var o = w.Object("Effect");
        var clips = Clips(o, 1f, "Burst");
        // Automatic play is off, as is the tween below, so a running clip or an enabled tween can
        // only come from the components under test.
        clips.PlayAutomatically = false;
        clips.Clip = clips.GetClip("Burst");
        o.AddComponent<SC_JustPlayYourFxkingAnimation>().anim = clips;
        var child = w.Object("Glow", w.Object("Body", o.Transform).Transform);
        var tween = child.AddComponent<TweenColor>();
        tween.Enabled = false;

        w.Frames(1);
        // The path is resolved downwards from the object that carries TweenControl, so it starts
        // at "Body" and leaves out "Effect".
        o.AddComponent<TweenControl>().ColorActive("Body/Glow");

        Assert.True(clips.IsPlaying("Burst"));
        Assert.True(tween.Enabled);
    }

    [Fact]
    public void The_centre_is_the_named_bone_as_soon_as_the_model_exists_and_the_model_without_it()
    {
        // The bones are built inside the template, so they belong to the instance from the start.
        // No frame is stepped in this test: center has to be right without an update.
        var template = new Template("Monster", root =>
        {
            BehaviourWorld.BuildModel(root, "Stand");
            root.AddComponent<SC_HighLevelControl>().centerName = "Center";
        });
        var model = template.Instantiate(world: w.World);
        var missing = w.Model("Other", "Stand");
        var other = missing.AddComponent<SC_HighLevelControl>();
        // The model built by BehaviourWorld has the bones Root, Body and Center, so "Chest" finds
        // nothing and the model's own transform is expected.
        other.centerName = "Chest";

        Assert.Equal("Center", model.GetComponent<SC_HighLevelControl>()!.center!.GameObject.Name);
        Assert.Same(missing.Transform, other.center);
    }
}
