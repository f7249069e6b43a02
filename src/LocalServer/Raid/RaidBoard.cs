using System.Text.Json.Nodes;
using LocalServer.OtherPlayers;

namespace LocalServer.Raid;

/// <summary>The world raid's ranking: the players who have dealt damage to the current boss, most damage first.</summary>
public static class RaidBoard
{
    /// <summary>The ranking as of the last commit, from the summary (no walk of the accounts).</summary>
    public static PlayerRanking Of(LocalGameServer server, int bossNo) => server.Standings.Raid(bossNo);

    /// <summary>One ranker entry of the status and ranking answers.</summary>
    public static JsonObject Entry(PlayerRanking board, StandingCard player)
    {
        var entry = new JsonObject
        {
            ["purl"] = string.Empty,
            ["un"] = player.UserNo,
            ["ni"] = player.Nickname,
            ["r"] = board.RankOf(player.UserNo),
            ["da"] = player.RaidDamage,
            ["lv"] = player.Level,
            ["at"] = player.AvatarType,
        };
        PlayerRanking.AddLook(entry, player);
        PlayerRanking.AddTeamKinds(entry, player, 3);
        return entry;
    }
}
