/*
 * Checks the table that maps each step value to what it makes. Templates holds the expected result
 * as text, Rows turns it into one test case per step, and each case triggers its step on a fresh
 * rig. The remaining tests cover steps with an effect beyond the copy itself: the continuous
 * attack mark, the arm effect reference and the scattered placement.
 */
using System.Numerics;
using Game.Battle;
using Xunit;
using Status = Game.Battle.QB_Tier3_MonsterAnimation.SKILL_ANI_STATUS;

namespace Game.Tests.Battle;

public sealed class SkillStepTableTests
{
    /// <summary>
    /// The effect template each step from 7 on makes for one skill target, "-" for none: the
    /// destroy steps, the texture swaps, the flight of a travelling effect not made yet, and 106.
    /// </summary>
    private const string Templates =
        "0-123" + "0-123" + "0-123" + "45" + "12123123" + "4" + "1112" + "010120123" + "112123" + "11212" + "3" +
        "12123123" + "111" + "112" + "1233" + "0123" + "12" + "---" + "1234" + "001012" + "000" + "-" +
        "2340" + "123" + "-" + "23333" + "123" + "4" + "12" + "3" + "44" + "012" + "00" + "1" + "22";

    public static TheoryData<int, int> Rows()
    {
        var rows = new TheoryData<int, int>();
        for (var v = 7; v <= 128; v++)
        {
            // The first character stands for step 7, so step 8 reads index 1, which is a dash and
            // becomes -1, and step 9 reads index 2, template 1.
            var c = Templates[v - 7];
            rows.Add(v, c == '-' ? -1 : c - '0');
        }

        return rows;
    }

    [Fact]
    public void Every_step_value_has_its_row_and_values_past_the_table_do_nothing()
    {
        // Steps 7 to 128 make 122 characters. The table has 129 rows because it also covers 0 to
        // 6.
        Assert.Equal(122, Templates.Length);
        Assert.Equal(129, SkillStepTable.Rows.Count);
        Assert.Equal(129, Enum.GetValues<Status>().Length);
        Assert.Equal(StepRecipe.None, SkillStepTable.Row((Status)129).Recipe);
        Assert.Equal(StepRecipe.None, SkillStepTable.Row(Status.MONSTER_1801_SKILL_1_EFFECT).Recipe);
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_effect_step_makes_its_template_for_one_target(int value, int template)
    {
        // A new rig per step means no earlier step has left a travelling or arm effect behind.
        using var rig = StepRig.Start();
        rig.Steps.UserTrigger((Status)value);
        Assert.Equal(template < 0 ? Array.Empty<int>() : new[] { template }, rig.MadeIndexes);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_continuous_attack_mark_is_set_outside_auto_battle_only(bool auto, bool marked)
    {
        using var rig = StepRig.Start();
        rig.Kit.Battle.autoFight = auto;
        // Cleared first, so that a mark found afterwards was set by this step.
        rig.Kit.Battle.continuousAttack = false;
        rig.Steps.UserTrigger(Status.MONSTER_5010_SKILL_2_TARGET_EFFECT);
        Assert.Equal(marked, rig.Kit.Battle.continuousAttack);
        Assert.Equal(marked, rig.Kit.Battle.continuousAttackMonster == rig.Owner);
        Assert.Single(rig.Made);
    }

    [Fact]
    public void A_newer_arm_effect_takes_the_reference_and_the_older_one_stays()
    {
        using var rig = StepRig.Start();
        rig.Steps.UserTrigger(Status.MONSTER_5010_SKILL_1_EFFECT);
        // Kept in a local variable, because the next arm effect overwrites the reference.
        var older = rig.Steps.ArmEffect!;
        Assert.Equal(new Vector3(-10, -10, 0), older.Transform.LocalPosition);
        rig.Steps.UserTrigger(Status.MONSTER_5011_SKILL_1_EFFECT);
        var newer = rig.Steps.ArmEffect!;
        // The destroy step removes whatever ArmEffect refers to, here the newer effect, although
        // the step is named after the older one.
        rig.Steps.UserTrigger(Status.MONSTER_5010_SKILL_1_EFFECT_DESTORY);
        rig.Kit.Step();
        Assert.True(newer == null);
        Assert.False(older == null);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(StepRig.Target)]
    public void The_scattered_step_places_left_of_the_centre_whichever_side_acts(int owner)
    {
        using var rig = StepRig.Start();
        rig.Kit.Battle.TURN_OWNER = owner;
        var made = new List<Engine.Scene.SceneObject>();
        // Replaces template 1 with one that hands over its copy, since the test needs the object
        // itself and not just its index.
        rig.Steps.prefab_SkillEff[1] = new Engine.Templates.Template("Scatter", o => made.Add(o));
        var centre = rig.Steps.GetComponent<Game.Ui.SC_HighLevelControl>()!.center!;
        rig.Steps.UserTrigger(Status.MONSTER_1805_SKILL_3_EFFECT_1);
        var copy = Assert.Single(made);
        // Left of the centre as the figure sees it, before the copy moved into the effect panel.
        var bone = rig.Steps.Transform;
        // The world position is converted back into the figure's own space, where the copy must
        // lie 100 to 120 left of the centre for both sides. The side shows only in the sign of the
        // x scale.
        Assert.InRange(bone.InverseTransformPoint(copy.Transform.Position).X, centre.LocalPosition.X - 120f, centre.LocalPosition.X - 100f);
        Assert.Equal(owner == 0 ? 1f : -1f, copy.Transform.LocalScale.X);
    }
}
