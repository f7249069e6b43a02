using System.Globalization;

namespace Game.Net;

/// <summary>The logged-in user number, kept in memory only as cipher text of the default pair.</summary>
public sealed class DKUserNo
{
    private readonly CS_Crypto crypto = new();

    public string data { get; private set; } = string.Empty;

    public bool HasValue => data.Length > 0;

    public void set(string number) => data = crypto.encrypt(number ?? string.Empty) ?? string.Empty;

    /// <summary>The number as decimal text ("0042" gives "42"). Reading it before one was stored is a caller error.</summary>
    public string get()
    {
        var plain = crypto.decrypt(data);
        if (!int.TryParse(plain, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
        {
            throw new InvalidOperationException("the user number was read before one was stored");
        }

        return number.ToString(CultureInfo.InvariantCulture);
    }
}

/// <summary>The login key the server issued at login; empty before.</summary>
public sealed class DKLoginKey
{
    public string data { get; private set; } = string.Empty;

    public void set(string key) => data = key ?? string.Empty;

    public string get() => data;

    /// <summary>Never the key itself: holders end up in diagnostic lines.</summary>
    public override string ToString() => data.Length == 0 ? "(no login key)" : "(login key set)";
}
