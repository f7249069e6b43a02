/*
 * Checks how league ranker records enter, update and leave SC_Global's leagueRankingList. The
 * tests feed records from the shared Ranker helper to addLeagueRankerToRankingList and read the
 * list back. A CatalogueScope is opened before a record is added, because team members are matched
 * to catalogue rows by their two leading numbers.
 */
using Game.Net.Api;
using Game.Tests.Data;
using Game.Tests.Shell;

namespace Game.Tests.League;

public class LeagueRankingTests
{
    /// <summary>
    /// The ladder is 1000 plus the rank, so rank 4 gives 1004. The sixteen team numbers are read in
    /// fours: 3, 12, 20, 1 becomes catalogue row 1 at level 20 with transcendence 1, while 3, 99
    /// matches no row and falls back to row 0.
    /// </summary>
    internal static LeagueRanker Ranker(int userNo, long rank, string name = "R") =>
        new("pic", userNo, rank, 1000 + (int)rank, name, 30, 1, [1, 2, 3, 4, 5], [3, 12, 20, 1, 1, 1, 5, 0, 3, 99, 1, 0, 0, 0, 0, 0], 2);

    [Fact]
    public void Rankers_are_kept_sorted_by_rank_and_a_repeat_replaces_the_listed_record()
    {
        using var w = new PlayerStateWorld();
        using var catalogue = CatalogueScope.WithMonsters(CatalogueScope.Row(1, 1), CatalogueScope.Row(3, 12));
        var g = w.G;

        // Added out of order, so the sorted result can't come from insertion order.
        foreach (var (no, rank) in new[] { (50, 5L), (20, 2L), (90, 9L) })
        {
            g.addLeagueRankerToRankingList(Ranker(no, rank));
        }

        Assert.Equal(new long[] { 2, 5, 9 }, g.leagueRankingList.Select(u => u.rank));

        // The same player answered again (a refreshed page) moves instead of showing twice.
        g.addLeagueRankerToRankingList(Ranker(50, 12, "Renamed"));
        Assert.Equal(new[] { (20, 2L), (90, 9L), (50, 12L) }, g.leagueRankingList.Select(u => (u.userNo, u.rank)));
        Assert.Equal("Renamed", g.leagueRankingList[^1].name);
        Assert.True(w.Menu.MPvp!.reset);
    }

    [Fact]
    public void A_ranker_record_carries_profile_avatar_and_team_with_unknown_kinds_as_row_0()
    {
        using var w = new PlayerStateWorld();
        using var catalogue = CatalogueScope.WithMonsters(CatalogueScope.Row(1, 1), CatalogueScope.Row(3, 12));

        w.G.addLeagueRankerToRankingList(Ranker(7, 4, "Seven"));

        var u = w.G.leagueRankingList.Single();
        Assert.Equal((7, 4L, 1004, "Seven", "pic", 30, 1, 2), (u.userNo, u.rank, u.ladder, u.name, u.profileUrl, u.level, u.avataType, u.vipGrade));
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, u.avata);
        Assert.Equal((1, 20, 1), (u.monster[0].index, u.monster[0].level, u.monster[0].transcendence));
        Assert.Equal((0, 5), (u.monster[1].index, u.monster[1].level));
        Assert.Equal(0, u.monster[2].index);
    }

    [Fact]
    public void Deleting_the_top_ranking_gives_a_new_empty_list()
    {
        using var w = new PlayerStateWorld();
        using var catalogue = CatalogueScope.WithMonsters(CatalogueScope.Row(1, 1));
        w.G.addLeagueRankerToRankingList(Ranker(7, 4));
        var old = w.G.leagueRankingList;

        w.G.deleteLeagueTopRanking();

        Assert.Empty(w.G.leagueRankingList);
        Assert.NotSame(old, w.G.leagueRankingList);
        // The old list keeps its record, which shows that deletion swaps the list instead of
        // clearing it in place.
        Assert.Single(old);
    }
}
