using Game.Data;

namespace Game.Net;

/// <summary>
/// Builds, off the main thread and while the login screen waits, the tables the first login
/// answer is read with (the client-setting keys, the user record's members), which would otherwise
/// be built the first time that answer arrives. They are thread-safe lazies: a reader that comes
/// first builds them itself, and a table that fails to build fails the same way for its reader.
/// </summary>
public static class LoginWarmUp
{
    public static Task Begin() => Task.Run(Build);

    private static void Build()
    {
        try
        {
            _ = ClientSettingTable.Keys.Count;
            _ = UserRecordMembers.Distinct.Count;
        }
#pragma warning disable CA1031 // The reader meets the same failure where it reads; here it is only told.
        catch (Exception e)
#pragma warning restore CA1031
        {
            Log.Error($"[LoginWarmUp] -> Begin : {e.GetType().Name}: {e.Message}");
        }
    }
}
