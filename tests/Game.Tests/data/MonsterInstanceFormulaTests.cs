/*
 * Pins the numbers that battle formulas give for a monster with known stats, and what they answer
 * when the record has no usable row. Tests open a CatalogueScope whose row 0 sets the grade, build
 * a record pointing at that row, and compare results worked out by hand. The record holds only a
 * row index, so the grade part of a formula comes from the catalogue in force at the time of the
 * call.
 */
using Game.Data;

namespace Game.Tests.Data;

// The formulas read Config, so these run in the Config collection.
[Collection(ConfigStateCollection.Name)]
public class MonsterInstanceFormulaTests
{
    /// <summary>
    /// Row index 0 is the second argument, so the monster is grade 3 only while a scope with a
    /// grade 3 row in first place is open.
    /// </summary>
    private static MonsterInstance Grade3(int power = 500, int vital = 400, int intel = 300) =>
        new(7, 0, 10, 0, 0, power, vital, intel, 0);

    /// <summary>
    /// Holds delegates instead of results because the data is built outside the test's scope,
    /// before its row exists. Damage is 4 × 500 + 250 = 2250, and a speed factor of 0.5 turns 160
    /// into 240.
    /// </summary>
    public static TheoryData<string, Func<MonsterInstance, float>, float> Values => new()
    {
        { "damage", m => m.GetDmg(), 2250f },
        { "critical rate", m => m.GetCriticalRate(), 500f / 6190f },
        { "critical multiplier", m => m.GetCriticalMult(), 500f / 4200f + 1.45f },
        { "maximum HP", m => m.GetMaxHp(), 11500f },
        { "defence", m => m.GetDef(), 400f },
        { "accuracy", m => m.GetAccuracy(), 400f / 1550f + 1f },
        { "action speed", m => m.GetAttackSpd(), 160f },
        { "resistance", m => m.GetRes(), 300f / 15300f },
        { "evasion", m => m.GetAvoid(), 300f / 1550f + 0.05f },
        { "speed with factor", m => m.GetAttackSpdMul(0, 0.5f), 240f },
        { "speed without factor", m => m.GetAttackSpdMul(0, 0), 160f },
        { "damage with bonus", m => m.GetDmgPlus(10, 5), 4f * 510f + 250f + 5f },
        { "HP with bonus", m => m.GetMaxHpPlus(4, 100), 25f * 404f + 1500f + 100f },
        { "defence with bonus", m => m.GetDef(10, 2), 412f },
        { "absorption", m => m.GetAbsorption(), 0f },
        { "damage reduction", m => m.GetDmgReg(), 0f },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void Battle_values_follow_the_stat_formulas(string what, Func<MonsterInstance, float> value, float expected)
    {
        using var scope = CatalogueScope.WithMonsters(CatalogueScope.Row(3, 1));
        // The tolerance absorbs float rounding in the ratios. For values above 10000 neighbouring
        // floats lie further apart than that, so those must match exactly.
        Assert.True(MathF.Abs(expected - value(Grade3())) < 1e-4f, what);
    }

    [Fact]
    public void Maximum_HP_truncates_toward_zero()
    {
        using var scope = CatalogueScope.WithMonsters(CatalogueScope.Row(3, 1));
        var monster = Grade3();
        monster.statDefAdd = 0.036f; // 25 × 400.036 + 1500 ≈ 11500.9
        // Rounding to nearest would give 11501.
        Assert.Equal(11500, monster.GetMaxHp());
    }

    [Fact]
    public void Modifiers_apply_to_the_final_stats()
    {
        using var scope = CatalogueScope.WithMonsters(CatalogueScope.Row(3, 1));
        var monster = Grade3();
        monster.statAttMult = 2f;
        monster.statAttAdd = 10f;
        // The multiplier goes first: 500 × 2 + 10 = 1010, whereas adding first would give 1020.
        Assert.Equal(1010f, monster.GetFinalAtt());
        Assert.Equal(4f * 1010f + 250f, monster.GetDmg());
    }

    [Fact]
    public void Formulas_read_the_current_tuning_constants()
    {
        using var scope = CatalogueScope.WithMonsters(CatalogueScope.Row(3, 1));
        // Config is static, so the old value is put back in finally even when the assertion fails;
        // otherwise later tests would compute with 2.
        var previous = Config.monster_stat_power_attack;
        try
        {
            Config.monster_stat_power_attack = 2f;
            Assert.Equal(1250f, Grade3().GetDmg());
        }
        finally
        {
            Config.monster_stat_power_attack = previous;
        }
    }

    [Fact]
    public void An_empty_record_counts_as_grade_zero()
    {
        using var scope = CatalogueScope.WithMonsters(CatalogueScope.Row(3, 1));
        var empty = new MonsterInstance(-1, -1, -1, 0, 0, 0, 400, 0, 0);
        Assert.False(MonsterInstance.IsExists(empty));
        Assert.Equal(0, empty.GetGrade());
        Assert.Equal(0, empty.GetIndex());
        Assert.Null(empty.info);
        // The grade term is −750 here, 1500 for grade 3, which fits 750 × (grade − 1) with grade
        // 0.
        Assert.Equal(25 * 400 - 750, empty.GetMaxHp());
        Assert.Equal(0, empty.GetMaxTranscendence());
    }

    /// <summary>
    /// Grade 7 does not follow the grade plus one seen for 1 and 4, so the cap cannot be reduced to
    /// that sum.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(4, 5)]
    [InlineData(7, 28)]
    public void Upgrade_cap_follows_the_grade(int grade, int cap)
    {
        using var scope = CatalogueScope.WithMonsters(CatalogueScope.Row(grade, 1));
        Assert.Equal(cap, new MonsterInstance(1, 0, 1, 0, 0, 1, 1, 1, 0).GetMaxTranscendence());
    }

    [Fact]
    public void Rows_outside_the_table_or_without_a_database_answer_nothing()
    {
        using var scope = CatalogueScope.WithMonsters(CatalogueScope.Row(3, 1));
        // The table has one row, so index 5 lies past its end and must be answered with grade 0,
        // not an exception.
        var past = new MonsterInstance(1, 5, 1, 0, 0, 1, 1, 1, 0);
        Assert.Equal(0, past.GetGrade());
        Assert.Null(past.info);
        SC_DataBase.Current = null;
        Assert.Equal(0, new MonsterInstance(1, 0, 1, 0, 0, 1, 1, 1, 0).GetGrade());
    }
}
