using System.Numerics;

namespace Engine.Drawing.Pictures;

/// <summary>Collects shapes into a recipe; every method paints over what came before.</summary>
public sealed class PictureBuilder(float width, float height)
{
    private readonly List<PictureShape> shapes = new();

    public float Width { get; } = width;

    public float Height { get; } = height;

    /// <summary>The outline colour and width later shapes get (null: none).</summary>
    public Color? Ink { get; set; }

    public float InkWidth { get; set; } = 1f;

    /// <summary>The tag later shapes get.</summary>
    public string Tag { get; set; } = string.Empty;

    public PictureBuilder Add(PictureShape shape)
    {
        shapes.Add(shape);
        return this;
    }

    public PictureBuilder Ellipse(float cx, float cy, float rx, float ry, Paint? fill) =>
        Add(Styled(new PictureShape(ShapeKind.Ellipse, new[] { new Vector2(cx, cy), new Vector2(rx, ry) }), fill));

    public PictureBuilder Circle(float cx, float cy, float r, Paint? fill) => Ellipse(cx, cy, r, r, fill);

    public PictureBuilder Polygon(Paint? fill, params Vector2[] points) => Add(Styled(new PictureShape(ShapeKind.Polygon, points), fill));

    /// <summary>A closed curve: on-curve points alternate with control points, starting with an on-curve one.</summary>
    public PictureBuilder Curve(Paint? fill, params Vector2[] points) => Add(Styled(new PictureShape(ShapeKind.Curve, points), fill));

    public PictureBuilder Line(Color colour, float lineWidth, params Vector2[] points) =>
        Add(new PictureShape(ShapeKind.Line, points) { Outline = colour, OutlineWidth = lineWidth, Tag = Tag });

    public PictureBuilder RoundedBox(float x, float y, float w, float h, float radius, Paint? fill) =>
        Polygon(fill, RoundedBoxPoints(x, y, w, h, radius));

    /// <summary>A star or, with equal radii, a regular polygon, its first point straight up.</summary>
    public PictureBuilder Star(float cx, float cy, float outer, float inner, int points, Paint? fill, float turn = 0f)
    {
        var n = inner == outer ? points : points * 2;
        var corners = new Vector2[n];
        for (var i = 0; i < n; i++)
        {
            var r = inner == outer || i % 2 == 0 ? outer : inner;
            var a = turn + (MathF.PI * 2f * i / n) - (MathF.PI / 2f);
            corners[i] = new Vector2(cx + (r * MathF.Cos(a)), cy + (r * MathF.Sin(a)));
        }

        return Polygon(fill, corners);
    }

    /// <summary>Paints another recipe's shapes into a box of this one (tags kept when this builder has none).</summary>
    public PictureBuilder Place(PictureRecipe part, float x, float y, float w, float h, bool flipX = false)
    {
        var sx = part.Width > 0f ? w / part.Width : 1f;
        var sy = part.Height > 0f ? h / part.Height : 1f;
        Vector2 Map(Vector2 p) => new(flipX ? x + w - (p.X * sx) : x + (p.X * sx), y + (p.Y * sy));
        var scale = MathF.Sqrt(MathF.Abs(sx * sy));
        foreach (var s in part.Shapes)
        {
            var mapped = s.Mapped(Map, scale);
            if (s.Kind == ShapeKind.Ellipse)
            {
                // Radii follow each axis, so a part stretched to its box keeps its proportions.
                mapped = mapped with { Points = new[] { mapped.Points[0], new Vector2(s.Points[1].X * MathF.Abs(sx), s.Points[1].Y * MathF.Abs(sy)) } };
            }

            shapes.Add(Tag.Length > 0 ? mapped with { Tag = Tag } : mapped);
        }

        return this;
    }

    /// <summary>The picture is painted only about its edge (see <see cref="PictureRecipe.Hollow"/>).</summary>
    public bool Hollow { get; set; }

    public PictureRecipe Build(string id) => new(id, Width, Height, shapes.ToArray()) { Hollow = Hollow };

    public static Vector2[] RoundedBoxPoints(float x, float y, float w, float h, float radius)
    {
        var r = Math.Clamp(radius, 0f, Math.Min(w, h) / 2f);
        const int steps = 5;
        var points = new List<Vector2>();
        (float Cx, float Cy, float From)[] corners = { (x + w - r, y + r, -90f), (x + w - r, y + h - r, 0f), (x + r, y + h - r, 90f), (x + r, y + r, 180f) };
        foreach (var (cx, cy, from) in corners)
        {
            for (var i = 0; i <= steps; i++)
            {
                var a = (from + (90f * i / steps)) * MathF.PI / 180f;
                points.Add(new Vector2(cx + (r * MathF.Cos(a)), cy + (r * MathF.Sin(a))));
            }
        }

        return points.ToArray();
    }

    private PictureShape Styled(PictureShape shape, Paint? fill) =>
        shape with { Fill = fill, Outline = Ink, OutlineWidth = InkWidth, Tag = Tag };
}
