using System.Text;
using Engine.Drawing;

namespace Engine.Ui.Text;

/// <summary>A run of one colour on a line, <see cref="X"/> units from the line's start.</summary>
public readonly record struct TextRun(string Text, Color Tint, float X, float Width);

public sealed record TextLine(IReadOnlyList<TextRun> Runs, float Width);

/// <summary>Lines of laid-out text and their size.</summary>
public sealed record TextBlock(IReadOnlyList<TextLine> Lines, float Width, float Height, float FontSize, float LineHeight)
{
    /// <summary>A word longer than the line had to be broken where no break is allowed.</summary>
    public bool BrokeWord { get; init; }
}

/// <summary>
/// Breaks text into lines: at line feeds, and, when a width is given, greedily at the last place
/// that fits where a line may break: after a space, or beside a Chinese or Japanese character as the
/// line-breaking rule allows (no line starts with closing punctuation, a small kana or the long-vowel
/// mark, none ends with an opening bracket, none breaks inside a run of katakana). Korean, like Latin
/// text, breaks at spaces only. A word
/// longer than the line is broken between characters.
/// </summary>
public static class TextLayout
{
    public static TextBlock Build(IReadOnlyList<TextSpan> spans, float fontSize, IFontMetrics metrics, float? maxWidth = null, float spacingX = 0f, float spacingY = 0f)
    {
        var glyphs = new List<Glyph>();
        foreach (var span in spans)
        {
            foreach (var rune in span.Text.EnumerateRunes())
            {
                glyphs.Add(new Glyph(rune, span.Tint, rune.Value == '\n' ? 0f : metrics.Advance(rune.Value, fontSize)));
            }
        }

        var lines = new List<List<Glyph>>();
        var line = new List<Glyph>();
        var lineWidth = 0f;
        var breakAt = -1;
        var brokeWord = false;
        foreach (var g in glyphs)
        {
            if (g.Rune.Value == '\n')
            {
                lines.Add(line);
                line = new List<Glyph>();
                lineWidth = 0f;
                breakAt = -1;
                continue;
            }

            if (line.Count > 0 && CanBreakBetween(line[^1], g))
            {
                breakAt = line.Count;
            }

            var add = g.Advance + (line.Count > 0 ? spacingX : 0f);
            if (maxWidth is { } max && line.Count > 0 && lineWidth + add > max + 0.001f && !IsSpace(g))
            {
                brokeWord |= breakAt <= 0;
                var cut = breakAt > 0 ? breakAt : line.Count;
                var carried = line.GetRange(cut, line.Count - cut);
                line.RemoveRange(cut, line.Count - cut);
                lines.Add(line);
                line = carried.SkipWhile(IsSpace).ToList();
                lineWidth = Width(line, spacingX);
                breakAt = line.Count > 0 && CanBreakBetween(line[^1], g) ? line.Count : -1;
                add = g.Advance + (line.Count > 0 ? spacingX : 0f);
            }

            line.Add(g);
            lineWidth += add;
        }

        lines.Add(line);
        var lineHeight = metrics.LineHeight(fontSize);
        var result = lines.Select(l => ToLine(l, spacingX)).ToList();
        var width = result.Count == 0 ? 0f : result.Max(l => l.Width);
        var height = (result.Count * lineHeight) + (Math.Max(0, result.Count - 1) * spacingY);
        return new TextBlock(result, width, height, fontSize, lineHeight) { BrokeWord = brokeWord };
    }

    private static TextLine ToLine(List<Glyph> glyphs, float spacingX)
    {
        var end = glyphs.Count;
        while (end > 0 && IsSpace(glyphs[end - 1]))
        {
            end--;
        }

        var runs = new List<TextRun>();
        var x = 0f;
        var i = 0;
        while (i < end)
        {
            var tint = glyphs[i].Tint;
            var text = new StringBuilder();
            var start = x;
            var width = 0f;
            while (i < end && glyphs[i].Tint == tint)
            {
                if (text.Length > 0)
                {
                    width += spacingX;
                }

                text.Append(glyphs[i].Rune.ToString());
                width += glyphs[i].Advance;
                i++;
            }

            runs.Add(new TextRun(text.ToString(), tint, start, width));
            x = start + width + spacingX;
        }

        return new TextLine(runs, runs.Count == 0 ? 0f : runs[^1].X + runs[^1].Width);
    }

    private static float Width(List<Glyph> glyphs, float spacingX) =>
        glyphs.Sum(g => g.Advance) + (spacingX * Math.Max(0, glyphs.Count - 1));

    private static bool IsSpace(Glyph g) => g.Rune.Value == ' ' || g.Rune.Value == '\t' || g.Rune.Value == 0x3000;

    /// <summary>Whether a line may end after <paramref name="before"/> and start with <paramref name="after"/>.</summary>
    private static bool CanBreakBetween(Glyph before, Glyph after)
    {
        if (IsSpace(after))
        {
            return false;
        }

        if (IsSpace(before))
        {
            return true;
        }

        return (BreaksBeside(before) || BreaksBeside(after)) && !NoLineStart.Contains(after.Rune.Value) && !NoLineEnd.Contains(before.Rune.Value)
            && !(IsKatakana(before.Rune.Value) && IsKatakana(after.Rune.Value));
    }

    /// <summary>Katakana, which writes the loanwords of Japanese: a run of it is kept whole on a line, as a word is.</summary>
    private static bool IsKatakana(int c) => c is (>= 0x30A0 and <= 0x30FF) or (>= 0x31F0 and <= 0x31FF) or (>= 0xFF66 and <= 0xFF9F);

    /// <summary>Chinese and Japanese characters may have a line break beside them; Hangul may not (Korean breaks at spaces).</summary>
    private static bool BreaksBeside(Glyph g) => FixedAdvanceMetrics.IsWide(g.Rune.Value) && !IsHangul(g.Rune.Value);

    private static bool IsHangul(int c) => c is (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F) or (>= 0xA960 and <= 0xA97F) or (>= 0xAC00 and <= 0xD7AF);

    private static readonly HashSet<int> NoLineStart = ToSet(
        ")]}>!?,.:;%、。，．・：；？！ー～）」』】〉》〕］｝〙〗ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ々ゝゞヽヾ’”");

    private static readonly HashSet<int> NoLineEnd = ToSet("([{<（「『【〈《〔［｛〘〖‘“");

    private static HashSet<int> ToSet(string chars) => chars.EnumerateRunes().Select(r => r.Value).ToHashSet();

    private readonly record struct Glyph(Rune Rune, Color Tint, float Advance);
}
