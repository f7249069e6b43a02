namespace Game.Net;

/// <summary>
/// The server road's texts come from the text table by field name. Until the text table is
/// linked (<see cref="Lookup"/> absent, or it has no such field) the field name itself is shown,
/// so a missing text is visible rather than silently blank.
/// </summary>
public static class NetTexts
{
    public const string TITLE_SERVER = "TITLE_SERVER";
    public const string TITLE_SERVER_MAINTAINANCE = "TITLE_SERVER_MAINTAINANCE";
    public const string SERVER_MAINTAINANCE_REST_OF_TIME = "SERVER_MAINTAINANCE_REST_OF_TIME";
    public const string MESSAGE_SERVER_CONNECT_FAIL_NETWORK_NOT_GOOD = "MESSAGE_SERVER_CONNECT_FAIL_NETWORK_NOT_GOOD";
    public const string ERROR_SERVER_DATA_PROCESSING = "ERROR_SERVER_DATA_PROCESSING";
    public const string LOGOUT = "LOGOUT";
    public const string MESSAGE_LOGIN_NEED_LOGIN = "MESSAGE_LOGIN_NEED_LOGIN";
    public const string SERVER_ERROR_OLD_PROCESSED = "SERVER_ERROR_OLD_PROCESSED";
    public const string TITLE_ERROR = "TITLE_ERROR";
    public const string TITLE_ACCOUNT = "TITLE_ACCOUNT";
    public const string MESSAGE_SERVER_PROCESS_ERROR = "MESSAGE_SERVER_PROCESS_ERROR";

    /// <summary>The lookup by field name: the text table unless a test puts its own in place.</summary>
    public static Func<string, string?>? Lookup { get; set; } = TD.GetText;

    public static string Get(string field) => Lookup?.Invoke(field) ?? field;
}
