/*
 * Draws the optional features of a figure, from tail and wings to shell and claws, each filling
 * its own box. PaintPiece calls one method per piece, and the shapes gather in the builder it
 * passes. Where a feature differs between body plans the method branches on the plan and returns
 * early; the rest ignore it. The ink is already set on entry, so plain calls are outlined and
 * calls inside Unlined are not.
 */
using Engine.Drawing.Pictures;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

// Tails, wings, horns, ears, crests, fins, shells and claws.
public static partial class FigurePainter
{
    /// <summary>
    /// Plans other than Bird get one tapering tail that is rooted at the right edge, where the body
    /// is, and rises to the upper left.
    /// </summary>
    private static void Tail(PictureBuilder b, BodyPlan plan, ElementPalette pal, float w, float h)
    {
        if (plan == BodyPlan.Bird)
        {
            // A fan of three feathers.
            for (var i = 0; i < 3; i++)
            {
                // Centres fall at 0.2h, 0.5h and 0.8h. With a half-height of 0.17h, neighbours
                // overlap by 0.04h, which keeps the fan closed; the middle feather takes the
                // accent colour.
                var y = h * (0.2f + (0.3f * i));
                b.Ellipse(w * 0.5f, y, w * 0.48f, h * 0.17f, i == 1 ? Solid(pal.Accent) : Shaded(pal, 0.1f, 0f, h));
            }

            return;
        }

        b.Curve(Shaded(pal, 0.1f, 0f, h), V(w - 1f, h * 0.75f), V(w * 0.5f, h * 0.95f), V(w * 0.12f, h * 0.35f), V(w * 0.02f, h * 0.05f), V(w * 0.3f, h * 0.25f), V(w * 0.6f, h * 0.55f));
        // The accent tip is laid over the narrow end of the curve, so its points must move with
        // the curve's tip.
        b.Polygon(Solid(pal.Accent), V(w * 0.02f, h * 0.02f), V(w * 0.32f, h * 0.18f), V(w * 0.14f, h * 0.46f));
    }

    /// <summary>
    /// For a Spirit one box holds the wings of both sides; for the other plans it holds a single
    /// wing rooted at the lower right.
    /// </summary>
    private static void Wing(PictureBuilder b, BodyPlan plan, ElementPalette pal, float w, float h)
    {
        var fill = Fill.Linear(Color.Lerp(pal.Light, pal.Accent, 0.3f), Color.Lerp(pal.Main, pal.Dark, 0.2f), V(0f, 0f), V(0f, h));
        if (plan == BodyPlan.Spirit)
        {
            // Two pairs of lobes spread on both sides, like a moth's.
            foreach (var side in new[] { 0.25f, 0.75f })
            {
                b.Ellipse(w * side, h * 0.36f, w * 0.24f, h * 0.34f, fill);
                // The lower lobes are pulled 0.06 towards the middle, to 0.31w and 0.69w, so both
                // sides stay mirrored.
                b.Ellipse(w * (side < 0.5f ? side + 0.06f : side - 0.06f), h * 0.76f, w * 0.16f, h * 0.22f, fill);
                Unlined(b, () => b.Circle(w * side, h * 0.34f, Math.Min(w, h) * 0.09f, Fill.Solid(pal.Accent)));
            }

            return;
        }

        if (plan is BodyPlan.Bird or BodyPlan.Biped)
        {
            // Rounded feathers or petals spreading up and back.
            b.Curve(fill, V(w * 0.92f, h * 0.95f), V(w * 0.1f, h * 1.0f), V(w * 0.04f, h * 0.3f), V(w * 0.3f, h * 0.0f), V(w * 0.98f, h * 0.1f), V(w * 1.0f, h * 0.5f));
            Unlined(b, () =>
            {
                for (var i = 1; i <= 3; i++)
                {
                    // The three lines fan out from one root at (0.9w, 0.85h) and end at shares
                    // (0.32, 0.28), (0.44, 0.44) and (0.56, 0.60).
                    b.Line(Color.Lerp(pal.Main, pal.Dark, 0.3f), 1.6f, V(w * 0.9f, h * 0.85f), V(w * (0.2f + (0.12f * i)), h * (0.12f + (0.16f * i))));
                }
            });
            return;
        }

        // A membrane between finger bones, scalloped below.
        b.Polygon(fill, V(w * 0.95f, h * 0.95f), V(w * 0.5f, 2f), V(2f, h * 0.2f), V(w * 0.14f, h * 0.62f), V(w * 0.32f, h * 0.55f), V(w * 0.44f, h * 0.86f), V(w * 0.62f, h * 0.74f), V(w * 0.78f, h));
        // Retraces the first three points of the membrane to stress its leading edge; change both
        // together.
        b.Line(pal.Ink, 2f, V(w * 0.95f, h * 0.95f), V(w * 0.5f, 2f), V(2f, h * 0.2f));
    }

    private static void WingFront(PictureBuilder b, ElementPalette pal, float w, float h)
    {
        b.Curve(Fill.Linear(pal.Light, pal.Main, V(0f, 0f), V(0f, h)), V(w - 2f, h * 0.3f), V(w * 0.5f, 0f), V(2f, h * 0.7f), V(w * 0.4f, h), V(w - 2f, h * 0.6f), V(w, h * 0.45f));
        Unlined(b, () => b.Line(Color.Lerp(pal.Main, pal.Dark, 0.4f), 1.5f, V(w * 0.85f, h * 0.45f), V(w * 0.25f, h * 0.66f)));
    }

    private static void Horns(PictureBuilder b, ElementPalette pal, float w, float h)
    {
        var bone = Bone(pal, h);
        b.Polygon(bone, V(w * 0.08f, h), V(w * 0.02f, h * 0.25f), V(w * 0.18f, 1f), V(w * 0.42f, h));
        b.Polygon(bone, V(w * 0.52f, h), V(w * 0.66f, h * 0.3f), V(w * 0.98f, 1f), V(w * 0.86f, h));
    }

    private static void Ears(PictureBuilder b, BodyPlan plan, ElementPalette pal, float w, float h)
    {
        // A Blob's ears stand apart with a gap from 0.36w to 0.64w. On other plans they overlap by
        // 0.06w, and the second ear covers the edge of the first.
        foreach (var (x0, x1) in plan == BodyPlan.Blob ? new[] { (0.02f, 0.36f), (0.64f, 0.98f) } : new[] { (0.02f, 0.5f), (0.44f, 0.96f) })
        {
            var mid = (x0 + x1) / 2f;
            b.Polygon(Body(pal, h), V(w * x0, h), V(w * mid, 1f), V(w * x1, h));
            // The inner ear is inset by 0.08w on each side and starts lower, so a rim of body
            // colour stays visible.
            Unlined(b, () => b.Polygon(Solid(Color.Lerp(pal.Accent, pal.Light, 0.5f)), V(w * (x0 + 0.08f), h * 0.96f), V(w * mid, h * 0.3f), V(w * (x1 - 0.08f), h * 0.96f)));
        }
    }

    private static void Crest(PictureBuilder b, ElementPalette pal, float w, float h)
    {
        // A row of spikes or plumes standing up.
        const int spikes = 4;
        // The outline starts at the bottom left, then adds a peak and a valley per spike. Peaks
        // lie at 0.125w, 0.375w, 0.625w and 0.875w, alternately 1 and 0.25h from the top.
        var points = new List<System.Numerics.Vector2> { V(1f, h) };
        for (var i = 0; i < spikes; i++)
        {
            points.Add(V(w * ((i + 0.5f) / spikes), i % 2 == 0 ? 1f : h * 0.25f));
            points.Add(V(w * ((i + 1f) / spikes), h * 0.8f));
        }

        // The last valley would fall at (w, 0.8h). Replacing it with the bottom right corner gives
        // the crest a level base and keeps it one unit inside the box.
        points[^1] = V(w - 1f, h);
        b.Polygon(Fill.Linear(pal.Accent, Color.Lerp(pal.Accent, pal.Main, 0.6f), V(0f, 0f), V(0f, h)), points.ToArray());
    }

    private static void Fin(PictureBuilder b, ElementPalette pal, float w, float h)
    {
        b.Polygon(Fill.Linear(Color.Lerp(pal.Light, pal.Accent, 0.4f), pal.Main, V(0f, 0f), V(0f, h)), V(2f, h), V(w * 0.3f, 1f), V(w - 1f, h * 0.55f), V(w * 0.9f, h));
        Unlined(b, () =>
        {
            b.Line(Color.Lerp(pal.Main, pal.Dark, 0.4f), 1.4f, V(w * 0.35f, h), V(w * 0.35f, h * 0.15f));
            b.Line(Color.Lerp(pal.Main, pal.Dark, 0.4f), 1.4f, V(w * 0.6f, h), V(w * 0.65f, h * 0.4f));
        });
    }

    private static void Shell(PictureBuilder b, BodyPlan plan, ElementPalette pal, float w, float h)
    {
        var shell = Fill.Linear(Color.Lerp(pal.Accent, pal.Light, 0.3f), Color.Lerp(pal.Dark, pal.Accent, 0.35f), V(0f, 0f), V(0f, h));
        if (plan == BodyPlan.Blob)
        {
            // The three discs share one gradient, so it is their outlines that show as rings. Each
            // smaller centre shifts down and right, which suggests a coiled shell.
            b.Circle(w / 2f, h / 2f, (Math.Min(w, h) / 2f) - 2f, shell);
            b.Circle(w * 0.52f, h * 0.52f, Math.Min(w, h) * 0.28f, shell);
            b.Circle(w * 0.55f, h * 0.55f, Math.Min(w, h) * 0.12f, shell);
            return;
        }

        b.Curve(shell, V(2f, h - 2f), V(2f, 2f), V(w / 2f, 2f), V(w - 2f, 2f), V(w - 2f, h - 2f), V(w / 2f, h - 4f));
        // The ridges are drawn without ink so they stay thin against the dome's outline.
        Unlined(b, () =>
        {
            var ridge = Color.Lerp(pal.Dark, pal.Accent, 0.2f);
            b.Line(ridge, 1.6f, V(w * 0.33f, h * 0.25f), V(w * 0.28f, h * 0.9f));
            b.Line(ridge, 1.6f, V(w * 0.66f, h * 0.25f), V(w * 0.72f, h * 0.9f));
            b.Line(ridge, 1.6f, V(w * 0.12f, h * 0.55f), V(w * 0.88f, h * 0.55f));
        });
    }

    private static void Claws(PictureBuilder b, ElementPalette pal, float w, float h)
    {
        var bone = Bone(pal, h);
        for (var i = 0; i < 3; i++)
        {
            // Claws start at 0.05w, 0.35w and 0.65w and are 0.3w wide, so they meet side by side
            // and end at 0.95w. The points face down.
            var x = w * (0.05f + (0.3f * i));
            b.Polygon(bone, V(x, 1f), V(x + (w * 0.3f), h * 0.3f), V(x + (w * 0.2f), h - 1f));
        }
    }
}
