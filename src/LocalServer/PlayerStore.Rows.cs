using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Data.Sqlite;

namespace LocalServer;

/// <summary>Reading and writing account rows.</summary>
public sealed partial class PlayerStore
{
    private const string Columns = "user_no, login_id, nickname, login_type, language, password, game";

    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    private SqliteConnection connection = null!;

    /// <summary>Seam for tests: a fault to raise at the next read of rows (SQLite reporting damage while serving).</summary>
    internal Func<Exception?>? ReadFaultForTests { get; set; }

    /// <summary>Seam for tests: a fault to raise at the next commit (a disk that filled up after the start).</summary>
    internal static Func<Exception?>? CommitFaultForTests { get; set; }

    private List<PlayerAccount> ReadAccounts(string where, object? value)
    {
        if (ReadFaultForTests?.Invoke() is { } fault)
        {
            throw fault;
        }

        var found = new List<PlayerAccount>();
        var fresh = new List<PlayerAccount>();
        using (var command = Command($"SELECT {Columns} FROM accounts {where}", null))
        {
            if (value is not null)
            {
                command.Parameters.AddWithValue("$v", value);
            }

            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                var storedNo = reader.GetInt64(0);
                if (storedNo is < 1 or > int.MaxValue)
                {
                    // The server's user numbers are whole numbers from 1 within 32 bits; no request can name another.
                    MarkUnusable(storedNo, new InvalidDataException($"user number {storedNo} is outside 1 to {int.MaxValue}"));
                    continue;
                }

                var userNo = (int)storedNo;
                if (loaded.TryGetValue(userNo, out var tracked))
                {
                    found.Add(HandOut(tracked));
                    continue;
                }

                if (unusable.Contains(userNo) || TryTrack(reader, userNo) is not { } account)
                {
                    continue;
                }

                found.Add(account);
                fresh.Add(account);
            }
        }

        foreach (var account in fresh)
        {
            account.NominatedBy = ReadNominations(account.UserNo);
            loaded[account.UserNo].Stored = loaded[account.UserNo].Stored! with { Nominations = Devices(account.NominatedBy) };
        }

        return found;
    }

    // A row that does not read is that one player's problem: the row stays as it is on disk,
    // the account is unusable for this run, and every other request goes on.
    private PlayerAccount? TryTrack(SqliteDataReader reader, int userNo)
    {
        try
        {
            var image = new RowImage(
                reader.GetString(1), reader.GetString(2), reader.GetString(3), reader.GetString(4),
                reader.IsDBNull(5) ? null : reader.GetString(5), reader.GetString(6), NoDevices);
            var account = Read(userNo, image);
            if (StoredStateCheck.Problem(account) is { } problem)
            {
                throw new InvalidDataException(problem);
            }

            NoteObjectNumbers(account);
            return HandOut(loaded[userNo] = new Tracked(account, image));
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or InvalidCastException or FormatException or NotSupportedException or ArgumentException or InvalidDataException or OverflowException)
        {
            MarkUnusable(userNo, e);
            return null;
        }
    }

    private static PlayerAccount Read(int userNo, RowImage image) => new()
    {
        UserNo = userNo,
        LoginId = image.LoginId,
        Nickname = image.Nickname,
        LoginType = image.LoginType,
        Language = image.Language,
        Password = image.Password is null ? null : JsonSerializer.Deserialize<PasswordHash>(image.Password, JsonOptions) ?? throw new JsonException("no password"),

        // A row whose state reads as nothing is damaged too: a fresh state would overwrite it at the next save.
        Game = JsonSerializer.Deserialize<PlayerState>(image.Game, JsonOptions) ?? throw new JsonException("no game state"),
    };

    private List<string> ReadNominations(int userNo)
    {
        using var command = Command("SELECT device FROM nominations WHERE user_no = $u ORDER BY position", null);
        command.Parameters.AddWithValue("$u", userNo);
        using var reader = command.ExecuteReader();
        var devices = new List<string>();
        while (reader.Read())
        {
            devices.Add(reader.GetString(0));
        }

        return devices;
    }

    private bool HasNomination(string device)
    {
        using var command = Command("SELECT 1 FROM nominations WHERE device = $d LIMIT 1", null);
        command.Parameters.AddWithValue("$d", device);
        return command.ExecuteScalar() is not null;
    }

    /// <summary>One transaction: the removal of <paramref name="removedUserNo"/>, changed and new accounts, the counters and a flag to set.</summary>
    private void Commit(int? removedUserNo, string? flag = null)
    {
        var pending = new List<(Tracked Tracked, RowImage Image)>();
        foreach (var tracked in handedOut)
        {
            var image = RowImage.Of(tracked.Account);
            if (image != tracked.Stored)
            {
                pending.Add((tracked, image));
            }
        }

        var changedDocuments = QueueChangedDocuments();
        if (pending.Count == 0 && removedUserNo is null && !countersChanged && flag is null && worldChanges.Count == 0)
        {
            return;
        }

        if (CommitFaultForTests?.Invoke() is { } fault)
        {
            throw fault;
        }

        using (var transaction = connection.BeginTransaction())
        {
            if (removedUserNo is { } removed)
            {
                Execute(transaction, "DELETE FROM accounts WHERE user_no = $u", ("$u", removed));
                Execute(transaction, "DELETE FROM nominations WHERE user_no = $u", ("$u", removed));
            }

            foreach (var (tracked, image) in pending)
            {
                WriteRow(transaction, tracked.Account.UserNo, image, tracked.Stored);
            }

            Execute(transaction, "INSERT OR REPLACE INTO counters (name, value) VALUES ('last_user_no', $v)", ("$v", lastUserNo));
            Execute(transaction, "INSERT OR REPLACE INTO counters (name, value) VALUES ('last_object_no', $v)", ("$v", lastObjectNo));
            WriteWorld(transaction);
            if (flag is not null)
            {
                Execute(transaction, "INSERT OR REPLACE INTO counters (name, value) VALUES ($n, 1)", ("$n", flag));
            }

            transaction.Commit();
        }

        MarkDocumentsStored(changedDocuments);

        foreach (var (tracked, image) in pending)
        {
            tracked.Stored = image;
        }

        countersChanged = false;
        worldChanges.Clear();
        Committed?.Invoke(pending.Select(p => p.Tracked.Account).ToList(), removedUserNo);
    }

    // An account's first write is an insert that never replaces a stored row, under its number or
    // its login id; later writes update the row this process stored and nothing else.
    private void WriteRow(SqliteTransaction transaction, int userNo, RowImage image, RowImage? stored)
    {
        var values = new (string, object)[]
        {
            ("$u", userNo), ("$l", image.LoginId), ("$n", image.Nickname), ("$t", image.LoginType), ("$g", image.Language),
            ("$p", (object?)image.Password ?? DBNull.Value), ("$s", image.Game), ("$k", NicknameKey(image.Nickname)),
        };
        if (stored is null)
        {
            if (Scalar(transaction, "SELECT user_no FROM accounts WHERE user_no = $u OR login_id = $l LIMIT 1", ("$u", userNo), ("$l", image.LoginId)) is not null)
            {
                throw new StoredRowConflictException($"account {userNo} ({image.LoginId}) was not created: its user number or login id is already stored");
            }

            Execute(transaction, $"INSERT INTO accounts ({Columns}, nickname_key) VALUES ($u, $l, $n, $t, $g, $p, $s, $k)", values);
        }
        else if (Execute(
            transaction,
            "UPDATE accounts SET login_id = $l, nickname = $n, login_type = $t, language = $g, password = $p, game = $s, nickname_key = $k WHERE user_no = $u",
            values) != 1)
        {
            throw new StoredRowConflictException($"account {userNo} was not saved: its row is no longer stored");
        }

        if (stored is not null && stored.Nominations == image.Nominations)
        {
            return;
        }

        Execute(transaction, "DELETE FROM nominations WHERE user_no = $u", ("$u", userNo));
        var devices = JsonSerializer.Deserialize<List<string>>(image.Nominations, JsonOptions) ?? [];
        for (var i = 0; i < devices.Count; i++)
        {
            Execute(transaction, "INSERT INTO nominations (user_no, position, device) VALUES ($u, $i, $d)", ("$u", userNo), ("$i", i), ("$d", devices[i]));
        }
    }

    private const string NoDevices = "[]";

    // The nominating devices as one comparable text.
    private static string Devices(List<string> devices) => JsonSerializer.Serialize(devices, JsonOptions);

    /// <summary>Writes an account's row image and drops it, so the serialiser's first use is paid at the start and not by the first request that saves.</summary>
    internal static void WarmUpSaving(PlayerAccount account) => _ = RowImage.Of(account);

    /// <summary>An account as its row holds it, for telling whether it changed.</summary>
    private sealed record RowImage(string LoginId, string Nickname, string LoginType, string Language, string? Password, string Game, string Nominations)
    {
        public static RowImage Of(PlayerAccount account) => new(
            account.LoginId ?? string.Empty,
            account.Nickname ?? string.Empty,
            account.LoginType ?? string.Empty,
            account.Language ?? string.Empty,
            account.Password is null ? null : JsonSerializer.Serialize(account.Password, JsonOptions),
            JsonSerializer.Serialize(account.Game ?? new PlayerState(), JsonOptions),
            Devices(account.NominatedBy ?? []));
    }
}
