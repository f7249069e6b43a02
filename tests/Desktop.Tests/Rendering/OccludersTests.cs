using Desktop.Rendering;
using Engine.Drawing;

namespace Desktop.Tests.Rendering;

public class OccludersTests
{
    private static InkBox Box(int[] b) => new(b[0], b[1], b[2], b[3]);

    public static TheoryData<int[][], int[], bool> Cases => new()
    {
        // Inside one cover, or exactly on it.
        { new[] { new[] { 0, 0, 200, 200 } }, new[] { 10, 10, 50, 50 }, true },
        { new[] { new[] { 0, 0, 200, 200 } }, new[] { 0, 0, 200, 200 }, true },

        // One pixel column past the cover stays visible.
        { new[] { new[] { 0, 0, 200, 200 } }, new[] { 10, 10, 201, 50 }, false },

        // Two bands that meet cover what spans both; a one-row gap between them does not.
        { new[] { new[] { 0, 0, 300, 100 }, new[] { 0, 100, 300, 200 } }, new[] { 5, 50, 295, 150 }, true },
        { new[] { new[] { 0, 0, 300, 100 }, new[] { 0, 101, 300, 200 } }, new[] { 5, 50, 295, 150 }, false },

        // Overlapping covers in any order.
        { new[] { new[] { 0, 60, 300, 200 }, new[] { 0, 0, 300, 120 } }, new[] { 0, 0, 300, 200 }, true },

        // Nothing covers a box when there are no covers, but an empty box (outside its clip or the window) is always hidden.
        { Array.Empty<int[]>(), new[] { 0, 0, 10, 10 }, false },
        { Array.Empty<int[]>(), new[] { 10, 10, 10, 40 }, true },
        { Array.Empty<int[]>(), new[] { 30, 10, 20, 40 }, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_box_is_hidden_only_when_the_covers_together_take_every_pixel(int[][] covers, int[] box, bool hidden)
    {
        var occluders = new Occluders();
        foreach (var cover in covers)
        {
            occluders.Add(Box(cover));
        }

        Assert.Equal(hidden, occluders.Hide(Box(box)));
    }

    // A backdrop under a screen's panel: the pieces left are the frame around the panel, every pixel of the
    // box either under the cover or in exactly one piece.
    [Fact]
    public void The_visible_parts_of_a_box_are_the_pixels_no_cover_takes_each_in_one_piece()
    {
        var occluders = new Occluders();
        var cover = new InkBox(100, 80, 1180, 640);
        occluders.Add(cover);
        var box = new InkBox(0, 0, 1280, 720);
        var seen = occluders.Visible(box).ToArray();

        for (var y = 0; y < 720; y += 7)
        {
            for (var x = 0; x < 1280; x += 7)
            {
                var under = x >= cover.X0 && x < cover.X1 && y >= cover.Y0 && y < cover.Y1;
                var inPieces = seen.Count(p => x >= p.X0 && x < p.X1 && y >= p.Y0 && y < p.Y1);
                Assert.Equal(under ? 0 : 1, inPieces);
            }
        }

        Assert.True(DrawListRenderer.WorthPieces(box, seen));
    }

    [Theory]
    [InlineData(0, 0, 1280, 720, 100, 80, 1180, 640, true)]
    // Most of the box is left: drawing it whole costs no more than its pieces.
    [InlineData(0, 0, 1280, 720, 0, 0, 400, 300, false)]
    // Too small to be worth a clip per piece.
    [InlineData(0, 0, 200, 200, 20, 20, 180, 180, false)]
    // Hidden altogether: it is not drawn at all.
    [InlineData(0, 0, 1280, 720, 0, 0, 1280, 720, false)]
    public void Only_a_large_box_mostly_covered_is_drawn_in_pieces(int x0, int y0, int x1, int y1, int cx0, int cy0, int cx1, int cy1, bool worth)
    {
        var occluders = new Occluders();
        occluders.Add(new InkBox(cx0, cy0, cx1, cy1));
        var box = new InkBox(x0, y0, x1, y1);

        Assert.Equal(worth, DrawListRenderer.WorthPieces(box, occluders.Visible(box)));
    }

    [Fact]
    public void Small_covers_and_covers_past_the_limit_are_not_kept()
    {
        var occluders = new Occluders();
        occluders.Add(new InkBox(0, 0, 63, 64));
        Assert.Equal(0, occluders.Count);
        Assert.False(occluders.Hide(new InkBox(1, 1, 10, 10)));

        for (var i = 0; i < Occluders.MaxCount + 5; i++)
        {
            occluders.Add(new InkBox(i * 100, 0, (i * 100) + 100, 100));
        }

        Assert.Equal(Occluders.MaxCount, occluders.Count);
        Assert.True(occluders.Hide(new InkBox(0, 0, Occluders.MaxCount * 100, 100)));
        Assert.False(occluders.Hide(new InkBox(0, 0, (Occluders.MaxCount * 100) + 1, 100)));
    }

    // The buttons of a screen are walked before its panel: past the limit the panel must still be kept.
    [Fact]
    public void Past_the_limit_a_larger_cover_takes_the_place_of_the_smallest()
    {
        var occluders = new Occluders();
        for (var i = 0; i < Occluders.MaxCount; i++)
        {
            occluders.Add(new InkBox(i * 70, 600, (i * 70) + 65, 665));
        }

        var panel = new InkBox(100, 80, 1180, 560);
        occluders.Add(panel);

        Assert.Equal(Occluders.MaxCount, occluders.Count);
        Assert.True(occluders.Hide(panel));
    }

    // A backdrop under a dialog with buttons about it: the frame around the dialog is cut into many parts by the
    // buttons, so it is drawn in the four parts the dialog alone leaves, which still hold every visible pixel.
    [Fact]
    public void Small_covers_that_cut_the_frame_into_many_parts_are_left_out_of_the_pieces()
    {
        var occluders = new Occluders();
        var dialog = new InkBox(150, 86, 1130, 634);
        occluders.Add(dialog);
        var buttons = new[] { new InkBox(40, 650, 160, 710), new InkBox(400, 650, 520, 710), new InkBox(1100, 10, 1220, 60) };
        foreach (var button in buttons)
        {
            occluders.Add(button);
        }

        var box = new InkBox(0, 0, 1280, 720);
        Assert.False(DrawListRenderer.WorthPieces(box, occluders.Visible(box)));

        var pieces = occluders.Visible(box, DrawListRenderer.MinPiecesArea).ToArray();
        Assert.True(DrawListRenderer.WorthPieces(box, pieces));
        for (var y = 0; y < 720; y += 5)
        {
            for (var x = 0; x < 1280; x += 5)
            {
                var underDialog = x >= dialog.X0 && x < dialog.X1 && y >= dialog.Y0 && y < dialog.Y1;
                Assert.Equal(underDialog ? 0 : 1, pieces.Count(p => x >= p.X0 && x < p.X1 && y >= p.Y0 && y < p.Y1));
            }
        }
    }

    public static TheoryData<SpriteShape, float, int[]?> FlatCovers => new()
    {
        // A plain box covers its whole pixels; a sliced panel only inside its rounded corners, whatever
        // shape its name gives it, as it is drawn as a rounded rectangle.
        { SpriteShape.Box, 0f, new[] { 10, 20, 210, 120 } },
        { SpriteShape.Box, 8f, new[] { 19, 29, 201, 111 } },
        { SpriteShape.Ellipse, 8f, new[] { 19, 29, 201, 111 } },
        { SpriteShape.Diamond, 4f, new[] { 19, 29, 201, 111 } },

        // Unsliced round and pointed shapes leave their corners clear.
        { SpriteShape.Ellipse, 0f, null },
        { SpriteShape.RoundedBox, 0f, null },
        { SpriteShape.Diamond, 0f, null },
    };

    [Theory]
    [MemberData(nameof(FlatCovers))]
    public void An_opaque_flat_look_covers_what_its_shape_fills(SpriteShape shape, float border, int[]? expected)
    {
        var cover = DrawListRenderer.FlatOpaqueBox(shape, border, new Raylib_cs.Rectangle(10, 20, 200, 100));
        Assert.Equal(expected is null ? null : Box(expected), cover);
    }
}
