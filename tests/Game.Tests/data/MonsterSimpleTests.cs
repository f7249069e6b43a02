/*
 * Checks the compact monster spec: its empty defaults, the stat ceiling, and its conversion to a
 * full record. GetInstance copies row, level, upgrade and stats, and the tests then read grade and
 * HP from the result, which needs an open CatalogueScope. An empty spec must convert to a record
 * that counts as not existing.
 */
using Game.Data;

namespace Game.Tests.Data;

[Collection(ConfigStateCollection.Name)]
public class MonsterSimpleTests
{
    [Fact]
    public void A_new_spec_is_an_empty_slot()
    {
        var spec = new MonsterSimple();
        Assert.Equal((-1, -1, 0, 0), (spec.index, spec.level, spec.evolution, spec.transcendence));
        Assert.Equal(new[] { 0, 0, 0 }, spec.stat);
        Assert.All(spec.item, s => Assert.Equal(-1, s.itemNo));
        Assert.Equal((0, false, false, ""), (spec.dropMoney, spec.dropEgg, spec.dropEventItem, spec.dropEnchant));
    }

    /// <summary>
    /// Grades 0 and 8 lie outside the range that has a ceiling and give 0 whatever the level and
    /// upgrade.
    /// </summary>
    [Theory]
    [InlineData(5, 30, 3, 1752)]
    [InlineData(1, 1, 0, 103)]
    [InlineData(7, 10, 1, 3220)]
    [InlineData(8, 30, 5, 0)]
    [InlineData(0, 30, 5, 0)]
    public void Stat_ceiling_by_grade(int grade, int level, int upgrade, int expected) =>
        Assert.Equal(expected, MonsterSimple.GetMaxStat(grade, level, upgrade));

    [Fact]
    public void A_spec_becomes_an_unowned_record_without_form_or_stones()
    {
        using var scope = CatalogueScope.WithMonsters(CatalogueScope.Row(1, 1), CatalogueScope.Row(4, 2));
        // Form 2 and the stone are set only to prove that they are dropped: the record has form 0
        // and empty slots.
        var spec = new MonsterSimple { index = 1, evolution = 2, transcendence = 3, level = 17, stat = new[] { 300, 200, 100 } };
        spec.item[0] = new ItemInstance(77, "2:3:0:0:10:0:0:0:0:0:0:0:0:0:0:0:0");

        var monster = spec.GetInstance();
        Assert.Equal((-1L, 1, 17, 3, 0, 0), (monster.pid, monster.INVEN_INDEX, monster.LV, monster.TRANSCENDENCE, monster.exp, monster.EVOLUTION));
        Assert.Equal((300, 200, 100), (monster.POWER, monster.VITAL, monster.INT));
        Assert.Equal((300, 200, 100), (monster.baseAtt, monster.baseDef, monster.baseInt));
        Assert.All(monster.item, s => Assert.Equal(-1, s.itemNo));
        Assert.Equal(4, monster.GetGrade());
        // Grade 4 contributes 2250, so HP is 25 × 200 + 2250 = 7250.
        Assert.Equal(25 * 200 + 2250, monster.GetMaxHp());
    }

    [Fact]
    public void An_empty_spec_gives_an_empty_record()
    {
        using var scope = CatalogueScope.WithMonsters(CatalogueScope.Row(1, 1));
        var monster = new MonsterSimple().GetInstance();
        Assert.Equal((-1, -1, 0), (monster.INVEN_INDEX, monster.LV, monster.GetGrade()));
        Assert.False(MonsterInstance.IsExists(monster));
    }
}
