/*
 * Fills the target slots of the chosen skill without the player. TargetAutoSelect has
 * TargetCountReset prepare the slots and the selectable fighters, lets FillSlotsByScore rank them
 * through AI_Monster_Agrro, moves baseTarget to the front and hands over to TargetSelectEnd. The
 * skill position and opponent must be set beforehand, since both the slot count and the scores
 * depend on them.
 */
namespace Game.Battle;

// Automatic target choice: every choosable fighter is scored, the best fill the slots, a
// preferred target (a taunt, or the enemy the player tapped) goes first.
public partial class SC_BattleMain
{
    /// <summary>Chooses the targets by score and ends target choice; <paramref name="method"/> runs once they are fixed.</summary>
    public void TargetAutoSelect(MonsterAnimation.battleDelegate? method)
    {
        TargetCountReset();
        if (opponent == ActiveSkillInfo.Opponent.SELF)
        {
            targetMonsterIndex.Clear();
            targetMonsterIndex.Add(TURN_OWNER);
        }
        else
        {
            FillSlotsByScore();
        }

        // Read only after the slots are filled, because FillSlotsByScore may set baseTarget
        // itself. With slots 4, 2, 7 a base target of 7 swaps to 7, 2, 4, while 5, not among them,
        // replaces the best pick and gives 5, 2, 7.
        if (baseTarget != -1)
        {
            var at = targetMonsterIndex.IndexOf(baseTarget);
            if (at >= 0)
            {
                (targetMonsterIndex[0], targetMonsterIndex[at]) = (targetMonsterIndex[at], targetMonsterIndex[0]);
            }
            else if (targetMonsterIndex.Count > 0)
            {
                targetMonsterIndex[0] = baseTarget;
            }
            else
            {
                targetMonsterIndex.Add(baseTarget);
            }
        }

        targetMethod = method;
        TargetSelectEnd();
    }

    private void FillSlotsByScore()
    {
        var selectable = targetSelectable;
        // No more slots than selectable fighters: a five-slot skill against three living enemies
        // keeps three.
        if (selectable.Length < targetMonsterIndex.Count)
        {
            targetMonsterIndex.Clear();
            targetMonsterIndex.AddRange(Enumerable.Repeat(-1, selectable.Length));
        }

        var focus = G == null ? -1 : G.Auto_Select_monster_index;
        var score = new float[selectable.Length];
        for (var i = 0; i < selectable.Length; i++)
        {
            var f = monster[selectable[i]];
            if (f.dead || f.hp <= 0)
            {
                score[i] = TargetScore.NotChoosable;
            }
            else if (f.index == focus && focus != -1 && baseTarget == -1)
            {
                // The focused enemy counts only if it is selectable and alive, and an earlier base
                // target outranks it. Its score stays 0, as the caller puts it in the first slot
                // whatever its rank.
                baseTarget = focus;
            }
            else
            {
                score[i] = AI_Monster_Agrro(selectable[i]);
            }
        }

        for (var slot = 0; slot < targetMonsterIndex.Count; slot++)
        {
            var best = TargetScore.NotChoosable;
            var pick = -1;
            for (var i = 0; i < selectable.Length; i++)
            {
                // Strictly greater, so of equal scores the fighter earlier in the list wins.
                if (score[i] > best)
                {
                    best = score[i];
                    pick = i;
                }
            }

            if (pick == -1)
            {
                // Nobody left worth choosing (only fallen fighters remain): the slot goes rather than keep an empty target.
                targetMonsterIndex.RemoveAt(slot);
                // The next slot has moved into this position, so the index steps back to visit it.
                slot--;
                continue;
            }

            targetMonsterIndex[slot] = selectable[pick];
            // A picked fighter leaves the contest, so it cannot fill two slots.
            score[pick] = TargetScore.NotChoosable;
        }
    }

    /// <summary>The score of fighter <paramref name="targetMonsterIndex"/> as a target of the turn owner, by the owner's AI level.</summary>
    public float AI_Monster_Agrro(int targetMonsterIndex)
    {
        // The parameter hides the slot list field of the same name; here and in the helpers below
        // it is one fighter's index.
        var attacker = TurnOwnerFighter;
        var target = monster[targetMonsterIndex];
        if (attacker == null)
        {
            return 0f;
        }

        float basis;
        switch (attacker.AI_Level)
        {
            case AI_LEVEL.FOOL:
                // HP alone decides at this level, without aggro or chance.
                return (float)AI_FOOL_HP_Percent(targetMonsterIndex);
            case AI_LEVEL.EASY:
                basis = targetTeamAlly ? (float)AI_HP_Target_Percent(targetMonsterIndex) : 0f;
                break;
            case AI_LEVEL.NORMAL:
                // The element counts only for skills aimed at enemies; targetTeamAlly comes from
                // the last TargetCountReset.
                basis = AI_Monster_Skill_Combo(targetMonsterIndex) + (targetTeamAlly ? 0f : AI_Elemental_Agrro_Check(targetMonsterIndex));
                break;
            case AI_LEVEL.HARD:
                basis = (float)AI_HP_Target_Percent(targetMonsterIndex) + AI_Monster_Skill_Combo(targetMonsterIndex) + (targetTeamAlly ? 0f : AI_Elemental_Agrro_Check(targetMonsterIndex));
                break;
            default:
                return 0f;
        }

        // Chance adds at most about 1, so it settles close scores only: a sum of 4.5 still beats
        // one of 3.
        return basis + (target.agrroLevel + G!.Random(0f, 1f));
    }

    public double AI_HP_Target_Percent(int targetMonsterIndex) => TargetScore.Hurt(monster[targetMonsterIndex].hp, monster[targetMonsterIndex].hpMax);

    public double AI_FOOL_HP_Percent(int targetMonsterIndex) => TargetScore.Fool(monster[targetMonsterIndex].hp, monster[targetMonsterIndex].hpMax);

    public float AI_Monster_Skill_Combo(int targetMonsterIndex)
    {
        var attacker = TurnOwnerFighter;
        return attacker == null ? 0f : TargetScore.Combo(monster[targetMonsterIndex].seal, attackMonsterSelectSkillIndex, ((IScriptFighter)attacker).monsterRevolution);
    }

    public float AI_Elemental_Agrro_Check(int targetMonsterIndex)
    {
        var attacker = TurnOwnerFighter;
        var target = monster[targetMonsterIndex];
        // Compares the real teams rather than targetTeamAlly, which can differ: a confused
        // attacker may aim an enemy skill at its own side.
        return attacker == null
            ? 0f
            : TargetScore.Element(attacker.team == target.team, TargetScore.FirstElement(attacker.elemental), TargetScore.FirstElement(target.elemental), attakerElement, counterElement);
    }
}
