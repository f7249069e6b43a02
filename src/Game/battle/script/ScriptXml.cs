using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Game.Battle;

/// <summary>Shared pieces of the engine's XML forms: attribute escaping and tolerant attribute reads.</summary>
public static class ScriptXml
{
    /// <summary>
    /// Escapes a value for a single-quoted attribute. Line breaks and tabs become character
    /// references so that a reader's attribute normalisation does not turn them into spaces.
    /// </summary>
    public static string Escape(string? value)
    {
        if (string.IsNullOrEmpty(value))
        {
            return "";
        }

        if (value.AsSpan().IndexOfAny("&'<>\n\r\t") < 0)
        {
            return value;
        }

        var builder = new StringBuilder(value.Length + 16);
        foreach (var ch in value)
        {
            builder.Append(ch switch
            {
                '&' => "&amp;",
                '\'' => "&apos;",
                '<' => "&lt;",
                '>' => "&gt;",
                '\n' => "&#10;",
                '\r' => "&#13;",
                '\t' => "&#9;",
                _ => ch.ToString(),
            });
        }

        return builder.ToString();
    }

    /// <summary>Parses a document; DTDs are refused, so outside text cannot pull in entities or files.</summary>
    public static XDocument Parse(TextReader reader)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        using var xml = XmlReader.Create(reader, settings);
        return XDocument.Load(xml);
    }

    public static XDocument Parse(string text)
    {
        using var reader = new StringReader(text);
        return Parse(reader);
    }

    /// <summary>An attribute that must be there; a missing one fails the read of its record.</summary>
    public static string Required(XElement element, string name) =>
        element.Attribute(name)?.Value ?? throw new FormatException($"<{element.Name}> has no attribute '{name}'");

    public static string Text(XElement element, string name, string fallback = "") =>
        element.Attribute(name)?.Value ?? fallback;

    public static int Int(XElement element, string name, int fallback = 0) =>
        ScriptText.TryInt(element.Attribute(name)?.Value, out var value) ? value : fallback;

    public static float Float(XElement element, string name, float fallback = 0f) =>
        ScriptText.TryFloat(element.Attribute(name)?.Value, out var value) ? value : fallback;

    /// <summary>Truth values are the words True and False in any letter case.</summary>
    public static bool Bool(XElement element, string name) =>
        string.Equals(element.Attribute(name)?.Value?.Trim(), "true", StringComparison.OrdinalIgnoreCase);
}
