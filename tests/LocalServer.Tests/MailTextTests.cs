using System.Text.RegularExpressions;
using Game.Social;
using Game.Text;
using LocalServer.League;
using LocalServer.Raid;

namespace LocalServer.Tests;

/// <summary>Every mail the bundled server files reads as words in the mailbox, not as a code.</summary>
public sealed class MailTextTests : IDisposable
{
    public static TheoryData<string, string> ServerMailTexts => new()
    {
        { "welcome", MailboxActions.WelcomeText },
        { "coupon", CouponActions.MailText },
        { "achievement", AchievementActions.MailText },
        { "newbie quest", EventRewardActions.NewbieMailText },
        { "timed event gift", EventRewardActions.TimedGiftText },
    };

    public void Dispose() => TD.Ins.resetLanguage("ENG");

    [Theory]
    [MemberData(nameof(ServerMailTexts))]
    public void A_server_mail_shows_a_text_a_player_reads(string mail, string text)
    {
        var shown = SC_SocialMessage.Message_Check_Converter(text);
        Assert.False(Regex.IsMatch(shown, "^[A-Z0-9_:]*$"), $"the {mail} mail shows \"{shown}\"");
    }

    // The rank rewards' mail is the system code of its family and tier: in every language the
    // mailbox shows a text of its own for each of the sixteen tiers, never the code.
    [Theory]
    [InlineData("ENG")]
    [InlineData("KOR")]
    [InlineData("JPN")]
    [InlineData("TWN")]
    public void A_rank_reward_mail_shows_its_reward_and_tier_in_the_players_language(string language)
    {
        TD.Ins.resetLanguage(language);
        foreach (var family in new[] { RaidRewards.Family, LeagueSeason.WeekRewardCode, LeagueSeason.FinalRewardCode })
        {
            var shown = Enumerable.Range(0, RankRewards.TierCount).Select(t => RankRewards.Text(family, t))
                .Select(code => (Code: code, Text: SC_SocialMessage.Message_Check_Converter(code))).ToList();
            Assert.All(shown, s => Assert.False(string.IsNullOrWhiteSpace(s.Text) || s.Text == s.Code, $"{s.Code} shows \"{s.Text}\""));
            Assert.Equal(RankRewards.TierCount, shown.Select(s => s.Text).Distinct().Count());
        }

        // Every sealed stone's mail, the last ones included, shows the destruction reward.
        for (var stone = 1; stone <= 24; stone++)
        {
            Assert.Equal(TD.Ins.SEALROCK_DESTROY_REWARD, SC_SocialMessage.Message_Check_Converter(SealRockActions.RewardText(stone)));
        }

        Assert.NotEqual(string.Empty, TD.Ins.SEALROCK_DESTROY_REWARD);
    }
}
