/*
 * Buys from the shop through the real client coroutines and compares what the client and the
 * server hold afterwards. A test runs a purchase on the fixture's client, checks the server's
 * state for the charge or refusal, then calls AssertAgree, which compares both sides before and
 * after a server restart. After that check the client must log in again before it can buy more.
 * Tests that alter the server's record directly must save it, and must log in if the client is to
 * know of the change.
 */
using System.Collections;
using Game.Net;
using LocalServer;

namespace LocalServer.Tests;

[Collection(ClientLoginCollection.Name)]
public sealed class ShopLoopbackTests : IDisposable
{
    /// <summary>
    /// The balances cover the purchases below. Action points start above their maximum of 40, and
    /// stone storage starts at 294 because 300 is already too full to extend, as the refusal table
    /// shows.
    /// </summary>
    private readonly FixturePlayer w = new((p, _) =>
    {
        (p.Gem, p.HonorPoint, p.Gold) = (400, 5000, 100);
        (p.ActionPoint, p.MaxActionPoint) = (50, 40);
        (p.MonsterStorage, p.MonsterItemStorage) = (30, 294);
    });

    public void Dispose() => w.Dispose();

    /// <summary>What the shop changes beside the shared wallet view, on each side.</summary>
    private string ClientShop()
    {
        // The values must stay in the same order as in ServerShop, because the two joined strings
        // are compared as a whole. A value added to one side needs its counterpart at the same
        // place on the other.
        var g = w.G;
        return string.Join(",", g.getUserActionPoint(), g.getUserLeaguePoint(), g.invenMonsterSize, g.invenItemSize, g.getUserNickname(),
            g.DQ_Daily_Shop_Buy_ActionPoint_Cnt, g.message.Count);
    }

    private string ServerShop()
    {
        var p = w.State;
        // The nickname belongs to the account rather than to the game state, so the account is
        // looked up as well, and the request is ended before the string is built.
        var account = w.Kit.Server.Players.Find(w.UserNo)!;
        w.Kit.Server.Players.EndRequest();
        return string.Join(",", p.ActionPoint, p.LeaguePoint, p.MonsterStorage, p.MonsterItemStorage, account.Nickname,
            p.DailyBuyActionPointCount, p.Shop.Mails.Count);
    }

    private void AssertAgree()
    {
        // The shop values are compared twice because the shared check between them restarts the
        // server. The second comparison shows that the shop's changes were saved and not merely
        // held in memory.
        Assert.Equal(ServerShop(), ClientShop());
        w.AssertAgree();
        Assert.Equal(ServerShop(), ClientShop());
    }

    /// <summary>
    /// Rows hold functions rather than started coroutines, because the client to run them on exists
    /// only once a test has built its fixture. The text names the row in a failure message.
    /// </summary>
    public static TheoryData<string, Func<CS_ServerAction, IEnumerator>> Purchases => new()
    {
        { "action points", s => s.shop_gem_buy_action_point(90) },
        { "gold", s => s.shop_gem_buy_gold(10000) },
        { "league points", s => s.shop_gem_buy_league_point(40) },
        { "nickname", s => s.shop_gem_buy_nickname_change("Warden7") },
        { "buff", s => s.shop_gem_buy_buff(3, 1) },
        { "monster storage", s => s.shop_gem_buy_storage_monster(1) },
        { "stone storage", s => s.shop_gem_buy_storage_monster_item(1) },
        { "honour action points", s => s.shop_honor_buy_action_point(35) },
        { "honour gold", s => s.shop_honor_buy_gold(30000) },
        { "honour sage stones", s => s.shop_honor_buy_sage_stone(30) },
        { "honour upgrade stones", s => s.shop_honor_buy_upgrade_stone(10) },
        { "grade-5 monster", s => s.shop_honor_buy_monster_grade_5() },
        { "grade-4 stone", s => s.shop_honor_buy_monster_item_grade_4_percent_20() },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_purchase_charges_and_grants_the_same_on_both_sides_and_outlives_a_restart(string what, Func<CS_ServerAction, IEnumerator> start)
    {
        // Both balances are noted because a row pays with either gems or honour points. A drop in
        // one of them proves that the purchase went through, which agreement alone would not: two
        // unchanged sides agree as well.
        var (gems, honour) = (w.State.Gem, w.State.HonorPoint);
        w.Run(start(w.Kit.Client));

        Assert.True(w.State.Gem < gems || w.State.HonorPoint < honour, what + " took nothing");
        AssertAgree();
    }

    // Settings that name no buff prices: the client reads each as 0, and the server, reading the same
    // settings, refuses the purchase with its own code before anything is taken.
    public static TheoryData<string, Func<int>, Action<DKServerConnect>> BuffsTheSettingsDoNotPrice => new()
    {
        { "experience, one day", () => Game.Data.Config.buff_exp_up_1_day_gem, f => f.Shop_Buff_Exp_OneDay(true) },
        { "gold, three days", () => Game.Data.Config.buff_gold_up_3_day_gem, f => f.Shop_Buff_Gold_ThreeeDay(true) },
        { "monsters, one day", () => Game.Data.Config.buff_monster_get_up_1_day_gem, f => f.Shop_Buff_Monster_OneDay(true) },
        { "game speed, three days", () => Game.Data.Config.buff_game_speed_up_3_day_gem, f => f.Shop_Buff_GameSpeed_ThreeeDay(true) },
    };

    [Theory]
    [MemberData(nameof(BuffsTheSettingsDoNotPrice))]
    public void A_buff_the_settings_do_not_price_is_refused_with_its_reason_and_takes_nothing(string what, Func<int> shown, Action<DKServerConnect> confirm)
    {
        var settings = w.Kit.Server.ClientSettings.Section();
        // The keys are copied to a list first, since removing entries from the object while
        // enumerating it would throw.
        foreach (var key in settings.Select(m => m.Key).Where(k => k.StartsWith("buff", StringComparison.Ordinal) && k.Contains("DayGem", StringComparison.Ordinal)).ToList())
        {
            settings.Remove(key);
        }

        // The altered settings get a version name of their own, and the login after them brings
        // them to the client. The check that the shown price is 0 proves they arrived before
        // anything is bought.
        settings[LoginAnswerLayout.ClientSettingVersionKey] = "without-buff-prices";
        w.Kit.Server.ClientSettings = ServerClientSettings.Parse(settings.ToJsonString());
        w.LogIn();
        Assert.Equal(0, shown());
        // ToArray takes a copy of the buff ends. Without it the later comparison could set the
        // live collection against itself and pass whatever had changed.
        var (gems, ends) = (w.State.Gem, w.State.Shop.BuffEnds.ToArray());

        // The press goes through the facade's confirm method with true, as if the player had
        // accepted the purchase dialog, so the refusal has to come back as a dialog too.
        w.Start(() => confirm((DKServerConnect)w.G.serverConnector!));

        Assert.Contains(w.Kit.Ui.Calls, c => c.StartsWith("dialog|", StringComparison.Ordinal) && c.Contains(SettingMissingException.Refusal, StringComparison.Ordinal));
        Assert.True(gems == w.State.Gem && ends.SequenceEqual(w.State.Shop.BuffEnds), what);
        AssertAgree();
    }

    // 1,000 below the largest gold: the 5,000 pack is refused before its gems are taken, the 1,000 pack lands exactly on the limit.
    [Fact]
    public void A_gold_pack_that_would_carry_the_gold_past_its_largest_count_is_refused_and_takes_no_gems()
    {
        // This is 2,147,482,647. Adding 5,000 in int arithmetic would wrap to a negative number,
        // while adding 1,000 gives int.MaxValue exactly.
        const int NearlyFull = int.MaxValue - 1000;
        w.Kit.Server.Inspect(players =>
        {
            players.Find(w.UserNo)!.Game.Gold = NearlyFull;
            players.Save();
            return 0;
        });
        // The gold was written straight into the server's record, so the client learns of it by
        // logging in. Otherwise the two sides would disagree before the first purchase.
        w.LogIn();
        var gems = w.State.Gem;

        w.Run(w.Kit.Client.shop_gem_buy_gold(5000));
        Assert.Contains(w.Kit.Ui.Calls, c => c.StartsWith("dialog|", StringComparison.Ordinal) && c.Contains(ShopGemActions.GoldFull, StringComparison.Ordinal));
        Assert.Equal((NearlyFull, gems), (w.State.Gold, w.State.Gem));
        AssertAgree();

        w.LogIn(); // the agreement check restarted the server
        w.Run(w.Kit.Client.shop_gem_buy_gold(1000));
        Assert.Equal(int.MaxValue, w.State.Gold);
        Assert.True(w.State.Gem < gems);
        AssertAgree();
    }

    /// <summary>
    /// Buys buff 2 for three days. Its end is kept at index 1, one below the buff's number, and the
    /// test follows that value from the server through a restart into the client's configuration.
    /// </summary>
    [Fact]
    public void A_bought_buff_still_runs_after_a_restart_and_a_new_login()
    {
        w.Run(w.Kit.Client.shop_gem_buy_buff(2, 3));
        var end = w.State.Shop.BuffEnds[1];
        try
        {
            // The client's end time is static and would outlive the restart. Clearing it first
            // means that a matching value afterwards can only have come from the login.
            Game.Data.Config.buff_gold_end_sec = 0;
            w.Kit.Restart();
            w.LogIn();
            Assert.Equal(end, Game.Data.Config.buff_gold_end_sec);
            // Two days is a loose lower bound for a three-day buff: it leaves a day for the time
            // the test takes, yet fails if the buff was granted for a shorter stay.
            Assert.True(end > DateTimeOffset.UtcNow.ToUnixTimeSeconds() + (2 * 86400));
        }
        finally
        {
            // Static state is shared with the tests that run later, so it is cleared even when an
            // assertion above has failed.
            Game.Data.Config.buff_gold_end_sec = 0;
        }
    }

    /// <summary>
    /// A bought monster or stone is not put into storage at once but filed as mail. The numbers
    /// must rise from 1, and the client's final message number must match the last one given out.
    /// </summary>
    [Fact]
    public void Bought_summons_wait_in_the_server_mailbox_under_rising_numbers()
    {
        w.Run(w.Kit.Client.shop_honor_buy_monster_grade_5());
        w.Run(w.Kit.Client.shop_honor_buy_monster_item_grade_4_percent_20());

        var mails = w.State.Shop.Mails;
        Assert.Equal(new long[] { 1, 2 }, mails.Select(m => m.No));
        Assert.Equal(new[] { ShopHonorActions.MonsterMailType, ShopHonorActions.StoneMailType }, mails.Select(m => m.Type));
        Assert.Equal(2, w.G.getUserFinalMessageNumber());
        AssertAgree();

        // The next login brings the same mail back.
        var (code, login) = new AccountRequests(w.Kit).Login(FixturePlayer.GuestId, AccountRequests.GuestPassword);
        Assert.Equal(1, code);
        Assert.Equal(new long[] { 1, 2 }, login[LoginAnswerLayout.Mail].EnumerateArray().Select(m => m.GetProperty("n").GetInt64()));
    }

    /// <summary>
    /// The expected cost is asked of the running server's settings, with 0 and then 1 refill
    /// already bought, so the test does not fix the prices itself. Each refill adds the maximum of
    /// 40 to the 50 points held, without cutting the sum down to that maximum.
    /// </summary>
    [Fact]
    public void Each_single_refill_of_the_day_costs_more_and_is_counted_on_both_sides()
    {
        var settings = w.Kit.Server.ClientSettings;
        var gems = w.State.Gem;
        w.Run(w.Kit.Client.shop_gem_buy_action_point_one());
        w.Run(w.Kit.Client.shop_gem_buy_action_point_one());

        Assert.Equal(gems - settings.ActionPointRestorePrice(0) - settings.ActionPointRestorePrice(1), w.State.Gem);
        Assert.Equal((2, 50 + 40 + 40), (w.State.DailyBuyActionPointCount, w.State.ActionPoint));
        AssertAgree();
    }

    /// <summary>
    /// A row gives the refusal code, a change to the server's state that provokes it, and the
    /// purchase to try. Rows with an empty change are refused for their arguments: an amount or
    /// buff number the shop rejects, or a nickname that breaks a rule or is already the player's
    /// own.
    /// </summary>
    public static TheoryData<string, Action<PlayerState>, Func<CS_ServerAction, IEnumerator>> Refusals => new()
    {
        { "Not_Enough_Gem", p => p.Gem = 0, s => s.shop_gem_buy_action_point(30) },
        { "Not_Enough_Gem", p => p.Gem = 0, s => s.shop_gem_buy_action_point_one() },
        { "spend_honor_point_not_enough", p => p.HonorPoint = 10, s => s.shop_honor_buy_monster_grade_5() },
        { "monster_item_storage_not_enough", p => p.MonsterItemStorage = 300, s => s.shop_gem_buy_storage_monster_item(1) },
        { "Something_Wrong", _ => { }, s => s.shop_gem_buy_gold(777) },
        { "Something_Wrong", _ => { }, s => s.shop_gem_buy_buff(5, 1) },
        { "shop_gem_buy_nickname_change_same_error", _ => { }, s => s.shop_gem_buy_nickname_change("Keeper") },
        { "shop_gem_buy_nickname_change_need_more_then_2_characters", _ => { }, s => s.shop_gem_buy_nickname_change("K") },
        { "shop_gem_buy_nickname_change_wrong_charactor_1", _ => { }, s => s.shop_gem_buy_nickname_change("Abcdefghijklm") },
        { "shop_gem_buy_nickname_change_wrong_charactor_1", _ => { }, s => s.shop_gem_buy_nickname_change("Bad Name") },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_purchase_changes_nothing_on_either_side(string code, Action<PlayerState> arrange, Func<CS_ServerAction, IEnumerator> start)
    {
        var account = w.Kit.Server.Players.Find(w.UserNo)!;
        // The change is saved on the server without a new login. The client therefore still holds
        // its old balances and sends the purchase, which leaves the decision to the server.
        arrange(account.Game);
        w.Kit.Server.Players.Save();
        w.Kit.Server.Players.EndRequest();
        var before = w.ServerView() + ServerShop();

        w.Run(start(w.Kit.Client));

        Assert.Equal(before, w.ServerView() + ServerShop());
        // The client shows a text and not the code, so the code is resolved through the client's
        // own table before the calls to the user interface are searched for it.
        var shown = ErrorCodeTable.Resolve(code, string.Empty, string.Empty, string.Empty).Text;
        Assert.Contains(w.Kit.Ui.Calls, c => c.Contains(shown, StringComparison.Ordinal));
    }

    [Fact]
    public void A_nickname_holding_a_listed_word_is_refused_by_the_server()
    {
        // The word may have at most 8 letters, so that with "Ab" in front the name has at most 10
        // and is not refused for its length first. Plain ASCII letters likewise keep the
        // foreign-language and empty-character rules from answering instead of the word list.
        var word = File.ReadLines(Engine.Storage.ContentFolder.File("badwords/default.txt")).First(l => l.Trim().Length is > 0 and <= 8 && l.All(char.IsAsciiLetter)).Trim();
        Assert.Equal(NicknameRules.BadWord, NicknameRules.Check("Ab" + word));
        Assert.Null(NicknameRules.Check("Warden7"));
    }
}
