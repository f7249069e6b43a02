/*
 * Checks the league rules by calling them directly on accounts built in memory, with no server or
 * client. Player makes an account with chosen points, and LeagueBoard.Of ranks a set of them; the
 * tests then read ranks, tiers, grades and opponents from that board. The settlement test passes
 * its own times to LeagueSeason.Settle and must call it in rising order, since each call builds on
 * the week marked by the one before.
 */
using LocalServer.League;

namespace LocalServer.Tests.League;

/// <summary>The league's rules that need no socket: reward tiers, opponent choice and the week's settlement.</summary>
public sealed class LeagueRulesTests
{
    /// <summary>
    /// One win is what makes the account ranked, and a monster number in the first team place is
    /// what gives it a team.
    /// </summary>
    private static PlayerAccount Player(int userNo, int points, bool ranked = true, bool team = true)
    {
        var account = new PlayerAccount { UserNo = userNo, Nickname = "P" + userNo };
        account.Game.Ladder = new LeagueStanding { LadderPoints = points, Wins = ranked ? 1 : 0 };
        if (team)
        {
            account.Game.Teams[0] = 100 + userNo;
        }

        return account;
    }

    /// <summary>
    /// Rank 100 of 500 is a fifth of the way down yet gets tier 4, while 201 of 10000, about 2%,
    /// gets tier 6: the top tiers go by rank number. A rank of 0 or beyond the number ranked gives
    /// -1.
    /// </summary>
    [Theory]
    [InlineData(1, 500, 0)]
    [InlineData(3, 500, 1)]
    [InlineData(100, 500, 4)]
    [InlineData(101, 10000, 5)]
    [InlineData(200, 10000, 5)]
    [InlineData(201, 10000, 6)]
    [InlineData(8000, 10000, 14)]
    [InlineData(10000, 10000, 15)]
    [InlineData(0, 10, -1)]
    [InlineData(11, 10, -1)]
    public void A_rank_falls_in_the_first_tier_whose_bound_it_meets(long rank, long ranked, int tier)
    {
        Assert.Equal(tier, RankRewards.Tier(rank, ranked));
    }

    [Fact]
    public void The_shipped_tables_hold_sixteen_rewards_each()
    {
        var rewards = RankRewards.Shared;
        Assert.All(new[] { rewards.LeagueWeek, rewards.LeagueFinal, rewards.Raid }, table =>
        {
            Assert.Equal(RankRewards.TierCount, table.Count);
            Assert.All(table, t => Assert.NotEmpty(t));
        });
    }

    [Fact]
    public void The_opponent_has_the_nearest_points_among_others_with_a_team_the_earlier_account_on_a_tie()
    {
        var me = Player(1, 1000);
        var players = new[] { me, Player(2, 1100), Player(3, 960), Player(4, 1040), Player(5, 1001, team: false) };
        // Players 3 and 4 are both 40 points away, so the lower number wins. Player 5 is 1 point
        // away but has no team.
        Assert.Equal(3, LeagueBoard.Opponent(players, me)!.UserNo);
        Assert.Null(LeagueBoard.Opponent([me, Player(5, 1001, team: false)], me));
    }

    [Fact]
    public void The_board_ranks_only_players_with_a_finished_match_most_points_first()
    {
        var board = LeagueBoard.Of([Player(1, 900), Player(2, 1200), Player(3, 5000, ranked: false), Player(4, 1200)]);
        // Players 2 and 4 tie on 1200 and keep account order; player 3 has the most points but no
        // finished match, so its rank is 0.
        Assert.Equal([2, 4, 1], board.Ranked.Select(p => p.UserNo));
        Assert.Equal(0, board.RankOf(3));
        Assert.Equal("1", LeagueBoard.TierText(board, 2));
        Assert.Equal("0", LeagueBoard.TierText(board, 3));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(10, 2)]
    [InlineData(11, 3)]
    [InlineData(100, 3)]
    [InlineData(200, 4)]
    [InlineData(201, 5)]
    [InlineData(1199, 5)]
    [InlineData(1200, 6)]
    [InlineData(0, 6)]
    public void A_chat_line_carries_the_rank_grade_the_client_shows_for_the_rank(int rank, int grade)
    {
        // 2,000 ranked players, most points first: user number n holds rank n.
        var players = Enumerable.Range(1, 2000).Select(n => Player(n, 10000 - n)).ToList();
        // Has the most points but no win, so it must not push the others down a rank; its own
        // grade is 6, the same as rank 1200 of 2000.
        players.Add(Player(0, 99999, ranked: false));
        var board = LeagueBoard.Of(players);
        Assert.Equal(grade, LeagueBoard.ChatGrade(board, rank));
    }

    [Fact]
    public void A_weeks_end_mails_the_tier_reward_once_and_a_seasons_end_also_the_final_one_and_starts_over()
    {
        var player = Player(1, 1300);
        var board = LeagueBoard.Of([player, Player(2, 900)]);
        // Starts from a fixed moment, so the result does not depend on the day the test runs.
        var week = ServerDays.NextWeeklyReset(1_800_000_000);

        // The first request only marks the week.
        Assert.True(LeagueSeason.Settle(player, board, week - 10));
        Assert.Empty(player.Game.Shop.Mails);

        Assert.True(LeagueSeason.Settle(player, board, week + 10));
        // The week is already settled, so nothing changes and no second mail is sent.
        Assert.False(LeagueSeason.Settle(player, board, week + 20));
        Assert.Equal(["GEM", "HOR"], player.Game.Shop.Mails.Select(m => m.Gift));
        Assert.All(player.Game.Shop.Mails, m => Assert.Equal("LGWR:1", m.Message));

        var seasonEnd = LeagueSeason.SeasonEnd(week + 10);
        Assert.True(LeagueSeason.Settle(player, board, seasonEnd + 10));
        // The weekly mails are still in the list, so the final ones are picked out by their
        // prefix.
        Assert.Equal(["LGFR:1", "LGFR:1"], player.Game.Shop.Mails.Where(m => m.Message.StartsWith("LGFR", StringComparison.Ordinal)).Select(m => m.Message));
        Assert.Equal((LeagueStanding.StartLadderPoints, false), (player.Game.Ladder.LadderPoints, player.Game.Ladder.IsRanked));
    }
}
