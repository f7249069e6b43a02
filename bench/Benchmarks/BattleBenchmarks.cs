using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using Game.Battle;
using Game.Data;
using Game.Tests.Battle;

namespace Benchmarks;

/// <summary>
/// A seeded automatic battle of four against four, played headless to its end in fixed frames of
/// 1/60 s at game speed 1, in the tests' battle kit (shell services, battle field, test owners, both
/// generators seeded). The fight is measured apart from the kit's set-up (first scene, catalogues,
/// field); <see cref="SetUp"/> is a set-up after the first, <see cref="SetUpAndFight"/> the two
/// together. The process's first set-up, which reads the catalogues, is timed once and printed.
/// Before any of them is timed, the process plays fights until the compiler has nothing left to
/// do (<see cref="WarmUp"/>): much of a fight runs once per fight, and a method is compiled with
/// full optimisation only after thirty calls, so the first twenty or so timed fights of a process
/// otherwise measured the compiler and unoptimised code as much as the fight.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
public class BattleBenchmarks
{
    private static readonly MonsterSimple[] Left = { BattleKit.Simple(0), BattleKit.Simple(1), BattleKit.Simple(2), BattleKit.Simple(3) };
    private static readonly MonsterSimple[] Right = { BattleKit.Simple(4), BattleKit.Simple(5), BattleKit.Simple(6), BattleKit.Simple(7) };

    /// <summary>Fights that promote every method called once per fight; then fights go on until one compiles nothing.</summary>
    private const int WarmUpFights = 30;
    private const int MaxWarmUpFights = 100;

    private static string firstSetUp = "not measured";
    private static string warmUp = "not played";

    private BattleKit? kit;

    /// <summary>Frames of the last battle played, for the note.</summary>
    public static int LastFrames { get; private set; }

    /// <summary>The process's first set-up, before any benchmark's warm-up.</summary>
    [GlobalSetup]
    public void FirstSetUp()
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        using (Start())
        {
            clock.Stop();
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        firstSetUp = $"{clock.Elapsed.TotalMilliseconds:F1} ms, {bytes / 1048576.0:F2} MB";
        WarmUp();
    }

    private static void WarmUp()
    {
        var fights = 0;
        var compiled = -1L;
        while (fights < MaxWarmUpFights && (fights < WarmUpFights || System.Runtime.JitInfo.GetCompiledMethodCount() != compiled))
        {
            compiled = System.Runtime.JitInfo.GetCompiledMethodCount();
            using var kit = Start();
            Fight(kit);
            fights++;
        }

        warmUp = $"{fights} fights";
    }

    /// <summary>
    /// Sets the battle up, then collects what the set-up left, so the fight's figure holds the
    /// fight's own work and not a collection owed by the set-up (or by the kit disposed before).
    /// </summary>
    [IterationSetup(Target = nameof(AutomaticBattleToItsEnd))]
    public void StartBattle()
    {
        kit = Start();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    [IterationCleanup(Target = nameof(AutomaticBattleToItsEnd))]
    public void EndBattle()
    {
        kit?.Dispose();
        kit = null;
    }

    /// <summary>Prints the fight's length and the first set-up beside the figures (the allocation is the memory column).</summary>
    [GlobalCleanup]
    public void Report()
    {
        Console.WriteLine($"// frames of the fight: {LastFrames}");
        Console.WriteLine($"// first set-up in this process: {firstSetUp}");
        Console.WriteLine($"// warm-up before the timed runs: {warmUp}");
    }

    [Benchmark]
    public int AutomaticBattleToItsEnd() => Fight(kit!);

    [Benchmark]
    public int SetUp()
    {
        using var fresh = Start();
        return fresh.Frames;
    }

    [Benchmark]
    public int SetUpAndFight()
    {
        using var fresh = Start();
        return Fight(fresh);
    }

    private static BattleKit Start() => BattleKit.Start(KitMode.Adventure, 1, Left, Right);

    private static int Fight(BattleKit battle)
    {
        battle.RunUntil(() => battle.HandOvers > 0, 60 * 300);
        LastFrames = battle.Frames;
        return battle.HandOvers;
    }
}
