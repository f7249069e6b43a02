/*
 * Draws one menu tile, or the notice dot, as a vector recipe chosen by exact sprite name. Names
 * outside the list give null; the dot is built and returned early, since it has no tile behind it.
 * Other names share a tile and gloss, then a switch adds the sign around a common centre and
 * radius. The builder's outline is switched off and on between shapes, and each branch relies on
 * it being on when the switch starts.
 */
using System.Numerics;
using Engine.Drawing.Pictures;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

/// <summary>
/// Paints the waiting room's side-menu tiles by name: a tile with a raised edge and the tile's sign on it (a
/// game pad for the other game, an open book for the beginner book, a calendar for the weekly quests, a star
/// for the rating, a play mark for the video, a speech bubble for the community) and the red notice dot.
/// The tiles are painted light, so the menu's tint gives each its colour.
/// </summary>
public sealed class MenuTilePictureFamily : IPictureFamily
{
    private static readonly Color Ink = Color.FromBytes(30, 24, 34);
    private static readonly Color Sign = Color.FromBytes(255, 255, 252);

    /// <summary>
    /// This list is the gate for the switch below: a name added here without its own case is drawn
    /// as the speech bubble.
    /// </summary>
    private static readonly string[] Names =
    {
        "icon_recommended_game", "icon_newbie_book", "icon_weekly_quest", "icon_rating", "icon_ad_video", "icon_social_facebook_01", "icon_badge_red",
    };

    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        if (Array.IndexOf(Names, spriteName) < 0)
        {
            return null;
        }

        var (w, h) = (width, height);
        var s = MathF.Min(w, h);
        var (cx, cy) = (w / 2f, h / 2f);
        // The floor of 1 keeps outlines visible on small tiles: a shorter side of 20 would give
        // 0.8 and gets 1, while 50 gives 2.
        var b = new PictureBuilder(w, h) { Ink = Ink, InkWidth = MathF.Max(1f, s * 0.04f), Tag = "tile" };
        if (spriteName == "icon_badge_red")
        {
            // The dot itself runs from white to grey, so any red must come from a tint.
            b.Circle(cx, cy, s * 0.45f, Fill.Linear(Color.White, Color.FromBytes(190, 190, 196), new Vector2(0f, 0f), new Vector2(0f, h)));
            b.Ink = null;
            b.Ellipse(cx - (s * 0.12f), cy - (s * 0.16f), s * 0.14f, s * 0.09f, Fill.Solid(new Color(1f, 1f, 1f, 0.8f)));
            return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
        }

        b.RoundedBox(w * 0.03f, h * 0.03f, w * 0.94f, h * 0.94f, s * 0.18f, Fill.Linear(Color.FromBytes(250, 250, 250), Color.FromBytes(170, 170, 178), Vector2.Zero, new Vector2(0f, h)));
        b.Ink = null;
        b.RoundedBox(w * 0.1f, h * 0.08f, w * 0.8f, h * 0.3f, s * 0.12f, Fill.Solid(new Color(1f, 1f, 1f, 0.35f)));
        // The gloss above is drawn without an outline; the signs need it again, a little thinner
        // than the tile's.
        b.Ink = Ink;
        b.InkWidth = MathF.Max(1f, s * 0.03f);
        // The sign sits in the tile's upper part: the caption stands on the lower edge.
        var (sx, sy, r) = (cx, h * 0.4f, s * 0.24f);
        var sign = Fill.Solid(Sign);
        // Signs are measured in multiples of r from their centre. On a 100 by 100 tile the centre
        // is (50, 40) and r is 24, so the game pad, the widest sign, spans 2.6 * 24 = 62.4, from
        // 18.8 to 81.2.
        switch (spriteName)
        {
            case "icon_recommended_game":
                b.RoundedBox(sx - (r * 1.3f), sy - (r * 0.6f), r * 2.6f, r * 1.2f, r * 0.55f, sign);
                b.Ink = null;
                // Two bars with the same centre, 0.65 r left of the sign's, form the direction
                // cross. The outline is off, or it would cut through where they meet.
                b.RoundedBox(sx - (r * 0.95f), sy - (r * 0.12f), r * 0.6f, r * 0.24f, 0f, Fill.Solid(Ink));
                b.RoundedBox(sx - (r * 0.77f), sy - (r * 0.3f), r * 0.24f, r * 0.6f, 0f, Fill.Solid(Ink));
                b.Circle(sx + (r * 0.55f), sy - (r * 0.15f), r * 0.15f, Fill.Solid(ElementPalette.Hex(0xE65A6E)));
                b.Circle(sx + (r * 0.85f), sy + (r * 0.15f), r * 0.15f, Fill.Solid(ElementPalette.Hex(0x5A96E6)));
                break;
            case "icon_newbie_book":
                // Both pages share the spine edge at sx, and their outer top corners stand higher
                // than the spine, which makes the book look open.
                b.Polygon(sign, new Vector2(sx, sy - (r * 0.55f)), new Vector2(sx - (r * 1.2f), sy - (r * 0.8f)), new Vector2(sx - (r * 1.2f), sy + (r * 0.7f)), new Vector2(sx, sy + (r * 0.95f)));
                b.Polygon(sign, new Vector2(sx, sy - (r * 0.55f)), new Vector2(sx + (r * 1.2f), sy - (r * 0.8f)), new Vector2(sx + (r * 1.2f), sy + (r * 0.7f)), new Vector2(sx, sy + (r * 0.95f)));
                b.Line(Ink, s * 0.025f, new Vector2(sx - (r * 0.9f), sy - (r * 0.3f)), new Vector2(sx - (r * 0.25f), sy - (r * 0.15f)));
                b.Line(Ink, s * 0.025f, new Vector2(sx + (r * 0.9f), sy - (r * 0.3f)), new Vector2(sx + (r * 0.25f), sy - (r * 0.15f)));
                break;
            case "icon_weekly_quest":
                b.RoundedBox(sx - r, sy - (r * 0.8f), r * 2f, r * 1.7f, r * 0.2f, sign);
                // The red header has the page's top, width and corner radius, so it covers the
                // page's upper edge exactly.
                b.RoundedBox(sx - r, sy - (r * 0.8f), r * 2f, r * 0.5f, r * 0.2f, Fill.Solid(ElementPalette.Hex(0xE65A6E)));
                b.Ink = null;
                for (var i = 0; i < 3; i++)
                {
                    // The step of 0.55 r puts the dots at -0.55, 0 and 0.55 r, centred under the
                    // header.
                    b.Circle(sx - (r * 0.55f) + (i * r * 0.55f), sy + (r * 0.35f), r * 0.12f, Fill.Solid(Ink));
                }

                break;
            case "icon_rating":
                b.Star(sx, sy, r * 1.15f, r * 0.5f, 5, Fill.Solid(ElementPalette.Hex(0xFFE27A)));
                break;
            case "icon_ad_video":
                b.RoundedBox(sx - (r * 1.2f), sy - (r * 0.8f), r * 2.4f, r * 1.6f, r * 0.3f, sign);
                b.Ink = null;
                b.Polygon(Fill.Solid(ElementPalette.Hex(0xE65A6E)), new Vector2(sx - (r * 0.35f), sy - (r * 0.5f)), new Vector2(sx + (r * 0.55f), sy), new Vector2(sx - (r * 0.35f), sy + (r * 0.5f)));
                break;
            // Only the community name gets here, as the list check has turned away unknown names
            // and the dot has already returned.
            default:
                b.Ellipse(sx, sy - (r * 0.1f), r * 1.2f, r * 0.8f, sign);
                // The tail's two upper corners lie inside the ellipse, so no gap shows between
                // them; only the tip at 1.05 r reaches below it.
                b.Polygon(sign, new Vector2(sx - (r * 0.5f), sy + (r * 0.5f)), new Vector2(sx - (r * 0.8f), sy + (r * 1.05f)), new Vector2(sx - (r * 0.05f), sy + (r * 0.62f)));
                b.Ink = null;
                for (var i = -1; i <= 1; i++)
                {
                    b.Circle(sx + (i * r * 0.5f), sy - (r * 0.1f), r * 0.12f, Fill.Solid(Ink));
                }

                break;
        }

        return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
    }
}
