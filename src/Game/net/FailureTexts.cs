namespace Game.Net;

public enum FailureNotice
{
    ErrorDialog,
    ErrorDialogWithCommunityLink,
    Toast,
}

/// <summary>One way a failure text is shown: the phrase that picks it, how, and the text-table field.</summary>
public sealed record FailureRow(string? Phrase, FailureNotice Notice, string TextField)
{
    /// <summary>Seconds a toast row stays up.</summary>
    public const float ToastSeconds = 2f;
}

/// <summary>
/// Failure texts from the transport or the server ("SERVER_ERROR…", "MARLIN3D_ERROR…") and the
/// message each gets. Rows are tried in order, so the more specific phrases come first.
/// </summary>
public static class FailureTexts
{
    public const string ServerErrorMark = "SERVER_ERROR";
    public const string EngineErrorMark = "MARLIN3D_ERROR";

    public static readonly IReadOnlyList<FailureRow> Rows =
    [
        new("Connect failed : Too many connections", FailureNotice.ErrorDialog, "MESSAGE_SERVER_TOO_MANY_CONNECTION"),
        new("Can't connect to MySQL server", FailureNotice.ErrorDialogWithCommunityLink, "MESSAGE_SERVER_DB_CONNECTION_FAIL"),
        new("Connect failed", FailureNotice.ErrorDialog, "MESSAGE_SERVER_CONNECTION_FAIL"),
        new("Could not resolve host", FailureNotice.ErrorDialog, "MESSAGE_INTERNET_CONNECTION_ERROR"),
        new("504 Gateway Time-out", FailureNotice.ErrorDialogWithCommunityLink, "MESSAGE_NETWORK_501_GATEWAY_TIMEOUT"),
        new("couldn't connect to host", FailureNotice.ErrorDialogWithCommunityLink, "MESSAGE_HOST_ERROR"),
        new("SERVER_ERROR500", FailureNotice.ErrorDialog, "MESSAGE_INTERNAL_SERVER_ERROR"),
        new("SERVER_ERROR", FailureNotice.Toast, "NETWORK_DEALIED"),
        new(null, FailureNotice.ErrorDialog, "MESSAGE_NETWORK_UNKNOWN_ERROR"),
    ];

    public static bool IsFailureText(string text) =>
        text.Contains(EngineErrorMark, StringComparison.Ordinal) || text.Contains(ServerErrorMark, StringComparison.Ordinal);

    public static FailureRow Match(string text) =>
        Rows.First(r => r.Phrase is null || text.Contains(r.Phrase, StringComparison.Ordinal));

    /// <summary>The message of a row; the catch-all row shows the whole received text after its own.</summary>
    public static string Message(FailureRow row, string received) =>
        row.Phrase is null ? NetTexts.Get(row.TextField) + received : NetTexts.Get(row.TextField);
}
