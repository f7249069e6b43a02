using System.Numerics;
using Engine.Ui.Input;

namespace Engine.Ui;

/// <summary>A progress bar the player sets: touching or dragging along the background moves the value there.
/// Put it on the background's object (with a collider) so touches reach it.</summary>
public class Slider : ProgressBar, IPressHandler, IDragHandler
{
    public void OnPress(bool pressed)
    {
        if (pressed)
        {
            SetFromPointer();
        }
    }

    public void OnDragStart()
    {
    }

    public void OnDrag(Vector2 delta) => SetFromPointer();

    public void OnDragEnd()
    {
    }

    /// <summary>The value a world point along the background stands for.</summary>
    public float ValueAt(Vector2 world)
    {
        if (Background is null)
        {
            return Value;
        }

        var local = Background.Transform.InverseTransformPoint(new Vector3(world, 0f));
        var r = Background.LocalRect;
        var t = IsVertical ? (local.Y - r.Y) / Math.Max(1f, r.Height) : (local.X - r.X) / Math.Max(1f, r.Width);
        return IsInverted ? 1f - t : t;
    }

    protected virtual void SetFromPointer()
    {
        var input = UiInput.Of(World);
        if (input is not null)
        {
            Value = ValueAt(input.LastPoint);
        }
    }
}

/// <summary>A slider whose foreground is a thumb of <see cref="BarSize"/> (0..1 of the background) placed by the value.</summary>
public sealed class ScrollBar : Slider
{
    private float barSize = 0.25f;

    public float BarSize
    {
        get => barSize;
        set
        {
            barSize = Math.Clamp(value, 0f, 1f);
            ForceUpdate();
        }
    }

    public override void ForceUpdate()
    {
        if (Foreground is null || Background is null)
        {
            return;
        }

        // The value is how far the thumb is from the start edge, over the length it can travel.
        var full = Background.LocalRect;
        var length = (IsVertical ? full.Height : full.Width) * barSize;
        var travel = ((IsVertical ? full.Height : full.Width) - length) * Value;
        var part = Direction switch
        {
            BarDirection.LeftToRight => full with { Width = length, X = full.X + travel },
            BarDirection.RightToLeft => full with { Width = length, X = full.XMax - length - travel },
            BarDirection.BottomToTop => full with { Height = length, Y = full.Y + travel },
            _ => full with { Height = length, Y = full.YMax - length - travel },
        };
        PlaceForeground(part);
    }

    protected override void SetFromPointer()
    {
        var input = UiInput.Of(World);
        if (input is null || Background is null)
        {
            return;
        }

        // The pointer holds the thumb's centre; the free length is what the value spans.
        var raw = ValueAt(input.LastPoint);
        Value = barSize >= 1f ? 0f : (raw - (barSize / 2f)) / (1f - barSize);
    }
}
