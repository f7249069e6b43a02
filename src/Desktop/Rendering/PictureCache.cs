using Engine.Diagnostics;
using Engine.Drawing.Pictures;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// Painted pictures, each painted once on the processor into a texture page and then copied
/// wherever it is drawn. Pixels go up to the page as they are painted; nothing is read back.
/// The pages take at most <see cref="MemoryLimitBytes"/> (three 2048-pixel pages, 48 MiB); when
/// they are full the page used longest ago is emptied (see <see cref="PicturePages"/>).
/// </summary>
internal sealed class PictureCache
{
    public const int PageSize = 2048;
    public const int MaxPages = 3;

    /// <summary>How many opaque pictures are remembered before the note starts again.</summary>
    private const int MaxOpaqueNoted = 4096;

    private readonly PicturePages pages = new(PageSize, MaxPages);
    private readonly List<Texture2D> textures = new();
    private readonly Dictionary<PictureKey, PictureRecipe> pending = new();
    private readonly HashSet<PictureKey> opaque = new();
    private readonly PictureSizes sizes = new();
    private bool unavailable;

    public long MemoryLimitBytes => pages.MemoryLimitBytes;

    /// <summary>
    /// Notes a picture drawn this frame and gives the copy to draw: one not yet on a page is
    /// painted before drawing starts, unless its size is still changing and a copy near its size
    /// can be stretched for now (see <see cref="PictureSizes"/>).
    /// </summary>
    public PictureKey Note(in PictureKey key, PictureRecipe recipe)
    {
        if (unavailable || pages.TryGet(key, out _))
        {
            return key;
        }

        if (sizes.StandIn(key, k => pages.Holds(k)) is { } standIn && pages.TryGet(standIn, out _))
        {
            return standIn;
        }

        pending.TryAdd(key, recipe);
        return key;
    }

    public bool TryGet(in PictureKey key, out Texture2D texture, out PictureSlot slot)
    {
        texture = default;
        if (!pages.TryGet(key, out slot) || slot.Page >= textures.Count)
        {
            return false;
        }

        texture = textures[slot.Page];
        return true;
    }

    /// <summary>Whether a picture was painted with every pixel fully opaque (false until it is painted).</summary>
    public bool IsOpaque(in PictureKey key) => opaque.Contains(key);

    /// <summary>Paints and uploads the pictures noted this frame.</summary>
    public void RenderPending()
    {
        pages.NextFrame();
        sizes.NextFrame();
        if (pending.Count == 0)
        {
            return;
        }

        var placed = new List<(PictureSlot Slot, PictureKey Key, PictureRecipe Recipe)>(pending.Count);
        foreach (var (key, recipe) in pending)
        {
            if (pages.Place(key) is { } slot && EnsurePage(slot.Page))
            {
                placed.Add((slot, key, recipe));
            }
        }

        pending.Clear();
        var images = PaintAll(placed);
        if (opaque.Count > MaxOpaqueNoted)
        {
            // Forgetting only costs pictures painted before now their use as covers.
            opaque.Clear();
        }

        for (var i = 0; i < placed.Count; i++)
        {
            var (slot, key, _) = placed[i];
            const int pad = PicturePages.Pad;
            Raylib.UpdateTextureRec(textures[slot.Page], new Rectangle(slot.X - pad, slot.Y - pad, slot.Width + (2 * pad), slot.Height + (2 * pad)), images[i].Rgba);
            sizes.Painted(key);
            if (images[i].Opaque)
            {
                opaque.Add(key);
            }
            else
            {
                opaque.Remove(key);
            }
        }
    }

    /// <summary>
    /// Paints each picture with its clear padding, so whatever its slot held before is covered.
    /// A screen that opens with many new pictures would stall its first frame painting them one
    /// by one; each painting is independent, so they share the processor's cores.
    /// </summary>
    internal static (byte[] Rgba, bool Opaque)[] PaintAll(IReadOnlyList<(PictureSlot Slot, PictureKey Key, PictureRecipe Recipe)> placed)
    {
        var images = new (byte[] Rgba, bool Opaque)[placed.Count];
        Parallel.For(0, placed.Count, i =>
        {
            var (slot, key, recipe) = placed[i];
            var rgba = PictureRaster.Rgba(recipe, key.Width, key.Height, key.Colour);
            images[i] = (Padded(slot, rgba), AllOpaque(rgba));
        });
        return images;
    }

    private static bool AllOpaque(byte[] rgba)
    {
        for (var i = 3; i < rgba.Length; i += 4)
        {
            if (rgba[i] != 255)
            {
                return false;
            }
        }

        return true;
    }

    private bool EnsurePage(int page)
    {
        while (textures.Count <= page && !unavailable)
        {
            var blank = Raylib.GenImageColor(PageSize, PageSize, new Color(0, 0, 0, 0));
            var texture = Raylib.LoadTextureFromImage(blank);
            Raylib.UnloadImage(blank);
            if (texture.Id == 0)
            {
                // Without a page the pictures are not drawn as pictures: their flat shapes stand in.
                Log.Warning($"[PictureCache] -> EnsurePage : no {PageSize}x{PageSize} texture; pictures drawn as flat shapes");
                unavailable = true;
                break;
            }

            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            textures.Add(texture);
        }

        return !unavailable;
    }

    private static byte[] Padded(PictureSlot slot, byte[] rgba)
    {
        const int pad = PicturePages.Pad;
        var w = slot.Width + (2 * pad);
        var padded = new byte[w * (slot.Height + (2 * pad)) * 4];
        for (var y = 0; y < slot.Height; y++)
        {
            Buffer.BlockCopy(rgba, y * slot.Width * 4, padded, (((y + pad) * w) + pad) * 4, slot.Width * 4);
        }

        return padded;
    }
}
