using Engine.Drawing;
using Engine.Scene;

namespace Game.Tests.Battle;

/// <summary>What a built draw list paints for the objects under a transform.</summary>
internal static class DrawnBounds
{
    /// <summary>The painted boxes of the objects under <paramref name="under"/>, as one box in world units.</summary>
    public static Rect Of(IReadOnlyList<DrawCommand> list, Transform under)
    {
        var boxes = list.Where(c => c.Source != null && c.Size.X > 0 && IsUnder(c.Source.Transform, under)).Select(c => Rect.FromCenter(c.Center, c.Size)).ToArray();
        Assert.NotEmpty(boxes);
        var (x0, y0) = (boxes.Min(b => b.X), boxes.Min(b => b.Y));
        return new Rect(x0, y0, boxes.Max(b => b.X + b.Width) - x0, boxes.Max(b => b.Y + b.Height) - y0);
    }

    public static bool IsUnder(Transform t, Transform under)
    {
        for (var p = t; p != null; p = p.Parent)
        {
            if (ReferenceEquals(p, under))
            {
                return true;
            }
        }

        return false;
    }
}
