using Engine.Diagnostics;

namespace LocalServer;

/// <summary>
/// The request gate: handlers change shared player data one at a time. Waiting requests do not
/// hold a thread. Slow work that touches
/// no player data (password hashing) runs with the gate opened, so that one login cannot hold back
/// every other player's answer.
/// </summary>
public sealed partial class LocalGameServer
{
    private readonly SemaphoreSlim gate = new(1, 1);

    /// <summary>The managed thread running a handler behind the gate; 0 when none is.</summary>
    private int gateHolder;

    /// <summary>Seam for tests: called on the hashing thread with the gate open, before a password is checked.</summary>
    internal Action? BeforePasswordCheckForTests { get; set; }

    /// <summary>
    /// Runs <paramref name="work"/> with the gate open when called from a handler (directly
    /// otherwise). Other requests may change the player data meanwhile: what the handler
    /// decided on before the call must be checked again after it.
    /// </summary>
    public T OutsideGate<T>(Func<T> work)
    {
        ArgumentNullException.ThrowIfNull(work);
        if (gateHolder != Environment.CurrentManagedThreadId)
        {
            return work();
        }

        Leave();
        try
        {
            return work();
        }
        finally
        {
            gate.Wait();
            Enter();
        }
    }

    /// <summary>Whether <paramref name="password"/> matches <paramref name="hash"/>, checked with the gate open.</summary>
    public bool PasswordMatches(PasswordHash? hash, string password) =>
        hash is not null && OutsideGate(() =>
        {
            BeforePasswordCheckForTests?.Invoke();
            return hash.Matches(password);
        });

    /// <summary>A salted hash of <paramref name="password"/>, made with the gate open.</summary>
    public PasswordHash HashPassword(string password) => OutsideGate(() => PasswordHash.Create(password));

    /// <param name="userNo">The logged-in player the request speaks for; 0 when it needs no login.</param>
    private async Task<T> UnderGate<T>(Func<T> work, int userNo = 0)
    {
        // Another process's lock is waited for here, where no other request waits behind it, and
        // each request's wait ends by the same deadline from its arrival, wherever it waits.
        var deadline = PlayerStore.LockDeadline();
        if (!await Players.WaitUntilWritableAsync(deadline).ConfigureAwait(false))
        {
            throw new StoreLockedException(Players.FilePath, null);
        }

        await gate.WaitAsync().ConfigureAwait(false);
        Enter();
        try
        {
            if (!Players.FileStillThere())
            {
                throw new StoreMissingException(Players.FilePath);
            }

            if (!Players.WritableBy(deadline))
            {
                throw new StoreLockedException(Players.FilePath, null);
            }

            if (userNo != 0 && !Players.RowStillStored(userNo))
            {
                Sessions.Revoke(userNo);
                throw new PlayerGoneException();
            }

            return work();
        }
        catch (Exception e) when (PlayerStore.IsLocked(e))
        {
            throw new StoreLockedException(Players.FilePath, e);
        }
        catch (Exception e) when (PlayerStore.IsDamage(e))
        {
            // As at start: the damaged database is kept aside and the server goes on with a new
            // one; the sessions of the accounts it held end, and the computer-run players return.
            Log.Error($"[LocalGameServer] -> UnderGate : player database damaged while serving ({e.Message})");
            Players.KeepAsideWhileServing(e);
            Sessions.RevokeAll();
            Standings.Clear();
            LocalServer.ComputerPlayers.ComputerPlayerSeeding.SeedMissing(this);
            FillStandings();
            throw new StoreKeptAsideException(e);
        }
        finally
        {
            Players.EndRequest();
            Players.EndLockDeadline();
            Leave();
        }
    }

    /// <summary>The request met a damaged database, which was kept aside; it is refused, the next ones are served.</summary>
    private sealed class StoreKeptAsideException(Exception damage) : Exception("the player database was kept aside", damage);

    /// <summary>The logged-in player's row was removed by another tool: refused as a login to an unknown account is.</summary>
    private sealed class PlayerGoneException() : Exception("the player's row is no longer stored");

    /// <summary>The database file was removed while the server ran: every request is answered 503.</summary>
    internal sealed class StoreMissingException(string path)
        : Exception($"the player database {path} is gone; the request was refused");

    /// <summary>Another process held the database's write lock too long: the request is answered 503 with this line.</summary>
    internal sealed class StoreLockedException(string path, Exception? inner)
        : Exception($"the player database {path} is locked by another process; the request was refused", inner);

    private void Enter() => gateHolder = Environment.CurrentManagedThreadId;

    private void Leave()
    {
        gateHolder = 0;
        gate.Release();
    }
}
