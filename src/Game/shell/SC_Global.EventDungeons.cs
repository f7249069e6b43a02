namespace Game.Shell;

// The ten event dungeons' closing times; the first six each announce their opening once a run.
public partial class SC_Global
{
    private const int EVENT_STAGE_COUNT = 10;
    private const int EVENT_STAGES_WITH_TOAST = 6;
    private const float EVENT_OPEN_TOAST_SECONDS = 2;

    public long tsDataLongEventStageOpen_1;
    public long tsDataLongEventStageOpen_2;
    public long tsDataLongEventStageOpen_3;
    public long tsDataLongEventStageOpen_4;
    public long tsDataLongEventStageOpen_5;
    public long tsDataLongEventStageOpen_6;
    public long tsDataLongEventStageOpen_7;
    public long tsDataLongEventStageOpen_8;
    public long tsDataLongEventStageOpen_9;
    public long tsDataLongEventStageOpen_10;

    public bool B_RAID_OPEN_1_FIRE;
    public bool B_RAID_OPEN_1_WATER;
    public bool B_RAID_OPEN_1_LAND;
    public bool B_RAID_OPEN_1_WIND;
    public bool B_RAID_OPEN_1_LIGHT;
    public bool B_RAID_OPEN_1_DARK;

    /// <summary>
    /// Stores event dungeon n's closing time (server seconds) and whether it is open now; the
    /// first time in a run that dungeon 1-6 is seen open, its opening toast shows. A number
    /// outside 1-10 has no dungeon and is logged and ignored.
    /// </summary>
    public void setEventStageOpen(int EVENT_STAGE_NUMBER, long TIME_REMAINING)
    {
        if (EVENT_STAGE_NUMBER < 1 || EVENT_STAGE_NUMBER > EVENT_STAGE_COUNT)
        {
            Log.Warning($"[SC_Global] -> setEventStageOpen : there is no event dungeon {EVENT_STAGE_NUMBER}");
            return;
        }

        EventStageClose(EVENT_STAGE_NUMBER) = TIME_REMAINING;
        var remaining = TIME_REMAINING - getTimeNowSec();
        if (remaining >= 1)
        {
            if (EVENT_STAGE_NUMBER <= EVENT_STAGES_WITH_TOAST)
            {
                ref var shown = ref EventStageToastShown(EVENT_STAGE_NUMBER, out var text);
                if (!shown)
                {
                    shown = true;
                    ToastMessage.Open(text, EVENT_OPEN_TOAST_SECONDS);
                }
            }

            var hms = getRestHMS(remaining);
            Log.Info($"[SC_Global] -> setEventStageOpen : dungeon {EVENT_STAGE_NUMBER} open for {hms[0]}:{hms[1]:00}:{hms[2]:00}");
        }
        else
        {
            Log.Info($"[SC_Global] -> setEventStageOpen : dungeon {EVENT_STAGE_NUMBER} is closed");
        }

        eventStageOpen[EVENT_STAGE_NUMBER - 1] = remaining > 0;
    }

    public long getEventStageOpen(int EVENT_STAGE_NUMBER)
    {
        var close = getEventStageOpenDisplay(EVENT_STAGE_NUMBER);
        Log.Info($"[SC_Global] -> getEventStageOpen : dungeon {EVENT_STAGE_NUMBER} closes at {close}");
        return close;
    }

    /// <summary>The stored closing time of dungeon 1-10; 0 for any other number.</summary>
    public long getEventStageOpenDisplay(int EVENT_STAGE_NUMBER) =>
        EVENT_STAGE_NUMBER is >= 1 and <= EVENT_STAGE_COUNT ? EventStageClose(EVENT_STAGE_NUMBER) : 0;

    /// <summary>Hours, minutes and seconds of a span; all 0 below one second.</summary>
    public int[] getRestHMS(long REST_SECOND)
    {
        if (REST_SECOND < 1)
        {
            return new int[3];
        }

        return new[] { (int)(REST_SECOND / 3600), (int)(REST_SECOND % 3600 / 60), (int)(REST_SECOND % 60) };
    }

    private ref long EventStageClose(int number)
    {
        switch (number)
        {
            case 1: return ref tsDataLongEventStageOpen_1;
            case 2: return ref tsDataLongEventStageOpen_2;
            case 3: return ref tsDataLongEventStageOpen_3;
            case 4: return ref tsDataLongEventStageOpen_4;
            case 5: return ref tsDataLongEventStageOpen_5;
            case 6: return ref tsDataLongEventStageOpen_6;
            case 7: return ref tsDataLongEventStageOpen_7;
            case 8: return ref tsDataLongEventStageOpen_8;
            case 9: return ref tsDataLongEventStageOpen_9;
            default: return ref tsDataLongEventStageOpen_10;
        }
    }

    // Dungeons 1-6 are the fire, water, land, wind, light and dark event dungeons.
    private ref bool EventStageToastShown(int number, out string text)
    {
        var td = TD.Ins;
        switch (number)
        {
            case 1: text = td.RAID_OPEN_FIRE; return ref B_RAID_OPEN_1_FIRE;
            case 2: text = td.RAID_OPEN_WATER; return ref B_RAID_OPEN_1_WATER;
            case 3: text = td.RAID_OPEN_LAND; return ref B_RAID_OPEN_1_LAND;
            case 4: text = td.RAID_OPEN_WIND; return ref B_RAID_OPEN_1_WIND;
            case 5: text = td.RAID_OPEN_LIGHT; return ref B_RAID_OPEN_1_LIGHT;
            default: text = td.RAID_OPEN_DARK; return ref B_RAID_OPEN_1_DARK;
        }
    }
}
