/*
 * Runs the client's event requests (attendance book, collection box, coupons, newbie milestones
 * and timed gift) against a loopback server. The constructor logs in a level 5 player with 31
 * collection items and then puts the server on a clock the tests control. A test sends requests
 * through the client, then compares the server's state, the client's state and the dialogs
 * recorded by the UI.
 */
using Game.Net;
using LocalServer;

namespace LocalServer.Tests;

/// <summary>
/// Sharing one xUnit collection keeps these tests from running beside others in it, which matters
/// because FixturePlayer replaces static client state such as SC_Global._G and the device store.
/// </summary>
[Collection(ClientLoginCollection.Name)]
public sealed class EventLoopbackTests : IDisposable
{
    private readonly FixturePlayer w;
    /// <summary>
    /// The server's clock reads this field at every call, so adding to it moves the server's time
    /// in the middle of a test.
    /// </summary>
    private long now = DateTimeOffset.UtcNow.ToUnixTimeSeconds();

    public EventLoopbackTests()
    {
        w = new FixturePlayer((p, _) =>
        {
            p.Level = 5;
            p.Events.CollectionItems = 31;
        });
        // The login has already run inside the FixturePlayer constructor, so this clock applies to
        // the requests after it.
        w.Kit.Server.Clock = () => now;
    }

    public void Dispose() => w.Dispose();

    private int Dialogs => w.Kit.Ui.Calls.Count(c => c.StartsWith("dialog|", StringComparison.Ordinal));

    /// <summary>The refusal codes the error dialogs named, in order.</summary>
    private string[] Refusals => w.Kit.Ui.Calls.Where(c => c.StartsWith("dialog|", StringComparison.Ordinal))
        .Select(c => c[(c.LastIndexOf(ErrorCodeTable.ErrorCodeSuffix, StringComparison.Ordinal) + ErrorCodeTable.ErrorCodeSuffix.Length)..]).ToArray();

    [Fact]
    public void The_login_opens_the_attendance_book_whose_28_days_come_from_the_settings()
    {
        Assert.True(w.G.getEventAttendance_Open());
        Assert.Equal(AttendanceBook.EventNo(now), w.G.getEventAttendance_No());

        // The main-screen sync reports the same running book.
        w.Run(w.Kit.Client.game_main_check_all(0, 0));
        Assert.True(w.G.getEventAttendance_Open());
        // The book's number times its length in seconds gives the expected date, so the number
        // counts whole book lengths.
        Assert.Equal(AttendanceBook.EventNo(now) * AttendanceBook.LengthSeconds, w.G.getEventAttendance_DurationDate());

        w.Run(w.Kit.Client.event_attendance_info());

        var settings = w.Kit.Server.ClientSettings;
        Assert.Equal(Enumerable.Range(1, 28).Select(d => settings.Text("atDay" + d)), w.G.getEventAttendance_Rewards());
        Assert.Equal((AttendanceBook.Title, AttendanceBook.Message), (w.G.getEventAttendance_Title(), w.G.getEventAttendance_Message()));

        // Asked for an event that has ended, the server calls the book closed.
        w.G.setEventAttendance_No(w.G.getEventAttendance_No() - 1);
        // One less than the running number names the book before it.
        w.Run(w.Kit.Client.event_attendance_info());
        Assert.False(w.G.getEventAttendance_Open());
    }

    [Fact]
    public void The_collection_box_costs_its_items_gives_one_of_its_gifts_and_refuses_without_enough_items()
    {
        Assert.Equal(31, w.G.QuestEventCount);
        // The cost comes from the settings, but the test needs it between 16 and 31: 31 items must
        // pay for one box and leave too few for a second.
        var cost = EventRewardActions.BoxCost(w.Kit.Server.ClientSettings);

        w.Run(w.Kit.Client.event_duration_collection_box_open());
        Assert.Equal((31 - cost, 31 - cost), (w.State.Events.CollectionItems, w.G.QuestEventCount));
        Assert.Equal(0, Dialogs);
        w.AssertAgree();

        var before = w.ServerView();
        w.Run(w.Kit.Client.event_duration_collection_box_open());
        Assert.Equal(1, Dialogs);
        // The view covers monsters, stones, teams and wallet, so a gift paid into any of them by
        // the refused request would show here.
        Assert.Equal(before, w.ServerView());
    }

    [Fact]
    public void A_coupon_is_redeemed_once_per_account_into_the_mailbox_and_bad_codes_are_refused()
    {
        // The spaces and lower case are deliberate: the code is still accepted, and it is recorded
        // below as MONSTERSTART. Start is used because this client method starts its own routine.
        w.Start(() => w.Kit.Client.event_get_reward_redeem_coupon_wickhaven_do(" monsterstart "));
        var mail = w.State.Shop.Mails.Single();
        Assert.Equal(("GEM", "100"), (mail.Gift, mail.Contents));
        Assert.Contains(w.G.message, m => m.id == mail.No);

        // Three refusals follow in a fixed order: a code already used, an unknown one and one past
        // its time. Refusals keeps that order.
        w.Start(() => w.Kit.Client.event_get_reward_redeem_coupon_wickhaven_do("MONSTERSTART"));
        w.Start(() => w.Kit.Client.event_get_reward_redeem_coupon_wickhaven_do("NOSUCHCODE"));
        w.Start(() => w.Kit.Client.event_get_reward_redeem_coupon_wickhaven_do("SPRING2020"));
        Assert.Equal([CouponActions.AlreadyGot, CouponActions.WrongCoupon, CouponActions.OverDuration], Refusals);
        Assert.Single(w.State.Shop.Mails);

        // The plain coupon reads the same table; this server ran no pre-registration or beta.
        w.Start(() => w.Kit.Client.event_get_reward_coupon("GOLDRUSH"));
        Assert.Equal(2, w.State.Shop.Mails.Count);
        w.Start(w.Kit.Client.event_get_reward_preorder_do);
        w.Start(w.Kit.Client.event_get_reward_beta_tester_do);
        // The three coupon refusals come earlier in the list, so the last two entries are
        // compared.
        Assert.Equal(["event_get_reward_preorder_there_is_no_coupon", "event_get_reward_beta_tester_there_is_no_coupon"], Refusals[^2..]);
        Assert.Equal(["GOLDRUSH", "MONSTERSTART"], w.State.Events.UsedCoupons.Order());
    }

    [Fact]
    public void Newbie_milestones_pay_in_order_up_to_the_level_with_the_second_item_in_the_mailbox()
    {
        var gold = w.G.getUserGold();
        w.Run(w.Kit.Client.event_newbie_get_reward(3));
        Assert.Equal(1, Dialogs); // milestone 2 comes first
        // The refused request for 3 left the reward level alone, so 2 is still the next milestone
        // and pays 2000 gold at once and 5 gems by mail.
        w.Run(w.Kit.Client.event_newbie_get_reward(2));

        Assert.Equal((2, 2), (w.G.newbieRewardLv, w.State.Events.NewbieRewardLevel));
        Assert.Equal(gold + 2000, w.G.getUserGold());
        Assert.Equal(("GEM", "5"), (w.State.Shop.Mails.Single().Gift, w.State.Shop.Mails.Single().Contents));
        Assert.Equal(w.ServerView(), w.ClientView());

        foreach (var level in new[] { 3, 4, 5 })
        {
            w.Run(w.Kit.Client.event_newbie_get_reward(level));
        }

        w.Run(w.Kit.Client.event_newbie_get_reward(6)); // above the player's level 5
        // The two dialogs are the early request for 3 and the request for 6; milestones 2 to 5
        // raised none.
        Assert.Equal((5, 5, 2), (w.G.newbieRewardLv, w.State.Events.NewbieRewardLevel, Dialogs));
        Assert.Equal(4, w.State.Shop.Mails.Count); // one gem mail per milestone
        w.AssertAgree();
    }

    [Fact]
    public void The_timed_gift_leaves_one_mail_a_day()
    {
        w.Start(w.Kit.Client.time_event_get_gift_test);
        w.Start(w.Kit.Client.time_event_get_gift_test);
        Assert.Single(w.State.Shop.Mails);
        Assert.Equal(1, Dialogs);

        // 86400 seconds is one day, which makes the gift available again.
        now += 86400;
        w.Start(w.Kit.Client.time_event_get_gift_test);
        Assert.Equal(2, w.State.Shop.Mails.Count);
    }
}
