using LocalServer.OtherPlayers;

namespace LocalServer.League;

/// <summary>
/// The league's ranking over every player, people and computer-run alike: most ladder points
/// first. Only players who have finished a match are ranked; the rest have rank 0.
/// </summary>
public static class LeagueBoard
{
    public static PlayerRanking Of(IEnumerable<PlayerAccount> players) =>
        new(players.Where(p => p.Game.Ladder.IsRanked).Select(StandingCard.Of), c => c.LadderPoints);

    /// <summary>The ranking as of the last commit, from the summary (no walk of the accounts).</summary>
    public static PlayerRanking Of(LocalGameServer server) => server.Standings.League();

    /// <summary>
    /// The rank grade (1 to 6) a player's chat lines carry, by the client's own rule for its badge:
    /// ranks 1-3, 4-10 and 11-100 are grades 1 to 3, then the top 10 %, the top 60 % and the rest;
    /// an unranked player is grade 6.
    /// </summary>
    public static int ChatGrade(PlayerRanking board, int userNo)
    {
        var rank = board.RankOf(userNo);
        if (rank == 0 || board.Count == 0)
        {
            return 6;
        }

        if (rank < 4)
        {
            return 1;
        }

        if (rank < 11)
        {
            return 2;
        }

        if (rank < 101)
        {
            return 3;
        }

        var share = (float)rank / board.Count;
        return share <= 0.1f ? 4 : share < 0.6f ? 5 : 6;
    }

    /// <summary>The reward tier text of the player's rank ("1" to "16"), "0" when unranked.</summary>
    public static string TierText(PlayerRanking board, int userNo) =>
        (RankRewards.Tier(board.RankOf(userNo), board.Count) + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The opponent for <paramref name="challenger"/>: among the other players with a first
    /// team, the one whose ladder points are nearest his (the earlier account on a tie); null
    /// when there is none.
    /// </summary>
    public static StandingCard? Opponent(IEnumerable<PlayerAccount> players, PlayerAccount challenger) =>
        Opponent(players.Select(StandingCard.Of), challenger.UserNo, challenger.Game.Ladder.LadderPoints);

    /// <summary>As above over the players' standing cards.</summary>
    public static StandingCard? Opponent(IEnumerable<StandingCard> players, int challengerNo, long points) =>
        players
            .Where(p => p.UserNo != challengerNo && p.HasTeam)
            .OrderBy(p => Math.Abs(p.LadderPoints - points))
            .ThenBy(p => p.UserNo)
            .FirstOrDefault();
}
