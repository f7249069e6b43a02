using System.Globalization;
using System.Text;
using System.Xml;
using Game.Data;

namespace Game.Battle;

// One line's element: its master flag and one attribute per language column. Texts are escaped
// on write, so an apostrophe or an ampersand in a line cannot break the file; line breaks are
// dropped on read, as a balloon shows one flowing line.
public partial class MonsterTalkSet
{
    public const string ElementName = "MonsterTalkSet";

    /// <summary>Language columns in the XML form.</summary>
    public const int Columns = 15;

    public MonsterTalkSet()
    {
    }

    /// <summary>Reads one line; a missing flag or column takes its default and is logged.</summary>
    public MonsterTalkSet(XmlElement xmlNode)
    {
        var flag = xmlNode.GetAttributeNode("needMaster");
        if (flag is null)
        {
            DataXml.Report(ElementName, "Read", "attribute 'needMaster' is missing; False is used");
        }
        else
        {
            needMaster = string.Equals(flag.Value.Trim(), "True", StringComparison.OrdinalIgnoreCase);
        }

        talk = new List<string>(Columns);
        for (var i = 0; i < Columns; i++)
        {
            var text = DataXml.Str(xmlNode, "talk" + i.ToString(CultureInfo.InvariantCulture));
            talk.Add(text.Replace("\r", string.Empty, StringComparison.Ordinal).Replace("\n", string.Empty, StringComparison.Ordinal));
        }
    }

    /// <summary>A copy that shares this line's column list.</summary>
    public MonsterTalkSet Clone() => new() { talk = talk, needMaster = needMaster };

    /// <summary>
    /// Reads the list element called <paramref name="name"/> into <paramref name="list"/>: as many
    /// lines as its "length" says, in document order. A missing list leaves it empty, and a list
    /// holding fewer lines than announced keeps those present; both are logged.
    /// </summary>
    public static void ResetOnXml(string name, ref MonsterTalkSet[] list, XmlElement xmlNode)
    {
        var element = DataXml.Children(xmlNode, name).FirstOrDefault();
        if (element is null)
        {
            DataXml.Report(MonsterTalk.ElementName, "Read", $"list '{name}' is missing; it is left empty");
            list = Array.Empty<MonsterTalkSet>();
            return;
        }

        var length = DataXml.Length(element, "length");
        var lines = DataXml.Children(element, ElementName).Take(length).Select(e => new MonsterTalkSet(e)).ToArray();
        if (lines.Length < length)
        {
            DataXml.Report(MonsterTalk.ElementName, "Read", $"list '{name}' announces {length} lines but holds {lines.Length}; those present are used");
        }

        list = lines;
    }

    public static string GetXml(string name, MonsterTalkSet[] list, string indent)
    {
        var b = new StringBuilder(indent);
        b.Append("\r\n\t\t\t<").Append(name).Append(" length='").Append(DataXml.Num(list.Length)).Append("'>\n");
        foreach (var line in list)
        {
            b.Append(line.GetXml(string.Empty));
        }

        b.Append("\r\n\t\t\t</").Append(name).Append('>');
        return b.ToString();
    }

    public string GetXml(string indent)
    {
        var b = new StringBuilder(indent);
        b.Append("\r\n\t\t\t\t<MonsterTalkSet needMaster='").Append(DataXml.Bool(needMaster)).Append('\'');
        for (var i = 0; i < Columns; i++)
        {
            var text = i < talk.Count ? talk[i] ?? string.Empty : string.Empty;
            b.Append(" talk").Append(DataXml.Num(i)).Append("='").Append(DataXml.Escape(text.Trim())).Append('\'');
        }

        b.Append("/>");
        return b.ToString();
    }
}
