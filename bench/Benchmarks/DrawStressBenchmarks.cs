using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Diagnostics.DrawStress;
using Engine.Drawing;
using Engine.Drawing.Pictures;
using Engine.Scene;
using Game.Ui;

namespace Benchmarks;

/// <summary>
/// The engine's share of a draw-stress frame, headless: one game step at 1/60 s (labels change,
/// tweens and gauges move, panels scroll) and the frame's draw list. The window's own drawing of
/// the list is measured with the desktop's frame statistics instead.
/// <para>
/// With <see cref="Painted"/> the scene's 300 sprites are painted monster figures instead of flat
/// looks, and the whole field moves every frame; <see cref="MovingFrame"/> then also does what the
/// renderer does for each painted sprite before drawing it (its cache key and page look-up, and
/// painting the pictures not yet cached), so the two cases, run back to back, give the cost of
/// painted sprites in motion against flat ones.
/// </para>
/// </summary>
[MemoryDiagnoser]
public class DrawStressBenchmarks
{
    private readonly PicturePages pages = new(2048, 3);
    private readonly HashSet<(SpriteShape, Color, Vector2, Vector2)> flatLooks = new();
    private World world = null!;
    private SceneObject field = null!;
    private int frame;

    [Params(false, true)]
    public bool Painted { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        if (Painted)
        {
            ArtSetup.RegisterFamilies();
            PictureFamilies.Register(new StressFigures());
        }

        world = World.CreateCurrent();
        world.Screen = new ScreenInfo(1280, 720);
        world.Resources.RegisterScene(DrawStressScene.Name, DrawStressScene.Build);
        world.LoadScene(DrawStressScene.Name);
        field = world.Find("Draw Stress")!;

        // Past the first frames, where every label is laid out and every picture painted for the first time.
        for (var i = 0; i < 120; i++)
        {
            MovingFrame();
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

    /// <summary>The field moved by a fraction of a unit, a step, the draw list and the renderer's per-sprite look-ups.</summary>
    [Benchmark]
    public int MovingFrame()
    {
        frame++;
        field.Transform.LocalPosition = new Vector3(MathF.Sin(frame * 0.05f) * 12.3f, MathF.Cos(frame * 0.04f) * 7.7f, 0f);
        world.Step(1.0 / 60);
        var found = 0;
        pages.NextFrame();
        foreach (var c in world.BuildDrawList().Commands)
        {
            if (c is not { Kind: DrawKind.Sprite, Look: { } look })
            {
                continue;
            }

            if (look.Picture is { } picture)
            {
                var key = PictureKey.Of(picture, c.Size * 1.2f, c.Color);
                if (!pages.TryGet(key, out _) && pages.Place(key) is not null)
                {
                    PictureRaster.Rgba(picture, key.Width, key.Height, key.Colour);
                }

                found++;
            }
            else if (flatLooks.Add((look.Shape, c.Color, c.Center, c.Size)) || flatLooks.Count > 4096)
            {
                // The flat looks' cache keys by place, so a moving field gives new keys every frame.
                if (flatLooks.Count > 4096)
                {
                    flatLooks.Clear();
                }

                found++;
            }
        }

        return found;
    }

    /// <summary>The stress scene's sprites as the catalogue's monster figures, one form per name.</summary>
    private sealed class StressFigures : IPictureFamily
    {
        public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
        {
            if (atlasPath != DrawStressScene.StressAtlas.Path)
            {
                return null;
            }

            var forms = MonsterForm.All(ArtSetup.Monsters.Rows(), ArtSetup.Monsters.Recipes);
            return forms.Count == 0 ? null : MonsterFigures.Figure(forms[(int)(Engine.Ui.Text.NameHash.Of(spriteName) % (uint)forms.Count)], width, height, "stress|" + spriteName);
        }
    }
}
