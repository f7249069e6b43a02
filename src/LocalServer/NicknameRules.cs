namespace LocalServer;

/// <summary>What a nickname may be: 2 to 12 letters or digits of the English alphabet, no reserved words, no word of the bad-word list.</summary>
internal static class NicknameRules
{
    public const int MinLength = 2;
    public const int MaxLength = 12;
    public const string TooShort = "account_submit_nickname_need_more_then_2_characters";
    // A listed word is refused with the restricted-word row of the error table.
    public const string BadWord = "account_submit_nickname_cannot_use_quillet";

    /// <summary>The refusal code for <paramref name="nickname"/>, or null when it may be used.</summary>
    public static string? Check(string nickname)
    {
        if (nickname.Length == 0)
        {
            return "account_submit_nickname_has_empty_string";
        }

        if (nickname.Any(c => char.IsWhiteSpace(c) || LoginIdRules.IsRefused(c)))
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
            return TooShort;
        }

        if (nickname.Length > MaxLength)
        {
            return "account_submit_nickname_over_charactor";
        }

        if (nickname.StartsWith("gm", StringComparison.OrdinalIgnoreCase))
        {
            return "account_submit_nickname_cannot_use_gm";
        }

        if (nickname.Contains("quillet", StringComparison.OrdinalIgnoreCase))
        {
            return "account_submit_nickname_cannot_use_quillet";
        }

        return Game.Platform.BadWordFilter.Contains(nickname, Game.Platform.BadWordFilter.Checks.WordList, new[] { Game.Platform.BadWordFilter.DefaultSource })
            ? BadWord
            : null;
    }
}
