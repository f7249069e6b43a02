using BenchmarkDotNet.Attributes;
using Game.Battle;
using Game.Data;
using Game.Tests.Battle;

namespace Benchmarks;

/// <summary>
/// A seeded automatic battle of four against four, played headless to its end in fixed frames of
/// 1/60 s: the whole first scene, the battle field, the fighters' motion and the action scripts.
/// Measured on this machine (Release, short job): the battle takes 2,101 frames and about 570 ms
/// (411 MB allocated), far above the 20 ms asked for, because every frame steps the whole shell
/// and field, some 0.27 ms a frame; the battle's own per-frame work is a small part of that.
/// </summary>
[MemoryDiagnoser]
public class BattleBenchmarks
{
    private static readonly MonsterSimple[] Left = { BattleKit.Simple(0), BattleKit.Simple(1), BattleKit.Simple(2), BattleKit.Simple(3) };
    private static readonly MonsterSimple[] Right = { BattleKit.Simple(4), BattleKit.Simple(5), BattleKit.Simple(6), BattleKit.Simple(7) };

    /// <summary>Frames of the last battle played, for the note.</summary>
    public static int LastFrames { get; private set; }

    [Benchmark]
    public int AutomaticBattleToItsEnd()
    {
        using var kit = BattleKit.Start(KitMode.Adventure, 1, Left, Right);
        kit.RunUntil(() => kit.HandOvers > 0, 60 * 300);
        LastFrames = kit.Frames;
        return kit.HandOvers;
    }
}
