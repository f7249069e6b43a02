using LocalServer.OtherPlayers;

namespace LocalServer.League;

/// <summary>
/// The league's ranking over every player, people and computer-run alike: most ladder points
/// first. Only players who have finished a match are ranked; the rest have rank 0.
/// </summary>
public static class LeagueBoard
{
    public static PlayerRanking Of(IEnumerable<PlayerAccount> players) =>
        new(players.Where(p => p.Game.Ladder.IsRanked), p => p.Game.Ladder.LadderPoints);

    public static PlayerRanking Of(LocalGameServer server) => Of(server.Players.Everyone);

    /// <summary>The reward tier text of the player's rank ("1" to "16"), "0" when unranked.</summary>
    public static string TierText(PlayerRanking board, int userNo) =>
        (RankRewards.Tier(board.RankOf(userNo), board.Count) + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The opponent for <paramref name="challenger"/>: among the other players with a first
    /// team, the one whose ladder points are nearest his (the earlier account on a tie); null
    /// when there is none.
    /// </summary>
    public static PlayerAccount? Opponent(IEnumerable<PlayerAccount> players, PlayerAccount challenger)
    {
        var points = challenger.Game.Ladder.LadderPoints;
        return players
            .Where(p => p.UserNo != challenger.UserNo && HasTeam(p.Game))
            .OrderBy(p => Math.Abs((long)p.Game.Ladder.LadderPoints - points))
            .ThenBy(p => p.UserNo)
            .FirstOrDefault();
    }

    private static bool HasTeam(PlayerState state) =>
        Enumerable.Range(1, PlayerState.TeamSlots).Any(slot => state.TeamMonster(1, slot) != 0);
}
