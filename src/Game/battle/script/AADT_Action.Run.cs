/*
 * Executes one statement node: its type picks a palette function name, its child ids become nodes,
 * its argument ids become text, and the handler registered for that name receives them all.
 * Children are only looked up here, not run.
 */
namespace Game.Battle;

public sealed partial class AADT_Action
{
    /// <summary>
    /// Runs this statement of <paramref name="thisAADT"/>: every operand is evaluated first, then
    /// the kind named by the palette acts on them and on the children.
    /// </summary>
    public string GetResult(AADT thisAADT, string eventName)
    {
        var kind = AADT_ActionType.GetFunction(type);
        var children = ResolveChildren(thisAADT, eventName);
        var operands = data.Count == 0 ? Array.Empty<string>() : new string[data.Count];
        for (var i = 0; i < operands.Length; i++)
        {
            // An id without an expression node yields "" rather than being skipped, so operand
            // positions still match those in data.
            operands[i] = thisAADT.GetData(data[i])?.GetResult(thisAADT) ?? "";
        }

        if (kind == "")
        {
            return "";
        }

        var handler = ScriptKinds.Statement(kind);
        if (handler is null)
        {
            ScriptLog.Error(thisAADT.name + "/" + eventName + "/" + type + ": statement kind '" + kind + "' is not available");
            return "";
        }

        return handler(new StatementRun(thisAADT, this, eventName, kind, children, operands));
    }

    private AADT_Action[] ResolveChildren(AADT thisAADT, string eventName)
    {
        if (childAction.Count == 0)
        {
            return Array.Empty<AADT_Action>();
        }

        var children = new List<AADT_Action>(childAction.Count);
        foreach (var id in childAction)
        {
            var child = thisAADT.GetAction(id);
            if (child is null)
            {
                ScriptLog.Error(thisAADT.name + "/" + eventName + "/" + type + ": child statement " + id + " is not exists.");
                // Dropping a dangling id moves later children forward: for ids 4, 9, 7 with 9
                // absent, the handler gets 4 and 7 at positions 0 and 1.
                continue;
            }

            children.Add(child);
        }

        return children.ToArray();
    }
}
