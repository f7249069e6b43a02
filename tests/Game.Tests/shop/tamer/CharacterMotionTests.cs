/*
 * Drives the tamer's motion methods directly, with no battle to interfere, and checks the clip,
 * the motion type and the end flags. Motion pairs each start method with the query for its end
 * flag, so a single theory covers the names in OneShots. The flags are set by triggers inside the
 * clips, so frames have to run between the start and the check.
 */
using Engine.Animation;
using Game.Shell;
using Game.Shop;
using Game.Ui;

namespace Game.Tests.Shop.Tamer;

/// <summary>The motions and their end flags outside a battle, on the tamer templates' own clips and triggers.</summary>
public sealed class CharacterMotionTests
{
    public static TheoryData<string> OneShots => new() { "Stop", "Open", "FightStart", "Critical", "TakeCritical", "Win", "Defeat" };

    /// <summary>
    /// Open needs a Stop first, since it does nothing while the tamer stands. The last arm catches
    /// every other name as Defeat, so a name added to OneShots needs its own arm here or it would
    /// test the defeat instead.
    /// </summary>
    private static (Action Start, Func<bool> Ended) Motion(Character t, string name) => name switch
    {
        "Stop" => (t.Stop, t.Stop_End),
        "Open" => (() => { t.Stop(); t.Open(); }, t.Open_End),
        "FightStart" => (t.FightStart, t.FightStart_End),
        "Critical" => (t.Critical, t.Critical_End),
        "TakeCritical" => (t.TakeCritical, t.TakeCritical_End),
        "Win" => (t.Win, t.Win_End),
        _ => (t.Defeat, t.Defeat_End),
    };

    [Theory]
    [MemberData(nameof(OneShots))]
    public void The_end_trigger_of_each_one_shot_clip_sets_its_end_flag(string name)
    {
        using var k = new TamerKit(withBattle: false, stage: SC_Global.STAGE_TYPE.NORMAL);
        var (start, ended) = Motion(k.T, name);
        start();
        k.Run(TamerKit.Frame);
        // The flag must still be down after one frame, so that the true value after the next 150
        // frames comes from the clip's trigger.
        Assert.False(ended());
        k.Run(2.5f);
        Assert.True(ended());
    }

    [Fact]
    public void Open_does_nothing_while_standing_and_plays_the_chest_clip_after_a_stop()
    {
        using var k = new TamerKit(withBattle: false, stage: SC_Global.STAGE_TYPE.NORMAL);
        k.T.Open();
        Assert.Equal(TalkType.STAND, k.T.motionType);

        k.T.Stop();
        k.T.Open();
        k.Run(0.3f);
        Assert.Equal(TalkType.OPEN, k.T.motionType);
        Assert.Equal(AnimationMotion.OPEN, k.T.motion);
    }

    [Fact]
    public void An_absent_clip_keeps_the_current_one_and_says_so()
    {
        using var log = new Game.Tests.Data.LogCapture();
        using var k = new TamerKit(withBattle: false, stage: SC_Global.STAGE_TYPE.NORMAL);
        // Starts a clip other than the standing one, so that keeping the current clip can be told
        // apart from falling back to STAND.
        k.T.Move();
        k.Run(0.3f);
        // The templates hold 21 clips, so number 40 is past the end.
        k.T.AnimationPlay(40);
        k.Run(TamerKit.Frame);
        Assert.Equal(AnimationMotion.MOVE, k.T.motion);
        Assert.True(log.Has("has no clip 40"));
    }

    [Fact]
    public void The_colour_triggers_switch_the_figure_colour_updating()
    {
        using var k = new TamerKit(withBattle: false, stage: SC_Global.STAGE_TYPE.NORMAL);
        // Hands the trigger to the tamer directly instead of waiting for a clip to fire it. Off
        // comes first, so the later true is a real change.
        k.T.UserTrigger(new BoneTriggerEvent("turn off colors", 0, "STAND0", 0));
        Assert.False(k.T.anim!.UpdateColors);
        k.T.UserTrigger(new BoneTriggerEvent("turn on colors", 0, "STAND0", 0));
        Assert.True(k.T.anim.UpdateColors);
    }
}
