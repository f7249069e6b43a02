using System.Numerics;

namespace Engine.Drawing;

public enum DrawKind
{
    /// <summary>A filled rectangle.</summary>
    Rect,

    /// <summary>The outline of a rectangle.</summary>
    RectOutline,

    /// <summary>A filled ellipse inside the rectangle.</summary>
    Ellipse,

    /// <summary>A line of text whose centre is the rectangle's centre.</summary>
    Text,
}

/// <summary>
/// One thing to draw, in world (user-interface) units. The host executes the commands in list
/// order; the engine has already sorted them.
/// </summary>
public sealed class DrawCommand
{
    public DrawKind Kind { get; init; }

    public Vector2 Center { get; init; }

    public Vector2 Size { get; init; }

    /// <summary>Turn about the centre, in degrees (counter-clockwise, y up).</summary>
    public float Rotation { get; init; }

    public Color Color { get; init; } = Color.White;

    public string? Text { get; init; }

    public float FontSize { get; init; } = 20f;

    /// <summary>Line thickness for outlines, in world units.</summary>
    public float Thickness { get; init; } = 2f;

    /// <summary>Only the part inside this world rectangle is drawn.</summary>
    public Rect? Clip { get; init; }

    /// <summary>The first sort key; commands with equal keys keep the order they were emitted in.</summary>
    public long SortKey { get; init; }

    internal long Sequence { get; set; }

    public override string ToString() => $"{Kind} {Text} at {Center} size {Size}";
}
