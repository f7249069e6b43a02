using System.Numerics;
using Engine.Drawing.Pictures;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

/// <summary>
/// Paints the limited offers' roller shutter: "shutter_top" the steel box it rolls into, "shutter_bottom"
/// the curtain of ribbed slats (however far it is drawn down) with its bar and handle at the foot.
/// </summary>
public sealed class ShutterPictureFamily : IPictureFamily
{
    private static readonly Color Ink = Color.FromBytes(30, 32, 40);
    private static readonly Color Light = ElementPalette.Hex(0xC8CCD6);
    private static readonly Color Dark = ElementPalette.Hex(0x6A707E);

    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        if (spriteName is not ("shutter_top" or "shutter_bottom"))
        {
            return null;
        }

        var (w, h) = (width, height);
        var b = new PictureBuilder(w, h) { Ink = Ink, InkWidth = MathF.Max(1f, MathF.Min(w, h) * 0.06f), Tag = "shutter" };
        if (spriteName == "shutter_top")
        {
            b.RoundedBox(0.5f, 0.5f, w - 1f, h - 1f, h * 0.3f, Fill.Linear(Light, Dark, Vector2.Zero, new Vector2(0f, h)));
            b.Ink = null;
            b.RoundedBox(w * 0.02f, h * 0.2f, w * 0.96f, h * 0.18f, h * 0.09f, Fill.Solid(Color.White with { A = 0.45f }));
            return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
        }

        b.RoundedBox(0.5f, 0f, w - 1f, h - 0.5f, 0f, Fill.Solid(Dark));
        b.Ink = null;

        // Slats of a fixed height, so a curtain drawn further down shows more of them, not taller ones.
        var slat = MathF.Max(4f, MathF.Min(w * 0.05f, 14f));
        for (var y = 0f; y + (slat * 0.5f) < h; y += slat)
        {
            var bottom = MathF.Min(y + slat - 1f, h);
            b.RoundedBox(1f, y, w - 2f, bottom - y, 0f, Fill.Linear(Light, Color.Lerp(Light, Dark, 0.6f), new Vector2(0f, y), new Vector2(0f, bottom)));
        }

        if (h > slat * 2f)
        {
            var bar = MathF.Min(slat, h * 0.2f);
            b.RoundedBox(0.5f, h - bar, w - 1f, bar, 0f, Fill.Solid(Color.Lerp(Dark, Ink, 0.4f)));
            b.RoundedBox((w / 2f) - (w * 0.08f), h - (bar * 0.75f), w * 0.16f, bar * 0.5f, bar * 0.25f, Fill.Solid(Light));
        }

        return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
    }
}
