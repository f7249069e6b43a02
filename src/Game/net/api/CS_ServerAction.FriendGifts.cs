/*
 * Sends and receives the daily friend gifts, for one friend or for all of them through the number
 * -1. Both requests read their amounts first and return an action that marks the friends, adds the
 * amounts to SC_Global.Ins and opens a popup with the friend sound. They share AddGiftAmounts, but
 * their answers differ in layout: sending reads the last element and receiving the first, under
 * different keys.
 */
using System.Collections;
using Game.Net.Api;
using Game.Text;
using static Game.Net.Api.MonsterAnswer;

namespace Game.Net;

// The daily friend gift, sent to one friend or all (-1), and received from one friend or all.
public partial class CS_ServerAction
{
    /// <summary>
    /// Also goes to the server as it stands in "friendNo", so the value is part of the protocol and
    /// not just a local marker.
    /// </summary>
    public const int ALL_FRIENDS = -1;

    public IEnumerator friend_gift_send(int FriendNo, string Nickname) => runEndpoint(new EndpointCall("friend_gift_send")
    {
        WithLanguage = false,
        PauseBeforeSend = FriendNo == ALL_FRIENDS ? 1f : 0f,
        Members = e => e.Add("friendNo", D(FriendNo)),
        Read = answer =>
        {
            var last = At(answer, -1);
            int N(string key) => RecordChecksum.Int(last, key);
            // Gold and gems are "gl" and "gm" here, but "g" and "m" in the receive answer, so the
            // two reads cannot be merged as they are.
            var (sent, honor, gold, gem) = (N("sc"), N("h"), N("gl"), N("gm"));
            return () =>
            {
                var g = SC_Global.Ins;
                var all = FriendNo == ALL_FRIENDS;
                if (all)
                {
                    g.setFriendSendGiftAll();
                }
                else
                {
                    g.setFriendSendGift(FriendNo);
                }

                // Both counters grow by the number of gifts the server reports, not by one per
                // request: an "sc" of 12 adds 12 to each.
                g.addAchievementFriendGift(sent);
                g.addDailyQuest_FG(sent);
                // The send answer's action points are not read, and the 0 passed for them adds
                // nothing.
                AddGiftAmounts(g, 0, honor, gold, gem);

                PopupMessage.Open(FriendTexts.GiftSendTitle(all, sent), FriendTexts.GiftSendText(honor, gold, gem), PopupButtonOption.ONE_BUTTON);
                PlayFriendSound();
            };
        },
    });

    /// <summary>
    /// Past the daily limit of received gifts the server says so in "overReceiveGift"; what the
    /// answer still grants is applied and shown all the same.
    /// </summary>
    public IEnumerator friend_gift_receive(int FriendNo, int FriendType, string Nickname) => runEndpoint(new EndpointCall("friend_gift_receive")
    {
        WithLanguage = false,
        PauseBeforeSend = FriendNo == ALL_FRIENDS ? 1f : 0f,
        Members = e => e.Add("friendNo", D(FriendNo)).Add("friendType", D(FriendType)),
        Read = answer =>
        {
            var first = At(answer, 0);
            int N(string key) => RecordChecksum.Int(first, key);
            // Taken from the first element before the action is built, so the toast, the additions
            // and the popup all work with the same numbers.
            var (actionPoint, honor, gold, gem, over) = (N("a"), N("h"), N("g"), N("m"), N("overReceiveGift"));
            return () =>
            {
                var g = SC_Global.Ins;
                var all = FriendNo == ALL_FRIENDS;
                // The toast does not end the action; the popup with the granted amounts still
                // follows.
                if (over > 0)
                {
                    ToastMessage.Open(FriendTexts.OverReceiveGift(over), 3f);
                }

                AddGiftAmounts(g, actionPoint, honor, gold, gem);

                // A single friend is marked by number whatever FriendType is. For all friends only
                // type 0 marks the game friends; another type adds the amounts but marks nobody
                // here.
                if (!all)
                {
                    g.setFriendReceiveGift(FriendNo);
                }
                else if (FriendType == 0)
                {
                    g.setFriendReceiveGiftAllGame();
                }

                // A null name stands for all friends, so a missing nickname of a single friend
                // becomes an empty string to keep the two cases apart.
                var text = FriendTexts.GiftReceiveText(all ? null : Nickname ?? string.Empty, actionPoint, honor, gold, gem);
                PopupMessage.Open(TD.Ins.TITLE_FRIEND_GIFT_SEND_DAILY_GIFT, text, PopupButtonOption.ONE_BUTTON);
                PlayFriendSound();
            };
        },
    });

    // Amounts below 1 change nothing; friend gold counts for neither the gold achievement nor the quest.
    private static void AddGiftAmounts(SC_Global g, int actionPoint, int honor, int gold, int gem)
    {
        // Each amount has its own guard, so an answer with only honor, say 0, 50, 0 and 0, makes a
        // single add call.
        if (actionPoint >= 1)
        {
            g.addUserActionPoint(actionPoint);
        }

        if (honor >= 1)
        {
            g.addUserHonorPoint(honor);
        }

        if (gold >= 1)
        {
            g.addUserGold(gold, false, false);
        }

        if (gem >= 1)
        {
            g.addUserGem(gem);
        }
    }

    public void friend_gift_send_test() => StartRoutine(friend_gift_send(PUBLIC_FRIEND_NO, string.Empty));

    public void friend_gift_send_all_test() => StartRoutine(friend_gift_send(ALL_FRIENDS, string.Empty));

    public void friend_gift_receive_test() => StartRoutine(friend_gift_receive(PUBLIC_FRIEND_NO, 0, "임시닉네임"));

    public void friend_gift_receive_all_test() => StartRoutine(friend_gift_receive(ALL_FRIENDS, 0, "임시닉네임"));
}
