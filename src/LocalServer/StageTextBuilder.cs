using System.Globalization;
using System.Text;

namespace LocalServer;

/// <summary>
/// Makes the stage text of one run and remembers what it holds: a few fights with gold and egg
/// drops, one chest, the boss, the end, three reward cards and the experience tail.
/// </summary>
public static class StageTextBuilder
{
    public const int MinHpPercent = 150;
    public const int MaxHpPercent = 300;

    /// <param name="bonus">Notes the bonus percents on the run before its fights are drawn; the monster buff's raises the egg chance.</param>
    public static (string Text, StageRun Run) Build(StageRow row, StageCatalog catalog, Random random, Action<StageRun>? bonus = null)
    {
        var level = EnemyLevel(row);
        var kinds = EnemyKinds(row, catalog);
        var run = new StageRun
        {
            Code = row.Stage.stageCode,
            Set = row.Set,
            Level = row.Level,
            Diff = row.Diff,
            Row = row.Row,
            DungeonType = (int)StageRules.KindOf(row),
            Try = random.Next(1, 1_000_000),
            MonsterExp = 10 + (level * 3),
            PlayerExp = 5 + (level * 2),
        };
        bonus?.Invoke(run);

        var text = new StringBuilder();
        for (var i = 0; i < 4; i++)
        {
            text.Append((char)('A' + random.Next(26)));
        }

        run.Map = MapNumber(row, random);
        text.Append(N(run.Map)).Append(':');
        var (maxFights, maxEnemies) = Pace(row, level);
        var fights = random.Next(1, maxFights + 1);
        var chestAt = random.Next(fights + 1);
        for (var f = 0; f <= fights; f++)
        {
            if (f == chestAt)
            {
                Chest(text, run, level, random);
            }

            if (f < fights)
            {
                var count = random.Next(1, maxEnemies + 1);
                text.Append("BT:").Append(N(count)).Append(':');
                for (var e = 0; e < count; e++)
                {
                    Enemy(text, run, kinds[random.Next(kinds.Count)], level, random, boss: false);
                }

                text.Append('/');
            }
        }

        var others = random.Next(0, maxEnemies);
        text.Append("BS:1:").Append(N(others)).Append(':');
        Enemy(text, run, kinds[random.Next(kinds.Count)], level + 2, random, boss: true);
        for (var e = 0; e < others; e++)
        {
            Enemy(text, run, kinds[random.Next(kinds.Count)], level, random, boss: false);
        }

        text.Append("/EN:/");
        Cards(text, run, kinds, level, random);
        text.Append("EXM:").Append(N(run.MonsterExp)).Append("/EXP:").Append(N(run.PlayerExp));
        return (text.ToString(), run);
    }

    /// <summary>
    /// How many fights a run holds and how many enemies stand in one: a new player's team of
    /// level-1 starters meets one enemy in one fight on the first stages, and the runs grow to
    /// four fights of three enemies by the seventh stage of an element.
    /// </summary>
    private static (int Fights, int Enemies) Pace(StageRow row, int level) => row.Set < StageCatalog.ElementSets
        ? (Math.Clamp((level + 1) / 2, 1, 4), Math.Clamp((level + 1) / 2, 1, 3))
        : (4, 3);

    /// <summary>The field map: the element of the stage, the sealed stone's element, or any for the subjugation hunt.</summary>
    private static int MapNumber(StageRow row, Random random) => row.Set switch
    {
        < StageCatalog.ElementSets => row.Set + 1,
        StageCatalog.SetSealed => StageCatalog.StoneElementSet[Math.Clamp(row.Level, 0, 5)] + 1,
        StageCatalog.SetRaidRelic when row.Level > 0 => Math.Clamp(row.Level, 1, 6),
        _ => random.Next(1, 7),
    };

    private static int EnemyLevel(StageRow row) => row.Set switch
    {
        < StageCatalog.ElementSets => Math.Max(1, StageCatalog.StageNumber(row.Stage.stageCode)),
        StageCatalog.SetDaily => 10 + (8 * row.Row),
        StageCatalog.SetSealed => 10 + (10 * row.Row),
        _ => 15 + (5 * row.Row) + (10 * row.Diff),
    };

    // The row's own monster list, else the grade its difficulty stands for, else any catalogued kind.
    private static List<(int Grade, int Code)> EnemyKinds(StageRow row, StageCatalog catalog)
    {
        IEnumerable<int> rows = row.Stage.monster;
        if (row.Stage.monster.Length == 0)
        {
            rows = catalog.RowsOfGrade(row.Set == StageCatalog.SetDaily ? 3 + row.Row : 2 + row.Row);
        }

        var kinds = rows.Where(r => r >= 0 && r < catalog.Monsters.Count).Select(r => (catalog.Monsters[r].grade, catalog.Monsters[r].gradeCode)).ToList();
        if (kinds.Count == 0 && catalog.Monsters.Count > 0)
        {
            kinds.Add((catalog.Monsters[0].grade, catalog.Monsters[0].gradeCode));
        }

        return kinds.Count > 0 ? kinds : new List<(int, int)> { (1, 1) };
    }

    private static void Enemy(StringBuilder text, StageRun run, (int Grade, int Code) kind, int level, Random random, bool boss)
    {
        var (att, def, intel) = (8 + (4 * level) + (6 * kind.Grade), 6 + (3 * level) + (5 * kind.Grade), 5 + (3 * level) + (4 * kind.Grade));
        run.EnemyStats += att + def + intel;
        run.Enemies++;
        text.Append(N(kind.Grade)).Append(':').Append(N(kind.Code)).Append(':').Append(N(level)).Append(":0:")
            .Append(N(att)).Append(':').Append(N(def)).Append(':').Append(N(intel)).Append(':');
        if (boss)
        {
            text.Append(N(random.Next(MinHpPercent, MaxHpPercent + 1))).Append(':');
            return;
        }

        var egg = StageBonus.EggDrops(random, run.EggRate);
        if (egg)
        {
            run.Eggs.Add(new[] { kind.Grade, kind.Code });
        }

        var gold = 5 + (level * 2) + random.Next(11);
        run.Gold += gold;
        text.Append(egg ? "1:" : "0:").Append("GL:").Append(N(gold)).Append(':');
    }

    private static void Chest(StringBuilder text, StageRun run, int level, Random random)
    {
        var gold = 20 + (level * 5);
        run.Gold += gold;
        run.Chests++;
        text.Append("BX:").Append(N(random.Next(3))).Append(":GL:").Append(N(gold)).Append(':');
        if (random.Next(2) == 0)
        {
            run.UpgradeStone++;
            text.Append("US:1:");
        }
        else
        {
            run.Gems++;
            text.Append("GM:1:");
        }

        text.Append('/');
    }

    // Card 1 is the gold every clear pays; card 2 is what the gem card buys; card 3 is only shown.
    private static void Cards(StringBuilder text, StageRun run, List<(int Grade, int Code)> kinds, int level, Random random)
    {
        var kind = kinds[random.Next(kinds.Count)];
        StageCard[] second = { new() { Code = "US", A = 2 }, new() { Code = "SS", A = 1 }, new() { Code = "MH", A = 1 }, new() { Code = "MO", A = kind.Grade, B = kind.Code } };
        StageCard[] third = { new() { Code = "IG", A = 1 }, new() { Code = "EP3", A = 1 } };
        run.Cards.Add(new StageCard { Code = "GL", A = 50 + (level * 10) });
        run.Cards.Add(second[random.Next(second.Length)]);
        run.Cards.Add(third[random.Next(third.Length)]);
        for (var c = 0; c < run.Cards.Count; c++)
        {
            var card = run.Cards[c];
            text.Append('C').Append(N(c + 1)).Append(':').Append(card.Code).Append(':').Append(N(card.A)).Append(':');
            if (card.Code == "MO")
            {
                text.Append(N(card.B)).Append(':');
            }
        }
    }

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
}
