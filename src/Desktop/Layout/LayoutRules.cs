using Engine.Drawing;

namespace Desktop.Layout;

/// <summary>One text the report names: what it says, where it is and what it meets.</summary>
public sealed record LayoutFinding(string Text, Box Rect, string By, string? Overlay = null);

/// <summary>What the layout rules found on one screenshot stage.</summary>
public sealed class StageLayout
{
    public required string Stage { get; init; }

    public int Texts { get; set; }

    public List<LayoutFinding> Covered { get; } = new();

    public List<LayoutFinding> Overlapping { get; } = new();

    public List<LayoutFinding> Outside { get; } = new();

    public List<LayoutFinding> Faint { get; } = new();

    public List<LayoutFinding> Captions { get; } = new();

    /// <summary>Sprites drawn with the flat look and nothing on them.</summary>
    public List<LayoutFinding> Flat { get; } = new();

    /// <summary>Figures covered, or covering their own row's texts; judged only while every figure is at rest.</summary>
    public List<LayoutFinding> Figures { get; } = new();

    /// <summary>Texts with characters that no font could draw.</summary>
    public List<LayoutFinding> Undrawn { get; } = new();

    /// <summary>Status widgets and target reticles over another fighter's figure than their own; judged only while every figure is at rest.</summary>
    public List<LayoutFinding> Misplaced { get; } = new();

    /// <summary>Shown buttons a touch at their centre cannot reach.</summary>
    public List<LayoutFinding> Unpressable { get; } = new();

    /// <summary>Whether the figures were judged (every figure stood at rest).</summary>
    public bool FiguresJudged { get; set; }

    /// <summary>Findings kept out of the counts because an overlay meant them.</summary>
    public List<LayoutFinding> Deliberate { get; } = new();
}

/// <summary>
/// The layout rules over one frame's drawing: texts hidden by later drawing, texts on top of each
/// other, texts cut by the screen, their clip or their widget, texts too faint on what lies under them.
/// </summary>
public static class LayoutRules
{
    /// <summary>Pixels of touching that are not counted: line boxes of neighbouring lines meet.</summary>
    public const float Slack = 2f;

    /// <summary>A later drawing at least this opaque hides a text.</summary>
    public const float HidingAlpha = 0.5f;

    /// <summary>A text fainter than this is not seen at all (fading out, or hidden by its own alpha).</summary>
    public const float SeenAlpha = 0.05f;

    public const double MinContrast = 3.0;

    /// <summary>A panel this opaque and this many times a text's area, lying over all of it, is another screen over the text's.</summary>
    public const float ScreenAlpha = 0.9f;

    public const float ScreenArea = 9f;

    public static StageLayout Check(string stage, IReadOnlyList<LayoutItem> items, Box screen, Color background, bool figuresAtRest = true)
    {
        var result = new StageLayout { Stage = stage, FiguresJudged = figuresAtRest };
        PictureRules.CheckFlat(result, items, screen);
        UndrawnRule.Check(result, items, screen);
        if (figuresAtRest)
        {
            PictureRules.CheckFigures(result, items, screen);
            MarkRules.CheckMisplaced(result, items, screen);
        }

        var shown = new List<int>();
        var dimmed = new Dictionary<int, int>();
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (!item.IsText)
            {
                continue;
            }

            result.Texts++;
            if (item.Colour.A < SeenAlpha || item.Visible.Intersect(screen).IsEmpty)
            {
                continue;
            }

            if (item.Kind == LayoutKind.Caption)
            {
                result.Captions.Add(new LayoutFinding(item.Text, item.Rect, item.By));
                continue;
            }

            if (BehindAnotherScreen(items, i))
            {
                continue;
            }

            shown.Add(i);
            var layered = LayerUnder(items, i);
            if (DimOver(items, i, screen) is { } dim)
            {
                dimmed[i] = dim;
            }

            CheckCovered(result, items, i, dimmed.GetValueOrDefault(i, int.MaxValue));
            CheckOutside(result, item, screen);
            if (!layered)
            {
                CheckFaint(result, items, i, background);
            }
        }

        for (var a = 0; a < shown.Count; a++)
        {
            for (var b = a + 1; b < shown.Count; b++)
            {
                var behind = dimmed.GetValueOrDefault(shown[a], int.MaxValue) < shown[b];
                CheckOverlap(result, items[shown[a]], items[shown[b]], behind);
            }
        }

        return result;
    }

    private static bool Meets(Box a, Box b)
    {
        var both = a.Intersect(b);
        return both.W > Slack && both.H > Slack;
    }

    /// <summary>
    /// The first dim drawn after a text over it: a translucent panel over at least half the screen,
    /// which a dialog or window lays over the screen that opened it. What comes after the dim belongs
    /// to that dialog, so its covering or meeting the text under the dim is meant.
    /// </summary>
    private static int? DimOver(IReadOnlyList<LayoutItem> items, int i, Box screen) => DimOver(items, i, items[i].Visible, screen);

    /// <summary>The first dim drawn after item <paramref name="after"/> over <paramref name="seen"/>.</summary>
    internal static int? DimOver(IReadOnlyList<LayoutItem> items, int after, Box seen, Box screen)
    {
        for (var j = after + 1; j < items.Count; j++)
        {
            var cover = items[j];
            var area = cover.Visible.Intersect(screen);
            if (cover.Kind == LayoutKind.Shape && cover.Colour.A is >= SeenAlpha and < ScreenAlpha
                && area.W * area.H >= 0.5f * screen.W * screen.H && Meets(seen, cover.Visible))
            {
                return j;
            }
        }

        return null;
    }

    private static void CheckCovered(StageLayout result, IReadOnlyList<LayoutItem> items, int i, int dim)
    {
        var text = items[i];
        var seen = text.Visible;
        for (var j = i + 1; j < items.Count; j++)
        {
            var cover = items[j];
            if (cover.IsText || cover.Colour.A < HidingAlpha || !Meets(seen, cover.Visible) || !CoversBox(cover, seen))
            {
                continue;
            }

            if (j >= dim)
            {
                result.Deliberate.Add(new LayoutFinding(text.Text, text.Rect, cover.By, DeliberateOverlays.Dialogs.Name));
                return;
            }

            Add(result, result.Covered, text, cover, cover.By);
            return;
        }
    }

    /// <summary>
    /// A text that a later opaque panel many times its size hides whole lies on a screen another
    /// screen was opened over: the player does not see it at all, so it is not judged. The panel must
    /// belong to another screen (another outermost panel, or one not known) or to a named overlay: a
    /// backdrop drawn over its own screen's texts hides them by mistake, and that is a finding.
    /// </summary>
    private static bool BehindAnotherScreen(IReadOnlyList<LayoutItem> items, int i)
    {
        var seen = items[i].Visible;
        for (var j = i + 1; j < items.Count; j++)
        {
            var cover = items[j];
            var area = cover.Visible.Intersect(seen);
            if (cover.Kind == LayoutKind.Shape && cover.Colour.A >= ScreenAlpha && area.W >= seen.W - 0.5f && area.H >= seen.H - 0.5f
                && cover.Visible.W * cover.Visible.H >= ScreenArea * seen.W * seen.H
                && (cover.Overlay is not null || cover.Screen is null || !ReferenceEquals(cover.Screen, items[i].Screen)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>An ellipse hides a text only where its curve reaches over the text's box.</summary>
    private static bool CoversBox(LayoutItem cover, Box seen)
    {
        if (cover.Kind != LayoutKind.Round)
        {
            return true;
        }

        var both = seen.Intersect(cover.Visible);
        var (cx, cy) = (cover.Rect.X + (cover.Rect.W / 2f), cover.Rect.Y + (cover.Rect.H / 2f));
        var nx = Math.Clamp(cx, both.X, both.Right);
        var ny = Math.Clamp(cy, both.Y, both.Bottom);
        var dx = (nx - cx) / (cover.Rect.W / 2f);
        var dy = (ny - cy) / (cover.Rect.H / 2f);
        return (dx * dx) + (dy * dy) < 1f;
    }

    private static void CheckOverlap(StageLayout result, LayoutItem a, LayoutItem b, bool behindDim)
    {
        if (!Meets(a.Visible, b.Visible))
        {
            return;
        }

        if (behindDim)
        {
            result.Deliberate.Add(new LayoutFinding(a.Text, a.Rect, $"\"{b.Text}\" ({b.By})", DeliberateOverlays.Dialogs.Name));
            return;
        }

        if (Layers(a, b) || (a.Source is not null && ReferenceEquals(a.Source, b.Source)))
        {
            return;
        }

        Add(result, result.Overlapping, a, b, $"\"{b.Text}\" ({b.By})");
    }

    /// <summary>Copies of one text about one centre are its layers (a drop shadow, a rim), not a clash.</summary>
    private static bool Layers(LayoutItem a, LayoutItem b)
    {
        var near = MathF.Max(3f, 0.06f * MathF.Max(a.Rect.W, b.Rect.W));
        var (ax, ay, bx, by) = (a.Rect.X + (a.Rect.W / 2f), a.Rect.Y + (a.Rect.H / 2f), b.Rect.X + (b.Rect.W / 2f), b.Rect.Y + (b.Rect.H / 2f));
        return a.Text == b.Text && MathF.Abs(ax - bx) <= near && MathF.Abs(ay - by) <= near;
    }

    /// <summary>A text with a copy of itself drawn over it is a shadow layer: only the copy on top is read.</summary>
    private static bool LayerUnder(IReadOnlyList<LayoutItem> items, int i)
    {
        for (var j = i + 1; j < items.Count; j++)
        {
            if (items[j].Kind == LayoutKind.Text && Layers(items[i], items[j]))
            {
                return true;
            }
        }

        return false;
    }

    private static void CheckOutside(StageLayout result, LayoutItem text, Box screen)
    {
        string? by = null;
        if (text.Rect.Overhang(screen) > Slack)
        {
            by = "the screen edge";
        }
        else if (text.Clip is { } clip && text.Rect.Overhang(clip) > Slack)
        {
            by = "its clip";
        }
        else if (text.Owner is { } owner && text.Rect.Overhang(owner) > Slack)
        {
            by = "its widget";
        }

        if (by is null)
        {
            return;
        }

        var scrolled = by == "its clip" && text.ScrolledClip;
        var overlay = scrolled ? DeliberateOverlays.ScrolledRows : text.Overlay is { Whole: true } o ? o : null;
        var finding = new LayoutFinding(text.Text, text.Rect, by, overlay?.Name);
        (overlay is null ? result.Outside : result.Deliberate).Add(finding);
    }

    private static void CheckFaint(StageLayout result, IReadOnlyList<LayoutItem> items, int i, Color background)
    {
        var text = items[i];
        var (x, y) = (text.Rect.X + (text.Rect.W / 2f), text.Rect.Y + (text.Rect.H / 2f));
        var under = background with { A = 1f };
        for (var j = 0; j < i; j++)
        {
            var item = items[j];
            if (item.IsText || !item.Visible.Contains(x, y) || (item.Kind == LayoutKind.Round && !CoversBox(item, new Box(x, y, 0f, 0f))))
            {
                continue;
            }

            under = Over(item.Colour, under);
        }

        var ink = Over(text.Colour, under);
        var contrast = Contrast.Ratio(ink, under);
        if (text.Outline is { A: >= HidingAlpha } edge)
        {
            contrast = Math.Max(contrast, Contrast.Ratio(ink, Over(edge, under)));
        }

        if (contrast >= MinContrast)
        {
            return;
        }

        var finding = new LayoutFinding(text.Text, text.Rect, $"contrast {contrast:0.0}:1", text.Overlay is { Whole: true } o ? o.Name : null);
        (finding.Overlay is null ? result.Faint : result.Deliberate).Add(finding);
    }

    private static Color Over(Color top, Color under) => Color.Lerp(under, top with { A = 1f }, Math.Clamp(top.A, 0f, 1f)) with { A = 1f };

    /// <summary>Files a finding between two items, or keeps it out of the counts when an overlay over the other meant it.</summary>
    private static void Add(StageLayout result, List<LayoutFinding> list, LayoutItem text, LayoutItem other, string by)
    {
        var overlay = Meant(text, other) ?? Meant(other, text);
        var finding = new LayoutFinding(text.Text, text.Rect, by, overlay?.Name);
        (overlay is null ? list : result.Deliberate).Add(finding);
    }

    /// <summary>An overlay meant what it meets, unless both are parts of one still overlay (whose parts must not clash).</summary>
    private static DeliberateOverlay? Meant(LayoutItem of, LayoutItem over) =>
        of.Overlay is { } o && (o.Whole || !ReferenceEquals(of.OverlayRoot, over.OverlayRoot)) ? o : null;
}
