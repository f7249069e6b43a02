using System.Numerics;
using Engine.Drawing.Pictures;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

/// <summary>
/// Paints the friends list's gift marks ("gft_1" a gift to take, "gft_2" one to send, "gft_4" both, "gft_3"
/// none today) as a wrapped gift box: bright with a green arrow coming down to take it, an orange arrow going
/// up to send it, both arrows for both, and a grey box with no ribbon colour when nothing waits.
/// </summary>
public sealed class GiftMarkPictureFamily : IPictureFamily
{
    private static readonly Color Ink = Color.FromBytes(30, 24, 34);

    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        if (spriteName is not ("gft_1" or "gft_2" or "gft_3" or "gft_4"))
        {
            return null;
        }

        var (w, h) = (width, height);
        var s = MathF.Min(w, h);
        var none = spriteName == "gft_3";
        var (box, ribbon) = none
            ? (ElementPalette.Hex(0x9A9AA4), ElementPalette.Hex(0xC8C8D0))
            : (ElementPalette.Hex(0xE65A6E), ElementPalette.Hex(0xFFE27A));
        var b = new PictureBuilder(w, h) { Ink = Ink, InkWidth = MathF.Max(1f, s * 0.05f), Tag = "gift" };
        var (x, y, bw, bh) = (w * 0.14f, h * 0.4f, w * 0.72f, h * 0.52f);
        b.RoundedBox(x, y, bw, bh, s * 0.06f, Fill.Linear(Color.Lerp(box, Color.White, 0.2f), Color.Lerp(box, Color.Black, 0.25f), new Vector2(0f, y), new Vector2(0f, y + bh)));
        b.RoundedBox(x - (w * 0.04f), y - (h * 0.1f), bw + (w * 0.08f), h * 0.14f, s * 0.04f, Fill.Solid(Color.Lerp(box, Color.White, 0.1f)));
        b.RoundedBox((w / 2f) - (w * 0.07f), y - (h * 0.1f), w * 0.14f, bh + (h * 0.1f), 0f, Fill.Solid(ribbon));
        b.Ellipse((w / 2f) - (w * 0.12f), y - (h * 0.16f), w * 0.11f, h * 0.07f, Fill.Solid(ribbon));
        b.Ellipse((w / 2f) + (w * 0.12f), y - (h * 0.16f), w * 0.11f, h * 0.07f, Fill.Solid(ribbon));
        if (spriteName is "gft_1" or "gft_4")
        {
            Arrow(b, w * (spriteName == "gft_4" ? 0.2f : 0.8f), h * 0.2f, s * 0.16f, down: true, ElementPalette.Hex(0x78C86E));
        }

        if (spriteName is "gft_2" or "gft_4")
        {
            Arrow(b, w * 0.8f, h * 0.2f, s * 0.16f, down: false, ElementPalette.Hex(0xF0A040));
        }

        return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
    }

    private static void Arrow(PictureBuilder b, float cx, float cy, float r, bool down, Color colour)
    {
        var d = down ? 1f : -1f;
        b.Polygon(Fill.Solid(colour),
            new Vector2(cx - (r * 0.35f), cy - (d * r)), new Vector2(cx + (r * 0.35f), cy - (d * r)), new Vector2(cx + (r * 0.35f), cy),
            new Vector2(cx + (r * 0.8f), cy), new Vector2(cx, cy + (d * r)), new Vector2(cx - (r * 0.8f), cy), new Vector2(cx - (r * 0.35f), cy));
    }
}
