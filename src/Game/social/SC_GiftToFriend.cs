using Engine.Ui;

namespace Game.Social;

/// <summary>A row of the shop's gem-gift picker: the friend's name and picture and the send button.</summary>
public sealed class SC_GiftToFriend : Component
{
    public UserInformation? friend;
    public Label? userName;
    public MV_ProfilePhoto? profilePicture;

    /// <summary>The shop that sells the gift; the send button calls it.</summary>
    public Action<UserInformation>? send;

    public void Reset(UserInformation info)
    {
        friend = info;
        if (userName != null)
        {
            // A nickname is the player's own text, never markup.
            userName.SetPlainText(info.name);
        }

        // Without an address the template's picture stays.
        if (profilePicture != null && !string.IsNullOrEmpty(info.profileUrl))
        {
            profilePicture.Reset_To_Fiend(info, MV_ProfilePhoto.KEY_PROFILE);
        }
    }

    public void SendGift()
    {
        if (friend != null && send != null)
        {
            send(friend);
        }
    }
}
