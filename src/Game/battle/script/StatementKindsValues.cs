/*
 * Registers the statements that read, compare and store script values. Handlers take evaluated
 * text from run.Operand, but go through run.OperandNode when they need the variable behind an
 * operand, because a write must reach its holder. Statements that only act return an empty text so
 * that the surrounding sequence continues, while comparisons and tests return True or False text
 * for the condition handlers.
 */
namespace Game.Battle;

/// <summary>Statement kinds that work on values: return, comparison, assignment, groups, the PvP test and the test log.</summary>
internal static class StatementKindsValues
{
    public static void Register()
    {
        // A non-empty operand ends the enclosing sequence; an empty one lets it run on.
        ScriptKinds.RegisterStatement("Return", run => run.Operand(0));
        ScriptKinds.RegisterStatement("Comparison", Comparison);
        ScriptKinds.RegisterStatement("Arithmetic", Assignment);
        ScriptKinds.RegisterStatement("MonsterGroup_Add", run => ChangeGroup(run, AADT_Action.MonsterGroupAdd));
        ScriptKinds.RegisterStatement("MonsterGroup_Remove", run => ChangeGroup(run, AADT_Action.MonsterGroupRemove));
        ScriptKinds.RegisterStatement("MonsterGroup_Exists", GroupExists);
        ScriptKinds.RegisterStatement("CheckPvP", CheckPvP);
        ScriptKinds.RegisterStatement("Debug.Log", DebugLog);
    }

    /// <summary>
    /// Equality compares the texts as they are, so "1" and "1.0" differ, while the four ordering
    /// operators compare numbers. The operators are full-width or mathematical signs; an ASCII "="
    /// falls to the default and gives an empty text, which is neither True nor False.
    /// </summary>
    private static string Comparison(StatementRun run)
    {
        var a = run.Operand(0);
        var op = run.Operand(1);
        var b = run.Operand(2);
        switch (op)
        {
            case "＝":
                return ScriptText.Of(a == b);
            case "≠":
                return ScriptText.Of(a != b);
            case "＞" or "≥" or "＜" or "≤":
                if (!ScriptText.TryFloat(a, out var x))
                {
                    run.Error("Value A is not float");
                }

                if (!ScriptText.TryFloat(b, out var y))
                {
                    run.Error("Value B is not float");
                }

                // The outer case admits just four operators, so the last arm stands for "≤" alone.
                return ScriptText.Of(op switch
                {
                    "＞" => x > y,
                    "≥" => x >= y,
                    "＜" => x < y,
                    _ => x <= y,
                });
            default:
                return "";
        }
    }

    /// <summary>
    /// Operand 0 is both the target and the left value, operand 1 the operator and operand 2 the
    /// right value: a variable holding 5 with "＋" and 2 is stored as 7. Plain "＝" copies the right
    /// text unchanged, so it also works for values that are not numbers.
    /// </summary>
    private static string Assignment(StatementRun run)
    {
        var targetNode = run.OperandNode(0);
        var target = targetNode?.GetData(run.aadt);
        var a = run.Operand(0);
        var op = run.Operand(1);
        var b = run.Operand(2);

        var readA = ScriptText.TryFloat(a, out var x);
        var readB = false;
        var y = 0f;
        if (readA)
        {
            readB = ScriptText.TryFloat(b, out y);
        }

        // Only logs; the method still goes on to work out and store a text.
        if ((!readA || !readB) && op != "＝")
        {
            run.Error("'" + a + "' or '" + b + "' Value is not float");
        }

        var newText = op switch
        {
            "＝" => b,
            "＋" => ScriptText.Of(x + y),
            "－" => ScriptText.Of(x - y),
            "×" => ScriptText.Of(x * y),
            "÷" => x == 0f ? "0" : ScriptText.Of(x / y),
            "^" => ScriptText.Of(MathF.Pow(x, y)),
            _ => "",
        };

        // With any of these static texts set, the result goes to the FieldWrite hook instead of a
        // variable, and the holder lookup below is not reached.
        if (AADT_ActionData.monsterEdit != "" || AADT_ActionData.buffEdit != "" || AADT_ActionData.skillEdit != "")
        {
            if (ScriptKinds.FieldWrite is { } write)
            {
                write(run, newText);
            }
            else
            {
                run.Error("field writes are not available; '" + AADT_ActionData.monsterEdit + AADT_ActionData.buffEdit
                    + AADT_ActionData.skillEdit + "' left unchanged");
            }

            return "";
        }

        var holder = target is null ? null : run.aadt.Holder(target);
        if (holder is null)
        {
            run.Error("assignment target has no value holder");
            return "";
        }

        holder.data = newText;
        return "";
    }

    /// <summary>
    /// Operand 1 must resolve to a variable with a holder, since the group is kept as text there.
    /// The change function gets operand 0 and the current group text, and its return value replaces
    /// that text.
    /// </summary>
    private static string ChangeGroup(StatementRun run, Func<string, string, string> change)
    {
        var entry = run.OperandNode(1)?.GetData(run.aadt);
        var holder = entry is null ? null : run.aadt.Holder(entry);
        if (holder is null)
        {
            run.Error("group variable has no value holder");
            return "";
        }

        holder.data = change(run.Operand(0), holder.data);
        return "";
    }

    /// <summary>
    /// A group that cannot be resolved is passed on as an empty text, without an error.
    /// </summary>
    private static string GroupExists(StatementRun run)
    {
        var resolved = run.OperandNode(1)?.GetData(run.aadt);
        var group = resolved?.GetResult(run.aadt) ?? "";
        return ScriptText.Of(AADT_Action.MonsterGroupExists(run.Operand(0), group));
    }

    /// <summary>
    /// Tells whether the stage matches the expectation in operand 0: False expected outside PvP
    /// gives True. An expectation that is neither True nor False gives False in either case.
    /// </summary>
    private static string CheckPvP(StatementRun run)
    {
        var pvp = ScriptHooks.StageType == ScriptHooks.STAGE_PVP;
        var expected = run.Operand(0);
        return ScriptText.Of(pvp ? expected == ScriptText.True : expected == ScriptText.False);
    }

    /// <summary>
    /// The switch silences just the output; the operand was evaluated before this handler ran.
    /// </summary>
    private static string DebugLog(StatementRun run)
    {
        if (ScriptLog.LOG_AADT_TEST)
        {
            Log.Error("◈AADT LOG◈ : " + run.Operand(0) + "\n");
        }

        return "";
    }
}
