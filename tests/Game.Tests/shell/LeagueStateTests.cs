/*
 * Checks the league part of SC_Global: the open status and its announcements, the player's ladder
 * values, the reward tables, the rank tier and the forced end of a battle. setLeagueOpen compares
 * each status with the stored one, stays silent on the first change and announces later ones
 * through dialogs, which the fake Ui records. Tests play the user by calling a recorded dialog's
 * Answer.
 */
using Game.Platform;
using Game.Shell;
using Game.Text;

namespace Game.Tests.Shell;

public class LeagueStateTests
{
    /// <summary>
    /// Sixteen is the number of rows a reward table needs; the amount in each row equals its index,
    /// so a shifted row would show.
    /// </summary>
    private static readonly string[] SixteenTiers = Enumerable.Range(0, 16).Select(i => "GOL:" + i).ToArray();

    [Fact]
    public void The_first_change_is_silent_and_an_unchanged_status_changes_nothing()
    {
        using var w = new PlayerStateWorld();
        CS_OS_Support.UPDATE_LEAGUE_OPEN = true;

        // A fresh state already counts as status 0, so this is no change and does not use up the
        // silent first one.
        w.G.setLeagueOpen(0);
        Assert.False(w.G.setLeagueOpen_FirstCheck);
        Assert.False(((FakeScreen)w.Menu.MPvp!).reset);

        w.G.setLeagueOpen(1);
        Assert.Empty(w.Ui.Dialogs);
        Assert.True(w.G.league_open);
        Assert.True(w.G.setLeagueOpen_FirstCheck);
        Assert.True(((FakeScreen)w.Menu.MPvp!).reset);

        w.G.setLeagueOpen(1);
        Assert.Empty(w.Ui.Dialogs);
    }

    // Announcements after the first change, with and without the main menu.
    [Theory]
    [InlineData(1, true, "okcancel", "LEAUGE_JUST_STARTED_GO_TO_MENU")]
    [InlineData(1, false, "one", "LEAGUE_JUST_STARTED")]
    [InlineData(0, true, "one", "LEAUGE_PREPARING_NOW_FOR_NEXT_SEASON")]
    [InlineData(2, true, "one", "LEAUGE_PREPARING_NOW_FOR_NEXT_SEASON")]
    [InlineData(0, false, null, null)]
    [InlineData(2, false, null, null)]
    [InlineData(1000, true, null, null)]
    public void Later_status_changes_are_announced(int status, bool withMenu, string? kind, string? textField)
    {
        using var w = new PlayerStateWorld();
        CS_OS_Support.UPDATE_LEAGUE_OPEN = true;
        var td = TD.Ins;
        td.LEAGUE = "League";
        td.LEAUGE_JUST_STARTED_GO_TO_MENU = "LEAUGE_JUST_STARTED_GO_TO_MENU";
        td.LEAGUE_JUST_STARTED = "LEAGUE_JUST_STARTED";
        td.LEAUGE_PREPARING_NOW_FOR_NEXT_SEASON = "LEAUGE_PREPARING_NOW_FOR_NEXT_SEASON";
        // Uses up the silent first change with a status that differs from the one under test, so
        // that the next call is a real, later change: 2 before 1, otherwise 1.
        w.G.setLeagueOpen(status == 1 ? 2 : 1);
        if (!withMenu)
        {
            w.RemoveMenu();
        }

        w.G.setLeagueOpen(status);

        if (kind is null)
        {
            Assert.Empty(w.Ui.Dialogs);
        }
        else
        {
            var dialog = Assert.Single(w.Ui.Dialogs);
            Assert.Equal((kind, "League", textField), (dialog.Kind, dialog.Title, dialog.Text));
        }

        Assert.Equal(status, w.G.getLeagueOpen());
        Assert.Equal(status == 1, w.G.league_open);
    }

    [Fact]
    public void The_opening_dialog_leads_to_the_league_page_on_ok()
    {
        using var w = new PlayerStateWorld();
        CS_OS_Support.UPDATE_LEAGUE_OPEN = true;
        w.G.setLeagueOpen(2);
        w.G.setLeagueOpen(1);

        // Answering false must not move the menu, so the single 7 expected below comes from the
        // second answer.
        w.Ui.Dialogs[0].Answer!(false);
        w.Ui.Dialogs[0].Answer!(true);

        Assert.Equal(new[] { 7 }, w.Menu.MenuChanges);
    }

    /// <summary>
    /// UPDATE_LEAGUE_OPEN is not turned on in this test. Both calls then store 1000 whatever they
    /// are given, so the second is no change and opens no dialog.
    /// </summary>
    [Fact]
    public void With_the_league_switched_off_every_status_is_1000()
    {
        using var w = new PlayerStateWorld();

        w.G.setLeagueOpen(1);
        w.G.setLeagueOpen(0);

        Assert.Equal(1000, w.G.getLeagueOpen());
        Assert.False(w.G.league_open);
        Assert.Empty(w.Ui.Dialogs);
    }

    /// <summary>
    /// The rate is wins * 100 / (wins + losses): 3 and 1 give 75, 1 and 2 give 33.33. Without
    /// losses it is 100.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0f)]
    [InlineData(3, 1, 75f)]
    [InlineData(1, 2, 33.333336f)]
    [InlineData(4, 0, 100f)]
    public void The_ladder_sets_the_values_and_the_win_rate(int wins, int losses, float rate)
    {
        using var w = new PlayerStateWorld();

        w.G.setLeagueMyLadder("Gold", 1250, 9, 2, wins, losses, 1, 0, 400, 100, 200);

        Assert.Equal(rate, w.G.league_wind_rate);
        // The 9 passed in third place is not the rank: getLeagueRank gives 0 and
        // getLeagueFinalRank gives 400.
        Assert.Equal(("Gold", 1250, 0L, 400L), (w.G.league_tier, w.G.league_score, w.G.getLeagueRank(), w.G.getLeagueFinalRank()));
        Assert.True(w.G.league_getData);
    }

    [Fact]
    public void Adds_accumulate_and_the_match_user_is_kept()
    {
        using var w = new PlayerStateWorld();
        // Starts from 2 wins and 1 loss, so the totals below show adding rather than overwriting:
        // 2 + 1 = 3 wins and 1 + 2 = 3 losses.
        w.G.setLeagueMyLadder("", 0, 0, 0, 2, 1, 0, 0, 0, 0, 0);
        w.G.addLeagueWin(1);
        w.G.addLeagueLose(2);
        w.G.addLeagueDisconnect(1);
        w.G.addLeagueWinStreak(3);
        w.G.setLeagueMatchUserNo(4321);

        Assert.Equal((3, 3, 1, 3, 4321), (w.G.league_win, w.G.league_lose, w.G.league_disconnect, w.G.league_winStreak, w.G.getLeagueMatchUserNo()));
    }

    [Fact]
    public void Reward_tables_receive_sixteen_tiers_with_their_bounds()
    {
        using var w = new PlayerStateWorld();

        w.G.setLeagueWeekReward(SixteenTiers);
        // One row short: the table is not filled in part but stays empty.
        w.G.setLeagueFinalReward(SixteenTiers.Take(15).ToArray());

        // The bounds come from the code, not from the rows. The first five are places, 1 to 100;
        // the other eleven are percentages, 2 to 100. This is why 100 appears twice and the
        // percent flag is needed to tell them apart.
        Assert.Equal(new[] { 1, 3, 10, 30, 100, 2, 5, 10, 20, 30, 40, 50, 60, 70, 80, 100 }, w.G.leagueWeekReward.Select(t => t.rank));
        Assert.Equal(5, w.G.leagueWeekReward.Count(t => !t.percent));
        Assert.False(w.G.leagueWeekReward[4].percent);
        Assert.True(w.G.leagueWeekReward[5].percent);
        Assert.Equal("15", w.G.leagueWeekReward[15].reward.Single().reward);
        Assert.Empty(w.G.leagueFinalReward);
    }

    /// <summary>
    /// Places 3, 10 and 100 give tiers 1, 2 and 3. Beyond them the share of the ranked players
    /// decides: 150 of 1500 is 10 percent and tier 4, 200 is 13.3 percent and tier 5, 900 is 60
    /// percent and tier 6. A zero in either number also gives 6.
    /// </summary>
    [Theory]
    [InlineData(0, 1500, 6)]
    [InlineData(3, 0, 6)]
    [InlineData(3, 1500, 1)]
    [InlineData(10, 1500, 2)]
    [InlineData(100, 1500, 3)]
    [InlineData(150, 1500, 4)]
    [InlineData(200, 1500, 5)]
    [InlineData(900, 1500, 6)]
    public void The_rank_tier_follows_rank_and_share(long rank, long ranked, int tier)
    {
        using var w = new PlayerStateWorld();
        w.G.league_rank = rank;
        w.G.league_finalRank = ranked;

        Assert.Equal(tier, w.G.getLeagurRankGrade());
    }

    [Fact]
    public void A_forced_finish_ends_the_battle_and_its_dialog_returns_to_the_waiting_room()
    {
        using var w = new PlayerStateWorld();
        w.G.setLeagueBattlePlaying(true);

        w.G.setLeagueMatchForceFinish();
        w.Ui.Dialogs.Single().Answer!(true);

        Assert.False(w.G.isLeagueBattlePlaying());
        // Read before any frame runs, because a finished scene change empties nextScene again.
        Assert.Equal("Main", w.G.nextScene);
    }
}
