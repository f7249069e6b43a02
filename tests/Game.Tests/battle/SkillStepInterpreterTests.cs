/*
 * Checks how a skill clip's progress drives its effect steps. StepRig.Play gives a clip a list of
 * steps and a matching list of frame thresholds, and At moves the clip to a frame and lets the
 * watcher react. The watcher runs at most one step per update, and StepCounter points at the next
 * one. The copies recorded in MadeIndexes show which steps ran and in what order.
 */
using Game.Battle;
using Xunit;
using Status = Game.Battle.QB_Tier3_MonsterAnimation.SKILL_ANI_STATUS;

namespace Game.Tests.Battle;

public sealed class SkillStepInterpreterTests
{
    // Steps whose only effect is one copy of template 0, 1 and 2 on the skill target.
    private const Status T0 = Status.MONSTER_5040_SKILL_0_EFFECT;
    private const Status T1 = Status.MONSTER_5040_SKILL_1_EFFECT;
    private const Status T2 = Status.MONSTER_5041_SKILL_2_EFFECT;

    [Fact]
    public void Steps_run_at_their_frames_one_per_update_and_a_shared_frame_on_the_next()
    {
        using var rig = StepRig.Start();
        var clip = rig.Play(new[] { T0, T1, T2 }, new[] { 10f, 20f, 20f });
        Assert.Empty(rig.Made);

        rig.At(clip, 5);
        Assert.Empty(rig.Made);
        rig.At(clip, 10);
        Assert.Equal(new[] { 0 }, rig.MadeIndexes);

        // Frame 25 is past both thresholds at 20. The clip is set back to 20 and one of the two
        // steps runs; the other waits for the next update.
        rig.At(clip, 25);
        Assert.Equal(20f, clip.Frame);
        Assert.Equal(new[] { 0, 1 }, rig.MadeIndexes);
        rig.Kit.Step();
        Assert.Equal(new[] { 0, 1, 2 }, rig.MadeIndexes);
        Assert.Equal(3, rig.Steps.StepCounter);
    }

    [Fact]
    public void A_clip_past_several_thresholds_is_pulled_back_and_runs_the_missed_steps_in_order()
    {
        using var rig = StepRig.Start();
        var clip = rig.Play(new[] { T0, T1, T2 }, new[] { 10f, 20f, 30f });
        // The clip is pushed to 35 before each update and pulled back to the next open threshold,
        // 10, then 20, then 30, so no step is skipped.
        foreach (var (frame, made) in new[] { (10f, 1), (20f, 2), (30f, 3) })
        {
            rig.At(clip, 35);
            Assert.Equal(frame, clip.Frame);
            Assert.Equal(made, rig.Made.Count);
        }

        Assert.Equal(new[] { 0, 1, 2 }, rig.MadeIndexes);
    }

    [Fact]
    public void A_stun_pauses_the_watcher_and_afterwards_the_first_missed_step_runs()
    {
        using var rig = StepRig.Start();
        var clip = rig.Play(new[] { T0, T1 }, new[] { 10f, 20f });
        // While the owner is stunned the clip is not pulled back either: it stays at 30 until the
        // stun ends.
        rig.Owner.stunLevel = 1;
        rig.At(clip, 30);
        Assert.Empty(rig.Made);
        Assert.Equal(30f, clip.Frame);

        rig.Owner.stunLevel = 0;
        rig.At(clip, 30);
        Assert.Equal(10f, clip.Frame);
        Assert.Equal(new[] { 0 }, rig.MadeIndexes);
    }

    [Fact]
    public void A_surplus_frame_entry_pins_its_clip_and_surplus_steps_never_run()
    {
        using var rig = StepRig.Start();
        // Two frames but one step. After the step at 10, the entry at 50 has nothing to run, so
        // the counter stays at 1 and the clip is pulled back to 50 on each further update.
        var clip = rig.Play(new[] { T0 }, new[] { 10f, 50f });
        rig.At(clip, 10);
        rig.At(clip, 60);
        Assert.Equal(50f, clip.Frame);
        rig.At(clip, 70);
        Assert.Equal(50f, clip.Frame);
        Assert.Equal(1, rig.Steps.StepCounter);

        // The reverse case, three steps and one frame: the first step runs and the other two have
        // no threshold to reach. The second 0 in the list comes from this clip, the first from the
        // one before.
        clip = rig.Play(new[] { T0, T1, T2 }, new[] { 10f });
        rig.At(clip, 100);
        rig.At(clip, 100);
        Assert.Equal(new[] { 0, 0 }, rig.MadeIndexes);
    }

    [Fact]
    public void Recognition_takes_one_frame_so_a_step_at_frame_0_runs_on_the_next()
    {
        using var rig = StepRig.Start();
        var clip = rig.Play(new[] { T0 }, new[] { 0f });
        // Play has used up one frame on recognising the clip, so even a threshold of 0 is met one
        // update later.
        Assert.Empty(rig.Made);
        rig.Kit.Step();
        Assert.Equal(new[] { 0 }, rig.MadeIndexes);
        Assert.Equal(0f, clip.Frame);
    }

    [Fact]
    public void A_skill_clip_at_position_6_shows_the_error_popup_and_runs_nothing()
    {
        // Seven clips are needed for a position 6 to exist at all.
        using var rig = StepRig.Start(clipCount: 7);
        var clip = rig.Play(new[] { T0 }, new[] { 0f }, position: 6);
        rig.At(clip, 10);
        rig.Kit.RunUntil(() => rig.Kit.DialogTexts.Count > 0, 5);
        Assert.Contains(rig.Kit.DialogTexts, t => t.Contains("에러코드(301)", StringComparison.Ordinal));
        Assert.Empty(rig.Made);
    }

    [Fact]
    public void A_rewind_destroys_a_leftover_travelling_effect()
    {
        using var rig = StepRig.Start();
        rig.Steps.UserTrigger(Status.MONSTER_17010_SKILL_0_EFFECT);
        var flying = rig.Steps.ForwardSkill;
        Assert.NotNull(flying);
        rig.Steps.ResetAnimation();
        rig.Kit.Step();
        // The local variable still holds the object. The comparison gives true because the
        // engine's == treats a destroyed object as null.
        Assert.True(flying == null);
    }

    /// <summary>
    /// The digits after the underscore are kept, with or without a bracket behind them. Six digits,
    /// or a name without a number, give an empty text.
    /// </summary>
    [Theory]
    [InlineData("BoneMon_5122(Clone)", "5122")]
    [InlineData("BoneMon_18052(Clone)", "18052")]
    [InlineData("BoneMon_17", "17")]
    [InlineData("BoneMon_123456(", "")]
    [InlineData("BoneMon", "")]
    [InlineData("Bone", "")]
    public void The_texture_name_is_cut_from_the_object_name(string name, string texture) =>
        Assert.Equal(texture, QB_Tier3_MonsterAnimation.TextureName(name));
}
