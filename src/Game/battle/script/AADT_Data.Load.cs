using System.Xml;
using System.Xml.Linq;

namespace Game.Battle;

public sealed partial class AADT_Data
{
    public const string ContentDirectory = "battle/";
    public const string PaletteFileName = "MetaInfoXml.xml";

    /// <summary>Reads the palette and the seven script lists from the content folder; missing files are logged and skipped.</summary>
    public static AADT_Data LoadContent() => LoadContent(new AADT_Data());

    /// <summary>Reads the content into <paramref name="data"/> (the scene's data component) and returns it.</summary>
    public static AADT_Data LoadContent(AADT_Data data)
    {
        ReadContentFile(PaletteFileName, nameof(AADT_Data), data.LoadPalette);
        foreach (var listName in ListNames)
        {
            ReadContentFile(listName + ".xml", nameof(AADT_Data), reader => data.LoadScripts(listName, reader));
        }

        return data;
    }

    /// <summary>
    /// Hands the battle content file of that name to <paramref name="read"/>; a missing file is
    /// logged in the name of <paramref name="owner"/> and skipped.
    /// </summary>
    internal static void ReadContentFile(string fileName, string owner, Action<TextReader> read)
    {
        var file = ContentDirectory + fileName;
        if (!ContentFolder.Exists(file))
        {
            Log.Warning($"[{owner}] -> LoadContent : no {file}");
            return;
        }

        using var reader = File.OpenText(ContentFolder.File(file));
        read(reader);
    }

    /// <summary>Reads the palette file (root MetaInfoXml) and appends its rows.</summary>
    public void LoadPalette(TextReader reader)
    {
        XDocument document;
        try
        {
            document = ScriptXml.Parse(reader);
        }
        catch (XmlException ex)
        {
            Log.Error("[AADT_Data] -> LoadPalette : " + ex.Message);
            return;
        }

        var root = document.Root!;
        dataType.AddRange(root.Elements("AADT_DataType").Select(e => new AADT_DataType(e)));
        actionType.AddRange(root.Elements("AADT_ActionType").Select(e => new AADT_ActionType(e)));
        function.AddRange(root.Elements("AADT_Function").Select(e => new AADT_Function(e)));
    }

    /// <summary>
    /// Reads a list file: a root named after the list holding one nested-form AADT element per
    /// script. A script that cannot be read is dropped with a log line; each kept script carries
    /// its nested text in <c>xml</c>.
    /// </summary>
    public int LoadScripts(string listName, TextReader reader)
    {
        var list = GetList(listName) ?? throw new ArgumentException($"'{listName}' is not a script list", nameof(listName));
        XDocument document;
        try
        {
            document = ScriptXml.Parse(reader);
        }
        catch (XmlException ex)
        {
            Log.Error("[AADT_Data] -> LoadScripts : " + listName + " : " + ex.Message);
            return 0;
        }

        var added = 0;
        var position = 0;
        foreach (var element in document.Root!.Elements("AADT"))
        {
            position++;
            try
            {
                var script = AADT.ToClass(element);
                script.xml = script.ToXML();
                list.Add(script);
                added++;
            }
            catch (FormatException ex)
            {
                Log.Warning("[AADT_Data] -> LoadScripts : " + listName + " script " + position + " dropped: " + ex.Message);
            }
        }

        return added;
    }
}

public sealed partial class AADT
{
    /// <summary>A copy of the last script called <paramref name="name"/> in the list chosen by <paramref name="tag"/> ("function" or "buff").</summary>
    public static AADT? GetAADT(string name, string tag)
    {
        var data = AADT_Data.Ins;
        var list = tag switch
        {
            "function" => data?.AADTFunction,
            "buff" => data?.buff,
            _ => null,
        };
        if (tag is not ("function" or "buff"))
        {
            ScriptLog.Error("'" + tag + "' tag is invalid.");
            return null;
        }

        AADT? last = null;
        foreach (var script in list ?? new List<AADT>())
        {
            if (script.name == name)
            {
                last = script;
            }
        }

        var result = last?.Clone();

        if (result is null)
        {
            ScriptLog.Error(tag + "/" + name + " is not exists.");
        }

        return result;
    }
}
