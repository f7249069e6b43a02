namespace LocalServer.League;

/// <summary>
/// The league's calendar: weeks end with the server's weekly reset, seasons every four weeks.
/// The first request of a player after a week's end settles it: the weekly reward of his tier
/// arrives by mail, and after a season's end also the final reward, and his record starts over.
/// The mail's text is the system code of the reward and its tier ("LGWR:10p"), which the mailbox
/// shows in the player's language.
/// </summary>
public static class LeagueSeason
{
    public const int WeeksPerSeason = 4;
    public const string WeekRewardCode = "LGWR";
    public const string FinalRewardCode = "LGFR";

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
            RewardMail.File(account.Game, RankRewards.Text(WeekRewardCode, tier), RankRewards.Shared.LeagueWeek[tier], now);
            if (seasonOver)
            {
                RewardMail.File(account.Game, RankRewards.Text(FinalRewardCode, tier), RankRewards.Shared.LeagueFinal[tier], now);
            }
        }

        if (seasonOver)
        {
            account.Game.Ladder = new LeagueStanding { SettledWeek = week, TryCount = standing.TryCount };
        }

        return true;
    }
}
