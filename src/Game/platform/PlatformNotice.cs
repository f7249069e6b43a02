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

    /// <summary>Tells the player in the shell's toast, and the platform log.</summary>
    public static void Show(string source, string message)
    {
        Log.Info($"[{source}] -> Notice : {message}");
        ToastMessage.Open(message);
    }
}
