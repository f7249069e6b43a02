using Raylib_cs;

namespace Desktop.Rendering;

public sealed partial class DrawListRenderer
{
    /// <summary>Draws a sprite's shape from the look cache, cut to a pixel box if given; false when it is not cached.</summary>
    private bool TryDrawCached(LookKey? cacheKey, (int X0, int Y0, int X1, int Y1)? cut)
    {
        if (cacheKey is not { } key || !looks.TryGet(key, out var slot, out var page))
        {
            return false;
        }

        // The slot lies on whole pixels exactly as the direct drawing would, so the picture is copied texel for pixel.
        var (originX, originY) = key.Origin;
        var (x0, y0) = ((int)originX, (int)originY);
        var ink = looks.Ink(key, slot);
        var (x1, y1) = (x0 + ink.X1, y0 + ink.Y1);
        (x0, y0) = (x0 + ink.X0, y0 + ink.Y0);
        if (cut is { } c)
        {
            (x0, y0, x1, y1) = (Math.Max(x0, c.X0), Math.Max(y0, c.Y0), Math.Min(x1, c.X1), Math.Min(y1, c.Y1));
        }

        Blend(premultiplied: true);
        page.CopyTo(slot.X + (x0 - originX), slot.Y + (y0 - originY), x0, y0, x1 - x0, y1 - y0);
        return true;
    }
}
