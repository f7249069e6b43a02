namespace Game.Platform;

public partial class CS_OS_Support
{
    private static bool log;
    private static bool logServer;
    private static bool logNative;
    private static bool logAadt;
    private static bool logAadtTest;

    /// <summary>The general debug-log flag; off by default.</summary>
    /// <remarks>
    /// The platform log writes while any of the debug flags is set, so that a flag turned on
    /// alone shows its lines. Code whose lines belong to one flag only checks that flag.
    /// </remarks>
    public static bool LOG
    {
        get => log;
        set => SetFlag(ref log, value);
    }

    /// <summary>Diagnostic lines of the server road.</summary>
    public static bool LOG_SERVER
    {
        get => logServer;
        set => SetFlag(ref logServer, value);
    }

    /// <summary>Diagnostic lines of the component life cycle.</summary>
    public static bool LOG_NATIVE
    {
        get => logNative;
        set => SetFlag(ref logNative, value);
    }

    /// <summary>One line for every run of a script add-on, and the skill event traces.</summary>
    public static bool LOG_AADT
    {
        get => logAadt;
        set => SetFlag(ref logAadt, value);
    }

    /// <summary>Gates the script statement "Debug.Log".</summary>
    public static bool LOG_AADT_TEST
    {
        get => logAadtTest;
        set => SetFlag(ref logAadtTest, value);
    }

    private static void SetFlag(ref bool flag, bool value)
    {
        flag = value;
        Log.Enabled = log || logServer || logNative || logAadt || logAadtTest;
    }
}
