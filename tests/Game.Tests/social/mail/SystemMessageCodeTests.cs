/*
 * Checks the table that turns system message codes into game texts, and the converter that mail
 * rows use on it. Known codes must give the text of their field, while other input must come back
 * unchanged.
 */
using Game.Text;
using Game.Data;
using Game.Monsters;
using Game.Social;
using Game.Tests.Shell;

namespace Game.Tests.Social.Mail;

public sealed class SystemMessageCodeTests : IDisposable
{
    private readonly ShellWorld shell = new();

    public void Dispose() => shell.Dispose();

    [Fact]
    public void All_81_codes_name_a_text_of_the_table()
    {
        var codes = SystemMessageCodes.FieldByCode;

        // Fixed counts make a dropped or added code fail here, even when the remaining ones still
        // convert.
        Assert.Equal(81, codes.Count);
        Assert.Equal(16, codes.Keys.Count(k => k.StartsWith("WRKR:", StringComparison.Ordinal)));
        Assert.Equal(15, codes.Keys.Count(k => k.StartsWith("GCSR:", StringComparison.Ordinal)));
        // The text is checked for content first; the next check alone would also pass if both
        // sides were empty.
        Assert.All(codes, c => Assert.False(string.IsNullOrEmpty(TD.GetText(c.Value)), c.Key + " has no text"));
        Assert.All(codes.Keys, c => Assert.Equal(TD.GetText(codes[c]), SC_SocialMessage.Message_Check_Converter(c)));
    }

    [Theory]
    [InlineData("LGWR:80p", "lp_league_week_reward_80p")]
    [InlineData("LGWR:100p", "lp_league_week_reward_100p")]
    [InlineData("WRKR:2p", "lp_raid_global_reward_2p")]
    [InlineData("LGFR:1", "lp_league_final_reward_1")]
    [InlineData("GCSR:10000", "lp_guild_champs_season_reward_10000")]
    [InlineData("SRDR:18", "SEALROCK_DESTROY_REWARD")]
    public void A_code_shows_its_text(string code, string field) =>
        Assert.Equal(TD.GetText(field), SC_SocialMessage.Message_Check_Converter(code));

    /// <summary>
    /// The match is exact: an unlisted number, lower case, a space at either end or a missing
    /// number each leave the text as it was.
    /// </summary>
    [Theory]
    [InlineData("LGWR:90p")]
    [InlineData("GCSR:4")]
    [InlineData("SRDR:19")]
    [InlineData("SRDR:0")]
    [InlineData("lgwr:10")]
    [InlineData("LGWR:10 ")]
    [InlineData(" LGWR:10")]
    [InlineData("LGWR")]
    [InlineData("WELCOME")]
    [InlineData("")]
    public void Near_misses_and_ordinary_texts_are_shown_as_written(string text) =>
        Assert.Equal(text, SC_SocialMessage.Message_Check_Converter(text));
}
