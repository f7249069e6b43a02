using System.Numerics;
using Engine.Drawing.Pictures;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

/// <summary>
/// Paints the league result's marks: the tag over the player's side and the mark over each tamer, as a ribbon
/// with forked ends. A win carries three stars between laurel sprigs, a loss a cracked shield between drooping
/// ends. They are painted pale, so the gold or grey tint each screen gives them colours them.
/// </summary>
public sealed class ResultMarkPictureFamily : IPictureFamily
{
    private static readonly Color Ink = Color.FromBytes(40, 34, 44);
    private static readonly Color Pale = Color.FromBytes(250, 248, 240);
    private static readonly Color Shade = Color.FromBytes(196, 192, 184);

    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        var win = spriteName is "league_win" or "effect_win";
        if (!win && spriteName is not ("league_lose" or "effect_lose"))
        {
            return null;
        }

        var (w, h) = (width, height);
        var b = new PictureBuilder(w, h) { Ink = Ink, InkWidth = MathF.Max(1f, h * 0.05f), Tag = "result-mark" };
        var droop = win ? 0f : h * 0.12f;
        Vector2 P(float x, float y) => new(x * w, y * h);
        var cloth = Fill.Linear(Pale, Shade, P(0f, 0.2f), P(0f, 0.85f));
        // The forked ends behind, then the band, curved up for a win and sagging for a loss.
        b.Polygon(Fill.Solid(Shade), P(0.02f, 0.3f), P(0.2f, 0.3f), new Vector2(0.2f * w, (0.8f * h) + droop), new Vector2(0.02f * w, (0.8f * h) + droop), P(0.09f, 0.55f));
        b.Polygon(Fill.Solid(Shade), P(0.98f, 0.3f), P(0.8f, 0.3f), new Vector2(0.8f * w, (0.8f * h) + droop), new Vector2(0.98f * w, (0.8f * h) + droop), P(0.91f, 0.55f));
        b.Curve(cloth, P(0.14f, 0.18f), new Vector2(0.5f * w, (win ? 0.08f : 0.3f) * h), P(0.86f, 0.18f), P(0.86f, 0.72f),
            new Vector2(0.5f * w, (win ? 0.62f : 0.86f) * h), P(0.14f, 0.72f));
        var (cx, cy) = (w / 2f, h * (win ? 0.38f : 0.52f));
        var r = h * 0.26f;
        if (win)
        {
            b.Star(cx, cy, r * 1.1f, r * 0.45f, 5, Fill.Solid(Color.White));
            b.Star(cx - (r * 2.1f), cy + (r * 0.25f), r * 0.75f, r * 0.3f, 5, Fill.Solid(Color.White));
            b.Star(cx + (r * 2.1f), cy + (r * 0.25f), r * 0.75f, r * 0.3f, 5, Fill.Solid(Color.White));
            foreach (var side in new[] { -1f, 1f })
            {
                for (var k = 0; k < 3; k++)
                {
                    var at = new Vector2(cx + (side * r * (3.2f + (k * 0.55f))), cy + (r * (0.6f - (k * 0.45f))));
                    b.Ellipse(at.X, at.Y, r * 0.32f, r * 0.18f, Fill.Solid(Color.Lerp(Shade, Pale, 0.4f)));
                }
            }
        }
        else
        {
            b.Polygon(Fill.Linear(Color.White, Shade, new Vector2(0f, cy - r), new Vector2(0f, cy + r)),
                new Vector2(cx - r, cy - r), new Vector2(cx + r, cy - r), new Vector2(cx + r, cy + (r * 0.1f)), new Vector2(cx, cy + (r * 1.1f)), new Vector2(cx - r, cy + (r * 0.1f)));
            b.Line(Ink, MathF.Max(1f, h * 0.05f), new Vector2(cx + (r * 0.1f), cy - r), new Vector2(cx - (r * 0.25f), cy - (r * 0.2f)),
                new Vector2(cx + (r * 0.2f), cy + (r * 0.2f)), new Vector2(cx - (r * 0.05f), cy + (r * 1.05f)));
            foreach (var side in new[] { -1f, 1f })
            {
                var x = cx + (side * r * 2.6f);
                b.Polygon(Fill.Solid(Shade), new Vector2(x - (r * 0.5f), cy - (r * 0.3f)), new Vector2(x + (r * 0.5f), cy - (r * 0.3f)), new Vector2(x, cy + (r * 0.4f)));
            }
        }

        return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
    }
}
