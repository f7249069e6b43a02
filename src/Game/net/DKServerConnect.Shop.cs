/*
 * Answers the confirmation dialogs of goods paid for with gems, and starts the matching server
 * routine. Fixed goods go through BuyForGems with a price from Config and a delegate that builds
 * the routine. Shop_Gold makes the same checks itself, because its price depends on goldBuyType,
 * which must be set before the dialog is answered. Shop_NicknameChange asks for a text first and
 * compares no price. Gems are only compared here, never deducted.
 */
using System.Collections;

namespace Game.Net;

// Goods sold for gems. Each answers its confirmation dialog: cancel does nothing; a shortage
// shows the not-enough-gems dialog with the full price; otherwise the shop routine is started.
public partial class DKServerConnect
{
    /// <summary>
    /// The price index and the amount are tied together only by this line: index 0 prices 30
    /// points, index 1 prices 90 and index 2 prices 270. The routine receives the amount, not the
    /// price.
    /// </summary>
    public void Shop_ActivePoint30(bool check) => BuyForGems(check, Config.buyActionPointNeedGem[0], s => s.shop_gem_buy_action_point(30));

    public void Shop_ActivePoint90(bool check) => BuyForGems(check, Config.buyActionPointNeedGem[1], s => s.shop_gem_buy_action_point(90));

    public void Shop_ActivePoint270(bool check) => BuyForGems(check, Config.buyActionPointNeedGem[2], s => s.shop_gem_buy_action_point(270));

    public void Shop_Gold(bool check)
    {
        if (!check)
        {
            return;
        }

        // The pack number counts from 1, so it is checked before it becomes an index. With six
        // prices, 1 to 6 pass, while 0 and 7 are logged and end the call.
        if (goldBuyType < 1 || goldBuyType > Config.buyGoldNeedGem.Length)
        {
            Log.Error($"[DKServerConnect] -> Shop_Gold : no gold pack {goldBuyType}, nothing is sent");
            return;
        }

        var price = Config.buyGoldNeedGem[goldBuyType - 1];
        if (G.GetCash < price)
        {
            G.NeedGem(price);
            return;
        }

        // The shop screen wrote the pack's product code together with the pack number.
        StartEndpoint(s => s.shop_gem_buy_gold(Shop.SC_MenuShop.goldType));
    }

    /// <summary>
    /// The routine takes the position of the offer (1, 2 or 3), not the number of diamonds, and the
    /// price stands at that position minus one.
    /// </summary>
    public void Shop_Diamond1(bool check) => BuyForGems(check, Config.guild_shop_gem_buy_diamond[0], s => s.guild_shop_gem_buy_diamond(1));

    public void Shop_Diamond10(bool check) => BuyForGems(check, Config.guild_shop_gem_buy_diamond[1], s => s.guild_shop_gem_buy_diamond(2));

    public void Shop_Diamond100(bool check) => BuyForGems(check, Config.guild_shop_gem_buy_diamond[2], s => s.guild_shop_gem_buy_diamond(3));

    /// <summary>
    /// In the buff calls the first argument is the kind (1 experience, 2 gold, 3 monster, 4 game
    /// speed) and the second the days. Both must match the Config price beside them.
    /// </summary>
    public void Shop_Buff_Exp_OneDay(bool check) => BuyForGems(check, Config.buff_exp_up_1_day_gem, s => s.shop_gem_buy_buff(1, 1));

    public void Shop_Buff_Exp_ThreeeDay(bool check) => BuyForGems(check, Config.buff_exp_up_3_day_gem, s => s.shop_gem_buy_buff(1, 3));

    public void Shop_Buff_Gold_OneDay(bool check) => BuyForGems(check, Config.buff_gold_up_1_day_gem, s => s.shop_gem_buy_buff(2, 1));

    public void Shop_Buff_Gold_ThreeeDay(bool check) => BuyForGems(check, Config.buff_gold_up_3_day_gem, s => s.shop_gem_buy_buff(2, 3));

    public void Shop_Buff_Monster_OneDay(bool check) => BuyForGems(check, Config.buff_monster_get_up_1_day_gem, s => s.shop_gem_buy_buff(3, 1));

    public void Shop_Buff_Monster_ThreeeDay(bool check) => BuyForGems(check, Config.buff_monster_get_up_3_day_gem, s => s.shop_gem_buy_buff(3, 3));

    public void Shop_Buff_GameSpeed_OneDay(bool check) => BuyForGems(check, Config.buff_game_speed_up_1_day_gem, s => s.shop_gem_buy_buff(4, 1));

    public void Shop_Buff_GameSpeed_ThreeeDay(bool check) => BuyForGems(check, Config.buff_game_speed_up_3_day_gem, s => s.shop_gem_buy_buff(4, 3));

    /// <summary>The nickname change asks for the new name; its routine checks the length and the server the gems.</summary>
    public void Shop_NicknameChange(bool check)
    {
        if (!check)
        {
            return;
        }

        var ui = SC_UIManager.Find();
        if (ui == null)
        {
            MissingLink.Report("DKServerConnect.Shop_NicknameChange", "the screen keyboard (SC_UIManager)");
            return;
        }

        // Opening the keyboard sends nothing; the request starts only when the callback receives
        // the text, which is passed on unchanged.
        ui.OpenScreenKeyboard(TD.Ins.M_BUY_NICKNAME_CHANGE_PUT_THIS, 0, false, string.Empty,
            text => StartEndpoint(s => s.shop_gem_buy_nickname_change_doing(text)));
    }

    /// <summary>
    /// A balance equal to the price is enough: with a price of 100, 100 gems start the routine and
    /// 99 open the shortage dialog for 100. The delegate goes to StartEndpoint only after both
    /// checks.
    /// </summary>
    private void BuyForGems(bool check, int price, Func<CS_ServerAction, IEnumerator> routine)
    {
        if (!check)
        {
            return;
        }

        if (G.GetCash < price)
        {
            G.NeedGem(price);
            return;
        }

        StartEndpoint(routine);
    }
}
