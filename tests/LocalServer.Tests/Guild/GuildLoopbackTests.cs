/*
 * Plays through a guild's life with client requests: founding, joining, attendance, master
 * actions, wars and daily rewards. Players A and B take turns on one client through As, and each
 * step is checked against the server's guild hall, the stored player and the client's own fields.
 * The dialog count shows how many requests were refused, so a test that expects an exact total
 * depends on every earlier step. War tests replace the server's clock to reach the next day.
 */
using Game.Net;
using LocalServer.Guild;

namespace LocalServer.Tests.Guild;

/// <summary>The guild's life over the loopback socket, client routines against the server's rules.</summary>
[Collection(ClientLoginCollection.Name)]
public sealed class GuildLoopbackTests : IDisposable
{
    private readonly GuildLoopbackWorld w = new();

    public void Dispose() => w.Dispose();

    // The attendance reward is 30 action points. Credited onto the count stored at the last restore, the
    // point restored since then was lost on the server while the client kept it (a state check that failed
    // "client 71, server 70" whenever a restore period passed during the run). The client takes the count
    // and its restore date from the answer: added onto its own count, it missed the point the server had
    // restored ("client 70, server 71").
    [Fact]
    public void Attendance_points_are_credited_onto_what_has_been_restored_by_then()
    {
        w.W.Run(w.Client.guild_foundation("Larkspur"));
        var server = w.W.Kit.Server;
        var p = w.State(w.A);
        // The date is set one full period and ten seconds back, so exactly one point is due when
        // the attendance is credited.
        var period = RelicActions.ActionPointPeriod(server.ClientSettings, p);
        (p.ActionPoint, p.MaxActionPoint, p.ActionPointDate) = (40, 50, server.Clock() - period - 10);

        w.W.Run(w.Client.guild_attendance_check());

        // Brings the stored count up to the present before comparing: 40 held, 1 restored and 30
        // rewarded make 71. That is above the maximum of 50, so the reward is not cut off there.
        var (now, _) = PointClock.Regenerate(p.ActionPoint, p.MaxActionPoint, p.ActionPointDate, period, server.Clock());
        Assert.Equal(40 + 1 + 30, now);
        // Count and date must match together, since later restoring is worked out from both.
        Assert.Equal((p.ActionPoint, p.ActionPointDate), (w.G.getUserActionPoint(), w.G.getUserActionPointDate()));
    }

    [Fact]
    public void A_guild_from_founding_to_its_master_actions_agrees_on_both_sides()
    {
        var gems = w.G.getUserGem();
        w.W.Run(w.Client.guild_foundation("Larkspur"));
        var guild = w.Hall.FindByName("Larkspur")!;
        // Founding costs 300 gems, taken on the client and the server alike.
        Assert.Equal((guild.No, gems - 300, gems - 300), (w.G.guildInfo.guildNo, w.G.getUserGem(), w.State(w.A).Gem));
        Assert.Equal(guild.MasterNo, w.A);

        // B names the guild; it does not admit by name, so he has applied.
        w.As(w.B);
        // The constant stands in place of a guild number, so the server looks the guild up by
        // name; the lower-case spelling still finds it.
        w.W.Run(w.Client.guild_join(CS_ServerAction.GuildKnownByNameOnly, "larkspur", 0, 0, 0, 0, 0, string.Empty, 0));
        Assert.Equal([w.B], guild.Applicants);
        Assert.Equal(0, w.Hall.GuildNoOf(w.B));

        w.As(w.A);
        w.W.Run(w.Client.guild_master_application_agree(w.B));
        Assert.Equal([w.A, w.B], guild.Members.Select(m => m.UserNo));
        Assert.Contains(w.G.GuildMemberData_Get(), m => m.userNo == w.B);

        w.As(w.B);
        w.W.Run(w.Client.guild_attendance_check());
        Assert.True(w.G.Guild_Get_Attendance());
        // The client's flag and the guild's count for the day are separate records of the same
        // attendance, so both are checked.
        Assert.Equal(1, guild.AttendanceToday);
        w.W.Run(w.Client.guild_attendance_check());
        Assert.Equal(1, w.Dialogs); // once a day

        w.As(w.A);
        w.W.Run(w.Client.guild_shop_gem_buy_diamond(1));
        Assert.Equal(10, guild.Diamond);
        // The contribution is written straight into B's record before the appointment. Raising him
        // to grade 2 then takes one guild diamond, from 10 to 9.
        guild.Member(w.B)!.Contribution = 30;
        w.W.Run(w.Client.guild_master_appoint_member(w.B, 2, null, "2", "1"));
        Assert.Equal((2, 9), (guild.Member(w.B)!.Grade, guild.Diamond));

        w.W.Run(w.Client.guild_master_change_guild_name("Bluebell"));
        w.W.Run(w.Client.guild_master_house_upgrade());
        Assert.Equal(("Bluebell", 10), (guild.Name, guild.MemberLimit));
        Assert.Equal(("Bluebell", 10), (w.G.guildInfo.guild_name, w.G.guildInfo.member_cnt_limit));

        // Enough diamonds for both technology steps: the upgrade takes 30 and leaves 970, the
        // reset takes 300 and leaves 670. The reset also gives back the technology point that the
        // upgrade used.
        guild.Diamond = 1000;
        w.W.Run(w.Client.guild_master_tech_upgrade("d3"));
        // The key d3 lands at index 6 of the server's array and in the client's third defence
        // field.
        Assert.Equal((0, 1, 970), (guild.TechPoint, guild.Tech[6], guild.Diamond));
        Assert.Equal(1, w.G.guildInfo.guildTechDefense3);
        w.W.Run(w.Client.guild_master_tech_reset());
        Assert.Equal((1, 0, 670), (guild.TechPoint, guild.Tech.Sum(), guild.Diamond));

        w.As(w.B);
        w.W.Run(w.Client.guild_withdraw());
        Assert.Equal([w.A], guild.Members.Select(m => m.UserNo));
        Assert.Equal(1, w.Dialogs); // only the second attendance was refused
        // A pays 1400 gems in all: 300 for the founding and 1100 over his later actions. The
        // appointment and the technology are paid from the guild's diamonds.
        Assert.Equal(gems - 300 - 100 - 900 - 100, w.State(w.A).Gem);

        // After the restart the guild is looked up afresh by its number, because the record held
        // by the test belongs to the server before it.
        w.W.Kit.Restart();
        Assert.Equal("Bluebell", w.W.Kit.Server.Guilds.Find(guild.No)!.Name);
    }

    [Fact]
    public void A_war_on_a_computer_guild_wins_a_board_line_and_next_day_the_daily_reward()
    {
        var now = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        // The clock stands still so that the challenge and its result fall on the same war day.
        w.W.Kit.Server.Clock = () => now;
        w.W.Run(w.Client.guild_foundation("Warband"));
        var guild = w.Hall.FindByName("Warband")!;
        w.NeedMembers(1);

        w.As(w.A);
        w.W.Run(w.Client.guild_champs_get_opponent_guild());
        var opponent = w.Hall.Find(guild.War.OpponentNo)!;
        Assert.True(opponent.Computer);
        Assert.Equal(opponent.Members.Count, w.G.EnemyGuildMemberData_Get().Count);
        // An ordinary member of the opponent is picked, not its master.
        var target = opponent.Members.First(m => m.UserNo != opponent.MasterNo).UserNo;

        // The quest counter is read first because the challenge itself must raise it by one, on
        // top of whatever it held.
        var matches = w.G.getQuestConvertToNumber("dailyQuest_LT");
        w.W.Run(w.Client.guild_champs_challenge(target));

        // The team passed its check: the league state took the opponent's team once.
        Assert.Equal((matches + 1, 1, (long)target), (w.G.getQuestConvertToNumber("dailyQuest_LT"), w.G.pvp_challenge_mode, w.G.pvp_id));
        Assert.Equal(1, w.G.My_Champs_Chllege);
        // The server remembers whom A challenged, and the result reported below names the same
        // opponent.
        Assert.Equal(target, guild.Member(w.A)!.PendingOpponent);
        Assert.Equal(target, w.G.getLeagueMatchUserNo());
        Assert.False(w.Client.guild_champs_challenge_connect_to_server);

        var (ap, honour) = (w.State(w.A).ActionPoint, w.State(w.A).HonorPoint);
        w.W.Run(w.Client.guild_champs_match_confirm(target, 3, "whoever"));
        // One win gives the guild 30 match points and 30 ranking points; A himself gets 30 action
        // points and 30 honour. The opponent's name sent with the result does not have to be the
        // real one.
        Assert.Equal((30, 30), (guild.War.MatchPoint, guild.War.Points));
        Assert.EndsWith("+30", guild.Board[^1]);
        Assert.Equal((ap + 30, honour + 30), (w.State(w.A).ActionPoint, w.State(w.A).HonorPoint));
        Assert.Equal(1, w.G.ChampsGuildMemberData_Get().Single(m => m.userNo == w.A).memberWin);

        // The same win cannot be reported twice.
        w.W.Run(w.Client.guild_champs_match_confirm(target, 3, "whoever"));
        Assert.Equal(30, guild.War.MatchPoint);

        // One day later, yesterday's win becomes the daily result. A logs in again and reloads the
        // guild data before claiming.
        w.W.Kit.Server.Clock = () => now + 86400;
        w.As(w.A);
        w.W.Run(w.Client.guild_info_get_my(CS_ServerAction.GuildInfoAll));
        Assert.Equal((0, 1), (w.G.guildInfo.champs_reward_daily, w.G.guildInfo.champs_result_daily)); // a win, not taken yet
        var gold = w.G.getUserGold();
        w.W.Run(w.Client.guild_champs_get_reward_daily());
        // The daily reward for a win is 10000 gold, checked on the client first and then against
        // the server.
        Assert.Equal(gold + 10000, w.G.getUserGold());
        Assert.Equal(w.G.getUserGold(), w.State(w.A).Gold);
        var dialogs = w.Dialogs;
        w.W.Run(w.Client.guild_champs_get_reward_daily());
        Assert.Equal(dialogs + 1, w.Dialogs); // paid once
        w.W.Run(w.Client.guild_info_get_my(CS_ServerAction.GuildInfoAll));
        Assert.Equal(1, w.G.guildInfo.champs_reward_daily); // now marked taken
    }

    [Fact]
    public void The_seeded_guilds_are_computer_run_and_admit_by_name_at_once_or_at_the_next_sync()
    {
        w.As(w.A);
        // The first guild request founds the computer-run guilds, so it must come before they are
        // counted.
        w.W.Run(w.Client.guild_recommend_list_get(1));
        var seeded = w.Hall.World.Guilds.Where(g => g.Computer).ToList();
        Assert.Equal(3, seeded.Count);
        Assert.All(seeded, g => Assert.True(g.Members.Count >= 15 && g.Members.All(m => PlayerStore.IsComputerPlayer(w.W.Kit.Server.Players.Find(m.UserNo)!))));

        // Exactly one of the three admits by name, and Single fails the test if that changes.
        var byName = seeded.Single(g => g.AdmitsByName);
        w.W.Run(w.Client.guild_join(CS_ServerAction.GuildKnownByNameOnly, byName.Name, 0, 0, 0, 0, 0, string.Empty, 0));
        Assert.Equal(byName.No, w.Hall.GuildNoOf(w.A));

        w.As(w.B);
        var other = seeded.First(g => !g.AdmitsByName);
        w.W.Run(w.Client.guild_join(other.No, other.Name, 0, 0, 0, 0, other.MasterNo, string.Empty, other.Grade));
        // The request only left an application, so B belongs to no guild yet.
        Assert.Equal(0, w.Hall.GuildNoOf(w.B));
        // Posts the regular check by hand and passes the answer to the client's reader. B is
        // admitted during this sync, without any master agreeing.
        var result = w.W.Kit.PostForm(w.Client.getURL_GameMainCheckAll(), [new("userNo", GuildLoopbackWorld.N(w.B)), new("qc", "0")]);
        Assert.Equal(1, w.Client.refineData(result, true, false));
        Assert.Equal(other.No, w.Hall.GuildNoOf(w.B));
    }

    [Fact]
    public void A_player_joining_the_seeded_winner_of_the_last_day_claims_its_daily_reward_once()
    {
        w.As(w.A);
        w.W.Run(w.Client.guild_recommend_list_get(1));
        var seeded = w.Hall.World.Guilds.Where(g => g.Computer).ToList();
        // The seeded guilds start with a win, a loss and no result, in that order, so the first
        // one is the winner whose reward can be claimed.
        Assert.Equal([GuildWarDay.Win, GuildWarDay.Lose, 0], seeded.Select(g => g.War.ResultDaily));
        var winner = seeded[0];
        w.W.Run(w.Client.guild_join(CS_ServerAction.GuildKnownByNameOnly, winner.Name, 0, 0, 0, 0, 0, string.Empty, 0));
        w.W.Run(w.Client.guild_info_get_my(CS_ServerAction.GuildInfoAll));
        // A result of 1 with a reward mark of 0 means won and not yet taken, even though A joined
        // after the win.
        Assert.Equal((1, 0), (w.G.guildInfo.champs_result_daily, w.G.guildInfo.champs_reward_daily));
        Assert.True(w.G.guildInfo.champs_challenge_yesterday > 0);

        var gold = w.G.getUserGold();
        w.W.Run(w.Client.guild_champs_get_reward_daily());
        // Two claims in a row may add 10000 gold only once.
        w.W.Run(w.Client.guild_champs_get_reward_daily());

        Assert.Equal(gold + 10000, w.G.getUserGold());
        Assert.Equal(w.G.getUserGold(), w.State(w.A).Gold);
        Assert.Equal(1, w.Dialogs); // the second claim is refused
    }

    [Fact]
    public void Non_members_non_masters_taken_names_and_unknown_guilds_are_refused_and_change_nothing()
    {
        w.W.Run(w.Client.guild_foundation("Larkspur"));
        var guild = w.Hall.FindByName("Larkspur")!;
        w.As(w.B);
        var gems = w.State(w.B).Gem;

        w.W.Run(w.Client.guild_foundation("LARKSPUR")); // taken, whatever the case
        w.W.Run(w.Client.guild_join(999, "nowhere", 0, 0, 0, 0, 0, string.Empty, 0));
        w.W.Run(w.Client.guild_join(CS_ServerAction.GuildKnownByNameOnly, "nowhere", 0, 0, 0, 0, 0, string.Empty, 0));
        // The false number is set on the client alone. The server goes by its own member lists, so
        // the rename and the guild request that follow are both refused.
        w.G.guildInfo.guildNo = guild.No; // B claims a guild he is not in
        w.W.Run(w.Client.guild_master_change_guild_name("Mine"));
        w.W.Run(w.Client.guild_info_get_my(0));

        // This application and A's agreement succeed, making B a real member, so the last two
        // refusals are due to his rank and not to his being outside.
        w.W.Run(w.Client.guild_join(guild.No, guild.Name, 0, 0, 0, 0, 0, string.Empty, 0));
        w.As(w.A);
        w.W.Run(w.Client.guild_master_application_agree(w.B));
        w.As(w.B);
        w.W.Run(w.Client.guild_master_exile_player(null, w.A)); // a member, not the master
        w.W.Run(w.Client.guild_master_guild_disbanded());

        // Two refusals come from the taken name and the unknown number, one from the unknown name,
        // two from the guild B is not in, and two from the master's actions he tries as a member.
        Assert.Equal(7, w.Dialogs);
        Assert.Equal(("Larkspur", 2), (guild.Name, guild.Members.Count));
        Assert.Equal(gems, w.State(w.B).Gem);
        // One guild not run by the computer shows that B's founding attempt left nothing behind.
        Assert.Single(w.Hall.World.Guilds, g => !g.Computer);
    }
}
