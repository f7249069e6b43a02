using System.Numerics;
using Raylib_cs;

namespace Desktop.Rendering.Fonts;

/// <summary>
/// The window's glyphs of a <see cref="FontChain"/>. The window library cannot load a whole CJK font,
/// so each face is loaded with the code points it draws and reloaded, at most once a frame, when
/// text with new ones appears. Only the window creates this: it uploads textures.
/// </summary>
public sealed unsafe class FontTextures : IDisposable
{
    private readonly FontChain chain;
    private readonly Dictionary<int, (Font Font, HashSet<int> Points)> loaded = new();
    private int version;

    public FontTextures(FontChain chain)
    {
        this.chain = chain;
    }

    /// <summary>Loads the faces whose code points changed since the last load.</summary>
    public void ReloadIfNeeded()
    {
        if (version == chain.WantedVersion)
        {
            return;
        }

        version = chain.WantedVersion;
        var byFace = new Dictionary<int, HashSet<int>>();
        foreach (var c in chain.Wanted)
        {
            if (chain.Choose(c) is (GlyphSource.Face, var face))
            {
                (byFace.TryGetValue(face, out var points) ? points : byFace[face] = new HashSet<int>()).Add(c);
            }
        }

        foreach (var (face, points) in byFace)
        {
            if (loaded.TryGetValue(face, out var old) && points.SetEquals(old.Points))
            {
                continue;
            }

            Load(face, points, old.Points is null ? null : old.Font);
        }
    }

    private void Load(int face, HashSet<int> points, Font? old)
    {
        var file = chain.FaceFile(face)!;
        var ordered = points.Order().ToArray();
        var font = GlyphAtlas.Build(file.Bytes, FontChain.BaseSize, ordered, out var atlas);
        if (font.Glyphs is null)
        {
            Raylib.UnloadImage(atlas);
            chain.Drop(face, "the window library could not rasterise it");
            version = 0;
            return;
        }

        if (old is { } previous)
        {
            Raylib.UnloadFont(previous);
        }

        font.Texture = Raylib.LoadTextureFromImage(atlas);
        Raylib.UnloadImage(atlas);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        loaded[face] = (font, points);
        var quads = new Dictionary<int, Rectangle>();
        for (var i = 0; i < ordered.Length; i++)
        {
            quads[ordered[i]] = GlyphQuad(font, i, Vector2.Zero, FontChain.BaseSize, out _);
        }

        chain.Rasterised(face, quads);
    }

    /// <summary>Draws one code point with its top-left pen position in pixels; returns the pen's advance.</summary>
    public float Draw(int codePoint, Vector2 pen, float sizePixels, Color colour) =>
        DrawRows(codePoint, pen, sizePixels, colour, float.MinValue, float.MaxValue);

    /// <summary>
    /// Draws the rows of one code point between <paramref name="top"/> and <paramref name="bottom"/>
    /// (window pixels) by cutting its quad, as a scissor there would, without flushing the batch.
    /// </summary>
    public float DrawRows(int codePoint, Vector2 pen, float sizePixels, Color colour, float top, float bottom)
    {
        var advance = chain.Advance(codePoint, sizePixels);
        switch (chain.Choose(codePoint))
        {
            case (GlyphSource.Face, var face) when codePoint != ' ' && loaded.TryGetValue(face, out var f) && f.Points.Contains(codePoint):
                DrawGlyphRows(f.Font, Raylib.GetGlyphIndex(f.Font, codePoint), pen, sizePixels, colour, top, bottom);
                break;
            case (GlyphSource.BuiltIn, _):
                var builtIn = Raylib.GetFontDefault();
                DrawGlyphRows(builtIn, Raylib.GetGlyphIndex(builtIn, codePoint), pen, sizePixels, colour, top, bottom);
                break;
            case (GlyphSource.StandIn, _):
                DrawStandIn(FontChain.StandInBox(advance, sizePixels), pen, sizePixels, colour, top, bottom);
                break;
        }

        return advance;
    }

    public void Dispose()
    {
        foreach (var (font, _) in loaded.Values)
        {
            Raylib.UnloadFont(font);
        }

        loaded.Clear();
    }

    /// <summary>A box's outline, a tenth of the size thick, cut to rows like a glyph.</summary>
    private static void DrawStandIn(Rectangle box, Vector2 pen, float size, Color colour, float top, float bottom)
    {
        var t = MathF.Max(1f, MathF.Round(size / 12f));
        var (x, y) = (pen.X + box.X, pen.Y + box.Y);
        Rectangle[] sides =
        {
            new(x, y, box.Width, t), new(x, y + box.Height - t, box.Width, t),
            new(x, y, t, box.Height), new(x + box.Width - t, y, t, box.Height),
        };
        foreach (var side in sides)
        {
            var (y0, y1) = (MathF.Max(side.Y, top), MathF.Min(side.Y + side.Height, bottom));
            if (y1 > y0)
            {
                Raylib.DrawRectangleRec(side with { Y = y0, Height = y1 - y0 }, colour);
            }
        }
    }

    /// <summary>The window library's glyph quad (as it draws one code point), cut to rows.</summary>
    private static void DrawGlyphRows(Font font, int index, Vector2 pen, float sizePixels, Color colour, float top, float bottom)
    {
        var dest = GlyphQuad(font, index, pen, sizePixels, out var source);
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

    /// <summary>Where the window library puts the quad of a font's glyph (its padded box) from a pen, and the atlas part it shows.</summary>
    internal static Rectangle GlyphQuad(Font font, int index, Vector2 pen, float sizePixels, out Rectangle source)
    {
        var scale = sizePixels / font.BaseSize;
        var pad = (float)font.GlyphPadding;
        var rec = font.Recs[index];
        var glyph = font.Glyphs[index];
        source = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + (2f * pad), rec.Height + (2f * pad));
        return new Rectangle(pen.X + (glyph.OffsetX * scale) - (pad * scale), pen.Y + (glyph.OffsetY * scale) - (pad * scale), (rec.Width + (2f * pad)) * scale, (rec.Height + (2f * pad)) * scale);
    }
}
