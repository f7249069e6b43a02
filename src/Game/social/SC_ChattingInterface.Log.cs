using System.Collections;
using System.Numerics;
using Engine.Ui;

namespace Game.Social;

// The lines: a pool of at most 40 labels reused oldest first, stacked from the newest up, and the
// saved-line queue that replays player and game-master lines at a steady pace.
public sealed partial class SC_ChattingInterface
{
    public const float LineStep = 22f;
    public const float ScrolledUp = 3.1f;

    public enum CHAT_TYPE
    {
        USER = 0,
        SYSTEM = 1,
        GMTOUSER = 2,
    }

    /// <summary>Shows a line after <paramref name="wait"/> seconds of game time (0: the next frame); user lines pass the word filter.</summary>
    public IEnumerator AddChatLog(string nickname, int tier, string text, CHAT_TYPE kind, float wait)
    {
        if (wait > 0f)
        {
            yield return new WaitForSeconds(wait);
        }
        else
        {
            yield return null;
        }

        PlaceLine(nickname, tier, text, kind);
    }

    /// <summary>Runs <see cref="AddChatLog"/> on this window.</summary>
    public void ShowLine(string nickname, int tier, string text, CHAT_TYPE kind, float wait) =>
        StartRoutine(AddChatLog(nickname, tier, text, kind, wait));

    public void AddChatLogSave(string nickname, int tier, string text)
    {
        ChatLogSave.Add(new Chatting(nickname, tier, text));
        logSaveCount++;
    }

    /// <summary>
    /// Once the replay has shown some of the lines saved since the last flush, the rest are shown at
    /// once (filtered, as user lines) before a new line is queued, and the replay starts over. They
    /// are placed now, not a frame later, so the replay cannot slip the new line in before them.
    /// </summary>
    public void FlushIfReplayStarted()
    {
        if (logSaveCount == ChatLogSave.Count)
        {
            return;
        }

        logSaveCount = 0;
        chatDelay = CHAT_MAX_DELAY;
        foreach (var line in ChatLogSave)
        {
            PlaceLine(line.Nick_Name, line.RankTier, line.Text, CHAT_TYPE.USER);
        }

        ChatLogSave.Clear();
    }

    public void SetChannelLabel(string text)
    {
        if (channel != null)
        {
            channel.Text = text;
        }
    }

    /// <summary>Shows a line now: fills a label (a new one while fewer than 40 exist, else the oldest) and re-stacks.</summary>
    public SC_ChattingLabel PlaceLine(string nickname, int tier, string text, CHAT_TYPE kind)
    {
        if (kind == CHAT_TYPE.USER)
        {
            text = BadWordFilter.ReplaceAll(text, BadWord_Mask, BadWordSources);
        }

        SC_ChattingLabel label;
        if (chattingLabelList.Count < chatLogMaxCount)
        {
            label = NewLabel();
        }
        else
        {
            label = chattingLabelList[0];
            chattingLabelList.RemoveAt(0);
        }

        label.Reset(nickname, tier, text);
        label.SetMode(overflow);
        chattingLabelList.Add(label);
        ChatLabelSetOverflowMethod(open ? Overflow.ResizeHeight : Overflow.ResizeFreely);
        return label;
    }

    private SC_ChattingLabel NewLabel()
    {
        var parent = chattingGrid ?? Transform;
        var o = labelTemplate != null ? labelTemplate.Instantiate(parent) : ChatWindowTemplate.BuildLabel(parent);
        o.Transform.LocalScale = Vector3.One;
        o.Transform.LocalPosition = Vector3.Zero;
        var label = o.GetComponent<SC_ChattingLabel>()!;
        label.window = this;
        return label;
    }

    /// <summary>Every label takes the line mode; the labels are then re-stacked.</summary>
    public void ChatLabelSetOverflowMethod(Overflow mode)
    {
        overflow = mode;
        foreach (var label in chattingLabelList)
        {
            label.SetMode(mode);
        }

        MakeLabel();
    }

    /// <summary>Stacks the labels from the newest (at the bottom) up to the oldest.</summary>
    public void MakeLabel()
    {
        var h = 0f;
        for (var i = chattingLabelList.Count - 1; i >= 0; i--)
        {
            var label = chattingLabelList[i];
            label.Transform.LocalPosition = new Vector3(0f, h, 0f);
            label.SetMode(overflow);
            label.AlignToFirstLine();
            h += label.TextHeight;
        }
    }

    private void ReplayStep(float gameTime)
    {
        if (logSaveCount < 1 || ChatLogSave.Count == 0)
        {
            return;
        }

        chatDelay += gameTime;
        if (chatDelay < CHAT_MAX_DELAY / logSaveCount)
        {
            return;
        }

        chatDelay = 0f;
        var line = ChatLogSave[0];
        ChatLogSave.RemoveAt(0);
        // Replayed lines are filtered like the flushed ones, so a word never shows unmasked.
        PlaceLine(line.Nick_Name, line.RankTier, line.Text, CHAT_TYPE.USER);
        MakeLabel();
        if (chatPanel != null && chatPanel.ClipOffset.Y > ScrolledUp)
        {
            chatPanel.ClipOffset += new Vector2(0f, LineStep);
            if (chatPanelTransform != null)
            {
                chatPanelTransform.LocalPosition -= new Vector3(0f, LineStep, 0f);
            }
        }
    }
}
