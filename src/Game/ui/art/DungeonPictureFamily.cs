/*
 * Builds the picture recipe for one of four dungeon sprites, and returns null for other names.
 * Paint fits a centred square into the requested box, and the local functions P and Down turn
 * shares of that square into points and vertical gradients for the switch cases. Shapes are added
 * from back to front, and the builder's Ink outlines each filled shape until a case sets it to
 * null for the small details.
 */
using System.Numerics;
using Engine.Drawing.Pictures;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

/// <summary>
/// Paints the daily dungeons' pictures of the travel menu: the resource dungeon ("land_3", a cave in a rocky hill
/// with ore glinting at its mouth), the mana dungeon ("icon_rage_monster", a horned monster's angry face), the
/// sage stone dungeon ("icon_anubis", a jackal-headed guardian) and the essence dungeon ("icon_portal", a swirling
/// gate in a stone arch). Each keeps its proportions inside the box it is given.
/// </summary>
public sealed class DungeonPictureFamily : IPictureFamily
{
    /// <summary>
    /// These names serve as patterns and case labels in Paint, so they have to stay compile-time
    /// constants.
    /// </summary>
    public const string Resource = "land_3";
    public const string Mana = "icon_rage_monster";
    public const string SageStone = "icon_anubis";
    public const string Essence = "icon_portal";

    private static readonly Color Ink = Color.FromBytes(30, 24, 34);

    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        // A name added to this check also needs a case below, or it is painted as the portal. The
        // atlas path is not looked at.
        if (spriteName is not (Resource or Mana or SageStone or Essence))
        {
            return null;
        }

        var s = MathF.Min(width, height);
        // The spare length is split evenly on both sides: a 200 by 120 box gives s = 120, ox = 40
        // and oy = 0, so P(0.5, 0.5) lands on (100, 60).
        var (ox, oy) = ((width - s) / 2f, (height - s) / 2f);
        Vector2 P(float x, float y) => new(ox + (x * s), oy + (y * s));
        // An arch is a closed curve whose last point, the midst of its foot, closes it along the ground.
        var b = new PictureBuilder(width, height) { Ink = Ink, InkWidth = MathF.Max(1f, s * 0.02f), Tag = "dungeon" };
        // The gradient spans the whole square and not the shape it fills, so a shape near the top,
        // such as a horn, shows only the upper part of the range.
        Fill Down(uint top, uint bottom) => Fill.Linear(ElementPalette.Hex(top), ElementPalette.Hex(bottom), P(0f, 0f), P(0f, 1f));
        switch (spriteName)
        {
            case Resource:
                b.Polygon(Down(0xB09070, 0x5E4630), P(0.02f, 0.95f), P(0.2f, 0.35f), P(0.42f, 0.12f), P(0.62f, 0.22f), P(0.82f, 0.4f), P(0.98f, 0.95f));
                b.Curve(Fill.Solid(ElementPalette.Hex(0x1A1420)), P(0.3f, 0.95f), P(0.3f, 0.5f), P(0.5f, 0.5f), P(0.7f, 0.5f), P(0.7f, 0.95f), P(0.5f, 0.95f));
                // The glints keep clear of the cave mouth: with a reach of 0.07 the side ones end
                // at 0.29 and 0.71, just outside its feet at 0.3 and 0.7.
                foreach (var (x, y) in new[] { (0.22f, 0.7f), (0.78f, 0.68f), (0.6f, 0.32f) })
                {
                    b.Star(ox + (x * s), oy + (y * s), s * 0.07f, s * 0.03f, 4, Fill.Solid(ElementPalette.Hex(0xFFE07A)));
                }

                break;
            case Mana:
                // The horns go in before the head, whose ellipse then hides their bases. The right
                // half of the face mirrors the left, x becoming 1 - x, so change both together.
                b.Polygon(Down(0xE0E0D0, 0x908870), P(0.22f, 0.35f), P(0.12f, 0.05f), P(0.38f, 0.25f));
                b.Polygon(Down(0xE0E0D0, 0x908870), P(0.78f, 0.35f), P(0.88f, 0.05f), P(0.62f, 0.25f));
                // Ellipse takes bare numbers, so the centre needs the offsets that P would add,
                // while the radii are only scaled.
                b.Ellipse(ox + (0.5f * s), oy + (0.56f * s), 0.4f * s, 0.38f * s, Down(0x5AAEF0, 0x22488A));
                b.Polygon(Fill.Solid(ElementPalette.Hex(0xFF5A3A)), P(0.26f, 0.42f), P(0.44f, 0.5f), P(0.3f, 0.56f));
                b.Polygon(Fill.Solid(ElementPalette.Hex(0xFF5A3A)), P(0.74f, 0.42f), P(0.56f, 0.5f), P(0.7f, 0.56f));
                b.Polygon(Fill.Solid(ElementPalette.Hex(0x1A1420)), P(0.3f, 0.72f), P(0.7f, 0.72f), P(0.62f, 0.82f), P(0.38f, 0.82f));
                b.Ink = null;
                b.Polygon(Fill.Solid(Color.White), P(0.36f, 0.72f), P(0.42f, 0.72f), P(0.39f, 0.78f));
                b.Polygon(Fill.Solid(Color.White), P(0.58f, 0.72f), P(0.64f, 0.72f), P(0.61f, 0.78f));
                break;
            case SageStone:
                b.Polygon(Down(0x3A3448, 0x15121E), P(0.3f, 0.4f), P(0.26f, 0.02f), P(0.44f, 0.3f), P(0.56f, 0.3f), P(0.74f, 0.02f), P(0.7f, 0.4f),
                    P(0.68f, 0.62f), P(0.58f, 0.9f), P(0.42f, 0.9f), P(0.32f, 0.62f));
                // The gold side cloths come after the head and lie over its flanks; the blue
                // stripes further down need them already in place.
                b.Polygon(Down(0xFFE07A, 0xB8862A), P(0.18f, 0.45f), P(0.32f, 0.4f), P(0.34f, 0.98f), P(0.14f, 0.98f));
                b.Polygon(Down(0xFFE07A, 0xB8862A), P(0.82f, 0.45f), P(0.68f, 0.4f), P(0.66f, 0.98f), P(0.86f, 0.98f));
                b.Ink = null;
                b.Polygon(Fill.Solid(ElementPalette.Hex(0x8CF0C8)), P(0.36f, 0.48f), P(0.46f, 0.46f), P(0.44f, 0.52f));
                b.Polygon(Fill.Solid(ElementPalette.Hex(0x8CF0C8)), P(0.64f, 0.48f), P(0.54f, 0.46f), P(0.56f, 0.52f));
                b.Line(ElementPalette.Hex(0x4E9AF0), s * 0.04f, P(0.2f, 0.6f), P(0.3f, 0.6f));
                b.Line(ElementPalette.Hex(0x4E9AF0), s * 0.04f, P(0.8f, 0.6f), P(0.7f, 0.6f));
                break;
            // Only Essence is left at this point. The glowing inner arch stands on the same foot
            // line as the stone one, 0.98, so the gate is open down to the ground.
            default:
                b.Curve(Down(0xA8A0B0, 0x5E5868), P(0.08f, 0.98f), P(0.08f, 0.02f), P(0.5f, 0.02f), P(0.92f, 0.02f), P(0.92f, 0.98f), P(0.5f, 0.98f));
                b.Curve(Fill.Radial(ElementPalette.Hex(0xF2E0FF), ElementPalette.Hex(0x6A2AB0), P(0.5f, 0.55f), s * 0.36f),
                    P(0.22f, 0.98f), P(0.22f, 0.2f), P(0.5f, 0.2f), P(0.78f, 0.2f), P(0.78f, 0.98f), P(0.5f, 0.98f));
                b.Ink = null;
                for (var i = 0; i < 3; i++)
                {
                    // The radii are 0.08, 0.15 and 0.22. Each turn goes right, top, left and then
                    // only 0.8 of the radius down, without returning to its start, which makes it
                    // a swirl and not a ring; the widest spans 0.28 to 0.72, inside the gate's
                    // 0.22 to 0.78.
                    var r = 0.08f + (0.07f * i);
                    b.Line(new Color(1f, 1f, 1f, 0.55f), s * 0.025f, P(0.5f + r, 0.58f), P(0.5f, 0.58f - r), P(0.5f - r, 0.58f), P(0.5f, 0.58f + (r * 0.8f)));
                }

                break;
        }

        return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
    }
}
