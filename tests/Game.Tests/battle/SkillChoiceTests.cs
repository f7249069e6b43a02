/*
 * Checks which skill a fighter may use, for the player's own choice and for the automatic one. A
 * test builds an adventure battle through Kit, sets hp, mana, cool-downs or costs straight on a
 * fighter, and calls the battle's methods without playing a turn. A refusal is read from the
 * toast, or from usingActiveSkillIndex staying at -1. Positions count from 0 within a form's skill
 * list, and the same position indexes the cost list and the cool-down list, so those must be
 * filled in step.
 */
using Game.Battle;
using Game.Data;
using Xunit;

namespace Game.Tests.Battle;

public sealed class SkillChoiceTests
{
    // The tests change the forms' mana costs, catalogue records.
    private static BattleKit Kit() => BattleKit.Start(KitMode.Adventure, 5,
        new[] { BattleKit.Simple(6), BattleKit.Simple(1) },
        new[] { BattleKit.Simple(4), BattleKit.Simple(5) }, autoFight: false, ownCatalogues: true).UntilFightStarts();

    /// <summary>Gives the fighter of the second form its two skills (attack, then the heal) with every sequence in place.</summary>
    private static Monster TwoSkills(BattleKit kit, int index, int healCost = 2)
    {
        kit.Hold(true);
        var f = kit.Fighters[index];
        f.ins!.EVOLUTION = 1;
        // EVOLUTION and monsterRevolution are set together, so that the form's index and its
        // record agree on the second form.
        f.monsterRevolution = f.info!.rev[1];
        // One cost per position: the attack at 0 is free, the heal at 1 takes healCost.
        f.monsterRevolution.manaCost = new[] { 0, healCost };
        // Two zero entries mean both positions are ready. A position without an entry is refused,
        // as A_position_that_a_sequence_lacks_cannot_be_used shows.
        f.skillCooltime.Clear();
        f.skillCooltime.AddRange(new[] { 0, 0 });
        f.monsterAnimation!.animationName = new[] { "GenericSkill", "SupportSkill" };
        foreach (var name in f.monsterAnimation.animationName)
        {
            f.imageAnimation!.AddClip(Engine.Animation.ClipLibrary.Load("SkillAnimation/" + name)!, name!);
        }

        // Comes after the form, costs and clips are in place; the tests read activeSkillList and
        // choose skills straight after it.
        kit.Own(index);
        return f;
    }

    /// <summary>
    /// A zero switches its condition off. A cost must leave hp over: 500 of 500 is refused, 501
    /// passes. Rates are percentages of the maximum 1000, so a cost rate of 50 also takes 500. A
    /// needMoreHP_Rate of 49.9 gives 499 and still refuses 500 hp, while 49.8 gives 498 and passes.
    /// The upper limit is strict: with needUnderHP 500, 499 hp passes, and hp equal to the limit is
    /// refused.
    /// </summary>
    public static TheoryData<double, int, float, int, float, int, float, bool, string?> HpCases => new()
    {
        // hp of 1000, the six conditions → allowed, toast
        { 500, 0, 0, 0, 0, 0, 0, true, null },
        { 500, 500, 0, 0, 0, 0, 0, false, "Not enough HP." },
        { 501, 500, 0, 0, 0, 0, 0, true, null },
        { 500, 0, 50, 0, 0, 0, 0, false, "Not enough HP." },
        { 500, 0, 0, 600, 0, 0, 0, false, "Not enough HP." },
        { 500, 0, 0, 0, 49.9f, 0, 0, false, "Not enough HP." },
        { 500, 0, 0, 0, 49.8f, 0, 0, true, null },
        { 500, 0, 0, 0, 0, 1, 0, false, "Too much HP." },
        { 1, 0, 0, 0, 0, 1, 0, false, "Too much HP." },
        { 499, 0, 0, 0, 0, 500, 0, true, null },
        { 500, 0, 0, 0, 0, 0, 50, false, "Too much HP." },
        { 499, 0, 0, 0, 0, 0, 50, true, null },
    };

    [Theory]
    [MemberData(nameof(HpCases))]
    public void The_hp_conditions_of_a_skill(double hp, int consume, float consumeRate, int needMore, float needMoreRate, int needUnder, float needUnderRate, bool allowed, string? toast)
    {
        using var kit = Kit();
        kit.Hold(true);
        var f = kit.Fighters[0];
        f.hpMax = 1000;
        f.hp = hp;
        var skill = new ActiveSkillInfo { consumeHP = consume, consumeHP_Rate = consumeRate, needMoreHP = needMore, needMoreHP_Rate = needMoreRate, needUnderHP = needUnder, needUnderHP_Rate = needUnderRate };
        // The silent call goes first, because the null check on the toast would mean nothing after
        // a call that shows one.
        Assert.Equal(allowed, SC_BattleMain.checkHpResources(f, skill, false));
        Assert.Null(kit.Toast);
        Assert.Equal(allowed, SC_BattleMain.checkHpResources(f, skill, true));
        Assert.Equal(toast, kit.Toast);
        // The check takes no hp, even where the skill has a cost.
        Assert.Equal(hp, f.hp);
    }

    [Fact]
    public void The_player_is_refused_a_skill_on_cool_down_short_of_mana_or_while_taunted()
    {
        using var kit = Kit();
        var f = TwoSkills(kit, 0);
        var b = kit.Battle;
        // The refusals are met one at a time: each stage clears the previous obstacle, so the
        // toast can only come from the next one.
        f.skillCooltime[1] = 2;
        b.SkillSelectEnd_Int(1);
        Assert.Equal("2 turns left.", kit.Toast);
        Assert.Equal(-1, b.usingActiveSkillIndex);

        f.skillCooltime[1] = 0;
        f.mp = 1;
        b.SkillSelectEnd_Int(1);
        Assert.Equal("Not enough Mana Stones.", kit.Toast);
        Assert.Equal(-1, b.usingActiveSkillIndex);

        // Mana equal to the cost of 2 is enough, which leaves the taunt, set through baseTarget,
        // as the reason for refusal.
        f.mp = 2;
        b.baseTarget = 2;
        b.SkillSelectEnd_Int(1);
        Assert.Equal("Characters can only attack while Taunted.", kit.Toast);
        Assert.Equal(-1, b.usingActiveSkillIndex);
        // The chosen position is remembered even though the taunt refused the skill.
        Assert.Equal(1, b.attackMonsterSelectSkillIndex);

        // The first skill passes every test but the taunt; the basic attack aims at enemies.
        f.skillCooltime[0] = 5;
        f.mp = 0;
        b.SkillSelectEnd_Int(0);
        // This index is a skill id taken from activeSkillList, not a position: position 0 yields 1
        // here.
        Assert.Equal(1, b.usingActiveSkillIndex);
        Assert.True(b.showSkillInfo);
        Assert.True(f.imageAnimation!.IsPlaying("GenericSkill"));
    }

    [Fact]
    public void A_position_that_a_sequence_lacks_cannot_be_used()
    {
        using var kit = Kit();
        kit.Hold(true);
        var f = kit.Fighters[0];
        // The second form brings two skills, but the cool-down list is left as it was, so position
        // 1 has no entry.
        f.ins!.EVOLUTION = 1;
        kit.Own(0);
        Assert.Equal(2, kit.Battle.activeSkillList.Length);
        Assert.False(kit.Battle.SkillPositionUsable(f, 1, out var reason));
        Assert.Equal("no cool-down entry", reason);

        kit.Battle.SkillSelectEnd_Int(1);
        Assert.Equal(-1, kit.Battle.usingActiveSkillIndex);

        // The automatic check skips such a position and reports the broken data once a turn, time running on.
        f.skillCooltime.Add(0);
        // With the cool-down entry added, the missing sequence is what still rules out position 1.
        // The check runs twice to show that the second call adds no second dialog.
        Assert.Equal(new[] { 0 }, kit.Battle.GetUseSkillCheck(f, f.info!.rev[1]));
        Assert.Equal(new[] { 0 }, kit.Battle.GetUseSkillCheck(f, f.info!.rev[1]));
        Assert.Single(kit.DialogTexts, t => t == SC_BattleMain.SkillCheckErrorText);
        Assert.Equal(1f, kit.World.Clock.TimeScale);
    }

    [Fact]
    public void A_later_form_s_second_skill_costs_what_that_form_lists()
    {
        // The fighter fights in its first form, whose one cost entry does not reach position 1;
        // the record's second form gathers both skills and lists both costs (0 and 2).
        using var kit = Kit();
        var f = TwoSkills(kit, 0);
        // Puts the fighter back into its first form after TwoSkills moved it to the second, so the
        // cost has to come from the record's second form.
        f.monsterRevolution = f.info!.rev[0];
        f.info.rev[1].manaCost = new[] { 0, 2 };
        var b = kit.Battle;
        Assert.Single(f.monsterRevolution.manaCost);

        f.mp = 1;
        b.SkillSelectEnd_Int(1);
        Assert.Equal("Not enough Mana Stones.", kit.Toast);
        Assert.Equal(-1, b.usingActiveSkillIndex);

        f.mp = 3;
        b.SkillSelectEnd_Int(1);
        Assert.Equal(b.activeSkillList[1], b.usingActiveSkillIndex);
        // Once the target is chosen the second form's price has been paid: 3 - 2 = 1.
        b.TargetSelectClear(4, 0);
        Assert.Equal(1, f.mp);
    }

    /// <summary>
    /// Costs are 0, 3 and 1. With 9 mana the dearest position, 1, is picked in spite of a melee
    /// rate of 0.65. With 1 mana the rate decides: at 1 the pick is position 0, at 0 it falls on 1
    /// or 2, although 1 costs more than the fighter has.
    /// </summary>
    [Theory]
    [InlineData(1f, 1, new[] { 0, 1, 2 }, new[] { 0 })]
    [InlineData(0f, 1, new[] { 0, 1, 2 }, new[] { 1, 2 })]
    [InlineData(0f, 1, new[] { 2 }, new[] { 2 })]
    [InlineData(0.65f, 9, new[] { 0, 1, 2 }, new[] { 1 })]
    public void The_automatic_pick_among_usable_positions(float meleeRate, int mp, int[] usable, int[] picks)
    {
        using var kit = Kit();
        kit.Hold(true);
        var f = kit.Own(0);
        f.mp = mp;
        var form = new MonsterRevolution(1, 1, 0) { manaCost = new[] { 0, 3, 1 } };
        // The rate is static and shared with other tests, hence the restore in the finally block.
        var saved = Config.monster_skill_rate_melee;
        Config.monster_skill_rate_melee = meleeRate;
        try
        {
            var seen = new HashSet<int>();
            for (var i = 0; i < 200; i++)
            {
                // A fresh list for each draw keeps one pick from influencing the next.
                kit.Battle.selectedActiveSkills = usable.ToList();
                seen.Add(kit.Battle.GetNonMarKSkillSelect(f, form));
            }

            Assert.Equal(picks.ToHashSet(), seen);
        }
        finally
        {
            Config.monster_skill_rate_melee = saved;
        }
    }

    [Fact]
    public void A_coin_decides_each_tie_of_the_highest_mana_cost()
    {
        using var kit = Kit();
        kit.Hold(true);
        var f = kit.Own(0);
        f.mp = 9;
        var form = new MonsterRevolution(1, 1, 0) { manaCost = new[] { 2, 2, 2 } };
        var counts = new int[3];
        for (var i = 0; i < 4000; i++)
        {
            kit.Battle.selectedActiveSkills = new List<int> { 0, 1, 2 };
            counts[kit.Battle.GetNonMarKSkillSelect(f, form)]++;
        }

        // A coin per tie favours the last position. Position 1 replaces 0 half the time, then 2
        // replaces the winner half the time, giving 1/4, 1/4 and 1/2: about 1000, 1000 and 2000 of
        // 4000 draws.
        Assert.InRange(counts[2], 1800, 2200);
        Assert.InRange(counts[0], 850, 1150);
        Assert.InRange(counts[1], 850, 1150);
    }
}
