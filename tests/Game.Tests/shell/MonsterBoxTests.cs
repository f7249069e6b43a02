/*
 * Checks the monster storage of the player state: filling, replacing, removing, lookups, the
 * collection book and the results of growing a monster. A test builds a box of a given size, sends
 * records through AddMonster or calls the global object directly, and then reads the places, the
 * count and the calls made on the fake menus. Empty places read as -1, and owned monsters stay
 * packed at the front, which the removal tests rely on.
 */
using Game.Data;
using Game.Shell;
using Game.Tests.Data;

namespace Game.Tests.Shell;

public class MonsterBoxTests
{
    /// <summary>
    /// The size is set before the monsters are added, so they land in existing places; the rest
    /// stay empty. The monsters share grade 1 and kind 1, and the caller disposes the result.
    /// </summary>
    private static PlayerStateShell Box(int size, params long[] numbers)
    {
        var p = new PlayerStateShell();
        p.Global.setUserMonsterStorage(size);
        foreach (var n in numbers)
        {
            p.AddMonster(n, 1, 1);
        }

        return p;
    }

    [Fact]
    public void Monsters_fill_empty_places_in_arrival_order_then_append()
    {
        using var p = Box(3, 11, 12);
        Assert.True(p.M.invenMonsterResetting);
        p.AddMonster(13, 2, 1);
        p.M.invenMonsterResetting = false;
        // 13 has taken the third and last place, so 14 finds the box full and lengthens it to
        // four. Appending leaves the flag down, whereas filling the box had raised it.
        p.AddMonster(14, 2, 2);

        Assert.Equal(new long[] { 11, 12, 13, 14 }, p.MonsterNumbers());
        Assert.Equal(4, p.Global.monsterCount);
        Assert.False(p.M.invenMonsterResetting);
    }

    [Fact]
    public void A_record_for_a_held_number_replaces_it_in_place()
    {
        using var p = Box(4, 11, 12, 13);
        // The number decides, not the kind: 12 keeps place 1 and takes on the new grade and level,
        // while the count stays at 3.
        p.AddMonster(12, 2, 3, level: 9);

        Assert.Equal(new long[] { 11, 12, 13, -1 }, p.MonsterNumbers());
        Assert.Equal((3, 9, 2), (p.Global.monsterCount, p.Global.invenMonster[1].LV, p.Global.getMonsterGrade(12)));
    }

    [Fact]
    public void A_monster_of_a_kind_the_catalogue_lacks_is_logged_and_not_stored()
    {
        using var p = Box(2);
        using var log = new LogCapture();
        p.AddMonster(11, 7, 99);

        Assert.Equal(0, p.Global.monsterCount);
        Assert.False(p.Global.isInventoryMonsterExists(11));
        Assert.True(log.Has("[SC_Global] -> addMonsterToStorage"));
    }

    [Fact]
    public void Removing_moves_the_last_owned_monster_into_the_place()
    {
        using var p = Box(5, 11, 12, 13);
        // 99 is not held and is passed over. 13, the last owned monster, fills the gap at place 0,
        // so the order of arrival is not kept.
        p.Global.deleteMonsterFromStorage(new long[] { 11, 99 });

        Assert.Equal(new long[] { 13, 12, -1, -1, -1 }, p.MonsterNumbers());
        Assert.Equal(2, p.Global.monsterCount);
        // The menu is told once for the whole batch, not once per number.
        Assert.Equal(new[] { "InvenMonsterResetting 9", "Select_Monster_Set 0 20", "SetSelectMonster 0 20" }, p.M.Monster.Calls);
        p.Global.deleteMonsterFromStorage(new long[] { 12 });
        // Changes nothing, as 5 is neither a number held here nor one of the places 0 to 4.
        p.Global.Storage_Monster_Remove(5);
        Assert.Equal(new long[] { 13, -1, -1, -1, -1 }, p.MonsterNumbers());
    }

    [Fact]
    public void Removing_a_material_keeps_the_menu_on_the_monster_it_showed()
    {
        using var p = Box(5, 11, 12, 13);
        // Place 2 shows monster 13. Removing 11 moves 13 to place 0, and the selection has to
        // follow it there; an unchanged 2 would point at an empty place.
        p.M.Monster.invenMonsterSelectIndex = 2;
        p.Global.deleteMonsterFromStorage(11L);

        Assert.Equal(0, p.M.Monster.invenMonsterSelectIndex);
        Assert.Equal(new long[] { 13, 12, -1, -1, -1 }, p.MonsterNumbers());
    }

    [Fact]
    public void Lookups_of_numbers_not_held_answer_empty_values()
    {
        using var p = Box(2, 11);
        var g = p.Global;

        // Number 0 answers index 0, while an unknown number such as 99 answers -1, so callers
        // cannot test for just one of them. The grade is 0 in both cases.
        Assert.Equal((0, 0, -1, 0), (g.getMonsterIndex(0), g.getMonsterGrade(0), g.getMonsterIndex(99), g.getMonsterGrade(99)));
        Assert.False(MonsterInstance.IsExists(g.GetMonsterInstance(99)));
        Assert.False(g.isInventoryMonsterExists(-1));
        Assert.Equal(-1, g.Get_MonsterInstance_ID(-1));
        // The answer is the index of the kind, not the place: 11 lies in place 0 but is of kind 1.
        Assert.Equal(1, g.getMonsterIndex(11));
        Assert.Equal(("Drop", "Drop +2"), (g.getMonsterName(1, 2, 0), g.getMonsterName(1, 2, 2)));
        Assert.Equal(string.Empty, g.getMonsterName(9, 9, 0));
    }

    [Fact]
    public void New_kinds_are_marked_owned_in_the_book_except_the_numbers_from_1000_on()
    {
        using var p = Box(5);
        // The character at position kind minus one is the book mark. Kind 1 turns its 0 into 1,
        // kind 2 keeps its higher 3, and 1001 is stored in the box without touching the string,
        // which gives "1300".
        p.Global.setMonsterCollectionGrade2("0300");
        p.AddMonster(11, 2, 1);
        p.AddMonster(12, 2, 2);
        p.AddMonster(13, 2, 1001);

        Assert.Equal("1300", p.Global.monsterDictionary[1]);
        Assert.Equal(3, p.Global.monsterCount);
    }

    /// <summary>
    /// Summons stack the monster for display, but the ten-fold one leaves the discount flag alone.
    /// A fusion reports to the monster menu, and mail or collection gifts open the social panel. A
    /// stage reward has no follow-up among those checked.
    /// </summary>
    [Theory]
    [InlineData(SC_Global.MONSTER_ADD_TYPE.SPAWN, 1, true, 0, 0)]
    [InlineData(SC_Global.MONSTER_ADD_TYPE.SPAWN_DAILY, 1, true, 0, 0)]
    [InlineData(SC_Global.MONSTER_ADD_TYPE.SPAWN_10, 1, false, 0, 0)]
    [InlineData(SC_Global.MONSTER_ADD_TYPE.FUSION, 0, false, 1, 0)]
    [InlineData(SC_Global.MONSTER_ADD_TYPE.MESSAGE_GET, 0, false, 0, 1)]
    [InlineData(SC_Global.MONSTER_ADD_TYPE.EVENT_DURATION_COLLECTION, 0, false, 0, 1)]
    [InlineData(SC_Global.MONSTER_ADD_TYPE.STAGE_REWARD, 0, false, 0, 0)]
    public void Each_caller_gets_its_follow_up(SC_Global.MONSTER_ADD_TYPE caller, int stacked, bool discount, int fusions, int shown)
    {
        using var p = Box(2);
        p.AddMonster(11, 2, 3, caller: caller);

        Assert.Equal((stacked, discount), (p.M.Rooting.Stacked.Count, p.M.Rooting.discountMonster));
        Assert.Equal(fusions, p.M.Monster.Calls.Count(c => c.StartsWith("SynthesisApplyCheckSuccess 11", StringComparison.Ordinal)));
        Assert.Equal(shown, p.M.Social.MonsterPanel.Resets);
        if (shown == 1)
        {
            Assert.Equal(5, p.M.Social.MonsterPanel.ins!.index);
        }
    }

    /// <summary>
    /// Type 0 takes over level and experience; type 1 leaves the level at 5 and the experience at
    /// 0, yet still marks the book because the reported level is 30. Level 29 is not enough, and a
    /// mark of 3 is not lowered to 2.
    /// </summary>
    [Theory]
    [InlineData(0, 30, '1', 30, '2')]
    [InlineData(1, 30, '1', 5, '2')]
    [InlineData(0, 29, '1', 29, '1')]
    [InlineData(0, 30, '3', 30, '3')]
    public void Growth_results_set_the_monster_and_mark_level_30_in_the_book(int type, int level, char before, int levelAfter, char after)
    {
        using var p = Box(2);
        // A char plus a string joins to text, such as "100". The first character belongs to kind
        // 1, which is added next.
        p.Global.setMonsterCollectionGrade1(before + "00");
        p.AddMonster(11, 1, 1, level: 5);
        p.Global.updateMonsterAddExp(11, 2, level, 777, 40, 50, 60, type);

        var m = p.Global.GetMonsterInstance(11);
        Assert.Equal((levelAfter, 2, 40, 50, 60), (m.LV, m.TRANSCENDENCE, m.POWER, m.VITAL, m.INT));
        Assert.Equal(type == 1 ? 0 : 777, m.exp);
        Assert.Equal(after, p.Global.monsterDictionary[0]![0]);
    }

    [Fact]
    public void Transcendence_and_restat_results_reach_the_monster_and_the_menu()
    {
        using var p = Box(2, 11);
        var g = p.Global;
        g.monsterTranscendenceFail(11, 15);
        Assert.Equal(15, g.GetMonsterInstance(11).transcendenceRateUp);
        // Success also clears the rate of 15 that the failure had stored, which is why 0 is
        // expected below.
        g.monsterTranscendenceSuccess(11, 3, 1, 2, 3);
        g.monsterStatsChangeUpdate(11, 7, 8, 9);
        g.updateMonsterAddExpBySageStone(11, 3, 12, 500, 7, 8, 9);

        var m = g.GetMonsterInstance(11);
        Assert.Equal((3, 0, 7, 8, 9, 12), (m.TRANSCENDENCE, m.transcendenceRateUp, m.POWER, m.VITAL, m.INT, m.LV));
        // One menu call per result, in the order the results came in.
        Assert.Equal(new[] { "EvolutionApplyCheckFail", "EvolutionApplyCheckSuccess 11", "RestatAcceptSuccess 7 8 9", "ExpApplyCheckSuccess 12 500" }, p.M.Monster.Calls);
    }
}
