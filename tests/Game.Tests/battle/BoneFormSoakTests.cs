using Game.Battle;
using Xunit;

namespace Game.Tests.Battle;

/// <summary>
/// Whole fights of bone forms (the generic figure, the stone crab 5122, the mimic) and projectile
/// skills, each played to its end. A fight of these grades runs some 60 turns (about 12 s here),
/// so two fights cover every kind on both sides; a third seats only the type-coded forms of the
/// step scripts.
/// </summary>
public sealed class BoneFormSoakTests
{
    public static TheoryData<int, int[], int[]> Teams => new()
    {
        { 21, SampleBoneTeams.PlayerRows, SampleBoneTeams.EnemyRows },
        { 22, new[] { 18, 8, 11, 22 }, new[] { 12, 18, 22, 14 } },
        { 23, SampleBoneTeams.StepPlayerRows, SampleBoneTeams.StepEnemyRows },
    };

    [Theory]
    [MemberData(nameof(Teams))]
    public void A_fight_of_bone_forms_and_projectiles_plays_to_its_end(int seed, int[] left, int[] right)
    {
        using var kit = BattleKit.Start(KitMode.Adventure, seed,
            left.Select(r => BattleKit.Simple(r)).ToArray(),
            right.Select(r => BattleKit.Simple(r)).ToArray());
        var ended = kit.RunUntil(() => kit.HandOvers > 0, 60 * 600);
        Assert.True(ended, $"turn {kit.Battle.turn}, frames {kit.Frames}, hp {kit.Battle.allMonsterHP[0]} / {kit.Battle.allMonsterHP[1]}");
        Assert.Equal(1, kit.HandOvers);
        Assert.Equal(0, kit.Battle.SC_GiveDmg_Cnt);
    }
}
