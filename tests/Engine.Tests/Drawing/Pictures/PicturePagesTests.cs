/*
 * Checks the page cache for painted pictures: where a picture is placed, what makes two keys
 * differ, and which page is emptied when all are full. Time is counted in calls to NextFrame, and
 * both TryGet and Place count as use of a page.
 */
using Engine.Drawing.Pictures;

namespace Engine.Tests.Drawing.Pictures;

public class PicturePagesTests
{
    private static PictureKey Key(string id, int size = 30) => new(id, size, size, 0xFFFFFF);

    [Fact]
    public void A_full_cache_empties_the_page_used_longest_ago_and_keeps_its_memory_limit()
    {
        // Pages of 64 pixels hold four 30-pixel pictures (32 with padding) each.
        var pages = new PicturePages(64, 2);
        var emptied = new List<int>();
        pages.PageEmptied = emptied.Add;
        for (var i = 0; i < 8; i++)
        {
            Assert.NotNull(pages.Place(Key("p" + i)));
        }

        Assert.Equal(2, pages.PageCount);
        pages.NextFrame();
        // Looking p0 up in a newer frame marks page 0 as used, which leaves page 1 the older one.
        Assert.True(pages.TryGet(Key("p0"), out var first));
        pages.NextFrame();

        var placed = pages.Place(Key("new"));

        Assert.Equal(new[] { 1 }, emptied);
        Assert.Equal(1, placed!.Value.Page);
        Assert.True(pages.TryGet(Key("p0"), out var kept) && kept == first);
        Assert.False(pages.TryGet(Key("p5"), out _));
        // Four bytes per pixel: 64 × 64 × 4 × 2 pages is 32768 bytes.
        Assert.Equal(64L * 64 * 4 * 2, pages.MemoryLimitBytes);
    }

    [Fact]
    public void Pictures_are_keyed_by_size_and_tint_not_place_and_one_larger_than_a_page_is_not_cached()
    {
        var pages = new PicturePages(64, 1);
        var a = pages.Place(Key("a"));

        Assert.Equal(a, pages.Place(Key("a")));
        Assert.NotEqual(a, pages.Place(Key("a", 20)));
        Assert.NotEqual(a, pages.Place(new PictureKey("a", 30, 30, 0xFF0000)));
        // With its 2 pixels of padding a 63-pixel picture needs 65, one more than the page has.
        Assert.Null(pages.Place(Key("huge", 63)));
        // The first picture starts at (1, 1) because one pixel of padding lies before it on each
        // axis.
        Assert.Equal((1, 1), (a!.Value.X, a.Value.Y));
    }
}
