using System.Numerics;
using Engine.Drawing.Pictures;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

/// <summary>
/// Paints the login kinds' marks that the options panel's logout button carries ("login_icon_01_01" to
/// "login_icon_01_04": game centre, Google, Facebook and guest sign-in): a person's head and shoulders on a
/// round badge, the badge's colour telling the kind apart. No maker's logo is drawn.
/// </summary>
public sealed class LoginKindPictureFamily : IPictureFamily
{
    public const string Prefix = "login_icon_01_0";

    private static readonly Color Ink = Color.FromBytes(24, 22, 40);

    // The badge of each kind, by the name's last digit.
    private static readonly Dictionary<char, Color> Badges = new()
    {
        ['1'] = ElementPalette.Hex(0x5AA0E6),
        ['2'] = ElementPalette.Hex(0xE6625A),
        ['3'] = ElementPalette.Hex(0x5A72C8),
        ['4'] = ElementPalette.Hex(0x9AA4B4),
    };

    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        if (spriteName.Length != Prefix.Length + 1 || !spriteName.StartsWith(Prefix, StringComparison.Ordinal)
            || !Badges.TryGetValue(spriteName[^1], out var badge))
        {
            return null;
        }

        var (w, h) = (width, height);
        var s = MathF.Min(w, h);
        var (cx, cy) = (w / 2f, h / 2f);
        var b = new PictureBuilder(w, h) { Ink = Ink, InkWidth = MathF.Max(1f, s * 0.06f), Tag = "login kind" };
        b.Circle(cx, cy, s * 0.46f, Fill.Linear(Color.Lerp(badge, Color.White, 0.3f), Color.Lerp(badge, Color.Black, 0.3f), new Vector2(0f, cy - (s * 0.46f)), new Vector2(0f, cy + (s * 0.46f))));

        // The shoulders first, so the head's outline lies over their top.
        var person = Fill.Linear(Color.White, ElementPalette.Hex(0xD8DCE6), new Vector2(0f, cy - (s * 0.3f)), new Vector2(0f, cy + (s * 0.34f)));
        b.Curve(person,
            new Vector2(cx - (s * 0.3f), cy + (s * 0.34f)), new Vector2(cx - (s * 0.3f), cy + (s * 0.08f)), new Vector2(cx - (s * 0.14f), cy + (s * 0.04f)),
            new Vector2(cx, cy + (s * 0.04f)), new Vector2(cx + (s * 0.14f), cy + (s * 0.04f)), new Vector2(cx + (s * 0.3f), cy + (s * 0.08f)),
            new Vector2(cx + (s * 0.3f), cy + (s * 0.34f)));
        b.Circle(cx, cy - (s * 0.14f), s * 0.15f, person);
        return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
    }
}
