using Engine.Storage;

namespace LocalServer;

/// <summary>
/// The local server's players, kept in an SQLite database in the user's data folder. Each
/// account is one row: indexed columns for the lookups and the game state as one JSON document,
/// so fields added to <see cref="PlayerState"/> persist without a schema change.
/// Callers hold the server's request gate while they use it. An account is one object for the
/// life of the store (read once, then kept), so every handler sees the changes of the others;
/// <see cref="Save"/> commits, in one transaction, what changed on the accounts handed out since
/// the last commit, so its cost follows the request and not the number of players.
/// </summary>
public sealed partial class PlayerStore : IDisposable
{
    public const string DefaultFileName = "local-server-players.db";

    /// <summary>The player file of earlier versions, imported once when found beside the database.</summary>
    public const string LegacyFileName = "local-server-players.json";

    public const string ImportedSuffix = ".imported";
    public const string DamagedSuffix = ".damaged";

    private readonly Dictionary<int, Tracked> loaded = new();
    private readonly HashSet<Tracked> handedOut = new();
    private long lastUserNo;
    private long lastObjectNo;
    private bool countersChanged;

    public PlayerStore(string filePath)
    {
        FilePath = Path.GetFullPath(filePath);
        try
        {
            connection = Open(FilePath);
            ReadCounters();
            ImportLegacyFile(Path.Combine(Path.GetDirectoryName(FilePath)!, LegacyFileName));
        }
        catch (Exception e)
        {
            // Whatever stops the start is one line naming the file, never a half-open store.
            connection?.Dispose();
            throw StartFailure(e, FilePath);
        }
    }

    public string FilePath { get; }

    /// <summary>Told after each commit, by the thread that made it, the accounts whose rows it wrote and the number it removed.</summary>
    public Action<IReadOnlyList<PlayerAccount>, int?>? Committed { get; set; }

    /// <summary>Every person's account (not the computer-run players), by user number. It reads the whole table: for tools and tests, not for requests.</summary>
    public IReadOnlyList<PlayerAccount> Accounts => ReadAccounts($"WHERE NOT ({ComputerRunRows}) ORDER BY user_no", ComputerLoginType);

    public static PlayerStore InDataFolder() => new(DataFolder.File(DefaultFileName));

    /// <summary>The account with that number; null when there is none or its row does not read (see <see cref="IsUnusable(int)"/>).</summary>
    public PlayerAccount? Find(int userNo) =>
        loaded.TryGetValue(userNo, out var tracked) ? HandOut(tracked)
        : unusable.Contains(userNo) ? null
        : ReadAccounts("WHERE user_no = $v", userNo).FirstOrDefault();

    public PlayerAccount? FindByLogin(string loginId) =>
        ReadAccounts("WHERE login_id = $v ORDER BY user_no LIMIT 1", loginId).FirstOrDefault();

    /// <summary>The account whose nickname equals <paramref name="nickname"/> ignoring case.</summary>
    public PlayerAccount? FindByNickname(string nickname) =>
        ReadAccounts("WHERE nickname_key = $v ORDER BY user_no LIMIT 1", NicknameKey(nickname)).FirstOrDefault();

    /// <summary>Whether some account lists <paramref name="device"/> among the devices that nominated it.</summary>
    public bool IsNominatingDevice(string device) => HasNomination(device);

    /// <summary>
    /// A new account with the next user number and a salted hash of the password, given its
    /// starting state by <paramref name="setUp"/> before the one save.
    /// </summary>
    public PlayerAccount Create(string loginId, string password, string nickname, Action<PlayerAccount>? setUp = null) =>
        Create(loginId, PasswordHash.Create(password), nickname, setUp);

    /// <summary>As above with a hash made beforehand, so that the slow hashing can run outside the request gate.</summary>
    public PlayerAccount Create(string loginId, PasswordHash password, string nickname, Action<PlayerAccount>? setUp = null) =>
        Insert(loginId, password, nickname, setUp);

    private PlayerAccount Insert(string loginId, PasswordHash? password, string nickname, Action<PlayerAccount>? setUp)
    {
        if (LoginTaken(loginId))
        {
            throw new InvalidOperationException("an account with this login id exists");
        }

        var account = new PlayerAccount
        {
            UserNo = checked((int)++lastUserNo),
            LoginId = loginId,
            Password = password,
            Nickname = nickname,
        };
        countersChanged = true;
        setUp?.Invoke(account);
        var tracked = loaded[account.UserNo] = new Tracked(account, null);
        HandOut(tracked);
        try
        {
            Save();
        }
        catch
        {
            // Not created: nothing of it stays in memory, and the next number passes whatever is stored.
            loaded.Remove(account.UserNo);
            handedOut.Remove(tracked);
            lastUserNo = Math.Max(lastUserNo, HighestStoredUserNo());
            throw;
        }

        return account;
    }

    /// <summary>Deletes the account (with the request's other changes) and saves; false when there was none.</summary>
    public bool Remove(int userNo)
    {
        if (Find(userNo) is null)
        {
            return false;
        }

        handedOut.Remove(loaded[userNo]);
        loaded.Remove(userNo);
        computerRun?.Remove(userNo);
        Commit(userNo);
        return true;
    }

    /// <summary>The account whose login id and password match, or null.</summary>
    public PlayerAccount? Verify(string loginId, string password)
    {
        var account = FindByLogin(loginId);
        return account?.Password is { } hash && hash.Matches(password) ? account : null;
    }

    /// <summary>
    /// Forgets the accounts read during this request, so their changes since the last save are
    /// dropped and the next read takes the stored rows.
    /// </summary>
    public void DiscardUnsaved()
    {
        foreach (var tracked in handedOut)
        {
            if (tracked.Stored is not null)
            {
                loaded.Remove(tracked.Account.UserNo);
            }
        }

        handedOut.Clear();
    }

    /// <summary>Commits this request's changes (changed accounts and counters) in one transaction.</summary>
    public void Save() => Commit(null);

    /// <summary>
    /// Ends a request's tracking: every account read during it is compared at each save of that
    /// request (a handler may change an account after an earlier save), and none after it.
    /// </summary>
    public void EndRequest() => handedOut.Clear();

    public void Dispose()
    {
        DropProbe();
        connection.Dispose();
    }

    internal static string NicknameKey(string nickname) => nickname.ToUpperInvariant();

    private PlayerAccount HandOut(Tracked tracked)
    {
        handedOut.Add(tracked);
        return tracked.Account;
    }

    private sealed class Tracked(PlayerAccount account, RowImage? stored)
    {
        public PlayerAccount Account { get; } = account;

        /// <summary>The row as the database holds it; null for an account not inserted yet.</summary>
        public RowImage? Stored { get; set; } = stored;
    }
}
