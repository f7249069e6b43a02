using Desktop.Gallery;
using Desktop.Host;
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;

namespace Desktop.Tests.Gallery;

public class GallerySceneTests
{
    [Fact]
    public void Gallery_builds_every_section_and_draws_each_kind_of_widget()
    {
        var world = World.CreateCurrent();
        world.RethrowExceptions = true;
        Scenes.Register(world);
        world.LoadScene(GalleryScene.Name);
        for (var i = 0; i < 5; i++)
        {
            world.Step(1.0 / 60);
        }

        var list = world.BuildDrawList();
        var texts = list.Commands.Where(c => c.Kind == DrawKind.TextRun).Select(c => c.Text).ToList();

        Assert.All(GalleryScene.Sections, s => Assert.Contains(s.Title, texts));
        Assert.DoesNotContain(texts, t => t!.StartsWith("failed:", StringComparison.Ordinal));
        Assert.Contains(list.Commands, c => c.Fill?.Method == FillMethod.Radial360);
        Assert.Contains(list.Commands, c => c.Look?.Shape == SpriteShape.Picture);
        Assert.Contains(list.Commands, c => c.Clip is not null);
        Assert.NotNull(world.FindObjectOfType<PopupList>());
        Assert.Contains(world.FindObjectsOfType<InputField>(), f => f.IsFocused);
    }
}
