using System.Text.Json.Nodes;

namespace LocalServer.Guild;

/// <summary>The saved team of a guild war opponent, as the challenge answer carries it.</summary>
public static class GuildWarTeams
{
    /// <summary>The opponent's number; the team record itself comes with the other players' records.</summary>
    public static JsonObject Record(LocalGameServer server, int userNo) => new() { ["no"] = userNo };
}
