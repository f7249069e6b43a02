/*
 * Checks behaviours that write an object's angles or scale: random start angle, spin, aiming,
 * rotation lock, mirroring by side and growing or shrinking. Expected angles are compared as
 * written, so 360 and 0, or -90 and 270, count as different results. The scale tests run at about
 * 60 frames a second and leave a few frames of slack where steps add up.
 */
using System.Numerics;
using Engine.Scene;
using Game.Battle;
using Game.Shell;
using Game.Ui;

namespace Game.Tests.Ui.Behaviours;

public sealed class RotationAndScaleTests : IDisposable
{
    private readonly BehaviourWorld w = new();

    public void Dispose() => w.Dispose();

    /// <summary>
    /// The arrow stands at the origin, so the target's position alone gives the aim angle. The
    /// default chaseDire of 180 is large enough to reach any direction in one frame.
    /// </summary>
    private (SC_AngleToTarget Aim, Transform Target) Aim(Vector3 targetAt, bool chase, float chaseDire = 180f)
    {
        var target = w.Object("Target", position: targetAt);
        var aim = w.Object("Arrow").AddComponent<SC_AngleToTarget>();
        (aim.target, aim.chaseTarget, aim.chaseDire) = (target.Transform, chase, chaseDire);
        return (aim, target.Transform);
    }

    [Fact]
    public void A_random_start_angle_turns_only_the_chosen_axes_to_whole_degrees()
    {
        var objects = Enumerable.Range(0, 20).Select(i =>
        {
            var o = w.Object("Leaf " + i);
            // The half degree in z shows that the angle is replaced: adding whole degrees to it
            // would leave a fraction, and the check below would fail.
            o.Transform.LocalEulerAngles = new Vector3(10f, 20f, 0.5f);
            o.AddComponent<SC_RandomAngle>();
            return o.Transform;
        }).ToList();

        w.Frames(1);

        Assert.All(objects, t =>
        {
            Assert.Equal((10f, 20f), (t.LocalEulerAngles.X, t.LocalEulerAngles.Y));
            Assert.InRange(t.LocalEulerAngles.Z, 0f, 359f);
            Assert.Equal(MathF.Floor(t.LocalEulerAngles.Z), t.LocalEulerAngles.Z);
        });
    }

    [Theory]
    [InlineData(30, 1f, false, 3f)]
    [InlineData(60, 1f, false, 1.5f)]
    [InlineData(30, -1f, true, -3f)]
    [InlineData(30, -1f, false, 3f)]
    public void A_spin_turns_a_fixed_step_per_frame_from_a_rate_at_the_interface_frame_rate(int fpsUi, float scaleX, bool invert, float perFrame)
    {
        GControl.FPS_UI = fpsUi;
        // The doubled game speed must not show in the result: the step is 90 / 30 = 3 degrees, or
        // 90 / 60 = 1.5, whatever the speed.
        GControl.ins.setGameSpeed(2f);
        var o = w.Object("Spinner");
        o.Transform.LocalScale = new Vector3(scaleX, 1f, 1f);
        var spin = o.AddComponent<SC_Angle>();
        (spin.angleAdd, spin.yAngldAdd, spin.scaleAngleInvert) = (90f, 30f, invert);

        w.Frames(10);

        Assert.Equal(10f * perFrame, o.Transform.LocalEulerAngles.Z, 3);
        // The y turn carries no sign from the scale, so it stays positive even in the case where z
        // is inverted.
        Assert.Equal(10f * 30f / fpsUi, o.Transform.LocalEulerAngles.Y, 3);
    }

    [Fact]
    public void A_chase_from_350_to_an_aim_at_10_degrees_crosses_zero_and_arrives_in_two_frames()
    {
        // The target sits 100 units away at 10 degrees, and chaseDire limits a turn to 10 degrees
        // per frame. From 350 the short way is 20 degrees through zero, hence two frames; the long
        // way would take 34.
        var (aim, _) = Aim(new Vector3(100f * MathF.Cos(10f * MathF.PI / 180f), 100f * MathF.Sin(10f * MathF.PI / 180f), 0f), chase: true, chaseDire: 10f);
        aim.Transform.LocalEulerAngles = new Vector3(0f, 0f, 350f);

        w.Frames(1);
        var first = aim.Transform.WorldEulerAngles.Z;
        w.Frames(1);

        // The angle in between is written as 360, not wrapped to 0.
        Assert.Equal(360f, first, 3);
        Assert.Equal(10f, aim.Transform.WorldEulerAngles.Z, 3);
    }

    [Theory]
    [InlineData(false, -90f)]
    [InlineData(true, 270f)]
    public void Aiming_straight_down_writes_minus_90_or_270_when_chasing(bool chase, float z)
    {
        var (aim, _) = Aim(new Vector3(0f, -50f, 0f), chase);

        w.Frames(1);

        // Direct aiming writes the signed angle, while chasing works with angles from 0 upward, so
        // the same direction appears as -90 or 270.
        Assert.Equal(new Vector3(0f, 0f, z), aim.Transform.WorldEulerAngles);
    }

    [Fact]
    public void An_aim_takes_a_chosen_battle_target_and_without_one_stays_put()
    {
        var battle = w.StartBattle(Team.LEFT, Team.RIGHT, Team.RIGHT);
        // Fighter 2 stands straight above the arrow at the origin, which makes the expected angle
        // 90.
        battle.fighters[2]!.Transform.LocalPosition = new Vector3(0f, 100f, 0f);
        battle.chosen.Add(2);
        var aim = w.Object("Arrow").AddComponent<SC_AngleToTarget>();
        aim.index = aim.AddComponent<Indexer>();
        var lost = w.Object("Lost");
        lost.Transform.LocalEulerAngles = new Vector3(0f, 0f, 12f);
        var none = lost.AddComponent<SC_AngleToTarget>();
        none.index = lost.AddComponent<Indexer>();
        // Only one target is chosen, so index 5 has none behind it, and the object must keep its
        // 12 degrees instead of turning to a default.
        none.index.index = 5;

        w.Frames(2);

        Assert.Equal(90f, aim.Transform.WorldEulerAngles.Z, 3);
        Assert.Equal(12f, lost.Transform.WorldEulerAngles.Z);
    }

    [Fact]
    public void A_rotation_lock_keeps_the_object_and_its_listed_children_flat_while_z_turns_freely()
    {
        var o = w.Object("Locked");
        o.Transform.LocalEulerAngles = new Vector3(20f, 30f, 45f);
        var child = w.Object("Part", w.Object("Arm", o.Transform).Transform);
        child.Transform.LocalEulerAngles = new Vector3(5f, 6f, 7f);
        // The entries are paths from the locked object. The second leads nowhere and must not stop
        // the first from being locked.
        o.AddComponent<SC_RotateLock>().child = new[] { "Arm/Part", "Arm/Missing" };

        w.Frames(2);

        Assert.Equal(new Vector3(0f, 0f, 45f), o.Transform.WorldEulerAngles);
        // The child's x and y are flattened in world space, but its z still adds to its parent's:
        // 45 + 7 = 52.
        Assert.Equal(new Vector3(0f, 0f, 52f), child.Transform.WorldEulerAngles);
        // The search follows the path and does not go through deeper levels: "Part" lies under
        // "Arm", so its bare name finds nothing.
        Assert.Null(SC_RotateLock.FindChild(o.Transform, "Part"));
    }

    [Theory]
    [InlineData(false, Team.RIGHT, false, 180f, 2f)]
    [InlineData(false, Team.LEFT, false, 0f, 2f)]
    [InlineData(true, Team.LEFT, true, 0f, -2f)]
    [InlineData(true, Team.LEFT, false, 0f, 2f)]
    public void The_enemy_side_turns_half_round_in_battle_and_menus_mirror_only_by_switch(bool menus, Team side, bool testInvert, float yAngle, float scaleX)
    {
        if (!menus)
        {
            // The only fighter has index 0 and is made the turn owner, so its side decides which
            // way the figure faces.
            w.StartBattle(side).TURN_OWNER = 0;
        }

        var target = w.Object("Figure");
        target.Transform.LocalScale = new Vector3(2f, 3f, 4f);
        var mirror = w.Object("Mirror").AddComponent<SC_AutoXScale>();
        (mirror.target, mirror.testInvert) = (target.Transform, testInvert);

        w.Frames(1);

        Assert.Equal(yAngle, target.Transform.LocalEulerAngles.Y);
        // Mirroring flips the sign of x and keeps its size of 2. The menu branch also sets z to 1,
        // while battle leaves it at 4.
        Assert.Equal(new Vector3(scaleX, 3f, menus ? 1f : 4f), target.Transform.LocalScale);
    }

    [Fact]
    public void A_scale_grows_a_unit_a_second_without_end_and_shrinking_to_zero_ends_the_object()
    {
        var grow = w.Object("Grow").AddComponent<SC_ScaleAdd>();
        var shrink = w.Object("Shrink").AddComponent<SC_ScaleAdd>();
        shrink.scaleAdd = -1f;

        // Shrinking from 1 at one unit a second takes about 60 frames. After 59 a little must be
        // left, and three more carry it past zero with room for rounding.
        w.Frames(59);
        Assert.True(shrink.GameObject != null);
        w.Frames(3);

        Assert.True(shrink.GameObject == null);
        Assert.InRange(grow.Transform.LocalScale.X, 1.99f, 2.02f);
    }

    [Fact]
    public void A_looping_scale_pulses_between_its_start_and_its_target_a_fifth_of_a_second_each_way()
    {
        // The way from 1 to 1.2 at one unit a second takes 0.2 seconds, about 12 frames, which is
        // where the ranges around 11 to 14 below come from.
        var pulse = w.Object("Pulse").AddComponent<SC_ScaleAdd>();
        (pulse.Loop, pulse.Loop_Target_Scale) = (true, 1.2f);
        var seen = new List<float>();
        for (var i = 0; i < 120; i++)
        {
            w.Frames(1);
            seen.Add(pulse.Transform.LocalScale.X);
        }

        Assert.InRange(seen.Min(), 0.98f, 1f);
        // The turn comes after the step that crosses the limit, so the scale may pass it by about
        // one step of 1/60.
        Assert.InRange(seen.Max(), 1.2f, 1.22f);
        var firstTop = seen.FindIndex(x => x >= 1.2f);
        Assert.InRange(firstTop, 11, 13);
        Assert.InRange(seen.FindIndex(firstTop, x => x <= 1f) - firstTop, 11, 14);
    }

    [Fact]
    public void A_mirrored_scale_ends_when_x_rises_to_zero_not_at_its_first_frame()
    {
        var o = w.Object("Mirrored");
        o.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        var shrink = o.AddComponent<SC_ScaleAdd>();
        (shrink.autoXRescaling, shrink.scaleAdd) = (true, -1f);

        w.Frames(30);
        Assert.True(o != null);
        // With the x sign followed, -1 rises towards zero and is near -0.5 after 30 frames. A
        // plain test for x at or below zero would have ended the object in the first frame.
        Assert.InRange(o.Transform.LocalScale.X, -0.52f, -0.48f);

        w.Frames(32);
        Assert.True(o == null);
    }
}
