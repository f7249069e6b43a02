/*
 * Converts a dress item to and from its XML element. The constructor pulls attributes and child
 * elements through the DataXml readers, while the static GetXml walks the live rows, has
 * GetXml_Dress render each one and hands the joined text to WriteExport. Element and attribute
 * names are spelled out separately in reader and writer, so a name changed in one must change in
 * the other. Price and purchase state are not in the file form, so an item read here keeps their
 * initial values.
 */
using System.Text;
using System.Xml;
using static Game.Data.DataXml;

namespace Game.Data;

// The dress catalogue's data file: the export form, and the reader the database imports with.
public partial class Dress
{
    public Dress()
    {
    }

    /// <summary>Reads an item from its element; bad values take defaults and are logged.</summary>
    public Dress(XmlElement xmlNode)
    {
        spritePath = Str(xmlNode, "spritePath");
        // These numbers are read before the slot types because the report of a dropped type names
        // the item by them.
        characterIndex = Int(xmlNode, "characterIndex");
        typeIndex = Int(xmlNode, "typeIndex");
        itemIndex = Int(xmlNode, "itemIndex");
        // All five text arrays are created with LANGUAGE_KIND entries, so name.Length bounds them
        // all; a missing column is reported and becomes an empty string rather than null.
        for (var j = 0; j < name.Length; j++)
        {
            name[j] = Str(xmlNode, "name" + Num(j));
            info[j] = Str(xmlNode, "info" + Num(j));
            effectA[j] = Str(xmlNode, "effectA" + Num(j));
            effectB[j] = Str(xmlNode, "effectB" + Num(j));
            effectC[j] = Str(xmlNode, "effectC" + Num(j));
        }

        var types = new List<int>();
        foreach (var list in Children(xmlNode, "types"))
        {
            foreach (var t in Children(list, "type"))
            {
                // A missing or unparsable type reads as 0, which the range check then rejects, so
                // such an entry gives two reports and no slot. Types 2, 7, 4 in the file become 2,
                // 4; order and duplicates are kept.
                var v = Int(t, "type");
                if (v < 1 || v > SLOT_TYPES)
                {
                    Report("Dress", "Read", $"item {characterIndex}/{typeIndex}/{itemIndex} occupies slot type {v}, outside 1..{SLOT_TYPES}; dropped");
                    continue;
                }

                types.Add(v);
            }
        }

        type = types.ToArray();
        // Replaces the default part made by the field initialiser, so an element without parts
        // yields an empty list. ToList runs the lazy query here, so attribute reports appear while
        // the item is being read.
        part = Children(xmlNode, "DressPart").SelectMany(p => Children(p, "Part")).Select(p => new DressPart
        {
            targetAtlas = Str(p, "targetAtlas", "Atlas_Avatar_1"),
            atlas = Str(p, "atlas", "Atlas_Avatar_1"),
            targetTexturePath = Str(p, "targetTexturePath"),
            texturePath = Str(p, "texturePath"),
        }).ToList();
        aadt = Children(xmlNode, "AADTAddon").SelectMany(a => Children(a, "AADT")).Select(a => new DressAddon
        {
            aadt = Str(a, "aadt"),
            valueChange = Children(a, "AADTValueChange").Select(v => (Str(v, "name"), Str(v, "value"))).ToList(),
        }).ToList();
    }

    /// <summary>Writes the whole dress catalogue to the data file; false when it could not be written.</summary>
    public static bool GetXml()
    {
        // Without a live database Rows is empty, and a file with length='0' and no items is
        // written.
        var rows = Rows();
        var b = new StringBuilder("<DataBase_DressDB length='").Append(Num(rows.Length)).Append("'>\n");
        foreach (var row in rows)
        {
            b.Append(row.GetXml_Dress(string.Empty)).Append('\n');
        }

        b.Append("</DataBase_DressDB>");
        return WriteExport(xmlFileName, b.ToString());
    }

    public string GetXml_Dress(string indent)
    {
        var b = new StringBuilder("<Dress ");
        b.Append("\n\tspritePath='").Append(Escape(spritePath)).Append('\'');
        b.Append("\n\tcharacterIndex='").Append(Num(characterIndex)).Append('\'');
        b.Append("\n\ttypeIndex='").Append(Num(typeIndex)).Append('\'');
        b.Append("\n\titemIndex='").Append(Num(itemIndex)).Append('\'');
        AppendColumns(b, "\n\t", "name", name);
        AppendColumns(b, "\n\t", "info", info);
        AppendColumns(b, string.Empty, "effectA", effectA);
        AppendColumns(b, string.Empty, "effectB", effectB);
        AppendColumns(b, string.Empty, "effectC", effectC);
        b.Append('>');
        b.Append("\n\t<types>");
        foreach (var v in type)
        {
            b.Append("\n\t\t<type type='").Append(Num(v)).Append("'/>");
        }

        b.Append("\n\t</types>");
        b.Append("\n\t<DressPart>");
        foreach (var p in part)
        {
            b.Append("\n\t\t<Part")
                .Append("\n\t\t\ttargetAtlas='").Append(Escape(p.targetAtlas)).Append('\'')
                .Append("\n\t\t\tatlas='").Append(Escape(p.atlas)).Append('\'')
                .Append("\n\t\t\ttargetTexturePath='").Append(Escape(p.targetTexturePath)).Append('\'')
                .Append("\n\t\t\ttexturePath='").Append(Escape(p.texturePath)).Append('\'')
                .Append("\n\t\t/>");
        }

        b.Append("\n\t</DressPart>");
        b.Append("\n\t<AADTAddon>");
        foreach (var a in aadt)
        {
            b.Append("\n\t\t<AADT aadt='").Append(Escape(a.aadt)).Append("'>");
            foreach (var (changeName, value) in a.valueChange)
            {
                b.Append("\n\t\t\t<AADTValueChange").Append(" name='").Append(Escape(changeName)).Append('\'')
                    .Append(" value='").Append(Escape(value)).Append('\'').Append("/>");
            }

            b.Append("\n\t\t</AADT>");
        }

        b.Append("\n\t</AADTAddon>");
        b.Append("\n</Dress>");
        return b.ToString();
    }

    /// <summary>
    /// Each entry brings its own line break, so lead only adds a blank line before a group. Null
    /// entries are written as empty attributes. Texts A and B under field name give name0='A' and
    /// name1='B', the numbering the constructor looks up.
    /// </summary>
    private static void AppendColumns(StringBuilder b, string lead, string field, string?[] texts)
    {
        b.Append(lead);
        for (var j = 0; j < CS_OS_Support.LANGUAGE_KIND && j < texts.Length; j++)
        {
            b.Append("\n\t").Append(field).Append(Num(j)).Append("='").Append(Escape(texts[j])).Append('\'');
        }
    }

    public static void SetXml()
    {
    }
}
