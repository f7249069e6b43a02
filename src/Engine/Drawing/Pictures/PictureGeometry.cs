using System.Numerics;

namespace Engine.Drawing.Pictures;

/// <summary>Turns shapes into polygons: ellipses and curves into points along them, outlines into bands.</summary>
public static class PictureGeometry
{
    private const int EllipseSegments = 40;
    private const int CurveSegments = 8;

    /// <summary>The shape's outline as points (a polygon for closed shapes, a path for lines).</summary>
    public static Vector2[] Outline(PictureShape shape)
    {
        switch (shape.Kind)
        {
            case ShapeKind.Ellipse:
                var (c, r) = (shape.Points[0], shape.Points[1]);
                var points = new Vector2[EllipseSegments];
                for (var i = 0; i < EllipseSegments; i++)
                {
                    var a = MathF.PI * 2f * i / EllipseSegments;
                    points[i] = new Vector2(c.X + (r.X * MathF.Cos(a)), c.Y + (r.Y * MathF.Sin(a)));
                }

                return points;
            case ShapeKind.Curve:
                return Flatten(shape.Points);
            default:
                return shape.Points;
        }
    }

    /// <summary>A closed chain of quadratic pieces: on-curve, control, on-curve, control …, closing back to the first.</summary>
    private static Vector2[] Flatten(Vector2[] p)
    {
        if (p.Length < 4)
        {
            return p;
        }

        var result = new List<Vector2>();
        for (var i = 0; i + 1 < p.Length; i += 2)
        {
            var (a, control, b) = (p[i], p[i + 1], p[(i + 2) % p.Length]);
            for (var s = 0; s < CurveSegments; s++)
            {
                var t = s / (float)CurveSegments;
                var u = 1f - t;
                result.Add((u * u * a) + (2f * u * t * control) + (t * t * b));
            }
        }

        return result.ToArray();
    }

    /// <summary>A band of half-width <paramref name="half"/> along a path: one quad a segment and a square at every joint, all turning the same way so they add up.</summary>
    public static IReadOnlyList<Vector2[]> Stroke(Vector2[] path, float half, bool closed)
    {
        var pieces = new List<Vector2[]>();
        var count = closed ? path.Length : path.Length - 1;
        for (var i = 0; i < count; i++)
        {
            var a = path[i];
            var b = path[(i + 1) % path.Length];
            var along = b - a;
            var length = along.Length();
            if (length <= 1e-5f)
            {
                continue;
            }

            var n = new Vector2(-along.Y, along.X) / length * half;
            pieces.Add(Positive(new[] { a + n, b + n, b - n, a - n }));
        }

        foreach (var p in path)
        {
            pieces.Add(Positive(new[] { p + new Vector2(-half, -half), p + new Vector2(half, -half), p + new Vector2(half, half), p + new Vector2(-half, half) }));
        }

        return pieces;
    }

    private static Vector2[] Positive(Vector2[] quad)
    {
        var area = 0f;
        for (var i = 0; i < quad.Length; i++)
        {
            var (a, b) = (quad[i], quad[(i + 1) % quad.Length]);
            area += (a.X * b.Y) - (b.X * a.Y);
        }

        if (area < 0f)
        {
            Array.Reverse(quad);
        }

        return quad;
    }
}
