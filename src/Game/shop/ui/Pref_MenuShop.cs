using System.Globalization;
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Shop;

/// <summary>
/// The shop screen of the waiting room: the frame, the tab row with one page per tab, the keeper's
/// bubble, the honour balance, the way to the relics, the price writer and the text binder.
/// </summary>
public static class Pref_MenuShop
{
    public const string ObjectName = "nMenu_Shop";

    /// <summary>Tab buttons carry their tab number from the sixth character on.</summary>
    public const string TabPrefix = "TapS_";

    public const float TabRowY = 222f;

    // Tab, caption label name (read by the binder), caption before the binder writes it.
    private static readonly (int Tab, string Caption, string Text)[] Tabs =
    {
        (SC_MenuShop.TAB_STORAGE, "Tab_Special", "Special"), (SC_MenuShop.TAB_GEM, "Tab_Gem", "Gem"), (SC_MenuShop.TAB_GOLD, "Tab_Gold", "Gold"),
        (SC_MenuShop.TAB_LIMITED, "Tab_Event_Package", "Limited"), (SC_MenuShop.TAB_PACKAGE, "Tab_Package", "Package"), (SC_MenuShop.TAB_BUFF, "Tab_Buff", "Buff"),
        (SC_MenuShop.TAB_HONOR, "Button_Honor_Shop", "Honor"), (SC_MenuShop.TAB_DIAMOND, "Tab_Diamond", "Diamond"), (SC_MenuShop.TAB_GEM_GIFT, "Button_Gift_To_Friend", "Gift"),
    };

    public static SC_MenuInOut Build(SceneObject holder, SC_MenuMain mm)
    {
        var o = Pref_WaitingRoom.PanelObject(holder, ObjectName, WaitingRoomScreens.SortingOrder);

        // Built while inactive, so the shop's creation and activation see the links set here.
        o.SetActive(false);
        var slide = o.AddComponent<SC_MenuInOut>();
        slide.menuIndex = SC_MenuMain.MENU_TYPE.SHOP;
        slide.MM = mm;
        var shop = o.AddComponent<SC_MenuShop>();
        shop._MM = mm;
        shop._MIO = slide;
        mm.MS = shop;
        var prices = o.AddComponent<SC_ValueManager>();

        var centre = WidgetKit.Child(o.Transform, "Panel_Center");
        slide.panelCenter = new[] { centre.Transform };
        var frame = WidgetKit.Box(centre.Transform, "Sprite_Frame", WidgetKit.PanelSprite, 0f, -20f, 1000, 500, MenuWindowTemplates.Frame, 0);
        BoxCollider.AddTo(frame);
        BuildTabs(centre.Transform, shop);
        var pages = centre.Transform;
        ShopStoragePage.Build(Page(pages, shop, SC_MenuShop.TAB_STORAGE), shop, prices);
        ShopGemPages.BuildGems(Page(pages, shop, SC_MenuShop.TAB_GEM), shop, prices);
        ShopGemPages.BuildGifts(Page(pages, shop, SC_MenuShop.TAB_GEM_GIFT), shop, prices);
        ShopGoldPage.Build(Page(pages, shop, SC_MenuShop.TAB_GOLD), shop);
        ShopGoldPage.BuildDiamonds(Page(pages, shop, SC_MenuShop.TAB_DIAMOND), shop);
        ShopLimitedPage.Build(Page(pages, shop, SC_MenuShop.TAB_LIMITED), shop);
        ShopPackagePage.Build(Page(pages, shop, SC_MenuShop.TAB_PACKAGE), shop, prices);
        ShopBuffPage.Build(Page(pages, shop, SC_MenuShop.TAB_BUFF), centre.Transform, shop, prices);
        ShopHonorPage.Build(Page(pages, shop, SC_MenuShop.TAB_HONOR), centre.Transform, shop, prices);

        var left = WidgetKit.Child(o.Transform, "Panel_Left");
        WidgetKit.Button(left.Transform, "Button_Exit", TD.Ins.BACK, -455f, TabRowY, 80, 44, WidgetKit.Neutral, mm.btExit, depth: 6);
        WidgetKit.Button(left.Transform, "Button_Relic", string.Empty, 425f, -212f, 110, 34, WidgetKit.Primary, out var relicCaption, depth: 6).Clicked += _ => shop.ShowRelics();
        Game.Text.TableCaptions.On(left).Follow(relicCaption, td => td.RELIC);
        shop.talk = NpcKeeper.Build(left.Transform, "Shop_Keeper", "npc_shop_keeper", SC_NPCTalk.TalkPool.SHOP, Color.FromBytes(200, 160, 110));
        slide.panelLeft = new[] { left.Transform };

        var binder = o.AddComponent<LanguageManager_Main_Shop>();
        BinderLinks.LinkByName(binder, o);
        return slide;
    }

    private static void BuildTabs(Transform parent, SC_MenuShop shop)
    {
        var row = WidgetKit.Child(parent, "Tabs", 0f, TabRowY - SC_MenuShop.TAB_HEIGHT);
        for (var i = 0; i < Tabs.Length; i++)
        {
            var (tab, captionName, text) = Tabs[i];

            var number = tab.ToString(CultureInfo.InvariantCulture);

            // Each tab eases its own height, so each sits in a holder of its own.
            var holder = WidgetKit.Child(row.Transform, "Tap_" + number, -335f + (i * 95f), 0f);
            var button = WidgetKit.Button(holder.Transform, TabPrefix + number, text, 0f, SC_MenuShop.TAB_HEIGHT, 91, 44, SC_MenuShop.TAB_OFF, out var caption, depth: 3, size: 17);
            caption.GameObject.Name = captionName;

            // The binder names every tab but this one, whose caption follows the table here.
            if (tab == SC_MenuShop.TAB_DIAMOND)
            {
                Game.Text.TableCaptions.On(row).Follow(caption, td => td.SHOP_PRICE_DIAMOND);
            }

            button.Clicked += shop.PressTap;
            shop.tap[tab] = button;
        }
    }

    private static Transform Page(Transform parent, SC_MenuShop shop, int tab)
    {
        var page = WidgetKit.Child(parent, "Page_" + tab.ToString(CultureInfo.InvariantCulture), 0f, -20f);
        page.SetActive(tab == shop.menuIndex);
        shop.tapLayout[tab] = page.Transform;
        return page.Transform;
    }
}
