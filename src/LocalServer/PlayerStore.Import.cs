using System.Text.Json;
using Engine.Diagnostics;

namespace LocalServer;

/// <summary>The one-time import of the JSON player file that earlier versions rewrote on every save.</summary>
public sealed partial class PlayerStore
{
    private void ImportLegacyFile(string legacyPath)
    {
        if (!File.Exists(legacyPath))
        {
            return;
        }

        if (ReadFlag("legacy_imported"))
        {
            // The import committed but the file was not renamed (a stop in between): finish the rename only.
            MoveAside(legacyPath, ImportedSuffix);
            return;
        }

        LegacySnapshot? snapshot;
        try
        {
            snapshot = JsonSerializer.Deserialize<LegacySnapshot>(File.ReadAllBytes(legacyPath), JsonOptions);
        }
        catch (JsonException e)
        {
            // Keep the unreadable file for inspection; the database starts without it.
            MoveAside(legacyPath, DamagedSuffix);
            var line = $"The old player file {legacyPath} was damaged and nothing was imported from it; it was moved to {legacyPath + DamagedSuffix}.";
            Log.Error($"[PlayerStore] -> Import : {line} ({e.Message})");
            AddNotice(new StoreNotice(StoreNoticeKind.PlayerFileKeptAside, legacyPath + DamagedSuffix, line));
            return;
        }

        var read = snapshot?.Accounts?.Where(a => a is not null).ToList() ?? [];
        foreach (var account in read)
        {
            account.Game ??= new PlayerState();
            account.NominatedBy ??= [];
        }

        var accounts = Importable(read, legacyPath + ImportedSuffix);
        foreach (var account in accounts)
        {
            HandOut(new Tracked(account, null));
        }

        lastUserNo = Math.Max(lastUserNo, Math.Max(snapshot?.LastUserNo ?? 0, accounts.Count == 0 ? 0 : accounts.Max(a => a.UserNo)));
        lastObjectNo = Math.Max(lastObjectNo, snapshot?.LastObjectNo ?? 0);
        accounts.ForEach(NoteObjectNumbers);
        countersChanged = true;
        Commit(null, "legacy_imported");
        MoveAside(legacyPath, ImportedSuffix);
        Log.Info($"[PlayerStore] -> Import : {accounts.Count} accounts imported from {Path.GetFileName(legacyPath)}");
    }

    /// <summary>
    /// The file's players that may be imported: never one whose user number or login id the
    /// database holds (the database's player stays), neither of two that share a number or a login
    /// id, and none that a stored row would make unusable. Each kind left out is reported in one
    /// line; they stay in the file kept as <paramref name="keptAs"/>.
    /// </summary>
    private List<PlayerAccount> Importable(List<PlayerAccount> accounts, string keptAs)
    {
        var loginTwice = accounts.GroupBy(a => a.LoginId ?? string.Empty).Where(g => g.Count() > 1).SelectMany(g => g).Select(a => a.UserNo);
        var twice = accounts.GroupBy(a => a.UserNo).Where(g => g.Count() > 1).Select(g => g.Key).Concat(loginTwice).Distinct().Order().ToList();
        var held = accounts.Where(a => !twice.Contains(a.UserNo) && (RowExists("user_no = $v", a.UserNo) || LoginTaken(a.LoginId ?? string.Empty)))
            .Select(a => a.UserNo).Order().ToList();
        var damaged = accounts.Where(a => !twice.Contains(a.UserNo) && !held.Contains(a.UserNo) && StoredStateCheck.Problem(a) is not null).Select(a => a.UserNo).Order().ToList();
        if (held.Count > 0)
        {
            LeftOut($"already in the database by number or login id: {Numbers(held)} (the database keeps its players; the file's stay in {keptAs}).", keptAs);
        }

        if (twice.Count > 0)
        {
            LeftOut($"more than once in the old player file by number or login id: {Numbers(twice)} (none of their copies was imported; the file stays in {keptAs}).", keptAs);
        }

        if (damaged.Count > 0)
        {
            LeftOut($"whose state is damaged: {Numbers(damaged)} (they stay in {keptAs}).", keptAs);
        }

        return accounts.Where(a => !twice.Contains(a.UserNo) && !held.Contains(a.UserNo) && !damaged.Contains(a.UserNo)).ToList();
    }

    private void LeftOut(string line, string keptAs)
    {
        Log.Warning("[PlayerStore] -> Import : " + line);
        AddNotice(new StoreNotice(StoreNoticeKind.ImportLeftOut, keptAs, "The player import left out players " + line));
    }

    private static string Numbers(List<int> numbers) =>
        (numbers.Count == 1 ? "user number " : "user numbers ") + string.Join(", ", numbers.Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    private bool ReadFlag(string name)
    {
        using var command = Command("SELECT value FROM counters WHERE name = $n", null);
        command.Parameters.AddWithValue("$n", name);
        return command.ExecuteScalar() is long value && value != 0;
    }

    private static void MoveAside(string path, string suffix) => File.Move(path, path + suffix, overwrite: true);

    private sealed class LegacySnapshot
    {
        public int LastUserNo { get; set; }

        public long LastObjectNo { get; set; }

        public List<PlayerAccount>? Accounts { get; set; }
    }
}
