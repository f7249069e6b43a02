/*
 * Checks which motion a tamer picks from the state of a battle: health ratios, the critical
 * counter, the end of the fight and the league walk-in. The tests write plain values into
 * FakeTamerBattle, let TamerKit run frames and read motionType back, because the tamer looks at
 * the battle only while frames run. A positive critical belongs to the player's side and a
 * negative one to the other side. The timing tests count frames of 1/60 s, so their waits sit just
 * before and just after a limit.
 */
using Game.Shell;
using Game.Shop;
using Game.Ui;

namespace Game.Tests.Shop.Tamer;

/// <summary>The tamer against a fake battle.</summary>
public sealed class CharacterBattleTests
{
    /// <summary>
    /// With an own ratio of 0.6, an enemy at 0.29 doubles to 0.58 and passes, while 0.31 doubles to
    /// 0.62 and fails. The last row fails because 0.5 is not above half, however weak the enemy is.
    /// </summary>
    [Theory]
    [InlineData(0.6, 0.29, true)]
    [InlineData(0.6, 0.31, false)]
    [InlineData(0.5, 0.1, false)]
    public void A_win_is_expected_above_half_health_with_more_than_twice_the_enemy_ratio(double own, double enemy, bool expected)
    {
        using var k = new TamerKit();
        k.Battle!.Sides(own, enemy);
        k.Run(TamerKit.Frame);
        Assert.Equal(expected, k.T.motionType == TalkType.WIN_EXPECT);
    }

    [Fact]
    public void The_defeat_plays_once_one_second_of_game_time_after_the_own_side_falls()
    {
        using var k = new TamerKit();
        k.Battle!.Sides(0, 0.5);
        // 54 frames stop short of the one-second delay and the next 12 pass it, at about 1.1 s.
        k.Run(0.9f);
        Assert.NotEqual(TalkType.DEFEAT, k.T.motionType);
        k.Run(0.2f);
        Assert.Equal(TalkType.DEFEAT, k.T.motionType);
        Assert.True(k.T.isDefeat);
        // The defeat has two clips and either may play, so only the range is checked.
        Assert.InRange((int)k.T.motion, (int)AnimationMotion.DEFEAT0, (int)AnimationMotion.DEFEAT1);

        // A second defeat would restart the clip and clear its end flag.
        k.Run(3f);
        Assert.True(k.T.Defeat_End());
        Assert.Equal(TalkType.DEFEAT, k.T.motionType);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Before_the_league_opponents_team_has_an_hp_total_neither_tamer_expects_a_result_or_falls(bool player)
    {
        using var k = new TamerKit();
        k.T.player = player;
        // Health 0 with a maximum of 0 gives no usable ratio and must not count as a fallen side.
        // The two seconds run well past the one-second defeat delay.
        k.Battle!.allMonsterHP[1] = 0;
        k.Battle.allMonsterMAXHP[1] = 0;
        k.Battle.critical = 1;
        k.Run(2f);
        Assert.Equal(TalkType.STAND, k.T.motionType);
        Assert.False(k.T.isDefeat);
    }

    [Fact]
    public void Two_criticals_within_six_seconds_give_one_motion()
    {
        using var k = new TamerKit();
        k.Battle!.critical = 1;
        k.Run(TamerKit.Frame);
        Assert.Equal(TalkType.CRITICAL, k.T.motionType);
        // The tamer sets the counter back to 0 once it has reacted, so one critical gives one
        // motion.
        Assert.Equal(0, k.Battle.critical);

        k.Run(2.5f);
        Assert.Equal(TalkType.STAND, k.T.motionType);
        // About 2.5 s after the first critical: its motion is over but the six-second block still
        // holds.
        k.Battle.critical = 1;
        k.Run(TamerKit.Frame);
        Assert.Equal(TalkType.STAND, k.T.motionType);

        // These 216 frames put the third critical about 6.1 s after the first, just outside the
        // block.
        k.Run(3.6f);
        k.Battle.critical = 1;
        k.Run(TamerKit.Frame);
        Assert.Equal(TalkType.CRITICAL, k.T.motionType);
    }

    [Fact]
    public void A_take_critical_motion_blocks_critical_motions_for_two_seconds()
    {
        using var k = new TamerKit();
        k.Battle!.critical = -1;
        k.Run(TamerKit.Frame);
        Assert.Equal(TalkType.TAKE_CRITICAL, k.T.motionType);

        // The next critical falls about 1.6 s after the taken one, inside the two-second block;
        // the one after the further 0.5 s falls at about 2.1 s, outside it.
        k.Run(1.6f);
        k.Battle.critical = 1;
        k.Run(TamerKit.Frame);
        Assert.NotEqual(TalkType.CRITICAL, k.T.motionType);

        k.Run(0.5f);
        k.Battle.critical = 1;
        k.Run(TamerKit.Frame);
        Assert.Equal(TalkType.CRITICAL, k.T.motionType);
    }

    [Fact]
    public void A_critical_of_the_player_side_is_taken_by_the_opponent_tamer()
    {
        using var k = new TamerKit();
        k.T.player = false;
        k.Battle!.critical = 1;
        k.Run(TamerKit.Frame);
        Assert.Equal(TalkType.TAKE_CRITICAL, k.T.motionType);
    }

    [Fact]
    public void A_tamer_made_after_the_battle_ended_starts_defeated_and_never_watches_it()
    {
        // The flag has to be cleared in the before callback, because the tamer reads it when it
        // starts.
        using var k = new TamerKit(before: kit => kit.Battle!.defeatStart = false);
        Assert.True(k.T.isDefeat);
        k.Battle!.Sides(0.9, 0.1);
        k.Battle.critical = 1;
        k.Run(0.5f);
        Assert.Equal(TalkType.STAND, k.T.motionType);
        // The counter still stands at 1, which shows that the tamer did not read the battle at
        // all; the 0.9 to 0.1 health would otherwise call for WIN_EXPECT.
        Assert.Equal(1, k.Battle.critical);
    }

    [Fact]
    public void The_league_start_leaves_the_fight_start_situation_so_a_fight_start_does_nothing_and_the_walk_in_ends_stopped()
    {
        // walkIn keeps the kit from setting pvp_start, which would mark the tamer as already
        // arrived.
        using var k = new TamerKit(walkIn: true);
        k.T.Reset();
        k.Run(TamerKit.Frame);
        Assert.Equal(TalkType.FIGHT_START, k.T.motionType);
        var clip = k.T.motion;
        k.T.FightStart();
        Assert.Equal(clip, k.T.motion);

        k.Run(0.6f);
        Assert.True(k.T.pvp_start);
        // The walk-in moves the holder above the tamer, not the tamer's own object.
        Assert.Equal(k.T.PVP_PLAYER_END_POS, k.Holder.Transform.LocalPosition);
    }

    [Fact]
    public void A_requested_victory_plays_on_the_next_battle_frame()
    {
        using var k = new TamerKit();
        // WinPlay only leaves a request; the motion starts in the next frame. Unlike a defeat, a
        // finished victory goes back to STAND.
        k.T.WinPlay();
        k.Run(TamerKit.Frame);
        Assert.Equal(TalkType.WIN, k.T.motionType);
        k.Run(2.5f);
        Assert.True(k.T.Win_End());
        Assert.Equal(TalkType.STAND, k.T.motionType);
    }
}
