using System.Numerics;
using Engine.Ui;
using Engine.Ui.Text;

namespace Game.Social;

/// <summary>
/// One line of the chat window: rank icon, name part and text, with the small menu a tap opens
/// (block the sender, show his information, ask him as a friend). The menu acts on the nickname
/// quoted in the name part; a line without one (system and broadcast lines) offers nothing.
/// </summary>
public sealed class SC_ChattingLabel : Component
{
    public const string GM_COLOR = "[ff55ff]GM";
    public const int CHAT_LABEL_MAX_WIDTH = 557;
    public const string FRIEND_COLOR = "[DFFC9F]";
    public const string GUILD_COLOR = "[FEBB8F]";
    public const string BLOCK_ID_PREFIX = "( ID : ";

    public Sprite? tierIcon;
    public Label? labelName;
    public Label? labelMessage;
    public Label? Label_Block;
    public Label? Label_MemberFind;
    public Label? Label_FriendAdd;
    public SceneObject? Obj_UserInfo;

    /// <summary>The text as it came (the one-line mode shows it).</summary>
    public string textFressly = string.Empty;

    /// <summary>The text with the friend and guild colours (the wrapped mode shows it).</summary>
    public string textHeight = string.Empty;

    /// <summary>The window the line belongs to; set when the line is made.</summary>
    public SC_ChattingInterface? window;

    public int Tier { get; private set; }

    /// <summary>Width the name part takes on the line.</summary>
    public float NameWidth => labelName != null ? labelName.PrintedSize.X : 0f;

    // The text starts a small gap after the name, whose " :" would otherwise touch its first
    // letter, and ends where the line ends.
    private const float NameX = 24f;
    private const float MessageGap = 4f;

    private float MessageX => NameX + NameWidth + MessageGap;

    private int MessageWidth => (int)(CHAT_LABEL_MAX_WIDTH - NameWidth - MessageGap);

    /// <summary>Fills the line: the text is coloured when the quoted sender is a friend or a member of the own guild.</summary>
    public void Reset(string nickname, int tier, string text)
    {
        textFressly = text ?? string.Empty;
        var prefix = string.Empty;
        if (QuotedNickname(nickname) is { } quoted && !quoted.Contains(GM_COLOR, StringComparison.Ordinal))
        {
            var g = SC_Global.Ins;
            if (g.friend.Any(f => f.name == quoted))
            {
                prefix += FRIEND_COLOR;
            }

            if (g.listGuildMembers.Any(m => m.nickname == quoted))
            {
                prefix += GUILD_COLOR;
            }
        }

        Tier = tier;
        if (tierIcon != null)
        {
            tierIcon.SpriteName = tier == 0 ? "snon" : "rank_" + tier.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        if (labelName != null && labelMessage != null)
        {
            labelName.Text = nickname ?? string.Empty;
            labelName.Transform.LocalPosition = new Vector3(NameX, labelMessage.Transform.LocalPosition.Y, 0f);
            labelMessage.Transform.LocalPosition = new Vector3(MessageX, labelMessage.Transform.LocalPosition.Y, 0f);
            labelMessage.Width = MessageWidth;
        }

        textHeight = prefix + textFressly;
        if (labelMessage != null)
        {
            labelMessage.Text = textHeight;
        }

        var td = TD.Ins;
        if (Label_Block != null)
        {
            Label_Block.Text = td.CHAT_BLOCK;
        }

        if (Label_MemberFind != null)
        {
            Label_MemberFind.Text = td.USER_INFOMATION;
        }

        if (Label_FriendAdd != null)
        {
            Label_FriendAdd.Text = td.FRIEND_REQUEST;
        }
    }

    /// <summary>Wrapped: the coloured text wraps at the line's width; one-line: the plain text, menu closed.</summary>
    public void SetMode(Overflow mode)
    {
        if (labelMessage == null)
        {
            return;
        }

        labelMessage.Overflow = mode;
        if (mode == Overflow.ResizeHeight)
        {
            labelMessage.Width = MessageWidth;
            labelMessage.Text = textHeight;
        }
        else
        {
            labelMessage.Text = textFressly;
            UserInfo_Close();
        }

        labelMessage.Transform.LocalPosition = new Vector3(MessageX, 0f, 0f);
    }

    /// <summary>Height of the line's text, which stacks the lines.</summary>
    public float TextHeight
    {
        get
        {
            if (labelMessage == null)
            {
                return 0f;
            }

            labelMessage.ProcessText();
            return Math.Max(labelMessage.Height, labelName != null ? labelName.PrintedSize.Y : 0f);
        }
    }

    /// <summary>Puts the icon and name on the first line of a wrapped text.</summary>
    public void AlignToFirstLine()
    {
        if (labelMessage != null)
        {
            labelMessage.MakePixelPerfect();
        }

        if (tierIcon == null || labelName == null)
        {
            return;
        }

        var y = TextHeight - 20f;
        var icon = tierIcon.Transform.LocalPosition;
        tierIcon.Transform.LocalPosition = new Vector3(icon.X, y, icon.Z);
        var name = labelName.Transform.LocalPosition;
        labelName.Transform.LocalPosition = new Vector3(name.X, y, name.Z);
    }

    /// <summary>A tap on the line: the menu, while the window is open, for another player's line.</summary>
    public void UserInfomation_View()
    {
        if (window == null || !window.open || Obj_UserInfo == null)
        {
            return;
        }

        var quoted = Quoted;
        if (quoted != null && (quoted.Contains(GM_COLOR, StringComparison.Ordinal) || quoted == SC_Global.Ins.getUserNickname()))
        {
            return;
        }

        Obj_UserInfo.SetActive(true);
    }

    public void UserInfo_Close() => WidgetKit.Activate(Obj_UserInfo, false);

    public void UserBlock()
    {
        if (Quoted is not { } quoted)
        {
            return;
        }

        var g = SC_Global.Ins;
        var td = TD.Ins;
        if (g.Block_Count >= Config.chatBlockMax)
        {
            ToastMessage.Open(td.CHAT_BLOCK_FULL_MESSAGE + "( " + td.CHAT_BLOCK_FULL + " : " + Config.chatBlockMax.ToString(System.Globalization.CultureInfo.InvariantCulture) + " )", 3f);
            return;
        }

        if (g.BlockList.Contains(quoted, StringComparer.Ordinal))
        {
            ToastMessage.Open(td.CHAT_ALREADY_BLOCK + " " + BLOCK_ID_PREFIX + Markup.Escape(quoted) + ")", 3f);
            return;
        }

        PopupMessage.Open(td.CHAT_BLOCK, td.CHAT_BLOCK_MESSAGE + BLOCK_ID_PREFIX + Markup.Escape(quoted) + ")", startBlock, PopupButtonOption.OKAY_CANCEL);
    }

    /// <summary>The confirmed block: the nickname joins the list in memory and in the store.</summary>
    public void startBlock(bool check)
    {
        if (!check || Quoted is not { } quoted)
        {
            return;
        }

        SC_Global.Ins.Block(quoted);
        UserInfo_Close();
    }

    public void UserFind()
    {
        if (Quoted is not { } quoted || window == null)
        {
            return;
        }

        window.FindUser(quoted);
    }

    public void Chat_FriendAdd()
    {
        if (Quoted is not { } quoted || window == null)
        {
            return;
        }

        var td = TD.Ins;
        if (SC_Global.Ins.GetHarrowbyFriendCount < Config.maxFriendCount)
        {
            PopupMessage.Open(td.FRIEND_REQUEST, td.FRIEND_M_REQUEST_TO + " (" + td.NICKNAME + " : " + Markup.Escape(quoted) + ")", SendInviteSuccess, PopupButtonOption.OKAY_CANCEL);
        }
        else
        {
            PopupMessage.Open(td.FRIEND_REQUEST, td.FRIEND_M_TOO_MANY_FRIEND, PopupButtonOption.OKAY_CANCEL);
        }

        window.ChatOnlyClose();
    }

    public void SendInviteSuccess(bool check)
    {
        if (check && Quoted is { } quoted && window != null)
        {
            window.InviteFriend(quoted);
        }
    }

    /// <summary>The nickname quoted in the name part as the server sent it; none for system lines.</summary>
    public string? Quoted => labelName == null ? null : QuotedNickname(labelName.Text);

    /// <summary>The part between the first two apostrophes, with the display escape undone.</summary>
    public static string? QuotedNickname(string? namePart)
    {
        var parts = (namePart ?? string.Empty).Split('\'');
        return parts.Length < 2 ? null : parts[1].Replace("[[]", "[", StringComparison.Ordinal);
    }
}
