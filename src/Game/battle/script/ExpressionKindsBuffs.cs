/*
 * Lets scripts create buffs and refer to them by list id, passed between expressions as text.
 * Register binds each kind name to its handler. CreateBuff adds to the shared buff list in
 * AADT_Data, the search kinds look through a fighter's own buffs or take the battle's current one,
 * and GetBuffInfo takes such an id back to the shared list to read a value. Fighter resolves the
 * fighter operand. A lookup that finds nothing is logged and yields empty text.
 */
namespace Game.Battle;

/// <summary>Expression kinds of buffs: creating them, finding them on fighters, counting and reading them.</summary>
internal static class ExpressionKindsBuffs
{
    public static void Register()
    {
        ScriptKinds.RegisterExpression("CreateBuff", CreateBuff);
        ScriptKinds.RegisterExpression("GetBuff", GetBuff);
        ScriptKinds.RegisterExpression("GetBuff_Form", GetBuffForm);
        ScriptKinds.RegisterExpression("GetBuff_Random", GetBuffRandom);
        ScriptKinds.RegisterExpression("GetBuff_This", GetBuffThis);
        ScriptKinds.RegisterExpression("GetMonsterBuffCount", run => Count(run, b => b.buffTypeIndex == BuffType.GetBuffTypeId(run.Operand(1))));
        ScriptKinds.RegisterExpression("GetMonsterBuffCount_Form", run => Count(run, b => FormOf(b) == FormOfWord(run.Operand(1))));
        ScriptKinds.RegisterExpression("GetBuffInfo", GetBuffInfo);
    }

    /// <summary>Script words of the buff forms; any other word is NORMAL.</summary>
    public static Form FormOfWord(string word) => word switch
    {
        "이로운" => Form.BENEFICIAL,
        "해로운" => Form.HATE,
        "오로라(저항불가능)" => Form.AURORA,
        _ => Form.NORMAL,
    };

    /// <summary>
    /// Null when the buff's type is not found. Null equals no form, so such a buff never matches a
    /// form search, not even one for NORMAL.
    /// </summary>
    private static Form? FormOf(Buff buff) => BuffType.GetBuffType(buff.buffTypeIndex)?.form;

    private static string CreateBuff(ExpressionRun run)
    {
        var typeName = run.Operand(0);
        ScriptLog.Error("[AADT_Data] -> (CreateBuff : " + typeName + ")");
        // The counter is read before BuffListAdd, so the returned text is its value from before
        // the add.
        var listId = AADT_Data.buffListId;
        var buff = new Buff();
        var type = BuffType.GetBuffType(typeName);
        // An unknown type name returns before the add, so the shared list stays unchanged.
        if (type is null)
        {
            Log.Error("[AADT_Data] -> (CreateBuff : " + typeName + ")");
            return "";
        }

        buff.buffTypeIndex = type.id;
        AADT_Data.BuffListAdd(buff);
        return ScriptText.Of(listId);
    }

    /// <summary>The fighter named by a number operand cut to an integer; none (logged) outside the fighter array.</summary>
    private static IScriptFighter? Fighter(ExpressionRun run, string operand)
    {
        // The cut is toward zero, so "1.9" names fighter 1 and "-0.5" fighter 0, while "-1" fails
        // the range check.
        var index = ScriptText.Truncate(ScriptText.Float(operand));
        var fighters = AADT_Data.monster;
        if (index >= 0 && index < fighters.Count)
        {
            return fighters[index];
        }

        ScriptLog.Warning(run.aadt.name + "/" + run.node.data + ": monster " + ScriptText.Of(index) + " is not exists.");
        return null;
    }

    private static string GetBuff(ExpressionRun run)
    {
        var fighter = Fighter(run, run.Operand(0));
        if (fighter is null)
        {
            return "";
        }

        var typeName = run.Operand(1);
        var typeId = BuffType.GetBuffTypeIndex(typeName);
        // Takes the first match in list order. Slots of a fighter's buff list may be null, hence
        // the test before the field is read.
        var found = fighter.buff.Find(b => b is not null && b.buffTypeIndex == typeId);
        if (found is not null)
        {
            return ScriptText.Of(found.listId);
        }

        ScriptLog.Error("no " + typeName + " type buff");
        ScriptHooks.Game?.OpenPopup("에러", "해당 오류를 제보해주세요! 오류코드 (202)\n" + typeName);
        return "";
    }

    private static string GetBuffForm(ExpressionRun run)
    {
        var fighter = Fighter(run, run.Operand(0));
        if (fighter is null)
        {
            return "";
        }

        var form = FormOfWord(run.Operand(1));
        Buff? best = null;
        foreach (var buff in fighter.buff)
        {
            // The strict comparison keeps the earlier buff on a tie: with effect counts 2, 5, 5
            // the first 5 wins.
            if (buff is not null && FormOf(buff) == form && (best is null || buff.effectCount > best.effectCount))
            {
                best = buff;
            }
        }

        if (best is null)
        {
            ScriptLog.Error("no " + ScriptText.Of(ScriptText.Float(run.Operand(0))) + " buff");
            return "";
        }

        return ScriptText.Of(best.listId);
    }

    private static string GetBuffRandom(ExpressionRun run)
    {
        var fighter = Fighter(run, run.Operand(0));
        if (fighter is null)
        {
            return "";
        }

        if (fighter.buff.Count == 0)
        {
            ScriptLog.Error("target buff length is 0.");
            return "";
        }

        // The count serves as an exclusive upper bound. An empty list had to be turned away first,
        // since it has no index to draw.
        return ScriptText.Of(fighter.buff[ScriptHooks.RandomInt(0, fighter.buff.Count)].listId);
    }

    private static string GetBuffThis(ExpressionRun run)
    {
        // A run without a battle and a battle without a current buff end the same way, in empty
        // text.
        var buff = run.BM?.THIS_BUFF;
        if (buff is null)
        {
            ScriptLog.Error("BM.THIS_BUFF is null.");
            return "";
        }

        return ScriptText.Of(buff.listId);
    }

    private static string Count(ExpressionRun run, Predicate<Buff> match)
    {
        if (!ScriptText.TryInt(run.Operand(0), out var index))
        {
            ScriptLog.Error("Value is not int.");
        }

        // The index goes back to text so that Fighter does the range check and the warning. An
        // unknown fighter gives empty text, whereas a fighter without a matching buff gives 0.
        var fighter = Fighter(run, ScriptText.Of(index));
        return fighter is null ? "" : ScriptText.Of(fighter.buff.Count(b => b is not null && match(b)));
    }

    private static string GetBuffInfo(ExpressionRun run)
    {
        if (!ScriptText.TryInt(run.Operand(0), out var listId))
        {
            ScriptLog.Error("Value is not int.");
        }

        // This check comes first because the read at the end relies on the id being present.
        if (!AADT_Data.BuffListContains(listId))
        {
            ScriptLog.Error(run.aadt.name + "/GetBuffInfo buff is not exists.");
            AADT_Data.BuffListGetBuff(listId);
            return "";
        }

        return BuffPaths.Read(AADT_Data.BuffListGetBuff(listId)!, run.Operand(1));
    }
}
