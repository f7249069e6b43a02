using System.Globalization;

namespace Game.Shell;

public partial class SC_Global
{
    public const string RECOMMEND_KETTLEBY_KEY = "Recommend_Kettleby";
    public const string EVENT_RATING_KEY_SUFFIX = "event_rating";
    public const int SHOP_TAB_EXPANSION = 0;
    public const int SHOP_TAB_GEM = 1;
    public const int SHOP_TAB_GOLD = 2;
    public const int MENU_BUTTON_SHOP = 6;

    /// <summary>The main menu's side menu, which links itself while it lives.</summary>
    public static Func<IQB_Menu_Sub1?>? SideMenuFind { get; set; }

    /// <summary>Explains a gem shortfall; OK leads to the shop's gem tab.</summary>
    public void NeedGem(int needGem)
    {
        var td = TD.Ins;
        PopupMessage.Open(
            td.GEM_NOT_ENOUGH,
            td.GEM_NOT_ENOUGH + " (" + td.M_NEED_GEM + " : " + needGem.ToString(CultureInfo.InvariantCulture) + ")" + td.NEEDGEM_SELLING,
            GoGemSelling,
            PopupButtonOption.OKAY_CANCEL);
    }

    /// <summary>Explains a gold shortfall; OK leads to the shop's gold tab.</summary>
    public void NeedGold(int needGold)
    {
        var td = TD.Ins;
        PopupMessage.Open(
            td.GOLD_NOT_ENOUGH,
            td.GOLD_NOT_ENOUGH + " (" + td.M_NEED_GOLD + " : " + needGold.ToString(CultureInfo.InvariantCulture) + ")" + td.NEEDGOLD_SELLING,
            GoGoldSelling,
            PopupButtonOption.OKAY_CANCEL);
    }

    public void GoGemSelling(bool check) => GoShopTab(check, SHOP_TAB_GEM);

    public void GoGoldSelling(bool check) => GoShopTab(check, SHOP_TAB_GOLD);

    /// <summary>Callback of the storage-full dialogs: main-menu button 6, then the storage-expansion tab.</summary>
    public void GoToShopExpansion(bool chk)
    {
        if (!chk)
        {
            return;
        }

        if (MainMenu is not ISC_MenuMainShop menu)
        {
            ShopMissing(nameof(GoToShopExpansion));
            return;
        }

        menu.MenuPress_Start(MENU_BUTTON_SHOP);
        if (menu.MS is { } shop && IsLinked(shop))
        {
            shop.ChangeMenu(SHOP_TAB_EXPANSION);
        }
        else
        {
            ShopMissing(nameof(GoToShopExpansion));
        }
    }

    /// <summary>Opens the store page of the maker's other game and remembers it was recommended.</summary>
    public void GoToKettleby(bool check)
    {
        if (!check)
        {
            return;
        }

        KeyValueStore.Device.SetInt(RECOMMEND_KETTLEBY_KEY, 1);
        if (SideMenu() is { } side)
        {
            side.HideRecommendedKettlebyCheck();
        }
        CS_OS_Support.OpenURL(CS_OS_Support.URL_GOOGLE_KETTLEBY());
    }

    /// <summary>Remembers the rating for this player and opens the game's store page (not on an iPhone).</summary>
    public void GoToRating(bool check)
    {
        if (!check)
        {
            return;
        }

        var server = World.FindObjectOfType<CS_ServerAction>(includeInactive: true);
        if (server != null && server.UserNo.HasValue)
        {
            KeyValueStore.Device.SetInt(server.UserNo.get() + EVENT_RATING_KEY_SUFFIX, 1);
        }
        else
        {
            Log.Warning("[SC_Global] -> GoToRating : no logged-in user number, the rating is not remembered");
        }

        if (!OperatingSystem.IsIOS())
        {
            CS_OS_Support.OpenURL(CS_OS_Support.URL_GOOGLE_PLAY());
        }

        if (SideMenu() is { } side)
        {
            side.HideEventRating();
        }
    }

    private static IQB_Menu_Sub1? SideMenu()
    {
        var side = SideMenuFind?.Invoke();
        return IsLinked(side) ? side : null;
    }

    private void GoShopTab(bool check, int tab)
    {
        if (!check)
        {
            return;
        }

        if (MainMenu is not ISC_MenuMainShop menu || menu.MS is not { } shop || !IsLinked(shop))
        {
            ShopMissing(nameof(GoShopTab));
            return;
        }

        menu.ChangeMenu_Enum(MENU_BUTTON_SHOP);
        shop.ChangeMenu(tab);
        menu.DestroyJourneyPanel();
    }

    // The shop dialogs open over the main menu, which always carries the shop screen.
    private static void ShopMissing(string where) => MissingLink.Report("SC_Global." + where, "the main menu's shop screen (SC_MenuMain.MS)");
}
