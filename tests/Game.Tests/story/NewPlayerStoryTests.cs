using System.Globalization;
using Engine.Scene;
using Game.Battle;
using Game.Data;
using Game.Shell;
using Game.Story;
using Game.Tests.Shell;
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
        using var kit = BattleKit.Start(KitMode.Scenario, seed, Array.Empty<MonsterSimple>(), Array.Empty<MonsterSimple>(), before: FirstStoryBattle);

        Assert.True(kit.RunUntil(() => kit.HandOvers > 0, BattleSoakTests.FrameLimit));
        Assert.True(kit.Story!.BattleEnds == 1 && !kit.LeftForWaitingRoom, $"S0 lost with seed {seed}");
    }

    // The first story's fight fought by hand, as a new player and the scripted runs fight it: the
    // turn's first skill on the one enemy. A dodge (about one first pick in a hundred) is no end:
    // the fight goes on to the player's next turn, whose pick ends it.
    [Fact]
    public void A_dodged_first_pick_by_hand_leaves_the_player_a_next_turn_that_ends_the_first_storys_fight()
    {
        using var kit = BattleKit.Start(KitMode.Scenario, 7, Array.Empty<MonsterSimple>(), Array.Empty<MonsterSimple>(), before: FirstStoryBattle, autoFight: false);
        var enemy = kit.UntilFightStarts().Side(Team.RIGHT).Single(f => f.hp > 0);

        // Evasion beyond any accuracy: the pick misses whatever the draw.
        enemy.avoidAdd = 2f;
        PickTheFirstSkillOnTheMarker(kit);
        var dodged = false;
        Assert.True(kit.RunUntil(() => ((dodged |= enemy.latestAvoid) && SkillBarOffered(kit)) || kit.HandOvers > 0, 3000), "no next turn was offered after the dodge");
        Assert.Equal((0, enemy.hpMax), (kit.Story!.BattleEnds, enemy.hp));
        Assert.Equal(Team.LEFT, kit.Battle.TurnOwnerFighter!.team);

        enemy.avoidAdd = 0f;
        PickTheFirstSkillOnTheMarker(kit);
        Assert.True(kit.RunUntil(() => kit.HandOvers > 0, 3000), "the second pick did not end the fight");
        Assert.True(kit.Story.BattleEnds == 1 && !kit.LeftForWaitingRoom);
    }

    // The allies and the guest its ally step puts in the first story, against its battle step's enemies.
    private static void FirstStoryBattle(BattleKit kit)
    {
        var parts = Scenario.Get("S0")!.part;
        var allies = parts.Single(p => p.type == ScenarioPart.ScenarioType.BATTLE_TEAM_SET_ALLY).inner;
        kit.Story!.scenario = new Scenario { name = "S0", allyMonster = allies.allyMonster.ToList(), assists = allies.assists };
        kit.Story.Enemies = Seats(parts.Single(p => p.type == ScenarioPart.ScenarioType.BATTLE).inner.monster);
    }

    private static bool SkillBarOffered(BattleKit kit) => kit.Battle.skillSelect && kit.Battle.skillIconGrid!.Transform.Children.Count > 0;

    // The icon of the first skill (named with the count of skills), then the enemy's marker, each
    // pressed as a touch does: at its position, through the hit test.
    private static void PickTheFirstSkillOnTheMarker(BattleKit kit)
    {
        var b = kit.Battle;
        Assert.True(kit.RunUntil(() => SkillBarOffered(kit), 3000), "no skill bar was offered");
        var icons = b.skillIconGrid!.Transform.Children.Select(c => c.GameObject).ToList();
        Touch(kit, icons.MaxBy(i => int.Parse(i.Name, CultureInfo.InvariantCulture))!);
        Assert.True(kit.RunUntil(() => b.targetSelectIns.Count > 0, 600), "no marker was offered");
        Assert.Equal(Team.RIGHT, kit.Fighters[Assert.Single(b.subIndex)].team);
        Touch(kit, b.selectButton[0].GameObject);
        kit.Step();
        Assert.False(SkillBarOffered(kit));
    }

    private static void Touch(BattleKit kit, SceneObject target) => TouchKit.PressAt(kit.World, input => kit.World.Step(BattleKit.Frame, input), target);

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
