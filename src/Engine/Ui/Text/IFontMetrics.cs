namespace Engine.Ui.Text;

/// <summary>
/// Measures text for layout. The desktop supplies the metrics of the fonts it draws with, so the
/// engine's wrapping and sizes agree with the window; tests use <see cref="FixedAdvanceMetrics"/>.
/// </summary>
public interface IFontMetrics
{
    /// <summary>The advance of one code point at the given size, in the same units as the size.</summary>
    float Advance(int codePoint, float fontSize);

    /// <summary>The height of one line at the given size.</summary>
    float LineHeight(float fontSize);
}

/// <summary>The metrics the toolkit measures with; the desktop replaces the default at start-up.</summary>
public static class FontMetrics
{
    private static IFontMetrics current = new FixedAdvanceMetrics();

    public static IFontMetrics Current
    {
        get => current;
        set => current = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The width of a text without markup on one line.</summary>
    public static float Measure(this IFontMetrics metrics, string text, float fontSize, float spacing = 0f)
    {
        var width = 0f;
        var count = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            width += metrics.Advance(rune.Value, fontSize);
            count++;
        }

        return width + (spacing * Math.Max(0, count - 1));
    }
}

/// <summary>Deterministic metrics: half the size per narrow character, the whole size per wide (East Asian) one.</summary>
public sealed class FixedAdvanceMetrics : IFontMetrics
{
    public float Advance(int codePoint, float fontSize) => IsWide(codePoint) ? fontSize : fontSize * 0.5f;

    public float LineHeight(float fontSize) => fontSize;

    /// <summary>Hangul, kana, CJK ideographs and full-width forms.</summary>
    public static bool IsWide(int codePoint) =>
        (codePoint >= 0x1100 && codePoint <= 0x115F) || (codePoint >= 0x2E80 && codePoint <= 0xA4CF) ||
        (codePoint >= 0xAC00 && codePoint <= 0xD7A3) || (codePoint >= 0xF900 && codePoint <= 0xFAFF) ||
        (codePoint >= 0xFF00 && codePoint <= 0xFF60) || (codePoint >= 0xFFE0 && codePoint <= 0xFFE6) ||
        (codePoint >= 0x20000 && codePoint <= 0x3FFFD);
}
