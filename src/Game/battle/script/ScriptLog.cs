namespace Game.Battle;

/// <summary>
/// The diagnostic switches of the script engine: the platform-support flags for the general debug
/// log, add-on runs and the script test log.
/// </summary>
public static class ScriptLog
{
    /// <summary>General debug log of the engine.</summary>
    public static bool LOG
    {
        get => CS_OS_Support.LOG;
        set => CS_OS_Support.LOG = value;
    }

    /// <summary>One line per run of a resolved add-on.</summary>
    public static bool LOG_AADT
    {
        get => CS_OS_Support.LOG_AADT;
        set => CS_OS_Support.LOG_AADT = value;
    }

    /// <summary>Gates the script statement that writes test lines.</summary>
    public static bool LOG_AADT_TEST
    {
        get => CS_OS_Support.LOG_AADT_TEST;
        set => CS_OS_Support.LOG_AADT_TEST = value;
    }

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
