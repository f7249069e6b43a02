using System.Numerics;

namespace Engine.Drawing.Pictures;

/// <summary>How a shape's inside is coloured: one colour, or a blend from one colour to another along a line or outwards from a point.</summary>
public enum PaintKind
{
    Solid,

    /// <summary>From <see cref="Paint.From"/> at <see cref="Paint.Start"/> to <see cref="Paint.To"/> at <see cref="Paint.End"/>.</summary>
    Linear,

    /// <summary>From <see cref="Paint.From"/> at <see cref="Paint.Start"/> to <see cref="Paint.To"/> at the distance of <see cref="Paint.End"/>.</summary>
    Radial,
}

/// <summary>A fill colour or gradient, in the recipe's units.</summary>
public readonly record struct Paint(PaintKind Kind, Color From, Color To, Vector2 Start, Vector2 End)
{
    public static Paint Solid(Color colour) => new(PaintKind.Solid, colour, colour, Vector2.Zero, Vector2.Zero);

    public static Paint Linear(Color from, Color to, Vector2 start, Vector2 end) => new(PaintKind.Linear, from, to, start, end);

    public static Paint Radial(Color from, Color to, Vector2 centre, float radius) => new(PaintKind.Radial, from, to, centre, centre + new Vector2(radius, 0f));

    /// <summary>The colour at a point.</summary>
    public Color At(Vector2 p)
    {
        switch (Kind)
        {
            case PaintKind.Linear:
                var axis = End - Start;
                var length = axis.LengthSquared();
                return Color.Lerp(From, To, length <= 0f ? 0f : Vector2.Dot(p - Start, axis) / length);
            case PaintKind.Radial:
                var radius = Vector2.Distance(Start, End);
                return Color.Lerp(From, To, radius <= 0f ? 0f : Vector2.Distance(p, Start) / radius);
            default:
                return From;
        }
    }

    public Paint Mapped(Func<Vector2, Vector2> map) => this with { Start = map(Start), End = map(End) };
}

/// <summary>The geometry of a shape.</summary>
public enum ShapeKind
{
    /// <summary>An ellipse: <see cref="PictureShape.Points"/> holds its centre and its two radii (as a point).</summary>
    Ellipse,

    /// <summary>A closed polygon through <see cref="PictureShape.Points"/>.</summary>
    Polygon,

    /// <summary>A closed chain of quadratic curves: points alternate between on-curve points and control points.</summary>
    Curve,

    /// <summary>An open line through the points, drawn with the outline only.</summary>
    Line,
}

/// <summary>
/// One vector shape of a picture: its geometry, an optional fill and an optional outline, and a
/// tag naming the part of the figure it belongs to ("eye", "horn"), so that tests can find it.
/// Points are in the recipe's units, x to the right and y down from the top-left corner.
/// </summary>
public sealed record PictureShape(ShapeKind Kind, Vector2[] Points)
{
    public Paint? Fill { get; init; }

    public Color? Outline { get; init; }

    /// <summary>The outline's width in the recipe's units.</summary>
    public float OutlineWidth { get; init; } = 1f;

    public string Tag { get; init; } = string.Empty;

    /// <summary>The same shape with every point moved by <paramref name="map"/>; lengths scale by <paramref name="scale"/>.</summary>
    public PictureShape Mapped(Func<Vector2, Vector2> map, float scale)
    {
        var points = Kind == ShapeKind.Ellipse
            ? new[] { map(Points[0]), Points[1] * scale }
            : Array.ConvertAll(Points, p => map(p));
        return this with { Points = points, Fill = Fill?.Mapped(map), OutlineWidth = OutlineWidth * scale };
    }
}

/// <summary>
/// A picture as plain data: shapes painted in order over a box of <see cref="Width"/> by
/// <see cref="Height"/> units (the sprite's own size). The <see cref="Id"/> names the recipe: two
/// recipes with the same id are the same picture, which is what the renderer's cache relies on.
/// </summary>
public sealed record PictureRecipe(string Id, float Width, float Height, IReadOnlyList<PictureShape> Shapes)
{
    /// <summary>Painted only about its edge (a ring, a reticle): what it lies over stays seen through its middle.</summary>
    public bool Hollow { get; init; }
}
