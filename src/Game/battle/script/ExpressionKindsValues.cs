/*
 * Supplies the value side of scripts: literals, joined text, number work, random draws and calls
 * of other scripts. Operands and results are text, so the number kinds parse through OneNumber or
 * TwoNumbers, compute in single precision and format again; an unreadable number is logged and the
 * calculation still runs. Function scripts take two steps that share the list in AADT_Data:
 * GetAADT registers a script and returns its id, and GetAADTReturn runs it by that id and removes
 * it.
 */
namespace Game.Battle;

/// <summary>Expression kinds of literals, text, arithmetic, random draws and function scripts.</summary>
internal static class ExpressionKindsValues
{
    public static void Register()
    {
        foreach (var name in new[] { "EnterValue", "EnterText", "EnterBool" })
        {
            ScriptKinds.RegisterExpression(name, Enter);
        }

        ScriptKinds.RegisterExpression("TextConnection", run => run.Operand(0) + run.Operand(1));
        ScriptKinds.RegisterExpression("Arithmetic", Arithmetic);
        ScriptKinds.RegisterExpression("Math_Min", run => TwoNumbers(run, (a, b) => ScriptText.Of(MathF.Min(a, b))));
        ScriptKinds.RegisterExpression("Math_Max", run => TwoNumbers(run, (a, b) => ScriptText.Of(MathF.Max(a, b))));
        // The remainder takes the sign of the first number: -7 and 3 give -1.
        ScriptKinds.RegisterExpression("Math_Leftover", run => TwoNumbers(run, (a, b) => ScriptText.Of(a % b)));
        ScriptKinds.RegisterExpression("Math_Sqrt", run => ScriptText.Of(MathF.Sqrt(OneNumber(run))));
        // Cuts toward zero and does not round down: -2.7 becomes -2.
        ScriptKinds.RegisterExpression("Math_Int", run => ScriptText.Of(ScriptText.Truncate(OneNumber(run))));
        // The 1 is added because RandomInt leaves out its upper bound; operands 1 and 6 ask for 1
        // to 7 and can draw a 6.
        ScriptKinds.RegisterExpression("Random_int", run => TwoNumbers(run,
            (lower, upper) => ScriptText.Of(ScriptHooks.RandomInt(ScriptText.Truncate(lower), ScriptText.Truncate(upper + 1f)))));
        ScriptKinds.RegisterExpression("Random_float", run => TwoNumbers(run, (a, b) => ScriptText.Of(ScriptHooks.RandomFloat(a, b))));
        ScriptKinds.RegisterExpression("GetAADT", GetAADT);
        ScriptKinds.RegisterExpression("GetAADTReturn", GetAADTReturn);
    }

    private static string Enter(ExpressionRun run)
    {
        if (run.operands.Count == 0)
        {
            ScriptLog.Info("aadt.name : " + run.aadt.name);
            return "";
        }

        return run.Operand(0);
    }

    private static string Arithmetic(ExpressionRun run)
    {
        var op = run.Operand(1);
        var a = run.Operand(0);
        var b = run.Operand(2);
        // Needs a start value because the || below skips the second read when the first fails,
        // which would leave y unassigned.
        var y = 0f;
        if (!ScriptText.TryFloat(a, out var x) || !ScriptText.TryFloat(b, out y))
        {
            // The second number is read only when the first reads; a failed read counts as 0.
            ScriptLog.Error(a + " or " + b + " Value is not float. -> Caluate Mark : " + op);
        }

        // The signs are the full-width characters, apart from "^"; an ASCII "+" or "-" matches no
        // case and gives empty text.
        return op switch
        {
            "＋" => ScriptText.Of(x + y),
            "－" => ScriptText.Of(x - y),
            "×" => ScriptText.Of(x * y),
            "÷" => x == 0f ? "0" : ScriptText.Of(x / y),
            "^" => ScriptText.Of(MathF.Pow(x, y)),
            _ => "",
        };
    }

    /// <summary>Reads the first number and, only when it reads, the second; a failed read counts as 0.</summary>
    private static string TwoNumbers(ExpressionRun run, Func<float, float, string> compute)
    {
        if (!ScriptText.TryFloat(run.Operand(0), out var a))
        {
            ScriptLog.Error("Value is not float.");
            return compute(0f, 0f);
        }

        if (!ScriptText.TryFloat(run.Operand(1), out var b))
        {
            ScriptLog.Error("Value is not float.");
        }

        return compute(a, b);
    }

    private static float OneNumber(ExpressionRun run)
    {
        if (!ScriptText.TryFloat(run.Operand(0), out var a))
        {
            ScriptLog.Error("Value is not float.");
        }

        return a;
    }

    private static string GetAADT(ExpressionRun run)
    {
        var copy = AADT_ActionData.GetAADT(run.Operand(0));
        if (copy is null)
        {
            return "";
        }

        // The counter supplies the id and is stepped only after the script is listed. A name that
        // is not found returns earlier and uses up no id.
        var id = AADT_Data.aadtListId;
        copy.id = id;
        AADT_Data.AADTListAdd(copy);
        AADT_Data.aadtListId = id + 1;
        return ScriptText.Of(id);
    }

    private static string GetAADTReturn(ExpressionRun run)
    {
        if (!ScriptText.TryInt(run.Operand(0), out var id))
        {
            ScriptLog.Error("Value is not int.");
            return "";
        }

        var script = AADT_ActionData.GetAADTInList(id);
        if (script is null)
        {
            return "";
        }

        // The script is still in the list while it runs and leaves it afterwards, so an id from
        // GetAADT serves for one result; asking again finds no script and gives empty text.
        var result = script.GetResult(run.Operand(1), false);
        AADT_Data.AADTListRemove(script);
        return result;
    }
}
