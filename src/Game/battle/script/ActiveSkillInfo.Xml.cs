using System.Text;
using System.Xml.Linq;

namespace Game.Battle;

public sealed partial class ActiveSkillInfo
{
    public const string RootElement = "DataBase_ActiveSkill";
    public const string EntryElement = "ActiveSkillInfo";

    /// <summary>
    /// Reads one entry element. A missing name or an id that is not an integer fails the entry
    /// (<see cref="FormatException"/>); the other attributes fall back to a new entry's values.
    /// </summary>
    public ActiveSkillInfo(XElement xmlNode)
    {
        name = ScriptXml.Required(xmlNode, "name");
        if (!ScriptText.TryInt(ScriptXml.Required(xmlNode, "id"), out id))
        {
            throw new FormatException($"active skill '{name}' has an id that is not an integer");
        }

        elemental = new List<int> { ScriptXml.Int(xmlNode, "elemental") };
        if (xmlNode.Attribute("skillType") is not null)
        {
            skillType = ReadEnum(xmlNode, "skillType", SkillType.ATTACK);
        }

        target = ReadEnum(xmlNode, "target", Opponent.ENEMY_1);
        cooltime = ScriptXml.Int(xmlNode, "cooltime");
        noCritical = ScriptXml.Bool(xmlNode, "noCritical");
        iconAtlasPath = xmlNode.Attribute("iconAtlasPath")?.Value;
        iconName = xmlNode.Attribute("iconName")?.Value;
        aadt = xmlNode.Elements("AADTAddon").Select(e => new AADTAddon(e)).ToList();
        ScriptLog.Error("SC_Database -> ★중요함★ -> ActiveSkillInfo()");
    }

    /// <summary>An enumeration attribute by number; a number outside the enumeration is logged and gives the fallback.</summary>
    internal static T ReadEnum<T>(XElement xmlNode, string attribute, T fallback)
        where T : struct, Enum
    {
        var number = ScriptXml.Int(xmlNode, attribute, -1);
        if (Enum.IsDefined(typeof(T), number))
        {
            return (T)Enum.ToObject(typeof(T), number);
        }

        Log.Warning("[ActiveSkillInfo] -> ReadEnum : " + attribute + "='" + xmlNode.Attribute(attribute)?.Value + "' read as " + fallback);
        return fallback;
    }

    /// <summary>
    /// The entry element; values are escaped for their single-quoted attributes. An entry without
    /// elements is given element 0 first, as the file form always holds one.
    /// </summary>
    public string GetXml(string indent)
    {
        if (elemental.Count == 0)
        {
            elemental = new List<int> { 0 };
        }

        var builder = new StringBuilder();
        builder.Append(indent).Append("<ActiveSkillInfo name='").Append(ScriptXml.Escape(name))
            .Append("' id='").Append(ScriptText.Of(id))
            .Append("' elemental='").Append(ScriptText.Of(elemental[0]))
            .Append("' skillType='").Append(ScriptText.Of((int)skillType))
            .Append("' target='").Append(ScriptText.Of((int)target))
            .Append("' cooltime='").Append(ScriptText.Of(cooltime))
            .Append("' noCritical='").Append(noCritical ? "True" : "False")
            .Append("' iconAtlasPath='").Append(ScriptXml.Escape(iconAtlasPath))
            .Append("' iconName='").Append(ScriptXml.Escape(iconName))
            .Append("'>\n");
        foreach (var addon in aadt)
        {
            builder.Append(addon.GetXml(indent + "    ")).Append('\n');
        }

        builder.Append(indent).Append("</ActiveSkillInfo>");
        return builder.ToString();
    }

    /// <summary>The whole catalogue in its file form.</summary>
    public static string CatalogueXml() =>
        SkillCatalogue.FileText(RootElement, Catalogue.Select(entry => entry.GetXml("    ")));

    /// <summary>Writes the catalogue to DataBase/DataBase_ActiveSkill.xml under the data folder (an editor operation).</summary>
    public static void GetXml() => SkillCatalogue.Export(xmlFileName, CatalogueXml(), "ActiveSkillInfo");

    /// <summary>The catalogue is not read back from the data folder; the content loader fills it.</summary>
    public static void SetXml()
    {
    }
}
