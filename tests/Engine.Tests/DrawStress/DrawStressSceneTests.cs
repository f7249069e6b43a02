/*
 * Loads the draw stress scene into a test world and checks that it really exercises the features
 * it is meant to load. One test compares object counts with the scene's own constants and then
 * looks through the draw list for shapes, fills, gradients and clips. The other steps the world
 * and compares label texts, both over time and between two separate runs. Both start from Loaded,
 * so they begin at the same frame.
 */
using Engine.Diagnostics.DrawStress;
using Engine.Drawing;
using Engine.Ui;
using Engine.Ui.Tweens;

namespace Engine.Tests.DrawStress;

public class DrawStressSceneTests
{
    /// <summary>
    /// The scene must be registered under its name before LoadScene can find it. The two frames are
    /// part of the starting point: texts are only comparable between worlds that have run equally
    /// long.
    /// </summary>
    private static World Loaded()
    {
        var world = TestWorld.Create();
        world.Resources.RegisterScene(DrawStressScene.Name, DrawStressScene.Build);
        world.LoadScene(DrawStressScene.Name);
        world.Frames(2);
        return world;
    }

    [Fact]
    public void The_scene_holds_what_it_promises_and_draws_all_of_it()
    {
        var world = Loaded();

        // The backdrop and the clipped panels' frames and content come on top of the 300 grid sprites and 50 tweening ones.
        var sprites = world.FindObjectsOfType<Sprite>();
        // The 1 is the backdrop, and each clipped panel adds two sprites, its frame and its
        // content.
        Assert.Equal(DrawStressScene.SpriteCount + DrawStressScene.TweenCount + 1 + (2 * DrawStressScene.ClippedPanelCount), sprites.Length);
        Assert.Equal(DrawStressScene.LabelCount + DrawStressScene.ClippedPanelCount, world.FindObjectsOfType<Label>().Length);
        Assert.Equal(DrawStressScene.ClippedPanelCount, world.FindObjectsOfType<Panel>().Count(p => p.Clipping));
        Assert.Equal(DrawStressScene.TweenCount, world.FindObjectsOfType<Tweener>().Length);

        var commands = world.BuildDrawList().Commands;
        var looks = commands.Where(c => c.Kind == DrawKind.Sprite).Select(c => c.Look!.Value.Shape).ToHashSet();
        // Every shape except Picture must be drawn, compared in enum order. A new SpriteShape
        // value therefore fails this test until the scene draws it too.
        Assert.Equal(Enum.GetValues<SpriteShape>().Except(new[] { SpriteShape.Picture }), looks.Order());
        Assert.Contains(commands, c => c.Fill?.Method == FillMethod.Radial360);
        Assert.Contains(commands, c => c.GradientBottom is not null);
        // Distinct clips are counted because several commands can share one panel's clip.
        Assert.Equal(DrawStressScene.ClippedPanelCount, commands.Where(c => c.Clip is not null).Select(c => c.Clip).Distinct().Count());
    }

    [Fact]
    public void Labels_change_text_over_time_and_the_same_frames_give_the_same_texts()
    {
        var first = Loaded();
        var texts = Texts(first);
        first.Frames(DrawStressTicker.FramesPerChange);
        var later = Texts(first);

        // Every label has had its turn to change within one change period.
        Assert.All(texts.Zip(later), pair => Assert.NotEqual(pair.First, pair.Second));
        // A fresh world after its two frames must match the first world's texts at that same
        // point, not the later ones.
        Assert.Equal(texts, Texts(Loaded()));
    }

    /// <summary>
    /// The order of the ticker's list is kept, so Zip compares each label with itself.
    /// </summary>
    private static List<string> Texts(World world) =>
        world.FindObjectOfType<DrawStressTicker>()!.Labels.Select(l => l.Text).ToList();
}
