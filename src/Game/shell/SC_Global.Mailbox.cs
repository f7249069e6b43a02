namespace Game.Shell;

// The mailbox: the messages held (one per message number), their count and the number of the
// last message added.
public partial class SC_Global
{
    public const string SOUND_MESSAGE_GET = "sound_social_message_get";
    private const float MESSAGE_SOUND_DELAY = 2;

    public List<Message> message = new();
    public int iMessageCnt;
    public long userFinalMessageNo;

    partial void CreateMailbox() => message = new List<Message>();

    public void MessageAdd(Message msg)
    {
        if (!message.Exists(m => m.id == msg.id))
        {
            message.Add(msg);
        }
    }

    public void MessageRemove(long id) => message.RemoveAll(m => m.id == id);

    public void addMessageToList_Normal(long MSG_NO, int MESSAGE_TYPE, string MESSAGE, string GIFT, string CONTENTS, long EXPIRE_DATE_TIME_SEC) =>
        AddReceivedMessage(MSG_NO, MESSAGE, GIFT, CONTENTS, EXPIRE_DATE_TIME_SEC);

    /// <summary>A message of a type other than 1; stored alike.</summary>
    public void addMessageToList_Spawn(long MSG_NO, int MESSAGE_TYPE, string MESSAGE, string GIFT, string CONTENTS, long EXPIRE_DATE_TIME_SEC) =>
        AddReceivedMessage(MSG_NO, MESSAGE, GIFT, CONTENTS, EXPIRE_DATE_TIME_SEC);

    /// <summary>Records the last message number; a higher number than the recorded one announces new mail.</summary>
    public void setUserFinalMessageNumber(long NO)
    {
        if (userFinalMessageNo < NO)
        {
            var audio = AudioManager.ins;
            if (audio)
            {
                audio!.playSound(SOUND_MESSAGE_GET, MESSAGE_SOUND_DELAY);
            }
        }

        userFinalMessageNo = NO;
    }

    public long getUserFinalMessageNumber() => userFinalMessageNo;

    public void setMessageCnt(int COUNT) => iMessageCnt = COUNT;

    public int getMessageCnt() => iMessageCnt;

    public void subMessageCnt(int SUB) => iMessageCnt -= SUB;

    /// <summary>After one message's reward was taken.</summary>
    public void deleteMessageFromList(long MSG_NO)
    {
        iMessageCnt -= 1;
        MessageRemove(MSG_NO);
        RedrawMailbox();
    }

    /// <summary>After a collect-all.</summary>
    public void deleteMessageFromListAll()
    {
        iMessageCnt = 0;
        message = new List<Message>();
        RedrawMailbox();
    }

    /// <summary>The messages a mailbox list shows now: those not expired (a message without expiry never is).</summary>
    public List<Message> getMessagesShown()
    {
        var now = getTimeNowSec();
        return message.Where(m => !m.IsExpiredAt(now)).ToList();
    }

    // An expired message is dropped; every other record counts, a number already listed too (the
    // list keeps one). The count stays true because the sync only sends mail the client has not seen.
    private void AddReceivedMessage(long MSG_NO, string MESSAGE, string GIFT, string CONTENTS, long EXPIRE_DATE_TIME_SEC)
    {
        var msg = new Message
        {
            id = MSG_NO,
            text = MESSAGE ?? string.Empty,
            gift = GIFT ?? string.Empty,
            contents = CONTENTS ?? string.Empty,
            expireDatetimeSec = EXPIRE_DATE_TIME_SEC,
        };
        if (msg.IsExpiredAt(getTimeNowSec()))
        {
            return;
        }

        iMessageCnt += 1;
        MessageAdd(msg);
        setUserFinalMessageNumber(MSG_NO);
    }

    private void RedrawMailbox()
    {
        if (MainMenu is IMailMenuHost host)
        {
            host.MessageCountReset();
            host.MessageReset();
        }
    }
}
