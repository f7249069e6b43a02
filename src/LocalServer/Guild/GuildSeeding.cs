using Engine.Diagnostics;
using LocalServer.ComputerPlayers;

namespace LocalServer.Guild;

/// <summary>
/// The three guilds of computer-run players every server holds, each large enough for the guild
/// war, so that a lone player finds guilds to join and opponents to fight. The roster's players
/// are shared out among them and recruits fill each to its size. The first guild admits a
/// player who names it at once; the others' masters answer applications on the next sync. The
/// war is under way: the last day's match between the first two has its result.
/// </summary>
public static class GuildSeeding
{
    public const string RecruitLoginPrefix = "computer-guild-";
    public const int SeededMemberLimit = 20;

    /// <summary>The challenges the winner of the seeded last day's match made; the loser made half.</summary>
    public const int LastDaysChallenges = 12;

    private static readonly (string Name, string Notice, bool AdmitsByName)[] Guilds =
    {
        ("Moonwell", "Everyone is welcome. Say hello on the board!", true),
        ("Ironbark", "We fight every day. Attend and challenge!", false),
        ("Saltmarsh", "Slow and steady. Apply and we will answer.", false),
    };

    private static readonly string[] Stems = { "Ash", "Bram", "Cor", "Dun", "Elm", "Fen", "Gorse", "Heath", "Ivy", "Juniper", "Kestrel" };

    private static readonly string[] Endings = { "wick", "ford", "vale" };

    /// <summary>
    /// Founds the guilds once, at the first guild request, so that a server whose players never
    /// open the guild screens holds no recruits; a server that has them keeps them as their play made them.
    /// </summary>
    public static void EnsureSeeded(LocalGameServer server)
    {
        var world = server.Guilds.World;
        if (world.Seeded)
        {
            return;
        }

        world.Seeded = true;
        var members = Members(server);
        var size = Math.Max(GuildWarDay.NeedMembers(server), 1);
        for (var i = 0; i < Guilds.Length && (i + 1) * size <= members.Count; i++)
        {
            var crew = members.Skip(i * size).Take(size).OrderByDescending(a => a.Game.Level).ToList();
            Found(server, Guilds[i], crew);
        }

        LastDaysMatch(server);

        server.Players.Save();
        Log.Info($"[GuildSeeding] -> EnsureSeeded : {world.Guilds.Count(g => g.Computer)} computer-run guilds founded");
    }

    /// <summary>
    /// The guilds were at war before the player came: the first two met on the last day and the
    /// first won, so a member of either finds that day's reward waiting, as on a server that ran.
    /// </summary>
    private static void LastDaysMatch(LocalGameServer server)
    {
        var pair = server.Guilds.World.Guilds.Where(g => g.Computer).Take(2).ToList();
        if (pair.Count < 2)
        {
            return;
        }

        var lastDay = ServerDays.Day(server.Clock()) - 1;
        foreach (var (guild, result, challenges) in new[] { (pair[0], GuildWarDay.Win, LastDaysChallenges), (pair[1], GuildWarDay.Lose, LastDaysChallenges / 2) })
        {
            guild.War.ResultDaily = result;
            guild.War.ResultDay = lastDay;
            guild.War.ChallengesYesterday = challenges;
        }
    }

    /// <summary>The computer-run players that make the guilds: the roster dealt round, then recruits.</summary>
    private static List<PlayerAccount> Members(LocalGameServer server)
    {
        var store = server.Players;
        var size = Math.Max(GuildWarDay.NeedMembers(server), 1);
        var roster = ComputerPlayerRoster.Profiles.Select(p => store.FindByLogin(ComputerPlayerRoster.LoginId(p)))
            .Where(a => a is not null && server.Guilds.GuildOf(a.UserNo) is null).Select(a => a!).ToList();
        var perGuild = roster.Count / Guilds.Length;
        var crews = new List<PlayerAccount>();
        var recruit = 0;
        for (var g = 0; g < Guilds.Length; g++)
        {
            var crew = roster.Skip(g * perGuild).Take(perGuild).ToList();
            while (crew.Count < size)
            {
                if (Recruit(server, recruit++) is { } recruited)
                {
                    crew.Add(recruited);
                }
            }

            crews.AddRange(crew);
        }

        return crews;
    }

    // Null when that recruit's row exists but does not read: the next number stands in.
    private static PlayerAccount? Recruit(LocalGameServer server, int n)
    {
        var store = server.Players;
        var loginId = RecruitLoginPrefix + GuildRules.N(n + 1);
        if (store.FindByLogin(loginId) is { } existing)
        {
            return existing;
        }

        if (store.LoginTaken(loginId))
        {
            return null;
        }

        var name = Stems[n % Stems.Length] + Endings[n / Stems.Length % Endings.Length];
        var profile = new ComputerPlayerProfile(GuildRules.N(n + 1), name, 6 + (n * 7 % 30), 1 + (n % 3), [1 + (n % 3), 1 + (n % 2), 1, 1 + (n % 2), 1]);
        var nickname = name;
        for (var k = 2; store.NicknameTaken(nickname); k++)
        {
            nickname = name + GuildRules.N(k);
        }

        return store.CreateComputerPlayer(loginId, nickname, a => ComputerPlayerSeeding.Outfit(a, profile, store.NextObjectNo, server.Clock()));
    }

    private static void Found(LocalGameServer server, (string Name, string Notice, bool AdmitsByName) plan, List<PlayerAccount> crew)
    {
        var hall = server.Guilds;
        var name = plan.Name;
        for (var k = 2; hall.FindByName(name) is not null; k++)
        {
            name = plan.Name + GuildRules.N(k);
        }

        var guild = hall.Found(name, crew[0].UserNo, SeededMemberLimit);
        guild.Computer = true;
        guild.AdmitsByName = plan.AdmitsByName;
        guild.Notice = plan.Notice;
        guild.Grade = 3;
        guild.TechPoint = guild.Grade;
        for (var i = 1; i < crew.Count; i++)
        {
            hall.Admit(guild, crew[i].UserNo, i == 1 ? GuildRules.DeputyGrade : 1 + (i % 8));
        }

        GuildHall.AddBoardLine(guild, crew[0].Nickname + " : " + plan.Notice);
    }
}

/// <summary>The computer-run guilds' turn: their masters admit applicants while there is room.</summary>
public sealed class GuildKeeping : IComputerPlayerBehaviour
{
    public void Act(ComputerPlayerTurn turn)
    {
        var server = turn.Server;
        var hall = server.Guilds;
        if (hall.GuildOf(turn.Player.UserNo) is not { Computer: true } guild || guild.MasterNo != turn.Player.UserNo)
        {
            return;
        }

        foreach (var applicant in guild.Applicants.ToList())
        {
            if (guild.Members.Count >= guild.MemberLimit)
            {
                break;
            }

            if (hall.GuildOf(applicant) is null && server.Players.Find(applicant) is not null)
            {
                hall.Admit(guild, applicant);
            }
            else
            {
                guild.Applicants.Remove(applicant);
            }
        }
    }
}
