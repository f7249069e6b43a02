/*
 * Two components that describe themselves to the renderer: each CollectDraw call reads the
 * object's transform and the current properties afresh and adds one DrawCommand to the list.
 * Nothing is kept between calls, so a changed property shows in the next collection.
 */
using System.Numerics;
using Engine.Scene;

namespace Engine.Drawing;

/// <summary>A plain rectangle of a given size at its object's position; the simplest thing on screen.</summary>
public sealed class RectShape : Component, IDrawSource
{
    public Vector2 Size { get; set; } = new(100f, 100f);

    public Color Color { get; set; } = Color.White;

    public bool Outline { get; set; }

    /// <summary>
    /// Only matters while Outline is false: Outline is tested first, so setting both gives a
    /// rectangular outline.
    /// </summary>
    public bool Round { get; set; }

    public long SortKey { get; set; }

    public void CollectDraw(DrawList list)
    {
        var p = Transform.Position;
        // A mirrored object has a negative scale; the absolute value keeps the size positive, so
        // width 100 at scale -2 gives 200.
        var scale = Transform.LossyScale;
        list.Add(new DrawCommand
        {
            Kind = Outline ? DrawKind.RectOutline : Round ? DrawKind.Ellipse : DrawKind.Rect,
            Center = new Vector2(p.X, p.Y),
            Size = new Vector2(Size.X * MathF.Abs(scale.X), Size.Y * MathF.Abs(scale.Y)),
            Rotation = Transform.WorldRotationZ,
            Color = Color,
            SortKey = SortKey,
        });
    }
}

/// <summary>A line of text centred on its object's position.</summary>
public sealed class TextShape : Component, IDrawSource
{
    public string Text { get; set; } = string.Empty;

    public float FontSize { get; set; } = 24f;

    public Color Color { get; set; } = Color.White;

    public long SortKey { get; set; }

    public void CollectDraw(DrawList list)
    {
        var p = Transform.Position;
        // Only the vertical scale reaches the font size, and the transform's rotation is not
        // passed on.
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Text,
            Center = new Vector2(p.X, p.Y),
            Text = Text,
            FontSize = FontSize * MathF.Abs(Transform.LossyScale.Y),
            Color = Color,
            SortKey = SortKey,
        });
    }
}
