using System.Text;

namespace Game.Battle;

/// <summary>
/// Editor exports of the engine data: each stored script list in the flat form that keeps every
/// node with its id, and the palette. Files go to DataBase/AADT/ in the data folder, readable by
/// their owner only. Attribute values are escaped after the form's own replacements, so a value
/// cannot break out of its quotes.
/// </summary>
public sealed partial class AADT_Data
{
    public const string ExportFolder = "DataBase/AADT";

    /// <summary>Writes <paramref name="aadt"/> to DataBase/AADT/<paramref name="SaveFileName"/>.xml with that name as the root element.</summary>
    public static void Save_AADT_Xml(List<AADT> aadt, string SaveFileName)
    {
        if (SaveFileName.Length == 0 || SaveFileName.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 || SaveFileName.Contains(".."))
        {
            throw new ArgumentException($"'{SaveFileName}' is not a plain file name", nameof(SaveFileName));
        }

        Export(SaveFileName + ".xml", FlatXml(aadt, SaveFileName));
    }

    /// <summary>Writes the seven stored lists, each under its own name.</summary>
    public void Save_GameInfoXml()
    {
        for (var i = 0; i < ListNames.Length; i++)
        {
            Save_AADT_Xml(GetList(ListNames[i])!, ListNames[i]);
        }
    }

    /// <summary>Writes the palette to DataBase/AADT/MetaInfoXml.xml.</summary>
    public void Save_MetaInfoXml() => Export(PaletteFileName, PaletteXml());

    /// <summary>Exports are not read back: the content loader fills the lists.</summary>
    public static void Load_AADT_Xml(List<AADT> aadt, string SaveFileName) =>
        ScriptLog.Info("[AADT_Data] -> Load_AADT_Xml : " + SaveFileName + " is filled from the content folder, not from exports");

    public void Load_GameInfoXml()
    {
        foreach (var listName in ListNames)
        {
            Load_AADT_Xml(GetList(listName)!, listName);
        }
    }

    public static void Load_MetaInfoXml() =>
        ScriptLog.Info("[AADT_Data] -> Load_MetaInfoXml : the palette is filled from the content folder, not from exports");

    private static void Export(string fileName, string text)
    {
        var path = DataFolder.File(Path.Combine(ExportFolder, fileName));
        ScriptLog.Info("[AADT_Data] -> Export : " + path);
        OwnerOnlyFile.WriteAllTextAtomic(path, text);
    }

    /// <summary>One attribute as the exports write it: a space, the name, "='", the escaped value and "' ".</summary>
    internal static StringBuilder Attr(StringBuilder builder, string name, string? value) =>
        builder.Append(' ').Append(name).Append("='").Append(ScriptXml.Escape(value)).Append("' ");

    internal static string Of(bool value) => value ? "True" : "False";

    /// <summary>The flat form of a script list.</summary>
    public static string FlatXml(List<AADT> aadt, string listName)
    {
        var b = new StringBuilder();
        b.Append('<').Append(listName).Append(" length = '").Append(ScriptText.Of(aadt.Count)).Append("'>");
        foreach (var script in aadt)
        {
            b.Append("\n    <AADT");
            Attr(b, "name", script.name);
            Attr(b, "id", ScriptText.Of(script.id));
            Attr(b, "insId", ScriptText.Of(script.insId));
            Attr(b, "value_length", ScriptText.Of(script.value.Count));
            for (var i = 0; i < script.value.Count; i++)
            {
                Attr(b, "value" + ScriptText.Of(i), ScriptText.Of(script.value[i]));
            }

            b.Append(">\n");
            foreach (var handler in script.actionEvent)
            {
                b.Append("        <AADT_ActionEvent");
                Attr(b, "name", handler.name);
                Attr(b, "headAction", ScriptText.Of(handler.headAction)).Append("/>\n");
            }

            foreach (var link in script.action)
            {
                b.Append("        <AADTLink_Action");
                Attr(b, "id", ScriptText.Of(link.id)).Append(">\n");
                b.Append("              <AADT_Action");
                Attr(b, "type", link.target.type);
                Indexed(b, "data", link.target.data);
                Indexed(b, "childAction", link.target.childAction);
                b.Append("/>\n        </AADTLink_Action>\n");
            }

            foreach (var link in script.actionData)
            {
                b.Append("        <AADTLink_ActionData");
                Attr(b, "id", ScriptText.Of(link.id)).Append(">\n");
                b.Append("              <AADT_ActionData");
                Attr(b, "type", link.target.type);
                var data = link.target.data.Replace('<', '[').Replace('>', ']');
                b.Append(" data ='").Append(ScriptXml.Escape(data)).Append("' ");
                Indexed(b, "parameter", link.target.parameter);
                b.Append("/>\n        </AADTLink_ActionData>\n");
            }

            b.Append("    </AADT>\n");
        }

        b.Append("</").Append(listName).Append('>');
        return b.ToString();
    }

    // The length attribute of a list has a space before its equals sign.
    private static void Indexed(StringBuilder b, string prefix, List<int> ids)
    {
        b.Append(' ').Append(prefix).Append("_length ='").Append(ScriptText.Of(ids.Count)).Append("' ");
        for (var i = 0; i < ids.Count; i++)
        {
            Attr(b, prefix + ScriptText.Of(i), ScriptText.Of(ids[i]));
        }
    }
}
