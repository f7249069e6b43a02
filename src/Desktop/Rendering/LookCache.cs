using Engine.Diagnostics;
using Engine.Drawing;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// What a generated look's shape is drawn from: the shape, its tint, its border and its rectangle in
/// window pixels. The cached picture is drawn from the same window coordinates moved by whole
/// pixels, so it covers exactly the pixels a direct drawing would.
/// </summary>
internal readonly record struct LookKey(SpriteShape Shape, Engine.Drawing.Color Tint, float Border, float X, float Y, float Width, float Height)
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
/// is cached once it was drawn in two frames running (moving or fading sprites are drawn directly);
/// when the page is full it is cleared and refilled. The page lives as long as the window's drawing
/// context, which takes it along when the window closes.
/// </summary>
internal sealed class LookCache
{
    public const int PageSize = 2048;

    /// <summary>Room around every shape for edges drawn over its outline, before the room its outline needs.</summary>
    public const int Padding = 2;

    /// <summary>Looks up to a quarter of the page are cached (a full-window backdrop is one): larger ones are drawn directly.</summary>
    public const int MaxArea = PageSize * PageSize / 4;

    private const int GlOne = 1;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    private readonly Dictionary<LookKey, Rectangle> slots = new();
    private readonly Dictionary<LookKey, InkBox> inks = new();
    private HashSet<LookKey> seenBefore = new();
    private HashSet<LookKey> seenNow = new();
    private readonly List<LookKey> pending = new();
    private RenderTexture2D? page;
    private bool unavailable;
    private int shelfX;
    private int shelfY;
    private int shelfHeight;

    public Texture2D Texture => page!.Value.Texture;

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
        if (seenNow.Add(key) && seenBefore.Contains(key) && !slots.ContainsKey(key))
        {
            pending.Add(key);
        }
    }

    public bool TryGet(in LookKey key, out Rectangle slot) => slots.TryGetValue(key, out slot);

    /// <summary>The part of a cached look's slot that holds any coverage; the whole slot until it is known.</summary>
    public InkBox Ink(in LookKey key, Rectangle slot) =>
        inks.TryGetValue(key, out var ink) ? ink : new InkBox(0, 0, (int)slot.Width, (int)slot.Height);

    /// <summary>Draws the queued looks into the page, before the frame's drawing starts; <paramref name="draw"/> draws one look at its window rectangle.</summary>
    public void RenderPending(Action<LookKey> draw)
    {
        (seenBefore, seenNow) = (seenNow, seenBefore);
        seenNow.Clear();
        if (pending.Count == 0)
        {
            return;
        }

        if (unavailable)
        {
            pending.Clear();
            return;
        }

        if (page is null)
        {
            var loaded = Raylib.LoadRenderTexture(PageSize, PageSize);
            if (loaded.Id == 0 || loaded.Texture.Id == 0)
            {
                // Without an off-screen page every look is drawn directly, as before there was a cache.
                Log.Warning($"[LookCache] -> RenderPending : no {PageSize}x{PageSize} render texture; sprites are drawn directly");
                unavailable = true;
                pending.Clear();
                return;
            }

            page = loaded;
            Clear();
        }

        Raylib.BeginTextureMode(page.Value);

        // Straight (not premultiplied) colour in the page: an opaque layer replaces what is under it,
        // and the one translucent layer a look has (a frame's inside) lies on nothing.
        Rlgl.SetBlendFactorsSeparate(GlOne, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        foreach (var key in pending)
        {
            var (w, h) = SlotSize(key);
            if (!Allocate(w, h, out var slot))
            {
                // Full: start the page again; what this frame already placed is drawn directly.
                // The looks queued so far are still in the batch: draw them before the clear, or they
                // would land after it, over the slots handed out anew.
                Rlgl.DrawRenderBatchActive();
                Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
                Reset();
                if (!Allocate(w, h, out slot))
                {
                    continue;
                }
            }

            slots[key] = slot;
            var (x, y) = key.Origin;
            Rlgl.PushMatrix();
            Rlgl.Translatef(slot.X - x, slot.Y - y, 0f);
            draw(key);
            Rlgl.PopMatrix();
        }

        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        FindInk();
        pending.Clear();
    }

    /// <summary>Reads the page back once after new looks were drawn and notes where each new one has ink.</summary>
    private unsafe void FindInk()
    {
        var image = Raylib.LoadImageFromTexture(page!.Value.Texture);
        try
        {
            if (image.Data == null || image.Format != PixelFormat.UncompressedR8G8B8A8 || image.Width != PageSize || image.Height != PageSize)
            {
                return;
            }

            var pixels = new ReadOnlySpan<byte>(image.Data, PageSize * PageSize * 4);
            foreach (var key in pending)
            {
                if (slots.TryGetValue(key, out var slot))
                {
                    inks[key] = InkBox.Find(pixels, PageSize, PageSize, (int)slot.X, (int)slot.Y, (int)slot.Width, (int)slot.Height);
                }
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private void Clear()
    {
        Raylib.BeginTextureMode(page!.Value);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        Raylib.EndTextureMode();
        Reset();
    }

    private void Reset()
    {
        slots.Clear();
        inks.Clear();
        shelfX = shelfY = shelfHeight = 0;
    }

    /// <summary>Shelf packing: left to right, a new shelf below when a row is full.</summary>
    private bool Allocate(int w, int h, out Rectangle slot)
    {
        if (shelfX + w > PageSize)
        {
            shelfY += shelfHeight;
            shelfX = 0;
            shelfHeight = 0;
        }

        if (shelfY + h > PageSize)
        {
            slot = default;
            return false;
        }

        slot = new Rectangle(shelfX, shelfY, w, h);
        shelfX += w;
        shelfHeight = Math.Max(shelfHeight, h);
        return true;
    }
}
