using System.Globalization;

namespace LocalServer;

/// <summary>
/// What a login id (e-mail address, guest id or platform id) may be: 1 to 254 characters, no
/// control characters, no line or paragraph separators and no invisible direction or width marks
/// (they make two ids look alike or reorder the text around them).
/// </summary>
internal static class LoginIdRules
{
    /// <summary>The longest e-mail address that mail systems carry.</summary>
    public const int MaxLength = 254;

    public static bool IsValid(string? loginId) =>
        !string.IsNullOrEmpty(loginId) && loginId.Length <= MaxLength && !loginId.Any(IsRefused);

    /// <summary>
    /// Control characters, the separators and the direction marks, embeddings, overrides and
    /// isolates and the byte-order mark. The zero-width joiners (U+200C, U+200D) stay allowed:
    /// scripts and emoji need them.
    /// </summary>
    public static bool IsRefused(char c) =>
        char.IsControl(c)
        || char.GetUnicodeCategory(c) is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
        || c is >= '\u200E' and <= '\u200F' or >= '\u202A' and <= '\u202E' or >= '\u2066' and <= '\u2069' or '\uFEFF';
}
