namespace Game.Platform;

/// <summary>
/// The rewarded-video panel. It keeps no counts of its own: the day's watch counts are the global
/// state object's, reached through <see cref="Counters"/>, and its limits are the client
/// settings'. The desktop shows no ads, so a watch says that videos are not available on this
/// device and grants nothing.
/// </summary>
public class CS_AD_Video : Component
{
    public const int SLOT_COUNT = 4;

    /// <summary>The global state object's watch counters. The global object links them; without it counts read 0.</summary>
    public static IAdVideoCounters? Counters { get; set; }

    /// <summary>Videos of slot 1 to 4 watched today.</summary>
    public static int WatchedToday(int slot) => IsSlot(slot) && Counters is { } c ? c.getAD_VideoWatchingCnt(slot) : 0;

    public static int WatchedTodayTotal() => Counters is { } c ? c.getAD_VideoWatchingTotalCnt() : 0;

    /// <summary>Whether the day's limits still allow a video of the slot: the slot's own limit and the daily total.</summary>
    public static bool IsWithinDailyLimit(int slot)
    {
        if (!IsSlot(slot))
        {
            return false;
        }

        return WatchedToday(slot) < Config.AD_Video_Panel_Limit[slot - 1] &&
               WatchedTodayTotal() < Config.AD_Video_Panel_Watching_Day_Limit;
    }

    /// <summary>The watch button of a slot: no video can play here, so it says so; no reward, no count changes.</summary>
    public void Watch(int slot)
    {
        if (!IsSlot(slot))
        {
            Log.Warning($"[CS_AD_Video] -> Watch : no video slot {slot.ToString(System.Globalization.CultureInfo.InvariantCulture)}");
            return;
        }

        PlatformNotice.Show(nameof(CS_AD_Video), PlatformNotice.VIDEO_NOT_AVAILABLE);
    }

    private static bool IsSlot(int slot) => slot >= 1 && slot <= SLOT_COUNT;
}
