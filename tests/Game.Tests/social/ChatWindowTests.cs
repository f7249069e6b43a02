/*
 * Checks the rules of the chat window built by ChatKit: the reuse of line labels, the limit on
 * send presses, channel entry, the countdown between polls, line colours and menus, the block list
 * and the notice ticker. The press limit reads a clock that the tests set by hand, while
 * countdowns and the window's movement run on the kit's frames. The ticker is stepped directly.
 * The handle's position sets the poll period, so tests that open or close the window also affect
 * the next poll.
 */
using System.Numerics;
using Engine.Ui;
using Game.Data;
using Game.League;
using Game.Net;
using Game.Platform;
using Game.Shell;
using Game.Social;
using Game.Tests.Net;
using Game.Text;

namespace Game.Tests.Social;

[Collection(NetCollection.Name)]
public sealed class ChatWindowTests : IDisposable
{
    private readonly ChatKit c = new();
    private double now = 100;

    public ChatWindowTests()
    {
        // The window reads the field at each call, so a test moves the clock just by assigning
        // now.
        c.Window.RealTime = () => now;
    }

    public void Dispose() => c.Dispose();

    [Fact]
    public void The_41st_line_reuses_the_label_of_the_first_and_the_list_stays_oldest_first()
    {
        for (var i = 1; i <= 40; i++)
        {
            c.Window.PlaceLine("['Ann'] : ", 1, "line " + i, SC_ChattingInterface.CHAT_TYPE.SYSTEM);
        }

        var first = c.Window.chattingLabelList[0];
        c.Window.PlaceLine("['Ann'] : ", 1, "line 41", SC_ChattingInterface.CHAT_TYPE.SYSTEM);

        Assert.Equal(40, c.Window.chattingLabelList.Count);
        Assert.Same(first, c.Window.chattingLabelList[^1]);
        Assert.Equal("line 2", c.Window.chattingLabelList[0].textFressly);
        // Reuse must leave the grid at 40 children as well; a new label per line would raise this
        // to 41.
        Assert.Equal(40, c.Window.chattingGrid!.Children.Count);
        // Stacked from the newest at the bottom up.
        Assert.Equal(0f, first.Transform.LocalPosition.Y);
        Assert.True(c.Window.chattingLabelList[0].Transform.LocalPosition.Y > c.Window.chattingLabelList[1].Transform.LocalPosition.Y);
    }

    [Fact]
    public void Three_presses_in_fifteen_seconds_pass_and_a_fourth_toasts_until_the_window_is_over()
    {
        // The period starts at the first press and includes its end, so presses at 14 and 15 s are
        // refused and 15.1 opens a new one. It does not slide: the presses at 5 and 10 no longer
        // count then, which leaves 2 at the end, from 15.1 and 16.
        var presses = new (double At, bool Passes)[] { (0, true), (5, true), (10, true), (14, false), (15, false), (15.1, true), (16, true) };
        foreach (var (at, passes) in presses)
        {
            now = 100 + at;
            c.HideToast();
            c.Window.Chatting();
            Assert.Equal(passes ? null : TD.Ins.CANT_MANY_CHATTING, c.Toast);
        }

        Assert.Equal(2, c.Window.chatPutCnt);
    }

    [Fact]
    public void A_guest_is_told_chat_needs_an_account_and_the_press_is_not_counted()
    {
        CS_OS_Support.loginType = CS_OS_Support.LOGIN_TYPE.GUEST;
        c.Window.Chatting();
        Assert.Equal(0, c.Window.chatPutCnt);
        Assert.Equal((TD.Ins.TITLE_CHATTING, TD.Ins.GUEST_NO_CHATS), (Assert.Single(c.K.Popups).tag, c.K.Popups[0].text));
    }

    [Fact]
    public void With_the_chat_switched_off_the_send_button_does_nothing_and_no_poll_starts()
    {
        CS_OS_Support.CHAT = false;
        // A guest's press would raise a dialog if the chat were on, so the empty popup list shows
        // that the switch is looked at before the login type.
        CS_OS_Support.loginType = CS_OS_Support.LOGIN_TYPE.GUEST;
        c.Window.delay = 0f;
        c.Window.Chatting();
        c.Frames(10);
        Assert.Empty(c.K.Popups);
        Assert.Empty(c.K.Http.Requests);
    }

    /// <summary>
    /// The upper limit is 30, as the range message says. An entry of -2 does parse as a number and
    /// so gets the range message, not the one for non-numbers, and an empty entry shows nothing.
    /// </summary>
    [Theory]
    [InlineData("0", "range")]
    [InlineData("31", "range")]
    [InlineData("-2", "range")]
    [InlineData("abc", "number")]
    [InlineData("", null)]
    [InlineData("7", "sent")]
    public void Channel_entries_outside_the_range_or_not_numbers_are_refused_without_a_request(string text, string? outcome)
    {
        // An answer is ready in every case, so the request count alone tells whether an entry was
        // sent or stopped before the network.
        c.K.Answer(Game.Tests.Net.Api.MonsterEndpointKit.Granted(new System.Text.Json.Nodes.JsonObject { ["r"] = "UNI", ["c"] = 1 }));
        c.Window.ChangeChannelSend(text);
        c.Frames(10);
        var td = TD.Ins;
        var expected = outcome switch
        {
            "range" => td.CHAT_CHANGE_CHANNEL + "|30" + td.CHAT_CHANGE_VARIATION,
            "number" => td.CHAT_CHANGE_CHANNEL + "|" + td.CHAT_CHANGE_CHANNEL_ONLY_NUMBER,
            "sent" => td.TITLE_CHATTING + "|" + td.MESSAGE_CHATTING_CHANNEL_CHANGED_1 + " (" + td.CHAT_CHANGE_CHANNEL + " : 7)" + td.MESSAGE_CHATTING_CHANNEL_CHANGED_2,
            _ => null,
        };
        Assert.Equal(expected is null ? [] : [expected], c.K.Popups.Select(p => p.tag + "|" + p.text));
        Assert.Equal(outcome == "sent" ? 1 : 0, c.K.Http.Requests.Count);
    }

    [Fact]
    public void The_poll_period_follows_the_handle_and_opening_brings_the_next_poll_near()
    {
        Config.chatRefreshTimeShort = 6.5f;
        Config.chatRefreshTimeLong = 18.5f;
        var drag = c.Window.drag!;
        // The boundary is exact: at a height of -30 the long period still applies, and one unit
        // lower the short one does.
        drag.LocalPosition = new Vector3(-560f, -30f, 0f);
        Assert.Equal(18.5f, c.Window.GetMaxDelay());
        drag.LocalPosition = new Vector3(-560f, -31f, 0f);
        Assert.Equal(6.5f, c.Window.GetMaxDelay());

        // The countdown of 15 is longer than the short period, so opening cuts it to 6.5.
        c.Window.delay = 15f;
        c.Window.ChatOnlyOpen();
        Assert.Equal(6.5f, c.Window.delay);
        Assert.Equal(ChatWindowTemplate.OpenHandle, c.Window.targetPos);

        // Closing keeps the shorter of the running countdown and the period where the handle is.
        c.Window.delay = 30f;
        // No frame has run since the handle was put at -31, so the short period still applies and
        // 30 is cut to 6.5, not to 18.5.
        c.Window.ChatOnlyClose();
        Assert.Equal(6.5f, c.Window.delay);
        c.Frames(400);
        Assert.Equal(ChatWindowTemplate.ClosedHandle.Y, MathF.Round(drag.LocalPosition.Y));
    }

    [Fact]
    public void A_poll_starts_when_the_countdown_runs_out_unless_the_chat_lock_is_held()
    {
        c.Answer([], 3);
        // With the lock held, a countdown that has run out must not send a request.
        CS_ServerAction.bChatGettingLock = true;
        c.Window.delay = 0f;
        c.Frames(2);
        Assert.Empty(c.K.Http.Requests);

        CS_ServerAction.bChatGettingLock = false;
        c.Window.delay = 0f;
        c.Frames(30);
        Assert.Single(c.K.Http.Requests);
        Assert.Equal("1", c.K.Sent(0).GetProperty("type").GetString()); // closed: the long period
        Assert.Equal(3, c.G.getChatCount());
    }

    [Fact]
    public void A_friend_who_is_also_in_the_guild_shows_both_colours_when_wrapped_and_none_on_one_line()
    {
        c.G.friend.Add(new UserInformation { name = "Ann" });
        c.G.listGuildMembers.Add(new Guild_Member_Data(9, 1, "Ann", 1, 0, 0, 1, string.Empty, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0));
        var label = c.Window.PlaceLine("['Ann'] : ", 2, "hi", SC_ChattingInterface.CHAT_TYPE.SYSTEM);
        // The closed window shows the plain text on one line, while textHeight keeps the version
        // with both colour codes. Opening switches the label to that version and lets it grow in
        // height.
        Assert.Equal(("[DFFC9F][FEBB8F]hi", "hi", "rank_2"), (label.textHeight, label.labelMessage!.Text, label.tierIcon!.SpriteName));
        c.Window.ChatOnlyOpen();
        Assert.Equal(("[DFFC9F][FEBB8F]hi", Overflow.ResizeHeight), (label.labelMessage.Text, label.labelMessage.Overflow));
    }

    [Theory]
    [InlineData("['Ann'] : ", true, true)]
    [InlineData("['Ann'] : ", false, false)] // a closed window opens no menu
    [InlineData("[ffff55]['Me'][55ff55] : ", true, false)]
    [InlineData("['[ff55ff]GM Mira'] : ", true, false)]
    [InlineData("GM Mira", true, true)] // a notice line opens the menu, whose actions do nothing
    public void A_tap_opens_the_line_menu_only_for_other_players_while_open(string namePart, bool open, bool menu)
    {
        if (open)
        {
            c.Window.ChatOnlyOpen();
        }

        var label = c.Window.PlaceLine(namePart, 0, "hi", SC_ChattingInterface.CHAT_TYPE.SYSTEM);
        label.UserInfomation_View();
        Assert.Equal(menu, label.Obj_UserInfo!.ActiveSelf);
        label.UserBlock();
        // UserBlock is called directly, whether or not the menu opened. Only the notice line,
        // whose name part lacks the quoted form, raises no dialog.
        Assert.Equal(namePart == "GM Mira" ? 0 : 1, c.K.Popups.Count);
    }

    [Fact]
    public void Twenty_nicknames_can_be_blocked_the_21st_is_refused_and_all_twenty_load_after_a_restart()
    {
        for (var i = 0; i < 20; i++)
        {
            Block("p" + i);
        }

        Assert.Equal(20, c.G.Block_Count);
        Block("p20");
        Assert.Equal(20, c.G.Block_Count);
        Assert.StartsWith(TD.Ins.CHAT_BLOCK_FULL_MESSAGE, c.Toast, StringComparison.Ordinal);

        // Emptying the list in memory and loading it from the device store plays the part of a
        // restart.
        c.G.BlockList.Clear();
        c.G.LoadBlockList(Engine.Storage.KeyValueStore.Device);
        Assert.Equal(Enumerable.Range(0, 20).Select(i => "p" + i), c.G.BlockList);
        // Each nickname has its own key, ending in its slot from 0 to 19. Saved lists depend on
        // this exact spelling, so changing it would leave them unread.
        Assert.Equal("p19", Engine.Storage.KeyValueStore.Device.GetString("Bloack_ID19", string.Empty));
    }

    [Fact]
    public void Blocking_someone_already_blocked_toasts_and_stores_nothing()
    {
        Block("Ann");
        // Hides any toast from the first block, so the one read below comes from the second
        // attempt.
        c.HideToast();
        Block("Ann");
        Assert.Equal(1, c.G.Block_Count);
        Assert.Equal(TD.Ins.CHAT_ALREADY_BLOCK + " ( ID : Ann)", c.Toast);
    }

    [Fact]
    public void Two_notices_scroll_one_after_the_other_while_the_background_stays_faded_in()
    {
        var gm = c.Ticker;
        gm.AddGMMessage("first");
        gm.AddGMMessage("second");
        gm.Step(0.1f);
        Assert.Equal(("first", true), (gm.text!.Text, gm.on));
        var frames = 0;
        // The shared frame count bounds both loops, so a notice that stops moving fails an
        // assertion instead of hanging the test.
        while (gm.text.Text == "first" && frames++ < 10000)
        {
            gm.Step(0.1f);
        }

        Assert.Equal("second", gm.text.Text);
        // Read just as the second notice takes over, when a fade between the two would show as a
        // lower alpha.
        Assert.True(gm.alpha > 0.85f);
        while (gm.on && frames++ < 20000)
        {
            gm.Step(0.1f);
        }

        // The ticker goes off before its background is gone; these 12 steps, 1.2 s, let the alpha
        // reach 0 and the anchor switch off.
        for (var i = 0; i < 12; i++)
        {
            gm.Step(0.1f);
        }

        Assert.Equal((0f, false), (gm.alpha, gm.anchor!.ActiveSelf));
    }

    /// <summary>
    /// Blocks a nickname through a line's own action and answers yes to the dialog. A refused
    /// nickname raises only a toast, so there may be no dialog to take. Removing the dialog from
    /// the queue keeps it from being mistaken for the next call's.
    /// </summary>
    private void Block(string nickname)
    {
        c.Window.ChatOnlyOpen();
        var label = c.Window.PlaceLine("['" + nickname + "'] : ", 0, "hi", SC_ChattingInterface.CHAT_TYPE.SYSTEM);
        label.UserBlock();
        if (c.K.Popups.Count > 0)
        {
            var dialog = c.G.popupQueue.Dequeue();
            dialog.excuteMethod!(true);
        }
    }
}
