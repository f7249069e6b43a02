using System.Globalization;
using System.Numerics;

namespace Game.Battle;

// The second half of the frame: HP sums, the target prompt, speech cool-downs and the easing of
// the skill bar and the skill description panel.
public partial class SC_BattleMain
{
    public const float SkillBarHiddenX = 600f;
    public const float SkillInfoHiddenY = 260f;

    public void OutUpdate()
    {
        allMonsterHP[0] = SumHp(monsterLeft);
        allMonsterHP[1] = SumHp(monsterRight);

        if (!autoFight && targetSelect && targetLabel != null)
        {
            targetLabel.Text = TargetPrompt();
        }

        if (CS_OS_Support.MONSTER_TALK)
        {
            for (var i = 0; i < talkRate.Length; i++)
            {
                if (talkRate[i] >= 0f)
                {
                    talkRate[i] -= GControl.deltaTime;
                }
            }
        }

        EaseSkillBar();
        EaseSkillInfo();
    }

    // The pick signal lasts one frame; it is cleared after the frame's updates, so every component
    // that reads it in its own per-frame call sees it, whatever its place in the frame.
    protected override void LateUpdate() => skillSelectFlag = false;

    // A fighter at 0 HP that is not yet marked dead adds nothing and gets its "about to die" trigger.
    private static double SumHp(List<Monster> side)
    {
        var sum = 0.0;
        foreach (var m in side)
        {
            if (m == null)
            {
                continue;
            }

            if (!m.dead && m.hp <= 0)
            {
                m.ExcuteAADT("사망직전시", 0);
                continue;
            }

            sum += Math.Max(0, m.hp);
        }

        return sum;
    }

    /// <summary>
    /// The target-choice prompt: the side to pick from and how many fighters are to be picked. The
    /// count is worked out from the skill and the living, not read off the target list: from the
    /// second choice on that list is the list of picks, emptied when the choice opens.
    /// </summary>
    public string TargetPrompt()
    {
        var td = TD.Ins;
        if (opponent == ActiveSkillInfo.Opponent.SELF)
        {
            return " " + td.SELECT_TARGET;
        }

        var side = (int)opponent <= (int)ActiveSkillInfo.Opponent.ENEMY_ALL ? td.ENEMY : td.ALLY;
        return td.SELECT_TARGET + " (" + side + " " + " : " + TargetsToPick().ToString(CultureInfo.InvariantCulture) + ")";
    }

    private void EaseSkillBar()
    {
        if (skillIconBG == null)
        {
            RunSkillBarChoices();
            return;
        }

        var p = skillIconBG.LocalPosition;
        var x = p.X;
        if (skillSelect)
        {
            x -= 0.15f * x;
        }
        else if (!turnStart)
        {
            x += (SkillBarParkedX() - x) * 0.15f;
        }

        RunSkillBarChoices();
        skillIconBG.LocalPosition = new Vector3(x, p.Y, p.Z);
    }

    // What the open skill bar or an open turn decides each frame: the automatic choice in auto
    // battle, the basic attack pre-selected for the player, and a choice left open after the bar closed.
    private void RunSkillBarChoices()
    {
        if (skillSelect)
        {
            if (autoFight)
            {
                if (usingActiveSkillIndex == -1)
                {
                    SkillAutoSelect(activeSkillList);
                }

                if (!TurnOwnerUsesBones())
                {
                    SkillSelectEnd_Int(attackMonsterSelectSkillIndex);
                }

                skillSelect = false;
                SkillIconDestroy();
            }
            else if (!showSkillInfo && !targetSelect && !continuousAttack)
            {
                SkillSelectEnd_Int(0);
            }

            return;
        }

        if (turnStart)
        {
            return;
        }

        if (continuousAttackMonster != TurnOwnerFighter)
        {
            continuousAttack = false;
        }

        if (autoFight && usingActiveSkillIndex == -1)
        {
            SkillAutoSelect(activeSkillList);
        }
        else if (targetSelect && !continuousAttack)
        {
            TargetAutoSelect(null);
        }
    }

    private void EaseSkillInfo()
    {
        if (skillInfo == null)
        {
            return;
        }

        var p = skillInfo.LocalPosition;
        var goal = showSkillInfo ? 0f : SkillInfoHiddenY;
        skillInfo.LocalPosition = new Vector3(p.X, p.Y + ((goal - p.Y) * 0.1f), p.Z);
    }

    /// <summary>The fighter whose turn it is, or none when the index names no fighter.</summary>
    public Monster? TurnOwnerFighter => TURN_OWNER >= 0 && TURN_OWNER < monster.Length && monster[TURN_OWNER] != null ? monster[TURN_OWNER] : null;

    private bool TurnOwnerUsesBones()
    {
        var owner = TurnOwnerFighter;
        return owner != null && owner.info != null && owner.info.rev.Length > 0 && owner.info.rev[0].useBoneAnimation;
    }
}
