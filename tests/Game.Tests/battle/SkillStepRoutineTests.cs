/*
 * Checks the routines that run on after a step: flights towards a target and delayed hits. A test
 * starts one through UserTrigger or StartRoutine, lets the kit run frames, and then reads two
 * results on the owner's animation, the hit count and isAnimationBack. Both must come even when
 * there is nothing to fly or nobody to hit, since a battle would otherwise wait for an attack that
 * does not end.
 */
using Engine.Scene;
using Game.Battle;
using Xunit;
using Status = Game.Battle.QB_Tier3_MonsterAnimation.SKILL_ANI_STATUS;

namespace Game.Tests.Battle;

public sealed class SkillStepRoutineTests
{
    /// <summary>
    /// Counts the hits the owner's attack has landed so far.
    /// </summary>
    private static int Hits(StepRig rig) => rig.Owner.monsterAnimation!.attackCnt;

    /// <summary>Flies one volley copy at the time scale and returns the distinct places it was drawn at.</summary>
    private static List<float> Flight(StepRig rig, float timeScale)
    {
        rig.Kit.World.Clock.TimeScale = timeScale;
        var copy = new SceneObject("Flying", rig.Kit.World);
        copy.Transform.Position = rig.Owner.Transform.Position;
        var drawn = new List<float>();
        rig.Steps.StartRoutine(rig.Steps.Monster_Skills_Forward_Active(new[] { copy }, new[] { StepRig.Target }));
        // The limit of 120 frames turns a flight that never ends into a failed assertion. The copy
        // compares equal to null once the routine has destroyed it.
        for (var i = 0; i < 120 && copy != null; i++)
        {
            var x = copy.Transform.Position.X;
            // Frames in which the copy did not move are not counted, so the result is the number
            // of moves and not of frames.
            if (drawn.Count == 0 || drawn[^1] != x)
            {
                drawn.Add(x);
            }

            rig.Kit.Step();
        }

        Assert.True(copy == null);
        return drawn;
    }

    /// <summary>
    /// Game speed shortens the flight: 9 places at normal speed, 6 at 1.6 times, in line with 9 /
    /// 1.6 = 5.6 rounded up.
    /// </summary>
    [Theory]
    [InlineData(1f, 9)]
    [InlineData(1.6f, 6)]
    public void A_flight_takes_its_steps_of_real_time_and_hits_on_arrival(float timeScale, int steps)
    {
        using var rig = StepRig.Start();
        Assert.Equal(steps, Flight(rig, timeScale).Count);
        Assert.Equal(1, Hits(rig));
    }

    [Fact]
    public void A_paused_game_holds_the_flight_until_time_runs_again()
    {
        using var rig = StepRig.Start();
        rig.Kit.World.Clock.TimeScale = 0f;
        var copy = new SceneObject("Flying", rig.Kit.World);
        rig.Steps.StartRoutine(rig.Steps.Monster_Skills_Forward_Active(new[] { copy }, new[] { StepRig.Target }));
        // A condition that is never true makes the kit run the whole span, here with the clock
        // stopped.
        rig.Kit.RunUntil(() => false, 60);
        Assert.False(copy == null);
        Assert.Equal(0, Hits(rig));

        rig.Kit.World.Clock.TimeScale = 1f;
        Assert.True(rig.Kit.RunUntil(() => copy == null, 60));
        Assert.Equal(1, Hits(rig));
    }

    [Fact]
    public void An_empty_volley_still_hits_and_comes_back()
    {
        using var rig = StepRig.Start();
        // Without targets the volley makes no copies, yet the routine must still go through to its
        // hit.
        rig.Kit.Battle.SKILL_TARGETS = new List<int>();
        var motion = rig.Owner.monsterAnimation!;
        rig.Steps.UserTrigger(Status.MONSTER_1803_SKILL_3_EFFECT_3);
        Assert.Empty(rig.Made);
        Assert.True(rig.Kit.RunUntil(() => motion.isAnimationBack, 120));
        Assert.Equal(1, Hits(rig));
    }

    [Fact]
    public void A_travelling_effect_removed_in_flight_still_brings_the_hit_and_the_return()
    {
        using var rig = StepRig.Start();
        var motion = rig.Owner.monsterAnimation!;
        rig.Steps.UserTrigger(Status.MONSTER_17010_SKILL_0_EFFECT);
        var flying = rig.Steps.ForwardSkill!;
        rig.Steps.UserTrigger(Status.MONSTER_1701_SKILL_0_HIT_EFFECT);
        rig.Kit.Step();
        // Removes the effect from outside while the routine is still moving it. The hit, its
        // effect from template 1 and the return have to follow all the same.
        rig.Kit.World.Destroy(flying);
        Assert.True(rig.Kit.RunUntil(() => motion.isAnimationBack, 120));
        Assert.Equal(1, Hits(rig));
        Assert.Contains(1, rig.MadeIndexes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_flight_step_with_nothing_to_fly_or_no_target_still_hits_and_comes_back(bool withEffect)
    {
        using var rig = StepRig.Start();
        var motion = rig.Owner.monsterAnimation!;
        if (withEffect)
        {
            rig.Steps.UserTrigger(Status.MONSTER_17010_SKILL_0_EFFECT);
            // The targets are cleared only after the effect is made, so the next step has
            // something to fly but nowhere to go. In the other case there is a target but no
            // effect.
            rig.Kit.Battle.SKILL_TARGETS = new List<int>();
        }

        rig.Steps.UserTrigger(Status.MONSTER_1701_SKILL_0_HIT_EFFECT);
        Assert.True(rig.Kit.RunUntil(() => motion.isAnimationBack, 120));
        Assert.Equal(1, Hits(rig));
    }

    [Theory]
    [InlineData(Status.MONSTER_1805_SKILL_3_EFFECT_2, false)]
    [InlineData(Status.MONSTER_1805_SKILL_3_EFFECT_2_END, true)]
    public void A_delayed_hit_lands_after_its_wait_and_the_ending_one_comes_back(Status step, bool back)
    {
        using var rig = StepRig.Start();
        var motion = rig.Owner.monsterAnimation!;
        rig.Steps.UserTrigger(step);
        // The wait is bracketed: no hit after the first 6, one hit after 12 more.
        rig.Kit.RunUntil(() => false, 6);
        Assert.Equal(0, Hits(rig));
        rig.Kit.RunUntil(() => false, 12);
        Assert.Equal(1, Hits(rig));
        Assert.Equal(back, motion.isAnimationBack);
    }
}
