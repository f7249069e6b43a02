namespace Game.Battle;

/// <summary>
/// The developer battle's teams, drawn from a seed: the player's four monsters and the enemies of
/// each fight, from the catalogue rows, with levels and stats near their grade's ceiling.
/// </summary>
public static class SampleTeams
{
    /// <summary>Monster numbers of the seeded team start here (they live in memory only).</summary>
    public const long FirstNumber = 900001;

    public const int MinLevel = 10;
    public const int MaxLevel = 30;

    /// <summary>The player's seeded monsters: four distinct catalogue rows.</summary>
    public static List<MonsterInstance> Team(int seed, int rowCount)
    {
        var random = new Random(seed);
        var rows = Distinct(random, rowCount, Config.BATTLE_TEAM_MONSTER_COUNT);
        var team = new List<MonsterInstance>();
        for (var i = 0; i < rows.Count; i++)
        {
            var (level, stats) = Draw(random, GradeOf(rows[i]));
            var exp = ExpAtLevel(rows[i], level);
            team.Add(new MonsterInstance(FirstNumber + i, rows[i], level, 0, exp, stats[0], stats[1], stats[2], 0));
        }

        return team;
    }

    /// <summary>The enemies of fight <paramref name="fight"/> (from 1): three to five of them, the other seats empty.</summary>
    public static MonsterSimple[] Enemies(int seed, int fight, int rowCount)
    {
        var random = new Random(unchecked((seed * 7919) + fight));
        var seats = SC_Global.EmptyEnemies();
        var count = random.Next(3, SC_BattleMain.MAX_TEAM + 1);
        var rows = Distinct(random, rowCount, count);
        for (var i = 0; i < rows.Count; i++)
        {
            var (level, stats) = Draw(random, GradeOf(rows[i]));
            seats[i] = new MonsterSimple { index = rows[i], level = level, stat = stats, dropMoney = random.Next(0, 5) * 50 };
        }

        return seats;
    }

    /// <summary>The experience a monster of the row holds when it has just reached the level.</summary>
    public static int ExpAtLevel(int row, int level) => SC_DataBase.GetFullExp(level - 1, GradeOf(row));

    /// <summary>
    /// Three enemies at the lowest level with a fifth of the usual stats, so that a fight the
    /// player's team wins (and its result screens) can be seen every time.
    /// </summary>
    public static MonsterSimple[] EasyEnemies(int seed, int fight, int rowCount)
    {
        var random = new Random(unchecked((seed * 7919) + fight));
        var seats = SC_Global.EmptyEnemies();
        var rows = Distinct(random, rowCount, 3);
        for (var i = 0; i < rows.Count; i++)
        {
            var share = Math.Max(1, MonsterSimple.GetMaxStat(GradeOf(rows[i]), 1, 0) / 15);
            seats[i] = new MonsterSimple { index = rows[i], level = 1, stat = new[] { share, share, share }, dropMoney = 100 };
        }

        return seats;
    }

    private static int GradeOf(int row)
    {
        var rows = SC_DataBase.Live?.monsterInformation;
        return rows is not null && row >= 0 && row < rows.Length ? rows[row].grade : 1;
    }

    private static List<int> Distinct(Random random, int rowCount, int count)
    {
        var all = Enumerable.Range(0, Math.Max(0, rowCount)).ToList();
        var picked = new List<int>();
        while (picked.Count < count && all.Count > 0)
        {
            var at = random.Next(all.Count);
            picked.Add(all[at]);
            all.RemoveAt(at);
        }

        return picked;
    }

    private static (int level, int[] stats) Draw(Random random, int grade)
    {
        var level = random.Next(MinLevel, MaxLevel + 1);
        var share = MonsterSimple.GetMaxStat(grade, level, 0) / 3;
        var stats = new int[3];
        for (var k = 0; k < stats.Length; k++)
        {
            stats[k] = Math.Max(1, (int)(share * (0.8 + (random.NextDouble() * 0.4))));
        }

        return (level, stats);
    }
}
