/*
 * Interpolates an object's position, scale, rotation, alpha or colour between From and To. The
 * inherited Animate advances progress on the engine clock, eases it and passes the result to
 * Apply, which writes the blended value to the transform, widget or panel on the same object. The
 * static Begin methods first have the generic Begin add or reuse a tween and restart it forward,
 * then take the object's present value as From, so nothing is written until a later animation
 * step.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Scene;

namespace Engine.Ui.Tweens;

/// <summary>Moves the object's local position.</summary>
public sealed class TweenPosition : Tweener
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    public static TweenPosition Begin(SceneObject target, float duration, Vector3 to)
    {
        // A reused tween keeps its Delay, Method, IgnoreTimeScale and Finished handlers; only
        // duration, progress, style and direction are set again.
        var tween = Begin<TweenPosition>(target, duration);
        // Reading the live position lets a restart in mid-move carry on from there without a jump.
        tween.From = target.Transform.LocalPosition;
        tween.To = to;
        return tween;
    }

    protected override void Apply(float t) => Transform.LocalPosition = Vector3.Lerp(From, To, t);
}

/// <summary>Scales the object.</summary>
public sealed class TweenScale : Tweener
{
    public Vector3 From { get; set; } = Vector3.One;

    public Vector3 To { get; set; } = Vector3.One;

    public static TweenScale Begin(SceneObject target, float duration, Vector3 to)
    {
        var tween = Begin<TweenScale>(target, duration);
        tween.From = target.Transform.LocalScale;
        tween.To = to;
        return tween;
    }

    protected override void Apply(float t) => Transform.LocalScale = Vector3.Lerp(From, To, t);
}

/// <summary>Turns the object (Euler angles in degrees, not wrapped, so 0 to 360 is a full turn).</summary>
public sealed class TweenRotation : Tweener
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    /// <summary>
    /// Each angle is blended on its own, not by the shortest way: 350 to 10 passes through 180 at t
    /// = 0.5.
    /// </summary>
    protected override void Apply(float t) => Transform.LocalEulerAngles = Vector3.Lerp(From, To, t);
}

/// <summary>Fades the widget on the object, or its panel when it has no widget.</summary>
public sealed class TweenAlpha : Tweener
{
    public float From { get; set; } = 1f;

    public float To { get; set; } = 1f;

    public static TweenAlpha Begin(SceneObject target, float duration, float to)
    {
        var tween = Begin<TweenAlpha>(target, duration);
        // Looks at the widget before the panel, the same order as Apply, so From comes from the
        // target that will be written.
        tween.From = target.GetComponent<Widget>()?.Alpha ?? target.GetComponent<Panel>()?.Alpha ?? 1f;
        tween.To = to;
        return tween;
    }

    protected override void Apply(float t)
    {
        var value = From + ((To - From) * t);
        var widget = GetComponent<Widget>();
        if (widget is not null)
        {
            widget.Alpha = value;
            // With both present, the panel's alpha stays untouched.
            return;
        }

        var panel = GetComponent<Panel>();
        if (panel is not null)
        {
            panel.Alpha = value;
        }
    }
}

/// <summary>Changes the colour of the widget on the object.</summary>
public sealed class TweenColor : Tweener
{
    public Color From { get; set; } = Color.White;

    public Color To { get; set; } = Color.White;

    public static TweenColor Begin(SceneObject target, float duration, Color to)
    {
        var tween = Begin<TweenColor>(target, duration);
        // Without a widget the tween changes nothing but still runs its time and raises Finished.
        tween.From = target.GetComponent<Widget>()?.Color ?? Color.White;
        tween.To = to;
        return tween;
    }

    protected override void Apply(float t)
    {
        var widget = GetComponent<Widget>();
        if (widget is not null)
        {
            widget.Color = Color.Lerp(From, To, t);
        }
    }
}
