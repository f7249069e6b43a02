using System.Xml.Linq;

namespace Game.Battle;

public sealed partial class AADT
{
    /// <summary>
    /// Reads a script from its nested text form (the text itself, not a location). Any fault
    /// abandons the whole script: the result is none and the fault is logged.
    /// </summary>
    public static AADT? ToClass(string xmlUrl)
    {
        try
        {
            return ToClass(ScriptXml.Parse(xmlUrl).Root!);
        }
        catch (Exception ex) when (ex is System.Xml.XmlException or FormatException)
        {
            ScriptLog.Error("[AADT] -> ToClass : " + ex.Message);
            return null;
        }
    }

    /// <summary>Reads one script element; throws <see cref="FormatException"/> on a malformed one.</summary>
    internal static AADT ToClass(XElement root)
    {
        if (root.Name != "AADT")
        {
            throw new FormatException($"the root is <{root.Name}>, not <AADT>");
        }

        var aadt = new AADT { name = ScriptXml.Required(root, "name") };
        foreach (var element in root.Elements("ActionData"))
        {
            var link = aadt.DataAdd();
            aadt.value.Add(link.id);
            AADT_ActionData.ToClass(element, aadt, link.target);
        }

        foreach (var element in root.Elements("ActionEvent"))
        {
            var handler = new AADT_ActionEvent(aadt);
            aadt.actionEvent.Add(handler);
            handler.ToClass(element, aadt);
        }

        return aadt;
    }
}

public sealed partial class AADT_ActionEvent
{
    /// <summary>Reads a handler element: its name and exactly one head statement.</summary>
    internal void ToClass(XElement element, AADT aadt)
    {
        name = ScriptXml.Required(element, "name");
        var elements = element.Elements().ToList();
        if (elements.Count != 1 || elements[0].Name != "Action")
        {
            throw new FormatException($"handler '{name}' must hold exactly one <Action>, it holds {elements.Count} elements");
        }

        if (element.Nodes().OfType<XText>().Any(t => !string.IsNullOrWhiteSpace(t.Value)))
        {
            throw new FormatException($"handler '{name}' holds text beside its <Action>");
        }

        var head = aadt.ActionAdd();
        headAction = head.id;
        AADT_Action.ToClass(elements[0], aadt, head.target);
    }
}

public sealed partial class AADT_Action
{
    /// <summary>Reads a statement: all argument expressions are numbered before any child statement.</summary>
    internal static void ToClass(XElement element, AADT aadt, AADT_Action into)
    {
        into.type = ScriptXml.Required(element, "type");
        foreach (var child in element.Elements("ActionData"))
        {
            var link = aadt.DataAdd();
            into.data.Add(link.id);
            AADT_ActionData.ToClass(child, aadt, link.target);
        }

        foreach (var child in element.Elements("Action"))
        {
            var link = aadt.ActionAdd();
            into.childAction.Add(link.id);
            ToClass(child, aadt, link.target);
        }
    }
}

public sealed partial class AADT_ActionData
{
    internal static void ToClass(XElement element, AADT aadt, AADT_ActionData into)
    {
        into.type = ScriptXml.Required(element, "type");
        into.data = ScriptXml.Required(element, "data");
        foreach (var child in element.Elements("ActionData"))
        {
            var link = aadt.DataAdd();
            into.parameter.Add(link.id);
            ToClass(child, aadt, link.target);
        }
    }
}
