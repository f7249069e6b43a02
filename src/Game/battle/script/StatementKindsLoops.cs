/*
 * Repeats child statements while a condition holds, over a number range or over the members of a
 * monster group. Each handler follows the text convention of StatementRun.Sequence: an empty
 * result lets the loop go on, and a non-empty one ends it and becomes the loop's own result. For
 * and ForMonsterGroup share LoopVariable to find the script variable they write before each pass,
 * so the body reads the current value from its holder.
 */
namespace Game.Battle;

/// <summary>Loop statements. Every loop is bounded, so a script whose condition never turns cannot freeze the game.</summary>
internal static class StatementKindsLoops
{
    /// <summary>Passes after which a loop is stopped; the result so far is kept.</summary>
    public const int MaxLoopPasses = 10_000;

    public static void Register()
    {
        ScriptKinds.RegisterStatement("While", While);
        ScriptKinds.RegisterStatement("For", For);
        ScriptKinds.RegisterStatement("For_MonsterGroup", ForMonsterGroup);
    }

    // Written whatever the debug switch: a runaway loop is a fault in the script data.
    private static void StopRunaway(StatementRun run) =>
        Log.Warning(run.Prefix + "loop stopped after " + MaxLoopPasses + " passes");

    /// <summary>
    /// The scan evaluates the condition once up front, so a condition that is false at first never
    /// runs the body. After that, each pass runs the body and then the condition again.
    /// </summary>
    private static string While(StatementRun run)
    {
        var value = "";
        AADT_Action? condition = null;
        AADT_Action? body = null;
        foreach (var child in run.children)
        {
            if (child.type == StatementKindsControl.IfType)
            {
                condition = child;
                value = run.Run(child);
            }
            else if (child.type == StatementKindsControl.ThenType)
            {
                body = child;
            }
        }

        var result = "";
        var passes = 0;
        while (value == ScriptText.True)
        {
            // Tested after the condition has been re-evaluated, so a body that returns text is
            // still followed by one more run of the condition.
            if (result != "")
            {
                return result;
            }

            if (body is null || condition is null)
            {
                run.Error("loop without a " + StatementKindsControl.ThenType + " body");
                return result;
            }

            // Incremented before the test: 10,000 bodies run, and the attempt at number 10,001
            // stops the loop.
            if (++passes > MaxLoopPasses)
            {
                StopRunaway(run);
                return result;
            }

            result = run.Run(body);
            value = run.Run(condition);
        }

        return result;
    }

    /// <summary>
    /// Operand 0 names the variable, 1 is the start, 2 the inclusive end and 3 the step. With 1, 3
    /// and 1 the body sees 1, 2 and 3, and the loop ends when the counter reaches 4.
    /// </summary>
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

        // Needed because the do loop below runs its body before testing the end; an equal start
        // and end gives one pass.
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
                StopRunaway(run);
                return "";
            }

            // Written from the local counter on each pass, so a body that assigns to the loop
            // variable does not change how many passes follow.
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

    /// <summary>
    /// Operand 0 names the variable and operand 1 gives the group. Only the first child is run as
    /// the body.
    /// </summary>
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

            // Checks the previous member's result after the variable has moved on: if the first of
            // two members returns text, the variable already holds the second when the loop ends.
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
