using System.Security.Cryptography;
using System.Text;

namespace LocalServer;

/// <summary>
/// The login keys the server issued, by user number, with the server second up to which the
/// session's play time has been reported. A new login replaces the old key.
/// </summary>
public sealed class SessionTable
{
    private readonly Dictionary<int, string> keys = new();
    private readonly Dictionary<int, long> reportedUntil = new();
    private readonly object gate = new();
    private readonly Func<long> clock;

    public SessionTable()
        : this(() => DateTimeOffset.UtcNow.ToUnixTimeSeconds())
    {
    }

    /// <param name="clock">Server time in whole seconds since 1970-01-01 (UTC).</param>
    public SessionTable(Func<long> clock)
    {
        this.clock = clock;
    }

    /// <summary>A fresh random key for the user, from the cryptographic source; play time counts from now.</summary>
    public string Issue(int userNo)
    {
        var key = RandomNumberGenerator.GetHexString(32, lowercase: true);
        var now = clock();
        lock (gate)
        {
            keys[userNo] = key;
            reportedUntil[userNo] = now;
        }

        return key;
    }

    public void Revoke(int userNo)
    {
        lock (gate)
        {
            keys.Remove(userNo);
            reportedUntil.Remove(userNo);
        }
    }

    /// <summary>Ends every session (the accounts they belonged to are gone).</summary>
    public void RevokeAll()
    {
        lock (gate)
        {
            keys.Clear();
            reportedUntil.Clear();
        }
    }

    /// <summary>
    /// Accepts a play-time report of <paramref name="seconds"/>: no more than the wall time since the
    /// session's previous report (or its login) counts. Returns the seconds that count; 0 without a session.
    /// </summary>
    public long TakePlayTime(int userNo, long seconds)
    {
        var now = clock();
        lock (gate)
        {
            if (!reportedUntil.TryGetValue(userNo, out var since))
            {
                return 0;
            }

            reportedUntil[userNo] = Math.Max(since, now);
            return Math.Clamp(seconds, 0, Math.Max(0, now - since));
        }
    }

    /// <summary>Whether a key was issued to <paramref name="userNo"/> in this run.</summary>
    public bool HasSession(int userNo)
    {
        lock (gate)
        {
            return keys.ContainsKey(userNo);
        }
    }

    /// <summary>Whether <paramref name="loginKey"/> is the key issued to <paramref name="userNo"/>.</summary>
    public bool IsValid(int userNo, string loginKey)
    {
        string? issued;
        lock (gate)
        {
            keys.TryGetValue(userNo, out issued);
        }

        return issued is not null && loginKey is not null &&
               CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(issued), Encoding.UTF8.GetBytes(loginKey));
    }
}
