/*
 * Checks the guild's lists and season reward by sending client requests and then reading both the
 * server's guild hall and the client's held data. Players A and B share one client, and a test
 * switches between them with As before each side acts. Where a state would take many requests or
 * days to reach, the test writes it straight into the server's records or moves the server's
 * clock.
 */
using Game.Net;
using LocalServer.Guild;

namespace LocalServer.Tests.Guild;

/// <summary>The guild's lists over the loopback socket: applications, board, notice, ranking, members, expulsion, disbanding and the season.</summary>
[Collection(ClientLoginCollection.Name)]
public sealed class GuildListsLoopbackTests : IDisposable
{
    private readonly GuildLoopbackWorld w = new();

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Founds a guild as the player now logged in, which is A at the start of a test, and returns
    /// the server's live record, so later requests show in it.
    /// </summary>
    private GuildRecord Founded(string name)
    {
        w.W.Run(w.Client.guild_foundation(name));
        return w.Hall.FindByName(name)!;
    }

    [Fact]
    public void Applications_are_listed_withdrawn_refused_and_limited_to_five_open()
    {
        var guild = Founded("Larkspur");
        w.As(w.B);
        // Guilds that admit by name would take B in at once; these leave an open application,
        // which the test needs.
        var others = w.Hall.World.Guilds.Where(g => g.Computer && !g.AdmitsByName).ToList();
        w.W.Run(w.Client.guild_join(guild.No, guild.Name, 0, 0, 0, 0, 0, string.Empty, 0));
        w.W.Run(w.Client.guild_join(others[0].No, others[0].Name, 0, 0, 0, 0, 0, string.Empty, 0));
        Assert.Equal(2, w.Hall.AppliedBy(w.B).Count);

        w.W.Run(w.Client.guild_join_delete(others[0].No));
        w.W.Run(w.Client.guild_join_list_my());
        Assert.Equal([guild.No], w.Hall.AppliedBy(w.B).Select(g => g.No));

        w.As(w.A);
        w.W.Run(w.Client.guild_join_application_list_get());
        w.W.Run(w.Client.guild_master_application_refuse(w.B));
        Assert.DoesNotContain(w.B, guild.Applicants); // a computer-run player may have applied at A's login

        // Five open applications are the most a player keeps.
        for (var i = 0; i < 5; i++)
        {
            // Written straight into the hall under made-up master numbers. B's earlier
            // applications are gone by now, so these five alone bring him to the limit and the
            // next request must be refused.
            w.Hall.Found("Extra" + GuildLoopbackWorld.N(i), 100000 + i, 5).Applicants.Add(w.B);
        }

        w.As(w.B);
        var dialogs = w.Dialogs;
        w.W.Run(w.Client.guild_join(guild.No, guild.Name, 0, 0, 0, 0, 0, string.Empty, 0));
        Assert.Equal(dialogs + 1, w.Dialogs);
        Assert.DoesNotContain(w.B, guild.Applicants);
    }

    [Fact]
    public void The_board_keeps_thirty_lines_under_the_servers_nickname_and_the_notice_is_the_masters()
    {
        var guild = Founded("Larkspur");
        w.As(w.A);
        for (var i = 0; i < 32; i++)
        {
            w.W.Run(w.Client.guild_board_notice_write("line " + GuildLoopbackWorld.N(i)));
        }

        w.W.Run(w.Client.guild_board_notice_get());
        w.W.Run(w.Client.guild_master_notice_write("Be kind"));
        Assert.Equal(30, guild.Board.Count);
        Assert.Equal("Keeper : line 31", guild.Board[^1]);
        Assert.Equal("Be kind", guild.Notice);

        // Puts B's application in directly; A then admits him through the normal request, so B
        // tries the notice as a member who is not the master.
        guild.Applicants.Add(w.B);
        w.W.Run(w.Client.guild_master_application_agree(w.B));
        w.As(w.B);
        w.W.Run(w.Client.guild_master_notice_write("Mine now"));
        Assert.Equal("Be kind", guild.Notice);
    }

    [Fact]
    public void The_ranking_pages_other_guilds_members_expulsion_and_disbanding()
    {
        var guild = Founded("Larkspur");
        guild.War.Points = 50;
        w.W.Run(w.Client.guild_champs_get_ranking(1, 10));
        Assert.Equal(0, w.G.rankingNum); // a short page: one less than its first rank
        var seeded = w.Hall.World.Guilds.First(g => g.Computer);
        w.W.Run(w.Client.guild_champs_get_members(seeded.No));
        // A's own guild is asked for after the other one, and the client must then read A's grade
        // as the master's 10.
        w.W.Run(w.Client.guild_champs_get_members(guild.No));
        Assert.Equal(10, w.G.Guild_Get_MY_Grade());

        guild.Applicants.Add(w.B);
        w.W.Run(w.Client.guild_master_application_agree(w.B));
        // The expulsion must show twice: in the server's member list and in the list the client
        // holds.
        w.W.Run(w.Client.guild_master_exile_player(null, w.B));
        Assert.Equal([w.A], guild.Members.Select(m => m.UserNo));
        Assert.DoesNotContain(w.G.GuildMemberData_Get(), m => m.userNo == w.B);

        w.W.Run(w.Client.guild_master_guild_disbanded());
        Assert.Null(w.Hall.Find(guild.No));
        Assert.Empty(w.G.GuildMemberData_Get());
    }

    [Fact]
    public void A_season_rank_pays_its_reward_once_and_an_unchanged_counter_keeps_the_lists()
    {
        var now = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        // A fixed clock keeps the day and the season from turning while the first half of the test
        // runs.
        w.W.Kit.Server.Clock = () => now;
        var guild = Founded("Larkspur");
        w.NeedMembers(1);
        w.As(w.A);
        w.W.Run(w.Client.guild_champs_get_opponent_guild());
        var listed = w.G.EnemyGuildMemberData_Get().Count;
        w.W.Run(w.Client.guild_champs_get_opponent_guild()); // "re" 0: the held lists stay
        Assert.Equal(listed, w.G.EnemyGuildMemberData_Get().Count);

        guild.War.Points = 10;
        // Eight days on, the season in which the guild earned its 10 points is over, and its rank
        // can be paid.
        w.W.Kit.Server.Clock = () => now + (8 * 86400);
        w.As(w.A);
        w.W.Run(w.Client.guild_info_get_my(0));
        Assert.Equal((0, 1), (w.G.guildInfo.champs_reward_season, w.G.guildInfo.champs_result_season)); // ranked first, not taken yet
        var gems = w.G.getUserGem();
        w.W.Run(w.Client.guild_champs_get_reward_season());
        Assert.Equal(1, guild.War.ResultSeasonRank); // the only guild with points
        // First rank pays 1000 gems, credited equally on the client and the server.
        Assert.Equal(gems + 1000, w.G.getUserGem());
        Assert.Equal(w.G.getUserGem(), w.State(w.A).Gem);
        var dialogs = w.Dialogs;
        // The second claim must bring one dialog, which is why the dialogs are counted just before
        // it.
        w.W.Run(w.Client.guild_champs_get_reward_season());
        Assert.Equal(dialogs + 1, w.Dialogs);
        w.W.Run(w.Client.guild_info_get_my(0));
        Assert.Equal(1, w.G.guildInfo.champs_reward_season); // now marked taken
    }
}
