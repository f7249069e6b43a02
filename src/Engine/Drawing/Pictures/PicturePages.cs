using System.Numerics;

namespace Engine.Drawing.Pictures;

/// <summary>
/// What a painted picture is cached by: its recipe, its size in whole pixels and its tint's
/// colour (never its place on screen, so a moving picture is painted once). The tint's opacity is
/// applied when the picture is copied, so a fading picture is not painted again either.
/// </summary>
public readonly record struct PictureKey(string Id, int Width, int Height, uint Tint)
{
    public static PictureKey Of(PictureRecipe recipe, Vector2 pixelSize, Color tint)
    {
        var (r, g, b, _) = (tint with { A = 1f }).ToBytes();
        return new PictureKey(recipe.Id, PixelSize(pixelSize.X), PixelSize(pixelSize.Y), ((uint)r << 16) | ((uint)g << 8) | b);
    }

    /// <summary>The tint the picture is painted with (opaque).</summary>
    public Color Colour => Color.FromBytes((byte)(Tint >> 16), (byte)(Tint >> 8), (byte)Tint);

    public static int PixelSize(float size) => Math.Max(1, (int)MathF.Round(size));
}

/// <summary>A picture's place: its page and the top-left pixel of the picture itself (inside its padding).</summary>
public readonly record struct PictureSlot(int Page, int X, int Y, int Width, int Height);

/// <summary>
/// Where painted pictures live on a few square texture pages. Pictures are packed in shelves; when
/// no page has room, the page used longest ago is emptied and reused, so the memory never grows
/// past <see cref="MemoryLimitBytes"/>. A page used in the current frame is emptied only when every
/// page was, and a picture too large for a page is not cached at all. It knows nothing of the
/// window: the renderer uploads the pixels where it is told.
/// </summary>
public sealed class PicturePages
{
    /// <summary>Clear pixels around every picture, so a scaled or turned copy never picks up a neighbour.</summary>
    public const int Pad = 1;

    private readonly Dictionary<PictureKey, PictureSlot> slots = new();
    private readonly List<Page> pages = new();
    private long frame;

    public PicturePages(int pageSize, int maxPages)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pageSize, 16);
        ArgumentOutOfRangeException.ThrowIfLessThan(maxPages, 1);
        PageSize = pageSize;
        MaxPages = maxPages;
    }

    public int PageSize { get; }

    public int MaxPages { get; }

    public int PageCount => pages.Count;

    public int Count => slots.Count;

    /// <summary>Four bytes a pixel on at most <see cref="MaxPages"/> pages.</summary>
    public long MemoryLimitBytes => (long)PageSize * PageSize * 4 * MaxPages;

    /// <summary>Called with a page's number when it is emptied for reuse.</summary>
    public Action<int>? PageEmptied { get; set; }

    /// <summary>Starts a new frame: pages used from now on count as used in it.</summary>
    public void NextFrame() => frame++;

    public bool TryGet(in PictureKey key, out PictureSlot slot)
    {
        if (!slots.TryGetValue(key, out slot))
        {
            return false;
        }

        pages[slot.Page].LastUsed = frame;
        return true;
    }

    /// <summary>Whether a picture is on a page, without counting it as used.</summary>
    public bool Holds(in PictureKey key) => slots.ContainsKey(key);

    /// <summary>A place for a new picture, or null when it is larger than a page.</summary>
    public PictureSlot? Place(in PictureKey key)
    {
        var (w, h) = (key.Width + (2 * Pad), key.Height + (2 * Pad));
        if (w > PageSize || h > PageSize)
        {
            return null;
        }

        if (slots.TryGetValue(key, out var known))
        {
            return known;
        }

        var page = pages.FindIndex(p => p.Fits(w, h, PageSize));
        if (page < 0 && pages.Count < MaxPages)
        {
            pages.Add(new Page());
            page = pages.Count - 1;
        }

        if (page < 0)
        {
            page = Oldest();
            Empty(page);
        }

        var (x, y) = pages[page].Take(w, h, PageSize);
        pages[page].LastUsed = frame;
        var slot = new PictureSlot(page, x + Pad, y + Pad, key.Width, key.Height);
        pages[page].Keys.Add(key);
        slots[key] = slot;
        return slot;
    }

    private int Oldest()
    {
        var oldest = 0;
        for (var i = 1; i < pages.Count; i++)
        {
            if (pages[i].LastUsed < pages[oldest].LastUsed)
            {
                oldest = i;
            }
        }

        return oldest;
    }

    private void Empty(int page)
    {
        foreach (var key in pages[page].Keys)
        {
            slots.Remove(key);
        }

        pages[page] = new Page();
        PageEmptied?.Invoke(page);
    }

    private sealed class Page
    {
        private int shelfX;
        private int shelfY;
        private int shelfHeight;

        public List<PictureKey> Keys { get; } = new();

        public long LastUsed { get; set; }

        public bool Fits(int w, int h, int size) =>
            (shelfX + w <= size && shelfY + h <= size) || shelfY + shelfHeight + h <= size;

        public (int X, int Y) Take(int w, int h, int size)
        {
            if (shelfX + w > size || shelfY + h > size)
            {
                shelfY += shelfHeight;
                shelfX = 0;
                shelfHeight = 0;
            }

            var at = (shelfX, shelfY);
            shelfX += w;
            shelfHeight = Math.Max(shelfHeight, h);
            return at;
        }
    }
}
