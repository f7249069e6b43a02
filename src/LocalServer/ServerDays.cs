namespace LocalServer;

/// <summary>The server's day and week boundaries (UTC): daily counters reset at midnight, weekly ones on Monday.</summary>
public static class ServerDays
{
    public const long DaySeconds = 86400;

    /// <summary>Whole days since 1970-01-01; the quest-day number.</summary>
    public static long Day(long now) => Math.Max(0, now) / DaySeconds;

    public static long NextDailyReset(long now) => (Day(now) + 1) * DaySeconds;

    /// <summary>1970-01-01 was a Thursday: weeks counted from the Monday before it.</summary>
    public static long Week(long now) => (Day(now) + 3) / 7;

    public static long NextWeeklyReset(long now) => (((Week(now) + 1) * 7) - 3) * DaySeconds;
}
