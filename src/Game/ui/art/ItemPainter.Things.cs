/*
 * Composes one icon per method out of Pen shapes laid back to front, after ItemPainter.Paint has
 * set the outline ink. What the sprite's name carries mainly steers the colours: Chest searches
 * the name itself, Relic and Banner turn a number into an element's palette through
 * ElementByNumber, and GradeStar and Shield take their metal from MonsterPictureFamily.GradeMetal.
 * GradeStar also measures the box's width, because it may have to fit a row.
 */
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

// Tickets, keys, chests, eggs, relics, marks, stars and badges.
public static partial class ItemPainter
{
    private static void Ticket(Pen p, Color colour)
    {
        // The corners at x ±0.36 notch the short sides, and the gradient ends at the ticket's own
        // edges, ±0.26.
        p.Polygon(p.Down(Color.Lerp(colour, Color.White, 0.4f), Color.Lerp(colour, Color.Black, 0.3f), -0.26f, 0.26f),
            (-0.44f, -0.26f), (0.44f, -0.26f), (0.44f, -0.08f), (0.36f, 0f), (0.44f, 0.08f), (0.44f, 0.26f), (-0.44f, 0.26f), (-0.44f, 0.08f), (-0.36f, 0f), (-0.44f, -0.08f));
        p.B.Line(Color.Lerp(colour, Color.Black, 0.45f), p.L(0.025f), p.At(0.18f, -0.22f), p.At(0.18f, 0.22f));
        p.Star(-0.08f, 0f, 0.14f, 0.06f, 5, Fill.Solid(Color.White));
    }

    private static void Key(Pen p)
    {
        var gold = p.Down(Hex(0xFFE27A), Hex(0xB07810));
        // The bow is drawn after the shaft and covers its left end, while the teeth start 0.02
        // inside the shaft so that no gap shows.
        p.Box(-0.06f, -0.04f, 0.46f, 0.12f, 0.04f, gold);
        p.Box(0.24f, 0.06f, 0.08f, 0.14f, 0.02f, gold);
        p.Box(0.34f, 0.06f, 0.07f, 0.1f, 0.02f, gold);
        p.Ellipse(-0.22f, 0.02f, 0.2f, 0.2f, gold);
        // The hole is a dark disc painted on top, so the background does not show through it.
        p.Ellipse(-0.22f, 0.02f, 0.08f, 0.08f, Fill.Solid(Hex(0x5A3A10)));
    }

    private static void Chest(Pen p, string name)
    {
        // The egg test comes first and wins over infinity. A name such as egg_chest arrives here,
        // not at Egg, because KindOf looks for chest before egg.
        var (wood, band) = name.Contains("egg", StringComparison.Ordinal) ? (Hex(0x7AC8A0), Hex(0xF0F4F8))
            : name.Contains("infinity", StringComparison.Ordinal) ? (Hex(0x8A5AE0), Hex(0xFFB0F0))
            : (Hex(0xA0643A), Hex(0xFFD35A));
        p.Box(-0.42f, -0.04f, 0.84f, 0.42f, 0.05f, p.Down(wood, Color.Lerp(wood, Color.Black, 0.4f), -0.04f, 0.38f));
        // The lid's gradient ends in the plain wood colour with which the body's begins, so the
        // shading runs on across the seam at y -0.04.
        p.Box(-0.42f, -0.34f, 0.84f, 0.3f, 0.14f, p.Down(Color.Lerp(wood, Color.White, 0.2f), wood, -0.34f, -0.04f));
        p.Box(-0.08f, -0.36f, 0.16f, 0.74f, 0.02f, Fill.Solid(band));
        p.Box(-0.1f, -0.1f, 0.2f, 0.18f, 0.04f, Fill.Solid(Color.Lerp(band, Color.Black, 0.2f)));
        p.Glint(-0.28f, -0.24f, 0.07f);
    }

    private static void Egg(Pen p, ElementPalette pal)
    {
        p.B.Curve(p.Down(Color.Lerp(pal.Light, Color.White, 0.5f), pal.Main), p.At(0f, -0.44f), p.At(0.36f, -0.42f), p.At(0.36f, 0.1f), p.At(0.34f, 0.44f), p.At(0f, 0.44f), p.At(-0.34f, 0.44f), p.At(-0.36f, 0.1f), p.At(-0.36f, -0.42f));
        var ink = p.B.Ink;
        // The spots have no outline; the ink is put back for whatever is drawn next.
        p.B.Ink = null;
        p.Ellipse(0.12f, 0.06f, 0.08f, 0.06f, Fill.Solid(pal.Dark));
        p.Ellipse(-0.14f, 0.2f, 0.06f, 0.05f, Fill.Solid(pal.Dark));
        p.Ellipse(0.02f, -0.2f, 0.05f, 0.04f, Fill.Solid(pal.Dark));
        p.B.Ink = ink;
        p.Glint(-0.14f, -0.22f, 0.08f);
    }

    private static void Relic(Pen p, int n)
    {
        // Numbers repeat every six, so 7 gives the same stone as 1.
        var stone = ElementPalette.Of(ElementByNumber(n));
        p.Polygon(p.Down(Hex(0xE8D8A8), Hex(0x8A6A2A)), (0f, -0.44f), (0.38f, -0.1f), (0.24f, 0.42f), (-0.24f, 0.42f), (-0.38f, -0.1f));
        p.Ellipse(0f, 0.02f, 0.16f, 0.16f, p.Down(stone.Light, stone.Dark, -0.14f, 0.18f));
        p.Glint(-0.06f, -0.04f, 0.05f);
    }

    private static void ElementMark(Pen p, int element, ElementPalette pal)
    {
        p.Ellipse(0f, 0f, 0.44f, 0.44f, p.Down(pal.Light, pal.Dark));
        var glyph = Fill.Solid(Color.Lerp(pal.Accent, Color.White, 0.5f));
        switch (element)
        {
            case ElementPalette.Fire: p.B.Curve(glyph, p.At(0f, -0.3f), p.At(0.3f, 0.0f), p.At(0.18f, 0.22f), p.At(0f, 0.34f), p.At(-0.18f, 0.22f), p.At(-0.3f, 0.0f)); break;
            case ElementPalette.Water: p.B.Curve(glyph, p.At(0f, -0.32f), p.At(0.26f, 0.04f), p.At(0.22f, 0.2f), p.At(0f, 0.34f), p.At(-0.22f, 0.2f), p.At(-0.26f, 0.04f)); break;
            case ElementPalette.Land: p.Polygon(glyph, (-0.3f, 0.24f), (-0.08f, -0.26f), (0.06f, 0.0f), (0.14f, -0.12f), (0.32f, 0.24f)); break;
            // Line takes a colour and not a fill, hence the glyph's From.
            case ElementPalette.Wind: p.B.Line(glyph.From, p.L(0.07f), p.At(-0.28f, -0.1f), p.At(0.1f, -0.1f), p.At(0.22f, -0.22f)); p.B.Line(glyph.From, p.L(0.07f), p.At(-0.28f, 0.1f), p.At(0.2f, 0.1f), p.At(0.26f, 0.22f)); break;
            case ElementPalette.Holy: p.Star(0f, 0f, 0.3f, 0.14f, 8, glyph); break;
            // The crescent is a full disc partly covered by a second one in the dark colour,
            // shifted right and up; nothing is cut out.
            case ElementPalette.Shadow: p.Ellipse(0f, 0f, 0.26f, 0.26f, glyph); p.Ellipse(0.1f, -0.06f, 0.22f, 0.22f, Fill.Solid(pal.Dark)); break;
            // Reached when the name carries no known element, for which Marks gives 0.
            default: p.Star(0f, 0f, 0.2f, 0.2f, 4, glyph); break;
        }
    }

    // A row of stars in the grade's metal, each as large as the box lets that many stand side by side.
    private static void GradeStar(Pen p, int count, int grade)
    {
        var (light, dark) = MonsterPictureFamily.GradeMetal(grade);
        // The cell is in Pen units. Four stars in a 200 by 50 box give min(50, 50) / 50 = 1, with
        // centres at -1.5, -0.5, 0.5 and 1.5, inside the half width of 2. The count must be at
        // least 1, which the clamp in Marks ensures.
        var cell = Math.Min(p.B.Width / count, p.B.Height) / p.S;
        for (var i = 0; i < count; i++)
        {
            var x = (i - ((count - 1) / 2f)) * cell;
            p.Star(x, 0.03f * cell, 0.46f * cell, 0.2f * cell, 5, p.Down(light, dark));
            p.Glint(x - (0.1f * cell), -0.12f * cell, 0.07f * cell);
        }
    }

    private static void Shield(Pen p, int tier)
    {
        // Badges use the metal one grade above their tier, held at 7, so tiers 6 and 7 look alike.
        var (light, dark) = MonsterPictureFamily.GradeMetal(Math.Clamp(tier + 1, 1, 7));
        p.B.Curve(p.Down(light, dark), p.At(-0.36f, -0.4f), p.At(0f, -0.46f), p.At(0.36f, -0.4f), p.At(0.38f, 0.1f), p.At(0f, 0.46f), p.At(-0.38f, 0.1f));
        p.Star(0f, -0.04f, 0.18f, 0.08f, 5, Fill.Solid(Hex(0xFFF6D0)));
        p.B.Line(Hex(0x5AA84A), p.L(0.05f), p.At(-0.24f, 0.26f), p.At(0f, 0.34f), p.At(0.24f, 0.26f));
    }

    private static void Banner(Pen p, int n)
    {
        var colour = ElementPalette.Of(ElementByNumber(n));
        p.Box(-0.34f, -0.44f, 0.06f, 0.88f, 0.02f, Fill.Solid(Hex(0x8A6A3A)));
        // The cloth starts at the pole's right edge, and its raised middle corner cuts the
        // swallowtail; the star's x of 0.05 is the cloth's middle.
        p.Polygon(p.Down(colour.Light, colour.Dark), (-0.28f, -0.4f), (0.38f, -0.4f), (0.38f, 0.26f), (0.05f, 0.12f), (-0.28f, 0.26f));
        p.Star(0.05f, -0.12f, 0.14f, 0.06f, 5, Fill.Solid(Color.Lerp(colour.Accent, Color.White, 0.5f)));
    }
}
