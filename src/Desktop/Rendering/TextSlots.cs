using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// What a run of text is drawn from: the text, its pixel size and the space between its characters,
/// and the colours of its layers (packed as RGBA bytes; null: no such layer). A shadow lies one pixel
/// down and right, the outline around the text, the fill (or a gradient from it to the bottom
/// colour) on top. The pen stands on whole pixels, so the picture does not depend on where it is.
/// </summary>
internal readonly record struct TextKey(string Text, float Size, float Spacing, uint Fill, uint? Bottom, uint? Outline, uint? Shadow)
{
    public static uint Pack(Color c) => ((uint)c.R << 24) | ((uint)c.G << 16) | ((uint)c.B << 8) | c.A;

    public static Color Unpack(uint rgba) => new((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
}

/// <summary>The whole pixels a text's layers can cover, from its pen, and how far its pen advances.</summary>
internal readonly record struct TextBox(int Left, int Top, int Width, int Height, float Advance);

/// <summary>Where a text's picture lies on its page (<see cref="Page"/>'s corner is the box's corner), with its box.</summary>
internal readonly record struct TextSlot(Rectangle Page, TextBox Box);

/// <summary>
/// Which texts are on the text page and which this frame still needs. Every text a frame draws is
/// placed before the frame draws anything; when the page is full it is emptied and only the frame's
/// own texts go back on it. A change of the fonts empties it too, since its glyphs may have moved.
/// </summary>
internal sealed class TextSlots(int pageSize)
{
    private readonly ShelfPacker packer = new(pageSize);
    private readonly Dictionary<TextKey, TextSlot> placed = new();
    private readonly HashSet<TextKey> seenNow = new();
    private readonly List<TextKey> pending = new();
    private int? fontGeneration;
    private bool stale;

    public IReadOnlyList<TextKey> Pending => pending;

    public int PlacedCount => placed.Count;

    /// <summary>Notes a text the frame draws; one not on the page is queued.</summary>
    public void Note(in TextKey key)
    {
        if (seenNow.Add(key) && !placed.ContainsKey(key))
        {
            pending.Add(key);
        }
    }

    public bool TryGet(in TextKey key, out TextSlot slot) => placed.TryGetValue(key, out slot);

    /// <summary>Whether <see cref="PlacePending"/> has anything to draw: queued texts, or all of them after a change of the fonts.</summary>
    public bool HasWork(int fonts) => pending.Count > 0 || (fontGeneration != fonts && seenNow.Count > 0);

    /// <summary>
    /// Places the queued texts: <paramref name="clearPage"/> empties the page when it must start
    /// again, <paramref name="draw"/> draws one text into its slot. A text no page could hold stays
    /// off it and is drawn directly. The frame's notes are then forgotten.
    /// </summary>
    public void PlacePending(int fonts, Func<TextKey, TextBox> measure, Action clearPage, Action<TextKey, TextSlot> draw)
    {
        if (fontGeneration != fonts)
        {
            fontGeneration = fonts;
            Restart();
        }

        var restarted = false;
        for (var i = 0; i < pending.Count; i++)
        {
            var key = pending[i];
            var box = measure(key);
            if (!packer.Holds(box.Width, box.Height))
            {
                continue;
            }

            if (stale)
            {
                clearPage();
                stale = false;
            }

            if (!packer.TryPlace(box.Width, box.Height, out var rect))
            {
                if (restarted || placed.Keys.All(seenNow.Contains))
                {
                    // This frame alone needs more than a page: the rest is drawn directly.
                    continue;
                }

                restarted = true;
                Restart();
                clearPage();
                stale = false;
                i = -1;
                continue;
            }

            var slot = new TextSlot(rect, box);
            placed[key] = slot;
            draw(key, slot);
        }

        pending.Clear();
        seenNow.Clear();
    }

    /// <summary>Forgets the page: every text of this frame is queued again, and the page is emptied before the next one is drawn.</summary>
    private void Restart()
    {
        placed.Clear();
        packer.Reset();
        pending.Clear();
        pending.AddRange(seenNow);
        stale = true;
    }

    /// <summary>Called when the page could not be drawn into: nothing is placed and everything is drawn directly.</summary>
    public void Skip()
    {
        pending.Clear();
        seenNow.Clear();
    }
}
