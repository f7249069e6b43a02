namespace Game.Shell;

// Removals, deletions, gifts and assists of the friend family.
public partial class SC_Global
{
    // The main sync reports a removal through these: the number stops being sent, and the record
    // goes too, so the screen does not keep showing a player who is no longer in that list.
    public void removeFriendToInvitedList(int friend_no) => deleteFriendFromInvitedList(friend_no);

    public void removeFriendToInvitingList(int friend_no) => deleteFriendInviting(friend_no);

    public void removeFriendToGameFriendList(int friend_no)
    {
        deleteFriendFromList(friend_no);
        friendReset = true;
    }

    public void deleteFriendFromInvitedList(int friend_no)
    {
        Log.Info($"[SC_Global] -> deleteFriendFromInvitedList : {friend_no}");
        removeFriendInvited_userNos(friend_no);
        FriendInviteRemove(friend_no);
        friendInviteReset = true;
    }

    public void deleteFriendInviting(int friend_no)
    {
        Log.Info($"[SC_Global] -> deleteFriendInviting : {friend_no}");
        removeFriendInviting_userNos(friend_no);
        FriendInvitedRemove(friend_no);
        friendInvitedReset = true;
    }

    /// <summary>Raises no flag: the friend-removal routine destroys the row itself.</summary>
    public void deleteFriendFromList(int friend_no)
    {
        Log.Info($"[SC_Global] -> deleteFriendFromList : {friend_no}");
        removeFriendGame_userNos(friend_no);
        FriendRemove(friend_no);
    }

    public void deleteFriendRecommendedList() => friendPush = new List<UserInformation>();

    public void disableRecommendedFriend(int friend_no)
    {
        foreach (var user in friendPush.Where(u => u.userNo == friend_no))
        {
            user.invited = true;
        }

        QueueRecommendRow(friend_no);
    }

    public void resetFriendGiftSendAvailable()
    {
        friend.ForEach(u => u.possibleGift = true);
        friendReset = true;
    }

    public void setFriendSendGift(int friend_no)
    {
        friend.Where(u => u.userNo == friend_no).ToList().ForEach(u => u.possibleGift = false);
        QueueFriendRow(friend_no);
    }

    public void setFriendSendGiftAll()
    {
        friend.ForEach(u => u.possibleGift = false);
        friendReset = true;
    }

    public void setFriendReceiveGift(int friend_no)
    {
        var user = FindByNo(friend, friend_no);
        if (user is null)
        {
            Log.Warning("Friend " + friend_no + " is not exists.");
            return;
        }

        user.receiveGift = false;
        QueueFriendRow(friend_no);
    }

    public void setFriendReceiveGiftAllGame()
    {
        friend.ForEach(u => u.receiveGift = false);
        friendReset = true;
    }

    /// <summary>A gift from this friend was reported; the gift list is fetched separately.</summary>
    public void friendAddGift(int friend_no) => Log.Info($"[SC_Global] -> friendAddGift : {friend_no}");

    public void resetFriendAssistAvailable() => friend.ForEach(u => u.possibleAssist = true);

    /// <summary>
    /// Borrows a friend's monster for the next stage. The friend's assist is used up when he is
    /// listed; the monster is stored either way.
    /// </summary>
    public void setFriendAssist(int friend_no, long mon_no, int grade, int index, int level, int transcendence,
        int power, int defense, int intelligence, string? monster_item_1, string? monster_item_2, string? monster_item_3)
    {
        var user = FindByNo(friend, friend_no);
        if (user is not null)
        {
            user.possibleAssist = false;
        }

        var monster = new MonsterInstance(mon_no, MonsterInformation.GetMonsterIndex(grade, index), level, transcendence, 0,
            power, defense, intelligence, 0);
        var stones = new[] { monster_item_1, monster_item_2, monster_item_3 };
        for (var k = 0; k < stones.Length; k++)
        {
            if (!string.IsNullOrEmpty(stones[k]))
            {
                monster.item[k] = new ItemInstance(0, stones[k]);
            }
        }

        assistMonster = monster;
        assistExists = true;
    }

    /// <summary>The friend-match opponent's profile: logged, not kept.</summary>
    public void setFriendMatchInfo(params object[] profile) =>
        Log.Info("[SC_Global] -> setFriendMatchInfo : " + string.Join(", ", profile.Select(v => Convert.ToString(v, System.Globalization.CultureInfo.InvariantCulture))));
}
