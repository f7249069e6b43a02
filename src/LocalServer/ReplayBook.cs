using System.Security.Cryptography;
using System.Text;

namespace LocalServer;

/// <summary>
/// The granted answers of the player's current login, each with the envelope it answered, so any
/// of them re-posted is answered again and paid once. A new login starts the book again: the
/// earlier login's envelopes are refused by the key check before they reach it. The login is
/// named by a hash of its key, never the key itself.
/// </summary>
public sealed class ReplayBook
{
    /// <summary>Answers kept per login; past it the oldest goes, as a retry only ever follows its own post closely.</summary>
    public const int Cap = Game.Net.CS_ServerAction.RecentSumsKept;

    /// <summary>SHA-256 of the login key the answers were given under.</summary>
    public string LoginTag { get; set; } = string.Empty;

    public List<StoredAnswer> Answers { get; set; } = new();

    /// <summary>The answer kept for this envelope in the login <paramref name="loginTag"/>, or null.</summary>
    public StoredAnswer? Find(string loginTag, string action, string sum, string check) =>
        loginTag == LoginTag ? Answers.FirstOrDefault(a => a.Action == action && a.Sum == sum && a.Check == check) : null;

    public void Keep(string loginTag, StoredAnswer answer)
    {
        if (loginTag != LoginTag)
        {
            (LoginTag, Answers) = (loginTag, new List<StoredAnswer>());
        }

        Answers.Add(answer);
        if (Answers.Count > Cap)
        {
            Answers.RemoveRange(0, Answers.Count - Cap);
        }
    }

    public static string Tag(string loginKey) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(loginKey)));
}
