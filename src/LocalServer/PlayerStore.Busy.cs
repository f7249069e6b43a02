using System.Diagnostics;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace LocalServer;

/// <summary>
/// Another process holding the database's write lock (a tool with a transaction open): a request
/// waits for it before it enters the request gate, each on its own, until a deadline counted from
/// its own arrival, instead of one after the other behind the gate or behind each other's probes.
/// </summary>
public sealed partial class PlayerStore
{
    /// <summary>How long a request waits for another process's lock before it is refused.</summary>
    public static readonly TimeSpan LockPatience = TimeSpan.FromSeconds(5);

    // One try at the lock: short, so that requests waiting side by side take their turns often
    // and none ends later than its own deadline.
    private static readonly TimeSpan ProbeSlice = TimeSpan.FromMilliseconds(50);

    // The main connection's wait for a lock outside requests (the start's writes, seeding).
    private const int DefaultBusyMilliseconds = 1000;

    private readonly SemaphoreSlim probeTurn = new(1, 1);
    private SqliteConnection? probe;

    /// <summary>The moment (a <see cref="Stopwatch"/> timestamp) a request arriving now stops waiting for the lock.</summary>
    public static long LockDeadline() => Stopwatch.GetTimestamp() + (long)(LockPatience.TotalSeconds * Stopwatch.Frequency);

    /// <summary>
    /// Waits, without the request gate, until the database's write lock can be taken; false when
    /// it could not before <paramref name="deadline"/>.
    /// </summary>
    public async Task<bool> WaitUntilWritableAsync(long deadline)
    {
        while (true)
        {
            var left = Left(deadline);
            if (left <= TimeSpan.Zero || !await probeTurn.WaitAsync(left).ConfigureAwait(false))
            {
                return false;
            }

            bool free;
            try
            {
                probe ??= OpenProbe(FilePath);
                free = TryWriteLock(probe, Min(Left(deadline), ProbeSlice));
            }
            finally
            {
                probeTurn.Release();
            }

            if (free)
            {
                return true;
            }

            // The turn is given to the next waiter meanwhile; no thread is held.
            if (Left(deadline) > TimeSpan.Zero)
            {
                await Task.Delay(Min(Left(deadline), ProbeSlice)).ConfigureAwait(false);
            }
        }
    }

    /// <summary>
    /// Behind the gate, before the request's work: whether the write lock can still be taken by
    /// <paramref name="deadline"/> (another process may have taken it again since the wait), and
    /// the work's own waits for the lock end by then too.
    /// </summary>
    public bool WritableBy(long deadline)
    {
        var writable = TryWriteLock(connection, Max(Left(deadline), TimeSpan.Zero));
        raw.sqlite3_busy_timeout(connection.Handle, Milliseconds(Max(Left(deadline), TimeSpan.FromMilliseconds(1))));
        return writable;
    }

    /// <summary>After the request: the connection waits for a lock as outside requests again.</summary>
    public void EndLockDeadline() => raw.sqlite3_busy_timeout(connection.Handle, DefaultBusyMilliseconds);

    // Takes the write lock and gives it back at once, waiting at most <paramref name="wait"/>.
    // SQLite's own call, not a command: a command retries a busy lock for its whole timeout
    // (a second at least) and may then report a lock it never got.
    private static bool TryWriteLock(SqliteConnection on, TimeSpan wait)
    {
        var handle = on.Handle!;
        raw.sqlite3_busy_timeout(handle, Milliseconds(wait));
        var rc = raw.sqlite3_exec(handle, "BEGIN IMMEDIATE") & 0xFF;
        if (rc is SqliteBusy or SqliteLocked)
        {
            return false;
        }

        if (rc != raw.SQLITE_OK)
        {
            throw new SqliteException(raw.sqlite3_errmsg(handle).utf8_to_string(), rc);
        }

        raw.sqlite3_exec(handle, "ROLLBACK");
        return true;
    }

    private static TimeSpan Left(long deadline) => TimeSpan.FromSeconds((double)(deadline - Stopwatch.GetTimestamp()) / Stopwatch.Frequency);

    private static TimeSpan Min(TimeSpan a, TimeSpan b) => a < b ? a : b;

    private static TimeSpan Max(TimeSpan a, TimeSpan b) => a > b ? a : b;

    private static int Milliseconds(TimeSpan wait) => (int)Math.Clamp(wait.TotalMilliseconds, 0, int.MaxValue);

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
