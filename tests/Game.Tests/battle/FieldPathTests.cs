/*
 * Checks how scripts read and assign battle values through slash-separated Korean paths, from the
 * path text down to the fighter's field. Reads go through a one-line script built by the Read
 * helper, so parsing, path lookup and number formatting are covered together. Assignment tests run
 * a script as well, but swap the ScriptKinds.FieldWrite hook to see which target texts the
 * resolver leaves in the AADT_ActionData statics. A test has to create its ScriptTestKit, and set
 * up any battle it reads, before a script runs, because scripts find their fighters through shared
 * static state. The remaining tests cover element marks and compare the editor palette with the
 * readers' name lists.
 */
using System.Numerics;
using Game.Battle;
using static Game.Tests.Battle.X;

namespace Game.Tests.Battle;

/// <summary>
/// These tests change static hooks and target texts. xUnit does not run classes of the same
/// collection in parallel, so sharing this one keeps them from overwriting each other's state.
/// </summary>
[Collection(ScriptEngineCollection.Name)]
public sealed class FieldPathTests
{
    /// <summary>
    /// The fighter number goes in as script text and is an index into battle.fighters. The result
    /// is the text a script author would see, so expectations are strings such as "참" or "0.1".
    /// </summary>
    private static string Read(string path, int fighter = 1) =>
        ScriptTestKit.Script(Return(Info(V(fighter.ToString()), path))).GetResult("테스트");

    /// <summary>
    /// Rows without a matching setup line below rely on the kit's default fighter. An unset target
    /// or next skill reads as -1, while an unknown path gives empty text instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("스탯/공격력/합", "0")]
    [InlineData("스탯/공격력/곱", "1")]
    [InlineData("스탯/공격력/최종값", "200")]
    [InlineData("스탯/데미지 감소/곱", "-1")]
    [InlineData("스탯/데미지 감소/최종값", "0")]
    [InlineData("스탯/힘/최종값", "50")]
    [InlineData("스탯/방어/곱", "1")]
    [InlineData("스탯/치명타 확률/최종값", "0.1")]
    [InlineData("스탯/최대 생명력/최종값", "1000")]
    [InlineData("기본/생명력", "100")]
    [InlineData("기본/인장", "")]
    [InlineData("기본/레벨", "7")]
    [InlineData("기본/등급", "3")]
    [InlineData("기본/엘리멘탈", "물")]
    [InlineData("기본/아군인가", "참")]
    [InlineData("기본/보스인가?", "거짓")]
    [InlineData("스킬/쿨타임/2번 스킬", "0")]
    [InlineData("저장값/회피 여부", "거짓")]
    [InlineData("좌표/기본", "(12.0, -3.5, 0.0)")]
    [InlineData("좌표/현재", "(1.3, 0.0, -0.3)")]
    [InlineData("어그로", "-1")]
    [InlineData("다음에 사용할 스킬 번호", "-1")]
    [InlineData("없는 경로", "")]
    public void A_fresh_fighter_reads_by_path(string path, string expected)
    {
        using var kit = new ScriptTestKit();
        var battle = kit.Battle(2, 0);
        var fighter = battle.fighters[1];
        fighter.info = new FakeKind(3, 17, 4);
        fighter.startLocalPosition = new Vector3(12f, -3.5f, 0f);
        // Coordinates are printed with one decimal, so 1.26 becomes 1.3 and -0.26 becomes -0.3.
        fighter.localPosition = new Vector3(1.26f, 0f, -0.26f);

        Assert.Equal(expected, Read(path));
    }

    [Fact]
    public void A_fighter_without_a_record_reads_record_paths_as_empty()
    {
        using var kit = new ScriptTestKit();
        var battle = kit.Battle(1, 0);
        battle.fighters[0].ins = null;

        // The first two paths need the monster record and turn empty without it. The attack
        // multiplier is kept on the fighter itself, so it still reads 1.
        Assert.Equal("||1", string.Join("|", Read("스탯/힘/합", 0), Read("스탯/공격력/최종값", 0), Read("스탯/공격력/곱", 0)));
    }

    [Fact]
    public void Side_dependent_paths_follow_the_asking_fighter_fascination_and_stage()
    {
        using var kit = new ScriptTestKit();
        var battle = kit.Battle(1, 1);
        var enemy = battle.fighters[1];
        enemy.sequence = 1;
        // Critical chance is reduced by the opponent's defence: the default 0.1 minus 0.04 gives
        // the 0.06 expected below.
        battle.fighters[0].criRateDef = 0.04f;
        var game = new FakeGame { adventure_boss_hp_increase_multi = new[] { 1f, 2.5f }, bossFight = true, bossCount = 2 };
        ScriptHooks.Game = game;

        Assert.Equal("0.06", Read("스탯/치명타 확률/최종값"));
        // The default maximum of 1000 is multiplied by the 2.5 entry of the adventure boss table.
        Assert.Equal("2500", Read("스탯/최대 생명력/최종값"));
        Assert.Equal("참", Read("기본/보스인가?"));
        Assert.Equal("거짓", Read("기본/아군인가"));
        game.stageType = ScriptHooks.STAGE_RAID;
        Assert.Equal("900000", Read("스탯/최대 생명력/최종값"));
        // In a raid the maximum depends on the sequence number: 900000 for sequence 1 and half of
        // that for 2. The PvP stage below returns to the plain 1000.
        enemy.sequence = 2;
        Assert.Equal("450000", Read("스탯/최대 생명력/최종값"));
        game.stageType = ScriptHooks.STAGE_PVP;
        Assert.Equal("1000", Read("스탯/최대 생명력/최종값"));
        // Level 0 already counts as fascinated. The fighter then stops reading as an ally, and its
        // taunt path gives empty text rather than the usual -1.
        battle.fighters[0].fascinationLevel = 0;
        Assert.Equal("거짓", Read("기본/아군인가", 0));
        Assert.Equal("", Read("어그로", 0));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(0, 0)]
    public void Reading_the_fascination_level_drops_a_taunt_target_of_one_or_more(int taunt, int expectedTaunt)
    {
        using var kit = new ScriptTestKit();
        var battle = kit.Battle(2, 0);
        battle.fighters[1].agrroTarget = taunt;
        battle.fighters[1].fascinationLevel = 3;

        // This read has a side effect, so it must come before the check of agrroTarget.
        Assert.Equal("3", Read("매혹 레벨"));
        // A target of 1 or more is reset to -1 by the read; a lower one, such as 0, must still
        // equal expectedTaunt.
        Assert.Equal(taunt >= 1 ? -1 : expectedTaunt, battle.fighters[1].agrroTarget);
    }

    [Fact]
    public void Beneficial_and_harmful_counts_look_buff_types_up_by_id()
    {
        using var kit = new ScriptTestKit();
        var battle = kit.Battle(2, 0);
        // Type ids that are not catalogue positions: 125 (resisted, NORMAL) sits at the end, 1 and 2 are harmful.
        foreach (var type in new[] { 0, 1, 2, 125, 3 })
        {
            battle.fighters[1].buff.Add(new Buff { buffTypeIndex = type });
        }

        // The total covers all five buffs, but the two sides add up to four: 0 and 3 are
        // beneficial, 1 and 2 harmful, and 125 belongs to neither.
        Assert.Equal("5|2|2", string.Join("|", Read("버프/적용중인 버프 수/전체"), Read("버프/적용중인 버프 수/이로움"), Read("버프/적용중인 버프 수/해로움")));
    }

    /// <summary>
    /// A fighter target becomes "varM", the number, a dot and the field name; a buff target does
    /// the same with "varB". Where no writable field matches, the dot and name are left off, as in
    /// "varM2" or "varB7". A fighter number that does not parse falls back to 0, so "x" gives
    /// "varM0.hp".
    /// </summary>
    [Theory]
    [InlineData("GetMonsterInfo", "2", "스탯/공격력/합", "varM2.dmgAdd", "", "")]
    [InlineData("GetMonsterInfo", "2", "스탯/흡수율/곱", "varM2.hpAbsorbMult", "", "")]
    [InlineData("GetMonsterInfo", "2", "스탯/힘/합", "varM2.statAttAdd", "", "")]
    [InlineData("GetMonsterInfo", "2", "스탯/공격력/최종값", "varM2", "", "")]
    [InlineData("GetMonsterInfo", "2", "어그로", "varM2.agrro", "", "")]
    [InlineData("GetMonsterInfo", "2", "스킬/쿨타임/평타", "varM2.cooltime0", "", "")]
    [InlineData("GetMonsterInfo", "x", "기본/생명력", "varM0.hp", "", "")]
    [InlineData("GetBuffInfo", "7", "효과량", "", "varB7.effectPower", "")]
    [InlineData("GetBuffInfo", "7", "버프 타입", "", "varB7.buffType", "")]
    [InlineData("GetBuffInfo", "7", "없는 항목", "", "varB7", "")]
    [InlineData("GetSkillAttribute", "현재 쿨타임", null, "", "", "skillCooltime")]
    [InlineData("GetSkillAttribute", "이름", null, "", "", "")]
    public void Assignment_targets_resolve_to_the_write_field_texts(string kind, string first, string? second, string monster, string buff, string skill)
    {
        using var kit = new ScriptTestKit();
        var display = kind switch { "GetMonsterInfo" => "몬스터 정보", "GetBuffInfo" => "버프 정보", _ => "스킬 속성" };
        // The skill attribute function takes one argument, so its rows pass null as the second.
        var target = second is null ? F(display, V(first)) : F(display, V(first), V(second));
        var seen = new List<(string, string, string, string)>();
        // The hook copies the three static texts at the moment of the call, together with the
        // value to be written.
        ScriptKinds.FieldWrite = (run, text) => seen.Add((AADT_ActionData.monsterEdit, AADT_ActionData.buffEdit, AADT_ActionData.skillEdit, text));

        ScriptTestKit.Script(Assign(target, "＝", V("9"))).GetResult("테스트");

        // With no target text at all, as for the skill's name, the writer must not be called. A
        // bare "varM2" still reaches it.
        if (monster == "" && buff == "" && skill == "")
        {
            Assert.Empty(seen);
        }
        else
        {
            Assert.Equal((monster, buff, skill, "9"), seen.Single());
        }

        // Checked in both directions: the read-only message appears for the final attack value and
        // for no other row.
        Assert.Equal(monster == "varM2", kit.Logged("스탯/공격력/최종값 is read only data."));
    }

    [Fact]
    public void Assigning_through_a_fighter_path_hands_the_computed_value_to_the_field_writer()
    {
        using var kit = new ScriptTestKit();
        var battle = kit.Battle(3, 0);
        battle.fighters[2].dmgMult = 1.5f;
        ScriptKinds.FieldWrite = (run, text) =>
        {
            var target = AADT_ActionData.monsterEdit;
            var fighter = battle.fighters[int.Parse(target[4..target.IndexOf('.')])];
            if (target.EndsWith(".dmgMult", StringComparison.Ordinal))
            {
                fighter.dmgMult = ScriptText.Float(text);
            }
        };

        ScriptTestKit.Script(Assign(Info(V("2"), "스탯/공격력/곱"), "×", V("2"))).GetResult("테스트");

        // The writer receives the finished result, 1.5 × 2 = 3, not the operand 2.
        Assert.Equal(3f, battle.fighters[2].dmgMult);
        Assert.Equal("", AADT_ActionData.buffEdit);
    }

    [Fact]
    public void Without_a_field_writer_a_field_assignment_changes_nothing_and_is_logged()
    {
        using var kit = new ScriptTestKit();
        var battle = kit.Battle(1, 0);
        ScriptKinds.FieldWrite = null;

        ScriptTestKit.Script(Assign(Info(V("0"), "기본/생명력"), "＝", V("1"))).GetResult("테스트");

        Assert.Equal(100, battle.fighters[0].hp);
        Assert.True(kit.Logged("field writes are not available; 'varM0.hp' left unchanged"));
    }

    [Fact]
    public void A_variable_target_leaves_the_three_texts_empty()
    {
        using var kit = new ScriptTestKit();
        // A leftover from an earlier assignment must be cleared, or a later write could land on
        // the wrong fighter.
        AADT_ActionData.monsterEdit = "stale";
        var aadt = ScriptTestKit.Script(Assign(V("varA"), "＝", V("x")), ("A", "1"));

        aadt.GetResult("테스트");

        Assert.Equal(("", "", "", "x"), (AADT_ActionData.monsterEdit, AADT_ActionData.buffEdit, AADT_ActionData.skillEdit, ScriptTestKit.Var(aadt, "A")));
    }

    [Fact]
    public void Element_marks_follow_the_acting_fighter_seals()
    {
        using var kit = new ScriptTestKit();
        var battle = kit.Battle(1, 2);
        battle.TURN_OWNER = 0;
        battle.attackMonsterSelectSkillIndex = 1;
        battle.fighters[0].monsterRevolution = new FakeForm
        {
            ActiveSkillSeal2 = new[] { 0, 3, 0, 0 },
            PassiveSkillSeal3 = new[] { 0, 13 },
            PassiveSkillSeal4 = new[] { 4 },
        };
        var water = battle.fighters[1];
        water.seal = 1;
        var marked = battle.fighters[2];
        marked.seal = 0;
        marked.Element_Mark = 2;

        // The check reads the acting fighter's form through TURN_OWNER, so the owner, skill index
        // and form are set first. Afterwards the unmarked fighter carries 1, and the one already
        // marked 2 keeps its mark.
        AADT_Action.Element_Mark_Check(water.seal, water);
        AADT_Action.Element_Mark_Check(marked.seal, marked);
        Assert.Equal((1, 2), (water.Element_Mark, marked.Element_Mark));

        // The first pass left a mark of 1, so it is reset to -1; otherwise the second check could
        // not show that this form adds none.
        water.Element_Mark = -1;
        battle.fighters[0].monsterRevolution = new FakeForm { ActiveSkillSeal1 = new[] { 0, 3 }, PassiveSkillSeal1 = new[] { 13 } };
        AADT_Action.Element_Mark_Check(water.seal, water);
        Assert.Equal(-1, water.Element_Mark);
    }

    [Fact]
    public void Every_path_and_buff_field_the_palette_offers_is_known_to_the_readers()
    {
        using var kit = new ScriptTestKit();
        var info = AADT_Function.GetFunction("몬스터 정보")!;
        var buff = AADT_Function.GetFunction("버프 정보")!;

        // Both lists are sorted because order does not matter, but a name missing, extra or
        // duplicated on either side fails. The second argument of the function holds the offered
        // paths.
        Assert.Equal(FighterPaths.Names.Order(), info.data[1].custom.Select(c => c.name).Order());
        Assert.Equal(BuffPaths.Names.Order(), buff.data[1].custom.Select(c => c.name).Order());
        // 42 + 37 = 79 names. Adding or removing a path means updating this count along with the
        // palette.
        Assert.Equal(14 * 3 + 37, FighterPaths.Names.Count());
    }
}
