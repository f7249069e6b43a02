/*
 * Drives the whole friends screen through FriendsWorld: tests fill the lists in SC_Global, call
 * Show, and read back the rows, counters, dialogs and toasts. Lists are rebuilt when the screen is
 * entered or when a reset flag is raised, while single rows are redrawn through the
 * arFriendResetTarget queue. Both happen inside a frame, so a test that changes data must run
 * Menu.Frames before it looks. Direct calls such as SearchFriend or FriendInviteReset act at once.
 */
using Game.Net;
using Engine.Ui.Scroll;
using Game.Data;
using Game.Shell;
using Game.Social;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Social.Friends;

public sealed class FriendsScreenTests : IDisposable
{
    private readonly FriendsWorld w = new();

    public void Dispose() => w.Dispose();

    [Fact]
    public void Each_list_is_built_from_its_source_in_order_and_an_empty_one_stays_empty()
    {
        w.Friends(3);
        w.G.friendPush.Add(FriendsWorld.Player(7));
        w.G.friendInvited.Add(FriendsWorld.Player(8));
        w.Show();

        var friends = FriendsWorld.Rows(w.Screen.friendPanel!);
        // Rows are named by their position with three digits, so that sorting by name gives the
        // same order as the source list.
        Assert.Equal(new[] { "000", "001", "002" }, friends.Select(r => r.GameObject.Name));
        Assert.Equal(new[] { 100, 101, 102 }, friends.Select(r => r.friend!.userNo));
        // friendArr must hold the very rows that sit under the grid, in the same order, since both
        // are views of one list.
        Assert.Equal(friends, w.Screen.friendArr);
        Assert.Single(w.Screen.friendPushArr);
        Assert.Empty(FriendsWorld.Rows(w.Screen.friendInvitePanel!));
        Assert.Single(FriendsWorld.Rows(w.Screen.friendInvitedPanel!));
    }

    [Fact]
    public void At_the_limit_the_counter_reads_full_and_the_search_refuses_with_one_button()
    {
        w.Friends(30);
        w.G.friendInvited.Add(FriendsWorld.Player(1));
        w.Show();

        w.Screen.SearchFriend();

        var td = TD.Ins;
        // Every counter label repeats the same text, and at 30 of 30 its caption switches to the
        // limit message. The invitation counter counts received invitations, here one.
        Assert.All(w.Screen.friendCount, l => Assert.Equal(td.FRIEND_MAX_LIMIT + "\n30 / 30", l!.Text));
        Assert.Equal(td.FRIEND_INVITE_LIMIT + "\n1 / " + Config.maxFriendInvitingCount, w.Screen.inviteCount[0]!.Text);
        var dialog = w.Menu.Dialogs.Single();
        Assert.Equal((td.SEARCH_FRIEND, td.FRIEND_CANNOT_ADD, PopupButtonOption.ONE_BUTTON), (dialog.tag, dialog.text, dialog.buttonOption));
    }

    [Fact]
    public void The_typed_nickname_is_asked_about_escaped_and_kept_as_typed()
    {
        w.Show();
        w.Screen.SearchFriendComplete("[ff0000]Bob");

        Assert.Equal("[ff0000]Bob", w.Screen.searchFriendName);
        // The two forms differ on purpose: the dialog shows "[[]ff0000]Bob" so that the bracket is
        // not read as markup, while searchFriendName keeps the plain name for the search itself.
        Assert.EndsWith(" : [[]ff0000]Bob)", w.Menu.Dialogs.Single().text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Gifts_to_or_from_all_with_nobody_to_give_or_take_toast_and_send_nothing(bool send)
    {
        // Both friends are new records with no gift flag set, so there is nobody to send to and
        // nothing to collect.
        w.Friends(2);
        w.Show();

        if (send)
        {
            w.Screen.SendAllGift();
        }
        else
        {
            w.Screen.GetAllGift();
        }

        Assert.Equal(send ? TD.Ins.FRIEND_M_NO_FRIEND_FOR_SEDING_GIFT : TD.Ins.FRIEND_M_NO_GIFT_FROM_FRIEND, w.Menu.Toast());
        // This static flag would be raised if a request had been started.
        Assert.False(CS_ServerAction.isServerConnect);
    }

    [Fact]
    public void Queued_rows_are_redrawn_in_place_and_the_queue_empties_numbers_without_rows_included()
    {
        w.Friends(2);
        w.Show();
        var rows = FriendsWorld.Rows(w.Screen.friendPanel!);

        w.G.friend[1].name = "Renamed";
        // Number 101 is queued twice and 555 belongs to nobody. Neither may throw or remain in the
        // queue, or it would be handled again on later frames.
        w.Screen.arFriendResetTarget.AddRange(new[] { 101, 101, 555 });
        w.Menu.Frames(1);

        Assert.Empty(w.Screen.arFriendResetTarget);
        // The same row objects must still be there: a redraw changes a row's contents, while a
        // rebuild would replace it.
        Assert.Equal(rows, FriendsWorld.Rows(w.Screen.friendPanel!));
        Assert.Equal("Renamed", rows[1].userName!.Text);
    }

    [Fact]
    public void A_raised_flag_rebuilds_its_list_on_the_next_frame()
    {
        w.Show();
        w.G.friendInvite.Add(FriendsWorld.Player(9));
        // Adding to the list is not enough to show the new player; the flag requests the rebuild,
        // and the rebuild lowers it again.
        w.G.friendInviteReset = true;
        w.Menu.Frames(1);

        Assert.False(w.G.friendInviteReset);
        Assert.Equal(9, FriendsWorld.Rows(w.Screen.friendInvitePanel!).Single().friend!.userNo);
    }

    [Fact]
    public void Leaving_and_coming_back_rebuilds_the_lists_once()
    {
        w.Friends(1);
        w.Show();
        var first = FriendsWorld.Rows(w.Screen.friendPanel!).Single();

        // While another menu is current, frames must leave the old rows alone. Coming back is what
        // triggers the rebuild.
        w.Menu.Main.Menu_Type_Before = SC_MenuMain.MENU_TYPE.WAITINGROOM;
        w.Menu.Frames(3);
        Assert.Same(first, FriendsWorld.Rows(w.Screen.friendPanel!).Single());

        w.Menu.Main.Menu_Type_Before = SC_MenuMain.MENU_TYPE.FRIEND;
        w.Menu.Frames(1);
        var second = FriendsWorld.Rows(w.Screen.friendPanel!).Single();
        // Three more frames show that the rebuild happens once per entry and not on each frame
        // spent in the menu.
        w.Menu.Frames(3);

        Assert.NotSame(first, second);
        Assert.Same(second, FriendsWorld.Rows(w.Screen.friendPanel!).Single());
    }

    [Fact]
    public void After_a_rebuild_the_snap_back_motions_come_back_on_the_second_frame()
    {
        w.Show();
        // Lets the frames after the first build pass, so that their effect on the springs is not
        // mistaken for that of the call below.
        w.Menu.Frames(3);
        // Each SpringPanel sits on the parent of its grid. The array order matters, because the
        // expected values below go by position.
        var springs = new[] { w.Screen.friendPanel, w.Screen.friendPushPanel, w.Screen.friendInvitePanel, w.Screen.friendInvitedPanel }
            .Select(g => g!.Transform.Parent!.GameObject.GetComponent<SpringPanel>()!).ToArray();
        foreach (var s in springs)
        {
            s.Enabled = false;
        }

        w.Screen.FriendInviteReset();
        // The rebuild switches on the spring of its own list at once, which is index 2, the sent
        // invitations. The other three need the following two frames.
        Assert.Equal(new[] { false, false, true, false }, springs.Select(s => s.Enabled));
        w.Menu.Frames(2);

        Assert.All(springs, s => Assert.True(s.Enabled));
    }

    [Fact]
    public void The_invitation_tab_opens_on_its_sent_list_with_the_sub_tab_marked()
    {
        w.Show();
        w.Screen.ShowInviteMenu();

        // Both indexes count from zero, so this is the third tab and its second sub tab, matching
        // the single true in each layer array below.
        Assert.Equal((2, 1), (w.Screen.menuIndex, w.Screen.subMenuIndex));
        Assert.Equal(new[] { false, false, true }, w.Screen.tapLayer.Select(l => l!.ActiveSelf));
        Assert.Equal(new[] { false, true }, w.Screen.subTapLayer.Select(l => l!.ActiveSelf));
        Assert.Equal(new Engine.Drawing.Color(0f, 1f, 0f), w.Screen.btSubMenu[1]!.Color);
    }
}
