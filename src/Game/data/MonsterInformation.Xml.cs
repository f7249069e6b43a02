using System.Text;
using static Game.Data.DataXml;

namespace Game.Data;

// The row's element in the monster data file and the export of the whole catalogue.
public partial class MonsterInformation
{
    public string GetXml(string indent)
    {
        if (elemental.Length == 0)
        {
            elemental = new[] { 0 };
        }

        var b = new StringBuilder();
        b.Append("\r\n\t<MonsterInformation grade='").Append(Num(grade))
            .Append("' gradeCode='").Append(Num(gradeCode))
            .Append("' index='").Append(Num(index))
            .Append("' elemental='").Append(Num(elemental[0]))
            .Append("' atlasPath='").Append(Escape(atlasPath))
            .Append("' iconAtlasPath='").Append(Escape(iconAtlasPath))
            .Append("' dictionary='").Append(Num(dictionary))
            .Append("' dictionaryInformation='").Append(Escape(dictionaryInformation))
            .Append("'>\n");
        foreach (var form in rev)
        {
            b.Append(form.GetXml(indent + "    ")).Append('\n');
        }

        if (talk is not null)
        {
            b.Append(talk.GetXml(indent + "    ")).Append('\n');
        }

        b.Append(indent).Append("\r\n\t</MonsterInformation>");
        return b.ToString();
    }

    /// <summary>Writes the whole catalogue to the data file; false when it could not be written.</summary>
    public static bool GetXml()
    {
        var rows = SC_DataBase.Live is { } db ? db.monsterInformation : Array.Empty<MonsterInformation>();
        var b = new StringBuilder("<DataBase_Monster length='").Append(Num(rows.Length)).Append("'>\n");
        foreach (var row in rows)
        {
            b.Append(row.GetXml("    ")).Append('\n');
        }

        b.Append("\n</DataBase_Monster>");
        return WriteExport(xmlFileName, b.ToString());
    }

    /// <summary>There is no whole-file import through the row type; the database imports the file.</summary>
    public static void SetXml()
    {
    }
}
