using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Diagnostics;
using Engine.Storage;
using Game.Data;
using Game.Net;

namespace LocalServer;

/// <summary>
/// The client-setting object the server hands out at login and sync (the sample file of the
/// content folder), and the prices and periods the server's own rules read from it.
/// </summary>
public sealed class ServerClientSettings
{
    public const string RelativePath = "settings/client-settings.json";

    /// <summary>Sent when the file names no emergency asset-bundle version: no emergency update.</summary>
    public const int NoEmergencyBundleVersion = 0;

    private readonly JsonObject section;

    private ServerClientSettings(JsonObject section)
    {
        this.section = section;
        if (!section.ContainsKey(LoginAnswerLayout.EmergencyBundleVersionKey))
        {
            section[LoginAnswerLayout.EmergencyBundleVersionKey] = NoEmergencyBundleVersion;
        }
    }

    /// <summary>The version text of the object ("clientSettingVersion").</summary>
    public string Version => section[LoginAnswerLayout.ClientSettingVersionKey] is JsonValue v && v.TryGetValue(out string? s) ? s : string.Empty;

    /// <summary>Seconds per regenerated action point.</summary>
    public long ActionPointPeriod => Math.Max(1, Whole("actionPointRestorePerSecond", Config.actionPointRestore));

    /// <summary>Seconds per regenerated league point.</summary>
    public long LeaguePointPeriod => Math.Max(1, Whole("leaguePointRestorePerSecond", Config.leaguePointRestore));

    /// <summary>The shop's quick refill price: one + per-count × refills bought today, at most the limit.</summary>
    public int ActionPointRestorePrice(int boughtToday)
    {
        var one = Whole("buyActionPointOne", Config.buyActionPointAddOne);
        var perCount = Whole("buyActionPointOnePerCnt", Config.buyActionPointAddOnePerCnt);
        var limit = Whole("buyActionPointLimit", Config.buyActionPointAddOneLimiteGem);
        return (int)Math.Min(one + (perCount * Math.Max(0, boughtToday)), limit);
    }

    /// <summary>The league's gem price tiers: fewer than 3, 3 to 9, 10 to 29, 30 to 49, 50 or more bought today.</summary>
    public int LeaguePointRestorePrice(int boughtToday)
    {
        var tier = boughtToday switch
        {
            < 3 => 0,
            < 10 => 1,
            < 30 => 2,
            < 50 => 3,
            _ => 4,
        };
        var fallback = tier < Config.league_spendGem.Length ? Config.league_spendGem[tier] : 0;
        return (int)Whole("spendGem" + (tier + 1).ToString(CultureInfo.InvariantCulture), fallback);
    }

    /// <summary>A whole-number setting; <paramref name="fallback"/> when the object does not name it.</summary>
    public long Number(string key, long fallback) => Whole(key, fallback);

    /// <summary>A decimal setting; <paramref name="fallback"/> when the object does not name it.</summary>
    public double Decimal(string key, double fallback) =>
        section[key] is JsonValue v && (v.TryGetValue(out double d) ||
            (v.TryGetValue(out string? t) && double.TryParse(t, NumberStyles.Float, CultureInfo.InvariantCulture, out d)))
            ? d
            : fallback;

    /// <summary>A text setting; empty when the object does not name it.</summary>
    public string Text(string key) => section[key] is JsonValue v && v.TryGetValue(out string? s) ? s : string.Empty;

    /// <summary>A fresh copy of the object as it goes into an answer.</summary>
    public JsonObject Section() => (JsonObject)section.DeepClone();

    public static ServerClientSettings Parse(string json) =>
        new(JsonNode.Parse(json) as JsonObject ?? throw new FormatException("the client settings must be one JSON object"));

    /// <summary>
    /// Reads the sample file; an unreadable file leaves an empty object (the client then falls back
    /// to its own defaults) and is logged.
    /// </summary>
    public static ServerClientSettings LoadOrEmpty(string path)
    {
        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or FormatException)
        {
            Log.Error($"[ServerClientSettings] -> LoadOrEmpty : client settings not read ({e.GetType().Name}); an empty object is sent");
            return new ServerClientSettings(new JsonObject { [LoginAnswerLayout.ClientSettingVersionKey] = string.Empty });
        }
    }

    public static ServerClientSettings FromContent() => LoadOrEmpty(ContentFolder.File(RelativePath));

    private long Whole(string key, long fallback)
    {
        if (section[key] is not JsonValue value)
        {
            return fallback;
        }

        if (value.TryGetValue(out double number))
        {
            return (long)number;
        }

        return value.TryGetValue(out string? text) &&
               double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed)
            ? (long)parsed
            : fallback;
    }
}
