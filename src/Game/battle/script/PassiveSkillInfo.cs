using System.Text;
using System.Xml.Linq;

namespace Game.Battle;

/// <summary>
/// A passive-skill catalogue entry: its add-ons run on the fighter's own battle events without
/// being chosen. <see cref="visable"/> only steers whether skill lists show it.
/// </summary>
public sealed class PassiveSkillInfo
{
    public const string RootElement = "DataBase_PassiveSkill";
    public const string EntryElement = "PassiveSkillInfo";

    /// <summary>Caller code of passive add-on runs.</summary>
    public const int CALLER = 200;

    public const string xmlFileName = "DataBase_PassiveSkill.xml";

    public string name = "";
    public int id;
    public List<AADTAddon> aadt = new();
    public bool visable = true;
    public string? iconAtlasPath;
    public string? iconName;

    public PassiveSkillInfo()
    {
    }

    /// <summary>Reads one entry element; a missing name or an id that is not an integer fails the entry.</summary>
    public PassiveSkillInfo(XElement xmlNode)
    {
        name = ScriptXml.Required(xmlNode, "name");
        if (!ScriptText.TryInt(ScriptXml.Required(xmlNode, "id"), out id))
        {
            throw new FormatException($"passive skill '{name}' has an id that is not an integer");
        }

        // A file entry without the attribute stays shown, as a new entry is.
        visable = xmlNode.Attribute("visable") is null || ScriptXml.Bool(xmlNode, "visable");
        iconAtlasPath = xmlNode.Attribute("iconAtlasPath")?.Value;
        iconName = xmlNode.Attribute("iconName")?.Value;
        aadt = xmlNode.Elements("AADTAddon").Select(e => new AADTAddon(e)).ToList();
    }

    private static List<PassiveSkillInfo> Catalogue => ScriptDataBase.passiveSkillInfo;

    public static PassiveSkillInfo? GetSkill(int id) => Catalogue.Find(entry => entry.id == id);

    public static PassiveSkillInfo? GetSkill(string skillName) => Catalogue.Find(entry => entry.name == skillName);

    public static int GetSkillIndex(int id) => Catalogue.FindIndex(entry => entry.id == id);

    public static int GetSkillIndex(string skillName) => Catalogue.FindIndex(entry => entry.name == skillName);

    /// <summary>The id of the entry at <paramref name="index"/>, which must lie inside the catalogue.</summary>
    public static int GetIndexId(int index) => Catalogue[index].id;

    /// <summary>Name, icons and unresolved copies of the add-ons; id and visibility are those of a new entry.</summary>
    public PassiveSkillInfo Clone() => new()
    {
        name = name,
        iconAtlasPath = iconAtlasPath,
        iconName = iconName,
        aadt = aadt.Select(addon => addon.Clone()).ToList(),
    };

    /// <summary>
    /// A fighter's passive add-ons: copies of the add-ons of every listed passive skill, shown or
    /// not, in order. An id the catalogue does not hold is logged and adds nothing.
    /// </summary>
    public static List<AADTAddon> AddonsOf(IEnumerable<int> passiveSkillIds)
    {
        var addons = new List<AADTAddon>();
        foreach (var skillId in passiveSkillIds)
        {
            var skill = GetSkill(skillId);
            if (skill is null)
            {
                Log.Warning("[PassiveSkillInfo] -> AddonsOf : passive skill " + ScriptText.Of(skillId) + " is not in the catalogue");
                continue;
            }

            addons.AddRange(skill.aadt.Select(addon => addon.Clone()));
        }

        return addons;
    }

    /// <summary>The entry element; values are escaped for their single-quoted attributes.</summary>
    public string GetXml(string indent)
    {
        var builder = new StringBuilder();
        builder.Append(indent).Append("<PassiveSkillInfo name='").Append(ScriptXml.Escape(name))
            .Append("' id='").Append(ScriptText.Of(id))
            .Append("' visable='").Append(visable ? "True" : "False")
            .Append("' iconAtlasPath='").Append(ScriptXml.Escape(iconAtlasPath))
            .Append("' iconName='").Append(ScriptXml.Escape(iconName))
            .Append("'>\n");
        foreach (var addon in aadt)
        {
            builder.Append(addon.GetXml(indent + "    ")).Append('\n');
        }

        builder.Append(indent).Append("</PassiveSkillInfo>");
        return builder.ToString();
    }

    public static string CatalogueXml() =>
        SkillCatalogue.FileText(RootElement, Catalogue.Select(entry => entry.GetXml("    ")));

    /// <summary>Writes the catalogue to DataBase/DataBase_PassiveSkill.xml under the data folder (an editor operation).</summary>
    public static void GetXml() => SkillCatalogue.Export(xmlFileName, CatalogueXml(), "PassiveSkillInfo");

    /// <summary>The catalogue is not read back from the data folder; the content loader fills it.</summary>
    public static void SetXml()
    {
    }
}
