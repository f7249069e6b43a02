using System.Globalization;
using System.Text;
using Game.Text;

namespace Game.Net.Api;

/// <summary>The popup and toast texts of the friend requests, built from the text table.</summary>
public static class FriendTexts
{
    /// <summary>The toast for a passed daily limit of received gifts; it has no text-table entry.</summary>
    public const string OverReceiveGiftHead = "일일선물을 받을 수 있는 최대수를 넘었습니다.\n더이상 일일 선물을 받을 수 없습니다. 최대 : ";
    public const string OverReceiveGiftTail = "개";

    private static TD T => TD.Ins;

    private static string N(long n) => n.ToString(CultureInfo.InvariantCulture);

    public static string Invited(string nickname) =>
        T.MESSAGE_INVITE_FRIEND_1 + " (" + T.NICKNAME + " : " + nickname + ")" + T.MESSAGE_INVITE_FRIEND_2;

    public static string Accepted(string nickname) =>
        T.MESSAGE_FRIEND_ACCEPT_1 + " (" + T.NICKNAME + " : [55ff55]" + nickname + "[ffffff])" + T.MESSAGE_FRIEND_ACCEPT_2;

    public static string Refused(string nickname) => T.MESSAGE_FRIEND_REFUSE + " (" + T.NICKNAME + " : " + nickname + ")";

    public static string Removed(string nickname) => T.MESSAGE_FRIEND_REMOVE + " (" + T.NICKNAME + " : " + nickname + ")";

    /// <summary>Why an acceptance did not make a friend: "wt" before "over" before "already"; null when none is 1.</summary>
    public static string? AcceptRefusal(int wt, int over, int already) =>
        wt == 1 ? T.FRIEND_WRONG_INFO : over == 1 ? T.FRIEND_OVER_FRIEND : already == 1 ? T.FRIEND_ALREADY_FRIEND : null;

    public static string GiftSendTitle(bool all, int sent) =>
        all ? T.TITLE_FRIEND_GIFT_SEND_DAILY_GIFT_ALL_1 + N(sent) + T.TITLE_FRIEND_GIFT_SEND_DAILY_GIFT_ALL_2 : T.TITLE_FRIEND_GIFT_SEND_DAILY_GIFT;

    /// <summary>What sending earned: honour always, gold and gems when at least 1.</summary>
    public static string GiftSendText(int honor, int gold, int gem)
    {
        if (gold < 1 && gem < 1)
        {
            return T.MESSAGE_FRIEND_GIFT_SEND_DAILY_GIFT_GET_1 + T.MESSAGE_FRIEND_GIFT_SEND_DAILY_GIFT_GET_2 + " (" + T.HONOR_POINT + " : " + N(honor) + ")";
        }

        var text = new StringBuilder(gold >= 1 ? T.MESSAGE_FRIEND_GIFT_SEND_DAILY_GIFT_GET_GOLD_AND_GEM_1 : T.MESSAGE_FRIEND_GIFT_SEND_DAILY_GIFT_GET_GEM_1);
        text.Append(' ').Append(T.HONOR_POINT).Append(" : ").Append(N(honor));
        if (gold >= 1)
        {
            text.Append(' ').Append(T.GOLD).Append(" : ").Append(N(gold));
        }

        if (gem >= 1)
        {
            text.Append(' ').Append(T.GEM).Append(" : ").Append(N(gem));
        }

        return text.Append(T.MESSAGE_FRIEND_GIFT_SEND_DAILY_GIFT_GET_GOLD_AND_GEM_4).ToString();
    }

    /// <summary>
    /// What was received: an entry per amount of at least 1 in the order action points, honour,
    /// gold, gems, with a line break before the third entry present. <paramref name="nickname"/>
    /// null: from all friends.
    /// </summary>
    public static string GiftReceiveText(string? nickname, int actionPoint, int honor, int gold, int gem)
    {
        var all = nickname is null;
        var text = new StringBuilder(all
            ? T.MESSAGE_FRIEND_RECEIVE_GIFT_ALL
            : T.MESSAGE_FRIEND_RECEIVE_GIFT1 + " (" + T.NICKNAME + " : " + T.COLOR_GREEN + nickname + T.COLOR_ALL + ")" + T.MESSAGE_FRIEND_RECEIVE_GIFT2 + "(");
        var entries = new List<string>(4);
        if (actionPoint >= 1)
        {
            entries.Add(T.ACTION_POINT + (all ? " " : " : ") + N(actionPoint) + " ");
        }

        if (honor >= 1)
        {
            entries.Add(T.HONOR_POINT + " " + N(honor) + " ");
        }

        if (gold >= 1)
        {
            entries.Add(all ? T.GOLD + " " + N(gold) + " " : T.GOLD + " : " + N(gold));
        }

        if (gem >= 1)
        {
            entries.Add(all ? T.GEM + " " + N(gem) + T.COUNT : T.GEM + N(gem) + T.COUNT + " : ");
        }

        for (var i = 0; i < entries.Count; i++)
        {
            text.Append(i == 2 ? "\n" : string.Empty).Append(entries[i]);
        }

        return all ? text.ToString() : text.Append(')').ToString();
    }

    public static string OverReceiveGift(int limit) => OverReceiveGiftHead + N(limit) + OverReceiveGiftTail;

    public static string Nomination(bool requirementsMissing, string nickname) => requirementsMissing
        ? nickname + T.MESSAGE_FRIEND_NOMINATION_FAIL
        : T.MESSAGE_FRIEND_NOMINATION1 + " (" + T.NICKNAME + " : " + nickname + ")" + T.MESSAGE_FRIEND_NOMINATION2;
}
