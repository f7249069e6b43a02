namespace Game.Monsters;

// Whether a team's worth of different monster kinds stays in storage once some monsters go
// (sold or used as material).
public sealed partial class SC_MenuMonster
{
    /// <summary>
    /// True when, once the chosen monsters and <paramref name="selectTarget"/> are gone, at least a
    /// team's worth of different kinds stays in the storage.
    /// </summary>
    public bool Minimum_Monster_Check(List<MonsterInstance> monsterInstance, MonsterInstance selectTarget)
    {
        var spare = new Dictionary<(int Grade, int Code), int>();
        foreach (var m in G.invenMonster)
        {
            if (m == null || m.pid == -1 || m.INVEN_INDEX == -1)
            {
                continue;
            }

            var kind = (m.GetGrade(), m.GetIndex());
            spare[kind] = spare.TryGetValue(kind, out var n) ? n + 1 : 0;
        }

        foreach (var m in monsterInstance)
        {
            var kind = (m.GetGrade(), m.GetIndex());
            if (!spare.TryGetValue(kind, out var n))
            {
                continue;
            }

            if (n == 0)
            {
                spare.Remove(kind);
            }
            else
            {
                spare[kind] = n - 1;
            }
        }

        var team = Config.BATTLE_TEAM_MONSTER_COUNT;
        if (spare.Count != team)
        {
            return spare.Count > team;
        }

        return spare.TryGetValue((selectTarget.GetGrade(), selectTarget.GetIndex()), out var left) && left > 0;
    }

    /// <summary>The same check on storage positions, taken in order; positions outside the storage are skipped.</summary>
    public bool Minimum_Monster_Check(List<int> monsterInventoryIndex, MonsterInstance selectTarget)
    {
        var list = G.invenMonster;
        var chosen = monsterInventoryIndex.Where(p => p >= 0 && p < list.Count).Select(p => list[p]).ToList();
        return Minimum_Monster_Check(chosen, selectTarget);
    }
}
