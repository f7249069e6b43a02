/*
 * Follows pictures through a PicturePainter: Start hands a keyed recipe to its workers, WaitForAll
 * or WaitFor blocks, and Take collects what is finished. A key counts as painting from Start until
 * Take, which is what keeps repeated requests from painting twice. A recipe that fails leaves that
 * state without a result, and its key is refused afterwards.
 */
using System.Numerics;
using Desktop.Rendering;
using Engine.Drawing;
using Engine.Drawing.Pictures;

namespace Desktop.Tests.Rendering;

public class PicturePainterTests
{
    private static PictureRecipe Box(string id) =>
        new PictureBuilder(16, 16).RoundedBox(1f, 1f, 14f, 14f, 3f, Paint.Solid(new Color(0.8f, 0.2f, 0.4f))).Build(id);

    private static PictureKey KeyOf(PictureRecipe recipe) => PictureKey.Of(recipe, new Vector2(16, 16), Color.White);

    [Fact]
    public void A_picture_asked_for_again_while_painting_or_untaken_is_painted_once_and_again_once_taken()
    {
        using var painter = new PicturePainter(2);
        var recipe = Box("test/once");
        var key = KeyOf(recipe);

        Assert.True(painter.Start(key, recipe));
        Assert.True(painter.Start(key, recipe));
        painter.WaitForAll();
        // The painting is finished here, yet the key stays in the painting state until Take
        // collects it.
        Assert.True(painter.IsPainting(key));
        Assert.True(painter.Start(key, recipe));
        Assert.Single(painter.Take());
        Assert.False(painter.IsPainting(key));

        // Once taken (its page may since have been emptied), asking again paints it anew.
        Assert.True(painter.Start(key, recipe));
        painter.WaitForAll();
        Assert.Single(painter.Take());
    }

    [Fact]
    public void A_recipe_that_fails_is_given_up_while_the_others_are_painted()
    {
        using var painter = new PicturePainter(2);
        // The null given to the polygon is what makes this recipe fail. Start still accepts it
        // below, because the failure comes only when a worker paints it.
        var broken = new PictureRecipe("test/broken", 16f, 16f, new[] { new PictureShape(ShapeKind.Polygon, null!) { Fill = Paint.Solid(Color.White) } });
        var good = Box("test/good");

        Assert.True(painter.Start(KeyOf(broken), broken));
        Assert.True(painter.Start(KeyOf(good), good));
        painter.WaitForAll();

        Assert.Equal(new[] { KeyOf(good) }, painter.Take().Select(p => p.Key));
        Assert.False(painter.IsPainting(KeyOf(broken)));
        Assert.False(painter.Start(KeyOf(broken), broken));
    }

    [Fact]
    public void A_wait_with_a_budget_returns_when_it_runs_out_and_the_picture_arrives_later()
    {
        using var painter = new PicturePainter(1);
        var large = new PictureBuilder(1500, 1500).RoundedBox(0f, 0f, 1500f, 1500f, 200f, Paint.Radial(Color.White, new Color(0.1f, 0.3f, 0.6f), new Vector2(750f), 750f)).Build("test/large");
        var key = PictureKey.Of(large, new Vector2(1500, 1500), Color.White);

        painter.Start(key, large);
        // A zero budget returns at once. The empty Take relies on 1500 by 1500 pixels, 2.25
        // million, taking longer to paint than the step from Start to Take; the null budget below
        // waits without a limit.
        painter.WaitFor(new[] { key }, TimeSpan.Zero);
        Assert.Empty(painter.Take());

        painter.WaitFor(new[] { key }, null);
        Assert.Equal(key, Assert.Single(painter.Take()).Key);
    }
}
