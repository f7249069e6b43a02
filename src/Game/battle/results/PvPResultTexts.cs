using System.Globalization;

namespace Game.Battle;

/// <summary>The texts of the league and guild-war result: the ranking, its change and the points line.</summary>
public static class PvPResultTexts
{
    public const string PointsColour = " [55ff55](";

    public static string Ranking(int newRanking, TD td) =>
        td.RANKING + " " + td.PREFIX_RANK + Num(newRanking) + td.M_LEAGUE_RANKING_POSITION;

    /// <summary>
    /// The rise ("(+3)") or the fall ("(-3)") from the previous rank; none for an equal rank or
    /// a first ranking (previous rank 0).
    /// </summary>
    public static (string? Up, string? Down) RankChange(int newRanking, int beforeRanking)
    {
        var d = beforeRanking - newRanking;
        if (d > 0)
        {
            return ("(+" + Num(d) + ")", null);
        }

        return newRanking != beforeRanking && beforeRanking != 0 ? (null, "(" + Num(d) + ")") : (null, null);
    }

    /// <summary>
    /// The points line: the guild's match points with the points won, or the league score with
    /// the points won, both kept in hundredths and shown as whole numbers cut toward zero.
    /// </summary>
    public static string Points(SC_Global.PVP_STATE state, int guildPoints, int leagueScore, int points)
    {
        var sign = points >= 1 ? "+" : string.Empty;
        var line = state switch
        {
            SC_Global.PVP_STATE.GUILD_CHAMPS_PVP => Num(guildPoints) + PointsColour + sign + Num(points),
            SC_Global.PVP_STATE.BASIC_PVP => Num((int)(leagueScore * 0.01f)) + PointsColour + sign + Num((int)(points * 0.01f)),
            _ => string.Empty,
        };
        return line + ")";
    }

    /// <summary>"+amount", or none for 0 (the label is then hidden).</summary>
    public static string? Amount(int amount) => amount != 0 ? "+" + Num(amount) : null;

    /// <summary>
    /// The raid line: the accumulated damage and its share of the boss's maximum HP in percent,
    /// to two places without trailing zeros; a maximum of 0 gives a share of 0.
    /// </summary>
    public static string RaidShare(long damageAcc, double hpMax)
    {
        var hundredths = hpMax > 0 ? Math.Round(damageAcc * 10000d / hpMax, MidpointRounding.ToEven) : 0d;
        var share = double.IsFinite(hundredths) ? (decimal)hundredths / 100m : 0m;
        return Num(damageAcc) + " (" + share.ToString("0.##", CultureInfo.InvariantCulture) + "%)";
    }

    private static string Num(long n) => n.ToString(CultureInfo.InvariantCulture);
}
