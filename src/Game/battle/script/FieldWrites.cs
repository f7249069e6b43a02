namespace Game.Battle;

/// <summary>
/// The write step of the assignment into a fighter, buff or skill field, named by the target text
/// the field-path resolver left in <see cref="AADT_ActionData.monsterEdit"/>, <c>buffEdit</c> or
/// <c>skillEdit</c> ("varM" + fighter index + "." + field, "varB" + buff list id + "." + field,
/// "skillCooltime").
/// </summary>
public static partial class FieldWrites
{
    public static void Write(StatementRun run, string newText)
    {
        if (AADT_ActionData.monsterEdit != "")
        {
            WriteFighter(run, AADT_ActionData.monsterEdit, newText);
        }
        else if (AADT_ActionData.buffEdit != "")
        {
            WriteBuff(run, AADT_ActionData.buffEdit, newText);
        }
        else if (AADT_ActionData.skillEdit != "")
        {
            WriteSkill(run, AADT_ActionData.skillEdit, newText);
        }
    }

    /// <summary>
    /// Splits a target text into the number after its four leading characters and the field name
    /// after the first "."; false when there is no field or the number is not an integer.
    /// </summary>
    internal static bool Split(StatementRun run, string target, out int number, out string field)
    {
        number = 0;
        field = "";
        var dot = target.IndexOf('.');
        if (dot < 0)
        {
            return false;
        }

        var numberText = dot > 4 ? target[4..dot] : "";
        if (!ScriptText.TryInt(numberText, out number))
        {
            run.Error("'" + target + "' names no fighter or buff number");
            return false;
        }

        field = target[(dot + 1)..];
        return true;
    }

    /// <summary>The new text as a single-precision number; a text that is not one is logged and counts as 0.</summary>
    internal static float Number(StatementRun run, string newText)
    {
        if (!ScriptText.TryFloat(newText, out var value))
        {
            run.Error("'" + newText + "' Value is not float");
        }

        return value;
    }

    private static void WriteBuff(StatementRun run, string target, string newText)
    {
        if (!Split(run, target, out var listId, out var field))
        {
            return;
        }

        var buff = AADT_Data.buffList.Find(b => b.listId == listId);
        if (buff is null)
        {
            run.Error(ScriptText.Of(listId) + " id buff is not exists.");
        }

        var value = Number(run, newText);
        if (buff is null)
        {
            return;
        }

        var whole = ScriptText.Truncate(value);
        switch (field)
        {
            case "intValue1": buff.intValue1 = whole; break;
            case "effectCount": buff.effectCount = whole; break;
            case "OpponentMonster": buff.OpponentMonster = whole; break;
            case "buffType": buff.buffTypeIndex = whole; break;
            case "floatValue1": buff.floatValue1 = value; break;
            case "effectPower": buff.effectPower = value; break;
            case "elemental":
                if (buff.elemental.Count == 0)
                {
                    buff.elemental.Add(whole);
                }
                else
                {
                    buff.elemental[0] = whole;
                }

                break;
        }
    }

    private static void WriteSkill(StatementRun run, string target, string newText)
    {
        var value = Number(run, newText);
        if (target != "skillCooltime" || AADT_Action.BM is not { } battle)
        {
            return;
        }

        var owner = battle.TURN_OWNER;
        var slot = battle.attackMonsterSelectSkillIndex;
        if (owner < 0 || owner >= battle.monster.Count)
        {
            run.Error("monster " + ScriptText.Of(owner) + " is not exists.");
            return;
        }

        var cooltimes = battle.monster[owner].skillCooltime;
        if (slot >= 0 && slot < cooltimes.Count)
        {
            cooltimes[slot] = ScriptText.Truncate(value);
        }
        else
        {
            run.Error("skill " + ScriptText.Of(slot) + " is not exists.");
        }
    }
}
