/*
 * Holds one stage and converts it from and to XML attributes: the element constructor reads them
 * and GetXml writes them back under the same names. The monster rows are taken as they stand in
 * the XML; SC_DataBase.CheckIndexes later drops those outside the table that the chapter's spawn
 * type selects.
 */
using System.Text;
using System.Xml;
using static Game.Data.DataXml;

namespace Game.Data;

/// <summary>One stage: names, server code, action-point cost and what it shows.</summary>
public class StageLeveling
{
    public string?[] nameTag = new string?[CS_OS_Support.LANGUAGE_KIND];
    /// <summary>The code that identifies the stage to the server.</summary>
    public string stageCode = string.Empty;
    public int actionPoint;
    public string?[] info = new string?[CS_OS_Support.LANGUAGE_KIND];
    /// <summary>Monster catalogue rows for a MONSTER chapter, stone catalogue rows otherwise.</summary>
    public int[] monster = Array.Empty<int>();

    public StageLeveling()
    {
    }

    public StageLeveling(XmlElement xmlNode)
    {
        // One index serves both arrays because both are created with LANGUAGE_KIND entries.
        for (var i = 0; i < nameTag.Length; i++)
        {
            nameTag[i] = Str(xmlNode, "nameTag" + Num(i));
            info[i] = Str(xmlNode, "info" + Num(i));
        }

        stageCode = Str(xmlNode, "stageCode");
        actionPoint = Int(xmlNode, "actionPoint");
        monster = IntList(xmlNode, "monsterLength", "monster_");
    }

    public string GetXml(string indent)
    {
        var b = new StringBuilder(indent).Append("\n\t\t\t\t<StageLeveling");
        b.Append(" stageCode='").Append(Escape(stageCode)).Append('\'');
        b.Append(" actionPoint='").Append(Num(actionPoint)).Append('\'');
        for (var i = 0; i < nameTag.Length; i++)
        {
            b.Append(" nameTag").Append(Num(i)).Append("='").Append(Escape(nameTag[i])).Append('\'');
        }

        for (var i = 0; i < info.Length; i++)
        {
            b.Append(" info").Append(Num(i)).Append("='").Append(Escape(info[i])).Append('\'');
        }

        // The closing quote is left off here: each monster entry first closes the value before it,
        // and the last append closes the final one. Rows {4, 7} give monsterLength='2'
        // monster_0='4' monster_1='7', an empty list just monsterLength='0'.
        b.Append(" monsterLength='").Append(Num(monster.Length));
        for (var i = 0; i < monster.Length; i++)
        {
            b.Append("' monster_").Append(Num(i)).Append("='").Append(Num(monster[i]));
        }

        b.Append("'/>");
        return b.ToString();
    }
}
