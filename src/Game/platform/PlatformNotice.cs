namespace Game.Platform;

/// <summary>
/// What the platform layer tells the player when a device service does not exist on this
/// platform. The texts move to the text table once it exists; they stay here, one of each, so
/// every button that meets the missing service shows the same words.
/// </summary>
public static class PlatformNotice
{
    public const string SIGN_IN_NOT_AVAILABLE = "Platform sign-in is not available on this device.";
    public const string VIDEO_NOT_AVAILABLE = "Rewarded videos are not available on this device.";
    public const string STORE_NOT_AVAILABLE = "Store purchases are not available on this device.";

    /// <summary>
    /// Shows a short message to the player (the shell's toast). The global object links it;
    /// without it the message only goes to the platform log.
    /// </summary>
    public static Action<string>? ShowToastHook { get; set; }

    public static void Show(string source, string message)
    {
        Log.Info($"[{source}] -> Notice : {message}");
        ShowToastHook?.Invoke(message);
    }
}
