using System.Globalization;
using Engine.Diagnostics;
using Engine.Ui.Text;
using Raylib_cs;

namespace Desktop.Rendering.Fonts;

/// <summary>How one code point is drawn.</summary>
public enum GlyphSource
{
    /// <summary>From an installed face that has it.</summary>
    Face,

    /// <summary>From the window library's built-in Latin font: Latin that no face has.</summary>
    BuiltIn,

    /// <summary>Nothing is drawn on purpose: a control or format character, or a space no face has.</summary>
    Blank,

    /// <summary>Nothing can draw it: a visible box stands in for it.</summary>
    StandIn,
}

/// <summary>
/// The machine's fonts as one font. Each code point is drawn by the first face of the font set that
/// has it (<see cref="FontDiscovery"/>); Latin that no face has by the built-in Latin font; anything
/// else by a box that stands in for it, so a missing glyph is seen, never a blank. Layout measures with
/// the faces' own advances (<see cref="IFontMetrics"/>), exactly where the glyphs are drawn. Nothing
/// here touches the window library: the glyph textures are <see cref="FontTextures"/>' in the window.
/// </summary>
public sealed class FontChain : IFontMetrics, IDisposable
{
    /// <summary>The pixel size glyphs are rasterised at; drawing scales them.</summary>
    public const int BaseSize = 48;

    private readonly FontSet set;
    private readonly Face?[] faces;
    private readonly bool[] read;
    private readonly Dictionary<int, (GlyphSource Source, int Face)> choices = new();
    private readonly HashSet<int> wanted = new();

    public FontChain(FontSet set)
    {
        this.set = set;
        faces = new Face?[set.Faces.Count];
        read = new bool[set.Faces.Count];
        Log.Info($"[FontChain] -> FontChain : {set.Faces.Count} font faces from {set.Source}");
        for (var c = 0x20; c < 0x7F; c++)
        {
            wanted.Add(c);
        }
    }

    /// <summary>A chain of the given files, in this order (a test's or a tool's choice).</summary>
    public static FontChain OfFiles(IEnumerable<string> paths) => new(new FontSet(paths.Select(p => new FontCandidate(p, 0, null)).ToList(), "the given files"));

    /// <summary>The code points any text has asked for so far; the window loads their glyphs.</summary>
    internal IReadOnlyCollection<int> Wanted => wanted;

    /// <summary>Grows with every new code point asked for, so the window knows when to load glyphs.</summary>
    internal int WantedVersion { get; private set; } = 1;

    /// <summary>Counts the reloads of the glyph textures: pictures made from the glyphs before a change are out of date.</summary>
    public int Generation { get; internal set; }

    /// <summary>Which face (by its place in the set) or stand-in draws a code point.</summary>
    public (GlyphSource Source, int Face) Choose(int codePoint)
    {
        if (choices.TryGetValue(codePoint, out var known))
        {
            return known;
        }

        var choice = codePoint is < 0 or > 0x10FFFF or (>= 0xD800 and <= 0xDFFF) ? (GlyphSource.StandIn, -1)
            : FaceFor(codePoint) is { } face ? (GlyphSource.Face, face)
            : BuiltInLatin.Has(codePoint) ? (GlyphSource.BuiltIn, -1)
            : IsBlank(codePoint) ? (GlyphSource.Blank, -1)
            : (GlyphSource.StandIn, -1);
        choices[codePoint] = choice;
        return choice;
    }

    /// <summary>The face at a place in the set, once it has been chosen for a code point.</summary>
    internal TrueTypeFile? FaceFile(int index) => faces[index]?.File;

    /// <summary>The characters of a text that nothing can draw (each shown as a stand-in), in order, once each.</summary>
    public string Undrawn(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return string.Empty;
        }

        var seen = new HashSet<int>();
        return string.Concat(text.EnumerateRunes().Where(r => r.Value >= 0x20 && Choose(r.Value).Source == GlyphSource.StandIn && seen.Add(r.Value)).Select(r => r.ToString()));
    }

    public float Advance(int codePoint, float fontSize)
    {
        var (source, face) = Choose(codePoint);
        return source switch
        {
            GlyphSource.Face => faces[face]!.File.Advance(codePoint, fontSize) ?? fontSize * 0.5f,
            GlyphSource.BuiltIn => BuiltInLatin.Advance(codePoint, fontSize),
            GlyphSource.Blank => BlankAdvance(codePoint, fontSize),
            _ => StandInAdvance(codePoint, fontSize),
        };
    }

    public float LineHeight(float fontSize) => fontSize;

    /// <summary>Notes the code points of a text; the window loads the new ones before it draws.</summary>
    public void Require(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value >= 0x20 && wanted.Add(rune.Value))
            {
                WantedVersion++;
            }
        }
    }

    /// <summary>The rectangle one code point's ink may cover from a pen at the origin (empty for a space), and the pen's advance.</summary>
    public float Quad(int codePoint, float sizePixels, out Rectangle quad)
    {
        quad = default;
        var advance = Advance(codePoint, sizePixels);
        var (source, face) = Choose(codePoint);
        if (source == GlyphSource.Blank || (codePoint < 0x10000 && char.IsWhiteSpace((char)codePoint)))
        {
            return advance;
        }

        quad = source switch
        {
            GlyphSource.Face => faces[face]!.Quad(codePoint, sizePixels),
            GlyphSource.BuiltIn => BuiltInLatin.Quad(codePoint, sizePixels),
            GlyphSource.StandIn => StandInBox(advance, sizePixels),
            _ => default,
        };
        return advance;
    }

    /// <summary>The box drawn for a code point nothing can draw, from a pen at the origin.</summary>
    public static Rectangle StandInBox(float advance, float sizePixels) =>
        new(advance * 0.15f, sizePixels * 0.15f, advance * 0.7f, sizePixels * 0.7f);

    /// <summary>The window has rasterised a face: its quads at <see cref="BaseSize"/> (padding included) replace the estimate from the file.</summary>
    internal void Rasterised(int face, Dictionary<int, Rectangle> quads)
    {
        faces[face]!.Raster = quads;
        Generation++;
    }

    /// <summary>A face the window could not load is left out; its code points go to the next face that has them.</summary>
    internal void Drop(int face, string reason)
    {
        Log.Warning($"[FontChain] -> Drop : {set.Faces[face].Path}: {reason}");
        faces[face] = null;
        choices.Clear();
        Generation++;
    }

    public void Dispose() => set.Dispose();

    private int? FaceFor(int codePoint)
    {
        for (var i = 0; i < faces.Length; i++)
        {
            var candidate = set.Faces[i];
            if (read[i] && faces[i] is null)
            {
                continue;
            }

            if (candidate.Covers is { } covers && !covers(codePoint))
            {
                continue;
            }

            if (!read[i])
            {
                read[i] = true;
                var file = TrueTypeFile.TryLoad(candidate.Path, out var error, candidate.Index);
                faces[i] = file is null ? null : new Face(file);
                if (file is null)
                {
                    Log.Warning($"[FontChain] -> FaceFor : {error}");
                }
            }

            if (faces[i] is { } face && face.File.Has(codePoint))
            {
                return i;
            }
        }

        return null;
    }

    private static bool IsBlank(int codePoint) =>
        CharUnicodeInfo.GetUnicodeCategory(codePoint) is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.SpaceSeparator
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
        || codePoint is (>= 0xFE00 and <= 0xFE0F) or (>= 0xE0100 and <= 0xE01EF);

    private static float BlankAdvance(int codePoint, float size) =>
        CharUnicodeInfo.GetUnicodeCategory(codePoint) != UnicodeCategory.SpaceSeparator ? 0f
        : FixedAdvanceMetrics.IsWide(codePoint) ? size : BuiltInLatin.Advance(' ', size);

    private static float StandInAdvance(int codePoint, float size) => FixedAdvanceMetrics.IsWide(codePoint) ? size : size * 0.6f;

    private sealed class Face(TrueTypeFile file)
    {
        public TrueTypeFile File { get; } = file;

        /// <summary>The rasterised glyphs' quads at the base size, once the window has loaded them.</summary>
        public Dictionary<int, Rectangle>? Raster { get; set; }

        /// <summary>Where the window library puts a glyph's padded quad, from its rasterised box or, before that, the outline's box.</summary>
        public Rectangle Quad(int codePoint, float size)
        {
            var k = size / BaseSize;
            if (Raster is not null && Raster.TryGetValue(codePoint, out var r))
            {
                return new Rectangle(r.X * k, r.Y * k, r.Width * k, r.Height * k);
            }

            var p = GlyphAtlas.Padding;
            if (File.Bounds(codePoint) is not { } b)
            {
                return new Rectangle(-p * k, -p * k, ((File.Advance(codePoint, BaseSize) ?? BaseSize / 2f) + (2 * p)) * k, (BaseSize + (2 * p)) * k);
            }

            // As the rasteriser rounds an outline's box to whole pixels, hung from the ascent.
            var scale = (float)BaseSize / File.UnitsPerHeight;
            var (x0, y0) = (MathF.Floor(b.X0 * scale), MathF.Floor(-b.Y1 * scale));
            var (x1, y1) = (MathF.Ceiling(b.X1 * scale), MathF.Ceiling(-b.Y0 * scale));
            var top = y0 + (int)(File.Ascent * scale);
            return new Rectangle((x0 - p) * k, (top - p) * k, (x1 - x0 + (2 * p)) * k, (y1 - y0 + (2 * p)) * k);
        }
    }
}
