/*
 * Checks the chat filter's replacements on whole strings, then the make-up of its entry list and
 * the object that holds a saved line. Entries are applied one after another over the text, so an
 * earlier entry can break up a word that a later one would have matched.
 */
using Game.Social;
using Game.Tests.Shell;

namespace Game.Tests.Social;

public sealed class ChatFilterTests : IDisposable
{
    private const string R = Chat_Filter.Replacement;
    private readonly ShellWorld shell = new();

    public void Dispose() => shell.Dispose();

    [Theory]
    [InlineData("", "")]
    [InlineData("a plain line", "a plain line")]
    [InlineData("MSS:win", R + "win")]
    [InlineData("MTS:5:12:x", "MTS:5:12:x")]
    [InlineData("MIF:6:3:1:x", R + "6:3:1:x")]
    [InlineData("two\nlines", "two" + R + "lines")]
    [InlineData("a\ttab", "a" + R + "tab")]
    [InlineData("my noobface grin", "my " + R + " grin")] // "noobface" is listed before "noob"
    [InlineData("noob", R)]
    [InlineData("xxnitwitxx", "xxni" + R + "xx")] // "twit" is listed before "nitwit" and takes its part first
    [InlineData("NITWIT", "NITWIT")] // matching is case-sensitive
    public void Entries_are_replaced_in_list_order_inside_words_and_the_super_transcendence_code_is_left(string text, string expected)
    {
        Assert.Equal(expected, Chat_Filter.Instance.filterChatMessage(text));
    }

    [Fact]
    public void The_list_begins_with_the_fixed_entries_and_the_one_filter_lives_on_a_persistent_object()
    {
        var filter = Chat_Filter.Instance;
        // Because list order decides which replacement wins, the eight fixed entries are compared
        // by position and not just by presence.
        Assert.Equal(Chat_Filter.FixedEntries, filter.arFilterdString.Take(8));
        Assert.Contains("nitwit", filter.arFilterdString);
        Assert.Same(filter, Chat_Filter.Instance);
        Assert.Equal(Chat_Filter.ObjectName, filter.GameObject.Name);
        // If an entry occurred inside the replacement text, it could cut into a replacement
        // already made by an earlier entry. Null slots in the array are skipped.
        Assert.DoesNotContain(filter.arFilterdString.Where(e => e != null), e => R.Contains(e, StringComparison.Ordinal));
    }

    [Fact]
    public void A_saved_line_keeps_what_it_was_made_with()
    {
        var line = new Chatting("['Ann'] : ", 4, "hi");
        Assert.Equal(("['Ann'] : ", 4, "hi"), (line.Nick_Name, line.RankTier, line.Text));
    }
}
