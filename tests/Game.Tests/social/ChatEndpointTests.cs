/*
 * Runs the chat routines of the server object against scripted answers and checks both directions:
 * the fields a request sends, and what an answer does to the counter, the line queue, the ticker,
 * the popups and the chat lock. Each answer is scripted before the routine that uses it runs, and
 * requests are read back afterwards by their index. The lock is a static flag, so a routine that
 * left it set would hold up later polls.
 */
using System.Text.Json.Nodes;
using Game.Net;
using Game.Shell;
using Game.Social;
using Game.Text;
using Game.Tests.Net.Api;
using Game.Tests.Net;

namespace Game.Tests.Social;

[Collection(NetCollection.Name)]
public sealed class ChatEndpointTests : IDisposable
{
    private readonly ChatKit c = new();

    public void Dispose() => c.Dispose();

    [Fact]
    public void Each_routine_sends_its_own_fields_in_order_and_the_send_goes_out_filtered()
    {
        c.G.setChatChannel(4);
        c.G.setChatCount(17);
        // The answer moves the counter to 18 only after the request was built, so request 0 still
        // reports 17 in its field t.
        c.Answer([], 18);
        c.K.Run(c.K.Server.chat_get_message(true));
        c.Answer([], 19, banEnd: string.Empty);
        c.K.Run(c.K.Server.chat_put_message("MSS:5:12:x\tok"));
        c.K.Answer(MonsterEndpointKit.Granted(new JsonObject { ["r"] = "UNI", ["c"] = 3 }));
        c.K.Run(c.K.Server.chat_change_channel(7));
        c.Frames(30); // the one-request lock frees itself
        c.K.Answer(MonsterEndpointKit.Granted(new JsonObject { ["c"] = 3 }));
        c.K.Run(c.K.Server.chat_get_chat_cnt());

        // Only the names after sum are compared, with chk left out, which limits the check to the
        // poll's own fields and their order.
        Assert.Equal(["n", "r", "c", "t", "gn", "type", "lc"], c.K.Sent(0).EnumerateObject().Select(p => p.Name).SkipWhile(k => k != "sum").Skip(1).Where(k => k != "chk"));
        Assert.Equal(("Me", "4", "17", "1"), (Text(0, "n"), Text(0, "c"), Text(0, "t"), Text(0, "type")));
        Assert.Equal(["n", "r", "c", "cmsg", "arg", "t", "gn", "type"], c.K.OwnKeys(1));
        // Two pieces of the message are replaced on the way out, the code MSS: at its start and
        // the tab before ok.
        Assert.Equal((Chat_Filter.Replacement + "5:12:x" + Chat_Filter.Replacement + "ok", "0", "2"), (Text(1, "cmsg"), Text(1, "arg"), Text(1, "type")));
        Assert.Equal(["r", "c"], c.K.OwnKeys(2));
        Assert.Equal(["c"], c.K.OwnKeys(3));
        // The count request names channel 7, because the granted change before it replaced the 4
        // set at the start.
        Assert.Equal("7", Text(3, "c"));
        Assert.False(CS_ServerAction.bChatGettingLock);
    }

    /// <summary>
    /// GetString throws on a JSON number, so reading through here also requires that the field was
    /// sent as a string.
    /// </summary>
    private string Text(int request, string key) => c.K.Sent(request).GetProperty(key).GetString()!;

    [Fact]
    public void A_poll_takes_the_counter_and_hands_each_line_on_and_an_answer_of_only_the_status_adds_nothing()
    {
        c.Answer([], 9);
        c.K.Run(c.K.Server.chat_get_message(false));
        Assert.Equal((9, 9, 0), (c.G.getChatCount(), c.K.Server.Chat_Cnt, c.ShownOrWaiting.Count));

        // Two of the five lines appear at once. Ann's line keeps the later colon in its text, the
        // player's own line is left out, the MSS broadcast waits for its delay, and the malformed
        // one is dropped.
        c.Answer(new JsonArray("4:Ann:hello: there", "2:Me:mine", "GM Mira:Server: restarts", "MSS:5:12:Bob", "bad"), 14);
        c.K.Run(c.K.Server.chat_get_message(false));

        Assert.Equal(14, c.G.getChatCount());
        Assert.Equal(["['Ann'] : |hello: there", "GM Mira|[55ff55]GM Mira : Server: restarts"], c.ShownOrWaiting);
        Assert.Equal(["[55ff55]GM Mira : Server: restarts"], c.Ticker.queue);
        c.Frames(60, 0.25); // the replay shows the two, the broadcast comes 15 s later
        Assert.Equal(3, c.Window.chattingLabelList.Count);
        Assert.Contains("Blaze", c.Lines[^1]);
    }

    [Fact]
    public void A_sent_line_shows_as_the_own_line_after_the_new_ones_and_a_ban_shows_its_dialog_instead()
    {
        // The answer echoes the sent line as 0:Me:hi, yet hi must show only once, after Ann's
        // line.
        c.Answer(new JsonArray("3:Ann:first", "0:Me:hi"), 5, banEnd: string.Empty);
        c.K.Run(c.K.Server.chat_put_message("hi"));
        Assert.Equal(["['Ann'] : |first", "[ffff55]['Me'][55ff55] : |[55ff55]hi"], c.ShownOrWaiting);
        Assert.Equal(5, c.G.getChatCount());

        // A filled ban end blocks the whole answer: Ann's second line is not shown and the counter
        // stays at 5 instead of taking 9.
        c.Answer(new JsonArray("3:Ann:second"), 9, banEnd: "2026-12-29 03:00:00");
        c.K.Run(c.K.Server.chat_put_message("spam"));
        Assert.Equal(2, c.ShownOrWaiting.Count);
        Assert.Equal(5, c.G.getChatCount());
        var dialog = Assert.Single(c.K.Popups);
        Assert.Equal((TD.Ins.TITLE_ACCOUNT, TD.Ins.M_CHAT_WRONG_WORD_1 + " (" + TD.Ins.RESET_TIME + " : 2026-12-29 03:00:00)"), (dialog.tag, dialog.text));
        Assert.False(CS_ServerAction.bChatGettingLock);
    }

    [Fact]
    public void A_refused_poll_shows_the_error_clears_the_chat_lock_and_keeps_the_counter()
    {
        c.G.setChatCount(3);
        c.K.Answer(MonsterEndpointKit.Refused("chat_channel_wrong"));
        c.K.Run(c.K.Server.chat_get_message(false));
        Assert.Equal((3, false), (c.G.getChatCount(), CS_ServerAction.bChatGettingLock));
        Assert.Contains(c.K.Kit.Ui.Calls, call => call.StartsWith("dialog|", StringComparison.Ordinal));
    }

    [Fact]
    public void A_channel_change_joins_the_channel_drops_the_waiting_lines_and_confirms_it()
    {
        c.Window.AddChatLogSave("['Ann'] : ", 1, "waiting");
        c.K.Answer(MonsterEndpointKit.Granted(new JsonObject { ["r"] = "EUR", ["c"] = 42 }));
        c.K.Run(c.K.Server.chat_change_channel(7));
        c.Frames(2);

        // The region and the counter 42 come from the answer, while the channel is the 7 passed to
        // the routine.
        Assert.Equal((7, 42, "EUR", 7), (c.G.getChatChannel(), c.G.getChatCount(), c.G.getChatRegion(), c.K.Server.Chat_Channel_Change));
        Assert.Equal(7, Engine.Storage.KeyValueStore.Device.GetInt(SC_Global.CHAT_CHANNEL_KEY, -1));
        Assert.Empty(c.Window.ChatLogSave);
        Assert.Equal("[ffff55][ 7" + TD.Ins.MESSAGE_CHANNEL_JOIN, Assert.Single(c.Lines));
        Assert.Equal("CH.7", c.Window.channel!.Text);
        Assert.Equal(TD.Ins.TITLE_CHATTING, Assert.Single(c.K.Popups).tag);
    }
}
