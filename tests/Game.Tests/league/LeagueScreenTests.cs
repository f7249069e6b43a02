/*
 * Checks the league menu, SC_MenuPvp: its number texts, its paging through the ranking and its
 * season countdowns. The text tests call static helpers, while the paging tests use the nested
 * Screen, which fills the ranking list and builds a menu with a real grid. Paging rests on
 * rankLayer, the page being shown, and on showMinRank and showMaxRank, the span of ranks asked
 * for. The static flag CS_ProgressBarServer.showServerConnect blocks paging, so Screen lowers it
 * again on disposal.
 */
using Engine.Scene;
using Engine.Ui;
using Game.League;
using Game.Net;
using Game.Social;
using Game.Tests.Data;
using Game.Tests.Shell;
using Game.Ui;

namespace Game.Tests.League;

public class LeagueScreenTests
{
    /// <summary>
    /// The span is ten ranks, from four below the player's number to five above it: 100 gives 96 to
    /// 105. Where that would start under 1, as for rank 3 or an unranked 0, it becomes 1 to 10.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 10)]
    [InlineData(100, 96, 105)]
    [InlineData(0, 1, 10)]
    public void The_first_range_surrounds_the_players_rank(long rank, long min, long max) =>
        Assert.Equal((min, max), SC_MenuPvp.RangeAround(rank));

    [Theory]
    [InlineData(12345, "123")]
    [InlineData(99, "0")]
    public void The_score_shows_in_hundreds_cut(int score, string text) => Assert.Equal(text, SC_MenuPvp.ScoreText(score));

    [Theory]
    [InlineData(52.5f, "52.5 %")]
    [InlineData(50f, "50 %")]
    public void The_win_rate_keeps_at_most_two_decimals(float rate, string text) => Assert.Equal(text, SC_MenuPvp.WinRateText(rate));

    /// <summary>
    /// 25 of 200 is 12.5 and goes to the even 12, while 27 of 200 is 13.5 and goes to the even 14.
    /// A ranked count of 0 is caught first, so there is no division by zero.
    /// </summary>
    [Theory]
    [InlineData(25, 200, "12")]
    [InlineData(27, 200, "14")]
    [InlineData(5, 0, "-")]
    [InlineData(0, 12, "-")]
    public void The_top_percent_rounds_half_to_even_and_reads_a_dash_without_ranked_players_or_for_an_unranked_one(long rank, long ranked, string text) =>
        Assert.Equal(text, SC_MenuPvp.TopPercent(rank, ranked));

    [Theory]
    [InlineData(0, "-")]
    [InlineData(7, "7")]
    public void An_unranked_player_reads_a_dash_for_the_rank(long rank, string text) => Assert.Equal(text, SC_MenuPvp.RankNumber(rank));

    private sealed class Screen : IDisposable
    {
        /// <summary>
        /// W is a property initializer, so the world exists before this body runs. The catalogue
        /// and rankers 1 to rows come next, and ListReset goes last because it draws the first page
        /// from the grid, the row template and the list.
        /// </summary>
        public Screen(int rows)
        {
            Catalogue = CatalogueScope.WithMonsters(CatalogueScope.Row(1, 1));
            for (var r = 1; r <= rows; r++)
            {
                W.G.addLeagueRankerToRankingList(LeagueRankingTests.Ranker(r, r));
            }

            var o = new SceneObject("League", W.Shell.World);
            Menu = o.AddComponent<SC_MenuPvp>();
            Menu.rankGrid = WidgetKit.Child(o.Transform, "Grid").AddComponent<Grid>();
            Menu.prefabRankTag = Pref_MenuPvp.RankRow();
            Menu.ListReset();
        }

        public PlayerStateWorld W { get; } = new();

        public CatalogueScope Catalogue { get; }

        public SC_MenuPvp Menu { get; }

        /// <summary>
        /// Read from the row objects in the grid rather than from the ranking list, so it tells
        /// which page was really drawn.
        /// </summary>
        public long[] ShownRanks => Menu.rankGrid!.Transform.Children.Select(c => c.GameObject.GetComponent<SC_SocialFriend>()!.friend!.rank).ToArray();

        public void Dispose()
        {
            // The flag is static and would outlive the test, stopping RankNext in the next one.
            CS_ProgressBarServer.showServerConnect = false;
            Catalogue.Dispose();
            W.Dispose();
        }
    }

    [Theory]
    [InlineData(20, new long[] { 11, 12, 13, 14, 15, 16, 17, 18, 19, 20 }, 20)]
    [InlineData(12, new long[] { 11, 12 }, 30)]
    public void Next_shows_the_following_ten_and_asks_for_more_when_few_are_held(int held, long[] shown, long maxAsked)
    {
        using var s = new Screen(held);
        // Far above the held ranks, so the end of the ranking does not stop the step to the next
        // page.
        s.W.G.league_finalRank = 500;
        Assert.Equal(10, s.ShownRanks.Length);

        s.Menu.RankNext();

        Assert.Equal(shown, s.ShownRanks);
        // With 20 held the second page is full and the upper bound is 20. With 12 held just two
        // rows are left for it, so the bound moves on to 30.
        Assert.Equal(maxAsked, s.Menu.showMaxRank);
    }

    [Fact]
    public void Next_does_nothing_on_an_empty_list_while_a_request_runs_or_at_the_last_ranked_player()
    {
        using (var empty = new Screen(0))
        {
            empty.Menu.RankNext();
            Assert.Equal(0, empty.Menu.rankLayer);
        }

        using var s = new Screen(15);
        CS_ProgressBarServer.showServerConnect = true;
        s.Menu.RankNext();
        Assert.Equal(0, s.Menu.rankLayer);

        CS_ProgressBarServer.showServerConnect = false;
        // Rank 15 is not yet visible on the first page, so one step is allowed. The second page
        // ends with rank 15, the last ranked player, and the next call leaves rankLayer at 1.
        s.W.G.league_finalRank = 15;
        s.Menu.RankNext();
        Assert.Equal(1, s.Menu.rankLayer);
        s.Menu.RankNext();
        Assert.Equal(1, s.Menu.rankLayer);
    }

    [Fact]
    public void Previous_on_the_first_page_asks_for_the_ranks_above()
    {
        using var s = new Screen(10);
        // Ten ranks above 6 would begin below 1, so the lower bound stops at 1 and the page stays
        // 0.
        s.Menu.showMinRank = 6;

        s.Menu.RankPrev();

        Assert.Equal((0, 1L), (s.Menu.rankLayer, s.Menu.showMinRank));
    }

    [Fact]
    public void Top_and_my_rank_start_over_from_an_empty_list()
    {
        using var s = new Screen(30);
        s.W.G.league_rank = 100;
        // A later page is set so that the return to page 0 can be seen.
        s.Menu.rankLayer = 2;

        s.Menu.MyRank();
        Assert.Empty(s.W.G.leagueRankingList);
        Assert.Equal((0, 96L, 105L), (s.Menu.rankLayer, s.Menu.showMinRank, s.Menu.showMaxRank));

        s.Menu.TopRank();
        // The top view asks for twenty ranks, two pages, where the player's own view asks for ten.
        Assert.Equal((1L, 20L), (s.Menu.showMinRank, s.Menu.showMaxRank));
    }

    [Theory]
    [InlineData(3 * 86400L, true)]
    [InlineData(10 * 86400L, false)]
    public void The_weekly_part_is_locked_in_the_seasons_last_week(long seasonLeft, bool locked)
    {
        using var s = new Screen(0);
        var g = s.W.G;
        var cover = WidgetKit.Child(s.Menu.Transform, "Lock");
        s.Menu.Obj_League_Weekly_Lock = cover;
        s.Menu.Label_timerWeek = WidgetKit.Label(s.Menu.Transform, "Week", string.Empty, 0f, 0f);
        (g.league_timer_week, g.league_timer_final) = (g.getTimeNowSec() + 3600, g.getTimeNowSec() + seasonLeft);

        s.Menu.ShowSeasonCountdowns(g);

        // Three days left lies inside the last seven and locks the weekly part; ten days does not.
        // The weekly timer still has an hour to run in both cases, so the lock depends on the
        // season's end alone.
        Assert.Equal(locked, cover.ActiveSelf);
        Assert.Equal(locked, s.Menu.Label_timerWeek.Text.Length == 0);
    }
}
