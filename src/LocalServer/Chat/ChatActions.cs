using System.Globalization;
using System.Text.Json.Nodes;

namespace LocalServer.Chat;

/// <summary>
/// The chat requests. The server chooses the region ("UNI" for everyone here) and keeps each
/// region's channels in <see cref="LocalGameServer.Chat"/>. A send stores "tier:nickname:text"
/// with the nickname of the account that sent it (never the one the request names) and the tier
/// of its league standing; polls and sends answer the lines after the client's counter "t".
/// Guests cannot send; more than five lines in ten seconds bans the sender for a minute, which
/// the answer's "cbe" tells.
/// </summary>
public static class ChatActions
{
    public const string Region = "UNI";
    public const int MaxLineLength = 120;
    public const string WrongChannel = "chat_channel_wrong";
    public const string GuestRefused = "chat_guest_cannot_send";
    public const string EmptyLine = "chat_message_empty";
    public const string LongLine = "chat_message_too_long";
    public const string BanTimeFormat = "yyyy-MM-dd HH:mm:ss";

    public static void Register(LocalGameServer server)
    {
        server.Actions.Register("chat_change_channel", r => WithAccount(server, r, ChangeChannel));
        server.Actions.Register("chat_get_chat_cnt", r => WithAccount(server, r, Count));
        server.Actions.Register("chat_get_message", r => WithAccount(server, r, Poll));
        server.Actions.Register("chat_put_message", r => WithAccount(server, r, Put));
    }

    /// <summary>The channel a login joins: the stored one when it is a channel, else 1.</summary>
    public static int LoginChannel(string stored) =>
        int.TryParse(stored, NumberStyles.Integer, CultureInfo.InvariantCulture, out var c) && IsChannel(c) ? c : 1;

    public static bool IsChannel(int channel) => channel >= 1 && channel <= Game.Data.Config.chat_channel_limit;

    private static ActionAnswer WithAccount(LocalGameServer server, ActionRequest request, Func<LocalGameServer, ActionRequest, PlayerAccount, ActionAnswer> handler) =>
        server.Players.Find(request.UserNo) is { } account ? handler(server, request, account) : ActionAnswer.Refuse(AccountUnregisterAction.UnknownUser);

    private static bool TryChannel(ActionRequest request, out int channel) =>
        int.TryParse(request.Text("c"), NumberStyles.Integer, CultureInfo.InvariantCulture, out channel) && IsChannel(channel);

    private static int Counter(ActionRequest request) =>
        int.TryParse(request.Text("t"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var t) ? t : 0;

    private static ActionAnswer ChangeChannel(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        if (!TryChannel(request, out var channel))
        {
            return ActionAnswer.Refuse(WrongChannel);
        }

        var answer = ActionAnswer.Ok();
        answer.Result["r"] = Region;
        answer.Result["c"] = server.Chat.Counter(Region, channel);
        return answer;
    }

    private static ActionAnswer Count(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        if (!TryChannel(request, out var channel))
        {
            return ActionAnswer.Refuse(WrongChannel);
        }

        var answer = ActionAnswer.Ok();
        answer.Result["c"] = server.Chat.Counter(Region, channel);
        return answer;
    }

    private static ActionAnswer Poll(LocalGameServer server, ActionRequest request, PlayerAccount account) =>
        TryChannel(request, out var channel) ? Lines(server, channel, Counter(request)) : ActionAnswer.Refuse(WrongChannel);

    private static ActionAnswer Put(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        if (!TryChannel(request, out var channel))
        {
            return ActionAnswer.Refuse(WrongChannel);
        }

        if (account.LoginType == AccountBindingAction.Guest)
        {
            return ActionAnswer.Refuse(GuestRefused);
        }

        var text = request.Text("cmsg");
        if (text.Length == 0)
        {
            return ActionAnswer.Refuse(EmptyLine);
        }

        if (text.Length > MaxLineLength)
        {
            return ActionAnswer.Refuse(LongLine);
        }

        if (server.Chat.BanEnd(account.UserNo, server.Clock()) is { } end)
        {
            var banned = ActionAnswer.Ok();
            banned.Result["c"] = Counter(request);
            banned.Result["cbe"] = DateTimeOffset.FromUnixTimeSeconds(end).UtcDateTime.ToString(BanTimeFormat, CultureInfo.InvariantCulture);
            return banned;
        }

        server.Chat.Add(Region, channel, ChatRoom.Line(server.ChatTier(account), account.Nickname, text));
        var answer = Lines(server, channel, Counter(request));
        answer.Result["cbe"] = string.Empty;
        return answer;
    }

    private static ActionAnswer Lines(LocalGameServer server, int channel, int after)
    {
        var (lines, counter) = server.Chat.After(Region, channel, after);
        var answer = ActionAnswer.Ok();
        answer.Sections.Add(new JsonArray(lines.Select(l => (JsonNode?)JsonValue.Create(l)).ToArray()));
        answer.Result["c"] = counter;
        return answer;
    }
}
