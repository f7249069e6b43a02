/*
 * Checks the chat from sending a line to showing it, along with its channels, refusals, burst ban
 * and line limit. Put sends raw requests as any account whose key it is given, while the chat
 * window does its own polling as the fixture's guest. The constructor parks the window's delay at
 * a high value, and Poll lowers it for one fetch, so lines arrive when a test asks for them.
 * Settle steps the world until a condition holds. One test uses ChatRoom directly, without the
 * socket.
 */
using System.Text.Json;
using Engine.Scene;
using Game.Net;
using Game.Platform;
using Game.Shell;
using Game.Social;
using Game.Text;
using LocalServer;
using LocalServer.Chat;

namespace LocalServer.Tests;

/// <summary>
/// Two accounts on one server: "Ann", signed in by e-mail, sends through raw requests; the
/// fixture's guest "Keeper" reads the channel through the chat window over the loopback socket.
/// </summary>
[Collection(ClientLoginCollection.Name)]
public sealed class ChatLoopbackTests : IDisposable
{
    private readonly FixturePlayer w = new((_, _) => { });
    private readonly AccountRequests requests;
    private readonly PlayerAccount ann;
    private readonly string annKey;
    private readonly SC_ChattingInterface window;

    public ChatLoopbackTests()
    {
        requests = new AccountRequests(w.Kit);
        var server = w.Kit.Server;
        // A login type other than guest is needed here, because the server refuses chat lines from
        // guests.
        ann = server.Players.Create("ann@example.test", "secret-1", "Ann", a => a.LoginType = "HARROWBY");
        server.Players.EndRequest();
        // The session is issued on the server directly, so Ann never logs in through the client,
        // which goes on being Keeper's.
        annKey = server.Sessions.Issue(ann.UserNo);
        // The tier is what a line carries in front of the name: 3 gives "3:Ann:..." for Ann, and
        // everyone else gets 0.
        server.ChatTier = a => a.UserNo == ann.UserNo ? 3 : 0;

        // A static flag that outlives the test, so Dispose turns it off again.
        CS_OS_Support.CHAT = true;
        w.G.serverConnector = w.Kit.Client.GameObject.AddComponent<DKServerConnect>();
        ChatWindowTemplate.Build(new SceneObject("Room", w.Kit.World));
        // Read only after Build, which puts the window in place.
        window = w.G.ChatWindow!;
        window.test = true; // shown whatever the screen: the fixture has no waiting room
        window.GameObject.SetActive(true);
        // Holds off the window's own polling until Poll sets the delay to 0.
        window.delay = 1000f;
    }

    public void Dispose()
    {
        CS_OS_Support.CHAT = false;
        w.Dispose();
    }

    [Fact]
    public void A_line_sent_by_one_account_reaches_the_other_with_the_senders_tier_and_name()
    {
        // The nickname sent is not Ann's, yet the answer must carry the account's name; the colon
        // in the text checks that splitting "tier:name:text" leaves the text whole.
        var (code, answer) = Put(ann.UserNo, annKey, "hello: all", nickname: "Somebody else", channel: 1);
        Assert.Equal(1, code);
        Assert.Equal("3:Ann:hello: all", answer[0][0].GetString());
        Assert.Equal(string.Empty, JsonText.Text(answer[1], "cbe"));

        Poll();

        var line = Assert.Single(window.chattingLabelList);
        Assert.Equal(("['Ann'] : ", "hello: all", "rank_3"), (line.labelName!.Text, line.textFressly, line.tierIcon!.SpriteName));
        Assert.Equal(1, w.G.getChatCount());
    }

    [Fact]
    public void A_channel_change_joins_the_channel_and_a_poll_sees_only_that_channels_lines()
    {
        Put(ann.UserNo, annKey, "on one", channel: 1);
        Put(ann.UserNo, annKey, "on seven", channel: 7);

        window.ChangeChannelSend("7");
        Settle(() => w.G.getChatChannel() == 7);
        Settle(() => window.chattingLabelList.Count == 1);
        Assert.Equal("CH.7", window.channel!.Text);
        // The one label shown is the notice of joining; "on seven" was sent before the change and
        // does not appear.
        Assert.Equal("[ffff55][ 7" + TD.Ins.MESSAGE_CHANNEL_JOIN, window.chattingLabelList[0].labelName!.Text);
        Assert.Equal(1, w.G.getChatCount()); // channel 7's counter: its lines so far are not shown again

        Put(ann.UserNo, annKey, "later on seven", channel: 7);
        Poll();
        Assert.Equal("later on seven", window.chattingLabelList[^1].textFressly);
    }

    [Fact]
    public void Guests_empty_and_long_lines_and_unknown_channels_are_refused()
    {
        // Keeper gets a session for raw requests, so it is the guest account that is refused and
        // not a missing key.
        var keeperKey = w.Kit.Server.Sessions.Issue(w.UserNo);
        Assert.Equal(ChatActions.GuestRefused, AccountRequests.Message(Put(w.UserNo, keeperKey, "hi").Answer));
        Assert.Equal(ChatActions.EmptyLine, AccountRequests.Message(Put(ann.UserNo, annKey, string.Empty).Answer));
        Assert.Equal(ChatActions.LongLine, AccountRequests.Message(Put(ann.UserNo, annKey, new string('a', ChatActions.MaxLineLength + 1)).Answer));
        Assert.Equal(ChatActions.WrongChannel, AccountRequests.Message(Put(ann.UserNo, annKey, "hi", channel: 31).Answer));
        // None of the refused lines was stored, as the channel's counter has not moved.
        Assert.Equal(0, w.Kit.Server.Chat.Counter(ChatActions.Region, 1));
    }

    [Fact]
    public void A_sixth_line_within_ten_seconds_bans_the_sender_for_a_minute()
    {
        // This moment is 2027-01-15 08:00:00 UTC. Five lines go out at seconds 0 to 4, the sixth
        // comes at second 5, and a ban of 60 seconds from there ends at 08:01:05.
        var now = 1_800_000_000L;
        w.Kit.Server.Clock = () => now;
        for (var i = 0; i < ChatRoom.BurstLines; i++)
        {
            Assert.Equal(string.Empty, JsonText.Text(Put(ann.UserNo, annKey, "line " + i).Answer[1], "cbe"));
            now += 1;
        }

        var banned = Put(ann.UserNo, annKey, "one too many").Answer;
        Assert.Equal("2027-01-15 08:01:05", JsonText.Text(banned[banned.GetArrayLength() - 1], "cbe"));
        // One second before the end the sender is still banned; the next second is free, so a line
        // tried during the ban does not prolong it.
        now += ChatRoom.BanSeconds - 1;
        var still = Put(ann.UserNo, annKey, "still banned").Answer;
        Assert.NotEqual(string.Empty, JsonText.Text(still[still.GetArrayLength() - 1], "cbe"));
        now += 1;
        Assert.Equal(string.Empty, JsonText.Text(Put(ann.UserNo, annKey, "free again").Answer[1], "cbe"));
        // Five lines of the burst and the one after the ban are counted, and the two refused ones
        // are not.
        Assert.Equal(ChatRoom.BurstLines + 1, w.Kit.Server.Chat.Counter(ChatActions.Region, 1));
    }

    [Fact]
    public void A_channel_keeps_its_last_200_lines_under_a_counter_that_only_rises()
    {
        var room = new ChatRoom();
        for (var i = 1; i <= 205; i++)
        {
            room.Add("UNI", 1, "0:A:" + i);
        }

        var (lines, counter) = room.After("UNI", 1, 0);
        // Of 205 lines the newest 200 remain, so the first kept is number 6 while the counter
        // still says 205.
        Assert.Equal((ChatRoom.KeptLines, 205, "0:A:6"), (lines.Count, counter, lines[0]));
        Assert.Equal(["0:A:205"], room.After("UNI", 1, 204).Lines);
        Assert.Empty(room.After("UNI", 1, 999).Lines);
        Assert.Equal(0, room.Counter("UNI", 2));
    }

    /// <summary>
    /// Lets the window fetch once, then waits until the fetched lines have been taken out of
    /// ChatLogSave. Something new must be waiting in the channel: the wait is for a changed
    /// counter, so with nothing to fetch it runs into Settle's timeout.
    /// </summary>
    private void Poll()
    {
        var before = w.G.getChatCount();
        window.delay = 0f;
        Settle(() => !CS_ServerAction.bChatGettingLock && w.G.getChatCount() != before);
        window.delay = 1000f;
        Settle(() => window.ChatLogSave.Count == 0);
    }

    /// <summary>
    /// The limit is 60 seconds of real time, not world time; on a timeout the message lists the
    /// state the chat hangs on.
    /// </summary>
    private void Settle(Func<bool> done)
    {
        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (DateTime.UtcNow < deadline && !done())
        {
            w.Kit.StepWhileWaiting();
        }

        Assert.True(done(), "the chat did not settle in time: " + string.Join(" / ", w.Kit.Ui.Calls.TakeLast(5)) + " lock " + CS_ServerAction.bChatGettingLock + " active " + window.GameObject.ActiveInHierarchy + " delay " + window.delay + " count " + w.G.getChatCount() + " popups " + string.Join(",", w.G.popupQueue.Select(p => p.text)));
    }

    /// <summary>
    /// User number and key come from the caller, so the client lends only its version, random key,
    /// signing and socket, and its own login is not used.
    /// </summary>
    private (int Code, JsonElement Answer) Put(int userNo, string key, string text, string nickname = "Ann", int channel = 1)
    {
        var c = w.Kit.Client;
        var envelope = new RequestEnvelope()
            .Add("version", c.getGameVersion()).Add("userNo", userNo.ToString(System.Globalization.CultureInfo.InvariantCulture))
            .Add("loginKey", key).Add("action", "chat_put_message").Add("sum", c.getRandomKey())
            .Add("n", nickname).Add("r", "UNI").Add("c", channel.ToString(System.Globalization.CultureInfo.InvariantCulture))
            .Add("cmsg", text).Add("arg", "0").Add("t", "0").Add("gn", "-1").Add("type", "2");
        return requests.Post(envelope);
    }
}
