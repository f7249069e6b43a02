using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace LocalServer;

/// <summary>
/// Another process holding the database's write lock (a tool with a transaction open): a request
/// waits for it before it enters the request gate, each on its own and for a few seconds at most,
/// instead of one after the other behind the gate.
/// </summary>
public sealed partial class PlayerStore
{
    /// <summary>How long a request waits for another process's lock before it is refused.</summary>
    public static readonly TimeSpan LockPatience = TimeSpan.FromSeconds(5);

    private readonly SemaphoreSlim probeTurn = new(1, 1);
    private SqliteConnection? probe;

    /// <summary>
    /// Waits, without the request gate, until the database's write lock can be taken; false when
    /// it could not within <paramref name="patience"/>.
    /// </summary>
    public async Task<bool> WaitUntilWritableAsync(TimeSpan patience)
    {
        var waited = Stopwatch.StartNew();
        if (!await probeTurn.WaitAsync(patience).ConfigureAwait(false))
        {
            return false;
        }

        try
        {
            return Probe(patience - waited.Elapsed);
        }
        finally
        {
            probeTurn.Release();
        }
    }

    // Takes the write lock and gives it back at once, waiting for it at most the time left.
    private bool Probe(TimeSpan left)
    {
        probe ??= OpenProbe(FilePath);
        using var command = probe.CreateCommand();

        // SQLite's own wait retries within milliseconds (a commit of this server ends soon); the
        // command's timeout only ends the wait once SQLite gave up.
        var waitMs = Math.Max(1, (int)left.TotalMilliseconds).ToString(System.Globalization.CultureInfo.InvariantCulture);
        command.CommandText = $"PRAGMA busy_timeout = {waitMs}; BEGIN IMMEDIATE; ROLLBACK;";
        command.CommandTimeout = 1;
        try
        {
            command.ExecuteNonQuery();
            return true;
        }
        catch (SqliteException e) when (IsLocked(e))
        {
            return false;
        }
    }

    private static SqliteConnection OpenProbe(string path)
    {
        var opened = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWrite, Pooling = false }.ToString());
        opened.Open();
        return opened;
    }

    private void DropProbe()
    {
        probeTurn.Wait();
        try
        {
            probe?.Dispose();
            probe = null;
        }
        finally
        {
            probeTurn.Release();
        }
    }
}
