namespace Desktop.Layout;

/// <summary>
/// A fighter's marks, its status widget and a target reticle, belong over its own figure: one drawn where
/// another fighter's figure shows reads as that fighter's. Figures overlapping one another as their seats put
/// them are the battle's depth, not a finding.
/// </summary>
public static class MarkRules
{
    /// <summary>A mark with more than this share of its points over another fighter's figure is misplaced.</summary>
    public const float Share = 0.1f;

    /// <summary>Sample points across a mark's box per side.</summary>
    private const int Samples = 8;

    /// <summary>
    /// With every figure at rest: for each fighter's status widget and each reticle, the drawn part of it that
    /// lies most over another fighter's figure (what shows under it there is that figure), named once per mark.
    /// </summary>
    public static void CheckMisplaced(StageLayout result, IReadOnlyList<LayoutItem> items, Box screen)
    {
        var parts = new List<int>();
        var worst = new Dictionary<(object Figure, FigureRole Role), (float Share, int Item, object Under)>();
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item is { Role: FigureRole.Part, Figure: not null } && item.Colour.A >= LayoutRules.HidingAlpha && !item.Visible.IsEmpty)
            {
                parts.Add(i);
                continue;
            }

            if (item is not { Role: FigureRole.Status or FigureRole.Reticle, Figure: { } own } || item.Colour.A < LayoutRules.SeenAlpha)
            {
                continue;
            }

            var box = item.Visible.Intersect(screen);
            if (box.W < 1f || box.H < 1f || Over(items, parts, own, box) is not ({ } under, var share) || share <= Share)
            {
                continue;
            }

            var key = (own, item.Role);
            if (!worst.TryGetValue(key, out var seen) || share > seen.Share)
            {
                worst[key] = (share, i, under);
            }
        }

        foreach (var (key, (share, i, under)) in worst)
        {
            var what = key.Role == FigureRole.Reticle ? "reticle" : "status";
            var name = items.FirstOrDefault(p => p.Role == FigureRole.Part && ReferenceEquals(p.Figure, under))?.By ?? under.ToString();
            result.Misplaced.Add(new LayoutFinding($"{what} of {Name(items, key.Figure)}", items[i].Rect, $"{share:P0} over the figure {name}"));
        }
    }

    private static string Name(IReadOnlyList<LayoutItem> items, object figure) =>
        items.FirstOrDefault(p => p.Role == FigureRole.Part && ReferenceEquals(p.Figure, figure))?.By ?? figure.ToString() ?? "a fighter";

    // The figure that shows under most of the mark's points (the last figure part drawn before the mark there),
    // when it is another fighter's, and the share of the mark's points it takes.
    private static (object? Under, float Share) Over(IReadOnlyList<LayoutItem> items, List<int> parts, object own, Box box)
    {
        var counts = new Dictionary<object, int>();
        for (var sx = 0; sx < Samples; sx++)
        {
            for (var sy = 0; sy < Samples; sy++)
            {
                var (px, py) = (box.X + ((sx + 0.5f) * box.W / Samples), box.Y + ((sy + 0.5f) * box.H / Samples));
                for (var k = parts.Count - 1; k >= 0; k--)
                {
                    var part = items[parts[k]];
                    if (part.Visible.Contains(px, py))
                    {
                        if (!ReferenceEquals(part.Figure, own))
                        {
                            counts[part.Figure!] = counts.GetValueOrDefault(part.Figure!) + 1;
                        }

                        break;
                    }
                }
            }
        }

        if (counts.Count == 0)
        {
            return (null, 0f);
        }

        var top = counts.MaxBy(c => c.Value);
        return (top.Key, top.Value / (float)(Samples * Samples));
    }
}
