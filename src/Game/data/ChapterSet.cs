/*
 * Reads and writes one region, and exports the whole chapter table. The constructor builds the
 * Chapter objects, which build their own difficulties and stages in turn. On export the
 * parameterless static GetXml wraps the text that the indented instance GetXml returns for each
 * region of the live database.
 */
using System.Text;
using System.Xml;
using static Game.Data.DataXml;

namespace Game.Data;

/// <summary>A region of the adventure map: its chapters and recommended elements.</summary>
public class ChapterSet
{
    public static string xmlFileName = "DataBase_Chapter.xml";

    public string elementalTag = string.Empty;
    public Chapter[] chapter = Array.Empty<Chapter>();
    /// <summary>Element ids recommended for the region.</summary>
    public int[] recommandElemental = Array.Empty<int>();

    public ChapterSet()
    {
    }

    public ChapterSet(XmlElement xmlNode)
    {
        elementalTag = Str(xmlNode, "elementalTag");
        chapter = Children(xmlNode, "Chapter").Select(e => new Chapter(e)).ToArray();
        recommandElemental = IntList(xmlNode, "recommandElementalLength", "recommandElemental_");
    }

    public string GetXml(string indent)
    {
        // The closing quote of the length is left open here: each later piece starts with the
        // quote that ends the value before it, and the final "'>" ends the last. Elements 3 and 5
        // give Length='2' _0='3' _1='5'>, and an empty list gives Length='0'>.
        var b = new StringBuilder(indent).Append("<ChapterSet elementalTag='").Append(Escape(elementalTag))
            .Append("' recommandElementalLength='").Append(Num(recommandElemental.Length));
        for (var i = 0; i < recommandElemental.Length; i++)
        {
            b.Append("' recommandElemental_").Append(Num(i)).Append("='").Append(Num(recommandElemental[i]));
        }

        b.Append("'>\n");
        foreach (var c in chapter)
        {
            b.Append(c.GetXml(indent + "    ")).Append('\n');
        }

        b.Append(indent).Append("</ChapterSet>");
        return b.ToString();
    }

    /// <summary>Writes the whole chapter table to the data file; false when it could not be written.</summary>
    public static bool GetXml()
    {
        // Without a live database the table counts as empty, so a root element with length='0' is
        // still handed to WriteExport.
        var sets = SC_DataBase.Live is { } db ? db.chapter : Array.Empty<ChapterSet>();
        var b = new StringBuilder("<DataBase_Chapter length='").Append(Num(sets.Length)).Append("'>\n");
        foreach (var set in sets)
        {
            b.Append(set.GetXml("    ")).Append('\n');
        }

        b.Append("</DataBase_Chapter>");
        return WriteExport(xmlFileName, b.ToString());
    }

    public static void SetXml()
    {
    }
}
