/*
 * Writes a script as nested XML text by following ids from the variable list and the handler heads
 * down to the leaves. ToXML creates the StringBuilder and the WriteXml methods append to it, each
 * level adding one tab. Nodes that no list leads to are left out. Every WriteXml ends at its
 * closing tag without a line feed, so the caller adds the one that separates siblings.
 */
using System.Text;

namespace Game.Battle;

public sealed partial class AADT
{
    /// <summary>The script in its nested text form: tab indentation, line feeds, no ids.</summary>
    public string ToXML()
    {
        var builder = new StringBuilder();
        builder.Append("<AADT name='").Append(ScriptXml.Escape(name)).Append("'>\n");
        foreach (var id in value)
        {
            var node = GetData(id);
            // Ids of removed nodes can remain in the list; they produce no output, not even an
            // empty line.
            if (node is not null)
            {
                node.WriteXml(builder, this, "\t");
                builder.Append('\n');
            }
        }

        builder.Append('\n');
        foreach (var handler in actionEvent)
        {
            handler.WriteXml(builder, this, "\t");
            builder.Append('\n');
        }

        builder.Append("</AADT>");
        return builder.ToString();
    }
}

public sealed partial class AADT_ActionEvent
{
    internal void WriteXml(StringBuilder builder, AADT aadt, string indent)
    {
        builder.Append(indent).Append("<ActionEvent name='").Append(ScriptXml.Escape(name)).Append("'>\n");
        // A head id that finds no statement leaves the element without an <Action>, while the
        // reading side demands exactly one.
        aadt.GetAction(headAction)?.WriteXml(builder, aadt, indent + "\t");
        builder.Append('\n').Append(indent).Append("</ActionEvent>");
    }

    public string ToXML(AADT aadt, string indent)
    {
        var builder = new StringBuilder();
        WriteXml(builder, aadt, indent);
        return builder.ToString();
    }
}

public sealed partial class AADT_Action
{
    internal void WriteXml(StringBuilder builder, AADT aadt, string indent)
    {
        builder.Append(indent).Append("<Action type='").Append(ScriptXml.Escape(type)).Append("'>");
        // The inner line feed and the indent before the closing tag belong together, so both are
        // written under this one condition; a leaf closes on its opening line.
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

            // Statements and expressions sit in separate stores, hence GetAction here and GetData
            // above, although both draw ids from one counter.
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

    /// <summary>
    /// Gives the fragment for this statement alone; the AADT passed in must be the one that owns
    /// it, since its ids are looked up there.
    /// </summary>
    public string ToXML(AADT aadt, string indent)
    {
        var builder = new StringBuilder();
        WriteXml(builder, aadt, indent);
        return builder.ToString();
    }
}

public sealed partial class AADT_ActionData
{
    internal void WriteXml(StringBuilder builder, AADT aadt, string indent)
    {
        builder.Append(indent).Append("<ActionData type='").Append(ScriptXml.Escape(type))
            .Append("' data='").Append(ScriptXml.Escape(data)).Append("'>");
        // At indent of one tab, an expression with one parameter takes three lines: the opening
        // tag at one tab, the parameter at two and the closing tag at one again.
        if (parameter.Count > 0)
        {
            builder.Append('\n');
            foreach (var id in parameter)
            {
                var node = aadt.GetData(id);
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
}
