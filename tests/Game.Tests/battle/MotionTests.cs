/*
 * Checks the motion engine of a fighter: entrance timing, stepping forward and returning, hit
 * reactions, and the placing of skill effects. Tests hold the battle once the fight has started,
 * so the turn loop does not compete, then call the motion methods directly and step frame by
 * frame. The battle's target lists and current skill are set by hand where a method reads them,
 * which has to happen before the call.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Scene;
using Engine.Templates;
using Game.Battle;
using Game.Data;
using Xunit;

namespace Game.Tests.Battle;

public sealed class MotionTests
{
    private static readonly MonsterSimple[] Team3 = { BattleKit.Simple(0), BattleKit.Simple(1), BattleKit.Simple(2) };

    private static BattleKit Kit() => BattleKit.Start(KitMode.Adventure, 41, Team3, Team3).UntilFightStarts();

    /// <summary>
    /// Stands in for a real effect script: the motion engine hands targets over through
    /// ISkillEffectTargets, and the recorder keeps the last array so a test can see which copy got
    /// whom.
    /// </summary>
    private sealed class TargetsRecorder : Component, ISkillEffectTargets
    {
        public int[] Targets = Array.Empty<int>();

        public void SetAttackTargets(int[] targets) => Targets = targets;
    }

    /// <summary>
    /// The wait is 0.2 s plus 0.1 s for each place within the fighter's own side. Index 9 is the
    /// fifth on the right, giving 0.2 + 4 × 0.1 = 0.6, and index 5 starts again at 0.2.
    /// </summary>
    [Theory]
    [InlineData(0, 0.2)]
    [InlineData(1, 0.3)]
    [InlineData(9, 0.6)]
    [InlineData(5, 0.2)]
    public void Fighters_come_in_one_after_another(int index, double delay)
    {
        var five = Enumerable.Range(0, 5).Select(r => BattleKit.Simple(r)).ToArray();
        using var kit = BattleKit.Start(KitMode.Adventure, 41, Team3, five).UntilFightStarts();
        kit.Hold(true);
        var motion = kit.Fighters[index].monsterAnimation!;
        kit.Fighters[index].GameObject.SetActive(true);
        // Stops whatever is playing, so that seeing the come-in clip below means Reset started it.
        kit.Fighters[index].imageAnimation!.Stop();
        motion.StartRoutine(motion.Reset());
        var frames = 0;
        while (!kit.Fighters[index].imageAnimation!.IsPlaying(MonsterAnimation.ClipComeIn) && frames < 120)
        {
            kit.Step();
            frames++;
        }

        // The tolerance of 0.02 s is slightly more than one frame of 1/60 s, so 0.2 s accepts 11
        // to 13 frames.
        Assert.InRange(frames / 60.0, delay - 0.02, delay + 0.02);
    }

    [Fact]
    public void A_return_of_no_time_is_home_the_next_frame_and_a_second_one_is_ignored()
    {
        using var kit = Kit();
        kit.Hold(true);
        var f = kit.Fighters[0];
        var motion = f.monsterAnimation!;
        kit.Battle.TURN_OWNER = 0;
        motion.positionReset = false;
        f.Transform.LocalPosition = new Vector3(100, 50, 0);
        // Lets running damage effects finish first, so the return is measured in a settled battle.
        while (!kit.Battle.isDamageEffectDoneAll())
        {
            kit.Step();
        }

        motion.Back(0f);
        Assert.True(motion.resetStanby);
        motion.Back(0f);
        Assert.False(motion.isAnimationBack);
        kit.Step();
        Assert.Equal(f.startLocalPosition.X, f.Transform.LocalPosition.X);
        Assert.Equal(f.startLocalPosition.Y, f.Transform.LocalPosition.Y);

        // With a return marked as already under way, Back must leave early, which shows in
        // resetStanby staying false.
        motion.isAnimationBack = true;
        motion.resetStanby = false;
        motion.Back(0f);
        Assert.False(motion.resetStanby);
    }

    [Fact]
    public void The_standby_step_is_taken_once_an_action()
    {
        using var kit = Kit();
        kit.Hold(true);
        var motion = kit.Fighters[0].monsterAnimation!;
        motion.StanbyStart(0.2f);
        Assert.True(motion.isAnimationStandby && motion.isDoingAction);
        Assert.Equal(kit.Fighters[0].startLocalPosition.X + 64f, motion.targetPosition.X);
        // Zero serves as a marker value: if the second StanbyStart ran in full it would overwrite
        // it. After Reset_Animation the step is allowed again, and the marker disappears.
        motion.targetPosition = Vector2.Zero;
        motion.StanbyStart(0.2f);
        Assert.Equal(Vector2.Zero, motion.targetPosition);
        motion.Reset_Animation();
        motion.StanbyStart(0f);
        Assert.NotEqual(Vector2.Zero, motion.targetPosition);
    }

    /// <summary>
    /// Targets 5 and 6 are on the other side and 1 is an ally of attacker 0, so with hitAnimate 0
    /// the first two react. With hitAnimate 1 nobody does, although the attack is still counted.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { true, true, false })]
    [InlineData(1, new[] { false, false, false })]
    public void Only_opposing_targets_play_the_hit_motion(int hitAnimate, bool[] hit)
    {
        using var kit = Kit();
        kit.Hold(true);
        var attacker = kit.Own(0);
        kit.Battle.usingActiveSkillIndex = kit.Battle.activeSkillList[0];
        // Works on a clone, so changes to the current skill do not reach the catalogue entry.
        kit.Battle.SKILL = ActiveSkillInfo.GetSkillInfomation(kit.Battle.usingActiveSkillIndex)!.Clone();
        var targets = new[] { 5, 6, 1 };
        attacker.monsterAnimation!.Attack_(targets, hitAnimate);
        Assert.Equal(hit, targets.Select(t => kit.Fighters[t].imageAnimation!.IsPlaying(MonsterAnimation.ClipHit)).ToArray());
        Assert.Equal(1, attacker.monsterAnimation.attackCnt);
        Assert.False(kit.Battle.firstAttack);
        // The path is cut after its last slash to get the name that spawned markers begin with.
        // Three are expected in both cases, so the ally gets one as well.
        Assert.Equal(3, kit.World.AllObjects().Count(o => o.Name.StartsWith(BattleMarkers.HitPath[(BattleMarkers.HitPath.LastIndexOf('/') + 1)..], StringComparison.Ordinal)));
    }

    [Fact]
    public void Target_placed_effects_take_the_skill_targets_in_turn()
    {
        using var kit = Kit();
        kit.Hold(true);
        kit.Own(0);
        var motion = kit.Fighters[0].monsterAnimation!;
        var template = new Template("Effect", root => root.AddComponent<TargetsRecorder>());
        kit.Battle.targetMonsterIndex = new List<int> { 5, 6, 7 };
        kit.Battle.SKILL_TARGETS = new List<int> { 5, 6, 7 };
        motion.SetEffectForm(UseTarget.TARGET);
        motion.EffectCreate(template);
        motion.EffectCreate(template);
        var taken = kit.World.AllObjects().Select(o => o.GetComponent<TargetsRecorder>()).Where(r => r != null).Select(r => r!.Targets.Single()).ToArray();
        // Two calls over three targets leave six copies holding one target apiece, and the second
        // call starts over at 5.
        Assert.Equal(new[] { 5, 6, 7, 5, 6, 7 }, taken);
        Assert.Equal(kit.Fighters[7].Transform.LocalPosition.X, motion.spawn!.Transform.LocalPosition.X, 3);

        motion.Stand();
        Assert.Equal(0, motion.targetInx);

        // Other placements hand every target to the one copy.
        motion.SetEffectForm(UseTarget.SELF);
        motion.EffectCreate(template);
        Assert.Equal(new[] { 5, 6, 7 }, motion.spawn!.GetComponent<TargetsRecorder>()!.Targets);
    }

    [Fact]
    public void An_effect_target_past_the_fighters_is_refused_with_the_error_dialog()
    {
        using var kit = Kit();
        kit.Hold(true);
        kit.Own(0);
        var motion = kit.Fighters[0].monsterAnimation!;
        var before = motion.spawn;
        var template = new Template("Effect", root => root.AddComponent<TargetsRecorder>());
        kit.Battle.targetMonsterIndex = new List<int> { 5, 42 };
        motion.SetEffectForm(UseTarget.TARGET);
        motion.EffectCreate(template);
        Assert.Contains("에러코드(500) \n (42)", kit.DialogTexts);
        // Target 5 is valid, yet no copy exists for it either: one bad index refuses the whole
        // call and leaves spawn untouched.
        Assert.DoesNotContain(kit.World.AllObjects(), o => o.GetComponent<TargetsRecorder>() != null);
        Assert.Same(before, motion.spawn);
    }

    [Fact]
    public void A_clip_event_naming_no_operation_does_nothing_but_a_log_line()
    {
        using var kit = Kit();
        kit.Hold(true);
        var f = kit.Fighters[0];
        var clip = new AnimationClip("Broken");
        clip.AddEvent(new ClipEvent(0, "NoSuchStep"));
        clip.ExplicitLength = 2;
        f.imageAnimation!.AddClip(clip, "Broken");
        var lines = new List<string>();
        // Logging is switched on just for these frames and off again afterwards because the flag
        // is static; the sink itself goes with the using block.
        Log.Enabled = true;
        using (Log.AddSink((_, m) => lines.Add(m)))
        {
            f.imageAnimation.Play("Broken");
            kit.Step();
            kit.Step();
        }

        Log.Enabled = false;
        Assert.Contains(lines, l => l.Contains("NoSuchStep", StringComparison.Ordinal));
        Assert.False(f.monsterAnimation!.isDoingAction);
    }
}
