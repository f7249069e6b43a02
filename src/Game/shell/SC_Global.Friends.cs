namespace Game.Shell;

// The friend family: four lists of other-player records, their redraw flags and the row queues
// of the friends screen. Records are shared by reference with the rows that show them.
public partial class SC_Global
{
    /// <summary>The name shown for a friend number that is not a game friend.</summary>
    public const string UNKNOWN_FRIEND_NAME = "친구";

    public bool assistExists;
    public MonsterInstance? assistMonster;

    /// <summary>Game friends.</summary>
    public List<UserInformation> friend = new();

    /// <summary>Invitations received: players who invited this player.</summary>
    public List<UserInformation> friendInvite = new();

    /// <summary>Invitations sent: players this player has invited.</summary>
    public List<UserInformation> friendInvited = new();

    /// <summary>Recommended players.</summary>
    public List<UserInformation> friendPush = new();

    public KakaoFriend[] kakaoFriend = Array.Empty<KakaoFriend>();

    /// <summary>League rankers, ascending by rank.</summary>
    public List<UserInformation> leagueRankingList = new();

    public bool friendReset;
    public bool friendInvitedReset;
    public bool friendInviteReset;
    public bool friendPushReset;

    private int friendNominationDo;
    private int friendNominationCnt;

    public int GetHarrowbyFriendCount => friend.Count;

    public void FriendAdd(UserInformation user) => AddOnce(friend, user);

    public void FriendRemove(long id) => RemoveFirst(friend, id);

    public void FriendInviteAdd(UserInformation user) => AddOnce(friendInvite, user);

    public void FriendInviteRemove(long id) => RemoveFirst(friendInvite, id);

    public void FriendInvitedAdd(UserInformation user) => AddOnce(friendInvited, user);

    public void FriendInvitedRemove(long id) => RemoveFirst(friendInvited, id);

    public void FriendPushAdd(UserInformation user) => AddOnce(friendPush, user);

    public void FriendPushRemove(long id) => RemoveFirst(friendPush, id);

    public UserInformation? GetFriend(long id)
    {
        var found = FindByNo(friend, id);
        if (found is null)
        {
            Log.Warning("GetFriend error - " + id + " is not exists.");
        }

        return found;
    }

    public string getFriendNickname(int friend_no) => FindByNo(friend, friend_no)?.name ?? UNKNOWN_FRIEND_NAME;

    public void setFriendNominationDo(int value) => friendNominationDo = value;

    public int getFriendNominationDo() => friendNominationDo;

    public void setFriendNominationCnt(int value) => friendNominationCnt = value;

    public int getFriendNominationCnt() => friendNominationCnt;

    private static UserInformation? FindByNo(List<UserInformation> list, long id) => list.Find(u => u.userNo == id);

    private static void AddOnce(List<UserInformation> list, UserInformation user)
    {
        if (!list.Contains(user))
        {
            list.Add(user);
        }
    }

    private static void RemoveFirst(List<UserInformation> list, long id)
    {
        var index = list.FindIndex(u => u.userNo == id);
        if (index >= 0)
        {
            list.RemoveAt(index);
        }
    }

    // A later entry about a player already listed takes the old record's place, so one player
    // is never listed twice (answers and re-logins repeat entries).
    private static void FileRecord(List<UserInformation> list, UserInformation user)
    {
        var index = list.FindIndex(u => u.userNo == user.userNo);
        if (index >= 0)
        {
            list[index] = user;
        }
        else
        {
            list.Add(user);
        }
    }

    // Row queues exist only while the main menu holds its friends screen; otherwise the request is dropped.
    private void QueueFriendRow(int friend_no)
    {
        if (FriendScreen() is { } screen)
        {
            screen.arFriendResetTarget.Add(friend_no);
        }
    }

    private void QueueRecommendRow(int friend_no)
    {
        if (FriendScreen() is { } screen)
        {
            screen.friendPushResetTarget.Add(friend_no);
        }
    }

    private ISC_MenuSocial? FriendScreen() =>
        MainMenu is ISocialMenuHost host && IsLinked(host.MSoc) ? host.MSoc : null;

    /// <summary>The player's own number from the server object; none before login.</summary>
    private int? OwnUserNo()
    {
        var server = World.FindObjectOfType<CS_ServerAction>(includeInactive: true);
        if (!server || !server!.UserNo.HasValue)
        {
            return null;
        }

        try
        {
            return int.Parse(server.UserNo.get(), System.Globalization.CultureInfo.InvariantCulture);
        }
        catch (InvalidOperationException)
        {
            Log.Warning("[SC_Global] -> OwnUserNo : the stored user number is not a number");
            return null;
        }
    }
}
