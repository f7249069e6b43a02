using System.Xml.Linq;

namespace Game.Battle;

/// <summary>A buff catalogue entry: name, display names per language, id, form, effects and script add-ons.</summary>
public sealed partial class BuffType
{
    public const string xmlFileName = "DataBase_Buff.xml";

    /// <summary>Language slots of the display names.</summary>
    public const int LANGUAGE_KIND = 15;

    /// <summary>Id of the type a harmful buff becomes when the fighter resists it.</summary>
    public const int ResistedTypeId = 125;

    public string? name;
    public List<string?> showName = new(new string?[LANGUAGE_KIND]);
    public int id;
    public Form form;
    public string? iconName;
    public string? effectPrefabPath;
    public string? durationPrefabPath;
    public List<AADTAddon> aadt = new();

    public BuffType()
    {
    }

    /// <summary>
    /// Reads one BuffInfo element. A missing name or an id that is not an integer fails the entry
    /// (<see cref="FormatException"/>); an unknown form is logged and read as BENEFICIAL.
    /// </summary>
    public BuffType(XElement xmlNode)
    {
        name = ScriptXml.Required(xmlNode, "name");
        for (var i = 0; i < LANGUAGE_KIND; i++)
        {
            showName[i] = xmlNode.Attribute("showName" + ScriptText.Of(i))?.Value;
        }

        if (!ScriptText.TryInt(ScriptXml.Required(xmlNode, "id"), out id))
        {
            throw new FormatException($"buff type '{name}' has an id that is not an integer");
        }

        var formText = xmlNode.Attribute("form")?.Value;
        if (Enum.GetNames<Form>().Contains(formText, StringComparer.Ordinal))
        {
            form = Enum.Parse<Form>(formText!);
        }
        else
        {
            ScriptLog.Error("ERROR - Worng Form Type (BuffType XML -> buffType Obecjt)");
            form = Form.BENEFICIAL;
        }

        iconName = xmlNode.Attribute("iconName")?.Value;
        effectPrefabPath = xmlNode.Attribute("effectPrefabPath")?.Value;
        durationPrefabPath = xmlNode.Attribute("durationPrefabPath")?.Value;
        aadt = xmlNode.Elements("AADTAddon").Select(e => new AADTAddon(e)).ToList();
    }

    /// <summary>A copy with fresh add-ons; the display-name list is shared with the source.</summary>
    public BuffType Clone() => new()
    {
        name = name,
        showName = showName,
        id = id,
        form = form,
        iconName = iconName,
        effectPrefabPath = effectPrefabPath,
        durationPrefabPath = durationPrefabPath,
        aadt = aadt.Select(addon => addon.Clone()).ToList(),
    };

    private static List<BuffType> Catalogue => ScriptDataBase.buffType;

    /// <summary>By name; a text that reads as an integer names the entry with that id instead.</summary>
    public static BuffType? GetBuffType(string buffTypeName)
    {
        if (ScriptText.TryInt(buffTypeName, out var typeId))
        {
            var byId = GetBuffType(typeId);
            if (byId is null)
            {
                return null;
            }

            buffTypeName = byId.name ?? "";
        }

        return Catalogue.Find(entry => entry.name == buffTypeName);
    }

    public static BuffType? GetBuffType(int id) => Catalogue.Find(entry => entry.id == id);

    public static List<AADTAddon>? GetBuffAADT(int id) => GetBuffType(id)?.aadt;

    /// <summary>The id (not the position) of the entry called <paramref name="buffTypeName"/>, or -1.</summary>
    public static int GetBuffTypeIndex(string buffTypeName) => Catalogue.Find(entry => entry.name == buffTypeName)?.id ?? -1;

    /// <summary>The position of the entry with that id, or -1.</summary>
    public static int GetBuffTypeIndex(int id) => Catalogue.FindIndex(entry => entry.id == id);

    public static int GetBuffTypeId(string buffTypeName) => GetBuffTypeIndex(buffTypeName);

    public static int GetBuffTypeId(int id) => Catalogue.Exists(entry => entry.id == id) ? id : -1;
}
