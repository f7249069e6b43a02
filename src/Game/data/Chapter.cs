/*
 * Turns one Chapter element into an object and back into text. The constructor reads the
 * attributes and builds a ChapterDiff from each child element, while GetXml writes the attributes
 * and has each difficulty write itself one level deeper. Both sides spell the attribute names out
 * separately, so a name changed in one must change in the other.
 */
using System.Text;
using System.Xml;
using static Game.Data.DataXml;

namespace Game.Data;

/// <summary>A chapter of a region: names, what it hands out, and one entry per difficulty.</summary>
public class Chapter
{
    /// <summary>
    /// The member names are also file text: GetXml writes ToString() and the constructor matches
    /// the same words, so renaming a member means changing the switch and the data as well.
    /// </summary>
    public enum SPAWNTYPE
    {
        MONSTER = 0,
        ELEMENTAL_STONE = 1,
        ITEM = 2,
    }

    public string?[] chapterName = new string?[CS_OS_Support.LANGUAGE_KIND];
    public SPAWNTYPE spawnType = SPAWNTYPE.MONSTER;
    /// <summary>Monster catalogue rows for a MONSTER chapter, stone catalogue rows otherwise.</summary>
    public int[] spawnIndex = Array.Empty<int>();
    public string info = string.Empty;
    public ChapterDiff[] difficulty = Array.Empty<ChapterDiff>();

    public Chapter()
    {
    }

    public Chapter(XmlElement xmlNode)
    {
        for (var i = 0; i < chapterName.Length; i++)
        {
            chapterName[i] = Str(xmlNode, "chapterName" + Num(i));
        }

        var kind = Str(xmlNode, "spawnType", "MONSTER");
        // Matching is case-sensitive: "item" goes to Unknown, which reports it and yields MONSTER,
        // so a bad value does not stop the load.
        spawnType = kind switch
        {
            "MONSTER" => SPAWNTYPE.MONSTER,
            "ELEMENTAL_STONE" => SPAWNTYPE.ELEMENTAL_STONE,
            "ITEM" => SPAWNTYPE.ITEM,
            _ => Unknown(kind),
        };
        spawnIndex = IntList(xmlNode, "spawnIndexLength", "spawnIndex_");
        info = Str(xmlNode, "info");
        difficulty = Children(xmlNode, "ChapterDiff").Select(e => new ChapterDiff(e)).ToArray();
    }

    private static SPAWNTYPE Unknown(string kind)
    {
        Report("Chapter", "Read", $"spawn type '{kind}' is unknown; MONSTER is used");
        return SPAWNTYPE.MONSTER;
    }

    public string GetXml(string indent)
    {
        var b = new StringBuilder(indent).Append("<Chapter");
        for (var i = 0; i < chapterName.Length; i++)
        {
            b.Append(" chapterName").Append(Num(i)).Append("='").Append(Escape(chapterName[i])).Append('\'');
        }

        b.Append(" spawnType='").Append(spawnType.ToString()).Append('\'');
        b.Append(" spawnIndexLength='").Append(Num(spawnIndex.Length)).Append('\'');
        // Rows 5 and 9 give spawnIndexLength='2' spawnIndex_0='5' spawnIndex_1='9', the names the
        // constructor passes to IntList.
        for (var i = 0; i < spawnIndex.Length; i++)
        {
            b.Append(" spawnIndex_").Append(Num(i)).Append("='").Append(Num(spawnIndex[i])).Append('\'');
        }

        b.Append(" info='").Append(Escape(info)).Append("'>\n");
        foreach (var d in difficulty)
        {
            b.Append(d.GetXml(indent + "    ")).Append('\n');
        }

        b.Append(indent).Append("</Chapter>");
        return b.ToString();
    }
}
