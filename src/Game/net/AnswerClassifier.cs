using System.Text.Json;

namespace Game.Net;

public enum AnswerKind
{
    /// <summary>The transport gave neither error nor body.</summary>
    ConnectFail,

    /// <summary>A failure text of the transport or the server.</summary>
    FailureText,

    /// <summary>The body was too short for its framing, or did not decipher.</summary>
    Undecipherable,

    /// <summary>The body deciphered but is not an answer (not JSON, or no result object last).</summary>
    NotAnAnswer,

    Maintenance,
    NewVersion,

    /// <summary>The server reports a failure state of its own ("SE"); nothing is shown.</summary>
    ServerState,

    /// <summary>The server refused the action: code 0.</summary>
    Refused,

    /// <summary>Code 1.</summary>
    Success,
}

/// <summary>What an answer text is; <see cref="Code"/> is the classification code 0, 1 or 2.</summary>
public sealed record AnswerOutcome(AnswerKind Kind, JsonElement? Answer = null, FailureRow? Row = null, long MaintenanceSeconds = 0, string Detail = "")
{
    public int Code => Kind switch
    {
        AnswerKind.Refused => 0,
        AnswerKind.Success => 1,
        _ => 2,
    };

    /// <summary>The result object (last element) of a parsed answer.</summary>
    public JsonElement Last => Answer is { ValueKind: JsonValueKind.Array } a && a.GetArrayLength() > 0 ? a[a.GetArrayLength() - 1] : default;
}

/// <summary>
/// Turns the text a post returned into an outcome, with no side effects: recognises failure
/// texts, removes the framing, deciphers, parses, and reads "RESULT" of the last element.
/// </summary>
public static class AnswerClassifier
{
    public const string Maintenance = "GM_SERVER_MAINTAINANCE";
    public const string NewVersion = "NEW_VERSION_GAME";
    public const string ServerState = "SE";

    public static AnswerOutcome Classify(string text, CS_Crypto crypto)
    {
        text ??= string.Empty;
        if (text == DKHttpPost.ConnectFail)
        {
            return new(AnswerKind.ConnectFail);
        }

        if (FailureTexts.IsFailureText(text))
        {
            return new(AnswerKind.FailureText, Row: FailureTexts.Match(text));
        }

        var cipherText = EnvelopeCodec.UnwrapAnswer(text);
        if (cipherText is null)
        {
            return new(AnswerKind.Undecipherable, Detail: "answer too short for its framing");
        }

        string plain;
        try
        {
            plain = crypto.decrypt(cipherText);
        }
        catch (Exception e) when (e is FormatException or System.Security.Cryptography.CryptographicException or ArgumentException)
        {
            return new(AnswerKind.Undecipherable, Detail: e.GetType().Name + ": " + e.Message);
        }

        JsonElement answer;
        try
        {
            answer = JsonSerializer.Deserialize<JsonElement>(plain);
        }
        catch (JsonException e)
        {
            return new(AnswerKind.NotAnAnswer, Detail: "not JSON: " + e.Message);
        }

        if (answer.ValueKind != JsonValueKind.Array || answer.GetArrayLength() == 0 ||
            answer[answer.GetArrayLength() - 1].ValueKind != JsonValueKind.Object)
        {
            return new(AnswerKind.NotAnAnswer, answer, Detail: "no result object as the last element");
        }

        var last = answer[answer.GetArrayLength() - 1];
        var result = JsonText.Text(last, "RESULT");
        return result switch
        {
            Maintenance => new(AnswerKind.Maintenance, answer, MaintenanceSeconds: JsonText.Long(last, "scd")),
            NewVersion => new(AnswerKind.NewVersion, answer),
            ServerState => new(AnswerKind.ServerState, answer),
            _ => new(ReadResult(result) ? AnswerKind.Success : AnswerKind.Refused, answer),
        };
    }

    /// <summary>"true"/"false" in any letter case; any other non-empty text is true; empty is false.</summary>
    public static bool ReadResult(string result)
    {
        if (string.Equals(result, "false", StringComparison.OrdinalIgnoreCase))
        {
            return false;
        }

        return result.Length > 0;
    }
}
