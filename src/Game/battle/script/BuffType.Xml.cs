using System.Text;
using System.Xml;

namespace Game.Battle;

public sealed partial class BuffType
{
    /// <summary>One BuffInfo element; values are escaped for their single-quoted attributes.</summary>
    public string GetXml(string indent)
    {
        var builder = new StringBuilder();
        builder.Append(indent).Append("<BuffInfo name='").Append(ScriptXml.Escape(name)).Append("'\n");
        for (var i = 0; i < LANGUAGE_KIND; i++)
        {
            var shown = i < showName.Count ? showName[i] : null;
            builder.Append("     showName").Append(ScriptText.Of(i)).Append("='").Append(ScriptXml.Escape(shown)).Append("'\n");
        }

        builder.Append("     id='").Append(ScriptText.Of(id))
            .Append("' form='").Append(form.ToString())
            .Append("' iconName='").Append(ScriptXml.Escape(iconName))
            .Append("' effectPrefabPath='").Append(ScriptXml.Escape(effectPrefabPath))
            .Append("' durationPrefabPath='").Append(ScriptXml.Escape(durationPrefabPath))
            .Append("'>\n");
        foreach (var addon in aadt)
        {
            builder.Append(addon.GetXml(indent + "    ")).Append('\n');
        }

        builder.Append(indent).Append("</BuffInfo>");
        return builder.ToString();
    }

    /// <summary>The whole catalogue in its file form.</summary>
    public static string CatalogueXml()
    {
        var builder = new StringBuilder();
        builder.Append("<DataBase_Buff length='").Append(ScriptText.Of(Catalogue.Count)).Append("'>\n");
        foreach (var entry in Catalogue)
        {
            builder.Append(entry.GetXml("    ")).Append('\n');
        }

        builder.Append("</DataBase_Buff>");
        return builder.ToString();
    }

    /// <summary>Writes the catalogue to DataBase/DataBase_Buff.xml under the data folder, readable by its owner only (an editor operation).</summary>
    public static void GetXml()
    {
        var path = DataFolder.File(Path.Combine("DataBase", xmlFileName));
        ScriptLog.Info("[BuffType] -> GetXml : " + path);
        OwnerOnlyFile.WriteAllTextAtomic(path, CatalogueXml());
    }

    /// <summary>The catalogue is not read back from the data folder; the content loader fills it.</summary>
    public static void SetXml() => ScriptLog.Info("[BuffType] -> SetXml");

    /// <summary>Reads a catalogue file; entries that cannot be read are skipped with a log line.</summary>
    public static List<BuffType> Load(TextReader reader)
    {
        var result = new List<BuffType>();
        System.Xml.Linq.XDocument document;
        try
        {
            document = ScriptXml.Parse(reader);
        }
        catch (XmlException ex)
        {
            Log.Error("[BuffType] -> Load : " + ex.Message);
            return result;
        }

        foreach (var element in document.Root!.Elements("BuffInfo"))
        {
            try
            {
                result.Add(new BuffType(element));
            }
            catch (FormatException ex)
            {
                Log.Warning("[BuffType] -> Load : entry skipped: " + ex.Message);
            }
        }

        return result;
    }

    /// <summary>Fills the catalogue from content/battle/DataBase_Buff.xml.</summary>
    public static void LoadContent()
    {
        AADT_Data.ReadContentFile(xmlFileName, nameof(BuffType), reader => ScriptDataBase.buffType = Load(reader));
    }
}
