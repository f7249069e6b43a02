/*
 * Checks what the shop methods of DKServerConnect verify before they send anything: gems, honour,
 * room in the storages, a chosen gold pack and a store to buy from. No player is logged in here,
 * so a purchase that passes its checks stops at the log-in dialog, and AssertRequestStarted takes
 * that dialog as proof. Dialogs pile up in one queue, so a test must clear it before it looks for
 * the next single dialog. Prices and limits are static configuration, which the constructor
 * changes and Dispose puts back.
 */
using Game.Data;
using Game.Net;
using Game.Platform;
using Game.Shell;
using static Game.Tests.Net.Facade.FacadeWorld;

namespace Game.Tests.Net.Facade;

[Collection(NetCollection.Name)]
public sealed class ShopCheckTests : IDisposable
{
    private readonly FacadeWorld w = new();
    /// <summary>
    /// Taken when the instance is built, before a test can change the limit, so that Dispose can
    /// restore it.
    /// </summary>
    private readonly int monsterMax = Config.monsterStorageMax;

    public ShopCheckTests()
    {
        // The guild diamonds have no price in the built-in data; give them one so a shortage can show.
        Config.guild_shop_gem_buy_diamond[0] = 3;
        Config.guild_shop_gem_buy_diamond[1] = 30;
        Config.guild_shop_gem_buy_diamond[2] = 300;
    }

    public void Dispose()
    {
        // Sets the guild diamond prices back to 0, undoing the three values from the constructor.
        Array.Clear(Config.guild_shop_gem_buy_diamond);
        Config.monsterStorageMax = monsterMax;
        // The link is static, so a recording store left here would go on taking purchases made by
        // later tests.
        CS_OS_Support.StorePurchaseLink = null;
        w.Dispose();
    }

    /// <summary>
    /// The diamond prices are written out as 3, 30 and 300 because xUnit builds these rows before
    /// the constructor fills the price table. Shop_Gold uses index 3 since the test chooses pack 4.
    /// </summary>
    public static TheoryData<string, int> GemGoods => new()
    {
        { nameof(DKServerConnect.Shop_ActivePoint30), Config.buyActionPointNeedGem[0] },
        { nameof(DKServerConnect.Shop_ActivePoint90), Config.buyActionPointNeedGem[1] },
        { nameof(DKServerConnect.Shop_ActivePoint270), Config.buyActionPointNeedGem[2] },
        { nameof(DKServerConnect.Shop_Gold), Config.buyGoldNeedGem[3] },
        { nameof(DKServerConnect.Shop_Diamond1), 3 },
        { nameof(DKServerConnect.Shop_Diamond10), 30 },
        { nameof(DKServerConnect.Shop_Diamond100), 300 },
        { nameof(DKServerConnect.Shop_Buff_Exp_OneDay), Config.buff_exp_up_1_day_gem },
        { nameof(DKServerConnect.Shop_Buff_Exp_ThreeeDay), Config.buff_exp_up_3_day_gem },
        { nameof(DKServerConnect.Shop_Buff_Gold_OneDay), Config.buff_gold_up_1_day_gem },
        { nameof(DKServerConnect.Shop_Buff_Gold_ThreeeDay), Config.buff_gold_up_3_day_gem },
        { nameof(DKServerConnect.Shop_Buff_Monster_OneDay), Config.buff_monster_get_up_1_day_gem },
        { nameof(DKServerConnect.Shop_Buff_Monster_ThreeeDay), Config.buff_monster_get_up_3_day_gem },
        { nameof(DKServerConnect.Shop_Buff_GameSpeed_OneDay), Config.buff_game_speed_up_1_day_gem },
        { nameof(DKServerConnect.Shop_Buff_GameSpeed_ThreeeDay), Config.buff_game_speed_up_3_day_gem },
    };

    /// <summary>
    /// The last number selects the dialog expected when both storages are full; a good marked 0
    /// must go through all the same.
    /// </summary>
    public static TheoryData<string, int, int> HonorGoods => new()
    {
        // operation, price, storage it fills (0 none, 1 stones, 2 monsters)
        { nameof(DKServerConnect.Shop_Honor_Buy_Item_Grade_4_Percent_20), Config.shop_honor_price_grade_4_item, 1 },
        { nameof(DKServerConnect.Shop_Honor_Buy_Upgrade_Stone_10), Config.shop_honor_price_upgrade_stone_10, 0 },
        { nameof(DKServerConnect.Shop_Honor_Buy_Sage_Stone_30), Config.shop_honor_price_sage_stone_30, 0 },
        { nameof(DKServerConnect.Shop_Honor_Buy_Monster_Grade_5), Config.shop_honor_price_grade_5_monster, 2 },
        { nameof(DKServerConnect.Shop_Honor_Buy_Gold_30000), Config.shop_honor_price_gold_30000, 0 },
        { nameof(DKServerConnect.Shop_Honor_Buy_Action_Point_35), Config.shop_honor_price_action_point_35, 0 },
    };

    /// <summary>
    /// The method is found by name with a single bool parameter. The rows use nameof, so renaming a
    /// method cannot leave a stale text behind. The flag is the player's answer, and false means
    /// the purchase was declined.
    /// </summary>
    private void Buy(string operation, bool check) =>
        typeof(DKServerConnect).GetMethod(operation, new[] { typeof(bool) })!.Invoke(w.Facade, new object[] { check });

    /// <summary>
    /// The checks passed and the purchase's request was started: this world has no logged-in player,
    /// so the request stops at its lock with the log-in dialog and nothing else is shown.
    /// </summary>
    private void AssertRequestStarted()
    {
        var dialog = Assert.Single(w.Dialogs);
        Assert.Equal(w.Td.MESSAGE_LOGIN_NEED_LOGIN, dialog.text);
        Assert.NotEqual(w.Td.NOT_AVAILABLE_MENU_YET, w.Toast);
        // Emptied here so that the caller can buy again and find just one new dialog.
        w.G.popupQueue.Clear();
    }

    /// <summary>
    /// The number passed in is the one the text must show: the full price for ordinary goods, but
    /// only the missing part for storage.
    /// </summary>
    private void AssertNeedGem(int named)
    {
        var dialog = Assert.Single(w.Dialogs);
        Assert.Equal((w.Td.GEM_NOT_ENOUGH, w.Td.GEM_NOT_ENOUGH + " (" + w.Td.M_NEED_GEM + " : " + N(named) + ")" + w.Td.NEEDGEM_SELLING), (dialog.tag, dialog.text));
    }

    /// <summary>
    /// Exactly the price is enough. One gem less names the whole price again: with 29 gems for the
    /// ten diamonds the dialog says 30, not 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(GemGoods))]
    public void Gem_goods_pass_with_exactly_the_price_and_otherwise_name_the_full_price(string operation, int price)
    {
        w.Facade.goldBuyType = 4;
        Game.Shop.SC_MenuShop.goldType = 50000;
        w.G.setUserGem(price);
        // A declined purchase must stay silent even though the gems would cover it.
        Buy(operation, false);
        Assert.Empty(w.Dialogs);
        Assert.Null(w.Toast);

        Buy(operation, true);
        AssertRequestStarted();

        w.G.setUserGem(price - 1);
        Buy(operation, true);
        AssertNeedGem(price);
    }

    /// <summary>
    /// The step is the slot count divided by 6 and rounded down: 20 and 23 give 3, and 24 gives 4.
    /// </summary>
    [Theory]
    [InlineData(20, 3)]
    [InlineData(23, 3)]
    [InlineData(24, 4)]
    public void Storage_rises_one_price_step_for_every_six_slots(int slots, int steps)
    {
        Assert.Equal(Config.monsterStorageNeedGemBase + steps * Config.monsterStorageNeedGemAdd, DKServerConnect.MonsterStoragePrice(slots));
        Assert.Equal(Config.monsterItemStorageNeedGemBase + steps * Config.monsterItemStorageNeedGemAdd, DKServerConnect.StoneStoragePrice(slots));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Storage_checks_the_gems_naming_the_missing_amount_before_the_limit(bool stones)
    {
        var g = w.G;
        // Six more slots would end one above the limit, so both the gems and the limit stand in
        // the way at first.
        var size = (stones ? Config.itemStorageMax : Config.monsterStorageMax) - 5; // cannot grow by 6
        g.invenMonsterSize = size;
        g.invenItemSize = size;
        var price = stones ? DKServerConnect.StoneStoragePrice(size) : DKServerConnect.MonsterStoragePrice(size);
        Action buy = stones ? () => w.Facade.Shop_EnhanceInven(true) : () => w.Facade.Shop_MonsterInven(true);

        // Two gems short, the dialog must name 2 and say nothing of the limit, which shows that
        // the gems are checked first.
        g.setUserGem(price - 2);
        buy();
        AssertNeedGem(2);

        g.popupQueue.Clear();
        g.setUserGem(price);
        buy();
        var dialog = Assert.Single(w.Dialogs);
        Assert.Equal(w.Td.TITLE_SHOP, dialog.tag);
        var max = stones ? Config.itemStorageMax : Config.monsterStorageMax;
        Assert.Equal((stones ? w.Td.MESSAGE_OVER_MAX_STORAGE_ITEM_1 : w.Td.MESSAGE_OVER_MAX_STORAGE_1) + N(max), dialog.text);

        g.popupQueue.Clear();
        // Growing by 6 now ends exactly at the limit, which is still allowed.
        g.invenMonsterSize = size - 1; // exactly 6 below the limit
        g.invenItemSize = size - 1;
        // The smaller size can have another price, so the gems are set well above it to leave the
        // limit as the only question.
        g.setUserGem(1000);
        buy();
        AssertRequestStarted();
    }

    [Theory]
    [MemberData(nameof(HonorGoods))]
    public void Honour_goods_check_honour_first_then_the_storage_they_fill(string operation, int price, int storage)
    {
        var g = w.G;
        var td = w.Td;
        // A storage is full when its count equals its size, here 40 of 40.
        g.invenMonsterSize = g.monsterCount = 40; // both storages full
        g.invenItemSize = g.itemCount = 40;
        // One honour short with full storages: the honour dialog must come alone, before storage
        // is looked at.
        g.setUserHonorPoint(price - 1);
        Buy(operation, true);
        var dialog = Assert.Single(w.Dialogs);
        Assert.Equal((td.TITLE_HONOR_SHOP, td.M_NEED_MORE_HONOR), (dialog.tag, dialog.text));

        g.popupQueue.Clear();
        g.setUserHonorPoint(price);
        Buy(operation, true);
        // These goods fill no storage, so they go through although both are full.
        if (storage == 0)
        {
            AssertRequestStarted();
            return;
        }

        dialog = Assert.Single(w.Dialogs);
        Assert.Equal(storage == 1
            ? (td.T_MONSTER_ITEM_SPAWN, td.M_MONSTER_ITEM_NEED_MORE_INVENTORY + "\n" + td.INVENTORY_ADD_STORAGE)
            : (td.T_MONSTER_SPAWN, td.M_MONSTER_NEED_MORE_INVENTORY + "\n" + td.INVENTORY_ADD_STORAGE), (dialog.tag, dialog.text));
        Assert.Equal(PopupButtonOption.OKAY_CANCEL, dialog.buttonOption);

        g.popupQueue.Clear();
        // One free slot, 39 of 40, is enough for the purchase to start.
        g.monsterCount = g.itemCount = 39;
        Buy(operation, true);
        AssertRequestStarted();
    }

    /// <summary>
    /// With plenty of gems the missing pack is the only obstacle. A started request would leave the
    /// log-in dialog, so an empty queue shows that none was started.
    /// </summary>
    [Fact]
    public void The_gold_pack_without_a_chosen_pack_sends_nothing()
    {
        w.G.setUserGem(100000);
        w.Facade.goldBuyType = 0;
        w.Facade.Shop_Gold(true);
        Assert.Empty(w.Dialogs);
        Assert.Null(w.Toast);
    }

    private sealed class RecordingStore : IStorePurchase
    {
        public List<(string, long)> Bought { get; } = new();

        public void Init()
        {
        }

        /// <summary>
        /// Keeps purchases in the order they were made, with the friend number, which is 0 when the
        /// product is not a gift.
        /// </summary>
        public void Purchase(string product, long friendNo) => Bought.Add((product, friendNo));
    }

    [Fact]
    public void Store_products_pick_the_doubled_pack_while_offered_and_without_a_store_nothing_is_credited()
    {
        var gems = w.G.GetCash;
        w.Facade.Shop_Gem_3(true);
        Assert.Equal(PlatformNotice.STORE_NOT_AVAILABLE, w.Toast);
        Assert.Equal(gems, w.G.GetCash);

        var store = new RecordingStore();
        CS_OS_Support.StorePurchaseLink = store;
        // The flags count from 0 and the packs from 1, so index 2 doubles pack 3 while pack 4
        // keeps its normal product.
        w.G.gemDouble[2] = true;
        w.Facade.Shop_Gem_3(true);
        w.Facade.Shop_Gem_4(true);
        w.Facade.Shop_Gem_Gift_6(true);
        // The declined card must be missing from the list below, so five calls leave four
        // purchases.
        w.Facade.Shop_Blackcard(false);
        w.Facade.Shop_PlatinumCard(true);
        Assert.Equal(new[] { ("Gem_Double_90", 0L), ("Gem_270", 0L), ("Gift_Gem_900", (long)w.G.getShop_Gem_Gift_Friend_No()), ("Platinum_Card", 0L) }, store.Bought);
    }
}
