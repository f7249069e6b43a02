/*
 * Moves the playing clips on by one animation step, delivers the triggers they pass and poses the
 * motion part. Animate takes each clip through StepFade and then AdvanceClip, which leaves a pose
 * in the shared poses list; ApplyPose blends that list once all clips have moved. A trigger
 * receiver runs in the middle of this pass and may stop or restart clips or destroy the figure, so
 * those states are checked again after each delivery.
 */
using System.Numerics;
using Engine.Diagnostics;

namespace Engine.Animation;

public sealed partial class BoneAnimation
{
    private readonly List<int> hits = new();
    private readonly List<(BoneClipState Clip, float Frame, float Weight)> poses = new();

    protected internal override void Animate()
    {
        var driver = AnimationDriver.For(World);
        var seconds = driver.StepSeconds();
        poses.Clear();
        foreach (var clip in clips.ToArray())
        {
            if (!clip.IsPlaying || IsDestroyed)
            {
                continue;
            }

            // False means a fade-out has just ended and halted the clip, so it neither advances
            // nor adds a pose.
            if (StepFade(clip, seconds))
            {
                AdvanceClip(clip, driver.StepFrames(clip.FrameRate, clip.Speed * PlaySpeed));
            }
        }

        if (!IsDestroyed)
        {
            ApplyPose();
            if (UpdateColors)
            {
                ShownColor = MeshColor;
            }
        }
    }

    private static bool StepFade(BoneClipState clip, double seconds)
    {
        if (clip.FadeRate <= 0f)
        {
            return true;
        }

        var step = (float)(clip.FadeRate * seconds);
        // Min and Max stop the weight exactly on the target, which the equality test below relies
        // on: 0.9 with a step of 0.25 towards 1 gives 1, not 1.15.
        clip.Weight = clip.Weight < clip.FadeTarget ? Math.Min(clip.FadeTarget, clip.Weight + step) : Math.Max(clip.FadeTarget, clip.Weight - step);
        if (clip.Weight != clip.FadeTarget)
        {
            return true;
        }

        clip.FadeRate = 0f;
        if (clip.FadeTarget > 0f)
        {
            return true;
        }

        clip.Halt();
        return false;
    }

    private void AdvanceClip(BoneClipState clip, double frames)
    {
        var from = clip.Position;
        var includeFrom = clip.IncludeCurrentFrame;
        clip.Advance(frames);
        // A step of zero frames leaves the flag set, so a trigger on the starting frame still
        // fires once the clip really moves.
        if (frames != 0)
        {
            clip.IncludeCurrentFrame = false;
        }

        var generation = clip.Generation;
        // A clip that is fading out still moves and blends but delivers no triggers.
        if (frames > 0 && !clip.FadingOut)
        {
            hits.Clear();
            ClipTimeline.Collect(clip.TriggerFrames, clip.LengthFrames, clip.Wrap, from, clip.Position, includeFrom, hits);
            foreach (var index in hits.ToArray())
            {
                // Once a receiver has stopped or restarted the clip, the remaining hits belong to
                // an outdated stretch of playback and are dropped.
                if (IsDestroyed || !clip.IsPlaying || clip.Generation != generation)
                {
                    return;
                }

                Deliver(clip, clip.Data.Triggers[index]);
            }
        }

        if (IsDestroyed || !clip.IsPlaying || clip.Generation != generation)
        {
            return;
        }

        if (!clip.Loop && ClipTimeline.ReachedEnd(clip.Position, clip.LengthFrames, clip.Wrap))
        {
            // The figure keeps the last pose; the clip no longer counts as playing.
            clip.Jump(clip.LengthFrames);
            clip.IsPlaying = false;
        }

        // A clip that ended just now still adds its pose; from the next step it adds none, and
        // with no other clip playing ApplyPose leaves the part as it is.
        poses.Add((clip, clip.Frame, clip.Weight));
    }

    private void Deliver(BoneClipState clip, BoneTrigger trigger)
    {
        var receiver = triggerReceiver;
        if (receiver is null)
        {
            return;
        }

        try
        {
            receiver(new BoneTriggerEvent(trigger.Tag, clip.Index, clip.Name, trigger.Frame));
        }
        catch (Exception e)
        {
            Log.Error($"[BoneAnimation] -> UserTrigger : '{trigger.Tag}' on '{GameObject.Name}' failed: {e.Message}");
            World.ReportException(e);
        }
    }

    /// <summary>Blends the motions of the clips that played this frame onto the motion part.</summary>
    private void ApplyPose()
    {
        if (motionPart is null || poses.Count == 0)
        {
            return;
        }

        var offset = Vector2.Zero;
        var rotation = 0f;
        var scale = Vector2.Zero;
        var total = 0f;
        foreach (var (clip, frame, weight) in poses)
        {
            if (weight <= 0f)
            {
                continue;
            }

            var u = clip.LengthFrames > 0f ? frame / clip.LengthFrames : 0f;
            var pose = BoneMotionCurve.Sample(clip.Data.Motion, u);
            offset += pose.Offset * weight;
            rotation += pose.Rotation * weight;
            scale += pose.Scale * weight;
            total += weight;
        }

        if (total <= 0f)
        {
            return;
        }

        var t = motionPart.Transform;
        // Dividing by the total weight gives a mean even when weights don't sum to 1: offsets 45
        // and 0 at weights 1 and 0.5 give 30. Adding it to the part's data position, not its
        // current one, keeps offsets from piling up.
        t.LocalPosition = new Vector3(motionPart.Data.Position + (offset / total), t.LocalPosition.Z);
        t.LocalEulerAngles = t.LocalEulerAngles with { Z = rotation / total };
        var s = scale / total;
        t.LocalScale = new Vector3(s.X, s.Y, t.LocalScale.Z);
    }
}
