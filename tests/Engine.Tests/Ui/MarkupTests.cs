/*
 * Checks the colour markup: Parse turns text into tinted spans, Escape makes text come out of
 * Parse unchanged, and Strip drops the tags. The parse cases write each span as text, a bar and
 * its colour from Hex, so one comparison covers the split, the order and the tints.
 */
using Engine.Drawing;
using Engine.Ui.Text;

namespace Engine.Tests.Ui;

public class MarkupTests
{
    public static TheoryData<string, string[]> Cases => new()
    {
        // text, expected spans as "text|rrggbb"
        { "plain", new[] { "plain|ffffff" } },
        { "[ff0000]red[-] back", new[] { "red|ff0000", " back|ffffff" } },
        { "[FF8000]upper[-]", new[] { "upper|ff8000" } },
        { "[00ff00]a[0000ff]b[-]c[-]d", new[] { "a|00ff00", "b|0000ff", "c|00ff00", "d|ffffff" } },
        { "[ff0000]x[ffffff]base", new[] { "x|ff0000", "base|ffffff" } },
        { "[-]extra pop[-]", new[] { "extra pop|ffffff" } },
        { "[zzzzzz]not a colour [12345]", new[] { "[zzzzzz]not a colour [12345]|ffffff" } },
        { "[ff0000", new[] { "[ff0000|ffffff" } },
        { "[[]ff0000]literal", new[] { "[ff0000]literal|ffffff" } },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Parse_splits_text_into_coloured_spans(string text, string[] expected)
    {
        var spans = Markup.Parse(text).Select(s => s.Text + "|" + Hex(s.Tint));
        Assert.Equal(expected, spans);
    }

    [Theory]
    [InlineData("[ff0000]injected[-]")]
    [InlineData("[[]")]
    [InlineData("a[-]b[")]
    [InlineData("[ffffff]")]
    [InlineData("no brackets")]
    [InlineData("")]
    public void Escaped_text_shows_exactly_as_written_in_the_base_colour(string playerText)
    {
        var spans = Markup.Parse(Markup.Escape(playerText));
        Assert.Equal(playerText, string.Concat(spans.Select(s => s.Text)));
        Assert.All(spans, s => Assert.Equal(Color.White, s.Tint));
    }

    [Fact]
    public void Strip_removes_markup_only()
    {
        Assert.Equal("Gold: 100 [x]", Markup.Strip("[ffd700]Gold[-]: 100 [x]"));
    }

    private static string Hex(Color c)
    {
        // Alpha is left out, and the digits are lower case whatever case the tag used.
        var (r, g, b, _) = c.ToBytes();
        return $"{r:x2}{g:x2}{b:x2}";
    }
}
