/*
 * Checks event packages and relics bought through the client against a loopback server. The
 * fixture's player starts with known gems, relic coins and one relic level; each test sends
 * purchases with the client's own calls and compares the server's state with the client's global
 * state. Tests that edit the server's account directly must save and end that request before the
 * client sends its own.
 */
using Game.Data;
using Game.Net;
using LocalServer;

namespace LocalServer.Tests;

[Collection(ClientLoginCollection.Name)]
public sealed class PackageRelicLoopbackTests : IDisposable
{
    /// <summary>
    /// Relic levels are indexed by kind minus one, so index 1 holding 3 means that relic kind 2 is
    /// at level 3.
    /// </summary>
    private readonly FixturePlayer w = new((p, _) =>
    {
        p.Gem = 400;
        p.Stage.RelicCoin = 500;
        p.Shop.RelicLevels[1] = 3;
    });

    public void Dispose() => w.Dispose();

    [Fact]
    public void The_login_sends_the_weeks_packages_and_a_bought_package_is_refused_the_second_time()
    {
        var now = w.Kit.Server.Clock();
        Assert.Equal(Enumerable.Range(1, 4).Select(n => EventPackages.Order(n, now)), w.G.eventPackgeOrder);
        Assert.Equal(EventPackages.Table[0]!.Name, w.G.eventPackageCodeName[0]);
        Assert.True(w.G.eventPackageEndSec[0] > now);

        w.Run(w.Kit.Client.event_package_buy(1));
        // Taken between the two purchases: the first must have lowered the gems by the price, the
        // second must leave this amount alone.
        var gems = w.State.Gem;
        w.Run(w.Kit.Client.event_package_buy(1));

        Assert.Equal(400 - EventPackages.Table[0]!.Gems, gems);
        Assert.Equal(gems, w.State.Gem);
        Assert.Equal(EventPackages.Order(1, now), w.State.Shop.PackageOrders[0]);
        // A bought package shows on the client as an end time of -1, where the login had sent a
        // time in the future.
        Assert.Equal(-1, w.G.eventPackageEndSec[0]);
        var refusal = ErrorCodeTable.Resolve(EventPackageActions.AlreadyBought, string.Empty, string.Empty, string.Empty).Text;
        Assert.Contains(w.Kit.Ui.Calls, c => c.Contains(refusal, StringComparison.Ordinal));
        w.AssertAgree();
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void A_slot_without_a_package_sells_nothing(int slot)
    {
        // The whole server view is compared, so a refused slot may change nothing in it, not just
        // the gems.
        var before = w.ServerView();
        w.Run(w.Kit.Client.event_package_buy(slot));

        Assert.Equal(before, w.ServerView());
    }

    [Fact]
    public void A_relic_level_costs_the_price_of_the_level_held_on_both_sides()
    {
        w.G.setRelicCoin = w.State.Stage.RelicCoin; // the login's relic coins, as the server holds them
        w.Run(w.Kit.Client.relic_buy(2, 3));
        w.Run(w.Kit.Client.relic_buy(2, 3)); // stale: the relic is at level 4 now

        // Only one price may be gone. The first request names level 3, the level held, and raises
        // it to 4; the second still names 3 and is refused, so the coins are 500 minus one price,
        // not two.
        var price = RelicActions.Price(w.Kit.Server.ClientSettings, 3);
        Assert.Equal((500 - price, 4), (w.State.Stage.RelicCoin, w.State.Shop.RelicLevels[1]));
        Assert.Equal(w.State.Stage.RelicCoin, w.G.getRelicCoin);
        w.Kit.Restart();
        Assert.Equal((500 - price, 4), (w.State.Stage.RelicCoin, w.State.Shop.RelicLevels[1]));
    }

    /// <summary>
    /// Kinds 0 and 19 lie outside the range; kind 1 is valid but is put at level 20 first.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(19, 0)]
    [InlineData(1, 20)]
    public void A_relic_outside_the_kinds_or_at_the_top_level_is_refused(int kind, int level)
    {
        var account = w.Kit.Server.Players.Find(w.UserNo)!;
        // Only a valid kind has an entry to set: kind 0 would give index -1.
        if (kind is >= 1 and <= RelicActions.Kinds)
        {
            account.Game.Shop.RelicLevels[kind - 1] = level;
        }

        w.Kit.Server.Players.Save();
        w.Kit.Server.Players.EndRequest();
        w.Run(w.Kit.Client.relic_buy(kind, level));

        Assert.Equal(500, w.State.Stage.RelicCoin);
    }

    [Fact]
    public void The_login_lists_all_eighteen_relics_and_a_bought_level_replaces_its_entry()
    {
        Assert.Equal(Relic.COUNT, w.G.myRelic_List.Count);
        Assert.Equal((1, 3), (w.G.myRelic_List[1].relicIndex, w.G.myRelic_List[1].relicLevel));
        Assert.True(w.G.WeeklyResetSec > w.Kit.Server.Clock());

        w.G.setRelicCoin = w.State.Stage.RelicCoin;
        // Kind 14 belongs to entry 13. The unchanged count below shows that the entry was replaced
        // and no second one added.
        w.Run(w.Kit.Client.relic_buy(14, 0));

        Assert.Equal(1, w.G.myRelic_List[13].relicLevel);
        Assert.Equal(Relic.COUNT, w.G.myRelic_List.Count);
        Assert.Equal(1, w.State.Shop.RelicLevels[13]);
    }

    [Fact]
    public void A_period_relic_shortens_the_action_point_period_on_both_sides()
    {
        var account = w.Kit.Server.Players.Find(w.UserNo)!;
        account.Game.Shop.RelicLevels[3] = 1;
        w.Kit.Server.Players.Save();
        w.Kit.Server.Players.EndRequest();
        w.G.setRelicCoin = w.State.Stage.RelicCoin;
        // Raises kind 4 from level 1 to 2, after which the period is one less than the setting,
        // both in the server's calculation and in the client's Config.
        w.Run(w.Kit.Client.relic_buy(4, 1));

        var period = w.Kit.Server.ClientSettings.ActionPointPeriod - 1;
        Assert.Equal(period, RelicActions.ActionPointPeriod(w.Kit.Server.ClientSettings, w.State));
        Assert.Equal(period, Config.actionPointRestore);
    }
}
