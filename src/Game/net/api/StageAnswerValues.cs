using System.Globalization;
using System.Text.Json;

namespace Game.Net.Api;

/// <summary>
/// The values of one answer element, read as the stage endpoints read them: a missing or
/// malformed number is 0, a text is taken as received.
/// </summary>
public readonly struct StageAnswerValues
{
    private readonly JsonElement element;

    public StageAnswerValues(JsonElement element)
    {
        this.element = element.ValueKind == JsonValueKind.Object ? element : default;
    }

    /// <summary>Element <paramref name="at"/> of the answer array; the last one for −1.</summary>
    public static StageAnswerValues Of(JsonElement answer, int at)
    {
        if (answer.ValueKind != JsonValueKind.Array || answer.GetArrayLength() == 0)
        {
            return default;
        }

        var index = at < 0 ? answer.GetArrayLength() - 1 : at;
        return index < answer.GetArrayLength() ? new StageAnswerValues(answer[index]) : default;
    }

    public int I(string key) => element.ValueKind == JsonValueKind.Object ? RecordChecksum.Int(element, key) : 0;

    public long L(string key) => element.ValueKind == JsonValueKind.Object ? RecordChecksum.Long(element, key) : 0;

    public string T(string key) => element.ValueKind == JsonValueKind.Object ? JsonText.Text(element, key) : string.Empty;

    /// <summary>A number as the decimal text a checksum takes (the value read, not the characters received).</summary>
    public string D(string key) => L(key).ToString(CultureInfo.InvariantCulture);
}
