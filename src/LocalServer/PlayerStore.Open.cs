using Engine.Diagnostics;
using Microsoft.Data.Sqlite;

namespace LocalServer;

/// <summary>Opening the database: owner-only, write-ahead journal, schema steps; a file that is no database is kept aside.</summary>
public sealed partial class PlayerStore
{
    private static SqliteConnection Open(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        CreateOwnerOnly(path);
        try
        {
            return Connect(path);
        }
        catch (SqliteException e) when (e.SqliteErrorCode is 26 or 11)
        {
            // Not a database or a damaged one (SQLITE_NOTADB, SQLITE_CORRUPT): keep it for
            // inspection and start a new one rather than failing every request.
            SqliteConnection.ClearAllPools();
            var aside = path + DamagedSuffix;
            File.Move(path, aside, overwrite: true);
            foreach (var journal in new[] { "-wal", "-shm" })
            {
                File.Delete(path + journal);
            }

            Log.Error($"[PlayerStore] -> Open : unreadable player database moved to {Path.GetFileName(aside)} ({e.SqliteErrorCode})");
            CreateOwnerOnly(path);
            return Connect(path);
        }
    }

    private static SqliteConnection Connect(string path)
    {
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
            DefaultTimeout = 30,
        };
        var opened = new SqliteConnection(builder.ToString());
        try
        {
            opened.Open();
            using (var command = opened.CreateCommand())
            {
                // The journal and shared-memory files take the database file's owner-only mode.
                command.CommandText = "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA busy_timeout = 10000;";
                command.ExecuteNonQuery();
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
