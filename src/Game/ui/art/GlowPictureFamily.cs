using System.Numerics;
using Engine.Drawing.Pictures;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

/// <summary>
/// Paints the soft lights drawn over or behind other pictures, all white so whoever draws them tints them:
/// "fx_glow" (a touch, a lit reward), the shine behind a lit button ("fx_shine", "fx_shine_vip") and the
/// summon production's turning glows ("fx_icon_summon", "fx_icon_summon_new", "fx_icon_equipment",
/// "fx_icon_elemental_…") as a disc fading to its rim (the turning ones with rays), "fx_star_grade" and the
/// fusion's "effect_spark" as a star burst, a card highlight's layer ("fx_back_highlight") as a light rising
/// from the card's foot, its frame ("fx_frame_highlight", "fx_line_new") as a bright edge, and a screen's
/// flash ("fx_flash") as plain white. They are seen through, so they count as hollow.
/// </summary>
public sealed class GlowPictureFamily : IPictureFamily
{
    /// <summary>The touch's and a prize's light.</summary>
    public const string Glow = "fx_glow";

    /// <summary>A screen's flash: white all over, its colour and strength the tint's.</summary>
    public const string Flash = "fx_flash";

    private static readonly string[] Glows = { Glow, "fx_shine", "fx_shine_vip", "fx_icon_summon", "fx_icon_summon_new", "fx_icon_equipment" };

    // The still lights, with no turn to show.
    private static readonly string[] Still = { Glow, "fx_shine", "fx_shine_vip" };

    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        var (w, h) = (width, height);
        var (cx, cy) = (w / 2f, h / 2f);
        var r = MathF.Max(w, h) * 0.48f;
        var b = new PictureBuilder(w, h) { Tag = "glow", Hollow = true };
        var clear = Color.White with { A = 0f };
        if (Array.IndexOf(Glows, spriteName) >= 0 || spriteName.StartsWith("fx_icon_elemental_", StringComparison.Ordinal))
        {
            if (Array.IndexOf(Still, spriteName) < 0)
            {
                // Rays for the turning glows, so their turn is seen.
                b.Star(cx, cy, r, r * 0.35f, 12, Fill.Radial(Color.White with { A = 0.5f }, clear, new Vector2(cx, cy), r));
            }

            b.Ellipse(cx, cy, w * 0.48f, h * 0.48f, Fill.Radial(Color.White with { A = 0.85f }, clear, new Vector2(cx, cy), r));
            b.Ellipse(cx, cy, w * 0.2f, h * 0.2f, Fill.Radial(Color.White, Color.White with { A = 0.2f }, new Vector2(cx, cy), r * 0.42f));
        }
        else if (spriteName is "fx_star_grade" or "effect_spark")
        {
            b.Ellipse(cx, cy, w * 0.3f, h * 0.3f, Fill.Radial(Color.White with { A = 0.7f }, clear, new Vector2(cx, cy), r * 0.62f));
            b.Star(cx, cy, r, r * 0.22f, 8, Fill.Radial(Color.White, Color.White with { A = 0.1f }, new Vector2(cx, cy), r));
        }
        else if (spriteName == "fx_back_highlight")
        {
            var radius = MathF.Min(w, h) * 0.08f;
            b.RoundedBox(0f, 0f, w, h, radius, Fill.Linear(clear, Color.White with { A = 0.45f }, Vector2.Zero, new Vector2(0f, h)));
        }
        else if (spriteName == Flash)
        {
            b.RoundedBox(0f, 0f, w, h, 0f, Fill.Solid(Color.White));
        }
        else if (spriteName is "fx_frame_highlight" or "fx_line_new")
        {
            var s = MathF.Min(w, h);
            var points = PictureBuilder.RoundedBoxPoints(s * 0.02f, s * 0.02f, w - (s * 0.04f), h - (s * 0.04f), s * 0.08f);
            b.Line(Color.White with { A = 0.45f }, MathF.Max(2f, s * 0.05f), [.. points, points[0]]);
            b.Line(Color.White, MathF.Max(1f, s * 0.018f), [.. points, points[0]]);
        }
        else
        {
            return null;
        }

        return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
    }
}
