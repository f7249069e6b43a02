using Raylib_cs;

namespace Desktop.Rendering.Fonts;

/// <summary>
/// Rasterises a font's code points and packs them into one atlas image that holds every glyph.
/// The window library's own atlas is sized by an estimate and, when the glyphs do not fit it,
/// leaves the last code points with empty or garbage rectangles, so a caption drew stray pieces of
/// its neighbours. Here the atlas grows until each glyph, with its padding, has a place of its own.
/// </summary>
public static unsafe class GlyphAtlas
{
    /// <summary>The empty border kept around each glyph, as the window library's quads expect.</summary>
    public const int Padding = 4;

    /// <summary>
    /// Where each glyph of the given sizes lies (its padding outside the rectangle), in shelves on an
    /// atlas whose sides are powers of two: wide enough that it is never more than twice as tall.
    /// </summary>
    public static Rectangle[] Pack(IReadOnlyList<(int Width, int Height)> glyphs, int padding, out int width, out int height)
    {
        long area = 0;
        var widest = 1;
        foreach (var (w, h) in glyphs)
        {
            area += (long)(w + (2 * padding)) * (h + (2 * padding));
            widest = Math.Max(widest, w + (2 * padding));
        }

        width = Math.Max(PowerOfTwo(widest), PowerOfTwo((int)Math.Ceiling(Math.Sqrt(area))));
        while (true)
        {
            var recs = Shelves(glyphs, padding, width, out var used);
            height = PowerOfTwo(Math.Max(1, used));
            if (height <= 2 * width)
            {
                return recs;
            }

            width *= 2;
        }
    }

    /// <summary>
    /// A font of the code points at a pixel size without its texture (whose upload needs the window):
    /// the glyphs and their rectangles on <paramref name="atlas"/>, an alpha image to upload. A file the
    /// library cannot read gives a font without glyphs and an empty image.
    /// </summary>
    public static Font Build(byte[] fileData, int size, int[] codePoints, out Image atlas)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = fileData)
        fixed (int* points = codePoints)
        {
            glyphs = Raylib.LoadFontData(data, fileData.Length, size, points, codePoints.Length, FontType.Default);
        }

        if (glyphs is null)
        {
            atlas = default;
            return default;
        }

        var sizes = new (int, int)[codePoints.Length];
        for (var i = 0; i < sizes.Length; i++)
        {
            sizes[i] = (glyphs[i].Image.Width, glyphs[i].Image.Height);
        }

        var placed = Pack(sizes, Padding, out var width, out var height);
        var pixels = (byte*)Raylib.MemAlloc((uint)(width * height * 2));
        for (var p = 0; p < width * height; p++)
        {
            pixels[2 * p] = 255;
        }

        var recs = (Rectangle*)Raylib.MemAlloc((uint)(sizeof(Rectangle) * Math.Max(1, codePoints.Length)));
        for (var i = 0; i < placed.Length; i++)
        {
            recs[i] = placed[i];
            Copy(glyphs[i].Image, pixels, width, (int)placed[i].X, (int)placed[i].Y);
        }

        atlas = new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
        return new Font
        {
            BaseSize = size,
            GlyphCount = codePoints.Length,
            GlyphPadding = Padding,
            Glyphs = glyphs,
            Recs = recs,
            Texture = new Texture2D { Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha },
        };
    }

    private static Rectangle[] Shelves(IReadOnlyList<(int Width, int Height)> glyphs, int padding, int width, out int used)
    {
        var recs = new Rectangle[glyphs.Count];
        var (x, y, shelf) = (0, 0, 0);
        for (var i = 0; i < glyphs.Count; i++)
        {
            var (w, h) = (glyphs[i].Width + (2 * padding), glyphs[i].Height + (2 * padding));
            if (x + w > width)
            {
                (x, y, shelf) = (0, y + shelf, 0);
            }

            recs[i] = new Rectangle(x + padding, y + padding, glyphs[i].Width, glyphs[i].Height);
            x += w;
            shelf = Math.Max(shelf, h);
        }

        used = y + shelf;
        return recs;
    }

    /// <summary>A glyph's grey bitmap into the atlas's alpha bytes.</summary>
    private static void Copy(Image glyph, byte* atlas, int atlasWidth, int x, int y)
    {
        if (glyph.Data is null || glyph.Format != PixelFormat.UncompressedGrayscale)
        {
            return;
        }

        var source = (byte*)glyph.Data;
        for (var row = 0; row < glyph.Height; row++)
        {
            for (var col = 0; col < glyph.Width; col++)
            {
                atlas[((((y + row) * atlasWidth) + x + col) * 2) + 1] = source[(row * glyph.Width) + col];
            }
        }
    }

    private static int PowerOfTwo(int n)
    {
        var p = 1;
        while (p < n)
        {
            p *= 2;
        }

        return p;
    }
}
