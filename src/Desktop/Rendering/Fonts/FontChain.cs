using System.Numerics;
using Engine.Diagnostics;
using Engine.Ui.Text;
using Raylib_cs;

namespace Desktop.Rendering.Fonts;

/// <summary>
/// The machine's TrueType fonts as one font: each code point comes from the first font that has it.
/// The window library cannot load a whole CJK font, so each font is loaded with the code points in use
/// and reloaded, at most once a frame, when text with new ones appears. Layout measures with the font
/// files' own advances (<see cref="IFontMetrics"/>), which is exactly where the glyphs are drawn.
/// Without any font file the library's built-in font is used.
/// </summary>
public sealed unsafe class FontChain : IFontMetrics, IDisposable
{
    /// <summary>The pixel size glyphs are rasterised at; drawing scales them.</summary>
    public const int BaseSize = 48;

    private const int Missing = '?';

    private readonly List<Face> faces = new();
    private readonly Dictionary<int, int> faceOf = new();
    private readonly HashSet<int> wanted = new();
    private bool dirty = true;

    public FontChain(IEnumerable<string> paths)
    {
        foreach (var path in paths)
        {
            var file = TrueTypeFile.TryLoad(path, out var error);
            if (file is null)
            {
                Log.Warning($"[FontChain] -> FontChain : {error}");
                continue;
            }

            faces.Add(new Face(file));
        }

        for (var c = 0x20; c < 0x7F; c++)
        {
            wanted.Add(c);
        }
    }

    public bool UsesBuiltInFont => faces.Count == 0;

    /// <summary>Counts the reloads of the glyph textures: pictures made from the glyphs before a change are out of date.</summary>
    public int Generation { get; private set; }

    /// <summary>The fonts this machine offers, in fallback order: Hangul, kana, hanja and Latin first, then the remaining Chinese.</summary>
    public static IEnumerable<string> DiscoverPaths()
    {
        const string root = "/usr/share/fonts";
        string[] names = { "NanumGothic.ttf", "DroidSansFallbackFull.ttf", "DroidSansFallback.ttf" };
        foreach (var name in names)
        {
            var direct = Path.Combine(root, "truetype", "nanum", name);
            if (File.Exists(direct))
            {
                yield return direct;
                continue;
            }

            var found = Directory.Exists(root) ? Directory.EnumerateFiles(root, name, SearchOption.AllDirectories).FirstOrDefault() : null;
            if (found is not null)
            {
                yield return found;
                if (name == "DroidSansFallbackFull.ttf")
                {
                    break;
                }
            }
        }
    }

    public float Advance(int codePoint, float fontSize)
    {
        if (faces.Count == 0)
        {
            return BuiltInAdvance(codePoint, fontSize);
        }

        var face = FaceIndex(codePoint);
        return faces[face < 0 ? 0 : face].File.Advance(face < 0 ? Missing : codePoint, fontSize) ?? fontSize * 0.5f;
    }

    public float LineHeight(float fontSize) => fontSize;

    /// <summary>Notes the code points of a text; the next <see cref="ReloadIfNeeded"/> loads the new ones.</summary>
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
                dirty = true;
            }
        }
    }

    /// <summary>Reloads the fonts whose code points changed since the last load.</summary>
    public void ReloadIfNeeded()
    {
        if (!dirty || faces.Count == 0)
        {
            return;
        }

        dirty = false;
        for (var i = 0; i < faces.Count; i++)
        {
            var mine = wanted.Where(c => FaceIndex(c) == i).ToHashSet();
            if (i == 0)
            {
                mine.Add(Missing);
            }

            var face = faces[i];
            if (mine.Count == 0 || mine.SetEquals(face.Loaded))
            {
                continue;
            }

            if (face.Font is { } old)
            {
                Raylib.UnloadFont(old);
            }

            var points = mine.OrderBy(c => c).ToArray();
            var font = GlyphAtlas.Build(face.File.Bytes, BaseSize, points, out var atlas);
            font.Texture = Raylib.LoadTextureFromImage(atlas);
            Raylib.UnloadImage(atlas);
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            face.Font = font;
            face.Loaded = mine;
            Generation++;
        }
    }

    /// <summary>Draws one code point with its top-left pen position in pixels; returns the pen's advance.</summary>
    public float Draw(int codePoint, Vector2 pen, float sizePixels, Color colour)
    {
        if (faces.Count == 0)
        {
            var builtIn = Raylib.GetFontDefault();
            Raylib.DrawTextCodepoint(builtIn, codePoint, pen, sizePixels, colour);
            return BuiltInAdvance(codePoint, sizePixels);
        }

        var index = FaceIndex(codePoint);
        var face = faces[index < 0 ? 0 : index];
        var drawn = index < 0 ? Missing : codePoint;
        if (face.Font is { } font && codePoint != ' ')
        {
            Raylib.DrawTextCodepoint(font, drawn, pen, sizePixels, colour);
        }

        return face.File.Advance(drawn, sizePixels) ?? sizePixels * 0.5f;
    }

    /// <summary>
    /// Draws the rows of one code point between <paramref name="top"/> and <paramref name="bottom"/>
    /// (window pixels) by cutting its quad, as a scissor there would, without flushing the batch.
    /// </summary>
    public float DrawRows(int codePoint, Vector2 pen, float sizePixels, Color colour, float top, float bottom)
    {
        if (faces.Count == 0)
        {
            DrawGlyphRows(Raylib.GetFontDefault(), codePoint, pen, sizePixels, colour, top, bottom);
            return BuiltInAdvance(codePoint, sizePixels);
        }

        var index = FaceIndex(codePoint);
        var face = faces[index < 0 ? 0 : index];
        var drawn = index < 0 ? Missing : codePoint;
        if (face.Font is { } font && codePoint != ' ')
        {
            DrawGlyphRows(font, drawn, pen, sizePixels, colour, top, bottom);
        }

        return face.File.Advance(drawn, sizePixels) ?? sizePixels * 0.5f;
    }

    /// <summary>The rectangle one code point's quad covers from a pen at the origin (empty for a space), and the pen's advance.</summary>
    public float Quad(int codePoint, float sizePixels, out Rectangle quad)
    {
        quad = default;
        if (faces.Count == 0)
        {
            quad = GlyphQuad(Raylib.GetFontDefault(), codePoint, Vector2.Zero, sizePixels, out _);
            return BuiltInAdvance(codePoint, sizePixels);
        }

        var index = FaceIndex(codePoint);
        var face = faces[index < 0 ? 0 : index];
        var drawn = index < 0 ? Missing : codePoint;
        if (face.Font is { } font && codePoint != ' ')
        {
            quad = GlyphQuad(font, drawn, Vector2.Zero, sizePixels, out _);
        }

        return face.File.Advance(drawn, sizePixels) ?? sizePixels * 0.5f;
    }

    public void Dispose()
    {
        foreach (var face in faces)
        {
            if (face.Font is { } font)
            {
                Raylib.UnloadFont(font);
                face.Font = null;
            }
        }
    }

    /// <summary>The window library's glyph quad (as it draws one code point), cut to rows.</summary>
    private static void DrawGlyphRows(Font font, int codePoint, Vector2 pen, float sizePixels, Color colour, float top, float bottom)
    {
        var dest = GlyphQuad(font, codePoint, pen, sizePixels, out var source);
        var y0 = Math.Max(dest.Y, top);
        var y1 = Math.Min(dest.Y + dest.Height, bottom);
        if (y1 <= y0 || dest.Height <= 0f)
        {
            return;
        }

        var texelsPerPixel = source.Height / dest.Height;
        var cutSource = source with { Y = source.Y + ((y0 - dest.Y) * texelsPerPixel), Height = (y1 - y0) * texelsPerPixel };
        Raylib.DrawTexturePro(font.Texture, cutSource, dest with { Y = y0, Height = y1 - y0 }, Vector2.Zero, 0f, colour);
    }

    /// <summary>Where the window library puts one code point's quad (its padded glyph) from a pen, and the atlas part it shows.</summary>
    internal static Rectangle GlyphQuad(Font font, int codePoint, Vector2 pen, float sizePixels, out Rectangle source)
    {
        var i = Raylib.GetGlyphIndex(font, codePoint);
        var scale = sizePixels / font.BaseSize;
        var pad = (float)font.GlyphPadding;
        var rec = font.Recs[i];
        var glyph = font.Glyphs[i];
        source = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + (2f * pad), rec.Height + (2f * pad));
        return new Rectangle(pen.X + (glyph.OffsetX * scale) - (pad * scale), pen.Y + (glyph.OffsetY * scale) - (pad * scale), (rec.Width + (2f * pad)) * scale, (rec.Height + (2f * pad)) * scale);
    }

    private int FaceIndex(int codePoint)
    {
        if (!faceOf.TryGetValue(codePoint, out var index))
        {
            index = faces.FindIndex(f => f.File.Has(codePoint));
            faceOf[codePoint] = index;
        }

        return index;
    }

    private static float BuiltInAdvance(int codePoint, float size)
    {
        var font = Raylib.GetFontDefault();
        var i = Raylib.GetGlyphIndex(font, codePoint);
        var advance = font.Glyphs[i].AdvanceX == 0 ? font.Recs[i].Width : font.Glyphs[i].AdvanceX;
        return (advance * size / font.BaseSize) + (size / 10f);
    }

    private sealed class Face(TrueTypeFile file)
    {
        public TrueTypeFile File { get; } = file;

        public Font? Font { get; set; }

        public HashSet<int> Loaded { get; set; } = new();
    }
}
