using BenchmarkDotNet.Attributes;
using Engine.Diagnostics.DrawStress;
using Engine.Drawing;
using Engine.Scene;

namespace Benchmarks;

/// <summary>
/// The engine's share of a draw-stress frame, headless: one game step at 1/60 s (labels change,
/// tweens and gauges move, panels scroll) and the frame's draw list. The window's own drawing of
/// the list is measured with the desktop's frame statistics instead.
/// </summary>
[MemoryDiagnoser]
public class DrawStressBenchmarks
{
    private World world = null!;

    [GlobalSetup]
    public void Setup()
    {
        world = World.CreateCurrent();
        world.Screen = new ScreenInfo(1280, 720);
        world.Resources.RegisterScene(DrawStressScene.Name, DrawStressScene.Build);
        world.LoadScene(DrawStressScene.Name);

        // Past the first frames, where every label is laid out for the first time.
        for (var i = 0; i < 120; i++)
        {
            world.Step(1.0 / 60);
            world.BuildDrawList();
        }
    }

    [Benchmark]
    public void Step() => world.Step(1.0 / 60);

    [Benchmark]
    public DrawList BuildDrawList() => world.BuildDrawList();

    [Benchmark]
    public DrawList StepAndBuild()
    {
        world.Step(1.0 / 60);
        return world.BuildDrawList();
    }
}
