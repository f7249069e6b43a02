namespace LocalServer;

/// <summary>What a nickname may be: 2 to 12 letters or digits of the English alphabet, no reserved words.</summary>
internal static class NicknameRules
{
    public const int MinLength = 2;
    public const int MaxLength = 12;

    /// <summary>The refusal code for <paramref name="nickname"/>, or null when it may be used.</summary>
    public static string? Check(string nickname)
    {
        if (nickname.Length == 0)
        {
            return "account_submit_nickname_has_empty_string";
        }

        if (nickname.Any(char.IsWhiteSpace))
        {
            return "account_submit_nickname_has_empty_char";
        }

        if (nickname.Any(c => c > 0x7f))
        {
            return "account_submit_nickname_cannot_use_foreign_language";
        }

        if (!nickname.All(char.IsAsciiLetterOrDigit))
        {
            return "account_submit_nickname_has_empty_char";
        }

        if (nickname.Length < MinLength)
        {
            return "account_submit_nickname_need_more_then_2_characters";
        }

        if (nickname.Length > MaxLength)
        {
            return "account_submit_nickname_over_charactor";
        }

        if (nickname.StartsWith("gm", StringComparison.OrdinalIgnoreCase))
        {
            return "account_submit_nickname_cannot_use_gm";
        }

        return nickname.Contains("quillet", StringComparison.OrdinalIgnoreCase) ? "account_submit_nickname_cannot_use_quillet" : null;
    }
}
