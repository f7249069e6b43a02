namespace Engine.Animation;

/// <summary>One clip of a bone-animation player: its frame, speed, weight and whether it plays.</summary>
public sealed class BoneClipState : IFadingClip
{
    private double position;

    internal BoneClipState(int index, BoneClipData data)
    {
        Index = index;
        Data = data;
        Loop = data.Loop;
        TriggerFrames = data.Triggers.Select(t => t.Frame).ToArray();
    }

    public int Index { get; }

    public string Name => Data.Name;

    public BoneClipData Data { get; }

    public float FrameRate => Data.FrameRate;

    /// <summary>The clip's length in frames.</summary>
    public float LengthFrames => Data.LengthFrames;

    public bool Loop { get; set; }

    /// <summary>This clip's speed (the player's play speed multiplies it); near zero holds the clip, below zero too.</summary>
    public float Speed { get; set; } = 1f;

    public bool IsPlaying { get; internal set; }

    public float Weight { get; internal set; }

    /// <summary>The current frame; setting it jumps there without delivering the triggers in between.</summary>
    public float Frame
    {
        get => (float)ClipTimeline.Wrap(position, LengthFrames, Wrap);
        set => Jump(value);
    }

    public float Time
    {
        get => Frame / FrameRate;
        set => Jump(value * (double)FrameRate);
    }

    internal WrapMode Wrap => Loop ? WrapMode.Loop : WrapMode.Once;

    internal float[] TriggerFrames { get; }

    internal double Position => position;

    internal bool IncludeCurrentFrame { get; set; }

    internal float FadeTarget { get; set; } = 1f;

    internal float FadeRate { get; set; }

    internal int Generation { get; private set; }

    internal bool FadingOut => FadeRate > 0f && FadeTarget <= 0f;

    bool IFadingClip.Running => IsPlaying;

    float IFadingClip.FadeTarget { get => FadeTarget; set => FadeTarget = value; }

    float IFadingClip.FadeRate { get => FadeRate; set => FadeRate = value; }

    void IFadingClip.Start(float weight) => Start(weight);

    public override string ToString() => $"{Index}:{Name} {(IsPlaying ? "playing" : "stopped")} at frame {Frame}";

    internal void Start(float weight)
    {
        IsPlaying = true;
        Weight = weight;
        FadeTarget = 1f;
        FadeRate = 0f;
        Jump(0);
    }

    internal void Halt()
    {
        IsPlaying = false;
        Weight = 0f;
        FadeRate = 0f;
        FadeTarget = 1f;
    }

    internal void Advance(double frames) => position += frames;

    internal void Jump(double frames)
    {
        position = double.IsFinite(frames) ? Math.Max(0, frames) : 0;
        IncludeCurrentFrame = position == 0;
        Generation++;
    }
}

/// <summary>A user trigger delivered by a bone-animation player: the tag text and where it was met.</summary>
public sealed record BoneTriggerEvent(string Tag, int ClipIndex, string ClipName, float Frame);
