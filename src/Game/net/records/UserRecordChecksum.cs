using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Game.Net;

/// <summary>
/// The checksum "DATA" of the login user record: MD5 over the text values of every member but the
/// last, as received (no re-formatting of numbers) and in the order they stand, followed by the
/// secret. The server sends "DATA" as the last member.
/// </summary>
public static class UserRecordChecksum
{
    public const string Key = "DATA";

    /// <summary>The values of all members but the last, concatenated without separators.</summary>
    public static string CheckText(JsonElement record)
    {
        if (record.ValueKind != JsonValueKind.Object)
        {
            return string.Empty;
        }

        var members = record.EnumerateObject().ToList();
        var text = new StringBuilder();
        for (var i = 0; i < members.Count - 1; i++)
        {
            text.Append(JsonText.Text(members[i].Value));
        }

        return text.ToString();
    }

    /// <summary>Whether "DATA" equals the checksum over the members before the last one.</summary>
    public static bool Verify(JsonElement record, RecordSigner sign) =>
        record.ValueKind == JsonValueKind.Object &&
        RecordChecksum.Matches(sign, CheckText(record), JsonText.Text(record, Key));

    /// <summary>
    /// Appends "DATA" as the last member (dropping an earlier one), computed over the record's
    /// members exactly as the receiver will read them back from its JSON text.
    /// </summary>
    public static void Seal(JsonObject record, RecordSigner sign)
    {
        record.Remove(Key);
        using var doc = JsonDocument.Parse(record.ToJsonString());
        var text = new StringBuilder();
        foreach (var member in doc.RootElement.EnumerateObject())
        {
            text.Append(JsonText.Text(member.Value));
        }

        record[Key] = sign(text.ToString());
    }
}
