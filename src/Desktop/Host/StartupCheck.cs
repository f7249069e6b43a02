using Engine.Diagnostics;
using Engine.Scene;
using Engine.Storage;
using Game.Platform;
using Game.Text;
using LocalServer;

namespace Desktop.Host;

/// <summary>What the host checks before it starts the game: the build settings and the player database must be usable.</summary>
internal static class StartupCheck
{
    public const int ExitCode = BuildSettingsCheck.ExitCode;

    /// <summary>The line that names the file and what is wrong with it, or null when the game can start.</summary>
    public static string? Failure()
    {
        var failure = BuildSettingsCheck.Failure();
        if (failure is not null)
        {
            Log.Error("[StartupCheck] -> Failure : " + failure);
            Console.Error.WriteLine(failure);
        }

        return failure;
    }

    /// <summary>
    /// Points the game at its server; a player database that cannot be used gives no connection
    /// and the line that says why, in the player's language.
    /// </summary>
    public static (GameServerConnection? Connection, string? Failure) OpenServer(string? serverAddress, bool veteranAccounts, LocalServerLaunch? listening = null)
    {
        try
        {
            return (GameServerConnection.Open(serverAddress, veteranAccounts, listening), null);
        }
        catch (PlayerStoreStartException e)
        {
            return (null, Refused(e, "OpenServer"));
        }
    }

    /// <summary>
    /// The lock file that keeps the window's own settings store (see <see cref="KeyValueStore"/>)
    /// to one window; the player database has <see cref="DataFolderLock.FileName"/>.
    /// </summary>
    public const string SettingsLockFileName = "window-settings.lock";

    /// <summary>
    /// Makes what this window writes in the data folder its own (see <see cref="DataFolderLock"/>):
    /// its settings store always, and the player database when it runs the bundled server. A
    /// window that talks to another server leaves the database to it, so it starts beside the
    /// standalone server on the same folder. A part another game or server owns, or a folder that
    /// cannot be used, gives no lock and the line that says why.
    /// </summary>
    public static (IDisposable? Lock, string? Failure) ClaimDataFolder(bool bundledServer)
    {
        DataFolderLock? database = null;
        try
        {
            database = bundledServer ? DataFolderLock.Take(DataFolder.Path) : null;
            var settings = DataFolderLock.Take(DataFolder.Path, SettingsLockFileName);
            return (new FolderLocks(database, settings), null);
        }
        catch (PlayerStoreStartException e)
        {
            database?.Dispose();
            return (null, Refused(e, "ClaimDataFolder"));
        }
    }

    private static string Refused(PlayerStoreStartException e, string step)
    {
        var failure = FailureText(e);
        Log.Error($"[StartupCheck] -> {step} : {e.Message}");
        Console.Error.WriteLine(failure);
        return failure;
    }

    public static string FailureText(PlayerStoreStartException e)
    {
        var td = TD.Ins;
        var text = e.Fault switch
        {
            StoreStartFault.NewerVersion => td.LOCAL_DATA_NEWER_VERSION,
            StoreStartFault.PathIsFolder => td.LOCAL_DATA_PATH_IS_FOLDER,
            StoreStartFault.DiskFull => td.LOCAL_DATA_DISK_FULL,
            StoreStartFault.InUse => td.LOCAL_DATA_IN_USE,
            StoreStartFault.FolderUnusable => null,
            _ => td.LOCAL_DATA_CANNOT_OPEN,
        };
        if (text is null)
        {
            // The folder itself: the standalone server's own line, which names the folder and what the system said.
            return e.Message;
        }

        // The file goes last, where no language's word order has to make room for it.
        return e.Fault == StoreStartFault.CannotOpen ? $"{text} {e.FilePath} ({e.Detail})" : $"{text} {e.FilePath}";
    }

    public static void Register(World world, string? failure)
    {
        if (failure is not null)
        {
            StartupFailureScene.Register(world, failure);
        }
    }

    // The window's locks, given up together when it ends.
    private sealed class FolderLocks(DataFolderLock? database, DataFolderLock settings) : IDisposable
    {
        public void Dispose()
        {
            settings.Dispose();
            database?.Dispose();
        }
    }
}
