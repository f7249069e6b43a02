using System.Numerics;

namespace Game.Battle;

// The end of target choice and the commit of the turn's action.
public partial class SC_BattleMain
{
    /// <summary>Fixes the targets, commits the action and hands control back to the acting fighter's motion.</summary>
    public void TargetSelectEnd()
    {
        if (G != null && G.pvp_State == SC_Global.PVP_STATE.REALTIME_PVP)
        {
            return;
        }

        if (TURN_OWNER == -1)
        {
            return;
        }

        if (selectedMonsterIndex.Count > 0)
        {
            // From here on the picks and the target slots are one list, as the rest of the choice expects.
            targetMonsterIndex = selectedMonsterIndex;
            foreach (var t in targetMonsterIndex)
            {
                MarkEffectTarget(t);
            }
        }

        SKILL_TARGETS = targetMonsterIndex.ToList();
        if (SKILL_TARGETS.Count > 0)
        {
            SKILL_TARGET = SKILL_TARGETS[0];
        }

        TargetSelectClear(4, TURN_OWNER);
        targetSelect = false;
        ShowLabel(false);
        Destroy_Target_Select_Button_Transforms(2);
        if (targetMethod != null)
        {
            targetMethod();
        }
        else
        {
            TurnOwnerFighter?.monsterAnimation?.NoMoveNext();
        }

        if (opponent == ActiveSkillInfo.Opponent.SELF)
        {
            return;
        }

        foreach (var t in targetMonsterIndex)
        {
            if (t >= 0 && t < monster.Length && monster[t] != null)
            {
                monster[t].latestTarget = TURN_OWNER;
            }
        }
    }

    private void MarkEffectTarget(int t)
    {
        if (pref_effectTarget == null || t < 0 || t >= monster.Length || monster[t] == null)
        {
            return;
        }

        var fighter = monster[t];
        var mark = pref_effectTarget.Instantiate(fighter.Transform);
        mark.Transform.LocalScale = Vector3.One;
        mark.Transform.LocalPosition = new Vector3(0f, FighterSpriteHeight(fighter) / 2f, 0f);
        if (GUIPanel != null)
        {
            mark.Transform.SetParent(GUIPanel.Transform, keepWorldPosition: true);
        }
    }

    /// <summary>
    /// Commits the turn's action once per turn: mana stones paid, the skill's cool-down set (one
    /// more than its value, as the owner's own turn start takes one off), the skill's and every
    /// fighter's turn-start scripts, the attack line; the bar and turn marker go in any case.
    /// </summary>
    public void TargetSelectClear(int CALLER, int MONSTER_POSITION)
    {
        SkillIconDestroy();
        skillSelect = false;
        if (!turnIntegrityCheck && TurnOwnerFighter is { } owner)
        {
            var k = attackMonsterSelectSkillIndex;
            var form = CostForm(owner);
            if (owner.stunLevel < 1 && form != null && k >= 0 && k < form.manaCost.Length)
            {
                owner.mp = Math.Clamp(owner.mp - form.manaCost[k], 0, owner.mpMax);
            }

            if (SKILL != null)
            {
                if (k >= 0 && k < owner.skillCooltime.Count)
                {
                    owner.skillCooltime[k] = SKILL.cooltime + 1;
                }

                SKILL.AADT_Reset();
                SKILL.AADT_TurnStart();
            }

            foreach (var m in monster)
            {
                if (m != null && !m.dead)
                {
                    m.TurnStart();
                }
            }

            AttackLine(owner, k);
            turnIntegrityCheck = true;
        }

        if (turnCount != null)
        {
            turnCount.Text = "Turn : " + turn.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        if (turnOwnerEff != null)
        {
            World.Destroy(turnOwnerEff);
            turnOwnerEff = null;
        }

        showSkillInfo = false;
    }
}
