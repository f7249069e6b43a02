/*
 * Sells action-point refills for gems and opens the shop on a chosen page. ShopQuickActionPoint
 * shows the price in a dialog whose answer goes to BuyActionPoint, which either sends the purchase
 * or passes the missing gems to G.NeedGem.
 */
using System.Globalization;

namespace Game.Ui;

public sealed partial class SC_MenuMain
{
    /// <summary>The price in gems of one action-point refill today.</summary>
    public int ActionPointPrice()
    {
        // The price grows with today's purchases up to a cap: with a base of 50, a step of 10 and
        // a cap of 100, three purchases give 80 and seven give 100.
        var p = Config.buyActionPointAddOne + (Config.buyActionPointAddOnePerCnt * G.DQ_Daily_Shop_Buy_ActionPoint_Cnt);
        return Math.Min(p, Config.buyActionPointAddOneLimiteGem);
    }

    public void ShopQuickActionPoint()
    {
        var td = TD.Ins;
        var text = td.SHOP_ACTIONPOINT_MESSAGE + "\n(" + td.COLOR_RED + td.M_NEED_GEM + td.COLOR_ALL + " : " +
            ActionPointPrice().ToString(CultureInfo.InvariantCulture) + ")\n(" + td.ACTION_POINT + " : +" +
            G.activePointMax.ToString(CultureInfo.InvariantCulture) + ")";
        PopupMessage.Open(td.BUY, text, BuyActionPoint, PopupButtonOption.OKAY_CANCEL);
    }

    public void BuyActionPoint(bool check)
    {
        if (!check)
        {
            return;
        }

        var price = ActionPointPrice();
        if (G.GetCash >= price)
        {
            Requests?.shop_gem_buy_action_point_one_doing();
        }
        else
        {
            G.NeedGem(price - G.GetCash);
        }
    }

    /// <summary>Quick-shop button: its name carries the shop page from the seventh character on.</summary>
    public void ShopQuickButton(SceneObject target)
    {
        var name = target.Name;
        // A name such as "ABCDEF12" gives page 12; the length test keeps AsSpan(6) from throwing
        // on shorter names.
        if (name.Length <= 6 || !short.TryParse(name.AsSpan(6), NumberStyles.Integer, CultureInfo.InvariantCulture, out var page))
        {
            Log.Error("[SC_MenuMain] -> ShopQuickButton : the button \"" + name + "\" carries no shop page");
            return;
        }

        ShopQuickButton_Start(page);
    }

    public void ShopQuickButton_Start(int selecMenuIndex)
    {
        // An open fusion is cancelled before the menu changes, while Menu_Type still says SUMMON.
        if (Menu_Type == MENU_TYPE.SUMMON && MR != null && Shown(MR.FusionSynthesisObj))
        {
            MR.CancelFusion();
        }

        ChangeMenu_Enum(MENU_TYPE.SHOP);
        MS?.ChangeMenu(selecMenuIndex);
        DestroyJourneyPanel();
    }

    public void ShopQuickButton_WithIndex(int INDEX)
    {
        ChangeMenu_Enum(MENU_TYPE.SHOP);
        MS?.ChangeMenu(INDEX);
    }

    public void ShopMenuControl()
    {
    }
}
