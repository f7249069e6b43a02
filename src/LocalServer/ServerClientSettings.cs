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
/// content folder), and the prices and periods the server's own rules read from it. Every value
/// is read as the client reads the same object, so a screen's price is the one charged; the
/// server runs in the game's process but never takes a value from the game's live settings.
/// </summary>
public sealed class ServerClientSettings
{
    public const string RelativePath = "settings/client-settings.json";

    /// <summary>Sent when the file names no emergency asset-bundle version: no emergency update.</summary>
    public const int NoEmergencyBundleVersion = 0;

    private readonly JsonObject section;

    // The same reading the client applies to the object it receives.
    private readonly ClientSettingValues values;

    private ServerClientSettings(JsonObject section)
    {
        this.section = section;
        if (!section.ContainsKey(LoginAnswerLayout.EmergencyBundleVersionKey))
        {
            section[LoginAnswerLayout.EmergencyBundleVersionKey] = NoEmergencyBundleVersion;
        }

        using var document = JsonDocument.Parse(section.ToJsonString());
        values = new ClientSettingValues(document.RootElement.Clone());
    }

    /// <summary>The version text of the object ("clientSettingVersion").</summary>
    public string Version => section[LoginAnswerLayout.ClientSettingVersionKey] is JsonValue v && v.TryGetValue(out string? s) ? s : string.Empty;

    /// <summary>Seconds per regenerated action point.</summary>
    public long ActionPointPeriod => Math.Max(1, Whole("actionPointRestorePerSecond"));

    /// <summary>Seconds per regenerated league point.</summary>
    public long LeaguePointPeriod => Math.Max(1, Whole("leaguePointRestorePerSecond"));

    /// <summary>The shop's quick refill price: one + per-count × refills bought today, at most the limit.</summary>
    public int ActionPointRestorePrice(int boughtToday)
    {
        long one = Price("buyActionPointOne");
        long perCount = Price("buyActionPointOnePerCnt");
        long limit = Price("buyActionPointLimit");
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
        return Price("spendGem" + (tier + 1).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// A price (or an amount an offer gives) as the screen shows it. Throws
    /// <see cref="SettingMissingException"/> when the object lacks the key or its value is no whole
    /// number: the client then shows 0, and the offer is refused before anything is taken.
    /// </summary>
    public int Price(string key) =>
        values.Has(key) && int.TryParse(values.Text(key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var price)
            ? price
            : throw new SettingMissingException(key);

    /// <summary>A whole-number setting, or the caller's own <paramref name="fallback"/> when the object does not name it; never a price.</summary>
    public long Number(string key, long fallback) => values.Has(key) ? values.Whole(key) : fallback;

    /// <summary>A whole-number setting as the client reads it: 0 when absent or not a whole number.</summary>
    public int Whole(string key) => values.Whole(key);

    /// <summary>A decimal setting as the client reads it: 0 when absent or not a finite number.</summary>
    public float Decimal(string key) => values.Decimal(key);

    /// <summary>A text setting; empty when the object does not name it.</summary>
    public string Text(string key) => values.Text(key);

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
}
