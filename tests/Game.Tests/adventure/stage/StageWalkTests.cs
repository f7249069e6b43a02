/*
 * Tests the timing of the stage's walk: when a step is reached, which event it runs, and how long
 * the walk lasts after it. A test writes the steps as a text, calls StartWalk to pass the start
 * delay, and measures with Until, which returns the seconds that went by. There is no battle, so a
 * fight counts as won when the test calls EventEnd. Further tests cover the field speed, an
 * unreadable step text and the speech anchor.
 */
using Game.Adventure;
using Game.Shell;
using Game.Tests.Data;

namespace Game.Tests.Adventure.Stage;

[Collection(ConfigStateCollection.Name)]
public sealed class StageWalkTests
{
    private const string Tail = "C1:GL:9:EXM:4/EXP:2";

    // First step, the event it runs, when (seconds after the walk started) the tamer reaches it.
    public static TheoryData<string, StepEvent, float> FirstSteps => new()
    {
        { "BT:1:1:1:3:0:5:5:5:0:GL:7:/", StepEvent.FIGHT, 3f },
        { "BS:1:0:1:1:3:0:5:5:5:200:/", StepEvent.FIGHT, 3f },
        { "BX:0:GL:5:/", StepEvent.ITEM, 3f },
        { "SR:/", StepEvent.SOCIAL_RADE, 3f },
    };

    [Theory]
    [MemberData(nameof(FirstSteps))]
    public void The_first_step_is_reached_after_one_second_of_walking_and_the_two_of_the_empty_look_ahead(string first, StepEvent kind, float at)
    {
        using var k = new StageKit(first + "EN:/" + Tail);
        k.StartWalk();

        var reached = k.Until(() => k.Stage.eventIndex == kind);

        // Each hand-over between walk and step costs at most a frame.
        Assert.InRange(reached, at, at + 0.1f);
        // The kit starts the step counter at -1, so 0 means that exactly the first step has been
        // taken.
        Assert.Equal(0, k.G.step);
        // Only the step text beginning with BS is expected to mark the fight as a boss fight.
        Assert.Equal(first.StartsWith("BS", StringComparison.Ordinal), k.Stage.bossFight);
    }

    [Fact]
    public void A_first_end_step_clears_the_stage_three_seconds_after_the_walk_starts()
    {
        using var k = new StageKit("EN:/" + Tail);
        k.StartWalk();

        var cleared = k.Until(() => k.Stage.clear);

        Assert.InRange(cleared, 3f, 3.1f);
        Assert.True(k.Stage.clearPanel!.ActiveSelf);
        Assert.Equal(StepEvent.STAGE_OVER, k.Stage.eventIndex);
    }

    [Fact]
    public void Empty_ground_walks_on_at_once_and_a_won_fight_walks_two_and_a_half_to_four_seconds()
    {
        using var k = new StageKit("NO:/BT:1:1:1:3:0:5:5:5:0:GL:7:/EN:/" + Tail);
        k.StartWalk();

        // Reaching "NO" (3 s) starts and ends it in one frame; the fight is two seconds later.
        k.Until(() => k.G.step == 1);
        // The time is counted from the moment step 1 was taken, not from the start of the walk.
        var fight = k.Until(() => k.Stage.playEvent);
        Assert.Equal(StepEvent.FIGHT, k.Stage.eventIndex);
        Assert.InRange(fight, 2f, 2.6f);

        k.Stage.EventEnd();

        // The length is checked as a range because it varies; the next line ties it to the stored
        // maximum, as no frame has run since EventEnd.
        Assert.InRange(k.Stage.time, 2.5f, 4f);
        Assert.Equal(k.Stage.time, k.Stage.nextMaxMoveTime);
        Assert.False(k.Stage.playEvent);
    }

    [Fact]
    public void After_a_boss_the_walk_is_zero_so_the_end_follows_on_the_next_frames()
    {
        using var k = new StageKit("BS:1:0:1:1:3:0:5:5:5:200:/EN:/" + Tail);
        k.StartWalk();
        k.Until(() => k.Stage.playEvent);

        k.Stage.EventEnd();
        var cleared = k.Until(() => k.Stage.clear);

        Assert.Equal(0f, k.Stage.nextMaxMoveTime);
        // At 60 frames a second this allows fewer than six frames between the boss's end and the
        // clear.
        Assert.True(cleared < 0.1f);
    }

    [Fact]
    public void The_field_speed_settles_at_sixteen_elevenths_whatever_it_was()
    {
        using var k = new StageKit("BT:1:1:1:3:0:5:5:5:0:GL:7:/EN:/" + Tail);
        // Starts far above the target of 16 / 11, about 1.455, so the speed has to come down
        // within the half second.
        k.Field.totalSpeed = 9f;
        k.StartWalk();
        k.Run(0.5f);

        Assert.Equal(16f / 11f, k.Field.totalSpeed, 3);
    }

    [Fact]
    public void A_step_text_the_readers_cannot_use_ends_the_walk_at_the_end_step()
    {
        using var k = new StageKit("NO:/");
        // Replaces the stored text after the kit has saved a valid one and before the walk reads
        // it.
        k.G.stageState = "not a cipher text";
        k.StartWalk();

        k.Until(() => k.Stage.clear, 10f);

        Assert.Equal(StepEvent.STAGE_OVER, k.Stage.eventIndex);
    }

    [Fact]
    public void A_social_raid_step_ends_when_its_banner_has_gone_and_walks_one_to_three_whole_seconds()
    {
        // The banner is attached before the stage becomes active, and starts hidden so that the
        // step itself has to show it.
        using var k = new StageKit("SR:/EN:/" + Tail, kit =>
        {
            var banner = new Engine.Scene.SceneObject("Boss Tag", kit.World);
            banner.SetActive(false);
            kit.Stage.bossTag_Normal = banner.AddComponent<SC_StageStart>();
        });
        k.StartWalk();
        k.Until(() => k.Stage.playEvent);

        var held = k.Until(() => !k.Stage.playEvent, 6f);

        Assert.InRange(held, 4f, 5.5f);
        // The walk time must be exactly a whole number of seconds, unlike the fractional range
        // after a fight.
        Assert.Contains(k.Stage.time, new[] { 1f, 2f, 3f });
    }

    [Fact]
    public void The_speech_anchor_sits_at_the_top_of_the_tamer_every_frame_without_adding_up()
    {
        using var k = new StageKit("NO:/EN:/" + Tail, kit => kit.Stage.characterTalk = new Engine.Scene.SceneObject("Talk", kit.World).Transform);
        k.StartWalk();
        k.Run(1f);
        var first = k.Stage.characterTalk!.LocalPosition.Y;
        // A second sample 60 frames later would have drifted if the offset were added to the
        // anchor's last position.
        k.Run(1f);

        var tamer = k.Tamer.Transform.LocalPosition.Y + k.Tamer.FigureTop;
        Assert.Equal(tamer, first, 3);
        Assert.Equal(tamer, k.Stage.characterTalk.LocalPosition.Y, 3);
        // A top of zero would let an anchor at the tamer's feet pass the comparisons above.
        Assert.True(k.Tamer.FigureTop > 0f);
    }
}
