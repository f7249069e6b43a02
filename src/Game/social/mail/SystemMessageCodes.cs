namespace Game.Social;

/// <summary>
/// The server's system message texts: family ":" tier, each naming a text of the table. A tier n
/// rewards ranks up to n, a tier np the top n percent.
/// </summary>
public static class SystemMessageCodes
{
    private static readonly string[] RankTiers =
        { "1", "3", "10", "30", "100", "2p", "5p", "10p", "20p", "30p", "40p", "50p", "60p", "70p", "80p", "100p" };

    private static readonly string[] GuildWarTiers =
        { "1", "2", "3", "5", "10", "30", "50", "100", "200", "300", "500", "1000", "2000", "5000", "10000" };

    /// <summary>Every code with the name of its text field.</summary>
    public static readonly IReadOnlyDictionary<string, string> FieldByCode = Build();

    private static Dictionary<string, string> Build()
    {
        var codes = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var tier in RankTiers)
        {
            codes["WRKR:" + tier] = "lp_raid_global_reward_" + tier;
            codes["LGWR:" + tier] = "lp_league_week_reward_" + tier;
            codes["LGFR:" + tier] = "lp_league_final_reward_" + tier;
        }

        foreach (var tier in GuildWarTiers)
        {
            codes["GCSR:" + tier] = "lp_guild_champs_season_reward_" + tier;
        }

        for (var tier = 1; tier <= 18; tier++)
        {
            codes["SRDR:" + tier.ToString(System.Globalization.CultureInfo.InvariantCulture)] = nameof(TD.SEALROCK_DESTROY_REWARD);
        }

        return codes;
    }

    /// <summary>The text a message shows: the table's text for a system code (whole text, exact case), anything else as written.</summary>
    public static string Convert(string? msg)
    {
        if (msg is null)
        {
            return string.Empty;
        }

        return FieldByCode.TryGetValue(msg, out var field) && TD.GetText(field) is { } text ? text : msg;
    }
}
