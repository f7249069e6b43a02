/*
 * Draws a trophy cup whose sprite name alone picks the metal; the atlas path only goes into the
 * picture's id. Paint turns the name into a light and a dark colour, then layers the shapes from
 * back to front in coordinates centred on the picture.
 */
using System.Numerics;
using Engine.Drawing.Pictures;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

/// <summary>
/// Paints the profile's achievement trophies by grade: a cup on a stand, bronze for the first grade
/// ("tr_1"), silver for the second ("tr_2") and gold with a star for the third ("tr_3").
/// </summary>
public sealed class TrophyPictureFamily : IPictureFamily
{
    private static readonly Color Ink = Color.FromBytes(40, 28, 24);

    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        // An unknown name yields the default colour, which the check below turns into null, so a
        // real grade's light colour must never equal default.
        var (light, dark) = spriteName switch
        {
            "tr_1" => (ElementPalette.Hex(0xF0B27A), ElementPalette.Hex(0x8A4A22)),
            "tr_2" => (ElementPalette.Hex(0xF4F6FA), ElementPalette.Hex(0x7E8696)),
            "tr_3" or "topm_trophy" => (ElementPalette.Hex(0xFFE58A), ElementPalette.Hex(0xB07A1A)),
            _ => (default(Color), default(Color)),
        };
        if (light == default)
        {
            return null;
        }

        var s = MathF.Min(width, height);
        var (cx, cy, r) = (width / 2f, height / 2f, s * 0.44f);
        // Maps cup units to the picture, y down. In a 100 by 100 box r is 44, so P(0.7, -0.85)
        // lands at (80.8, 12.6).
        Vector2 P(float x, float y) => new(cx + (x * r), cy + (y * r));
        var metal = Fill.Linear(light, dark, P(-0.7f, -0.9f), P(0.7f, 0.6f));
        var b = new PictureBuilder(width, height) { Ink = Ink, InkWidth = MathF.Max(1f, s * 0.05f), Tag = "trophy" };
        // The handles, then the bowl, the stem and the base over them.
        b.Hollow = false;
        // A wide ink stroke under a narrower metal one makes the outline: 0.13 against 0.07 of the
        // shorter side leaves 0.03 on either edge.
        b.Line(Ink, s * 0.13f, P(-0.62f, -0.7f), P(-0.98f, -0.55f), P(-0.86f, -0.1f), P(-0.45f, 0.05f));
        b.Line(dark, s * 0.07f, P(-0.62f, -0.7f), P(-0.98f, -0.55f), P(-0.86f, -0.1f), P(-0.45f, 0.05f));
        b.Line(Ink, s * 0.13f, P(0.62f, -0.7f), P(0.98f, -0.55f), P(0.86f, -0.1f), P(0.45f, 0.05f));
        b.Line(dark, s * 0.07f, P(0.62f, -0.7f), P(0.98f, -0.55f), P(0.86f, -0.1f), P(0.45f, 0.05f));
        b.Curve(metal, P(-0.7f, -0.85f), P(0.7f, -0.85f), P(0.55f, -0.1f), P(0.15f, 0.25f), P(-0.15f, 0.25f), P(-0.55f, -0.1f));
        // The stem starts at 0.22, above the bowl's bottom at 0.25, and ends at 0.6, below the
        // base's top at 0.58, so the joints stay closed.
        b.Polygon(metal, P(-0.12f, 0.22f), P(0.12f, 0.22f), P(0.18f, 0.6f), P(-0.18f, 0.6f));
        b.RoundedBox(cx - (r * 0.55f), cy + (r * 0.58f), r * 1.1f, r * 0.36f, r * 0.08f, Fill.Linear(dark, Color.Lerp(dark, Ink, 0.4f), P(0f, 0.58f), P(0f, 0.94f)));
        // The highlight and the star are drawn last, without outline, to read as shine on the
        // metal.
        b.Ink = null;
        b.Ellipse(cx - (r * 0.3f), cy - (r * 0.55f), r * 0.12f, r * 0.22f, Fill.Solid(Color.Lerp(light, Color.White, 0.6f)));
        if (spriteName is "tr_3" or "topm_trophy")
        {
            b.Star(cx + (r * 0.05f), cy - (r * 0.42f), r * 0.26f, r * 0.11f, 5, Fill.Solid(Color.White));
        }

        return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
    }
}
