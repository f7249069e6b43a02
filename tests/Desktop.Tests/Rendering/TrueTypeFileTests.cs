/*
 * Checks the font reader against installed fonts and against files the tests build themselves.
 * TrueTypeFile.TryLoad is the way in throughout: it hands back a font, or null with a reason in
 * its out parameter. The built files go into temporary folders that finally blocks delete, and the
 * collection and outline-free files are made by patching an in-memory copy of an installed font.
 */
using System.Buffers.Binary;
using Desktop.Rendering.Fonts;

namespace Desktop.Tests.Rendering;

public class TrueTypeFileTests
{
    [FontSetFact(FontSets.Nanum)]
    public void Reads_the_character_map_and_advances_of_an_installed_font()
    {
        using var set = new FontSets(FontSets.Nanum);
        using var fonts = FontDiscovery.Discover();
        var font = TrueTypeFile.TryLoad(fonts.Faces[0].Path, out var error);
        Assert.Null(error);
        Assert.NotNull(font);
        // Has takes a code point, so a Latin letter, a Hangul syllable and a symbol probe separate
        // ranges of the character map, while 0x1F600 lies beyond 16 bits.
        Assert.True(font!.Has('A') && font.Has('몬') && font.Has('★'));
        Assert.False(font.Has(0x1F600));
        var narrow = font.Advance('i', 100f)!.Value;
        var wide = font.Advance('몬', 100f)!.Value;
        Assert.InRange(narrow, 10f, 60f);
        Assert.InRange(wide, 60f, 110f);
        // Advances scale linearly with the pixel size, compared to three decimals because they are
        // floats.
        Assert.Equal(wide * 2f, font.Advance('몬', 200f)!.Value, 3);
        Assert.Null(font.Advance(0x1F600, 100f));
        var (x0, y0, x1, y1) = font.Bounds('A')!.Value;
        Assert.True(x1 > x0 && y0 <= 0 && y1 > 0 && y1 <= font.Ascent, $"A's box ({x0}, {y0}, {x1}, {y1})");
        // A space is mapped but draws nothing, so its box is all zeros, unlike the null an
        // unmapped character gives for its advance.
        Assert.Equal((0, 0, 0, 0), font.Bounds(' '));
    }

    [FontSetFact(FontSets.Latin)]
    public void A_face_of_a_collection_reads_as_the_same_face_on_its_own()
    {
        var single = File.ReadAllBytes(FontSets.Find(FontSets.Latin)!);
        var folder = Directory.CreateTempSubdirectory("collection-");
        try
        {
            // One face behind a collection header: every table moves by the header's 16 bytes.
            var collection = new byte[16 + single.Length];
            "ttcf"u8.CopyTo(collection);
            BinaryPrimitives.WriteUInt32BigEndian(collection.AsSpan(4), 0x00010000);
            BinaryPrimitives.WriteUInt32BigEndian(collection.AsSpan(8), 1);
            // The header is 4 bytes each of tag, version, face count and this one face offset, 16
            // in all, so the face starts right behind it.
            BinaryPrimitives.WriteUInt32BigEndian(collection.AsSpan(12), 16);
            single.CopyTo(collection, 16);
            var count = BinaryPrimitives.ReadUInt16BigEndian(single.AsSpan(4));
            for (var i = 0; i < count; i++)
            {
                // Skips the collection header, the face's own 12-byte header and i records of 16
                // bytes, then the record's tag and checksum. For i = 0 that is 36. Table offsets
                // count from the start of the file, hence the 16 added to each.
                var at = 16 + 12 + (16 * i) + 8;
                BinaryPrimitives.WriteUInt32BigEndian(collection.AsSpan(at), BinaryPrimitives.ReadUInt32BigEndian(collection.AsSpan(at)) + 16);
            }

            var path = Path.Combine(folder.FullName, "one.ttc");
            File.WriteAllBytes(path, collection);
            var face = TrueTypeFile.TryLoad(path, out var error)!;
            var plain = TrueTypeFile.TryLoad(FontSets.Find(FontSets.Latin)!, out _)!;
            Assert.Null(error);
            Assert.Equal(plain.CodePoints.Order(), face.CodePoints.Order());
            Assert.All(new[] { 'A', 'g', 'Ω' }, c => Assert.Equal(plain.Advance(c, 30f), face.Advance(c, 30f)));
            Assert.Equal(plain.Bounds('g'), face.Bounds('g'));

            // Face indexes start at zero, so index 1 is already past the end of a collection of
            // one.
            Assert.Null(TrueTypeFile.TryLoad(path, out error, index: 1));
            Assert.Contains("without a face 1", error);

            // A face without outlines (as a colour emoji font) would rasterise to blanks.
            var outlines = Enumerable.Range(0, count).Select(i => 12 + (16 * i)).Single(at => single.AsSpan(at, 4).SequenceEqual("glyf"u8));
            "bits"u8.CopyTo(single.AsSpan(outlines));
            // Only the table's tag changed, and only in the array: the installed font and the
            // collection written earlier keep their outlines.
            var bitmaps = Path.Combine(folder.FullName, "bitmaps.ttf");
            File.WriteAllBytes(bitmaps, single);
            Assert.Null(TrueTypeFile.TryLoad(bitmaps, out error));
            Assert.Contains("no outlines", error);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void Broken_and_missing_files_are_refused_with_a_reason()
    {
        var folder = Directory.CreateTempSubdirectory("fonts-");
        try
        {
            // Each case gets one step further: too short for a header, a collection whose count is
            // zero, then a complete 12-byte header listing zero tables.
            var cases = new (string Name, byte[] Bytes, string Reason)[]
            {
                ("short.ttf", new byte[] { 0, 1, 0, 0 }, "not a font file"),
                ("empty.ttc", new byte[] { (byte)'t', (byte)'t', (byte)'c', (byte)'f', 0, 1, 0, 0, 0, 0, 0, 0 }, "collection of 0 faces"),
                ("tableless.ttf", new byte[] { 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 }, "lacks a character map"),
            };
            foreach (var (name, bytes, reason) in cases)
            {
                var path = Path.Combine(folder.FullName, name);
                File.WriteAllBytes(path, bytes);
                Assert.Null(TrueTypeFile.TryLoad(path, out var error));
                Assert.Contains(reason, error);
            }

            Assert.Null(TrueTypeFile.TryLoad(Path.Combine(folder.FullName, "missing.ttf"), out var missing));
            Assert.NotNull(missing);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
