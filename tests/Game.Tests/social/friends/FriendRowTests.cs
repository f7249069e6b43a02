/*
 * Tests how one SC_SocialFriend row turns a UserInformation into labels, sprites and dialogs. Some
 * tests call its static text and sprite helpers directly, some build a bare row and call Reset
 * after setting friend, and the rest show the whole friends screen and pick the row out of a
 * panel. The button tests then read the dialogs that FriendsWorld keeps queued. The order matters
 * for the screen tests: players go into the global lists before Show, because the rows are built
 * from those lists.
 */
using Game.Ui;
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;
using Game.Data;
using Game.Shell;
using Game.Social;
using Game.Text;

namespace Game.Tests.Social.Friends;

public sealed class FriendRowTests : IDisposable
{
    private readonly FriendsWorld w = new();

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Each limit belongs to the nearer band: 600 seconds still shows the channel, 3600 the green
    /// recent text and 86400 the plain one. A negative elapsed time counts as online, and channel 0
    /// reads as channel 1. Days are whole ones, so 200000 / 86400 = 2.3 gives "2day".
    /// </summary>
    [Theory]
    [InlineData(600, 0, "[55ff55]1Ch")]
    [InlineData(-30, 1, "[55ff55]1Ch")]
    [InlineData(300, 7, "[55ff55]7Ch")]
    [InlineData(601, 3, "[55ff55]RECENT")]
    [InlineData(3600, 3, "[55ff55]RECENT")]
    [InlineData(3601, 3, "RECENT")]
    [InlineData(86400, 3, "RECENT")]
    [InlineData(86401, 3, "[aaaaaa]1day")]
    [InlineData(200000, 3, "[aaaaaa]2day")]
    public void The_last_access_reads_as_channel_recent_or_days(long elapsed, int channel, string expected)
    {
        var text = SC_SocialFriend.LastAccessText(w.G, elapsed, channel, TD.Ins);

        Assert.Equal(expected.Replace("RECENT", TD.Ins.GUILD_RECENTLY_CONNECTED, StringComparison.Ordinal), text);
    }

    /// <summary>
    /// The four cases cover both flags completely, and each combination has a sprite of its own, so
    /// neither flag can be dropped from the choice.
    /// </summary>
    [Theory]
    [InlineData(false, false, "gft_3")]
    [InlineData(true, false, "gft_2")]
    [InlineData(false, true, "gft_1")]
    [InlineData(true, true, "gft_4")]
    public void The_gift_sprite_follows_both_gift_flags(bool possible, bool receive, string sprite) =>
        Assert.Equal(sprite, SC_SocialFriend.GiftSprite(possible, receive));

    // A row with the league widgets and a three-slot team, which no friends-screen template has.
    private SC_SocialFriend LeagueRow()
    {
        var o = new SceneObject("League Row", w.Menu.Shell.World);
        var row = o.AddComponent<SC_SocialFriend>();
        row.userName = WidgetKit.Label(o.Transform, "Name", string.Empty, 0f, 0f);
        row.rank = WidgetKit.Label(o.Transform, "Rank", string.Empty, 0f, 0f);
        row.rankScore = WidgetKit.Label(o.Transform, "Score", string.Empty, 0f, 0f);
        row.pic = WidgetKit.Box(o.Transform, "Lead", "template_lead", 0f, 0f, 10, 10, Color.White);
        // Three slots against the four entries of UserInformation.monster: Reset has to cope with
        // a row that shows fewer monsters than the record holds.
        row.monsterPic = Enumerable.Range(0, 3).Select(i => (Sprite?)WidgetKit.Box(o.Transform, "Team" + i, "template_team", 0f, 0f, 10, 10, Color.White)).ToArray();
        return row;
    }

    /// <summary>
    /// The division by 100 drops the remainder and does not round: 99 gives 0 and 12399 gives 123.
    /// The rank label takes rank unchanged.
    /// </summary>
    [Theory]
    [InlineData(150, "1")]
    [InlineData(99, "0")]
    [InlineData(12399, "123")]
    public void The_league_score_is_the_whole_hundredth_of_the_ladder(int ladder, string score)
    {
        var row = LeagueRow();
        row.friend = new UserInformation { ladder = ladder, rank = 42, name = "[ff0000]Red" };
        row.Reset();

        Assert.Equal((score + " Score", "42"), (row.rankScore!.Text, row.rank!.Text));
        // Turns an escaped bracket back, so "[[]ff0000]Red" compares as "[ff0000]Red". The name
        // must keep its bracketed part as text and not lose it as a colour code.
        Assert.Equal("[ff0000]Red", row.userName!.Text.Replace("[[]", "[", StringComparison.Ordinal));
    }

    [Fact]
    public void Empty_team_slots_and_those_outside_the_catalogue_keep_their_template_sprite_and_row_zero_is_a_monster()
    {
        var rows = SC_DataBase.Live!.monsterInformation;
        // The search starts at 1 because row zero is checked separately below, and it wants a kind
        // with at least one form because rev[0] is read for the expected icon.
        var kind = Enumerable.Range(1, rows.Length - 1).First(i => rows[i].rev.Length > 0);
        var row = LeagueRow();
        var friend = new UserInformation();
        // Entry 0 is both the lead picture and the first team slot, so this one value leaves two
        // widgets on their template sprites.
        friend.monster[0].index = -1;
        friend.monster[1].index = kind;
        // One past the last valid index, the smallest value that would overrun the catalogue if
        // Reset looked it up unchecked.
        friend.monster[2].index = rows.Length;
        row.friend = friend;
        row.Reset();

        Assert.Equal("template_lead", row.pic!.SpriteName);
        Assert.Equal(new[] { "template_team", rows[kind].rev[0].iconSpriteName, "template_team" }, row.monsterPic.Select(s => s!.SpriteName));

        // The catalogue's first row is a monster like any other, as lead and in the team.
        friend.monster[0].index = 0;
        // This slot kept its template sprite in the first pass, so a changed sprite now can only
        // come from the second Reset. A test for "index > 0" in place of "index >= 0" would fail
        // here.
        friend.monster[2].index = 0;
        row.Reset();
        Assert.Equal(rows[0].rev[0].iconSpriteName, row.pic.SpriteName);
        Assert.Equal(rows[0].rev[0].iconSpriteName, row.monsterPic[2]!.SpriteName);
    }

    [Fact]
    public void A_friend_leading_with_the_first_catalogue_kind_shows_its_painted_picture_in_the_friends_screen_rows()
    {
        // Done before the screen is shown, since the asserts below want a real picture behind the
        // sprite name and not the name alone.
        ArtSetup.RegisterFamilies();
        var lender = FriendsWorld.Player(100, "Pebble");
        lender.monster[0].index = 0;
        w.G.friend.Add(lender);
        var stranger = FriendsWorld.Player(7);
        stranger.monster[0].index = 0;
        w.G.friendPush.Add(stranger);
        w.Show();

        var icon = SC_DataBase.Live!.monsterInformation[0].rev[0].iconSpriteName;
        // The two lists use different widgets: a friend's row shows the team in monsterPic, while
        // a recommended player's row shows only the lead in pic. Both must accept index 0.
        var team = FriendsWorld.Rows(w.Screen.friendPanel!).Single().monsterPic[0]!;
        var lead = FriendsWorld.Rows(w.Screen.friendPushPanel!).Single().pic!;
        foreach (var slot in new[] { team, lead })
        {
            Assert.Equal(icon, slot.SpriteName);
            Assert.NotNull(slot.Info!.Look.Picture);
        }

        // A slot the friend has no monster in shows a painted empty socket.
        var free = FriendsWorld.Rows(w.Screen.friendPanel!).Single().monsterPic[3]!;
        Assert.Equal(EmptySlotPictureFamily.Name, free.SpriteName);
        Assert.NotNull(free.Info!.Look.Picture);
    }

    [Fact]
    public void A_row_drawn_without_a_record_removes_itself()
    {
        var row = LeagueRow();
        // The friend field was left null, and Reset answers that by destroying the row's own
        // object without throwing.
        row.Reset();
        Assert.True(row.GameObject.IsDestroyed);
    }

    [Theory]
    [InlineData(true, "profileNeedRemove")]
    [InlineData(false, "profile")]
    public void The_picture_key_follows_the_templates_release_mark(bool remove, string key)
    {
        var o = new SceneObject("Row", w.Menu.Shell.World);
        var row = o.AddComponent<SC_SocialFriend>();
        row.profilePicture = PhotoWidget.Add(o.Transform, "Photo", 0f, 0f, 64, 1);
        row.profileRemove = remove;
        row.friend = new UserInformation { profileUrl = "https://pictures.test/a.png" };
        row.Reset();

        // The load queue is static and Reset appends to it, so the last entry is the one this row
        // asked for. FriendsWorld.Dispose clears the handler's static state between tests.
        Assert.Equal(key, MV_URLProfilePictureHandler.listLoadQueue.Last().key);
    }

    /// <summary>
    /// Adds the player before Show so that the first build creates the row. Single throws if the
    /// panel holds any other row, so a test may call this once and must not add other
    /// recommendations.
    /// </summary>
    private SC_SocialFriend Recommended(UserInformation player)
    {
        w.G.friendPush.Add(player);
        w.Show();
        return FriendsWorld.Rows(w.Screen.friendPushPanel!).Single();
    }

    [Fact]
    public void Inviting_a_player_already_a_friend_says_so_hides_the_button_and_asks_nothing()
    {
        w.Friends(1);
        // Friends(1) gave its only friend the number 100, so this recommendation is the same
        // player by userNo although it is a different object.
        var row = Recommended(FriendsWorld.Player(100));

        row.SendInvite(row.GameObject);

        var dialog = w.Menu.Dialogs.Single();
        // A dialog without an excuteMethod has nothing to run on confirmation, which is how the
        // test knows that no invitation can follow from it.
        Assert.Equal((TD.Ins.ERROR_FRIEND_ALREADY_FRIEND, (popupMessageExcuteMethod?)null), (dialog.text, dialog.excuteMethod));
        Assert.False(row.BtInvite!.ActiveSelf);
    }

    /// <summary>
    /// The limit is 30 and is reached at equality: 30 friends refuse, 29 still ask. Player 7 cannot
    /// clash with the friends, who are numbered from 100.
    /// </summary>
    [Theory]
    [InlineData(30, false)]
    [InlineData(29, true)]
    public void Invite_and_accept_refuse_locally_at_the_friend_limit_and_ask_below_it(int friends, bool asks)
    {
        w.Friends(friends);
        var row = Recommended(FriendsWorld.Player(7, "[b]Seven"));

        row.SendInvite(row.GameObject);
        row.GetInvite();

        var td = TD.Ins;
        // The opening bracket of "[b]Seven" must arrive escaped as "[[]", or the dialog's label
        // would read it as markup.
        var suffix = " (" + td.NICKNAME + " : [[]b]Seven)";
        var expected = asks
            ? new[] { td.FRIEND_M_REQUEST_TO + suffix, td.FRIEND_M_ACCEPT_BE_FRIEND + suffix }
            : new[] { td.FRIEND_M_TOO_MANY_FRIEND, td.FRIEND_M_ACCEPT_ERROR_TOO_MANU_FRIEND };
        // The dialogs queue in call order, so the invite text comes first and the accept text
        // second. Only the asking versions carry a method to run.
        Assert.Equal(expected, w.Menu.Dialogs.Select(d => d.text));
        Assert.All(w.Menu.Dialogs, d => Assert.Equal(asks, d.excuteMethod != null));
    }

    [Fact]
    public void The_gift_button_does_nothing_when_no_gift_can_go_or_be_taken()
    {
        // A new player has neither gift flag set, which is the "gft_3" case checked below.
        w.G.friend.Add(FriendsWorld.Player(5));
        w.Show();
        var row = FriendsWorld.Rows(w.Screen.friendPanel!).Single();

        row.Gift();
        // A frame is run before looking, so that a dialog or toast raised late would be caught as
        // well.
        w.Menu.Frames(1);

        Assert.Equal("gft_3", row.giftSpr!.SpriteName);
        Assert.Empty(w.Menu.Dialogs);
        Assert.Null(w.Menu.Toast());
    }

    [Fact]
    public void An_invited_recommendation_loses_its_invite_button_on_the_next_frame()
    {
        var player = FriendsWorld.Player(8);
        Recommended(player);
        w.Screen.PressTap1(1);
        w.Menu.Frames(2);
        // The row is fetched after the tab press and its frames, and the button is checked as
        // visible first, so the later change can only come from the invited flag.
        var row = FriendsWorld.Rows(w.Screen.friendPushPanel!).Single();
        Assert.True(row.BtInvite!.ActiveSelf);

        // Only the record changes and Reset is not called: the row has to notice the flag by
        // itself during the frame.
        player.invited = true;
        w.Menu.Frames(1);

        Assert.False(row.BtInvite.ActiveSelf);
    }
}
