namespace Game.Battle;

public sealed partial class AADT_Action
{
    /// <summary>The members of a group text ("0,3,5" or "0,3,5,"), ascending; pieces that are not integers are left out.</summary>
    public static List<int> GetMonsterGroupList(string group)
    {
        var members = new List<int>();
        if (string.IsNullOrEmpty(group))
        {
            return members;
        }

        var pieces = group.Split(',');
        for (var i = 0; i < pieces.Length; i++)
        {
            var piece = pieces[i];
            if (i == pieces.Length - 1 && piece.Length == 0)
            {
                break;
            }

            if (ScriptText.TryInt(piece, out var member))
            {
                members.Add(member);
            }
            else
            {
                ScriptLog.Error("[AADT_Action] -> GetMonsterGroupList : '" + piece + "' of '" + group + "' is not a fighter index");
            }
        }

        members.Sort();
        return members;
    }

    public static bool MonsterGroupExists(string index, string group) =>
        ScriptText.TryInt(index, out var member) && GetMonsterGroupList(group).Contains(member);

    /// <summary>The group with the index added once, ascending, without a final comma.</summary>
    public static string MonsterGroupAdd(string index, string group)
    {
        var members = GetMonsterGroupList(group);
        if (ScriptText.TryInt(index, out var member) && !members.Contains(member))
        {
            members.Add(member);
            members.Sort();
        }

        return Join(members);
    }

    /// <summary>The group with the first occurrence of the index removed.</summary>
    public static string MonsterGroupRemove(string index, string group)
    {
        var members = GetMonsterGroupList(group);
        if (ScriptText.TryInt(index, out var member))
        {
            members.Remove(member);
        }

        return Join(members);
    }

    private static string Join(List<int> members) => string.Join(",", members.Select(ScriptText.Of));

    /// <summary>
    /// Marks the target with its seal element when the acting fighter's chosen active skill, or
    /// any of its passive skills, carries a seal of that element. A set mark is not replaced.
    /// </summary>
    public static void Element_Mark_Check(int targetSeal, IScriptFighter targetMonster)
    {
        if (targetMonster.Element_Mark != -1)
        {
            return;
        }

        var battle = BM;
        if (battle is null || battle.TURN_OWNER < 0 || battle.TURN_OWNER >= battle.monster.Count)
        {
            return;
        }

        var form = battle.monster[battle.TURN_OWNER].monsterRevolution;
        if (form is null)
        {
            return;
        }

        var k = battle.attackMonsterSelectSkillIndex;
        var seals = new List<int>
        {
            At(form.ActiveSkillSeal1, k), At(form.ActiveSkillSeal2, k), At(form.ActiveSkillSeal3, k), At(form.ActiveSkillSeal4, k),
        };
        for (var i = 0; i < form.PassiveSkillSeal1.Count; i++)
        {
            seals.Add(At(form.PassiveSkillSeal1, i));
            seals.Add(At(form.PassiveSkillSeal2, i));
            seals.Add(At(form.PassiveSkillSeal3, i));
            seals.Add(At(form.PassiveSkillSeal4, i));
        }

        foreach (var sealId in seals)
        {
            if (sealId != 0 && ElementIds.MarkOfElementId(sealId) == targetSeal)
            {
                targetMonster.Element_Mark = targetSeal;
            }
        }
    }

    // A seal list shorter than the position asked for counts as "no seal" there.
    private static int At(IReadOnlyList<int>? list, int index) =>
        list is not null && index >= 0 && index < list.Count ? list[index] : 0;
}
