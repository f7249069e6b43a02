namespace Game.Monsters;

/// <summary>
/// Whether a monster can be another's fusion partner: the same grade, fully upgraded and at the
/// top level, and from grade 4 to 6 a stone in every socket that meets the grade's thresholds.
/// </summary>
public static class FusionPartner
{
    /// <summary>The stone a partner of <paramref name="grade"/> needs in each socket (grade, upgrade, percent); none below grade 4 and above 6.</summary>
    public static (int Grade, int Upgrade, int Percent)? StoneNeed(int grade) => grade switch
    {
        4 => (Config.monster_fusion_grade4needItemGrade, Config.monster_fusion_grade4needItemUpgrade, Config.monster_fusion_grade4needItemPercent),
        5 => (Config.monster_fusion_grade5needItemGrade, Config.monster_fusion_grade5needItemUpgrade, Config.monster_fusion_grade5needItemPercent),
        6 => (Config.monster_fusion_grade6needItemGrade, Config.monster_fusion_grade6needItemUpgrade, Config.monster_fusion_grade6needItemPercent),
        _ => null,
    };

    public static bool Fits(MonsterInstance candidate, int grade)
    {
        if (candidate.INVEN_INDEX == -1 || candidate.info is null || candidate.GetGrade() != grade
            || candidate.TRANSCENDENCE < candidate.GetMaxTranscendence() || candidate.LV < candidate.GetMaxLevel())
        {
            return false;
        }

        return StonesMeet(candidate, grade);
    }

    /// <summary>True when the monster's three sockets hold the stones a fusion at <paramref name="grade"/> asks for (always below grade 4 and above 6).</summary>
    public static bool StonesMeet(MonsterInstance monster, int grade)
    {
        if (StoneNeed(grade) is not { } need)
        {
            return true;
        }

        var sockets = monster.item ?? Array.Empty<ItemInstance>();
        return sockets.Length >= 3 && sockets.Take(3).All(s => s is not null && s.GRADE >= need.Grade && s.UPGRADE >= need.Upgrade && s.PERCENT >= need.Percent);
    }
}
