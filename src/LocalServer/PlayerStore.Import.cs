using System.Text.Json;
using Engine.Diagnostics;
using Engine.Storage;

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
            // The import was done before: this file is either the one imported (a stop came before
            // its rename) or a later one. Neither is imported again; it is kept under a name of its own.
            var keptAs = KeptAside.Move(legacyPath, ImportedSuffix);
            var again = $"The old player file {legacyPath} was found after the players were imported; nothing was imported from it and it was kept as {keptAs}.";
            Log.Warning("[PlayerStore] -> Import : " + again);
            AddNotice(new StoreNotice(StoreNoticeKind.ImportLeftOut, keptAs, again));
            return;
        }

        LegacySnapshot? snapshot;
        try
        {
            snapshot = JsonSerializer.Deserialize<LegacySnapshot>(File.ReadAllBytes(legacyPath), JsonOptions);
            if (snapshot?.Accounts is null)
            {
                throw new JsonException("it holds no player list");
            }
        }
        catch (JsonException e)
        {
            // Keep the unreadable file for inspection; the database starts without it.
            var damagedAs = KeptAside.Move(legacyPath, DamagedSuffix);
            var line = $"The old player file {legacyPath} was damaged and nothing was imported from it; it was moved to {damagedAs}.";
            Log.Error($"[PlayerStore] -> Import : {line} ({e.Message})");
            AddNotice(new StoreNotice(StoreNoticeKind.PlayerFileKeptAside, damagedAs, line));
            return;
        }

        var importedAs = KeptAside.FreeName(legacyPath, ImportedSuffix);
        var read = Readable(snapshot.Accounts, importedAs);
        var accounts = Importable(read, importedAs);
        foreach (var account in accounts)
        {
            HandOut(new Tracked(account, null));
        }

        lastUserNo = Math.Max(lastUserNo, Math.Max(snapshot.LastUserNo, accounts.Count == 0 ? 0 : accounts.Max(a => a.UserNo)));
        lastObjectNo = Math.Max(lastObjectNo, snapshot.LastObjectNo);
        accounts.ForEach(NoteObjectNumbers);
        countersChanged = true;
        Commit(null, "legacy_imported");
        File.Move(legacyPath, importedAs, overwrite: false);
        Log.Info($"[PlayerStore] -> Import : {accounts.Count} accounts imported from {Path.GetFileName(legacyPath)}, kept as {Path.GetFileName(importedAs)}");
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

    private sealed class LegacySnapshot
    {
        public int LastUserNo { get; set; }

        public long LastObjectNo { get; set; }

        // Each entry as written, so that one that breaks the row rule is left out alone.
        public List<JsonElement>? Accounts { get; set; }
    }
}
