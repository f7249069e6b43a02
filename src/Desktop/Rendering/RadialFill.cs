using System.Numerics;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// A pie from twelve o'clock cut to a box of whole pixels, drawn as triangles clipped on the CPU.
/// The segments are those the window library draws for a circle sector, so the result matches a
/// scissored sector pixel for pixel without the two batch flushes a scissor costs.
/// </summary>
internal static class RadialFill
{
    public const int Segments = 48;

    private const float DegreesToRadians = MathF.PI / 180f;

    public static void Draw(Vector2 centre, float radius, float startAngle, float endAngle, (int X0, int Y0, int X1, int Y1) box, Color colour)
    {
        if (box.X1 <= box.X0 || box.Y1 <= box.Y0)
        {
            return;
        }

        // Same steps as the library's sector: two segments per quad, angles advanced by two steps.
        var step = (endAngle - startAngle) / Segments;
        var angle = startAngle;
        Span<Vector2> polygon = stackalloc Vector2[9];
        Span<Vector2> scratch = stackalloc Vector2[9];
        for (var i = 0; i < Segments / 2; i++)
        {
            var far = Point(centre, radius, angle + (step * 2f));
            var middle = Point(centre, radius, angle + step);
            var near = Point(centre, radius, angle);
            DrawClipped(centre, far, middle, box, colour, polygon, scratch);
            DrawClipped(centre, middle, near, box, colour, polygon, scratch);
            angle += step * 2f;
        }
    }

    /// <summary>Clips one triangle to the box (keeping its winding) and draws it as a fan.</summary>
    public static int Clip(Vector2 a, Vector2 b, Vector2 c, (int X0, int Y0, int X1, int Y1) box, Span<Vector2> polygon, Span<Vector2> scratch)
    {
        polygon[0] = a;
        polygon[1] = b;
        polygon[2] = c;
        var n = 3;
        n = ClipEdge(polygon, n, scratch, vertical: true, box.X0, keepAbove: true);
        n = ClipEdge(scratch, n, polygon, vertical: true, box.X1, keepAbove: false);
        n = ClipEdge(polygon, n, scratch, vertical: false, box.Y0, keepAbove: true);
        n = ClipEdge(scratch, n, polygon, vertical: false, box.Y1, keepAbove: false);
        return n;
    }

    private static void DrawClipped(Vector2 a, Vector2 b, Vector2 c, (int X0, int Y0, int X1, int Y1) box, Color colour, Span<Vector2> polygon, Span<Vector2> scratch)
    {
        var n = Clip(a, b, c, box, polygon, scratch);
        for (var i = 1; i + 1 < n; i++)
        {
            Raylib.DrawTriangle(polygon[0], polygon[i], polygon[i + 1], colour);
        }
    }

    private static Vector2 Point(Vector2 centre, float radius, float degrees) =>
        new(centre.X + (MathF.Cos(DegreesToRadians * degrees) * radius), centre.Y + (MathF.Sin(DegreesToRadians * degrees) * radius));

    /// <summary>
    /// One pass of polygon clipping against the line x = <paramref name="bound"/> (or y = it), keeping
    /// the side above or below it. Cut points lie exactly on the line, so the cut follows the pixel edge.
    /// </summary>
    private static int ClipEdge(Span<Vector2> input, int count, Span<Vector2> output, bool vertical, float bound, bool keepAbove)
    {
        float Inside(Vector2 p) => ((vertical ? p.X : p.Y) - bound) * (keepAbove ? 1f : -1f);

        var n = 0;
        for (var i = 0; i < count; i++)
        {
            var current = input[i];
            var next = input[(i + 1) % count];
            var dc = Inside(current);
            var dn = Inside(next);
            if (dc >= 0f)
            {
                output[n++] = current;
            }

            if ((dc >= 0f) != (dn >= 0f))
            {
                var cut = Vector2.Lerp(current, next, dc / (dc - dn));
                output[n++] = vertical ? cut with { X = bound } : cut with { Y = bound };
            }
        }

        return n;
    }
}
