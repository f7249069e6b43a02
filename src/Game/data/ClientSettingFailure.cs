namespace Game.Data;

/// <summary>
/// A client-setting object that cannot be applied further: the reading stops at the key named
/// here and everything read before it stays applied.
/// </summary>
public sealed class ClientSettingFailure : Exception
{
    public ClientSettingFailure(string? key, string reason)
        : base(key is null ? reason : $"{key}: {reason}")
    {
        Key = key;
        Reason = reason;
    }

    /// <summary>The key (or step) at which the reading stopped; none when the object itself is unusable.</summary>
    public string? Key { get; }

    public string Reason { get; }
}
