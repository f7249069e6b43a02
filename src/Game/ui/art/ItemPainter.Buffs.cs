/*
 * Draws a buff's icon from words found in its name. Separate chains of tests choose the disc's
 * colour, the white sign and whether an arrow follows; within a chain the first match wins, so the
 * order of tests decides for a name with several words. Matching is case-sensitive, and
 * ItemPictureFamily passes the name in lower case. The name buff_speed gives a blue disc, two
 * arrowheads and an arrow pointing up.
 */
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

// The buffs: a disc in the buff's colour with the buff's sign on it, and an arrow that tells a raise from a fall.
public static partial class ItemPainter
{
    private static void Buff(Pen p, string name)
    {
        // A fall overrides the other colours: buff_attack_down gets the violet disc but keeps the
        // blade.
        var down = name.Contains("down", StringComparison.Ordinal) || name.Contains("debuff", StringComparison.Ordinal);
        // A raise of defence matches no word here and takes the last colour.
        var colour = down ? Hex(0x7A6AD8)
            : name.Contains("gold", StringComparison.Ordinal) || name.Contains("money", StringComparison.Ordinal) ? Hex(0xFFC83A)
            : name.Contains("exp", StringComparison.Ordinal) ? Hex(0x6AD86A)
            : name.Contains("speed", StringComparison.Ordinal) ? Hex(0x5AB8FF)
            : name.Contains("attack", StringComparison.Ordinal) ? Hex(0xF06A4A)
            : name.Contains("regen", StringComparison.Ordinal) ? Hex(0x5ACC8A)
            : name.Contains("stun", StringComparison.Ordinal) ? Hex(0xE8C040)
            : name.Contains("stone", StringComparison.Ordinal) ? Hex(0xA09A8A)
            : name.Contains("resist", StringComparison.Ordinal) ? Hex(0x4AB8C8)
            : Hex(0xFF7AB0);
        p.Ellipse(0f, 0f, 0.44f, 0.44f, p.Down(Color.Lerp(colour, Color.White, 0.3f), Color.Lerp(colour, Color.Black, 0.4f)));
        var sign = Fill.Solid(Color.White);
        // Gold, money and exp have no branch here, so their disc carries the arrow alone.
        if (name.Contains("attack", StringComparison.Ordinal))
        {
            // A blade pointing up and left.
            p.Polygon(sign, (-0.26f, -0.28f), (-0.12f, -0.26f), (0.12f, 0.02f), (0.02f, 0.1f), (-0.24f, -0.14f));
            p.Polygon(sign, (0.0f, 0.12f), (0.16f, -0.04f), (0.22f, 0.02f), (0.06f, 0.18f));
        }
        else if (name.Contains("defence", StringComparison.Ordinal) || name.Contains("resist", StringComparison.Ordinal))
        {
            p.Polygon(sign, (-0.2f, -0.24f), (0.12f, -0.24f), (0.12f, 0.02f), (-0.04f, 0.22f), (-0.2f, 0.02f));
        }
        else if (name.Contains("regen", StringComparison.Ordinal))
        {
            // The cross can sit in the centre because regen returns before the arrow is drawn.
            p.Polygon(sign, (-0.06f, -0.24f), (0.06f, -0.24f), (0.06f, -0.06f), (0.22f, -0.06f), (0.22f, 0.06f), (0.06f, 0.06f), (0.06f, 0.24f), (-0.06f, 0.24f),
                (-0.06f, 0.06f), (-0.22f, 0.06f), (-0.22f, -0.06f), (-0.06f, -0.06f));
        }
        else if (name.Contains("stun", StringComparison.Ordinal))
        {
            p.Star(-0.12f, -0.1f, 0.14f, 0.06f, 5, sign);
            p.Star(0.12f, 0.1f, 0.1f, 0.04f, 5, sign);
        }
        else if (name.Contains("stone", StringComparison.Ordinal))
        {
            p.Polygon(sign, (-0.24f, 0.16f), (-0.14f, -0.18f), (0.1f, -0.22f), (0.24f, 0.04f), (0.1f, 0.2f));
        }
        else if (name.Contains("speed", StringComparison.Ordinal))
        {
            // Two arrowheads pointing forward, as on a fast-forward key, clear of the raise arrow.
            p.Polygon(sign, (-0.32f, -0.12f), (-0.1f, 0.06f), (-0.32f, 0.24f));
            p.Polygon(sign, (-0.12f, -0.12f), (0.1f, 0.06f), (-0.12f, 0.24f));
        }

        // These signs fill the middle of the disc, so their names get no arrow; a down in them
        // shows in the disc's colour only.
        if (name.Contains("stun", StringComparison.Ordinal) || name.Contains("stone", StringComparison.Ordinal) || name.Contains("regen", StringComparison.Ordinal))
        {
            return;
        }

        // The arrow stands at the disc's right: up for a raise, down for a fall.
        var arrow = Fill.Solid(down ? Hex(0xFFD0D8) : Hex(0xFFF6B0));
        if (down)
        {
            // The same corners as the raise arrow with y negated, so a change to one shape belongs
            // in the other too.
            p.Polygon(arrow, (0.26f, 0.36f), (0.42f, 0.16f), (0.32f, 0.16f), (0.32f, -0.06f), (0.2f, -0.06f), (0.2f, 0.16f), (0.1f, 0.16f));
        }
        else
        {
            p.Polygon(arrow, (0.26f, -0.36f), (0.42f, -0.16f), (0.32f, -0.16f), (0.32f, 0.06f), (0.2f, 0.06f), (0.2f, -0.16f), (0.1f, -0.16f));
        }
    }
}
