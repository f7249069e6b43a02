/*
 * Draws one of five marker layers, chosen by sprite name alone; the atlas path only goes into the
 * recipe's id. Paint sets up one builder with a dark ink, and the matching case adds shapes from
 * back to front and switches the builder's ink off once the rest should have no outline. Positions
 * are fractions of width and height, while stroke widths and radii mostly follow the shorter side,
 * so dots stay round in an oblong picture. An unknown name gives null and no recipe is built.
 */
using System.Numerics;
using Engine.Drawing.Pictures;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

/// <summary>
/// Paints the travel map's sealed stone marker: the stone ("sealed_stone", a standing stone), the rune carved on
/// it ("sealed_stone_rune", glowing), the circle of rune dots that turns about it ("sealed_stone_ring", seen
/// through in its middle), its padlock ("sealed_stone_lock") and the flash of its unlocking ("sealed_stone_flash").
/// They are painted light so the marker's tints colour them.
/// </summary>
public sealed class SealedStonePictureFamily : IPictureFamily
{
    public const string Stone = "sealed_stone";
    public const string Rune = "sealed_stone_rune";
    public const string Ring = "sealed_stone_ring";
    public const string Lock = "sealed_stone_lock";
    public const string Flash = "sealed_stone_flash";

    private static readonly Color Ink = new(0.12f, 0.12f, 0.18f, 0.9f);

    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        var (w, h) = (width, height);
        var s = MathF.Min(w, h);
        // The ink is builder state read by the shapes that follow, so where a case sets it to null
        // matters. Its width is 5% of the shorter side but at least 1, a floor that applies below
        // a side of 20.
        var b = new PictureBuilder(w, h) { Ink = Ink, InkWidth = MathF.Max(1f, s * 0.05f), Tag = "sealed stone" };
        switch (spriteName)
        {
            case Stone:
                b.Curve(Fill.Linear(Grey(1f), Grey(0.62f), Vector2.Zero, new Vector2(w, h)),
                    new Vector2(w * 0.15f, h), new Vector2(w * 0.1f, h * 0.3f), new Vector2(w * 0.5f, h * 0.04f), new Vector2(w * 0.9f, h * 0.3f), new Vector2(w * 0.85f, h));
                b.Ink = null;
                b.Ellipse(w * 0.36f, h * 0.32f, w * 0.1f, h * 0.07f, Fill.Solid(new Color(1f, 1f, 1f, 0.5f)));
                break;
            case Rune:
                b.Ink = null;
                var glow = new Color(0.75f, 0.95f, 1f, 0.95f);
                var line = MathF.Max(1f, s * 0.12f);
                b.Line(glow, line, new Vector2(w * 0.5f, h * 0.1f), new Vector2(w * 0.5f, h * 0.9f));
                b.Line(glow, line, new Vector2(w * 0.2f, h * 0.3f), new Vector2(w * 0.5f, h * 0.5f), new Vector2(w * 0.8f, h * 0.3f));
                b.Line(glow, line, new Vector2(w * 0.25f, h * 0.85f), new Vector2(w * 0.5f, h * 0.65f), new Vector2(w * 0.75f, h * 0.85f));
                break;
            case Ring:
                b.Ink = null;
                b.Hollow = true;
                const int Dots = 12;
                for (var i = 0; i < Dots; i++)
                {
                    var a = MathF.PI * 2f * i / Dots;
                    // Every third dot, at 0, 90, 180 and 270 degrees, is larger. At 100 by 100 the
                    // first has its centre at x = 93 and radius 7, so it just touches the edge; a
                    // larger orbit or dot would be cut off.
                    var r = i % 3 == 0 ? s * 0.07f : s * 0.045f;
                    b.Circle((w / 2f) + (MathF.Cos(a) * w * 0.43f), (h / 2f) + (MathF.Sin(a) * h * 0.43f), r, Fill.Solid(Grey(1f)));
                }

                break;
            case Lock:
                // The same path is stroked twice, dark then pale, leaving a dark rim of 0.08 of
                // the shorter side on each side. The body comes after and starts at 0.42 of the
                // height, hiding the shackle's ends at 0.5.
                b.Line(Ink, s * 0.3f, new Vector2(w * 0.3f, h * 0.5f), new Vector2(w * 0.3f, h * 0.22f), new Vector2(w * 0.5f, h * 0.06f), new Vector2(w * 0.7f, h * 0.22f), new Vector2(w * 0.7f, h * 0.5f));
                b.Line(Grey(0.85f), s * 0.14f, new Vector2(w * 0.3f, h * 0.5f), new Vector2(w * 0.3f, h * 0.22f), new Vector2(w * 0.5f, h * 0.06f), new Vector2(w * 0.7f, h * 0.22f), new Vector2(w * 0.7f, h * 0.5f));
                b.RoundedBox(w * 0.12f, h * 0.42f, w * 0.76f, h * 0.56f, s * 0.12f, Fill.Linear(Grey(1f), Grey(0.6f), new Vector2(0f, h * 0.42f), new Vector2(0f, h)));
                b.Ink = null;
                b.Circle(w * 0.5f, h * 0.66f, s * 0.09f, Fill.Solid(Ink));
                break;
            case Flash:
                b.Ink = null;
                b.Hollow = true;
                // The gradient reaches zero alpha exactly at the circle's radius, so the glow has
                // no visible rim.
                b.Circle(w / 2f, h / 2f, s * 0.48f, Fill.Radial(new Color(1f, 1f, 1f, 0.9f), new Color(1f, 1f, 1f, 0f), new Vector2(w / 2f, h / 2f), s * 0.48f));
                b.Star(w / 2f, h / 2f, s * 0.48f, s * 0.12f, 8, Fill.Solid(new Color(1f, 1f, 1f, 0.7f)));
                break;
            default:
                return null;
        }

        return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
    }

    private static Color Grey(float v) => new(v, v, v);
}
