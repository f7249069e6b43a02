/*
 * Runs the monster team, sale, list and book requests against scripted answers and checks the
 * fields sent and the state left behind. A test queues its answer first, runs the request to its
 * end, and then reads the recorded request, the popups or the game state. The constructor holds
 * monsters 11, 12 and 13, and xunit builds a new instance for each case, so no test sees another's
 * sales or additions. Sharing a collection keeps these tests from running in parallel with others
 * of that collection, which matters because they touch static state such as the log switch and the
 * widget's texts.
 */
using System.Text.Json.Nodes;
using Game.Net;
using Game.Platform;
using Game.Text;
using static Game.Tests.Net.Api.MonsterEndpointKit;

namespace Game.Tests.Net.Api;

[Collection(NetCollection.Name)]
public sealed class MonsterListEndpointTests : IDisposable
{
    private readonly MonsterEndpointKit k = new();

    public MonsterListEndpointTests()
    {
        k.Hold(Monster(11, 1, 1));
        k.Hold(Monster(12, 2, 3));
        k.Hold(Monster(13, 1, 2));
    }

    public void Dispose() => k.Dispose();

    private static JsonObject Slots(long m1, long m2, long m3, long m4) => new() { ["m1"] = m1, ["m2"] = m2, ["m3"] = m3, ["m4"] = m4 };

    /// <summary>
    /// Only team 1, position 1 expects the toast: the case (2, 1) shows that the first place of
    /// another team is not enough.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(1, 2, false)]
    [InlineData(2, 1, false)]
    [InlineData(3, 4, false)]
    public void Placing_a_monster_writes_all_four_slots_and_only_the_leader_place_shows_the_toast(int team, int position, bool leader)
    {
        // The server moved 12 from slot 3 into the chosen slot: the answer carries the whole team.
        var slots = new long[] { 11, 0, 13, 0 };
        // Positions count from 1 and the array from 0. Position 2 gives 11, 12, 13, 0, while
        // position 1 overwrites 11 and gives 12, 0, 13, 0.
        slots[position - 1] = 12;
        k.Answer(Granted(Slots(slots[0], slots[1], slots[2], slots[3])));
        var lines = new List<string>();
        var enabled = Log.Enabled;
        // The switch is static, so the finally block puts the earlier value back; otherwise
        // logging would stay on for later tests.
        Log.Enabled = true;
        try
        {
            using (Log.AddSink((_, line) => lines.Add(line)))
            {
                k.Run(k.Server.monster_set_team(team, position, 12));
            }
        }
        finally
        {
            Log.Enabled = enabled;
        }

        Assert.Equal(new[] { "teamNo", "teamPos", "monNo" }, k.OwnKeys(0));
        // All four places are read back, so a slot the request did not name, such as 13 in slot 3,
        // must also come from the answer.
        Assert.Equal(slots, Enumerable.Range(1, 4).Select(p => k.G.getTeamMonsterNo(team, p)));
        // This world has no toast object: the toast shows up as the line telling it was not shown.
        Assert.Equal(leader ? 1 : 0, lines.Count(l => l.EndsWith("not shown: " + TD.Ins.LEADER_MONSTER, StringComparison.Ordinal)));
        Assert.Contains("monsterInventorySort", k.Screen.Calls);
        if (team == 1)
        {
            Assert.Equal(slots.Select(CS_ServerAction.WidgetText), CS_OS_Support.WidgetMonsters);
        }
    }

    [Fact]
    public void Clearing_a_slot_sends_zero_empties_it_and_shows_0_0_on_the_widget()
    {
        // Slot 3 is filled first so that the clearing has something to remove; the answer's 99s
        // would show up in slots 1 and 3 if they were applied.
        k.G.setTeamMonsterNo(1, 3, 13);
        k.Answer(Granted(Slots(99, 99, 99, 99))); // a clearing answer's slots are not read
        k.Run(k.Server.monster_set_team(1, 3, 0));

        Assert.Equal("0", k.Sent(0).GetProperty("monNo").GetString());
        Assert.Equal(0, k.G.getTeamMonsterNo(1, 3));
        Assert.Equal(0, k.G.getTeamMonsterNo(1, 1));
        Assert.Equal("0:0", CS_OS_Support.WidgetMonsters[2]);
    }

    [Fact]
    public void A_sale_sends_its_count_and_keys_from_monNo0_and_pays_without_the_gold_counters()
    {
        k.Answer(Granted(new JsonObject { ["ag"] = 700 }));
        // The numbers keep the caller's order: 13 goes out as monNo0 and 11 as monNo1, which
        // leaves only 12 held.
        k.Run(k.Server.monster_sell(new long[] { 13, 11 }));

        Assert.Equal(new[] { "sellCnt", "monNo0", "monNo1" }, k.OwnKeys(0));
        Assert.Equal(new[] { "2", "13", "11" }, k.OwnKeys(0).Select(key => k.Sent(0).GetProperty(key).GetString()));
        Assert.Equal(new long[] { 12 }, k.MonsterNumbers());
        Assert.Equal(700, k.G.getUserGold());
        Assert.Equal(0, k.Quest("GL"));
        Assert.Contains("Sell_InvenSet", k.Screen.Calls);
    }

    [Fact]
    public void The_list_adds_and_replaces_by_number_and_skips_a_tampered_record()
    {
        // Monster 12 is already held and gets replaced, 40 is new and gets added, and 41 is
        // dropped for its tampering. 11 and 13 are not in the answer and still stay, so the list
        // merges rather than starting afresh.
        k.Answer(Granted(new JsonObject(), k.MonsterJson(12, 2, 3), k.MonsterJson(40, 1, 3), k.MonsterJson(41, 1, 1, tampered: true)));
        k.Run(k.Server.monster_get());

        Assert.Equal(new long[] { 11, 12, 13, 40 }, k.MonsterNumbers().Order());
        Assert.Equal(10, k.G.GetMonsterInstance(12).POWER);
    }

    [Fact]
    public void The_book_reward_pays_the_servers_gems_names_them_and_marks_the_entry_taken()
    {
        k.G.setMonsterCollection(1, 2, "2");
        k.Answer(Granted(new JsonObject { ["rg"] = 25 }));
        // The request carries only the two book coordinates, so the 25 in the balance and in the
        // popup can come only from the answer's rg.
        k.Run(k.Server.monster_collection_get_reward(1, 2));

        var td = TD.Ins;
        Assert.Equal(25, k.G.getUserGem());
        Assert.Contains(k.Popups, p => p.tag == td.TITLE_MONSTER_COLLECTION && p.text == td.MESSAGE_MONSTER_COLLECTION_1 + " (" + td.GEM + " : 25)");
        Assert.Equal(new[] { "g", "i" }, k.OwnKeys(0));
    }

    [Fact]
    public void The_book_strings_are_stored_by_grade()
    {
        var book = new JsonObject();
        for (var g = 1; g <= 7; g++)
        {
            // Grade 2 alone gets digits, and they must land at index 1 because the stored array
            // counts from 0.
            book["mc" + g] = g == 2 ? "0120" : string.Empty;
        }

        k.Answer(Granted(new JsonObject(), book));
        k.Run(k.Server.monster_collection_get());

        Assert.Equal("0120", k.G.monsterDictionary[1]![..4]);
    }

    [Fact]
    public void The_test_entry_points_start_with_their_fields_and_the_sale_list_starts_empty()
    {
        Assert.Empty(k.Server.Sell_Mon_Nos);
        Assert.Empty(k.Server.arMonster_Item_Sell);
        // The test entry point takes no arguments; it reads the monster number from this field and
        // sends it with team 1, position 1.
        k.Server.TARGET_MONSTER_NO = 13;
        k.Answer(Granted(Slots(13, 0, 0, 0)));
        k.RunStarter(k.Server.monster_set_team_test);

        Assert.Equal(new[] { "1", "1", "13" }, k.OwnKeys(0).Select(key => k.Sent(0).GetProperty(key).GetString()));
    }
}
