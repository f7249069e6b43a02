using System.Numerics;
using Engine.Drawing;
using Engine.Scene;

namespace Engine.Ui;

public enum BarDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

/// <summary>
/// Shows a value 0..1: a filled foreground sprite gets it as its fill amount; any other foreground widget
/// is sized to that part of the background. An optional thumb sits at the value's end.
/// </summary>
public class ProgressBar : Component
{
    private float value = 1f;

    public Widget? Background { get; set; }

    public Widget? Foreground { get; set; }

    public Transform? Thumb { get; set; }

    public BarDirection Direction { get; set; } = BarDirection.LeftToRight;

    /// <summary>Values snap to this many evenly spaced steps (0 or 1: continuous).</summary>
    public int NumberOfSteps { get; set; }

    public event Action<float>? Changed;

    public float Value
    {
        get => value;
        set
        {
            var v = Snap(Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f));
            if (v == this.value)
            {
                return;
            }

            this.value = v;
            ForceUpdate();
            Changed?.Invoke(v);
        }
    }

    protected bool IsVertical => Direction is BarDirection.BottomToTop or BarDirection.TopToBottom;

    protected bool IsInverted => Direction is BarDirection.RightToLeft or BarDirection.TopToBottom;

    /// <summary>Shows the current value on the foreground and thumb.</summary>
    public virtual void ForceUpdate()
    {
        if (Foreground is Sprite { Type: SpriteType.Filled } filled)
        {
            filled.FillDirection = IsVertical ? FillMethod.Vertical : FillMethod.Horizontal;
            filled.Invert = IsInverted;
            filled.FillAmount = value;
        }
        else if (Foreground is not null && Background is not null)
        {
            var full = Background.LocalRect;
            var part = IsVertical ? full with { Height = full.Height * value } : full with { Width = full.Width * value };
            if (IsInverted)
            {
                part = IsVertical ? part with { Y = full.YMax - part.Height } : part with { X = full.XMax - part.Width };
            }

            PlaceForeground(part);
        }

        if (Thumb is not null && Background is not null)
        {
            var r = Background.LocalRect;
            var t = IsInverted ? 1f - value : value;
            var local = IsVertical ? new Vector2(r.Center.X, r.Y + (r.Height * t)) : new Vector2(r.X + (r.Width * t), r.Center.Y);
            SetLocalFromBackground(Thumb, local);
        }
    }

    /// <summary>Sizes and places the foreground over a rectangle given in the background's local space.</summary>
    protected void PlaceForeground(Rect part)
    {
        Foreground!.Width = (int)MathF.Round(part.Width);
        Foreground.Height = (int)MathF.Round(part.Height);
        var o = Foreground.Pivot.Offset();
        SetLocalFromBackground(Foreground.Transform, new Vector2(part.X + (o.X * part.Width), part.Y + (o.Y * part.Height)));
    }

    protected internal override void Start() => ForceUpdate();

    private void SetLocalFromBackground(Transform target, Vector2 backgroundLocal)
    {
        var world = Background!.Transform.TransformPoint(new Vector3(backgroundLocal, 0f));
        target.Position = new Vector3(world.X, world.Y, target.Position.Z);
    }

    private float Snap(float v) => NumberOfSteps > 1 ? MathF.Round(v * (NumberOfSteps - 1)) / (NumberOfSteps - 1) : v;
}
