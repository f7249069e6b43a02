/*
 * Checks which sprite names an animation shows and for how long, and how world angles add up from
 * parent to child. Animated builds a world with one sprite and its animation over a small atlas,
 * and Shown steps that world and records what the sprite shows after each step. The expected
 * counts fit a step of a sixtieth of a second, so at 10 frames per second each name holds for 6
 * steps.
 */
using Engine.Ui;

namespace Engine.Tests.Ui;

public class SpriteAnimationTests
{
    private static (World World, Sprite Sprite, SpriteAnimation Anim) Animated(float fps, bool loop, string prefix = "run_")
    {
        var world = TestWorld.Create();
        var atlas = Atlas.Load("Atlas/Test/Frames");
        // Names go in out of order and with one foreign prefix, so the run_ list comes out right
        // only if it is filtered and sorted.
        foreach (var name in new[] { "run_2", "run_0", "run_1", "walk_0" })
        {
            atlas.Register(name, 10, 10);
        }

        var o = new SceneObject("Runner");
        var sprite = o.AddComponent<Sprite>();
        sprite.Atlas = atlas;
        var anim = o.AddComponent<SpriteAnimation>();
        (anim.NamePrefix, anim.FramesPerSecond, anim.Loop) = (prefix, fps, loop);
        return (world, sprite, anim);
    }

    private static List<string> Shown(World world, Sprite sprite, SpriteAnimation anim, int frames)
    {
        var shown = new List<string>();
        for (var i = 0; i < frames; i++)
        {
            world.Step(TestWorld.Frame);
            // A finished one-shot leaves its last name on the sprite, so the added word is what
            // tells a stopped run_2 from a playing one.
            shown.Add(anim.IsPlaying ? sprite.SpriteName : "stopped " + sprite.SpriteName);
        }

        return shown;
    }

    [Fact]
    public void The_frames_of_the_prefix_play_in_name_order_each_for_its_time_and_a_one_shot_stops_on_the_last()
    {
        var (world, sprite, anim) = Animated(10f, loop: false);

        var shown = Shown(world, sprite, anim, 20);

        Assert.Equal(new[] { "run_0", "run_1", "run_2" }, anim.Frames);
        var expected = Enumerable.Repeat("run_0", 6).Concat(Enumerable.Repeat("run_1", 6)).Concat(Enumerable.Repeat("run_2", 6))
            .Concat(Enumerable.Repeat("stopped run_2", 2));
        Assert.Equal(expected, shown);
    }

    [Fact]
    public void A_loop_starts_over_and_a_reset_restarts_a_finished_one_from_its_first_frame()
    {
        var (world, sprite, loop) = Animated(10f, loop: true);
        // One pass is 3 names of 6 steps, so step 18 still shows run_2 and step 19 is back at
        // run_0.
        Assert.Equal(new[] { "run_2", "run_0" }, Shown(world, sprite, loop, 19).TakeLast(2));

        loop.Loop = false;
        Shown(world, sprite, loop, 30);
        Assert.False(loop.IsPlaying);

        // The reset puts run_0 back at once, before any step, and its 6 steps start afresh, so the
        // seventh shows run_1.
        loop.ResetToBeginning();
        Assert.Equal(("run_0", true), (sprite.SpriteName, loop.IsPlaying));
        Assert.Equal(new[] { "run_0", "run_1" }, Shown(world, sprite, loop, 7).TakeLast(2));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-5f)]
    public void A_rate_of_zero_or_less_shows_each_frame_for_one_frame(float fps)
    {
        var (world, sprite, anim) = Animated(fps, loop: false);

        Assert.Equal(new[] { "run_0", "run_1", "run_2", "stopped run_2" }, Shown(world, sprite, anim, 4));
    }

    [Fact]
    public void Without_frames_of_its_prefix_it_is_not_playing_and_leaves_the_sprite_alone()
    {
        var (world, sprite, anim) = Animated(10f, loop: true, prefix: "jump_");
        sprite.SpriteName = "editor_pick";

        world.Step(TestWorld.Frame);

        Assert.Equal((false, "editor_pick"), (anim.IsPlaying, sprite.SpriteName));
    }

    [Fact]
    public void World_angles_sum_the_turns_up_the_hierarchy_and_setting_them_keeps_the_parents()
    {
        TestWorld.Create();
        var parent = new SceneObject("Parent");
        parent.Transform.LocalEulerAngles = new Vector3(0f, 180f, 30f);
        var child = new SceneObject("Child");
        child.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        child.Transform.LocalEulerAngles = new Vector3(0f, 0f, 15f);

        Assert.Equal(new Vector3(0f, 180f, 45f), child.Transform.WorldEulerAngles);
        // The local angles become the wanted world angles minus the parent's: 0 - 180 = -180 and
        // 90 - 30 = 60, without wrapping into 0 to 360.
        child.Transform.WorldEulerAngles = new Vector3(0f, 0f, 90f);
        Assert.Equal(new Vector3(0f, -180f, 60f), child.Transform.LocalEulerAngles);
        Assert.Equal(new Vector3(0f, 180f, 30f), parent.Transform.LocalEulerAngles);
    }
}
