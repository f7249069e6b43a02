/*
 * Turns a badge's sprite name and size into a picture recipe, or null for a name it does not know.
 * Paint checks the name against Names, sets up a builder with a dark outline, and one switch case
 * adds the shapes, later ones lying over earlier ones. Marks are laid out about the centre from
 * the shorter side, mostly through P, so they keep their proportions in an oblong sprite; only the
 * select arrow uses shares of width and height and stretches. The builder's Ink is running state:
 * it outlines the shapes added after it is set, until it is changed or set to null.
 */
using System.Numerics;
using Engine.Drawing.Pictures;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

/// <summary>
/// Paints the interface's small marks by name: a skill's target kind (enemy, party), the stage bar's points
/// (ahead, reached), league points, the lock on a locked monster, the burning mark when off, the level-up
/// glow, an empty guardian socket, the chat's no-tier badge and the arrow over the chosen tamer. Marks the
/// screens tint are painted light.
/// </summary>
public sealed class BadgePictureFamily : IPictureFamily
{
    private static readonly Color Ink = Color.FromBytes(30, 24, 34);
    private static readonly Color Light = Color.FromBytes(250, 250, 246);
    private static readonly Color Shade = Color.FromBytes(176, 176, 184);

    /// <summary>The marker bobbing over the chosen tamer: an arrow pointing down at it, not a button.</summary>
    public const string SelectArrow = "icon_select_arrow";

    /// <summary>
    /// Paint admits only these names, so the list and its switch must agree: a case whose name is
    /// missing here is never reached, and a name here without a case of its own is painted as the
    /// default badge.
    /// </summary>
    private static readonly string[] Names =
    {
        "si_enemy", "si_party", "stage_point", "stage_point_on", "league_point", "mark_lock", "bnr_off", "effect_levelup", "guardian_none", "snon", SelectArrow,
    };

    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        // The match is exact and case-sensitive, and the atlas path plays no part in it, so these
        // names are accepted from whatever atlas they are asked for.
        if (Array.IndexOf(Names, spriteName) < 0)
        {
            return null;
        }

        var (w, h) = (width, height);
        var s = MathF.Min(w, h);
        // A radius of 0.44 of the shorter side leaves 0.06 of it free at the nearest edges, which
        // gives the outline room. A 100 by 60 sprite has s = 60, centre (50, 30) and r = 26.4.
        var (cx, cy, r) = (w / 2f, h / 2f, s * 0.44f);
        // At s = 60 the outline is 3.6 wide; the floor of 1 takes over below a side of about 17,
        // so small marks keep a visible edge.
        var b = new PictureBuilder(w, h) { Ink = Ink, InkWidth = MathF.Max(1f, s * 0.06f), Tag = "badge" };
        // Both ends share x = 0, so the colour changes only with height, from the top of the
        // circle to its foot.
        var lit = Fill.Linear(Light, Shade, new Vector2(0f, cy - r), new Vector2(0f, cy + r));
        switch (spriteName)
        {
            case "si_enemy":
                b.Circle(cx, cy, r, Fill.Linear(Color.FromBytes(255, 110, 90), Color.FromBytes(170, 30, 30), new Vector2(0f, cy - r), new Vector2(0f, cy + r)));
                // An arrow pointing right: a shaft from -0.55 to 0.1 of the radius, then a head
                // twice and a half as tall, with its tip at 0.62.
                b.Polygon(Fill.Solid(Light), P(cx, cy, r, -0.55f, -0.2f), P(cx, cy, r, 0.1f, -0.2f), P(cx, cy, r, 0.1f, -0.5f), P(cx, cy, r, 0.62f, 0f),
                    P(cx, cy, r, 0.1f, 0.5f), P(cx, cy, r, 0.1f, 0.2f), P(cx, cy, r, -0.55f, 0.2f));
                break;
            case "si_party":
                b.Circle(cx, cy, r, Fill.Linear(Color.FromBytes(130, 230, 120), Color.FromBytes(30, 130, 60), new Vector2(0f, cy - r), new Vector2(0f, cy + r)));
                b.Polygon(Fill.Solid(Light), P(cx, cy, r, -0.18f, -0.55f), P(cx, cy, r, 0.18f, -0.55f), P(cx, cy, r, 0.18f, -0.18f), P(cx, cy, r, 0.55f, -0.18f),
                    P(cx, cy, r, 0.55f, 0.18f), P(cx, cy, r, 0.18f, 0.18f), P(cx, cy, r, 0.18f, 0.55f), P(cx, cy, r, -0.18f, 0.55f), P(cx, cy, r, -0.18f, 0.18f),
                    P(cx, cy, r, -0.55f, 0.18f), P(cx, cy, r, -0.55f, -0.18f), P(cx, cy, r, -0.18f, -0.18f));
                break;
            case "stage_point":
                b.Circle(cx, cy, r, Fill.Solid(Color.FromBytes(120, 124, 140)));
                b.Circle(cx, cy, r * 0.45f, Fill.Solid(Color.FromBytes(200, 204, 216)));
                break;
            case "stage_point_on":
                b.Circle(cx, cy, r, lit);
                b.Star(cx, cy, r * 0.75f, r * 0.33f, 5, Fill.Solid(Color.White));
                break;
            case "league_point":
                b.Polygon(lit, P(cx, cy, r, 0f, -1f), P(cx, cy, r, 0.8f, -0.2f), P(cx, cy, r, 0f, 1f), P(cx, cy, r, -0.8f, -0.2f));
                // The outline goes off after the gem so that the white facet reads as a shine; the
                // facet's base sits at -0.2, the height where the gem is widest.
                b.Ink = null;
                b.Polygon(Fill.Solid(Color.White), P(cx, cy, r, 0f, -0.8f), P(cx, cy, r, 0.45f, -0.2f), P(cx, cy, r, -0.45f, -0.2f));
                break;
            case "mark_lock":
                // The shackle is the same path drawn twice, since a line carries its own colour
                // and takes none from Ink: the dark stroke is twice as wide as the light one and
                // shows 0.04 of the side on either flank.
                b.Line(Ink, s * 0.16f, P(cx, cy, r, -0.45f, 0f), P(cx, cy, r, -0.45f, -0.5f), P(cx, cy, r, 0f, -0.85f), P(cx, cy, r, 0.45f, -0.5f), P(cx, cy, r, 0.45f, 0f));
                b.Line(Light, s * 0.08f, P(cx, cy, r, -0.45f, 0f), P(cx, cy, r, -0.45f, -0.5f), P(cx, cy, r, 0f, -0.85f), P(cx, cy, r, 0.45f, -0.5f), P(cx, cy, r, 0.45f, 0f));
                // Drawn after the shackle, because the box's top at -0.1 of the radius covers the
                // shackle's feet, which end at 0.
                b.RoundedBox(cx - (r * 0.75f), cy - (r * 0.1f), r * 1.5f, r * 1.05f, r * 0.2f, lit);
                b.Circle(cx, cy + (r * 0.4f), r * 0.14f, Fill.Solid(Ink));
                break;
            case "bnr_off":
                b.Curve(Fill.Linear(Color.FromBytes(200, 200, 206), Color.FromBytes(110, 110, 120), new Vector2(0f, cy - r), new Vector2(0f, cy + r)),
                    P(cx, cy, r, 0f, -1f), P(cx, cy, r, 0.7f, 0.1f), P(cx, cy, r, 0.5f, 0.9f), P(cx, cy, r, -0.5f, 0.9f), P(cx, cy, r, -0.7f, 0.1f), P(cx, cy, r, -0.2f, -0.3f));
                break;
            case "effect_levelup":
                // No outline from the start here: a dark ring would cut off the glow, which fades
                // to full transparency exactly at the radius.
                b.Ink = null;
                b.Circle(cx, cy, r, Fill.Radial(Color.White, Light with { A = 0f }, new Vector2(cx, cy), r));
                b.Star(cx, cy, r, r * 0.45f, 8, Fill.Radial(Color.White, Light with { A = 0.2f }, new Vector2(cx, cy), r));
                break;
            case "guardian_none":
                b.Polygon(Fill.Solid(Color.FromBytes(90, 96, 120)), P(cx, cy, r, -0.8f, -0.8f), P(cx, cy, r, 0.8f, -0.8f), P(cx, cy, r, 0.8f, 0.1f), P(cx, cy, r, 0f, 0.95f), P(cx, cy, r, -0.8f, 0.1f));
                b.Ink = null;
                b.Polygon(Fill.Solid(Color.FromBytes(130, 138, 166)), P(cx, cy, r, -0.55f, -0.55f), P(cx, cy, r, 0.55f, -0.55f), P(cx, cy, r, 0.55f, 0.05f), P(cx, cy, r, 0f, 0.65f), P(cx, cy, r, -0.55f, 0.05f));
                break;
            case SelectArrow:
                // A stubby shaft over a wide head, filling the sprite's width, with a shine down its left side.
                b.Polygon(Fill.Linear(Light, Shade, new Vector2(0f, h * 0.06f), new Vector2(0f, h * 0.94f)),
                    new Vector2(w * 0.34f, h * 0.06f), new Vector2(w * 0.66f, h * 0.06f), new Vector2(w * 0.66f, h * 0.44f), new Vector2(w * 0.94f, h * 0.44f),
                    new Vector2(w * 0.5f, h * 0.94f), new Vector2(w * 0.06f, h * 0.44f), new Vector2(w * 0.34f, h * 0.44f));
                // The shine needs no edge of its own. It stays inside the shaft (0.4 to 0.47
                // within 0.34 to 0.66) and runs a little way into the head, which starts at 0.44
                // of the height.
                b.Ink = null;
                b.Polygon(Fill.Solid(Color.White), new Vector2(w * 0.4f, h * 0.14f), new Vector2(w * 0.47f, h * 0.14f), new Vector2(w * 0.47f, h * 0.56f), new Vector2(w * 0.4f, h * 0.5f));
                break;
            // Only "snon" gets here, as the check at the top has turned unknown names away.
            default: // "snon": the chat's badge for a player with no league tier yet
                b.Polygon(Fill.Solid(Color.FromBytes(150, 150, 160)), P(cx, cy, r, -0.8f, -0.8f), P(cx, cy, r, 0.8f, -0.8f), P(cx, cy, r, 0.8f, 0.1f), P(cx, cy, r, 0f, 0.95f), P(cx, cy, r, -0.8f, 0.1f));
                b.Line(Light, s * 0.12f, P(cx, cy, r, -0.35f, -0.1f), P(cx, cy, r, 0.35f, -0.1f));
                break;
        }

        return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
    }

    // A point at shares of the radius about the centre (y down).
    private static Vector2 P(float cx, float cy, float r, float x, float y) => new(cx + (x * r), cy + (y * r));
}
