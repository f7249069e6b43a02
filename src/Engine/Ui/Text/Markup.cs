using System.Text;
using Engine.Drawing;

namespace Engine.Ui.Text;

/// <summary>A piece of text in one colour; <see cref="Tint"/> multiplies the label's colour.</summary>
public readonly record struct TextSpan(string Text, Color Tint);

/// <summary>
/// The inline colour markup of labels: "[rrggbb]" (either case) starts a colour, "[-]" goes back to the
/// colour before it; colours multiply the label's own colour, so "[ffffff]" is the label's colour.
/// "[[]" stands for a literal "[", which is how <see cref="Escape"/> makes any text inert.
/// </summary>
public static class Markup
{
    /// <summary>Makes player-supplied text show as written, whatever brackets it holds.</summary>
    public static string Escape(string? text) => string.IsNullOrEmpty(text) ? string.Empty : text.Replace("[", "[[]", StringComparison.Ordinal);

    /// <summary>The text without markup, as it shows.</summary>
    public static string Strip(string? text) => string.Concat(Parse(text).Select(s => s.Text));

    /// <summary>Splits marked-up text into spans of one colour each (adjacent spans of equal colour are merged).</summary>
    public static IReadOnlyList<TextSpan> Parse(string? text)
    {
        var spans = new List<TextSpan>();
        if (string.IsNullOrEmpty(text))
        {
            return spans;
        }

        var stack = new Stack<Color>();
        var tint = Color.White;
        var current = new StringBuilder();
        void Flush()
        {
            if (current.Length == 0)
            {
                return;
            }

            if (spans.Count > 0 && spans[^1].Tint == tint)
            {
                spans[^1] = spans[^1] with { Text = spans[^1].Text + current };
            }
            else
            {
                spans.Add(new TextSpan(current.ToString(), tint));
            }

            current.Clear();
        }

        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] != '[')
            {
                current.Append(text[i]);
                continue;
            }

            if (string.CompareOrdinal(text, i, "[[]", 0, 3) == 0)
            {
                current.Append('[');
                i += 2;
            }
            else if (string.CompareOrdinal(text, i, "[-]", 0, 3) == 0)
            {
                Flush();
                tint = stack.Count > 0 ? stack.Pop() : Color.White;
                i += 2;
            }
            else if (i + 7 < text.Length && text[i + 7] == ']' && IsHex(text.AsSpan(i + 1, 6)) && Color.TryParseHex(text.Substring(i + 1, 6), out var c))
            {
                Flush();
                stack.Push(tint);
                tint = c;
                i += 7;
            }
            else
            {
                current.Append('[');
            }
        }

        Flush();
        return spans;
    }

    private static bool IsHex(ReadOnlySpan<char> s)
    {
        foreach (var ch in s)
        {
            if (!char.IsAsciiHexDigit(ch))
            {
                return false;
            }
        }

        return true;
    }
}
