namespace Game.Net;

/// <summary>What a refusal does besides its dialog.</summary>
public enum ErrorEffect
{
    None,

    /// <summary>The game is shut down at once (saves the settings store first).</summary>
    CloseGame,

    /// <summary>The login screen opens its registration form.</summary>
    OpenRegistration,

    /// <summary>The main menu switches to its guild home.</summary>
    GuildHome,

    /// <summary>The double bonus of the gem pack in <see cref="ErrorRow.EffectArg"/> is cleared.</summary>
    ClearDoubleGem,
}

/// <summary>How a row's text is chosen when it is not a fixed text-table field.</summary>
public enum ErrorTextRule
{
    Field,
    Literal,
    ByLoginType,
    ByPublisherType,
    BlockMessage,
}

/// <summary>
/// One server refusal code: the text-table fields of its title and text, how the text is chosen,
/// a suffix, the action returned to the caller and the row's side effect.
/// </summary>
public sealed record ErrorRow(
    string Code,
    string TitleField,
    string Text,
    ErrorTextRule Rule = ErrorTextRule.Field,
    string Suffix = "",
    string Action = "",
    ErrorEffect Effect = ErrorEffect.None,
    int EffectArg = 0);

/// <summary>The three texts a refusal is shown with, and the side effect its row asks for.</summary>
public sealed record ErrorText(string Title, string Text, string Action, ErrorEffect Effect = ErrorEffect.None, int EffectArg = 0)
{
    public string[] ToArray() => [Title, Text, Action];
}

/// <summary>
/// The client's vocabulary of server refusals: error code → title, text, action. Codes are exact,
/// case-sensitive texts; any other code gets the default row (the code itself as the text).
/// </summary>
public static partial class ErrorCodeTable
{
    public const string ACTION_GAME_EXIT = "GAME_EXIT";
    public const string ErrorCodeSuffix = "\nERROR CODE : ";

    private static readonly Dictionary<string, ErrorRow> ByCode = BuildRows().ToDictionary(r => r.Code, StringComparer.Ordinal);

    public static IReadOnlyCollection<ErrorRow> Rows => ByCode.Values;

    public static bool TryGetRow(string code, out ErrorRow row) => ByCode.TryGetValue(code, out row!);

    /// <summary>
    /// The title, text and action for a refusal code. <paramref name="blockMessage"/> is the
    /// answer's "bm"; the login and publisher type names pick the text of the rows that depend on them.
    /// </summary>
    public static ErrorText Resolve(string code, string blockMessage, string loginType, string publisherType)
    {
        code ??= string.Empty;
        var title = NetTexts.Get(NetTexts.TITLE_ERROR);
        var text = code;
        var action = string.Empty;
        var effect = ErrorEffect.None;
        var arg = 0;
        if (ByCode.TryGetValue(code, out var row))
        {
            title = NetTexts.Get(row.TitleField);
            text = RowText(row, code, blockMessage, loginType, publisherType) + row.Suffix;
            action = row.Action;
            effect = row.Effect;
            arg = row.EffectArg;
        }

        return new ErrorText(title, text + ErrorCodeSuffix + code, action, effect, arg);
    }

    private static string RowText(ErrorRow row, string code, string blockMessage, string loginType, string publisherType) => row.Rule switch
    {
        ErrorTextRule.Literal => row.Text,
        ErrorTextRule.BlockMessage => blockMessage,
        ErrorTextRule.ByLoginType => loginType switch
        {
            "GOOGLE" => NetTexts.Get("ERROR_ACCOUNT_BINDING_ALREADY_BINDED_GOOGLE"),
            "FACEBOOK" => NetTexts.Get("ERROR_ACCOUNT_BINDING_ALREADY_BINDED_FACEBOOK"),
            "GAMECENTER" => NetTexts.Get("ERROR_ACCOUNT_BINDING_ALREADY_BINDED_GAMECENTER"),
            _ => code,
        },
        ErrorTextRule.ByPublisherType => publisherType is "DEV" or "HARROWBY" or "BRINDLE"
            ? NetTexts.Get("ERROR_SUBMIT_ID_NOT_EXIST_NEED_REGISTER")
            : NetTexts.Get("ERROR_SUBMIT_ID_NOT_EXIST"),
        _ => NetTexts.Get(row.Text),
    };
}
