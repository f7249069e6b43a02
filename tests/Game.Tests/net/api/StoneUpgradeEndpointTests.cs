/*
 * Covers upgrading, resetting, splitting and enchanting stones, both stored and fitted to a
 * monster. Stones 51 to 53 lie in storage and stone 60 sits in the first socket of monster 11, so
 * a test can tell which of the two places an answer changed. Answers for fitted upgrades and
 * enchants carry a checksum: when it fails the stone keeps its values, but the price is still
 * taken and a second request follows. The recorded screen calls show what the player is told.
 */
using System.Text.Json.Nodes;
using Game.Net;
using static Game.Tests.Net.Api.MonsterEndpointKit;

namespace Game.Tests.Net.Api;

/// <summary>
/// One test clears the static menu finder, so these tests must not run beside others that use it.
/// </summary>
[Collection(NetCollection.Name)]
public sealed class StoneUpgradeEndpointTests : IDisposable
{
    private readonly MonsterEndpointKit k = new();

    public StoneUpgradeEndpointTests()
    {
        foreach (var no in new long[] { 51, 52, 53 })
        {
            // Starting at upgrade 2 makes both a rise to 3 and a reset to 0 visible.
            k.HoldStone(Stone(no, upgrade: 2));
        }

        var wearer = Monster(11, 1, 1);
        wearer.Item1 = 60;
        // Power is zeroed and defence set to 9, which makes this a defence stone for the base stat
        // re-roll below.
        var fitted = Stone(60, upgrade: 1);
        (fitted.StatPower, fitted.StatDefense) = (0, 9);
        k.Hold(wearer, fitted);
        k.G.setUserGold(10_000);
        k.G.setUserGem(100);
    }

    public void Dispose() => k.Dispose();

    /// <summary>
    /// Reads the first request only; a test that looks at a later one has to go through Sent
    /// itself.
    /// </summary>
    private string Value(string key) => k.Sent(0).GetProperty(key).GetString()!;

    /// <summary>
    /// Signs the user number and the values in the order given, so callers must list them in the
    /// order the client checks them.
    /// </summary>
    private string Check(params long[] values) => k.Sign(RecordChecksum.CheckText(User, values));

    /// <summary>
    /// With "sc" 0 the upgrade fails, yet the price is still due: 500 leaves 9,500 gold, and 0
    /// leaves the balance as it was.
    /// </summary>
    [Theory]
    [InlineData(500, 9_500)]
    [InlineData(0, 10_000)]
    public void A_failed_upgrade_sends_keys_from_mic1_removes_the_materials_and_takes_only_a_positive_price(int gold, int left)
    {
        k.Answer(Granted(new JsonObject { ["sc"] = 0, ["sg"] = gold }));
        k.Run(k.Server.monster_item_upgrade(51, new long[] { 52, 53 }));

        Assert.Equal(new[] { "mi", "cc", "mic1", "mic2" }, k.OwnKeys(0));
        // The second value, 2, is the number of materials, and their keys count from 1, whereas a
        // sale counts its stones from 0.
        Assert.Equal(new[] { "51", "2", "52", "53" }, k.OwnKeys(0).Select(Value));
        Assert.Equal(new long[] { 51 }, k.StoneNumbers());
        Assert.Equal(left, k.G.getUserGold());
        // A failure has no stone to show, so the screen receives -1 in its six number places.
        Assert.Contains("ElementalStone_Upgrade False -1 -1 -1 -1 -1 -1", k.Screen.Calls);
    }

    [Fact]
    public void A_successful_upgrade_stores_the_answers_stone_and_shows_it()
    {
        // The outcome and the price are added to the stone record itself, so a single element
        // carries both.
        var result = k.StoneJson(51, upgrade: 3);
        (result["sc"], result["sg"]) = (1, 500);
        k.Answer(Granted(result));
        k.Run(k.Server.monster_item_upgrade(51, new long[] { 52 }));

        Assert.Equal(3, k.G.invenItem.First(s => s.itemNo == 51).UPGRADE);
        Assert.Contains(k.Screen.Calls, c => c.StartsWith("ElementalStone_Upgrade True 51 -1", StringComparison.Ordinal));
    }

    private JsonObject Fitted(bool tampered)
    {
        var v = new JsonObject { ["sc"] = 1, ["mn"] = 11, ["sn"] = 1, ["g"] = 4, ["ic"] = 2, ["el"] = 2, ["up"] = 2, ["p"] = 20, ["sp"] = 0, ["sd"] = 9, ["si"] = 0 };
        // Follows the order of the members above from "mn" to "si"; the loop then adds a1 to a5,
        // v1 to v5 and r1 to r5, giving 25 values. The outcome "sc" and the price "sg" are not
        // covered. A value placed elsewhere would make the untampered case fail too.
        var covered = new List<long> { 11, 1, 4, 2, 2, 2, 20, 0, 9, 0 };
        foreach (var prefix in new[] { "a", "v", "r" })
        {
            for (var n = 1; n <= 5; n++)
            {
                v[prefix + n] = 0;
                covered.Add(0);
            }
        }

        v["c"] = Check(covered.ToArray());
        if (tampered)
        {
            // Changed after signing, so the checksum still stands for an upgrade of 2 and no
            // longer matches.
            v["up"] = 7;
        }

        v["sg"] = 800;
        return v;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fitted_upgrade_applies_only_a_matching_result_but_always_removes_materials_and_takes_the_gold(bool tampered)
    {
        k.Answer(Granted(Fitted(tampered)));
        k.Run(k.Server.monster_item_upgrade_equipped(11, 1, 60, new long[] { 52 }));

        Assert.Equal(new[] { "mn", "sn", "mi", "cc", "mic1" }, k.OwnKeys(0));
        var socket = k.G.GetMonsterInstance(11).item[0];
        // Grade 3 and upgrade 1 are what the stone had before; the matching answer brings 4 and 2.
        Assert.Equal(tampered ? (3, 1) : (4, 2), (socket.GRADE, socket.UPGRADE));
        Assert.Equal(new long[] { 51, 53 }, k.StoneNumbers());
        Assert.Equal(9_200, k.G.getUserGold());
        Assert.Equal(tampered ? 0 : 1, k.Screen.Calls.Count(c => c.StartsWith("ElementalStone_Upgrade True 11 1", StringComparison.Ordinal)));
        // The failed check counts one data error and leads to a second request.
        Assert.Equal(tampered ? (1, 2) : (0, 1), (k.DataErrors, k.Http.Requests.Count));
    }

    [Fact]
    public void Resets_zero_the_upgrade_and_subtract_the_gems_even_when_zero()
    {
        k.Answer(Granted(new JsonObject { ["sg"] = 0 }));
        k.Run(k.Server.monster_item_upgrade_reset(51));
        k.Kit.Frames(4, 0.25); // the lock frees a moment after the first request
        // The stone number arrives as text here. The first reset costs 0 and this one 7, so 100
        // gems become 93.
        k.Answer(Granted(new JsonObject { ["mi"] = "60", ["sg"] = 7 }));
        k.Run(k.Server.monster_item_upgrade_reset_equipped(60, 11, 1));

        Assert.Equal(0, k.G.invenItem.First(s => s.itemNo == 51).UPGRADE);
        Assert.Equal(0, k.G.GetMonsterInstance(11).item[0].UPGRADE);
        Assert.Equal(new[] { "min", "mn", "sn" }, k.OwnKeys(1));
        Assert.Equal(93, k.G.getUserGem());
    }

    /// <summary>
    /// The six essences have different amounts, so a value credited to the wrong element would
    /// show.
    /// </summary>
    private static JsonObject SplitResult() => new()
    {
        ["efi"] = 1, ["ewa"] = 2, ["ela"] = 3, ["ewi"] = 4, ["eli"] = 5, ["eda"] = 6, ["pg3"] = 1, ["pg4"] = 0, ["pg5"] = 0, ["pg6"] = 2, ["sg"] = 3000,
    };

    [Fact]
    public void A_split_sends_keys_from_itemNo0_adds_every_piece_grade_six_included_and_the_screen_removes_the_stone()
    {
        k.Answer(Granted(SplitResult()));
        k.Run(k.Server.monster_item_split(new long[] { 53 }));

        Assert.Equal(new[] { "sCnt", "itemNo0" }, k.OwnKeys(0));
        Assert.Equal(new[] { "1", "53" }, k.OwnKeys(0).Select(Value));
        Assert.Equal((1, 2), (k.G.getUserElementalStonePiece3(), k.G.getUserElementalStonePiece6()));
        Assert.Equal((1, 3, 4, 6), (k.G.getUserEssenceFire, k.G.getUserEssenceLand, k.G.getUserEssenceWind, k.G.getUserEssenceDark));
        // The first four numbers are the pieces of grades 3 to 6, followed by the essences in the
        // order fire, water, land, wind, light, dark.
        Assert.Contains("ElemetalStone_Disassemble_End 1 0 0 2 1,2,3,4,5,6", k.Screen.Calls);
        Assert.Equal(7_000, k.G.getUserGold());
    }

    [Fact]
    public void Without_the_monster_screen_the_split_stone_still_leaves_the_player()
    {
        // Both the finder and the menu must be cleared, or the routine could still reach a screen.
        Game.Shell.SC_Global.MenuMainFind = null;
        k.G.MainMenu = null;
        k.Answer(Granted(SplitResult()));
        // Takes one fitted and one stored stone, so both the socket and the storage must lose
        // theirs without a screen's help.
        k.Run(k.Server.monster_item_split(new long[] { 60, 52 }));

        Assert.Equal(new long[] { 51, 53 }, k.StoneNumbers());
        Assert.Equal(-1, k.G.GetMonsterInstance(11).item[0].itemNo);
    }

    /// <summary>
    /// The checksum covers the stone, the three stats, the slot, the ability, its value and "rsc",
    /// in that order; the outcome and the prices are outside it. A tampered answer signs a value
    /// one higher than it sends, such as 41 for 40.
    /// </summary>
    private JsonObject Enchant(long stone, int sc, int std, int esv, int abi, int slot, bool tampered = false) => new()
    {
        ["sc"] = sc, ["ino"] = stone, ["stp"] = 0, ["std"] = std, ["sti"] = 0, ["sno"] = slot, ["abi"] = abi, ["esv"] = esv, ["rsc"] = 1,
        ["c"] = Check(stone, 0, std, 0, slot, abi, tampered ? esv + 1 : esv, 1), ["sgem"] = 0, ["sgol"] = 1000,
    };

    [Fact]
    public void A_base_stat_re_roll_of_a_defence_stone_sends_its_value_alone_and_replaces_slot_zero_only()
    {
        k.Answer(Granted(Enchant(60, 1, std: 12, esv: 0, abi: 0, slot: 0)));
        // The monster number 11 and the socket index 0 that follow the type are not posted; the
        // other arguments go out in the order they are passed.
        k.Run(k.Server.monster_item_enchant(1, 11, 0, 60, 3, 2, 0, 9, 0, 0, 0, 0, 0));

        Assert.Equal(new[] { "enchantType", "n", "g", "e", "sp", "sd", "si", "sn", "a", "v", "r" }, k.OwnKeys(0));
        Assert.Equal(new[] { "1", "60", "3", "2", "0", "9", "0", "0", "0", "0", "0" }, k.OwnKeys(0).Select(Value));
        var abilities = k.G.GetMonsterInstance(11).item[0].ability!;
        // Slot 0 holds the base stat as it is, 12, while the other slots hold their value divided
        // by 10,000, so the untouched 4 reads as 0.0004.
        Assert.Equal((12f, 4f), (abilities[0].value, abilities[1].value * 10_000));
        Assert.Equal(9_000, k.G.getUserGold());
    }

    [Fact]
    public void The_enchant_answer_goes_to_the_stone_it_names_with_its_great_success_mark()
    {
        // The screen's selection is elsewhere (no stone in work): the answer's number finds the fitted stone.
        k.Screen.Selected_Equipment_To_Upgrade = false;
        // An "sc" of 2 still counts as a success and also sets the great success mark on the line.
        k.Answer(Granted(Enchant(60, 2, std: 0, esv: 40, abi: 12, slot: 2)));
        k.Run(k.Server.monster_item_enchant(4, 11, 0, 60, 3, 2, 0, 0, 0, 2, 11, 3, 0));

        var line = k.G.GetMonsterInstance(11).item[0].ability![2];
        Assert.True(line.isGreateSuccess);
        Assert.Equal(40, line.defaultValue);
        Assert.Equal(new long[] { 60 }, k.Screen.OptionChange.Resets);
        Assert.Equal(3, k.G.invenItem.First(s => s.itemNo == 51).ability![2].defaultValue); // the stored stones are untouched
    }

    [Fact]
    public void An_enchant_whose_check_fails_changes_no_stone_but_takes_its_price_and_is_told()
    {
        // The value 40 is sent but 41 was signed, so slot 2 keeps its 3 while the 1,000 gold is
        // still taken.
        k.Answer(Granted(Enchant(60, 1, std: 0, esv: 40, abi: 12, slot: 2, tampered: true)));
        k.Run(k.Server.monster_item_enchant(4, 11, 0, 60, 3, 2, 0, 0, 0, 2, 11, 3, 0));

        Assert.Equal(3, k.G.GetMonsterInstance(11).item[0].ability![2].defaultValue);
        Assert.Equal(9_000, k.G.getUserGold());
        Assert.Equal((1, 2), (k.DataErrors, k.Http.Requests.Count));
    }
}
