using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Diagnostics;
using Engine.Storage;

namespace LocalServer;

/// <summary>
/// The local server's player data, kept in one owner-only file in the user's data folder and
/// replaced atomically on every save. Callers hold the server's request gate while they use it.
/// </summary>
public sealed class PlayerStore
{
    public const string DefaultFileName = "local-server-players.json";
    public const string DamagedSuffix = ".damaged";

    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    private Snapshot data = new();

    public PlayerStore(string filePath)
    {
        FilePath = filePath;
        Load();
    }

    public string FilePath { get; }

    public IReadOnlyList<PlayerAccount> Accounts => data.Accounts;

    public static PlayerStore InDataFolder() => new(DataFolder.File(DefaultFileName));

    public PlayerAccount? Find(int userNo) => data.Accounts.FirstOrDefault(a => a.UserNo == userNo);

    public PlayerAccount? FindByLogin(string loginId) =>
        data.Accounts.FirstOrDefault(a => string.Equals(a.LoginId, loginId, StringComparison.Ordinal));

    public PlayerAccount? FindByNickname(string nickname) =>
        data.Accounts.FirstOrDefault(a => string.Equals(a.Nickname, nickname, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// A new account with the next user number and a salted hash of the password, given its
    /// starting state by <paramref name="setUp"/> before the one save.
    /// </summary>
    public PlayerAccount Create(string loginId, string password, string nickname, Action<PlayerAccount>? setUp = null)
    {
        if (FindByLogin(loginId) is not null)
        {
            throw new InvalidOperationException("an account with this login id exists");
        }

        var account = new PlayerAccount
        {
            UserNo = ++data.LastUserNo,
            LoginId = loginId,
            Password = PasswordHash.Create(password),
            Nickname = nickname,
        };
        setUp?.Invoke(account);
        data.Accounts.Add(account);
        Save();
        return account;
    }

    /// <summary>Deletes the account and saves; false when there was none.</summary>
    public bool Remove(int userNo)
    {
        if (data.Accounts.RemoveAll(a => a.UserNo == userNo) == 0)
        {
            return false;
        }

        Save();
        return true;
    }

    /// <summary>A number never handed out before, for an owned monster, stone or avatar piece.</summary>
    public long NextObjectNo() => ++data.LastObjectNo;

    /// <summary>The account whose login id and password match, or null.</summary>
    public PlayerAccount? Verify(string loginId, string password)
    {
        var account = FindByLogin(loginId);
        return account?.Password is { } hash && hash.Matches(password) ? account : null;
    }

    public void Save() => OwnerOnlyFile.WriteAllBytesAtomic(FilePath, JsonSerializer.SerializeToUtf8Bytes(data, Options));

    private void Load()
    {
        if (!File.Exists(FilePath))
        {
            return;
        }

        try
        {
            data = JsonSerializer.Deserialize<Snapshot>(File.ReadAllBytes(FilePath), Options) ?? new Snapshot();
            data.Accounts.RemoveAll(a => a is null);
        }
        catch (JsonException e)
        {
            // Keep the unreadable file for inspection instead of overwriting it with an empty store.
            var aside = FilePath + DamagedSuffix;
            File.Move(FilePath, aside, overwrite: true);
            Log.Error($"[PlayerStore] -> Load : unreadable player file moved to {Path.GetFileName(aside)} ({e.Message})");
            data = new Snapshot();
        }
    }

    private sealed class Snapshot
    {
        public int LastUserNo { get; set; }

        public long LastObjectNo { get; set; }

        public List<PlayerAccount> Accounts { get; set; } = new();
    }
}
