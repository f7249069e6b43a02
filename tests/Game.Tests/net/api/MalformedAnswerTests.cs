/*
 * Feeds eight monster and stone calls a granted answer with a faulty result and compares the
 * player's holdings before and after. The theory passes only a case name; Case turns it into the
 * answer and the routine to run, and the one test body serves them all.
 */
using System.Collections;
using System.Text.Json.Nodes;
using Game.Net;
using static Game.Tests.Net.Api.MonsterEndpointKit;

namespace Game.Tests.Net.Api;

/// <summary>An answer whose value is missing or not a number applies nothing of its record and says so.</summary>
[Collection(NetCollection.Name)]
public sealed class MalformedAnswerTests : IDisposable
{
    private readonly MonsterEndpointKit k = new();

    public MalformedAnswerTests()
    {
        // Monsters 11 and 12 and stone 51 are the targets the routines name, and the non-zero gold
        // and gems make a wrongly applied change visible.
        k.Hold(Monster(11, 1, 1));
        k.Hold(Monster(12, 1, 1));
        k.HoldStone(Stone(51));
        k.G.setUserGold(1000);
        k.G.setUserGem(100);
    }

    public void Dispose() => k.Dispose();

    /// <summary>
    /// MemberData needs a static member, while the answers and routines need the instance's kit, so
    /// only names are listed here.
    /// </summary>
    public static TheoryData<string> Cases => new() { "fusion", "transcendence", "team", "monster sale", "stone sale", "release", "split", "enchant" };

    /// <summary>
    /// A name without an arm of its own falls through to the enchant case, so a new entry in Cases
    /// needs an arm here too.
    /// </summary>
    private (JsonArray Answer, IEnumerator Routine) Case(string name) => name switch
    {
        "fusion" => (Granted(new JsonObject { ["sg"] = "x", ["et"] = 1, ["ne"] = 1 }, k.MonsterJson(20, 2, 1)), k.Server.monster_fusion(11, 12, 3)),
        "transcendence" => (Granted(new JsonObject { ["r"] = 1, ["mn"] = 11, ["tr"] = 1, ["p"] = 1, ["d"] = 1, ["i"] = 1, ["chk"] = "c", ["sg"] = 10, ["su"] = 0, ["et"] = 1 }),
            k.Server.monster_transcendence(11, 12, -1, -1, -1)),
        "team" => (Granted(new JsonObject { ["m1"] = 11, ["m2"] = 12, ["m3"] = "", ["m4"] = 0 }), k.Server.monster_set_team(1, 1, 11)),
        "monster sale" => (Granted(new JsonObject { ["ag"] = "1.5" }), k.Server.monster_sell(new long[] { 11 })),
        "stone sale" => (Granted(new JsonObject()), k.Server.monster_item_sell(new long[] { 51 })),
        "release" => (Granted(new JsonObject { ["sg"] = 0 }, new JsonObject { ["min"] = "sixty" }), k.Server.monster_item_release(11, 1, 60, 3)),
        "split" => (Granted(new JsonObject { ["efi"] = 1, ["sg"] = 0 }), k.Server.monster_item_split(new long[] { 51 })),
        _ => (Granted(new JsonObject { ["sc"] = 1, ["ino"] = 51, ["c"] = "c", ["sgem"] = 1, ["sgol"] = 1 }), k.Server.monster_item_enchant(2, 0, 0, 51, 3, 2, 0, 0, 0, 1, 52, 4, 0)),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Nothing_of_a_malformed_result_is_applied_and_the_data_processing_error_shows(string name)
    {
        var (answer, routine) = Case(name);
        // The numbers are joined into strings because arrays inside a tuple would be compared by
        // reference and differ even with equal contents.
        var before = (string.Join(",", k.MonsterNumbers()), string.Join(",", k.StoneNumbers()), k.G.getUserGold(), k.G.getUserGem(), k.G.getTeamMonsterNo(1, 1));
        k.Answer(answer);
        k.Run(routine);

        Assert.Equal(before, (string.Join(",", k.MonsterNumbers()), string.Join(",", k.StoneNumbers()), k.G.getUserGold(), k.G.getUserGem(), k.G.getTeamMonsterNo(1, 1)));
        Assert.Equal(1, k.DataErrors);
    }
}
