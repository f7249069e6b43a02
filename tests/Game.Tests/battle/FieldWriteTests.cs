/*
 * Checks how a text value is converted and stored once an assignment's target is known. Most tests
 * call the Write helper, which puts target texts straight into the AADT_ActionData statics and
 * runs FieldWrites.Write, bypassing the path resolver. The last two run whole scripts, so
 * resolver, arithmetic and writer are exercised together. The expected values set the conversion
 * rules: whole-number fields drop the fraction, unreadable numbers become 0, and targets that
 * cannot be found change nothing.
 */
using System.Globalization;
using Game.Battle;
using static Game.Tests.Battle.X;

namespace Game.Tests.Battle;

[Collection(ScriptEngineCollection.Name)]
public sealed class FieldWriteTests
{
    /// <summary>Runs the write step for a target text as the resolver leaves it.</summary>
    private static void Write(string monster, string buff, string skill, string newText)
    {
        // An empty script is enough here, since the run supplies context such as the script name
        // used in log messages.
        var aadt = ScriptTestKit.Script("");
        AADT_ActionData.monsterEdit = monster;
        AADT_ActionData.buffEdit = buff;
        AADT_ActionData.skillEdit = skill;
        // The run carries no target of its own, so the three statics must be filled before this
        // call.
        FieldWrites.Write(new StatementRun(aadt, new AADT_Action { type = "연산" }, "테스트", "Arithmetic", Array.Empty<AADT_Action>(), Array.Empty<string>()), newText);
    }

    /// <summary>
    /// Looks up a public property by name, so a misspelt name in a row fails with a null reference.
    /// Invariant culture keeps the decimal point the same on each machine; booleans come out as
    /// "True" or "False".
    /// </summary>
    private static string Read(object holder, string property) =>
        Convert.ToString(holder.GetType().GetProperty(property)!.GetValue(holder), CultureInfo.InvariantCulture)!;

    /// <summary>
    /// Fractions are cut towards zero, so 2.9 gives 2 and -2.9 gives -2, and mp does not go below
    /// 0. The seal takes an exact element name: a trailing space or a digit gives -1. A flag
    /// becomes true from "참", not from "true". The hp row has more digits than a float can hold, so
    /// it fails if the value passes through one.
    /// </summary>
    [Theory]
    [InlineData("dmgMult", "1.25", "dmgMult", "1.25")]
    [InlineData("criRateDef", "0.3", "criRateDef", "0.3")]
    [InlineData("activePoint", "55.5", "activePoint", "55.5")]
    [InlineData("dmgMult", "abc", "dmgMult", "0")]
    [InlineData("hp", "12345678.25", "hp", "12345678.25")]
    [InlineData("hpMax", "2000", "hpMax", "2000")]
    [InlineData("mp", "-5", "mp", "0")]
    [InlineData("mp", "7.9", "mp", "7")]
    [InlineData("stunLevel", "2.9", "stunLevel", "2")]
    [InlineData("stunLevel", "-2.9", "stunLevel", "-2")]
    [InlineData("agrroLevel", "7.6", "agrroLevel", "7")]
    [InlineData("nextSkillIndex", "2", "nextSkillIndex", "2")]
    [InlineData("seal", "빛", "seal", "4")]
    [InlineData("seal", "빛 ", "seal", "-1")]
    [InlineData("seal", "3", "seal", "-1")]
    [InlineData("latestAvoid", "참", "latestAvoid", "True")]
    [InlineData("latestCritical", "true", "latestCritical", "False")]
    [InlineData("agrro", "3", "agrroTarget", "3")]
    [InlineData("nothing", "3", "dmgMult", "1")]
    public void A_fighter_field_is_written_by_its_kind(string field, string text, string property, string expected)
    {
        using var kit = new ScriptTestKit();
        var battle = kit.Battle(2, 0);

        Write("varM1." + field, "", "", text);

        Assert.Equal(expected, Read(battle.fighters[1], property));
        // Both log checks also require silence on the other rows, so a new message for a valid
        // value would fail here.
        Assert.Equal(field == "dmgMult" && text == "abc", kit.Logged("'abc' Value is not float"));
        // An unknown field name is logged and leaves the fighter alone, which is why its row
        // expects dmgMult to keep its default of 1.
        Assert.Equal(field == "nothing", kit.Logged("테스트 스크립트/테스트/ monster edit fail: nothing"));
    }

    [Theory]
    [InlineData("statAttMult", "1.5", "statAttMult", "1.5")]
    [InlineData("statDefAdd", "12", "statDefAdd", "12")]
    [InlineData("statIntMult", "0.5", "statIntMult", "0.5")]
    public void Stat_modifiers_go_to_the_monster_record(string field, string text, string property, string expected)
    {
        using var kit = new ScriptTestKit();
        var battle = kit.Battle(1, 0);

        Write("varM0." + field, "", "", text);

        // These modifiers are stored on the fighter's monster record, so the value is read from
        // ins and not from the fighter.
        Assert.Equal(expected, Read(battle.fighters[0].ins!, property));
    }

    /// <summary>
    /// Writing level 2 onto a fighter taunted by target 3 resets the target to -1, while target 0
    /// stays. The level is stored in both cases.
    /// </summary>
    [Theory]
    [InlineData(3, -1, 2, -1, 2)]
    [InlineData(0, -1, 2, 0, 2)]
    public void Fascination_clears_a_taunt_target_first(int agrroTarget, int fascination, int written, int expectedTarget, int expectedLevel)
    {
        using var kit = new ScriptTestKit();
        var fighter = kit.Battle(1, 0).fighters[0];
        fighter.agrroTarget = agrroTarget;
        fighter.fascinationLevel = fascination;

        Write("varM0.fascinationLevel", "", "", ScriptText.Of(written));

        Assert.Equal((expectedTarget, expectedLevel), (fighter.agrroTarget, fighter.fascinationLevel));
    }

    [Fact]
    public void A_taunt_is_not_set_on_a_fascinated_fighter()
    {
        using var kit = new ScriptTestKit();
        var fighter = kit.Battle(1, 0).fighters[0];
        // Level 0 is already a fascination; -1 means none. The taunt write is therefore refused
        // and the target remains -1.
        fighter.fascinationLevel = 0;

        Write("varM0.agrro", "", "", "3");

        Assert.Equal(-1, fighter.agrroTarget);
    }

    /// <summary>
    /// The digit after "cooltime" selects the slot, and 3.7 turns is stored as 3. A fighter that
    /// does not exist, a missing field name and a non-numeric index must all leave fighter 0
    /// untouched, without an exception.
    /// </summary>
    [Theory]
    [InlineData("varM0.cooltime2", "3.7", new[] { 0, 0, 3, 0 })]
    [InlineData("varM0.cooltime3", "1", new[] { 0, 0, 0, 1 })]
    [InlineData("varM5.cooltime0", "1", new[] { 0, 0, 0, 0 })]
    [InlineData("varM0", "1", new[] { 0, 0, 0, 0 })]
    [InlineData("varMx.cooltime0", "1", new[] { 0, 0, 0, 0 })]
    public void Cooldown_slots_take_whole_turns_and_bad_targets_change_nothing(string target, string text, int[] expected)
    {
        using var kit = new ScriptTestKit();
        var fighter = kit.Battle(1, 0).fighters[0];

        Write(target, "", "", text);

        Assert.Equal(expected, fighter.skillCooltime);
    }

    [Theory]
    [InlineData("effectCount", "4.8", "4")]
    [InlineData("intValue1", "-3.5", "-3")]
    [InlineData("OpponentMonster", "2", "2")]
    [InlineData("buffType", "2", "2")]
    [InlineData("floatValue1", "0.125", "0.125")]
    [InlineData("effectPower", "x", "0")]
    [InlineData("elemental", "13", "13")]
    [InlineData("name", "9", "")]
    public void A_buff_field_is_written_by_its_kind(string field, string text, string expected)
    {
        using var kit = new ScriptTestKit();
        kit.Battle(1, 0);
        // The first buff takes id 0, so the one under test gets id 1 and matches "varB1". Writing
        // to the wrong buff would then be noticed.
        AADT_Data.BuffListAdd(new Buff());
        // Starting from 7 shows that the unreadable "x" really stores 0 rather than skipping the
        // write.
        var buff = new Buff { effectPower = 7f };
        AADT_Data.BuffListAdd(buff);

        Write("", "varB1." + field, "", text);

        // The field name in a target can differ from the property behind it: buffType is stored in
        // buffTypeIndex. An elemental write must leave exactly one entry, or Single throws. The
        // name is not writable, so it stays empty.
        var actual = field switch
        {
            "effectCount" => ScriptText.Of(buff.effectCount),
            "intValue1" => ScriptText.Of(buff.intValue1),
            "OpponentMonster" => ScriptText.Of(buff.OpponentMonster),
            "buffType" => ScriptText.Of(buff.buffTypeIndex),
            "floatValue1" => ScriptText.Of(buff.floatValue1),
            "effectPower" => ScriptText.Of(buff.effectPower),
            "elemental" => ScriptText.Of(buff.elemental.Single()),
            _ => buff.name ?? "",
        };
        Assert.Equal(expected, actual);
    }

    [Fact]
    public void A_write_to_a_buff_no_one_has_is_logged()
    {
        using var kit = new ScriptTestKit();
        kit.Battle(1, 0);

        Write("", "varB9.effectCount", "", "1");

        Assert.True(kit.Logged("9 id buff is not exists."));
    }

    [Fact]
    public void The_skill_cooldown_write_sets_the_acting_fighters_chosen_slot()
    {
        using var kit = new ScriptTestKit();
        var battle = kit.Battle(2, 0);
        // The skill target names no fighter or slot; both come from the battle. Owner 1 and skill
        // index 2 select fighters[1].skillCooltime[2], and 3.9 is cut to 3.
        battle.TURN_OWNER = 1;
        battle.attackMonsterSelectSkillIndex = 2;

        ScriptTestKit.Script(Assign(F("스킬 속성", V("현재 쿨타임")), "＝", V("3.9"))).GetResult("테스트");

        Assert.Equal(new[] { 0, 0, 3, 0 }, battle.fighters[1].skillCooltime);
        Assert.Equal(new[] { 0, 0, 0, 0 }, battle.fighters[0].skillCooltime);
    }

    [Fact]
    public void An_assignment_through_a_path_writes_the_fighter()
    {
        using var kit = new ScriptTestKit();
        var battle = kit.Battle(2, 0);

        // Two statements in one script show that the second resolves its own target instead of
        // reusing the first. The results are 100 - 30.5 = 69.5, with the fraction kept, and 1 × 2
        // = 2.
        ScriptTestKit.Script(Assign(Info(V("1"), "기본/생명력"), "－", V("30.5"))
            + Assign(Info(V("1"), "스탯/공격력/곱"), "×", V("2"))).GetResult("테스트");

        Assert.Equal(69.5, battle.fighters[1].hp);
        Assert.Equal(2f, battle.fighters[1].dmgMult);
    }
}
