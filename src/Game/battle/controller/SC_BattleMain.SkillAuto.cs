using System.Globalization;

namespace Game.Battle;

// The automatic skill choice of enemies, auto battle and the adventure's guest seat.
public partial class SC_BattleMain
{
    public const string SkillCheckErrorTitle = "전투오류";
    public const string SkillCheckErrorText = "해당장면은 문의해주세요!(ErrorCode : BT101)";

    /// <summary>The turn whose broken skill data was last reported, so the dialog opens once a turn.</summary>
    private int skillCheckReportedTurn = -1;

    /// <summary>Chooses a skill for the turn owner and starts it; with nothing usable the first skill is used.</summary>
    public void SkillAutoSelect(int[] skillList)
    {
        if (turnOwnerEff != null)
        {
            World.Destroy(turnOwnerEff);
            turnOwnerEff = null;
        }

        var attacker = TurnOwnerFighter;
        if (attacker == null || attacker.info == null || attacker.ins == null)
        {
            return;
        }

        var form = CostForm(attacker);
        selectedActiveSkills = GetUseSkillCheck(attacker, form);
        if (selectedActiveSkills.Count == 0)
        {
            attackMonsterSelectSkillIndex = 0;
            TurnEnd("SkillAutoSelect() -> Cannot select any skil - ERROR");
        }
        else
        {
            attackMonsterSelectSkillIndex = GetNonMarKSkillSelect(attacker, form);
        }

        var k = attackMonsterSelectSkillIndex;
        usingActiveSkillIndex = k >= 0 && k < skillList.Length ? skillList[k] : -1;
        opponent = ActiveSkillInfo.GetSkillInfomation(usingActiveSkillIndex)?.target ?? ActiveSkillInfo.Opponent.ENEMY_1;
        SkillSelectEnd();
    }

    /// <summary>The positions the fighter may use now (the list is <see cref="selectedActiveSkills"/> itself).</summary>
    public List<int> GetUseSkillCheck(Monster attackerMonster, MonsterRevolution? monsterRevolution)
    {
        selectedActiveSkills.Clear();
        for (var i = 0; i < attackerMonster.skillCooltime.Count; i++)
        {
            if (attackerMonster.skillCooltime[i] > 0)
            {
                continue;
            }

            if (!SkillPositionUsable(attackerMonster, i, out var reason))
            {
                ReportBrokenSkill(attackerMonster, i, reason);
                continue;
            }

            var skill = ActiveSkillInfo.GetSkillInfomation(activeSkillList[i])!;
            if (monsterRevolution == null || i >= monsterRevolution.manaCost.Length)
            {
                ReportBrokenSkill(attackerMonster, i, "no mana cost in the chosen form");
                continue;
            }

            if (attackerMonster.mp < monsterRevolution.manaCost[i] || !checkHpResources(attackerMonster, skill, false))
            {
                continue;
            }

            if (baseTarget != -1)
            {
                opponent = skill.target;
                if (opponent > ActiveSkillInfo.Opponent.ENEMY_ALL)
                {
                    continue;
                }
            }

            selectedActiveSkills.Add(i);
        }

        return selectedActiveSkills;
    }

    /// <summary>
    /// Picks among the usable positions: short of mana (below the grade) the first one with the
    /// melee chance, else one of the others; otherwise the costliest, a coin deciding each tie.
    /// </summary>
    public int GetNonMarKSkillSelect(Monster attackerMonster, MonsterRevolution? monsterRevolution)
    {
        var s = selectedActiveSkills;
        var g = G!;
        if (attackerMonster.mp < attackerMonster.ins!.GetGrade())
        {
            if (g.Random(0f, 1f) < Config.monster_skill_rate_melee)
            {
                return s[0];
            }

            var lo = s.Count >= 2 ? 1 : 0;
            return s[g.Random(lo, s.Count)];
        }

        var best = -10000;
        var result = 0;
        foreach (var i in s)
        {
            var cost = monsterRevolution != null && i < monsterRevolution.manaCost.Length ? monsterRevolution.manaCost[i] : 0;
            if (cost > best)
            {
                best = cost;
                result = i;
            }
            else if (cost == best && g.Random(0, 2) == 0)
            {
                result = i;
            }
        }

        return result;
    }

    /// <summary>
    /// Whether every sequence read at skill position <paramref name="k"/> has an entry there: the
    /// owner's skill list with a catalogue skill, the cool-downs, the form's mana costs and, for a
    /// clip form, the skill clip. A position one of them lacks cannot be used.
    /// </summary>
    public bool SkillPositionUsable(Monster fighter, int k, out string reason)
    {
        var list = fighter.info != null && fighter.ins != null ? fighter.info.GetSkillList(fighter.ins.EVOLUTION, MonsterInformation.InsSkillType.ACTIVE) : Array.Empty<int>();
        reason = k < 0 || k >= list.Length ? "no skill at this position"
            : ActiveSkillInfo.GetSkillInfomation(list[k]) == null ? "skill " + list[k].ToString(CultureInfo.InvariantCulture) + " is not in the catalogue"
            : k >= fighter.skillCooltime.Count ? "no cool-down entry"
            : CostForm(fighter) is not { } form || k >= form.manaCost.Length ? "no mana cost"
            : !HasSkillClip(fighter, k) ? "no skill clip"
            : string.Empty;
        return reason.Length == 0;
    }

    /// <summary>
    /// The form whose mana costs go with the fighter's skill list. That list gathers the skills of
    /// every form up to the record's, and each form's costs cover the same gathered positions, so
    /// the record's form is read; the first form's shorter list would leave a later form's second
    /// skill without a cost. A fighter's record is always of its first form, so in battle this is
    /// the form it fights in.
    /// </summary>
    public static MonsterRevolution? CostForm(Monster fighter)
    {
        var evolution = fighter.ins?.EVOLUTION ?? -1;
        return fighter.info != null && evolution >= 0 && evolution < fighter.info.rev.Length ? fighter.info.rev[evolution] : fighter.monsterRevolution;
    }

    private static bool HasSkillClip(Monster fighter, int k)
    {
        if (fighter.imageBoneAnimation != null)
        {
            // Its step scripts play "Skill" and the position; without them the form's clip stands in.
            var form = fighter.info != null && fighter.info.rev.Length > 0 ? fighter.info.rev[0] : null;
            return fighter.imageBoneAnimation.GetComponentInChildren<ISkillStepInterpreter>() != null
                || (form != null && k < form.animationPath.Length && !string.IsNullOrEmpty(form.animationPath[k]));
        }

        var names = fighter.monsterAnimation == null ? Array.Empty<string?>() : fighter.monsterAnimation.animationName;
        return k < names.Length && !string.IsNullOrEmpty(names[k]);
    }

    // Broken skill data: the position is skipped and the battle goes on; the dialog opens once a turn.
    private void ReportBrokenSkill(Monster fighter, int k, string reason)
    {
        Log.Error("스킬 체크에러 : fighter " + fighter.index.ToString(CultureInfo.InvariantCulture) + ", position " + k.ToString(CultureInfo.InvariantCulture) + ", " + reason);
        if (skillCheckReportedTurn == turn)
        {
            return;
        }

        skillCheckReportedTurn = turn;
        PopupMessage.Open(SkillCheckErrorTitle, SkillCheckErrorText, PopupButtonOption.ONE_BUTTON);
    }
}
