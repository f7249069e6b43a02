/*
 * Runs the shop screen as Pref_MenuShop builds it, under a main menu object, with FakeShopFacade
 * in place of the purchase calls. The constructor brings the screen into the shop state and lets a
 * few frames pass, so each test starts on an open shop. Some tests call the screen's methods
 * directly, while the touch tests press buttons through TouchKit and so also cover the path from a
 * touch to the purchase. Frames counts shell steps, which the slide, tabs and dialogs need to move
 * on.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Shell;
using Game.Shop;
using Game.Social;
using Game.Tests.Shell;
using Game.Text;
using Game.Ui;
using static Game.Tests.Shell.DialogTestKit;

namespace Game.Tests.Shop;

public sealed class ShopScreenTests : IDisposable
{
    private readonly ShellWorld shell = new();
    private readonly FakeShopFacade facade = new();
    private readonly SC_MenuMain main;
    private readonly SC_MenuInOut slide;
    private readonly SC_MenuShop shop;

    public ShopScreenTests()
    {
        // The room and the main menu must exist first, because Build attaches the shop to them and
        // leaves the shop screen in main.MS, where it is read just below.
        var room = new SceneObject("Room", shell.World);
        main = WidgetKit.Child(room.Transform, ModeTemplates.MainMenuObjectName).AddComponent<SC_MenuMain>();
        (main.Menu_Type, main.Menu_Type_Before) = (SC_MenuMain.MENU_TYPE.SHOP, SC_MenuMain.MENU_TYPE.SHOP);
        slide = Pref_MenuShop.Build(room, main);
        shop = (SC_MenuShop)main.MS!;
        shop._dkServerConnect = facade;
        shell.Global.stageType = SC_Global.STAGE_TYPE.MAIN;
        // menuMain is static, so it is emptied before the slide becomes active and this test's own
        // menu runs its first frame.
        SC_MenuMain.menuMain = null;
        slide.GameObject.SetActive(true);
        Frames(1);
        main.ChangeMenu_Int((int)SC_MenuMain.MENU_TYPE.SHOP);
        Frames(3);
    }

    public void Dispose() => shell.Dispose();

    private void Frames(int n)
    {
        for (var i = 0; i < n; i++)
        {
            shell.Step();
        }
    }

    [Fact]
    public void Entering_the_shop_once_sets_the_keeper_talking_and_the_double_marks()
    {
        Assert.Contains(shop.talk!.line, TD.Ins.NPC_MENU_SHOP_TALK);
        Assert.All(shop.event_double, mark => Assert.False(mark!.ActiveSelf));

        // A double mark changed while the shop is already open has no effect yet, as the marks are
        // set on entering.
        shell.Global.gemDouble[2] = true;
        Frames(2);
        Assert.False(shop.event_double[2]!.ActiveSelf);

        // One frame with another menu as the previous one, then SHOP again, makes the screen treat
        // this as a new entry and read the marks afresh.
        main.Menu_Type_Before = SC_MenuMain.MENU_TYPE.WAITINGROOM;
        Frames(1);
        main.Menu_Type_Before = SC_MenuMain.MENU_TYPE.SHOP;
        Frames(1);
        Assert.True(shop.event_double[2]!.ActiveSelf);
    }

    [Fact]
    public void A_tab_shows_its_page_its_panels_and_rises_above_the_others()
    {
        shop.PressTap(shop.tap[SC_MenuShop.TAB_BUFF]!.GameObject);
        Frames(20);

        // Entries of tapLayout may be null and are skipped. The comparison is with the whole list
        // of active pages, so a second page left open would fail too.
        Assert.Equal(new[] { SC_MenuShop.TAB_BUFF }, Enumerable.Range(0, SC_MenuShop.TAB_COUNT).Where(i => shop.tapLayout[i] is { } p && p.GameObject.ActiveSelf));
        Assert.True(shop.Obj_My_Buff_Check!.ActiveSelf);
        Assert.False(shop.Obj_HonorPoint!.ActiveSelf);
        // Twenty frames have passed for the tabs to move, and the heights are compared after
        // rounding to whole units.
        Assert.Equal(SC_MenuShop.TAB_HEIGHT_ON, shop.tap[SC_MenuShop.TAB_BUFF]!.Transform.LocalPosition.Y, 0);
        Assert.Equal(SC_MenuShop.TAB_HEIGHT, shop.tap[SC_MenuShop.TAB_GEM]!.Transform.LocalPosition.Y, 0);
        Assert.Equal(SC_MenuShop.TAB_ON, shop.tap[SC_MenuShop.TAB_BUFF]!.GetComponent<Sprite>()!.SpriteName);

        // The buff and honour panels swap within the call, with no frame in between.
        shop.ChangeMenu(SC_MenuShop.TAB_HONOR);
        Assert.Equal((false, true), (shop.Obj_My_Buff_Check.ActiveSelf, shop.Obj_HonorPoint.ActiveSelf));
    }

    [Fact]
    public void A_gem_gift_lists_the_friends_asks_with_the_price_and_buys_for_the_chosen_one()
    {
        var g = shell.Global;
        // The two friends become rows named by position from zero, "000" and "001", so rows[1]
        // stands for user 42.
        g.friend.Add(new UserInformation { userNo = 41, name = "Ann" });
        g.friend.Add(new UserInformation { userNo = 42, name = "[ff0000]Bo" });
        shop.ChangeMenu(SC_MenuShop.TAB_GEM_GIFT);
        shop.ItemBuy("GemGift4");
        Frames(1);

        var rows = shop.friendListGrid!.GetChildList().Select(t => t.GameObject).ToList();
        Assert.Equal(new[] { "000", "001" }, rows.Select(r => r.Name));
        rows[1].GetComponent<SC_GiftToFriend>()!.SendGift();
        Frames(1);
        var td = TD.Ins;
        var dialog = Open(shell);
        // The question names 270 gems and a bonus of 50 for gift pack 4, and takes its cash price
        // from index 3.
        Assert.Equal(td.M_PURCHASING_ITEM_START_1 + td.GEM + " : 270 " + td.BONUS + " : 50\n" + td.M_PURCHASING_ITEM_END_2 + "(" + g.MoneySign() + " : "
            + Game.Data.Config.get_price_gem_cash(3).ToString("G7", System.Globalization.CultureInfo.InvariantCulture) + ")", Body(dialog));
        // The chosen friend's number is already stored while the question is open, before OK is
        // pressed.
        Assert.Equal(42, g.getShop_Gem_Gift_Friend_No());

        PressOk(dialog);
        Assert.Equal(new[] { "Shop_Gem_Gift 4" }, facade.Calls);
        Assert.False(shop.friendList!.ActiveSelf);
    }

    [Fact]
    public void The_back_key_closes_the_gift_picker_before_leaving_the_shop()
    {
        shop.ChangeMenu(SC_MenuShop.TAB_GEM_GIFT);
        shop.ItemBuy("GemGift1");
        Frames(1);
        Assert.True(shop.friendList!.ActiveSelf);

        // Escape takes away only the picker; the menu type shows that the shop is still the
        // current screen.
        Escape(shell);
        Frames(1);
        Assert.False(shop.friendList.ActiveSelf);
        Assert.Equal(SC_MenuMain.MENU_TYPE.SHOP, main.Menu_Type);
    }

    [Fact]
    public void Touches_reach_the_buff_tab_an_action_point_pack_and_its_confirm()
    {
        // The screen takes touches once its slide-in is over.
        Frames(60);
        TouchKit.PressAt(shell, shop.tap[SC_MenuShop.TAB_BUFF]!.GameObject);
        Frames(20);
        Assert.True(shop.tapLayout[SC_MenuShop.TAB_BUFF]!.GameObject.ActiveSelf);

        // The press goes through the touch path and not through ItemBuy, so a button that does not
        // get the touch fails here even if its key works.
        TouchKit.PressAt(shell, Named("BtBuy_ActivePoint30"));
        Frames(1);
        var dialog = Open(shell);
        // The dialog gets thirty frames before its OK button is touched, whereas tests that call
        // PressOk need no such wait.
        Frames(30);
        TouchKit.PressAt(shell, dialog.btOkay!.GameObject);

        Assert.Equal(new[] { "Shop_ActivePoint30" }, facade.Calls);
    }

    [Fact]
    public void Touches_reach_the_gift_tab_a_gem_gift_the_friend_s_send_button_and_the_confirm()
    {
        shell.Global.friend.Add(new UserInformation { userNo = 41, name = "Ann" });
        Frames(60);
        TouchKit.PressAt(shell, shop.tap[SC_MenuShop.TAB_GEM_GIFT]!.GameObject);
        Frames(20);
        TouchKit.PressAt(shell, Named("BtBuy_GemGift4"));
        Frames(2);

        // One friend was added, so Single also checks that the picker lists no extra row.
        var row = shop.friendListGrid!.GetChildList().Single().GameObject;
        TouchKit.PressAt(shell, row.GetComponentsInChildren<Transform>(true).First(t => t.GameObject.Name == "Button_Send").GameObject);
        Frames(1);
        var dialog = Open(shell);
        Frames(30);
        TouchKit.PressAt(shell, dialog.btOkay!.GameObject);

        Assert.Equal(41, shell.Global.getShop_Gem_Gift_Friend_No());
        Assert.Equal(new[] { "Shop_Gem_Gift 4" }, facade.Calls);
    }

    /// <summary>
    /// Takes the first match under the shop, so a name that occurs twice would give whichever comes
    /// first in the search.
    /// </summary>
    private SceneObject Named(string name) => shop.GameObject.GetComponentsInChildren<Transform>(true).First(t => t.GameObject.Name == name).GameObject;

    [Fact]
    public void The_binder_finds_its_labels_and_writes_them()
    {
        // Build has already linked this binder, so its labels can be read without any LinkByName
        // call here.
        var binder = slide.GetComponent<LanguageManager_Main_Shop>()!;
        Assert.Equal(TD.Ins.GEM_NO_COLOR, binder.Tab_Gem!.Text);
        Assert.Equal(LanguageManager_Main_Shop.Package_Init(Game.Data.Config.package_3_gift), binder.Pakage_Third_Infomation!.Text);
        Assert.All(binder.PurchaseLimitLabels, l => Assert.NotEqual(string.Empty, l!.Text));
    }
}
