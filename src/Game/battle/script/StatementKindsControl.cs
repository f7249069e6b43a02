namespace Game.Battle;

/// <summary>Statement kinds that steer control: sequences, conditions, branches and loops.</summary>
internal static class StatementKindsControl
{
    public const string IfType = "만약";
    public const string ThenType = "참일경우";
    public const string ElseType = "아닐경우";

    /// <summary>Passes after which a loop is stopped, so that a script cannot freeze the game.</summary>
    public const int MaxLoopPasses = 10_000;

    public static void Register()
    {
        foreach (var name in new[] { "Root", "IfThenElse2", "Then", "Else" })
        {
            ScriptKinds.RegisterStatement(name, run => run.Sequence(run.children));
        }

        ScriptKinds.RegisterStatement("If", Conjunction);
        ScriptKinds.RegisterStatement("And", Conjunction);
        ScriptKinds.RegisterStatement("Or", Disjunction);
        ScriptKinds.RegisterStatement("IfThenElse", Branch);
        ScriptKinds.RegisterStatement("ElseIf", Branch);
        ScriptKinds.RegisterStatement("While", While);
        ScriptKinds.RegisterStatement("For", For);
        ScriptKinds.RegisterStatement("For_MonsterGroup", ForMonsterGroup);
    }

    private static void ConditionFailed(StatementRun run, string value)
    {
        if (ScriptLog.LOG)
        {
            Log.Info(run.Prefix + "Condition integrity is fail (" + value + ")");
        }
    }

    private static string Conjunction(StatementRun run)
    {
        var result = ScriptText.True;
        foreach (var child in run.children)
        {
            var value = run.Run(child);
            if (value == ScriptText.False)
            {
                result = ScriptText.False;
            }
            else if (value != ScriptText.True)
            {
                ConditionFailed(run, value);
            }
        }

        return result;
    }

    private static string Disjunction(StatementRun run)
    {
        var result = ScriptText.False;
        foreach (var child in run.children)
        {
            var value = run.Run(child);
            if (value == ScriptText.True)
            {
                result = ScriptText.True;
            }
            else if (value != ScriptText.False)
            {
                ConditionFailed(run, value);
            }
        }

        return result;
    }

    private static string Branch(StatementRun run)
    {
        var condition = "";
        AADT_Action? whenTrue = null;
        AADT_Action? whenFalse = null;
        foreach (var child in run.children)
        {
            switch (child.type)
            {
                case IfType:
                    condition = run.Run(child);
                    break;
                case ThenType:
                    whenTrue = child;
                    break;
                case ElseType:
                    whenFalse = child;
                    break;
            }
        }

        if (condition == ScriptText.True)
        {
            return whenTrue is null ? "" : run.Run(whenTrue);
        }

        if (condition == ScriptText.False)
        {
            return whenFalse is null ? "" : run.Run(whenFalse);
        }

        ConditionFailed(run, condition);
        return "";
    }

    private static string While(StatementRun run)
    {
        var value = "";
        AADT_Action? condition = null;
        AADT_Action? body = null;
        foreach (var child in run.children)
        {
            if (child.type == IfType)
            {
                condition = child;
                value = run.Run(child);
            }
            else if (child.type == ThenType)
            {
                body = child;
            }
        }

        var result = "";
        var passes = 0;
        while (value == ScriptText.True)
        {
            if (result != "")
            {
                return result;
            }

            if (body is null || condition is null)
            {
                run.Error("loop without a " + ThenType + " body");
                return result;
            }

            if (++passes > MaxLoopPasses)
            {
                run.Error("loop stopped after " + MaxLoopPasses + " passes");
                return result;
            }

            result = run.Run(body);
            value = run.Run(condition);
        }

        return result;
    }

    private static string For(StatementRun run)
    {
        var holder = LoopHolder(run);
        if (holder is null)
        {
            return "";
        }

        float start = 0f, end = 0f, step = 0f;
        if (!ScriptText.TryFloat(run.Operand(3), out step)
            || !ScriptText.TryFloat(run.Operand(2), out end)
            || !ScriptText.TryFloat(run.Operand(1), out start))
        {
            run.Error("Value A is not float");
        }

        if (start > end)
        {
            return "";
        }

        var counter = start;
        var passes = 0;
        do
        {
            if (++passes > MaxLoopPasses)
            {
                run.Error("loop stopped after " + MaxLoopPasses + " passes");
                return "";
            }

            holder.data = ScriptText.Of(counter);
            var result = run.Sequence(run.children);
            if (result != "")
            {
                return result;
            }

            counter += step;
        }
        while (counter <= end);

        return "";
    }

    private static string ForMonsterGroup(StatementRun run)
    {
        var entry = LoopVariable(run);
        if (entry is null || run.aadt.Holder(entry) is null)
        {
            run.Error("Variable is not exists.");
            return "";
        }

        var group = run.OperandNode(1)?.GetResult(run.aadt) ?? "";
        var result = "";
        foreach (var member in AADT_Action.GetMonsterGroupList(group))
        {
            var holder = run.aadt.Holder(entry);
            if (holder is not null)
            {
                holder.data = ScriptText.Of(member);
            }

            if (result != "")
            {
                return result;
            }

            result = run.children.Count > 0 ? run.Run(run.children[0]) : "";
        }

        return result;
    }

    /// <summary>The variable entry whose data equals the raw data of the first operand node.</summary>
    private static AADT_ActionData? LoopVariable(StatementRun run)
    {
        var operand = run.OperandNode(0);
        return operand is null ? null : run.aadt.FindVariable(operand.data);
    }

    private static AADT_ActionData? LoopHolder(StatementRun run)
    {
        var entry = LoopVariable(run);
        var holder = entry is null ? null : run.aadt.Holder(entry);
        if (holder is null)
        {
            run.Error("Variable is not exists.");
        }

        return holder;
    }
}
