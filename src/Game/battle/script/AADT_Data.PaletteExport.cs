/*
 * Builds the whole palette as one XML string by walking three lists of the data component in their
 * stored order and appending to a single StringBuilder. PaletteXml writes the rows, Slot writes
 * the argument slots of both statement kinds and functions, and Names flattens a list of strings
 * into numbered attributes. Line breaks and indentation are appended by hand, so each piece relies
 * on where the previous one stopped. The XElement constructors of AADT_DataType, AADT_Function and
 * AADT_DataTypeClass look up the same attribute names, so both sides must change together.
 */
using System.Text;

namespace Game.Battle;

public sealed partial class AADT_Data
{
    /// <summary>The palette in its export form: value types, statement kinds, then expression functions.</summary>
    public string PaletteXml()
    {
        var b = new StringBuilder();
        // The length counts the value types only, not the statement kinds or functions that
        // follow.
        b.Append("<MetaInfoXml length = '").Append(ScriptText.Of(dataType.Count)).Append("'>\n");
        foreach (var type in dataType)
        {
            b.Append("\n    <AADT_DataType");
            Attr(b, "name", type.name);
            Attr(b, "refTypeExists", Of(type.refTypeExists)).Append("/> ");
        }

        foreach (var kind in actionType)
        {
            b.Append("\n\n    <AADT_ActionType");
            Attr(b, "name", kind.name);
            Attr(b, "id", ScriptText.Of(kind.id));
            Attr(b, "functionName", kind.functionName);
            Attr(b, "sequence", kind.sequence);
            // Apostrophes become double quotes, so an info text that holds them is exported
            // differently from the one in memory.
            Attr(b, "info", kind.info.Replace('\'', '"'));
            Attr(b, "addUnder", Of(kind.addUnder));
            Attr(b, "privateAction", Of(kind.privateAction));
            Attr(b, "removeControl", Of(kind.removeControl));
            Attr(b, "indentLevel", ScriptText.Of(kind.indentLevel));
            Names(b, "childActionType", kind.childActionType);
            Names(b, "forcedChildActionType", kind.forcedChildActionType);
            b.Append('>');
            foreach (var slot in kind.data)
            {
                Slot(b, slot, indentEveryChoice: false);
            }

            // Slot ends without a line break, so this closing tag lands on the last slot's line,
            // whereas a function's closing tag starts a new one.
            b.Append("    </AADT_ActionType>");
        }

        foreach (var function in function)
        {
            b.Append("\n\n    <AADT_Function");
            Attr(b, "name", function.name);
            Attr(b, "sequence", function.sequence);
            Attr(b, "info", function.info.Replace('\'', '"'));
            Attr(b, "returnType", function.returnType);
            Attr(b, "functionName", function.functionName);
            Attr(b, "indentLevel", ScriptText.Of(function.indentLevel)).Append("> ");
            foreach (var slot in function.data)
            {
                Slot(b, slot, indentEveryChoice: true);
            }

            b.Append("\n    </AADT_Function>");
        }

        b.Append("\n</MetaInfoXml>");
        return b.ToString();
    }

    /// <summary>
    /// Two names under the prefix childActionType give childActionType_length 2, childActionType0
    /// and childActionType1; an empty list gives only the length, 0.
    /// </summary>
    private static void Names(StringBuilder b, string prefix, List<string> names)
    {
        Attr(b, prefix + "_length", ScriptText.Of(names.Count));
        for (var i = 0; i < names.Count; i++)
        {
            Attr(b, prefix + ScriptText.Of(i), names[i]);
        }
    }

    // A statement kind's slot indents only its first choice line (or, without choices, its
    // closing tag); a function's slot indents every choice line.
    private static void Slot(StringBuilder b, AADT_DataTypeClass slot, bool indentEveryChoice)
    {
        const string choiceIndent = "            ";
        b.Append("\n        <AADT_DataTypeClass");
        Attr(b, "name", slot.name);
        Attr(b, "type", slot.type);
        Attr(b, "refType", slot.refType);
        Attr(b, "typeRef", ScriptText.Of(slot.typeRef));
        Attr(b, "data", slot.data);
        b.Append(" useCustom='").Append(Of(slot.useCustom)).Append("'>  \n");
        if (!indentEveryChoice)
        {
            // With no choices, these 12 spaces run into the 8 before the closing tag, which then
            // stands 20 deep.
            b.Append(choiceIndent);
        }

        foreach (var choice in slot.custom)
        {
            if (indentEveryChoice)
            {
                b.Append(choiceIndent);
            }

            b.Append("<AADT_CustomDataType");
            Attr(b, "name", choice.name);
            Attr(b, "type", choice.type);
            b.Append(" readOnly='").Append(Of(choice.readOnly)).Append("'/>  \n");
        }

        b.Append("        </AADT_DataTypeClass>");
    }
}
