/*
 * Checks the shop and advertisement counters that SC_Global keeps for the player. Tests store
 * values through its setters, read them back, and use the fake menu to count how often the shop or
 * summon screens were refreshed. Tests that read p.M need the menu, and the others pass withMenu:
 * false. The ad tests also read through CS_AD_Video and CS_OS_Support, which must give results
 * that agree with the shell's state.
 */
using Game.Data;
using Game.Platform;
using Game.Shell;

namespace Game.Tests.Shell;

public class ShopCounterTests
{
    /// <summary>
    /// Rows 0 to 4 have their own sign, and numbers outside that range, here 5 and -1, fall back to
    /// the dollar sign.
    /// </summary>
    [Theory]
    [InlineData(0, "$")]
    [InlineData(1, "\u20A9")]
    [InlineData(2, "\uFFE5")]
    [InlineData(3, "\u00A5")]
    [InlineData(4, "NT$")]
    [InlineData(5, "$")]
    [InlineData(-1, "$")]
    public void The_currency_sign_follows_the_price_row(int currency, string sign)
    {
        using var p = new PlayerStateShell(withMenu: false);
        Config.currencyType = currency;

        Assert.Equal(sign, p.Global.MoneySign());
    }

    [Fact]
    public void Only_the_value_1_marks_a_gem_pack_double_and_each_setter_reprices_the_shop()
    {
        using var p = new PlayerStateShell();
        var g = p.Global;
        g.setShopBuyGemDouble_27(1);
        g.setShopBuyGemDouble_45(0);
        g.setShopBuyGemDouble_90(2);
        g.setShopBuyGemDouble_270(1);
        g.setShopBuyGemDouble_450(1);
        g.setShopBuyGemDouble_900(1);

        Assert.Equal(new[] { true, false, false, true, true, true }, g.gemDouble);
        // One reset for each of the six setter calls, including those that passed 0 or 2 and left
        // the flag off.
        Assert.Equal(6, p.M.Shop.CostResets);
    }

    [Fact]
    public void Day_buy_flags_read_as_available_while_0_and_refresh_the_summon_offers()
    {
        using var p = new PlayerStateShell();
        var g = p.Global;
        g.setDayBuyMonster(1);
        g.setDayBuyMonsterItem(0);

        // The stored number means "already bought", so the getters turn it round: 1 reads as false
        // and 0 as true. Each of the two setters asks for one refresh.
        Assert.Equal((false, true, 2), (g.getDayBuyMonster(), g.getDayBuyMonsterItem(), p.M.Rooting.EventResets));
        g.setDayBuyMonster(0);
        Assert.True(g.getDayBuyMonster());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_infinity_box_reward_opens_the_stand_chest_and_changes_no_counter(bool withMenu)
    {
        using var p = new PlayerStateShell(withMenu);
        p.Global.addInfinityBoxReward(0, 50);
        p.Global.setInfinityBoxTimeNow();

        // The reward is only handed to the stand as the pair (0, 50), so the wallet must stay at
        // 0. Without a menu there is no stand, and the call must still go through.
        Assert.Equal((0, 0), (p.Global.getUserGold(), p.Global.getUserGem()));
        Assert.Equal((p.Now, p.Now), (p.Global.getInfinityBoxTime(), p.Global.infinityChest));
        if (withMenu)
        {
            Assert.Equal(new[] { (0, 50) }, p.M.Stand.Chests);
        }
    }

    [Fact]
    public void Cards_eggs_gifts_and_journey_starts_are_kept()
    {
        using var p = new PlayerStateShell(withMenu: false);
        var g = p.Global;
        g.setMonthlyGem(3, 27);
        g.setPlatinumCard = 12;
        g.setRainbowEggTime(1234);
        g.setShop_Gem_Gift_Friend_No(77);
        g.setUserjourneyDate(12, 2, 999);
        // Shows only that this index pair is accepted; its value is not checked.
        g.setUserjourneyDate(13, 0, 5);

        Assert.Equal((3, 27, 12), (g.iBlackCardGetCount, g.getBlackCardData(), g.getPlatinumCard));
        Assert.Equal((1234L, 77), (g.getRainbowEggTimeDisplay(), g.getShop_Gem_Gift_Friend_No()));
        Assert.Equal(999, g.journeyTimer[12, 2]);
    }
}

public class AdCounterTests
{
    [Fact]
    public void Slot_counts_fall_back_to_the_fifth_count_and_add_to_the_total()
    {
        using var p = new PlayerStateShell(withMenu: false);
        var g = p.Global;
        g.setAD_VideoWatchingCnt_1(1);
        g.setAD_VideoWatchingCnt_2(0);
        g.setAD_VideoWatchingCnt_3(3);
        g.setAD_VideoWatchingCnt_4(0);
        // The slots hold 1 + 0 + 3 + 0.
        Assert.Equal(4, g.getAD_VideoWatchingTotalCnt());

        g.addAD_VideoWatchingCnt(0);
        g.addAD_VideoWatchingCnt(5);
        g.addAD_VideoWatchingCnt(4);

        // Slots 0 and 5 have no count of their own and share the fifth, so one view on each brings
        // it to 2. Slot 4 goes from 0 to 1.
        Assert.Equal((2, 2, 1), (g.getAD_VideoWatchingCnt(0), g.getAD_VideoWatchingCnt(5), g.getAD_VideoWatchingCnt(4)));
        // The earlier 4 plus the three views just added.
        Assert.Equal(7, CS_AD_Video.WatchedTodayTotal());
        Assert.Equal(3, CS_AD_Video.WatchedToday(3));
    }

    [Fact]
    public void The_slot_flags_survive_a_restart()
    {
        // The test owns the store, so it outlives the first shell, and the second one finds the
        // saved flags in it while starting.
        var store = KeyValueStore.InMemory();
        using (var first = new ShellWorld(store: store))
        {
            first.Global.ad_check_arr = new[] { 2, 0, 1, 0 };
            first.Global.ad_Save();
        }

        using var second = new ShellWorld(store: store);
        Assert.Equal(new[] { 2, 0, 1, 0 }, second.Global.ad_check_arr);
    }

    [Fact]
    public void Notifications_read_the_time_until_the_points_are_full()
    {
        using var p = new PlayerStateShell(withMenu: false);
        var g = p.Global;
        g.setUserMaxActionPoint(50);
        g.setUserActionPoint(40);
        g.setUserActionPointDate(p.Now - 30);
        g.setInfinityBoxTime(p.Now - 600);
        var points = (INotificationPoints)g;

        Assert.Same(g, CS_OS_Support.NotificationPointsLink);
        // Ten points are missing at 120 seconds each, which is 1200, and 30 seconds of the current
        // one have passed, leaving 1170.
        Assert.Equal((120 * 10) - 30, points.ActionPointFullInSeconds());
        // The box takes 21600 seconds, or six hours, and 600 of them are over.
        Assert.Equal(21600 - 600, points.InfinityBoxReadyInSeconds());
    }
}
