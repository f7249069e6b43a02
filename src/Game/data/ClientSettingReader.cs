using System.Text.Json;
using Engine.Diagnostics;

namespace Game.Data;

/// <summary>
/// Applies the server's client-setting object: the derived timing values of the global state
/// object, then every key of the key table in order, then the clamped copies in
/// <see cref="Config"/>. A failure stops the key reading where it happens; what was read before
/// it stays applied.
/// </summary>
public static partial class ClientSettingReader
{
    /// <summary>
    /// The global state object and the catalogues the reading also writes; linked by the global object,
    /// and while absent those steps are skipped with a log line.
    /// </summary>
    public static IClientSettingTargets? Targets { get; set; }

    /// <summary>
    /// Why the last application stopped before its last key ("the key: the reason"), or null when
    /// it read every key: the keys after a stop keep their earlier values, which the log alone
    /// leaves easy to miss.
    /// </summary>
    public static string? LastStop { get; private set; }

    // Floors of the derived timings, and the values used when the object cannot be applied.
    internal const float MinRate = 1f, MinChatShort = 3f, MinChatLong = 10f, MinMainCheck = 120f;
    internal const float FailedRate = 1f, FailedChatShort = 3f, FailedChatLong = 10f, FailedMainCheck = 180f;

    /// <summary>
    /// Applies the JSON text of a client-setting object (the empty text when none was stored).
    /// Never throws: an unusable object leaves the keys unread and the fallback timings applied.
    /// </summary>
    public static void Apply(string? json)
    {
        var targets = Targets;
        long actionRestore = targets?.RESTORE_TIME_ACTION_POINT ?? Config.actionPointRestore + Config.actionPointRestoreRelicReduce;
        long leagueRestore = targets?.RESTORE_TIME_LEAGUE_POINT ?? Config.leaguePointRestore;
        float rate, chatShort, chatLong, mainCheck;
        LastStop = null;
        try
        {
            using var document = JsonDocument.Parse(json ?? "");
            var values = new ClientSettingValues(document.RootElement);
            actionRestore = Period(values, "actionPointRestorePerSecond", actionRestore, readAsLong: false);
            leagueRestore = Period(values, "leaguePointRestorePerSecond", leagueRestore, readAsLong: false);
            rate = MathF.Max(values.Decimal("sameElementalRateUp"), MinRate);
            chatShort = MathF.Max(values.Decimal("chatRefreshTimeShort"), MinChatShort);
            chatLong = MathF.Max(values.Decimal("chatRefreshTimeLong"), MinChatLong);
            mainCheck = MathF.Max(values.Decimal("gameMainCheckRefreshTime"), MinMainCheck);
            Init(values, targets);
        }
        catch (Exception failure)
        {
            Log.Error($"[ClientSettingReader] -> Apply : the client settings were not fully applied: {failure.Message}");
            LastStop = failure.Message;
            rate = FailedRate;
            chatShort = FailedChatShort;
            chatLong = FailedChatLong;
            mainCheck = FailedMainCheck;
        }

        if (targets is not null)
        {
            targets.RESTORE_TIME_ACTION_POINT = actionRestore;
            targets.RESTORE_TIME_LEAGUE_POINT = leagueRestore;
            targets.rate_same_elemental_monster_upgrade = rate;
            targets.fChatRefreshTimeShort = chatShort;
            targets.fChatRefreshTimeLong = chatLong;
            targets.fGameMainCheckAllRefreshTime = mainCheck;
        }

        // The relics' reduction, taken at login, holds until the next login; the server keeps
        // it on every settings change as well, and never below one second.
        Config.actionPointRestore = Math.Max(1, actionRestore - Config.actionPointRestoreRelicReduce);
        Config.leaguePointRestore = leagueRestore;
        Config.monster_sameElementalRateUp = rate;
        Config.chatRefreshTimeShort = chatShort;
        Config.chatRefreshTimeLong = chatLong;
        Config.gameMainCheckRefreshTime = mainCheck;
    }

    /// <summary>
    /// Reads every key of the table in order and performs the computed steps. Throws
    /// <see cref="ClientSettingFailure"/> at the first failure, with everything before it applied.
    /// </summary>
    public static void Init(ClientSettingValues values, IClientSettingTargets? targets)
    {
        LogIgnoredKeys(values);
        foreach (var row in ClientSettingTable.Rows)
        {
            try
            {
                row.Read(values, targets);
            }
            catch (Exception failure)
            {
                var stop = failure as ClientSettingFailure ?? new ClientSettingFailure(row.Target, failure.Message);
                Log.Error($"[ClientSettingReader] -> Init : reading stopped at {stop.Key ?? row.Target}: {stop.Reason}; the keys after it keep their earlier values");
                if (stop == failure) throw;
                throw stop;
            }
        }
    }

    // Keys that no row reads change nothing; numbered keys past the entries of an in-place
    // array are named with the array's bound, since they usually mean a longer table upstream.
    private static void LogIgnoredKeys(ClientSettingValues values)
    {
        var unknown = values.Keys.Where(key => !ClientSettingTable.Keys.Contains(key)).ToList();
        var others = new List<string>();
        foreach (var key in unknown)
        {
            var family = ClientSettingTable.Families.FirstOrDefault(f => IsNumberedBeyond(key, f));
            if (family is null) others.Add(key);
            else
                Log.Warning($"[ClientSettingReader] -> Init : key {key} ignored: Config.{family.Field} takes only "
                    + $"{family.Stem}{family.FirstNumber} to {family.Stem}{family.FirstNumber + family.Count - 1}");
        }

        if (others.Count > 0)
            Log.Info($"[ClientSettingReader] -> Init : {others.Count} keys that no setting reads were ignored: {string.Join(", ", others)}");
    }

    private static bool IsNumberedBeyond(string key, NumberedFamily family)
    {
        if (!key.StartsWith(family.Stem, StringComparison.Ordinal)) return false;
        var number = key.AsSpan(family.Stem.Length);
        if (number.Length == 0 || (number[0] == '0' && number.Length > 1)) return false;
        foreach (char c in number)
            if (c is < '0' or > '9') return false;
        return !int.TryParse(number, out int n) || n < family.FirstNumber || n >= family.FirstNumber + family.Count;
    }
}
