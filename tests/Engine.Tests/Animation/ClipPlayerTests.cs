/*
 * Tests the Animation player: which events fire on which engine frame, what time scale, speed,
 * wrap mode and cross fade do to them, and when a clip counts as playing. The usual path is to
 * create a world, build a player and receiver with Player, start a clip, step the world and read
 * the receiver's calls. Settings for one clip, such as Speed, are made on the state that
 * player[name] returns. In a frame-locked world one step is one clip frame at scale and speed 1.
 */
using Engine.Animation;
using Engine.Audio;
using static Engine.Tests.Animation.AnimationTestKit;

namespace Engine.Tests.Animation;

public class ClipPlayerTests
{
    /// <summary>Engine frame (1-based) on which playback started at frame 0 first reaches clip frame f.</summary>
    private static int ExpectedEngineFrame(float f, double clipFramesPerStep) => Math.Max(1, (int)Math.Ceiling(f / clipFramesPerStep - 1e-9));

    [Theory]
    [InlineData(1f, true)]
    [InlineData(2f, true)]
    [InlineData(1f, false)]
    [InlineData(2f, false)]
    public void Frame_events_fire_once_each_on_their_frame(float timeScale, bool frameLocked)
    {
        var world = frameLocked ? FrameLockedWorld() : TestWorld.Create();
        world.Clock.TimeScale = timeScale;
        var (player, receiver) = Player(MarkClip("c", 30, WrapMode.Once, (0, 0), (10, 10), (20, 20), (30, 30)));
        player.Play("c");

        // The slowest row moves half a clip frame per step and ends at step 60, so 90 steps finish
        // all four rows.
        world.Frames(90);

        Assert.Equal(new[] { 0, 10, 20, 30 }, receiver.Marks());
        var perStep = (frameLocked ? 1.0 : 0.5) * timeScale;
        // At 0.5 clip frames per step, frame 10 is due on step 20; at 2 it is due on step 5. Frame
        // 0 gives step 0, raised to 1 because the first step is the earliest that can deliver. The
        // small subtraction keeps a rounding error in the division from adding a step.
        var expected = new[] { 0f, 10f, 20f, 30f }.Select(f => ExpectedEngineFrame(f, perStep)).ToArray();
        Assert.Equal(expected, receiver.MarkFrames());
        Assert.False(player.IsPlaying("c"));
    }

    [Fact]
    public void No_event_fires_and_the_clip_stands_while_time_scale_is_zero()
    {
        var world = FrameLockedWorld();
        // Stopping time before Play holds back the frame-0 event too; it fires once time moves
        // again.
        world.Clock.TimeScale = 0f;
        var (player, receiver) = Player(MarkClip("c", 30, WrapMode.Once, (0, 0), (5, 5), (20, 20)));
        player.Play("c");

        world.Frames(120);

        Assert.Empty(receiver.Marks());
        Assert.True(player.IsPlaying("c"));
        Assert.Equal(0f, player["c"]!.Frame);

        world.Clock.TimeScale = 1f;
        world.Frames(30);
        Assert.Equal(new[] { 0, 5, 20 }, receiver.Marks());
    }

    [Fact]
    public void A_fast_clip_fires_every_passed_event_in_order_within_one_frame()
    {
        var world = FrameLockedWorld();
        var (player, receiver) = Player(MarkClip("c", 40, WrapMode.Once, (5, 1), (5, 2), (15, 3), (39, 4)));
        player.Play("c");
        // One step now covers 200 clip frames, well past the end at 40, so the whole clip runs in
        // it. The two events at frame 5 must keep the order they were added in.
        player["c"]!.Speed = 200f;

        world.Frames(1);

        Assert.Equal(new[] { 1, 2, 3, 4 }, receiver.Marks());
        Assert.All(receiver.MarkFrames(), f => Assert.Equal(1, f));
    }

    /// <summary>
    /// A pass lasts 20 steps. PingPong runs its second pass backwards, so it meets 10 and then 0,
    /// and the third pass begins with 0 again: 0, 10, 10, 0, 0, 10. ClampForever has a single pass,
    /// then holds its last pose and still counts as playing.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Loop, new[] { 0, 10, 0, 10, 0, 10 })]
    [InlineData(WrapMode.PingPong, new[] { 0, 10, 10, 0, 0, 10 })]
    [InlineData(WrapMode.ClampForever, new[] { 0, 10 })]
    public void Cycling_clips_fire_their_events_once_per_pass(WrapMode wrap, int[] expected)
    {
        var world = FrameLockedWorld();
        var (player, receiver) = Player(MarkClip("c", 20, wrap, (0, 0), (10, 10)));
        player.Play("c");

        // Three passes over a 20-frame clip, stopping short of the fourth pass's first mark.
        world.Frames(59);

        Assert.Equal(expected, receiver.Marks());
        Assert.True(player.IsPlaying("c"));
    }

    [Fact]
    public void Cross_fade_reports_the_new_clip_playing_at_once_and_the_old_one_until_faded()
    {
        var world = FrameLockedWorld();
        // Both clips loop and are longer than the nine steps run, so only the fade can make one
        // stop.
        var (player, _) = Player(MarkClip("a", 100, WrapMode.Loop), MarkClip("b", 100, WrapMode.Loop));
        player.Play("a");
        world.Frames(3);

        player.CrossFade("b", 0.2f);
        Assert.True(player.IsPlaying("b"));
        Assert.True(player.IsPlaying("a"));

        // 0.2 s is six frames of 1/30 s.
        world.Frames(5);
        Assert.True(player.IsPlaying("a"));
        world.Frames(1);
        Assert.False(player.IsPlaying("a"));
        Assert.True(player.IsPlaying("b"));
        Assert.Equal(1f, player["b"]!.Weight);
    }

    [Fact]
    public void A_clip_fading_out_fires_no_more_events()
    {
        var world = FrameLockedWorld();
        var (player, receiver) = Player(MarkClip("a", 30, WrapMode.Once, (4, 4)), MarkClip("b", 30, WrapMode.Once, (1, 1)));
        player.Play("a");
        world.Frames(2);
        // The fade lasts 15 steps and clip a is at frame 2. It would pass its mark at 4 while
        // still fading, so the missing 4 shows that fading alone silences events.
        player.CrossFade("b", 0.5f);
        world.Frames(10);

        Assert.Equal(new[] { 1 }, receiver.Marks());
    }

    [Fact]
    public void A_held_clip_stays_on_its_frame_and_fires_nothing_further()
    {
        var world = FrameLockedWorld();
        var (player, receiver) = Player(MarkClip("skill", 40, WrapMode.Once, (10, 10), (11, 11)));
        player.Play("skill");
        world.Frames(10);
        Assert.Equal(new[] { 10 }, receiver.Marks());

        player["skill"]!.Speed = 0.000001f;
        world.Frames(600);

        Assert.Equal(new[] { 10 }, receiver.Marks());
        Assert.InRange(player["skill"]!.Frame, 10f, 10.01f);
        Assert.True(player.IsPlaying("skill"));

        player["skill"]!.Speed = 1f;
        world.Frames(1);
        Assert.Equal(new[] { 10, 11 }, receiver.Marks());
    }

    /// <summary>
    /// A clip with such a speed neither rewinds nor ends: it stays exactly on frame 5, short of the
    /// mark at 6, and still counts as playing.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void Zero_negative_or_broken_speeds_hold_the_clip(float speed)
    {
        var world = FrameLockedWorld();
        var (player, receiver) = Player(MarkClip("c", 30, WrapMode.Once, (6, 6)));
        player.Play("c");
        world.Frames(5);

        player["c"]!.Speed = speed;
        world.Frames(30);

        Assert.Equal(5f, player["c"]!.Frame);
        Assert.Empty(receiver.Marks());
        Assert.True(player.IsPlaying("c"));
    }

    [Fact]
    public void Play_keeps_a_playing_clip_going_and_restarts_a_stopped_one()
    {
        var world = FrameLockedWorld();
        var (player, receiver) = Player(MarkClip("c", 10, WrapMode.Once, (0, 0)));
        player.Play("c");
        world.Frames(4);
        // Play on a running clip leaves its position alone and does not fire the frame-0 event
        // again; the two marks expected below come from the first and third calls.
        player.Play("c");
        Assert.Equal(4f, player["c"]!.Frame);

        world.Frames(10);
        Assert.False(player.IsPlaying("c"));
        player.Play("c");
        world.Frames(1);
        Assert.Equal(new[] { 0, 0 }, receiver.Marks());
    }

    [Fact]
    public void Event_arguments_arrive_typed()
    {
        var world = FrameLockedWorld();
        var template = world.Resources.Register("Prefab/Effect/Spark", _ => { });
        var clip = new AnimationClip("skill");
        clip.AddEvent(ClipEvent.WithFloat(0, "StanbyStart", 0.25f));
        clip.AddEvent(new ClipEvent(1, "TargetSelect"));
        clip.AddEvent(ClipEvent.WithVector(2, "SetEffectPosition", new Vector2(3, -4)));
        clip.AddEvent(ClipEvent.WithText(3, "SetEffectForm", EventArgumentKind.Enumeration, "TARGET"));
        clip.AddEvent(ClipEvent.WithText(4, "EffectCreate", EventArgumentKind.Template, "Prefab/Effect/Spark"));
        clip.AddEvent(ClipEvent.WithText(5, "SoundPlay", EventArgumentKind.Sound, "UI/Battle/Card Flip"));
        // No such template is registered; the event still fires and its argument arrives as null.
        clip.AddEvent(ClipEvent.WithText(6, "EffectCreate", EventArgumentKind.Template, "Prefab/Effect/Missing"));
        var (player, receiver) = Player(clip);
        player.Play("skill");

        world.Frames(8);

        Assert.Equal(new object?[] { 0.25f, null, new Vector2(3, -4), EventReceiver.Placement.TARGET, template, SoundLibrary.Load("UI/Battle/Card Flip"), null }, receiver.Calls.Select(c => c.Argument));
    }

    [Fact]
    public void Keyed_curves_move_the_object_and_a_once_clip_ends_on_its_last_pose()
    {
        var world = FrameLockedWorld();
        var clip = new AnimationClip("slide");
        clip.SetCurve(ClipChannel.PositionX, new[] { new Keyframe(0, 0), new Keyframe(30, 30) });
        clip.SetCurve(ClipChannel.Alpha, new[] { new Keyframe(0, 0), new Keyframe(10, 1) });
        var (player, _) = Player(clip);
        player.Transform.LocalPosition = new Vector3(5, 7, 1);
        player.Play("slide");

        world.Frames(15);
        // The keyed X replaces the starting 5 and is not added to it, while Y and Z, which have no
        // curve, keep 7 and 1.
        Assert.Equal(new Vector3(15, 7, 1), player.Transform.LocalPosition);
        Assert.Equal(1f, player.Alpha);

        world.Frames(30);
        Assert.Equal(30f, player.Transform.LocalPosition.X);
        Assert.False(player.AnyPlaying);
    }

    [Fact]
    public void An_event_that_stops_its_player_ends_the_frame_s_events()
    {
        var world = FrameLockedWorld();
        // Marks 2 and 3, Halt and mark 4 share frame 2 and run in the order added. Halt stops the
        // player, so mark 4 must not arrive.
        var clip = MarkClip("c", 20, WrapMode.Once, (2, 2), (2, 3));
        clip.AddEvent(new ClipEvent(2, "Halt"));
        clip.AddEvent(ClipEvent.WithInt(2, nameof(EventReceiver.Mark), 4));
        var (player, receiver) = Player(clip);
        player.GameObject.AddComponent<Stopper>();
        player.Play("c");
        player["c"]!.Speed = 10f;

        world.Frames(3);

        Assert.Equal(new[] { 2, 3 }, receiver.Marks());
        Assert.False(player.IsPlaying("c"));
    }

    [Fact]
    public void Unknown_clip_names_are_refused_with_a_warning()
    {
        TestWorld.Create();
        var (player, _) = Player();
        var lines = new List<string>();
        using (Diagnostics.Log.AddSink((_, m) => lines.Add(m)))
        {
            // The log switch is shared by the whole process, so its old value is put back even if
            // an assertion fails.
            var wasEnabled = Diagnostics.Log.Enabled;
            Diagnostics.Log.Enabled = true;
            try
            {
                Assert.False(player.Play("nothing"));
                Assert.False(player.CrossFade("nothing", 0.2f));
            }
            finally
            {
                Diagnostics.Log.Enabled = wasEnabled;
            }
        }

        Assert.Equal(2, lines.Count(l => l.Contains("no clip named 'nothing'")));
    }

    /// <summary>
    /// Stops the player from inside its own event delivery. The player finds Halt by name on this
    /// second component of the object.
    /// </summary>
    private sealed class Stopper : Component
    {
        public void Halt() => GetComponent<Engine.Animation.Animation>()!.Stop();
    }
}
