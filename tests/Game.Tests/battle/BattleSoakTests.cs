using Game.Battle;
using Game.Data;
using Xunit;

namespace Game.Tests.Battle;

public sealed class BattleSoakTests
{
    /// <summary>
    /// Seeded automatic battles played to their end, spread over the four modes. In a Debug build a
    /// battle of four against four with its set-up takes about a quarter of a second here (a few ms to
    /// build the first scene and the field, the kits sharing one reading of the catalogues, then some
    /// 3,500 frames), so the soak runs for minutes: the longest test, kept at a thousand battles because
    /// rare endings (a stalled turn, a second hand-over) only show over many seeds. It is played in
    /// four quarters, so that separate test processes can share it out.
    /// </summary>
    public const int SoakBattles = 1000;

    /// <summary>The most frames a battle may take: five minutes of game time.</summary>
    public const int FrameLimit = 60 * 300;

    private static readonly KitMode[] Modes = { KitMode.Adventure, KitMode.League, KitMode.Raid, KitMode.Scenario };

    /// <summary>The type-coded monsters, whose skills play the steps their tags list.</summary>
    public static readonly int[] StepRows = SampleBoneTeams.StepPlayerRows.Concat(SampleBoneTeams.StepEnemyRows).Order().ToArray();

    /// <summary>A seeded team of clip-form monsters.</summary>
    public static MonsterSimple[] Team(Random random, int size) =>
        Enumerable.Range(0, size).Select(_ => BattleKit.Simple(BattleKit.ClipRows[random.Next(BattleKit.ClipRows.Length)], random.Next(5, 20), random.Next(30, 60))).ToArray();

    /// <summary>A seeded team led by the type-coded monster <paramref name="stepRow"/>, the rest clip forms.</summary>
    public static MonsterSimple[] Team(Random random, int size, int stepRow)
    {
        var team = Team(random, size);
        team[0] = BattleKit.Simple(stepRow, random.Next(5, 20), random.Next(30, 60));
        return team;
    }

    /// <summary>Starts the seeded automatic battle <paramref name="n"/> of the soak.</summary>
    public static BattleKit Battle(int n)
    {
        var random = new Random(n);
        var mode = Modes[n % Modes.Length];
        // Every type-coded monster leads a team in the soak, on either side.
        var left = Team(random, 4, StepRows[(2 * n) % StepRows.Length]);
        var right = mode == KitMode.Raid ? Team(random, 1) : Team(random, 4, StepRows[((2 * n) + 1) % StepRows.Length]);
        return BattleKit.Start(mode, n, left, right, kit =>
        {
            kit.G.raid_hp_my_original = 6000;
            kit.G.global_raid_hp = 6000;
            kit.G.global_raid_hpMax = 6000;
        });
    }

    [Fact]
    public void First_quarter_of_the_seeded_battles_ends_with_exactly_one_hand_over() => PlayQuarter(0);

    [Fact]
    public void Second_quarter_of_the_seeded_battles_ends_with_exactly_one_hand_over() => PlayQuarter(1);

    [Fact]
    public void Third_quarter_of_the_seeded_battles_ends_with_exactly_one_hand_over() => PlayQuarter(2);

    [Fact]
    public void Fourth_quarter_of_the_seeded_battles_ends_with_exactly_one_hand_over() => PlayQuarter(3);

    private static void PlayQuarter(int quarter)
    {
        const int Quarter = SoakBattles / 4;
        for (var n = quarter * Quarter; n < (quarter + 1) * Quarter; n++)
        {
            using var kit = Battle(n);
            Assert.True(kit.RunUntil(() => kit.HandOvers > 0, FrameLimit), $"battle {n} ({kit.Mode}) did not end: turn {kit.Battle.turn}, HP {kit.Battle.allMonsterHP[0]} / {kit.Battle.allMonsterHP[1]}");
            for (var i = 0; i < 180; i++)
            {
                kit.Step();
            }

            Assert.True(kit.HandOvers == 1, $"battle {n} ({kit.Mode}) handed over {kit.HandOvers} times");
        }
    }

    [Fact]
    public void The_same_seed_plays_the_same_battle()
    {
        int[] Play()
        {
            using var kit = Battle(5);
            kit.RunUntil(() => kit.HandOvers > 0, FrameLimit);
            return new[] { kit.Frames, kit.Battle.turn };
        }

        Assert.Equal(Play(), Play());
    }
}
