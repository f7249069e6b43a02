using System.Text.Json.Nodes;
using LocalServer.OtherPlayers;

namespace LocalServer.Guild;

/// <summary>The saved team of a guild war opponent, as the challenge answer carries it: the other players' record with his guild's passives.</summary>
public static class GuildWarTeams
{
    public static JsonObject Record(LocalGameServer server, GuildRecord guild, PlayerAccount opponent)
    {
        var record = OpponentTeamRecordBuilder.Values(opponent, new OpponentTeamRecordBuilder.Standing(0, opponent.Game.Ladder.LadderPoints, 0, 0), guild);
        record["DATA"] = server.Signer(OpponentTeamRecordBuilder.ReceivedOrderText(record));
        return record;
    }

    /// <summary>The opponent's league rank and ladder points, which the battle's score panel shows.</summary>
    public static JsonObject Ranks(PlayerAccount opponent) => new() { ["lgr"] = 0, ["lgp"] = opponent.Game.Ladder.LadderPoints };
}
