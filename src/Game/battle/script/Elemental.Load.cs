/*
 * Turns the XML element catalogue into Elemental rows and publishes them for the lookups of
 * Elemental. LoadContent hands Load to the content reader and stores the returned list in
 * ScriptDataBase.elemental, which GetElemental and the advantage arithmetic read, so it has to run
 * before them. Load builds one row per element and calls Colour for its three colours. Malformed
 * XML costs the whole list, a bad colour only that colour.
 */
using System.Globalization;
using System.Numerics;
using System.Xml;
using System.Xml.Linq;

namespace Game.Battle;

public sealed partial class Elemental
{
    public const string xmlFileName = "DataBase_Elemental.xml";

    /// <summary>
    /// Reads the element catalogue: one Elemental element per row in row order, each with its
    /// Polymorphism entries. Colours are "r,g,b,a" in the invariant culture.
    /// </summary>
    public static List<Elemental> Load(TextReader reader)
    {
        var result = new List<Elemental>();
        XDocument document;
        try
        {
            document = ScriptXml.Parse(reader);
        }
        catch (XmlException ex)
        {
            Log.Error("[Elemental] -> Load : " + ex.Message);
            return result;
        }

        // No row is skipped or sorted, because advantage entries and GetElemental(int) address
        // rows by position: elementalIndex 4 means the fifth row.
        foreach (var element in document.Root!.Elements("Elemental"))
        {
            var row = new Elemental
            {
                name = ScriptXml.Text(element, "name"),
                id = ScriptXml.Int(element, "id", -1),
                info = element.Attribute("info")?.Value,
                elementalSprPath = element.Attribute("elementalSprPath")?.Value,
                fontPath = ScriptXml.Text(element, "fontPath", "Font/"),
            };
            // Each fallback is the row's own field initialiser, so a missing colour stays white,
            // or opaque black for the outline.
            row.color_upper = Colour(element, "color_upper", row.color_upper);
            row.color_under = Colour(element, "color_under", row.color_under);
            row.color_outline = Colour(element, "color_outline", row.color_outline);
            row.polymorphism = element.Elements("Polymorphism").Select(p => new Polymorphism
            {
                elementalIndex = ScriptXml.Int(p, "elementalIndex", -1),
                mult = ScriptXml.Float(p, "mult"),
                buffRemove = ScriptXml.Float(p, "buffRemove"),
            }).ToList();
            result.Add(row);
        }

        return result;
    }

    /// <summary>Fills the catalogue from content/battle/DataBase_Elemental.xml.</summary>
    public static void LoadContent()
    {
        AADT_Data.ReadContentFile(xmlFileName, nameof(Elemental), reader => ScriptDataBase.elemental = Load(reader));
    }

    private static Vector4 Colour(XElement element, string attribute, Vector4 fallback)
    {
        var text = element.Attribute(attribute)?.Value;
        if (string.IsNullOrWhiteSpace(text))
        {
            return fallback;
        }

        var parts = text.Split(',');
        var values = new float[4];
        for (var i = 0; i < 4; i++)
        {
            // Four readable numbers are required and further ones are ignored: "1,0.5,0" runs out
            // at i = 3 and gives the fallback.
            if (i >= parts.Length || !float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]))
            {
                Log.Warning("[Elemental] -> Load : colour '" + text + "' of " + attribute + " is not r,g,b,a");
                return fallback;
            }
        }

        return new Vector4(values[0], values[1], values[2], values[3]);
    }
}
