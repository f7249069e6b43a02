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

            // Both sides are brought to one instant a few seconds past the server's now: the
            // client's clock follows the server's only to the whole second it learnt at login, so
            // near a restore boundary one side may already have credited a period the other has
            // not; at a common later instant both have.
            var now = server.Clock() + ServerStateFields.TimeSlack;
            var periods = new ServerStateFields.Periods(RelicActions.ActionPointPeriod(server.ClientSettings, account.Game), server.ClientSettings.LeaguePointPeriod);
            var guild = server.Guilds.GuildOf(userNo);
            var diamonds = g.getGuild_Info.guildNo > 0 && g.getGuild_Info_Init_Full() ? guild?.Diamond : null;
            return FirstDifference(ServerStateFields.Client(g, periods, now), ServerStateFields.Server(account.Game, guild?.No ?? 0, diamonds, periods, now));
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
