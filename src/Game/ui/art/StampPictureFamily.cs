using System.Numerics;
using Engine.Drawing.Pictures;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

/// <summary>
/// Paints the marks stamped over an offer or a monster icon, light so their tint gives their colour:
/// "mark_purchased" a stamp plate with a tick over an offer already bought, "mark_complete" a ticked
/// medal, "mark_double" a tag with two rising chevrons over a pack whose amount is doubled, and
/// "mark_journey" a pennant on its pole for a monster away on a journey.
/// </summary>
public sealed class StampPictureFamily : IPictureFamily
{
    private static readonly Color Ink = Color.FromBytes(34, 30, 40);
    private static readonly Color Light = Color.FromBytes(252, 252, 248);
    private static readonly Color Shade = Color.FromBytes(196, 196, 204);

    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        if (spriteName is not ("mark_purchased" or "mark_complete" or "mark_journey" or "mark_double"))
        {
            return null;
        }

        var (w, h) = (width, height);
        var s = MathF.Min(w, h);
        var b = new PictureBuilder(w, h) { Ink = Ink, InkWidth = MathF.Max(1f, s * 0.07f), Tag = "stamp" };
        var lit = Fill.Linear(Light, Shade, Vector2.Zero, new Vector2(0f, h));
        switch (spriteName)
        {
            case "mark_purchased":
                b.RoundedBox(1f, 1f, w - 2f, h - 2f, s * 0.25f, lit);
                b.Ink = null;
                b.Line(Ink, MathF.Max(1f, s * 0.05f), [.. PictureBuilder.RoundedBoxPoints(s * 0.12f, s * 0.12f, w - (s * 0.24f), h - (s * 0.24f), s * 0.16f)]);
                Tick(b, (w / 2f) - (s * 0.4f), h / 2f, s * 0.32f);
                break;
            case "mark_complete":
                b.Circle(w / 2f, h / 2f, s * 0.44f, lit);
                b.Ink = null;
                Tick(b, w / 2f, h / 2f, s * 0.3f);
                break;
            case "mark_double":
                b.Polygon(lit, new Vector2(1f, h * 0.15f), new Vector2(w * 0.8f, h * 0.15f), new Vector2(w - 1f, h / 2f), new Vector2(w * 0.8f, h * 0.85f), new Vector2(1f, h * 0.85f));
                b.Ink = null;
                foreach (var x in new[] { w * 0.28f, w * 0.56f })
                {
                    b.Line(Ink, MathF.Max(1f, s * 0.12f), new Vector2(x - (s * 0.22f), h * 0.62f), new Vector2(x, h * 0.36f), new Vector2(x + (s * 0.22f), h * 0.62f));
                }

                break;
            default:
                b.Line(Ink, MathF.Max(1f, s * 0.09f), new Vector2(w * 0.3f, h * 0.08f), new Vector2(w * 0.3f, h * 0.92f));
                b.Polygon(lit, new Vector2(w * 0.34f, h * 0.1f), new Vector2(w * 0.9f, h * 0.3f), new Vector2(w * 0.34f, h * 0.52f));
                break;
        }

        return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
    }

    // A tick about a centre, in the ink's colour.
    private static void Tick(PictureBuilder b, float cx, float cy, float r) =>
        b.Line(Ink, r * 0.35f, new Vector2(cx - r, cy), new Vector2(cx - (r * 0.3f), cy + (r * 0.7f)), new Vector2(cx + r, cy - (r * 0.7f)));
}
