namespace LocalServer.Guild;

/// <summary>Registers the guild and guild war actions and what they share: who sent a request, and to which guild.</summary>
public static class GuildActions
{
    public delegate ActionAnswer GuildHandler(GuildContext context);

    public static void Register(LocalGameServer server)
    {
        server.Guilds = new GuildHall(server);
        GuildMembershipActions.Register(server);
        GuildInfoActions.Register(server);
        GuildMasterActions.Register(server);
        GuildWarActions.Register(server);
        server.ComputerPlayers.Behaviours.Add(new GuildKeeping());
        server.ComputerPlayers.Behaviours.Add(new GuildApplicants());
    }

    /// <summary>A handler for any logged-in player; the computer-run guilds are founded before the first guild request.</summary>
    public static ActionHandler Player(LocalGameServer server, ReplayedAnswers.AccountHandler handler) =>
        ReplayedAnswers.Of(server, (s, request, account) =>
        {
            GuildSeeding.EnsureSeeded(s);
            return handler(s, request, account);
        });

    /// <summary>A handler for a member of the guild the request names in "gn".</summary>
    public static ActionHandler Member(LocalGameServer server, GuildHandler handler) => Checked(server, handler, masterOnly: false);

    /// <summary>A handler for the master of the guild the request names in "gn".</summary>
    public static ActionHandler Master(LocalGameServer server, GuildHandler handler) => Checked(server, handler, masterOnly: true);

    private static ActionHandler Checked(LocalGameServer server, GuildHandler handler, bool masterOnly) =>
        Player(server, (s, request, account) =>
        {
            if (!MonsterRules.TryInt(request, "gn", out var guildNo))
            {
                return ActionAnswer.Refuse(GuildRules.Refused);
            }

            if (s.Guilds.Find((int)Math.Clamp(guildNo, 0, int.MaxValue)) is not { } guild)
            {
                return ActionAnswer.Refuse(GuildRules.NoSuchGuild);
            }

            if (guild.Member(account.UserNo) is not { } member)
            {
                return ActionAnswer.Refuse(GuildRules.NotMember);
            }

            if (masterOnly && guild.MasterNo != account.UserNo)
            {
                return ActionAnswer.Refuse(GuildRules.NotMaster);
            }

            var answer = handler(new GuildContext(s, request, account, guild, member));
            if (answer.Result["RESULT"]?.GetValue<bool>() == true)
            {
                s.Players.Save();
            }

            return answer;
        });
}

/// <summary>A guild request whose sender was checked: the server, the request, the sender, his guild and his member row.</summary>
public sealed record GuildContext(LocalGameServer Server, ActionRequest Request, PlayerAccount Account, GuildRecord Guild, GuildMember Member)
{
    public GuildHall Hall => Server.Guilds;

    public long Now => Server.Clock();

    public long Today => ServerDays.Day(Now);
}
