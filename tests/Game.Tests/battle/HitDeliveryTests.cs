/*
 * Checks how a hit object delivers its damage in a live battle, and how the battle's count of
 * pending hits rises and falls with it. Most cases start from a held fight with fighter 0 aimed,
 * add an SC_GiveDmg under the effect panel, step the kit so the hit registers, then compare
 * SC_GiveDmg_Cnt with the motion engine's attackCnt. Projectile and volley cases put other
 * components in charge of the strike and count what they create through template callbacks.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Templates;
using Game.Battle;
using Xunit;

namespace Game.Tests.Battle;

public sealed class HitDeliveryTests
{
    private const int Target = StepRig.Target;

    /// <summary>
    /// The order matters: the battle is run up to the start of the fight first, then held, then
    /// aimed, so the hits made by a test are not mixed with those of ordinary turns.
    /// </summary>
    private static BattleKit Held()
    {
        var kit = BattleKit.Start(KitMode.Adventure, 11,
            new[] { BattleKit.Simple(0), BattleKit.Simple(1) },
            new[] { BattleKit.Simple(2), BattleKit.Simple(3) }).UntilFightStarts();
        kit.Hold(true);
        StepRig.Aim(kit, 0);
        return kit;
    }

    /// <summary>The hits the turn owner's motion engine has delivered.</summary>
    private static int Delivered(BattleKit kit) => kit.Fighters[0].monsterAnimation!.attackCnt;

    /// <summary>
    /// The fields are filled in straight after AddComponent and before the next kit.Step, so the
    /// hit already has its targets and delay when it first runs. With delayed false it does not
    /// strike by its own timer, which the time-out and removal cases rely on.
    /// </summary>
    private static SC_GiveDmg Hit(BattleKit kit, int[]? targets, bool delayed = true, float delay = 0.1f)
    {
        var o = new SceneObject("Hit", kit.World);
        o.Transform.SetParent(kit.Battle.effectPannel, keepWorldPosition: false);
        var hit = o.AddComponent<SC_GiveDmg>();
        hit.target = targets;
        hit.delayDmg = delayed;
        hit.delay = delay;
        return hit;
    }

    [Fact]
    public void A_delayed_hit_holds_the_turn_until_it_strikes_its_target()
    {
        using var kit = Held();
        var hit = Hit(kit, new[] { Target }, delay: 0.3f);
        // One step is enough to register the hit but far less than its 0.3 s delay, about 18
        // frames, so the pending count is 1 while nothing has been struck.
        kit.Step();
        Assert.Equal(1, kit.Battle.SC_GiveDmg_Cnt);
        Assert.False(hit.isAttacked());

        Assert.Equal(0, Delivered(kit));
        Assert.True(kit.RunUntil(hit.isAttacked, 60));
        Assert.Equal(1, Delivered(kit));
        Assert.Equal(0, kit.Battle.SC_GiveDmg_Cnt);
    }

    /// <summary>
    /// A list holding -1 is registered and later refused as a whole: { Target, -1 } does not strike
    /// even the valid target. An empty list is not registered at all. Both still end as attacked,
    /// so nothing waits on them.
    /// </summary>
    [Theory]
    [InlineData(new[] { -1 }, 1)]
    [InlineData(new[] { Target, -1 }, 1)]
    [InlineData(new int[0], 0)]
    public void A_refused_or_empty_delivery_hits_nobody_and_leaves_nothing_pending(int[] targets, int registered)
    {
        using var kit = Held();
        var hit = Hit(kit, targets);
        kit.Step();
        Assert.Equal(registered, kit.Battle.SC_GiveDmg_Cnt);

        Assert.True(kit.RunUntil(hit.isAttacked, 60));
        Assert.Equal(0, Delivered(kit));
        Assert.Equal(0, kit.Battle.SC_GiveDmg_Cnt);
    }

    [Fact]
    public void A_hit_that_never_strikes_gives_up_its_pending_mark_after_the_time_out()
    {
        using var kit = Held();
        Hit(kit, new[] { Target }, delayed: false);
        kit.Step();
        Assert.Equal(1, kit.Battle.SC_GiveDmg_Cnt);
        // Converts the time-out to frames at 60 a second, with five spare; a time-out of 2 s would
        // allow 125 frames.
        var frames = (int)(SC_GiveDmg.PendingTimeout * 60) + 5;
        Assert.True(kit.RunUntil(() => kit.Battle.SC_GiveDmg_Cnt == 0, frames));
        Assert.True(kit.Frames > frames / 2);
    }

    [Fact]
    public void A_hit_removed_before_it_strikes_releases_its_pending_mark()
    {
        using var kit = Held();
        var hit = Hit(kit, new[] { Target }, delayed: false);
        kit.Step();
        kit.World.Destroy(hit.GameObject);
        // The count is read one step after Destroy, which gives the removal time to reach the
        // battle.
        kit.Step();
        Assert.Equal(0, kit.Battle.SC_GiveDmg_Cnt);
    }

    /// <summary>Projectile cases: speed, how far right of the caster the effect was placed, whether it is removed on arrival.</summary>
    public static TheoryData<float, float, bool, bool> Flights => new()
    {
        { 0.25f, 300f, true, true },
        { 0.25f, 300f, false, true },
        { 0f, 300f, true, false },
        { 0f, 5f, true, true },
        { 5f, 8f, true, true },
    };

    /// <summary>
    /// Speed 0 from 300 units ahead does not arrive within the 60 frames allowed, while speed 0
    /// from 5 units ahead does, so a short gap counts as arrival. The second case keeps its object,
    /// which must come to rest within 10 units of where it was placed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Flights))]
    public void A_projectile_flies_from_the_caster_and_strikes_on_arrival(float spd, float ahead, bool endRemove, bool arrives)
    {
        using var kit = Held();
        var ends = new List<SceneObject>();
        var caster = kit.Fighters[0].Transform.LocalPosition;
        var o = new SceneObject("Projectile", kit.World);
        o.Transform.SetParent(kit.Battle.effectPannel, keepWorldPosition: false);
        o.Transform.LocalPosition = new Vector3(caster.X + ahead, caster.Y - 60f, 0f);
        var hit = o.AddComponent<SC_GiveDmg>();
        hit.target = new[] { Target };
        var flight = o.AddComponent<SC_Projectile>();
        flight.spd = spd;
        flight.endRemove = endRemove;
        flight.endObject = new Template("End", root => ends.Add(root));

        // The result of RunUntil is ignored because one case is meant to run out of frames; the
        // assertions below compare with the expected outcome instead.
        kit.RunUntil(() => flight.dead, 60);
        Assert.Equal(arrives, flight.dead);
        Assert.Equal(arrives, hit.isAttacked());
        Assert.Equal(arrives ? 1 : 0, Delivered(kit));
        Assert.Equal(arrives ? 1 : 0, ends.Count);
        // The variable still holds a reference here; comparing with null is how the engine reports
        // a destroyed object.
        Assert.Equal(arrives && endRemove, o == null);
        if (arrives && !endRemove)
        {
            Assert.InRange(o!.Transform.LocalPosition.X, caster.X + ahead - 10f, caster.X + ahead + 10f);
            Assert.Equal(SC_Projectile.FlightDepth, o.Transform.LocalPosition.Z);
        }
    }

    /// <summary>
    /// The cases fit two strikes plus the census, up to a ceiling of 6 for air and 7 for fire: air
    /// 3 gives 5 and air 9 stops at 6, while fire 4 gives 6 and fire 9 stops at 7.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 2)]
    [InlineData(false, 3, 5)]
    [InlineData(false, 9, 6)]
    [InlineData(true, 0, 2)]
    [InlineData(true, 1, 3)]
    [InlineData(true, 4, 6)]
    [InlineData(true, 9, 7)]
    public void A_volley_grows_with_the_element_census_and_removes_itself(bool fire, int census, int strikes)
    {
        using var kit = Held();
        var made = new List<SC_GiveDmg>();
        var strike = new Template("Strike", root => made.Add(root.AddComponent<SC_GiveDmg>()));
        // The other element is set to zero, so a volley reading the wrong census would give a
        // wrong number of strikes.
        kit.Battle.elementalCount_Air = fire ? 0 : census;
        kit.Battle.elementalCount_Fire = fire ? census : 0;
        var o = new SceneObject("Volley", kit.World);
        o.Transform.SetParent(kit.Battle.effectPannel, keepWorldPosition: false);
        if (fire)
        {
            o.AddComponent<SC_FireCutter>().pref_fireCutter = strike;
        }
        else
        {
            o.AddComponent<SC_AirStrike>().pref_airStrike = strike;
        }

        kit.Step();
        Assert.Single(made);
        Assert.True(kit.RunUntil(() => o == null, 200));
        Assert.Equal(strikes, made.Count);
        Assert.All(made, h => Assert.Equal(new[] { Target }, h.target));
    }
}
