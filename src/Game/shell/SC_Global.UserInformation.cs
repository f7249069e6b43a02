namespace Game.Shell;

public partial class SC_Global
{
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
