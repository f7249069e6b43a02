using System.Text;
using System.Xml.Linq;

namespace Game.Battle;

/// <summary>
/// A record's reference to a stored script by name, with value overrides. The holder resolves it
/// into a private copy (<see cref="target"/>) and runs events on that copy.
/// </summary>
public sealed class AADTAddon
{
    public string? aadt;
    public AADT? target;
    public List<AADTValueChange> valueChange = new();

    public AADTAddon()
    {
    }

    public AADTAddon(XElement xmlNode)
    {
        aadt = xmlNode.Attribute("aadt")?.Value;
        valueChange = xmlNode.Elements("AADTValueChange").Select(e => new AADTValueChange(e)).ToList();
    }

    /// <summary>An unresolved copy with the same script name and copies of the overrides.</summary>
    public AADTAddon Clone() => new()
    {
        aadt = aadt,
        valueChange = valueChange.Select(change => change.Clone()).ToList(),
    };

    /// <summary>
    /// A private copy of the named script with the overrides applied, or none. When several of the
    /// seven stored lists hold the name, the copy from the last list wins.
    /// </summary>
    public AADT? GetAADT()
    {
        AADT? result = null;
        var count = 0;
        var data = AADT_Data.Ins;
        if (data is not null)
        {
            foreach (var list in data.StoredLists())
            {
                var found = list.FirstOrDefault(script => script.name == aadt);
                if (found is null)
                {
                    continue;
                }

                result = found.Clone();
                if (count >= 1)
                {
                    ScriptLog.Error("[AADT_Data] -> GetAADT() - aadt : " + aadt);
                }

                count++;
            }
        }

        if (count >= 2 && ScriptLog.LOG)
        {
            for (var i = 0; i < 50; i++)
            {
                Log.Error("[AADT_Data] -> GetAADT() -> aadt : " + aadt
                    + "\n스킬이 1개 초과해서 선택됨 같은 이름의 스킬이 여러 TYPE에 존재하는 버그가 있다! - 중복 : " + count);
            }
        }

        if (result is null)
        {
            ScriptLog.Error(aadt + " aadt is not exists.");
            return null;
        }

        foreach (var change in valueChange)
        {
            result.ChangeValue(change.name, change.value);
        }

        return result;
    }

    public void Excute(string eventName) => Excute(eventName, 0);

    /// <summary>Runs the handler <paramref name="eventName"/> of the resolved copy; <paramref name="CALLER"/> only words the error.</summary>
    public void Excute(string eventName, int CALLER)
    {
        if (target is not null)
        {
            if (ScriptLog.LOG_AADT)
            {
                Log.Info("AADT_Data -> Excute() : eventName : " + eventName);
            }

            target.GetResult(eventName, false);
            return;
        }

        var ending = CALLER switch
        {
            200 => ")  Error -> target == null\n CALLER : Passive   - - -  Critical !! - - -    target == null",
            300 => ")  Error -> target == null\n CALLER : Buff   - - -  Critical !! - - -    target == null",
            500 => ")  Error -> target == null\n CALLER : Equipment Item  - - -  Critical !! - - -    target == null",
            _ => ")  Error -> target == null\n CALLER : " + ScriptText.Of(CALLER) + "   - - -  Critical !! - - -    target == null",
        };
        ScriptLog.Error("[ AADT_Data ] -> Excute(\"" + eventName + "\" -> " + aadt + ending);
    }

    /// <summary>The add-on element; values are escaped for their single-quoted attributes.</summary>
    public string GetXml(string indent)
    {
        var builder = new StringBuilder();
        builder.Append(indent).Append("<AADTAddon aadt='").Append(ScriptXml.Escape(aadt)).Append("'>\n");
        foreach (var change in valueChange)
        {
            builder.Append(change.GetXml(indent)).Append('\n').Append('\n');
        }

        builder.Append(indent).Append("</AADTAddon>");
        return builder.ToString();
    }
}

/// <summary>An override of one script variable: name without the "var" prefix, and the value to store.</summary>
public sealed class AADTValueChange
{
    public string name = "";
    public string value = "";

    public AADTValueChange()
    {
    }

    public AADTValueChange(XElement xmlNode)
    {
        name = ScriptXml.Text(xmlNode, "name");
        value = ScriptXml.Text(xmlNode, "value");
    }

    public AADTValueChange Clone() => new() { name = name, value = value };

    public string GetXml(string indent) =>
        indent + "    <AADTValueChange name='" + ScriptXml.Escape(name) + "' value='" + ScriptXml.Escape(value) + "'/>";
}
