using Engine.Diagnostics;
using Engine.Drawing.Pictures;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// Painted pictures, each painted once into a texture page and then copied wherever it is drawn.
/// Pictures are painted on worker threads (see <see cref="PicturePainter"/>) and go up to their
/// page on the window's thread as they are finished, so no frame pays for painting a screen's new
/// pictures. Until its exact size is ready a picture is drawn from the copy of it nearest in size
/// (a stand-in), or not drawn at all when it has none; a frame waits at most
/// <see cref="NewPictureWait"/> for such pictures, and a complete frame (a screenshot) waits for
/// every one. Nothing is read back. The pages take at most <see cref="MemoryLimitBytes"/> (three
/// 2048-pixel pages, 48 MiB); when they are full the page used longest ago is emptied (see
/// <see cref="PicturePages"/>).
/// </summary>
internal sealed class PictureCache
{
    public const int PageSize = 2048;
    public const int MaxPages = 3;

    /// <summary>
    /// How long a frame waits for the pictures it shows for the first time with no stand-in: small
    /// ones are ready within it and appear with their screen; larger ones follow a frame or two later.
    /// </summary>
    public static readonly TimeSpan NewPictureWait = TimeSpan.FromMilliseconds(4);

    /// <summary>How many opaque pictures are remembered before the note starts again.</summary>
    private const int MaxOpaqueNoted = 4096;

    private readonly PicturePages pages = new(PageSize, MaxPages);
    private readonly List<Texture2D> textures = new();
    private PicturePainter? painter;
    private readonly List<PictureKey> unshown = new();
    private readonly HashSet<PictureKey> opaque = new();
    private readonly PictureSizes sizes = new();
    private bool unavailable;

    public long MemoryLimitBytes => pages.MemoryLimitBytes;

    /// <summary>The workers start with the first picture to paint.</summary>
    private PicturePainter Painter => painter ??= new PicturePainter(PicturePainter.DefaultWorkers);

    /// <summary>
    /// Notes a picture drawn this frame and gives the copy to draw: one not yet on a page starts
    /// being painted, unless its size is still changing and a copy near its size can be stretched
    /// for now (see <see cref="PictureSizes"/>). In a <paramref name="complete"/> frame every
    /// picture is drawn at its own size: which copies are painted by then depends on the workers'
    /// timing, and a photograph must not.
    /// </summary>
    public PictureKey Note(in PictureKey key, PictureRecipe recipe, bool complete)
    {
        if (unavailable || pages.TryGet(key, out _))
        {
            return key;
        }

        if (sizes.StandIn(key, k => pages.Holds(k)) is { } standIn && !complete && pages.TryGet(standIn, out _))
        {
            return standIn;
        }

        // One larger than a page is never cached: its flat shape is drawn, as for any picture not painted.
        const int pad = PicturePages.Pad;
        if (key.Width + (2 * pad) <= PageSize && key.Height + (2 * pad) <= PageSize &&
            Painter.Start(key, recipe) && sizes.Nearest(key, k => pages.Holds(k)) is null)
        {
            unshown.Add(key);
        }

        return key;
    }

    /// <summary>The copy that draws a picture: its own, or while that is being painted the nearest in size on a page.</summary>
    public bool TryGet(in PictureKey key, out Texture2D texture, out PictureSlot slot)
    {
        texture = default;
        if (!pages.TryGet(key, out slot) &&
            !(painter is not null && painter.IsPainting(key) && sizes.Nearest(key, k => pages.Holds(k)) is { } copy && pages.TryGet(copy, out slot)))
        {
            return false;
        }

        if (slot.Page >= textures.Count)
        {
            return false;
        }

        texture = textures[slot.Page];
        return true;
    }

    /// <summary>Whether a picture with no copy on a page is still being painted: it is then not drawn yet.</summary>
    public bool IsPainting(in PictureKey key) => painter is not null && !pages.Holds(key) && painter.IsPainting(key);

    /// <summary>Whether a picture was painted with every pixel fully opaque (false until it is painted).</summary>
    public bool IsOpaque(in PictureKey key) => opaque.Contains(key) && pages.Holds(key);

    /// <summary>
    /// Uploads the pictures finished so far, after waiting briefly for those this frame shows for
    /// the first time, or for every one being painted when <paramref name="complete"/>.
    /// </summary>
    public void RenderPending(bool complete)
    {
        pages.NextFrame();
        sizes.NextFrame();
        if (painter is null)
        {
            return;
        }

        if (complete)
        {
            painter.WaitForAll();
        }
        else if (unshown.Count > 0)
        {
            painter.WaitFor(unshown, NewPictureWait);
        }

        unshown.Clear();
        var finished = painter.Take();
        if (finished.Count == 0)
        {
            return;
        }

        if (opaque.Count > MaxOpaqueNoted)
        {
            // Forgetting only costs pictures painted before now their use as covers.
            opaque.Clear();
        }

        foreach (var picture in finished)
        {
            if (pages.Place(picture.Key) is not { } slot || !EnsurePage(slot.Page))
            {
                continue;
            }

            const int pad = PicturePages.Pad;
            Raylib.UpdateTextureRec(textures[slot.Page], new Rectangle(slot.X - pad, slot.Y - pad, slot.Width + (2 * pad), slot.Height + (2 * pad)), picture.Rgba);
            sizes.Painted(picture.Key);
            if (picture.Opaque)
            {
                opaque.Add(picture.Key);
            }
            else
            {
                opaque.Remove(picture.Key);
            }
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
}
