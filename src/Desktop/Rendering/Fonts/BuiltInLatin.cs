using Raylib_cs;

namespace Desktop.Rendering.Fonts;

/// <summary>
/// The window library's built-in pixel font, which draws Latin that no installed face has. Its
/// metrics are kept here, read once from the library's font (10 pixels high, no padding, every
/// glyph a full-height cell as wide as its ink), so that layout can measure with them where there
/// is no window and the library's font state does not exist.
/// </summary>
public static class BuiltInLatin
{
    public const int BaseSize = 10;

    // Cell widths in pixels at the base size: printable ASCII, then the accented letters U+00C0–U+00FF.
    private const string Ascii = "31465762335524175255555555113436766666666356576666667677666272352555554551252555555545555553134";
    private const string Accented = "6666667666663333766666656666664655555595555522335555555555555535";

    public static bool Has(int codePoint) => Width(codePoint) > 0;

    /// <summary>The pen's advance, as the library's own text drawing spaces this font (a tenth of the size between glyphs).</summary>
    public static float Advance(int codePoint, float size) => (Width(codePoint) * size / BaseSize) + (size / 10f);

    /// <summary>Where the glyph's cell lies from a pen at the origin.</summary>
    public static Rectangle Quad(int codePoint, float size) => new(0f, 0f, Width(codePoint) * size / BaseSize, size);

    private static int Width(int codePoint) => codePoint switch
    {
        >= 0x20 and <= 0x7E => Ascii[codePoint - 0x20] - '0',
        >= 0xC0 and <= 0xFF => Accented[codePoint - 0xC0] - '0',
        _ => 0,
    };
}
