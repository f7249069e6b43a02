/*
 * Plays the friend features end to end: invitations, acceptance, gifts, assists, matches, removals
 * and nominations. The constructor adds a second account beside the fixture's player and keeps the
 * first one's login key, so that AsOther can switch accounts and back. Tests either reach a
 * situation through client requests or write it into the server's store and save it before the
 * request. They then check the server through Friends, and the client through w.G and the recorded
 * UI calls. Both accounts fill the same w.G, so its lists belong to whichever account asked last.
 */
using System.Globalization;
using LocalServer.Friends;

namespace LocalServer.Tests.Friends;

/// <summary>
/// Friends between two real accounts and the computer-run players over the loopback socket. The
/// fixture's player is logged in through the client; the second account acts through the same
/// client object under its own number and login key.
/// </summary>
[Collection(ClientLoginCollection.Name)]
public sealed class FriendLoopbackTests : IDisposable
{
    private const string OtherId = "U99887766554433221100";
    /// <summary>
    /// Field initialisers run before the constructor body, so the fixture's player is already
    /// logged in when the second account is created. The empty arrange leaves the friends and
    /// invitations a new account is given.
    /// </summary>
    private readonly FixturePlayer w = new((_, _) => { });
    private readonly int other;
    /// <summary>
    /// The key from the fixture's own login, put back after each turn of the second account.
    /// </summary>
    private readonly string keeperKey;

    public FriendLoopbackTests()
    {
        Assert.Equal(1, new AccountRequests(w.Kit).Submit(OtherId, AccountRequests.GuestPassword, "Other").Code);
        other = Server.Players.FindByLogin(OtherId)!.UserNo;
        Server.Players.EndRequest();
        keeperKey = w.Kit.Client.LoginKey.get();
    }

    public void Dispose() => w.Dispose();

    private LocalGameServer Server => w.Kit.Server;

    /// <summary>
    /// Looks the player up in the store at each call. Call it again after a request to read the new
    /// state.
    /// </summary>
    private FriendState Friends(int userNo)
    {
        var state = Server.Players.Find(userNo)!.Game.Friends;
        Server.Players.EndRequest();
        return state;
    }

    /// <summary>Runs <paramref name="routine"/> as the second account, then goes back to the fixture's player.</summary>
    private void AsOther(System.Collections.IEnumerator routine)
    {
        // Number and key have to change together, since the key is issued for that number. The
        // rest of the client stays as it is, so answers to the second account land in the same
        // w.G.
        w.Kit.Client.UserNo.set(N(other));
        w.Kit.Client.LoginKey.set(Server.Sessions.Issue(other));
        try
        {
            w.Run(routine);
        }
        finally
        {
            // Restored even when the routine fails or times out, so that later requests do not go
            // out under the wrong account.
            w.Kit.Client.UserNo.set(N(w.UserNo));
            w.Kit.Client.LoginKey.set(keeperKey);
        }
    }

    /// <summary>
    /// The main-screen check, which brings the client's friend lists up to date with the server.
    /// </summary>
    private void Sync() => w.Run(w.Kit.Client.game_main_check_all(0, 0));

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Collects the dialogs since the fixture was built, so a count in a test includes earlier
    /// requests.
    /// </summary>
    private string[] Dialogs => w.Kit.Ui.Calls.Where(c => c.StartsWith("dialog|", StringComparison.Ordinal)).ToArray();

    [Fact]
    public void A_new_account_starts_with_a_computer_friend_and_a_computer_invitation_and_the_login_lists_both()
    {
        // The numbers of the computer-run players, used to tell that both the friend and the
        // inviter are among them.
        var crew = Server.Players.ComputerPlayers.Select(p => p.UserNo).ToHashSet();
        var f = Friends(w.UserNo);
        Assert.True(crew.Contains(Assert.Single(f.Friends)) && crew.Contains(Assert.Single(f.InvitesReceived)));
        Assert.Equal([f.Friends[0]], w.G.friend.Select(u => u.userNo));
        Assert.Equal([f.InvitesReceived[0]], w.G.friendInvite.Select(u => u.userNo));
        Assert.True(w.G.friend[0].possibleGift && w.G.friend[0].possibleAssist);
        // The friendship is kept on both sides: the computer player's own list names the new
        // account too.
        Assert.Contains(w.UserNo, Friends(f.Friends[0]).Friends);
    }

    [Fact]
    public void Two_accounts_and_the_computer_players_invite_accept_gift_both_ways_assist_and_match()
    {
        var computer = Friends(w.UserNo).Friends.Single();

        // The account was created as "Other", so this also shows that nicknames match without
        // regard to case.
        w.Run(w.Kit.Client.friend_invite_nickname("other"));
        Assert.Equal([other], Friends(w.UserNo).InvitesSent);
        Assert.Contains(other, w.G.friendInvited.Select(u => u.userNo));

        // Accepting names the inviter, and one request updates the lists of both accounts.
        AsOther(w.Kit.Client.friend_accept(w.UserNo));
        Assert.Contains(other, Friends(w.UserNo).Friends);
        Assert.Contains(w.UserNo, Friends(other).Friends);
        Assert.DoesNotContain(w.UserNo, Friends(other).InvitesReceived);

        // The sync turns the sent invitation into a friend, and the computer friend's gift arrives.
        Sync();
        Assert.Empty(w.G.friendInvited);
        Assert.Equal([computer, other], w.G.friend.Select(u => u.userNo).Order());
        Assert.True(w.G.friend.Single(u => u.userNo == computer).receiveGift);

        var honor = w.G.getUserHonorPoint();
        w.Run(w.Kit.Client.friend_gift_send(Game.Net.CS_ServerAction.ALL_FRIENDS, ""));
        // The player has two friends by now, the computer player and the second account, so
        // sending to all pays the honor twice.
        Assert.Equal(honor + (2 * FriendRules.SendHonor), w.G.getUserHonorPoint());
        // A waiting gift is stored as the sender's number.
        Assert.Equal([w.UserNo], Friends(other).GiftsWaiting);

        // The second gift of the day to the same friend is refused.
        w.Run(w.Kit.Client.friend_gift_send(other, ""));
        Assert.Single(Dialogs, d => d.Contains("ERROR_FRIEND_OVER_DAILY_MAX_GIFT", StringComparison.Ordinal));

        AsOther(w.Kit.Client.friend_gift_receive(w.UserNo, 0, "Keeper"));
        Assert.Empty(Friends(other).GiftsWaiting);
        // Compares the whole balance and not a difference, so it relies on the second account
        // starting with no honor.
        Assert.Equal(FriendRules.ReceiveHonor, Server.Players.Find(other)!.Game.HonorPoint);

        var points = Server.Players.Find(w.UserNo)!.Game.ActionPoint;
        w.Run(w.Kit.Client.friend_gift_receive(Game.Net.CS_ServerAction.ALL_FRIENDS, 0, ""));
        Assert.Empty(Friends(w.UserNo).GiftsWaiting);
        // A lower bound, so action points gained in some other way during the request do not fail
        // the test.
        Assert.True(Server.Players.Find(w.UserNo)!.Game.ActionPoint >= points + FriendRules.ReceiveActionPoint);

        w.Run(w.Kit.Client.friend_get_assist(other));
        Assert.True(w.G.assistExists);
        // The assist is the monster in the first slot of the friend's first team.
        Assert.Equal(Server.Players.Find(other)!.Game.TeamMonster(1, 1), w.G.assistMonster!.pid);
        w.Run(w.Kit.Client.friend_get_assist(other));
        Assert.Single(Dialogs, d => d.Contains("ERROR_FRIEND_ALREADY_GOT_ASSIST", StringComparison.Ordinal));

        // The counter is kept on the device under the player's number, so it is read before and
        // after the match and must grow by one.
        var battles = w.G.dailyQuestCounters.Get(Engine.Storage.KeyValueStore.Device, N(w.UserNo), "FB");
        w.Run(w.Kit.Client.friend_match(computer));
        Assert.Equal(battles + 1, w.G.dailyQuestCounters.Get(Engine.Storage.KeyValueStore.Device, N(w.UserNo), "FB"));
        Assert.DoesNotContain(w.Kit.Ui.Calls, c => c.Contains("ERROR_SERVER_DATA_PROCESSING", StringComparison.Ordinal));
    }

    [Fact]
    public void A_computer_player_accepts_an_invitation_by_the_next_sync_and_accepting_its_own_invitation_makes_a_friend()
    {
        var f = Friends(w.UserNo);
        var (friend, inviter) = (f.Friends.Single(), f.InvitesReceived.Single());
        // Has to be neither the friend nor the inviter, because an invitation to either would be
        // refused.
        var stranger = Server.Players.ComputerPlayers.First(p => p.UserNo != friend && p.UserNo != inviter).UserNo;

        w.Run(w.Kit.Client.friend_invite_number(stranger, "x"));
        // Without this sync the invitation would still be listed as sent; the computer player's
        // acceptance shows up through it.
        Sync();
        w.Run(w.Kit.Client.friend_accept(inviter));

        // Three friends from three sources: the starting one, the accepted inviter and the invited
        // stranger. Sorting both sides leaves the order of the lists out of the check.
        Assert.Equal(new[] { friend, inviter, stranger }.Order(), Friends(w.UserNo).Friends.Order());
        Assert.Equal(new[] { friend, inviter, stranger }.Order(), w.G.friend.Select(u => u.userNo).Order());
        Assert.Empty(w.G.friendInvite);
        Assert.Empty(w.G.friendInvited);
    }

    [Theory]
    [InlineData("self", "ERROR_FRIEND_INVITATION_FAIL")]
    [InlineData("unknown number", "ERROR_FRIEND_WRONG_NICKNAME")]
    [InlineData("unknown nickname", "ERROR_FRIEND_WRONG_NICKNAME")]
    [InlineData("friend", "ERROR_FRIEND_ALREADY_FRIEND")]
    [InlineData("inviter", "ERROR_FRIEND_OPPONENT_INVITE_YOU_ALREADY")]
    [InlineData("twice", "ERROR_FRIEND_INVITATION_FAIL")]
    public void An_invitation_the_rules_forbid_is_refused_with_its_code_and_changes_nothing(string whom, string text)
    {
        var f = Friends(w.UserNo);
        if (whom == "twice")
        {
            // The first invitation is valid and must raise no dialog, since a single one is
            // expected at the end. The default arm of the switch sends the second, which is
            // refused.
            w.Run(w.Kit.Client.friend_invite_number(other, "Other"));
        }

        var before = (f.Friends.Count, f.InvitesSent.Count, f.InvitesReceived.Count);
        w.Run(whom switch
        {
            "self" => w.Kit.Client.friend_invite_number(w.UserNo, "me"),
            "unknown number" => w.Kit.Client.friend_invite_number(999999, "nobody"),
            "unknown nickname" => w.Kit.Client.friend_invite_nickname("nobody at all"),
            "friend" => w.Kit.Client.friend_invite_number(f.Friends[0], "x"),
            "inviter" => w.Kit.Client.friend_invite_number(f.InvitesReceived[0], "x"),
            _ => w.Kit.Client.friend_invite_number(other, "Other"),
        });

        f = Friends(w.UserNo);
        Assert.Equal(before, (f.Friends.Count, f.InvitesSent.Count, f.InvitesReceived.Count));
        // The leading bar ties the text to the start of a field in the recorded call.
        Assert.Contains("|" + text, Assert.Single(Dialogs), StringComparison.Ordinal);
    }

    [Fact]
    public void Accepting_with_a_full_friend_list_answers_over_and_drops_the_invitation_on_both_sides()
    {
        var inviter = Friends(w.UserNo).InvitesReceived.Single();
        var me = Server.Players.Find(w.UserNo)!;
        // Adds as many made-up numbers as the limit allows. With the computer friend already
        // there, the list ends one above the limit, so there is no room for the inviter.
        me.Game.Friends.Friends.AddRange(Enumerable.Range(500000, FriendRules.MaxFriends(Server)));
        Server.Players.Save();
        Server.Players.EndRequest();

        w.Run(w.Kit.Client.friend_accept(inviter));

        Assert.Empty(w.G.friendInvite);
        Assert.Empty(Friends(w.UserNo).InvitesReceived);
        Assert.Empty(Friends(inviter).InvitesSent);
        Assert.DoesNotContain(inviter, Friends(w.UserNo).Friends);
        // A full list is not reported through an error dialog, unlike the refused invitations.
        Assert.Empty(Dialogs);
    }

    [Fact]
    public void Removals_stop_at_the_days_limit_and_a_removed_friend_leaves_the_others_list_at_its_sync()
    {
        w.Run(w.Kit.Client.friend_invite_number(other, "Other"));
        AsOther(w.Kit.Client.friend_accept(w.UserNo));
        var me = Server.Players.Find(w.UserNo)!;
        // The day is rolled before the counter is set, so that the count belongs to the server's
        // current day when the requests arrive.
        me.Game.Friends.RollDay(ServerDays.Day(Server.Clock()));
        // Leaves room for one more removal: the second account goes, and the computer friend,
        // asked for next, stays.
        me.Game.Friends.RemovedToday = FriendRules.MaxRemovals(Server) - 1;
        Server.Players.Save();
        Server.Players.EndRequest();
        var computer = Friends(w.UserNo).Friends.First(n => n != other);

        w.Run(w.Kit.Client.friend_remove(other, "Other", null));
        w.Run(w.Kit.Client.friend_remove(computer, "x", null));

        Assert.Equal([computer], Friends(w.UserNo).Friends);
        // The server drops the friendship from both lists at once, before the second account sends
        // anything.
        Assert.DoesNotContain(w.UserNo, Friends(other).Friends);
        Assert.DoesNotContain(w.G.friend, u => u.userNo == other);
        Assert.Contains(w.G.friend, u => u.userNo == computer);

        // The other side learns of it at its next sync.
        AsOther(w.Kit.Client.friend_get_list());
        // The list was just loaded by the second account, so w.G.friend holds its friends here,
        // not those of the fixture's player.
        Assert.DoesNotContain(w.G.friend, u => u.userNo == w.UserNo);
    }

    [Fact]
    public void Gifts_past_thirty_a_day_stay_waiting_and_the_answer_says_so()
    {
        var me = Server.Players.Find(w.UserNo)!;
        var f = me.Game.Friends;
        f.RollDay(ServerDays.Day(Server.Clock()));
        // One below the limit with two gifts waiting: 700001 is taken and reaches the limit, and
        // 700002 stays.
        f.GiftsReceivedToday = FriendRules.MaxReceivedGiftsPerDay - 1;
        f.GiftsWaiting.Clear(); // the computer friend's gift of the login
        f.GiftsWaiting.AddRange([700001, 700002]);
        Server.Players.Save();
        Server.Players.EndRequest();

        w.Run(w.Kit.Client.friend_gift_receive(Game.Net.CS_ServerAction.ALL_FRIENDS, 0, ""));

        // The gift left over is the later one, so gifts are taken in the order they wait.
        Assert.Equal([700002], Friends(w.UserNo).GiftsWaiting);
        Assert.Contains(w.Kit.Ui.Calls, c => c.StartsWith("toast|", StringComparison.Ordinal)
            && c.Contains(Game.Net.Api.FriendTexts.OverReceiveGift(FriendRules.MaxReceivedGiftsPerDay), StringComparison.Ordinal));
    }

    /// <summary>
    /// The cases are a plain success at level 5, a refusal just above the level limit and a refusal
    /// because someone was named before.
    /// </summary>
    [Theory]
    [InlineData(5, false, false)]
    [InlineData(21, false, true)]
    [InlineData(5, true, true)]
    public void A_nomination_is_taken_once_and_only_up_to_level_20(int level, bool namedBefore, bool refused)
    {
        var friend = Friends(w.UserNo).Friends.Single();
        var me = Server.Players.Find(w.UserNo)!;
        me.Game.Level = level;
        // 0 stands for nobody named yet; 12345 is a made-up earlier choice.
        me.Game.Friends.Nominated = namedBefore ? 12345 : 0;
        Server.Players.Save();
        Server.Players.EndRequest();

        w.Run(w.Kit.Client.friend_nomination(friend, "Kim"));

        // A refusal must leave the earlier value, 12345 or 0, while a success stores the friend's
        // number.
        Assert.Equal(refused ? (namedBefore ? 12345 : 0) : friend, Friends(w.UserNo).Nominated);
        // Holds for the refused cases as well: they raise no error dialog.
        Assert.Empty(Dialogs);
    }
}
