/*
 * Checks that the draw tables and the shop methods of DKServerConnect each start the right
 * request, by looking at what was posted and not at what came back. The facade is added to the
 * kit's server object, so its shop methods start their requests on the same server component that
 * the kit records. Each test queues a refusal, starts one routine through k.RunStarter and
 * compares the first request sent with its row. A separate test compares the list of draws with
 * the tables themselves, so the two cannot drift apart unnoticed.
 */
using Game.Data;
using Game.Net;
using Game.Tests.Net.Api;
using BUY_TYPE = Game.Shop.SC_BuyEffect.BUY_TYPE;
using static Game.Tests.Net.Api.MonsterEndpointKit;

namespace Game.Tests.Net.Facade;

/// <summary>
/// Every row of the draw tables and every shop good reaches its own request: the action posted
/// and the code or amount it carries, so a row that starts a neighbour's routine shows here.
/// </summary>
[Collection(NetCollection.Name)]
public sealed class RoutineRowTests : IDisposable
{
    private readonly MonsterEndpointKit k = new();
    private readonly DKServerConnect facade;

    public RoutineRowTests()
    {
        // The facade needs the server component beside it on the same object; on an object of its
        // own it would send nothing.
        facade = k.Server.GameObject.AddComponent<DKServerConnect>();
        k.G.serverConnector = facade;
        // A million gems and a million honour keep the price checks from stopping a purchase
        // before its request goes out.
        k.G.setUserGem(1_000_000);
        k.G.setUserHonorPoint(1_000_000);
        // The guild diamond requests send this name as their member "n", which is why their rows
        // expect n=Keeper.
        k.G.setUserNickname("Keeper");
    }

    public void Dispose()
    {
        // The gold type is static and is set by the shop test, so it is cleared for whichever test
        // comes next.
        Game.Shop.SC_MenuShop.goldType = 0;
        k.Dispose();
    }

    /// <summary>Every draw the two summon tables hold, with the action and draw code it sends; nothing else has a row.</summary>
    public static TheoryData<BUY_TYPE, string, string?> Draws => new()
    {
        { BUY_TYPE.EGG_PREMIUM_10, "monster_spawn", "P10" },
        { BUY_TYPE.EGG_PREMIUM, "monster_spawn", "P1" },
        { BUY_TYPE.EGG_PREMIUM_DISCOUNT, "monster_spawn", "P1D" },
        { BUY_TYPE.EGG_PREMIUM_TICKET, "monster_spawn", "TP1" },
        { BUY_TYPE.EGG_HONOR, "monster_spawn", "H1" },
        { BUY_TYPE.EGG_BASIC_TICKET, "monster_spawn", "TH1" },
        { BUY_TYPE.EGG_PREMIUM_60, "monster_spawn", "NEW1" },
        { BUY_TYPE.EGG_PREMIUM_600, "monster_spawn", "NEW10" },
        { BUY_TYPE.EGG_PREMIUM_TICKET_10, "monster_spawn", "TP10" },
        { BUY_TYPE.EGG_BASIC_TICKET_10, "monster_spawn", "TH10" },
        { BUY_TYPE.EST_PREMIUM_10, "monster_item_spawn", "P10" },
        { BUY_TYPE.EST_PREMIUM, "monster_item_spawn", "P1" },
        { BUY_TYPE.EST_PREMIUM_TICKET, "monster_item_spawn", "TIP" },
        { BUY_TYPE.EST_GOLD, "monster_item_spawn", "G1" },
        { BUY_TYPE.EST_BASIC_TICKET, "monster_item_spawn", "TIG" },
        { BUY_TYPE.EST_PREMIUM_DISCOUNT, "monster_item_spawn", "PDC" },
        { BUY_TYPE.EST_PIECE_3, "monster_item_spawn", "EP3" },
        { BUY_TYPE.EST_PIECE_4, "monster_item_spawn", "EP4" },
        { BUY_TYPE.EST_PIECE_5, "monster_item_spawn", "EP5" },
        { BUY_TYPE.EST_PIECE_6, "monster_item_spawn", "EP6" },
        { BUY_TYPE.QUEST_EVENT, "event_duration_collection_box_open", null },
        { BUY_TYPE.EST_PREMIUM_TICKET_10, "monster_item_spawn", "TIP10" },
        { BUY_TYPE.EST_BASIC_TICKET_10, "monster_item_spawn", "TIG10" },
    };

    [Theory]
    [MemberData(nameof(Draws))]
    public void Each_draw_row_starts_the_request_of_its_own_draw(BUY_TYPE type, string action, string? code)
    {
        // The egg table is asked first and the stone table only when it has no row, so a type held
        // by both would be tested through its egg row alone.
        var row = SummonRows.Egg(type) ?? SummonRows.Stone(type);
        Assert.NotNull(row);
        // A refusal is enough, because only the outgoing request is examined and no reward has to
        // be built for each kind of draw.
        k.Answer(Refused("Something_Wrong"));
        // The row's routine is started inside the lambda, so the kit is in charge when the request
        // begins.
        k.RunStarter(() => row!.Routine(k.Server));

        var sent = k.Sent(0);
        Assert.Equal(action, sent.GetProperty("action").GetString());
        // QUEST_EVENT has a null code, so for that row the member "aa" is not read and only the
        // action is checked.
        Assert.Equal(code, code == null ? null : sent.GetProperty("aa").GetString());
    }

    /// <summary>
    /// Walks through the whole BUY_TYPE enum, so a row added to either table without an entry in
    /// Draws fails here, as does an entry whose row has gone.
    /// </summary>
    [Fact]
    public void Only_the_listed_draws_have_rows()
    {
        var listed = Draws.Select(d => (BUY_TYPE)d[0]).ToHashSet();
        var withRows = Enum.GetValues<BUY_TYPE>().Where(t => SummonRows.Egg(t) != null || SummonRows.Stone(t) != null);
        // Both sides are sorted first, since a set has no order to rely on and only the contents
        // should count.
        Assert.Equal(listed.Order(), withRows.Order());
    }

    /// <summary>Every shop good bought for gems or honour and the limited packages, with the action and the members after "sum" it sends.</summary>
    public static TheoryData<Action<DKServerConnect>, string, string[]> Goods => new()
    {
        { f => f.Shop_ActivePoint30(true), "shop_gem_buy_action_point", new[] { "type=30" } },
        { f => f.Shop_ActivePoint90(true), "shop_gem_buy_action_point", new[] { "type=90" } },
        { f => f.Shop_ActivePoint270(true), "shop_gem_buy_action_point", new[] { "type=270" } },
        { f => f.Shop_Gold(true), "shop_gem_buy_gold", new[] { "type=50000" } },
        { f => f.Shop_Diamond1(true), "guild_shop_gem_buy_diamond", new[] { "gn=-1", "t=1", "n=Keeper" } },
        { f => f.Shop_Diamond10(true), "guild_shop_gem_buy_diamond", new[] { "gn=-1", "t=2", "n=Keeper" } },
        { f => f.Shop_Diamond100(true), "guild_shop_gem_buy_diamond", new[] { "gn=-1", "t=3", "n=Keeper" } },
        { f => f.Shop_Buff_Exp_OneDay(true), "shop_gem_buy_buff", new[] { "t=1", "d=1" } },
        { f => f.Shop_Buff_Exp_ThreeeDay(true), "shop_gem_buy_buff", new[] { "t=1", "d=3" } },
        { f => f.Shop_Buff_Gold_OneDay(true), "shop_gem_buy_buff", new[] { "t=2", "d=1" } },
        { f => f.Shop_Buff_Gold_ThreeeDay(true), "shop_gem_buy_buff", new[] { "t=2", "d=3" } },
        { f => f.Shop_Buff_Monster_OneDay(true), "shop_gem_buy_buff", new[] { "t=3", "d=1" } },
        { f => f.Shop_Buff_Monster_ThreeeDay(true), "shop_gem_buy_buff", new[] { "t=3", "d=3" } },
        { f => f.Shop_Buff_GameSpeed_OneDay(true), "shop_gem_buy_buff", new[] { "t=4", "d=1" } },
        { f => f.Shop_Buff_GameSpeed_ThreeeDay(true), "shop_gem_buy_buff", new[] { "t=4", "d=3" } },
        { f => f.Shop_MonsterInven(true), "shop_gem_buy_storage_monster", new[] { "type=1" } },
        { f => f.Shop_EnhanceInven(true), "shop_gem_buy_storage_monster_item", new[] { "type=1" } },
        { f => f.Shop_Honor_Buy_Item_Grade_4_Percent_20(true), "shop_honor_buy_monster_item_grade_4_percent_20", new[] { "fmn=0" } },
        { f => f.Shop_Honor_Buy_Upgrade_Stone_10(true), "shop_honor_buy_upgrade_stone", new[] { "t=10" } },
        { f => f.Shop_Honor_Buy_Sage_Stone_30(true), "shop_honor_buy_sage_stone", new[] { "t=30" } },
        { f => f.Shop_Honor_Buy_Monster_Grade_5(true), "shop_honor_buy_monster_grade_5", new[] { "fmn=0" } },
        { f => f.Shop_Honor_Buy_Gold_30000(true), "shop_honor_buy_gold", new[] { "t=30000" } },
        { f => f.Shop_Honor_Buy_Action_Point_35(true), "shop_honor_buy_action_point", new[] { "t=35" } },
        { f => f.Shop_LimitedPackage(1, true), "event_package_buy", new[] { "t=1" } },
        { f => f.Shop_LimitedPackage(4, true), "event_package_buy", new[] { "t=4" } },
    };

    /// <summary>
    /// A good passes only when its action and its own members both match, which tells apart goods
    /// that share an action: the 30, 90 and 270 action points differ in "type" alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(Goods))]
    public void Each_shop_good_starts_the_request_of_its_own_good(Action<DKServerConnect> buy, string action, string[] members)
    {
        // The gold pack number and its product code come from the shop screen, together.
        facade.goldBuyType = 4;
        // The pack number counts from 1 and the array from 0, so pack 4 goes with index 3. The
        // Shop_Gold row expects this code as type=50000.
        Game.Shop.SC_MenuShop.goldType = Game.Shop.SC_MenuShop.GoldTypes[3];
        // The two storage goods are refused when six more slots would pass the limit, so both
        // sizes are set to a value that leaves room to grow.
        k.G.invenMonsterSize = k.G.invenItemSize = 30;
        k.Answer(Refused("Something_Wrong"));
        // The argument true in the rows is the player's consent; with false a purchase would send
        // nothing to compare.
        k.RunStarter(() => buy(facade));

        var sent = k.Sent(0);
        Assert.Equal(action, sent.GetProperty("action").GetString());
        // Names and values are joined in sending order, so 1 day of the experience buff must read
        // t=1, then d=1. GetString accepts only JSON strings (or null), so an amount posted as a
        // bare number would fail here too.
        Assert.Equal(members, k.OwnKeys(0).Select(n => n + "=" + sent.GetProperty(n).GetString()));
    }
}
