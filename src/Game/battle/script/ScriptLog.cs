namespace Game.Battle;

/// <summary>
/// The diagnostic switches of the script engine. They mirror the platform-support flags (general
/// debug log, add-on runs, the script test log) until the platform class exists; the platform log
/// itself must also be enabled for anything to be written.
/// </summary>
public static class ScriptLog
{
    /// <summary>General debug log of the engine.</summary>
    public static bool LOG { get; set; }

    /// <summary>One line per run of a resolved add-on.</summary>
    public static bool LOG_AADT { get; set; }

    /// <summary>Gates the script statement that writes test lines.</summary>
    public static bool LOG_AADT_TEST { get; set; }

    public static void Error(string message)
    {
        if (LOG)
        {
            Log.Error(message);
        }
    }

    public static void Warning(string message)
    {
        if (LOG)
        {
            Log.Warning(message);
        }
    }

    public static void Info(string message)
    {
        if (LOG)
        {
            Log.Info(message);
        }
    }
}
