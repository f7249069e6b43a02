using System.Text;
using System.Xml;
using Game.Data;

namespace Game.Battle;

// The speech set's element and the preset file. The lists are read and written in one fixed
// order, the same for the reader, the writer and the copy.
public sealed partial class MonsterTalk
{
    public const string ElementName = "MonsterTalk";
    public const string PresetRoot = "DataBase_MonsterTalksSet";

    private delegate void ListSetter(MonsterTalk t, MonsterTalkSet[] list);

    private static readonly (string Name, Func<MonsterTalk, MonsterTalkSet[]> Get, ListSetter Set)[] Lists =
    {
        ("stand", t => t.stand, (t, l) => t.stand = l),
        ("battleStart", t => t.battleStart, (t, l) => t.battleStart = l),
        ("battleWin", t => t.battleWin, (t, l) => t.battleWin = l),
        ("attack0", t => t.attack0, (t, l) => t.attack0 = l),
        ("attack1", t => t.attack1, (t, l) => t.attack1 = l),
        ("attack2", t => t.attack2, (t, l) => t.attack2 = l),
        ("attack3", t => t.attack3, (t, l) => t.attack3 = l),
        ("attack4", t => t.attack4, (t, l) => t.attack4 = l),
        ("attack5", t => t.attack5, (t, l) => t.attack5 = l),
        ("attackCritical", t => t.attackCritical, (t, l) => t.attackCritical = l),
        ("attackPartyCritical", t => t.attackPartyCritical, (t, l) => t.attackPartyCritical = l),
        ("hit", t => t.hit, (t, l) => t.hit = l),
        ("hitCritical", t => t.hitCritical, (t, l) => t.hitCritical = l),
        ("hitPartyCritical", t => t.hitPartyCritical, (t, l) => t.hitPartyCritical = l),
        ("dead", t => t.dead, (t, l) => t.dead = l),
    };

    /// <summary>Reads a set from its element; what is missing takes its default and is logged.</summary>
    public MonsterTalk(XmlElement xmlNode)
    {
        name = DataXml.Str(xmlNode, "name", name);
        talksRate = DataXml.Float(xmlNode, "talksRate", talksRate);
        skillCount = DataXml.Int(xmlNode, "skillCount");
        foreach (var (list, get, set) in Lists)
        {
            var lines = get(this);
            MonsterTalkSet.ResetOnXml(list, ref lines, xmlNode);
            set(this, lines);
        }
    }

    public string GetXml(string indent)
    {
        var b = new StringBuilder(indent);
        b.Append("\r\n\t\t<MonsterTalk name='").Append(DataXml.Escape(name.Trim()))
            .Append("' talksRate='").Append(DataXml.Num(talksRate))
            .Append("' skillCount='").Append(DataXml.Num(skillCount))
            .Append("'>\n");
        foreach (var (list, get, _) in Lists)
        {
            b.Append(MonsterTalkSet.GetXml(list, get(this), string.Empty));
        }

        b.Append(indent).Append("\r\n\t\t</MonsterTalk>");
        return b.ToString();
    }

    /// <summary>The preset file's text for <paramref name="presets"/>.</summary>
    public static string PresetXml(IReadOnlyList<MonsterTalk> presets)
    {
        var b = new StringBuilder("<DataBase_MonsterTalksSet length='").Append(DataXml.Num(presets.Count)).Append("'>\n");
        foreach (var preset in presets)
        {
            b.Append(preset.GetXml(string.Empty)).Append('\n');
        }

        b.Append("\r\n</DataBase_MonsterTalksSet>");
        return b.ToString();
    }

    /// <summary>Writes the database's presets to "DataBase/DataBase_MonsterTalksSet.xml" under the data folder; false when it could not.</summary>
    public static bool GetXml_PreSet()
    {
        var presets = SC_DataBase.Live is { } db ? db.monsterTalk : Array.Empty<MonsterTalk>();
        return DataXml.WriteExport(xmlFileName, PresetXml(presets));
    }

    /// <summary>Nothing reads an exported preset file back.</summary>
    public static void SetXml_PreSet()
    {
    }

    /// <summary>
    /// Reads the presets of a preset file's text one set after the other. When the text stops
    /// reading, or a set is damaged, the sets read so far are kept and the rest is skipped.
    /// </summary>
    public static MonsterTalk[] ReadPresets(string xml, string source)
    {
        var presets = new List<MonsterTalk>();
        var document = new XmlDocument { XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new StringReader(xml), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, IgnoreWhitespace = true });
            reader.MoveToContent();
            if (reader.Name != PresetRoot)
            {
                DataXml.Report(PresetRoot, "Read", $"{source} does not hold a {PresetRoot} element; no preset is read");
                return presets.ToArray();
            }

            reader.Read();
            while (!reader.EOF)
            {
                if (reader.NodeType == XmlNodeType.Element && reader.Name == ElementName)
                {
                    presets.Add(new MonsterTalk((XmlElement)document.ReadNode(reader)!));
                }
                else
                {
                    reader.Read();
                }
            }
        }
        catch (XmlException ex)
        {
            DataXml.Report(PresetRoot, "Read", $"{source} stops reading after {presets.Count} sets ({ex.Message}); the rest is skipped");
        }

        return presets.ToArray();
    }
}
