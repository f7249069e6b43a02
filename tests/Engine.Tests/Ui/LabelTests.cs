/*
 * Checks how a Label measures, wraps, shrinks and clips its text, and where its coloured runs are
 * drawn. NewLabel makes a configured label, LineTexts reads its lines back as plain strings, and
 * the expected sizes follow from the fixed metrics. No frame is stepped: reading Lines,
 * PrintedSize, Width or FinalFontSize already gives the layout for the current settings.
 */
using Engine.Drawing;
using Engine.Ui;
using Engine.Ui.Text;

namespace Engine.Tests.Ui;

/// <summary>Layout with the fixed metrics: narrow characters are half the size wide, East Asian ones the whole size, lines the size high.</summary>
public class LabelTests
{
    /// <summary>
    /// The width and height given here are limits for some modes only: under ResizeFreely both are
    /// replaced by the measured size, and under ResizeHeight the height is.
    /// </summary>
    private static Label NewLabel(string text, int size = 20, Overflow overflow = Overflow.ResizeFreely, int width = 100, int height = 100)
    {
        TestWorld.Create();
        var label = new SceneObject("Label").AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Overflow = overflow;
        label.Width = width;
        label.Height = height;
        return label;
    }

    /// <summary>
    /// A line is split into runs where the colour changes, so the runs are joined to get its text.
    /// </summary>
    private static string[] LineTexts(Label label) => label.Lines.Select(l => string.Concat(l.Runs.Select(r => r.Text))).ToArray();

    /// <summary>
    /// At size 20, abcd is 4 * 10 = 40 wide and three Korean characters are 3 * 20 = 60. Colour
    /// tags take no width, the widest line sets the width, and an empty text still has one line of
    /// height 20.
    /// </summary>
    [Theory]
    [InlineData("abcd", 40f, 20f)]
    [InlineData("[ff0000]ab[-]cd", 40f, 20f)]
    [InlineData("ab\ncdef", 40f, 40f)]
    [InlineData("몬스터", 60f, 20f)]
    [InlineData("", 0f, 20f)]
    public void Resize_freely_measures_the_shown_text(string text, float width, float height)
    {
        var label = NewLabel(text);
        Assert.Equal(new Vector2(width, height), label.PrintedSize);
        Assert.Equal((int)width, label.Width);
        Assert.Equal((int)height, label.Height);
    }

    /// <summary>
    /// aaa bbb is 70 wide and fits in 80, and the space at the break is dropped. At width 60, あいう
    /// would fit, but 。 may not start a line, so う moves down with it; likewise 「 may not end one.
    /// At 80, 初心者ク would fit, yet the katakana word moves down whole. Philosopher's is exactly 130
    /// wide, and an exact fit counts as fitting.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", 80, new[] { "aaa bbb", "ccc" })]
    [InlineData("aaaaaaaaaaaa", 50, new[] { "aaaaa", "aaaaa", "aa" })]
    [InlineData("몬스터소환", 40, new[] { "몬스", "터소", "환" })]
    [InlineData("ab 몬스터", 60, new[] { "ab", "몬스터" })]
    [InlineData("あいう。", 60, new[] { "あい", "う。" })]
    [InlineData("あ「い」", 60, new[] { "あ", "「い」" })]
    [InlineData("初心者クエスト", 80, new[] { "初心者", "クエスト" })]
    [InlineData("新規モンスター", 100, new[] { "新規", "モンスター" })]
    [InlineData("Philosopher's Stone", 130, new[] { "Philosopher's", "Stone" })]
    [InlineData("one\n\ntwo", 200, new[] { "one", "", "two" })]
    public void Wrapping_breaks_at_spaces_beside_chinese_and_japanese_characters_as_the_line_breaking_rule_allows_or_inside_long_words(string text, int width, string[] lines)
    {
        var label = NewLabel(text, 20, Overflow.ResizeHeight, width);
        Assert.Equal(lines, LineTexts(label));
        Assert.Equal(lines.Length * 20, label.Height);
        Assert.All(label.Lines, l => Assert.True(l.Width <= width));
    }

    [Fact]
    public void Shrink_lowers_the_size_until_the_text_fits()
    {
        var label = NewLabel("abcdefghij", 20, Overflow.ShrinkContent, width: 60, height: 20);
        // Ten narrow characters take 10 * size / 2, which is 60 at size 12. The box keeps its own
        // size.
        Assert.Equal(12f, label.FinalFontSize);
        Assert.Single(label.Lines);
        Assert.Equal((60, 20), (label.Width, label.Height));
    }

    /// <summary>
    /// Twelve characters fit 100 at size 16 (96), above the floor of 14. Nineteen need 133 even at
    /// 14, so that text wraps, and its longest word, 13 characters, fits at 15 (97.5). The last row
    /// already fits at 20, as two lines make 40.
    /// </summary>
    [Theory]
    [InlineData("Newbie Quest", 100, 40, 16, 1)]
    [InlineData("Philosopher's Stone", 100, 40, 15, 2)]
    [InlineData("one\ntwo", 100, 40, 20, 2)]
    public void A_shrinking_caption_shrinks_on_one_line_to_70_percent_before_it_wraps(string text, int width, int height, float size, int lines)
    {
        var label = NewLabel(text, 20, Overflow.ShrinkContent, width: width, height: height);
        Assert.Equal((size, lines), (label.FinalFontSize, label.Lines.Count));
        // At size 16 Philosopher's would be 104 wide and would fit only if split before its last
        // letter, so this check makes sure the size drops to 15 instead.
        Assert.DoesNotContain(LineTexts(label), l => l.EndsWith('\'') || l.StartsWith('s'));
    }

    [Fact]
    public void Clamp_keeps_only_the_lines_that_fit()
    {
        var label = NewLabel("aa bb cc dd", 20, Overflow.ClampContent, width: 20, height: 45);
        // Each pair fills the width of 20. Two lines take 40 of the 45 units; a third would need
        // 60.
        Assert.Equal(new[] { "aa", "bb" }, LineTexts(label));
        Assert.Equal(45, label.Height);
    }

    [Fact]
    public void Layout_follows_changes_of_text_and_size()
    {
        var label = NewLabel("ab");
        // Reading the width first forces a layout, so a stale one would show in the size read
        // after the changes: 4 * 5 = 20 wide and 10 high.
        Assert.Equal(20, label.Width);
        label.Text = "abcd";
        label.FontSize = 10;
        Assert.Equal(new Vector2(20f, 10f), label.PrintedSize);
    }

    [Fact]
    public void Runs_are_drawn_in_their_colours_at_their_places_with_the_panel_alpha()
    {
        var world = TestWorld.Create();
        var panel = new SceneObject("Panel").AddComponent<Panel>();
        panel.Alpha = 0.5f;
        var o = new SceneObject("Label");
        panel.Transform.AddChild(o.Transform);
        o.Transform.LocalPosition = new Vector3(10f, 0f, 0f);
        var label = o.AddComponent<Label>();
        label.Pivot = Pivot.Left;
        label.Color = new Color(1f, 1f, 0.5f);
        label.FontSize = 20;
        label.Text = "ab[ff0000]cd[-]";

        var runs = world.BuildDrawList().Commands.Where(c => c.Kind == DrawKind.TextRun).ToList();

        Assert.Equal(2, runs.Count);
        // With a left pivot at x = 10, ab covers 10 to 30 and cd 30 to 50, which gives the centres
        // 20 and 40.
        Assert.Equal(("ab", new Vector2(20f, 0f), new Vector2(20f, 20f)), (runs[0].Text, runs[0].Center, runs[0].Size));
        Assert.Equal(("cd", new Vector2(40f, 0f)), (runs[1].Text, runs[1].Center));
        Assert.Equal(new Color(1f, 1f, 0.5f, 0.5f), runs[0].Color);
        Assert.Equal(new Color(1f, 0f, 0f, 0.5f), runs[1].Color);
    }

    [Fact]
    public void Set_plain_text_keeps_brackets_literal()
    {
        var label = NewLabel(string.Empty);
        label.SetPlainText("[ff0000]x");
        Assert.Equal(new[] { "[ff0000]x" }, LineTexts(label));
    }
}
