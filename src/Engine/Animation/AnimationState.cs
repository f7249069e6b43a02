namespace Engine.Animation;

/// <summary>One named clip on a clip player: its time, speed, weight and whether it plays.</summary>
public sealed class AnimationState : IFadingClip
{
    private double position;
    private WrapMode wrapMode = WrapMode.Default;

    internal AnimationState(Animation owner, AnimationClip clip, string name)
    {
        Owner = owner;
        Clip = clip;
        Name = name;
        EventFrames = clip.Events.Select(e => e.Frame).ToArray();
    }

    public string Name { get; }

    public AnimationClip Clip { get; }

    /// <summary>Playback speed; 1 is normal, near zero holds the clip where it stands; players never run backwards (below zero holds too).</summary>
    public float Speed { get; set; } = 1f;

    public bool Enabled { get; set; }

    /// <summary>Blend weight, 0..1; cross-fades move it.</summary>
    public float Weight { get; set; }

    /// <summary>This state's wrap mode; <see cref="WrapMode.Default"/> takes the player's, then the clip's.</summary>
    public WrapMode WrapMode
    {
        get => wrapMode;
        set => wrapMode = value;
    }

    /// <summary>Length in seconds.</summary>
    public float Length => Clip.Length;

    public float LengthFrames => Clip.LengthFrames;

    /// <summary>Seconds since the start of the clip, unwrapped; setting it jumps without firing events.</summary>
    public float Time
    {
        get => (float)(position / Clip.FrameRate);
        set => Jump(value * (double)Clip.FrameRate);
    }

    /// <summary>The clip frame shown now (wrapped into the clip).</summary>
    public float Frame => (float)ClipTimeline.Wrap(position, Clip.LengthFrames, EffectiveWrapMode);

    internal Animation Owner { get; }

    internal float[] EventFrames { get; }

    internal double Position => position;

    /// <summary>Events on the current frame fire on the next advance (after a start or a rewind to 0).</summary>
    internal bool IncludeCurrentFrame { get; set; }

    internal float FadeTarget { get; set; } = 1f;

    internal float FadeRate { get; set; }

    /// <summary>Changed on every start, stop and jump, so a running event loop sees that it must stop.</summary>
    internal int Generation { get; private set; }

    internal WrapMode EffectiveWrapMode
    {
        get
        {
            var mode = wrapMode != WrapMode.Default ? wrapMode : Owner.WrapMode;
            mode = mode != WrapMode.Default ? mode : Clip.WrapMode;
            return mode == WrapMode.Default ? WrapMode.Once : mode;
        }
    }

    internal bool FadingOut => FadeRate > 0f && FadeTarget <= 0f;

    bool IFadingClip.Running => Enabled;

    float IFadingClip.FadeTarget { get => FadeTarget; set => FadeTarget = value; }

    float IFadingClip.FadeRate { get => FadeRate; set => FadeRate = value; }

    void IFadingClip.Start(float weight) => Start(weight);

    public override string ToString() => $"{Name} {(Enabled ? "playing" : "stopped")} at frame {Frame}";

    internal void Start(float weight)
    {
        Enabled = true;
        Weight = weight;
        FadeTarget = 1f;
        FadeRate = 0f;
        Jump(0);
    }

    internal void Halt()
    {
        Enabled = false;
        Weight = 0f;
        FadeRate = 0f;
        FadeTarget = 1f;
        Jump(0);
    }

    internal void Advance(double frames) => position += frames;

    internal void Jump(double frames)
    {
        position = double.IsFinite(frames) ? frames : 0;
        IncludeCurrentFrame = position == 0;
        Generation++;
    }
}
