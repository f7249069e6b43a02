using System.Runtime.CompilerServices;
using Engine.Scene;

namespace Engine.Animation;

/// <summary>
/// How far the animation players of one world advance each engine frame. By default a frame
/// advances them by the clock's scaled frame time. A test (or a recording) sets
/// <see cref="FixedStepSeconds"/>: every engine frame then counts as exactly that many seconds,
/// times the time scale, so frame events and triggers land on the same engine frame on every run.
/// </summary>
public sealed class AnimationDriver
{
    private static readonly ConditionalWeakTable<World, AnimationDriver> Drivers = new();

    private readonly World world;

    private AnimationDriver(World world)
    {
        this.world = world;
    }

    /// <summary>When set, the seconds one engine frame advances the players by (before the time scale).</summary>
    public double? FixedStepSeconds { get; set; }

    public static AnimationDriver For(World world) => Drivers.GetValue(world, w => new AnimationDriver(w));

    /// <summary>The scaled seconds of this engine frame as the players see them.</summary>
    public double StepSeconds() => FixedStepSeconds is { } fixedStep ? fixedStep * world.Clock.TimeScale : world.Clock.DeltaTime;

    /// <summary>Clip frames a clip at <paramref name="frameRate"/> and <paramref name="speed"/> advances this engine frame.</summary>
    public double StepFrames(float frameRate, float speed)
    {
        var frames = StepSeconds() * frameRate * speed;
        if (!double.IsFinite(frames) || frames < 0)
        {
            // Players only run forwards; a negative or broken speed holds the clip.
            return 0;
        }

        // Rounding removes the last bits of noise of a fixed step such as 1/30 s at 30 frames a second.
        return FixedStepSeconds is null ? frames : Math.Round(frames, 9);
    }
}
