/*
 * Sells goods for honour points along two paths. HonorAmount serves goods that are a plain number:
 * it sends the amount, reads the cost "h" and the granted value from the last element, then
 * charges, grants and shows a popup. HonorMail serves the monster and the stone: it also charges
 * "h", but puts the mail records that ReadMails finds in element 0 into the message lists. Both
 * read everything first and change SC_Global only in the returned action.
 */
using System.Collections;
using System.Text.Json;
using Game.Net.Api;
using Game.Text;
using static Game.Net.Api.MonsterAnswer;

namespace Game.Net;

// Shop goods paid with honour points. No sound; the monster and the stone arrive as mail.
public partial class CS_ServerAction
{
    /// <summary>
    /// TYPE goes out as "t", while the points granted are read from the answer's "value".
    /// </summary>
    public IEnumerator shop_honor_buy_action_point(int TYPE) =>
        HonorAmount("shop_honor_buy_action_point", TYPE, "value", () => TD.Ins.M_HONOR_BUY_ACTION_POINT_1, () => TD.Ins.ACTION_POINT, (g, v) => g.addUserActionPoint(v));

    public void shop_honor_buy_action_point_test() => StartRoutine(shop_honor_buy_action_point(35));

    public IEnumerator shop_honor_buy_gold(int TYPE) =>
        HonorAmount("shop_honor_buy_gold", TYPE, "value", () => TD.Ins.M_HONOR_BUY_GOLD_1, () => TD.Ins.GOLD, (g, v) => g.addUserGold(v, false, false));

    public void shop_honor_buy_gold_test() => StartRoutine(shop_honor_buy_gold(30000));

    /// <summary>
    /// Same path as gold and action points, except that the granted amount is under "ss" instead of
    /// "value".
    /// </summary>
    public IEnumerator shop_honor_buy_sage_stone(int TYPE) =>
        HonorAmount("shop_honor_buy_sage_stone", TYPE, "ss", () => TD.Ins.M_HONOR_BUY_SAGE_STONE_1, () => TD.Ins.SAGE_STONE, (g, v) => g.addUserSageStone(v));

    public void shop_honor_buy_sage_stone_1_test() => StartRoutine(shop_honor_buy_sage_stone(1));

    public void shop_honor_buy_sage_stone_10_test() => StartRoutine(shop_honor_buy_sage_stone(10));

    public IEnumerator shop_honor_buy_upgrade_stone(int TYPE) =>
        HonorAmount("shop_honor_buy_upgrade_stone", TYPE, "us", () => TD.Ins.M_HONOR_BUY_UPGRADE_STONE_1, () => TD.Ins.UPGRADE_STONE, (g, v) => g.addUserUpgradeStone(v));

    public void shop_honor_buy_upgrade_stone_10_test() => StartRoutine(shop_honor_buy_upgrade_stone(10));

    public IEnumerator shop_honor_buy_monster_grade_5() => HonorMail("shop_honor_buy_monster_grade_5", ShopTexts.HonorMonster);

    public IEnumerator shop_honor_buy_monster_item_grade_4_percent_20() => HonorMail("shop_honor_buy_monster_item_grade_4_percent_20", ShopTexts.HonorStone);

    /// <summary>
    /// The key names the field of the last element that holds the amount: for sage stones the value
    /// is I(last, "ss"), and grant passes it to addUserSageStone. The texts come as functions so
    /// that TD.Ins is read when the popup opens, not when the coroutine is created.
    /// </summary>
    private IEnumerator HonorAmount(string action, int amount, string key, Func<string> first, Func<string> good, Action<SC_Global, int> grant) =>
        runEndpoint(new EndpointCall(action)
        {
            Members = e => e.Add("t", D(amount)),
            Read = answer =>
            {
                var last = At(answer, -1);
                var (h, value) = (I(last, "h"), I(last, key));
                return () =>
                {
                    var g = SC_Global.Ins;
                    g.subUserHonorPoint(h);
                    grant(g, value);
                    PopupMessage.Open(TD.Ins.TITLE_HONOR_SHOP, ShopTexts.Honor(first(), h, good(), value), PopupButtonOption.ONE_BUTTON);
                };
            },
        });

    /// <summary>
    /// Sends the user's final message number as "fmn" instead of a type. The text function gets the
    /// cost "h" for the popup.
    /// </summary>
    private IEnumerator HonorMail(string action, Func<int, string> text) =>
        runEndpoint(new EndpointCall(action)
        {
            Members = e => e.Add("fmn", D(SC_Global.Ins.getUserFinalMessageNumber())),
            Read = answer =>
            {
                var h = I(At(answer, -1), "h");
                // Parsed before the action exists, so a bad mail record throws before any honour
                // points are taken.
                var mails = ReadMails(answer);
                return () =>
                {
                    var g = SC_Global.Ins;
                    g.subUserHonorPoint(h);
                    foreach (var m in mails)
                    {
                        // Type 1 goes to the normal list; every other type goes to the spawn list
                        // and keeps its own number.
                        if (m.Type == 1)
                        {
                            g.addMessageToList_Normal(m.No, 1, m.Message, m.Gift, m.Contents, m.Expiry);
                        }
                        else
                        {
                            g.addMessageToList_Spawn(m.No, m.Type, m.Message, m.Gift, m.Contents, m.Expiry);
                        }
                    }

                    PopupMessage.Open(TD.Ins.TITLE_HONOR_SHOP, text(h), PopupButtonOption.ONE_BUTTON);
                };
            },
        });

    /// <summary>
    /// One mail as read from the keys n, t, m, g, c and d, in that order. The number and the expiry
    /// are long, the type is int.
    /// </summary>
    private sealed record MailRecord(long No, int Type, string Message, string Gift, string Contents, long Expiry);

    /// <summary>The mail records of element 0, read strictly; an answer without that list holds none.</summary>
    private static List<MailRecord> ReadMails(JsonElement answer)
    {
        var mails = new List<MailRecord>();
        if (answer.GetArrayLength() < 2)
        {
            // With fewer than two elements there is no separate mail list: in an answer of one,
            // element 0 is also the last element, which holds the cost.
            return mails;
        }

        var list = At(answer, 0);
        if (list.ValueKind != JsonValueKind.Array)
        {
            // Once a second element exists, element 0 has to be an array. An empty array is
            // accepted and gives no mails; any other kind stops the whole answer here.
            throw new FormatException("element 0 is not a list of mail records");
        }

        foreach (var m in list.EnumerateArray())
        {
            mails.Add(new MailRecord(L(m, "n"), I(m, "t"), T(m, "m"), T(m, "g"), T(m, "c"), L(m, "d")));
        }

        return mails;
    }
}
