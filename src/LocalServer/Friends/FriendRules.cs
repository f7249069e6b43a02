
namespace LocalServer.Friends;

/// <summary>
/// The friend rules shared by the handlers and the computer-run players: the limits from the
/// client settings, the day roll, and each change made on both players at once.
/// </summary>
public static class FriendRules
{
    /// <summary>Gifts a player may receive in one day.</summary>
    public const int MaxReceivedGiftsPerDay = 30;

    /// <summary>Above this level a player can no longer name a recommender.</summary>
    public const int MaxNominationLevel = 20;

    /// <summary>Honour earned for each gift sent, and the amounts each received gift brings.</summary>
    public const int SendHonor = 10;
    public const int ReceiveHonor = 10;
    public const int ReceiveActionPoint = 1;

    public const string UnknownUser = "friend_invite_wrong_nickname";
    public const string InviteSelf = "friend_invite_send_to_friend_error";
    public const string AlreadyFriend = "friend_invite_already_be_friend";
    public const string OverInviting = "friend_invite_over_inviting";
    public const string OverMyFriends = "friend_invite_over_my_max_friend_count";
    public const string OverTheirFriends = "friend_invite_opponent_full_friend";
    public const string InvitedYou = "friend_invite_you_invited";
    public const string NotFriend = "user_game_info_no_target_user";
    public const string GiftAlreadySent = "friend_gift_send_over_one_day_max_gift_count";
    public const string NoGift = "friend_gift_receive_remove_error_1";
    public const string AssistAlreadyUsed = "friend_get_assist_already_you_got_assist";

    public static int MaxFriends(LocalGameServer server) => server.ClientSettings.Whole("maxFriendTotal");

    public static int MaxInviting(LocalGameServer server) => server.ClientSettings.Whole("maxFriendInviting");

    public static int MaxRemovals(LocalGameServer server) => server.ClientSettings.Whole("maxOneDayRemoveFriend");

    /// <summary>The player's friend state with its daily counters on today.</summary>
    public static FriendState Today(PlayerAccount account, long now)
    {
        var friends = account.Game.Friends;
        friends.RollDay(ServerDays.Day(now));
        return friends;
    }

    /// <summary>
    /// Why <paramref name="from"/> may not invite <paramref name="to"/>; null when he may.
    /// </summary>
    public static string? InviteRefusal(LocalGameServer server, PlayerAccount from, PlayerAccount to)
    {
        var mine = from.Game.Friends;
        var theirs = to.Game.Friends;
        return from.UserNo == to.UserNo ? InviteSelf
            : mine.Friends.Contains(to.UserNo) ? AlreadyFriend
            : mine.InvitesReceived.Contains(to.UserNo) ? InvitedYou
            : mine.InvitesSent.Contains(to.UserNo) ? InviteSelf
            : mine.Friends.Count >= MaxFriends(server) ? OverMyFriends
            : theirs.Friends.Count >= MaxFriends(server) ? OverTheirFriends
            : mine.InvitesSent.Count >= MaxInviting(server) ? OverInviting
            : null;
    }

    public static void Invite(PlayerAccount from, PlayerAccount to)
    {
        AddOnce(from.Game.Friends.InvitesSent, to.UserNo);
        AddOnce(to.Game.Friends.InvitesReceived, from.UserNo);
    }

    /// <summary>Drops every invitation between the two players, whichever sent it.</summary>
    public static void DropInvitations(PlayerAccount a, PlayerAccount b)
    {
        foreach (var (x, y) in new[] { (a, b), (b, a) })
        {
            x.Game.Friends.InvitesSent.Remove(y.UserNo);
            x.Game.Friends.InvitesReceived.Remove(y.UserNo);
        }
    }

    public static void MakeFriends(PlayerAccount a, PlayerAccount b)
    {
        DropInvitations(a, b);
        AddOnce(a.Game.Friends.Friends, b.UserNo);
        AddOnce(b.Game.Friends.Friends, a.UserNo);
    }

    /// <summary>Ends the friendship on both sides, with the gifts waiting between them.</summary>
    public static void Unfriend(PlayerAccount a, PlayerAccount b)
    {
        foreach (var (x, y) in new[] { (a, b), (b, a) })
        {
            var f = x.Game.Friends;
            f.Friends.Remove(y.UserNo);
            f.GiftsWaiting.Remove(y.UserNo);
            f.Changed.Remove(y.UserNo);
        }
    }

    /// <summary>Sends today's gift from <paramref name="from"/> to his friend <paramref name="to"/>; false when it was sent already.</summary>
    public static bool SendGift(PlayerAccount from, PlayerAccount to, long now)
    {
        var mine = Today(from, now);
        if (!mine.Friends.Contains(to.UserNo) || mine.GiftedToday.Contains(to.UserNo))
        {
            return false;
        }

        mine.GiftedToday.Add(to.UserNo);
        var theirs = to.Game.Friends;
        AddOnce(theirs.GiftsWaiting, from.UserNo);
        theirs.MarkChanged(from.UserNo);
        return true;
    }

    private static void AddOnce(List<int> list, int no)
    {
        if (!list.Contains(no))
        {
            list.Add(no);
        }
    }
}
