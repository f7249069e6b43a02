using System.Globalization;
using System.Text.Json;

namespace Game.Net.Api;

/// <summary>
/// Strict reading of the monster and stone answers: a value the endpoint needs that is missing or
/// not a whole number makes its record unusable (<see cref="FormatException"/>), so nothing of it is
/// applied and the player sees the data-processing error instead of a half-read result.
/// </summary>
public static class MonsterAnswer
{
    /// <summary>The keys of a monster record that must be whole numbers ("c" is text; skins and effects are not kept).</summary>
    public static readonly string[] MonsterKeys = { "m", "g", "i", "lv", "tr", "tru", "x", "p", "d", "t", "mi1", "mi2", "mi3" };

    /// <summary>The keys of a stone record that must be whole numbers.</summary>
    public static readonly string[] StoneKeys = BuildStoneKeys();

    /// <summary>Element <paramref name="at"/> of the answer array (−1: the last); a missing element is a malformed answer.</summary>
    public static JsonElement At(JsonElement answer, int at)
    {
        if (answer.ValueKind != JsonValueKind.Array || answer.GetArrayLength() == 0)
        {
            throw new FormatException("the answer is not a list of elements");
        }

        var index = at < 0 ? answer.GetArrayLength() + at : at;
        if (index < 0 || index >= answer.GetArrayLength())
        {
            throw new FormatException($"the answer has no element {at}");
        }

        return answer[index];
    }

    public static int I(JsonElement element, string key) =>
        int.TryParse(Raw(element, key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)
            ? n
            : throw new FormatException($"\"{key}\" is missing or not a whole number");

    public static long L(JsonElement element, string key) =>
        long.TryParse(Raw(element, key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)
            ? n
            : throw new FormatException($"\"{key}\" is missing or not a whole number");

    /// <summary>A text member; missing is malformed, a number is taken as its text.</summary>
    public static string T(JsonElement element, string key) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(key, out _)
            ? JsonText.Text(element, key)
            : throw new FormatException($"\"{key}\" is missing");

    /// <summary>Decimal text of a number as read, for checksums.</summary>
    public static string D(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Checks that every key is a whole number; throws otherwise.</summary>
    public static void Require(JsonElement record, IEnumerable<string> keys)
    {
        if (record.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException("a record is not an object");
        }

        foreach (var key in keys)
        {
            _ = L(record, key);
        }

        _ = T(record, "c");
    }

    /// <summary>The monster record, read strictly.</summary>
    public static MonsterRecord Monster(JsonElement record)
    {
        Require(record, MonsterKeys);
        return MonsterRecord.Read(record);
    }

    /// <summary>
    /// The records at positions <paramref name="from"/> up to (not including) <paramref name="to"/>;
    /// a malformed one is left out and counted in <paramref name="malformed"/>.
    /// </summary>
    public static List<JsonElement> Records(JsonElement answer, int from, int to, string[] keys, ref int malformed)
    {
        var list = new List<JsonElement>();
        for (var i = from; i < to; i++)
        {
            try
            {
                Require(answer[i], keys);
                list.Add(answer[i].Clone());
            }
            catch (FormatException e)
            {
                Log.Warning($"[MonsterAnswer] -> Records : record {i} not applied ({e.Message})");
                malformed++;
            }
        }

        return list;
    }

    private static string Raw(JsonElement element, string key) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(key, out var value)
            && value.ValueKind is JsonValueKind.Number or JsonValueKind.String
            ? JsonText.Text(element, key)
            : string.Empty;

    private static string[] BuildStoneKeys()
    {
        var keys = new List<string> { "in", "eq", "g", "ic", "el", "up", "p", "sp", "sd", "si", "ss" };
        foreach (var prefix in new[] { "a", "v", "r", "s" })
        {
            for (var n = 1; n <= 5; n++)
            {
                keys.Add(prefix + n.ToString(CultureInfo.InvariantCulture));
            }
        }

        return keys.ToArray();
    }
}
