/*
 * Draws a picture card for sprite names that carry the illustration prefix and returns null for
 * the rest. Paint stacks shapes back to front in one PictureBuilder: framed sky, sun, meadow, then
 * a subject chosen from the words after the prefix. Animal draws into that same builder, while a
 * guide comes from ArtSetup.Keepers as a recipe of its own that is placed on the card. When the
 * keepers return null, the card keeps just its landscape.
 */
using System.Numerics;
using Engine.Drawing.Pictures;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

/// <summary>
/// Paints the loading tips' illustrations ("illust_rachel", "illust_bunny_rabbit" …): a framed card with a
/// sunny meadow, and on it the tip's guide standing (painted as the screens' keepers are) or the tip's little
/// animal (a rabbit with long ears, a cat with pointed ones), each in colours picked from its name.
/// </summary>
public sealed class IllustrationPictureFamily : IPictureFamily
{
    public const string Prefix = "illust_";

    /// <summary>
    /// The name's hash picks the entry by remainder, so adding, removing or reordering colours
    /// changes the fur of existing pictures.
    /// </summary>
    private static readonly Color[] Furs = { ElementPalette.Hex(0xF2EEE8), ElementPalette.Hex(0x9AA4B8), ElementPalette.Hex(0xD8A878), ElementPalette.Hex(0x6E6A78) };

    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        if (!spriteName.StartsWith(Prefix, StringComparison.Ordinal) || spriteName.Length == Prefix.Length)
        {
            return null;
        }

        var subject = spriteName[Prefix.Length..];
        var (w, h) = (width, height);
        // Round parts scale with the shorter side so they stay round on any card: at 200 by 300, s
        // is 200, the ink 3 wide and the corner radius 16.
        var s = MathF.Min(w, h);
        var b = new PictureBuilder(w, h) { Ink = Color.FromBytes(34, 28, 40), InkWidth = MathF.Max(1f, s * 0.015f), Tag = "illustration" };
        b.RoundedBox(0f, 0f, w, h, s * 0.08f, Fill.Linear(ElementPalette.Hex(0xBFE4FA), ElementPalette.Hex(0xFFF1D0), Vector2.Zero, new Vector2(0f, h * 0.7f)));
        b.Ink = null;
        b.Circle(w * 0.8f, h * 0.14f, s * 0.09f, Fill.Radial(ElementPalette.Hex(0xFFF6B0), ElementPalette.Hex(0xFFC850), new Vector2(w * 0.8f, h * 0.14f), s * 0.09f));
        // The hill's top edge is at 0.95 - 0.2 = 0.75 of the height, which is where its gradient
        // starts; it runs past the card's sides and bottom.
        b.Ellipse(w / 2f, h * 0.95f, w * 0.62f, h * 0.2f, Fill.Linear(ElementPalette.Hex(0x9CD67A), ElementPalette.Hex(0x5EA04E), new Vector2(0f, h * 0.75f), new Vector2(0f, h)));
        b.Ink = Color.FromBytes(34, 28, 40);
        // Masking off the top bit keeps the int from being negative, so the remainder below is a
        // valid index into Furs.
        var hash = (int)(Engine.Ui.Text.NameHash.Of(spriteName) & 0x7FFFFFFF);
        if (subject.Contains("rabbit", StringComparison.Ordinal) || subject.Contains("blue", StringComparison.Ordinal))
        {
            // A name with blue but no rabbit gets the pointed ears.
            Animal(b, w, h, Furs[hash % Furs.Length], longEars: subject.Contains("rabbit", StringComparison.Ordinal));
        }
        else if (ArtSetup.Keepers.Paint(atlasPath, KeeperPictureFamily.Prefix + subject, w * 0.7f, h * 0.86f) is { } guide)
        {
            b.Place(guide, w * 0.15f, h * 0.1f, w * 0.7f, h * 0.86f);
        }

        return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
    }

    /// <summary>A sitting animal: body, head, ears (long and round-tipped, or pointed), eyes, nose and a tail.</summary>
    private static void Animal(PictureBuilder b, float w, float h, Color fur, bool longEars)
    {
        var (cx, s) = (w / 2f, MathF.Min(w, h));
        var coat = Fill.Linear(Color.Lerp(fur, Color.White, 0.3f), Color.Lerp(fur, Color.Black, 0.2f), new Vector2(0f, h * 0.35f), new Vector2(0f, h * 0.9f));
        var inner = Fill.Solid(ElementPalette.Hex(0xF4B4C0));
        // The tail goes first so that the body overlaps its inner side.
        b.Ellipse(cx + (s * 0.3f), h * 0.8f, s * 0.1f, s * 0.08f, coat);
        b.Ellipse(cx, h * 0.72f, s * 0.3f, h * 0.18f, coat);
        var (hx, hy, hr) = (cx, h * 0.45f, s * 0.22f);
        // Ears come before the head, which hides their roots: a long ear ends 0.7 head radii above
        // the head's centre, inside the head.
        if (longEars)
        {
            b.Ellipse(hx - (hr * 0.45f), hy - (hr * 1.5f), hr * 0.22f, hr * 0.8f, coat);
            b.Ellipse(hx + (hr * 0.45f), hy - (hr * 1.5f), hr * 0.22f, hr * 0.8f, coat);
            b.Ellipse(hx - (hr * 0.45f), hy - (hr * 1.45f), hr * 0.1f, hr * 0.6f, inner);
            b.Ellipse(hx + (hr * 0.45f), hy - (hr * 1.45f), hr * 0.1f, hr * 0.6f, inner);
        }
        else
        {
            b.Polygon(coat, new Vector2(hx - (hr * 0.9f), hy - (hr * 0.3f)), new Vector2(hx - (hr * 0.7f), hy - (hr * 1.3f)), new Vector2(hx - (hr * 0.1f), hy - (hr * 0.8f)));
            b.Polygon(coat, new Vector2(hx + (hr * 0.9f), hy - (hr * 0.3f)), new Vector2(hx + (hr * 0.7f), hy - (hr * 1.3f)), new Vector2(hx + (hr * 0.1f), hy - (hr * 0.8f)));
        }

        b.Ellipse(hx, hy, hr, hr * 0.9f, coat);
        // The face has no outline, and the ink is still off when the method returns.
        b.Ink = null;
        b.Ellipse(hx - (hr * 0.38f), hy - (hr * 0.05f), hr * 0.12f, hr * 0.18f, Fill.Solid(Color.FromBytes(40, 30, 50)));
        b.Ellipse(hx + (hr * 0.38f), hy - (hr * 0.05f), hr * 0.12f, hr * 0.18f, Fill.Solid(Color.FromBytes(40, 30, 50)));
        b.Circle(hx - (hr * 0.34f), hy - (hr * 0.12f), hr * 0.04f, Fill.Solid(Color.White));
        b.Circle(hx + (hr * 0.42f), hy - (hr * 0.12f), hr * 0.04f, Fill.Solid(Color.White));
        b.Polygon(inner, new Vector2(hx - (hr * 0.1f), hy + (hr * 0.22f)), new Vector2(hx + (hr * 0.1f), hy + (hr * 0.22f)), new Vector2(hx, hy + (hr * 0.34f)));
        b.Line(Color.FromBytes(80, 50, 60), hr * 0.05f, new Vector2(hx - (hr * 0.2f), hy + (hr * 0.46f)), new Vector2(hx, hy + (hr * 0.36f)), new Vector2(hx + (hr * 0.2f), hy + (hr * 0.46f)));
    }
}
