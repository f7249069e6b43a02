/*
 * Turns a press on a product button into a purchase or the question before it.
 * ItemBuy(SceneObject) cuts the key out of the button's name, and ItemBuy(string) fetches the
 * facade and picks the arm for that key. Many arms compose a text with the price and pass a facade
 * method to the popup, which hands it the player's answer. Others call the facade at once, open
 * the friend picker, or go through the package checks. DailyOffer buys nothing itself: it moves
 * the player to the summon screen.
 */
using System.Globalization;

namespace Game.Shop;

// The product buttons: the button's name without its first six characters is the product key.
public sealed partial class SC_MenuShop
{
    /// <summary>
    /// Renaming a button in the scene changes what it sells, since this many leading characters are
    /// dropped and the rest must match a case label exactly.
    /// </summary>
    public const int PRODUCT_PREFIX = 6;

    /// <summary>The server's product codes of gold packs 1-6.</summary>
    public static readonly int[] GoldTypes = { 1000, 5000, 10000, 50000, 100000, 500000 };

    public void ItemBuy(SceneObject button)
    {
        var name = button.Name;
        // A name of exactly six characters would leave an empty key, so it is refused too.
        if (name.Length <= PRODUCT_PREFIX)
        {
            Log.Warning("[SC_MenuShop] -> ItemBuy : the button \"" + name + "\" carries no product");
            return;
        }

        ItemBuy(name[PRODUCT_PREFIX..]);
    }

    /// <summary>Runs the catalogue for one product key; an unknown key does nothing.</summary>
    public void ItemBuy(string key)
    {
        var td = TD.Ins;
        // Only the last character is read: "Gold3" gives 3, "Event1000 2" gives 2, "Blackcard"
        // gives 0 and "HonorUpgradeStone10" also gives 0. Arms that use n therefore list keys
        // ending in a single digit from 1 up.
        var n = key.Length > 0 && char.IsAsciiDigit(key[^1]) ? key[^1] - '0' : 0;
        var facade = Facade;
        // Checked before the switch because the arms turn facade methods into delegates, which
        // fails on null. The check also stops keys that don't use the facade, such as the daily
        // offers.
        if (facade == null)
        {
            Log.Error("[SC_MenuShop] -> ItemBuy : no server facade, " + key + " is not bought");
            ToastMessage.Open(TD.Ins.NOT_AVAILABLE_MENU_YET);
            return;
        }

        switch (key)
        {
            case "Gem1" or "Gem2" or "Gem3" or "Gem4" or "Gem5" or "Gem6":
                // Passing true stands for a player's OK: no question is asked here.
                facade.Shop_Gem(n, true);
                break;
            case "GemGift1" or "GemGift2" or "GemGift3" or "GemGift4" or "GemGift5" or "GemGift6":
                // The pack number, counted from 1, waits in this field until a friend is picked
                // and GiftToFriend reads it.
                gemGiftIndex = n;
                OpenFriendList();
                break;
            case "Package1" or "Package2" or "Package3" or "Package4" or "Package5" or "Package6":
                // The check may open storage warnings first, and it calls the lambda only after an
                // OK or when there is nothing to warn about.
                Buy_Package_Check(n, ShopPackages.Gift(n), ok => facade.Shop_Package(n, ok));
                break;
            case "Blackcard":
                // A card still held blocks a second purchase with a one-button message; the
                // platinum card below works the same way.
                if (G.getBlackCardData() > 0)
                {
                    PopupMessage.Open(td.SHOP, td.M_HAVE_A_BLACKCARD, PopupButtonOption.ONE_BUTTON);
                }
                else
                {
                    facade.Shop_Blackcard(true);
                }

                break;
            case "Platinum":
                if (G.getPlatinumCard >= 1)
                {
                    PopupMessage.Open(td.SHOP, td.M_HAVE_A_PLATINUMCARD, PopupButtonOption.ONE_BUTTON);
                }
                else
                {
                    facade.Shop_PlatinumCard(true);
                }

                break;
            case "Gold1" or "Gold2" or "Gold3" or "Gold4" or "Gold5" or "Gold6":
                BuyGold(facade, n);
                break;
            case "ActivePoint30":
                // The first argument is a position in the action point tables, so it must stay
                // paired with the facade method beside it: 0 with 30, 1 with 90, 2 with 270.
                BuyActionPoints(0, facade.Shop_ActivePoint30);
                break;
            case "ActivePoint90":
                BuyActionPoints(1, facade.Shop_ActivePoint90);
                break;
            case "ActivePoint270":
                BuyActionPoints(2, facade.Shop_ActivePoint270);
                break;
            case "MonsterInven1" or "MonsterInven2":
                // Both button names lead to the same purchase. The price follows from the present
                // storage size, while the 6 is fixed text and must be edited by hand if the number
                // of added places changes.
                Confirm(td.MAIN_SHOP_BUY_MONSTER_STORAGE_1 + " (" + td.MESSAGE_BUY_MONSTER_STORAGE_2 + " : 6)\n" + td.MAIN_SHOP_BUY_MONSTER_STORAGE_2
                    + " (" + td.GEM + " : " + N(DKServerConnect.MonsterStoragePrice(G.invenMonsterSize)) + ")", facade.Shop_MonsterInven);
                break;
            case "EnhanceInven1" or "EnhanceInven2":
                Confirm(td.MAIN_SHOP_BUY_ITEM_STORAGE_1 + " (" + td.MESSAGE_BUY_MONSTER_ITEM_STORAGE_2 + " : 6)\n" + td.MAIN_SHOP_BUY_ITEM_STORAGE_2
                    + " (" + td.GEM + " : " + N(DKServerConnect.StoneStoragePrice(G.invenItemSize)) + ")", facade.Shop_EnhanceInven);
                break;
            case "NameChange":
                // Opened directly rather than through Confirm because this question has its own
                // title.
                PopupMessage.Open(td.T_BUY_NICKNAME_CHANGE, td.M_BUY_NICKNAME_CHANGE, facade.Shop_NicknameChange, PopupButtonOption.OKAY_CANCEL);
                break;
            case "ExpBuff1":
                Confirm(td.BUFF_EXP + "1" + td.BUFF_1DAY + BuffTail(Config.buff_exp_up_1_day_gem), facade.Shop_Buff_Exp_OneDay);
                break;
            case "ExpBuff2":
                Confirm(td.BUFF_EXP + td.BUFF_3DAY + BuffTail(Config.buff_exp_up_3_day_gem), facade.Shop_Buff_Exp_ThreeeDay);
                break;
            case "GoldBuff1":
                Confirm(td.BUFF_GOLD + td.BUFF_1DAY + BuffTail(Config.buff_gold_up_1_day_gem), facade.Shop_Buff_Gold_OneDay);
                break;
            case "GoldBuff2":
                Confirm(td.BUFF_GOLD + td.BUFF_3DAY + BuffTail(Config.buff_gold_up_3_day_gem), facade.Shop_Buff_Gold_ThreeeDay);
                break;
            case "GameSpeedBuff1":
                Confirm(td.BUFF_GAMESPEED + td.BUFF_1DAY + BuffTail(Config.buff_game_speed_up_1_day_gem), facade.Shop_Buff_GameSpeed_OneDay);
                break;
            case "GameSpeedBuff2":
                Confirm(td.BUFF_GAMESPEED + td.BUFF_3DAY + BuffTail(Config.buff_game_speed_up_3_day_gem), facade.Shop_Buff_GameSpeed_ThreeeDay);
                break;
            case "HonorGrade4Item":
                Confirm(td.SHOP_HONOR_PRICE_GRADE_4_ITEM + HonorTail(Config.shop_honor_price_grade_4_item), facade.Shop_Honor_Buy_Item_Grade_4_Percent_20);
                break;
            case "HonorUpgradeStone10":
                Confirm(td.SHOP_HONOR_PRICE_UPGRADE_STONE_10 + HonorTail(Config.shop_honor_price_upgrade_stone_10), facade.Shop_Honor_Buy_Upgrade_Stone_10);
                break;
            case "HonorSageStone30":
                Confirm(td.SHOP_HONOR_PRICE_SAGE_STONE_30 + HonorTail(Config.shop_honor_price_sage_stone_30), facade.Shop_Honor_Buy_Sage_Stone_30);
                break;
            case "HonorGrade5Monster":
                Confirm(td.SHOP_HONOR_PRICE_GRADE_5_MONSTER + HonorTail(Config.shop_honor_price_grade_5_monster), facade.Shop_Honor_Buy_Monster_Grade_5);
                break;
            case "HonorGold30000":
                Confirm(td.SHOP_HONOR_PRICE_GOLD + HonorTail(Config.shop_honor_price_gold_30000), facade.Shop_Honor_Buy_Gold_30000);
                break;
            case "HonorActionPoint35":
                Confirm(td.SHOP_HONOR_PRICE_ACTION_POINT_35 + HonorTail(Config.shop_honor_price_action_point_35), facade.Shop_Honor_Buy_Action_Point_35);
                break;
            case "Diamond1":
                BuyDiamonds(0, facade.Shop_Diamond1);
                break;
            case "Diamond10":
                BuyDiamonds(1, facade.Shop_Diamond10);
                break;
            case "Diamond100":
                BuyDiamonds(2, facade.Shop_Diamond100);
                break;
            case "Limited1" or "Limited2" or "Limited3" or "Limited4":
                BuyLimited(facade, n);
                break;
            // These two keys contain a space before the digit, and it is part of the match.
            case "Event1000 1" or "Event1000 2":
                DailyOffer(n);
                break;
        }
    }

    /// <summary>
    /// Starts with a line break, so callers append it straight to the product's name. The colour
    /// codes wrap only the "need gem" words; the number after them keeps the normal colour.
    /// </summary>
    public static string BuffTail(int gems)
    {
        var td = TD.Ins;
        return "\n" + td.BUFF_BUYING + "\n( " + td.COLOR_RED + td.M_NEED_GEM + td.COLOR_ALL + " : " + N(gems) + ")";
    }

    public static string HonorTail(int honor) => "( " + TD.Ins.M_HONOR_BUY_MONSTER_ITEM_GRADE_4_1 + " : " + N(honor) + ")";

    /// <summary>
    /// The popup passes its answer to buy as a bool, so a handler given here must itself do nothing
    /// on false.
    /// </summary>
    private static void Confirm(string text, popupMessageExcuteMethod buy) =>
        PopupMessage.Open(TD.Ins.BUY, text, buy, PopupButtonOption.OKAY_CANCEL);

    private static void BuyGold(IShopFacade facade, int n)
    {
        var td = TD.Ins;
        // Both fields are set before the question opens because Shop_Gold receives only the
        // answer, not the pack. For n = 3 they become 3 and 10000. They keep the last pack asked
        // about, even after a cancel.
        facade.goldBuyType = n;
        // Unlike the At lookups below, this index is unguarded, so n must be 1-6; the case labels
        // ensure that.
        goldType = GoldTypes[n - 1];
        // The question states one sum, base amount plus bonus, whereas the shop labels show the
        // two separately.
        var amount = At(Config.buyGoldAdd, n - 1) + At(Config.buyGoldBonus, n - 1);
        Confirm(td.MESSAGE_GOLD_BUY_TRY_1 + " (" + td.GOLD + " : " + N(amount) + ")\n" + td.MESSAGE_GOLD_BUY_TRY_2 + " (" + " " + td.GEM + " : "
            + N(At(Config.buyGoldNeedGem, n - 1)) + ")", facade.Shop_Gold);
    }

    /// <summary>
    /// The pack counts from 0. If a settings table is too short, At makes the text show 0 instead
    /// of throwing.
    /// </summary>
    private static void BuyActionPoints(int pack, popupMessageExcuteMethod buy)
    {
        var td = TD.Ins;
        Confirm(td.MESSAGE_ACTION_POINT_BUY_TRY_1 + N(At(Config.buyActionPointAdd, pack)) + td.MESSAGE_ACTION_POINT_BUY_TRY_2 + td.GEM + " : "
            + N(At(Config.buyActionPointNeedGem, pack)), buy);
    }

    /// <summary>
    /// Pack 0, 1 or 2 selects both the diamonds given and the gems asked, so the two tables must
    /// keep the same order.
    /// </summary>
    private static void BuyDiamonds(int pack, popupMessageExcuteMethod buy)
    {
        var td = TD.Ins;
        Confirm(td.SHOP_PRICE_DIAMOND + "\n( " + td.DIAMOND + " +" + N(At(Config.guild_shop_given_diamond, pack)) + ")\n( " + td.COLOR_RED + td.M_NEED_GEM
            + td.COLOR_ALL + " : " + N(At(Config.guild_shop_gem_buy_diamond, pack)) + ")", buy);
    }

    // The daily offers live on the summon screen's third tab.
    private void DailyOffer(int which)
    {
        // The screen is reached through the interface, so a main menu without one, or with another
        // type in MR, ends in the "not available" toast.
        if (G.MainMenu is not SC_MenuMain mm || mm.MR is not IShopSummonOffers summon || !SC_Global.IsLinked(summon))
        {
            Log.Info("[SC_MenuShop] -> DailyOffer : the main menu holds no summon screen with daily offers");
            ToastMessage.Open(TD.Ins.NOT_AVAILABLE_MENU_YET);
            return;
        }

        // The menu changes to the summon screen before its tab is chosen and the offer opened.
        // Tabs count from 0, so 2 is the third.
        mm.ChangeMenu_Enum(SC_MenuMain.MENU_TYPE.SUMMON);
        summon.menuIndex = 2;
        summon.NewMonsterEffectCheck(2);
        // 1 opens the egg offer; any other number opens the Enh one.
        if (which == 1)
        {
            summon.RootEgg1000Event();
        }
        else
        {
            summon.RootEnh1000Event();
        }
    }
}
