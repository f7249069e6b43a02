/*
 * Checks the rules behind the mock battle: editing the four team slots, choosing which monsters
 * are offered, and rewriting the scenario with the chosen team and random enemies. The rules are
 * called as plain static methods on arrays, lists and a scenario built here, so no shell world is
 * needed. Assign and Rewrite change what they are given, and the tests look at the same objects
 * afterwards.
 */
using Game.Battle;
using Game.Data;
using Game.Story;
using Game.Tests.Data;

namespace Game.Tests.Battle.Results;

public sealed class MockBattleRulesTests
{
    /// <summary>
    /// Each row gives the slots, the edited index, the touched code and the slots afterwards; -1 is
    /// an empty slot.
    /// </summary>
    public static TheoryData<int[], int, int, int[]> Touches => new()
    {
        // Into an empty slot.
        { new[] { -1, -1, -1, -1 }, 0, 12, new[] { 12, -1, -1, -1 } },
        // A monster standing elsewhere moves here and leaves the edited slot's old value behind.
        { new[] { -1, 12, -1, -1 }, 0, 12, new[] { 12, -1, -1, -1 } },
        { new[] { 4, -1, 12, -1 }, 0, 12, new[] { 12, -1, 4, -1 } },
        { new[] { 4, 9, 12, 16 }, 3, 4, new[] { 16, 9, 12, 4 } },
        // Touching the edited slot's own monster empties it.
        { new[] { 4, 9, -1, -1 }, 1, 9, new[] { 4, -1, -1, -1 } },
    };

    [Theory]
    [MemberData(nameof(Touches))]
    public void A_touch_fills_moves_swaps_or_empties_a_slot(int[] slots, int edited, int code, int[] after)
    {
        MockBattleRules.Assign(slots, edited, code);
        Assert.Equal(after, slots);
    }

    [Fact]
    public void Only_grade_seven_book_monsters_without_a_new_monster_offer_are_listed()
    {
        // Row takes the grade first and the code second. Code 3 fails on its grade, 4 and 11 on
        // their dictionary value, and 9 only on the offer below.
        var rows = new[]
        {
            CatalogueScope.Row(7, 2), CatalogueScope.Row(6, 3), CatalogueScope.Row(7, 4, dictionary: 2),
            CatalogueScope.Row(7, 9), CatalogueScope.Row(7, 11, dictionary: 0), CatalogueScope.Row(7, 12),
        };

        // An offer long over still keeps its monster off the list.
        var offers = new List<NewMonster> { new(9, 0, 0, 1, 1) };

        Assert.Equal(new[] { 2, 12 }, MockBattleRules.Listed(rows, offers));
        // Without an offer list nothing is held back, so 9 returns.
        Assert.Equal(new[] { 2, 9, 12 }, MockBattleRules.Listed(rows, null));
    }

    /// <summary>
    /// Allies start at index 100 and enemies at 200, so an entry that was not rewritten is easy to
    /// recognise. The story part comes first, which puts the battle at part 1.
    /// </summary>
    private static Scenario MockScenario(int enemies)
    {
        var s = new Scenario { name = "Tutorial_MockBattle" };
        for (var i = 0; i < 4; i++)
        {
            s.allyMonster.Add(new MonsterSimple { index = 100 + i, level = 60 });
        }

        s.part.Add(new ScenarioPart { type = ScenarioPart.ScenarioType.STORY });
        var battle = new ScenarioPart { type = ScenarioPart.ScenarioType.BATTLE };
        for (var i = 0; i < enemies; i++)
        {
            battle.inner.monster.Add(new MonsterSimple { index = 200 + i, level = 60 });
        }

        s.part.Add(battle);
        return s;
    }

    [Fact]
    public void The_team_takes_the_chosen_rows_and_the_enemies_are_distinct_draws_from_the_pool()
    {
        var scenario = MockScenario(4);
        var pool = new List<int> { 2, 4, 9, 11, 12, 14 };
        var random = new Random(3);

        // The first delegate picks a position below n, the second turns a code into a row index;
        // the factor of ten shows that the conversion was applied, as 2 becomes 20.
        MockBattleRules.Rewrite(scenario, new[] { 2, 4, 9, 11 }, pool, n => random.Next(n), code => code * 10);

        Assert.Equal(new[] { 20, 40, 90, 110 }, scenario.allyMonster.Select(m => m.index));
        var enemies = scenario.part[1].inner.monster.Select(m => m.index).ToList();
        Assert.Equal(4, enemies.Distinct().Count());
        Assert.All(enemies, e => Assert.Contains(e / 10, new[] { 2, 4, 9, 11, 12, 14 }));
        // Each draw removes its code from the pool, which keeps the enemies distinct: six codes
        // less four enemies leave two.
        Assert.Equal(2, pool.Count);
        Assert.All(scenario.part[1].inner.monster, m => Assert.Equal(60, m.level));
    }

    [Fact]
    public void An_empty_pool_leaves_the_remaining_enemies_as_the_scenario_has_them()
    {
        var scenario = MockScenario(3);
        var pool = new List<int> { 7 };

        MockBattleRules.Rewrite(scenario, new[] { 1, 2, 3, 4 }, pool, _ => 0, code => code);

        // The single code goes to the first enemy; the other two keep 201 and 202.
        Assert.Equal(new[] { 7, 201, 202 }, scenario.part[1].inner.monster.Select(m => m.index));
        Assert.Empty(pool);
    }
}
