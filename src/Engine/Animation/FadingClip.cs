namespace Engine.Animation;

/// <summary>
/// What a playing clip of either player keeps: where it stands, whether it runs, its weight and
/// where a cross-fade is taking it, and a generation that every start, stop and jump changes so a
/// running event loop sees that it must stop.
/// </summary>
public abstract class FadingClip
{
    private double position;

    private protected FadingClip()
    {
    }

    /// <summary>Blend weight, 0..1; cross-fades move it.</summary>
    public float Weight { get; set; }

    internal bool Running { get; set; }

    internal double Position => position;

    /// <summary>Events on the current frame fire on the next advance (after a start or a rewind to 0).</summary>
    internal bool IncludeCurrentFrame { get; set; }

    internal float FadeTarget { get; set; } = 1f;

    internal float FadeRate { get; set; }

    internal int Generation { get; private set; }

    internal bool FadingOut => FadeRate > 0f && FadeTarget <= 0f;

    internal void Start(float weight)
    {
        Running = true;
        Weight = weight;
        FadeTarget = 1f;
        FadeRate = 0f;
        Jump(0);
    }

    internal virtual void Halt()
    {
        Running = false;
        Weight = 0f;
        FadeRate = 0f;
        FadeTarget = 1f;
    }

    internal void Advance(double frames) => position += frames;

    internal void Jump(double frames)
    {
        position = double.IsFinite(frames) ? Clamp(frames) : 0;
        IncludeCurrentFrame = position == 0;
        Generation++;
    }

    /// <summary>Where a jump to <paramref name="frames"/> lands; a finite value.</summary>
    private protected virtual double Clamp(double frames) => frames;
}
