namespace Engine.Animation;

/// <summary>One named clip on a clip player: its time, speed, weight and whether it plays.</summary>
public sealed class AnimationState : FadingClip
{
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

    public bool Enabled
    {
        get => Running;
        set => Running = value;
    }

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
        get => (float)(Position / Clip.FrameRate);
        set => Jump(value * (double)Clip.FrameRate);
    }

    /// <summary>The clip frame shown now (wrapped into the clip).</summary>
    public float Frame => (float)ClipTimeline.Wrap(Position, Clip.LengthFrames, EffectiveWrapMode);

    internal Animation Owner { get; }

    internal float[] EventFrames { get; }

    internal WrapMode EffectiveWrapMode
    {
        get
        {
            var mode = wrapMode != WrapMode.Default ? wrapMode : Owner.WrapMode;
            mode = mode != WrapMode.Default ? mode : Clip.WrapMode;
            return mode == WrapMode.Default ? WrapMode.Once : mode;
        }
    }

    public override string ToString() => $"{Name} {(Enabled ? "playing" : "stopped")} at frame {Frame}";

    // A stopped clip of this player starts over from its first frame.
    internal override void Halt()
    {
        base.Halt();
        Jump(0);
    }
}
