using System.Collections;
using System.Globalization;

namespace Game.Battle;

// The player's skill bar and pick, and the start of the chosen skill's clip.
public partial class SC_BattleMain
{
    /// <summary>Opens the skill bar for the turn owner: one icon per skill, greyed out when mana or HP does not allow it.</summary>
    public IEnumerator SkillSelect(int[] skillList)
    {
        var attacker = TurnOwnerFighter;
        SkillIconDestroy();
        yield return new WaitForSeconds(World.Clock.TimeScale * 0.1f);
        SkillIconDestroy();
        if (attacker == null || skillIconGrid == null)
        {
            skillSelect = true;
            yield break;
        }

        for (var k = 0; k < skillList.Length; k++)
        {
            var skill = ActiveSkillInfo.GetSkillInfomation(skillList[k]);
            var icon = SkillIconButton.Create(this, attacker, k, skill);
            Indexer.SetIndex(icon, k);
            var cost = CostForm(attacker) is { } form && k < form.manaCost.Length ? form.manaCost[k] : 0;
            if (attacker.mp < cost || skill == null || !checkHpResources(attacker, skill, false) || !SkillPositionUsable(attacker, k, out _))
            {
                SkillIconButton.Disable(icon);
            }

            icon.Name = (skillList.Length - k).ToString(CultureInfo.InvariantCulture);
        }

        skillIconGrid.Reposition();
        CentreSkillIcons(skillIconGrid);
        skillSelect = true;
    }

    // The grid lays its cells rightwards from its own origin; the row stands in the bar's middle, so
    // a turn owner with four skills keeps its last icon on the bar.
    private static void CentreSkillIcons(Engine.Ui.Grid grid)
    {
        var shown = grid.GetChildList().Count;
        var p = grid.Transform.LocalPosition;
        grid.Transform.LocalPosition = new System.Numerics.Vector3(-(shown - 1) * grid.CellWidth / 2f, p.Y, p.Z);
    }

    /// <summary>A skill icon was pressed: its index holder names the skill position.</summary>
    public void Press_SkillSelectEnd(SceneObject target)
    {
        if (target == null || target.GetComponent<Indexer>() is not { } indexer)
        {
            return;
        }

        SkillSelectEnd_Int(indexer.index);
    }

    /// <summary>
    /// Takes skill position <paramref name="skill_index"/> for the turn owner: any position but the
    /// first is refused while cooling down, short of mana stones or outside its HP conditions, and
    /// an own-side skill is refused while taunted; an accepted pick restarts the motion for it.
    /// </summary>
    public void SkillSelectEnd_Int(int skill_index)
    {
        var attacker = TurnOwnerFighter;
        if (attacker == null || attacker.info == null || attacker.ins == null)
        {
            return;
        }

        var k = skill_index;
        if (!SkillPositionUsable(attacker, k, out var reason))
        {
            Log.Warning("[SC_BattleMain.cs] -> SkillSelectEnd_Int : skill position " + k.ToString(CultureInfo.InvariantCulture) + " cannot be used (" + reason + ")");
            return;
        }

        var list = attacker.info.GetSkillList(attacker.ins.EVOLUTION, MonsterInformation.InsSkillType.ACTIVE);
        var skill = ActiveSkillInfo.GetSkillInfomation(list[k])!;
        if (k != 0)
        {
            var td = TD.Ins;
            if (attacker.skillCooltime[k] > 0)
            {
                ToastMessage.Open(attacker.skillCooltime[k].ToString(CultureInfo.InvariantCulture) + td.BATTLE_AVAILABLE_AFTER_TURN);
                return;
            }

            if (attacker.mp < CostForm(attacker)!.manaCost[k])
            {
                ToastMessage.Open(td.BATTLE_NOT_ENOUGH_MANASTONE);
                return;
            }

            if (!checkHpResources(attacker, skill, true))
            {
                return;
            }
        }

        skillSelectFlag = true;
        targetSelect = false;
        Destroy_Target_Select_Icons_ALL_DATA(1);
        attackMonsterSelectSkillIndex = k;
        usingActiveSkillIndex = list[k];
        opponent = skill.target;
        if (baseTarget != -1 && opponent >= ActiveSkillInfo.Opponent.ALLY_1)
        {
            ToastMessage.Open(TD.Ins.BATTLE_CANNOT_ATTACK_WHEN_TAUNTED);
            usingActiveSkillIndex = -1;
            return;
        }

        RestartMotion(attacker);
        TargetCountReset();
        if (skillInfoScript is ISkillInfoPanel panel)
        {
            panel.Reset(attacker.ins, k);
        }

        showSkillInfo = true;
        SkillSelectEnd();
    }

    // A new pick rewinds the owner: home as its target, no run time, the hold released, the clip stopped.
    private void RestartMotion(Monster attacker)
    {
        var motion = attacker.monsterAnimation;
        if (motion != null)
        {
            motion.targetPosition = motion.startPosition;
            motion.goPosTime = 0f;
            motion.AnimationSpeedControl(false);
        }

        if (TurnOwnerUsesBones())
        {
            attacker.imageBoneAnimation?.Stop();
        }

        SkillClipPlayer(attacker)?.Stop();
    }

    /// <summary>Copies the chosen skill for this turn and starts its clip on the turn owner.</summary>
    public void SkillSelectEnd()
    {
        targetSelectComplete = false;
        var owner = TurnOwnerFighter;
        var entry = ActiveSkillInfo.GetSkillInfomation(usingActiveSkillIndex);
        SKILL = entry?.Clone();
        if (owner == null || entry == null || !PlaySkillClip(owner, attackMonsterSelectSkillIndex))
        {
            // Without a skill or a clip nothing would ever end this turn: it is closed as a spent turn.
            Log.Error("[SC_BattleMain.cs] -> SkillSelectEnd : skill " + usingActiveSkillIndex.ToString(CultureInfo.InvariantCulture) + " at position " + attackMonsterSelectSkillIndex.ToString(CultureInfo.InvariantCulture) + " cannot be played; the turn is spent");
            if (openingTurn)
            {
                spendOpeningTurn = true;
            }
            else
            {
                SpendTurn();
            }
        }
    }

    // Set while the turn start chooses, whose last step would reopen a turn closed inside it.
    private bool openingTurn;
    private bool spendOpeningTurn;

    private void SpendTurn()
    {
        turnIntegrityCheck = true;
        TurnEnd("SkillSelectEnd - no playable skill");
    }
}

/// <summary>The skill description panel of the skill widgets: shows one skill position of a monster.</summary>
public interface ISkillInfoPanel
{
    void Reset(MonsterInstance ins, int index);
}
