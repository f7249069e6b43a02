/*
 * Checks how a league opponent's record is turned into the player state that the PvP fight reads:
 * identity, guild techs, monsters with scaled stats, and sockets. Record builds the answer, and
 * most tests pass it to setLeagueMatchUserTeam inside a PlayerStateWorld and read the pvp fields
 * back. A two-row monster catalogue is installed first, because each monster's grade and code are
 * resolved to a catalogue row during the set-up. The remaining tests cover the running totals and
 * the links through which league answers reach the state.
 */
using Game.Net.Api;
using Game.Shell;
using Game.Tests.Data;
using Game.Tests.Shell;

namespace Game.Tests.League;

public class LeagueMatchSetupTests
{
    private const string Stone = "2:3:0:0:7:0:0:0:52:0:0:0:0:4:0:0:0";

    /// <summary>
    /// Builds an opponent with four monsters of one kind. The defaults grade 3 and code 12 match
    /// the second catalogue row the tests install. The odd power 1001 and intelligence 301 leave a
    /// fraction when halved, and guildTech holds 1 to 12 so that each value tells its own position.
    /// </summary>
    private static OpponentTeamRecord Record(int no, string name, int power = 1001, string middleStone = "", int grade = 3, int code = 12)
    {
        var r = new OpponentTeamRecord
        {
            no = no,
            nickname = name,
            level = 40,
            pictureUrl = "pic/" + no,
            avatarType = 2,
            avatar = [1, 2, 3, 4, 5],
            achievements = [1, 2, 3, 4, 5, 6, 7, 8, 9],
            collectionCount = 77,
            newMonsterBuffSeconds = 3600,
            guildTech = Enumerable.Range(1, 12).ToArray(),
            guildMemberGrade = 3,
        };
        r.monsters = Enumerable.Range(0, 4).Select(i => new OpponentMonster
        {
            grade = grade, index = code, level = 10 + i, transcendence = i, power = power, defense = 200, intelligence = 301,
            stones = [string.Empty, middleStone, string.Empty], skinType = 9, effectType = 9,
        }).ToArray();
        return r;
    }

    /// <summary>
    /// At 0.5 the power 1001 becomes 500.5 and is stored as 500, and the intelligence 301 becomes
    /// 150.5 and is stored as 150. Rounding up would give 501 and 151.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 1001, 200, 301)]
    [InlineData(0.5f, 500, 100, 150)]
    public void Stats_are_scaled_in_single_precision_and_cut_toward_zero(float mult, int power, int defense, int intelligence)
    {
        using var w = new PlayerStateWorld();
        using var catalogue = CatalogueScope.WithMonsters(CatalogueScope.Row(1, 1), CatalogueScope.Row(3, 12));

        w.G.setLeagueMatchUserTeam(new LeagueMatchTeam(0, 5, 1200, Record(7, "Foe")), mult);

        Assert.All(w.G.pvp_monster, m => Assert.Equal(new[] { power, defense, intelligence }, m.stat));
    }

    [Fact]
    public void The_set_up_stores_the_opponent_and_loads_the_pvp_field()
    {
        using var w = new PlayerStateWorld();
        using var catalogue = CatalogueScope.WithMonsters(CatalogueScope.Row(1, 1), CatalogueScope.Row(3, 12));
        var g = w.G;

        g.setLeagueMatchUserTeam(new LeagueMatchTeam(2, 5, 1200, Record(7, "Foe", middleStone: Stone)));

        Assert.Equal((2, 7L, "Foe", 5L, "pic/7", 40, 77, 1200, 2), (g.pvp_challenge_mode, g.pvp_id, g.pvp_name, g.pvp_rank, g.pvp_profilePicutreURL,
            g.pvp_level, g.pvp_collectionCount, g.pvp_score, g.pvp_characterIndex));
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, g.pvp_avatar);
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 }, g.pvp_achievement);
        // The twelve techs arrive as one flat array: entries 1 to 4 are power, 5 to 8 defense and
        // 9 to 12 intelligence. Checking both ends of each group catches a shift by one.
        Assert.Equal((1, 4, 5, 8, 9, 12), (g.enumyGuild_Info.guildTechPower1, g.enumyGuild_Info.guildTechPower4, g.enumyGuild_Info.guildTechDefense1,
            g.enumyGuild_Info.guildTechDefense4, g.enumyGuild_Info.guildTechIntelligence1, g.enumyGuild_Info.guildTechIntelligence4));
        Assert.Equal(3600, g.Enemy_NewMonsterBuff_Rest_Sec);
        Assert.Equal(7, g.generateMapIndex);
        Assert.Equal(SceneNames.FieldPvP, g.nextScene);

        var first = g.pvp_monster[0];
        // The index is the catalogue position of grade 3, code 12, which is the second row. Level
        // and transcendence are 10 and 0 because this is monster 0 of the record.
        Assert.Equal((1, 10, 0), (first.index, first.level, first.transcendence));
        // Only the middle socket had a text: it alone holds a stone, numbered -1.
        Assert.Equal((0, 2, 0), (first.item[0].GRADE, first.item[1].GRADE, first.item[2].GRADE));
        Assert.Equal(-1, first.item[1].itemNo);
    }

    [Fact]
    public void An_unknown_kind_gives_catalogue_row_0()
    {
        using var w = new PlayerStateWorld();
        using var catalogue = CatalogueScope.WithMonsters(CatalogueScope.Row(1, 1), CatalogueScope.Row(3, 12));

        // Code 99 matches no row, and the set-up falls back to position 0 instead of storing -1.
        w.G.setLeagueMatchUserTeam(new LeagueMatchTeam(0, 5, 1200, Record(7, "Foe", grade: 3, code: 99)));

        Assert.All(w.G.pvp_monster, m => Assert.Equal(0, m.index));
    }

    [Fact]
    public void A_second_set_up_replaces_every_opponent_field_and_the_team()
    {
        using var w = new PlayerStateWorld();
        using var catalogue = CatalogueScope.WithMonsters(CatalogueScope.Row(1, 1), CatalogueScope.Row(3, 12));
        var g = w.G;
        // The first match puts a stone in the middle socket and fills all four seats, so anything
        // carried over into the second would be visible.
        g.setLeagueMatchUserTeam(new LeagueMatchTeam(2, 5, 1200, Record(7, "Foe", middleStone: Stone)));
        var firstTeam = g.pvp_monster;
        var second = Record(8, "Other", power: 10);
        // Only seats 0 and 1 are filled this time, so seat 3 must read as empty.
        second.monsters = second.monsters.Take(2).ToArray();
        second.avatar = [9, 9, 9, 9, 9];

        g.setLeagueMatchUserTeam(new LeagueMatchTeam(0, 30, 900, second));

        Assert.NotSame(firstTeam, g.pvp_monster);
        Assert.Equal((0, 8L, "Other", 30L, 900), (g.pvp_challenge_mode, g.pvp_id, g.pvp_name, g.pvp_rank, g.pvp_score));
        Assert.Equal(new[] { 9, 9, 9, 9, 9 }, g.pvp_avatar);
        // Without a multiplier argument the stats are taken unscaled, so power 10 stays 10.
        Assert.Equal(10, g.pvp_monster[0].stat[0]);
        Assert.Equal(0, g.pvp_monster[0].item[1].GRADE);
        // A record with fewer monsters leaves the remaining seats empty, not the first match's.
        Assert.Equal((-1, -1), (g.pvp_monster[3].index, g.pvp_monster[3].level));
    }

    /// <summary>
    /// Monster stats and damage are two separate totals: 100 + 250 + 3 gives 353, and the 40 damage
    /// does not mix in. The first is cleared by setting it to 0, the second by its own reset call.
    /// </summary>
    [Fact]
    public void The_stats_total_is_reset_set_and_added_to()
    {
        using var w = new PlayerStateWorld();
        var g = w.G;
        g.setLeagueMatchConfirmAllMonsterStats(0);
        foreach (var stats in new[] { 100, 250, 3 })
        {
            g.addLeagueMatchConfirmAllMonsterStats(stats);
        }

        g.addLeagueMatchConfirmDamageAcc(40);
        Assert.Equal((353, 40), (g.getLeagueMatchConfirmAllMonsterStats(), g.getLeagueMatchConfirmDamageAcc()));

        g.setLeagueMatchConfirmAllMonsterStats(0);
        g.resetLeagueMatchConfirmDamageAcc();
        Assert.Equal((0, 0), (g.getLeagueMatchConfirmAllMonsterStats(), g.getLeagueMatchConfirmDamageAcc()));
    }

    [Fact]
    public void The_league_answers_reach_the_state_once_it_exists()
    {
        using var w = new PlayerStateWorld();
        using var catalogue = CatalogueScope.WithMonsters(CatalogueScope.Row(1, 1), CatalogueScope.Row(3, 12));

        // LeagueLinks holds delegates that are called here without any assignment in the test, so
        // the world has to be created first.
        LeagueLinks.SetLeagueMatchUserTeam!(new LeagueMatchTeam(0, 5, 1200, Record(7, "Foe")));
        LeagueLinks.AddLeagueRankerToRankingList!(LeagueRankingTests.Ranker(3, 4));

        Assert.Equal("Foe", w.G.pvp_name);
        Assert.Single(w.G.leagueRankingList);
    }
}
