/*
 * Checks behaviours that write an object's position: drift, pop, buy ease, forced bounds, tilt
 * parallax, field scrolling and depth by height. The tests set up an object, run a fixed number of
 * frames and compare the position with a value worked out by hand. Counts of frames matter, since
 * several behaviours step per frame rather than by elapsed time.
 */
using System.Numerics;
using Engine.Input;
using Engine.Ui;
using Game.Ui;

namespace Game.Tests.Ui.Behaviours;

public sealed class PositionBehaviourTests : IDisposable
{
    private readonly BehaviourWorld w = new();

    public void Dispose() => w.Dispose();

    private sealed class Field : IFieldScroller
    {
        public float totalSpeed { get; set; }
    }

    [Theory]
    [InlineData(1f, false, 1f, 10f, 0f)]
    [InlineData(0.5f, false, 1f, 5f, 0f)]
    [InlineData(0.5f, false, -1f, -5f, 0f)]
    [InlineData(0.5f, true, 1f, 0f, 10f)]
    public void A_drift_steps_per_frame_times_the_time_scale_unless_it_goes_along_its_own_axes(float timeScale, bool goFront, float scaleX, float x, float y)
    {
        var o = w.Object("Drift");
        o.Transform.LocalScale = new Vector3(scaleX, 1f, 1f);
        // Turned by 90 degrees, the object's own x axis points up, so ten steps of (1, 0, 0) end
        // at y = 10. The time scale of 0.5 halves only the other mode: 10 × 0.5 = 5.
        o.Transform.LocalEulerAngles = new Vector3(0f, 0f, goFront ? 90f : 0f);
        var move = o.AddComponent<SC_Move>();
        move.move = new Vector3(1f, 0f, 0f);
        move.goFront = goFront;
        // The sign of the x scale multiplies the step, so a mirrored object with scale -1 drifts
        // to -5 instead of 5.
        move.scaleSignMultMove = true;
        w.World.Clock.TimeScale = timeScale;

        w.Frames(10);

        Assert.Equal(x, o.Transform.Position.X, 3);
        Assert.Equal(y, o.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_random_drift_part_lies_between_zero_and_its_bound_whatever_the_bounds_sign()
    {
        var moves = Enumerable.Range(0, 20).Select(i =>
        {
            var move = w.Object("Drift " + i).AddComponent<SC_Move>();
            move.randomAdd = true;
            // One bound is negative on purpose: x must fall in -3 to 0 and y in 0 to 2, so zero is
            // the upper end for one and the lower end for the other.
            move.randomMove = new Vector3(-3f, 2f, 0f);
            return move;
        }).ToList();

        w.Frames(1);

        Assert.All(moves, m => Assert.True(m.move.X is >= -3f and <= 0f && m.move.Y is >= 0f and <= 2f));
        // Twenty equal draws would satisfy the range check, so this also asks for at least two
        // different values.
        Assert.True(moves.Select(m => m.move.X).Distinct().Count() > 1);
    }

    [Fact]
    public void A_pop_starts_upward_and_without_gravity_flies_straight()
    {
        var pops = Enumerable.Range(0, 10).Select(i => w.Object("Pop " + i).AddComponent<SC_GravityEffect>()).ToList();
        pops[0].gravity = 0f;

        w.Frames(1);
        Assert.All(pops, p => Assert.True(p.Transform.LocalPosition.Y >= 5f && MathF.Abs(p.Transform.LocalPosition.X) <= 7f));
        var first = pops[0].Transform.LocalPosition;
        var fell = pops[1].Transform.LocalPosition;

        w.Frames(3);
        // Without gravity the step stays constant, so four frames in total give four times the
        // first position.
        Assert.Equal(first * 4f, pops[0].Transform.LocalPosition);
        // Gravity takes 1 from the upward step per frame, so the three later steps lose 1 + 2 + 3
        // = 6. A first step of 5 gives 5, 9, 12, 14, and 5 + 15 - 6 = 14.
        Assert.Equal(fell.Y + (3f * fell.Y) - 6f, pops[1].Transform.LocalPosition.Y, 3);
    }

    [Theory]
    [InlineData(6, false, false)]
    [InlineData(7, true, false)]
    [InlineData(20, true, false)]
    [InlineData(21, true, true)]
    public void The_buy_ease_comes_within_one_percent_of_x_after_7_frames_and_of_y_after_21(int frames, bool xNear, bool yNear)
    {
        var o = w.Object("Item");
        o.AddComponent<SC_BuyItem>().targetPosition = new Vector2(100f, 100f);

        w.Frames(frames);

        var p = o.Transform.LocalPosition;
        // Testing the frames on both sides of each crossing, 6 and 7 for x, 20 and 21 for y, pins
        // the speed of both eases: a faster or a slower one fails.
        Assert.Equal((xNear, yNear), (100f - p.X < 1f, 100f - p.Y < 1f));
    }

    [Fact]
    public void A_forced_position_clamps_position_and_clip_offset_and_takes_reversed_bounds_without_failing()
    {
        var o = w.Object("Scroll", position: new Vector3(-50f, 80f, 7f));
        var panel = o.AddComponent<Panel>();
        // The clip offset is clamped with the same bounds as the position, not with negated ones:
        // x 50 becomes 10 and y -80 becomes 0. The position's z of 7 stays, although both z bounds
        // are 0.
        panel.ClipOffset = new Vector2(50f, -80f);
        var force = o.AddComponent<SC_ChangePositionForce>();
        force.minPos = new Vector3(-10f, 0f, 0f);
        force.maxPos = new Vector3(10f, 20f, 0f);
        var reversed = w.Object("Reversed").AddComponent<SC_ChangePositionForce>();
        // Only the minimum is set, which leaves it above the maximum. The result must be the
        // minimum, whereas Math.Clamp would throw for such bounds.
        reversed.minPos = new Vector3(10f, 10f, 0f);

        w.Frames(1);

        Assert.Equal(new Vector3(-10f, 20f, 7f), o.Transform.LocalPosition);
        Assert.Equal(new Vector2(10f, 0f), panel.ClipOffset);
        Assert.Equal(new Vector3(10f, 10f, 0f), reversed.Transform.LocalPosition);
    }

    [Fact]
    public void The_tilt_parallax_leans_with_the_smoothed_clamped_acceleration()
    {
        var o = w.Object("Back", position: new Vector3(5f, 5f, 0f));
        var view = o.AddComponent<SC_ViewMoving>();
        view.moveDistance = 10f;
        var still = w.Object("Still", position: new Vector3(1f, 1f, 0f)).AddComponent<SC_ViewMoving>();
        // The y value lies outside -1 to 1 to show the clamp: the rest position is 5 - 10 × 1 =
        // -5, not -15. The z value must have no effect.
        var tilt = new InputState { Acceleration = new Vector3(0.5f, -2f, 0.3f) };

        w.Frames(1, input: tilt);
        // The first frame covers half the way to the clamped tilt: 5 + 10 × 0.25 = 7.5 and 5 - 10
        // × 0.5 = 0.
        Assert.Equal(new Vector3(7.5f, 0f, 0f), o.Transform.LocalPosition);

        w.Frames(30, input: tilt);
        Assert.Equal(new Vector3(10f, -5f, 0f), o.Transform.LocalPosition);
        Assert.Equal(new Vector3(1f, 1f, 0f), still.Transform.LocalPosition);

        w.Frames(30);
        Assert.Equal(new Vector3(5f, 5f, 0f), o.Transform.LocalPosition);
    }

    [Fact]
    public void Field_effects_stand_until_a_field_exists_then_scroll_with_its_speed()
    {
        var holder = w.Object("Effects");
        var child = w.Object("Effect", holder.Transform, new Vector3(100f, 0f, 0f));
        holder.AddComponent<QB_EffectMoveCtrl>();

        w.Frames(30);
        Assert.Equal(100f, child.Transform.LocalPosition.X);

        var field = new Field { totalSpeed = 1f };
        FieldScroller.Find = () => field;
        w.Frames(60);
        // At speed 1 the child moves 250 units left in 60 frames, from 100 to -150. The 30 frames
        // before the field existed add nothing.
        Assert.Equal(-150f, child.Transform.LocalPosition.X, 2);

        field.totalSpeed = 0f;
        w.Frames(10);
        Assert.Equal(-150f, child.Transform.LocalPosition.X, 2);
    }

    [Theory]
    [InlineData(1f, 30f)]
    [InlineData(0f, 0f)]
    public void The_depth_follows_the_height_times_the_time_scale(float timeScale, float z)
    {
        var o = w.Object("Figure", position: new Vector3(0f, 2f, 4f));
        o.AddComponent<SC_AutoYPosition>();
        w.World.Clock.TimeScale = timeScale;

        w.Frames(1);

        // The depth is overwritten, not added to: height 2 gives 30 at normal time and 0 when time
        // stands still, and the starting z of 4 is lost in both cases.
        Assert.Equal(z, o.Transform.LocalPosition.Z);
    }
}
