using Desktop.Rendering;

namespace Desktop.Tests.Rendering;

public class BackdropClearTests
{
    private const int Size = 8;

    /// <summary>An 8 by 8 page stored bottom-up, its top-down rows given as one letter a texel: '.' clear, letters opaque colours.</summary>
    private static byte[] Page(params string[] rows)
    {
        var page = new byte[Size * Size * 4];
        for (var y = 0; y < rows.Length; y++)
        {
            for (var x = 0; x < rows[y].Length; x++)
            {
                var i = (((Size - 1 - y) * Size) + x) * 4;
                if (rows[y][x] != '.')
                {
                    (page[i], page[i + 1], page[i + 2], page[i + 3]) = ((byte)rows[y][x], 10, 20, 255);
                }
            }
        }

        return page;
    }

    [Fact]
    public void The_flat_box_is_the_one_colour_around_the_centre_inside_the_rounded_edge()
    {
        var page = Page(
            "..eeee..",
            ".effffe.",
            "effffffe",
            "efffffff",
            "effffffe",
            ".effffe.",
            "..eeee..",
            "........");

        // The slot is the whole page: the middle row (4) runs from 1 to 7, rows 2 and 3 hold that span too.
        Assert.Equal(new FlatBox(new InkBox(1, 2, 7, 5), ((uint)'f' << 24) | (10u << 16) | (20u << 8) | 255u), FlatBox.Find(page, Size, Size, 0, 0, Size, Size));

        // Within a slot the box is in the slot's coordinates; a translucent or empty centre has none.
        Assert.Equal(new InkBox(0, 1, 6, 4), FlatBox.Find(page, Size, Size, 1, 1, 6, 6)!.Value.Box);
        Assert.Null(FlatBox.Find(Page("........"), Size, Size, 0, 0, Size, Size));
    }

    public static TheoryData<int[], int[][]> Holes => new()
    {
        // A hole inside: the rows above and below, then the two sides.
        { new[] { 2, 2, 6, 5 }, new[] { new[] { 0, 0, 10, 2 }, new[] { 0, 5, 10, 8 }, new[] { 0, 2, 2, 5 }, new[] { 6, 2, 10, 5 } } },

        // A hole reaching past the left, top and bottom edges leaves the right side only.
        { new[] { -4, -1, 7, 9 }, new[] { new[] { 7, 0, 10, 8 } } },

        // A hole outside leaves everything.
        { new[] { 20, 20, 30, 30 }, new[] { new[] { 0, 0, 10, 8 } } },
    };

    [Theory]
    [MemberData(nameof(Holes))]
    public void Around_a_hole_lie_the_parts_of_the_box_it_leaves(int[] hole, int[][] parts)
    {
        var found = DrawListRenderer.Around(new InkBox(0, 0, 10, 8), new InkBox(hole[0], hole[1], hole[2], hole[3]));
        Assert.Equal(parts.Select(p => new InkBox(p[0], p[1], p[2], p[3])), found);
    }
}
