using System.Numerics;

namespace Game.Adventure;

/// <summary>The battle team's dominant element, by the stat points of its monsters per element.</summary>
public sealed class SC_TravelElementalPositionReset : Component
{
    public const int ELEMENT_SUMS = 6;

    /// <summary>Element whose sum wins a tie for the largest.</summary>
    public const int PREFERRED_ON_TIE = 3;

    public static Vector3 beforePos;

    public SceneObject? panel;
    public Vector3[] elementalPos = new Vector3[6];

    /// <summary>-1 for a team whose first three slots are not all filled; otherwise the dominant element id.</summary>
    public int GetDecomp()
    {
        var g = SC_Global.Ins;
        for (var i = 0; i < 3; i++)
        {
            if (g.battleMonster[g.battleTeam, i] <= 0)
            {
                return -1;
            }
        }

        var catalogue = g.dataBase is { } db && db != null ? db.monsterInformation : Array.Empty<MonsterInformation>();
        var members = new List<(int Id, int Stats)>();
        for (var i = 0; i < Config.BATTLE_TEAM_MONSTER_COUNT; i++)
        {
            var number = g.battleMonster[g.battleTeam, i];
            var monster = number > 0 ? g.GetMonsterInstance(number) : null;
            if (monster == null || monster.INVEN_INDEX < 0 || monster.INVEN_INDEX >= catalogue.Length)
            {
                continue;
            }

            var rows = catalogue[monster.INVEN_INDEX].elemental;
            if (rows.Length > 0 && Elemental.GetElemental(rows[0]) is { } element)
            {
                members.Add((element.id, monster.POWER + monster.VITAL + monster.INT));
            }
        }

        return Dominant(members);
    }

    /// <summary>
    /// The id with the largest summed stats among ids 0-5 (others are skipped); the first of equal
    /// sums, except that id 3 wins whenever it holds the largest. -1 when every sum is 0.
    /// </summary>
    public static int Dominant(IEnumerable<(int Id, int Stats)> members)
    {
        var sums = new int[ELEMENT_SUMS];
        foreach (var (id, stats) in members)
        {
            if (id is >= 0 and < ELEMENT_SUMS)
            {
                sums[id] += stats;
            }
        }

        var best = 0;
        var result = -1;
        for (var id = 0; id < ELEMENT_SUMS; id++)
        {
            if (sums[id] > best)
            {
                best = sums[id];
                result = id;
            }
        }

        return result >= 0 && sums[PREFERRED_ON_TIE] == best ? PREFERRED_ON_TIE : result;
    }
}
