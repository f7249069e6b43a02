using System.Numerics;
using Engine.Drawing.Pictures;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

/// <summary>
/// Paints "fx_glow", the soft light a touch leaves and a reward's shine: a ring of light that is brightest at
/// its edge and clear in its middle, painted white so each screen's tint gives it its colour, and seen
/// through, so it never hides what it lights.
/// </summary>
public sealed class GlowPictureFamily : IPictureFamily
{
    public const string Name = "fx_glow";

    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        if (spriteName != Name)
        {
            return null;
        }

        var (w, h) = (width, height);
        var (cx, cy) = (w / 2f, h / 2f);
        var r = MathF.Min(w, h) / 2f;
        var b = new PictureBuilder(w, h) { Ink = null, Tag = "glow", Hollow = true };
        b.Ellipse(cx, cy, w * 0.48f, h * 0.48f, Fill.Radial(new Color(1f, 1f, 1f, 0f), new Color(1f, 1f, 1f, 0.8f), new Vector2(cx, cy), r * 0.96f));
        b.Ellipse(cx, cy, w * 0.3f, h * 0.3f, Fill.Radial(new Color(1f, 1f, 1f, 0.35f), new Color(1f, 1f, 1f, 0f), new Vector2(cx, cy), r * 0.6f));
        return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
    }
}
