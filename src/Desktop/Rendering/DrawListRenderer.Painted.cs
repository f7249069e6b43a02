using System.Numerics;
using Engine.Drawing;
using Engine.Drawing.Pictures;
using Raylib_cs;

namespace Desktop.Rendering;

// Painted pictures: copied from the picture cache at whole pixels, tinted, cut for gauges, turned and mirrored.
public sealed partial class DrawListRenderer
{
    /// <summary>Pictures larger than this on their longer side (window-wide backdrops) are painted smaller and stretched.</summary>
    private const float MaxPicturePixels = PictureCache.PageSize - (2 * PicturePages.Pad) - 8;

    private readonly PictureCache painted = new();

    /// <summary>
    /// The cache key of a sprite's painted picture, or null when it draws its flat shape (pie-filled
    /// sprites do). A painted picture is whole, so a sliced sprite showing one (a monster in a box
    /// widget) shows it stretched like a simple one.
    /// </summary>
    private static PictureKey? PaintedKey(DrawCommand command, SpriteLook look, Rectangle r)
    {
        if (look.Picture is null || command.Fill?.Method == FillMethod.Radial360 || r.Width < 1f || r.Height < 1f)
        {
            return null;
        }

        var size = new Vector2(r.Width, r.Height);
        var longer = Math.Max(size.X, size.Y);
        return PictureKey.Of(look.Picture, longer > MaxPicturePixels ? size * (MaxPicturePixels / longer) : size, command.Color);
    }

    /// <summary>
    /// Draws a sprite's painted picture; false when it has none on a page (its flat shape is drawn
    /// instead). A picture still being painted with no copy to stand in is not drawn until it is ready.
    /// </summary>
    private bool TryDrawPainted(DrawCommand command, in Planned plan)
    {
        if (plan.Picture is not { } key)
        {
            return false;
        }

        if (!painted.TryGet(key, out var texture, out var slot))
        {
            return painted.IsPainting(key);
        }

        var r = plan.Rect;
        var (w, h) = ((float)slot.Width, (float)slot.Height);
        var (cx, cy) = (r.X + (r.Width / 2f), r.Y + (r.Height / 2f));
        var source = new Rectangle(slot.X, slot.Y, w, h);
        var left = MathF.Round(cx - (w / 2f));
        var top = MathF.Round(cy - (h / 2f));
        // A picture painted at its drawn size is copied texel for pixel; a reduced one is stretched over its rectangle.
        var dest = w == PictureKey.PixelSize(r.Width) && h == PictureKey.PixelSize(r.Height) ? new Rectangle(left, top, w, h) : r;
        (w, h) = (dest.Width, dest.Height);
        if (command.Fill is { Method: FillMethod.Horizontal or FillMethod.Vertical } fill)
        {
            (source, dest) = Filled(source, dest, fill);
        }

        if (command.MirrorX)
        {
            source.Width = -source.Width;
        }

        var a = (int)MathF.Round(Math.Clamp(command.Color.A, 0f, 1f) * 255f);
        var colour = new Raylib_cs.Color(a, a, a, a);
        Blend(premultiplied: true);
        if (command.Rotation == 0f)
        {
            Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, colour);
        }
        else
        {
            var turned = new Rectangle(cx, cy, w, h);
            Raylib.DrawTexturePro(texture, source, turned, new Vector2(w / 2f, h / 2f), -command.Rotation, colour);
        }

        return true;
    }

    // The filled share of a gauge-like picture, cut in whole pixels from the side it fills from.
    private static (Rectangle Source, Rectangle Dest) Filled(Rectangle source, Rectangle dest, SpriteFill fill)
    {
        var amount = Math.Clamp(fill.Amount, 0f, 1f);
        if (fill.Method == FillMethod.Horizontal)
        {
            var shown = MathF.Round(dest.Width * amount);
            var skip = fill.Invert ? dest.Width - shown : 0f;
            return (new Rectangle(source.X + skip, source.Y, shown, source.Height), new Rectangle(dest.X + skip, dest.Y, shown, dest.Height));
        }

        var rows = MathF.Round(dest.Height * amount);
        var from = fill.Invert ? 0f : dest.Height - rows;
        return (new Rectangle(source.X, source.Y + from, source.Width, rows), new Rectangle(dest.X, dest.Y + from, dest.Width, rows));
    }
}
