/*
 * Runs the guild war requests of the server object against answers scripted in advance, then
 * checks what was posted, which state changed and what was drawn. A test first queues its answer
 * with k.K.Answer, then hands the request to k.Run, and only then reads the game state from k.G
 * and the calls recorded by k.League, k.Champs and k.Menu. Battles started by a challenge arrive
 * through the static LeagueLinks.SetLeagueMatchUserTeam, which the constructor points at the
 * Battles list and Dispose resets.
 */
using System.Text.Json.Nodes;
using Game.Net;
using Game.Net.Api;
using Game.Shell;
using Game.Text;
using static Game.Tests.Net.Api.MonsterEndpointKit;

namespace Game.Tests.Net.Api.Guild;

/// <summary>The guild war requests against scripted answers: ranking pages, the opponent guild, challenges, wins and rewards.</summary>
[Collection(NetCollection.Name)]
public sealed class GuildWarEndpointTests : IDisposable
{
    private readonly GuildEndpointKit k = new();

    public GuildWarEndpointTests()
    {
        // Property initializers run before this body, so the Battles list already exists when its
        // Add method is linked.
        LeagueLinks.SetLeagueMatchUserTeam = Battles.Add;
    }

    private List<LeagueMatchTeam> Battles { get; } = new();

    public void Dispose()
    {
        // The link is static and would go on feeding this instance's list after the test has
        // ended.
        LeagueLinks.Reset();
        k.Dispose();
    }

    private static JsonObject Row(int no) => new() { ["gNo"] = no, ["gName"] = "g" + no, ["cp"] = 5 };

    /// <summary>
    /// The 500 of "ad" and the challenged count come back in the drawn line, such as
    /// enemy|50|1|500|1 for Enemy(50, challenged: 1).
    /// </summary>
    private static JsonObject Enemy(int no, int challenged = 0) =>
        new() { ["mn"] = no, ["mg"] = 1, ["nn"] = "e" + no, ["lv"] = 5, ["at"] = 1, ["ad"] = 500, ["url"] = "", ["avaType"] = 1, ["ccd"] = challenged };

    /// <summary>
    /// The signature is made over the number and the name joined, "60e60" for 60, so a member added
    /// after this call makes the record fail its check.
    /// </summary>
    private JsonObject Team(int no)
    {
        var record = new JsonObject { ["no"] = no, ["nc"] = "e" + no };
        record["DATA"] = k.K.Sign(no + "e" + no);
        return record;
    }

    /// <summary>
    /// The first object carries the own guild's points and the head the opponent's, so 40 and 70
    /// must land in different records. A gco of 0 is the closed war and 1 the open one; both lists
    /// are sent either way, so a test can tell whether they were taken over.
    /// </summary>
    private void Opponent(int re, int gco, JsonArray own, JsonArray enemies)
    {
        var head = new JsonObject
        {
            ["re"] = re, ["GAC_C"] = 12, ["champsMatchPoint"] = 70, ["guildName"] = "Foes", ["guildGrade"] = 2, ["rank"] = 4,
            ["masterName"] = "Boss", ["memberCnt"] = 15, ["guildTechPower2"] = 3, ["gco"] = gco,
        };
        k.K.Answer(Granted(new JsonObject { ["cmpm"] = 40 }, head, own, enemies));
        k.Run(k.Server.guild_champs_get_opponent_guild());
    }

    /// <summary>
    /// A full page of ten moves the mark to the last rank asked for, 11 + 9 = 20. Seven rows from
    /// 11 give 10 and an empty first page gives 0, which is min - 1 both times.
    /// </summary>
    [Theory]
    [InlineData(11, 10, 20)]
    [InlineData(11, 7, 10)]
    [InlineData(1, 0, 0)]
    public void A_ranking_page_sets_the_paging_mark_and_lists_its_rows_by_rank(int min, int rows, int mark)
    {
        k.K.Answer(Granted(new JsonObject(), new JsonArray(Enumerable.Range(0, rows).Select(i => (JsonNode?)Row(100 + i)).ToArray())));

        k.Run(k.Server.guild_champs_get_ranking(min, min + 9));

        Assert.Equal(["min", "max"], k.K.OwnKeys(0));
        Assert.Equal(mark, k.G.rankingNum);
        // A row carries no rank, so its place in the answer decides it: with min 11, guild 102
        // comes third and is listed at 13.
        Assert.Equal(Enumerable.Range(0, rows).Select(i => $"ranked|{100 + i}|{min + i}"), k.League.Calls);
    }

    [Fact]
    public void A_closed_war_updates_the_opponent_record_leaves_both_lists_empty_and_opens_the_guild_league()
    {
        // This held record makes the empty list below prove that the answer clears old data, not
        // just that it adds none.
        k.G.ChampsGuildMemberData_Add(1, 0, "", 0, 0, 0, "", 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);

        Opponent(1, 0, new JsonArray(new JsonObject { ["mn"] = 1 }), new JsonArray(Enemy(50)));

        Assert.Equal(["gn", "gacc"], k.K.OwnKeys(0));
        Assert.Empty(k.G.ChampsGuildMemberData_Get());
        Assert.Empty(k.G.EnemyGuildMemberData_Get());
        Assert.Equal(("Foes", 70, 3, 12), (k.G.enumyGuild_Info.guild_name, k.G.enumyGuild_Info.champs_match_point, k.G.enumyGuild_Info.guildTechPower2, k.G.GAC_C));
        Assert.Equal(40, k.G.guildInfo.champs_match_point);
        Assert.Contains(23, k.Menu.MenuPresses);
        Assert.Equal(1, k.Toasts(TD.Ins.GUILD_CHAMPS_CLOSE));
    }

    [Fact]
    public void An_unchanged_answer_redraws_both_grids_from_the_held_lists()
    {
        // An own record is drawn only for a number found in the member list, so the player has to
        // be added before the answer arrives.
        k.G.GuildMemberData_Add(MonsterEndpointKit.User, 10, "me", 9, 1, 0, 0, "", 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        var own = new JsonArray(
            new JsonObject { ["mn"] = MonsterEndpointKit.User, ["cc"] = 1, ["cw"] = 2, ["cd"] = 900, ["cmun1"] = 51, ["cmun2"] = 50 },
            new JsonObject { ["mn"] = 77, ["cw"] = 1 }); // not in the member list: counted, not drawn
        Opponent(1, 1, own, new JsonArray(Enemy(50, challenged: 1), Enemy(51)));
        // cmun2 is expected in the first slot and cmun1 in the second, against their numbering:
        // 50, then 51.
        Assert.Equal((1, 900L, 50, 51), (k.G.My_Champs_Chllege, k.G.Champs_Match_Time, k.G.Champs_Match_User[0], k.G.Champs_Match_User[1]));
        Assert.Equal(["own|5|2", "enemy|50|1|500|1", "enemy|51|1|500|0", "grid_init", "champs_info"], k.Champs.Calls);
        // Without this the second comparison would also see the five calls of the first drawing.
        k.Champs.Calls.Clear();

        k.K.Answer(Granted(new JsonObject(), new JsonObject { ["re"] = 0 }));
        k.Run(k.Server.guild_champs_get_opponent_guild());

        // The player's 2 and the challenged counts survive in the held lists, while the two middle
        // values of an enemy, 1 and 500 before, are drawn as -1 because no fresh list came.
        Assert.Equal(["own|5|2", "enemy|50|-1|-1|1", "enemy|51|-1|-1|0", "grid_init", "champs_info"], k.Champs.Calls);
        // Member 77 is still held although it is not drawn, which makes two.
        Assert.Equal(2, k.G.ChampsGuildMemberData_Get().Count);
    }

    [Fact]
    public void No_opponent_and_no_held_lists_say_no_match_was_found()
    {
        // This is the same answer that caused a redraw in the test above; here nothing is held to
        // fall back on, so it ends in a message.
        k.K.Answer(Granted(new JsonObject(), new JsonObject { ["re"] = 0 }));
        k.Run(k.Server.guild_champs_get_opponent_guild());
        Assert.Equal(1, k.Toasts(TD.Ins.CHAMPS_MATCHING_FAIL));
        Assert.Contains(23, k.Menu.MenuPresses);
    }

    [Fact]
    public void Challenges_fill_the_first_slot_then_the_second_and_a_third_overwrites_the_second()
    {
        // Only 60 is held, so its Challenged mark can be seen rising to 1; 61 and 62 start their
        // battles without a held record.
        k.G.EnemyGuildMemberData_Add(60, 1, "e60", 1, -1, -1, "", 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        foreach (var opponent in new[] { 60, 61, 62 })
        {
            k.K.Answer(Granted(new JsonObject { ["co"] = 1, ["cf"] = 1 }, Team(opponent), new JsonObject { ["lgr"] = 3, ["lgp"] = 900 }));
            k.Run(k.Server.guild_champs_challenge(opponent));
        }

        // 60 and 61 fill both slots, then 62 takes the place of 61, while the count of challenges
        // still goes on to 3.
        Assert.Equal((60, 62), (k.G.Champs_Match_User[0], k.G.Champs_Match_User[1]));
        Assert.Equal(3, k.G.My_Champs_Chllege);
        Assert.Equal(1, k.G.EnemyGuildMemberData_Get()[0].Challenged);
        Assert.Equal([(1, 3, 900, 60), (1, 3, 900, 61), (1, 3, 900, 62)], Battles.Select(b => (b.ChallengeMode, b.Rank, b.LadderPoints, b.Record.no)));
        // The names are compared in sending order, so moving a member fails here just as dropping
        // one does.
        Assert.Equal(["version", "userNo", "loginKey", "action", "sum", "gn", "on", "chk"], k.K.Sent(0).EnumerateObject().Select(p => p.Name));
        Assert.Equal(SC_Global.PVP_STATE.GUILD_CHAMPS_PVP, k.G.pvp_State);
        Assert.Equal((0, 2), (k.G.rankingNum, k.G.GAC_C)); // three counter steps from -1
        Assert.False(k.Server.guild_champs_challenge_connect_to_server);
    }

    [Theory]
    [InlineData(0, 1, false, 0)] // the war is closed
    [InlineData(1, 0, false, 0)] // the member was challenged as often as allowed
    [InlineData(1, 1, true, 60)] // the team changed on the way: read, but it fails its check
    public void A_refused_or_tampered_challenge_starts_no_battle_and_changes_no_counts(int co, int cf, bool tampered, int matchUser)
    {
        var team = Team(60);
        if (tampered)
        {
            // Team has already signed the record, so its signature does not cover this member.
            team["lv"] = 99;
        }

        k.K.Answer(Granted(new JsonObject { ["co"] = co, ["cf"] = cf }, team, new JsonObject()));

        k.Run(k.Server.guild_champs_challenge(60));

        Assert.Empty(Battles);
        Assert.Equal((0, 0), (k.G.My_Champs_Chllege, k.G.Champs_Match_User[0]));
        // The tampered row expects 60 because the opponent's number is taken over although the
        // team is then rejected; the two refusals leave it at 0.
        Assert.Equal(matchUser, k.G.getLeagueMatchUserNo());
        Assert.Equal(co == 0 ? 1 : 0, k.Toasts(TD.Ins.GUILD_CHAMPS_CLOSE));
        // Each refusal has its own message: the closed row shows only the toast, the exceeded row
        // only the popup and the tampered row neither. The popup's text may go on after this
        // beginning.
        Assert.Equal(cf == 0 ? 1 : 0, k.K.Popups.Count(p => p.text.StartsWith(TD.Ins.GUILD_CAHMPS_ENEMY_CHALLENGE_EXCEEDED, StringComparison.Ordinal)));
        Assert.False(k.Server.guild_champs_challenge_connect_to_server);
    }

    /// <summary>
    /// Three survivors at 10 points give 30; when the beaten player is the enemy master, the factor
    /// 1.5 makes that 45.
    /// </summary>
    [Theory]
    [InlineData(true, 45)]
    [InlineData(false, 30)]
    public void A_won_battle_shows_the_master_multiplier_times_ten_per_survivor_and_adds_a_board_line(bool againstMaster, int points)
    {
        // The factor is static configuration, so the finally block puts it back even when an
        // assertion throws.
        var previous = Game.Data.Config.guild_champs_add_match_point_win_master;
        Game.Data.Config.guild_champs_add_match_point_win_master = 1.5f;
        try
        {
            k.G.enumyGuild_Info.masterNo = againstMaster ? 60 : 61;
            k.G.ChampsGuildMemberData_Add(MonsterEndpointKit.User, 0, "", 0, 0, 0, "", 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
            k.K.Answer(Granted(new JsonObject(), new JsonObject { ["aa"] = 30, ["rg"] = 0, ["rh"] = 20, ["bm"] = "me WIN e60" }));
            // Read before the run, because the 20 of "rh" is added to the honour already there.
            var honour = k.G.getUserHonorPoint();

            k.Run(k.Server.guild_champs_match_confirm(60, 3, "e60"));

            Assert.Equal(["gn", "on", "n", "no", "ac"], k.K.OwnKeys(0));
            Assert.Equal([points], k.Pvp.WinPoints);
            Assert.Equal(1, k.G.ChampsGuildMemberData_Get()[0].memberWin);
            Assert.Equal(["me WIN e60"], k.Home.Board);
            Assert.Equal((honour + 20, 30), (k.G.getUserHonorPoint(), k.Server.User_action_point));
        }
        finally
        {
            Game.Data.Config.guild_champs_add_match_point_win_master = previous;
        }
    }

    [Fact]
    public void The_daily_reward_grants_each_whole_amount_and_skips_a_text_without_one()
    {
        var (gold, gems) = (k.G.getUserGold(), k.G.getUserGem());
        // Only the first two texts carry a whole amount. The gems must rise by exactly 10, so
        // "GEM:x5" may neither add 5 nor spoil the grants before it.
        k.K.Answer(Granted(new JsonObject(), new JsonArray("GOL:1000", "GEM:10", "GEM:x5", "HOR")));

        k.Run(k.Server.guild_champs_get_reward_daily());

        Assert.Equal((gold + 1000, gems + 10), (k.G.getUserGold(), k.G.getUserGem()));
    }

    /// <summary>
    /// An empty amount, a minus sign, a fraction or a missing colon must give a null code and 0;
    /// the test accepts a null item for these.
    /// </summary>
    [Theory]
    [InlineData("GOL:1000", "GOL", 1000)]
    [InlineData("GEM:10", "GEM", 10)]
    [InlineData("GEM:", null, 0)]
    [InlineData("GEM:-3", null, 0)]
    [InlineData("GEM:1.5", null, 0)]
    [InlineData("GOL", null, 0)]
    public void A_reward_text_reads_as_its_code_and_whole_amount(string text, string? code, int amount)
    {
        var item = CS_ServerAction.GuildWarRewardItem(text);
        Assert.Equal(code, item?.Code);
        Assert.Equal(amount, item?.Amount ?? 0);
    }
}
