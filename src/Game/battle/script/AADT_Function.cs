/*
 * Describes one palette function with its argument slots, and finds such rows by exact name in the
 * current AADT_Data component. GetFunction and Find give the same row, but GetFunction also logs
 * an error when there is none.
 */
using System.Xml.Linq;

namespace Game.Battle;

/// <summary>An expression function of the palette: display name and the evaluator function behind it.</summary>
public sealed class AADT_Function
{
    public string name = "";
    public string sequence = "";
    public string info = "";
    public string returnType = "";
    public string functionName = "";
    public List<AADT_DataTypeClass> data = new();
    public int indentLevel;

    public AADT_Function()
    {
    }

    public AADT_Function(XElement element)
    {
        name = ScriptXml.Text(element, "name");
        sequence = ScriptXml.Text(element, "sequence");
        info = ScriptXml.Text(element, "info");
        returnType = ScriptXml.Text(element, "returnType");
        functionName = ScriptXml.Text(element, "functionName");
        indentLevel = ScriptXml.Int(element, "indentLevel");
        // Takes direct children only, in document order, which is also the order PaletteXml writes
        // them in.
        data = element.Elements("AADT_DataTypeClass").Select(e => new AADT_DataTypeClass(e)).ToList();
    }

    public static AADT_Function? GetFunction(string name)
    {
        var found = Find(name);
        if (found is null)
        {
            ScriptLog.Error("'" + name + "' is not exists");
        }

        return found;
    }

    /// <summary>Always "": the palette row carries no behaviour of its own.</summary>
    public static string Function(string function, List<string> data) => "";

    /// <summary>
    /// Gives null without logging, both for an unknown name and while no component is set; of
    /// duplicate names the first row wins.
    /// </summary>
    internal static AADT_Function? Find(string name) => AADT_Data.Ins?.function.FirstOrDefault(row => row.name == name);
}
