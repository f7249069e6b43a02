using Desktop.Rendering;

namespace Desktop.Tests.Rendering;

public class PagedSlotsTests
{
    // A page of 100 by 100 holds four looks of 50 by 50.
    private const int PageSize = 100;

    /// <summary>Plays frames of a screen that shows the same looks every frame, caching those not cached yet as the look cache does; the turns each frame took.</summary>
    private static List<int> Frames(PagedSlots<int> slots, int looks, int frames)
    {
        var turns = new List<int>();
        for (var f = 0; f < frames; f++)
        {
            var turned = 0;
            for (var key = 0; key < looks; key++)
            {
                if (slots.Contains(key))
                {
                    continue;
                }

                var placed = slots.Place(key, 50, 50, mayTurn: turned == 0, out _);
                if (placed == Placement.PlacedAfterTurn)
                {
                    turned++;
                }
                else if (placed == Placement.NoRoom)
                {
                    break;
                }
            }

            turns.Add(turned);
        }

        return turns;
    }

    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(8)]
    public void A_screen_whose_looks_fit_on_two_pages_keeps_them_all_cached_after_its_first_frames(int looks)
    {
        var slots = new PagedSlots<int>(PageSize);
        var turns = Frames(slots, looks, 6);

        Assert.Equal(looks, slots.Count);
        Assert.All(turns.Skip(2), t => Assert.Equal(0, t));
    }

    [Fact]
    public void A_turn_empties_the_older_page_only_and_never_the_one_filled_this_frame()
    {
        var slots = new PagedSlots<int>(PageSize);
        for (var key = 0; key < 4; key++)
        {
            Assert.Equal(Placement.Placed, slots.Place(key, 50, 50, mayTurn: true, out _));
        }

        Assert.Equal(Placement.PlacedAfterTurn, slots.Place(4, 50, 50, mayTurn: true, out _));
        Assert.True(slots.TryGet(0, out var first, out _));
        Assert.True(slots.TryGet(4, out var fifth, out _));
        Assert.NotEqual(first, fifth);

        // The new page fills up; without leave to turn, the next look waits instead of emptying it.
        for (var key = 5; key < 8; key++)
        {
            slots.Place(key, 50, 50, mayTurn: false, out _);
        }

        Assert.Equal(Placement.NoRoom, slots.Place(8, 50, 50, mayTurn: false, out _));
        Assert.Equal(8, slots.Count);

        // A later turn empties the first page again: its four looks go, the newer page's stay.
        Assert.Equal(Placement.PlacedAfterTurn, slots.Place(8, 50, 50, mayTurn: true, out _));
        Assert.False(slots.Contains(0));
        Assert.True(slots.Contains(7));
        Assert.True(slots.Contains(8));
    }

    [Fact]
    public void A_look_larger_than_a_page_is_not_placed_and_empties_no_page()
    {
        var slots = new PagedSlots<int>(PageSize);
        slots.Place(1, 50, 50, mayTurn: true, out _);
        Assert.Equal(Placement.NoRoom, slots.Place(2, 120, 10, mayTurn: true, out _));
        Assert.False(slots.Contains(2));
        Assert.True(slots.Contains(1));
        Assert.Equal(0, slots.Filling);
    }
}
