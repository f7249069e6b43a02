/*
 * Describes one statement kind of the palette and finds kinds by display name among the rows held
 * by AADT_Data.Ins. The palette loader builds rows from XML and appends them there; a running
 * statement then calls GetFunction to turn its type into the function name that selects its
 * handler. While AADT_Data.Ins is null, lookups find nothing.
 */
using System.Xml.Linq;

namespace Game.Battle;

/// <summary>A statement kind of the palette: display name and the interpreter function that runs it.</summary>
public sealed class AADT_ActionType
{
    public string name = "";
    public int id;
    public string? functionName;
    public string sequence = "";
    public string info = "";
    public bool addUnder;
    public bool privateAction;
    public bool removeControl;
    public List<string> childActionType = new();
    public List<string> forcedChildActionType = new();
    public int indentLevel;
    public List<AADT_DataTypeClass> data = new();

    public AADT_ActionType()
    {
    }

    /// <summary>Reads a palette element; the kind's indentation is not read.</summary>
    public AADT_ActionType(XElement element)
    {
        name = ScriptXml.Text(element, "name");
        id = ScriptXml.Int(element, "id");
        // Null when the attribute is absent; GetFunction reports that as "", the same answer as
        // for an unknown name.
        functionName = element.Attribute("functionName")?.Value;
        sequence = ScriptXml.Text(element, "sequence");
        info = ScriptXml.Text(element, "info");
        addUnder = ScriptXml.Bool(element, "addUnder");
        privateAction = ScriptXml.Bool(element, "privateAction");
        removeControl = ScriptXml.Bool(element, "removeControl");
        childActionType = ReadIndexed(element, "childActionType");
        forcedChildActionType = ReadIndexed(element, "forcedChildActionType");
        data = element.Elements("AADT_DataTypeClass").Select(e => new AADT_DataTypeClass(e)).ToList();
    }

    public static AADT_ActionType? GetActionType(string name)
    {
        var found = Find(name);
        if (found is null)
        {
            ScriptLog.Error("'" + name + "' is not exists");
        }

        return found;
    }

    public static bool Exists(string name) => Find(name) is not null;

    /// <summary>The function name of the statement kind called <paramref name="name"/>, or "".</summary>
    public static string GetFunction(string name) => Find(name)?.functionName ?? "";

    /// <summary>
    /// Names may repeat, since loading appends rows without comparing them; the earliest row wins.
    /// </summary>
    private static AADT_ActionType? Find(string name) => AADT_Data.Ins?.actionType.FirstOrDefault(row => row.name == name);

    /// <summary>Reads "<paramref name="prefix"/>_length" entries named prefix + position.</summary>
    internal static List<string> ReadIndexed(XElement element, string prefix)
    {
        // With prefix childActionType and a length of 2, this reads childActionType0 and
        // childActionType1. Math.Max keeps a negative length from making the List constructor
        // throw, and the loop then adds nothing.
        var count = ScriptXml.Int(element, prefix + "_length");
        var list = new List<string>(Math.Max(count, 0));
        for (var i = 0; i < count; i++)
        {
            list.Add(ScriptXml.Text(element, prefix + ScriptText.Of(i)));
        }

        return list;
    }
}
