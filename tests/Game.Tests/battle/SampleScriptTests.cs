/*
 * Runs sample scripts by event name against a fake battle and compares, in order, the field writes
 * they ask for. Each test builds a kit, sets the battle fields the script works from, installs the
 * recorder from Writes and then calls GetResult. The recorder only notes a write, so fighters and
 * buffs keep their starting values.
 */
using Game.Battle;

namespace Game.Tests.Battle;

[Collection(ScriptEngineCollection.Name)]
public sealed class SampleScriptTests
{
    private static List<string> Writes(ScriptTestKit kit)
    {
        var writes = new List<string>();
        // Replaces the hook that the kit's constructor sets to FieldWrites.Write, so the recorder
        // must be installed after the kit is built.
        ScriptKinds.FieldWrite = (run, text) => writes.Add(AADT_ActionData.monsterEdit + AADT_ActionData.buffEdit + "=" + text);
        return writes;
    }

    [Fact]
    public void The_heal_sample_raises_the_target_towards_its_maximum()
    {
        using var kit = new ScriptTestKit();
        var battle = kit.Battle(2, 0);
        battle.SKILL_TARGET = 1;
        var writes = Writes(kit);

        new AADTAddon { aadt = "회복" }.GetAADT()!.GetResult("타격시");

        Assert.Equal(new[] { "varM1.hp=400" }, writes);
    }

    [Fact]
    public void The_buff_sample_counts_down_on_turn_end_and_undoes_itself_on_removal()
    {
        using var kit = new ScriptTestKit();
        var battle = kit.Battle(1, 0);
        var buff = new Buff { buffTypeIndex = 0 };
        AADT_Data.BuffListAdd(buff);
        battle.THIS_BUFF = buff;
        battle.BUFF_OWNER = 0;
        var writes = Writes(kit);
        var script = BuffType.GetBuffType("공격력 증가")!.aadt[0].GetAADT()!;

        script.GetResult("생성시");
        script.GetResult("턴 종료");
        script.GetResult("제거시");

        // The last dmgMult is 0.8, not 1, because the recorded 1.2 was never stored: both steps
        // start from 1.
        Assert.Equal(new[] { "varB0.effectCount=3", "varM0.dmgMult=1.2", "varB0.effectCount=-2", "varM0.dmgMult=0.8" }, writes);
    }

    [Fact]
    public void Stone_scripts_read_the_ability_value_of_the_running_stone()
    {
        using var kit = new ScriptTestKit();
        var battle = kit.Battle(1, 0);
        battle.ITEM = new FakeStone(20, 0f, 0.05f);
        battle.ITEM_ABILITY_INDEX = 1;
        var writes = Writes(kit);

        new AADTAddon { aadt = "기본/공격력 n% 증가" }.GetAADT()!.GetResult(AADT.AADT_EXCUTE_BATTLE_START);

        // The stone's 0.05 at index 1, raised by its 20 percent, gives 0.06 on top of dmgMult 1.
        Assert.Equal(new[] { "varM0.dmgMult=1.06" }, writes);
    }
}
