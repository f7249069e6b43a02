/*
 * Checks how registered picture families are asked for a sprite's picture. Failing throws and
 * Squares paints, both for one test atlas only, and the test then reads looks through
 * Atlas.GetSprite.
 */
using Engine.Drawing.Pictures;
using Engine.Ui;

namespace Engine.Tests.Drawing.Pictures;

public class PictureFamiliesTests
{
    /// <summary>
    /// The throw is limited to this test's atlas path, because registration is static and other
    /// atlases may be asked of the same family. They get null, meaning "not mine".
    /// </summary>
    private sealed class Failing : IPictureFamily
    {
        public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height) =>
            atlasPath == "Atlas/Test/Families" ? throw new InvalidOperationException("broken data") : null;
    }

    private sealed class Squares : IPictureFamily
    {
        /// <summary>
        /// Paint is written with its full namespace below because inside this class the short name
        /// means this method.
        /// </summary>
        public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height) =>
            atlasPath == "Atlas/Test/Families" && spriteName.StartsWith("square", StringComparison.Ordinal)
                ? new PictureBuilder(width, height).RoundedBox(0f, 0f, width, height, 0f, Engine.Drawing.Pictures.Paint.Solid(Engine.Drawing.Color.White)).Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height))
                : null;
    }

    [Fact]
    public void A_failing_family_leaves_the_name_to_the_next_and_a_name_no_family_knows_keeps_its_flat_look()
    {
        // The failing family goes in ahead of the working one, so its exception has to be passed
        // over before a square can appear.
        PictureFamilies.Register(new Failing());
        PictureFamilies.Register(new Squares());
        var atlas = Atlas.Load("Atlas/Test/Families");
        atlas.Register("square_big", 40, 20);

        var square = atlas.GetSprite("square_big").Look;
        // This name was never registered with a size and no family paints it, yet a usable sprite
        // must come back.
        var other = atlas.GetSprite("circle");

        Assert.Equal((40f, 20f), (square.Picture!.Width, square.Picture.Height));
        Assert.Null(other.Look.Picture);
        Assert.Equal(SpriteLooks.Flat("circle"), other.Look);
        // Asking again must give the very same picture object, so it is not painted anew each
        // time.
        Assert.Same(square.Picture, atlas.GetSprite("square_big").Look.Picture);
    }
}
