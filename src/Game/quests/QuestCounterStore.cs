using System.Globalization;
using System.Security.Cryptography;

namespace Game.Quests;

/// <summary>
/// The quest counters of one list (daily or weekly), kept on the device enciphered (the build's
/// default cipher pair) under the user number followed by the list's prefix and the quest code,
/// so that a restart keeps the day's progress and a player cannot edit it in the settings file.
/// </summary>
public sealed class QuestCounterStore
{
    public const string DAILY_PREFIX = "dailyQuest_";
    public const string WEEKLY_PREFIX = "weeklyQuest_";

    /// <summary>Suffix of the key that keeps the quest-day (or week) number the counters belong to.</summary>
    public const string DAY_NUMBER_SUFFIX = "Count";

    /// <summary>Every quest code that a counter is kept for.</summary>
    public static readonly string[] Codes = { "GL", "MK", "FM", "RT", "ST", "MS", "MI", "PM", "SC", "FB", "FG", "LW", "LT" };

    private static readonly CS_Crypto Crypto = new();

    public QuestCounterStore(string prefix)
    {
        Prefix = prefix;
    }

    public string Prefix { get; }

    /// <summary>The quest-day number last accepted from the server; 0 before.</summary>
    public int DayNumber { get; private set; }

    /// <summary>The counter stored under <paramref name="userNo"/> followed by <paramref name="fieldName"/>.</summary>
    public static int Read(KeyValueStore store, string userNo, string fieldName)
    {
        var key = userNo + fieldName;
        var stored = store.GetString(key, string.Empty);
        if (stored.Length == 0)
        {
            Write(store, key, 0);
            return 0;
        }

        string plain;
        try
        {
            plain = Crypto.decrypt(stored);
        }
        catch (Exception e) when (e is FormatException or CryptographicException or ArgumentException)
        {
            Log.Warning($"[QuestCounterStore] -> Read : the stored counter {fieldName} cannot be deciphered; it counts as 0");
            return 0;
        }

        return CountOf(plain);
    }

    /// <summary>The digits after the first ":" (the whole text when there is none); 0 for anything else.</summary>
    public static int CountOf(string plain)
    {
        var colon = plain.IndexOf(':');
        var digits = (colon < 0 ? plain : plain.Substring(colon + 1)).TrimEnd('\0').Trim();
        return int.TryParse(digits, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : 0;
    }

    public static void Write(KeyValueStore store, string key, int value)
    {
        try
        {
            store.SetString(key, Crypto.encrypt(value.ToString(CultureInfo.InvariantCulture)) ?? string.Empty);
        }
        catch (CryptographicException e)
        {
            // Without a usable cipher pair nothing is stored rather than a counter in clear.
            Log.Error($"[QuestCounterStore] -> Write : the counter cannot be enciphered ({e.Message}); it is not stored");
        }
    }

    public int Get(KeyValueStore store, string userNo, string code) => Read(store, userNo, Prefix + code);

    /// <summary>Adds to a counter and stores the sum; the sum stops at the largest int instead of wrapping.</summary>
    public int Add(KeyValueStore store, string userNo, string code, int count)
    {
        var sum = (int)Math.Clamp((long)Get(store, userNo, code) + count, int.MinValue, int.MaxValue);
        Write(store, userNo + Prefix + code, sum);
        return sum;
    }

    /// <summary>Keeps the quest-day number without touching the device (no user number yet).</summary>
    public void Remember(int dayNumber) => DayNumber = dayNumber;

    /// <summary>
    /// Takes the server's quest-day number: the same number as stored keeps the device counters;
    /// another one starts the counters of every quest code at 0 and stores the new number.
    /// </summary>
    public void Accept(KeyValueStore store, string userNo, int dayNumber)
    {
        var key = userNo + Prefix + DAY_NUMBER_SUFFIX;
        var stored = store.HasKey(key) ? Read(store, userNo, Prefix + DAY_NUMBER_SUFFIX) : (int?)null;
        if (stored != dayNumber)
        {
            foreach (var code in Codes)
            {
                Write(store, userNo + Prefix + code, 0);
            }

            Write(store, key, dayNumber);
        }

        DayNumber = dayNumber;
    }
}
