using Engine.Scene;
using Game.Net;
using Game.Shell;
using LocalServer;

namespace Desktop.Scripting;

/// <summary>
/// The script's state check: the client's mirror of the logged-in player against what the
/// bundled server has stored for that player, read in this process (never over the game
/// protocol). The first field that differs fails the run; <see cref="ServerStateFields"/> says
/// what is compared and what is left out.
/// </summary>
public static class ServerStateCheck
{
    public const string NeedsBundledServer = "check-server-state needs the bundled local server; this run talks to the server given by --server";

    /// <summary>Null when both agree; otherwise the one line that fails the run.</summary>
    public static string? Run(World world, LocalGameServer? server)
    {
        if (server is null)
        {
            return NeedsBundledServer;
        }

        var g = SC_Global._G;
        var client = world.FindObjectOfType<CS_ServerAction>();
        var userNo = client is null ? 0 : client.LoggedInUserNo();
        if (g is null || userNo == 0)
        {
            return "check-server-state: no player is logged in";
        }

        return server.Inspect(players =>
        {
            if (players.Find(userNo) is not { } account)
            {
                return $"check-server-state: the server holds no player {userNo}";
            }

            // Both sides are brought to common instants a few seconds past the server's now, the
            // points' clear of their restore boundaries (the client's clock follows the server's
            // only to the whole second).
            var now = server.Clock() + ServerStateFields.TimeSlack;
            var p = account.Game;
            var periods = new ServerStateFields.Periods(RelicActions.ActionPointPeriod(server.ClientSettings, p), server.ClientSettings.LeaguePointPeriod);
            var at = new ServerStateFields.Instants(
                now,
                ServerStateFields.ClearOfBoundaries(p.ActionPoint, p.MaxActionPoint, p.ActionPointDate, periods.Action, now),
                ServerStateFields.ClearOfBoundaries(p.LeaguePoint, p.MaxLeaguePoint, p.LeaguePointDate, periods.League, now));
            var guild = server.Guilds.GuildOf(userNo);
            var diamonds = g.getGuild_Info.guildNo > 0 && g.getGuild_Info_Init_Full() ? guild?.Diamond : null;
            return FirstDifference(ServerStateFields.Client(g, periods, at), ServerStateFields.Server(p, guild?.No ?? 0, diamonds, periods, at));
        });
    }

    /// <summary>The first field, in the client's order and then the server's, that one side lacks or holds otherwise.</summary>
    public static string? FirstDifference(IEnumerable<ServerStateFields.Field> client, IEnumerable<ServerStateFields.Field> server)
    {
        var ours = client.ToList();
        var stored = server.ToList();
        var theirs = stored.ToDictionary(f => f.Name);
        foreach (var field in ours)
        {
            if (!theirs.TryGetValue(field.Name, out var kept))
            {
                return $"check-server-state: {field.Name} differs: client {field.Value}, server has none";
            }

            if (!field.Matches(kept))
            {
                return $"check-server-state: {field.Name} differs: client {field.Value}, server {kept.Value}";
            }
        }

        var held = ours.Select(f => f.Name).ToHashSet();
        return stored.Where(f => !held.Contains(f.Name)).Select(f => $"check-server-state: {f.Name} differs: client has none, server {f.Value}").FirstOrDefault();
    }
}
