using System.Text.Json.Nodes;

namespace LocalServer;

/// <summary>
/// The local server sells the first new monster of the client settings during the current week:
/// its sale runs from Monday 00:00 (server time, UTC) for seven days, and its new-monster period
/// a week longer. The second entry keeps the sample file's times.
/// </summary>
public static class NewMonsterSaleWindow
{
    public const long Week = 7 * 86400;
    public const string VersionKey = Game.Net.LoginAnswerLayout.ClientSettingVersionKey;
    public const string StartKey = "newTier3MonsterStartDatetime_1";
    public const string EndKey = "newTier3MonsterEndDatetime_1";
    public const string FinishKey = "newTier3MonsterFinishDatetime_1";

    /// <summary>The entries the settings list, numbered from 1 as their keys end.</summary>
    public const int Entries = 2;

    /// <summary>A new monster on sale: its code within its grade and its element (1 fire … 6 dark).</summary>
    public sealed record Entry(int MonsterIndex, int Element);

    /// <summary>The Monday 00:00 that starts the week holding <paramref name="now"/>.</summary>
    public static long WeekStart(long now)
    {
        var day = Math.DivRem(now, 86400L, out var rest) - (rest < 0 ? 1 : 0);

        // 1970-01-01 was a Thursday: day 0 is three days after a Monday.
        var sinceMonday = ((day + 3) % 7 + 7) % 7;
        return (day - sinceMonday) * 86400L;
    }

    /// <summary>The sale window (start, end) of the week holding <paramref name="now"/>.</summary>
    public static (long Start, long End) Sale(long now)
    {
        var start = WeekStart(now);
        return (start, start + Week);
    }

    /// <summary>
    /// Writes this week's window into a client-setting object about to be sent. The version text
    /// names the week too: clients keep their stored settings while the version is unchanged.
    /// </summary>
    public static JsonObject Apply(JsonObject section, long now)
    {
        var (start, end) = Sale(now);
        var version = section[VersionKey] is JsonValue v && v.TryGetValue(out string? text) ? text : string.Empty;
        section[VersionKey] = version + "-sale" + start.ToString(System.Globalization.CultureInfo.InvariantCulture);
        section[StartKey] = start;
        section[EndKey] = end;
        section[FinishKey] = end + Week;
        return section;
    }

    /// <summary>
    /// The entry on sale at <paramref name="now"/> by the windows the clients are sent: the first
    /// listed whose sale has started and not ended, as the summon screen picks it; null when none is.
    /// </summary>
    public static Entry? OnSale(ServerClientSettings settings, long now)
    {
        var sent = Apply(settings.Section(), now);
        for (var n = 1; n <= Entries; n++)
        {
            var suffix = "_" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (Whole(sent, "newTier3MonsterStartDatetime" + suffix) - now < 1 && Whole(sent, "newTier3MonsterEndDatetime" + suffix) - now >= 1)
            {
                return new Entry((int)Whole(sent, "newTier3MonsterIndex" + suffix), (int)Whole(sent, "newTier3MonsterElemental" + suffix));
            }
        }

        return null;
    }

    // A missing or unreadable value counts as 0: an entry without its end time never sells.
    private static long Whole(JsonObject section, string key) =>
        section[key] is not JsonValue v ? 0
        : v.TryGetValue(out long n) ? n
        : v.TryGetValue(out double d) && double.IsFinite(d) ? (long)Math.Clamp(d, long.MinValue, long.MaxValue) : 0;
}
