using System.Numerics;
using Engine.Drawing.Pictures;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

/// <summary>
/// Paints the soft glow ("fx_glow") that the touch effect spreads under a finger and the reward
/// panels lay behind a prize: white at the heart, fading to nothing at the edge, light enough that
/// the sprite's tint colours it.
/// </summary>
public sealed class GlowPictureFamily : IPictureFamily
{
    public const string Glow = "fx_glow";

    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        if (spriteName != Glow)
        {
            return null;
        }

        var (cx, cy) = (width / 2f, height / 2f);
        var r = MathF.Max(width, height) / 2f;
        var b = new PictureBuilder(width, height) { Tag = "glow" };
        b.Ellipse(cx, cy, width / 2f, height / 2f, Fill.Radial(Color.White with { A = 0.85f }, Color.White with { A = 0f }, new Vector2(cx, cy), r));
        b.Ellipse(cx, cy, width * 0.22f, height * 0.22f, Fill.Radial(Color.White, Color.White with { A = 0f }, new Vector2(cx, cy), r * 0.45f));
        return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
    }
}
