/*
 * Checks the friend data of the global object: game friends, received and sent invitations,
 * recommendations, gifts and assists, league rankers and messenger friends. Each of the first
 * three families is held twice, as a list of records and as a comma-joined list of user numbers,
 * and both have to stay in step. The static Add helpers hide the long parameter lists, and each
 * test calls them on a fresh PlayerStateWorld. Changes also raise reset flags or fill row queues,
 * which the tests read as the signal to the friends screen.
 */
using Game.Shell;
using Game.Social;

namespace Game.Tests.Shell;

public class FriendListTests
{
    /// <summary>
    /// Gives fixed values to everything but the user number, name and level, which are the parts
    /// the tests vary.
    /// </summary>
    internal static void AddFriend(SC_Global g, int no, string name = "friend", int level = 1) =>
        g.addFriendToGameFriendList("", no, 0, 0, 1, 1, 1, name, level, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, -1, 0, -1, 0, 0);

    internal static void AddReceived(SC_Global g, int no) =>
        g.addFriendToInvitedList("", no, 0, 0, "received", 1, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, -1, 0, -1, 0, 0);

    internal static void AddSent(SC_Global g, int no) =>
        g.addFriendToInvitingList("", no, 0, 0, "sent", 1, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, -1, 0, -1, 0, 0);

    internal static void AddRecommended(SC_Global g, int no) =>
        g.addFriendToRecommendList(no, 1234, 5, "stranger", 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);

    /// <summary>
    /// In the second row the repeated 12 and 7 are ignored and keep their first places, so five
    /// numbers become "12,7,30". An empty list gives empty text with no stray comma.
    /// </summary>
    [Theory]
    [InlineData(new[] { 12, 7, 30 }, "12,7,30")]
    [InlineData(new[] { 12, 7, 12, 30, 7 }, "12,7,30")]
    [InlineData(new int[0], "")]
    public void Number_lists_join_their_numbers_once_each_in_order(int[] numbers, string expected)
    {
        using var w = new PlayerStateWorld();
        foreach (var n in numbers)
        {
            w.G.addFriendGame_userNos(n);
            w.G.addFriendInvited_userNos(n);
            w.G.addFriendInviting_userNos(n);
        }

        Assert.Equal(expected, w.G.getFriendGame_userNos());
        Assert.Equal(expected, w.G.getFriendInvited_userNos());
        Assert.Equal(expected, w.G.getFriendInviting_userNos());
    }

    // The login's friend section (and friend_get_list) clears the number lists, then builds
    // every entry: applied twice, it must still list each player once.
    [Fact]
    public void A_repeated_friend_section_lists_every_player_once()
    {
        using var w = new PlayerStateWorld();
        // Only the number lists are cleared between the rounds. The record lists still hold the
        // first round, so adding must replace an entry with the same user number or each player
        // would appear twice.
        for (var login = 0; login < 2; login++)
        {
            w.G.clearFriendGame_userNos();
            w.G.clearFriendInvited_userNos();
            w.G.clearFriendInviting_userNos();
            AddFriend(w.G, 12);
            AddFriend(w.G, 7);
            AddReceived(w.G, 30);
            AddSent(w.G, 31);
        }

        Assert.Equal(new[] { 12, 7 }, w.G.friend.Select(f => f.userNo));
        Assert.Equal(2, w.G.GetHarrowbyFriendCount);
        // The record lists are named crosswise to the number lists: friendInvite holds the
        // received invitations and friendInvited the sent ones, while getFriendInvited_userNos
        // returns the received numbers.
        Assert.Single(w.G.friendInvite);
        Assert.Single(w.G.friendInvited);
        Assert.Equal("12,7", w.G.getFriendGame_userNos());
        Assert.Equal("30", w.G.getFriendInvited_userNos());
        Assert.Equal("31", w.G.getFriendInviting_userNos());
    }

    [Fact]
    public void A_later_entry_about_a_listed_friend_replaces_his_record_in_place()
    {
        using var w = new PlayerStateWorld();
        AddFriend(w.G, 12, "old", 3);
        AddFriend(w.G, 7);
        AddFriend(w.G, 12, "new", 9);

        // The updated friend stays in first place; removing and appending him would have given 7,
        // 12.
        Assert.Equal(new[] { 12, 7 }, w.G.friend.Select(f => f.userNo));
        Assert.Equal(("new", 9), (w.G.friend[0].name, w.G.friend[0].level));
    }

    /// <summary>
    /// Each row pairs a removal with the record count and the number text of the same family, so
    /// one test body covers all three.
    /// </summary>
    public static TheoryData<string, Action<SC_Global>, Func<SC_Global, int>, Func<SC_Global, string>> SyncRemovals => new()
    {
        { "game friend", g => g.removeFriendToGameFriendList(12), g => g.friend.Count, g => g.getFriendGame_userNos() },
        { "received invitation", g => g.removeFriendToInvitedList(12), g => g.friendInvite.Count, g => g.getFriendInvited_userNos() },
        { "sent invitation", g => g.removeFriendToInvitingList(12), g => g.friendInvited.Count, g => g.getFriendInviting_userNos() },
    };

    [Theory]
    [MemberData(nameof(SyncRemovals))]
    public void A_removal_from_the_main_sync_takes_out_the_number_and_the_record(string family, Action<SC_Global> remove,
        Func<SC_Global, int> records, Func<SC_Global, string> numbers)
    {
        using var w = new PlayerStateWorld();
        // The same player is put into all three families, so a removal that hit the wrong one
        // would leave a record in the family being checked.
        AddFriend(w.G, 12);
        AddReceived(w.G, 12);
        AddSent(w.G, 12);
        // The flags are lowered after the set-up, so a raised flag at the end can only come from
        // the removal.
        w.G.friendReset = w.G.friendInviteReset = w.G.friendInvitedReset = false;

        remove(w.G);

        Assert.True(records(w.G) == 0, family);
        Assert.Equal("", numbers(w.G));
        Assert.True(w.G.friendReset || w.G.friendInviteReset || w.G.friendInvitedReset, family);
    }

    /// <summary>
    /// Every row makes player 40 unsuitable for a different reason.
    /// </summary>
    public static TheoryData<string, Action<PlayerStateWorld>> RecommendationBlockers => new()
    {
        { "the player himself", w => w.SetOwnUserNo(40) },
        { "a game friend", w => AddFriend(w.G, 40) },
        { "a received invitation", w => AddReceived(w.G, 40) },
        { "a sent invitation", w => AddSent(w.G, 40) },
    };

    [Theory]
    [MemberData(nameof(RecommendationBlockers))]
    public void A_recommendation_is_never_the_player_a_friend_or_an_invitation(string who, Action<PlayerStateWorld> arrange)
    {
        using var w = new PlayerStateWorld();
        arrange(w);

        AddRecommended(w.G, 40);
        // Player 41 is blocked by nothing. His presence shows that 40 was refused on his own
        // account and that the list does accept entries.
        AddRecommended(w.G, 41);

        Assert.True(w.G.friendPush.Select(u => u.userNo).SequenceEqual(new[] { 41 }), who);
    }

    [Fact]
    public void A_recommendation_keeps_neither_access_date_nor_photo_and_raises_its_flag()
    {
        using var w = new PlayerStateWorld();
        // Emptying the list leaves the flag down, which gives the later check a known starting
        // point.
        w.G.deleteFriendRecommendedList();
        Assert.False(w.G.friendPushReset);

        AddRecommended(w.G, 41);

        var user = Assert.Single(w.G.friendPush);
        // The record is stored with a zero date and no photo address, so code that shows
        // recommended players cannot rely on either.
        Assert.Equal((0L, ""), (user.accessDate, user.profileUrl));
        Assert.Equal(-1, user.monster[3].index);
        Assert.True(w.G.friendPushReset);
    }

    [Fact]
    public void Row_queues_fill_only_while_the_friends_screen_exists()
    {
        using var w = new PlayerStateWorld();
        AddFriend(w.G, 12);
        AddRecommended(w.G, 41);

        w.G.setFriendSendGift(12);
        w.G.setFriendReceiveGift(12);
        // No friend has number 99, so this call must neither queue a row nor fail.
        w.G.setFriendReceiveGift(99);
        w.G.disableRecommendedFriend(41);

        // Sending and receiving each queue the friend, so 12 stands there twice: the queue does
        // not merge repeats.
        Assert.Equal(new[] { 12, 12 }, w.Menu.Social.arFriendResetTarget);
        Assert.Equal(new[] { 41 }, w.Menu.Social.friendPushResetTarget);
        Assert.False(w.G.friend[0].possibleGift);
        Assert.False(w.G.friend[0].receiveGift);
        Assert.True(w.G.friendPush[0].invited);

        // The screen is kept in a local before its link is cut, so that its queues can still be
        // read afterwards.
        var screen = w.Menu.Social;
        w.Menu.MSoc = null;
        w.G.setFriendSendGift(12);
        AddSent(w.G, 41);
        // The counts stay at 2 and 1, as the gift and the invitation found no screen to queue rows
        // for.
        Assert.Equal((2, 1), (screen.arFriendResetTarget.Count, screen.friendPushResetTarget.Count));
    }

    [Fact]
    public void Gift_and_assist_flags_reset_for_all_friends()
    {
        using var w = new PlayerStateWorld();
        AddFriend(w.G, 1);
        AddFriend(w.G, 2);
        w.G.setFriendSendGiftAll();
        w.G.setFriendReceiveGiftAllGame();
        // Uses up the assist of friend 1 alone, while the two calls above cover the gifts of both
        // friends.
        w.G.setFriendAssist(1, 500, 1, 1, 10, 0, 1, 2, 3, null, null, null);

        Assert.All(w.G.friend, f => Assert.False(f.possibleGift || f.receiveGift));
        Assert.False(w.G.friend[0].possibleAssist);

        w.G.resetFriendGiftSendAvailable();
        w.G.resetFriendAssistAvailable();
        // The two resets together must free both friends, including the one whose assist was still
        // available.
        Assert.All(w.G.friend, f => Assert.True(f.possibleGift && f.possibleAssist));
    }

    [Fact]
    public void The_assist_monster_fills_only_the_stone_slots_it_was_given()
    {
        using var w = new PlayerStateWorld();
        // One stone is described by 17 fields joined with colons.
        var stone = string.Join(":", Enumerable.Repeat("1", 17));

        w.G.setFriendAssist(77, 500, 1, 1, 10, 2, 11, 12, 13, stone, "", null);

        var monster = w.G.assistMonster!;
        Assert.True(w.G.assistExists);
        Assert.Equal((500L, 10, 2, 11, 12, 13), (monster.pid, monster.LV, monster.TRANSCENDENCE, monster.POWER, monster.VITAL, monster.INT));
        // Only the first of the three stone arguments describes a stone, so its slot gets item
        // number 0 and the others keep -1. An empty slot is therefore recognised by -1, not by 0.
        Assert.Equal(new[] { 0L, -1L, -1L }, monster.item.Select(i => i.itemNo));
    }

    [Fact]
    public void Lookups_of_unknown_friends_give_none_and_the_fallback_name()
    {
        using var w = new PlayerStateWorld();
        AddFriend(w.G, 12, "Mira");

        Assert.Equal("Mira", w.G.getFriendNickname(12));
        // An unknown number yields a fixed fallback name, whereas GetFriend returns null, so only
        // users of the record have to check for a missing friend.
        Assert.Equal("친구", w.G.getFriendNickname(13));
        Assert.Null(w.G.GetFriend(13));
    }

    [Fact]
    public void Rankers_stay_sorted_by_rank_and_a_record_is_added_once()
    {
        using var w = new PlayerStateWorld();
        var third = new UserInformation { userNo = 3, rank = 3 };
        // Added in the order 3, 1, 2 to show that the list sorts by rank itself and does not rely
        // on the caller's order.
        foreach (var rank in new[] { 3L, 1L, 2L })
        {
            w.G.FriendRankAdd(rank == 3 ? third : new UserInformation { userNo = (int)rank, rank = rank });
        }

        // Adding the very same record again must not create a second entry.
        w.G.FriendRankAdd(third);
        // User number and rank are equal for each ranker here, so 2 means the same record
        // whichever of them is matched.
        w.G.FriendRankRemove(2);

        Assert.Equal(new[] { 1L, 3L }, w.G.leagueRankingList.Select(u => u.rank));
    }

    [Fact]
    public void A_messenger_friend_invited_within_thirty_days_cannot_be_invited()
    {
        using var w = new PlayerStateWorld();
        // The time of the last invitation is stored as text under the friend's own id. It lies 100
        // seconds back, well inside thirty days, so kid-1 is blocked, while kid-2 has no entry and
        // stays free.
        w.Shell.Store.SetString("kid-1", (w.Now - 100).ToString(System.Globalization.CultureInfo.InvariantCulture));

        w.G.addKakaoFriendToInvitingList("kid-1", "A", "", false, true);
        w.G.addKakaoFriendToInvitingList("kid-2", "B", "", false, true);
        // Nobody is called C, so this leaves both entries in place. Removal goes by name, not by
        // the id used for the store.
        w.G.KakaoFriendRemove("C");

        Assert.Equal(new[] { true, false }, w.G.kakaoFriend.Select(k => k.inviteBlock));
        w.G.KakaoFriendRemove("A");
        Assert.Equal("B", Assert.Single(w.G.kakaoFriend).name);
    }
}
