using System.Collections;
using System.Globalization;

namespace Game.Net;

// The mailbox's requests: fetching the mail, and taking the gift of one message or of all.
public partial class CS_ServerAction
{
    /// <summary>
    /// The mail from <paramref name="OVER_MSG_NO"/> on. The count restarts at 0 and covers only the
    /// answer's records; messages already held stay, so nothing the player has not taken is lost.
    /// </summary>
    public IEnumerator message_get_list(long OVER_MSG_NO) => runEndpoint(new EndpointCall("message_get_list")
    {
        WithLanguage = false,
        Members = e => e.Add("ov", MonsterAnswer.D(OVER_MSG_NO)),
        Read = answer => () =>
        {
            var records = answer.GetArrayLength() - 1;
            NetLog.Info(NetLog.Server, "TOTAL MESSAGE : " + records.ToString(CultureInfo.InvariantCulture));
            SC_Global.Ins.setMessageCnt(0);
            insertMessageToGameList(answer, true);
        },
    });

    /// <summary>The gift of one message, tried up to ten times; the message leaves the mailbox once granted.</summary>
    public IEnumerator message_get_gift(long MESSAGE_NO) => runEndpoint(new EndpointCall("message_get_gift")
    {
        WithLanguage = false,
        Retry = true,
        Members = e => e.Add("msgNo", MonsterAnswer.D(MESSAGE_NO)),
        Read = answer => () =>
        {
            addGift(REWARD_TYPE.MESSAGE_ONE, answer);
            SC_Global.Ins.deleteMessageFromList(MESSAGE_NO);
        },
    });

    /// <summary>Every gift of the mailbox; an empty mailbox says so and sends nothing.</summary>
    public IEnumerator message_get_gift_all()
    {
        if (SC_Global.Ins.getMessageCnt() < 1)
        {
            PopupMessage.Open(TD.Ins.MAIL, TD.Ins.MAIL_NO_ONE_THERE, PopupButtonOption.ONE_BUTTON);
            yield break;
        }

        yield return runEndpoint(new EndpointCall("message_get_gift")
        {
            WithLanguage = false,
            Read = answer => () =>
            {
                addGifts(REWARD_TYPE.MESSAGE_ALL, answer);
                SC_Global.Ins.deleteMessageFromListAll();
            },
        });
    }

    public void message_get_list_test() => StartRoutine(message_get_list(0));

    public void message_get_list_over() => StartRoutine(message_get_list(SC_Global.Ins.getUserFinalMessageNumber()));

    public void message_get_gift_test() => StartRoutine(message_get_gift(message_no));

    public void message_get_gift_all_test() => StartRoutine(message_get_gift_all());
}
