using System.Numerics;
using Engine.Drawing;
using Engine.Scene;

namespace Engine.Ui;

/// <summary>
/// Something drawn by the interface toolkit: a rectangle of <see cref="Width"/> by <see cref="Height"/>
/// units placed at its object by its <see cref="Pivot"/>, with a colour, and a depth that orders it
/// inside its panel (the nearest <see cref="Panel"/> above it).
/// </summary>
public abstract partial class Widget : Component
{
    private int width = 100;
    private int height = 100;

    public int Width
    {
        get
        {
            EnsureSize();
            return width;
        }

        set => width = Math.Max(0, value);
    }

    public int Height
    {
        get
        {
            EnsureSize();
            return height;
        }

        set => height = Math.Max(0, value);
    }

    public Pivot Pivot { get; set; } = Pivot.Center;

    /// <summary>Orders widgets inside their panel: higher depth draws later (on top).</summary>
    public int Depth { get; set; }

    /// <summary>The tint, alpha included.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = Math.Clamp(value, 0f, 1f) };
    }

    /// <summary>The widget's rectangle in its object's local space.</summary>
    public Rect LocalRect
    {
        get
        {
            EnsureSize();
            var o = Pivot.Offset();
            return new Rect(-o.X * width, -o.Y * height, width, height);
        }
    }

    /// <summary>The panel this widget belongs to (the nearest one on its object or above), or null.</summary>
    public Panel? Panel => Panel.Of(Transform);

    /// <summary>Alpha with every panel above applied.</summary>
    public float FinalAlpha
    {
        get
        {
            var panel = Panel;
            return Color.A * (panel is null ? 1f : panel.FinalAlpha);
        }
    }

    /// <summary>The axis-aligned world rectangle around the widget.</summary>
    public Rect WorldRect => UiGeometry.WorldBounds(Transform, LocalRect);

    /// <summary>Brings a size that follows the content up to date before it is read.</summary>
    protected virtual void EnsureSize()
    {
    }

    /// <summary>Sets the size to the natural size of what the widget shows.</summary>
    public virtual void MakePixelPerfect()
    {
    }

    /// <summary>Whether the world point is inside the widget (its rectangle, turned and scaled with the object).</summary>
    public bool Contains(Vector2 world)
    {
        var local = Transform.InverseTransformPoint(new Vector3(world, 0f));
        return LocalRect.Contains(new Vector2(local.X, local.Y));
    }

    /// <summary>Emits this widget's draw commands with the panel's alpha and clip applied.</summary>
    internal void Emit(DrawList list, in WidgetDrawContext context) => OnDraw(list, context);

    protected abstract void OnDraw(DrawList list, in WidgetDrawContext context);

    /// <summary>The centre of a local rectangle in world units, the world size and turn, for a command.</summary>
    protected (Vector2 Center, Vector2 Size, float Rotation) Place(Rect local)
    {
        var centre = Transform.TransformPoint(new Vector3(local.Center, 0f));
        var scale = Transform.LossyScale;
        return (new Vector2(centre.X, centre.Y), new Vector2(local.Width * MathF.Abs(scale.X), local.Height * MathF.Abs(scale.Y)), Transform.WorldRotationZ);
    }

    protected internal override void Awake() => UiDrawOrder.Install(World);
}

/// <summary>What the panel gives a widget to draw with.</summary>
public readonly record struct WidgetDrawContext(float Alpha, Rect? Clip);
