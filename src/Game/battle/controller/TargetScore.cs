namespace Game.Battle;

/// <summary>
/// The terms of the automatic target score, as pure functions of the fighters' values, so that
/// the controller's scoring reads as a sum and each term can be checked on its own.
/// </summary>
public static class TargetScore
{
    /// <summary>The score of a fighter that may not be chosen; also the start of the best-score search.</summary>
    public const float NotChoosable = -10000f;

    public const float ComboBonus = 20f;
    public const float ElementBonus = 15f;

    /// <summary>Favours the most hurt: 0 when unhurt or fallen, else 20 − 20 × hp / hpMax.</summary>
    public static double Hurt(double hp, double hpMax)
    {
        if (hp == hpMax || hp <= 0)
        {
            return 0;
        }

        return 20 - ((hp / hpMax) * 20);
    }

    /// <summary>The careless level's term: 20 when unhurt (or fallen), else the HP share below 1.</summary>
    public static double Fool(double hp, double hpMax)
    {
        if (hp == hpMax || hp <= 0)
        {
            return 20;
        }

        return hp / hpMax;
    }

    /// <summary>
    /// The element id a seal stands for. Scripts stamp seals as mark numbers 0-5, the end of a
    /// skill stamps the attacker's element id (3, 4, 5, 6, 13, 14); both are read, so a stamped
    /// target neither breaks the score nor loses its combo. -1 when the value names no element.
    /// </summary>
    public static int SealElementId(int seal)
    {
        if (seal < 0)
        {
            return -1;
        }

        if (seal < 6)
        {
            return ElementIds.ElementIdOfMark(seal);
        }

        return ElementIds.MarkOfElementId(seal) >= 0 ? seal : -1;
    }

    /// <summary>
    /// 20 when the target's seal element equals the entry at the skill position of any of the
    /// attacker form's four seal lists (a list too short for the position does not match), else 0.
    /// </summary>
    public static float Combo(int seal, int skillPosition, IScriptMonsterForm? attackerForm)
    {
        var element = SealElementId(seal);
        if (element < 0 || attackerForm is null || skillPosition < 0)
        {
            return 0;
        }

        foreach (var list in new[] { attackerForm.ActiveSkillSeal1, attackerForm.ActiveSkillSeal2, attackerForm.ActiveSkillSeal3, attackerForm.ActiveSkillSeal4 })
        {
            if (list is not null && skillPosition < list.Count && list[skillPosition] == element)
            {
                return ComboBonus;
            }
        }

        return 0;
    }

    /// <summary>
    /// 15 when the two stand on different sides and, at some position of the paired tables, the
    /// attacker's element equals the attacking entry and the target's the countered one; else 0.
    /// </summary>
    public static float Element(bool sameTeam, int attackerElement, int targetElement, IReadOnlyList<int> attacking, IReadOnlyList<int> countered)
    {
        if (sameTeam)
        {
            return 0;
        }

        var pairs = Math.Min(attacking.Count, countered.Count);
        for (var p = 0; p < pairs; p++)
        {
            if (attackerElement == attacking[p] && targetElement == countered[p])
            {
                return ElementBonus;
            }
        }

        return 0;
    }

    /// <summary>The first entry of an element list, or -1 when it is empty.</summary>
    public static int FirstElement(IReadOnlyList<int>? elements) => elements is { Count: > 0 } ? elements[0] : -1;
}
