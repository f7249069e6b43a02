/*
 * Turns a script into nested XML text and builds a script back from such text. Writing starts at
 * ToXML, which hands one StringBuilder down through the WriteXml methods; each looks its children
 * up by id in the AADT. Reading starts at the ToClass overload taking text and descends through
 * the others, which create nodes with DataAdd and ActionAdd and fill them in place. Ids are left
 * out of the text, so a script read back is numbered afresh from 0 in reading order. A node
 * referenced from two places is written twice and comes back as two nodes.
 */
using System.Text;
using System.Xml.Linq;

namespace Game.Battle;

public sealed partial class AADT
{
    /// <summary>The script in its nested text form: tab indentation, line feeds, no ids.</summary>
    public string ToXML()
    {
        var builder = new StringBuilder();
        // Attributes are single-quoted, so each name, type and data text goes through
        // ScriptXml.Escape; a raw apostrophe would end the attribute early.
        builder.Append("<AADT name='").Append(ScriptXml.Escape(name)).Append("'>\n");
        foreach (var id in value)
        {
            var node = GetData(id);
            // DataRemove leaves the removed id in its referrers, so a lookup may find nothing; the
            // entry is then skipped along with its line feed.
            if (node is not null)
            {
                node.WriteXml(builder, this, "\t");
                builder.Append('\n');
            }
        }

        // Separates variables from handlers, and is written even when both lists are empty.
        builder.Append('\n');
        foreach (var handler in actionEvent)
        {
            handler.WriteXml(builder, this, "\t");
            builder.Append('\n');
        }

        builder.Append("</AADT>");
        return builder.ToString();
    }

    /// <summary>
    /// Reads a script from its nested text form (the text itself, not a location). Any fault
    /// abandons the whole script: the result is none and the fault is logged.
    /// </summary>
    public static AADT? ToClass(string xmlUrl)
    {
        try
        {
            // A FormatException from any depth of the descent surfaces here, so a half-built
            // script is never returned; exceptions of other types pass on to the caller.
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

        // The root supplies just the name; id and xml keep their defaults.
        var aadt = new AADT { name = ScriptXml.Required(root, "name") };
        // Variables are numbered before handlers even where the text mixes them, and elements with
        // other names are passed over. With one variable holding one parameter, the entry gets id
        // 0, its parameter 1 and the first handler's head 2.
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
    internal void WriteXml(StringBuilder builder, AADT aadt, string indent)
    {
        builder.Append(indent).Append("<ActionEvent name='").Append(ScriptXml.Escape(name)).Append("'>\n");
        // The head writes no closing line feed, so the next line adds it; when the head id finds
        // no statement, nothing stands between the tags.
        aadt.GetAction(headAction)?.WriteXml(builder, aadt, indent + "\t");
        builder.Append('\n').Append(indent).Append("</ActionEvent>");
    }

    public string ToXML(AADT aadt, string indent)
    {
        var builder = new StringBuilder();
        WriteXml(builder, aadt, indent);
        return builder.ToString();
    }

    /// <summary>Reads a handler element: its name and exactly one head statement.</summary>
    internal void ToClass(XElement element, AADT aadt)
    {
        name = ScriptXml.Required(element, "name");
        var elements = element.Elements().ToList();
        // Elements of any name are counted, so an empty handler, a second statement or a stray
        // element is refused instead of being silently dropped.
        if (elements.Count != 1 || elements[0].Name != "Action")
        {
            throw new FormatException($"handler '{name}' must hold exactly one <Action>, it holds {elements.Count} elements");
        }

        // Whitespace has to pass because WriteXml itself surrounds the head with line feeds and
        // tabs. XML comments are not XText and pass too.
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
    internal void WriteXml(StringBuilder builder, AADT aadt, string indent)
    {
        builder.Append(indent).Append("<Action type='").Append(ScriptXml.Escape(type)).Append("'>");
        // A statement without arguments or children stays on one line, as in <Action
        // type='x'></Action>.
        if (data.Count > 0 || childAction.Count > 0)
        {
            builder.Append('\n');
            var inner = indent + "\t";
            foreach (var id in data)
            {
                var node = aadt.GetData(id);
                if (node is not null)
                {
                    node.WriteXml(builder, aadt, inner);
                    builder.Append('\n');
                }
            }

            // Children follow the arguments, the same order in which ToClass numbers them.
            foreach (var id in childAction)
            {
                var node = aadt.GetAction(id);
                if (node is not null)
                {
                    node.WriteXml(builder, aadt, inner);
                    builder.Append('\n');
                }
            }

            builder.Append(indent);
        }

        builder.Append("</Action>");
    }

    public string ToXML(AADT aadt, string indent)
    {
        var builder = new StringBuilder();
        WriteXml(builder, aadt, indent);
        return builder.ToString();
    }

    /// <summary>Reads a statement: all argument expressions are numbered before any child statement.</summary>
    internal static void ToClass(XElement element, AADT aadt, AADT_Action into)
    {
        into.type = ScriptXml.Required(element, "type");
        // Each argument's whole subtree is numbered before the next argument. For a statement with
        // id 2, a first argument with one parameter, a plain second argument and one child, the
        // ids are 3, 4, 5 and 6.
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
    internal void WriteXml(StringBuilder builder, AADT aadt, string indent)
    {
        builder.Append(indent).Append("<ActionData type='").Append(ScriptXml.Escape(type))
            .Append("' data='").Append(ScriptXml.Escape(data)).Append("'>");
        if (parameter.Count > 0)
        {
            builder.Append('\n');
            foreach (var id in parameter)
            {
                var node = aadt.GetData(id);
                // Parameters are positional, so skipping a missing one moves the later ones
                // forward in the text.
                if (node is not null)
                {
                    node.WriteXml(builder, aadt, indent + "\t");
                    builder.Append('\n');
                }
            }

            builder.Append(indent);
        }

        builder.Append("</ActionData>");
    }

    public string ToXML(AADT aadt, string indent)
    {
        var builder = new StringBuilder();
        WriteXml(builder, aadt, indent);
        return builder.ToString();
    }

    internal static void ToClass(XElement element, AADT aadt, AADT_ActionData into)
    {
        into.type = ScriptXml.Required(element, "type");
        into.data = ScriptXml.Required(element, "data");
        // Document order becomes parameter order, and each parameter takes its id before its own
        // parameters do.
        foreach (var child in element.Elements("ActionData"))
        {
            var link = aadt.DataAdd();
            into.parameter.Add(link.id);
            ToClass(child, aadt, link.target);
        }
    }
}
