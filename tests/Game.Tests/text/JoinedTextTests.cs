/*
 * Checks the seams where a number, a name or another entry meets a table text. TableSnapshot.Fill
 * loads one language into the shared TD table, and the static helpers then build their texts from
 * it, so the fill has to come first in each test. English joins are compared exactly, while the
 * other languages are held to general rules about colons, blanks and captions.
 */
using Game.Battle;
using Game.Net.Api;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Text;

/// <summary>Texts the game joins from several table entries, read in every language.</summary>
[Collection(TextTableCollection.Name)]
public sealed class JoinedTextTests : TextTableTestBase
{
    public static TheoryData<string> Languages => new() { "ENG", "KOR", "JPN", "TWN" };

    [Fact]
    public void The_english_joins_read_with_their_blanks()
    {
        TableSnapshot.Fill("ENG");
        var td = TD.Ins;

        Assert.Equal("Requires Tamer level  ( Required Level : 9)\n or higher.", SC_MenuMain.LevelDialogText(9));
        Assert.Equal("Gifts Sent (3)", FriendTexts.GiftSendTitle(true, 3));
        // The honour point label is taken from the table, so this checks the join and not the
        // wording of that label.
        Assert.Equal("You sent your friends their gifts and earned Honor Points. (" + td.HONOR_POINT + " : 5)", FriendTexts.GiftSendText(5, 0, 0));
        Assert.Equal("Ranking 13 Rank", PvPResultTexts.Ranking(13, td));
        Assert.Equal("[00E9FE]Diamond[ffffff] [00E9FE]required", td.NEED_DIAMOND);
        Assert.Equal("Nobody123: No player with that nickname exists.", "Nobody123" + td.ACCOUNT_NOMINATION_NICKNAME_NOT_EXIST);
        Assert.False(td.M_LEAGUE_WILL_GET_REWARD.TrimEnd().EndsWith(':'));
        // 47 hours and 5 seconds: the odd seconds are dropped, leaving 47h.
        Assert.Equal("47h until the next Rainbow Egg", Game.Shop.SC_Event_48h.Text((47 * 3600) + 5));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_language_joins_the_level_gate_and_the_send_all_dialog_without_doubled_colons_or_button_captions(string code)
    {
        TableSnapshot.Fill(code);
        var td = TD.Ins;
        var gate = SC_MenuMain.LevelDialogText(9);
        var title = FriendTexts.GiftSendTitle(true, 3);

        // The label and the level must be joined by exactly one colon, so an entry that brought
        // its own would produce the doubled form rejected next.
        Assert.Contains(td.M_STORY_REQUIRED_LEVEL + " : 9)", gate);
        Assert.DoesNotContain(":  :", gate);
        Assert.Contains("3", title);
        // The title has to be a sentence of its own; finding a button caption in it would mean
        // that the wrong entry was joined.
        Assert.DoesNotContain(td.SEND_ALL, title);
        Assert.DoesNotContain(td.RECEIVE_ALL, title);
        Assert.DoesNotContain(td.MESSAGE_FRIEND_RECEIVE_GIFT_ALL, FriendTexts.GiftSendText(5, 0, 0));
        // Matches a digit directly followed by a letter of any script: 13Rank would fail, 13 Rank
        // passes.
        Assert.DoesNotMatch(@"\d\p{L}", PvPResultTexts.Ranking(13, td));
        // Trimming first keeps a trailing blank from hiding the colon; the second test covers the
        // full-width colon of East Asian text.
        Assert.False(td.M_LEAGUE_WILL_GET_REWARD.TrimEnd().EndsWith(':') || td.M_LEAGUE_WILL_GET_REWARD.TrimEnd().EndsWith('：'));
    }

    // A name or a concept comes first and the table's text follows it: that text opens with a blank or a line break.
    [Theory]
    [MemberData(nameof(Languages))]
    public void The_texts_after_a_name_or_a_concept_start_apart_from_it(string code)
    {
        TableSnapshot.Fill(code);
        var td = TD.Ins;

        // The whitespace class accepts a blank or a line break, as languages may use either after
        // the name.
        Assert.Matches(@"^Magma Drake\s", Game.Monsters.SC_MenuMonster.FailureText("Magma Drake"));
        Assert.Matches(@"^\s", td.M_MONSTER_STATS_FOR_REDISTRIBUTION_1);
        Assert.StartsWith("\n", td.SEALROCK_UNLOCK, StringComparison.Ordinal);
        // The closing line break keeps whatever is joined after this text on a line of its own.
        Assert.EndsWith("\n", td.SEALROCK_UNLOCK, StringComparison.Ordinal);
        Assert.Matches(@"\s$", td.MONSTER_ITEM_RELEASE_1);
    }
}
