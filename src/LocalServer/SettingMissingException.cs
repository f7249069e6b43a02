namespace LocalServer;

/// <summary>
/// An offer's price (or what it gives) is missing from the client settings, where the screen
/// reads it as 0. The request is refused with <see cref="Refusal"/> and nothing of it is kept.
/// </summary>
public sealed class SettingMissingException(string key)
    : Exception($"the client settings name no price under {key}")
{
    /// <summary>The refusal code; the client's error dialog shows it as its text.</summary>
    public const string Refusal = "price_missing_from_settings";

    public string Key { get; } = key;
}
