using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Scene;
using Engine.Templates;
using Engine.Timing;
using Engine.Ui;
using Game.Ui;

namespace Benchmarks;

/// <summary>
/// One headless frame of ten effect spawners keeping about 300 particles alive: each particle fades
/// and grows (SC_EffectForm), spins (SC_Angle) and ends by its lifetime (SC_Destroy), so every frame
/// creates and destroys about five of them.
/// </summary>
[MemoryDiagnoser]
public class BehaviourFrameBenchmark
{
    public const int Spawners = 10;
    private const float Lifetime = 1f;
    // A due spawn moves the countdown back by the period and a waiting one gains a frame's time, so a
    // period of one frame gives a spawn every other frame: 30 a second, each living about a second.
    private const float Period = 1f / 60f;

    private World world = null!;

    public int LiveParticles => world.AllObjects().Count(o => o.Name.StartsWith("Particle", StringComparison.Ordinal));

    [GlobalSetup]
    public void Setup()
    {
        Engine.Diagnostics.Log.Enabled = false;
        world = World.CreateCurrent(random: new Randomness(7));
        world.Clock.FixedDeltaTime = 0f;
        var atlas = Atlas.Load("Atlas/Bench");
        var particle = new Template("Particle", o =>
        {
            var sprite = o.AddComponent<Sprite>();
            (sprite.Atlas, sprite.SpriteName, sprite.Width, sprite.Height) = (atlas, "star_spark", 16, 16);
            var form = o.AddComponent<SC_EffectForm>();
            (form.img, form.alphaAdd, form.scaleXAdd, form.scaleYAdd, form.angleAdd) = (sprite, -0.9f, 1f, 1f, 3f);
            o.AddComponent<SC_Angle>().angleAdd = 90f;
            o.AddComponent<SC_Destroy>().lifeTime = Lifetime;
        });

        var root = new SceneObject("Effects", world);
        root.AddComponent<Panel>();
        for (var i = 0; i < Spawners; i++)
        {
            var spawner = new SceneObject("Spawner " + i, world);
            spawner.Transform.SetParent(root.Transform, keepWorldPosition: false);
            spawner.Transform.LocalPosition = new Vector3(-450f + (i * 100f), 0f, 0f);
            spawner.AddComponent<SC_EffectMaker>().effectMaker.Add(new EffectMaker
            {
                effect = particle,
                createCount = 1,
                maxDelay = Period,
                randomPosition = true,
                randomPositionVec2 = new Vector2(40f, 200f),
            });
        }

        // Two seconds bring the particles to their steady count.
        for (var f = 0; f < 120; f++)
        {
            Frame();
        }

        var live = LiveParticles;
        if (live is < 270 or > 330)
        {
            throw new InvalidOperationException($"the benchmark keeps {live} particles alive instead of about 300");
        }
    }

    [Benchmark]
    public void Frame() => world.Step(1.0 / 60.0);

    [Benchmark]
    public int FrameAndDrawList()
    {
        world.Step(1.0 / 60.0);
        return world.BuildDrawList().Commands.Count;
    }
}
