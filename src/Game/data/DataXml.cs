using System.Globalization;
using System.Text;
using System.Xml;

namespace Game.Data;

/// <summary>
/// Reading and writing of the record data files. Readers tolerate missing or malformed
/// attributes: they take the default, log what was dropped and count it, so that a bad row
/// never stops the catalogue from loading.
/// </summary>
internal static class DataXml
{
    /// <summary>Longest list a data file may announce; a larger count is treated as malformed.</summary>
    public const int MaxListLength = 4096;

    public static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>The issues of the import in progress, or none outside an import.</summary>
    [ThreadStatic] private static List<string>? issues;

    public static List<string>? Issues
    {
        get => issues;
        set => issues = value;
    }

    /// <summary>Logs a dropped or replaced value of a data file.</summary>
    public static void Report(string source, string method, string message)
    {
        var line = $"[{source}] -> {method} : {message}";
        issues?.Add(line);
        Log.Warning(line);
    }

    public static string Str(XmlElement e, string name, string fallback = "")
    {
        var attribute = e.GetAttributeNode(name);
        if (attribute is null)
        {
            Report(e.Name, "Read", $"attribute '{name}' is missing; '{fallback}' is used");
            return fallback;
        }

        return attribute.Value;
    }

    public static int Int(XmlElement e, string name, int fallback = 0)
    {
        var attribute = e.GetAttributeNode(name);
        if (attribute is null)
        {
            Report(e.Name, "Read", $"attribute '{name}' is missing; {fallback} is used");
            return fallback;
        }

        if (!int.TryParse(attribute.Value.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
        {
            Report(e.Name, "Read", $"attribute '{name}' holds '{attribute.Value}', not a whole number; {fallback} is used");
            return fallback;
        }

        return value;
    }

    public static float Float(XmlElement e, string name, float fallback = 0f)
    {
        var attribute = e.GetAttributeNode(name);
        if (attribute is null)
        {
            Report(e.Name, "Read", $"attribute '{name}' is missing; {fallback.ToString("G7", CultureInfo.InvariantCulture)} is used");
            return fallback;
        }

        if (!float.TryParse(attribute.Value.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
        {
            Report(e.Name, "Read", $"attribute '{name}' holds '{attribute.Value}', not a number; {fallback.ToString("G7", CultureInfo.InvariantCulture)} is used");
            return fallback;
        }

        return value;
    }

    public static bool Bool(XmlElement e, string name, bool fallback = false)
    {
        var attribute = e.GetAttributeNode(name);
        if (attribute is null)
        {
            Report(e.Name, "Read", $"attribute '{name}' is missing; {fallback} is used");
            return fallback;
        }

        if (!bool.TryParse(attribute.Value.Trim(), out var value))
        {
            Report(e.Name, "Read", $"attribute '{name}' holds '{attribute.Value}', not True or False; {fallback} is used");
            return fallback;
        }

        return value;
    }

    /// <summary>A list count: negative or absurdly large counts read as 0.</summary>
    public static int Length(XmlElement e, string name)
    {
        var count = Int(e, name);
        if (count < 0 || count > MaxListLength)
        {
            Report(e.Name, "Read", $"list length '{name}' = {count} is out of range; the list is left empty");
            return 0;
        }

        return count;
    }

    /// <summary>A numbered int list: a count attribute and one attribute per entry.</summary>
    public static int[] IntList(XmlElement e, string lengthName, string entryPrefix)
    {
        var list = new int[Length(e, lengthName)];
        for (var i = 0; i < list.Length; i++)
        {
            list[i] = Int(e, entryPrefix + i.ToString(CultureInfo.InvariantCulture));
        }

        return list;
    }

    public static IEnumerable<XmlElement> Children(XmlElement e, string name)
    {
        foreach (XmlNode node in e.ChildNodes)
        {
            if (node is XmlElement child && child.Name == name)
            {
                yield return child;
            }
        }
    }

    /// <summary>Escapes a value for a single-quoted attribute.</summary>
    public static string Escape(string? value)
    {
        if (string.IsNullOrEmpty(value))
        {
            return string.Empty;
        }

        var builder = new StringBuilder(value.Length + 8);
        foreach (var c in value)
        {
            switch (c)
            {
                case '&': builder.Append("&amp;"); break;
                case '<': builder.Append("&lt;"); break;
                case '>': builder.Append("&gt;"); break;
                case '\'': builder.Append("&apos;"); break;
                case '"': builder.Append("&quot;"); break;
                case '\n': builder.Append("&#10;"); break;
                case '\r': builder.Append("&#13;"); break;
                case '\t': builder.Append("&#9;"); break;
                default: builder.Append(c); break;
            }
        }

        return builder.ToString();
    }

    /// <summary>Skill texts keep their old file form: an apostrophe is written as a grave accent.</summary>
    public static string EscapeSkillText(string? value) => Escape(value?.Replace('\'', '`'));

    public static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Num(long value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Num(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string Bool(bool value) => value ? "True" : "False";

    /// <summary>
    /// Writes an export into the "DataBase" folder of the data folder, UTF-8 without a byte-order
    /// mark, replacing an older file. A failure is logged and reported as false.
    /// </summary>
    public static bool WriteExport(string fileName, string content)
    {
        try
        {
            var path = DataFolder.File(Path.Combine("DataBase", fileName));
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, content, new UTF8Encoding(false));
            Log.Info($"[DataXml] -> WriteExport : {path}");
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"[DataXml] -> WriteExport : {fileName} could not be written: {ex.Message}");
            return false;
        }
    }
}
