/*
 * Checks how a running two-against-two battle ends a turn, passes it on, gives up when nobody can
 * act, and waits for pending hits. The turn-end tests hold the kit's loop, set action points by
 * hand and call TurnEnd directly. The stun and error tests let frames run and read the owner, turn
 * number and dialogs afterwards. Action points are the shared measure: a fighter acts at 100 and a
 * finished turn costs 100.
 */
using Game.Battle;
using Game.Shell;
using Xunit;

namespace Game.Tests.Battle;

public sealed class TurnLoopTests
{
    private static BattleKit TwoOnTwo(int seed = 3) => BattleKit.Start(KitMode.Adventure, seed,
        new[] { BattleKit.Simple(0), BattleKit.Simple(1) },
        new[] { BattleKit.Simple(4), BattleKit.Simple(5) }).UntilFightStarts();

    /// <summary>Runs until the turn after <paramref name="turn"/> has started.</summary>
    private static void UntilTurn(BattleKit kit, int turn) => Assert.True(kit.RunUntil(() => kit.Battle.turn >= turn, 3000), "turn " + turn + " never started");

    [Fact]
    public void An_owner_pushed_below_minus_100_keeps_its_points_at_its_turn_end()
    {
        using var kit = TwoOnTwo();
        kit.Hold(true);
        var owner = kit.Own(0);
        owner.activePoint = -150f;
        // Without this flag a turn end takes no points, as the next test shows, so both halves set
        // it before calling TurnEnd.
        kit.Battle.turnIntegrityCheck = true;
        kit.Battle.TurnEnd("test");
        Assert.Equal(-150f, owner.activePoint);

        // Exactly -100 still pays, giving -100 - 100 = -200; only an owner already below it, such
        // as -150, is left alone.
        owner.activePoint = -100f;
        kit.Battle.turnIntegrityCheck = true;
        kit.Battle.TurnEnd("test");
        Assert.Equal(-200f, owner.activePoint);
    }

    [Fact]
    public void A_turn_end_before_the_action_began_takes_no_points()
    {
        using var kit = TwoOnTwo();
        kit.Hold(true);
        var owner = kit.Own(0);
        owner.activePoint = 120f;
        kit.Battle.TurnEnd("test");
        Assert.Equal(120f, owner.activePoint);
        Assert.True(kit.Battle.turnStart && kit.Battle.isTurnEnd);
    }

    [Fact]
    public void A_stunned_owner_loses_its_turn_and_the_next_turn_follows()
    {
        using var kit = TwoOnTwo();
        kit.Hold(true);
        var stunned = kit.Fighters[0];
        foreach (var f in kit.Fighters)
        {
            f.activePoint = 0f;
        }

        // With the others at 0, 99.99 makes this fighter the next to reach 100, so it owns turn 1
        // and drops below one point after paying.
        stunned.activePoint = 99.99f;
        stunned.stunLevel = 1;
        var hp = kit.Fighters.Select(f => f.hp).ToArray();
        kit.Hold(false);
        UntilTurn(kit, 1);
        Assert.Equal(0, kit.Battle.TURN_OWNER);
        Assert.True(stunned.activePoint < 1f, "the stunned owner paid 100 points: " + stunned.activePoint);
        Assert.Equal(hp, kit.Fighters.Select(f => f.hp).ToArray());
        Assert.Null(kit.Battle.SKILL);

        UntilTurn(kit, 2);
        Assert.NotEqual(0, kit.Battle.TURN_OWNER);
    }

    [Fact]
    public void Without_an_acting_fighter_the_error_opens_once_and_the_battle_leaves()
    {
        using var kit = TwoOnTwo();
        foreach (var f in kit.Fighters)
        {
            // Zero points and zero speed leave nobody able to reach 100.
            f.activePoint = 0f;
            f.attackSpdMult = 0f;
            f.attackSpdAdd = 0f;
        }

        kit.Battle.beforeMinIndex = -1;
        // Thirty frames give the error time to open again, which Assert.Single would catch.
        for (var i = 0; i < 30; i++)
        {
            kit.Step();
        }

        Assert.Single(kit.DialogTexts, t => t == SC_BattleMain.TurnErrorText);
        Assert.Equal(SceneNames.Main, kit.G.nextScene);
        Assert.Equal(0, kit.Battle.turn);
    }

    [Fact]
    public void The_pending_hit_count_waits_for_a_quiet_fifth_of_a_second()
    {
        using var kit = TwoOnTwo();
        kit.Hold(true);
        var b = kit.Battle;
        b.addGiveDmgCnt();
        b.addGiveDmgCnt();
        b.subGiveDmgCnt();
        b.subGiveDmgCnt();
        // A third subtraction against two additions checks that the pending count stops at 0,
        // while the attack total stays at 2.
        b.subGiveDmgCnt();
        Assert.Equal(0, b.SC_GiveDmg_Cnt);
        Assert.Equal(2, kit.G.Attack_Total_Count);
        var frames = 0;
        while (!b.isDamageEffectDoneAll())
        {
            kit.Step();
            frames++;
        }

        // The kit's own frame loop asks once a frame as well, so the quiet time fills twice as fast.
        Assert.InRange(frames, 5, 13);
    }
}
