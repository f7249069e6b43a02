using System.Numerics;
using Game.Battle;

namespace Game.Shop;

// Battle control: the health ratios of both sides and the critical counter choose the motions.
// The delays count game time, so they scale with the battle speed.
public sealed partial class Character
{
    private void BattleControl()
    {
        var bm = BM!;
        var r0 = Ratio(bm, 0);
        var r1 = Ratio(bm, 1);
        var own = player ? r0 : r1;
        var enemy = player ? r1 : r0;
        var criticalCount = bm.critical;
        bm.critical = 0;
        if (!player)
        {
            criticalCount = -criticalCount;
        }

        var pvp = G.stageType == SC_Global.STAGE_TYPE.PVP;
        var dt = GControl.deltaTime;
        if (own > 0.5 && own * 0.5 > enemy && !battleEnd
            && motionType is not (TalkType.WIN_EXPECT or TalkType.CRITICAL or TalkType.TAKE_CRITICAL or TalkType.WIN))
        {
            WinExpect();
        }

        if (startMotion)
        {
            startMotion = false;
            battleEnd = false;
            if (pvp)
            {
                PvPStart();
            }
            else
            {
                FightStart();
            }
        }

        if (pvp && !pvp_start)
        {
            WalkIn(dt);
        }

        if (own < enemy * 0.5 && motionType is not (TalkType.DEFEAT_EXPECT or TalkType.CRITICAL or TalkType.TAKE_CRITICAL or TalkType.DEFEAT))
        {
            DefeatExpect();
        }

        if (enemy > 0 && own > 0 && criticalCount != 0)
        {
            if (criticalCount < 1)
            {
                if (motionType != TalkType.TAKE_CRITICAL)
                {
                    TakeCritical();
                }
            }
            else if (motionType != TalkType.CRITICAL)
            {
                Critical();
            }
        }

        criticalDelay -= dt;
        if (enemy <= 0 && motionType != TalkType.WIN && winMotion)
        {
            winMotion = false;
            battleEnd = true;
        }

        if (own <= 0 && motionType != TalkType.DEFEAT && !isDefeat)
        {
            if (defeatDelay > 0f)
            {
                defeatDelay -= dt;
            }
            else
            {
                Defeat();
            }
        }

        BackToStanding();
        if (win)
        {
            win = false;
            Win();
        }
    }

    // Each check reads the situation the previous one left; a running critical skips the rest.
    private void BackToStanding()
    {
        if (motionType is TalkType.FIGHT_START or TalkType.PVP_START && fightStart_End)
        {
            Stand();
        }

        if (motionType == TalkType.CRITICAL)
        {
            if (!critical_End)
            {
                return;
            }

            Stand();
        }

        if (motionType == TalkType.TAKE_CRITICAL)
        {
            if (!takeCritical_End)
            {
                return;
            }

            Stand();
        }

        if (motionType == TalkType.WIN && win_End)
        {
            Stand();
        }
    }

    // The league walk-in takes half a second of game time.
    private void WalkIn(float dt)
    {
        if (pvpStartTime >= 0f)
        {
            pvpStartTime += dt * 2f;
            if (Transform.Parent is { } parent)
            {
                var (from, to) = player ? (PVP_PLAYER_START_POS, PVP_PLAYER_END_POS) : (PVP_ENEMY_START_POS, PVP_ENEMY_END_POS);
                parent.LocalPosition = Vector3.Lerp(from, to, Math.Min(1f, pvpStartTime));
            }
        }

        if (pvpStartTime >= 1f)
        {
            pvp_start = true;
            pvpStartTime = -1f;
            Stop();
        }
    }

    // A side without an HP total yet (the league opponent's team before its fight is set up) has no
    // ratio: every comparison with it fails, so that side is neither ahead, behind nor down.
    private static double Ratio(ITamerBattle bm, int side)
    {
        var hp = bm.allMonsterHP;
        var max = bm.allMonsterMAXHP;
        return side < hp.Length && side < max.Length && max[side] != 0 ? hp[side] / max[side] : double.NaN;
    }
}
