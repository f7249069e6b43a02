using LocalServer.League;

namespace LocalServer.Raid;

/// <summary>
/// The world raid's rank rewards. When the boss dies, every person whose standing is for that
/// boss, with damage above 0, is mailed the reward of his tier, under the text "WRKR:" and the
/// tier ("WRKR:10p"), which the mailbox shows in his language. The tier is his rank among all who
/// dealt the boss damage, the computer-run players counted. A boss is paid once: the payment and
/// the mark that it was made are committed together, and a boss that died without being paid
/// (the server stopped in between) is paid by the next raid request.
/// </summary>
public static class RaidRewards
{
    public const string Family = "WRKR";

    /// <summary>The boss as it stands, its rewards paid first when it died unpaid (then the next boss, once it is due).</summary>
    public static WorldRaidBoss Current(LocalGameServer server, long now)
    {
        var boss = WorldRaidBoss.Current(server.Players, now);
        if (boss.Status != WorldRaidBoss.Dead || boss.RewardsPaid)
        {
            return boss;
        }

        Pay(server, boss, now);
        return WorldRaidBoss.Current(server.Players, now);
    }

    private static void Pay(LocalGameServer server, WorldRaidBoss boss, long now)
    {
        // The ranking is read from what is committed: the damage that killed the boss is committed first.
        server.Players.Save();
        server.BeforeRaidRewardsForTests?.Invoke();
        var board = RaidBoard.Of(server, boss.BossNo);
        var rewards = RankRewards.Shared.Raid;
        for (var at = 0; at < board.Ranked.Count; at++)
        {
            var tier = RankRewards.Tier(at + 1, board.Count);
            if (tier < 0 || server.Players.Find(board.Ranked[at].UserNo) is not { } account || PlayerStore.IsComputerPlayer(account))
            {
                continue;
            }

            var standing = account.Game.WorldRaid;
            if (standing.BossNo == boss.BossNo && standing.DamageAcc > 0)
            {
                RewardMail.File(account.Game, RankRewards.Text(Family, tier), rewards[tier], now);
            }
        }

        boss.RewardsPaid = true;
        boss.Save(server.Players);
        server.Players.Save();
    }
}
