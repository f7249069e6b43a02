using System.Globalization;
using System.Text.Json;
using Engine.Diagnostics;

namespace Game.Data;

/// <summary>
/// The members of one client-setting object, read by value kind. Every value is read from its
/// text (a JSON string or number token); a key that is absent, or whose text does not read, gives
/// the kind's absent value (0, false or the empty text). Only price texts fail.
/// </summary>
public sealed class ClientSettingValues
{
    private readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);

    // Keys present with a value that carries no text (null, object, array).
    private readonly HashSet<string> ignored = new(StringComparer.Ordinal);

    public ClientSettingValues(JsonElement setting)
    {
        if (setting.ValueKind != JsonValueKind.Object)
            throw new ClientSettingFailure(null, $"the client settings are a JSON {setting.ValueKind}, not an object");

        foreach (var member in setting.EnumerateObject())
        {
            if (texts.ContainsKey(member.Name) || ignored.Contains(member.Name))
            {
                // The server's first value counts; a repeat is most likely a slip in its table.
                Log.Warning($"[ClientSettingValues] -> ClientSettingValues : key {member.Name} repeated, its first value is kept");
                continue;
            }

            switch (member.Value.ValueKind)
            {
                case JsonValueKind.String:
                    texts[member.Name] = member.Value.GetString() ?? "";
                    break;
                case JsonValueKind.Number:
                case JsonValueKind.True:
                case JsonValueKind.False:
                    texts[member.Name] = member.Value.GetRawText();
                    break;
                default:
                    // Null, nested objects and arrays carry no setting text; read as absent.
                    ignored.Add(member.Name);
                    Log.Warning($"[ClientSettingValues] -> ClientSettingValues : key {member.Name} holds a JSON {member.Value.ValueKind}, read as absent");
                    break;
            }
        }
    }

    public IEnumerable<string> Keys => texts.Keys.Concat(ignored);

    public bool Has(string key) => texts.ContainsKey(key);

    /// <summary>The value's text unchanged; the empty text when the key is absent.</summary>
    public string Text(string key) => texts.TryGetValue(key, out var text) ? text : "";

    /// <summary>Base-10 32-bit integer; a fraction, a space or any other non-digit reads as 0.</summary>
    public int Whole(string key) => ReadWhole(Text(key));

    public long Long(string key) =>
        long.TryParse(Text(key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>
    /// 32-bit float. "NaN", "Infinity" and values beyond the float range read as 0: a timer or a
    /// factor that is not a finite number would never compare as due or clamp to its floor.
    /// </summary>
    public float Decimal(string key) =>
        float.TryParse(Text(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : 0f;

    public float WholeAsDecimal(string key) => Whole(key);

    public long WholeAsLong(string key) => Whole(key);

    /// <summary>True exactly when the whole reading is 1 (0, 2 and true give false).</summary>
    public bool Flag(string key) => Whole(key) == 1;

    /// <summary>
    /// A price text: the first three characters are the currency code, the characters from the
    /// fifth on the whole-number amount (the fourth, the colon, is skipped unread).
    /// </summary>
    public (string Code, int Amount) Price(string key)
    {
        if (!texts.TryGetValue(key, out var text))
            throw new ClientSettingFailure(key, "the price text is missing");
        return ParsePrice(text, key);
    }

    internal static (string Code, int Amount) ParsePrice(string text, string key)
    {
        if (text.Length < 4)
            throw new ClientSettingFailure(key, $"the price text \"{text}\" is shorter than four characters");
        if (!int.TryParse(text.AsSpan(4), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var amount))
            throw new ClientSettingFailure(key, $"the amount of the price text \"{text}\" is not a whole number");
        return (text[..3], amount);
    }

    internal static int ReadWhole(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
