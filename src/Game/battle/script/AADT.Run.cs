namespace Game.Battle;

public sealed partial class AADT
{
    /// <summary>How deeply scripts may run scripts (a function script running itself must not exhaust the stack).</summary>
    public const int MaxRunDepth = 32;

    private static int runDepth;

    /// <summary>Current nesting of script runs; 0 outside any script.</summary>
    public static int RunDepth => runDepth;

    public string GetResult(string eventName) => GetResult(eventName, false);

    /// <summary>Runs the first handler whose name equals <paramref name="eventName"/>; "" when none does.</summary>
    public string GetResult(string eventName, bool DETAIL_LOG)
    {
        if (DETAIL_LOG && ScriptLog.LOG)
        {
            Log.Warning(eventName + " GetResult() - actionEvent.Length : " + actionEvent.Count);
            for (var i = 0; i < actionEvent.Count; i++)
            {
                Log.Error("actionEvent[" + i + "].name : " + actionEvent[i].name);
            }
        }

        foreach (var handler in actionEvent)
        {
            if (handler.name != eventName)
            {
                continue;
            }

            if (runDepth >= MaxRunDepth)
            {
                Log.Warning("[AADT] -> GetResult : " + name + "/" + eventName + " not run, scripts nested deeper than " + MaxRunDepth);
                return "";
            }

            runDepth++;
            try
            {
                return handler.GetResult(name ?? "", this);
            }
            finally
            {
                runDepth--;
            }
        }

        return "";
    }

    /// <summary>Overwrites the variable <paramref name="valueName"/> (without the "var" prefix).</summary>
    public void ChangeValue(string valueName, string value_)
    {
        var key = "var" + valueName;
        foreach (var id in value)
        {
            var entry = GetData(id);
            if (entry is null || entry.data != key)
            {
                continue;
            }

            var holder = entry.parameter.Count > 0 ? GetData(entry.parameter[0]) : null;
            if (holder is not null)
            {
                holder.data = value_;
                return;
            }

            break;
        }

        if (ScriptLog.LOG)
        {
            var separator = new string('-', 109) + "\n";
            Log.Error(separator);
            Log.Error(name + "/ChangeValue : '" + key + "' value is not exists.\nUsing Value : " + value_);
            Log.Error(separator);
        }
    }

    /// <summary>The first variable entry whose data equals <paramref name="key"/> ("var" + name), or none.</summary>
    public AADT_ActionData? FindVariable(string key)
    {
        foreach (var id in value)
        {
            var entry = GetData(id);
            if (entry is not null && entry.data == key)
            {
                return entry;
            }
        }

        return null;
    }

    /// <summary>The value holder of a variable entry: the node of its first parameter.</summary>
    public AADT_ActionData? Holder(AADT_ActionData entry) =>
        entry.parameter.Count > 0 ? GetData(entry.parameter[0]) : null;
}
