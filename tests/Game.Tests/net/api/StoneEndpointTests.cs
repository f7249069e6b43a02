/*
 * Checks selling, fitting, releasing, destroying and listing stones against scripted answers. The
 * player starts with stones 51 to 54 in storage and stone 60 in the second socket of monster 11.
 * The tests compare the posted keys, in order, with the stones left in storage and in the sockets.
 * Requests number sockets from 1 while the monster's item array counts from 0, so socket 2 is
 * item[1].
 */
using System.Text.Json.Nodes;
using Game.Net;
using static Game.Tests.Net.Api.MonsterEndpointKit;

namespace Game.Tests.Net.Api;

[Collection(NetCollection.Name)]
public sealed class StoneEndpointTests : IDisposable
{
    private readonly MonsterEndpointKit k = new();

    public StoneEndpointTests()
    {
        foreach (var no in new long[] { 51, 52, 53, 54 })
        {
            k.HoldStone(Stone(no));
        }

        var wearer = Monster(11, 1, 1);
        // Links stone 60 to the second socket; the stone itself is handed over with its wearer and
        // does not count as stored.
        wearer.Item2 = 60;
        k.Hold(wearer, Stone(60));
        k.G.setUserGold(10_000);
        k.G.setUserGem(100);
    }

    public void Dispose() => k.Dispose();

    /// <summary>
    /// GetString throws on a JSON number, so this also requires the value to be posted as text.
    /// </summary>
    private string Value(int request, string key) => k.Sent(request).GetProperty(key).GetString()!;

    [Fact]
    public void A_sale_of_three_sends_keys_from_monItemNo0_and_removes_exactly_those()
    {
        k.Answer(Granted(new JsonObject { ["ag"] = 3000 }));
        // Passed out of order on purpose: the numbered keys must follow the caller's order, not a
        // sorted one.
        k.Run(k.Server.monster_item_sell(new long[] { 53, 51, 54 }));

        Assert.Equal(new[] { "monItemCnt", "monItemNo0", "monItemNo1", "monItemNo2" }, k.OwnKeys(0));
        Assert.Equal(new[] { "3", "53", "51", "54" }, k.OwnKeys(0).Select(key => Value(0, key)));
        Assert.Equal(new long[] { 52 }, k.StoneNumbers());
        Assert.Equal(13_000, k.G.getUserGold());
    }

    [Fact]
    public void The_facade_fits_socket_index_0_as_socket_1_and_the_stone_leaves_storage()
    {
        var facade = k.Server.GameObject.AddComponent<DKServerConnect>();
        k.Answer(Granted(new JsonObject { ["mn"] = 11, ["min"] = 52 }));
        facade.EnhanceEquip(11, 52, 0);
        k.RunStarter(() => { });

        Assert.Equal(new[] { "monNo", "monItemNo", "socketNo" }, k.OwnKeys(0));
        Assert.Equal("1", Value(0, "socketNo"));
        Assert.Equal(52, k.G.GetMonsterInstance(11).item[0].itemNo);
        Assert.DoesNotContain(52L, k.StoneNumbers());
    }

    [Fact]
    public void A_release_takes_the_first_elements_stone_back_and_subtracts_gems_even_when_zero()
    {
        k.Answer(Granted(new JsonObject { ["sg"] = 0 }, new JsonObject { ["min"] = 60 }));
        k.Run(k.Server.monster_item_release(11, 2, 60, 3));

        Assert.Equal(new[] { "monNo", "socketNo", "monItemNo", "monItemGrade" }, k.OwnKeys(0));
        Assert.Contains(60L, k.StoneNumbers());
        // An item number of -1 marks an empty socket.
        Assert.Equal(-1, k.G.GetMonsterInstance(11).item[1].itemNo);
        Assert.Equal(100, k.G.getUserGem());
    }

    [Fact]
    public void A_destroy_empties_the_socket()
    {
        k.Answer(Granted(new JsonObject()));
        k.Run(k.Server.monster_item_destroy(11, 2, 60));

        Assert.Equal(new[] { "monNo", "socketNo", "monItemNo" }, k.OwnKeys(0));
        Assert.Equal(-1, k.G.GetMonsterInstance(11).item[1].itemNo);
        // Unlike a release, the stone does not return to storage.
        Assert.DoesNotContain(60L, k.StoneNumbers());
    }

    [Fact]
    public void The_stone_list_stores_each_record_and_keeps_the_stones_it_does_not_name()
    {
        k.Answer(Granted(new JsonObject(), k.StoneJson(51, grade: 5), k.StoneJson(70)));
        k.Run(k.Server.monster_item_get());

        // Stone 51 is replaced in place and 70 is new. The numbers are sorted first, so the
        // storage order is not part of the check.
        Assert.Equal(new long[] { 51, 52, 53, 54, 70 }, k.StoneNumbers().Order());
        Assert.Equal(5, k.G.invenItem.First(s => s.itemNo == 51).GRADE);
    }
}
