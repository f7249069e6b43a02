using System.Globalization;

namespace LocalServer.League;

/// <summary>
/// The league's calendar: weeks end with the server's weekly reset, seasons every four weeks.
/// The first request of a player after a week's end settles it: the weekly reward of his tier
/// arrives by mail, and after a season's end also the final reward, and his record starts over.
/// </summary>
public static class LeagueSeason
{
    public const int WeeksPerSeason = 4;
    public const string WeekRewardText = "League weekly reward";
    public const string FinalRewardText = "League season reward";

    public static long WeekEnd(long now) => ServerDays.NextWeeklyReset(now);

    public static long Season(long now) => ServerDays.Week(now) / WeeksPerSeason;

    public static long SeasonEnd(long now) => (((Season(now) + 1) * WeeksPerSeason * 7) - 3) * ServerDays.DaySeconds;

    /// <summary>Settles the weeks that ended since the player's last request; true when anything changed.</summary>
    public static bool Settle(PlayerAccount account, OtherPlayers.PlayerRanking board, long now)
    {
        var standing = account.Game.Ladder;
        var week = ServerDays.Week(now);
        if (standing.SettledWeek >= week)
        {
            return false;
        }

        var first = standing.SettledWeek == 0;
        var seasonOver = !first && standing.SettledWeek / WeeksPerSeason != week / WeeksPerSeason;
        standing.SettledWeek = week;
        if (first || !standing.IsRanked)
        {
            return true;
        }

        var tier = RankRewards.Tier(board.RankOf(account.UserNo), board.Count);
        if (tier >= 0)
        {
            Mail(account.Game, WeekRewardText, RankRewards.Shared.LeagueWeek[tier], now);
            if (seasonOver)
            {
                Mail(account.Game, FinalRewardText, RankRewards.Shared.LeagueFinal[tier], now);
            }
        }

        if (seasonOver)
        {
            account.Game.Ladder = new LeagueStanding { SettledWeek = week, TryCount = standing.TryCount };
        }

        return true;
    }

    // One message per item of the reward text ("GEM:300/HOR:3000").
    private static void Mail(PlayerState state, string text, string reward, long now)
    {
        foreach (var item in reward.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = item.Split(':');
            if (parts.Length == 2 && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var amount) && amount > 0)
            {
                MailboxActions.FileGift(state, text, parts[0], amount, now);
            }
        }
    }
}
