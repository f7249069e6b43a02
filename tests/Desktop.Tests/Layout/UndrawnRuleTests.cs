/*
 * Checks that LayoutRules.Check reports a visible text holding characters no font can draw, and
 * stays silent when the text cannot be seen. The Text helper hands the undrawn characters over
 * ready made, so no font is consulted.
 */
using Desktop.Layout;
using Engine.Drawing;

namespace Desktop.Tests.Layout;

public class UndrawnRuleTests
{
    private static readonly Box Screen = new(0f, 0f, 400f, 300f);

    private static LayoutItem Text(string text, string undrawn, float x = 100f, float alpha = 1f) =>
        new(LayoutKind.Text, new Box(x, 100f, 60f, 20f), null, Color.White with { A = alpha }, text, "Panel/Label", Undrawn: undrawn);

    [Fact]
    public void A_shown_text_with_a_character_no_font_draws_is_named_with_its_rectangle_and_the_characters_it_lacks()
    {
        var panel = new LayoutItem(LayoutKind.Shape, new Box(0f, 0f, 400f, 300f), null, Color.Black, string.Empty, "panel");
        // Only the first text lacks characters; the second has an empty undrawn string and must
        // add no finding.
        var result = LayoutRules.Check("stage", new[] { Text("Lv 3 한국어", "한국어"), Text("Guest", string.Empty, 200f), panel }, Screen, Color.Black);

        var finding = Assert.Single(result.Undrawn);
        Assert.Equal("Lv 3 한국어", finding.Text);
        Assert.Equal(new Box(100f, 100f, 60f, 20f), finding.Rect);
        Assert.Equal("Panel/Label: no font has U+D55C 한 U+AD6D 국 U+C5B4 어", finding.By);
    }

    /// <summary>
    /// Each row hides the text in one way: alpha 0 inside the screen, or full alpha at x 500,
    /// beyond the 400 wide screen.
    /// </summary>
    [Theory]
    [InlineData("faded out", 100f, 0f)]
    [InlineData("off the screen", 500f, 1f)]
    public void A_text_nobody_sees_is_not_named(string _, float x, float alpha)
    {
        var result = LayoutRules.Check("stage", new[] { Text("日本語", "日本語", x, alpha) }, Screen, Color.Black);

        Assert.Empty(result.Undrawn);
    }
}
