/*
 * Holds the stages of one difficulty, built from the StageLeveling children and written back in
 * array order, with the element itself carrying no attributes.
 */
using System.Text;
using System.Xml;
using static Game.Data.DataXml;

namespace Game.Data;

/// <summary>The stages of one difficulty of a chapter.</summary>
public class ChapterDiff
{
    public StageLeveling[] stage = Array.Empty<StageLeveling>();

    public ChapterDiff()
    {
    }

    public ChapterDiff(XmlElement xmlNode)
    {
        stage = Children(xmlNode, "StageLeveling").Select(e => new StageLeveling(e)).ToArray();
        Log.Info($"[ChapterDiff] -> ChapterDiff : {stage.Length} stages");
    }

    public string GetXml(string indent)
    {
        var b = new StringBuilder(indent).Append("<ChapterDiff>");
        // Unlike Chapter with its difficulties, no line break is added between stages here; the
        // spacing is whatever each stage's own text brings.
        foreach (var s in stage)
        {
            b.Append(s.GetXml(indent + "    "));
        }

        b.Append(indent).Append("\n\t\t\t</ChapterDiff>");
        return b.ToString();
    }
}
