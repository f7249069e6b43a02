/*
 * Calls the client's monster requests directly, without a menu, and checks that the server's state
 * and the client's copy stay in step. The fixture adds three grade-1 monsters outside the teams, a
 * grade-2 monster wearing a stone, 1000 gold and one book entry with its reward due. Accepted
 * requests end in AssertAgree, while most refused ones are checked by comparing snapshots of both
 * views taken before and after.
 */
using Game.Net;
using LocalServer;

namespace LocalServer.Tests;

[Collection(ClientLoginCollection.Name)]
public sealed class MonsterListLoopbackTests : IDisposable
{
    /// <summary>
    /// The lambda fills the elements, not the field, so the array can be readonly; no[i] is the
    /// grade-1 monster of code i + 1.
    /// </summary>
    private readonly long[] no = new long[3];
    private readonly FixturePlayer w;

    public MonsterListLoopbackTests()
    {
        w = new FixturePlayer((p, next) =>
        {
            for (var i = 0; i < no.Length; i++)
            {
                no[i] = next();
                p.Monsters.Add(StarterKit.NewMonster(no[i], 1, 1 + i));
            }

            // A monster wearing a stone, outside the teams.
            var wearer = next();
            var stone = new StoneRecord { StoneNo = next(), Grade = 2, ItemCode = 1, Elemental = 1, StatPower = 5 };
            // The link is kept at both ends: the monster holds the stone's number and the stone
            // holds its wearer's.
            var monster = StarterKit.NewMonster(wearer, 2, 2);
            (monster.Item1, stone.Equipped) = (stone.StoneNo, wearer);
            p.Monsters.Add(monster);
            p.Stones.Add(stone);
            p.Gold = 1000;
            MonsterRules.SetBookDigit(p, 1, 2, '2');
        });
    }

    public void Dispose() => w.Dispose();

    [Fact]
    public void Placing_a_team_member_elsewhere_in_its_team_moves_it_on_both_sides()
    {
        var leader = w.State.TeamMonster(1, 1);
        w.Run(w.Kit.Client.monster_set_team(1, 4, leader));

        // A monster holds one slot per team, so moving the leader to slot 4 leaves 0, the empty
        // mark, in slot 1.
        Assert.Equal((0L, leader), (w.State.TeamMonster(1, 1), w.State.TeamMonster(1, 4)));
        w.AssertAgree();
    }

    [Fact]
    public void Placing_and_clearing_in_another_team_agree()
    {
        w.Run(w.Kit.Client.monster_set_team(2, 1, no[0]));
        // Monster number 0 clears the slot.
        w.Run(w.Kit.Client.monster_set_team(1, 2, 0));

        Assert.Equal((no[0], 0L), (w.State.TeamMonster(2, 1), w.State.TeamMonster(1, 2)));
        w.AssertAgree();
    }

    /// <summary>
    /// The rows are a team out of range, a position above and one below the range, an unknown
    /// number and a negative one. Zero in the last column means "use no[0]", whose number is not
    /// known when this static data is built.
    /// </summary>
    public static TheoryData<int, int, long> TeamRefusals => new() { { 4, 1, 0 }, { 1, 5, 0 }, { 1, 0, 0 }, { 2, 1, 999_999 }, { 2, 1, -3 } };

    [Theory]
    [MemberData(nameof(TeamRefusals))]
    public void A_team_change_outside_the_slots_or_with_a_foreign_monster_changes_nothing(int team, int position, long monster)
    {
        var views = (w.ServerView(), w.ClientView());
        w.Run(w.Kit.Client.monster_set_team(team, position, monster == 0 ? no[0] : monster));
        Assert.Equal(views, (w.ServerView(), w.ClientView()));
    }

    [Fact]
    public void A_sale_pays_by_grade_and_level_on_both_sides()
    {
        w.Run(w.Kit.Client.monster_sell(new[] { no[0], no[2] }));

        // Both monsters sold are grade 1, so each pays the table's first entry.
        Assert.Equal(1000 + (2 * Game.Data.Config.monster_cost[0]), w.State.Gold);
        w.AssertAgree();
    }

    public static TheoryData<string> SaleRefusals => new() { "team", "repeated", "foreign" };

    [Theory]
    [MemberData(nameof(SaleRefusals))]
    public void A_sale_of_a_team_member_a_repeat_or_a_foreign_number_changes_nothing(string kind)
    {
        // Every list begins with no[0], which could be sold alone, so an unchanged view also
        // proves that no part of the sale went through.
        long[] sold = kind switch
        {
            "team" => new[] { no[0], w.State.TeamMonster(1, 1) },
            "repeated" => new[] { no[0], no[0] },
            _ => new[] { no[0], 999_999L },
        };
        var views = (w.ServerView(), w.ClientView());
        w.Run(w.Kit.Client.monster_sell(sold));
        Assert.Equal(views, (w.ServerView(), w.ClientView()));
    }

    [Fact]
    public void A_sale_whose_count_disagrees_with_its_keys_is_refused()
    {
        // The envelope is built by hand to claim one monster while carrying two keys.
        var envelope = w.Kit.Client.generateJSONClassForServer("monster_sell").Add("sellCnt", "1")
            .Add("monNo0", no[0].ToString(System.Globalization.CultureInfo.InvariantCulture))
            .Add("monNo1", no[1].ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(MonsterRules.Refused, AccountRequests.Message(new AccountRequests(w.Kit).Post(envelope).Answer));
        Assert.Equal(1000, w.State.Gold);
    }

    [Fact]
    public void The_book_pays_a_raised_entry_once()
    {
        Assert.Equal('2', w.G.monsterDictionary[0]![1]);
        w.Run(w.Kit.Client.monster_collection_get_reward(1, 2));
        // Read after the first claim, so the equality below shows that the second claim paid
        // nothing.
        var gems = w.State.Gem;
        w.Run(w.Kit.Client.monster_collection_get_reward(1, 2));

        Assert.Equal(gems, w.State.Gem);
        Assert.Equal('3', MonsterRules.BookDigit(w.State, 1, 2));
        Assert.Equal('3', w.G.monsterDictionary[0]![1]);
        Assert.Equal(w.State.Gem, w.G.getUserGem());
        w.AssertAgree();
    }

    [Fact]
    public void The_lists_bring_the_client_back_to_the_servers_monsters_and_book()
    {
        // Spoils only the client's copy of the grade-1 book, so the '2' found below must have come
        // from the server's answer.
        w.G.setMonsterCollectionGrade1("0000");
        w.Run(w.Kit.Client.monster_get());
        w.Run(w.Kit.Client.monster_collection_get());

        Assert.Equal('2', w.G.monsterDictionary[0]![1]);
        w.AssertAgree();
    }
}
