using System.Collections;
using System.Numerics;

namespace Game.Battle;

// The return to the start place, which closes the action once every pending hit has landed,
// and the come-in at the start of a fight.
public partial class MonsterAnimation
{
    /// <summary>The return routine gives up waiting for pending hits after this many waits of 0.1 s.</summary>
    public const int ReturnWaitLimit = 600;

    /// <summary>Walks back in <paramref name="back_duration_time"/> seconds and ends the turn on arrival; once per action.</summary>
    public void Back(float back_duration_time)
    {
        if (isAnimationBack)
        {
            return;
        }

        isAnimationBack = true;
        StartRoutine(BackRoutine(back_duration_time));
    }

    /// <summary>Clears the once-per-action latches when a new skill clip starts.</summary>
    public void Reset_Animation()
    {
        isAnimationBack = false;
        isAnimationStandby = false;
    }

    private IEnumerator BackRoutine(float time)
    {
        for (var waits = 0; waits < ReturnWaitLimit; waits++)
        {
            var waiting = BM;
            if (waiting == null || waiting.isDamageEffectDoneAll())
            {
                break;
            }

            yield return new WaitForSeconds(0.1f);
        }

        targetPosition = startPosition;
        moveTime = time;
        attackCnt = 0;
        var m = monster;
        var bm = BM;
        if (m != null && bm != null)
        {
            m.ExcuteAADT("최종 타격시", 0);
            var mark = Elemental.GetElemental(TargetScore.FirstElement(m.elemental));
            foreach (var k in bm.SKILL_TARGETS)
            {
                bm.SKILL?.AADT_LastAttack(k);
                if (k < 0 || k >= bm.monster.Length || bm.monster[k] == null)
                {
                    continue;
                }

                bm.monster[k].ExcuteAADT("최종 피격시", 0);
                if (mark != null)
                {
                    bm.monster[k].seal = mark.id;
                }
            }
        }

        AimSpeeds(time);
        resetStanby = true;
        isAnimationBack = false;
        isAnimationStandby = false;
    }

    /// <summary>The come-in at a fight's start: fighters enter one after another, 0.1 s apart.</summary>
    public IEnumerator Reset()
    {
        // A fighter entering a fight has no action under way, even when the last fight was cut off mid-turn.
        isDoingAction = false;
        resetStanby = false;
        isAnimationBack = false;
        isAnimationStandby = false;
        positionReset = true;
        var m = monster;
        var order = m == null ? 0 : m.index % 5;
        yield return new WaitForSeconds(0.2f + (0.1f * order));
        _animation?.CrossFade(ClipComeIn, 0.2f);
        comeInAnimation = true;
        comeBack = false;
        targetPosition = startPosition;
        if (m != null && m.info != null && m.ins != null)
        {
            activeSkillCount = m.info.GetSkillList(m.ins.EVOLUTION, MonsterInformation.InsSkillType.ACTIVE).Length;
        }

        yield return null;
    }
}
