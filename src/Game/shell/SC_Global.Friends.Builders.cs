/*
 * Turns the flat fields of server friend entries into UserInformation records and files each in
 * one of four lists: game friends, invitations received, invitations sent or recommendations. The
 * first three paths share FriendSummary for profile and rankings, and also register the player's
 * number in the list that goes back to the server with the main sync. Recommendations build a
 * smaller record and register no number. Each path ends by asking the friends screen for a redraw,
 * through a reset flag for the whole list or a queued request for one row.
 */
namespace Game.Shell;

// Records built from the server's friend entries; the parameter names are the entries' fields.
public partial class SC_Global
{
    /// <summary>
    /// The only builder that keeps the profile address and the gift and assist flags. Gift and
    /// assist changes made later work on the record filed here, so a new entry for the same friend
    /// overwrites them with the server's values.
    /// </summary>
    public void addFriendToGameFriendList(string profileImageURL, int friendNo, long accessDate, int friendChatChannel,
        int receiveGift, int possibleGift, int possibleAssist, string nickname, int level, int ava_type,
        int ava1, int ava2, int ava3, int ava4, int ava5,
        int mon1g, int mon1i, int mon1lv, int mon1tr, int mon2g, int mon2i, int mon2lv, int mon2tr,
        int mon3g, int mon3i, int mon3lv, int mon3tr,
        int league_ranking, int league_ladder_point, int raid_global_ranking, int raid_global_damage_acc, int vipGrade)
    {
        Log.Info($"[SC_Global] -> addFriendToGameFriendList : friend {friendNo} '{nickname}'");
        var user = FriendSummary(friendNo, accessDate, friendChatChannel, nickname, level, ava_type, ava1, ava2, ava3, ava4, ava5,
            league_ranking, league_ladder_point, raid_global_ranking, raid_global_damage_acc, vipGrade);
        user.profileUrl = profileImageURL ?? string.Empty;
        // The server sends these flags as integers and only 1 counts as true; 0, 2 or -1 all give
        // false.
        user.receiveGift = receiveGift == 1;
        user.possibleGift = possibleGift == 1;
        user.possibleAssist = possibleAssist == 1;
        SetThreeSlots(user, mon1g, mon1i, mon1lv, mon1tr, mon2g, mon2i, mon2lv, mon2tr, mon3g, mon3i, mon3lv, mon3tr);
        // The number list and the record list must change together, as deleteFriendFromList undoes
        // both. Both tolerate repeats: if friend 12 arrives twice, the number is kept once and the
        // second record takes the first one's index.
        addFriendGame_userNos(friendNo);
        FileRecord(friend, user);
        friendReset = true;
    }

    /// <summary>A received invitation; the profile address is taken but not kept (the avatar face is shown).</summary>
    public void addFriendToInvitedList(string profileImageURL, int friendNo, long accessDate, int friendChatChannel,
        string nickname, int level, int ava_type, int ava1, int ava2, int ava3, int ava4, int ava5,
        int mon1g, int mon1i, int mon1lv, int mon1tr, int mon2g, int mon2i, int mon2lv, int mon2tr,
        int mon3g, int mon3i, int mon3lv, int mon3tr, int mon4g, int mon4i, int mon4lv, int mon4tr,
        int league_ranking, int league_ladder_point, int raid_global_ranking, int raid_global_damage_acc, int vipGrade)
    {
        Log.Info($"[SC_Global] -> addFriendToInvitedList : player {friendNo} '{nickname}'");
        var user = FriendSummary(friendNo, accessDate, friendChatChannel, nickname, level, ava_type, ava1, ava2, ava3, ava4, ava5,
            league_ranking, league_ladder_point, raid_global_ranking, raid_global_damage_acc, vipGrade);
        SetThreeSlots(user, mon1g, mon1i, mon1lv, mon1tr, mon2g, mon2i, mon2lv, mon2tr, mon3g, mon3i, mon3lv, mon3tr);
        // Received invitations carry a fourth monster, which goes in slot 3 because slots count
        // from 0; SetThreeSlots has filled 0 to 2.
        user.SetTeamSlot(3, mon4g, mon4i, mon4lv, mon4tr);
        addFriendInvited_userNos(friendNo);
        // The list names are easily swapped: friendInvite holds players who invited this one,
        // friendInvited holds those this player has invited.
        FileRecord(friendInvite, user);
        friendInviteReset = true;
    }

    /// <summary>A sent invitation; the recommendation row of the invited player is redrawn, the list itself on its next rebuild.</summary>
    public void addFriendToInvitingList(string profileImageURL, int friendNo, long accessDate, int friendChatChannel,
        string nickname, int level, int ava_type, int ava1, int ava2, int ava3, int ava4, int ava5,
        int mon1g, int mon1i, int mon1lv, int mon1tr, int mon2g, int mon2i, int mon2lv, int mon2tr,
        int mon3g, int mon3i, int mon3lv, int mon3tr,
        int league_ranking, int league_ladder_point, int raid_global_ranking, int raid_global_damage_acc, int vipGrade)
    {
        Log.Info($"[SC_Global] -> addFriendToInvitingList : player {friendNo} '{nickname}'");
        var user = FriendSummary(friendNo, accessDate, friendChatChannel, nickname, level, ava_type, ava1, ava2, ava3, ava4, ava5,
            league_ranking, league_ladder_point, raid_global_ranking, raid_global_damage_acc, vipGrade);
        SetThreeSlots(user, mon1g, mon1i, mon1lv, mon1tr, mon2g, mon2i, mon2lv, mon2tr, mon3g, mon3i, mon3lv, mon3tr);
        addFriendInviting_userNos(friendNo);
        FileRecord(friendInvited, user);
        // Only a request for one row, and it is dropped when the main menu holds no friends
        // screen.
        QueueRecommendRow(friendNo);
    }

    /// <summary>
    /// A recommended player, unless he is the player himself, a friend or in either invitation
    /// list at the moment the answer is applied. The entry's access date is not kept.
    /// </summary>
    public void addFriendToRecommendList(int FRIEND_NO, long accessDate, int LEVEL, string NICKNAME, int AVA_TYPE,
        int AVA_PART1, int AVA_PART2, int AVA_PART3, int AVA_PART4, int AVA_PART5,
        int MON_GRADE_1, int MON_INDEX_1, int MON_LEVEL_1, int MON_TRANSCENDENCE_1,
        int MON_GRADE_2, int MON_INDEX_2, int MON_LEVEL_2, int MON_TRANSCENDENCE_2,
        int MON_GRADE_3, int MON_INDEX_3, int MON_LEVEL_3, int MON_TRANSCENDENCE_3, int vipGrade)
    {
        // Before login OwnUserNo gives null, which equals no number, so the first test excludes
        // nobody then. The other three look only at records filed so far, so the friend and
        // invitation lists should be filled before recommendations are applied.
        if (FRIEND_NO == OwnUserNo()
            || FindByNo(friend, FRIEND_NO) is not null
            || FindByNo(friendInvited, FRIEND_NO) is not null
            || FindByNo(friendInvite, FRIEND_NO) is not null)
        {
            return;
        }

        // Built here rather than by FriendSummary because these entries carry no chat channel or
        // rankings; those fields keep the defaults of UserInformation.
        var user = new UserInformation
        {
            userNo = FRIEND_NO,
            level = LEVEL,
            name = NICKNAME ?? string.Empty,
            avataType = AVA_TYPE,
            vipGrade = vipGrade,
        };
        user.SetAvatarParts(AVA_PART1, AVA_PART2, AVA_PART3, AVA_PART4, AVA_PART5);
        SetThreeSlots(user, MON_GRADE_1, MON_INDEX_1, MON_LEVEL_1, MON_TRANSCENDENCE_1, MON_GRADE_2, MON_INDEX_2, MON_LEVEL_2,
            MON_TRANSCENDENCE_2, MON_GRADE_3, MON_INDEX_3, MON_LEVEL_3, MON_TRANSCENDENCE_3);
        // A repeated recommendation replaces the whole record, so an invited mark set by
        // disableRecommendedFriend on the old one is not carried over.
        FileRecord(friendPush, user);
        friendPushReset = true;
    }

    /// <summary>
    /// Fills what the three friend and invitation entries have in common; team slots and gift flags
    /// are left to the caller. The ladder points become league_score and the accumulated raid
    /// damage becomes raid_score. Most arguments are neighbouring ints, so a swapped pair would
    /// still compile.
    /// </summary>
    private static UserInformation FriendSummary(int friendNo, long accessDate, int friendChatChannel, string nickname, int level,
        int ava_type, int ava1, int ava2, int ava3, int ava4, int ava5,
        int league_ranking, int league_ladder_point, int raid_global_ranking, int raid_global_damage_acc, int vipGrade)
    {
        var user = new UserInformation
        {
            userNo = friendNo,
            accessDate = accessDate,
            friendChatChannel = friendChatChannel,
            name = nickname ?? string.Empty,
            level = level,
            avataType = ava_type,
            league_rank = league_ranking,
            league_score = league_ladder_point,
            raid_rank = raid_global_ranking,
            raid_score = raid_global_damage_acc,
            vipGrade = vipGrade,
        };
        user.SetAvatarParts(ava1, ava2, ava3, ava4, ava5);
        return user;
    }

    /// <summary>
    /// Takes four numbers per monster, in the order grade, index, level, transcendence, and writes
    /// slots 0 to 2.
    /// </summary>
    private static void SetThreeSlots(UserInformation user, int m1g, int m1i, int m1lv, int m1tr, int m2g, int m2i, int m2lv, int m2tr,
        int m3g, int m3i, int m3lv, int m3tr)
    {
        user.SetTeamSlot(0, m1g, m1i, m1lv, m1tr);
        user.SetTeamSlot(1, m2g, m2i, m2lv, m2tr);
        user.SetTeamSlot(2, m3g, m3i, m3lv, m3tr);
    }
}
