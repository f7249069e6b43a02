/*
 * Checks a shop purchase against the local player state before asking the server for it. The
 * public methods pair a price and a limit or room rule with an endpoint routine and hand them to
 * BuyStorage or BuyForHonor. Those stop at the first failed check, usually with a dialog, and
 * start the routine when none fails. Gems, honour and storage sizes are read here but not changed.
 */
using System.Collections;
using System.Globalization;

namespace Game.Net;

// Storage and honour goods: the gems or honour first, then the storage limit or free room.
public partial class DKServerConnect
{
    /// <summary>Storage grows in steps of this many slots; each step bought raises the price once.</summary>
    public const int StorageStep = 6;

    /// <summary>
    /// The division drops the remainder, so the price rises at full steps: sizes 18 to 23 cost the
    /// base plus three times the addition, size 24 the base plus four times.
    /// </summary>
    public static int MonsterStoragePrice(int storageSize) =>
        Config.monsterStorageNeedGemBase + Config.monsterStorageNeedGemAdd * (storageSize / StorageStep);

    public static int StoneStoragePrice(int storageSize) =>
        Config.monsterItemStorageNeedGemBase + Config.monsterItemStorageNeedGemAdd * (storageSize / StorageStep);

    public void Shop_MonsterInven(bool check) =>
        BuyStorage(check, MonsterStoragePrice(G.invenMonsterSize), G.invenMonsterSize, Config.monsterStorageMax,
            TD.Ins.MESSAGE_OVER_MAX_STORAGE_1, s => s.shop_gem_buy_storage_monster(1));

    public void Shop_EnhanceInven(bool check) =>
        BuyStorage(check, StoneStoragePrice(G.invenItemSize), G.invenItemSize, Config.itemStorageMax,
            TD.Ins.MESSAGE_OVER_MAX_STORAGE_ITEM_1, s => s.shop_gem_buy_storage_monster_item(1));

    public void Shop_Honor_Buy_Item_Grade_4_Percent_20(bool check) =>
        BuyForHonor(check, Config.shop_honor_price_grade_4_item, HonorRoom.Stones, s => s.shop_honor_buy_monster_item_grade_4_percent_20());

    public void Shop_Honor_Buy_Upgrade_Stone_10(bool check) =>
        BuyForHonor(check, Config.shop_honor_price_upgrade_stone_10, HonorRoom.None, s => s.shop_honor_buy_upgrade_stone(10));

    public void Shop_Honor_Buy_Sage_Stone_30(bool check) =>
        BuyForHonor(check, Config.shop_honor_price_sage_stone_30, HonorRoom.None, s => s.shop_honor_buy_sage_stone(30));

    public void Shop_Honor_Buy_Monster_Grade_5(bool check) =>
        BuyForHonor(check, Config.shop_honor_price_grade_5_monster, HonorRoom.Monsters, s => s.shop_honor_buy_monster_grade_5());

    public void Shop_Honor_Buy_Gold_30000(bool check) =>
        BuyForHonor(check, Config.shop_honor_price_gold_30000, HonorRoom.None, s => s.shop_honor_buy_gold(30000));

    public void Shop_Honor_Buy_Action_Point_35(bool check) =>
        BuyForHonor(check, Config.shop_honor_price_action_point_35, HonorRoom.None, s => s.shop_honor_buy_action_point(35));

    /// <summary>
    /// Names the storage that needs a free place before an honour purchase; None skips both room
    /// checks.
    /// </summary>
    private enum HonorRoom
    {
        None,
        Stones,
        Monsters,
    }

    /// <summary>
    /// The order decides which message appears: a player short of gems at the storage limit is told
    /// about the gems. A false check ends the call silently.
    /// </summary>
    private void BuyStorage(bool check, int price, int size, int max, string overMaxText, Func<CS_ServerAction, IEnumerator> routine)
    {
        if (!check)
        {
            return;
        }

        var g = G;
        var gems = g.GetCash;
        if (gems < price)
        {
            // Storage names the missing amount, not the price.
            g.NeedGem(price - gems);
            return;
        }

        // The whole step must fit: with a limit of 100, size 94 passes because it ends at exactly
        // 100, while 95 is refused.
        if (max < size + StorageStep)
        {
            PopupMessage.Open(TD.Ins.TITLE_SHOP, overMaxText + max.ToString(CultureInfo.InvariantCulture), PopupButtonOption.ONE_BUTTON);
            return;
        }

        StartEndpoint(routine);
    }

    private void BuyForHonor(bool check, int price, HonorRoom room, Func<CS_ServerAction, IEnumerator> routine)
    {
        if (!check)
        {
            return;
        }

        var g = G;
        var td = TD.Ins;
        // Honour equal to the price is enough; unlike the gem check, the dialog does not name the
        // missing amount.
        if (g.honorPoint < price)
        {
            PopupMessage.Open(td.TITLE_HONOR_SHOP, td.M_NEED_MORE_HONOR, PopupButtonOption.ONE_BUTTON);
            return;
        }

        // One free place is enough, as a count equal to the size is already full. The dialog's
        // answer goes to GoToShopExpansion and this purchase ends, so the player has to start it
        // again after making room.
        if (room == HonorRoom.Stones && g.itemCount >= g.invenItemSize)
        {
            PopupMessage.Open(td.T_MONSTER_ITEM_SPAWN, td.M_MONSTER_ITEM_NEED_MORE_INVENTORY + "\n" + td.INVENTORY_ADD_STORAGE,
                g.GoToShopExpansion, PopupButtonOption.OKAY_CANCEL);
            return;
        }

        if (room == HonorRoom.Monsters && g.monsterCount >= g.invenMonsterSize)
        {
            PopupMessage.Open(td.T_MONSTER_SPAWN, td.M_MONSTER_NEED_MORE_INVENTORY + "\n" + td.INVENTORY_ADD_STORAGE,
                g.GoToShopExpansion, PopupButtonOption.OKAY_CANCEL);
            return;
        }

        StartEndpoint(routine);
    }
}
