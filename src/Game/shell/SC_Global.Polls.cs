namespace Game.Shell;

public partial class SC_Global
{
    // Values of the main menu's menu type that the polls look at.
    private const int MENU_TYPE_FRIEND = 5;
    private const int MENU_TYPE_RAID = 9;

    private const float RaidPollSeconds = 300;
    private const float FriendPushIdleSeconds = 100000000;
    private const float FriendPushRevisitSeconds = 300;

    /// <summary>Restarts the countdown of the periodic main-screen check.</summary>
    public void start_game_main_check_all()
    {
        mainCheck_refresh = Config.gameMainCheckRefreshTime;
    }

    // The timed polls run on the screens with a main menu, while the server facade is there and
    // has no deferred call pending.
    private void RunTimedPolls()
    {
        if (stageType is not (STAGE_TYPE.NORMAL or STAGE_TYPE.PVP or STAGE_TYPE.RAID or STAGE_TYPE.MAIN))
        {
            return;
        }

        var connector = serverConnector;
        if (!IsLinked(connector) || connector!.serverConnect)
        {
            return;
        }

        var menu = MainMenu;
        if (menu is null)
        {
            return;
        }

        var shown = menu.Menu_Type_Before;
        if (rade_refresh <= 0 && shown == MENU_TYPE_RAID)
        {
            rade_refresh = RaidPollSeconds;
            connector.RadeInfo();
        }

        PollFriendRecommendations(connector, shown);

        if (mainCheck_refresh <= 0)
        {
            mainCheck_refresh = Config.gameMainCheckRefreshTime;
            var action = connector.SA;
            if (IsLinked(action))
            {
                StartRoutine(action!.game_main_check_all(0, 0));
            }
        }
    }

    // The first visit of the friend menu asks at once; 300 s after a visit began the list is
    // asked for once more, at the first polling frame spent outside the friend menu.
    private void PollFriendRecommendations(IDKServerConnect connector, int shown)
    {
        if (friendPush_refresh <= 0 && shown != MENU_TYPE_FRIEND)
        {
            friendPush_refresh = FriendPushIdleSeconds;
            connector.GetFriendPushList();
        }

        if (friendPush_refresh > FriendPushRevisitSeconds && shown == MENU_TYPE_FRIEND)
        {
            friendPush_refresh = FriendPushRevisitSeconds;
            if (!friendPush_infoLoaded)
            {
                connector.GetFriendPushList();
                friendPush_infoLoaded = true;
            }
        }
    }
}
