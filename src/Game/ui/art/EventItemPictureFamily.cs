using System.Numerics;
using Engine.Drawing.Pictures;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

/// <summary>
/// Paints the collection event's item ("event_x_mas_socks"), shown on the result screen's event tile and on the
/// event banner away from the waiting room: a red stocking hung by its loop, with a white cuff, a striped toe
/// and heel and a candy cane standing out of it.
/// </summary>
public sealed class EventItemPictureFamily : IPictureFamily
{
    public const string Socks = "event_x_mas_socks";

    private static readonly Color Ink = Color.FromBytes(52, 20, 24);

    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        if (spriteName != Socks)
        {
            return null;
        }

        // The stocking keeps its own proportions inside any box: about half as wide as it is tall.
        var (w, h) = (width, height);
        var s = MathF.Min(w, h * 0.62f);
        var (ox, oy) = ((w - s) / 2f, (h - (s / 0.62f)) / 2f);
        Vector2 P(float x, float y) => new(ox + (x * s), oy + (y * s / 0.62f));

        var b = new PictureBuilder(w, h) { Ink = Ink, InkWidth = MathF.Max(1f, s * 0.045f), Tag = "event item" };

        // The cane behind the cuff: white with red stripes, hooked to the right.
        b.Ink = null;
        b.Line(Ink, s * 0.16f, P(0.62f, 0.22f), P(0.62f, 0.06f), P(0.7f, 0.02f), P(0.8f, 0.05f), P(0.82f, 0.12f));
        b.Line(Color.White, s * 0.1f, P(0.62f, 0.22f), P(0.62f, 0.06f), P(0.7f, 0.02f), P(0.8f, 0.05f), P(0.82f, 0.12f));
        b.Line(ElementPalette.Hex(0xE03040), s * 0.1f, P(0.62f, 0.16f), P(0.62f, 0.12f));
        b.Line(ElementPalette.Hex(0xE03040), s * 0.1f, P(0.64f, 0.04f), P(0.7f, 0.02f));

        // The leg and the foot, pointing left.
        b.Ink = Ink;
        var red = Fill.Linear(ElementPalette.Hex(0xF0505A), ElementPalette.Hex(0x9A1A2A), P(0.2f, 0.2f), P(0.8f, 0.95f));
        b.Curve(red,
            P(0.26f, 0.2f), P(0.26f, 0.4f), P(0.26f, 0.6f), P(0.04f, 0.66f), P(0.05f, 0.84f), P(0.06f, 0.98f), P(0.35f, 0.97f),
            P(0.7f, 0.96f), P(0.86f, 0.72f), P(0.9f, 0.6f), P(0.88f, 0.45f), P(0.88f, 0.3f), P(0.88f, 0.2f));
        var white = Fill.Linear(Color.White, ElementPalette.Hex(0xD8DCE6), P(0f, 0.72f), P(0f, 1f));
        b.Curve(white, P(0.05f, 0.84f), P(0.05f, 0.98f), P(0.3f, 0.97f), P(0.24f, 0.84f), P(0.22f, 0.72f), P(0.1f, 0.72f));
        b.Curve(white, P(0.62f, 0.96f), P(0.8f, 0.9f), P(0.86f, 0.76f), P(0.74f, 0.78f), P(0.6f, 0.84f), P(0.58f, 0.9f));

        // The furry cuff with its hanging loop.
        b.Line(Ink, s * 0.05f, P(0.3f, 0.12f), P(0.22f, 0.02f), P(0.36f, 0.02f), P(0.34f, 0.12f));
        b.RoundedBox(ox + (s * 0.16f), oy + (0.1f * s / 0.62f), s * 0.82f, 0.16f * s / 0.62f, s * 0.08f, Fill.Linear(Color.White, ElementPalette.Hex(0xD8DCE6), P(0f, 0.1f), P(0f, 0.26f)));
        b.Ink = null;
        b.Ellipse(ox + (s * 0.4f), oy + (0.15f * s / 0.62f), s * 0.16f, s * 0.05f, Fill.Solid(new Color(1f, 1f, 1f, 0.8f)));
        b.Star(ox + (s * 0.57f), oy + (0.5f * s / 0.62f), s * 0.12f, s * 0.05f, 5, Fill.Solid(ElementPalette.Hex(0xFFE07A)));
        return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
    }
}
