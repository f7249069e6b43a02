namespace Game.Battle;

public sealed partial class AADT_ActionData
{
    /// <summary>
    /// Evaluates this node of <paramref name="aadt"/>: every parameter first, then the palette
    /// function the node names; a node naming no function is a variable reference or a literal.
    /// </summary>
    public string GetResult(AADT aadt)
    {
        var kind = GetFunction(data);
        var operands = EvaluateParameters(aadt);
        if (kind != "")
        {
            var handler = ScriptKinds.Expression(kind);
            if (handler is not null)
            {
                return handler(new ExpressionRun(aadt, this, kind, operands));
            }

            ScriptLog.Error(aadt.name + "/" + data + ": expression kind '" + kind + "' is not available");
            return "";
        }

        if (data.Length >= 4 && data.StartsWith("var", StringComparison.Ordinal))
        {
            var entry = aadt.FindVariable(data);
            return entry is null ? "" : aadt.Holder(entry)?.data ?? "";
        }

        return data;
    }

    internal string[] EvaluateParameters(AADT aadt)
    {
        if (parameter.Count == 0)
        {
            return Array.Empty<string>();
        }

        var operands = new string[parameter.Count];
        for (var i = 0; i < operands.Length; i++)
        {
            operands[i] = aadt.GetData(parameter[i])?.GetResult(aadt) ?? "";
        }

        return operands;
    }

    /// <summary>The function name of the first palette function called <paramref name="name"/>, or "".</summary>
    public static string GetFunction(string name) => AADT_Function.Find(name)?.functionName ?? "";

    /// <summary>A fresh copy of the first function script called <paramref name="aadtName"/>, or none.</summary>
    public static AADT? GetAADT(string aadtName)
    {
        var found = AADT_Data.Ins?.AADTFunction.Find(script => script.name == aadtName);
        if (found is null)
        {
            ScriptLog.Error("Can`t find '" + aadtName + "'");
            return null;
        }

        return found.Clone();
    }

    /// <summary>The run-time script with that id, or none.</summary>
    public static AADT? GetAADTInList(int aadtId)
    {
        var found = AADT_Data.aadtList.Find(script => script.id == aadtId);
        if (found is null)
        {
            ScriptLog.Error("Can`t find index " + ScriptText.Of(aadtId));
        }

        return found;
    }
}
