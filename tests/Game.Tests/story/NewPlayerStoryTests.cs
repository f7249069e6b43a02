using System.Globalization;
using Game.Data;
using Game.Shell;
using Game.Story;
using Game.Tests.Battle;

namespace Game.Tests.Story;

/// <summary>
/// The stories the travel menu offers without a level gate are fights a new player's own team
/// wins: the four monsters an account starts with (the catalogue's first rows, lowest grade
/// first, at level 1 with the stats their grade starts with), fought on auto, whatever the seed.
/// </summary>
public sealed class NewPlayerStoryTests
{
    private const int StartMonsters = 4;

    public static TheoryData<string, int> Fights()
    {
        var data = new TheoryData<string, int>();
        foreach (var story in new[] { "S1", "S2" })
        {
            foreach (var seed in new[] { 1, 2, 3, 4, 5, 6 })
            {
                data.Add(story, seed);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Fights))]
    public void A_new_players_team_wins_an_ungated_story_fight(string story, int seed)
    {
        using var kit = BattleKit.Start(KitMode.Scenario, seed, Array.Empty<MonsterSimple>(), Array.Empty<MonsterSimple>(), before: k =>
        {
            // The story's own record: no story allies, so the player's first team fights.
            var scenario = Scenario.Get(story)!;
            Assert.Empty(scenario.allyMonster);
            k.Story!.scenario = scenario;
            k.Story.Enemies = Seats(scenario.part.Single(p => p.type == ScenarioPart.ScenarioType.BATTLE).inner.monster);
            k.PutTeam(StarterTeam());
        });

        Assert.True(kit.RunUntil(() => kit.HandOvers > 0, BattleSoakTests.FrameLimit));
        var hp = string.Join(" ", kit.Fighters.Select(f => f == null ? "-" : f.hp.ToString("R", CultureInfo.InvariantCulture) + "/" + f.hpMax.ToString("R", CultureInfo.InvariantCulture)));
        Assert.True(kit.Story!.BattleEnds == 1 && !kit.LeftForWaitingRoom, $"{story} lost with seed {seed}: HP {hp}");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void The_first_storys_own_allies_win_its_battle(int seed)
    {
        using var kit = BattleKit.Start(KitMode.Scenario, seed, Array.Empty<MonsterSimple>(), Array.Empty<MonsterSimple>(), before: k =>
        {
            // The allies and the guest its ally step puts in the scenario, against its battle step's enemies.
            var parts = Scenario.Get("S0")!.part;
            var allies = parts.Single(p => p.type == ScenarioPart.ScenarioType.BATTLE_TEAM_SET_ALLY).inner;
            k.Story!.scenario = new Scenario { name = "S0", allyMonster = allies.allyMonster.ToList(), assists = allies.assists };
            k.Story.Enemies = Seats(parts.Single(p => p.type == ScenarioPart.ScenarioType.BATTLE).inner.monster);
        });

        Assert.True(kit.RunUntil(() => kit.HandOvers > 0, BattleSoakTests.FrameLimit));
        Assert.True(kit.Story!.BattleEnds == 1 && !kit.LeftForWaitingRoom, $"S0 lost with seed {seed}");
    }

    // An account's first monsters: the catalogue's rows by grade, then by row, at level 1; their stats by grade.
    private static MonsterSimple[] StarterTeam() =>
        SC_DataBase.Live!.monsterInformation
            .Select((m, row) => (m.grade, row))
            .OrderBy(m => m.grade).ThenBy(m => m.row)
            .Take(StartMonsters)
            .Select(m => new MonsterSimple { index = m.row, level = 1, stat = new[] { 8 + (2 * m.grade), 6 + (2 * m.grade), 5 + (2 * m.grade) } })
            .ToArray();

    private static MonsterSimple[] Seats(IReadOnlyList<MonsterSimple> team)
    {
        var seats = SC_Global.EmptyEnemies();
        for (var i = 0; i < team.Count && i < seats.Length; i++)
        {
            seats[i] = team[i];
        }

        return seats;
    }
}
