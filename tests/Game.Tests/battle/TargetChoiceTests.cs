/*
 * Plays manual target choice through on a held four-on-four battle. The tests set the battle's
 * opponent kind, then TargetCountReset works out the side, the slots and the choosable fighters,
 * TargetSelectStart puts up one marker per choosable fighter, and TargetSelectPress picks or
 * unpicks until the slots are filled. TargetSelectClear, tested on its own, pays for the chosen
 * action. All these steps share the battle's mutable lists, so owner, fallen fighters and kind
 * have to be set before the reset or start that reads them.
 */
using Engine.Ui;
using Game.Battle;
using Xunit;
using Kind = Game.Battle.ActiveSkillInfo.Opponent;

namespace Game.Tests.Battle;

public sealed class TargetChoiceTests
{
    // Fighters 0-3 stand on the player's side (4 is the empty guest seat), 5-8 on the enemy side.
    private static BattleKit FourOnFour(bool auto = false, bool ownCatalogues = false) => BattleKit.Start(KitMode.Adventure, 11,
        new[] { BattleKit.Simple(0), BattleKit.Simple(1), BattleKit.Simple(2), BattleKit.Simple(3) },
        new[] { BattleKit.Simple(4), BattleKit.Simple(5), BattleKit.Simple(6), BattleKit.Simple(7) }, autoFight: auto, ownCatalogues: ownCatalogues).UntilFightStarts();

    /// <summary>
    /// Only hp is set to zero and the dead flag is left alone, so these tests rely on hp by itself
    /// to take a fighter out of the choice. It has to run before TargetCountReset, which builds the
    /// choosable list from the fighters as they stand at that moment.
    /// </summary>
    private static void Fell(BattleKit kit, params int[] indexes)
    {
        foreach (var i in indexes)
        {
            kit.Fighters[i].hp = 0;
        }
    }

    /// <summary>
    /// In these rows a numbered kind drops by one when the living are exactly one short: ENEMY_4
    /// with three standing becomes ENEMY_3, while with two standing it stays ENEMY_4 and keeps four
    /// slots. ENEMY_ALL and SELF keep five slots whoever is alive, and SELF still lists the owner's
    /// whole side as choosable.
    /// </summary>
    public static TheoryData<Kind, int[], Kind, int, int[]> CountCases => new()
    {
        // kind, fallen fighters → kind after, slots, choosable
        { Kind.ENEMY_4, new[] { 8 }, Kind.ENEMY_3, 3, new[] { 5, 6, 7 } },
        { Kind.ENEMY_4, new[] { 7, 8 }, Kind.ENEMY_4, 4, new[] { 5, 6 } },
        { Kind.ENEMY_3, new[] { 7, 8 }, Kind.ENEMY_2, 2, new[] { 5, 6 } },
        { Kind.ENEMY_2, new[] { 5, 6, 8 }, Kind.ENEMY_1, 1, new[] { 7 } },
        { Kind.ENEMY_ALL, new[] { 6 }, Kind.ENEMY_ALL, 5, new[] { 5, 7, 8 } },
        { Kind.ALLY_3, new[] { 0, 1 }, Kind.ALLY_2, 2, new[] { 2, 3 } },
        { Kind.ALLY_1, Array.Empty<int>(), Kind.ALLY_1, 1, new[] { 0, 1, 2, 3 } },
        { Kind.SELF, Array.Empty<int>(), Kind.SELF, 5, new[] { 0, 1, 2, 3 } },
    };

    [Theory]
    [MemberData(nameof(CountCases))]
    public void The_target_side_and_slots_follow_the_living(Kind kind, int[] fallen, Kind after, int slots, int[] choosable)
    {
        using var kit = FourOnFour();
        kit.Hold(true);
        kit.Own(0);
        Fell(kit, fallen);
        kit.Battle.opponent = kind;
        kit.Battle.TargetCountReset();
        Assert.Equal(after, kit.Battle.opponent);
        // Each slot starts at -1, meaning not yet filled, so the length of this list is the slot
        // count.
        Assert.Equal(Enumerable.Repeat(-1, slots), kit.Battle.targetMonsterIndex);
        Assert.Equal(choosable, kit.Battle.targetSelectable);
        // This leans on the order of the Opponent enum: the enemy kinds must come before ALLY_1.
        // The kind passed in can stand for the narrowed one because narrowing never crosses sides
        // in these rows.
        Assert.Equal(kind >= Kind.ALLY_1, kit.Battle.targetTeamAlly);
    }

    [Fact]
    public void A_fascinated_attacker_aims_its_enemy_skills_at_its_own_side()
    {
        using var kit = FourOnFour();
        kit.Hold(true);
        // Level 0 already counts as fascinated, so zero must not be read as "no effect". The swap
        // works both ways: enemy skills reach fighters 0-3 and ally skills reach 5-8.
        kit.Own(0).fascinationLevel = 0;
        kit.Battle.opponent = Kind.ENEMY_1;
        kit.Battle.TargetCountReset();
        Assert.Equal(new[] { 0, 1, 2, 3 }, kit.Battle.targetSelectable);
        kit.Battle.opponent = Kind.ALLY_1;
        kit.Battle.TargetCountReset();
        Assert.Equal(new[] { 5, 6, 7, 8 }, kit.Battle.targetSelectable);
    }

    [Fact]
    public void Markers_pick_unpick_and_end_the_choice_with_the_prompt_counting()
    {
        using var kit = FourOnFour();
        kit.Hold(true);
        var b = kit.Battle;
        kit.Own(0);
        b.opponent = Kind.ENEMY_2;
        b.TargetCountReset();
        Assert.Equal("Select a target (Enemy  : 2)", b.TargetPrompt());

        var called = 0;
        b.TargetSelectStart(() => called++);
        Assert.True(b.targetSelect);
        // Markers follow the order of subIndex, so selectButton[0] belongs to fighter 5, [1] to 6
        // and [2] to 7.
        Assert.Equal(new[] { 5, 6, 7, 8 }, b.subIndex);
        Assert.Equal(4, b.targetSelectIns.Count);
        var first = b.selectButton[0].GameObject;
        // The on and off picture sits on a child of the marker and not on the pressed object
        // itself. Single makes the test fail if a marker ever gets a second child sprite.
        var shown = first.GetComponentsInChildren<Sprite>().Single(s => s.GameObject != first);

        b.TargetSelectPress(first);
        Assert.Equal(SC_BattleMain.MarkerSpriteOn, shown.SpriteName);
        // One pick of two already sets targetSelectComplete, yet the choice stays open: pressing
        // the same marker again still takes the pick back.
        Assert.True(b.targetSelectComplete);
        b.TargetSelectPress(first);
        Assert.Equal(SC_BattleMain.MarkerSpriteOff, shown.SpriteName);
        Assert.Empty(b.selectedMonsterIndex);

        // The second pick fills the last slot, which ends the choice and runs the callback once.
        // Pressing marker 2 before marker 1 shows that targets keep the order of the presses, 7
        // then 6, and not field order.
        b.TargetSelectPress(b.selectButton[2].GameObject);
        b.TargetSelectPress(b.selectButton[1].GameObject);
        Assert.Equal(1, called);
        Assert.False(b.targetSelect);
        Assert.Equal(new[] { 7, 6 }, b.SKILL_TARGETS);
        // Both names refer to one list object, so a change made through either shows in the other.
        Assert.Same(b.selectedMonsterIndex, b.targetMonsterIndex);
        Assert.Empty(b.selectButton);
        // The picked fighter remembers who aimed at it: 0 is the index of the acting owner.
        Assert.Equal(0, kit.Fighters[7].latestTarget);

        // The picks stay the target list, and the next choice's prompt still says how many to pick.
        b.turnIntegrityCheck = false;
        b.TargetCountReset();
        b.TargetSelectStart(null);
        Assert.Same(b.selectedMonsterIndex, b.targetMonsterIndex);
        Assert.Equal("Select a target (Enemy  : 2)", b.TargetPrompt());
    }

    /// <summary>
    /// ENEMY_ALL has five slots, but its prompt counts the living: with fighter 6 down it asks for
    /// 3.
    /// </summary>
    public static TheoryData<Kind, int[], string> PromptCases => new()
    {
        // kind, fallen fighters → the prompt of every choice
        { Kind.ENEMY_1, Array.Empty<int>(), "Select a target (Enemy  : 1)" },
        { Kind.ENEMY_3, Array.Empty<int>(), "Select a target (Enemy  : 3)" },
        { Kind.ENEMY_ALL, new[] { 6 }, "Select a target (Enemy  : 3)" },
        { Kind.ALLY_2, Array.Empty<int>(), "Select a target (Ally  : 2)" },
    };

    [Theory]
    [MemberData(nameof(PromptCases))]
    public void The_prompt_counts_the_fighters_to_pick_at_the_first_choice_and_the_next(Kind kind, int[] fallen, string prompt)
    {
        using var kit = FourOnFour();
        kit.Hold(true);
        var b = kit.Battle;
        kit.Own(0);
        Fell(kit, fallen);
        // The second round starts with the lists the first one left behind, which is where a stale
        // count would show. The kind is set again each time because TargetCountReset may narrow
        // it.
        for (var choice = 0; choice < 2; choice++)
        {
            b.turnIntegrityCheck = false;
            b.opponent = kind;
            b.TargetCountReset();
            b.TargetSelectStart(null);
            Assert.Equal(prompt, b.TargetPrompt());
            b.TargetSelectPress(b.selectButton[0].GameObject);
            // One press is enough for ENEMY_1 and ENEMY_ALL, while ENEMY_3 and ALLY_2 still wait
            // for picks and are closed by hand before the next round.
            if (b.targetSelect)
            {
                b.TargetSelectEnd();
            }
        }
    }

    [Theory]
    [InlineData(Kind.ENEMY_2, new[] { 5, 6, 7 }, new[] { 8 })]
    [InlineData(Kind.ENEMY_ALL, new[] { 6 }, new[] { 5, 7, 8 })]
    public void The_first_press_takes_every_fighter_the_skill_can_reach(Kind kind, int[] fallen, int[] targets)
    {
        using var kit = FourOnFour();
        kit.Hold(true);
        kit.Own(0);
        Fell(kit, fallen);
        kit.Battle.opponent = kind;
        kit.Battle.TargetCountReset();
        kit.Battle.TargetSelectStart(null);
        Assert.Equal(targets.Length, kit.Battle.selectButton.Count);
        // The last marker is pressed on purpose. With ENEMY_ALL that is fighter 8, yet the targets
        // come out as 5, 7, 8, so the pressed fighter is not moved to the front. With ENEMY_2 and
        // one enemy left, the kind narrows to one target and the press finishes the choice.
        kit.Battle.TargetSelectPress(kit.Battle.selectButton[^1].GameObject);
        Assert.Equal(targets, kit.Battle.SKILL_TARGETS);
    }

    [Fact]
    public void A_press_on_anything_but_a_marker_is_ignored_and_a_taunted_press_takes_the_taunter()
    {
        using var kit = FourOnFour();
        kit.Hold(true);
        var b = kit.Battle;
        kit.Own(0);
        b.opponent = Kind.ENEMY_2;
        // The taunter must be set before the reset and start, which then offer fighter 7 as the
        // only marker.
        b.baseTarget = 7;
        b.TargetCountReset();
        b.TargetSelectStart(null);
        Assert.Equal(new[] { 7 }, b.subIndex);
        b.TargetSelectPress(kit.Fighters[5].GameObject);
        Assert.True(b.targetSelect);
        b.TargetSelectPress(b.selectButton[0].GameObject);
        Assert.False(b.targetSelect);
        Assert.Equal(7, b.SKILL_TARGETS[0]);
        // One press fills both slots of ENEMY_2. Only the first target is fixed by the taunt, so
        // the second is checked by count alone.
        Assert.Equal(2, b.SKILL_TARGETS.Count);
    }

    [Fact]
    public void The_action_is_committed_once_a_turn()
    {
        // The owner's form costs are changed below.
        using var kit = FourOnFour(ownCatalogues: true);
        kit.Hold(true);
        var b = kit.Battle;
        var owner = kit.Own(0);
        owner.mp = 3;
        owner.monsterRevolution!.manaCost = new[] { 2 };
        b.usingActiveSkillIndex = b.activeSkillList[0];
        // The clone keeps the changed cooltime out of the shared skill data.
        b.SKILL = ActiveSkillInfo.GetSkillInfomation(b.usingActiveSkillIndex)!.Clone();
        b.SKILL.cooltime = 3;
        b.TargetSelectClear(4, 0);
        // The cost at skill position 0 is 2, so 3 mana leaves 1.
        Assert.Equal(1, owner.mp);
        Assert.Equal(4, owner.skillCooltime[0]);
        Assert.True(b.turnIntegrityCheck);
        Assert.Equal("Turn : " + b.turn, b.turnCount!.Text);

        // turnIntegrityCheck is now set, so a repeated commit in the same turn does nothing.
        // Without that guard the cost of 2 would be taken again from the 1 mana left.
        b.TargetSelectClear(4, 0);
        Assert.Equal(1, owner.mp);

        // A stunned owner commits without a skill: no mana paid, no cool-down set.
        b.turnIntegrityCheck = false;
        owner.stunLevel = 1;
        b.SKILL = null;
        owner.skillCooltime[0] = 0;
        b.TargetSelectClear(2, 0);
        Assert.Equal(1, owner.mp);
        Assert.Equal(0, owner.skillCooltime[0]);
    }

    [Fact]
    public void An_owner_that_takes_no_targeting_gets_targets_chosen_for_it()
    {
        using var kit = FourOnFour();
        kit.Hold(true);
        var b = kit.Battle;
        kit.Own(0).noneTargeting = true;
        b.opponent = Kind.ENEMY_1;
        var called = 0;
        // No markers are made: the targets are chosen and the callback runs before this call
        // returns, so callers must be ready for it to fire at once.
        b.TargetSelectStart(() => called++);
        Assert.Equal(1, called);
        Assert.True(b.targetSelectComplete);
        Assert.Single(b.SKILL_TARGETS);
        Assert.Empty(b.targetSelectIns);
    }

    [Fact]
    public void Nothing_to_target_sends_the_owner_back()
    {
        using var kit = FourOnFour();
        kit.Hold(true);
        kit.Own(0);
        Fell(kit, 5, 6, 7, 8);
        kit.Battle.opponent = Kind.ENEMY_1;
        // The start call finds the empty side by itself, without a TargetCountReset first. It
        // reports the choice as complete though nothing was picked, and flags the owner's
        // animation to go back.
        kit.Battle.TargetSelectStart(null);
        Assert.False(kit.Battle.targetSelect);
        Assert.True(kit.Battle.targetSelectComplete);
        Assert.True(kit.Fighters[0].monsterAnimation!.isAnimationBack);
    }
}
