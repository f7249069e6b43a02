using System.Globalization;

namespace Game.Text;

/// <summary>
/// The English filler: writes the English texts into the table. It also serves the languages
/// that have no texts of their own. An object is made for one fill and keeps nothing.
/// </summary>
public partial class TD_ENG
{
    /// <summary>Fills the table with English, composing the setting-based texts from the current settings.</summary>
    public void init() => init(TD.CurrentComposedSettings);

    internal void init(ComposedTextSettings settings)
    {
        var td = TD.Ins;
        FillMailRewards(td);
        FillCurrencies(td);
        FillAccountAndChat(td);
        FillMonsterGrowth(td);
        FillShopAndFriends(td);
        FillStageAndRaid(td);
        FillLeagueAndQuests(td);
        FillTipsAndErrors(td);
        FillErrorsAndScenes(td);
        FillLoginAndGuide(td);
        FillSummonsAndRankings(td);
        FillRankingsAndShop(td);
        FillQuestsAndTutorial(td);
        FillTutorialAndGuild(td);
        FillGuild(td);
        FillGuildPassives(td);
        FillGuildAndEvents(td);
        FillAccountAndBuffs(td);
        FillLinkingAndSealStones(td);
        FillRelicsAndSignIn(td);
        FillLists(td);

        // Composed last: they join texts written above in this same fill.
        Compose(td, settings);
    }

    private static string N(int value) => value.ToString(CultureInfo.InvariantCulture);
}
