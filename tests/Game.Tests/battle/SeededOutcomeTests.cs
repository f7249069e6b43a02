using System.Globalization;
using Game.Data;
using Game.Story;
using Xunit;

namespace Game.Tests.Battle;

/// <summary>
/// Seeded automatic battles whose outcome is pinned: the frames to the hand-over, the turns, and
/// every fighter's final HP. Making a battle's step cheaper must not change what it plays.
/// </summary>
public sealed class SeededOutcomeTests
{
    /// <summary>The benchmark's fight: catalogue rows 0-3 against 4-7, level 10, seed 1.</summary>
    public static BattleKit BenchmarkBattle() => BattleKit.Start(
        KitMode.Adventure,
        1,
        new[] { BattleKit.Simple(0), BattleKit.Simple(1), BattleKit.Simple(2), BattleKit.Simple(3) },
        new[] { BattleKit.Simple(4), BattleKit.Simple(5), BattleKit.Simple(6), BattleKit.Simple(7) });

    public static TheoryData<int, string> Battles => new()
    {
        { -1, "1995 frames, turn 24, HP 0 0 0 0 0 1380 1010 1024.4 1925 0" },
        { 0, "4341 frames, turn 45, HP 4274 1526 511 1182 0 0 0 0 0 0" },
        { 1, "3588 frames, turn 32, HP 3893 3300 0 -369 0 0 -386.4 0 -2554.4 0" },
        { 2, "1676 frames, turn 14, HP 5625 3225 3150 750 0" },
        { 3, "3605 frames, turn 38, HP 1997.239 0 576 1348 0 0 0 0 0 0" },
        { 4, "3530 frames, turn 30, HP 5226 0 1490 2336 0 0 0 0 0 0" },
        { 5, "3308 frames, turn 35, HP 0 -405 0 0 0 438.3 318.6 1269.4 2685.4 0" },
        { 6, "1379 frames, turn 14, HP 5675 3600 2775 1600 0" },
        { 7, "2749 frames, turn 28, HP 4631 1250 0 3049 0 0 0 0 0 0" },
    };

    /// <summary>Battle -1 is the benchmark's; the others are the soak's battles of that number.</summary>
    [Theory]
    [MemberData(nameof(Battles))]
    public void A_seeded_battle_plays_as_it_always_has(int battle, string expected) =>
        Assert.Equal(expected, Outcome(battle));

    /// <summary>
    /// The story player keeps the index of the last story chosen after the story: the login that
    /// starts a new player's first story leaves the scripted fight's (2), whose defeat rule made
    /// every fighter of the next field or league battle fall.
    /// </summary>
    [Theory]
    [MemberData(nameof(Battles))]
    public void A_seeded_battle_plays_as_it_always_has_after_a_story_left_its_index(int battle, string expected)
    {
        SC_ScenarioMain.scenarioIndex = 2;
        Assert.Equal(expected, Outcome(battle));
    }

    [Fact]
    public void One_seed_plays_the_same_three_times_between_other_battles()
    {
        var expected = (string)Battles.Single(row => (int)row[0] == 5)[1];
        Action[] between =
        {
            // The benchmark's field battle and a raid.
            () =>
            {
                Outcome(-1);
                Outcome(2);
            },

            // A story battle, then a league battle with catalogues of its own.
            () =>
            {
                Outcome(3);
                using var own = BattleKit.Start(KitMode.League, 9, new[] { BattleKit.Simple(1) }, new[] { BattleKit.Simple(2) }, ownCatalogues: true);
                own.RunUntil(() => own.HandOvers > 0, BattleSoakTests.FrameLimit);
            },
        };

        foreach (var others in between)
        {
            Assert.Equal(expected, Outcome(5));
            others();
        }

        Assert.Equal(expected, Outcome(5));
    }

    /// <summary>Plays battle <paramref name="battle"/> to its hand-over: its frames, last turn and every fighter's HP.</summary>
    private static string Outcome(int battle)
    {
        using var kit = battle < 0 ? BenchmarkBattle() : BattleSoakTests.Battle(battle);
        kit.RunUntil(() => kit.HandOvers > 0, BattleSoakTests.FrameLimit);

        var hp = kit.Fighters.Select(f => f == null ? "-" : f.hp.ToString("R", CultureInfo.InvariantCulture));
        return $"{kit.Frames} frames, turn {kit.Battle.turn}, HP {string.Join(" ", hp)}";
    }
}
