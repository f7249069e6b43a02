/*
 * Composes the icons for money, stones and flasks from Pen shapes laid back to front, in fractions
 * of the box's shorter side around its centre. ItemPainter.Paint sets the outline ink first and
 * then calls one of these methods; the light and dark arguments let one shape serve several items,
 * as Gem and Crystal do. Inner facets are drawn without an outline, so a method that clears the
 * builder's shared ink saves it and puts it back.
 */
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

// The currencies, stones and flasks.
public static partial class ItemPainter
{
    private static void Coin(Pen p, float x, float y, float r, Color light, Color dark)
    {
        p.Ellipse(x, y, r, r, p.Down(light, dark, y - r, y + r));
        // The face takes the rim's colours in reverse order, which makes it look sunken; its
        // gradient still spans the whole coin, not just the smaller disc.
        p.Ellipse(x, y, r * 0.72f, r * 0.72f, p.Down(dark, light, y - r, y + r));
        p.Star(x, y, r * 0.42f, r * 0.2f, 5, Fill.Solid(light));
        p.Glint(x - (r * 0.4f), y - (r * 0.5f), r * 0.22f);
    }

    private static void Coins(Pen p)
    {
        var (light, dark) = (Hex(0xFFE27A), Hex(0xB07810));
        // The lower coin of the pile goes first and the standing coin last. Each gradient matches
        // its ellipse's own top and bottom (0.26 ± 0.14 gives 0.12 to 0.4), so move both together.
        p.Ellipse(0.02f, 0.26f, 0.4f, 0.14f, p.Down(light, dark, 0.12f, 0.4f));
        p.Ellipse(0.02f, 0.16f, 0.4f, 0.14f, p.Down(light, dark, 0.02f, 0.3f));
        Coin(p, -0.02f, -0.08f, 0.36f, light, dark);
    }

    private static void Gem(Pen p, Color light, Color dark)
    {
        p.Polygon(p.Down(light, dark), (-0.42f, -0.12f), (-0.22f, -0.36f), (0.22f, -0.36f), (0.42f, -0.12f), (0f, 0.42f));
        var ink = p.B.Ink;
        p.B.Ink = null;
        p.Polygon(Fill.Solid(Color.Lerp(light, Color.White, 0.45f)), (-0.22f, -0.36f), (0.22f, -0.36f), (0.12f, -0.12f), (-0.12f, -0.12f));
        // The facets reuse corners of the outline, such as the tip at (0, 0.42), and have to move
        // with it.
        p.Polygon(Fill.Solid(Color.Lerp(dark, light, 0.4f)), (-0.12f, -0.12f), (0.12f, -0.12f), (0f, 0.42f));
        p.B.Ink = ink;
        p.Glint(-0.2f, -0.22f, 0.07f);
    }

    private static void Medal(Pen p)
    {
        // The ribbons come before the disc, whose top edge at -0.16 covers their lower ends.
        p.Polygon(Fill.Solid(Hex(0xD0303A)), (-0.26f, -0.46f), (-0.04f, -0.46f), (0.06f, 0.0f), (-0.14f, 0.05f));
        p.Polygon(Fill.Solid(Hex(0x2A5AC8)), (0.04f, -0.46f), (0.26f, -0.46f), (0.14f, 0.05f), (-0.06f, 0.0f));
        p.Ellipse(0f, 0.14f, 0.3f, 0.3f, p.Down(Hex(0xF0F4F8), Hex(0x7A8896), -0.16f, 0.44f));
        p.Star(0f, 0.14f, 0.2f, 0.09f, 5, Fill.Solid(Hex(0xFFE27A)));
        p.Glint(-0.12f, 0.0f, 0.06f);
    }

    private static void Bolt(Pen p, ElementPalette pal)
    {
        p.Ellipse(0f, 0f, 0.44f, 0.44f, p.Down(pal.Light, pal.Dark));
        p.Polygon(Fill.Solid(Hex(0xFFF6B0)), (0.06f, -0.36f), (-0.2f, 0.06f), (-0.02f, 0.06f), (-0.1f, 0.36f), (0.2f, -0.08f), (0.02f, -0.08f));
        p.Glint(-0.2f, -0.24f, 0.08f);
    }

    private static void Orb(Pen p, Color light, Color dark)
    {
        // The highlight lies up and left, on the glint's side. Full dark is reached 0.5 from it, a
        // little inside the far edge, which is about 0.58 away.
        p.Ellipse(0f, 0f, 0.4f, 0.4f, Fill.Radial(Color.Lerp(light, Color.White, 0.5f), dark, p.At(-0.12f, -0.14f), p.L(0.5f)));
        p.Glint(-0.16f, -0.18f, 0.1f);
    }

    private static void Pebble(Pen p, Color light, Color dark)
    {
        p.B.Curve(p.Down(light, dark), p.At(-0.4f, 0.1f), p.At(-0.36f, -0.36f), p.At(0.05f, -0.34f), p.At(0.44f, -0.32f), p.At(0.4f, 0.1f), p.At(0.36f, 0.42f), p.At(0f, 0.38f), p.At(-0.44f, 0.4f));
        var ink = p.B.Ink;
        p.B.Ink = null;
        p.Star(0f, 0.02f, 0.18f, 0.06f, 4, Fill.Solid(Color.Lerp(light, Color.White, 0.6f)));
        p.B.Ink = ink;
        p.Glint(-0.18f, -0.2f, 0.08f);
    }

    /// <summary>A cut crystal with as many facets around as <paramref name="sides"/> (the grade shows as facets).</summary>
    private static void Crystal(Pen p, int sides, Color light, Color dark)
    {
        // At least three sides are needed for a shape, and the loop divides by this number.
        sides = Math.Clamp(sides, 3, 9);
        p.Star(0f, 0f, 0.42f, 0.42f, sides, p.Down(light, dark));
        var ink = p.B.Ink;
        p.B.Ink = null;
        p.Star(0f, -0.02f, 0.22f, 0.22f, sides, Fill.Solid(Color.Lerp(light, Color.White, 0.35f)));
        p.B.Ink = ink;
        for (var i = 0; i < sides; i++)
        {
            // The quarter turn back puts the first edge at the top, since y runs down: i = 0 gives
            // -90 degrees, a line from (0, -0.24) to (0, -0.42).
            var a = (MathF.PI * 2f * i / sides) - (MathF.PI / 2f);
            p.B.Line(Color.Lerp(dark, light, 0.3f), p.L(0.02f), p.At(MathF.Cos(a) * 0.22f, (MathF.Sin(a) * 0.22f) - 0.02f), p.At(MathF.Cos(a) * 0.42f, MathF.Sin(a) * 0.42f));
        }

        p.Glint(-0.12f, -0.16f, 0.07f);
    }

    private static void Flask(Pen p, ElementPalette? pal)
    {
        var (light, dark) = pal is { } e ? (e.Light, e.Dark) : (Hex(0xFFB0F0), Hex(0x5A2A9A));
        p.Box(-0.1f, -0.44f, 0.2f, 0.2f, 0.04f, Fill.Solid(Hex(0xD8E4F0)));
        // The see-through glass is laid under the liquid, so it does not tint it.
        p.Ellipse(0f, 0.12f, 0.34f, 0.32f, Fill.Solid(new Color(0.85f, 0.92f, 1f, 0.6f)));
        p.B.Curve(p.Down(light, dark, 0f, 0.44f), p.At(-0.3f, 0.06f), p.At(0f, 0.0f), p.At(0.3f, 0.06f), p.At(0.34f, 0.42f), p.At(0f, 0.44f), p.At(-0.34f, 0.42f));
        p.Glint(-0.14f, -0.02f, 0.07f);
    }
}
