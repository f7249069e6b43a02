using System.Globalization;
using Engine.Ui.Text;

namespace Game.Shell;

// The chat's state (region, channel, message counter) and the player and game-master lines the
// chat answers hand over. Lines go to the chat window's saved-line queue, which replays them at
// a steady pace; without a window they are dropped, since there is nothing to show them in.
public partial class SC_Global
{
    public const string CHAT_CHANNEL_KEY = DeviceSettings.CHAT_CHANNEL;
    public const string OWN_NAME_COLOR = "[ffff55]";
    public const string CHAT_GREEN = "[55ff55]";

    /// <summary>The channel the player is in; requests that name it send it as "cc".</summary>
    public int userChatChannel;

    /// <summary>The number of the last chat line received; the next poll asks for the newer ones.</summary>
    public int userChatCount;

    /// <summary>The game-master ticker of the waiting room; absent elsewhere.</summary>
    public SC_ChattingGM? chattingGM;

    /// <summary>The chat window while it exists (a live window of this game, not a stand-in).</summary>
    public SC_ChattingInterface? ChatWindow => IsLinked(chattingInterface) ? chattingInterface as SC_ChattingInterface : null;

    public int getChatChannel() => userChatChannel;

    public string getChatRegion() => userChatRegion;

    public void setChatResion(string region) => userChatRegion = region ?? string.Empty;

    public int getChatCount() => userChatCount;

    public void setChatCount(int count) => userChatCount = count;

    /// <summary>Joins a channel: stores it, drops the lines still waiting and shows the join line and the channel label.</summary>
    public void setChatChannel(int channel)
    {
        userChatChannel = channel;
        var store = KeyValueStore.Device;
        store.SetInt(CHAT_CHANNEL_KEY, channel);
        OptionStore.Save(store);

        var window = ChatWindow;
        if (window == null)
        {
            return;
        }

        window.ChatLogSave.Clear();
        var number = channel.ToString(CultureInfo.InvariantCulture);
        window.ShowLine("[ffff55][ " + number + TD.Ins.MESSAGE_CHANNEL_JOIN, 0, string.Empty, SC_ChattingInterface.CHAT_TYPE.SYSTEM, 0f);
        window.MakeLabel();
        window.SetChannelLabel("CH." + number);
    }

    /// <summary>
    /// A player's line: dropped when its sender is blocked or it says nothing; otherwise queued,
    /// after the lines still waiting from an earlier poll are shown at once.
    /// </summary>
    public void putChatMessage(string nickname, string message, string grade)
    {
        nickname ??= string.Empty;
        if (BlockList.Contains(nickname, StringComparer.Ordinal) || string.IsNullOrEmpty(message))
        {
            return;
        }

        if (!int.TryParse(grade, NumberStyles.Integer, CultureInfo.InvariantCulture, out var tier))
        {
            Log.Warning($"[SC_Global] -> putChatMessage : the rank grade '{grade}' is not a number; line dropped");
            return;
        }

        var window = ChatWindow;
        if (window == null)
        {
            return;
        }

        window.FlushIfReplayStarted();
        var own = nickname == (string.IsNullOrEmpty(this.nickname) ? "NULL" : this.nickname);
        var shownName = Markup.Escape(nickname);
        var shownText = Markup.Escape(message);
        var namePart = own ? OWN_NAME_COLOR + "['" + shownName + "']" + CHAT_GREEN + " : " : "['" + shownName + "'] : ";
        window.AddChatLogSave(namePart, tier, own ? CHAT_GREEN + shownText : shownText);
        window.MakeLabel();
    }

    /// <summary>A game-master line: queued in the chat and run on the ticker.</summary>
    public void putChatMessageGM(string name, string message)
    {
        var text = CHAT_GREEN + name + " : " + message;
        var window = ChatWindow;
        if (window != null)
        {
            window.AddChatLogSave(name, 0, text);
            window.MakeLabel();
        }

        if (IsLinked(chattingGM))
        {
            chattingGM!.AddGMMessage(text);
        }
    }

    /// <summary>Adds a nickname to the block list, in memory and in the store under the next index.</summary>
    public void Block(string nickname)
    {
        var index = Block_Count;
        BlockList.Add(nickname);
        Block_Count = index + 1;
        var store = KeyValueStore.Device;
        store.SetString(BLOCK_ID_KEY + index.ToString(CultureInfo.InvariantCulture), nickname);
        store.SetInt(BLOCK_COUNT_KEY, Block_Count);
        OptionStore.Save(store);
    }
}
