using Desktop.Rendering;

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
}
