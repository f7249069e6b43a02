using System.Globalization;
using System.Text;

namespace Game.Ui;

/// <summary>The texts of another player's profile, worked out from the player's record alone.</summary>
public static class ProfileText
{
    /// <summary>Achievements the profile shows, whatever the record holds.</summary>
    public const int ACHIEVEMENTS_SHOWN = 9;

    /// <summary>The trophy sprite of an achievement grade.</summary>
    public static string TrophySprite(int grade) => grade >= 41 ? "tr_3" : grade >= 21 ? "tr_2" : "tr_1";

    /// <summary>Grade <paramref name="l"/> of the record; a record holding fewer grades reads 0.</summary>
    public static int Grade(UserInformation user, int l) => l < user.achievement.Length ? user.achievement[l] : 0;

    /// <summary>The catalogue rows the monster book counts: book kinds with a grade and a code.</summary>
    public static int BookRows(IEnumerable<MonsterInformation> catalogue) =>
        catalogue.Count(m => m.dictionary == 1 && m.grade != 0 && m.gradeCode != 0);

    /// <summary>
    /// The league standing as a whole percentage of the ranked players (cut, not rounded), or "-"
    /// when nobody is ranked or the player has no rank.
    /// </summary>
    public static string Standing(long rank, long finalRank) =>
        finalRank <= 0 || rank < 0 ? "-" : ((long)(rank * 100.0 / finalRank)).ToString(CultureInfo.InvariantCulture) + "%";

    /// <summary>A rank; "-" for a player without one (a negative rank), as the standing reads.</summary>
    public static string Rank(long rank) => rank < 0 ? "-" : Num(rank);

    /// <summary>
    /// The ladder points the record holds, in the hundreds the league screens show them in (the
    /// other player's record fills <c>ladder</c>, never <c>league_score</c>).
    /// </summary>
    public static string LeagueScore(TD td, UserInformation user, long finalRank) =>
        Game.League.SC_MenuPvp.ScoreText(user.ladder) + " " + td.TEAM_INFO_LADDER_POINT + Standing(user.league_rank, finalRank) + ")";

    public static string Stats(TD td, MonsterSimple m) =>
        td.PWR + " " + Num(m.stat[0]) + "/ " + td.VIT + " " + Num(m.stat[1]) + "/ " + td.INT + " " + Num(m.stat[2]);

    /// <summary>Every stat bonus the player has: level, book, the nine achievements, then the worn dresses' effects.</summary>
    public static string Summary(TD td, UserInformation user, int dictionaryCollect, IEnumerable<Dress> dresses, int lc)
    {
        var text = new StringBuilder()
            .Append(td.TEAM_INFO_ALL_STATS_UP).Append(Num(Config.userLevelPerAllStat * user.level)).Append(td.TEAM_INFO_ALL_STATS_UP_BY_LEVEL);
        var sets = dictionaryCollect == 0 ? 0 : user.dictionary / dictionaryCollect;
        text.Append(td.TEAM_INFO_ALL_STATS_UP).Append(Num(sets * Config.dictionaryCollectPerAllStat)).Append(td.TEAM_INFO_ALL_STATS_UP_BY_ENCYCLOPEDIA);
        var names = Achievement.statInfo;
        var mult = Achievement.statMult;
        var percent = Achievement.statInfoPer;
        for (var l = 0; l < ACHIEVEMENTS_SHOWN; l++)
        {
            var value = (l < mult.Length ? mult[l] : 0f) * Grade(user, l);
            text.Append(l < names.Length ? names[l] : string.Empty).Append(' ').Append(value.ToString(CultureInfo.InvariantCulture))
                .Append(l < percent.Length && percent[l] ? td.TEAM_INFO_PERCENT_INCREASE : td.TEAM_INFO_INCREASE).Append(td.TEAM_INFO_ACHIEVING_GOAL);
        }

        foreach (var dress in dresses)
        {
            foreach (var effect in new[] { dress.effectA, dress.effectB, dress.effectC })
            {
                if (lc < effect.Length && !string.IsNullOrEmpty(effect[lc]))
                {
                    text.Append(effect[lc]).Append(td.TEAM_INFO_AVATAR);
                }
            }
        }

        return text.ToString();
    }

    /// <summary>The dress records of the player's worn slots; a slot without a record is skipped.</summary>
    public static IEnumerable<Dress> WornDresses(UserInformation user)
    {
        for (var s = 1; s <= Dress.SLOT_TYPES && s <= user.avata.Length; s++)
        {
            if (user.avata[s - 1] != 0 && Dress.GetDress(user.avataType, s, user.avata[s - 1]) is { } dress)
            {
                yield return dress;
            }
        }
    }

    private static string Num(long value) => value.ToString(CultureInfo.InvariantCulture);
}
