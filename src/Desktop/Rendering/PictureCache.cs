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

    private readonly PicturePages pages = new(PageSize, MaxPages);
    private readonly List<Texture2D> textures = new();
    private readonly Dictionary<PictureKey, PictureRecipe> pending = new();
    private bool unavailable;

    public long MemoryLimitBytes => pages.MemoryLimitBytes;

    /// <summary>Notes a picture drawn this frame; one not yet on a page is painted before drawing starts.</summary>
    public void Note(in PictureKey key, PictureRecipe recipe)
    {
        if (!unavailable && !pages.TryGet(key, out _))
        {
            pending.TryAdd(key, recipe);
        }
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

    /// <summary>Paints and uploads the pictures noted this frame.</summary>
    public void RenderPending()
    {
        pages.NextFrame();
        if (pending.Count == 0)
        {
            return;
        }

        // Places are taken in the order the pictures were noted; the painting, which is most of a
        // new screen's first frame, runs on every core; the uploads follow in the same order.
        var placed = new List<(PictureKey Key, PictureRecipe Recipe, PictureSlot Slot)>(pending.Count);
        foreach (var (key, recipe) in pending)
        {
            if (pages.Place(key) is { } slot && EnsurePage(slot.Page))
            {
                placed.Add((key, recipe, slot));
            }
        }

        pending.Clear();
        var painted = new byte[placed.Count][];
        Parallel.For(0, placed.Count, i =>
        {
            var (key, recipe, _) = placed[i];
            painted[i] = PictureRaster.Rgba(recipe, key.Width, key.Height, key.Colour);
        });
        for (var i = 0; i < placed.Count; i++)
        {
            var slot = placed[i].Slot;
            Upload(textures[slot.Page], slot, painted[i]);
        }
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

    // The picture goes up with its clear padding, so whatever the slot held before is covered.
    private static void Upload(Texture2D texture, PictureSlot slot, byte[] rgba)
    {
        const int pad = PicturePages.Pad;
        var (w, h) = (slot.Width + (2 * pad), slot.Height + (2 * pad));
        var padded = new byte[w * h * 4];
        for (var y = 0; y < slot.Height; y++)
        {
            Buffer.BlockCopy(rgba, y * slot.Width * 4, padded, (((y + pad) * w) + pad) * 4, slot.Width * 4);
        }

        Raylib.UpdateTextureRec(texture, new Rectangle(slot.X - pad, slot.Y - pad, w, h), padded);
    }
}
