using System.Globalization;

namespace Game.Social;

// Polling, sending and changing channel. The window runs the chat requests on itself, so they
// stop with it; the line menu's other requests go through the facade.
public sealed partial class SC_ChattingInterface
{
    public const int MaxPressesPerWindow = 3;

    /// <summary>Real seconds since start-up, which the send limit counts in.</summary>
    internal Func<double>? RealTime { get; set; }

    private void PollStep(float uiTime)
    {
        if (delay <= 0f)
        {
            delay = GetMaxDelay();
            if (!CS_ServerAction.bChatGettingLock && Server() is { } server)
            {
                bChatDelay_long = delay == Config.chatRefreshTimeLong;
                StartRoutine(server.chat_get_message(bChatDelay_long));
            }
        }

        delay -= uiTime;
    }

    /// <summary>The send button: guests are told they cannot chat; at most three presses in 15 s open the keyboard.</summary>
    public void Chatting()
    {
        if (!SwitchedOn)
        {
            return;
        }

        var td = TD.Ins;
        if (CS_OS_Support.loginType == CS_OS_Support.LOGIN_TYPE.GUEST)
        {
            PopupMessage.Open(td.TITLE_CHATTING, td.GUEST_NO_CHATS, PopupButtonOption.ONE_BUTTON);
            return;
        }

        var now = (float)(RealTime?.Invoke() ?? World.Clock.RealtimeSinceStartup);
        if (chatPutCnt >= MaxPressesPerWindow)
        {
            if (now - chatPutDelay_before <= maxChatPutDelay)
            {
                ToastMessage.Open(td.CANT_MANY_CHATTING, 2f);
                return;
            }

            chatPutCnt = 0;
        }

        if (chatPutCnt == 0)
        {
            chatPutDelay_before = now;
        }

        chatPutCnt++;
        OpenKeyboard(0, ChatInput);
    }

    /// <summary>The typed line: masked by the bad-word filter and sent.</summary>
    public void ChatInput(string text)
    {
        if (!SwitchedOn || string.IsNullOrEmpty(text) || Server() is not { } server)
        {
            return;
        }

        StartRoutine(server.chat_put_message(BadWordFilter.ReplaceAll(text, BadWord_Mask, BadWordSources)));
    }

    /// <summary>The channel button: the number pad asks for the channel.</summary>
    public void ChangeChannel() => OpenKeyboard(1, ChangeChannelSend);

    public void ChangeChannelSend(string text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        var td = TD.Ins;
        if (!int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
        {
            PopupMessage.Open(td.CHAT_CHANGE_CHANNEL, td.CHAT_CHANGE_CHANNEL_ONLY_NUMBER, PopupButtonOption.ONE_BUTTON);
            return;
        }

        if (number < 1 || number > Config.chat_channel_limit)
        {
            PopupMessage.Open(td.CHAT_CHANGE_CHANNEL, Config.chat_channel_limit.ToString(CultureInfo.InvariantCulture) + td.CHAT_CHANGE_VARIATION,
                PopupButtonOption.ONE_BUTTON);
            return;
        }

        if (Server() is { } server)
        {
            StartRoutine(server.chat_change_channel(number));
        }
    }

    /// <summary>The line menu's information: the player's main team, then the chat closes.</summary>
    internal void FindUser(string nickname)
    {
        SC_Global.Ins.ServerFacade()?.StartEndpoint(s => s.user_get_main_team(0, nickname));

        if (MM != null && MM.Panel_Background.Length > 2)
        {
            WidgetKit.Activate(MM.Panel_Background[2], false);
        }

        ChatOnlyClose();
    }

    internal void InviteFriend(string nickname) => SC_Global.Ins.ServerFacade()?.StartEndpoint(s => s.friend_invite_nickname(nickname));

    private void OpenKeyboard(int type, SC_UIManager.keyboardMethod callback)
    {
        if (UIM == null)
        {
            UIM = SC_UIManager.Find();
        }

        if (UIM == null)
        {
            Log.Warning("[SC_ChattingInterface] -> OpenKeyboard : no keyboard service on this scene");
            return;
        }

        UIM.OpenScreenKeyboard(string.Empty, type, false, string.Empty, callback);
    }

    // The window's requests are its own polls and presses of its own buttons: they stay quiet without a server.
    private static CS_ServerAction? Server() => SC_Global.Ins.ServerAction(quiet: true);
}
