/*
 * Checks that a skill, a passive skill or a stone runs the right event of its linked scripts, with
 * the battle's shared fields set for it. Scripts act on the battle that ScriptTestKit provides, so
 * a test sets SELF, TURN_OWNER or SKILL_TARGET, dispatches an event and reads the fighters
 * afterwards. Random draws come from a queue in FakeGame, in the order the script asks for them.
 * An add-on needs its script loaded into target before Excute is called on it directly; for skills
 * AADT_Reset supplies it.
 */
using Game.Battle;
using static Game.Tests.Battle.X;

namespace Game.Tests.Battle;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, which matters because
/// ScriptHooks.Game is static.
/// </summary>
[Collection(ScriptEngineCollection.Name)]
public sealed class SkillDispatchTests
{
    /// <summary>
    /// Builds the XML of one event handler, whose single action adds phase to the stand phase of
    /// the skill target.
    /// </summary>
    private static string Handler(string eventName, int phase) =>
        $"<ActionEvent name='{eventName}'><Action type='루트'>{Assign(Info(F("스킬 대상"), "기본/스탠드 페이즈"), "＋", V(ScriptText.Of(phase)))}</Action></ActionEvent>";

    /// <summary>A skill whose one add-on raises the skill target's stand phase by a different amount per event.</summary>
    private static ActiveSkillInfo MarkingSkill()
    {
        // The amounts are powers of ten, so the sum tells which events ran and how often: 100 is
        // one hit, 101 would be a hit plus a turn start, 200 two hits.
        var script = AADT.ToClass("<AADT name='표시'>" + Handler("턴 시작", 1) + Handler("턴 종료", 10) + Handler("타격시", 100)
            + Handler("첫 타격시", 1000) + Handler("최종 타격시", 10000) + "</AADT>")!;
        var skill = new ActiveSkillInfo { name = "표시 스킬" };
        skill.aadt.Add(new AADTAddon { aadt = "표시", target = script });
        return skill;
    }

    /// <summary>
    /// The last two entries take no index and work on the target already in SKILL_TARGET.
    /// </summary>
    public static TheoryData<string, Action<ActiveSkillInfo>, int> Dispatches => new()
    {
        { "turn start", s => s.AADTTurnStart(2), 1 },
        { "turn end", s => s.AADTTurnEnd(2), 10 },
        { "hit", s => s.AADTAttack(2), 100 },
        { "first hit", s => s.AADTFirstAttack(2), 1000 },
        { "last hit", s => s.AADT_LastAttack(2), 10000 },
        { "turn end of the current target", s => s.AADT_TurnEnd(), 10 },
        { "hit of the current target", s => s.AADT_Attack(), 100 },
    };

    [Theory]
    [MemberData(nameof(Dispatches))]
    public void Each_dispatch_runs_its_event_for_the_given_target_and_leaves_it_set(string name, Action<ActiveSkillInfo> dispatch, int phase)
    {
        using var kit = new ScriptTestKit();
        var battle = kit.Battle(1, 2);
        // Needed by the dispatches without an argument; the others set the same value.
        battle.SKILL_TARGET = 2;

        dispatch(MarkingSkill());

        // The case name is passed as the message, so a failure says which dispatch went wrong.
        Assert.True(phase == battle.fighters[2].standPhase, name);
        Assert.Equal(2, battle.SKILL_TARGET);
        Assert.Equal(0, battle.fighters[1].standPhase);
    }

    [Theory]
    [InlineData(true, "CALLER : 10000")]
    [InlineData(false, "CALLER : 0")]
    public void The_last_hit_runs_with_its_own_caller_code(bool lastHit, string logged)
    {
        using var kit = new ScriptTestKit();
        kit.Battle(1, 1);
        var skill = new ActiveSkillInfo();
        // The add-on's script name has no script behind it, so the test can go by the logged
        // caller code alone: 10000 for the last hit, 0 for an ordinary one.
        skill.aadt.Add(new AADTAddon { aadt = "없는 스크립트" });

        if (lastHit)
        {
            skill.AADT_LastAttack(1);
        }
        else
        {
            skill.AADTAttack(1);
        }

        Assert.True(kit.Logged(logged));
    }

    [Fact]
    public void The_catalogue_plain_hit_damages_the_target_with_the_seeded_rolls()
    {
        using var kit = new ScriptTestKit();
        var battle = kit.Battle(1, 1);
        battle.SELF = 0;
        battle.TURN_OWNER = 0;
        var game = new FakeGame();
        game.floats.Enqueue(0.5f); // no dodge: the hit margin is 0.85
        game.floats.Enqueue(0.5f); // no critical: the rate is 0.1
        ScriptHooks.Game = game;
        // Works on a copy, so that loading scripts and running them leaves the catalogue's own
        // skill alone.
        var skill = ActiveSkillInfo.GetSkillInfomation(1)!.Clone();

        skill.AADT_Reset();
        skill.AADT_TurnStart();
        skill.AADTAttack(1);

        var target = battle.fighters[1];
        // The fighter starts with 100 hp and takes 180, and hp is not stopped at zero: 100 - 180 =
        // -80.
        Assert.Equal(-80, target.hp);
        Assert.Equal(180f, target.latestDmg);
        Assert.False(target.latestCritical);
        Assert.False(target.latestAvoid);
        // An empty queue proves that the hit made both draws.
        Assert.Empty(game.floats);
    }

    /// <summary>
    /// A dodge draw of 0.9 lies above the 0.85 margin and avoids the hit, 0.5 does not. Stun draws
    /// of 0.1 and 0.4 stun, 0.6 and 0.7 do not, with or without a dodge.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0.1f, true, true)]
    [InlineData(0.9f, 0.7f, true, false)]
    [InlineData(0.5f, 0.6f, false, false)]
    [InlineData(0.5f, 0.4f, false, true)]
    public void The_catalogue_stun_hit_stuns_on_a_low_draw_whether_or_not_the_hit_lands(float dodgeDraw, float stunDraw, bool dodged, bool stunned)
    {
        using var kit = new ScriptTestKit();
        var battle = kit.Battle(1, 1);
        var game = new FakeGame();
        game.floats.Enqueue(dodgeDraw);
        // A dodged hit asks for no critical roll. Queueing one anyway would hand 0.5 to the stun
        // draw.
        if (!dodged)
        {
            game.floats.Enqueue(0.5f);
        }

        game.floats.Enqueue(stunDraw);
        ScriptHooks.Game = game;
        var skill = ActiveSkillInfo.GetSkillInfomation(8)!.Clone();
        Assert.Equal("기절 타격", skill.aadt.Single().aadt);

        skill.AADT_Reset();
        skill.AADTAttack(1);

        var target = battle.fighters[1];
        Assert.Equal(dodged, target.latestAvoid);
        // A landed hit takes 200 * 0.6 - 20 = 100 and leaves 0 hp; a dodged one leaves the full
        // 100.
        Assert.Equal(dodged ? 100 : 100 - (200 * 0.6 - 20), target.hp, 3);
        Assert.Equal(stunned, target.buff.Count == 1);
        Assert.Equal(stunned, target.stunLevel > 0);
    }

    [Fact]
    public void Script_variables_carry_over_between_the_events_of_one_use_and_restart_at_reset()
    {
        using var kit = new ScriptTestKit();
        var battle = kit.Battle(1, 1);
        var skill = new ActiveSkillInfo();
        skill.aadt.Add(new AADTAddon { aadt = "기본 공격" });

        skill.AADT_Reset();
        var first = skill.aadt[0].target!;
        first.ChangeValue("Damage", "55");
        skill.AADTTurnEnd(1);

        // The turn end reuses the instance that the reset loaded, which is why the 55 survives.
        // The next reset brings the variable back to its starting 0.
        Assert.Same(first, skill.aadt[0].target);
        Assert.Equal("55", ScriptTestKit.Var(first, "Damage"));
        skill.AADT_Reset();
        Assert.Equal("0", ScriptTestKit.Var(skill.aadt[0].target!, "Damage"));
        Assert.Equal(100, battle.fighters[1].hp);
    }

    [Fact]
    public void Passive_add_ons_of_a_fighter_run_on_its_battle_start()
    {
        using var kit = new ScriptTestKit();
        var battle = kit.Battle(1, 0);
        battle.SELF = 0;
        // Id 99 is not in the catalogue. It is logged and left out, so three ids give two add-ons.
        var addons = PassiveSkillInfo.AddonsOf(new[] { 1, 2, 99 });

        foreach (var addon in addons)
        {
            addon.target = addon.GetAADT();
            addon.Excute(AADT.AADT_EXCUTE_BATTLE_START, PassiveSkillInfo.CALLER);
        }

        Assert.Equal(2, addons.Count);
        Assert.Equal(1.1f, battle.fighters[0].dmgMult);
        Assert.Equal(1.1f, battle.fighters[0].defMult);
        Assert.True(kit.Logged("passive skill 99 is not in the catalogue"));
    }

    [Fact]
    public void Stone_ability_links_run_with_their_stone_and_position_set()
    {
        using var kit = new ScriptTestKit();
        var battle = kit.Battle(1, 0);
        // The middle value, 0.05, belongs to ability position 1 and shows up below as a damage
        // factor of 1 + 0.05 = 1.05.
        var stone = new FakeStone(0, 0f, 0.05f, 0f) { GRADE = 2 };
        stone.abilities.AddRange(new[]
        {
            new AADTAddon { aadt = "스탯/힘 n 증가" },
            new AADTAddon { aadt = "기본/공격력 n% 증가" },
            new AADTAddon { aadt = "스탯/지능 n 증가" },
        });
        var empty = new FakeStone(0) { GRADE = 0 };
        empty.abilities.Add(new AADTAddon { aadt = "기본/공격력 n% 증가" });
        var unnamed = new FakeStone(0) { info = "" };
        unnamed.abilities.Add(new AADTAddon { aadt = "기본/공격력 n% 증가" });

        // The null slot, the stone of grade 0 and the stone with empty info give no links,
        // although the last two carry an ability. The links left are the first stone's three, in
        // position order.
        var links = ItemAADT.Links(new IScriptStone?[] { stone, null, empty, unnamed });

        Assert.Equal(new[] { 0, 1, 2 }, links.Select(l => l.abilityIndex));
        Assert.All(links, l => Assert.Same(stone, l.target));
        Assert.Same(stone.abilities[1], links[1].aadt);
        links[1].aadt!.target = links[1].aadt!.GetAADT();
        links[1].Excute(AADT.AADT_EXCUTE_BATTLE_START);
        // Excute puts the stone and the ability position into the battle, where the script looks
        // up its value.
        Assert.Same(stone, battle.ITEM);
        Assert.Equal(1, battle.ITEM_ABILITY_INDEX);
        Assert.Equal(1.05f, battle.fighters[0].dmgMult);
    }
}
