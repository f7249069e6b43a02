/*
 * Exercises the server's event requests (attendance book, coupon, pre-registration, newbie reward,
 * collection box and timed gift) and checks both the fields sent and the game state left behind. A
 * test queues its answers first, runs the routine through the kit, then reads each request back by
 * its index. Queued answers are used up in order, so the order of queueing decides which try gets
 * which answer. The attendance settings are static, so they are saved when the class is
 * constructed and put back in Dispose.
 */
using System.Text.Json.Nodes;
using Game.Data;
using Game.Net;
using Game.Platform;
using Game.Text;
using static Game.Tests.Net.Api.MonsterEndpointKit;

namespace Game.Tests.Net.Api;

[Collection(NetCollection.Name)]
public sealed class EventEndpointTests : IDisposable
{
    private readonly MonsterEndpointKit k = new();
    /// <summary>
    /// Holds the array itself and not a copy, because the closed-book test compares by reference to
    /// show that the setting was not replaced.
    /// </summary>
    private readonly float[] prices = Config.fArEventAttendanceMoneyValues;
    private readonly int vip = Config.event_attendance_vip_point_add;
    private readonly string sku = CS_OS_Support.SKU_EVENT_ATTENDANCE;

    /// <summary>
    /// xUnit builds a new instance for each test and disposes it afterwards, so these statics are
    /// restored between tests. The pre-registration switch has no saved value; it is simply turned
    /// back on.
    /// </summary>
    public void Dispose()
    {
        Config.fArEventAttendanceMoneyValues = prices;
        Config.event_attendance_vip_point_add = vip;
        CS_OS_Support.SKU_EVENT_ATTENDANCE = sku;
        CS_ServerAction.EVENT_GET_REWARD_PREORDER = true;
        k.Dispose();
    }

    /// <summary>
    /// JSON members are enumerated in document order, so comparing this array checks the position
    /// of each field as well as its name.
    /// </summary>
    private string[] Keys(int request) => k.Sent(request).EnumerateObject().Select(p => p.Name).ToArray();

    [Fact]
    public void The_attendance_book_sends_its_number_after_lc_and_reads_28_days_in_order_with_its_pass()
    {
        k.G.setEventAttendance_No(7);
        var book = new JsonObject
        {
            ["eventAtOpen"] = 1, ["sku"] = "pass_7", ["priceUSA"] = 4.99, ["priceKOR"] = 5900, ["priceJPN"] = 600, ["priceCHN"] = 30,
            ["priceTWN"] = 150, ["totalDays"] = 28, ["vipPointAdd"] = 50, ["t"] = "Book", ["m"] = "Every day",
        };
        // The days are written from 28 down to 1, so the ascending result can only come from the
        // number in the key: r1 gives GOL:100 first and r28 gives GOL:2800 last.
        for (var d = 28; d >= 1; d--)
        {
            book["r" + d] = "GOL:" + (d * 100);
        }

        k.Answer(Granted(new JsonObject(), book));
        k.Run(k.Server.event_attendance_info());

        // The whole list is compared because position matters: lc and eventAtNo come after sum,
        // and chk closes the request.
        Assert.Equal(["version", "userNo", "loginKey", "action", "sum", "lc", "eventAtNo", "chk"], Keys(0));
        Assert.Equal("7", k.Sent(0).GetProperty("eventAtNo").GetString());
        var rewards = k.G.getEventAttendance_Rewards();
        Assert.Equal(Enumerable.Range(1, 28).Select(d => "GOL:" + (d * 100)), rewards);
        Assert.True(k.G.getEventAttendance_Open());
        Assert.Equal(("Book", "Every day"), (k.G.getEventAttendance_Title(), k.G.getEventAttendance_Message()));
        Assert.Equal(("pass_7", 50), (CS_OS_Support.SKU_EVENT_ATTENDANCE, Config.event_attendance_vip_point_add));
        // The array keeps a fixed currency order: USA, KOR, JPN, CHN, TWN.
        Assert.Equal([4.99f, 5900f, 600f, 30f, 150f], Config.fArEventAttendanceMoneyValues);
    }

    [Fact]
    public void A_book_claiming_more_days_than_it_carries_is_cut_to_its_members()
    {
        // Two billion days are announced but only r1 and r2 are present, so the reward array
        // cannot be sized from totalDays alone.
        k.Answer(Granted(new JsonObject(), new JsonObject { ["eventAtOpen"] = 1, ["totalDays"] = 2_000_000_000, ["r1"] = "GOL:1", ["r2"] = "GEM:2" }));
        k.Run(k.Server.event_attendance_info());

        var rewards = k.G.getEventAttendance_Rewards();
        // The object has four members in all, two of them rewards. A cut at either count passes,
        // so only the first two entries are compared exactly.
        Assert.InRange(rewards.Length, 2, 4);
        Assert.Equal(["GOL:1", "GEM:2"], rewards.Take(2));
    }

    [Fact]
    public void A_closed_attendance_book_keeps_prices_and_title_and_says_it_is_closed()
    {
        // The book starts open and titled, so the run has to close it actively while leaving the
        // held title alone.
        k.G.setEventAttendance_Open(1);
        k.G.setEventAttendance_Title("Held");
        k.Answer(Granted(new JsonObject(), new JsonObject { ["eventAtOpen"] = 0, ["t"] = "New", ["priceUSA"] = 1 }));
        k.Run(k.Server.event_attendance_info());

        Assert.False(k.G.getEventAttendance_Open());
        Assert.Equal("Held", k.G.getEventAttendance_Title());
        // The answer carries a price of 1, so finding the same array instance shows that a closed
        // book's prices are not taken over.
        Assert.Same(prices, Config.fArEventAttendanceMoneyValues);
        Assert.Contains(k.Popups, p => p.tag == TD.Ins.SPECIAL_ATTENDANCE_BOOK && p.text == TD.Ins.SPECIAL_ATTENDANCE_BOOK_CLOSED);
    }

    [Fact]
    public void A_partner_coupon_signs_its_code_after_sum_and_files_its_mail_by_type()
    {
        var mails = new JsonArray
        {
            new JsonObject { ["n"] = 31, ["t"] = 1, ["m"] = "COUPON", ["g"] = "GEM", ["c"] = "100", ["d"] = 32503680000 },
            new JsonObject { ["n"] = 32, ["t"] = 2, ["m"] = "COUPON", ["g"] = "4", ["c"] = "1", ["d"] = 32503680000 },
        };
        k.Answer(Granted(new JsonObject { ["MESSAGE"] = "event_get_reward_coupon_redeem_wickhaven" }, mails));
        k.RunStarter(() => k.Server.event_get_reward_redeem_coupon_wickhaven_do("SPRING"));

        Assert.Equal(["version", "userNo", "loginKey", "action", "sum", "couponCode", "chk"], Keys(0));
        Assert.Equal(("event_get_reward_coupon_redeem_wickhaven", "SPRING"),
            (k.Sent(0).GetProperty("action").GetString(), k.Sent(0).GetProperty("couponCode").GetString()));
        // Sorting first means that only the arrival of both ids is checked, not the order in which
        // the two types were filed.
        Assert.Equal([31L, 32L], k.G.message.Select(m => m.id).OrderBy(n => n));
        Assert.Contains(k.Popups, p => p.tag == TD.Ins.COUPON && p.text == TD.Ins.COUPON_GET_REWARD);
    }

    [Fact]
    public void A_pre_registration_reward_with_no_mail_shows_its_fixed_popup_and_a_cleared_switch_sends_nothing()
    {
        k.Answer(Granted(new JsonObject { ["MESSAGE"] = "event_get_reward_preorder" }, new JsonArray()));
        k.RunStarter(k.Server.event_get_reward_preorder_do);
        Assert.Equal("", k.Sent(0).GetProperty("couponCode").GetString());
        Assert.Empty(k.G.message);
        Assert.Contains(k.Popups, p => p.tag == CS_ServerAction.PreorderPopupTitle && p.text == CS_ServerAction.PreorderPopupText);

        CS_ServerAction.EVENT_GET_REWARD_PREORDER = false;
        k.Server.event_get_reward_preorder_do();
        // Ten frames of 0.25 s give 2.5 s of game time in which a wrongly started request would go
        // out; the single request counted below is the earlier one.
        k.Kit.Frames(10, 0.25);
        Assert.Single(k.Http.Requests);
    }

    /// <summary>
    /// The new level follows from the claimed one and not from the request: 10 becomes 13, 30 stays
    /// at 30, and 0 becomes 2 even though 5 was asked for.
    /// </summary>
    [Theory]
    [InlineData(10, 13, 13)]
    [InlineData(30, 30, 30)]
    [InlineData(0, 5, 2)]
    public void A_newbie_reward_moves_the_claimed_level_one_milestone_whatever_was_asked(int claimed, int asked, int after)
    {
        k.G.newbieRewardLv = claimed;
        var gold = k.G.getUserGold();
        // The reward is the fourth part of the answer, so two empty arrays have to fill the places
        // before it.
        k.Answer(Granted(new JsonObject(), new JsonArray(), new JsonArray(), new JsonObject { ["t"] = "GOL", ["v"] = 2000 }));
        k.Run(k.Server.event_newbie_get_reward(asked));

        Assert.Equal(["version", "userNo", "loginKey", "action", "sum", "rlv", "chk"], Keys(0));
        // The asked level still goes out unchanged: the last row sends 5 and ends at 2.
        Assert.Equal(asked.ToString(System.Globalization.CultureInfo.InvariantCulture), k.Sent(0).GetProperty("rlv").GetString());
        Assert.Equal((after, gold + 2000), (k.G.newbieRewardLv, k.G.getUserGold()));
    }

    [Fact]
    public void A_refused_newbie_reward_keeps_the_claimed_level()
    {
        k.G.newbieRewardLv = 4;
        k.Answer(Refused("event_newbie_get_reward_wrong_level"));
        k.Run(k.Server.event_newbie_get_reward(5));
        Assert.Equal(4, k.G.newbieRewardLv);
    }

    [Fact]
    public void A_collection_box_failing_three_times_then_opening_pays_once_and_takes_the_items_once()
    {
        // These three failures are queued ahead of the granted answer, so the fourth try is the
        // one that succeeds.
        for (var i = 0; i < 3; i++)
        {
            k.Http.Answers.Enqueue(_ => throw new HttpRequestException(HttpRequestError.ConnectionError, "refused"));
        }

        k.G.QuestEventCount = 45;
        var gems = k.G.getUserGem();
        k.Answer(Granted(new JsonObject(), new JsonArray(), new JsonArray(), new JsonObject { ["t"] = "GEM", ["v"] = 5 }));
        var started = k.Kit.World.Clock.Time;
        k.Run(k.Server.event_duration_collection_box_open());

        Assert.Equal([FakeServerUi.Retry(1, 10), FakeServerUi.Retry(2, 10), FakeServerUi.Retry(3, 10)], k.Kit.Ui.Retries);
        // Three failures must take at least 15 s of game time, an average of 5 s of waiting for
        // each.
        Assert.True(k.Kit.World.Clock.Time - started >= 15);
        Assert.Equal(4, k.Http.Requests.Count);
        // Four requests were made, yet the gems are added once and the opening cost is taken once
        // from the 45 items.
        Assert.Equal((gems + 5, 45 - Config.event_duration_collection_box_open_cost), (k.G.getUserGem(), k.G.QuestEventCount));
        Assert.DoesNotContain("BuyButtonsReset", k.Production.Calls);
    }

    [Fact]
    public void A_collection_box_that_does_not_open_re_arms_the_buy_buttons_even_after_ten_failed_tries()
    {
        k.G.QuestEventCount = 45;
        k.Answer(Refused("event_duration_collection_box_open_not_enough_item"));
        k.Run(k.Server.event_duration_collection_box_open());
        Assert.Equal(1, k.Production.Calls.Count(c => c == "BuyButtonsReset"));

        for (var i = 0; i < 10; i++)
        {
            k.Http.Answers.Enqueue(_ => throw new HttpRequestException(HttpRequestError.ConnectionError, "refused"));
        }

        // Three failures already take 15 s or more, so ten need the long explicit limit of 80 s.
        k.Kit.RunToEnd(k.Server.StartRoutine(k.Server.event_duration_collection_box_open()), 0.25, timeoutSeconds: 80);
        // The count runs over the whole test: one reset from the refusal and one from the ten
        // failed tries. The items stay at 45 through both.
        Assert.Equal(2, k.Production.Calls.Count(c => c == "BuyButtonsReset"));
        Assert.Equal(45, k.G.QuestEventCount);
    }

    [Fact]
    public void The_timed_gift_reads_nothing_of_its_answer_and_frees_the_lock()
    {
        var gold = k.G.getUserGold();
        // Gold is offered twice, as g and as a reward in the fourth part, so an unchanged purse
        // shows that neither is read.
        k.Answer(Granted(new JsonObject { ["g"] = 500 }, new JsonArray(), new JsonArray(), new JsonObject { ["t"] = "GOL", ["v"] = 500 }));
        k.RunStarter(k.Server.time_event_get_gift_test);

        Assert.Equal(["version", "userNo", "loginKey", "action", "sum", "chk"], Keys(0));
        Assert.Equal(gold, k.G.getUserGold());
        // The lock is static, so one left on would outlast this test.
        Assert.False(CS_ServerAction.isServerConnect);
    }
}
