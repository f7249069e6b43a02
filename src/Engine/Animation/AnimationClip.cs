namespace Engine.Animation;

/// <summary>The properties a clip can key on the object it plays on.</summary>
public enum ClipChannel
{
    PositionX,
    PositionY,
    ScaleX,
    ScaleY,
    RotationZ,
    Alpha,
}

/// <summary>One key of a curve: a value at a clip frame; values between keys are linear.</summary>
public readonly record struct Keyframe(float Frame, float Value);

/// <summary>
/// A clip for the clip player: keyed curves of position, scale, turn and alpha, and frame events.
/// Time inside a clip is counted in clip frames at <see cref="FrameRate"/> frames a second.
/// </summary>
public sealed class AnimationClip
{
    public const float DefaultFrameRate = 30f;

    private readonly Dictionary<ClipChannel, Keyframe[]> curves = new();
    private readonly List<ClipEvent> events = new();

    // The curves again by channel number, and the length once worked out: every playing clip is
    // sampled on each channel and asked its length every frame.
    private readonly Keyframe[]?[] byChannel = new Keyframe[]?[Enum.GetValues<ClipChannel>().Length];
    private float? keyedLength;

    public AnimationClip(string name, float frameRate = DefaultFrameRate)
    {
        Name = name;
        FrameRate = frameRate > 0f && float.IsFinite(frameRate) ? frameRate : DefaultFrameRate;
    }

    public string Name { get; }

    public float FrameRate { get; }

    /// <summary>The clip's own wrap mode; <see cref="WrapMode.Default"/> means <see cref="WrapMode.Once"/>.</summary>
    public WrapMode WrapMode { get; set; } = WrapMode.Once;

    /// <summary>Length in frames: the given length, or else the last key or event.</summary>
    public float LengthFrames
    {
        get
        {
            if (ExplicitLength is { } given)
            {
                return given;
            }

            if (keyedLength is { } known)
            {
                return known;
            }

            var last = 0f;
            foreach (var keys in curves.Values)
            {
                last = Math.Max(last, keys[^1].Frame);
            }

            keyedLength = events.Count > 0 ? Math.Max(last, events[^1].Frame) : last;
            return keyedLength.Value;
        }
    }

    public float Length => LengthFrames / FrameRate;

    public float? ExplicitLength { get; set; }

    public IReadOnlyDictionary<ClipChannel, Keyframe[]> Curves => curves;

    /// <summary>Frame events in frame order (events on one frame keep the order they were added in).</summary>
    public IReadOnlyList<ClipEvent> Events => events;

    public void SetCurve(ClipChannel channel, IEnumerable<Keyframe> keys)
    {
        var sorted = keys.OrderBy(k => k.Frame).ToArray();
        keyedLength = null;
        if (sorted.Length == 0)
        {
            curves.Remove(channel);
            byChannel[(int)channel] = null;
            return;
        }

        curves[channel] = sorted;
        byChannel[(int)channel] = sorted;
    }

    public void AddEvent(ClipEvent clipEvent)
    {
        keyedLength = null;
        var at = events.Count;
        while (at > 0 && events[at - 1].Frame > clipEvent.Frame)
        {
            at--;
        }

        events.Insert(at, clipEvent);
    }

    /// <summary>The value of a channel at a frame, or null when the clip does not key it.</summary>
    public float? Sample(ClipChannel channel, float frame)
    {
        if ((uint)channel >= (uint)byChannel.Length || byChannel[(int)channel] is not { } keys)
        {
            return null;
        }

        if (frame <= keys[0].Frame)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (frame <= keys[i].Frame)
            {
                var a = keys[i - 1];
                var b = keys[i];
                var span = b.Frame - a.Frame;
                return span <= 0f ? b.Value : a.Value + ((b.Value - a.Value) * ((frame - a.Frame) / span));
            }
        }

        return keys[^1].Value;
    }

    public override string ToString() => Name;
}
