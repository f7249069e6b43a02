/*
 * Puts a StandingsSummary through 300 random changes and removals, mirrors each in a plain
 * dictionary, then compares its league and raid orders with rankings built afresh from the
 * dictionary. The two must be updated together at each step, or the comparison means nothing.
 */
using LocalServer.League;
using LocalServer.OtherPlayers;
using LocalServer.Raid;

namespace LocalServer.Tests.League;

/// <summary>The rankings the summary keeps in order as cards change read the same as a fresh sort of every player.</summary>
public sealed class StandingsSummaryTests
{
    /// <summary>
    /// Zero points means no win and so no league rank; zero damage keeps the player out of the
    /// expected raid ranking.
    /// </summary>
    private static PlayerAccount Player(int userNo, int points, long damage)
    {
        var account = new PlayerAccount { UserNo = userNo, Nickname = "P" + userNo };
        account.Game.Ladder = new LeagueStanding { LadderPoints = points, Wins = points > 0 ? 1 : 0 };
        account.Game.WorldRaid = new RaidStanding { BossNo = 1, DamageAcc = damage };
        return account;
    }

    [Fact]
    public void Changes_removals_and_ties_keep_the_rankings_equal_to_a_fresh_sort()
    {
        // A fixed seed repeats the same sequence on each run, so a failure can be reproduced.
        var draws = new Random(5);
        var players = Enumerable.Range(1, 60).Select(n => Player(n, draws.Next(0, 8) * 100, draws.Next(0, 4) * 1_000L)).ToDictionary(p => p.UserNo);
        var summary = new StandingsSummary();
        summary.Put(players.Values);
        // Asked for before the changes, so the final check covers a ranking already in use.
        summary.Raid(1);
        for (var step = 0; step < 300; step++)
        {
            var no = draws.Next(1, 61);
            // A number already removed falls through to the code below, which adds it again.
            if (draws.Next(10) == 0 && players.Remove(no))
            {
                summary.Remove(no);
                continue;
            }

            // Few distinct scores: most changes land on a tie, where the earlier account ranks first.
            var changed = players[no] = Player(no, draws.Next(0, 8) * 100, draws.Next(0, 4) * 1_000L);
            summary.Put([changed]);
        }

        Assert.Equal(LeagueBoard.Of(players.Values).Ranked.Select(c => c.UserNo), summary.League().Ranked.Select(c => c.UserNo));
        var raid = new PlayerRanking(players.Values.Where(p => p.Game.WorldRaid.DamageAcc > 0).Select(StandingCard.Of), c => c.RaidDamage);
        Assert.Equal(raid.Ranked.Select(c => c.UserNo), summary.Raid(1).Ranked.Select(c => c.UserNo));
        var last = summary.League().Ranked[^1];
        Assert.Equal(summary.League().Count, summary.League().RankOf(last.UserNo));
        // The cards all belong to boss 1, so boss 2 has no ranking.
        Assert.Equal(0, summary.Raid(2).Count);
    }
}
