using System.Globalization;
using System.Numerics;
using Engine.Drawing.Pictures;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

/// <summary>
/// Paints the skill icons: a plate in the skill's element colours with the sign of its kind (a blade for an
/// attack, a heavy blow, a daze of stars, a cross for a heal, an arrow up for a raise and a broken shield for a
/// fall). A passive skill's plate is round, an active skill's square. The catalogue names an icon by kind
/// only, so the skill widget adds the skill's element to the name (<see cref="NameOf"/>): the same skill is
/// always the same icon, and a bar's attack and its special differ in sign.
/// </summary>
public sealed class SkillIconPictureFamily : IPictureFamily
{
    public const string SkillAtlas = "Atlas/Skill";

    private const char ElementMark = '@';

    private static readonly Color Ink = Color.FromBytes(28, 22, 34);

    /// <summary>The sprite name of a skill icon in an element's colours; the plain name when no element is known.</summary>
    public static string NameOf(string iconName, int element) =>
        element > 0 && iconName.Length > 0 ? iconName + ElementMark + element.ToString(CultureInfo.InvariantCulture) : iconName;

    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        var at = spriteName.IndexOf(ElementMark);
        var icon = at < 0 ? spriteName : spriteName[..at];
        var element = at < 0 || !int.TryParse(spriteName.AsSpan(at + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var e) ? 0 : e;
        var passive = icon.StartsWith("Icon_Passive_", StringComparison.Ordinal);
        if (!passive && !icon.StartsWith("Icon_Skill", StringComparison.Ordinal))
        {
            return null;
        }

        var kind = icon.Length > 11 ? icon[(icon.IndexOf('_', 5) + 1)..].ToLowerInvariant() : string.Empty;
        var b = new PictureBuilder(width, height) { Ink = Ink, Tag = "skill" };
        var s = MathF.Min(width, height);
        var (cx, cy) = (width / 2f, height / 2f);
        b.InkWidth = MathF.Max(1f, s * 0.04f);
        var pal = ElementPalette.Of(element == 0 ? KindElement(kind) : element);
        Plate(b, cx, cy, s, pal, passive);
        b.InkWidth = MathF.Max(1f, s * 0.03f);
        var sign = Fill.Linear(Color.White, Color.Lerp(Color.White, pal.Light, 0.5f), new Vector2(0f, cy - (s * 0.3f)), new Vector2(0f, cy + (s * 0.3f)));
        var r = s * 0.3f;
        Vector2 P(float x, float y) => new(cx + (x * r), cy + (y * r));
        switch (kind)
        {
            case "attack":
                Blade(b, P, sign);
                break;
            case "strong":
                b.Star(cx, cy, r * 1.05f, r * 0.45f, 6, Fill.Solid(Color.Lerp(pal.Accent, Color.White, 0.3f)));
                Blade(b, P, sign);
                break;
            case "stun":
                b.Ellipse(cx, cy + (r * 0.45f), r * 0.9f, r * 0.3f, null);
                b.Star(cx - (r * 0.5f), cy - (r * 0.15f), r * 0.42f, r * 0.17f, 5, sign);
                b.Star(cx + (r * 0.45f), cy - (r * 0.35f), r * 0.34f, r * 0.14f, 5, sign);
                b.Star(cx + (r * 0.15f), cy + (r * 0.45f), r * 0.3f, r * 0.12f, 5, sign);
                break;
            case "heal":
            case "regen":
                b.Polygon(sign, P(-0.28f, -0.85f), P(0.28f, -0.85f), P(0.28f, -0.28f), P(0.85f, -0.28f), P(0.85f, 0.28f), P(0.28f, 0.28f),
                    P(0.28f, 0.85f), P(-0.28f, 0.85f), P(-0.28f, 0.28f), P(-0.85f, 0.28f), P(-0.85f, -0.28f), P(-0.28f, -0.28f));
                break;
            case "buff":
                b.Polygon(sign, P(0f, -0.95f), P(0.8f, -0.1f), P(0.3f, -0.1f), P(0.3f, 0.85f), P(-0.3f, 0.85f), P(-0.3f, -0.1f), P(-0.8f, -0.1f));
                break;
            case "debuff":
                b.Polygon(Fill.Solid(Color.FromBytes(200, 196, 214)), P(-0.75f, -0.8f), P(0.75f, -0.8f), P(0.75f, 0.05f), P(0f, 0.85f), P(-0.75f, 0.05f));
                b.Line(Ink, s * 0.06f, P(-0.1f, -0.85f), P(0.15f, -0.3f), P(-0.15f, 0.15f), P(0.1f, 0.8f));
                b.Polygon(Fill.Solid(Color.FromBytes(255, 120, 130)), P(0.55f, 0.95f), P(0.95f, 0.45f), P(0.72f, 0.45f), P(0.72f, 0.05f), P(0.38f, 0.05f), P(0.38f, 0.45f), P(0.15f, 0.45f));
                break;
            case "defence":
                b.Polygon(sign, P(-0.75f, -0.8f), P(0.75f, -0.8f), P(0.75f, 0.05f), P(0f, 0.9f), P(-0.75f, 0.05f));
                break;
            case "avoid":
                b.Curve(sign, P(-0.8f, 0.7f), P(-0.5f, -0.3f), P(0.6f, -0.9f), P(0.3f, 0f), P(0.8f, -0.1f), P(-0.1f, 0.6f));
                break;
            default:
                b.Circle(cx, cy, r * 0.6f, sign);
                break;
        }

        return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
    }

    // The element a kind's icon is coloured in when the name brings none (the passive skills).
    private static int KindElement(string kind) => kind switch
    {
        "attack" or "strong" => ElementPalette.Fire,
        "defence" => ElementPalette.Land,
        "avoid" => ElementPalette.Wind,
        "regen" or "heal" => ElementPalette.Water,
        _ => 0,
    };

    private static void Plate(PictureBuilder b, float cx, float cy, float s, ElementPalette pal, bool round)
    {
        var r = s * 0.46f;
        var fill = Fill.Linear(pal.Light, pal.Dark, new Vector2(0f, cy - r), new Vector2(0f, cy + r));
        var inner = Fill.Radial(Color.Lerp(pal.Main, pal.Light, 0.3f), pal.Main, new Vector2(cx, cy - (r * 0.3f)), r);
        if (round)
        {
            b.Circle(cx, cy, r, fill);
            b.Ink = null;
            b.Circle(cx, cy, r * 0.82f, inner);
        }
        else
        {
            b.RoundedBox(cx - r, cy - r, r * 2f, r * 2f, r * 0.22f, fill);
            b.Ink = null;
            b.RoundedBox(cx - (r * 0.84f), cy - (r * 0.84f), r * 1.68f, r * 1.68f, r * 0.16f, inner);
        }

        b.Ink = Ink;
    }

    private static void Blade(PictureBuilder b, Func<float, float, Vector2> p, Fill sign)
    {
        b.Polygon(sign, p(0.85f, -0.9f), p(0.95f, -0.8f), p(-0.25f, 0.4f), p(-0.4f, 0.25f));
        b.Polygon(Fill.Solid(Color.FromBytes(150, 96, 56)), p(-0.62f, 0.18f), p(-0.18f, 0.62f), p(-0.28f, 0.72f), p(-0.72f, 0.28f));
        b.Polygon(Fill.Solid(Color.FromBytes(110, 70, 40)), p(-0.4f, 0.5f), p(-0.3f, 0.6f), p(-0.75f, 1.0f), p(-0.85f, 0.9f));
    }
}
