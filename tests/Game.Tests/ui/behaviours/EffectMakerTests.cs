/*
 * Checks how SC_EffectMaker turns its entries into spawned effects: how many, when, where, and
 * with which scale, side and parent. Spawner puts one entry on a maker, frames are stepped, and
 * the tests then count or inspect the sparks in the world and read the entry's running values. An
 * entry's delay counts up from minus maxDelay, and the next spawn follows once it has run out.
 * Most placement tests use a maxDelay of 5 s so that a single spawn happens while they look.
 */
using System.Numerics;
using Engine.Scene;
using Game.Battle;
using Game.Ui;

namespace Game.Tests.Ui.Behaviours;

public sealed class EffectMakerTests : IDisposable
{
    /// <summary>
    /// The name an instance of the "Spark" template carries in the world. It has to match the
    /// template name used in Spawner, or the counts stay at zero.
    /// </summary>
    private const string Spark = "Spark(Clone)";

    private readonly BehaviourWorld w = new();

    public void Dispose() => w.Dispose();

    private SC_EffectMaker Spawner(EffectMaker entry, Vector3? scale = null)
    {
        var o = w.Object("Spawner");
        o.Transform.LocalScale = scale ?? Vector3.One;
        var maker = o.AddComponent<SC_EffectMaker>();
        // An entry without an effect gets a spark carrying FakeHit, which lets a test read the
        // attack targets handed to it.
        entry.effect ??= BehaviourWorld.Template("Spark", s => s.AddComponent<FakeHit>());
        maker.effectMaker.Add(entry);
        return maker;
    }

    /// <summary>
    /// Queries the world anew on each enumeration, so it reflects the objects present at that
    /// moment.
    /// </summary>
    private IEnumerable<SceneObject> Sparks => w.World.AllObjects().Where(o => o.Name == Spark);

    /// <summary>
    /// The count is endTime divided by maxDelay, rounded: 2.5 gives 2 and 3.5 gives 4, since halves
    /// go to the even neighbour. 1 / 2 = 0.5 therefore gives 0.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 1f, 2)]
    [InlineData(3.5f, 1f, 4)]
    [InlineData(3f, 1f, 3)]
    [InlineData(1f, 2f, 0)]
    [InlineData(0f, 1f, 0)]
    public void The_owed_count_rounds_halves_to_even(float endTime, float maxDelay, int owed)
    {
        var maker = Spawner(new EffectMaker { endTime = endTime, maxDelay = maxDelay, disable = true });

        w.Frames(1);

        Assert.Equal(owed, maker.effectMaker[0].MaxCnt);
    }

    /// <summary>
    /// The fraction is cut off, not rounded: 2.9 creates 2 and 0.5 creates none.
    /// </summary>
    [Theory]
    [InlineData(2.9f, 2)]
    [InlineData(1f, 1)]
    [InlineData(0.5f, 0)]
    public void A_spawn_creates_the_truncated_count_and_the_period_runs_even_when_it_creates_none(float createCount, int perSpawn)
    {
        var maker = Spawner(new EffectMaker { createCount = createCount, maxDelay = 0.5f });

        w.Frames(1);
        Assert.Equal(perSpawn, w.Count(Spark));
        // The countdown restarts at minus maxDelay even when nothing was created.
        Assert.Equal(-0.5f, maker.effectMaker[0].delay);

        // Half a second is 30 frames; the extra one absorbs rounding in the countdown.
        w.Frames(31);
        Assert.Equal(2 * perSpawn, w.Count(Spark));
    }

    [Fact]
    public void An_entry_that_starts_late_makes_up_the_owed_spawns_once_after_its_end()
    {
        // 2 / 1 = 2 spawns are owed, but only one fits between 1.9 s and the end at 2 s.
        var maker = Spawner(new EffectMaker { createCount = 1, startTime = 1.9f, endTime = 2f, maxDelay = 1f });

        w.Frames(60 * 2);
        Assert.Equal(1, w.Count(Spark));

        // The missing spawn arrives within half a second of the end, sooner than the regular 1 s
        // period would bring it.
        w.Frames(30);
        Assert.Equal((2, 2), (w.Count(Spark), maker.effectMaker[0].CurrentCnt));
    }

    /// <summary>
    /// A negative X scale on the spawner flips the offset from 10 to -10 in either case; the
    /// effect's own X scale turns negative only with giveScaleSign.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 10f, 1f)]
    [InlineData(-1f, false, -10f, 1f)]
    [InlineData(-1f, true, -10f, -1f)]
    public void A_mirrored_spawner_mirrors_the_offset_and_with_the_sign_switch_the_scale(float spawnerX, bool giveScaleSign, float x, float scaleX)
    {
        Spawner(new EffectMaker { createCount = 1, maxDelay = 5f, position = new Vector2(10f, 5f), giveScaleSign = giveScaleSign }, new Vector3(spawnerX, 1f, 1f));

        w.Frames(1);

        var t = Sparks.Single().Transform;
        Assert.Equal(new Vector3(x, 5f, 0f), t.LocalPosition);
        Assert.Equal(scaleX, t.LocalScale.X);
    }

    /// <summary>
    /// One zero part discards the whole scale: (0, 2) becomes (1, 1), not (1, 2).
    /// </summary>
    [Theory]
    [InlineData(0f, 2f, 1f, 1f)]
    [InlineData(2f, 3f, 2f, 3f)]
    public void A_scale_with_a_zero_part_is_unit_scale(float sx, float sy, float ex, float ey)
    {
        Spawner(new EffectMaker { createCount = 1, maxDelay = 5f, scale = new Vector2(sx, sy) });

        w.Frames(1);

        var s = Sparks.Single().Transform.LocalScale;
        Assert.Equal((ex, ey), (s.X, s.Y));
    }

    [Fact]
    public void The_clock_stands_while_targets_are_chosen_but_the_countdown_and_spawns_go_on()
    {
        var battle = w.StartBattle(Team.LEFT);
        battle.targetSelect = true;
        var maker = Spawner(new EffectMaker { createCount = 1, maxDelay = 0.25f, targetSelectWaiting = true });

        w.Frames(60);
        Assert.Equal(0f, maker.effectMaker[0].time);
        // With a period of 0.25 s, one second holds at least four spawns although the entry's time
        // has not moved from 0.
        Assert.True(w.Count(Spark) >= 4);

        battle.targetSelect = false;
        w.Frames(60);
        Assert.InRange(maker.effectMaker[0].time, 0.99f, 1.01f);
    }

    [Theory]
    [InlineData(Team.LEFT, false, 0f)]
    [InlineData(Team.RIGHT, false, 180f)]
    [InlineData(Team.RIGHT, true, 0f)]
    public void In_battle_the_turn_owners_side_turns_spawner_and_effect(Team side, bool giveScaleMult, float yAngle)
    {
        var battle = w.StartBattle(Team.LEFT, side);
        // TURN_OWNER is an index into the fighters, so 1 picks the second one, whose side varies
        // by case. The first is on the left throughout.
        battle.TURN_OWNER = 1;
        var maker = Spawner(new EffectMaker { createCount = 1, maxDelay = 5f, giveScaleMult = giveScaleMult });
        // A tilt of 30 degrees that must be gone afterwards: the spawner's rotation is replaced,
        // not added to.
        maker.Transform.LocalEulerAngles = new Vector3(0f, 0f, 30f);

        w.Frames(1);

        Assert.Equal(new Vector3(0f, yAngle, 0f), Sparks.Single().Transform.WorldEulerAngles);
        Assert.Equal(new Vector3(0f, yAngle, 0f), maker.Transform.WorldEulerAngles);
    }

    [Fact]
    public void The_attacked_slots_go_to_the_hit_delivery_of_each_effect_and_a_named_parent_wins()
    {
        var panel = w.Object("Panel");
        var named = w.Object("Named Parent");
        // Both kinds of parent are given, so the result shows which one takes precedence.
        var maker = Spawner(new EffectMaker { createCount = 2, maxDelay = 5f, parentName = "Named Parent", parent = panel.Transform });
        maker.attackTarget = new[] { 4, 6 };

        w.Frames(1);

        Assert.All(Sparks, s =>
        {
            Assert.Equal(new[] { 4, 6 }, s.GetComponent<FakeHit>()!.target);
            Assert.Same(named.Transform, s.Transform.Parent);
        });
    }

    [Fact]
    public void The_screen_handler_lets_the_spawner_run_only_near_the_middle_of_the_screen()
    {
        var maker = Spawner(new EffectMaker { createCount = 1, maxDelay = 5f });
        // 700 units to the side is out of range. The handler holds the spawner back for all 30
        // frames, though its entry would otherwise spawn on the first.
        maker.Transform.LocalPosition = new Vector3(700f, 0f, 0f);
        var handler = maker.AddComponent<SC_EffectMakerHandler>();

        w.Frames(30);
        Assert.Equal((0, false), (w.Count(Spark), handler.effActive));

        maker.Transform.LocalPosition = new Vector3(100f, -200f, 0f);
        w.Frames(1);
        Assert.Equal((1, true), (w.Count(Spark), handler.effActive));

        maker.Transform.LocalPosition = new Vector3(0f, 320f, 0f);
        w.Frames(1);
        // Leaving the range again pushes the entry's delay back to minus InactiveDelay, so a wait
        // lies ahead before another spawn.
        Assert.Equal((false, -SC_EffectMakerHandler.InactiveDelay), (handler.effActive, maker.effectMaker[0].delay));
    }
}
