namespace Game.Net;

/// <summary>
/// The switches that gate the server road's diagnostic lines: <see cref="Debug"/> is the general
/// debug-log flag, <see cref="Server"/> the server-log flag. Both are off by default. Lines are
/// written through the engine's log, so they also need its own switch.
/// </summary>
public static class NetLog
{
    public static bool Debug
    {
        get => CS_OS_Support.LOG;
        set => CS_OS_Support.LOG = value;
    }

    public static bool Server
    {
        get => CS_OS_Support.LOG_SERVER;
        set => CS_OS_Support.LOG_SERVER = value;
    }

    public static void Info(bool gate, string message)
    {
        if (gate)
        {
            Log.Info(message);
        }
    }

    public static void Warning(bool gate, string message)
    {
        if (gate)
        {
            Log.Warning(message);
        }
    }
}
