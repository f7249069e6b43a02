/*
 * Checks how LeagueRewardTag.setReward cuts a tier's text into items: slashes part the items, and
 * the first colon parts a type from an amount that may hold further colons.
 */
using Game.League;

namespace Game.Tests.League;

public class LeagueRewardTagTests
{
    [Theory]
    [InlineData("GOL:100/GEM:5/HOR:7", "GOL=100,GEM=5,HOR=7")]
    [InlineData("MGR:35", "MGR=35")]
    [InlineData("GOL:", "GOL=")]
    [InlineData("", "")]
    [InlineData("GOL:1/", "GOL=1")]
    [InlineData("MNE:5:3:40:2", "MNE=5:3:40:2")]
    public void A_reward_text_gives_its_items_in_order(string text, string expected)
    {
        var tier = new LeagueRewardTag();
        tier.setReward(text);

        Assert.Equal(expected, string.Join(",", tier.reward.Select(r => r.type + "=" + r.reward)));
    }

    [Fact]
    public void Items_beyond_the_tenth_are_ignored()
    {
        var tier = new LeagueRewardTag();
        // Twelve items go in and the last one kept is GOL:10, so the cap drops the tail.
        tier.setReward(string.Join("/", Enumerable.Range(1, 12).Select(i => "GOL:" + i)));

        Assert.Equal(10, tier.reward.Count);
        Assert.Equal("10", tier.reward[^1].reward);
    }
}
