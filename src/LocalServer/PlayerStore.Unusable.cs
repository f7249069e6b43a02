using Engine.Diagnostics;

namespace LocalServer;

/// <summary>
/// Accounts whose row does not read: left out of every lookup and list, never written, their
/// login id and nickname still taken so that nobody is created over them.
/// </summary>
public sealed partial class PlayerStore
{
    private readonly HashSet<long> unusable = new();

    /// <summary>How many accounts were found unusable in this run.</summary>
    public int UnusableCount => unusable.Count;

    public bool IsUnusable(int userNo) => unusable.Contains(userNo);

    /// <summary>Whether an account with that login id exists but does not read.</summary>
    public bool IsUnusableLogin(string loginId)
    {
        using var command = Command("SELECT user_no FROM accounts WHERE login_id = $v", null);
        command.Parameters.AddWithValue("$v", loginId);
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            if (unusable.Contains(reader.GetInt64(0)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether any row holds that login id, readable or not.</summary>
    public bool LoginTaken(string loginId) => RowExists("login_id = $v", loginId);

    /// <summary>Whether any row other than <paramref name="exceptUserNo"/>'s holds that nickname ignoring case, readable or not.</summary>
    public bool NicknameTaken(string nickname, int exceptUserNo = 0) =>
        RowExists("nickname_key = $v AND user_no <> $u", NicknameKey(nickname), exceptUserNo);

    private bool RowExists(string where, object value, int exceptUserNo = 0)
    {
        using var command = Command($"SELECT 1 FROM accounts WHERE {where} LIMIT 1", null);
        command.Parameters.AddWithValue("$v", value);
        command.Parameters.AddWithValue("$u", exceptUserNo);
        return command.ExecuteScalar() is not null;
    }

    private void MarkUnusable(long userNo, Exception e)
    {
        if (unusable.Add(userNo))
        {
            Log.Error($"[PlayerStore] -> Read : account {userNo} does not read and is unusable, kept as it is on disk ({e.GetType().Name}: {e.Message})");
        }
    }
}
