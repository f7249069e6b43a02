namespace Game.Shell;

// Action points: an authoritative count that answers set and grants and spends move, and a
// display count that the frame loop ticks up between answers. The restore date is the moment
// from which the next point is counted; never (INFINITY_TIME_SEC) while the points are full.
public partial class SC_Global
{
    public int activePoint;
    public int activePointMax;
    public int iUserMaxActionPoint;
    public int iUserActionPoint;
    public long long_UserActionPointDate;

    /// <summary>The moment from which the display counts its next point.</summary>
    public long actionPointTimer;

    public void setUserMaxActionPoint(int MAX_ACTION_POINT)
    {
        iUserMaxActionPoint = MAX_ACTION_POINT;
        activePointMax = MAX_ACTION_POINT;
    }

    public int getUserMaxActionPoint() => iUserMaxActionPoint;

    public void setUserActionPoint(int ACTION_POINT)
    {
        var change = ACTION_POINT - activePoint;
        iUserActionPoint = ACTION_POINT;
        activePoint = ACTION_POINT;
        CS_OS_Support.setWidgetActionPoint(ACTION_POINT);
        if (MenuState is { } menu)
        {
            menu.actionPlus += change;
        }
    }

    public int getUserActionPoint() => iUserActionPoint;

    public void setUserActionPointDate(long SECOND)
    {
        long_UserActionPointDate = SECOND;
        actionPointTimer = SECOND;
    }

    public long getUserActionPointDate() => long_UserActionPointDate;

    public void addUserActionPointDate(long SECOND)
    {
        long_UserActionPointDate += SECOND;
        actionPointTimer += SECOND;
    }

    public void subUserActionPointDate(long SECOND)
    {
        long_UserActionPointDate -= SECOND;
        actionPointTimer -= SECOND;
    }

    /// <summary>Credits the whole periods elapsed since the restore date to the authoritative count.</summary>
    public void updateActionPoint()
    {
        if (iUserActionPoint >= iUserMaxActionPoint)
        {
            setUserActionPointDate(INFINITY_TIME_SEC);
            return;
        }

        var periods = ElapsedPeriods(getTimeNowSec() - long_UserActionPointDate, RESTORE_TIME_ACTION_POINT, nameof(updateActionPoint));
        if (periods == 0)
        {
            return;
        }

        addUserActionPointDate(periods * RESTORE_TIME_ACTION_POINT);
        if (addUserActionPoint((int)periods))
        {
            setUserActionPoint(iUserMaxActionPoint);
            setUserActionPointDate(INFINITY_TIME_SEC);
        }
    }

    /// <summary>Grants action points; true when the authoritative count has reached the maximum (it is not cut down).</summary>
    public bool addUserActionPoint(int ACTION_POINT)
    {
        activePoint += ACTION_POINT;
        if (MenuState is { } menu)
        {
            menu.actionPlus += ACTION_POINT;
        }

        updateActionPoint();
        iUserActionPoint += ACTION_POINT;
        if (iUserActionPoint < iUserMaxActionPoint)
        {
            return false;
        }

        setUserActionPointDate(INFINITY_TIME_SEC);
        return true;
    }

    public void subUserActionPoint(int ACTION_POINT)
    {
        updateActionPoint();
        var wasFull = iUserActionPoint >= iUserMaxActionPoint;
        iUserActionPoint -= ACTION_POINT;
        var now = getTimeNowSec();
        if (wasFull && iUserActionPoint < iUserMaxActionPoint)
        {
            // Regeneration starts with the spend that leaves the full count.
            setUserActionPointDate(now);
        }

        activePoint -= ACTION_POINT;
        actionPointTimer = now;
        if (MenuState is { } menu)
        {
            menu.actionPlus -= ACTION_POINT;
        }
    }

    /// <summary>The count of refills bought with gems today; nothing derives anything from it.</summary>
    public void setActionPointRestoreByGemCnt(int ACTION_POINT_RESTORE_BY_GEM_COUNT)
    {
    }

    /// <summary>
    /// The whole periods that <paramref name="elapsed"/> exceeds strictly beyond the first one
    /// (121 s gives 1, 240 s gives 1, 241 s gives 2 with a period of 120 s); 0 when it is at most
    /// one period. A period of zero or less from the settings credits nothing.
    /// </summary>
    private static long ElapsedPeriods(long elapsed, long period, string method)
    {
        if (period <= 0)
        {
            Log.Warning($"[SC_Global] -> {method} : restore period {period} s is not positive; no point is credited");
            return 0;
        }

        return elapsed <= period ? 0 : (elapsed - 1) / period;
    }
}
