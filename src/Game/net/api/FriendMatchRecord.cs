using System.Text;
using System.Text.Json;

namespace Game.Net.Api;

/// <summary>
/// The friend-match opponent as the match answer sends him: profile, three monsters with stats and
/// stones, ranks, achievement grades and collection count. Its "DATA" covers these values in this
/// fixed order (numbers as the decimal text of what was read, texts as received), whatever order
/// the keys arrived in.
/// </summary>
public static class FriendMatchRecord
{
    private static readonly string[] TextKeys = { "nc", "purl", "m1i1", "m1i2", "m1i3", "m2i1", "m2i2", "m2i3", "m3i1", "m3i2", "m3i3" };

    /// <summary>The covered keys in their checksum order.</summary>
    public static readonly string[] Keys = BuildKeys();

    /// <summary>The covered values concatenated, without the signing secret.</summary>
    public static string CheckText(JsonElement record)
    {
        var text = new StringBuilder(256);
        foreach (var key in Keys)
        {
            text.Append(Value(record, key));
        }

        return text.ToString();
    }

    /// <summary>The values in checksum order, as handed to the match builder.</summary>
    public static object[] Values(JsonElement record) =>
        Keys.Select(k => TextKeys.Contains(k) ? JsonText.Text(record, k) : (object)RecordChecksum.Int(record, k)).ToArray();

    private static string Value(JsonElement record, string key) => TextKeys.Contains(key)
        ? JsonText.Text(record, key)
        : MonsterAnswer.D(RecordChecksum.Int(record, key));

    private static string[] BuildKeys()
    {
        var keys = new List<string> { "no", "nc", "lv", "purl", "at", "a1", "a2", "a3", "a4", "a5" };
        for (var m = 1; m <= 3; m++)
        {
            keys.AddRange(new[] { "g", "i", "lv", "tr", "p", "d", "t", "i1", "i2", "i3" }.Select(k => "m" + MonsterAnswer.D(m) + k));
        }

        keys.AddRange(new[] { "lr", "lp", "rr", "da", "st", "fb", "rt", "mk", "ms", "mi", "lt", "fg", "gc", "mcc" });
        return keys.ToArray();
    }
}
