/*
 * Runs the client's stone routines against the loopback server and compares what both sides hold
 * afterwards. The constructor gives the player four stored stones and one fitted in the leader's
 * second socket, and the tests start from that. A test of an accepted action ends with
 * AssertAgree; a test of a refused one takes both views first and expects them unchanged. The
 * collection attribute keeps these tests from running in parallel with others of the same
 * collection.
 */
using Game.Net;
using LocalServer;

namespace LocalServer.Tests;

[Collection(ClientLoginCollection.Name)]
public sealed class StoneLoopbackTests : IDisposable
{
    private readonly long[] stone = new long[4];
    private long fitted;
    private long wearer;
    private readonly FixturePlayer w;

    public StoneLoopbackTests()
    {
        w = new FixturePlayer((p, next) =>
        {
            for (var i = 0; i < stone.Length; i++)
            {
                stone[i] = next();
                var s = StoneForge.New(stone[i], 3, new Random(i));
                // Raised to 2 so that a reset has something to take away. The stones are of grade
                // 3 and seeded by their index, so their values repeat from run to run.
                s.Upgrade = 2;
                p.Stones.Add(s);
            }

            wearer = p.TeamMonster(1, 1);
            fitted = next();
            var worn = StoneForge.New(fitted, 4, new Random(9));
            (worn.Equipped, worn.Upgrade) = (wearer, 1);
            p.Stones.Add(worn);
            // A fitting is recorded twice: the stone's Equipped names the monster, and the
            // monster's Item2 names the stone. Both have to be set for the starting state to be
            // consistent.
            p.Monsters.Single(m => m.MonsterNo == wearer).Item2 = fitted;
            (p.Gold, p.Gem) = (500_000, 500);
        });
    }

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Looks the record up anew at each call, and throws if the stone is gone or stored twice.
    /// </summary>
    private StoneRecord Server(long no) => w.State.Stones.Single(s => s.StoneNo == no);

    [Fact]
    public void Fitting_into_an_empty_socket_agrees()
    {
        w.Run(w.Kit.Client.monster_item_equip(wearer, stone[0], 1));
        Assert.Equal(stone[0], w.State.Monsters.Single(m => m.MonsterNo == wearer).Item1);
        w.AssertAgree();
    }

    public static TheoryData<string> EquipRefusals => new() { "occupied", "socket0", "socket4", "foreign", "fitted" };

    [Theory]
    [MemberData(nameof(EquipRefusals))]
    public void A_fitting_into_a_taken_or_missing_socket_or_of_a_foreign_or_fitted_stone_changes_nothing(string kind)
    {
        // Each case breaks one rule: socket 2 is taken, 0 and 4 lie just outside the sockets, and
        // 999_999 stands for a stone the player does not own. The fitted stone is aimed at the
        // empty socket 1, so only its being worn already can refuse it.
        var (no, socket) = kind switch
        {
            "occupied" => (stone[0], 2),
            "socket0" => (stone[0], 0),
            "socket4" => (stone[0], 4),
            "foreign" => (999_999L, 1),
            _ => (fitted, 1),
        };
        var views = (w.ServerView(), w.ClientView());
        w.Run(w.Kit.Client.monster_item_equip(wearer, no, socket));
        Assert.Equal(views, (w.ServerView(), w.ClientView()));
    }

    [Fact]
    public void A_release_returns_the_stone_to_storage_for_its_price()
    {
        w.Run(w.Kit.Client.monster_item_release(wearer, 2, fitted, 4));
        // A socket number of 0 means that nothing is fitted there.
        Assert.Equal(0, w.State.Monsters.Single(m => m.MonsterNo == wearer).Item2);
        w.AssertAgree();
    }

    [Fact]
    public void A_release_without_free_room_is_refused()
    {
        // The limit equals the four stored stones. The fitted one takes no storage room, so
        // releasing it would need a fifth place.
        w.State.MonsterItemStorage = stone.Length;
        var views = (w.ServerView(), w.ClientView());
        w.Run(w.Kit.Client.monster_item_release(wearer, 2, fitted, 4));
        Assert.Equal(views, (w.ServerView(), w.ClientView()));
    }

    [Fact]
    public void A_destroy_removes_the_fitted_stone()
    {
        w.Run(w.Kit.Client.monster_item_destroy(wearer, 2, fitted));
        Assert.DoesNotContain(w.State.Stones, s => s.StoneNo == fitted);
        w.AssertAgree();
    }

    [Fact]
    public void A_destroy_naming_another_socket_changes_nothing()
    {
        var views = (w.ServerView(), w.ClientView());
        // The stone sits in socket 2, so naming socket 1 must not destroy it.
        w.Run(w.Kit.Client.monster_item_destroy(wearer, 1, fitted));
        Assert.Equal(views, (w.ServerView(), w.ClientView()));
    }

    [Fact]
    public void A_stone_sale_pays_by_grade_and_never_sells_a_fitted_stone()
    {
        var views = (w.ServerView(), w.ClientView());
        // One fitted stone refuses the whole sale: stone[0] could be sold alone, but stays as
        // well.
        w.Run(w.Kit.Client.monster_item_sell(new[] { stone[0], fitted }));
        Assert.Equal(views, (w.ServerView(), w.ClientView()));

        w.Run(w.Kit.Client.monster_item_sell(new[] { stone[0], stone[1] }));
        // Prices are indexed by grade less one, so the grade 3 stones pay item_Cost[2] each. Their
        // upgrade of 2 adds nothing.
        Assert.Equal(500_000 + (2 * Game.Data.Config.item_Cost[2]), w.State.Gold);
        w.AssertAgree();
    }

    [Fact]
    public void Upgrades_consume_their_materials_stored_or_fitted()
    {
        w.Run(w.Kit.Client.monster_item_upgrade(stone[0], new[] { stone[1] }));
        w.Run(w.Kit.Client.monster_item_upgrade_equipped(wearer, 2, fitted, new[] { stone[2] }));

        // Checks that the materials are used up for both the stored and the fitted target; the
        // upgrade level reached is not asserted.
        Assert.DoesNotContain(w.State.Stones, s => s.StoneNo == stone[1] || s.StoneNo == stone[2]);
        w.AssertAgree();
    }

    [Fact]
    public void An_upgrade_with_itself_or_a_fitted_stone_as_material_changes_nothing()
    {
        var views = (w.ServerView(), w.ClientView());
        w.Run(w.Kit.Client.monster_item_upgrade(stone[0], new[] { stone[0] }));
        // This material is a real stone of the player, refused because it is worn, while the call
        // above names the target as its own material.
        w.Run(w.Kit.Client.monster_item_upgrade(stone[0], new[] { fitted }));
        Assert.Equal(views, (w.ServerView(), w.ClientView()));
    }

    [Fact]
    public void Resets_zero_the_upgrade_for_gems_stored_or_fitted()
    {
        w.Run(w.Kit.Client.monster_item_upgrade_reset(stone[0]));
        // The arguments are ordered differently from the fitted upgrade: here the stone comes
        // first, then the wearer and the socket.
        w.Run(w.Kit.Client.monster_item_upgrade_reset_equipped(fitted, wearer, 2));

        Assert.Equal((0, 0), (Server(stone[0]).Upgrade, Server(fitted).Upgrade));
        w.AssertAgree();
    }

    [Fact]
    public void A_split_gives_pieces_and_essences_by_grade_stored_or_fitted()
    {
        // Read before the split, to show that the routine ran with no main menu present.
        var screenless = w.G.MainMenu;
        w.Run(w.Kit.Client.monster_item_split(new[] { stone[3], fitted }));

        Assert.Null(screenless);
        // The grade 3 stone and the grade 4 stone give one piece each, counted in separate slots.
        Assert.Equal((1, 1), (w.State.Stage.Pieces[0], w.State.Stage.Pieces[1]));
        w.AssertAgree();
    }

    [Fact]
    public void An_enchant_re_rolls_within_the_tables_range_on_both_sides()
    {
        var s = Server(stone[0]);
        var kind = StoneForge.MainStatKind(s);
        // Copied before the request, because the re-roll changes the stone's stats.
        int[] stats = { s.StatPower, s.StatDefense, s.StatIntelligence };
        // Only the stat that the stone's main kind selects is sent with its value, and the other
        // two go as 0. With kind 1 the three arguments are 0, the defense, 0.
        w.Run(w.Kit.Client.monster_item_enchant(1, 0, 0, s.StoneNo, s.Grade, s.Elemental,
            kind == 0 ? stats[0] : 0, kind == 1 ? stats[1] : 0, kind == 2 ? stats[2] : 0, 0, 0, 0, 0));
        var option = Server(fitted);
        // The socket counts from 0 here, so 1 means the socket the other calls name 2. The line is
        // sent as 2 while the server's arrays hold it at index 1.
        w.Run(w.Kit.Client.monster_item_enchant(4, wearer, 1, fitted, option.Grade, option.Elemental, 0, 0, 0, 2,
            option.Abilities[1], option.Values[1], option.ResetCounts[1]));

        var after = Server(stone[0]);
        var value = new[] { after.StatPower, after.StatDefense, after.StatIntelligence }[kind];
        Assert.InRange(value, StoneForge.StatRange(3).Min, StoneForge.StatRange(3).Max);
        Assert.Equal(1, Server(fitted).ResetCounts[1]);
        // The client's ability list runs one ahead of the server's values, so its index 2 is
        // compared with Values[1].
        Assert.Equal(AbilityLine(w.G.invenMonster.Single(m => m.pid == wearer).item[1], 2), Server(fitted).Values[1]);
        w.AssertAgree();
    }

    [Fact]
    public void An_enchant_naming_stale_values_changes_nothing()
    {
        var option = Server(fitted);
        var views = (w.ServerView(), w.ClientView());
        // The same request as the accepted re-roll except for a value one too high, so only that
        // mismatch can cause the refusal.
        w.Run(w.Kit.Client.monster_item_enchant(4, wearer, 1, fitted, option.Grade, option.Elemental, 0, 0, 0, 2,
            option.Abilities[1], option.Values[1] + 1, option.ResetCounts[1]));
        Assert.Equal(views, (w.ServerView(), w.ClientView()));
    }

    [Fact]
    public void The_stone_list_brings_the_client_back_to_the_servers_stored_stones()
    {
        // The client already holds these stones, so the fetched list has to replace them; adding
        // to them would break the agreement.
        w.Run(w.Kit.Client.monster_item_get());
        w.AssertAgree();
    }

    private static int AbilityLine(Game.Data.ItemInstance item, int line) => item.ability![line].defaultValue;
}
