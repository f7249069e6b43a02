/*
 * Times one step of a world that Setup assembles by hand: the first scene, a scrolling field, the
 * stage with its tamer, and the coins. Frame serves both as the setup's way to advance time and as
 * the measured method, so each measured frame continues from the state the previous one left.
 */
using BenchmarkDotNet.Attributes;
using Engine.Scene;
using Engine.Storage;
using Engine.Timing;
using Engine.Ui;
using Game.Adventure;
using Game.Shell;
using Game.Ui;

namespace Benchmarks;

/// <summary>
/// One headless frame of the adventure stage while the tamer walks: the fire field with its four
/// decoration kinds scrolling, the stage's step loop and counters, and 30 coins bouncing on the field.
/// </summary>
[MemoryDiagnoser]
public class StageFrameBenchmark
{
    public const int Drops = 30;

    private World world = null!;
    private SC_StageMain stage = null!;

    [GlobalSetup]
    public void Setup()
    {
        Engine.Diagnostics.Log.Enabled = false;
        KeyValueStore.Device = KeyValueStore.InMemory();
        // The fixed seed makes the random sequence repeatable between runs.
        world = World.CreateCurrent(random: new Randomness(7));
        world.Clock.FixedDeltaTime = 0f;
        var scene = FirstScene.Build(world, _ => { });
        var g = scene.Global;
        g.stageType = SC_Global.STAGE_TYPE.NORMAL;
        g.storeStageState(string.Concat(Enumerable.Repeat("NO:/", 2000)) + "EN:/C1:GL:9:EXM:4/EXP:2");
        g.step = -1;

        var field = new SceneObject(SC_FieldLoad.FieldObjectName, world);
        FieldTemplates.Build(field, 0, 0);
        var kinds = field.GetComponent<SC_FieldLoad>()!.fieldObject.Count;

        var main = new SceneObject(SC_StageMain.ObjectName, world);
        // The stage object stays inactive until its panel and tamer are assigned, so both are
        // there when it is activated.
        main.SetActive(false);
        var objects = WidgetKit.Child(main.Transform, "Objects");
        var drops = WidgetKit.Child(main.Transform, SC_StageMain.DropPanelName);
        drops.AddComponent<Panel>();
        stage = main.AddComponent<SC_StageMain>();
        stage.objectPanel = objects.Transform;
        var tamer = Game.Shop.TamerTemplates.Create(1).Instantiate(objects.Transform).GetComponent<Game.Shop.Character>();
        stage.pContains = () => tamer;
        main.SetActive(true);
        Frame();
        stage.gameStart = true;

        var coin = world.Resources.Load(stage.prefabCoin0Path)!;
        for (var i = 0; i < Drops; i++)
        {
            var c = coin.Instantiate(drops.Transform, world).GetComponent<SC_GoldCoin>()!;
            c.autoDelay = float.MaxValue;
        }

        // Runs two simulated seconds, 120 steps of 1/60, before the check and the measurement.
        for (var f = 0; f < 120; f++)
        {
            Frame();
        }

        // && binds tighter than ||, so a time of zero fails only when no event is playing; a wrong
        // decoration or coin count fails by itself.
        if (kinds != 4 || stage.time <= 0f && !stage.playEvent || world.FindObjectsOfType<SC_GoldCoin>().Length != Drops)
        {
            throw new InvalidOperationException("the stage is not walking with four decoration kinds and " + Drops + " drops");
        }
    }

    [Benchmark]
    public void Frame() => world.Step(1.0 / 60.0);
}
