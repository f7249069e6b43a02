using System.Text.Json.Nodes;
using LocalServer.OtherPlayers;

namespace LocalServer.Raid;

/// <summary>The world raid's ranking: the players who have dealt damage to the current boss, most damage first.</summary>
public static class RaidBoard
{
    public static PlayerRanking Of(IEnumerable<PlayerAccount> players, int bossNo) =>
        new(players.Where(p => p.Game.WorldRaid.BossNo == bossNo && p.Game.WorldRaid.DamageAcc > 0), p => p.Game.WorldRaid.DamageAcc);

    /// <summary>One ranker entry of the status and ranking answers.</summary>
    public static JsonObject Entry(PlayerRanking board, PlayerAccount player)
    {
        var state = player.Game;
        var entry = new JsonObject
        {
            ["purl"] = string.Empty,
            ["un"] = player.UserNo,
            ["ni"] = player.Nickname,
            ["r"] = board.RankOf(player.UserNo),
            ["da"] = state.WorldRaid.DamageAcc,
            ["lv"] = state.Level,
            ["at"] = state.AvatarType,
        };
        PlayerRanking.AddLook(entry, state);
        PlayerRanking.AddTeamKinds(entry, state, 3);
        return entry;
    }
}
