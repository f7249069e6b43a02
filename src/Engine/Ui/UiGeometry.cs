/*
 * Computes axis-aligned boxes for interface rectangles: WorldBounds passes an object's
 * local-to-world matrix to Bounds, and Union merges two boxes.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Scene;

namespace Engine.Ui;

internal static class UiGeometry
{
    /// <summary>The axis-aligned world bounds of a local rectangle of <paramref name="t"/>.</summary>
    public static Rect WorldBounds(Transform t, Rect local) => Bounds(t.LocalToWorld, local);

    /// <summary>The bounds of a rectangle carried by a matrix.</summary>
    public static Rect Bounds(Matrix4x4 m, Rect r)
    {
        // A turn can make any corner the outermost, so all four are measured: a 2 by 1 rectangle
        // turned 90 degrees gives a 1 by 2 box.
        Span<Vector2> corners = stackalloc Vector2[4]
        {
            new(r.X, r.Y), new(r.XMax, r.Y), new(r.X, r.YMax), new(r.XMax, r.YMax),
        };
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var c in corners)
        {
            var p = Vector3.Transform(new Vector3(c, 0f), m);
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }

        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>
    /// A zero-size rectangle still counts by its position: (0, 0, 0, 0) with (5, 5, 1, 1) gives (0,
    /// 0, 6, 6).
    /// </summary>
    public static Rect Union(Rect a, Rect b)
    {
        var x = Math.Min(a.X, b.X);
        var y = Math.Min(a.Y, b.Y);
        return new Rect(x, y, Math.Max(a.XMax, b.XMax) - x, Math.Max(a.YMax, b.YMax) - y);
    }
}
