namespace Engine.Animation;

/// <summary>One clip of a bone-animation player: its frame, speed, weight and whether it plays.</summary>
public sealed class BoneClipState : FadingClip
{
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

    public bool IsPlaying
    {
        get => Running;
        internal set => Running = value;
    }

    /// <summary>The current frame; setting it jumps there without delivering the triggers in between.</summary>
    public float Frame
    {
        get => (float)ClipTimeline.Wrap(Position, LengthFrames, Wrap);
        set => Jump(value);
    }

    public float Time
    {
        get => Frame / FrameRate;
        set => Jump(value * (double)FrameRate);
    }

    internal WrapMode Wrap => Loop ? WrapMode.Loop : WrapMode.Once;

    internal float[] TriggerFrames { get; }

    public override string ToString() => $"{Index}:{Name} {(IsPlaying ? "playing" : "stopped")} at frame {Frame}";

    // A bone clip never stands before its first frame.
    private protected override double Clamp(double frames) => Math.Max(0, frames);
}

/// <summary>A user trigger delivered by a bone-animation player: the tag text and where it was met.</summary>
public sealed record BoneTriggerEvent(string Tag, int ClipIndex, string ClipName, float Frame);
