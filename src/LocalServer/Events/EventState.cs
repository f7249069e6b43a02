namespace LocalServer;

/// <summary>
/// The events' part of a player: coupons used, the newbie milestone taken, the timed gift's day,
/// the collected event items, the ad videos watched and the achievements.
/// </summary>
public sealed class EventState
{
    public const int AdSlots = 4;

    /// <summary>Coupon keys already redeemed by this account (the table's code, upper case).</summary>
    public List<string> UsedCoupons { get; set; } = new();

    /// <summary>The highest newbie milestone whose reward was taken; 0 none.</summary>
    public int NewbieRewardLevel { get; set; }

    /// <summary>The server day the timed gift was last left; −1 never.</summary>
    public long TimedGiftDay { get; set; } = -1;

    /// <summary>Event items collected toward the collection box.</summary>
    public int CollectionItems { get; set; }

    /// <summary>The day the ad counts belong to.</summary>
    public long AdDay { get; set; }

    /// <summary>Videos rewarded today, per slot 1-4.</summary>
    public int[] AdCounts { get; set; } = new int[AdSlots];

    /// <summary>Server second of each slot's last rewarded video; 0 never.</summary>
    public long[] AdLast { get; set; } = new long[AdSlots];

    /// <summary>Progress per achievement, in the order ST, FB, RT, MK, MS, MI, LT, FG, GC, FL.</summary>
    public int[] AchievementCounters { get; set; } = new int[Game.Quests.Achievement.COUNT];

    /// <summary>Reward grades claimed per achievement, same order.</summary>
    public int[] AchievementClaims { get; set; } = new int[Game.Quests.Achievement.COUNT];

    /// <summary>Mends arrays a stored file left short or long, keeping what they held.</summary>
    public void Normalise()
    {
        AdCounts = Fit(AdCounts, AdSlots);
        AdLast = Fit(AdLast, AdSlots);
        AchievementCounters = Fit(AchievementCounters, Game.Quests.Achievement.COUNT);
        AchievementClaims = Fit(AchievementClaims, Game.Quests.Achievement.COUNT);
        UsedCoupons ??= new();
    }

    /// <summary>Starts the ad counts at 0 on a new day.</summary>
    public void RollAdDay(long day)
    {
        if (day != AdDay)
        {
            AdDay = day;
            Array.Clear(AdCounts);
        }
    }

    private static T[] Fit<T>(T[]? values, int length)
    {
        var fitted = new T[length];
        if (values is not null)
        {
            Array.Copy(values, fitted, Math.Min(values.Length, length));
        }

        return fitted;
    }
}
