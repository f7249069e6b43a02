/*
 * Gives ScriptKinds a handler for each control statement; a handler receives a StatementRun and
 * answers with text. That text steers the flow: in a sequence an empty result means carry on,
 * while a non-empty one ends the sequence and travels up to the caller. Condition handlers answer
 * ScriptText.True or ScriptText.False, which Branch compares to pick the child to run.
 */
namespace Game.Battle;

/// <summary>Statement kinds that steer control: sequences, conditions and branches.</summary>
internal static class StatementKindsControl
{
    /// <summary>
    /// Matched against a child's type, not against the registered names; the While loop uses this
    /// and ThenType too.
    /// </summary>
    public const string IfType = "만약";
    public const string ThenType = "참일경우";
    public const string ElseType = "아닐경우";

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
    }

    internal static void ConditionFailed(StatementRun run, string value)
    {
        if (ScriptLog.LOG)
        {
            Log.Info(run.Prefix + "Condition integrity is fail (" + value + ")");
        }
    }

    /// <summary>
    /// Has no early exit: children after a false one still run, with their effects. Without
    /// children the answer is True, and a value that is neither True nor False is logged and
    /// changes nothing.
    /// </summary>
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

    /// <summary>
    /// The condition runs during the scan, but the bodies are only remembered, so at most one of
    /// them runs.
    /// </summary>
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

        // Also reached without a condition child, since the value is then still empty.
        ConditionFailed(run, condition);
        return "";
    }
}
