/*
 * Drives the monster and stone draw requests of CS_ServerAction against scripted HTTP answers and
 * checks what they leave behind. A test queues its answers in the kit, runs the request routine to
 * its end, and then reads the sent body, the balances and quest counters, and the calls recorded
 * by the fake screens. Answers have to be queued before the run, because the routine takes them as
 * it sends. Bad records, refusals and dead connections get their own tests, since each leaves a
 * different mix of charges, counters and screen calls.
 */
using System.Text.Json.Nodes;
using Game.Net;
using Game.Shell;
using static Game.Tests.Net.Api.MonsterEndpointKit;

namespace Game.Tests.Net.Api;

[Collection(NetCollection.Name)]
public sealed class SummonEndpointTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each theory row starts with
    /// its own kit and an empty request list.
    /// </summary>
    private readonly MonsterEndpointKit k = new();

    public void Dispose() => k.Dispose();

    /// <summary>
    /// Builds the price part of a draw answer: "spt" names the currency, "spc" the amount taken,
    /// and "nmbrs" ends up in NewMonsterEventBuffTime. Only "efi" and "eda" can be set, as the
    /// essence test needs two kinds that are paid and others that stay at zero.
    /// </summary>
    private static JsonObject Cost(string type, int amount, int fire = 0, int dark = 0) => new()
    {
        ["spt"] = type, ["spc"] = amount, ["nmbrs"] = 1_800_000_000, ["efi"] = fire, ["ewa"] = 0, ["ela"] = 0, ["ewi"] = 0, ["eli"] = 0, ["eda"] = dark,
    };

    /// <summary>
    /// Each row holds a starter's method name, the code it must send as "aa", and whether it is a
    /// ten draw. The name is a string because the test looks the method up by reflection; nameof
    /// still makes a rename fail at compile time.
    /// </summary>
    public static TheoryData<string, string, bool> MonsterStarters => new()
    {
        { nameof(CS_ServerAction.monster_spawn_honor_1), "H1", false },
        { nameof(CS_ServerAction.monster_spawn_honor_10), "H10", true },
        { nameof(CS_ServerAction.monster_spawn_premium_1), "P1", false },
        { nameof(CS_ServerAction.monster_spawn_premium_10), "P10", true },
        { nameof(CS_ServerAction.monster_spawn_premium_1_discount), "P1D", false },
        { nameof(CS_ServerAction.monster_spawn_honor_1_ticket), "TH1", false },
        { nameof(CS_ServerAction.monster_spawn_honor_10_ticket), "TH10", true },
        { nameof(CS_ServerAction.monster_spawn_premium_1_ticket), "TP1", false },
        { nameof(CS_ServerAction.monster_spawn_premium_10_ticket), "TP10", true },
        { nameof(CS_ServerAction.monster_spawn_fire_1), "NEW1", false },
        { nameof(CS_ServerAction.monster_spawn_fire_10), "NEW10", true },
    };

    [Theory]
    [MemberData(nameof(MonsterStarters))]
    public void Each_monster_starter_sends_its_code_and_a_ten_draw_collects_without_the_discount_flag(string starter, string code, bool ten)
    {
        // One record is enough for the ten-draw rows too: the discount flag follows from the
        // starter used, not from how many monsters come back.
        k.Answer(Granted(Cost("GEM", 0), k.MonsterJson(70, 1, 2)));
        // Invoke gets null for the arguments, so a starter listed in the table must be public and
        // take no parameters.
        k.RunStarter(() => typeof(CS_ServerAction).GetMethod(starter)!.Invoke(k.Server, null));

        var sent = k.Sent(0);
        Assert.Equal(new[] { "aa", "cc" }, k.OwnKeys(0));
        Assert.Equal(code, sent.GetProperty("aa").GetString());
        Assert.Equal(70, Assert.Single(k.Menu.Rooting.Stacked).pid);
        Assert.Equal(!ten, k.Menu.Rooting.discountMonster); // SPAWN sets the flag, SPAWN_10 does not
        Assert.Equal(2, k.Http.Requests.Count); // the main sync follows
    }

    [Fact]
    public void A_ten_draw_with_one_tampered_record_keeps_nine_and_still_charges_with_one_premium_count()
    {
        k.G.setUserGem(500);
        // Only the record at index 4 is tampered with, which makes 104 the number that must be
        // missing later.
        var records = Enumerable.Range(0, 10).Select(i => (JsonNode)k.MonsterJson(100 + i, 2, 1 + (i % 4), tampered: i == 4)).ToArray();
        k.Answer(Granted(Cost("GEM", 270), records));
        k.Run(k.Server.monster_spawn("P10"));

        Assert.Equal(9, k.MonsterNumbers().Length);
        Assert.DoesNotContain(104L, k.MonsterNumbers());
        Assert.Equal(1, k.Production.Calls.Count(c => c == "BuyButtonsReset"));
        // 500 - 270 = 230: the full price in the answer is taken, although only nine of the ten
        // monsters were kept.
        Assert.Equal(230, k.G.getUserGem());
        // "MS" rises by one for each monster kept, "PM" by one for the whole draw.
        Assert.Equal((9, 1), (k.Quest("MS"), k.Quest("PM")));
        Assert.Equal(1_800_000_000, k.G.NewMonsterEventBuffTime);
    }

    [Fact]
    public void An_honour_draw_counts_no_premium_summon_and_a_result_alone_still_pays_and_showers_its_essences()
    {
        k.G.setUserHonorPoint(300);
        // The answer carries a cost and no monster record, so whatever changes below comes from
        // the cost alone.
        k.Answer(Granted(Cost("HOR", 100, fire: 3, dark: 2)));
        k.Run(k.Server.monster_spawn("H1"));

        Assert.Empty(k.MonsterNumbers());
        Assert.Equal(200, k.G.getUserHonorPoint());
        Assert.Equal(0, k.Quest("PM"));
        Assert.Equal((3, 2, 0), (k.G.getUserEssenceFire, k.G.getUserEssenceDark, k.G.getUserEssenceWater));
        // An essence with amount zero causes no drop call, so only fire (1) and dark (6) appear,
        // each with its amount.
        Assert.Equal(new[] { "DropEssence 1 3", "DropEssence 6 2" }, k.Production.Calls.Where(c => c.StartsWith("Drop", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_refused_draw_closes_the_production_re_arms_the_buttons_and_still_syncs()
    {
        k.Answer(Refused("Not_Enough_Gem"));
        k.Run(k.Server.monster_spawn("P1"));

        // The order matters here: the production must exit before the buy buttons are armed again.
        Assert.Equal(new[] { "Bt_N", "Exit", "BuyButtonsReset" }, k.Production.Calls);
        Assert.Contains(k.Kit.Ui.Calls, c => c.StartsWith("dialog", StringComparison.Ordinal));
        Assert.Equal(2, k.Http.Requests.Count);
    }

    [Fact]
    public void A_record_with_a_missing_number_is_not_applied_and_the_player_is_told()
    {
        var broken = k.MonsterJson(71, 1, 1);
        // The field is removed after the record is built, so "lv" is the one thing wrong with it.
        // Unlike a failed request, this drops one record and lets number 72 through.
        broken.Remove("lv");
        k.Answer(Granted(Cost("GEM", 30), broken, k.MonsterJson(72, 1, 2)));
        // The balance equals the price, so a result of 0 shows the full 30 was charged despite the
        // dropped record.
        k.G.setUserGem(30);
        k.Run(k.Server.monster_spawn("P1"));

        Assert.Equal(new[] { 72L }, k.MonsterNumbers());
        Assert.Equal(0, k.G.getUserGem());
        Assert.Equal(1, k.DataErrors);
    }

    public static TheoryData<string, string, bool> StoneStarters => new()
    {
        { nameof(CS_ServerAction.monster_item_spawn_gold_1), "G1", false },
        { nameof(CS_ServerAction.monster_item_spawn_gold_10), "G10", true },
        { nameof(CS_ServerAction.monster_item_spawn_premium_1), "P1", false },
        { nameof(CS_ServerAction.monster_item_spawn_premium_10), "P10", true },
        { nameof(CS_ServerAction.monster_item_spawn_premium_1_discount), "PDC", false },
        { nameof(CS_ServerAction.monster_item_spawn_gold_1_ticket), "TIG", false },
        { nameof(CS_ServerAction.monster_item_spawn_gold_10_ticket), "TIG10", true },
        { nameof(CS_ServerAction.monster_item_spawn_premium_1_ticket), "TIP", false },
        { nameof(CS_ServerAction.monster_item_spawn_premium_10_ticket), "TIP10", true },
        { nameof(CS_ServerAction.monster_item_spawn_equipment_piece_3), "EP3", false },
        { nameof(CS_ServerAction.monster_item_spawn_equipment_piece_4), "EP4", false },
        { nameof(CS_ServerAction.monster_item_spawn_equipment_piece_5), "EP5", false },
        { nameof(CS_ServerAction.monster_item_spawn_equipment_piece_6), "EP6", false },
    };

    [Theory]
    [MemberData(nameof(StoneStarters))]
    public void Each_stone_starter_sends_its_code_and_a_ten_draw_shows_its_stones_together(string starter, string code, bool ten)
    {
        // Single-draw rows also receive ten stones, so the batching can only depend on the
        // starter.
        var stones = Enumerable.Range(0, 10).Select(i => (JsonNode)k.StoneJson(200 + i)).ToArray();
        k.Answer(Granted(new JsonObject { ["spt"] = "GOL", ["spc"] = 0 }, stones));
        k.RunStarter(() => typeof(CS_ServerAction).GetMethod(starter)!.Invoke(k.Server, null));

        Assert.Equal(code, k.Sent(0).GetProperty("aa").GetString());
        // "lc" is in the body but absent from OwnKeys below, which lists just the fields this
        // request adds itself.
        Assert.True(k.Sent(0).TryGetProperty("lc", out _));
        Assert.Equal(new[] { "aa", "cc" }, k.OwnKeys(0));
        var batches = k.Menu.Rooting.Batches;
        // A ten draw hands over one batch of 10; any other starter hands over ten batches of 1.
        Assert.Equal(ten ? new[] { 10 } : Enumerable.Repeat(1, 10).ToArray(), batches.Select(b => b.Length));
        Assert.Equal(10, k.StoneNumbers().Length);
    }

    [Fact]
    public void A_ten_stone_draw_with_a_rejected_record_still_shows_and_counts_the_nine_and_takes_the_price()
    {
        k.G.setUserGem(400);
        var stones = Enumerable.Range(0, 10).Select(i => (JsonNode)k.StoneJson(300 + i, tampered: i == 7)).ToArray();
        k.Answer(Granted(new JsonObject { ["spt"] = "GEM", ["spc"] = 360 }, stones));
        k.Run(k.Server.monster_item_spawn("P10"));

        var batch = Assert.Single(k.Menu.Rooting.Batches);
        // The expected numbers are 300 to 309 without 307, still in the order of the answer.
        Assert.Equal(Enumerable.Range(0, 10).Where(i => i != 7).Select(i => 300L + i), batch.Select(s => s.itemNo));
        Assert.Equal(9, k.Quest("MI"));
        Assert.Equal(1, k.Production.Calls.Count(c => c == "BuyButtonsReset"));
        // 400 - 360 = 40, the full price again.
        Assert.Equal(40, k.G.getUserGem());
    }

    [Fact]
    public void A_stone_draw_that_never_got_through_shows_ten_retries_and_closes_the_production()
    {
        // One failing answer is queued for each attempt, so the number here must match the retry
        // limit of 10 asserted below.
        for (var i = 0; i < 10; i++)
        {
            k.Http.Answers.Enqueue(_ => throw new HttpRequestException("refused"));
        }

        k.Run(k.Server.monster_item_spawn("TIP10"));

        Assert.Equal(Enumerable.Range(1, 10).Select(n => FakeServerUi.Retry(n, 10)), k.Kit.Ui.Retries);
        // There is no BuyButtonsReset here, unlike after a refusal by the server.
        Assert.Equal(new[] { "Bt_N", "Exit" }, k.Production.Calls);
        Assert.Equal(0, k.G.iAddMonsterItemToStorageCnt);
        Assert.Empty(k.StoneNumbers());
    }
}
