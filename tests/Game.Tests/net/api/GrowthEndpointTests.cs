/*
 * Exercises the requests that grow monsters: fusion, upgrade, sage stones and re-stat. The
 * constructor gives each test the same monsters and purse, so expected amounts are these starting
 * values less the price in the answer. Most tests run with a matching and with a broken checksum,
 * because the result and its price are treated separately: a bad check withholds the monster's
 * change, but fusion, upgrade and re-stat are still charged. Sage stones are the exception and
 * stay unspent.
 */
using System.Text.Json.Nodes;
using Game.Net;
using Game.Net.Api;
using Game.Text;
using static Game.Tests.Net.Api.MonsterEndpointKit;

namespace Game.Tests.Net.Api;

[Collection(NetCollection.Name)]
public sealed class GrowthEndpointTests : IDisposable
{
    private readonly MonsterEndpointKit k = new();

    /// <summary>
    /// Every test starts with monsters 11, 12 and 13, also chosen for fusion, and with 10,000 gold,
    /// 100 gems and 50 fire essence. Changing an amount here shifts the totals expected below.
    /// </summary>
    public GrowthEndpointTests()
    {
        k.Hold(Monster(11, 1, 1));
        k.Hold(Monster(12, 1, 1));
        k.Hold(Monster(13, 1, 2));
        (k.G.FusionSynthesisSelect_Monster[0], k.G.FusionSynthesisSelect_Monster[1], k.G.FusionSynthesisSelect_Monster[2]) = (11, 12, 13);
        k.G.setUserGold(10_000);
        k.G.setUserGem(100);
        k.G.addUserEssenceFire(50);
    }

    public void Dispose() => k.Dispose();

    /// <summary>
    /// Signs the user and the values in the order given, so callers must list them in the order the
    /// record's check expects.
    /// </summary>
    private string Check(params long[] values) => k.Sign(Game.Net.RecordChecksum.CheckText(User, values));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fusion_replaces_its_two_monsters_and_a_bad_checksum_changes_no_monster_but_still_charges(bool tampered)
    {
        // The price is 2,500 gold and 5 essence, which leaves 7,500 and 45 whether or not the
        // monster passes its check.
        k.Answer(Granted(new JsonObject { ["sg"] = 2500, ["et"] = 1, ["ne"] = 5 }, k.MonsterJson(20, 2, 1, tampered)));
        k.Run(k.Server.monster_fusion(11, 12, 3));

        Assert.Equal(new[] { "monNo1", "monNo2", "cc" }, k.OwnKeys(0));
        // A good fusion removes 11 and 12 and adds 20, leaving 13 and 20; a broken one leaves the
        // three starting monsters.
        Assert.Equal(tampered ? new long[] { 11, 12, 13 } : new long[] { 13, 20 }, k.MonsterNumbers().Order());
        Assert.Equal(tampered ? 0 : 1, k.Screen.Calls.Count(c => c == "SynthesisApplyCheckSuccess 20"));
        Assert.Equal((7_500, 45), (k.G.getUserGold(), k.G.getUserEssenceFire));

        // A result withheld while its price was taken is told, and the sync follows it.
        Assert.Equal(tampered ? 1 : 0, k.DataErrors);
        Assert.Equal(tampered ? 2 : 1, k.Http.Requests.Count);
    }

    [Fact]
    public void The_event_fusion_takes_the_panels_three_monsters_and_clears_the_selection()
    {
        k.Answer(Granted(new JsonObject { ["sg"] = 1000 }, k.MonsterJson(30, 2, 2)));
        k.RunStarter(() => k.Server.monster_fusion_event_doing(11, 12, 13));

        Assert.Equal("2", k.Sent(0).GetProperty("ft").GetString());
        Assert.Equal(new long[] { 30 }, k.MonsterNumbers());
        // The used monsters no longer exist, so their numbers must not remain in the selection.
        Assert.Equal(new long[] { 0, 0, 0 }, k.G.FusionSynthesisSelect_Monster);
        Assert.Equal(9_000, k.G.getUserGold());
    }

    /// <summary>
    /// Builds an upgrade answer for monster 11, where result 1 is success and 0 is failure. The
    /// check covers mn, tr, p, d and i; a tampered one is signed with 99 in place of 17, so the
    /// record itself looks normal.
    /// </summary>
    private JsonObject Upgrade(int result, int stones, int rateUp, bool tampered = false) => new()
    {
        ["r"] = result, ["ups"] = stones, ["mn"] = 11, ["tr"] = result == 1 ? 1 : 0, ["tru"] = rateUp, ["p"] = 15, ["d"] = 16, ["i"] = 17,
        ["chk"] = Check(11, result == 1 ? 1 : 0, 15, 16, tampered ? 99 : 17), ["sg"] = 500, ["su"] = 0, ["et"] = 1, ["ec"] = 2,
    };

    [Fact]
    public void A_failed_upgrade_removes_the_materials_and_hands_its_compensation_to_the_popup_once()
    {
        k.Answer(Granted(Upgrade(0, stones: 3, rateUp: 10)));
        k.Run(k.Server.monster_transcendence(11, 12, -1, -1, -1));

        // Material places that are not used are still sent, as -1.
        Assert.Equal(new[] { "-1", "-1", "-1" }, new[] { "cn2", "cn3", "cn4" }.Select(c => k.Sent(0).GetProperty(c).GetString()));
        // Failure costs the material 12, but 11, the monster being upgraded, stays.
        Assert.Equal(new long[] { 11, 13 }, k.MonsterNumbers().Order());
        Assert.Contains("EvolutionApplyCheckFail", k.Screen.Calls);
        Assert.Equal(10, k.G.GetMonsterInstance(11).transcendenceRateUp);
        Assert.Equal((9_500, 48), (k.G.getUserGold(), k.G.getUserEssenceFire));

        var data = DKTemporaryData.Instance;
        // Reading the stones empties them: the first call gives 3 and the second 0. The raised
        // success rate below can be read repeatedly and stays at 10.
        Assert.Equal((3, 0), (data.getAddUpgradeStone_ByTranscendenceFailed(), data.getAddUpgradeStone_ByTranscendenceFailed()));
        Assert.Equal((10, 10), (data.getAddUpgradeSucceccPercent_ByTranscendenceFailed(), data.getAddUpgradeSucceccPercent_ByTranscendenceFailed()));

        // The stones themselves arrive 2.2 s later through the wallet.
        Assert.Equal(0, k.G.getUserUpgradeStone());
        // Twelve frames of 0.25 s make 3 s, enough to pass the 2.2 s delay.
        k.Kit.Frames(12, 0.25);
        Assert.Equal(3, k.G.getUserUpgradeStone());
    }

    [Fact]
    public void The_compensation_outlives_a_scene_load()
    {
        var world = k.Kit.World;
        world.Resources.RegisterScene("Next", w => new Engine.Scene.SceneObject("NewThing", w));
        DKTemporaryData.Instance.setAddUpgradeStone_ByTranscendenceFailed(4);

        world.LoadScene("Next");
        k.Kit.Frames(1);

        Assert.Equal(4, DKTemporaryData.Instance.getAddUpgradeStone_ByTranscendenceFailed());
        // Inactive objects are searched too, so this shows that the load neither destroyed the
        // holder nor left a second one beside it.
        Assert.Single(world.FindObjectsOfType<DKTemporaryData>(includeInactive: true));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_successful_upgrade_applies_its_stats_only_with_a_matching_check_and_charges_either_way(bool tampered)
    {
        k.Answer(Granted(Upgrade(1, 0, 0, tampered)));
        k.Run(k.Server.monster_transcendence(11, 12, -1, -1, -1));

        var monster = k.G.GetMonsterInstance(11);
        // The good answer brings power 15 from p; with a failed check the monster keeps its
        // starting power of 10.
        Assert.Equal(tampered ? (0, 10) : (1, 15), (monster.TRANSCENDENCE, monster.POWER));
        Assert.Equal(tampered ? 3 : 2, k.MonsterNumbers().Length); // a withheld result removes no material either
        Assert.Equal(9_500, k.G.getUserGold());
        Assert.Equal(tampered ? 1 : 0, k.DataErrors);
    }

    /// <summary>
    /// Builds the sage stone answer for monster 13. The tampered check is signed with 0 where the
    /// record says 22, and ss is the number of stones spent.
    /// </summary>
    private JsonObject Sage(bool tampered) => new()
    {
        ["mn"] = 13, ["tr"] = 0, ["lv"] = 5, ["ex"] = 40, ["p"] = 20, ["d"] = 21, ["i"] = 22,
        ["chk"] = Check(13, 0, 5, 40, 20, 21, tampered ? 0 : 22), ["ss"] = 4,
    };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Sage_stones_raise_the_monster_and_a_mismatch_shows_the_sage_stone_dialog_and_applies_nothing(bool tampered)
    {
        k.G.addUserSageStone(10);
        k.Answer(Granted(Sage(tampered), new JsonArray()));
        k.Run(k.Server.monster_use_sage_stone(13, 1, 4));

        var sent = k.Sent(0);
        // Skipping ahead to sum and taking the next name checks that lc comes directly after it.
        Assert.Equal("lc", sent.EnumerateObject().Select(p => p.Name).SkipWhile(n => n != "sum").ElementAt(1));
        Assert.Equal(new[] { "mn", "sg", "sc" }, k.OwnKeys(0));
        // Success gives level 5 and takes 4 of the 10 stones; a mismatch keeps level 1 and all 10.
        Assert.Equal(tampered ? (1, 10) : (5, 6), (k.G.GetMonsterInstance(13).LV, k.G.getUserSageStone()));
        var td = TD.Ins;
        Assert.Equal(tampered ? 1 : 0, k.Popups.Count(d => d.tag == td.T_MONSTER && d.text == td.MESSAGE_MONSTER_USING_SAGE_STONE_ERROR));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_re_stat_stores_the_new_stats_only_with_a_matching_check_and_takes_the_gems_either_way(bool tampered)
    {
        // The check covers the monster number and its three stats in this order; the tampered one
        // signs 4 for an intelligence of 3.
        var stats = new JsonObject { ["monNo"] = 13, ["power"] = 5, ["defense"] = 25, ["intelligence"] = 3, ["chk"] = Check(13, 5, 25, tampered ? 4 : 3) };
        k.Answer(Granted(new JsonObject { ["sg"] = 5 }, stats));
        k.Run(k.Server.monster_stats_change(13, 2));

        Assert.Equal(tampered ? 10 : 5, k.G.GetMonsterInstance(13).POWER);
        // The 5 gems are taken in both cases, so 95 remain even when the new stats are withheld.
        Assert.Equal(95, k.G.getUserGem());
        Assert.Equal(tampered ? 1 : 0, k.DataErrors);
    }

    [Fact]
    public void A_refused_growth_changes_nothing()
    {
        k.Answer(Refused("not_enough_gold"));
        k.Run(k.Server.monster_fusion(11, 12, 3));

        Assert.Equal(3, k.MonsterNumbers().Length);
        // A refusal carries no price, so the starting gold is untouched and the player only sees a
        // dialog.
        Assert.Equal(10_000, k.G.getUserGold());
        Assert.Contains(k.Kit.Ui.Calls, c => c.StartsWith("dialog", StringComparison.Ordinal));
    }
}
