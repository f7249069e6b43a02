using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Game.Net;

/// <summary>
/// Turns a check text into its checksum: MD5 of the text followed by the request-signing secret.
/// The client passes its server object's signer, the server one made from its secret, so the
/// record code itself never holds the secret.
/// </summary>
public delegate string RecordSigner(string checkText);

/// <summary>The reading rules and the checksum text the monster, stone and avatar records share.</summary>
public static class RecordChecksum
{
    /// <summary>A signer that appends <paramref name="secret"/> and takes the MD5 checksum text.</summary>
    public static RecordSigner WithSecret(string secret) => text => EnvelopeCodec.Md5Sum(text + secret);

    /// <summary>
    /// The user number, then each covered field as the decimal text of the number that was read
    /// (never the characters received: "007" was read as 7 and counts as "7").
    /// </summary>
    public static string CheckText(int userNo, params long[] covered)
    {
        var text = new StringBuilder(16 + (covered.Length * 6));
        text.Append(userNo.ToString(CultureInfo.InvariantCulture));
        foreach (var field in covered)
        {
            text.Append(field.ToString(CultureInfo.InvariantCulture));
        }

        return text.ToString();
    }

    /// <summary>Exact, case-sensitive comparison of the computed checksum with the one received.</summary>
    public static bool Matches(RecordSigner sign, string checkText, string received) =>
        EnvelopeCodec.MD5Check(sign(checkText), received);

    /// <summary>A 32-bit field; missing, malformed or out of range reads as 0.</summary>
    public static int Int(JsonElement record, string key) =>
        int.TryParse(JsonText.Text(record, key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;

    /// <summary>A 64-bit field; missing, malformed or out of range reads as 0.</summary>
    public static long Long(JsonElement record, string key) =>
        long.TryParse(JsonText.Text(record, key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;

    /// <summary>Five numbered 32-bit fields, <paramref name="prefix"/> followed by 1 to 5.</summary>
    public static int[] Five(JsonElement record, string prefix)
    {
        var values = new int[5];
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = Int(record, prefix + (i + 1).ToString(CultureInfo.InvariantCulture));
        }

        return values;
    }

    /// <summary>Entry <paramref name="i"/> of a five-slot array; a shorter or absent array gives 0.</summary>
    internal static int Slot(int[]? values, int i) => values is not null && i < values.Length ? values[i] : 0;
}
