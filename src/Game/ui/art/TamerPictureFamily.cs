/*
 * Draws one dressable tamer part from nothing but the atlas path, the sprite name and the size.
 * Paint reads the tamer number from the path and the slot and dress number from the name, picks
 * colours by wrapping through fixed tables, and switches on the slot to draw the shapes. The face
 * slot goes through Face, which draws features without any skin, since TamerHead lays that picture
 * over the head part. A path or slot it does not know gives null.
 */
using System.Numerics;
using Engine.Drawing.Pictures;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

/// <summary>
/// Paints the tamers' dressable parts ("Atlas_Avatar_1" … with "head", "face", "costume", "back",
/// "tail", "leg", and the dresses "elly_costume_2" …) in the figures' style: each tamer in its own
/// colours, each dress a variation of them, so a dressed tamer looks dressed.
/// </summary>
public sealed class TamerPictureFamily : IPictureFamily
{
    public const string AtlasPrefix = "Atlas_Avatar_";

    private static readonly Color[] Dresses =
    {
        ElementPalette.Hex(0xDC7850), ElementPalette.Hex(0x5A96E6), ElementPalette.Hex(0x78C86E), ElementPalette.Hex(0xC870D0),
        ElementPalette.Hex(0xE6C85A), ElementPalette.Hex(0x5AC8C8), ElementPalette.Hex(0xE65A6E),
    };

    private static readonly Color[] Hair = { ElementPalette.Hex(0x7A4A2A), ElementPalette.Hex(0x2A3A6A), ElementPalette.Hex(0x3A6A3A) };

    // How low the fringe's middle hangs, as a share of the head's height, by head dress.
    private static readonly float[] Fringes = { 0.3f, 0.45f, 0.36f, 0.52f, 0.4f };

    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        if (!atlasPath.StartsWith(AtlasPrefix, StringComparison.Ordinal) || !int.TryParse(atlasPath[AtlasPrefix.Length..], out var tamer))
        {
            return null;
        }

        var parts = spriteName.Split('_');
        // A dress name ends in slot and number, so "elly_costume_2" gives slot "costume" and dress
        // 2, while plain "head" gives slot "head" and dress 0. A name of two pieces takes the
        // first as its slot and stays at dress 0.
        var slot = parts.Length >= 2 ? parts[^2] : parts[0];
        var dress = parts.Length >= 3 && int.TryParse(parts[^1], out var n) ? n : 0;
        // Tamer numbers start at 1. A step of 3 shares no factor with the seven colours, so seven
        // dress numbers in a row get different ones: tamer 1 uses index 0 undressed, 3 for dress
        // 1, 6 for dress 2 and 9 % 7 = 2 for dress 3.
        var main = Dresses[(tamer - 1 + (dress * 3)) % Dresses.Length];
        var hair = Hair[(tamer - 1) % Hair.Length];
        var b = new PictureBuilder(width, height) { Ink = Color.FromBytes(34, 28, 40), InkWidth = Math.Min(width, height) * 0.06f, Tag = "tamer" };
        var (w, h) = (width, height);
        var shaded = Fill.Linear(Color.Lerp(main, Color.White, 0.3f), Color.Lerp(main, Color.Black, 0.3f), Vector2.Zero, new Vector2(0f, h));
        switch (slot)
        {
            case "head":
                // Each head dress dyes the hair towards its own colour and cuts its fringe its own way.
                var dyed = dress > 0 ? Color.Lerp(hair, Dresses[(tamer + (dress * 2)) % Dresses.Length], 0.45f) : hair;
                // The skin goes down first because the hair has to cover its top.
                b.Ellipse(w / 2f, h * 0.55f, w * 0.44f, h * 0.42f, Fill.Linear(ElementPalette.Hex(0xFFE2C8), ElementPalette.Hex(0xE0B090), Vector2.Zero, new Vector2(0f, h)));
                // The last point is the fringe's middle, so a larger share hides more forehead.
                // Dress numbers past the table wrap: dress 5 has the 0.3 fringe of dress 0.
                b.Curve(Fill.Linear(Color.Lerp(dyed, Color.White, 0.25f), dyed, Vector2.Zero, new Vector2(0f, h)), new Vector2(w * 0.04f, h * 0.6f), new Vector2(w * 0.05f, 0f), new Vector2(w * 0.5f, h * 0.02f), new Vector2(w * 0.98f, 0f), new Vector2(w * 0.96f, h * 0.6f), new Vector2(w * 0.5f, h * Fringes[dress % Fringes.Length]));
                break;
            case "face":
                Face(b, w, h, dress);
                break;
            case "costume":
                b.RoundedBox(w * 0.04f, h * 0.04f, w * 0.92f, h * 0.92f, w * 0.25f, shaded);
                b.RoundedBox(w * 0.04f, h * 0.62f, w * 0.92f, h * 0.1f, 0f, Fill.Solid(Color.Lerp(main, Color.Black, 0.5f)));
                b.Polygon(Fill.Solid(Color.White), new Vector2(w * 0.3f, h * 0.04f), new Vector2(w * 0.5f, h * 0.22f), new Vector2(w * 0.7f, h * 0.04f));
                b.Circle(w * 0.5f, h * 0.45f, w * 0.05f, Fill.Solid(ElementPalette.Hex(0xFFE27A)));
                break;
            case "back":
                b.RoundedBox(w * 0.06f, h * 0.04f, w * 0.88f, h * 0.92f, w * 0.3f, Fill.Linear(Color.Lerp(main, Color.Black, 0.2f), Color.Lerp(main, Color.Black, 0.55f), Vector2.Zero, new Vector2(0f, h)));
                break;
            case "tail":
                b.Ellipse(w / 2f, h / 2f, w * 0.46f, h * 0.4f, Fill.Solid(Color.Lerp(main, Color.White, 0.45f)));
                break;
            case "leg":
                // Fixed colours: neither tamer nor dress changes this part. The upper box ends at
                // 0.78 of the height and the lower one starts at 0.7, so no gap shows between
                // them.
                b.RoundedBox(w * 0.1f, 0f, w * 0.8f, h * 0.78f, w * 0.2f, Fill.Solid(ElementPalette.Hex(0x4A4A5A)));
                b.RoundedBox(0f, h * 0.7f, w, h * 0.28f, h * 0.12f, Fill.Solid(ElementPalette.Hex(0x6A4030)));
                break;
            default:
                return null;
        }

        return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
    }
    /// <summary>The eyes and mouth: the tamer's own, or a face dress's (blushing, smiling eyes, round glasses, a wink).</summary>
    private static void Face(PictureBuilder b, float w, float h, int dress)
    {
        // Eyes, cheeks and mouth carry no outline; only the glasses switch the ink on, and off
        // again afterwards.
        b.Ink = null;
        var eye = Fill.Solid(Color.FromBytes(40, 30, 50));
        // Dress 0 keeps the plain face, and dresses from 1 cycle through styles 1 to 4: dress 4
        // gives 4, dress 5 gives 1 again.
        var style = dress == 0 ? 0 : ((dress - 1) % 4) + 1;
        if (style == 2)
        {
            b.Line(Color.FromBytes(40, 30, 50), h * 0.12f, new Vector2(w * 0.17f, h * 0.45f), new Vector2(w * 0.25f, h * 0.22f), new Vector2(w * 0.33f, h * 0.45f));
            b.Line(Color.FromBytes(40, 30, 50), h * 0.12f, new Vector2(w * 0.67f, h * 0.45f), new Vector2(w * 0.75f, h * 0.22f), new Vector2(w * 0.83f, h * 0.45f));
        }
        else
        {
            b.Ellipse(w * 0.25f, h * 0.4f, w * 0.09f, h * 0.3f, eye);
            if (style == 4)
            {
                b.Line(Color.FromBytes(40, 30, 50), h * 0.12f, new Vector2(w * 0.66f, h * 0.42f), new Vector2(w * 0.84f, h * 0.42f));
            }
            else
            {
                b.Ellipse(w * 0.75f, h * 0.4f, w * 0.09f, h * 0.3f, eye);
            }
        }

        if (style == 1)
        {
            b.Ellipse(w * 0.1f, h * 0.75f, w * 0.09f, h * 0.16f, Fill.Solid(Color.FromBytes(240, 120, 140, 200)));
            b.Ellipse(w * 0.9f, h * 0.75f, w * 0.09f, h * 0.16f, Fill.Solid(Color.FromBytes(240, 120, 140, 200)));
        }
        else if (style == 3)
        {
            b.Ink = Color.FromBytes(60, 60, 80);
            b.InkWidth = h * 0.08f;
            // A null fill keeps the eyes drawn before visible inside the rims. The rims reach 0.17
            // of the width from their centres, to 0.42 and 0.58, where the bridge starts and ends.
            b.Ellipse(w * 0.25f, h * 0.4f, w * 0.17f, h * 0.4f, null);
            b.Ellipse(w * 0.75f, h * 0.4f, w * 0.17f, h * 0.4f, null);
            b.Ink = null;
            b.Line(Color.FromBytes(60, 60, 80), h * 0.08f, new Vector2(w * 0.42f, h * 0.4f), new Vector2(w * 0.58f, h * 0.4f));
        }

        b.Line(Color.FromBytes(160, 60, 70), h * 0.12f, new Vector2(w * 0.4f, h * 0.8f), new Vector2(w * 0.5f, h * 0.92f), new Vector2(w * 0.6f, h * 0.8f));
    }
}
