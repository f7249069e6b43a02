namespace Game.Shell;

// The server's day starts at midnight of server time; its daily purchase counts start again at 0
// then. The client follows at once, so that the refill and league-challenge prices it shows are
// the ones the server takes, without waiting for the next sync to say so.
public partial class SC_Global
{
    // The server day last seen by the frame loop; −1 until a frame after the login sees one.
    private long serverDaySeen = -1;

    private void FollowServerDayStart()
    {
        var day = getTimeNowSec() / ONE_DAY_SECOND;
        if (serverDaySeen >= 0 && day > serverDaySeen)
        {
            DQ_Daily_Shop_Buy_ActionPoint_Cnt = 0;
            setUserLeagueChallengeByGemCnt(0);
        }

        serverDaySeen = day;
    }
}
