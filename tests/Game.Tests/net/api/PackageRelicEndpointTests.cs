/*
 * Checks the four-slot event package table and the package and relic purchases. The table tests
 * call initEventPackageItems directly with JSON from Table, while the purchases run as requests
 * against scripted answers. The constructor sets 500 gems, 1000 relic coins and a maximum of 40
 * action points, and the expected balances are worked out from these. Config.actionPointRestore is
 * static and relic answers change it, so it is saved on construction and put back in Dispose.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Game.Data;
using Game.Net;
using static Game.Tests.Net.Api.MonsterEndpointKit;

namespace Game.Tests.Net.Api;

[Collection(NetCollection.Name)]
public sealed class PackageRelicEndpointTests : IDisposable
{
    private readonly MonsterEndpointKit k = new();
    /// <summary>
    /// A field initialiser runs before the constructor body, so this holds the value from before
    /// the test; one test also uses it as its expected value.
    /// </summary>
    private readonly long restore = Config.actionPointRestore;

    public PackageRelicEndpointTests()
    {
        k.G.setUserGem(500);
        k.G.setRelicCoin = 1000;
        k.G.setUserMaxActionPoint(40);
    }

    public void Dispose()
    {
        Config.actionPointRestore = restore;
        k.Dispose();
    }

    /// <summary>
    /// Four slots are written however few are passed, since the reader wants every field; the
    /// missing ones get order 0 and end 0. The rest follows from the slot number: slot 3 has code
    /// P3, price 30 and reward GOL:3.
    /// </summary>
    private static JsonElement Table(params (int Order, long End)[] slots)
    {
        var json = new JsonObject();
        for (var n = 1; n <= 4; n++)
        {
            var (order, end) = n <= slots.Length ? slots[n - 1] : (0, 0L);
            json["packageCodeName" + n] = "P" + n;
            json["packageOrder" + n] = order;
            json["packageNeedGem" + n] = 10 * n;
            json["packageReward" + n] = "GOL:" + n;
            json["packageEnd" + n] = end;
        }

        return JsonDocument.Parse(json.ToJsonString()).RootElement.Clone();
    }

    [Fact]
    public void Filling_the_table_marks_a_bought_order_ended_keeps_an_end_of_0_and_stores_every_offered_order()
    {
        k.G.userEventPackageOrder = new[] { 7, 0, 0, 0 };
        k.G.eventPackageEndSec = new long[] { 0, 555, 0, 0 };
        // Slot 1 offers order 7, which the player already holds, so its end becomes -1 despite the
        // 9000. Slot 2 has an end of 0 and keeps its earlier 555, and slot 3 takes 9100.
        CS_ServerAction.initEventPackageItems(Table((7, 9000), (8, 0), (9, 9100), (0, 0)));

        // An empty slot offers order 0, which a player who never bought there holds: it is not on sale either.
        Assert.Equal(new long[] { -1, 555, 9100, -1 }, k.G.eventPackageEndSec);
        Assert.Equal(new[] { 7, 8, 9, 0 }, k.G.eventPackgeOrder);
        Assert.Equal(new[] { "P1", "P2", "P3", "P4" }, k.G.eventPackageCodeName);
        Assert.Equal(new[] { 10, 20, 30, 40 }, k.G.eventPackageNeedGem);
        Assert.Equal("GOL:3", k.G.eventPackageRewards[2]);
        // The orders are also written to the device settings, including the bought 7 and the empty
        // 0. No slot offers -5, so that fallback would reveal a key that was not written.
        Assert.Equal(new[] { 7, 8, 9, 0 }, Enumerable.Range(1, 4).Select(n => DeviceSettings.GetInt(DeviceSettings.EventPackageKey(n), -5)));
    }

    /// <summary>
    /// One case has a field of the wrong type and the other has a field missing; both must reject
    /// the whole table.
    /// </summary>
    [Theory]
    [InlineData("packageOrder3", "x")]
    [InlineData("packageEnd1", null)]
    public void A_package_field_that_does_not_read_leaves_the_table_as_it_was(string key, string? value)
    {
        CS_ServerAction.initEventPackageItems(Table((3, 100), (4, 200)));
        // The second table is good apart from one field. When that field is packageOrder3, the
        // readable slots 1 and 2 must not be applied either, so 3 and 4 stay in place.
        var table = JsonNode.Parse(Table((5, 300), (6, 400)).GetRawText())!.AsObject();
        if (value is null)
        {
            table.Remove(key);
        }
        else
        {
            table[key] = value;
        }

        CS_ServerAction.initEventPackageItems(JsonDocument.Parse(table.ToJsonString()).RootElement.Clone());

        Assert.Equal(new[] { 3, 4, 0, 0 }, k.G.eventPackgeOrder);
        Assert.Equal(new long[] { 100, 200, -1, -1 }, k.G.eventPackageEndSec);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(0, false)]
    public void A_package_purchase_marks_only_a_slot_1_to_4_bought_and_grants_its_contents(int slot, bool marked)
    {
        k.G.eventPackageEndSec = new long[] { 50, 50, 50, 50 };
        // The cost comes from spengGem: 500 - 80 leaves 420 gems. The 3000 gold is granted in
        // every case, even for slots 0 and 5, which mark nothing.
        k.Answer(Granted(new JsonObject { ["orderId"] = 12, ["spengGem"] = 80 }, new JsonArray(), new JsonArray(), new JsonObject { ["g"] = 3000 }));
        k.Run(k.Server.event_package_buy(slot));

        Assert.Equal(new[] { "t" }, k.OwnKeys(0));
        Assert.Equal((420, 3000), (k.G.getUserGem(), k.G.getUserGold()));
        // The expected arrays start as the untouched state and a valid slot changes one place in
        // each: slot 2 gives ends 50, -1, 50, 50 and orders 0, 12, 0, 0.
        var ends = Enumerable.Repeat(50L, 4).ToArray();
        var orders = new int[4];
        if (marked)
        {
            (ends[slot - 1], orders[slot - 1]) = (-1, 12);
        }

        Assert.Equal(ends, k.G.eventPackageEndSec);
        Assert.Equal(orders, k.G.userEventPackageOrder);
    }

    [Fact]
    public void The_relic_purchase_sends_sum_after_its_keys_and_pays_the_price_of_the_level_sent()
    {
        k.Answer(Granted(new JsonObject { ["rt"] = 3, ["rg"] = 9, ["map"] = 45, ["apc"] = 200 }));
        k.Run(k.Server.relic_buy(3, 4));

        // The full list of names is compared because the position of sum is the point: here it
        // follows the request's own keys.
        var names = k.Sent(0).EnumerateObject().Select(p => p.Name).ToArray();
        Assert.Equal(new[] { "version", "userNo", "loginKey", "action", "relicType", "relicGrade", "sum", "chk" }, names);
        // The price is looked up by the level sent, 4, although the answer grants level 9.
        Assert.Equal(1000 - Config.relic_buy_cost[4], k.G.getRelicCoin);
        // Relic type 3 is stored under index 2, with the level from the answer.
        Assert.Equal(new[] { (2, 9) }, k.G.myRelic_List.Where(r => r.relicIndex == 2).Select(r => (r.relicIndex, r.relicLevel)));
        Assert.Equal((45, 200), (k.G.getUserMaxActionPoint(), Config.actionPointRestore));
    }

    [Fact]
    public void A_relic_answers_period_outlives_a_later_settings_change()
    {
        using var settings = new Game.Tests.Data.SettingsSnapshot();
        ClientSettingReader.Targets = k.G;
        k.G.RESTORE_TIME_ACTION_POINT = 120;
        k.Answer(Granted(new JsonObject { ["rt"] = 4, ["rg"] = 6, ["map"] = 45, ["apc"] = 117 }));
        k.Run(k.Server.relic_buy(4, 5));

        ClientSettingReader.Apply(Game.Tests.Data.SampleSettings.With(("actionPointRestorePerSecond", 120)));

        // The answer's 117 survives the settings being applied again with 120, and the difference
        // is kept as the relic's reduction: 120 - 117 = 3.
        Assert.Equal((117L, 3), (Config.actionPointRestore, Config.actionPointRestoreRelicReduce));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void Relic_answers_with_map_or_apc_of_0_or_1_leave_them_and_a_missing_relic_list_still_takes_the_coins(int map, int apc)
    {
        k.Answer(Granted(new JsonObject { ["rt"] = 1, ["rg"] = 1, ["map"] = map, ["apc"] = apc }));
        k.Run(k.Server.relic_buy(1, 0));

        // Neither 0 nor 1 counts as a real value for either field, so the maximum stays at the
        // constructor's 40 and the period at the one saved before the test.
        Assert.Equal((40, restore), (k.G.getUserMaxActionPoint(), Config.actionPointRestore));
        Assert.Equal(1000 - Config.relic_buy_cost[0], k.G.getRelicCoin);
    }
}
