/*
 * Checks the shortcuts that lead the player from a shortage dialog to a shop tab, and from a
 * recommendation or rating request to a store page. SC_Global finds its menus through static
 * hooks, which each test points at the recording fakes below. The constructor swaps the static URL
 * opener and build settings for test versions, and Dispose puts the old ones back. Most assertions
 * compare a whole call list, so the order of the steps matters as well as their presence.
 */
using Game.Net;
using Game.Platform;
using Game.Shell;
using Game.Text;
using static Game.Tests.Shell.DialogTestKit;

namespace Game.Tests.Shell;

public sealed class ShopShortcutTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so these two hold the real values before
    /// they are replaced.
    /// </summary>
    private readonly Action<string> previousOpener = UrlOpener.Opener;
    private readonly BuildSettings previousSettings = BuildSettings.Current;
    private readonly List<string> opened = new();

    public ShopShortcutTests()
    {
        // Addresses are collected in the list and no browser starts. The test framework creates a
        // new instance for each test, so the list begins empty.
        UrlOpener.Opener = opened.Add;
        // The two addresses differ, so a test can tell which page was opened.
        BuildSettings.Current = BuildSettings.Parse("""{ "URL_GOOGLE_PLAY": "https://example.com/store", "URL_GOOGLE_KETTLEBY": "https://example.com/other" }""");
    }

    public void Dispose()
    {
        UrlOpener.Opener = previousOpener;
        BuildSettings.Current = previousSettings;
        // The reset in ShellWorld does not cover this hook, so it has to be cleared here.
        SC_Global.SideMenuFind = null;
    }

    [Fact]
    public void The_gem_dialog_explains_the_shortfall_and_OK_opens_the_gem_tab()
    {
        using var shell = new ShellWorld();
        var menu = shell.Scene.PanelFade.AddComponent<ShopMenu>();
        SC_Global.MenuMainFind = () => menu;
        shell.Global.NeedGem(1500);
        var dialog = Open(shell);
        var td = TD.Ins;
        Assert.Equal(td.GEM_NOT_ENOUGH, Title(dialog));
        // The amount passed to NeedGem appears in the body, between the label and the closing
        // text.
        Assert.Equal(td.GEM_NOT_ENOUGH + " (" + td.M_NEED_GEM + " : 1500)" + td.NEEDGEM_SELLING, Body(dialog));
        Assert.Equal(PopupButtonOption.OKAY_CANCEL, dialog.buttonOption);

        PressOk(dialog);

        // The menu must be switched before the tab is chosen, and the journey panel is closed
        // last.
        Assert.Equal(new[] { "menu 6", "tab 1", "journey closed" }, menu.Calls);
    }

    [Fact]
    public void The_gold_dialog_leads_to_the_gold_tab_and_storage_full_to_the_expansion_tab()
    {
        using var shell = new ShellWorld();
        var menu = shell.Scene.PanelFade.AddComponent<ShopMenu>();
        SC_Global.MenuMainFind = () => menu;
        shell.Global.NeedGold(20);
        Assert.StartsWith(TD.Ins.GOLD_NOT_ENOUGH + " (" + TD.Ins.M_NEED_GOLD + " : 20)", Body(Open(shell)));
        PressOk(Open(shell));
        shell.Global.GoToShopExpansion(true);

        // The list holds both actions: the first three entries come from the gold dialog. The
        // expansion shortcut goes through MenuPress_Start, seen as "press 6", and leaves the
        // journey panel alone.
        Assert.Equal(new[] { "menu 6", "tab 2", "journey closed", "press 6", "tab 0" }, menu.Calls);
    }

    [Fact]
    public void Cancel_changes_nothing_and_OK_without_a_shop_is_a_logged_fault_that_pretends_nothing()
    {
        using var shell = new ShellWorld();
        using var log = new Game.Tests.Data.LogCapture();
        // False is the answer that Cancel gives.
        shell.Global.GoGemSelling(false);
        shell.Global.GoToShopExpansion(false);
        Assert.False(shell.Global.toastPopUp!.open);
        Assert.DoesNotContain(log.Lines, l => l.level == LogLevel.Error);

        var menu = shell.Scene.PanelFade.AddComponent<ShopMenu>();
        // The menu can be found but its MS is null, so the shortcut has to notice this before it
        // switches anything. The empty call list below proves that it did.
        menu.HasShop = false;
        SC_Global.MenuMainFind = () => menu;
        shell.Global.GoGoldSelling(true);

        Assert.Empty(menu.Calls);
        Assert.False(shell.Global.toastPopUp.open);
        Assert.Contains(log.Lines, l => l.level == LogLevel.Error && l.message.StartsWith(MissingLink.Marker + " SC_Global.GoShopTab", StringComparison.Ordinal));
    }

    [Fact]
    public void The_recommendation_is_remembered_and_its_store_page_opened()
    {
        using var shell = new ShellWorld();
        var side = new SideMenu();
        SC_Global.SideMenuFind = () => side;
        shell.Global.GoToKettleby(false);
        // A refusal opens no page, which leaves the list empty for the exact comparison after the
        // accepted call.
        Assert.Empty(opened);

        shell.Global.GoToKettleby(true);

        Assert.Equal(1, shell.Store.GetInt(SC_Global.RECOMMEND_KETTLEBY_KEY, 0));
        Assert.Equal(new[] { "https://example.com/other" }, opened);
        Assert.Equal(new[] { "badge" }, side.Hidden);
    }

    [Fact]
    public void The_rating_is_remembered_per_player_and_the_store_page_opened()
    {
        using var shell = new ShellWorld();
        // Must be set before the rating, because the player number is the first part of the key:
        // "1234" and "event_rating" make "1234event_rating", so each player has a separate flag.
        shell.World.FindObjectOfType<CS_ServerAction>()!.UserNo.set("1234");
        var side = new SideMenu();
        SC_Global.SideMenuFind = () => side;

        shell.Global.GoToRating(true);

        // The default is 0, so a 1 can only come from a stored value.
        Assert.Equal(1, shell.Store.GetInt("1234event_rating", 0));
        Assert.Equal(new[] { "https://example.com/store" }, opened);
        Assert.Equal(new[] { "rating" }, side.Hidden);
    }

    /// <summary>
    /// Plays the main menu and its shop in one object, so calls to both land in a single list and
    /// their order can be checked. Members that these tests do not need return 0 or null or do
    /// nothing.
    /// </summary>
    private sealed class ShopMenu : MenuMainFake, ISC_MenuMainShop, ISC_MenuShop
    {
        public List<string> Calls { get; } = new();

        public bool HasShop { get; set; } = true;

        public override int Menu_Type_Before => 0;

        /// <summary>
        /// Returns this same object as the shop, or null when a test turns HasShop off.
        /// </summary>
        public ISC_MenuShop? MS => HasShop ? this : null;

        public void ChangeMenu_Enum(int menuType) => Calls.Add("menu " + menuType);

        public override void MenuPress_Start(int index) => Calls.Add("press " + index);

        public int menuIndex => 0;

        public Engine.Scene.SceneObject? friendList => null;

        public void CloseFriendList()
        {
        }

        public Engine.Scene.SceneObject? relicWindow => null;

        public void CloseRelics()
        {
        }

        public void DestroyJourneyPanel() => Calls.Add("journey closed");

        public void ChangeMenu(int tab) => Calls.Add("tab " + tab);
    }

    /// <summary>
    /// Records which entry was hidden by a short word, so a test can tell the recommendation badge
    /// from the rating.
    /// </summary>
    private sealed class SideMenu : IQB_Menu_Sub1
    {
        public List<string> Hidden { get; } = new();

        public void HideRecommendedKettlebyCheck() => Hidden.Add("badge");

        public void HideEventRating() => Hidden.Add("rating");
    }
}
