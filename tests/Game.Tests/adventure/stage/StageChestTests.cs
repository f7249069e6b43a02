/*
 * Checks the treasure chest step of a stage: when the chest appears, when it spills its drops, and
 * when the walk goes on. The stage text gives the chest type and contents, StartWalk sets the
 * stage moving, and Until measures the seconds to the next event. Those times follow one another,
 * each counted from the end of the previous wait.
 */
using Engine.Animation;
using Game.Adventure;
using Game.Tests.Data;

namespace Game.Tests.Adventure.Stage;

[Collection(ConfigStateCollection.Name)]
public sealed class StageChestTests
{
    private const string Tail = "EN:/C1:GL:9:EXM:4/EXP:2";

    [Fact]
    public void The_chest_comes_two_seconds_before_the_step_spills_at_two_point_two_and_closes_at_three()
    {
        using var k = new StageKit("BX:1:GL:35:GM:2:US:1:/" + Tail);
        k.StartWalk();

        var placed = k.Until(() => k.World.Find("Prefab_GoldChest(Clone)") != null);
        var chest = k.World.Find("Prefab_GoldChest(Clone)")!;
        Assert.InRange(placed, 0.95f, 1.1f);
        Assert.Equal(730f, chest.Transform.LocalPosition.X, 0);
        // Type 1 wears the box_2 skin, since types count from zero and skin names from one.
        Assert.Equal("box_2_bot", chest.GetComponentInChildren<BoneAnimation>()!.Parts.Select(p => p.Texture).First(t => t.EndsWith("_bot", StringComparison.Ordinal)));

        var arrived = k.Until(() => k.Stage.eventIndex == StepEvent.ITEM);
        Assert.InRange(arrived, 1.9f, 2.1f);
        var spill = k.Until(() => k.World.FindObjectOfType<SC_GoldCoin>() != null);
        Assert.InRange(spill, 2.15f, 2.3f);
        // GM:2 gives two gems and US:1 one item, but coins are not one per unit of money: 35 makes
        // four.
        Assert.Equal(4, k.World.FindObjectsOfType<SC_GoldCoin>().Length);
        Assert.Equal(2, k.World.FindObjectsOfType<SC_DropGem>().Length);
        Assert.Single(k.World.FindObjectsOfType<SC_DropItem>());
        Assert.True(k.Stage.presentEnd);
        var closed = k.Until(() => !k.Stage.presentEnd && k.Stage.presentDelay <= 0f);
        // Both waits are added because the closing time of three seconds counts from the arrival,
        // not from the spill.
        Assert.InRange(spill + closed, 2.9f, 3.1f);
    }

    [Fact]
    public void The_walk_resumes_only_when_every_pickup_is_collected()
    {
        using var k = new StageKit("BX:0:GL:5:GM:1:/" + Tail, kit => kit.AddInertBattle());
        k.StartWalk();
        k.Until(() => k.World.FindObjectOfType<SC_DropGem>() != null);

        // The gem waits three seconds, the coin two: the step ends once both have arrived.
        k.Run(1f);
        Assert.True(k.Stage.playEvent);
        // Waits with a limit of eight seconds, as the drops have to be collected before the step
        // can end.
        k.Until(() => !k.Stage.playEvent, 8f);

        // Collected drops lose their tag at once; they pay when they reach the counters.
        Assert.False(k.World.AnyWithTag(FieldDrop.ItemTag));
        Assert.InRange(k.Stage.time, 2f, 3.5f);
        // The amounts are compared once the last drop object is gone, since a drop pays on
        // reaching its counter: GL:5 and GM:1 become 5 and 1.
        k.Until(() => k.World.FindObjectOfType<FieldDrop>() == null, 3f);
        Assert.Equal((5, 1), (k.Stage.getMoney, k.Stage.getCash));
    }

    [Fact]
    public void An_empty_chest_ends_once_its_clip_has_played_and_a_type_outside_the_skins_shows_the_first()
    {
        // Type 9 has no skin of its own and the chest holds nothing, so one stage text covers both
        // cases.
        using var k = new StageKit("BX:9:/" + Tail);
        k.StartWalk();
        k.Until(() => k.Stage.eventIndex == StepEvent.ITEM);

        // The time condition keeps the wait from ending before the step's clock has moved. With
        // nothing to collect, the step lasts the three seconds or so of the chest itself.
        var ended = k.Until(() => !k.Stage.playEvent && k.Stage.time > 0f);

        Assert.InRange(ended, 2.9f, 3.2f);
        var chest = k.World.Find("Prefab_GoldChest(Clone)")!;
        Assert.Contains("box_1_bot", chest.GetComponentInChildren<BoneAnimation>()!.Parts.Select(p => p.Texture));
    }
}
