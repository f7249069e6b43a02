/*
 * Checks the small movers used by visual effects: birds, followers, fading particles, the shake
 * relay and storm winds. Each test places a component in a fresh BehaviourWorld, steps frames of
 * 1/60 s and compares transforms and colours with values worked out from the step. Some components
 * run on game time and others count frames, so several tests raise the game speed to tell the two
 * apart. Random results are checked by range or by membership.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;
using Game.Shell;
using Game.Ui;

namespace Game.Tests.Ui.Behaviours;

public sealed class EffectBehaviourTests : IDisposable
{
    private readonly BehaviourWorld w = new();

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Builds a particle whose form and sprite share one object, so the end of the form is also the
    /// end of the sprite. The uneven scale (2, 3) lets tests tell growth relative to the sprite
    /// from growth relative to 1.
    /// </summary>
    private (SC_EffectForm Form, Sprite Sprite) Particle(Action<SC_EffectForm>? setup = null)
    {
        var o = w.Object("Particle");
        var sprite = o.AddComponent<Sprite>();
        sprite.SpriteName = "editor_spark";
        sprite.Transform.LocalScale = new Vector3(2f, 3f, 1f);
        var form = o.AddComponent<SC_EffectForm>();
        form.img = sprite;
        setup?.Invoke(form);
        return (form, sprite);
    }

    [Fact]
    public void Successive_birds_take_the_four_flight_clips_in_turn_and_a_random_facing()
    {
        var birds = Enumerable.Range(0, 5).Select(i =>
        {
            var model = w.Model("Bird " + i, "Effect0", "Effect1", "Effect2", "Effect3");
            model.AddComponent<SC_EffectBird>();
            // ToList creates the five models once and in order. Left lazy, the query would build
            // new birds each time the assertions below enumerate it.
            return model;
        }).ToList();

        w.Frames(1);

        Assert.Equal(new[] { "Effect0", "Effect1", "Effect2", "Effect3", "Effect0" }, birds.Select(b => b.Clips.Single(c => c.IsPlaying).Name));
        Assert.All(birds, b => Assert.Equal(1f, MathF.Abs(b.Transform.LocalScale.X)));
        // The counter is static and wraps after four: the fifth bird takes clip 0 again and leaves
        // it at 1. This relies on a start at 0, which BehaviourWorld restores on disposal.
        Assert.Equal(1, SC_EffectBird.aniCount);
    }

    [Fact]
    public void A_follower_takes_the_targets_x_and_y_keeps_its_depth_and_prefers_a_name_below_its_parent()
    {
        // A decoy with the same name outside the parent; following it would put the follower at
        // (-50, -50).
        w.Object("Mark", position: new Vector3(-50f, -50f, 0f));
        var parent = w.Object("Effect");
        var near = w.Object("Mark", parent.Transform, new Vector3(30f, 40f, 9f));
        var follower = w.Object("Follower", parent.Transform, new Vector3(0f, 0f, 5f)).AddComponent<SC_EffectFollow>();
        follower.findTarget = "Mark";
        var idle = w.Object("Idle", position: new Vector3(1f, 2f, 3f)).AddComponent<SC_EffectFollow>();

        w.Frames(1);

        Assert.Same(near.Transform, follower.target);
        // X and Y come from the target, while Z stays at the follower's own 5 instead of the
        // target's 9.
        Assert.Equal(new Vector3(30f, 40f, 5f), follower.Transform.Position);
        Assert.Equal(new Vector3(1f, 2f, 3f), idle.Transform.Position);
    }

    [Theory]
    [InlineData(1f, 60)]
    [InlineData(2f, 30)]
    public void A_particle_fades_out_in_a_second_of_game_time_while_its_spin_counts_frames(float gameSpeed, int frames)
    {
        GControl.ins.setGameSpeed(gameSpeed);
        var (form, sprite) = Particle(f => f.angleAdd = 2f);

        var lived = w.FramesToEnd(form.GameObject, 200);

        // The last frame may fall a rounding step short of zero and leave one frame more.
        Assert.InRange(lived, frames, frames + 1);
        Assert.Equal(0f, sprite.Alpha);
        // The spin adds 2 degrees per frame whatever the speed: about 120 degrees over 60 frames,
        // but only about 60 at double speed. The sprite is read after its object has ended and
        // still holds its last values.
        Assert.Equal(2f * lived, sprite.Transform.LocalEulerAngles.Z, 3);
    }

    [Fact]
    public void A_particle_grows_from_its_sprites_scale_and_without_fading_never_ends()
    {
        var (form, sprite) = Particle(f =>
        {
            f.alphaAdd = 0f;
            f.scaleXAdd = 1f;
            f.color = new Color(1f, 0.5f, 0.25f, 0.8f);
        });

        w.Frames(120);

        Assert.True(form.GameObject != null);
        // Growth multiplies the starting scale: one per second for 2 s gives a factor of 3, so X
        // goes from 2 to 6. Y has no growth and stays at 3.
        Assert.Equal(2f * 3f, sprite.Transform.LocalScale.X, 2);
        Assert.Equal(3f, sprite.Transform.LocalScale.Y);
        Assert.Equal(new Color(1f, 0.5f, 0.25f, 0.8f), sprite.Color);
        Assert.Equal("editor_spark", sprite.SpriteName);
    }

    [Fact]
    public void A_particle_with_names_shows_one_of_them()
    {
        var (_, sprite) = Particle(f => f.sprite = new[] { "spark_a", "spark_b" });

        w.Frames(1);

        Assert.Contains(sprite.SpriteName, new[] { "spark_a", "spark_b" });
    }

    [Fact]
    public void The_shake_relay_reaches_the_battle_and_does_nothing_without_one()
    {
        var relay = w.Object("Shake").AddComponent<SC_EffectShake>();
        // Called before any battle exists, so it must neither throw nor be kept for later: only
        // the 0.5 shows up in the list.
        relay.Shake(0.3f);

        var battle = w.StartBattle();
        relay.Shake(0.5f);

        Assert.Equal(new[] { 0.5f }, battle.shakes);
    }

    [Fact]
    public void Storm_winds_move_by_the_frame_whatever_the_game_speed()
    {
        GControl.ins.setGameSpeed(2f);
        var wind = w.Object("Wind").AddComponent<SC_EffectStormWind>();
        var ring = w.Object("Ring");
        var anchor = w.Object("Anchor", ring.Transform);
        ring.AddComponent<SC_EffectStormWind1>().anchor = anchor.Transform;

        w.Frames(1);
        // The X and Z angles are not known beforehand, so they are captured after the first frame
        // and later change is measured from there.
        var start = anchor.Transform.LocalEulerAngles;
        w.Frames(10);

        // Eleven frames at 6 units each. Double game speed would give 132 if the wind followed
        // game time.
        Assert.Equal(66f, wind.Transform.LocalPosition.Y);
        Assert.InRange(wind.Transform.LocalEulerAngles.Y, -40f, 39f);
        Assert.InRange(start.X, -30f, 29f);
        Assert.Equal(60f, start.Y);
        // Ten frames at 50 degrees each. The comparison needs angles that are kept as set and not
        // wrapped into one turn.
        Assert.Equal(start.Z - 500f, anchor.Transform.LocalEulerAngles.Z, 3);
    }
}
