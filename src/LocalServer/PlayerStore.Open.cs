using Engine.Diagnostics;
using Engine.Storage;
using Microsoft.Data.Sqlite;

namespace LocalServer;

/// <summary>
/// Opening the database: owner-only, write-ahead journal, schema steps; a file that is no database
/// or a damaged one is kept aside, and any other failure becomes one <see cref="PlayerStoreStartException"/>.
/// </summary>
public sealed partial class PlayerStore
{
    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SqliteCorrupt = 11;
    private const int SqliteFull = 13;
    private const int SqliteNotADatabase = 26;

    /// <summary>Seam for tests: a fault to raise where the database is first written (a full disk).</summary>
    internal static Func<string, Exception?>? StartFaultForTests { get; set; }

    /// <summary>Whether SQLite reports the database as locked by another connection.</summary>
    public static bool IsLocked(Exception e) => e is SqliteException { SqliteErrorCode: SqliteBusy or SqliteLocked };

    /// <summary>Whether SQLite reports the file itself as damaged or as no database.</summary>
    public static bool IsDamage(Exception e) => e is SqliteException { SqliteErrorCode: SqliteCorrupt or SqliteNotADatabase };

    private SqliteConnection Open(string path)
    {
        if (Directory.Exists(path))
        {
            throw new PlayerStoreStartException(StoreStartFault.PathIsFolder, path, "a folder");
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        CreateOwnerOnly(path);
        try
        {
            return Connect(path);
        }
        catch (SqliteException e) when (IsDamage(e))
        {
            // Kept for inspection, and the server starts with a new one rather than failing every request.
            KeepAside(path, e);
            CreateOwnerOnly(path);
            return Connect(path);
        }
    }

    /// <summary>
    /// Takes the path of a start for a database SQLite found damaged while serving: kept aside
    /// with a notice, and a new one opened. What was read from the old one is forgotten; the
    /// numbers go on from where they were, so none is handed out twice.
    /// </summary>
    public void KeepAsideWhileServing(Exception damage)
    {
        DropProbe();
        connection.Dispose();
        KeepAside(FilePath, damage);
        CreateOwnerOnly(FilePath);
        connection = Connect(FilePath);
        loaded.Clear();
        handedOut.Clear();
        unusable.Clear();
        computerRun = null;
        worldChanges.Clear();
        foreach (var document in documents.Values)
        {
            document.Stored = null;
        }

        countersChanged = true;
    }

    /// <summary>Whether <paramref name="e"/> is the database or the disk failing (a full disk, no rights), not a fault of the code.</summary>
    public static bool IsStoreFault(Exception e) => e is SqliteException or IOException or UnauthorizedAccessException;

    /// <summary>A failure of the start's first writes after the store opened (the first seeding) as the start's one line.</summary>
    public PlayerStoreStartException AsStartFailure(Exception e) => StartFailure(e, FilePath);

    /// <summary>Any start failure as the one line that says what is wrong with which file.</summary>
    private static PlayerStoreStartException StartFailure(Exception e, string path) => e switch
    {
        PlayerStoreStartException known => known,
        _ when Directory.Exists(path) => new PlayerStoreStartException(StoreStartFault.PathIsFolder, path, "a folder", e),
        SqliteException { SqliteErrorCode: SqliteFull } => new PlayerStoreStartException(StoreStartFault.DiskFull, path, e.Message, e),
        IOException { HResult: 28 or unchecked((int)0x80070070) or unchecked((int)0x80070027) } =>
            new PlayerStoreStartException(StoreStartFault.DiskFull, path, e.Message, e),
        SqliteException sqlite => new PlayerStoreStartException(StoreStartFault.CannotOpen, path, sqlite.Message, e),
        _ => new PlayerStoreStartException(StoreStartFault.CannotOpen, path, e.Message, e),
    };

    // The journal goes with the file: it may hold committed changes the file does not have yet.
    // Each damaged copy keeps a name of its own, so a second damage never replaces the first copy.
    private void KeepAside(string path, Exception e)
    {
        SqliteConnection.ClearAllPools();
        string[] journals = ["-wal", "-shm"];
        var aside = KeptAside.FreeName(path, DamagedSuffix, journals);
        File.Move(path, aside, overwrite: false);
        foreach (var journal in journals)
        {
            if (File.Exists(path + journal))
            {
                File.Move(path + journal, aside + journal, overwrite: false);
            }
        }

        var line = $"The player database {path} was damaged ({(e as SqliteException)?.SqliteErrorCode}); it was moved to {aside} and a new one was started.";
        Log.Error("[PlayerStore] -> Open : " + line);
        AddNotice(new StoreNotice(StoreNoticeKind.DatabaseKeptAside, aside, line));
    }

    private static SqliteConnection Connect(string path)
    {
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
            // Another process's lock is waited for before the request gate (see WaitUntilWritableAsync);
            // a lock taken again in between costs a request its deadline, and this at most beyond it.
            DefaultTimeout = 1,
        };
        var opened = new SqliteConnection(builder.ToString());
        try
        {
            if (StartFaultForTests?.Invoke(path) is { } fault)
            {
                throw fault;
            }

            opened.Open();
            using (var command = opened.CreateCommand())
            {
                // The journal and shared-memory files take the database file's owner-only mode.
                command.CommandText = "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA busy_timeout = 1000;";
                command.ExecuteNonQuery();

                // Damage in pages that opening does not read would otherwise surface in the middle of a request.
                command.CommandText = "PRAGMA quick_check(1)";
                if (command.ExecuteScalar() is string check && check != "ok")
                {
                    throw new SqliteException("quick check: " + check, SqliteCorrupt);
                }
            }

            SchemaSteps.Apply(opened);
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    // An empty file is an empty database; creating it ourselves fixes its mode before SQLite writes to it.
    private static void CreateOwnerOnly(string path)
    {
        if (File.Exists(path))
        {
            return;
        }

        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using (new FileStream(path, options))
        {
        }
    }
}
