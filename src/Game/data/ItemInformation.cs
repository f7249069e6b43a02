/*
 * Models one elemental stone kind and moves its catalogue data between memory and XML. The
 * constructor builds a row from an element and the GetXml overload taking an indent renders it;
 * the static overload joins the live rows and passes them to WriteExport. GetIndex finds a row by
 * its grade and index pair, and Column picks the current language's text, for dress items as well.
 */
using System.Text;
using System.Xml;
using static Game.Data.DataXml;

namespace Game.Data;

/// <summary>The catalogue row of an elemental stone kind.</summary>
public class ItemInformation
{
    public static string xmlFileName = "DataBase_Item.xml";

    public string?[] name = new string?[CS_OS_Support.LANGUAGE_KIND];
    public int grade;
    /// <summary>Code of the kind within its grade.</summary>
    public int index;
    public string?[] info = new string?[CS_OS_Support.LANGUAGE_KIND];
    public string spriteName = string.Empty;

    public ItemInformation()
    {
    }

    public ItemInformation(XmlElement xmlNode)
    {
        // Both arrays have LANGUAGE_KIND entries, so one loop fills them; a missing column is
        // reported and becomes an empty string.
        for (var i = 0; i < name.Length; i++)
        {
            name[i] = Str(xmlNode, "name" + Num(i));
            info[i] = Str(xmlNode, "info" + Num(i));
        }

        grade = Int(xmlNode, "grade");
        index = Int(xmlNode, "index");
        spriteName = Str(xmlNode, "spriteName");
    }

    /// <summary>A new row with the same numbers and picture sharing the name and description arrays.</summary>
    public ItemInformation Clone() => new() { name = name, grade = grade, index = index, info = info, spriteName = spriteName };

    /// <summary>The catalogue position of a stone kind, or −1 (logged) when there is none.</summary>
    public static int GetIndex(int grade, int gradeIndex)
    {
        var rows = SC_DataBase.Live is { } db ? db.itemInfo : new List<ItemInformation>();
        for (var i = 0; i < rows.Count; i++)
        {
            // Codes count within a grade, so both values must match: grade 2, index 3 is not grade
            // 3, index 3. If a pair occurs twice, the first row wins.
            if (rows[i].grade == grade && rows[i].index == gradeIndex)
            {
                return i;
            }
        }

        Log.Warning("Can't find information.\n" + Num(grade) + ":" + Num(gradeIndex));
        return -1;
    }

    /// <summary>
    /// The indent goes before the opening and closing tags only; attribute lines have a fixed five
    /// spaces. The attribute names must stay those the constructor reads.
    /// </summary>
    public string GetXml(string indent)
    {
        var b = new StringBuilder(indent).Append("<ItemInformation \n");
        for (var i = 0; i < name.Length; i++)
        {
            b.Append("     name").Append(Num(i)).Append("='").Append(Escape(name[i])).Append("'\n");
        }

        b.Append('\n');
        b.Append("     grade='").Append(Num(grade)).Append("'\n");
        b.Append("     index='").Append(Num(index)).Append("'\n\n");
        for (var i = 0; i < info.Length; i++)
        {
            b.Append("     info").Append(Num(i)).Append("='").Append(Escape(info[i])).Append("'\n");
        }

        b.Append('\n');
        b.Append("     spriteName='").Append(Escape(spriteName)).Append("'>\n");
        b.Append(indent).Append("</ItemInformation>");
        return b.ToString();
    }

    public static bool GetXml()
    {
        // With no live database an empty list stands in, so the file is still written, with
        // length='0'.
        var rows = SC_DataBase.Live is { } db ? db.itemInfo : new List<ItemInformation>();
        var b = new StringBuilder("<DataBase_Item length='").Append(Num(rows.Count)).Append("'>\n");
        foreach (var row in rows)
        {
            b.Append(row.GetXml("    ")).Append('\n');
        }

        b.Append("</DataBase_Item>");
        return WriteExport(xmlFileName, b.ToString());
    }

    public static void SetXml()
    {
    }

    /// <summary>The entry of the current language column, or the empty text.</summary>
    internal static string Column(string?[] texts)
    {
        // A language index outside the array and a null entry both give the empty text, so callers
        // can test Length without a null check, as Dress.info_effect does.
        var lc = CS_OS_Support.LC();
        return lc >= 0 && lc < texts.Length ? texts[lc] ?? string.Empty : string.Empty;
    }
}
