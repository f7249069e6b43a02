using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Game.Battle;

/// <summary>
/// Reading and writing of the active- and passive-skill catalogue files, and the check that a
/// list of referenced skill ids is covered by the catalogues.
/// </summary>
public static class SkillCatalogue
{
    /// <summary>A catalogue file: the root with the entry count, one entry per line, the closing root without a line feed.</summary>
    internal static string FileText(string root, IEnumerable<string> entries)
    {
        var list = entries.ToList();
        var builder = new StringBuilder();
        builder.Append('<').Append(root).Append(" length='").Append(ScriptText.Of(list.Count)).Append("'>\n");
        foreach (var entry in list)
        {
            builder.Append(entry).Append('\n');
        }

        builder.Append("</").Append(root).Append('>');
        return builder.ToString();
    }

    /// <summary>Writes an editor export below DataBase/ in the data folder, readable by its owner only, replacing the old file whole.</summary>
    internal static void Export(string fileName, string text, string caller)
    {
        var path = DataFolder.File(Path.Combine("DataBase", fileName));
        ScriptLog.Info("[" + caller + "] -> GetXml : " + path);
        OwnerOnlyFile.WriteAllTextAtomic(path, text);
    }

    /// <summary>Reads the entries of a catalogue file; an entry that cannot be read is skipped with a log line.</summary>
    public static List<T> Load<T>(TextReader reader, string entryElement, Func<XElement, T> read)
    {
        var result = new List<T>();
        XDocument document;
        try
        {
            document = ScriptXml.Parse(reader);
        }
        catch (XmlException ex)
        {
            Log.Error("[SkillCatalogue] -> Load : " + entryElement + " : " + ex.Message);
            return result;
        }

        var position = 0;
        foreach (var element in document.Root!.Elements(entryElement))
        {
            position++;
            try
            {
                result.Add(read(element));
            }
            catch (FormatException ex)
            {
                Log.Warning("[SkillCatalogue] -> Load : " + entryElement + " " + position + " skipped: " + ex.Message);
            }
        }

        return result;
    }

    public static List<ActiveSkillInfo> LoadActive(TextReader reader) =>
        Load(reader, ActiveSkillInfo.EntryElement, element => new ActiveSkillInfo(element));

    public static List<PassiveSkillInfo> LoadPassive(TextReader reader) =>
        Load(reader, PassiveSkillInfo.EntryElement, element => new PassiveSkillInfo(element));

    /// <summary>Fills both skill catalogues from content/battle/; a missing file is logged and leaves its catalogue as it was.</summary>
    public static void LoadContent()
    {
        if (Open(ActiveSkillInfo.xmlFileName) is { } active)
        {
            using (active)
            {
                ScriptDataBase.activeSkillInfo = LoadActive(active);
            }
        }

        if (Open(PassiveSkillInfo.xmlFileName) is { } passive)
        {
            using (passive)
            {
                ScriptDataBase.passiveSkillInfo = LoadPassive(passive);
            }
        }
    }

    private static StreamReader? Open(string fileName)
    {
        var file = AADT_Data.ContentDirectory + fileName;
        if (!ContentFolder.Exists(file))
        {
            Log.Warning("[SkillCatalogue] -> LoadContent : no " + file);
            return null;
        }

        return File.OpenText(ContentFolder.File(file));
    }

    /// <summary>The referenced active-skill ids the catalogue does not hold, ascending and each once.</summary>
    public static List<int> MissingActive(IEnumerable<int> referencedIds) =>
        Missing(referencedIds, id => ActiveSkillInfo.GetSkillInfomation(id) is not null);

    /// <summary>The referenced passive-skill ids the catalogue does not hold, ascending and each once.</summary>
    public static List<int> MissingPassive(IEnumerable<int> referencedIds) =>
        Missing(referencedIds, id => PassiveSkillInfo.GetSkill(id) is not null);

    private static List<int> Missing(IEnumerable<int> referencedIds, Func<int, bool> known) =>
        referencedIds.Distinct().Where(id => !known(id)).OrderBy(id => id).ToList();
}
