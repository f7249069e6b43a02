using System.Numerics;
using Fill = Engine.Drawing.Pictures.Paint;
using Engine.Drawing.Pictures;

namespace Game.Ui;

/// <summary>
/// Paints a figure's pieces, each in its own box (x right, y down), in the style every figure
/// shares: element colours shaded from light above to dark below, a dark outline, a soft highlight.
/// </summary>
public static partial class FigurePainter
{
    public const float InkWidth = 2.4f;

    public static PictureRecipe PaintPiece(FigurePart piece, BodyPlan plan, ElementPalette pal, string id)
    {
        var b = new PictureBuilder(piece.Size.X, piece.Size.Y) { Ink = pal.Ink, InkWidth = InkWidth, Tag = piece.Tag };
        var (w, h) = (piece.Size.X, piece.Size.Y);
        switch (piece.Paint)
        {
            case PartPaint.Body: BodyShape(b, plan, pal, w, h); break;
            case PartPaint.Head: HeadShape(b, plan, pal, w, h); break;
            case PartPaint.LegsBack: Legs(b, plan, Shaded(pal, 0.25f), pal, w, h); break;
            case PartPaint.LegsFront: Legs(b, plan, Shaded(pal, 0f), pal, w, h); break;
            case PartPaint.Eye: Eyes(b, plan, pal, w, h); break;
            case PartPaint.Arm: b.RoundedBox(1.5f, 1.5f, w - 3f, h - 3f, w / 2f, Shaded(pal, 0f, 0f, h)); break;
            case PartPaint.Hand: b.Ellipse(w / 2f, h / 2f, (w / 2f) - 1.5f, (h / 2f) - 1.5f, Body(pal, h)); break;
            case PartPaint.Tail: Tail(b, plan, pal, w, h); break;
            case PartPaint.Wing: Wing(b, plan, pal, w, h); break;
            case PartPaint.WingFront: WingFront(b, pal, w, h); break;
            case PartPaint.Horn: Horns(b, pal, w, h); break;
            case PartPaint.Ear: Ears(b, plan, pal, w, h); break;
            case PartPaint.Crest: Crest(b, pal, w, h); break;
            case PartPaint.Fin: Fin(b, pal, w, h); break;
            case PartPaint.Shell: Shell(b, plan, pal, w, h); break;
            case PartPaint.Claw: Claws(b, pal, w, h); break;
        }

        return b.Build(id);
    }

    /// <summary>The main gradient over a box of height <paramref name="h"/>: light at the top, darker at the bottom.</summary>
    private static Paint Body(ElementPalette pal, float h) =>
        Fill.Linear(Color.Lerp(pal.Light, pal.Main, 0.35f), Color.Lerp(pal.Main, pal.Dark, 0.4f), new Vector2(0f, 0f), new Vector2(0f, h));

    private static Paint Shaded(ElementPalette pal, float darker, float top = 0f, float bottom = 40f) =>
        Fill.Linear(Color.Lerp(pal.Main, pal.Dark, darker), Color.Lerp(pal.Main, pal.Dark, 0.45f + darker), new Vector2(0f, top), new Vector2(0f, bottom));

    private static Paint Solid(Color c) => Fill.Solid(c);

    private static Paint Bone(ElementPalette pal, float h) =>
        Fill.Linear(Color.Lerp(pal.Accent, Color.White, 0.5f), Color.Lerp(pal.Accent, pal.Dark, 0.3f), Vector2.Zero, new Vector2(0f, h));

    /// <summary>A soft light patch with no outline, upper left.</summary>
    private static void Highlight(PictureBuilder b, float cx, float cy, float rx, float ry)
    {
        var ink = b.Ink;
        b.Ink = null;
        b.Ellipse(cx, cy, rx, ry, Solid(new Color(1f, 1f, 1f, 0.28f)));
        b.Ink = ink;
    }

    private static void Unlined(PictureBuilder b, Action draw)
    {
        var ink = b.Ink;
        b.Ink = null;
        draw();
        b.Ink = ink;
    }

    private static Vector2 V(float x, float y) => new(x, y);
}
