namespace Game.Battle;

/// <summary>The battle's diagnostic lines, written only while the platform's log switch is on.</summary>
public static class BattleLog
{
    public static void Write(string message)
    {
        if (CS_OS_Support.LOG)
        {
            Log.Info(message);
        }
    }

    public static void Warning(string message)
    {
        if (CS_OS_Support.LOG)
        {
            Log.Warning(message);
        }
    }

    /// <summary>Lines of the action-script trace, written only while its own switch is on.</summary>
    public static void Script(string message)
    {
        if (CS_OS_Support.LOG_AADT)
        {
            Log.Warning(message);
        }
    }
}
