namespace Game.Shell;

// Today's rewarded-video watch counts of the four slots (a fifth count for any other slot), as
// the server reports them, and the per-slot flags that survive a restart. The global object is
// also what the video panel and the device notifications read the player's counters from.
public partial class SC_Global : IAdVideoCounters, INotificationPoints
{
    public const string AdFlagKeyPrefix = "arr";

    public int adVideoWatchingCnt_1;
    public int adVideoWatchingCnt_2;
    public int adVideoWatchingCnt_3;
    public int adVideoWatchingCnt_4;
    public int adVideoWatchingCnt_Rest;

    public void setAD_VideoWatchingCnt_1(int COUNT) => adVideoWatchingCnt_1 = COUNT;

    public void setAD_VideoWatchingCnt_2(int COUNT) => adVideoWatchingCnt_2 = COUNT;

    public void setAD_VideoWatchingCnt_3(int COUNT) => adVideoWatchingCnt_3 = COUNT;

    public void setAD_VideoWatchingCnt_4(int COUNT) => adVideoWatchingCnt_4 = COUNT;

    public int getAD_VideoWatchingCnt(int ORDER) => AdCount(ORDER);

    public void addAD_VideoWatchingCnt(int ORDER) => AdCount(ORDER)++;

    public int getAD_VideoWatchingTotalCnt() =>
        adVideoWatchingCnt_1 + adVideoWatchingCnt_2 + adVideoWatchingCnt_3 + adVideoWatchingCnt_4 + adVideoWatchingCnt_Rest;

    /// <summary>Stores the slot flags under "arr0" to "arr3" and writes the settings to the device.</summary>
    public void ad_Save()
    {
        var store = KeyValueStore.Device;
        for (var i = 0; i < ad_check_arr.Length; i++)
        {
            store.SetInt(AdFlagKeyPrefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture), ad_check_arr[i]);
        }

        store.Save();
    }

    // Seconds until the points are full again, from the authoritative copies.
    long INotificationPoints.ActionPointFullInSeconds() =>
        RESTORE_TIME_ACTION_POINT * (iUserMaxActionPoint - iUserActionPoint) - (getTimeNowSec() - long_UserActionPointDate);

    long INotificationPoints.LeaguePointFullInSeconds() =>
        RESTORE_TIME_LEAGUE_POINT * (dkDataUserMaxLeaguePoint - dkDataUserLeaguePoint) - (getTimeNowSec() - long_UserLeaguePointDate);

    long INotificationPoints.InfinityBoxReadyInSeconds() => RESTORE_TIME_INFINITY_BOX + getInfinityBoxTime() - getTimeNowSec();

    // The platform's video panel and notifications reach the counters through these links.
    private void LinkPlayerCounters()
    {
        CS_AD_Video.Counters = this;
        CS_OS_Support.NotificationPointsLink = this;
    }

    private ref int AdCount(int order)
    {
        switch (order)
        {
            case 1: return ref adVideoWatchingCnt_1;
            case 2: return ref adVideoWatchingCnt_2;
            case 3: return ref adVideoWatchingCnt_3;
            case 4: return ref adVideoWatchingCnt_4;
            default: return ref adVideoWatchingCnt_Rest;
        }
    }
}
