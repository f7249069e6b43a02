namespace Game.Battle;

/// <summary>
/// The developer battle's bone fight: bone-animated forms (the generic figure, the stone crab
/// 5122, the mimic) with a projectile form on each side.
/// </summary>
public static class SampleBoneTeams
{
    public const int Level = 20;

    /// <summary>Catalogue rows of the player's team: a generic bone form, the stone crab, the mimic and a projectile form.</summary>
    public static readonly int[] PlayerRows = { 12, 18, 22, 8 };

    /// <summary>Catalogue rows of the enemies: two generic bone forms, a projectile form and the stone crab.</summary>
    public static readonly int[] EnemyRows = { 13, 14, 11, 18 };

    public static List<MonsterInstance> Team()
    {
        var team = new List<MonsterInstance>();
        for (var i = 0; i < PlayerRows.Length; i++)
        {
            var s = Stats(PlayerRows[i]);
            var exp = SampleTeams.ExpAtLevel(PlayerRows[i], Level);
            team.Add(new MonsterInstance(SampleTeams.FirstNumber + i, PlayerRows[i], Level, 0, exp, s, s, s, 0));
        }

        return team;
    }

    public static MonsterSimple[] Enemies()
    {
        var seats = SC_Global.EmptyEnemies();
        for (var i = 0; i < EnemyRows.Length && i < seats.Length; i++)
        {
            var s = Stats(EnemyRows[i]);
            seats[i] = new MonsterSimple { index = EnemyRows[i], level = Level, stat = new[] { s, s, s }, dropMoney = 50 };
        }

        return seats;
    }

    private static int Stats(int row)
    {
        var rows = SC_DataBase.Live?.monsterInformation;
        var grade = rows is not null && row >= 0 && row < rows.Length ? rows[row].grade : 1;
        return Math.Max(1, MonsterSimple.GetMaxStat(grade, Level, 0) / 3);
    }
}
