/*
 * Builds the gallery's animation section under a bare scene object, plays it, and judges from the
 * texts drawn on the way which clips were reached.
 */
using Desktop.Gallery;
using Engine.Drawing;
using Engine.Scene;

namespace Desktop.Tests.Gallery;

public class AnimationSectionTests
{
    [Fact]
    public void The_section_shows_a_figure_and_a_card_that_go_through_their_clips()
    {
        var world = World.CreateCurrent();
        world.RethrowExceptions = true;
        var root = new SceneObject("Gallery");
        AnimationSection.Build(root.Transform);

        var captions = new HashSet<string>();
        // 1200 steps of 1/60 second play twenty seconds. Texts are gathered after each step,
        // because a caption seen midway may be gone from the last draw list.
        for (var i = 0; i < 60 * 20; i++)
        {
            world.Step(1.0 / 60.0);
            foreach (var text in world.BuildDrawList().Commands.Where(c => c.Kind is DrawKind.Text or DrawKind.TextRun))
            {
                captions.Add(text.Text!);
            }
        }

        // The figure's name is data: it is drawn only with the developer's switch.
        Assert.DoesNotContain("Generic monster", captions);
        Assert.Contains("Skill3", captions);
        Assert.Contains("Card_Close", captions);
    }
}
