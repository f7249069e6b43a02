/*
 * Runs the league calls against scripted answers and checks the request keys, the league state of
 * the global object and the popups. The constructor gives the player 3 league points, 100 gems and
 * no gem-paid challenges, which are the starting numbers for the later sums. Ladder and Match
 * build the answers, with opponent records coming signed from OpponentRecordFixture. A test queues
 * an answer, runs the routine to its end and then reads the state; MatchesSetUp tells whether a
 * battle was really prepared.
 */
using System.Text.Json.Nodes;
using Game.Net;
using Game.Net.Api;
using Game.Text;
using static Game.Tests.Net.Api.MonsterEndpointKit;
using static Game.Tests.Net.Api.OpponentRecordFixture;

namespace Game.Tests.Net.Api;

/// <summary>The league's ladder, challenge and result report against scripted answers.</summary>
[Collection(NetCollection.Name)]
public sealed class LeagueEndpointTests : IDisposable
{
    private readonly MonsterEndpointKit k = new();

    public LeagueEndpointTests()
    {
        k.G.setDailyQuestUserNo(42);
        k.G.setUserGem(100);
        k.G.setUserLeaguePoint(3);
        k.G.setUserLeagueChallengeByGemCnt(0);
    }

    public void Dispose()
    {
        LeagueLinks.Reset();
        k.Dispose();
    }

    // The matches the league state set up: each one counts the daily league quest.
    private int MatchesSetUp => k.G.getQuestConvertToNumber("dailyQuest_LT");

    /// <summary>
    /// Builds the result part of a ladder answer. With tables it adds 16 weekly keys (r...) and 16
    /// final keys (fr...); the trailing p stays in the key but leaves the value, so "10p" gives
    /// r10p = "GEM:10" and fr10p = "HOR:10". The value of low is above the 32-bit limit of
    /// 2,147,483,647, so reading it as an int would fail the timer check.
    /// </summary>
    private static JsonObject Ladder(bool withTables)
    {
        var last = new JsonObject
        {
            ["o"] = 1, ["low"] = 5_000_000_000L, ["los"] = 6_000_000_000L, ["t"] = "4", ["lp"] = 1040, ["tc"] = 3, ["ws"] = 1, ["w"] = 2,
            ["l"] = 1, ["d"] = 0, ["r"] = 9, ["cgc"] = 4, ["f"] = 20,
        };
        if (withTables)
        {
            foreach (var key in new[] { "1", "3", "10", "30", "100", "2p", "5p", "10p", "20p", "30p", "40p", "50p", "60p", "70p", "80p", "100p" })
            {
                last["r" + key] = "GEM:" + key.TrimEnd('p');
                last["fr" + key] = "HOR:" + key.TrimEnd('p');
            }
        }

        return last;
    }

    /// <summary>
    /// Both cases receive the reward tables in the answer, so the count of 0 for call type 2 shows
    /// that the call type decides whether they are stored, not the presence of the keys.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_ladder_stores_the_standing_and_only_the_first_call_replaces_both_reward_tables(int callType, bool tables)
    {
        // The second ranker lacks lp and ni and must still be listed, so those members are
        // optional.
        var entries = new JsonArray { new JsonObject { ["un"] = 4, ["r"] = 1, ["lp"] = 1300, ["ni"] = "Oldmaple" }, new JsonObject { ["un"] = 9, ["r"] = 2 } };
        k.Answer(Granted(Ladder(withTables: true), entries));
        k.Run(k.Server.league_get_my_ladder(callType));

        Assert.Equal(callType.ToString(System.Globalization.CultureInfo.InvariantCulture), JsonText.Text(k.Sent(0), "t"));
        Assert.Equal(("4", 1040, 9L, 20L, 4), (k.G.league_tier, k.G.league_score, k.G.league_rank, k.G.league_finalRank, k.G.iLeagueChallengeByGemCnt));
        Assert.Equal(5_000_000_000L, k.G.league_timer_week);
        Assert.Equal(tables ? 16 : 0, k.G.leagueWeekReward.Count);
        Assert.Equal(tables ? 16 : 0, k.G.leagueFinalReward.Count);
        Assert.Equal(tables, k.G.bLeagueGetMyLadderFirst);
        Assert.Equal([4, 9], k.G.leagueRankingList.Select(r => r.userNo));
        Assert.Equal("Oldmaple", k.G.leagueRankingList[0].name);
    }

    [Fact]
    public void A_second_full_ladder_replaces_both_reward_tables()
    {
        k.Answer(Granted(Ladder(withTables: true), new JsonArray()));
        k.Run(k.Server.league_get_my_ladder(CS_ServerAction.LeagueCallFirst));
        k.Kit.Frames(8, 0.25);
        k.Answer(Granted(Ladder(withTables: true), new JsonArray()));
        k.Run(k.Server.league_get_my_ladder(CS_ServerAction.LeagueCallFirst));

        // The counts stay at 16 instead of growing to 32, because the second first-type call
        // replaces the tables rather than adding to them.
        Assert.Equal((16, 16), (k.G.leagueWeekReward.Count, k.G.leagueFinalReward.Count));
    }

    [Fact]
    public void A_ladder_whose_ranker_list_is_empty_adds_no_ranker()
    {
        k.Answer(Granted(Ladder(withTables: false), new JsonArray()));
        k.Run(k.Server.league_get_my_ladder(2));
        Assert.Empty(k.G.leagueRankingList);
        // An empty ranker list still counts as fetched data.
        Assert.True(k.G.league_getData);
    }

    [Theory]
    [InlineData(false, new long[] { 21, 22 })]
    [InlineData(true, new long[0])]
    public void A_ranking_page_joins_the_list_it_was_asked_for_and_not_a_fresh_one_started_meanwhile(bool freshList, long[] listed)
    {
        // Here the rankers are separate elements of the answer, while the ladder answer nests them
        // in one array.
        k.Answer(Granted(new JsonObject(), new JsonObject { ["un"] = 40, ["r"] = 21 }, new JsonObject { ["un"] = 41, ["r"] = 22 }));

        // The page is asked for, then (top or own ranks pressed) the screen starts a fresh list
        // before the answer lands.
        var page = k.Server.league_get_ranking(21, 30);
        // The routine already exists but has not been stepped yet. The list must therefore be
        // noted when league_get_ranking is called: the body of an iterator runs only from the
        // first step, which comes after this deletion, and would take the fresh list for its own.
        if (freshList)
        {
            k.G.deleteLeagueTopRanking();
        }

        k.Run(page);
        Assert.Equal(listed, k.G.leagueRankingList.Select(r => r.rank));
    }

    /// <summary>
    /// Puts the opponent record first, its rank and points second and the result last. From these,
    /// lgr becomes pvp_rank 5, lgp becomes pvp_score 1290 and tc becomes the try count 12.
    /// </summary>
    private JsonArray Match(JsonObject record) =>
        Granted(new JsonObject { ["mode"] = 2, ["tc"] = 12, ["lp"] = 2, ["lpd"] = 1_800_000_000L }, record, new JsonObject { ["lgr"] = 5, ["lgp"] = 1290 });

    [Fact]
    public void A_challenge_with_a_league_point_spends_it_and_hands_the_opponent_to_the_battle()
    {
        k.Answer(Match(Signed(Values(), k.Signer)));
        k.Run(k.Server.league_challenge(CS_ServerAction.LeagueSpendLeaguePoint, 1, 2));

        Assert.Equal(["st", "tn", "mode"], k.OwnKeys(0));
        Assert.Equal(1, MatchesSetUp);
        Assert.Equal((2, 5L, 1290, 77L), (k.G.pvp_challenge_mode, k.G.pvp_rank, k.G.pvp_score, k.G.pvp_id));
        Assert.Equal((12, 77), (k.G.getLeagueTryCount(), k.G.getLeagueMatchUserNo()));
        Assert.Equal(4, k.G.enumyRelic_List[2].relicLevel);

        // The answer's "lp" and "lpd" come after the point was spent and win.
        Assert.Equal(2, k.G.leaguePoint);
        // Paying with a league point leaves the 100 gems alone.
        Assert.Equal(100, k.G.GetCash);
        // The kit swaps in an empty in-memory store, so a count of 1 comes from this challenge
        // alone.
        Assert.Equal(1, Engine.Storage.KeyValueStore.Device.GetInt(Game.Story.CS_TutorialControl_PlayerPrefsHandler.GetCompKey("LeagueTryCount"), 0));
        // The flag must be down again at the end, since a challenge that finds it set is turned
        // away without a request.
        Assert.False(k.Server.league_challenge_connect_to_server);
    }

    [Fact]
    public void A_challenge_paid_with_gems_takes_the_price_before_the_count_rises()
    {
        // Read before the run, while the gem-paid count is still 0: the amount taken must be the
        // one quoted then, although the count is 1 afterwards.
        var price = k.G.getLeagueChallengeByGemNeedGem();
        k.Answer(Match(Signed(Values(), k.Signer)));
        k.Run(k.Server.league_challenge(CS_ServerAction.LeagueSpendGem, 1, 0));

        Assert.Equal(100 - price, k.G.GetCash);
        Assert.Equal(1, k.G.getUserLeagueChallengeByGemCnt());
        Assert.Equal(1, MatchesSetUp);
    }

    [Fact]
    public void A_challenge_whose_opponent_fails_the_check_starts_nothing_and_says_so_but_takes_the_records_relics()
    {
        // The record is signed first and altered afterwards, so its signature no longer fits. The
        // battle is refused with one data error, yet relic3 = 9 still arrives at index 2 of the
        // relic list, because the relics are stored regardless of the check.
        var tampered = Signed(Values(), k.Signer);
        tampered["m1p"] = 999;
        tampered["relic3"] = 9;
        k.Answer(Match(tampered));
        k.Run(k.Server.league_challenge(CS_ServerAction.LeagueSpendLeaguePoint, 1, 0));

        Assert.Equal(0, MatchesSetUp);
        Assert.Equal((18, 9), (k.G.enumyRelic_List.Count, k.G.enumyRelic_List[2].relicLevel));
        Assert.Equal(1, k.DataErrors);

        // The try count, the opponent's number and the league points of the answer still apply.
        Assert.Equal((12, 77, 2), (k.G.getLeagueTryCount(), k.G.getLeagueMatchUserNo(), k.G.leaguePoint));
    }

    /// <summary>
    /// The two codes differ in what they cost. A lost match changes the standing, a warning leaves
    /// it as it was; both raise league_disconnect to 1 and leave the gems at 100.
    /// </summary>
    [Theory]
    [InlineData(CS_ServerAction.LeagueUnfinishedLost, CS_ServerAction.LeagueSpendGem)]
    [InlineData(CS_ServerAction.LeagueUnfinishedLost, CS_ServerAction.LeagueSpendLeaguePoint)]
    [InlineData(CS_ServerAction.LeagueUnfinishedWarning, CS_ServerAction.LeagueSpendLeaguePoint)]
    public void An_unfinished_earlier_match_starts_no_match_and_takes_no_gems(string code, int spend)
    {
        // Starts from score 1000, win streak 3, 2 losses and rank 7. A loss with wp -15 and lr 8
        // gives 3 losses, streak 0, score 985 and rank 8.
        k.G.setLeagueMyLadder("1", 1000, 0, 3, 5, 2, 0, 7, 20, 0, 0);
        // RESULT is true here, so the code in MESSAGE has to be examined on the granted path, not
        // only for refusals.
        k.Answer(Granted(new JsonObject { ["MESSAGE"] = code, ["wp"] = -15, ["lr"] = 8 }));
        k.Run(k.Server.league_challenge(spend, 1, 0));

        var lost = code == CS_ServerAction.LeagueUnfinishedLost;
        Assert.Equal(0, MatchesSetUp);
        Assert.Equal(100, k.G.GetCash);
        Assert.Equal(1, k.G.league_disconnect);
        Assert.Equal(lost ? (3, 0, 985, 8L) : (2, 3, 1000, 7L), (k.G.league_lose, k.G.league_winStreak, k.G.league_score, k.G.league_rank));
        // What was spent matters to the text only when the match was lost; a warning has one text
        // for either payment.
        var text = !lost ? TD.Ins.M_LEAGUE_WRONG_FINISH
            : spend == CS_ServerAction.LeagueSpendGem ? TD.Ins.M_LEAGUE_WRONG_FINISH_AND_LOSE_SPEND_GEM : TD.Ins.M_LEAGUE_WRONG_FINISH_AND_LOSE;
        Assert.Contains(k.Popups, p => p.text == text);
    }

    [Fact]
    public void A_closed_league_is_closed_here_too_and_a_second_challenge_waits_for_the_first()
    {
        // A static switch shared with other tests, so the finally block restores it even when an
        // assertion fails.
        var switched = Game.Platform.CS_OS_Support.UPDATE_LEAGUE_OPEN;
        Game.Platform.CS_OS_Support.UPDATE_LEAGUE_OPEN = true;
        try
        {
            k.G.setLeagueOpen(1);
            k.Answer(Refused(CS_ServerAction.LeagueClosed));
            k.Run(k.Server.league_challenge(CS_ServerAction.LeagueSpendLeaguePoint, 1, 0));
            Assert.Equal(0, k.G.getLeagueOpen());
        }
        finally
        {
            Game.Platform.CS_OS_Support.UPDATE_LEAGUE_OPEN = switched;
        }

        // The refused challenge cost no league point.
        Assert.Equal(3, k.G.leaguePoint);
        k.Kit.Frames(8, 0.25);
        // Set by hand to imitate a challenge still in flight. The single request counted below is
        // the refused one from before, so this second call posted nothing.
        k.Server.league_challenge_connect_to_server = true;
        k.Run(k.Server.league_challenge(CS_ServerAction.LeagueSpendLeaguePoint, 1, 0));
        Assert.Single(k.Http.Requests);
        Assert.Contains(k.Popups, p => p.text == TD.Ins.M_LEAGUE_ALREADY_TRY_CHALLENGE);
    }

    [Fact]
    public void The_report_signs_its_match_and_counts_a_win_only_for_that_match()
    {
        k.G.setLeagueTryCount(12);
        k.G.setLeagueMatchUserNo(77);
        k.G.setLeagueMatchConfirmAllMonsterStats(640);
        k.G.addLeagueMatchConfirmDamageAcc(5000);
        k.G.stageType = Game.Shell.SC_Global.STAGE_TYPE.PVP;
        k.G.setLeagueBattlePlaying(true);
        var result = new JsonObject { ["lr"] = 6, ["type"] = 1, ["wp"] = 25, ["tc"] = 12, ["aa"] = 0, ["rg"] = 0, ["rh"] = 20 };
        // A JsonNode can have only one parent, so the answer gets a clone and result stays free to
        // be changed and sent again below.
        k.Answer(Granted(new JsonObject(), result.DeepClone()));
        k.Run(k.Server.league_match_confirm(LeagueResultToken.Make(true, 12, 77)));

        var sent = k.Sent(0);
        Assert.Equal(["leagueCheck", "type", "da"], k.OwnKeys(0));
        // The signed text is user, try count and monster stats joined without separators: 5, 12
        // and 640 give "512640". The damage in da travels beside it and is not part of that text.
        Assert.Equal(k.Sign(User + "12640"), JsonText.Text(sent, "leagueCheck"));
        // The win token is an MD5 over the marker, try count 12 and opponent 77, which ties the
        // reported result to this one match.
        Assert.Equal(EnvelopeCodec.Md5Sum(LeagueResultToken.WinMarker + "1277"), JsonText.Text(sent, "type"));
        Assert.Equal("5000", JsonText.Text(sent, "da"));
        Assert.Equal((6L, 1, 1, 25), (k.G.league_rank, k.G.league_win, k.G.league_winStreak, k.G.league_score));
        Assert.False(k.G.isLeagueBattlePlaying());

        // An answer for another match moves the rank and grants, but counts nothing.
        k.Kit.Frames(8, 0.25);
        result["tc"] = 11;
        result["lr"] = 4;
        k.Answer(Granted(new JsonObject(), result.DeepClone()));
        k.Run(k.Server.league_match_confirm(LeagueResultToken.Make(true, 12, 77)));
        Assert.Equal((4L, 1), (k.G.league_rank, k.G.league_win));
        Assert.Contains(k.Popups, p => p.text == TD.Ins.M_LEAGUE_WRONG_CHALLENGE_INFO);
    }
}
