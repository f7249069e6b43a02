/*
 * Checks the glyph atlas without opening a window: that packed glyphs never overlap, that real
 * glyphs keep their ink within their line, and that the chain's estimated quads match the
 * rasterised ones. The packing test needs only sizes, while the other two build an atlas from an
 * installed font file with GlyphAtlas.Build. Build hands back native memory through the font and
 * the image, so each of those tests frees it in a finally block. Ink reads the atlas pixels
 * directly to find where a glyph really has coverage.
 */
using Desktop.Rendering.Fonts;
using Raylib_cs;

namespace Desktop.Tests.Rendering;

public unsafe class GlyphAtlasTests
{
    /// <summary>
    /// Each pair is a glyph's width and height in pixels. In the last set the sizes vary by index:
    /// glyph 0 is 10 by 20, glyph 1 is 38 by 40, glyph 5 is 38 by 20 and glyph 7 is 10 by 40.
    /// </summary>
    public static TheoryData<string, (int, int)[]> GlyphSets => new()
    {
        { "one glyph", new[] { (30, 38) } },
        { "five full-width glyphs, more than the library's estimate holds", Enumerable.Repeat((36, 38), 5).ToArray() },
        { "glyphs taller than the pixel size", new[] { (20, 70), (40, 38), (8, 90), (36, 38) } },
        { "a blank space among glyphs", new[] { (13, 48), (0, 0), (36, 38), (36, 38) } },
        { "a long mix of narrow and wide", Enumerable.Range(0, 300).Select(i => (i % 7 == 0 ? 10 : 38, i % 5 == 0 ? 20 : 40)).ToArray() },
    };

    [Theory]
    [MemberData(nameof(GlyphSets))]
    public void Every_glyph_gets_its_own_padded_place_inside_the_atlas(string set, (int, int)[] glyphs)
    {
        var recs = GlyphAtlas.Pack(glyphs, GlyphAtlas.Padding, out var width, out var height);

        Assert.True(height <= 2 * width, $"{set}: {width}x{height}");
        // Pack returns the rectangles without their padding, so each is widened by the padding on
        // all four sides. If the widened cells do not overlap, neighbouring glyphs are at least
        // two paddings apart.
        var cells = recs.Select(r => new Rectangle(r.X - GlyphAtlas.Padding, r.Y - GlyphAtlas.Padding, r.Width + (2 * GlyphAtlas.Padding), r.Height + (2 * GlyphAtlas.Padding))).ToArray();
        for (var i = 0; i < recs.Length; i++)
        {
            // Rectangles come back in input order with sizes unchanged; callers rely on that to
            // match rectangle i to glyph i.
            Assert.Equal(glyphs[i], ((int)recs[i].Width, (int)recs[i].Height));
            Assert.True(cells[i].X >= 0 && cells[i].Y >= 0 && cells[i].X + cells[i].Width <= width && cells[i].Y + cells[i].Height <= height, $"{set}: glyph {i} at {cells[i]} leaves the {width}x{height} atlas");
            for (var j = 0; j < i; j++)
            {
                // Cells that merely touch count as apart, because the far edge is exclusive. A
                // blank glyph of size zero still has a cell of two paddings each way, which must
                // stay free as well.
                var apart = cells[i].X >= cells[j].X + cells[j].Width || cells[j].X >= cells[i].X + cells[i].Width
                    || cells[i].Y >= cells[j].Y + cells[j].Height || cells[j].Y >= cells[i].Y + cells[i].Height;
                Assert.True(apart, $"{set}: glyphs {j} and {i} share atlas texels");
            }
        }
    }

    [FontSetFact(FontSets.Droid)]
    public void A_caption_drawn_from_the_fallback_font_keeps_its_ink_in_its_line()
    {
        using var set = new FontSets(FontSets.Droid);
        using var fonts = FontDiscovery.Discover();
        var fallback = fonts.Faces.Single().Path;

        // Six glyphs, two of them narrow: the window library's own atlas for them was 128 pixels square,
        // held five, and the last code point (the caption's last character) got a rectangle of garbage.
        const string caption = "開始戰鬥";
        // The two added characters are there to fill the atlas. The code points are sorted, so a
        // glyph's index follows its code point and not its place in the caption.
        var points = (caption + "子月").EnumerateRunes().Select(r => r.Value).Order().ToArray();
        var font = GlyphAtlas.Build(File.ReadAllBytes(fallback), FontChain.BaseSize, points, out var atlas);
        try
        {
            const float size = 24f;
            var pen = 0f;
            foreach (var rune in caption.EnumerateRunes())
            {
                var index = Raylib.GetGlyphIndex(font, rune.Value);
                // GetGlyphIndex gives the index of some other glyph when a code point is absent,
                // so the value is compared before the glyph is measured.
                Assert.Equal(rune.Value, font.Glyphs[index].Value);
                var quad = FontTextures.GlyphQuad(font, index, new System.Numerics.Vector2(pen, 0f), size, out var source);
                // AdvanceX is in pixels at the base size the atlas was built with, so it is scaled
                // to the drawn size.
                var advance = font.Glyphs[index].AdvanceX * size / FontChain.BaseSize;
                var ink = Ink(atlas, source);
                Assert.False(ink.IsEmpty, $"{rune} has no ink");

                // The ink, mapped from the atlas to the window, stays within the glyph's advance and the line.
                var k = size / FontChain.BaseSize;
                var (left, top) = (quad.X + ((ink.X0 - source.X) * k), quad.Y + ((ink.Y0 - source.Y) * k));
                var (right, bottom) = (quad.X + ((ink.X1 - source.X) * k), quad.Y + ((ink.Y1 - source.Y) * k));
                // One pixel of tolerance is allowed on each side, so at size 24 the ink may reach
                // from -1 to 25 vertically.
                Assert.True(left >= pen - 1f && right <= pen + advance + 1f && top >= -1f && bottom <= size + 1f, $"{rune}'s ink [{left}, {top}, {right}, {bottom}] leaves its box from pen {pen} (advance {advance}, size {size})");
                pen += advance;
            }
        }
        finally
        {
            // The garbage collector does not reclaim these. The font was never uploaded as a
            // texture, so its image, glyph data and rectangles are released one by one.
            Raylib.UnloadImage(atlas);
            Raylib.UnloadFontData(font.Glyphs, font.GlyphCount);
            Raylib.MemFree(font.Recs);
        }
    }

    [FontSetFact(FontSets.Nanum)]
    public void Without_a_window_a_glyph_is_measured_where_the_rasteriser_puts_it()
    {
        using var set = new FontSets(FontSets.Nanum);
        using var chain = new FontChain(FontDiscovery.Discover());
        var text = "Ag,|몬스터★(한)";
        // The code points must be distinct and sorted, as the loop below takes glyph i of the font
        // to be points[i].
        var points = text.EnumerateRunes().Select(r => r.Value).Distinct().Order().ToArray();
        var font = GlyphAtlas.Build(File.ReadAllBytes(set.Files[0]), FontChain.BaseSize, points, out var atlas);
        try
        {
            for (var i = 0; i < points.Length; i++)
            {
                chain.Quad(points[i], 30f, out var estimate);
                // The pen is at zero because the chain's quad is relative to the pen, which makes
                // the two directly comparable.
                var drawn = FontTextures.GlyphQuad(font, i, System.Numerics.Vector2.Zero, 30f, out _);
                // The match is exact, with no tolerance, so a change to the rounding or scaling on
                // one side has to be made on the other too.
                Assert.Equal((drawn.X, drawn.Y, drawn.Width, drawn.Height), (estimate.X, estimate.Y, estimate.Width, estimate.Height));
            }
        }
        finally
        {
            Raylib.UnloadImage(atlas);
            Raylib.UnloadFontData(font.Glyphs, font.GlyphCount);
            Raylib.MemFree(font.Recs);
        }
    }

    /// <summary>The texels with any coverage inside an atlas rectangle (alpha is every second byte).</summary>
    private static (int X0, int Y0, int X1, int Y1, bool IsEmpty) Ink(Image atlas, Rectangle source)
    {
        var bytes = (byte*)atlas.Data;
        // The bounds start inverted so that the first covered texel sets all four. With no
        // coverage x1 stays below x0, which is what marks the result as empty.
        int x0 = int.MaxValue, y0 = int.MaxValue, x1 = int.MinValue, y1 = int.MinValue;
        for (var y = (int)source.Y; y < (int)(source.Y + source.Height); y++)
        {
            for (var x = (int)source.X; x < (int)(source.X + source.Width); x++)
            {
                // This check has to come before the read, because indexing through the raw pointer
                // has no bounds check of its own.
                Assert.True(x >= 0 && y >= 0 && x < atlas.Width && y < atlas.Height, $"the glyph's source ({source}) leaves the atlas");
                // Each texel takes two bytes. In an atlas 128 wide, the alpha of texel (3, 2) is
                // at (2 * 128 + 3) * 2 + 1 = 519.
                if (bytes[(((y * atlas.Width) + x) * 2) + 1] != 0)
                {
                    (x0, y0, x1, y1) = (Math.Min(x0, x), Math.Min(y0, y), Math.Max(x1, x + 1), Math.Max(y1, y + 1));
                }
            }
        }

        // The right and bottom edges are exclusive: a single covered texel at (5, 7) gives 5, 7,
        // 6, 8.
        return (x0, y0, x1, y1, x1 <= x0);
    }
}
