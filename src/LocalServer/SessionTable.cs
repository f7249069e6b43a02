using System.Security.Cryptography;
using System.Text;

namespace LocalServer;

/// <summary>The login keys the server issued, by user number. A new login replaces the old key.</summary>
public sealed class SessionTable
{
    private readonly Dictionary<int, string> keys = new();
    private readonly object gate = new();

    /// <summary>A fresh random key for the user, from the cryptographic source.</summary>
    public string Issue(int userNo)
    {
        var key = RandomNumberGenerator.GetHexString(32, lowercase: true);
        lock (gate)
        {
            keys[userNo] = key;
        }

        return key;
    }

    public void Revoke(int userNo)
    {
        lock (gate)
        {
            keys.Remove(userNo);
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
