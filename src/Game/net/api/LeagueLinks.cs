namespace Game.Net.Api;

/// <summary>The opponent of a league or guild-war match as the challenge hands it to the battle's set-up.</summary>
/// <param name="ChallengeMode">The mode the server accepted: 0 manual, 2 automatic.</param>
public sealed record LeagueMatchTeam(int ChallengeMode, int Rank, int LadderPoints, OpponentTeamRecord Record);

/// <summary>One ranker of the league's ladder and ranking answers.</summary>
public sealed record LeagueRanker(string Picture, int UserNo, long Rank, int LadderPoints, string Nickname, int Level, int AvatarType,
    int[] Avatar, int[] Monsters, int VipGrade);

/// <summary>
/// The league screens' and battle's part in the league answers (<c>SC_Global::setLeagueMatchUserTeam</c>,
/// <c>SC_Global::addLeagueRankerToRankingList</c>). Absent while the league screens and the league
/// battle are not loaded; then the call is skipped and what the routine itself keeps still changes.
/// </summary>
public static class LeagueLinks
{
    /// <summary>Stores the opponent, builds his team and starts the league battle.</summary>
    public static Action<LeagueMatchTeam>? SetLeagueMatchUserTeam { get; set; }

    /// <summary>Adds a ranker to the league ranking list unless listed, keeping it sorted by rank.</summary>
    public static Action<LeagueRanker>? AddLeagueRankerToRankingList { get; set; }

    /// <summary>
    /// Which ranking list the league screen holds: it changes whenever the screen starts a fresh
    /// list, so a ranking page asked for the list before can be told from one asked for this one.
    /// </summary>
    public static Func<int>? RankingListVersion { get; set; }

    public static void Reset()
    {
        SetLeagueMatchUserTeam = null;
        AddLeagueRankerToRankingList = null;
        RankingListVersion = null;
    }
}
