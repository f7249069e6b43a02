/*
 * Checks the rasteriser that turns a picture recipe into pixels. Each test draws shapes with
 * PictureBuilder, builds a recipe and reads it back as coverage (Alpha), colour bytes (Rgba) or
 * the tag of the topmost shape per pixel (Owners). All three give rows one after another, so a
 * pixel is found at row × width + column. Rgba has four bytes per pixel, with alpha last.
 */
using Engine.Drawing;
using Engine.Drawing.Pictures;

namespace Engine.Tests.Drawing.Pictures;

public class PictureRasterTests
{
    private static readonly Paint White = Paint.Solid(Color.White);

    [Theory]
    [InlineData(ShapeKind.Ellipse, 0.785f)] // a circle filling its box: π/4
    [InlineData(ShapeKind.Polygon, 0.5f)] // the box cut along its diagonal
    public void Coverage_adds_up_to_the_shapes_area(ShapeKind kind, float share)
    {
        var b = new PictureBuilder(40f, 40f);
        if (kind == ShapeKind.Ellipse)
        {
            b.Circle(20f, 20f, 20f, White);
        }
        else
        {
            b.Polygon(White, new Vector2(0f, 0f), new Vector2(40f, 0f), new Vector2(0f, 40f));
        }

        // The 40-unit recipe is painted at 80 pixels, so shapes must scale with the output. The
        // mean of all pixels is then the share of the box that is covered.
        var alpha = PictureRaster.Alpha(b.Build("t"), 80, 80);

        Assert.InRange(alpha.Sum() / alpha.Length, share - 0.01f, share + 0.01f);
        Assert.All(alpha, a => Assert.InRange(a, 0f, 1f));
    }

    [Fact]
    public void The_same_recipe_size_and_tint_give_the_same_bytes_and_the_tint_multiplies()
    {
        var recipe = new PictureBuilder(10f, 10f) { Ink = Color.Black, InkWidth = 1.5f }
            .Ellipse(5f, 5f, 4f, 3f, Paint.Linear(Color.Red, Color.Blue, new Vector2(0f, 0f), new Vector2(10f, 10f)))
            .Build("t");

        var first = PictureRaster.Rgba(recipe, 33, 21, Color.White);
        Assert.Equal(first, PictureRaster.Rgba(recipe, 33, 21, Color.White));
        var halfRed = PictureRaster.Rgba(recipe, 33, 21, new Color(0.5f, 1f, 1f));
        // Row 10, column 16 is the middle of 33 by 21 pixels: (330 + 16) × 4 = 1384 is the offset
        // of its red byte.
        var centre = ((10 * 33) + 16) * 4;
        Assert.Equal(first[centre + 3], halfRed[centre + 3]);
        // Half the red tint halves the red byte; one step either way allows for rounding. Alpha
        // above must not change.
        Assert.InRange(halfRed[centre], (first[centre] / 2) - 1, (first[centre] / 2) + 1);
    }

    [Fact]
    public void Overlapping_outline_pieces_and_shapes_never_pass_full_coverage_and_owners_name_the_top_shape()
    {
        var b = new PictureBuilder(20f, 20f) { Ink = Color.Black, InkWidth = 2f, Tag = "body" };
        b.Polygon(White, new Vector2(2f, 2f), new Vector2(18f, 2f), new Vector2(18f, 18f), new Vector2(2f, 18f));
        // Ink and Tag apply to shapes added after they are set, so the eye gets no outline and its
        // own tag, while the polygon keeps both of its settings.
        b.Ink = null;
        b.Tag = "eye";
        b.Circle(10f, 10f, 3f, White);
        var recipe = b.Build("t");

        // The small excess over 1 only leaves room for float error.
        Assert.All(PictureRaster.Alpha(recipe, 20, 20), a => Assert.InRange(a, 0f, 1.0001f));
        var owners = PictureRaster.Owners(recipe, 20, 20);
        // Pixel (10, 10) is covered by both shapes and must name the later one; (5, 5) lies in the
        // polygon alone, and the corner pixel in neither.
        Assert.Equal("eye", owners[(10 * 20) + 10]);
        Assert.Equal("body", owners[(5 * 20) + 5]);
        Assert.Null(owners[0]);
    }

    [Fact]
    public void A_placed_recipe_lands_in_its_box_and_mirrors()
    {
        // Only the left half of the part is filled, so that mirroring shows.
        var part = new PictureBuilder(10f, 10f).Polygon(White, new Vector2(0f, 0f), new Vector2(5f, 0f), new Vector2(5f, 10f), new Vector2(0f, 10f)).Build("part");
        // The part doubles in size and fills x from 20 to 40. Flipped, its filled half covers 30
        // to 40, so column 25 is empty and column 35 is full; without the flip the two would swap.
        var whole = new PictureBuilder(40f, 20f).Place(part, 20f, 0f, 20f, 20f, flipX: true).Build("whole");

        var alpha = PictureRaster.Alpha(whole, 40, 20);

        Assert.Equal(0f, alpha[(10 * 40) + 25]);
        Assert.Equal(1f, alpha[(10 * 40) + 35], 3);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(257)] // a band of one row each
    public void A_picture_painted_in_row_bands_has_the_bytes_of_one_painted_whole(int bands)
    {
        // Overlapping shapes with outlines and a gradient, crossing the bands' edges at an uneven height.
        var recipe = new PictureBuilder(60f, 50f) { Ink = Color.Black, InkWidth = 1.5f }
            .Polygon(Paint.Linear(Color.Red, Color.Blue, new Vector2(0f, 0f), new Vector2(60f, 50f)), new Vector2(0f, 0f), new Vector2(60f, 5f), new Vector2(40f, 50f), new Vector2(5f, 45f))
            .Ellipse(30f, 25f, 20f, 12f, Paint.Solid(new Color(0.2f, 0.8f, 0.3f, 0.6f)))
            .Circle(12f, 38f, 9f, White)
            .Build("bands");

        // 257 is prime, so neither 2 nor 7 bands can split the rows evenly and some bands are
        // taller than others.
        var whole = PictureRaster.Rgba(recipe, 300, 257, Color.White, bands: 1);

        Assert.Equal(whole, PictureRaster.Rgba(recipe, 300, 257, Color.White, bands));
        // Two blank pictures would also be equal, so the picture must have something in it.
        Assert.Contains(whole, b => b != 0);
    }
}
