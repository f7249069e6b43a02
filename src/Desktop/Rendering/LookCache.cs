using Engine.Drawing;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// What a generated look's shape is drawn from: the shape, its tint (and the tint its vertical
/// gradient ends in, if it has one), its border and its rectangle in window pixels. The cached picture is drawn from the same window coordinates moved by whole
/// pixels, so it covers exactly the pixels a direct drawing would.
/// </summary>
internal readonly record struct LookKey(SpriteShape Shape, Engine.Drawing.Color Tint, float Border, float X, float Y, float Width, float Height, Engine.Drawing.Color? Bottom = null)
{
    public Rectangle Rect => new(X, Y, Width, Height);

    /// <summary>
    /// Room around the shape: rounded outlines are drawn outside the rectangle by their width, and
    /// a slot too tight for them would cut the look's outer edge and lend it to the next slot.
    /// </summary>
    public int Pad => LookCache.Padding + (int)Math.Max(1f, MathF.Round(Math.Min(Width, Height) / 24f));

    /// <summary>The whole pixel the slot's padded top-left corner stands for in the window.</summary>
    public (float X, float Y) Origin => (MathF.Floor(X) - Pad, MathF.Floor(Y) - Pad);
}

/// <summary>
/// Generated looks drawn once into a texture page and then drawn as one textured rectangle each, so
/// that a screen of sprites costs a few batched quads instead of hundreds of rounded shapes. A look
/// is cached once it was drawn in two frames running (moving or fading sprites are drawn directly).
/// There are two pages, filled in turn: when the one being filled is full, the other is emptied and
/// filled next, so the looks of the older page go first. With one page, a screen whose looks did not
/// all fit emptied it and drew them all again into it every frame, and a frame paid for a full
/// refill of the page. A look's layers are opaque or lie on nothing,
/// so its premultiplied copy lands on the window exactly as drawing it there would.
/// </summary>
internal sealed class LookCache
{
    public const int PageSize = CachePage.Size;

    /// <summary>Room around every shape for edges drawn over its outline, before the room its outline needs.</summary>
    public const int Padding = 2;

    /// <summary>Looks up to a quarter of the page are cached (a full-window backdrop is one): larger ones are drawn directly.</summary>
    public const int MaxArea = PageSize * PageSize / 4;

    /// <summary>Looks from this area on (a backdrop) get their flat box found, to be cleared rather than copied.</summary>
    public const int MinFlatArea = 256 * 256;

    private readonly CachePage[] pages = { new(nameof(LookCache) + " 1"), new(nameof(LookCache) + " 2") };
    private readonly PagedSlots<LookKey> slots = new(PageSize);
    private readonly Dictionary<LookKey, InkBox> inks = new();
    private readonly Dictionary<LookKey, FlatBox> flats = new();

    /// <summary>How many looks' ink is remembered across refills of the page before the note starts again.</summary>
    private const int MaxInksNoted = 4096;
    private HashSet<LookKey> seenBefore = new();
    private HashSet<LookKey> seenNow = new();
    private readonly List<LookKey> pending = new();


    /// <summary>The pixel size of the slot a look needs.</summary>
    public static (int Width, int Height) SlotSize(in LookKey key) =>
        ((int)MathF.Ceiling(key.X - MathF.Floor(key.X) + key.Width) + (2 * key.Pad), (int)MathF.Ceiling(key.Y - MathF.Floor(key.Y) + key.Height) + (2 * key.Pad));

    /// <summary>Whether a look may be cached at all: opaque, unturned, on screen and not too large.</summary>
    public static bool Cacheable(Rectangle r, Engine.Drawing.Color tint, float rotation) =>
        tint.A >= 1f && rotation == 0f && r.X >= 0f && r.Y >= 0f && r.Width >= 1f && r.Height >= 1f &&
        r.Width < PageSize - (2 * Padding) - 1 && r.Height < PageSize - (2 * Padding) - 1 && r.Width * r.Height <= MaxArea;

    /// <summary>Notes a look drawn this frame; one drawn in the previous frame too is queued for the page.</summary>
    public void Note(in LookKey key)
    {
        if (seenNow.Add(key) && seenBefore.Contains(key) && !slots.Contains(key))
        {
            pending.Add(key);
        }
    }

    /// <summary>The page and the box on it that hold a cached look.</summary>
    public bool TryGet(in LookKey key, out Rectangle slot, out CachePage page)
    {
        var found = slots.TryGet(key, out var held, out slot);
        page = pages[held];
        return found;
    }

    /// <summary>The part of a cached look's slot that holds any coverage; the whole slot until it is known, and for a small look.</summary>
    public InkBox Ink(in LookKey key, Rectangle slot) =>
        inks.TryGetValue(key, out var ink) ? ink : new InkBox(0, 0, (int)slot.Width, (int)slot.Height);

    /// <summary>A large cached look's box of one opaque colour, when it has one.</summary>
    public bool TryFlat(in LookKey key, out FlatBox flat) => flats.TryGetValue(key, out flat);

    /// <summary>
    /// Draws the queued looks into the page, before the frame's drawing starts; <paramref name="draw"/> draws one
    /// look at its window rectangle, given how far the page's drawing is moved from the window's in whole pixels
    /// (what a scissor inside the page must add, as the drawing's move does not reach it).
    /// </summary>
    public void RenderPending(Action<LookKey, int, int> draw)
    {
        (seenBefore, seenNow) = (seenNow, seenBefore);
        seenNow.Clear();
        if (pending.Count == 0)
        {
            return;
        }

        if (!pages[slots.Filling].Begin())
        {
            pending.Clear();
            return;
        }

        var turned = false;
        foreach (var key in pending)
        {
            var (w, h) = SlotSize(key);
            var open = slots.Filling;

            // Turning twice in one frame would empty what this frame placed, so the rest waits for the next frame.
            var placed = slots.Place(key, w, h, mayTurn: !turned, out var slot);
            if (placed == Placement.NoRoom && turned)
            {
                break;
            }

            if (slots.Filling != open)
            {
                // The other page was emptied: what it held is drawn directly until it is cached again.
                turned = true;
                pages[open].End();
                if (!pages[slots.Filling].Begin())
                {
                    pending.Clear();
                    return;
                }

                pages[slots.Filling].Clear();
            }

            if (placed == Placement.NoRoom)
            {
                continue;
            }

            var (x, y) = key.Origin;
            Rlgl.PushMatrix();
            Rlgl.Translatef(slot.X - x, slot.Y - y, 0f);
            draw(key, (int)(slot.X - x), (int)(slot.Y - y));
            Rlgl.PopMatrix();
        }

        pages[slots.Filling].End();
        for (var p = 0; p < PagedSlots<LookKey>.Pages; p++)
        {
            if (pending.Exists(key => NeedsInk(key, p)))
            {
                FindInk(p);
            }
        }

        pending.Clear();
    }

    /// <summary>
    /// Whether a look is large enough (a backdrop) to have its ink and flat box found. Reading the
    /// page back costs a frame tens of milliseconds, and a screen caches dozens of small looks
    /// over its first frames; a small look is copied whole, its clear margin adding nothing.
    /// </summary>
    /// <remarks>
    /// A look's ink and flat box depend on its key alone, so they are kept when the page is emptied
    /// and refilled (a screen whose page fills up caches its backdrop again and again) and the page
    /// is read back only for a large look not seen before.
    /// </remarks>
    private bool NeedsInk(LookKey key, int page) =>
        !inks.ContainsKey(key) && slots.TryGet(key, out var on, out var slot) && on == page && slot.Width * slot.Height >= MinFlatArea;

    /// <summary>Reads a page back once after new large looks were drawn into it and notes where each has ink.</summary>
    private unsafe void FindInk(int page)
    {
        var image = Raylib.LoadImageFromTexture(pages[page].Texture);
        try
        {
            if (image.Data == null || image.Format != PixelFormat.UncompressedR8G8B8A8 || image.Width != PageSize || image.Height != PageSize)
            {
                return;
            }

            if (inks.Count > MaxInksNoted)
            {
                inks.Clear();
                flats.Clear();
            }

            var pixels = new ReadOnlySpan<byte>(image.Data, PageSize * PageSize * 4);
            foreach (var key in pending)
            {
                if (NeedsInk(key, page) && slots.TryGet(key, out _, out var slot))
                {
                    var (x, y, w, h) = ((int)slot.X, (int)slot.Y, (int)slot.Width, (int)slot.Height);
                    inks[key] = InkBox.Find(pixels, PageSize, PageSize, x, y, w, h);
                    if (FlatBox.Find(pixels, PageSize, PageSize, x, y, w, h) is { } flat)
                    {
                        flats[key] = flat;
                    }
                }
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
