/*
 * Checks RadialFill.Clip, which cuts a triangle to a box, writes the corners into a caller's span
 * and returns their count. Single triangles are compared corner by corner; a full turn of pie
 * wedges is then clipped and its areas added up, which shows gaps or overlaps between wedges.
 */
using System.Numerics;
using Desktop.Rendering;

namespace Desktop.Tests.Rendering;

public class RadialFillTests
{
    private static readonly (int X0, int Y0, int X1, int Y1) Box = (0, 0, 10, 10);

    /// <summary>
    /// In the second case the edge from (15, 5) to (5, 8) crosses x = 10 halfway along, hence the
    /// corner at y = 6.5.
    /// </summary>
    public static TheoryData<Vector2[], Vector2[]> Triangles => new()
    {
        // Inside: unchanged.
        { new[] { new Vector2(1, 1), new Vector2(8, 2), new Vector2(4, 7) }, new[] { new Vector2(1, 1), new Vector2(8, 2), new Vector2(4, 7) } },

        // One corner out to the right: cut along the box's edge into a quadrilateral.
        { new[] { new Vector2(5, 5), new Vector2(15, 5), new Vector2(5, 8) }, new[] { new Vector2(5, 5), new Vector2(10, 5), new Vector2(10, 6.5f), new Vector2(5, 8) } },

        // Wholly outside: nothing.
        { new[] { new Vector2(11, 1), new Vector2(20, 1), new Vector2(15, 9) }, Array.Empty<Vector2>() },
    };

    [Theory]
    [MemberData(nameof(Triangles))]
    public void Triangles_are_cut_to_the_box_keeping_their_winding(Vector2[] triangle, Vector2[] expected)
    {
        // Each of the box's four edges adds at most one corner to a convex shape, so a clipped
        // triangle has up to 3 + 4 = 7 and fits in nine.
        Span<Vector2> polygon = stackalloc Vector2[9];
        Span<Vector2> scratch = stackalloc Vector2[9];
        var n = RadialFill.Clip(triangle[0], triangle[1], triangle[2], Box, polygon, scratch);
        Assert.Equal(expected, polygon[..n].ToArray());
    }

    [Fact]
    public void A_sector_larger_than_the_box_is_cut_to_exactly_the_box()
    {
        // The pie's radius reaches the box's corners, so a full turn covers the box and nothing else.
        Span<Vector2> polygon = stackalloc Vector2[9];
        Span<Vector2> scratch = stackalloc Vector2[9];
        var centre = new Vector2(5, 5);
        // The corners lie sqrt(50), about 7.07, from the centre. The extra 1 makes up for the
        // wedges' straight outer edges, which run inside the circle between their end points.
        var radius = MathF.Sqrt(50f) + 1f;
        var area = 0f;
        for (var i = 0; i < RadialFill.Segments; i++)
        {
            var a = Point(centre, radius, 360f * i / RadialFill.Segments);
            var b = Point(centre, radius, 360f * (i + 1) / RadialFill.Segments);
            // Passing b before a winds each wedge the same way, with a negative signed area, so
            // the areas add up without cancelling and the sign is dropped only at the end.
            var n = RadialFill.Clip(centre, b, a, Box, polygon, scratch);
            Assert.All(polygon[..n].ToArray(), p => Assert.InRange(p.X, 0f, 10f));
            area += Area(polygon[..n]);
        }

        Assert.Equal(100f, MathF.Abs(area), 2);
    }

    private static Vector2 Point(Vector2 c, float r, float degrees) =>
        new(c.X + (MathF.Cos(degrees * MathF.PI / 180f) * r), c.Y + (MathF.Sin(degrees * MathF.PI / 180f) * r));

    /// <summary>
    /// Signed area by the shoelace formula: the sign follows the winding, and an empty polygon
    /// gives 0.
    /// </summary>
    private static float Area(ReadOnlySpan<Vector2> p)
    {
        var sum = 0f;
        for (var i = 0; i < p.Length; i++)
        {
            var q = p[(i + 1) % p.Length];
            sum += (p[i].X * q.Y) - (q.X * p[i].Y);
        }

        return sum / 2f;
    }
}
