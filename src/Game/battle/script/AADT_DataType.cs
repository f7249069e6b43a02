/*
 * Holds one value type of the palette and answers lookups over the rows of the current AADT_Data
 * component, by name, by position or by object identity. Without a component the lookups see an
 * empty list, so they give null, -1 or no names instead of throwing.
 */
using System.Xml.Linq;

namespace Game.Battle;

/// <summary>A value type of the palette.</summary>
public sealed class AADT_DataType
{
    public string name = "";
    public bool refTypeExists;

    public AADT_DataType()
    {
    }

    public AADT_DataType(XElement element)
    {
        name = ScriptXml.Text(element, "name");
        refTypeExists = ScriptXml.Bool(element, "refTypeExists");
    }

    /// <summary>
    /// The fallback is a new list on each call, so a row added to it would be lost.
    /// </summary>
    private static List<AADT_DataType> Rows => AADT_Data.Ins?.dataType ?? new List<AADT_DataType>();

    public static AADT_DataType? GetType(string name)
    {
        var found = Rows.FirstOrDefault(row => row.name == name);
        if (found is null)
        {
            ScriptLog.Error("Data type '" + name + "' is no exists");
        }

        return found;
    }

    /// <summary>The row at <paramref name="index"/>; none outside the list.</summary>
    public static AADT_DataType? GetType(int index)
    {
        var rows = Rows;
        return index >= 0 && index < rows.Count ? rows[index] : null;
    }

    /// <summary>Position of that very row, or -1.</summary>
    public static int GetIndex(AADT_DataType dataType)
    {
        var rows = Rows;
        for (var i = 0; i < rows.Count; i++)
        {
            // Identity, not name, decides: a second object built from the same element gives -1.
            if (ReferenceEquals(rows[i], dataType))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>
    /// The first of several equal names wins; a miss logs the bare name and gives -1.
    /// </summary>
    public static int GetIndex(string name)
    {
        var index = Rows.FindIndex(row => row.name == name);
        if (index < 0)
        {
            ScriptLog.Info(name);
        }

        return index;
    }

    public static List<string> GetNameList() => Rows.Select(row => row.name).ToList();
}
