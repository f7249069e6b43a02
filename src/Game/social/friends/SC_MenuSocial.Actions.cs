/*
 * Handles the gift-all buttons and the nickname invitation. The gift methods check the local
 * friend list first and call the server only if some friend qualifies. The invitation passes from
 * SearchFriend through the on-screen keyboard to a confirmation popup, with searchFriendName
 * carrying the name between the callbacks.
 */
using Engine.Ui.Text;

namespace Game.Social;

// Gifts to and from all friends, and the invitation by nickname.
public sealed partial class SC_MenuSocial
{
    public void SendAllGift()
    {
        // An empty list also ends in the toast, since Any is false for it.
        if (!G.friend.Take(G.GetHarrowbyFriendCount).Any(f => f.possibleGift))
        {
            ToastMessage.Open(TD.Ins.FRIEND_M_NO_FRIEND_FOR_SEDING_GIFT, 3f);
        }
        else if (Server() is { } server)
        {
            server.friend_gift_send_all_test();
        }
    }

    public void GetAllGift()
    {
        if (!G.friend.Take(G.GetHarrowbyFriendCount).Any(f => f.receiveGift))
        {
            ToastMessage.Open(TD.Ins.FRIEND_M_NO_GIFT_FROM_FRIEND, 3f);
        }
        else if (Server() is { } server)
        {
            server.friend_gift_receive_all_test();
        }
    }

    public void SearchFriend()
    {
        var td = TD.Ins;
        if (G.GetHarrowbyFriendCount >= Config.maxFriendCount)
        {
            PopupMessage.Open(td.SEARCH_FRIEND, td.FRIEND_CANNOT_ADD, PopupButtonOption.ONE_BUTTON);
            return;
        }

        // The toast appears if there is no UI manager or the keyboard refuses to open; otherwise
        // the typed name arrives in SearchFriendComplete.
        if (SC_UIManager.Find() is not { } keyboard || !keyboard.OpenScreenKeyboard(td.NICKNAME, 0, false, string.Empty, SearchFriendComplete))
        {
            ToastMessage.Open(td.NOT_AVAILABLE_MENU_YET);
        }
    }

    public void SearchFriendComplete(string friendName)
    {
        var td = TD.Ins;
        searchFriendName = friendName ?? string.Empty;
        // The name is escaped for display alone, so its markup characters appear as text while the
        // field keeps it raw.
        PopupMessage.Open(td.SEARCH_FRIEND, td.FRIEND_M_IS_WHO_RIGHT_TO_REQUEST + " (" + td.NICKNAME + " : " + Markup.Escape(searchFriendName) + ")",
            SearchFriendCompleteCheck, PopupButtonOption.OKAY_CANCEL);
    }

    /// <summary>The name goes as typed; the server says whether such a player exists.</summary>
    public void SearchFriendCompleteCheck(bool chk)
    {
        if (chk && Server() is { } server)
        {
            StartRoutine(server.friend_invite_nickname(searchFriendName));
        }
    }

    private CS_ServerAction? Server() => G.ServerAction();
}
