/*
 * Checks that BadWordFilter masks listed words with asterisks, and that its result depends on the
 * chosen checks and word sources.
 */
using Game.Platform;
using static Game.Platform.BadWordFilter;

namespace Game.Tests.Platform;

public class BadWordFilterTests
{
    /// <summary>
    /// The mask is as long as the match, spaces included: "scam link" becomes nine asterisks.
    /// </summary>
    [Theory]
    [InlineData("hello there", "hello there")]
    [InlineData("what a BadWord!", "what a *******!")]
    [InlineData("badwordbadword", "**************")]
    [InlineData("click this scam link now", "click this ********* now")]
    [InlineData("", "")]
    public void Words_of_the_list_are_masked_whatever_their_case(string text, string expected)
    {
        Assert.Equal(expected, ReplaceAll(text, Checks.WordList, new[] { DefaultSource }));
        // Contains has to agree with ReplaceAll, reporting a hit exactly when the text was
        // changed.
        Assert.Equal(text != expected, Contains(text, Checks.WordList, new[] { DefaultSource }));
    }

    [Fact]
    public void Masks_without_the_word_check_and_unknown_sources_leave_the_text()
    {
        Assert.Equal("badword", ReplaceAll("badword", Checks.None, null));
        Assert.Equal("badword", ReplaceAll("badword", Checks.WordList, new[] { "../secrets" }));
        // Null sources still mask the word here, so null does not mean an empty list.
        Assert.Equal("*******", ReplaceAll("badword", Checks.All, null));
    }
}
