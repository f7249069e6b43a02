namespace Desktop.Rendering;

/// <summary>
/// The boxes of whole pixels that later drawing covers with opaque colour, gathered from the last
/// command of a frame back to the first. Whatever an earlier command could touch lies under them
/// is never seen, so leaving it undrawn leaves the window exactly as drawing it would: only the
/// software rasteriser's time is saved.
/// </summary>
internal sealed class Occluders
{
    /// <summary>Covers smaller than this many pixels are not kept: they rarely hide a whole command and only lengthen the test.</summary>
    public const int MinArea = 64 * 64;

    /// <summary>At most this many covers are kept, so a frame's test stays short however busy it is.</summary>
    public const int MaxCount = 24;

    private readonly List<InkBox> covers = new();
    private readonly List<InkBox> left = new();
    private readonly List<InkBox> next = new();

    public int Count => covers.Count;

    public void Clear() => covers.Clear();

    /// <summary>
    /// Adds a box that is opaque once drawn; small ones are dropped. Past the limit the largest covers are kept: the
    /// buttons of a screen come before its panel in the walk back, and the panel hides far more.
    /// </summary>
    public void Add(InkBox box)
    {
        var area = box.Area;
        if (area < MinArea)
        {
            return;
        }

        if (covers.Count < MaxCount)
        {
            covers.Add(box);
            return;
        }

        var smallest = 0;
        for (var i = 1; i < covers.Count; i++)
        {
            if (covers[i].Area < covers[smallest].Area)
            {
                smallest = i;
            }
        }

        if (covers[smallest].Area < area)
        {
            covers[smallest] = box;
        }
    }

    /// <summary>Whether every pixel of the box lies under the covers taken together (an empty box is hidden).</summary>
    public bool Hide(InkBox box) => Visible(box).Count == 0;

    /// <summary>
    /// The parts of the box that no cover lies over, as boxes that do not overlap (none when it is hidden); the
    /// list is reused by the next call.
    /// </summary>
    public IReadOnlyList<InkBox> Visible(InkBox box) => Visible(box, 0);

    /// <summary>
    /// The parts of the box that no cover of at least the given area lies over: every visible pixel and some that
    /// smaller covers hide, in fewer parts than <see cref="Visible(InkBox)"/> when small covers cut them up.
    /// </summary>
    public IReadOnlyList<InkBox> Visible(InkBox box, long minCoverArea)
    {
        left.Clear();
        if (!box.IsEmpty)
        {
            left.Add(box);
        }

        foreach (var cover in covers)
        {
            if (left.Count == 0)
            {
                break;
            }

            if (cover.Area < minCoverArea)
            {
                continue;
            }

            next.Clear();
            foreach (var part in left)
            {
                next.AddRange(DrawListRenderer.Around(part, cover));
            }

            left.Clear();
            left.AddRange(next);
        }

        return left;
    }
}
