using Engine.Ui;

namespace Game.Social;

/// <summary>A row of the shop's gem-gift picker: the friend's name and picture and the send button.</summary>
public sealed class SC_GiftToFriend : Component
{
    public Label? Label_Name;

    /// <summary>The friend's picture; a placeholder look until profile pictures are loaded.</summary>
    public Sprite? Sprite_Picture;

    public UserInformation? friend;

    /// <summary>The shop that sells the gift; the send button calls it.</summary>
    public Action<UserInformation>? send;

    public void Reset(UserInformation info)
    {
        friend = info;
        if (Label_Name != null)
        {
            // A nickname is the player's own text, never markup.
            Label_Name.SetPlainText(info.name);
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
