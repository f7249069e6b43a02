using Game.Net;
using Game.Net.Api;
using Game.Shell;
using LocalServer.League;

namespace LocalServer.Tests.League;

/// <summary>The league's actions over the loopback socket, with the client's own routines and the computer-run players as the field.</summary>
public sealed class LeagueLoopbackTests : IDisposable
{
    private readonly FixturePlayer w = new((p, _) => p.Gem = 100);

    public void Dispose()
    {
        LeagueLinks.Reset();
        w.Dispose();
    }

    private CS_ServerAction Client => w.Kit.Client;

    private LeagueStanding Standing => w.State.Ladder;

    // The rankers and the matches as the league state took them in.
    private List<Game.Social.UserInformation> Rankers => w.G.leagueRankingList;

    private int MatchesSetUp => w.G.getQuestConvertToNumber("dailyQuest_LT");

    /// <summary>Plays the match the battle would: the stats total of both teams, then the report.</summary>
    private void Report(bool win, bool signedRight = true)
    {
        var match = Standing.Pending!;
        w.G.setLeagueMatchConfirmAllMonsterStats((int)(match.OwnStats + match.OpponentStats.Sum() + (signedRight ? 0 : 1)));
        w.G.stageType = SC_Global.STAGE_TYPE.PVP;
        w.Run(Client.league_match_confirm(LeagueResultToken.Make(win, w.G.getLeagueTryCount(), w.G.getLeagueMatchUserNo())));
    }

    [Fact]
    public void The_first_ladder_lists_the_computer_players_and_both_reward_tables_and_leaves_a_new_player_unranked()
    {
        w.Run(Client.league_get_my_ladder(CS_ServerAction.LeagueCallFirst));

        Assert.Equal(10, Rankers.Count);
        Assert.Equal("Oldmaple", Rankers[0].name);
        Assert.Equal(Enumerable.Range(1, 10).Select(r => (long)r), Rankers.Select(r => r.rank));
        Assert.Equal((16, 16), (w.G.leagueWeekReward.Count, w.G.leagueFinalReward.Count));
        Assert.Equal(("0", 0L, 12L, LeagueStanding.StartLadderPoints), (w.G.league_tier, w.G.league_rank, w.G.league_finalRank, w.G.league_score));
        Assert.Equal(LeagueSeason.WeekEnd(w.Kit.Server.Clock()), w.G.league_timer_week);
    }

    // Before the league screen is opened, the login tells the player his rank and how many are
    // ranked: a profile reads his standing as a share of them, not "-".
    [Fact]
    public void The_login_brings_the_players_rank_and_the_number_ranked()
    {
        Assert.Equal((0L, 12L), (w.G.getLeagueRank(), w.G.getLeagueFinalRank()));

        var account = w.Kit.Server.Players.Find(w.UserNo)!;
        (account.Game.Ladder.Wins, account.Game.Ladder.LadderPoints) = (3, 1180);
        w.Kit.Server.Players.Save();
        var above = w.Kit.Server.Players.ComputerPlayers.Count(c => c.Game.Ladder.IsRanked && c.Game.Ladder.LadderPoints > 1180);
        w.Kit.Server.Players.EndRequest();
        w.LogIn();

        Assert.Equal((above + 1L, 13L), (w.G.getLeagueRank(), w.G.getLeagueFinalRank()));
        var rival = new Game.Social.UserInformation { league_rank = 6 };
        Assert.EndsWith("46%)", Game.Ui.ProfileText.LeagueScore(Game.Text.TD.Ins, rival, w.G.getLeagueFinalRank()), StringComparison.Ordinal);
    }

    [Fact]
    public void A_won_match_against_the_nearest_player_moves_the_ladder_points_and_the_rank_on_both_sides()
    {
        w.Run(Client.league_get_my_ladder(CS_ServerAction.LeagueCallFirst));
        var points = w.G.leaguePoint;
        w.Run(Client.league_challenge(CS_ServerAction.LeagueSpendLeaguePoint, 1, 0));

        // The computer player nearest 1000 ladder points is the level-3 one.
        Assert.Equal(1, MatchesSetUp);
        Assert.Equal("Pebble", w.G.pvp_name);
        Assert.Equal(Standing.Pending!.OpponentUserNo, w.G.pvp_id);
        Assert.Equal(points - 1, w.G.leaguePoint);
        Assert.Equal(w.State.LeaguePoint, w.G.leaguePoint);
        Assert.Equal(1, w.State.Events.AchievementCounters[(int)Game.Quests.Achievement.Kind.LeagueTry]);

        var shown = Game.League.SC_MenuPvp.ScoreText(w.G.league_score);
        Report(win: true);
        Assert.Null(Standing.Pending);
        Assert.Equal((1, LeagueStanding.StartLadderPoints + LeagueConfirmAction.WinPoints), (Standing.Wins, Standing.LadderPoints));

        // The league screens show the points in hundredths: the win moves the standing shown by 25.
        Assert.Equal(("10", "35"), (shown, Game.League.SC_MenuPvp.ScoreText(w.G.league_score)));
        Assert.Equal((1, 1, Standing.LadderPoints), (w.G.league_win, w.G.league_winStreak, w.G.league_score));
        Assert.Equal(LeagueBoard.Of(w.Kit.Server).RankOf(w.UserNo), w.G.league_rank);
        Assert.True(w.G.league_rank > 0);
    }

    public static TheoryData<bool[], string> Results => new()
    {
        { [true], "100 %" },
        { [false], "0 %" },
        { [true, false], "50 %" },
        { [false, true, true], "66.67 %" },
    };

    /// <summary>
    /// The ladder is asked once a run; the matches reported after it move the wins, the losses and
    /// the rate the league screen shows as they move the server's.
    /// </summary>
    [Theory]
    [MemberData(nameof(Results))]
    public void The_win_rate_shown_follows_the_matches_reported_after_the_ladder(bool[] results, string shown)
    {
        w.Run(Client.league_get_my_ladder(CS_ServerAction.LeagueCallFirst));
        foreach (var win in results)
        {
            w.Run(Client.league_challenge(CS_ServerAction.LeagueSpendLeaguePoint, 1, 0));
            Report(win);
        }

        Assert.Equal((Standing.Wins, Standing.Losses), (w.G.league_win, w.G.league_lose));
        Assert.Equal(shown, Game.League.SC_MenuPvp.WinRateText(w.G.league_wind_rate));
    }

    [Fact]
    public void A_report_that_is_not_the_matchs_own_is_refused_and_the_match_stays_open()
    {
        w.Run(Client.league_challenge(CS_ServerAction.LeagueSpendLeaguePoint, 1, 0));
        Report(win: true, signedRight: false);
        Assert.NotNull(Standing.Pending);

        w.G.setLeagueMatchUserNo(w.G.getLeagueMatchUserNo() + 1);
        Report(win: false);
        Assert.NotNull(Standing.Pending);
        Assert.Equal((0, 0), (Standing.Wins, Standing.Losses));
    }

    [Fact]
    public void Challenging_again_before_reporting_warns_twice_and_the_third_time_counts_a_loss()
    {
        w.Run(Client.league_get_my_ladder(CS_ServerAction.LeagueCallRefresh));
        var answers = new List<(int Disconnects, int Losses)>();
        for (var round = 0; round < 4; round++)
        {
            w.Run(Client.league_challenge(CS_ServerAction.LeagueSpendLeaguePoint, 1, 0));
            w.Run(Client.league_challenge(CS_ServerAction.LeagueSpendLeaguePoint, 1, 0));
            answers.Add((w.G.league_disconnect, w.G.league_lose));
        }

        Assert.Equal([(1, 0), (2, 0), (3, 1), (4, 1)], answers);
        Assert.Equal(4, MatchesSetUp);
        Assert.Equal((4, 1), (Standing.Disconnects, Standing.Losses));
        // A loss takes no more than the points held: the newcomer's start goes.
        Assert.Equal(0, w.G.league_score);
    }

    [Fact]
    public void A_challenge_paid_with_gems_costs_the_days_price_on_both_sides()
    {
        // The ladder tells the client how many it bought today, which sets its price.
        w.Run(Client.league_get_my_ladder(CS_ServerAction.LeagueCallRefresh));
        w.Run(Client.league_challenge(CS_ServerAction.LeagueSpendGem, 1, 2));
        Assert.Equal(1, MatchesSetUp);
        Assert.Equal(2, w.G.pvp_challenge_mode);
        Assert.Equal(w.State.Gem, w.G.getUserGem());
        Assert.True(w.State.Gem < 100);
        Assert.Equal((1, 1), (Standing.GemChallenges, w.G.getUserLeagueChallengeByGemCnt()));
        Assert.Equal(100, w.State.Gem + w.Kit.Server.ClientSettings.LeaguePointRestorePrice(0));
    }

    [Theory]
    [InlineData(1, 5, 5)]
    [InlineData(11, 20, 2)]
    [InlineData(20, 10, 0)]
    public void A_ranking_page_lists_the_rankers_it_names(long first, long last, int expected)
    {
        w.Run(Client.league_get_ranking(first, last));
        Assert.Equal(expected, Rankers.Count);
        Assert.All(Rankers, r => Assert.InRange(r.rank, first, last));
    }

    [Fact]
    public void The_main_team_finds_a_player_by_number_or_nickname_and_refuses_one_who_does_not_exist()
    {
        var target = w.Kit.Server.Players.ComputerPlayers[^1];
        w.Run(Client.user_get_main_team(target.UserNo, string.Empty));
        Assert.Equal(target.Game.Shop.RelicLevels, w.G.friendRelic_List.Select(r => r.relicLevel));

        w.G.friendRelic_List = new();
        w.Run(Client.user_get_main_team(0, "nightjar"));
        Assert.Equal(18, w.G.friendRelic_List.Count);

        w.Run(Client.user_get_main_team(0, "Nobody"));
        Assert.Contains(w.Kit.Ui.Calls, c => c.Contains("ERROR_ACCOUNT_UNKNOWN_USER", StringComparison.Ordinal));
    }
}
