using System.Numerics;
using Engine.Drawing;
using Engine.Scene;

namespace Engine.Ui.Input;

/// <summary>The touch area of an object: a box of <see cref="Size"/> around <see cref="Center"/> in the object's
/// local space. Disabling the component makes the object untouchable.</summary>
public sealed class BoxCollider : Component
{
    public Vector2 Size { get; set; } = new(100f, 100f);

    public Vector2 Center { get; set; }

    public Rect LocalRect => Rect.FromCenter(Center, Size);

    /// <summary>Whether a world point is inside the box (turn and scale of the object included).</summary>
    public bool Contains(Vector2 world)
    {
        var local = Transform.InverseTransformPoint(new Vector3(world, 0f));
        return LocalRect.Contains(new Vector2(local.X, local.Y));
    }

    /// <summary>Sizes the box to a widget's rectangle.</summary>
    public void FitTo(Widget widget)
    {
        var r = widget.LocalRect;
        Size = new Vector2(r.Width, r.Height);
        Center = r.Center;
    }

    /// <summary>Adds a collider fitted to the widget on the same object.</summary>
    public static BoxCollider AddTo(Widget widget)
    {
        var collider = widget.GameObject.GetComponent<BoxCollider>() ?? widget.AddComponent<BoxCollider>();
        collider.FitTo(widget);
        return collider;
    }
}
