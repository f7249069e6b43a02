using LocalServer.ComputerPlayers;

namespace LocalServer.Guild;

/// <summary>
/// Computer-run players looking for a guild: once a server day a player-run guild with room and
/// no computer-run application waiting gets one, on a turn its master gives. The applicant is a
/// computer-run player in no guild and applying nowhere; when there is none, a newcomer is made.
/// </summary>
public sealed class GuildApplicants : IComputerPlayerBehaviour
{
    public const string LoginPrefix = "computer-guild-wanderer-";

    private static readonly string[] Names = { "Rook", "Wren", "Finch", "Plover", "Sedge", "Teal" };

    public void Act(ComputerPlayerTurn turn)
    {
        var server = turn.Server;
        var hall = server.Guilds;
        var today = ServerDays.Day(turn.Now);
        if (hall.GuildOf(turn.Visitor.UserNo) is not { Computer: false } guild || guild.MasterNo != turn.Visitor.UserNo
            || guild.ComputerApplicationDay == today || guild.Members.Count >= guild.MemberLimit
            || guild.Applicants.Count >= MonsterRules.Setting(server, "applicationLimit") || guild.Applicants.Any(IsComputerRun(server)))
        {
            return;
        }

        var applicant = Wanderer(server) ?? NewWanderer(server, turn.Now);
        if (applicant is null)
        {
            return;
        }

        guild.Applicants.Add(applicant.UserNo);
        guild.ComputerApplicationDay = today;
        guild.Gac++;
    }

    private static Func<int, bool> IsComputerRun(LocalGameServer server) =>
        userNo => server.Players.Find(userNo) is { } a && PlayerStore.IsComputerPlayer(a);

    private static PlayerAccount? Wanderer(LocalGameServer server) =>
        server.Players.ComputerPlayers.FirstOrDefault(a => server.Guilds.GuildOf(a.UserNo) is null && server.Guilds.AppliedBy(a.UserNo).Count == 0);

    private static PlayerAccount? NewWanderer(LocalGameServer server, long now)
    {
        var store = server.Players;
        for (var n = 0; n < Names.Length; n++)
        {
            var loginId = LoginPrefix + GuildRules.N(n + 1);
            if (store.LoginTaken(loginId))
            {
                continue;
            }

            var profile = new ComputerPlayerProfile(GuildRules.N(n + 1), Names[n], 10 + (n * 5), 1 + (n % 3), [1 + (n % 2), 1, 1 + (n % 3), 1, 1]);
            var nickname = Names[n];
            for (var k = 2; store.NicknameTaken(nickname); k++)
            {
                nickname = Names[n] + GuildRules.N(k);
            }

            return store.CreateComputerPlayer(loginId, nickname, a => ComputerPlayerSeeding.Outfit(a, profile, store.NextObjectNo, now));
        }

        return null;
    }
}
