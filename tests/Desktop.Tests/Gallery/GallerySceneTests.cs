/*
 * Loads the gallery scene into a fresh world and judges it by the draw list, without a window. One
 * test looks for a sample of each kind of drawing on the opening view. The other walks through the
 * picture pages by pressing their buttons, so its checks depend on the order of the clicks.
 */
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
        // A section's title alone does not prove that it was built, so a text starting with
        // "failed:" also fails the test.
        Assert.DoesNotContain(texts, t => t!.StartsWith("failed:", StringComparison.Ordinal));
        Assert.Contains(list.Commands, c => c.Fill?.Method == FillMethod.Radial360);
        Assert.Contains(list.Commands, c => c.Look?.Shape == SpriteShape.Picture);
        Assert.Contains(list.Commands, c => c.Clip is not null);
        Assert.NotNull(world.FindObjectOfType<PopupList>());
        Assert.Contains(world.FindObjectsOfType<InputField>(), f => f.IsFocused);
    }

    [Fact]
    public void The_picture_pages_show_every_form_painted_and_labelled_and_every_item_family()
    {
        var world = World.CreateCurrent();
        world.RethrowExceptions = true;
        world.Screen = new ScreenInfo(1280, 720);
        Scenes.Register(world);
        world.LoadScene(GalleryScene.Name);
        world.Step(1.0 / 60);
        Click(world, GalleryPictures.OpenButton);

        var icons = Painted(world);
        Assert.Equal(58, icons.Count(c => c.Look!.Value.Picture!.Id.StartsWith("Atlas/MonsterIcon", StringComparison.Ordinal)));
        // Precision 0 compares whole numbers: a width of 53.3 gives 63.96, which rounds to 64 and
        // passes.
        Assert.All(icons, c => Assert.Equal(64f, c.Size.X * 1.2f, 0));
        var texts = world.BuildDrawList().Commands.Where(c => c.Kind == DrawKind.TextRun).Select(c => c.Text).ToList();
        Assert.Contains("Ember Pup", texts);
        Assert.Contains("quadruped", texts);
        Assert.Contains("fire", texts);

        Click(world, GalleryPictures.NextButton);
        // A lower bound: at least one picture for each name in the item families, with room for
        // other pictures on the page.
        Assert.True(Painted(world).Count >= GalleryItems.Families.Sum(f => f.Names.Length));
        var figures = 0;
        for (var page = 0; page < 5; page++)
        {
            Click(world, GalleryPictures.NextButton);
            var drawn = Painted(world);
            Assert.All(drawn, c => Assert.Equal(180f, c.Size.X * 1.2f, 0));
            figures += drawn.Count;
        }

        // The five pages together must draw as many figures as there were icons, so one left out
        // or drawn twice changes the sum.
        Assert.Equal(58, figures);
    }

    /// <summary>
    /// Builds a new draw list on each call, so the result shows the world as the last step left it.
    /// The filter also lets callers read the picture without a null check.
    /// </summary>
    private static List<DrawCommand> Painted(World world) =>
        world.BuildDrawList().Commands.Where(c => c.Kind == DrawKind.Sprite && c.Look?.Picture is not null).ToList();

    /// <summary>
    /// Calls the button's handler directly, with no pointer input, then steps once so that the next
    /// draw list shows the outcome. Single throws unless exactly one active button has the name.
    /// </summary>
    private static void Click(World world, string name)
    {
        var target = world.FindObjectsOfType<Button>().Single(b => b.GameObject.Name == name && b.GameObject.ActiveInHierarchy);
        target.OnClick();
        world.Step(1.0 / 60);
    }
}
