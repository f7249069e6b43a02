/*
 * Keeps the event packages in SC_Global.Ins up to date, from a server record and from a purchase.
 * Slots are numbered from 1 in the server's keys and in PACKAGE_TYPE, but from 0 in the arrays.
 * Both paths share userEventPackageOrder and eventPackageEndSec: a purchase stores the order
 * number and sets the end to -1, and a later table carrying that same order number sets -1 again.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;
using Game.Net.Api;
using Game.Platform;
using static Game.Net.Api.MonsterAnswer;

namespace Game.Net;

// The event packages: the table from the login and the sync, and the purchase.
public partial class CS_ServerAction
{
    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Fills the package table from a server record. Every field is read first: a record in which
    /// one does not read leaves the table as it was.
    /// </summary>
    public static void initEventPackageItems(JsonElement IMSI_JSON)
    {
        // Holds the whole record until it has been read, so the shared arrays are never left half
        // filled by a FormatException.
        var slots = new (string Name, int Order, int Gems, string Rewards, long End)[SC_Global.EVENT_PACKAGE_SLOTS];
        try
        {
            for (var n = 1; n <= slots.Length; n++)
            {
                slots[n - 1] = (T(IMSI_JSON, "packageCodeName" + N(n)), I(IMSI_JSON, "packageOrder" + N(n)), I(IMSI_JSON, "packageNeedGem" + N(n)),
                    T(IMSI_JSON, "packageReward" + N(n)), L(IMSI_JSON, "packageEnd" + N(n)));
            }
        }
        catch (FormatException e)
        {
            Log.Warning($"[CS_ServerAction] -> initEventPackageItems : the package table is kept ({e.Message})");
            return;
        }

        var g = SC_Global.Ins;
        // These four arrays are replaced, while eventPackageEndSec and userEventPackageOrder are
        // used in place and must already have an element for each slot.
        g.eventPackageCodeName = new string[slots.Length];
        g.eventPackgeOrder = new int[slots.Length];
        g.eventPackageNeedGem = new int[slots.Length];
        g.eventPackageRewards = new string[slots.Length];
        for (var at = 0; at < slots.Length; at++)
        {
            var slot = slots[at];
            (g.eventPackageCodeName[at], g.eventPackgeOrder[at], g.eventPackageNeedGem[at], g.eventPackageRewards[at]) = (slot.Name, slot.Order, slot.Gems, slot.Rewards);
            // An order equal to the player's stored one marks the package as bought. With stored
            // order 7, a slot of order 7 gets -1, while order 8 takes its "packageEnd"; an end of
            // 0 leaves the earlier value standing.
            if (slot.Order == g.userEventPackageOrder[at])
            {
                g.eventPackageEndSec[at] = -1;
            }
            else if (slot.End != 0)
            {
                g.eventPackageEndSec[at] = slot.End;
            }

            setEventPackageOrderNo(at + 1, slot.Order);
        }
    }

    public IEnumerator event_package_buy(int PACKAGE_TYPE) => runEndpoint(new EndpointCall("event_package_buy")
    {
        WithLanguage = false,
        Members = e => e.Add("t", D(PACKAGE_TYPE)),
        Read = answer =>
        {
            var last = At(answer, -1);
            // Read outside the returned action, so both values are known before any state changes.
            var (order, gems) = (I(last, "orderId"), I(last, "spengGem"));
            return () =>
            {
                Log.Info("orderId : " + N(order));
                var g = SC_Global.Ins;
                // Only the slot marking depends on this range; the gems and gifts below are
                // applied for any type.
                if (PACKAGE_TYPE is >= 1 and <= SC_Global.EVENT_PACKAGE_SLOTS)
                {
                    g.userEventPackageOrder[PACKAGE_TYPE - 1] = order;
                    g.eventPackageEndSec[PACKAGE_TYPE - 1] = -1;
                    // The card reacts only while the shop is the main menu, still linked and has a
                    // card for this slot. The purchase is recorded either way.
                    if (g.MainMenu is ISC_MenuMainShop { MS: IShopPackageCards shop } && SC_Global.IsLinked(shop)
                        && PACKAGE_TYPE <= shop.jwLimitedEdition.Count && shop.jwLimitedEdition[PACKAGE_TYPE - 1] is { } card)
                    {
                        StartRoutine(card.Purchase_Complete());
                    }
                }

                // The amount comes from the answer, not from the local price table.
                g.subUserGem(gems);
                addGifts(REWARD_TYPE.EVENT_PACKAGE, answer);
                AudioManager.ins?.playSound(SoundBuyItem);
            };
        },
    });

    public void event_package_buy_doing_1(bool DOIT) => BuyPackage(DOIT, 1);

    public void event_package_buy_doing_2(bool DOIT) => BuyPackage(DOIT, 2);

    public void event_package_buy_doing_3(bool DOIT) => BuyPackage(DOIT, 3);

    public void event_package_buy_doing_4(bool DOIT) => BuyPackage(DOIT, 4);

    /// <summary>
    /// Shared by the four callbacks, each bound to one slot; false sends nothing.
    /// </summary>
    private void BuyPackage(bool doIt, int slot)
    {
        if (doIt)
        {
            StartRoutine(event_package_buy(slot));
        }
    }
}
