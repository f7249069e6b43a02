/*
 * Draws the torso, head, legs and eyes of a figure, picking each silhouette by body plan.
 * PaintPiece makes a builder the size of one piece, sets its ink and calls one of these methods,
 * which add shapes to that builder and return nothing. Points are mostly shares of the box, so a
 * piece keeps its look at other sizes, and figures face right. Later shapes cover earlier ones, so
 * the order of calls is part of the drawing. Inner details go through Unlined or Highlight, which
 * put the outline ink back afterwards.
 */
using System.Numerics;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

// Bodies, heads, legs and eyes, by plan.
public static partial class FigurePainter
{
    /// <summary>
    /// Plans with no case of their own, such as Quadruped, Bird and Biped, take the default ellipse
    /// with a pale belly. The margins of about 2 units leave room for the 2.4-wide outline at the
    /// box's edge.
    /// </summary>
    private static void BodyShape(Engine.Drawing.Pictures.PictureBuilder b, BodyPlan plan, ElementPalette pal, float w, float h)
    {
        var fill = Body(pal, h);
        switch (plan)
        {
            case BodyPlan.Golem:
                b.RoundedBox(2f, 2f, w - 4f, h - 4f, Math.Min(w, h) * 0.22f, fill);
                Unlined(b, () => b.Line(Color.Lerp(pal.Dark, pal.Main, 0.3f), 2f, V(w * 0.3f, h * 0.2f), V(w * 0.42f, h * 0.5f), V(w * 0.34f, h * 0.8f)));
                b.Ellipse(w * 0.55f, h * 0.5f, w * 0.14f, h * 0.16f, Solid(pal.Accent));
                break;
            case BodyPlan.Blob:
                b.Curve(fill, V(2f, h - 2f), V(2f, 2f), V(w / 2f, 2f), V(w - 2f, 2f), V(w - 2f, h - 2f), V(w / 2f, h + 2f));
                b.Ellipse(w * 0.5f, h * 0.78f, w * 0.3f, h * 0.12f, Solid(Color.Lerp(pal.Light, pal.Accent, 0.3f)));
                break;
            case BodyPlan.Serpent:
                // The lower coil, the upper coil and the neck go on in that order, each covering
                // the joint beneath it. The lower coil's gradient starts at 0.6h, close to its own
                // top (0.78h - 0.2h = 0.58h), so the full light-to-dark range falls on the coil.
                b.Ellipse(w * 0.42f, h * 0.78f, w * 0.4f, h * 0.2f, Shaded(pal, 0.2f, h * 0.6f, h));
                b.Ellipse(w * 0.52f, h * 0.56f, w * 0.3f, h * 0.17f, fill);
                b.Polygon(fill, V(w * 0.62f, h * 0.5f), V(w * 0.74f, h * 0.06f), V(w * 0.94f, h * 0.1f), V(w * 0.84f, h * 0.6f));
                Unlined(b, () => b.Ellipse(w * 0.55f, h * 0.62f, w * 0.18f, h * 0.07f, Solid(Color.Lerp(pal.Light, pal.Accent, 0.4f))));
                break;
            case BodyPlan.Fish:
                // The tail fin reaches in to 0.2w while the body ellipse starts at 0.56w - 0.42w =
                // 0.14w, so drawing the fin first lets the body hide its root.
                b.Polygon(Shaded(pal, 0.15f, 0f, h), V(w * 0.2f, h * 0.5f), V(2f, h * 0.12f), V(w * 0.08f, h * 0.5f), V(2f, h * 0.88f));
                b.Ellipse(w * 0.56f, h * 0.5f, w * 0.42f, (h / 2f) - 2f, fill);
                Unlined(b, () => b.Ellipse(w * 0.6f, h * 0.72f, w * 0.28f, h * 0.14f, Solid(Color.Lerp(pal.Light, pal.Accent, 0.3f))));
                break;
            case BodyPlan.Dragon:
                // The neck comes before the torso so that the torso's ellipse covers its base.
                b.Polygon(fill, V(w * 0.6f, h * 0.5f), V(w * 0.8f, 2f), V(w - 2f, h * 0.12f), V(w * 0.86f, h * 0.62f));
                b.Ellipse(w * 0.44f, h * 0.62f, w * 0.42f, h * 0.36f, fill);
                Unlined(b, () => b.Ellipse(w * 0.52f, h * 0.8f, w * 0.28f, h * 0.12f, Solid(Color.Lerp(pal.Light, pal.Accent, 0.4f))));
                break;
            case BodyPlan.Spirit:
                b.Curve(fill, V(w * 0.5f, 2f), V(w - 2f, 2f), V(w - 2f, h * 0.45f), V(w * 0.9f, h * 0.85f), V(w * 0.2f, h - 2f), V(w * 0.35f, h * 0.7f), V(2f, h * 0.45f), V(2f, 2f));
                break;
            default:
                b.Ellipse(w / 2f, h / 2f, (w / 2f) - 2f, (h / 2f) - 2f, fill);
                Unlined(b, () => b.Ellipse(w * 0.6f, h * 0.7f, w * 0.26f, h * 0.2f, Solid(Color.Lerp(pal.Light, pal.Accent, 0.3f))));
                break;
        }

        // Each case above ends in break, so every plan gets this patch; a case that returned would
        // lose it.
        Highlight(b, w * 0.36f, h * 0.28f, w * 0.16f, h * 0.1f);
    }

    private static void HeadShape(Engine.Drawing.Pictures.PictureBuilder b, BodyPlan plan, ElementPalette pal, float w, float h)
    {
        var fill = Body(pal, h);
        switch (plan)
        {
            case BodyPlan.Golem:
                b.RoundedBox(2f, 2f, w - 4f, h - 4f, h * 0.2f, fill);
                break;
            case BodyPlan.Bird:
                // The beak's flat base at 0.7w lies inside the head, whose right edge is at 0.82w,
                // so the head must be drawn after it.
                b.Polygon(Solid(pal.Accent), V(w * 0.7f, h * 0.38f), V(w - 1f, h * 0.55f), V(w * 0.7f, h * 0.72f));
                b.Ellipse(w * 0.42f, h / 2f, w * 0.4f, (h / 2f) - 2f, fill);
                break;
            case BodyPlan.Fish:
                Unlined(b, () => b.Ellipse(w / 2f, h / 2f, (w / 2f) - 2f, (h / 2f) - 2f, Solid(new Color(1f, 1f, 1f, 0.18f))));
                b.Line(pal.Ink, 2f, V(w * 0.3f, h * 0.1f), V(w * 0.2f, h * 0.5f), V(w * 0.3f, h * 0.9f));
                // Leaves before the shared highlight: this head is only a faint sheen and a gill
                // line laid over the body.
                return;
            case BodyPlan.Quadruped or BodyPlan.Dragon or BodyPlan.Serpent:
                b.Ellipse(w * 0.78f, h * 0.64f, w * 0.22f, h * 0.2f, Body(pal, h));
                b.Ellipse(w * 0.42f, h * 0.46f, w * 0.4f, h * 0.42f, fill);
                // The snout is painted a second time, slightly smaller and without ink, to wipe
                // out the part of the skull's outline that crosses it. The first, inked snout
                // still supplies the outer edge.
                Unlined(b, () => b.Ellipse(w * 0.8f, h * 0.64f, w * 0.18f, h * 0.16f, Body(pal, h)));
                b.Circle(w * 0.93f, h * 0.58f, Math.Max(1.5f, w * 0.045f), Solid(pal.Ink));
                break;
            default:
                b.Ellipse(w / 2f, h / 2f, (w / 2f) - 2f, (h / 2f) - 2f, fill);
                break;
        }

        Highlight(b, w * 0.34f, h * 0.26f, w * 0.14f, h * 0.1f);
    }

    /// <summary>
    /// The caller chooses the fill: PaintPiece passes a darker shade for the back legs than for the
    /// front ones, which sets the two apart.
    /// </summary>
    private static void Legs(Engine.Drawing.Pictures.PictureBuilder b, BodyPlan plan, Engine.Drawing.Pictures.Paint fill, ElementPalette pal, float w, float h)
    {
        if (plan is BodyPlan.Bird)
        {
            // Bird legs ignore the fill passed in and use the accent colour, so back and front
            // look alike.
            b.RoundedBox(w * 0.3f, 0f, w * 0.4f, h - 2f, w * 0.2f, Solid(pal.Accent));
            return;
        }

        if (plan is BodyPlan.Quadruped or BodyPlan.Dragon)
        {
            // The pair on this side: the far leg a little behind the near one.
            b.RoundedBox(1.5f, 1.5f, w * 0.46f, h - 3f, w * 0.2f, fill);
            b.RoundedBox(w * 0.5f, 1.5f, w * 0.48f, h - 3f, w * 0.2f, fill);
            return;
        }

        // The corner radius follows the shorter side: 0.45 gives an almost fully rounded end, 0.2
        // the Golem's blocky foot.
        b.RoundedBox(1.5f, 1.5f, w - 3f, h - 3f, Math.Min(w, h) * (plan == BodyPlan.Golem ? 0.2f : 0.45f), fill);
    }

    private static void Eyes(Engine.Drawing.Pictures.PictureBuilder b, BodyPlan plan, ElementPalette pal, float w, float h)
    {
        if (plan == BodyPlan.Golem)
        {
            b.RoundedBox(1f, 1f, w - 2f, h - 2f, h / 2f, Solid(pal.Accent));
            Unlined(b, () => b.Ellipse(w * 0.62f, h / 2f, w * 0.16f, h * 0.3f, Solid(Color.White)));
            return;
        }

        // Each entry is an eye's centre as a share of the width, and the width is split evenly
        // between them. A Blob box 44 wide gives ew = 22, centres near 11.9 and 32.1 and a
        // half-width of 9.5, so the two eyes do not touch.
        var pairs = plan == BodyPlan.Blob ? new[] { 0.27f, 0.73f } : new[] { 0.5f };
        var ew = w / pairs.Length;
        foreach (var at in pairs)
        {
            var cx = w * at;
            b.Ellipse(cx, h / 2f, (ew / 2f) - 1.5f, (h / 2f) - 1.5f, Solid(Color.White));
            Unlined(b, () =>
            {
                // The pupil sits right of the eye's centre, so the figure looks the way it faces.
                b.Ellipse(cx + (ew * 0.1f), h * 0.54f, ew * 0.24f, h * 0.32f, Solid(pal.Ink));
                b.Circle(cx + (ew * 0.02f), h * 0.38f, Math.Max(1f, ew * 0.09f), Solid(Color.White));
            });
        }
    }
}
