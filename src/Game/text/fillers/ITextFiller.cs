namespace Game.Text;

/// <summary>
/// A language's texts, one method per topic. Every language writes the same fields in the same
/// topics, so one pass (<see cref="TextFillerPass"/>) runs them all in one order.
/// </summary>
internal interface ITextFiller
{
    void FillMailRewards(TD td);
    void FillCurrencies(TD td);
    void FillAccountAndChat(TD td);
    void FillMonsterGrowth(TD td);
    void FillShopAndFriends(TD td);
    void FillStageAndRaid(TD td);
    void FillLeagueAndQuests(TD td);
    void FillTipsAndErrors(TD td);
    void FillErrorsAndScenes(TD td);
    void FillLoginAndGuide(TD td);
    void FillSummonsAndRankings(TD td);
    void FillRankingsAndShop(TD td);
    void FillQuestsAndTutorial(TD td);
    void FillTutorialAndGuild(TD td);
    void FillGuild(TD td);
    void FillGuildPassives(TD td);
    void FillGuildAndEvents(TD td);
    void FillAccountAndBuffs(TD td);
    void FillLinkingAndSealStones(TD td);
    void FillRelicsAndSignIn(TD td);
    void FillLists(TD td);
    void FillRoomCaptions(TD td);
    void FillLocalData(TD td);

    /// <summary>The texts joined from settings and from texts written earlier in the same pass.</summary>
    void Compose(TD td, ComposedTextSettings settings);
}

/// <summary>One fill of the table: every topic, then the composed texts that read them.</summary>
internal static class TextFillerPass
{
    public static void Run(ITextFiller filler, ComposedTextSettings settings)
    {
        var td = TD.Ins;
        filler.FillMailRewards(td);
        filler.FillCurrencies(td);
        filler.FillAccountAndChat(td);
        filler.FillMonsterGrowth(td);
        filler.FillShopAndFriends(td);
        filler.FillStageAndRaid(td);
        filler.FillLeagueAndQuests(td);
        filler.FillTipsAndErrors(td);
        filler.FillErrorsAndScenes(td);
        filler.FillLoginAndGuide(td);
        filler.FillSummonsAndRankings(td);
        filler.FillRankingsAndShop(td);
        filler.FillQuestsAndTutorial(td);
        filler.FillTutorialAndGuild(td);
        filler.FillGuild(td);
        filler.FillGuildPassives(td);
        filler.FillGuildAndEvents(td);
        filler.FillAccountAndBuffs(td);
        filler.FillLinkingAndSealStones(td);
        filler.FillRelicsAndSignIn(td);
        filler.FillLists(td);
        filler.FillRoomCaptions(td);
        filler.FillLocalData(td);

        // Last: they join texts written above in this same pass.
        filler.Compose(td, settings);
    }

    /// <summary>The pass of a language with texts of its own, announced on the debug log.</summary>
    public static void Run(ITextFiller filler, string code, ComposedTextSettings settings)
    {
        if (CS_OS_Support.LOG)
        {
            Log.Warning("Language - TD -> init() - " + code);
        }

        Run(filler, settings);
    }
}
