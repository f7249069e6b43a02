using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Game.Net;

// The chat's requests: channel change, counter, poll and send. The poll and the send run beside
// the one-request lock under the chat lock, so a poll never waits for (or blocks) a purchase.
public partial class CS_ServerAction
{
    /// <summary>The channel of the last accepted channel change; also what the developer starter asks for.</summary>
    public int Chat_Channel_Change { get; set; } = 1;

    /// <summary>The line the developer starter sends.</summary>
    public string Chat_Message { get; set; } = "Hello_";

    /// <summary>The last message counter received.</summary>
    public int Chat_Cnt { get; set; }

    /// <summary>Counter the developer starter appends to its line.</summary>
    public int chat_add_int { get; set; }

    /// <summary>Joins channel <paramref name="Channel_Number"/> of the current region and confirms it in a dialog.</summary>
    public IEnumerator chat_change_channel(int Channel_Number) => runEndpoint(new EndpointCall("chat_change_channel")
    {
        WithLanguage = false,
        Members = e => e.Add("r", SC_Global.Ins.getChatRegion()).Add("c", Dec(Channel_Number)),
        Read = answer =>
        {
            var status = LastElement(answer);
            var region = JsonText.Text(status, "r");
            var counter = RecordChecksum.Int(status, "c");
            return () =>
            {
                var g = SC_Global.Ins;
                g.setChatResion(region);
                Chat_Channel_Change = Channel_Number;
                Chat_Cnt = counter;
                g.setChatChannel(Channel_Number);
                g.setChatCount(counter);
                var td = TD.Ins;
                PopupMessage.Open(td.TITLE_CHATTING,
                    td.MESSAGE_CHATTING_CHANNEL_CHANGED_1 + " (" + td.CHAT_CHANGE_CHANNEL + " : " + Dec(Channel_Number) + ")" + td.MESSAGE_CHATTING_CHANNEL_CHANGED_2,
                    PopupButtonOption.ONE_BUTTON);
            };
        },
    });

    public void chat_change_channel_test() => StartRoutine(chat_change_channel(Chat_Channel_Change));

    /// <summary>The current channel's message counter.</summary>
    public IEnumerator chat_get_chat_cnt() => runEndpoint(new EndpointCall("chat_get_chat_cnt")
    {
        WithLanguage = false,
        Members = e => e.Add("c", Dec(SC_Global.Ins.getChatChannel())),
        Read = answer =>
        {
            var counter = RecordChecksum.Int(LastElement(answer), "c");
            return () =>
            {
                Chat_Cnt = counter;
                SC_Global.Ins.setChatCount(counter);
            };
        },
    });

    /// <summary>The poll: the lines after the counter; <paramref name="TIME_TYPE_LONG"/> marks a poll of the long period.</summary>
    public IEnumerator chat_get_message(bool TIME_TYPE_LONG)
    {
        TakeChatLock();
        var g = SC_Global.Ins;
        yield return sendEndpoint(new EndpointCall("chat_get_message")
        {
            WithLanguage = false,
            Lockless = true,
            QuietClassify = true,
            Members = e => e.Add("n", g.getUserNickname()).Add("r", g.getChatRegion()).Add("c", Dec(g.getChatChannel()))
                .Add("t", Dec(g.getChatCount())).Add("gn", Dec(GuildNumber(g))).Add("type", TIME_TYPE_LONG ? "1" : "2")
                .Add("lc", NetHooks.LanguageName),
            Answered = () => bChatGettingLock = false,
            Read = answer => () => chat_insert_message_to_client(answer),
        });
    }

    /// <summary>
    /// The send: the line goes out after the word filter, and the answer's new lines come back with
    /// it; the own line is shown once the server took it, or the ban dialog when it did not.
    /// </summary>
    public IEnumerator chat_put_message(string Message)
    {
        TakeChatLock();
        var g = SC_Global.Ins;
        var window = g.ChatWindow;
        if (window != null)
        {
            window.resetDelay();
        }

        var filtered = Chat_Filter.Instance.filterChatMessage(Message ?? string.Empty);
        yield return sendEndpoint(new EndpointCall("chat_put_message")
        {
            WithLanguage = false,
            Lockless = true,
            Members = e => e.Add("n", g.getUserNickname()).Add("r", g.getChatRegion()).Add("c", Dec(g.getChatChannel()))
                .Add("cmsg", filtered).Add("arg", Dec(g.getArenaRankGrade())).Add("t", Dec(g.getChatCount()))
                .Add("gn", Dec(GuildNumber(g))).Add("type", "2"),
            Answered = () => bChatGettingLock = false,
            Read = answer =>
            {
                var banEnd = JsonText.Text(LastElement(answer), "cbe");
                if (banEnd.Length > 0)
                {
                    return () =>
                    {
                        var td = TD.Ins;
                        PopupMessage.Open(td.TITLE_ACCOUNT, td.M_CHAT_WRONG_WORD_1 + " (" + td.RESET_TIME + " : " + banEnd + ")", PopupButtonOption.ONE_BUTTON);
                    };
                }

                return () =>
                {
                    chat_insert_message_to_client(answer);
                    g.putChatMessage(g.getUserNickname(), filtered, Dec(g.getLeagurRankGrade()));
                };
            },
        });
    }

    public void chat_put_message_test()
    {
        chat_add_int++;
        StartRoutine(chat_put_message(Chat_Message + Dec(chat_add_int)));
    }

    private void TakeChatLock()
    {
        bChatGettingLock = true;
        fDelayChatGettingLock = 0f;
    }

    private static int GuildNumber(SC_Global g) => g.getGuild_Info?.guildNo ?? -1;

    private static JsonElement LastElement(JsonElement answer) =>
        answer.ValueKind == JsonValueKind.Array && answer.GetArrayLength() > 0 ? answer[answer.GetArrayLength() - 1] : default;
}
