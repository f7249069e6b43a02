namespace Game.Battle;

/// <summary>
/// The developer battle's bone fights: bone-animated forms (the generic figure, the stone crab
/// 5122, the mimic) with a projectile form on each side; and type-coded forms of both step-script
/// series at the level from which monsters speak.
/// </summary>
public static class SampleBoneTeams
{
    public const int Level = 20;

    /// <summary>The level of the step fight: fighters from level 30 on speak.</summary>
    public const int StepLevel = 30;

    /// <summary>Type-coded rows of the player's team: 5012 (arm effects), 5072, 5132 and 18012 (birds).</summary>
    public static readonly int[] StepPlayerRows = { 24, 27, 29, 31 };

    /// <summary>Type-coded rows of the enemies: 5020, 5062, the stone skin of 5122 and 17012.</summary>
    public static readonly int[] StepEnemyRows = { 25, 26, 28, 30 };

    /// <summary>Catalogue rows of the player's team: a generic bone form, the stone crab, the mimic and a projectile form.</summary>
    public static readonly int[] PlayerRows = { 12, 18, 22, 8 };

    /// <summary>Catalogue rows of the enemies: two generic bone forms, a projectile form and the stone crab.</summary>
    public static readonly int[] EnemyRows = { 13, 14, 11, 18 };

    public static List<MonsterInstance> Team() => Team(PlayerRows, Level);

    public static MonsterSimple[] Enemies() => Enemies(EnemyRows, Level);

    public static List<MonsterInstance> Team(int[] rows, int level)
    {
        var team = new List<MonsterInstance>();
        for (var i = 0; i < rows.Length; i++)
        {
            var s = Stats(rows[i], level);
            var exp = SampleTeams.ExpAtLevel(rows[i], level);
            team.Add(new MonsterInstance(SampleTeams.FirstNumber + i, rows[i], level, 0, exp, s, s, s, 0));
        }

        return team;
    }

    public static MonsterSimple[] Enemies(int[] rows, int level)
    {
        var seats = SC_Global.EmptyEnemies();
        for (var i = 0; i < rows.Length && i < seats.Length; i++)
        {
            var s = Stats(rows[i], level);
            seats[i] = new MonsterSimple { index = rows[i], level = level, stat = new[] { s, s, s }, dropMoney = 50 };
        }

        return seats;
    }

    private static int Stats(int row, int level)
    {
        var rows = SC_DataBase.Live?.monsterInformation;
        var grade = rows is not null && row >= 0 && row < rows.Length ? rows[row].grade : 1;
        return Math.Max(1, MonsterSimple.GetMaxStat(grade, level, 0) / 3);
    }
}
