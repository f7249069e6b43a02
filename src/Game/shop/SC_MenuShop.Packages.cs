namespace Game.Shop;

// The four limited packages paid in gems and the checks before a real-money package.
public sealed partial class SC_MenuShop
{
    /// <summary>
    /// Before a real-money package: refused at its purchase limit; a package that would take a
    /// storage past its maximum warns first (OK still buys). However many warnings open, one
    /// purchase at most is started.
    /// </summary>
    public void Buy_Package_Check(int package, string rewards, Action<bool> buy)
    {
        var td = TD.Ins;
        var g = G;
        var at = package - 1;
        if (at < 0 || at >= ShopPackages.COUNT)
        {
            return;
        }

        var limits = Config.package_limited_purchase_count;
        if (at < g.dailyQuestBuyPackage.Length && at < limits.Length && g.dailyQuestBuyPackage[at] >= limits[at])
        {
            PopupMessage.Open(td.SHOP, td.SHOP_PACKAGE_LIMIT_OVER, PopupButtonOption.ONE_BUTTON);
            return;
        }

        var started = false;
        void Once(bool ok)
        {
            if (ok && !started)
            {
                started = true;
                buy(true);
            }
        }

        var warned = false;
        foreach (var item in ShopPackages.Items(rewards, nameof(SC_MenuShop)))
        {
            if (item is not var (code, amount))
            {
                continue;
            }

            string? warning = code switch
            {
                "MST" when amount + g.invenMonsterSize > Config.monsterStorageMax => td.PAKAGE_MESSAGE_MONSTER_STORAGE_MAX,
                "EST" or "MIS" when amount + g.invenItemSize > Config.itemStorageMax => td.PAKAGE_MESSAGE_MONSTER_ITEM_STORAGE_MAX,
                _ => null,
            };
            if (warning != null)
            {
                warned = true;
                PopupMessage.Open(td.PAKAGE_PRECAUTIONS, warning, Once, PopupButtonOption.OKAY_CANCEL);
            }
        }

        if (!warned)
        {
            Once(true);
        }
    }

    private void BuyLimited(IShopFacade facade, int slot)
    {
        var td = TD.Ins;
        var g = G;
        var at = slot - 1;
        if (g.eventPackageEndSec[at] < g.getTimeNowSec())
        {
            return;
        }

        var name = g.eventPackageCodeName[at] ?? string.Empty;
        if (g.userEventPackageOrder[at] == g.eventPackgeOrder[at])
        {
            PopupMessage.Open(td.LIMITED_PACKAGE, name + "\n" + td.ERROR_ALREADY_BOUGHT_ITEM, PopupButtonOption.ONE_BUTTON);
            return;
        }

        PopupMessage.Open(td.LIMITED_PACKAGE, name + "\n" + td.LIMITED_PACKAGE_DO_YOU_WANNA_BUY, ok => facade.Shop_LimitedPackage(slot, ok), PopupButtonOption.OKAY_CANCEL);
    }
}
