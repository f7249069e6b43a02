namespace LocalServer;

/// <summary>What a login id (e-mail address, guest id or platform id) may be: 1 to 254 characters, no control characters.</summary>
internal static class LoginIdRules
{
    /// <summary>The longest e-mail address that mail systems carry.</summary>
    public const int MaxLength = 254;

    public static bool IsValid(string? loginId) =>
        !string.IsNullOrEmpty(loginId) && loginId.Length <= MaxLength && !loginId.Any(char.IsControl);
}
