using Game.Data;

namespace LocalServer;

/// <summary>
/// The new-monster tab's draws ("NEW1", "NEW10"), as the tab's guide promises: only monsters of
/// the element on sale, the new monster itself among them. A share of the draws brings the new
/// monster; the others draw a grade by this rule's own weights, then one of the element's kinds
/// of that grade. The premium rate table plays no part.
/// </summary>
public static class NewMonsterDraw
{
    /// <summary>The refusal of a new-monster draw while no new monster is on sale.</summary>
    public const string NotOnSale = "monster_spawn_new_monster_not_on_sale";

    /// <summary>Percent of the draws that bring the new monster itself.</summary>
    public const int NewMonsterPercent = 5;

    /// <summary>The other draws' grade weights; a grade without a kind of the element is left out.</summary>
    public static readonly (int Grade, int Weight)[] Grades = { (3, 70), (4, 25), (5, 5) };

    /// <summary>The draw codes of the new-monster tab.</summary>
    public static bool IsNewMonsterCode(string code) => code is "NEW1" or "NEW10";

    /// <summary>What a sale draws from: the new monster's catalogue row and, by grade, the element's other rows.</summary>
    public sealed record Pool(int NewMonsterRow, IReadOnlyList<(int Grade, int Weight, IReadOnlyList<int> Rows)> Others);

    /// <summary>
    /// The pool of the entry on sale at <paramref name="now"/>; null when none is on sale, or its
    /// element or monster is not one the catalogue has (the entry cannot be drawn).
    /// </summary>
    public static Pool? OnSale(LocalGameServer server, long now) =>
        NewMonsterSaleWindow.OnSale(server.ClientSettings, now) is { } entry ? PoolOf(StageCatalog.Shared.Monsters, entry) : null;

    /// <summary>
    /// The new monster is the row with the entry's code and element (the highest grade when the
    /// catalogue has several); the others are the element's rows of each weighted grade.
    /// </summary>
    public static Pool? PoolOf(IReadOnlyList<MonsterInformation> catalogue, NewMonsterSaleWindow.Entry entry)
    {
        var element = MonsterRules.ElementRowOf(entry.Element);
        var ofElement = Enumerable.Range(0, catalogue.Count).Where(i => catalogue[i].elemental[0] == element).ToList();
        var newRow = ofElement.Where(i => catalogue[i].gradeCode == entry.MonsterIndex).OrderByDescending(i => catalogue[i].grade).DefaultIfEmpty(-1).First();
        if (element < 0 || newRow < 0)
        {
            return null;
        }

        var others = Grades
            .Select(g => (g.Grade, g.Weight, Rows: (IReadOnlyList<int>)ofElement.Where(i => i != newRow && catalogue[i].grade == g.Grade).ToList()))
            .Where(g => g.Weight > 0 && g.Rows.Count > 0)
            .ToList();
        return new Pool(newRow, others);
    }

    /// <summary>
    /// The catalogue rows of <paramref name="count"/> draws. A guaranteed draw that brought nothing
    /// of the guaranteed grade or above turns its last draw into the element's lowest such grade,
    /// or into the new monster when the element has none.
    /// </summary>
    public static int[] Rows(Pool pool, IReadOnlyList<MonsterInformation> catalogue, int count, bool guarantee, Random random)
    {
        var rows = new int[count];
        var total = pool.Others.Sum(g => g.Weight);
        for (var i = 0; i < count; i++)
        {
            rows[i] = total == 0 || random.Next(100) < NewMonsterPercent ? pool.NewMonsterRow : Other(pool, total, random);
        }

        if (guarantee && count > 0 && rows.All(r => catalogue[r].grade < SummonActions.GuaranteedGrade))
        {
            var lift = pool.Others.Where(g => g.Grade >= SummonActions.GuaranteedGrade).OrderBy(g => g.Grade).Select(g => g.Rows).FirstOrDefault();
            rows[^1] = lift is null ? pool.NewMonsterRow : lift[random.Next(lift.Count)];
        }

        return rows;
    }

    private static int Other(Pool pool, int total, Random random)
    {
        var roll = random.Next(total);
        foreach (var (_, weight, rows) in pool.Others)
        {
            if ((roll -= weight) < 0)
            {
                return rows[random.Next(rows.Count)];
            }
        }

        return pool.NewMonsterRow;
    }
}
