namespace Game.Platform;

/// <summary>
/// Analytics, kept local: screen views and events go to the platform log and nowhere else.
/// The service is ready from the start, so nothing is dropped for being early.
/// </summary>
public static class DKFirebase
{
    public const string ScreenPrefix = "SCREEN_";

    /// <summary>Reports a screen view; the name is reported as "SCREEN_" + name.</summary>
    public static void LogScreenHit(string name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return;
        }

        Log.Info($"[DKFirebase] -> LogScreenHit : {ScreenPrefix}{name}");
    }

    /// <summary>Reports an event of that name.</summary>
    public static void LogEvent(string NAME)
    {
        if (string.IsNullOrEmpty(NAME))
        {
            return;
        }

        Log.Info($"[DKFirebase] -> LogEvent : {NAME}");
    }
}
