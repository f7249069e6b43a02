using System.Text.RegularExpressions;
using Game.Social;
using LocalServer.League;

namespace LocalServer.Tests;

/// <summary>Every mail the bundled server files reads as words in the mailbox, not as a code.</summary>
public sealed class MailTextTests
{
    public static TheoryData<string, string> ServerMailTexts => new()
    {
        { "welcome", MailboxActions.WelcomeText },
        { "coupon", CouponActions.MailText },
        { "achievement", AchievementActions.MailText },
        { "newbie quest", EventRewardActions.NewbieMailText },
        { "timed event gift", EventRewardActions.TimedGiftText },
        { "league week", LeagueSeason.WeekRewardText },
        { "league season", LeagueSeason.FinalRewardText },
    };

    [Theory]
    [MemberData(nameof(ServerMailTexts))]
    public void A_server_mail_shows_a_text_a_player_reads(string mail, string text)
    {
        var shown = SC_SocialMessage.Message_Check_Converter(text);
        Assert.False(Regex.IsMatch(shown, "^[A-Z0-9_:]*$"), $"the {mail} mail shows \"{shown}\"");
    }
}
