/*
 * Regenerates league points on demand: no timer runs here, and updateLeaguePoint turns the time
 * since the restore date into points when it is called. Grants and spends call it first, so
 * elapsed time is credited before the count moves. It in turn grants through addUserLeaguePoint,
 * so the two call each other, and the order of steps in updateLeaguePoint ends that loop. The
 * gauge and the gem challenges are plain state beside this, with the challenge price recomputed
 * whenever its count changes.
 */
namespace Game.Shell;

// League points (the same two copies as the action points), the burning gauge and the league
// challenges bought with gems with their price.
public partial class SC_Global
{
    public const int BURNING_GAUGE_FULL = 100;

    public int leaguePoint;
    public int leaguePointMax;
    /// <summary>
    /// The dkData pair decides fullness and regeneration; leaguePoint and leaguePointMax are only
    /// written here, never consulted.
    /// </summary>
    public int dkDataUserMaxLeaguePoint;
    public int dkDataUserLeaguePoint;
    public long long_UserLeaguePointDate;
    public long leaguePointTimer;

    public int dkDataInt_BurningGauge;
    public int iLeagueChallengeByGemCnt;
    public int iLeauge_challenge_try_by_gem_need_gem;

    public void setUserMaxLeaguePoint(int MAX_LEAGUE_POINT)
    {
        dkDataUserMaxLeaguePoint = MAX_LEAGUE_POINT;
        leaguePointMax = MAX_LEAGUE_POINT;
    }

    public int getUserMaxLeaguePoint() => dkDataUserMaxLeaguePoint;

    /// <summary>
    /// Leaves the restore date alone, so a caller that fills the count must also set the date.
    /// </summary>
    public void setUserLeaguePoint(int LEAGUE_POINT)
    {
        dkDataUserLeaguePoint = LEAGUE_POINT;
        leaguePoint = LEAGUE_POINT;
    }

    public int getUserLeaguePoint() => dkDataUserLeaguePoint;

    public void setUserLeaguePointDate(long SECOND)
    {
        long_UserLeaguePointDate = SECOND;
        leaguePointTimer = SECOND;
    }

    public long getUserLeaguePointDate() => long_UserLeaguePointDate;

    public void addUserLeaguePointDate(long SECOND)
    {
        long_UserLeaguePointDate += SECOND;
        leaguePointTimer += SECOND;
    }

    public void subUserLeaguePointDate(long SECOND)
    {
        long_UserLeaguePointDate -= SECOND;
        leaguePointTimer -= SECOND;
    }

    public void updateLeaguePoint()
    {
        if (dkDataUserLeaguePoint >= dkDataUserMaxLeaguePoint)
        {
            setUserLeaguePointDate(INFINITY_TIME_SEC);
            return;
        }

        // A remainder of 1 s up to one full period always stays uncredited. With a period of 120
        // s, 250 s gives 2 periods and leaves 10 s counting.
        var periods = ElapsedPeriods(getTimeNowSec() - long_UserLeaguePointDate, RESTORE_TIME_LEAGUE_POINT, nameof(updateLeaguePoint));
        if (periods == 0)
        {
            return;
        }

        // The date must advance before the grant: addUserLeaguePoint calls back into this method,
        // which then finds at most one period left and returns. In the other order the same
        // periods would be found again without end.
        addUserLeaguePointDate(periods * RESTORE_TIME_LEAGUE_POINT);
        if (addUserLeaguePoint((int)periods))
        {
            // Regeneration stops at the maximum, unlike a direct grant: 4 of 5 plus 3 periods
            // makes 7, cut to 5 in both copies.
            setUserLeaguePoint(dkDataUserMaxLeaguePoint);
            setUserLeaguePointDate(INFINITY_TIME_SEC);
        }
    }

    /// <summary>
    /// Grants league points; true when the authoritative count has reached the maximum. The
    /// display count rises by the same amount, as it does for action points, so the points the
    /// display has already ticked stay shown.
    /// </summary>
    public bool addUserLeaguePoint(int LEAGUE_POINT)
    {
        // Credits earned time before the date can become INFINITY_TIME_SEC. At 4 of 5 with one
        // period due, a grant of 1 gives 6; without this call it would give 5.
        updateLeaguePoint();
        leaguePoint += LEAGUE_POINT;
        dkDataUserLeaguePoint += LEAGUE_POINT;
        if (dkDataUserLeaguePoint < dkDataUserMaxLeaguePoint)
        {
            return false;
        }

        setUserLeaguePointDate(INFINITY_TIME_SEC);
        return true;
    }

    public void subLeaguePoint(int LEAGUE_POINT)
    {
        updateLeaguePoint();
        // Read after the update, so a count that regeneration has just filled also counts as full.
        var wasFull = dkDataUserLeaguePoint >= dkDataUserMaxLeaguePoint;
        dkDataUserLeaguePoint -= LEAGUE_POINT;
        var now = getTimeNowSec();
        // Going from 5 to 4 of 5 starts the clock now. From 4 to 3 the date stays, keeping the
        // progress towards the next point.
        if (wasFull && dkDataUserLeaguePoint < dkDataUserMaxLeaguePoint)
        {
            setUserLeaguePointDate(now);
        }

        leaguePoint -= LEAGUE_POINT;
        leaguePointTimer = now;
    }

    public void setUserBurningGauge(int BURNING_GAUGE)
    {
        dkDataInt_BurningGauge = Math.Min(BURNING_GAUGE, BURNING_GAUGE_FULL);
        Live(Live(MenuState?.MT)?.Burning)?.Reset();
    }

    /// <summary>
    /// Neither caps nor resets the display: 95 plus 10 stays 105 until the next set.
    /// </summary>
    public void addUserBurningGauge(int BURNING_GAUGE) => dkDataInt_BurningGauge += BURNING_GAUGE;

    public int getUserBurningGauge() => dkDataInt_BurningGauge;

    public int getUserBurningGaugeDisplay() => dkDataInt_BurningGauge;

    public void checkUserBurningGauge()
    {
        if (dkDataInt_BurningGauge >= BURNING_GAUGE_FULL)
        {
            ToastMessage.Open(TD.Ins.MESSAGE_BURNING_GAUGE_CAN_GET_REWARD, 2f);
        }
    }

    public void setUserLeagueChallengeByGemCnt(int TRY_COUNT)
    {
        iLeagueChallengeByGemCnt = TRY_COUNT;
        setLeagueChallengeByGemNeedGem(iLeagueChallengeByGemCnt);
    }

    public void addUserLeagueChallengeByGemCnt(int ADD_COUNT)
    {
        iLeagueChallengeByGemCnt += ADD_COUNT;
        setLeagueChallengeByGemNeedGem(iLeagueChallengeByGemCnt);
    }

    public int getUserLeagueChallengeByGemCnt() => iLeagueChallengeByGemCnt;

    /// <summary>The gem price of a league challenge after this many bought with gems.</summary>
    public int getLeagueChallengeNeedGem(int LEAGUE_CHALLENGE_BY_GEM_CNT)
    {
        // Counts up to 2 use the first price, 3 to 9 the second, 10 to 29 the third, 30 to 49 the
        // fourth, and 50 or more the fifth.
        var step = LEAGUE_CHALLENGE_BY_GEM_CNT switch
        {
            <= 2 => 0,
            <= 9 => 1,
            <= 29 => 2,
            <= 49 => 3,
            _ => 4,
        };
        var prices = Config.league_spendGem;
        // A shorter table repeats its last price: with 3 prices, count 30 gives step 3 but reads
        // index 2. The table needs at least one entry.
        return prices[Math.Min(step, prices.Length - 1)];
    }

    public void setLeagueChallengeByGemNeedGem(int BY_GEM_COUNT) => iLeauge_challenge_try_by_gem_need_gem = getLeagueChallengeNeedGem(BY_GEM_COUNT);

    public int getLeagueChallengeByGemNeedGem() => iLeauge_challenge_try_by_gem_need_gem;
}
