namespace Game.Shell;

public partial class SC_Global
{
    /// <summary>Asks the server for another player's profile and main team; the answer opens the panel.</summary>
    public void showUserInformation(int userID)
    {
        if (ServerAction() is { } server)
        {
            StartRoutine(server.user_get_main_team(userID, string.Empty));
        }
    }

    /// <summary>Opens another player's profile on the friends screen; nothing while the main menu or that screen is absent.</summary>
    public void showUserInformation(UserInformation userData)
    {
        if (FriendScreen() is IUserInfoPanelHost { USIS: { } panel } && IsLinked(panel))
        {
            panel.friend = userData;
            panel.Reset();
        }
    }
}
