/*
 * Runs the gem and honour shop requests against scripted answers, from the keys each one sends to
 * the balances, grants and popups that follow. Three tables drive the shared tests: Requests for
 * what is sent, Purchases for what a granted answer does, and Malformed for answers that must
 * change nothing. The remaining tests cover the single refill, buffs, nickname lengths, summons
 * sent as mail and the waiting room's way in. The constructor sets 500 gems, 900 honour points and
 * the nickname Keeper, and the expected results are counted from those.
 */
using System.Collections;
using System.Text.Json.Nodes;
using Game.Net;
using Game.Net.Api;
using Game.Shell;
using Game.Data;
using Game.Text;
using static Game.Tests.Net.Api.MonsterEndpointKit;

namespace Game.Tests.Net.Api;

[Collection(NetCollection.Name)]
public sealed class ShopEndpointTests : IDisposable
{
    private readonly MonsterEndpointKit k = new();

    public ShopEndpointTests()
    {
        k.G.setUserGem(500);
        k.G.setUserHonorPoint(900);
        k.G.setUserNickname("Keeper");
    }

    public void Dispose() => k.Dispose();

    private static TD Td => TD.Ins;

    /// <summary>
    /// A row holds the action name, the call that starts it, the request's own keys with their
    /// values in order, and whether the language code is sent. That last flag is true for the
    /// honour rows and false for the gem rows. The nickname row expects the old name too, which is
    /// the Keeper set in the constructor.
    /// </summary>
    public static TheoryData<string, Func<CS_ServerAction, IEnumerator>, string[], bool> Requests => new()
    {
        { "shop_gem_buy_action_point", s => s.shop_gem_buy_action_point(90), new[] { "type=90" }, false },
        { "shop_gem_buy_action_point_one", s => s.shop_gem_buy_action_point_one(), Array.Empty<string>(), false },
        { "shop_gem_buy_gold", s => s.shop_gem_buy_gold(5000), new[] { "type=5000" }, false },
        { "shop_gem_buy_league_point", s => s.shop_gem_buy_league_point(40), new[] { "type=40" }, false },
        { "shop_gem_buy_nickname_change", s => s.shop_gem_buy_nickname_change("Newer"), new[] { "n=Keeper", "nn=Newer" }, false },
        { "shop_gem_buy_buff", s => s.shop_gem_buy_buff(2, 3), new[] { "t=2", "d=3" }, false },
        { "shop_gem_buy_storage_monster", s => s.shop_gem_buy_storage_monster(1), new[] { "type=1" }, false },
        { "shop_gem_buy_storage_monster_item", s => s.shop_gem_buy_storage_monster_item(1), new[] { "type=1" }, false },
        { "shop_honor_buy_action_point", s => s.shop_honor_buy_action_point(35), new[] { "t=35" }, true },
        { "shop_honor_buy_gold", s => s.shop_honor_buy_gold(30000), new[] { "t=30000" }, true },
        { "shop_honor_buy_sage_stone", s => s.shop_honor_buy_sage_stone(30), new[] { "t=30" }, true },
        { "shop_honor_buy_upgrade_stone", s => s.shop_honor_buy_upgrade_stone(10), new[] { "t=10" }, true },
        { "shop_honor_buy_monster_grade_5", s => s.shop_honor_buy_monster_grade_5(), new[] { "fmn=0" }, true },
        { "shop_honor_buy_monster_item_grade_4_percent_20", s => s.shop_honor_buy_monster_item_grade_4_percent_20(), new[] { "fmn=0" }, true },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void Each_purchase_sends_its_own_keys_after_sum_and_the_honour_family_signs_the_language(
        string action, Func<CS_ServerAction, IEnumerator> start, string[] keys, bool language)
    {
        // A refusal is enough to see what was sent, and it also shows that a refused purchase
        // costs nothing.
        k.Answer(Refused("Something_Wrong"));
        k.Run(start(k.Server));

        var sent = k.Sent(0);
        var names = sent.EnumerateObject().Select(p => p.Name).ToArray();
        Assert.Equal(action, sent.GetProperty("action").GetString());
        // Reading starts at sum and stops at the first name that is neither sum nor lc. A language
        // row must therefore have lc directly after sum, and a gem row must not.
        Assert.Equal(language ? new[] { "sum", "lc" } : new[] { "sum" }, names.SkipWhile(n => n != "sum").TakeWhile(n => n == "sum" || n == "lc"));
        Assert.Equal(keys, k.OwnKeys(0).Select(n => n + "=" + sent.GetProperty(n).GetString()));
        Assert.Equal("chk", names[^1]);
        Assert.Equal(500, k.G.getUserGem());
        Assert.Equal(900, k.G.getUserHonorPoint());
    }

    /// <summary>
    /// A row holds the call, the answer's values, the popup's title key and text, a reader for what
    /// was granted, and the amount it should grow by. The gold row asks for 10000 but is answered
    /// with 11000, so the grant and the text must follow the answer and not the request.
    /// </summary>
    public static TheoryData<Func<CS_ServerAction, IEnumerator>, JsonObject, string, string, Func<SC_Global, int>, int> Purchases => new()
    {
        { s => s.shop_gem_buy_action_point(30), new() { ["sg"] = 10, ["aa"] = 30 }, "TITLE_ACTION_POINT",
            $"{Td.MESSAGE_ACTION_POINT_BUY_1} {Td.ACTION_POINT} :  +30{Td.MESSAGE_ACTION_POINT_BUY_2}", g => g.getUserActionPoint(), 30 },
        { s => s.shop_gem_buy_gold(10000), new() { ["sg"] = 10, ["gl"] = 11000 }, "TITLE_SHOP", "11000" + Td.MESSAGE_GOLD_BUY_3, g => g.getUserGold(), 11000 },
        { s => s.shop_gem_buy_league_point(4), new() { ["sg"] = 10, ["alp"] = 4 }, "TITLE_SHOP",
            $"{Td.MESSAGE_LEAGUE_POINT_BUY_1} ({Td.LEAGUE_POINT} +4){Td.MESSAGE_LEAGUE_POINT_BUY_2}", g => g.getUserLeaguePoint(), 4 },
        { s => s.shop_gem_buy_storage_monster(1), new() { ["sg"] = 10, ["msc"] = 6 }, "TITLE_SHOP",
            $"{Td.MESSAGE_BUY_MONSTER_STORAGE_1} {Td.MESSAGE_BUY_MONSTER_STORAGE_2} : 6", g => g.invenMonsterSize, 6 },
        { s => s.shop_gem_buy_storage_monster_item(1), new() { ["sg"] = 10, ["mis"] = 6 }, "TITLE_SHOP",
            $"{Td.MESSAGE_BUY_MONSTER_ITEM_STORAGE_1} ({Td.MESSAGE_BUY_MONSTER_ITEM_STORAGE_2} : 6)", g => g.invenItemSize, 6 },
        { s => s.shop_gem_buy_nickname_change("Newer"), new() { ["sg"] = 10 }, "TITLE_SHOP",
            Td.MESSAGE_BUY_GEM_NICKNAME_CHANGE + "Keeper -> Newer", g => g.getUserNickname() == "Newer" ? 1 : 0, 1 },
        { s => s.shop_honor_buy_action_point(35), new() { ["h"] = 100, ["value"] = 35 }, "TITLE_HONOR_SHOP",
            $"{Td.M_HONOR_BUY_ACTION_POINT_1}{Td.HONOR_POINT} : -100 {Td.ACTION_POINT} : +35", g => g.getUserActionPoint(), 35 },
        { s => s.shop_honor_buy_gold(30000), new() { ["h"] = 100, ["value"] = 30000 }, "TITLE_HONOR_SHOP",
            $"{Td.M_HONOR_BUY_GOLD_1}{Td.HONOR_POINT} : -100 {Td.GOLD} : +30000", g => g.getUserGold(), 30000 },
        { s => s.shop_honor_buy_sage_stone(30), new() { ["h"] = 100, ["ss"] = 30 }, "TITLE_HONOR_SHOP",
            $"{Td.M_HONOR_BUY_SAGE_STONE_1}{Td.HONOR_POINT} : -100 {Td.SAGE_STONE} : +30", g => g.getUserSageStone(), 30 },
        { s => s.shop_honor_buy_upgrade_stone(10), new() { ["h"] = 100, ["us"] = 10 }, "TITLE_HONOR_SHOP",
            $"{Td.M_HONOR_BUY_UPGRADE_STONE_1}{Td.HONOR_POINT} : -100 {Td.UPGRADE_STONE} : +10", g => g.getUserUpgradeStone(), 10 },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_purchase_takes_what_the_answer_names_grants_it_and_shows_its_text(Func<CS_ServerAction, IEnumerator> start, JsonObject result,
        string title, string text, Func<SC_Global, int> granted, int expected)
    {
        // The reading from before the purchase is kept because the expected numbers are growth: a
        // storage row adds 6 to whatever size was there.
        var before = granted(k.G);
        k.Answer(Granted(result));
        k.Run(start(k.Server));

        // The cost depends on which field the answer has: sg takes 10 gems and h takes 100 honour
        // points. The other balance must stay untouched.
        var gems = result.ContainsKey("sg") ? 10 : 0;
        var honour = result.ContainsKey("h") ? 100 : 0;
        Assert.Equal((500 - gems, 900 - honour), (k.G.getUserGem(), k.G.getUserHonorPoint()));
        // The nickname row is the only one expecting 1. Its reader gives 1 once the new name is
        // set, so that reading is compared directly instead of as growth.
        Assert.Equal(expected, granted(k.G) - (title == "TITLE_SHOP" && expected == 1 ? 0 : before));
        var popup = Assert.Single(k.Popups);
        Assert.Equal((TD.GetText(title), text), (popup.tag, popup.text));
        // None of these purchases counts towards the daily refills; only the single refill in the
        // next test does.
        Assert.Equal(0, k.G.DQ_Daily_Shop_Buy_ActionPoint_Cnt);
    }

    [Fact]
    public void A_single_refill_adds_one_to_the_daily_count_and_shows_a_toast_not_a_popup()
    {
        var lines = new List<string>();
        var enabled = Log.Enabled;
        // The toast is looked for in the log, so logging must be on while the request runs; the
        // finally block restores the static switch.
        Log.Enabled = true;
        try
        {
            using (Log.AddSink((_, line) => lines.Add(line)))
            {
                // The aprc of 3 differs from the expected daily count of 1 on purpose: the count
                // goes up by one per refill and is not copied from the answer.
                k.Answer(Granted(new JsonObject { ["sg"] = 5, ["aa"] = 40, ["aprc"] = 3 }));
                k.Run(k.Server.shop_gem_buy_action_point_one());
            }
        }
        finally
        {
            Log.Enabled = enabled;
        }

        Assert.Equal((495, 40, 1), (k.G.getUserGem(), k.G.getUserActionPoint(), k.G.DQ_Daily_Shop_Buy_ActionPoint_Cnt));
        Assert.Empty(k.Popups);
        Assert.Contains(lines, l => l.EndsWith($"{Td.MESSAGE_ACTION_POINT_BUY_1} ({Td.ACTION_POINT} : +40)", StringComparison.Ordinal));
    }

    /// <summary>
    /// Only 1 and 3 days have a text of their own, so 2 days shows the buff's name alone yet still
    /// extends by 2. Kind 7 has no name and extends nothing, and 0 days leaves the end as it was.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "BUFF_EXP", "BUFF_1DAY", 1)]
    [InlineData(4, 3, "BUFF_GAMESPEED", "BUFF_3DAY", 3)]
    [InlineData(2, 2, "BUFF_GOLD", null, 2)]
    [InlineData(3, 0, "BUFF_MONSTER", null, 0)]
    [InlineData(7, 1, null, null, 0)]
    public void A_buff_names_its_kind_and_days_and_extends_by_the_days_bought(int kind, int days, string? name, string? dayText, int extended)
    {
        var now = k.G.getTimeNowSec();
        // The order follows the kinds 1 to 4, so kind 4, game speed, is found at index 3. Being a
        // function, it reads the static values anew at each call, once before and once after the
        // request.
        long[] Ends() => new[] { Config.buff_exp_end_sec, Config.buff_gold_end_sec, Config.buff_monster_get_end_sec, Config.buff_game_speed_end_sec };
        var before = Ends();
        k.Answer(Granted(new JsonObject { ["sg"] = 20 }));
        k.Run(k.Server.shop_gem_buy_buff(kind, days));

        var expected = (name is null ? string.Empty : TD.GetText(name)) + (dayText is null ? string.Empty : TD.GetText(dayText)) + "\n" + Td.BUFF_BUYED;
        var popup = Assert.Single(k.Popups);
        Assert.Equal((Td.BUY, expected), (popup.tag, popup.text));
        // The gems are taken in every case, 500 - 20, even for the unknown kind 7 and for 0 days.
        Assert.Equal(480, k.G.getUserGem());
        var ends = Ends();
        if (extended == 0)
        {
            Assert.Equal(before, ends);
        }
        else
        {
            // The new end is measured from the clock read before the request, with 5 seconds
            // either way because time runs on during the test.
            Assert.InRange(ends[kind - 1] - now, (extended * k.G.ONE_DAY_SECOND) - 5, (extended * k.G.ONE_DAY_SECOND) + 5);
        }
    }

    /// <summary>
    /// The lengths 1, 2, 12 and 13 sit on both sides of the two limits. Too short and too long have
    /// different titles as well as different texts.
    /// </summary>
    [Theory]
    [InlineData("A", false, "TITLE_SHOP", "INPUT_NICKNAME_MUST_OVER_TWO_CHARACTERS")]
    [InlineData("Ab", true, null, null)]
    [InlineData("Abcdefghijkl", true, null, null)]
    [InlineData("Abcdefghijklm", false, "SCENE_LOGIN_BUTTON_NICKNAME", "ERROR_SUBMIT_NICKNAME_CHRACTORS_OVER")]
    public void The_nickname_change_sends_only_names_of_2_to_12_characters(string name, bool sent, string? title, string? text)
    {
        // The answer is a refusal because only the sending matters here; for a name of the wrong
        // length it stays in the queue unused.
        k.Answer(Refused("shop_gem_buy_nickname_change_same_error"));
        k.RunStarter(() => k.Server.shop_gem_buy_nickname_change_doing(name));

        Assert.Equal(sent ? 1 : 0, k.Http.Requests.Count);
        if (!sent)
        {
            var popup = Assert.Single(k.Popups);
            Assert.Equal((TD.GetText(title!), TD.GetText(text!)), (popup.tag, popup.text));
        }
    }

    [Fact]
    public void Bought_summons_arrive_as_mail_filed_by_type_and_an_empty_list_still_charges()
    {
        var expiry = k.G.getTimeNowSec() + 3600;
        JsonObject Mail(long no, int type) => new() { ["n"] = no, ["t"] = type, ["m"] = "m", ["g"] = "5", ["c"] = "c", ["d"] = expiry };
        // The two purchases cost 300 and 200, which takes the honour points from 900 to 400. The
        // second answer has an empty mail list and must still charge.
        k.Answer(Granted(new JsonObject { ["h"] = 300 }, new JsonArray(Mail(7, 1), Mail(8, 2))));
        k.Run(k.Server.shop_honor_buy_monster_grade_5());
        k.Kit.Frames(4, 0.25); // the request lock frees itself a moment after the request ended
        k.Answer(Granted(new JsonObject { ["h"] = 200 }, new JsonArray()));
        k.Run(k.Server.shop_honor_buy_monster_item_grade_4_percent_20());

        Assert.Equal(400, k.G.getUserHonorPoint());
        // Mails 7 and 8 have different types, so the numbers are sorted before comparing and the
        // test does not depend on how the types are arranged.
        Assert.Equal(new long[] { 7, 8 }, k.G.message.Select(m => m.id).OrderBy(n => n));
        // The last message number is the highest one received, 8, and the later empty list does
        // not reset it.
        Assert.Equal(8, k.G.getUserFinalMessageNumber());
        Assert.Equal(new[] { $"{Td.M_HONOR_BUY_MONSTER_ITEM_GRADE_4_1}300{Td.M_HONOR_BUY_MONSTER_GRADE_5_2}",
            $"{Td.M_HONOR_BUY_MONSTER_ITEM_GRADE_4_1}200{Td.M_HONOR_BUY_MONSTER_ITEM_GRADE_4_2}" }, k.Popups.Select(p => p.text));
    }

    /// <summary>
    /// The rows lack the granted amount, have a cost that is not a number, lack the honour cost,
    /// and hold a mail record with only its number.
    /// </summary>
    public static TheoryData<Func<CS_ServerAction, IEnumerator>, JsonArray> Malformed => new()
    {
        { s => s.shop_gem_buy_action_point(30), Granted(new JsonObject { ["sg"] = 10 }) },
        { s => s.shop_gem_buy_action_point_one(), Granted(new JsonObject { ["sg"] = "x", ["aa"] = 3, ["aprc"] = 1 }) },
        { s => s.shop_honor_buy_gold(30000), Granted(new JsonObject { ["value"] = 30000 }) },
        { s => s.shop_honor_buy_monster_grade_5(), Granted(new JsonObject { ["h"] = 300 }, new JsonArray(new JsonObject { ["n"] = 1 })) },
    };

    [Theory]
    [MemberData(nameof(Malformed))]
    public void An_answer_missing_a_value_applies_nothing_and_shows_the_data_error(Func<CS_ServerAction, IEnumerator> start, JsonArray answer)
    {
        k.Answer(answer);
        k.Run(start(k.Server));

        // Nothing may be applied in part: the first row has a readable cost of 10 and the last one
        // of 300, yet both balances stay full. The answer must be read completely before any of it
        // takes effect.
        Assert.Equal((500, 900, 0, 0), (k.G.getUserGem(), k.G.getUserHonorPoint(), k.G.getUserGold(), k.G.message.Count));
        Assert.Equal(1, k.DataErrors);
    }

    [Fact]
    public void The_waiting_rooms_requests_start_the_single_refill_on_the_server_object_beside_the_facade()
    {
        // The facade sits on the same object as the server and becomes the connector, so the
        // waiting room's call has to get past it to the server component for the request to be
        // sent.
        var facade = k.Server.GameObject.AddComponent<DKServerConnect>();
        k.G.serverConnector = facade;
        k.Answer(Granted(new JsonObject { ["sg"] = 5, ["aa"] = 40, ["aprc"] = 1 }));
        // This call starts the request itself instead of returning a routine to run, so it goes
        // through RunStarter.
        k.RunStarter(() => new MainMenuServerRequests().shop_gem_buy_action_point_one_doing());

        Assert.Equal("shop_gem_buy_action_point_one", k.Sent(0).GetProperty("action").GetString());
        Assert.Equal(495, k.G.getUserGem());
    }
}
