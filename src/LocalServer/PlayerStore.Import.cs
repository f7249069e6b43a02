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
            Log.Error($"[PlayerStore] -> Import : unreadable player file moved to {Path.GetFileName(legacyPath + DamagedSuffix)} ({e.Message})");
            return;
        }

        var accounts = snapshot?.Accounts?.Where(a => a is not null).ToList() ?? [];
        foreach (var account in accounts)
        {
            account.Game ??= new PlayerState();
            account.NominatedBy ??= [];
            HandOut(new Tracked(account, null));
        }

        lastUserNo = Math.Max(lastUserNo, Math.Max(snapshot?.LastUserNo ?? 0, accounts.Count == 0 ? 0 : accounts.Max(a => a.UserNo)));
        lastObjectNo = Math.Max(lastObjectNo, snapshot?.LastObjectNo ?? 0);
        countersChanged = true;
        Commit(null, "legacy_imported");
        MoveAside(legacyPath, ImportedSuffix);
        Log.Info($"[PlayerStore] -> Import : {accounts.Count} accounts imported from {Path.GetFileName(legacyPath)}");
    }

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
