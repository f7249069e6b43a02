using System.Buffers.Binary;

namespace Desktop.Rendering.Fonts;

/// <summary>
/// The few facts of one TrueType/OpenType face that layout needs: which code points it has (its
/// character map, formats 4 and 12), their advances (horizontal metrics) and outline boxes, scaled as
/// the window library scales a font to a pixel height (by ascent minus descent). A face of a font
/// collection is copied out as a file of its own, which is what the window library can rasterise.
/// </summary>
public sealed class TrueTypeFile
{
    private readonly byte[] data;
    private readonly Dictionary<int, int> glyphs = new();
    private readonly int hmtx;
    private readonly int metricCount;
    private readonly int glyf = -1;
    private readonly int loca = -1;
    private readonly bool longOffsets;

    private TrueTypeFile(string path, byte[] data)
    {
        Path = path;
        this.data = data;
        var tables = ReadTables();
        if (!tables.TryGetValue("cmap", out var cmap) || !tables.TryGetValue("hhea", out var hhea) || !tables.TryGetValue("hmtx", out hmtx))
        {
            throw new InvalidDataException($"{path} lacks a character map or horizontal metrics");
        }

        // Colour bitmaps (emoji) and variable outlines rasterise to nothing in the window library: such a face would draw blanks.
        if (!tables.ContainsKey("glyf") && !tables.ContainsKey("CFF "))
        {
            throw new InvalidDataException($"{path} has no outlines the window library can draw");
        }

        Ascent = I16(hhea + 4);
        var descent = I16(hhea + 6);
        UnitsPerHeight = Math.Max(1, Ascent - descent);
        metricCount = U16(hhea + 34);
        if (tables.TryGetValue("glyf", out var g) && tables.TryGetValue("loca", out var l) && tables.TryGetValue("head", out var head))
        {
            (glyf, loca, longOffsets) = (g, l, I16(head + 50) == 1);
        }

        ReadCharacterMap(cmap);
    }

    public string Path { get; }

    /// <summary>The ascent in font units, from which the window library hangs a glyph below the pen.</summary>
    public int Ascent { get; }

    /// <summary>The file's bytes, which the glyphs are rasterised from.</summary>
    internal byte[] Bytes => data;

    /// <summary>Ascent minus descent in font units: a font drawn at size s scales by s / this.</summary>
    public int UnitsPerHeight { get; }

    public IReadOnlyCollection<int> CodePoints => glyphs.Keys;

    /// <summary>Reads a face of a font file (of a collection, the face at <paramref name="index"/>); null with the reason when it cannot.</summary>
    public static TrueTypeFile? TryLoad(string path, out string? error, int index = 0)
    {
        error = null;
        try
        {
            var bytes = File.ReadAllBytes(path);
            if (bytes.Length < 12)
            {
                error = $"{path} is not a font file";
                return null;
            }

            if (FontCollection.IsCollection(bytes))
            {
                bytes = FontCollection.Face(bytes, index, out var count);
                if (bytes.Length == 0)
                {
                    error = $"{path} is a collection of {count} faces without a face {index}";
                    return null;
                }
            }
            else if (index != 0)
            {
                error = $"{path} holds one face, not a face {index}";
                return null;
            }

            return new TrueTypeFile(path, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or IndexOutOfRangeException or ArgumentOutOfRangeException)
        {
            error = $"{path}: {e.Message}";
            return null;
        }
    }

    public bool Has(int codePoint) => glyphs.ContainsKey(codePoint);

    /// <summary>The advance of a code point at a size, or null when the font lacks it.</summary>
    public float? Advance(int codePoint, float size)
    {
        if (!glyphs.TryGetValue(codePoint, out var glyph))
        {
            return null;
        }

        var index = Math.Min(glyph, Math.Max(0, metricCount - 1));
        return U16(hmtx + (index * 4)) * size / UnitsPerHeight;
    }

    /// <summary>
    /// The outline box of a code point in font units (y up), null when the face lacks it or keeps no
    /// boxes (outlines in another format); an empty box for a glyph without an outline.
    /// </summary>
    public (int X0, int Y0, int X1, int Y1)? Bounds(int codePoint)
    {
        if (!glyphs.TryGetValue(codePoint, out var glyph) || glyf < 0)
        {
            return null;
        }

        var (start, end) = longOffsets ? ((int)U32(loca + (glyph * 4)), (int)U32(loca + (glyph * 4) + 4)) : (U16(loca + (glyph * 2)) * 2, U16(loca + (glyph * 2) + 2) * 2);
        if (end <= start)
        {
            return (0, 0, 0, 0);
        }

        var at = glyf + start;
        return (I16(at + 2), I16(at + 4), I16(at + 6), I16(at + 8));
    }

    private Dictionary<string, int> ReadTables()
    {
        var count = U16(4);
        var tables = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            var record = 12 + (i * 16);
            var tag = System.Text.Encoding.ASCII.GetString(data, record, 4);
            tables[tag] = (int)U32(record + 8);
        }

        return tables;
    }

    private void ReadCharacterMap(int cmap)
    {
        var count = U16(cmap + 2);
        int? format4 = null;
        int? format12 = null;
        for (var i = 0; i < count; i++)
        {
            var record = cmap + 4 + (i * 8);
            var (platform, encoding) = (U16(record), U16(record + 2));
            var sub = cmap + (int)U32(record + 4);
            var format = U16(sub);
            var unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode)
            {
                continue;
            }

            if (format == 12)
            {
                format12 ??= sub;
            }
            else if (format == 4)
            {
                format4 ??= sub;
            }
        }

        if (format12 is { } f12)
        {
            ReadFormat12(f12);
        }
        else if (format4 is { } f4)
        {
            ReadFormat4(f4);
        }
    }

    private void ReadFormat4(int sub)
    {
        var segments = U16(sub + 6) / 2;
        var ends = sub + 14;
        var starts = ends + (segments * 2) + 2;
        var deltas = starts + (segments * 2);
        var ranges = deltas + (segments * 2);
        for (var s = 0; s < segments; s++)
        {
            var (start, end) = (U16(starts + (s * 2)), U16(ends + (s * 2)));
            var delta = I16(deltas + (s * 2));
            var rangeAt = ranges + (s * 2);
            var range = U16(rangeAt);
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (range == 0)
                {
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    glyph = U16(rangeAt + range + ((c - start) * 2));
                    glyph = glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
                }

                if (glyph != 0)
                {
                    glyphs[c] = glyph;
                }
            }
        }
    }

    private void ReadFormat12(int sub)
    {
        var groups = U32(sub + 12);
        for (var g = 0; g < groups; g++)
        {
            var at = sub + 16 + (g * 12);
            var (start, end, glyph) = (U32(at), U32(at + 4), U32(at + 8));
            for (var c = start; c <= end && c <= 0x10FFFF; c++)
            {
                var id = (int)(glyph + (c - start));
                if (id != 0)
                {
                    glyphs[(int)c] = id;
                }
            }
        }
    }

    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at, 2));

    private int I16(int at) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(at, 2));

    private uint U32(int at) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at, 4));
}
