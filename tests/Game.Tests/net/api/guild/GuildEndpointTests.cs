/*
 * Runs the guild requests of CS_ServerAction and checks three things: the fields sent, the guild
 * record and member list in the global state, and what the fake screens were told. Answers are
 * used up in the order they are queued, so a test that sends two requests, or one that triggers a
 * reload, queues two answers first. Some tests skip HTTP and pass JSON straight to the refresh
 * methods. Where a request starts further work of its own, the test runs extra frames before it
 * looks at the result.
 */
using System.Text.Json.Nodes;
using Game.Net;
using Game.Text;
using static Game.Tests.Net.Api.MonsterEndpointKit;

namespace Game.Tests.Net.Api.Guild;

/// <summary>The guild membership, information, board, attendance and master requests against scripted answers.</summary>
[Collection(NetCollection.Name)]
public sealed class GuildEndpointTests : IDisposable
{
    private readonly GuildEndpointKit k = new();

    public void Dispose() => k.Dispose();

    /// <summary>
    /// Builds a member record as the server sends it. "mn" is the user number, "mg" the grade and
    /// "at" the attendance; "cp" is fixed at 40 and comes back as Contribute in the agreement test.
    /// </summary>
    private static JsonObject Member(int no, int grade = 1, int attended = 0, string nickname = "m") =>
        new() { ["mn"] = no, ["mg"] = grade, ["nn"] = nickname, ["lv"] = 9, ["at"] = attended, ["ad"] = 100, ["chatc"] = 2, ["url"] = "", ["avaType"] = 1, ["cp"] = 40 };

    /// <summary>
    /// Twelve frames of 0.25 seconds, three seconds beyond what Run already allows, for work that
    /// goes on after the request itself has ended.
    /// </summary>
    private void Settle() => k.K.Kit.Frames(12, 0.25);

    /// <summary>
    /// The rows sit on both sides of the limit: 0 and -1 are applications, 1 and 12 are real guild
    /// numbers.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, true)]
    [InlineData(1, false)]
    [InlineData(12, false)]
    public void A_join_below_1_is_an_application_row_and_toast_and_1_or_more_the_new_guild(int gn, bool application)
    {
        // The kit starts in guild 7, so without this the check that an application leaves the
        // number at 0 would fail.
        k.G.guildInfo.guildNo = 0;
        k.K.Answer(Granted(new JsonObject { ["gn"] = gn }));

        k.Run(k.Server.guild_join(4, "Larks", 1, 2, 3, 0, 8, "Ann", 2));
        Settle();

        Assert.Equal(["guildNo", "guildName"], k.K.OwnKeys(0));
        Assert.Equal(application ? 1 : 0, k.Join.Count("applied"));
        // The answer carries no guild name, so the toast has to use the one passed to the request.
        Assert.Equal(application ? 1 : 0, k.Toasts("Larks" + TD.Ins.GUILD_APPLY_APPLICATION));
        Assert.Equal(application ? 0 : gn, k.G.guildInfo.guildNo);
    }

    [Fact]
    public void A_join_by_name_lists_the_answers_guild_and_a_listed_guild_keeps_its_own_values()
    {
        // "gn" of 0 makes this an application; the other fields describe the guild applied to.
        var answer = new JsonObject { ["gn"] = 0, ["gNo"] = 31, ["gg"] = 4, ["gi"] = 5, ["gl"] = 6, ["gt"] = 1, ["mNo"] = 77, ["mn"] = "Boss", ["guildGrade"] = 3 };
        // A JsonNode can have only one parent, so the object shared by both answers is cloned for
        // the first.
        k.K.Answer(Granted(answer.DeepClone().AsObject()));
        k.K.Answer(Granted(answer));

        k.Run(k.Server.guild_join(CS_ServerAction.GuildKnownByNameOnly, "typed", 0, 0, 0, 0, 0, string.Empty, 0));
        k.Run(k.Server.guild_join(4, "Larks", 1, 2, 3, 0, 8, "Ann", 2));

        // Known by name only, the first guild takes number, guardian, master and grade from the
        // answer but keeps the typed name. The second ignores the same answer fields and lists the
        // values it was called with.
        Assert.Equal(["applied|31|4|5|6|1|typed|77|Boss|3", "applied_end", "applied|4|1|2|3|0|Larks|8|Ann|2", "applied_end"], k.Join.Calls);
        Assert.Equal("-1", k.K.Sent(0).GetProperty("guildNo").GetString());
    }

    [Fact]
    public void Founding_takes_the_answers_gems_and_moves_to_the_new_guild()
    {
        k.G.guildInfo.guildNo = 0;
        k.G.setUserGem(1000);
        k.K.Answer(Granted(new JsonObject { ["sg"] = 123, ["gn"] = 9 }));

        k.Run(k.Server.guild_foundation("Larks"));
        Settle();

        // 1000 - 123 = 877 gems; the new guild number 9 also comes from the answer.
        Assert.Equal((877, 9, 0), (k.G.getUserGem(), k.G.guildInfo.guildNo, k.G.GAC));
        Assert.True(k.G.GAC_Refresh_All);
        Assert.Contains(16, k.Menu.MenuPresses);
    }

    /// <summary>
    /// Type 0 writes the record, the board and the members; 1 writes the board only, 2 the members
    /// only, and 3 none of them.
    /// </summary>
    [Theory]
    [InlineData(0, true, true, true)]
    [InlineData(1, false, true, false)]
    [InlineData(2, false, false, true)]
    [InlineData(3, false, false, false)]
    public void The_information_fetch_writes_what_its_call_type_asks_for(int callType, bool record, bool board, bool members)
    {
        // An old member and an old board line are put in first, so a part that was left alone can
        // be told from one that was cleared.
        k.G.GuildMemberData_Add(99, 1, "old", 1, 0, 0, 0, "", 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        k.Home.Board.Add("old line");
        // "memberCnt" says 40 while the list below holds one member, which shows which of the two
        // decides the count.
        var head = new JsonObject { ["GAC"] = 4, ["GAC_B"] = 5, ["GAC_M"] = 6, ["guildName"] = "Larks", ["r"] = 3, ["guildTechDefense3"] = 2, ["memberCnt"] = 40 };
        k.K.Answer(Granted(new JsonObject(), head, new JsonArray("a", "b"), new JsonArray(Member(MonsterEndpointKit.User, grade: 9))));

        k.Run(k.Server.guild_info_get_my(callType));

        Assert.Equal(["gn", "t"], k.K.OwnKeys(0));
        Assert.Equal(record ? "Larks" : string.Empty, k.G.guildInfo.guild_name);
        // The single field "r" fills both guild_rank and champs_ranking, hence the 3 twice.
        Assert.Equal(record ? (3, 3, 2) : (0, 0, 0), (k.G.guildInfo.guild_rank, k.G.guildInfo.champs_ranking, k.G.guildInfo.guildTechDefense3));
        Assert.Equal(record, k.G.getGuild_Info_Init_Full());
        Assert.Equal(board ? ["a", "b"] : ["old line"], k.Home.Board);
        Assert.Equal(board ? 5 : -1, k.G.GAC_B);
        Assert.Equal(members ? [MonsterEndpointKit.User] : [99], k.G.GuildMemberData_Get().Select(m => m.userNo));
        Assert.Equal(members ? 1 : record ? 40 : 1, k.G.guildInfo.member_cnt); // a rebuilt list counts its records
        // Both screens are refreshed once for each call type, even for 3, which writes nothing.
        Assert.Equal((1, 1), (k.Home.Count("refresh_all"), k.Personnel.Count("refresh_all")));
    }

    /// <summary>
    /// An attendance of 1 sets the flag and 0 clears it. With 2 the flag keeps its earlier value,
    /// which is why that row appears with both starting values.
    /// </summary>
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(0, true, false)]
    [InlineData(2, true, true)]
    [InlineData(2, false, false)]
    public void The_own_member_row_sets_the_grade_and_an_attendance_of_1_or_0_only(int at, bool before, bool after)
    {
        k.G.guildAttendance = before;
        // Another member stands first in the list, so the own row must be found by user number and
        // not by position.
        k.Server.guild_member_refresh(new JsonArray(Member(3), Member(MonsterEndpointKit.User, grade: 8, attended: at)).ToElement());
        Assert.Equal((8, after), (k.G.Guild_Get_MY_Grade(), k.G.Guild_Get_Attendance()));
        Assert.Equal(2, k.G.guildInfo.member_cnt);
    }

    [Fact]
    public void The_board_keeps_the_newest_30_lines_when_rebuilt_and_when_one_is_added()
    {
        // Of 33 lines l1 to l3 fall away, leaving l4 to l33. Adding one more then pushes out l4.
        var lines = new JsonArray(Enumerable.Range(1, 33).Select(i => (JsonNode?)("l" + i)).ToArray());
        k.Server.guild_board_refresh(lines.ToElement());
        Assert.Equal(("l4", "l33", 30), (k.Home.Board[0], k.Home.Board[^1], k.Home.Board.Count));

        k.Server.guild_board_add_one("new");
        Assert.Equal(("l5", "new", 30), (k.Home.Board[0], k.Home.Board[^1], k.Home.Board.Count));
    }

    [Fact]
    public void The_board_write_shows_the_own_line_and_the_notice_goes_to_the_label_not_the_record()
    {
        k.G.setUserNickname("Keeper");
        k.G.guildInfo.notice = "old";
        k.K.Answer(Granted(new JsonObject()));
        k.K.Answer(Granted(new JsonObject()));

        k.Run(k.Server.guild_board_notice_write("hi"));
        k.Run(k.Server.guild_master_notice_write("Be kind"));

        Assert.Equal(["gn", "nn", "msg"], k.K.OwnKeys(0));
        // The answer is empty, so this line was put together on the client from the nickname and
        // the message.
        Assert.Equal(["Keeper : hi"], k.Home.Board);
        Assert.Equal(("Be kind", "old"), (k.Home.Label_Guild_Master_Notice!.Text, k.G.guildInfo.notice));
    }

    /// <summary>
    /// The second row names no reward at all, yet the day must still count.
    /// </summary>
    [Theory]
    [InlineData("BGU", 60)]
    [InlineData(null, 0)]
    public void Attendance_tells_each_reward_and_counts_the_day_even_with_none(string? code, int amount)
    {
        // The two zero amounts are there to show that a reward of nothing is not mentioned in the
        // toast.
        var rewards = new JsonObject { ["GOL"] = 0, ["GEM"] = 0 };
        if (code != null)
        {
            rewards[code] = amount;
        }

        // The own member must be in the list, because the request also raises the attendance of
        // that row.
        k.G.GuildMemberData_Add(MonsterEndpointKit.User, 1, "me", 1, 0, 0, 0, "", 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        k.K.Answer(Granted(new JsonObject(), rewards));
        var goldBuffEnd = Game.Data.Config.buff_gold_end_sec;
        try
        {
            k.Run(k.Server.guild_attendance_check());
            // The buff runs on from the later of its current end and now: 60 minutes add 3600
            // seconds. The tolerance of 2 covers the clock moving between the request and this
            // check.
            Assert.Equal(code == null ? goldBuffEnd : Math.Max(goldBuffEnd, k.G.getTimeNowSec()) + 3600, Game.Data.Config.buff_gold_end_sec, tolerance: 2);
        }
        finally
        {
            Game.Data.Config.buff_gold_end_sec = goldBuffEnd; // the buff ends are shared by the whole run
        }

        var td = TD.Ins;
        // With a reward the toast reads as the heading, the buff's name and "60" with the minute
        // text; without one the heading stands alone.
        var expected = td.GUILD_ATTENDANCE_REWARD_THIS + (code == null ? string.Empty : " " + NetTexts.Get("BUFF_GOLD") + " 60" + td.MINUTE);
        Assert.Equal(1, k.Toasts(expected));
        Assert.Equal(1, k.G.guildInfo.attendance_today);
        Assert.True(k.G.Guild_Get_Attendance());
        Assert.Equal(1, k.G.GuildMemberData_Get()[0].attendance);
        Assert.Equal((1, 1), (k.Home.Count("refresh_attendance"), k.Personnel.Count("refresh_attendance")));
    }

    [Fact]
    public void A_grade_change_with_nothing_spent_still_reloads_the_guild_and_a_refusal_puts_the_old_grade_back()
    {
        var label = new Engine.Scene.SceneObject("Grade", k.K.Kit.World).AddComponent<Engine.Ui.Label>();
        k.G.setUserGem(50);
        k.K.Answer(Granted(new JsonObject { ["sg"] = 0, ["d"] = 0 }));
        // This second answer is for the guild_info_get_my request that the grade change starts by
        // itself, so it has to be queued beforehand.
        k.K.Answer(Granted(new JsonObject(), new JsonObject { ["guildName"] = "Reloaded" }, new JsonArray(), new JsonArray()));

        k.Run(k.Server.guild_master_appoint_member(3, 5, label, "Captain", "Member"));
        // Ten seconds of game time let the reload go out and its answer be applied.
        k.K.Kit.Frames(40, 0.25);

        Assert.Equal(["gn", "mUserNo", "mGrade"], k.K.OwnKeys(0));
        Assert.Equal(("Captain", 50), (label.Text, k.G.getUserGem()));
        Assert.Equal("guild_info_get_my", k.K.Sent(1).GetProperty("action").GetString());
        Assert.Equal("Reloaded", k.G.guildInfo.guild_name);

        // The label still reads "Captain" from the granted call, so the return to "Member", the
        // last argument, can be seen.
        k.K.Answer(Refused("guild_master_not_master"));
        k.Run(k.Server.guild_master_appoint_member(3, 5, label, "Captain", "Member"));
        Assert.Equal("Member", label.Text);
    }

    /// <summary>
    /// The request asks for "d3" in each row; only the name in the answer varies. An unknown or
    /// empty name raises nothing, but the point is still spent, 3 - 1 = 2.
    /// </summary>
    [Theory]
    [InlineData("d3", 1)]
    [InlineData("x9", 0)]
    [InlineData("", 0)]
    public void A_tech_upgrade_raises_the_named_passive_and_spends_a_point_whatever_it_names(string answered, int raised)
    {
        k.G.guildInfo.techPoint = 3;
        k.K.Answer(Granted(new JsonObject { ["tt"] = answered, ["d"] = 10 }));

        k.Run(k.Server.guild_master_tech_upgrade("d3"));

        Assert.Equal((raised, 2), (k.G.guildInfo.guildTechDefense3, k.G.guildInfo.techPoint));
        Assert.Equal(1, k.Passives.Count("passive_labels"));
    }

    [Fact]
    public void A_tech_reset_clears_every_passive_and_gives_back_one_point_per_guild_grade()
    {
        // Two passives are raised to 4 and 2 with no points left. The refund of 7 follows the
        // guild grade and not the 6 levels that are cleared.
        var record = k.G.guildInfo;
        (record.guild_grade, record.guildTechPower2, record.guildTechIntelligence4, record.techPoint) = (7, 4, 2, 0);
        k.K.Answer(Granted(new JsonObject { ["d"] = 300 }));

        k.Run(k.Server.guild_master_tech_reset());

        // Goes through GuildTech.Keys instead of naming passives, so a key added there is checked
        // too.
        Assert.Equal(0, Game.Net.Api.GuildTech.Keys.Sum(t => Game.Net.Api.GuildTech.Get(record, t.Key)));
        Assert.Equal(7, record.techPoint);
    }

    [Fact]
    public void An_expulsion_names_the_member_from_the_list_and_leaves_a_vanished_row_alone()
    {
        // The call passes only the row and the number 3, so the name in the toast must come from
        // this list entry, read before it is removed.
        k.G.GuildMemberData_Add(3, 1, "Rook", 1, 0, 0, 0, "", 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        // The row is already gone when the answer arrives; DestroyRow must then not be called,
        // while list and count are still updated.
        var row = new FakeMemberRow { Exists = false };
        k.K.Answer(Granted(new JsonObject()));

        k.Run(k.Server.guild_master_exile_player(row, 3));

        Assert.Equal(0, row.Destroyed);
        Assert.Empty(k.G.GuildMemberData_Get());
        Assert.Equal(0, k.G.guildInfo.member_cnt);
        Assert.Equal(1, k.Toasts("Rook" + TD.Ins.GUILD_MEMBER_EXPULSION));
    }

    [Fact]
    public void Agreement_and_refusal_move_the_application_count_and_only_the_agreement_adds_a_member()
    {
        // The agreement takes the count from 2 to 1 and the refusal from 1 to 0. Only the first
        // answer carries a member record, so the member count ends at 1.
        k.Personnel.iApplicationCnt = 2;
        k.K.Answer(Granted(new JsonObject(), Member(8)));
        k.K.Answer(Granted(new JsonObject()));

        k.Run(k.Server.guild_master_application_agree(8));
        k.Run(k.Server.guild_master_application_refuse(9));

        Assert.Equal(["gn", "an"], k.K.OwnKeys(0));
        Assert.Equal((0, 1), (k.Personnel.iApplicationCnt, k.G.guildInfo.member_cnt));
        Assert.Equal(40, k.G.GuildMemberData_Get().Single().Contribute);
    }

    [Fact]
    public void The_rename_charges_the_local_price_and_diamonds_are_bought_for_the_answers_gems()
    {
        k.G.setUserGem(5000);
        // "sg" of 1 is a decoy: the rename must charge the price from Config and ignore this
        // amount.
        k.K.Answer(Granted(new JsonObject { ["ngn"] = "Bells", ["sg"] = 1 }));
        k.K.Answer(Granted(new JsonObject { ["sg"] = 100, ["d"] = 10 }));

        k.Run(k.Server.guild_master_change_guild_name("Bells"));
        k.Run(k.Server.guild_shop_gem_buy_diamond(1));

        Assert.Equal("Bells", k.G.guildInfo.guild_name);
        // The two charges have different sources: the rename price is local, while the 100 for the
        // diamonds is the "sg" of the second answer.
        Assert.Equal(5000 - Game.Data.Config.guild_cost_change_guild_name - 100, k.G.getUserGem());
        Assert.Equal(["gn", "t", "n"], k.K.OwnKeys(1));
        Assert.Equal(10, k.G.guild_diamond);
    }
}
