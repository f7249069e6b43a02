/*
 * Reads one tamer's record from XML and writes all of them back out. The constructor takes the id,
 * paths, names and speech groups, and ReadTalkSet turns each group into a TalkSet; the static
 * GetXml joins the text of every row. Groups and lines are found by numbered tag names starting at
 * 0, so the numbering must have no gaps. Price and worn clothes are not part of the export.
 */
using System.Text;
using System.Xml;
using static Game.Data.DataXml;

namespace Game.Data;

// The character database's data file: the export form, and the reader the database imports with.
public partial class CharacterSet
{
    public CharacterSet()
    {
    }

    /// <summary>Reads a set and its speech groups; bad values take defaults and are logged.</summary>
    public CharacterSet(XmlElement xmlNode)
    {
        id = Int(xmlNode, "id");
        prefabPath = Str(xmlNode, "PrefabPath");
        baseAtlas = Str(xmlNode, "BaseAtlas");
        for (var j = 0; j < name.Length; j++)
        {
            name[j] = Str(xmlNode, "name" + Num(j));
        }

        // Stops at the first missing number: with TalkSet0, TalkSet1 and TalkSet3 present, only
        // two groups are read. If a number occurs twice, the first element wins.
        for (var g = 0; ; g++)
        {
            var group = Children(xmlNode, "TalkSet" + Num(g)).FirstOrDefault();
            if (group is null)
            {
                break;
            }

            talkSet.Add(ReadTalkSet(group));
        }

        // Padding lets code index a group by situation up to TALK_GROUPS - 1 after a short read;
        // two groups read means ten empty ones added. Groups beyond TALK_GROUPS are reported too,
        // but stay in the list.
        if (talkSet.Count != TALK_GROUPS)
        {
            Report("CharacterSet", "Read", $"character {id} has {talkSet.Count} speech groups, not {TALK_GROUPS}; the missing ones are empty");
            while (talkSet.Count < TALK_GROUPS)
            {
                talkSet.Add(new TalkSet());
            }
        }

        // Every tamer starts in its default costume until the avatar records arrive.
        clothes.Add(new Clothe(1, 1));
    }

    /// <summary>
    /// Collects the line elements first, because the number of lines must be known before any
    /// language's length can be set.
    /// </summary>
    private static TalkSet ReadTalkSet(XmlElement group)
    {
        var lines = new List<XmlElement>();
        for (var n = 0; ; n++)
        {
            var line = Children(group, "Talk" + Num(n)).FirstOrDefault();
            if (line is null)
            {
                break;
            }

            lines.Add(line);
        }

        var set = new TalkSet();
        // The file keeps all languages inside each line, while the set is sized and filled
        // language by language: attribute talk2 of element Talk5 becomes setTalk(5, 2, ...). Every
        // language gets the same number of lines.
        for (var j = 0; j < CS_OS_Support.LANGUAGE_KIND; j++)
        {
            set.setTalkLength(j, lines.Count);
            for (var n = 0; n < lines.Count; n++)
            {
                set.setTalk(n, j, Str(lines[n], "talk" + Num(j)));
            }
        }

        return set;
    }

    /// <summary>Writes every set to the data file; false when it could not be written.</summary>
    public static bool GetXml()
    {
        var rows = Rows();
        var b = new StringBuilder("<DataBase_CharacterSet length='").Append(Num(rows.Length)).Append("'>\n");
        foreach (var row in rows)
        {
            b.Append(row.GetXml_CharacterTalk(string.Empty)).Append('\n');
        }

        b.Append("</DataBase_CharacterSet>");
        return WriteExport(xmlFileName, b.ToString());
    }

    public string GetXml_CharacterTalk(string indent)
    {
        var b = new StringBuilder("<CharacterSet \n\tid='").Append(Num(id)).Append('\'');
        b.Append("\n\tPrefabPath='").Append(Escape(prefabPath)).Append('\'');
        b.Append("\n\tBaseAtlas='").Append(Escape(baseAtlas)).Append('\'');
        // Both bounds are checked because name is a public array that other code can replace with
        // a shorter one.
        for (var j = 0; j < CS_OS_Support.LANGUAGE_KIND && j < name.Length; j++)
        {
            b.Append("\n\tname").Append(Num(j)).Append("='").Append(Escape(name[j])).Append('\'');
        }

        b.Append(">\n");
        for (var g = 0; g < talkSet.Count; g++)
        {
            b.Append("<TalkSet").Append(Num(g)).Append(">\n");
            // Tags are numbered by position from 0, which gives the unbroken sequence the reader's
            // loops rely on.
            for (var n = 0; n < talkSet[g].LineCount; n++)
            {
                b.Append("\t<Talk").Append(Num(n)).Append("   \n");
                for (var j = 0; j < CS_OS_Support.LANGUAGE_KIND; j++)
                {
                    b.Append("\t\ttalk").Append(Num(j)).Append("='").Append(Escape(talkSet[g].getTalk(n, j))).Append("'\n");
                }

                b.Append("\t/>\n");
            }

            b.Append("</TalkSet").Append(Num(g)).Append(">\n");
        }

        b.Append("</CharacterSet>");
        return b.ToString();
    }

    public static void SetXml()
    {
    }
}
