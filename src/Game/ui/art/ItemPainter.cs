/*
 * Sends an item kind to the method that draws it and holds the Pen those methods draw with. Paint
 * returns nothing: the shapes gather in the caller's PictureBuilder, which ItemPictureFamily
 * builds into a recipe afterwards. Pen turns fractions around the box's centre into the builder's
 * coordinates, so the shape methods need not know the box's size. Ink and its width live in the
 * builder, so a change made by one shape lasts until it is undone.
 */
using System.Numerics;
using Engine.Drawing.Pictures;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

/// <summary>
/// Paints one item in the middle of its box, in the figures' style: shaded fills, a dark outline
/// and a glint. Sizes are fractions of the box's shorter side.
/// </summary>
public static partial class ItemPainter
{
    /// <summary>
    /// Element 0 means that the name carries none, and several cases then choose their own colours.
    /// ItemPictureFamily passes the name in lower case and a grade from 1 to 7.
    /// </summary>
    public static void Paint(PictureBuilder b, ItemKind kind, string name, int element, int grade)
    {
        var p = new Pen(b);
        var pal = ElementPalette.Of(element);
        b.Ink = Color.FromBytes(30, 24, 34);
        b.InkWidth = p.S * 0.035f;
        // There is no default case, so a new ItemKind without a line here would give an empty
        // picture.
        switch (kind)
        {
            case ItemKind.Gold: Coins(p); break;
            case ItemKind.Gem: Gem(p, Hex(0xFF5AA8), Hex(0x9A1458)); break;
            case ItemKind.GuildDiamond: Gem(p, Hex(0x7AD8FF), Hex(0x2448A8)); break;
            case ItemKind.Honour: Medal(p); break;
            case ItemKind.ActionPoint: Bolt(p, element == 0 ? ElementPalette.Of(ElementPalette.Holy) : pal); break;
            case ItemKind.Mana: Orb(p, Hex(0x6AA8FF), Hex(0x1C3C9A)); break;
            case ItemKind.RelicCoin: Coin(p, 0f, 0f, 0.4f, Hex(0xC8D6C0), Hex(0x5E7A62)); break;
            case ItemKind.SageStone: Pebble(p, Hex(0x8CF0C8), Hex(0x1F7A5C)); break;
            case ItemKind.UpgradeStone: Crystal(p, 6, Hex(0xFFB04A), Hex(0xA04A10)); break;
            // Grades 1 to 7 give 3 to 9 sides, exactly the range Crystal allows. For stone_3_5
            // that is five sides in the Holy colours.
            case ItemKind.ElementalStone: Crystal(p, 2 + grade, element == 0 ? Hex(0xC0C0D0) : pal.Light, element == 0 ? Hex(0x505060) : pal.Dark); break;
            case ItemKind.Essence: Flask(p, element == 0 ? null : pal); break;
            case ItemKind.Ticket: Ticket(p, name.Contains("stone", StringComparison.Ordinal) ? Hex(0x7AD0A0) : TicketColour(grade)); break;
            case ItemKind.Key: Key(p); break;
            case ItemKind.Chest: Chest(p, name); break;
            case ItemKind.Egg: Egg(p, element == 0 ? ElementPalette.Of(ElementByNumber(grade)) : pal); break;
            case ItemKind.Relic: Relic(p, grade); break;
            case ItemKind.Buff: Buff(p, name); break;
            case ItemKind.ElementMark: ElementMark(p, element, pal); break;
            case ItemKind.GradeStar: GradeStar(p, name.StartsWith(StarRowPrefix, StringComparison.Ordinal) ? grade : 1, grade); break;
            case ItemKind.LeagueBadge: Shield(p, grade); break;
            case ItemKind.GuildBadge: Banner(p, grade); break;
            case ItemKind.Piece: Crystal(p, 3, Hex(0xE0C8FF), Hex(0x6A3A9A)); break;
        }
    }

    // "instar_N" is a grade shown as a row of N stars; other star names are one star.
    private const string StarRowPrefix = "instar";

    private static Color Hex(uint rgb) => ElementPalette.Hex(rgb);

    /// <summary>
    /// Wraps any number from 1 up onto the six elements: 6 stays 6, and 7 becomes 1, fire.
    /// </summary>
    private static int ElementByNumber(int n) => ItemPictureFamily.ElementByOrder(((n - 1) % 6) + 1);

    /// <summary>
    /// The colours repeat every four grades, so 5 looks like 1, and 4 falls to the last colour.
    /// </summary>
    private static Color TicketColour(int n) => (n % 4) switch
    {
        1 => Hex(0xFFD35A),
        2 => Hex(0x7AB8FF),
        3 => Hex(0xFF7A7A),
        _ => Hex(0xC08AFF),
    };

    /// <summary>Draws in fractions of the box's shorter side, about its centre (x right, y down).</summary>
    private readonly struct Pen(PictureBuilder b)
    {
        /// <summary>
        /// Curves, lines and ink go straight to the builder, so their points and widths must pass
        /// through At and L first.
        /// </summary>
        public PictureBuilder B => b;

        public float S => Math.Min(b.Width, b.Height);

        /// <summary>
        /// In a 200 by 100 box S is 100, so (0.4, -0.1) lands on (140, 40).
        /// </summary>
        public Vector2 At(float x, float y) => new((b.Width / 2f) + (x * S), (b.Height / 2f) + (y * S));

        public float L(float f) => f * S;

        /// <summary>
        /// The default ends cover nearly the whole box; a small or off-centre shape passes its own
        /// top and bottom to show the full range of shades.
        /// </summary>
        public Fill Down(Color top, Color bottom, float y0 = -0.45f, float y1 = 0.45f) => Fill.Linear(top, bottom, At(0f, y0), At(0f, y1));

        public void Ellipse(float x, float y, float rx, float ry, Fill? fill) => b.Ellipse(At(x, y).X, At(x, y).Y, L(rx), L(ry), fill);

        public void Polygon(Fill? fill, params (float X, float Y)[] points)
        {
            var corners = new Vector2[points.Length];
            for (var i = 0; i < points.Length; i++)
            {
                corners[i] = At(points[i].X, points[i].Y);
            }

            b.Polygon(fill, corners);
        }

        public void Star(float x, float y, float outer, float inner, int n, Fill? fill, float turn = 0f) => b.Star(At(x, y).X, At(x, y).Y, L(outer), L(inner), n, fill, turn);

        /// <summary>
        /// Here x and y are the top left corner, whereas Ellipse and Star take their centre.
        /// </summary>
        public void Box(float x, float y, float w, float h, float r, Fill? fill) => b.RoundedBox(At(x, y).X, At(x, y).Y, L(w), L(h), L(r), fill);

        /// <summary>A small bright glint without an outline.</summary>
        public void Glint(float x, float y, float r)
        {
            // Puts back whatever ink was set, null included, so a glint can be added at any point.
            var ink = b.Ink;
            b.Ink = null;
            b.Ellipse(At(x, y).X, At(x, y).Y, L(r), L(r * 0.6f), Fill.Solid(new Color(1f, 1f, 1f, 0.7f)));
            b.Ink = ink;
        }
    }
}
