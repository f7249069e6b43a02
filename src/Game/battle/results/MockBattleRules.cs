namespace Game.Battle;

/// <summary>The mock battle's choices: which monsters are listed, how a touch fills the team, and the enemies' draw.</summary>
public static class MockBattleRules
{
    public const int Grade = 7;
    public const int Slots = 4;
    public const int Empty = -1;

    /// <summary>
    /// The grade codes listed, in catalogue order: grade-7 rows of the monster book (value 1)
    /// that no new-monster offer names, whatever the offer's dates.
    /// </summary>
    public static List<int> Listed(IEnumerable<MonsterInformation> rows, IEnumerable<NewMonster>? offers)
    {
        var offered = new HashSet<int>((offers ?? Enumerable.Empty<NewMonster>()).Where(n => n != null).Select(n => n.monsterIndex));
        return rows.Where(r => r.grade == Grade && r.dictionary == 1 && !offered.Contains(r.gradeCode)).Select(r => r.gradeCode).ToList();
    }

    /// <summary>
    /// Puts grade code <paramref name="code"/> into slot <paramref name="edited"/>: another slot
    /// holding it takes what the edited slot held (so monsters move or swap), and touching the
    /// edited slot's own monster empties it.
    /// </summary>
    public static void Assign(int[] slots, int edited, int code)
    {
        var old = slots[edited];
        for (var j = 1; j < Slots; j++)
        {
            var other = (edited + j) % Slots;
            if (slots[other] == code)
            {
                slots[other] = old;
            }
        }

        slots[edited] = code == old ? Empty : code;
    }

    /// <summary>
    /// Rewrites the scenario's team and draws every battle step's enemies from the pool without
    /// repeats. Once the pool is empty the remaining enemies keep the scenario's own monsters.
    /// </summary>
    public static void Rewrite(Scenario scenario, int[] slots, List<int> pool, Func<int, int> random, Func<int, int> rowOf)
    {
        for (var i = 0; i < Slots && i < scenario.allyMonster.Count; i++)
        {
            scenario.allyMonster[i].index = rowOf(slots[i]);
        }

        foreach (var part in scenario.part.Where(p => (int)p.type == ScenarioPart.TYPE_BATTLE))
        {
            foreach (var enemy in part.inner.monster)
            {
                if (pool.Count == 0)
                {
                    Log.Warning("[MockBattleRules] -> Rewrite : no grade-7 monster left to draw; the scenario's enemy stays");
                    return;
                }

                var r = random(pool.Count);
                enemy.index = rowOf(pool[r]);
                pool.RemoveAt(r);
            }
        }
    }
}
