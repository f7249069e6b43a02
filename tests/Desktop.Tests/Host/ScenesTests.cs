using Desktop.Host;
using Engine.Drawing;
using Engine.Scene;

namespace Desktop.Tests.Host;

public class ScenesTests
{
    [Fact]
    public void Engine_check_scene_draws_its_shapes_and_texts()
    {
        var world = World.CreateCurrent();
        Scenes.Register(world);
        world.LoadScene(Scenes.EngineCheck);
        world.Step(1.0 / 60);

        var list = world.BuildDrawList();

        Assert.Contains(list.Commands, c => c.Kind == DrawKind.Text && c.Text == "Monster client");
        Assert.Equal(6, list.Commands.Count(c => c.Kind == DrawKind.Ellipse));
    }
}
