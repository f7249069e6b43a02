/*
 * Feeds product keys and button objects to SC_MenuShop.ItemBuy and checks which purchase reaches
 * FakeShopFacade, which records calls as text. Goods paid in gems or honour raise a dialog and are
 * bought on OK, real-money goods go straight to the facade, and refused or unknown goods leave the
 * call list empty. The facade is set before the first step, and Dialog steps the shell until a
 * question is open.
 */
using Engine.Scene;
using Game.Data;
using Game.Shell;
using Game.Shop;
using Game.Tests.Shell;
using Game.Text;
using static Game.Tests.Shell.DialogTestKit;

namespace Game.Tests.Shop;

public sealed class ShopCatalogueTests : IDisposable
{
    private readonly ShellWorld shell = new();
    private readonly FakeShopFacade facade = new();
    private readonly SC_MenuShop shop;

    public ShopCatalogueTests()
    {
        shop = new SceneObject("Shop").AddComponent<SC_MenuShop>();
        shop._dkServerConnect = facade;
        shell.Step();
    }

    public void Dispose()
    {
        // goldType is static and a gold purchase sets it, so it is put back for the next test.
        SC_MenuShop.goldType = 0;
        shell.Dispose();
    }

    // The next queued dialog opens on a frame with none open, once the closed one has gone.
    private PopupMessage Dialog()
    {
        // The loop stops after 60 steps so that a dialog that does not come cannot hang the run.
        // Dialogs with exit set are still closing and are passed over.
        for (var i = 0; i < 60 && !Dialogs(shell).Any(d => !d.exit); i++)
        {
            shell.Step();
        }

        return Open(shell);
    }

    /// <summary>
    /// The expected call is compared letter for letter with what the facade records, ThreeeDay
    /// included. Both MonsterInven keys lead to one and the same call.
    /// </summary>
    [Theory]
    [InlineData("Gold4", "Shop_Gold 4")]
    [InlineData("Gold1", "Shop_Gold 1")]
    [InlineData("ActivePoint90", "Shop_ActivePoint90")]
    [InlineData("MonsterInven1", "Shop_MonsterInven")]
    [InlineData("MonsterInven2", "Shop_MonsterInven")]
    [InlineData("EnhanceInven2", "Shop_EnhanceInven")]
    [InlineData("NameChange", "Shop_NicknameChange")]
    [InlineData("ExpBuff1", "Shop_Buff_Exp_OneDay")]
    [InlineData("GameSpeedBuff2", "Shop_Buff_GameSpeed_ThreeeDay")]
    [InlineData("HonorGold30000", "Shop_Honor_Buy_Gold_30000")]
    [InlineData("Diamond100", "Shop_Diamond100")]
    public void A_gem_or_honour_product_asks_first_and_buys_only_on_ok(string key, string call)
    {
        shop.ItemBuy(key);
        Assert.Empty(facade.Calls);

        PressOk(Dialog());
        Assert.Equal(new[] { call }, facade.Calls);
    }

    [Fact]
    public void Gold_pack_four_sends_its_type_code_and_asks_with_its_own_price_and_amount()
    {
        // For a button object the key is the part of its name after the underscore, so BtBuy_Gold4
        // acts as Gold4.
        shop.ItemBuy(new SceneObject("BtBuy_Gold4"));
        var td = TD.Ins;
        // Packs count from one and the tables from zero, so pack 4 reads index 3. The amount in
        // the question is the base plus its bonus.
        var amount = Config.buyGoldAdd[3] + Config.buyGoldBonus[3];

        Assert.Equal(50000, SC_MenuShop.goldType);
        Assert.Equal(4, facade.goldBuyType);
        var dialog = Dialog();
        Assert.Equal(td.MESSAGE_GOLD_BUY_TRY_1 + " (" + td.GOLD + " : " + amount + ")\n" + td.MESSAGE_GOLD_BUY_TRY_2 + " ( " + td.GEM + " : " + Config.buyGoldNeedGem[3] + ")", Body(dialog));
        PressCancel(dialog);
        // Cancelling is also reported to the facade, which records it with its own suffix, so the
        // list is not empty here.
        Assert.Equal(new[] { "Shop_Gold 4 cancelled" }, facade.Calls);
    }

    [Fact]
    public void Both_storage_keys_ask_the_same_question_at_the_price_of_the_owned_steps()
    {
        shell.Global.invenMonsterSize = 59;
        shop.ItemBuy("MonsterInven1");
        var first = Body(Dialog());
        // The first question has to be closed before the second can open.
        PressCancel(Open(shell));
        shell.Step();
        shop.ItemBuy("MonsterInven2");

        Assert.Equal(first, Body(Dialog()));
        // A storage size of 59 costs the base plus nine additions.
        Assert.Contains(" : " + (Config.monsterStorageNeedGemBase + (Config.monsterStorageNeedGemAdd * 9)) + ")", first);
    }

    [Theory]
    [InlineData("Gem3", "Shop_Gem 3")]
    [InlineData("Package2", "Shop_Package 2")]
    [InlineData("Blackcard", "Shop_Blackcard")]
    [InlineData("Platinum", "Shop_PlatinumCard")]
    public void Real_money_goods_go_to_the_store_at_once(string key, string call)
    {
        shop.ItemBuy(key);
        shell.Step();

        // No question comes from the shop itself for these goods, and the call is made without any
        // press on OK.
        Assert.DoesNotContain(Dialogs(shell), d => !d.exit);
        Assert.Equal(new[] { call }, facade.Calls);
    }

    [Fact]
    public void An_owned_card_and_a_package_at_its_limit_refuse_and_start_nothing()
    {
        shell.Global.iBlackCardRestDays = 12;
        shop.ItemBuy("Blackcard");
        Assert.Equal(TD.Ins.M_HAVE_A_BLACKCARD, Body(Dialog()));
        PressOk(Open(shell));

        shell.Step();
        // The count is set equal to the limit, which shows that reaching the limit is enough to be
        // refused.
        shell.Global.dailyQuestBuyPackage[0] = Config.package_limited_purchase_count[0];
        shop.ItemBuy("Package1");
        Assert.Equal(TD.Ins.SHOP_PACKAGE_LIMIT_OVER, Body(Dialog()));
        Assert.Empty(facade.Calls);
    }

    [Fact]
    public void A_package_over_both_storage_maxima_warns_twice_and_buys_once()
    {
        shell.Global.invenMonsterSize = Config.monsterStorageMax;
        shell.Global.invenItemSize = Config.itemStorageMax;
        // Each of the first two goods raises its own warning because both storages are at their
        // maximum. The malformed "oops" and "GOL:x" add no warning and do not stop the sale. The
        // callback that buys runs only after both warnings are confirmed.
        shop.Buy_Package_Check(4, "MST:12/EST:6/oops/GOL:x", ok => facade.Shop_Package(4, ok));

        var first = Dialog();
        Assert.Equal((TD.Ins.PAKAGE_PRECAUTIONS, TD.Ins.PAKAGE_MESSAGE_MONSTER_STORAGE_MAX), (Title(first), Body(first)));
        PressOk(first);
        var second = Dialog();
        Assert.Equal(TD.Ins.PAKAGE_MESSAGE_MONSTER_ITEM_STORAGE_MAX, Body(second));
        PressOk(second);
        Assert.Equal(new[] { "Shop_Package 4" }, facade.Calls);
    }

    /// <summary>
    /// The end second itself still counts as on sale: an end equal to now asks, and one second
    /// earlier is ignored without a message.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_limited_package_ending_now_still_sells_and_an_ended_one_is_ignored(long fromNow, bool asks)
    {
        var g = shell.Global;
        // Limited2 reads index 1 of these event arrays, as its number counts from one.
        g.eventPackageCodeName[1] = "Spring";
        g.eventPackgeOrder[1] = 7;
        g.userEventPackageOrder[1] = 3;
        g.eventPackageEndSec[1] = g.getTimeNowSec() + fromNow;
        shop.ItemBuy("Limited2");
        shell.Step();

        if (!asks)
        {
            Assert.DoesNotContain(Dialogs(shell), d => !d.exit);
            return;
        }

        var dialog = Open(shell);
        Assert.Equal("Spring\n" + TD.Ins.LIMITED_PACKAGE_DO_YOU_WANNA_BUY, Body(dialog));
        PressOk(dialog);
        Assert.Equal(new[] { "Shop_LimitedPackage 2" }, facade.Calls);
    }

    [Fact]
    public void An_unknown_key_does_nothing()
    {
        shop.ItemBuy("Gem7");
        // This name has no underscore and so yields no key, while Gem7 is a key that matches no
        // product.
        shop.ItemBuy(new SceneObject("BtBuy"));
        shell.Step();
        Assert.Empty(facade.Calls);
        Assert.DoesNotContain(Dialogs(shell), d => !d.exit);
    }

    [Fact]
    public void The_daily_offers_say_so_while_the_summon_screen_does_not_offer_them()
    {
        shop.ItemBuy(new SceneObject("BtBuy_Event1000 1"));

        // The refusal is a toast and not a dialog, so it needs no step before it can be read.
        Assert.Equal(TD.Ins.NOT_AVAILABLE_MENU_YET, shell.Global.toastPopUp!.label!.Text);
        Assert.Empty(facade.Calls);
    }
}
