using Game.League.Raid;
using LocalServer.League;

namespace LocalServer.Tests.Raid;

/// <summary>The raid reward tiers the bundled server ships, as the client's reward board draws them.</summary>
public sealed class RaidRewardTableTests
{
    [Fact]
    public void Every_item_of_the_shipped_raid_tiers_has_a_board_template_and_at_most_three_share_a_tier()
    {
        var tiers = RankRewards.Shared.Raid;
        Assert.Equal(MV_RadeGlobalReward.TierCount, tiers.Count);
        Assert.All(tiers, tier =>
        {
            var items = tier.Split('/');
            Assert.InRange(items.Length, 1, MV_RadeGlobalReward.ItemsShown);
            Assert.All(items, item => Assert.True(RaidRewardTemplates.Codes.ContainsKey(item[..3]) && item[3] == ':', item));
        });
    }
}
