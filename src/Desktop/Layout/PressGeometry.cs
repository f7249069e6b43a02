using System.Numerics;
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;

namespace Desktop.Layout;

/// <summary>World rectangles for the pressable rule: the view, a press area's box, covers and dims, and window pixels.</summary>
internal static class PressGeometry
{
    public static Rect View(Camera camera, World world)
    {
        var low = camera.ScreenToWorld(Vector2.Zero);
        var high = camera.ScreenToWorld(new Vector2(world.Screen.Width, world.Screen.Height));
        return new Rect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
    }

    /// <summary>The world box around a local rectangle's corners.</summary>
    public static Rect WorldBounds(Transform t, Rect local)
    {
        var (x0, y0, x1, y1) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var (x, y) in new[] { (local.X, local.Y), (local.XMax, local.Y), (local.X, local.YMax), (local.XMax, local.YMax) })
        {
            var p = t.TransformPoint(new Vector3(x, y, 0f));
            (x0, y0, x1, y1) = (MathF.Min(x0, p.X), MathF.Min(y0, p.Y), MathF.Max(x1, p.X), MathF.Max(y1, p.Y));
        }

        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }

    public static bool Holds(Rect r, Rect area) => r.X <= area.X && r.Y <= area.Y && r.XMax >= area.XMax && r.YMax >= area.YMax;

    /// <summary>A translucent picture over at least half the view: the dim a window lays over what opened it.</summary>
    public static bool IsDim(DrawEntry e, Rect view)
    {
        var r = e.Widget.WorldRect;
        var w = MathF.Max(0f, MathF.Min(r.XMax, view.XMax) - MathF.Max(r.X, view.X));
        var h = MathF.Max(0f, MathF.Min(r.YMax, view.YMax) - MathF.Max(r.Y, view.Y));
        return e.Alpha < LayoutRules.ScreenAlpha && w * h >= 0.5f * view.Width * view.Height;
    }

    /// <summary>A world rectangle in window pixels (origin top-left, y down).</summary>
    public static Box Pixels(Camera camera, World world, Rect r)
    {
        var a = camera.WorldToScreen(new Vector3(r.X, r.YMax, 0f));
        var b = camera.WorldToScreen(new Vector3(r.XMax, r.Y, 0f));
        return new Box(a.X, world.Screen.Height - a.Y, b.X - a.X, a.Y - b.Y);
    }
}
