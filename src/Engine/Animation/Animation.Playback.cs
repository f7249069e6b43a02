/*
 * Steps an object's playing clips once per engine frame and writes the blended result onto it.
 * Animate moves each state's fade, then its position, firing the frame events passed on the way,
 * and AdvanceState records a pose for each state still running. Only after that does ApplyPoses
 * mix the poses channel by channel. Event handlers run in the middle of this and may stop, restart
 * or destroy things, so the state is checked again after they run. The working lists are fields
 * reused from frame to frame and must be cleared before each use.
 */
namespace Engine.Animation;

public sealed partial class Animation
{
    private static readonly ClipChannel[] Channels = Enum.GetValues<ClipChannel>();

    private readonly List<int> hits = new();

    // This frame's states: an event may add, replace or stop clips while they are being stepped.
    private readonly List<AnimationState> stepping = new();
    private readonly List<(AnimationClip Clip, float Frame, float Weight)> poses = new();

    /// <summary>The alpha the playing clips keyed last frame, or null when none keys alpha.</summary>
    public float? Alpha { get; private set; }

    protected internal override void Animate()
    {
        var driver = AnimationDriver.For(World);
        var seconds = driver.StepSeconds();
        poses.Clear();
        stepping.Clear();
        stepping.AddRange(states);
        foreach (var state in stepping)
        {
            // Checked at each state's turn, since an event from an earlier one may have stopped it
            // or destroyed the object. A state added by an event is not in the copy and waits for
            // the next frame.
            if (!state.Enabled || IsDestroyed)
            {
                continue;
            }

            if (!StepFade(state, seconds))
            {
                continue;
            }

            AdvanceState(state, driver.StepFrames(state.Clip.FrameRate, state.Speed));
        }

        if (!IsDestroyed)
        {
            ApplyPoses();
        }
    }

    /// <summary>Moves a state's weight towards its fade target; false when it has faded out and stopped.</summary>
    private static bool StepFade(AnimationState state, double seconds)
    {
        if (state.FadeRate <= 0f)
        {
            return true;
        }

        var step = (float)(state.FadeRate * seconds);
        // The clamp stops the weight at its target: from 0.9 towards 1 at rate 4 over 0.05 s, the
        // step of 0.2 would reach 1.1 and gives 1. Min and Max then return the target itself,
        // which makes the exact comparison below reliable.
        var weight = state.Weight < state.FadeTarget ? Math.Min(state.FadeTarget, state.Weight + step) : Math.Max(state.FadeTarget, state.Weight - step);
        state.Weight = weight;
        if (weight != state.FadeTarget)
        {
            return true;
        }

        state.FadeRate = 0f;
        if (state.FadeTarget > 0f)
        {
            return true;
        }

        state.Halt();
        return false;
    }

    private void AdvanceState(AnimationState state, double frames)
    {
        // Both values must be read before Advance moves the position, because Collect needs the
        // start of the span as well as its end.
        var from = state.Position;
        var includeFrom = state.IncludeCurrentFrame;
        state.Advance(frames);
        // A step of zero frames leaves the flag set, so an event on the starting frame is still
        // due once the clip really moves.
        if (frames != 0)
        {
            state.IncludeCurrentFrame = false;
        }

        // Enabled alone cannot show that a handler stopped the clip and started it again; a
        // changed generation does, and the rest of this step is then dropped.
        var generation = state.Generation;
        var length = state.Clip.LengthFrames;
        var wrap = state.EffectiveWrapMode;

        // A clip fading out no longer speaks: its events belong to the motion being replaced.
        if (frames > 0 && !state.FadingOut)
        {
            hits.Clear();
            ClipTimeline.Collect(state.EventFrames, length, wrap, from, state.Position, includeFrom, hits);
            for (var i = 0; i < hits.Count; i++)
            {
                if (IsDestroyed || !state.Enabled || state.Generation != generation)
                {
                    return;
                }

                EventDispatcher.Fire(GameObject, state.Clip.Events[hits[i]]);
            }
        }

        // The loop checks only before each event, so this covers what the last handler did.
        if (IsDestroyed || !state.Enabled || state.Generation != generation)
        {
            return;
        }

        // Values are copied here, before Halt can rewind the state, so the final frame still
        // reaches ApplyPoses.
        poses.Add((state.Clip, state.Frame, state.Weight));
        if (wrap == WrapMode.Once && ClipTimeline.ReachedEnd(state.Position, length, wrap))
        {
            // The last frame is shown, then the clip stops and rewinds, as a once-through clip does.
            state.Halt();
        }
    }

    private void ApplyPoses()
    {
        if (poses.Count == 0)
        {
            return;
        }

        var t = Transform;
        // Whole vectors are read first so that axes no clip keys are written back unchanged.
        var position = t.LocalPosition;
        var scale = t.LocalScale;
        var euler = t.LocalEulerAngles;
        float? alpha = null;
        foreach (var channel in Channels)
        {
            if (Blend(channel) is not { } value)
            {
                continue;
            }

            switch (channel)
            {
                case ClipChannel.PositionX: position.X = value; break;
                case ClipChannel.PositionY: position.Y = value; break;
                case ClipChannel.ScaleX: scale.X = value; break;
                case ClipChannel.ScaleY: scale.Y = value; break;
                case ClipChannel.RotationZ: euler.Z = value; break;
                case ClipChannel.Alpha: alpha = value; break;
            }
        }

        t.LocalPosition = position;
        t.LocalScale = scale;
        t.LocalEulerAngles = euler;
        // With no alpha keyed this frame, Alpha keeps its earlier value and no component is
        // called.
        if (alpha is { } a)
        {
            Alpha = a;
            foreach (var target in GameObject.GetComponents<IAnimatedAlpha>())
            {
                target.SetAnimatedAlpha(a);
            }
        }
    }

    /// <summary>
    /// Takes the weighted mean over the clips that key the channel: 10 at weight 0.25 and 20 at
    /// 0.75 give 17.5. Dividing by the weights found means a clip that alone keys a channel sets it
    /// in full, even at weight 0.25. Null means nothing keyed it, which also avoids dividing by
    /// zero.
    /// </summary>
    private float? Blend(ClipChannel channel)
    {
        var sum = 0f;
        var total = 0f;
        foreach (var (clip, frame, weight) in poses)
        {
            if (weight > 0f && clip.Sample(channel, frame) is { } v)
            {
                sum += v * weight;
                total += weight;
            }
        }

        return total > 0f ? sum / total : null;
    }
}

/// <summary>A component that shows the alpha a clip keys (a sprite, a label, a figure).</summary>
public interface IAnimatedAlpha
{
    void SetAnimatedAlpha(float alpha);
}
