using Engine.Scene;

namespace Engine.Ui.Tweens;

public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}

public enum Easing
{
    Linear,
    EaseIn,
    EaseOut,
    EaseInOut,
    BounceIn,
    BounceOut,
}

/// <summary>
/// Moves a value from <c>From</c> to <c>To</c> over <see cref="Duration"/> seconds after <see cref="Delay"/>,
/// on the engine clock (scaled, or unscaled with <see cref="IgnoreTimeScale"/>), advancing in the frame's
/// animation phase. A finished one-shot tween disables itself and calls <see cref="Finished"/>.
/// </summary>
public abstract class Tweener : Component
{
    private float factor;
    private double? startTime;
    private float direction = 1f;

    public float Duration { get; set; } = 1f;

    public float Delay { get; set; }

    public Easing Method { get; set; } = Easing.Linear;

    public TweenStyle Style { get; set; } = TweenStyle.Once;

    public bool IgnoreTimeScale { get; set; }

    /// <summary>Progress 0..1 before easing.</summary>
    public float Factor => factor;

    public bool IsForward => direction > 0f;

    public event Action<Tweener>? Finished;

    /// <summary>Starts (or restarts) a tween of type <typeparamref name="T"/> on an object, from its current progress.</summary>
    public static T Begin<T>(SceneObject target, float duration)
        where T : Tweener, new()
    {
        var tween = target.GetComponent<T>() ?? target.AddComponent<T>();
        tween.Duration = duration;
        tween.factor = 0f;
        tween.Style = TweenStyle.Once;
        tween.Play(true);
        return tween;
    }

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    public void Play(bool forward)
    {
        direction = forward ? 1f : -1f;
        startTime = null;
        Enabled = true;
    }

    /// <summary>Back to the start of the current direction, applied now.</summary>
    public void ResetToBeginning()
    {
        startTime = null;
        factor = direction > 0f ? 0f : 1f;
        Sample(factor);
    }

    /// <summary>Applies the value at a progress 0..1 (eased).</summary>
    public void Sample(float progress)
    {
        Apply(Ease(Method, Math.Clamp(progress, 0f, 1f)));
    }

    public static float Ease(Easing method, float t) => method switch
    {
        Easing.EaseIn => 1f - MathF.Sin(0.5f * MathF.PI * (1f - t)),
        Easing.EaseOut => MathF.Sin(0.5f * MathF.PI * t),
        Easing.EaseInOut => 0.5f - (0.5f * MathF.Cos(MathF.PI * t)),
        Easing.BounceIn => 1f - Bounce(1f - t),
        Easing.BounceOut => Bounce(t),
        _ => t,
    };

    protected abstract void Apply(float eased);

    protected internal override void Animate()
    {
        var clock = World.Clock;
        var now = IgnoreTimeScale ? clock.UnscaledTime : clock.Time;
        var delta = IgnoreTimeScale ? clock.UnscaledDeltaTime : clock.DeltaTime;
        if (startTime is null)
        {
            startTime = now + Delay;
            return;
        }

        if (now < startTime)
        {
            return;
        }

        // The frame that crosses the start time only counts the part after it.
        var step = (float)Math.Min(delta, now - startTime.Value);
        factor += Duration > 0f ? direction * step / Duration : direction;
        if (Style == TweenStyle.Loop && (factor > 1f || factor < 0f))
        {
            factor -= MathF.Floor(factor);
        }
        else if (Style == TweenStyle.PingPong && (factor > 1f || factor < 0f))
        {
            factor = factor > 1f ? 2f - factor : -factor;
            direction = -direction;
        }

        var done = Style == TweenStyle.Once && (direction > 0f ? factor >= 1f : factor <= 0f);
        factor = Math.Clamp(factor, 0f, 1f);
        Sample(factor);
        if (done)
        {
            Enabled = false;
            Finished?.Invoke(this);
        }
    }

    private static float Bounce(float t)
    {
        if (t < 1f / 2.75f)
        {
            return 7.5685f * t * t;
        }

        if (t < 2f / 2.75f)
        {
            t -= 1.5f / 2.75f;
            return (7.5625f * t * t) + 0.75f;
        }

        if (t < 2.5f / 2.75f)
        {
            t -= 2.25f / 2.75f;
            return (7.5625f * t * t) + 0.9375f;
        }

        t -= 2.625f / 2.75f;
        return (7.5625f * t * t) + 0.984375f;
    }
}
