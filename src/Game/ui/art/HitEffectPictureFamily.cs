/*
 * Paints short-lived combat effects in two groups, chosen by the sprite name. A name with the
 * spark prefix carries an element number, and Spark draws in that element's palette; a name listed
 * in Looks goes to Look, which hands the directed shapes on to Streak. These methods draw on the
 * builder that Paint created and may change its ink and hollow settings, so Paint builds the
 * recipe after they return. Shapes are mostly sized as shares of r, half the picture's shorter
 * side, and later calls paint over earlier ones.
 */
using System.Globalization;
using System.Numerics;
using Engine.Drawing.Pictures;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

/// <summary>
/// Paints the fights' hit effects: the spark of a hit in the striking skill's element (a flame burst, a
/// splash, flying shards, a swirl of cuts, a glint, a dark flare), and the effect looks the skill clips and
/// bone figures place (bursts, strikes, bolts, blades, dust, waves, a coin, a stone shell, an arrow); the touch
/// glow is the glow family's. The effect looks are painted pale, so the tint each template gives them colours them.
/// </summary>
public sealed class HitEffectPictureFamily : IPictureFamily
{
    public const string SparkPrefix = "hit_spark_";

    /// <summary>
    /// The gate for names without the spark prefix: a look missing here is refused even if Look has
    /// a case for it. A name listed here without a case is drawn as the burst, as "effect_hit" and
    /// "effect_burst" are.
    /// </summary>
    private static readonly string[] Looks =
    {
        "effect_hit", "effect_burst", "effect_projectile", "effect_strike", "effect_air_bolt", "effect_fire_blade",
        "effect_dust", "effect_wave", "effect_coin", "effect_stone_armor", "effect_arrow",
    };

    private static readonly Color Pale = Color.FromBytes(255, 255, 250);
    /// <summary>
    /// The same red, green and blue as Pale with no opacity, so a fade between the two changes its
    /// strength and not its hue.
    /// </summary>
    private static readonly Color Clear = Color.FromBytes(255, 255, 250, 0);

    /// <summary>The spark sprite of a hit by a skill of <paramref name="element"/> (the plain spark when none).</summary>
    public static string SparkOf(int element) => element > 0 ? SparkPrefix + element.ToString(CultureInfo.InvariantCulture) : "hit_spark";

    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        var spark = spriteName.StartsWith(SparkPrefix, StringComparison.Ordinal);
        if (!spark && Array.IndexOf(Looks, spriteName) < 0)
        {
            return null;
        }

        var b = new PictureBuilder(width, height) { Tag = "effect" };
        var (cx, cy) = (width / 2f, height / 2f);
        // The radius of the largest circle that fits: a picture of 200 by 100 gives 50, so round
        // effects stay round.
        var r = MathF.Min(cx, cy);
        if (spark)
        {
            // NumberStyles.None accepts digits alone, without sign or spaces: "hit_spark_3" gives
            // 3, while "hit_spark_x" fails to parse and gives 0.
            var element = int.TryParse(spriteName.AsSpan(SparkPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var e) ? e : 0;
            Spark(b, cx, cy, r, element);
        }
        else
        {
            Look(b, spriteName, cx, cy, r);
        }

        return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
    }

    private static void Spark(PictureBuilder b, float cx, float cy, float r, int element)
    {
        var pal = ElementPalette.Of(element);
        // The halo goes down first under each element's shape. It keeps the element's main colour
        // while its opacity falls to nothing at r.
        var glow = Fill.Radial(Color.Lerp(pal.Light, Color.White, 0.5f), pal.Main with { A = 0f }, new Vector2(cx, cy), r);
        b.Circle(cx, cy, r * 0.95f, glow);
        var core = Fill.Radial(Color.White, pal.Light, new Vector2(cx, cy), r * 0.6f);
        switch (element)
        {
            case ElementPalette.Fire:
                // Two seven-rayed stars turned by 0.1 and 0.35 radians. Their rays are about 0.9
                // apart, so the inner ones fall beside the outer ones instead of on top.
                b.Star(cx, cy, r * 0.9f, r * 0.4f, 7, Fill.Radial(pal.Accent, pal.Main, new Vector2(cx, cy), r * 0.9f), 0.1f);
                b.Star(cx, cy, r * 0.55f, r * 0.28f, 7, core, 0.35f);
                break;
            case ElementPalette.Water:
                for (var k = 0; k < 6; k++)
                {
                    // Six drops at 30, 90 and on to 330 degrees. They reach from 0.48 r to 0.76 r,
                    // which leaves a gap around the core of 0.38 r.
                    var d = Dir(k * 60f + 30f);
                    b.Circle(cx + (d.X * r * 0.62f), cy + (d.Y * r * 0.62f), r * 0.14f, Fill.Solid(pal.Light));
                }

                b.Circle(cx, cy, r * 0.38f, core);
                break;
            case ElementPalette.Land:
                for (var k = 0; k < 5; k++)
                {
                    var d = Dir(k * 72f);
                    // The direction turned by a right angle gives each shard its width. The kite
                    // runs from 0.43 r to 0.85 r along d and is widest at 0.55 r, so it points
                    // outwards.
                    var n = new Vector2(-d.Y, d.X);
                    var c = new Vector2(cx, cy) + (d * r * 0.55f);
                    b.Polygon(Fill.Solid(k % 2 == 0 ? pal.Light : pal.Main), c + (d * r * 0.3f), c + (n * r * 0.14f), c - (d * r * 0.12f), c - (n * r * 0.14f));
                }

                b.Star(cx, cy, r * 0.4f, r * 0.2f, 5, core);
                break;
            case ElementPalette.Wind:
                foreach (var a in new[] { -30f, 0f, 30f })
                {
                    var d = Dir(a - 45f);
                    // a / 30 is -1, 0 or 1, so the outer cuts are shifted 0.35 r to either side
                    // and the middle one passes through the centre. With the turn of -45 they run
                    // at -75, -45 and -15 degrees.
                    var n = new Vector2(-d.Y, d.X) * (a / 30f) * r * 0.35f;
                    b.Line(pal.Light, r * 0.12f, new Vector2(cx, cy) - (d * r * 0.8f) + n, new Vector2(cx, cy) + n, new Vector2(cx, cy) + (d * r * 0.8f) + n);
                }

                b.Circle(cx, cy, r * 0.25f, core);
                break;
            case ElementPalette.Shadow:
                // The quarter of pi puts the four rays on the diagonals. The centre uses its own
                // light-to-dark fill instead of the white core, which keeps this flare dark.
                b.Star(cx, cy, r * 0.9f, r * 0.3f, 4, Fill.Radial(pal.Accent, pal.Dark, new Vector2(cx, cy), r * 0.9f), MathF.PI / 4f);
                b.Circle(cx, cy, r * 0.3f, Fill.Radial(pal.Light, pal.Dark, new Vector2(cx, cy), r * 0.3f));
                break;
            default:
                // Holy has no case and lands here, together with 0 and any unknown number. A long
                // four-rayed star and a shorter one turned by 45 degrees make an eight-rayed
                // glint.
                b.Star(cx, cy, r * 0.95f, r * 0.22f, 4, Fill.Radial(Color.White, pal.Light, new Vector2(cx, cy), r * 0.95f));
                b.Star(cx, cy, r * 0.6f, r * 0.2f, 4, core, MathF.PI / 4f);
                break;
        }
    }

    private static void Look(PictureBuilder b, string name, float cx, float cy, float r)
    {
        var glow = Fill.Radial(Pale, Clear, new Vector2(cx, cy), r);
        var shade = Color.FromBytes(200, 200, 196);
        switch (name)
        {
            case "effect_dust":
                // The gradient's centre is above the puff's own centre, so the light seems to fall
                // from above. The third puff, painted last, overlaps the two lower ones.
                b.Circle(cx - (r * 0.35f), cy + (r * 0.15f), r * 0.45f, Fill.Radial(Pale, shade with { A = 0.3f }, new Vector2(cx - (r * 0.35f), cy), r * 0.45f));
                b.Circle(cx + (r * 0.3f), cy + (r * 0.2f), r * 0.4f, Fill.Radial(Pale, shade with { A = 0.3f }, new Vector2(cx + (r * 0.3f), cy), r * 0.4f));
                b.Circle(cx, cy - (r * 0.2f), r * 0.45f, Fill.Radial(Pale, shade with { A = 0.3f }, new Vector2(cx, cy - (r * 0.2f)), r * 0.45f));
                break;
            case "effect_wave":
                b.Hollow = true;
                b.Ink = Pale;
                b.InkWidth = MathF.Max(1f, r * 0.1f);
                // A null fill leaves just the outline, so the ink and its width must be set before
                // each ring. With r at 40 the outer ring is 4 thick and the inner one 2.
                b.Ellipse(cx, cy, r * 0.92f, r * 0.5f, null);
                b.InkWidth = MathF.Max(1f, r * 0.05f);
                b.Ellipse(cx, cy, r * 0.65f, r * 0.34f, null);
                break;
            case "effect_coin":
                b.Ink = Color.FromBytes(120, 90, 30);
                b.InkWidth = MathF.Max(1f, r * 0.1f);
                b.Circle(cx, cy, r * 0.85f, Fill.Linear(Pale, shade, new Vector2(0f, cy - r), new Vector2(0f, cy + r)));
                b.Star(cx, cy, r * 0.45f, r * 0.2f, 5, Fill.Solid(shade));
                break;
            case "effect_stone_armor":
                b.Hollow = true;
                b.Ink = Pale;
                b.InkWidth = MathF.Max(1f, r * 0.12f);
                b.Polygon(null, Hex(cx, cy, r * 0.9f));
                break;
            case "effect_arrow":
            case "effect_projectile":
            case "effect_air_bolt":
            case "effect_fire_blade":
            case "effect_strike":
                Streak(b, name, cx, cy, r, glow);
                break;
            default:
                // A hit or a burst: a glow with a star of rays.
                b.Circle(cx, cy, r, glow);
                b.Star(cx, cy, r * 0.9f, r * 0.3f, 8, Fill.Radial(Pale, shade, new Vector2(cx, cy), r * 0.9f));
                b.Circle(cx, cy, r * 0.25f, Fill.Solid(Pale));
                break;
        }
    }

    private static void Streak(PictureBuilder b, string name, float cx, float cy, float r, Fill glow)
    {
        // The arrow uses the full width and height rather than r, so it fills a long, flat
        // picture. At a width of 100 the shaft runs from 5 to 75 and the head from 70 to 98; the
        // overlap of 5 closes the joint.
        var (w, h) = (b.Width, b.Height);
        switch (name)
        {
            case "effect_arrow":
                b.Line(Pale, h * 0.18f, new Vector2(w * 0.05f, cy), new Vector2(w * 0.75f, cy));
                b.Polygon(Fill.Solid(Pale), new Vector2(w * 0.98f, cy), new Vector2(w * 0.7f, h * 0.1f), new Vector2(w * 0.7f, h * 0.9f));
                break;
            case "effect_air_bolt":
                // Four points that mirror each other through the centre give a zigzag, with the
                // short middle stretch running back across.
                b.Line(Pale, r * 0.14f, new Vector2(cx + (r * 0.3f), cy - (r * 0.9f)), new Vector2(cx - (r * 0.2f), cy - (r * 0.05f)),
                    new Vector2(cx + (r * 0.2f), cy + (r * 0.05f)), new Vector2(cx - (r * 0.3f), cy + (r * 0.9f)));
                break;
            case "effect_fire_blade":
                b.Curve(Fill.Radial(Pale, Color.FromBytes(220, 220, 210, 100), new Vector2(cx, cy), r),
                    new Vector2(cx - (r * 0.9f), cy + (r * 0.6f)), new Vector2(cx - (r * 0.1f), cy - (r * 0.9f)), new Vector2(cx + (r * 0.9f), cy - (r * 0.5f)),
                    new Vector2(cx + (r * 0.1f), cy - (r * 0.4f)));
                break;
            default:
                b.Circle(cx, cy, r, glow);
                // Projectiles and strikes get six rays to 0.75 r, a smaller and flatter star than
                // the burst's eight to 0.9 r.
                b.Star(cx, cy, r * 0.75f, r * 0.25f, 6, Fill.Solid(Pale));
                break;
        }
    }

    /// <summary>
    /// Six corners 60 degrees apart, starting at -90, which is straight up, so the hexagon stands
    /// on a point. The first corner is not repeated at the end.
    /// </summary>
    private static Vector2[] Hex(float cx, float cy, float r) =>
        Enumerable.Range(0, 6).Select(k => new Vector2(cx, cy) + (Dir((k * 60f) - 90f) * r)).ToArray();

    /// <summary>
    /// Gives a vector of length 1, so callers can multiply it by a distance. As y grows downwards,
    /// 0 degrees points right, 90 down, and rising angles turn clockwise on screen.
    /// </summary>
    private static Vector2 Dir(float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Cos(a), MathF.Sin(a));
    }
}
