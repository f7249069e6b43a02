/*
 * Carries a friend row's button presses to the server. Most buttons open a popup through Ask, and
 * the matching Success method runs with the answer, sending only when check is true and friend is
 * still set. Showing the record, refusing at once and the two gift calls skip the popup. Requests
 * leave by two routes: G.ServerFacade() takes the whole friend object, while Server() gives
 * routines that this component starts itself.
 */
using Engine.Ui.Text;

namespace Game.Social;

// The row's buttons. The friend limits are checked here before anything is sent; the server's
// own refusals come back as its answer dialogs.
public sealed partial class SC_SocialFriend
{
    /// <summary>
    /// The name is escaped so that brackets in it show as typed and are not read as markup such as
    /// the [55ff55] colour code.
    /// </summary>
    private string NameSuffix => " (" + TD.Ins.NICKNAME + " : " + Markup.Escape(friend?.name) + ")";

    private int FriendCount => G.GetHarrowbyFriendCount;

    /// <summary>Asks the server for the player's full record; its answer opens the information panel.</summary>
    public void ShowInfo()
    {
        if (friend != null)
        {
            G.showUserInformation(friend.userNo);
        }
    }

    /// <summary>Invites a recommended player.</summary>
    public void SendInvite(SceneObject? target)
    {
        if (friend == null)
        {
            return;
        }

        var td = TD.Ins;
        var number = friend.userNo;
        // Only the first FriendCount entries of G.friend are compared. This test comes before the
        // limit, so a player with a full list still learns that this one is already a friend.
        if (G.friend.Take(FriendCount).Any(f => f.userNo == number))
        {
            Ask(td.FRIEND_REQUEST, td.ERROR_FRIEND_ALREADY_FRIEND, null);
            WidgetKit.Activate(BtInvite, false);
        }
        else if (FriendCount >= Config.maxFriendCount)
        {
            // With a null answer the popup only informs; pressing OK sends nothing.
            Ask(td.FRIEND_REQUEST, td.FRIEND_M_TOO_MANY_FRIEND, null);
        }
        else
        {
            Ask(td.FRIEND_REQUEST, td.FRIEND_M_REQUEST_TO + NameSuffix, SendInviteSuccess);
        }
    }

    /// <summary>Accepts a received invitation.</summary>
    public void GetInvite()
    {
        var td = TD.Ins;
        // The test is strict because accepting adds one friend: with a limit of 50, a player with
        // 49 may accept and one with 50 may not.
        if (FriendCount < Config.maxFriendCount)
        {
            Ask(td.FRIEND_REQUEST_ACCEPT, td.FRIEND_M_ACCEPT_BE_FRIEND + NameSuffix, GetInviteSuccess);
        }
        else
        {
            Ask(td.FRIEND_REQUEST, td.FRIEND_M_ACCEPT_ERROR_TOO_MANU_FRIEND, null);
        }
    }

    public void RejectInvite() => Ask(TD.Ins.FRIEND_REFUSE, TD.Ins.FRIEND_M_REFUSE + NameSuffix, RejectInviteSuccess);

    /// <summary>Refuses a received invitation at once, without asking.</summary>
    public void RefuseInvited()
    {
        if (friend != null && Server() is { } server)
        {
            StartRoutine(server.friend_refuse(friend.userNo, string.Empty));
        }
    }

    public void RemoveFriend() => Ask(TD.Ins.FRIEND_REMOVE, TD.Ins.FRIEND_M_REMOVE + NameSuffix, RemoveFriendSuccess);

    public void RemoveInvited() => Ask(TD.Ins.FRIEND_REQUEST_CANCEL, TD.Ins.FRIEND_M_REQUEST_CANCEL + NameSuffix, RemoveInvitedSuccess);

    /// <summary>The gift button: sends when a gift can go, otherwise takes one that came.</summary>
    public void Gift()
    {
        // Sending wins when both flags are set; the waiting gift is taken by a press made once
        // possibleGift is false.
        if (friend is { possibleGift: true })
        {
            SendGift();
        }
        else if (friend is { receiveGift: true })
        {
            GetGift();
        }
    }

    public void SendGift()
    {
        if (friend is { possibleGift: true } && G.ServerFacade() is { } facade)
        {
            facade.FriendSendGift(friend);
            // Redraws the gift sprite from the friend's two flags as they stand right after the
            // call.
            UIGiftReset();
        }
    }

    public void GetGift()
    {
        if (friend is { receiveGift: true } && G.ServerFacade() is { } facade)
        {
            facade.FriendGetGift(friend);
        }
    }

    public void SendInviteSuccess(bool check)
    {
        if (check && friend != null)
        {
            G.ServerFacade()?.FriendInvite(friend);
        }
    }

    public void GetInviteSuccess(bool check)
    {
        if (check && friend != null && G.ServerFacade() is { } facade)
        {
            facade.FriendInviteAccept(friend);
            // Writes the last access label again from the friend's own access time and channel.
            MemberLogin_Check(friend.accessDate, friend.friendChatChannel);
        }
    }

    public void RejectInviteSuccess(bool check)
    {
        if (check && friend != null)
        {
            G.ServerFacade()?.FriendInviteReject(friend);
        }
    }

    public void RemoveFriendSuccess(bool check)
    {
        if (check && friend != null)
        {
            // The row's own object goes along with the friend here, which the other facade calls
            // do not need.
            G.ServerFacade()?.FriendRemove(friend, GameObject);
        }
    }

    public void RemoveInvitedSuccess(bool check)
    {
        if (check && friend != null && Server() is { } server)
        {
            StartRoutine(server.friend_invite_delete(friend.userNo));
        }
    }

    private static void Ask(string title, string text, popupMessageExcuteMethod? answer) =>
        PopupMessage.Open(title, text, answer, PopupButtonOption.OKAY_CANCEL);

    /// <summary>
    /// Can be null, so callers match it with "is { }" before starting a routine.
    /// </summary>
    private CS_ServerAction? Server() => G.ServerAction();
}
