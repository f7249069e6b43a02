namespace Desktop.Layout;

/// <summary>The layout rules over pictures: sprites still flat, and figures covered or covering their own row's texts.</summary>
public static class PictureRules
{
    /// <summary>A figure more than this share covered by other drawing is not seen as itself.</summary>
    public const float FigureCover = 0.25f;

    /// <summary>Sample points across a figure's box per side, for the share of it that is covered.</summary>
    private const int Samples = 16;

    /// <summary>
    /// A sprite drawn with its flat look is a finding when nothing is drawn on it: it is a shape (a button's body,
    /// a row's plate) only while it carries content, a child of its own or a text or picture drawn after it whose
    /// centre lies inside it. An empty plate, socket, frame or mark with nothing on it shows as a plain box.
    /// </summary>
    public static void CheckFlat(StageLayout result, IReadOnlyList<LayoutItem> items, Box screen)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var seen = item.Visible.Intersect(screen);
            if (!item.Flat || item.Colour.A < LayoutRules.SeenAlpha || seen.W < 4f || seen.H < 4f || Carries(items, i))
            {
                continue;
            }

            result.Flat.Add(new LayoutFinding(item.By, item.Rect, "nothing drawn on it"));
        }
    }

    private static bool Carries(IReadOnlyList<LayoutItem> items, int i)
    {
        var plate = items[i].Visible;
        for (var j = i + 1; j < items.Count; j++)
        {
            var on = items[j].Visible;
            var (cx, cy) = (on.X + (on.W / 2f), on.Y + (on.H / 2f));
            if (items[j].Colour.A >= LayoutRules.SeenAlpha && !on.IsEmpty && plate.Contains(cx, cy) && on.W * on.H < plate.W * plate.H)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// With every figure at rest: a figure more than a quarter covered by another figure, a status widget of
    /// another fighter or an opaque picture drawn after it (a deliberate overlay excused), and a figure drawn
    /// over a text of its own row (its name, its level).
    /// </summary>
    public static void CheckFigures(StageLayout result, IReadOnlyList<LayoutItem> items, Box screen)
    {
        var figures = new Dictionary<object, List<int>>();
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i] is { Role: FigureRole.Part, Figure: { } f } && items[i].Colour.A >= LayoutRules.SeenAlpha)
            {
                (figures.TryGetValue(f, out var parts) ? parts : figures[f] = new List<int>()).Add(i);
            }
        }

        foreach (var (figure, parts) in figures)
        {
            var box = Union(items, parts).Intersect(screen);
            if (box.W < 4f || box.H < 4f)
            {
                continue;
            }

            if (BehindAnotherScreen(items, parts, box))
            {
                continue;
            }

            // A dialog or window and its dim lie over the figures of the screen that opened it, as over its texts.
            var name = items[parts[0]].By;
            var dim = LayoutRules.DimOver(items, parts[^1], box, screen) ?? items.Count;
            var (share, cover) = Covered(items, figure, parts, box, dim);
            if (share > FigureCover && cover is not null)
            {
                var finding = new LayoutFinding(name, box, $"{share:P0} covered by {cover.By}", cover.Overlay?.Name);
                (cover.Overlay is null ? result.Figures : result.Deliberate).Add(finding);
            }
            else if (items[parts[0]].Formation && MateOver(items, figure, parts[^1], box, dim) is { } mate)
            {
                result.Figures.Add(new LayoutFinding(name, box, $"its team mate {mate.By} stands over it"));
            }

            CheckOwnRow(result, items, parts);
        }
    }

    /// <summary>
    /// The first part or status widget of a team mate drawn over the figure's box: the team's formation keeps them
    /// apart, so any of it over the figure (past the slack) is a fault of the formation, however little it hides.
    /// </summary>
    private static LayoutItem? MateOver(IReadOnlyList<LayoutItem> items, object figure, int last, Box box, int dim)
    {
        for (var j = last + 1; j < dim && j < items.Count; j++)
        {
            var cover = items[j];
            var both = cover.Visible.Intersect(box);
            if (cover is { Formation: true, IsText: false, Role: FigureRole.Part or FigureRole.Status } && !ReferenceEquals(cover.Figure, figure)
                && cover.Colour.A >= LayoutRules.SeenAlpha && both.W > LayoutRules.Slack && both.H > LayoutRules.Slack)
            {
                return cover;
            }
        }

        return null;
    }

    /// <summary>A figure that an opaque picture of another screen hides whole is not seen at the moment, so it is not judged.</summary>
    private static bool BehindAnotherScreen(IReadOnlyList<LayoutItem> items, List<int> parts, Box box)
    {
        var screen = items[parts[0]].Screen;
        for (var j = parts[^1] + 1; j < items.Count; j++)
        {
            var cover = items[j];
            var both = cover.Visible.Intersect(box);
            if (cover.Kind == LayoutKind.Shape && cover.Colour.A >= LayoutRules.ScreenAlpha && both.W >= box.W - 0.5f && both.H >= box.H - 0.5f
                && cover.Screen is not null && !ReferenceEquals(screen, cover.Screen))
            {
                return true;
            }
        }

        return false;
    }

    private static Box Union(IReadOnlyList<LayoutItem> items, List<int> parts)
    {
        var (x, y, r, b) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var p in parts)
        {
            var v = items[p].Visible;
            (x, y, r, b) = (MathF.Min(x, v.X), MathF.Min(y, v.Y), MathF.Max(r, v.Right), MathF.Max(b, v.Bottom));
        }

        return new Box(x, y, MathF.Max(0f, r - x), MathF.Max(0f, b - y));
    }

    /// <summary>The share of the figure's drawn points that later covers before the dim hide, and the cover that hides most of them.</summary>
    private static (float Share, LayoutItem? Cover) Covered(IReadOnlyList<LayoutItem> items, object figure, List<int> parts, Box box, int dim)
    {
        var first = parts[0];
        var row = items[first].Row;
        var (drawn, hidden) = (0, 0);
        var counts = new Dictionary<int, int>();
        for (var sx = 0; sx < Samples; sx++)
        {
            for (var sy = 0; sy < Samples; sy++)
            {
                var (px, py) = (box.X + ((sx + 0.5f) * box.W / Samples), box.Y + ((sy + 0.5f) * box.H / Samples));
                var last = -1;
                foreach (var p in parts)
                {
                    if (items[p].Visible.Contains(px, py))
                    {
                        last = p;
                    }
                }

                if (last < 0)
                {
                    continue;
                }

                drawn++;
                for (var j = Math.Max(first, last) + 1; j < dim; j++)
                {
                    if (Hides(items[j], figure, row) && items[j].Visible.Contains(px, py))
                    {
                        hidden++;
                        counts[j] = counts.GetValueOrDefault(j) + 1;
                        break;
                    }
                }
            }
        }

        var top = counts.Count == 0 ? (LayoutItem?)null : items[counts.MaxBy(c => c.Value).Key];
        return (drawn == 0 ? 0f : hidden / (float)drawn, top);
    }

    /// <summary>
    /// Another figure, another fighter's status widget, or an opaque picture hides a figure; its own status does
    /// not, nor a plate of its own row (the name plate at a standing monster's feet).
    /// </summary>
    private static bool Hides(LayoutItem cover, object figure, object? row)
    {
        if (cover.IsText || ReferenceEquals(cover.Figure, figure))
        {
            return false;
        }

        if (row is not null && cover.Role == FigureRole.None && cover.Lineage is { } lineage && lineage.Contains(row))
        {
            return false;
        }

        // A reticle is judged by the marks rule; like the status widget of its own fighter, it hides no figure here.
        return cover.Role is FigureRole.Part or FigureRole.Status || (cover.Role == FigureRole.None && cover.Colour.A >= LayoutRules.HidingAlpha && cover.Kind == LayoutKind.Shape);
    }

    private static void CheckOwnRow(StageLayout result, IReadOnlyList<LayoutItem> items, List<int> parts)
    {
        var row = items[parts[0]].Row;
        if (row is null)
        {
            return;
        }

        for (var t = 0; t < parts[^1]; t++)
        {
            var text = items[t];
            if (text.Kind != LayoutKind.Text || text.Colour.A < LayoutRules.SeenAlpha || text.Lineage is not { } lineage || !lineage.Contains(row))
            {
                continue;
            }

            foreach (var p in parts)
            {
                var both = text.Visible.Intersect(items[p].Visible);
                if (p > t && items[p].Colour.A >= LayoutRules.HidingAlpha && both.W > LayoutRules.Slack && both.H > LayoutRules.Slack)
                {
                    result.Figures.Add(new LayoutFinding(text.Text, text.Rect, $"its own row's figure {items[p].By}"));
                    break;
                }
            }
        }
    }
}
