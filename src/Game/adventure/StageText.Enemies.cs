namespace Game.Adventure;

/// <summary>The enemy team of one fight step: always five entries, and the boss count and hit-point factors of a boss step.</summary>
public sealed record EnemyLineup(MonsterSimple[] Team, int BossCount, float[]? BossHpFactors);

// The enemies of a "BT" or "BS" step.
public static partial class StageText
{
    public const int LineupSize = 5;
    public const int RecordFields = 8;

    /// <summary>
    /// Reads the enemy records of a step. A boss step gives "b:n:" then the b bosses (field 8 is
    /// their hit-point percent) and the n others; an ordinary fight gives "n:" and the records,
    /// each with its drop code and any "GL" money pairs after it. Records beyond the fifth slot,
    /// and counts the text does not hold, are dropped with a log line.
    /// </summary>
    public static EnemyLineup Enemies(string stepText, bool bossFight, Func<int, int, int> monsterRow)
    {
        var fields = stepText.Split(':');
        string F(int i) => i < fields.Length ? fields[i] : string.Empty;
        int bosses = 0, others, at;
        if (bossFight)
        {
            bosses = Math.Max(0, Number(F(1)));
            others = Math.Max(0, Number(F(2)));
            at = 3;
        }
        else
        {
            others = Math.Max(0, Number(F(1)));
            at = 2;
        }

        var total = (long)bosses + others;
        if (total > LineupSize)
        {
            Log.Warning($"[StageText] -> Enemies : the step lists {total} enemies, only {LineupSize} fit the team; the rest are dropped");
        }

        var team = new MonsterSimple[LineupSize];
        var factors = bossFight ? new float[Math.Min(bosses, LineupSize)] : null;
        var slot = 0;
        for (; slot < LineupSize && slot < total && at + RecordFields <= fields.Length; slot++)
        {
            var boss = slot < bosses;
            var monster = new MonsterSimple
            {
                index = monsterRow(Number(F(at)), Number(F(at + 1))),
                level = Number(F(at + 2)),
                transcendence = Number(F(at + 3)),
                stat = new[] { Number(F(at + 4)), Number(F(at + 5)), Number(F(at + 6)) },
            };
            var last = F(at + 7);
            at += RecordFields;
            if (boss)
            {
                factors![slot] = Number(last) * 0.01f;
            }
            else
            {
                var drop = Number(last);
                monster.dropEgg = drop == 1;
                monster.dropEventItem = drop == 2;
                for (var pairs = 0; F(at) == "GL" && pairs < MaxPairs; pairs++, at += 2)
                {
                    monster.dropMoney = Number(F(at + 1));
                }
            }

            team[slot] = monster;
        }

        if (slot < Math.Min(total, LineupSize))
        {
            Log.Warning($"[StageText] -> Enemies : the step holds {slot} of its {Math.Min(total, LineupSize)} enemy records; the rest are empty");
        }

        for (; slot < LineupSize; slot++)
        {
            team[slot] = new MonsterSimple();
        }

        return new EnemyLineup(team, bossFight ? Math.Min(bosses, LineupSize) : 0, factors);
    }
}
