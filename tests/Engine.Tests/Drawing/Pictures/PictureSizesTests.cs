/*
 * Checks how PictureSizes avoids repainting a picture whose size changes from frame to frame.
 * StandIn offers an already painted copy of a close enough size, or null when the asked size
 * should be painted; Nearest offers the closest copy at any distance. PictureSizes learns of
 * copies through Painted, while the caller knows what is still on a page and passes that in as a
 * predicate.
 */
using Engine.Drawing.Pictures;

namespace Engine.Tests.Drawing.Pictures;

public class PictureSizesTests
{
    private static PictureKey Key(int size, string id = "monster", uint tint = 0xFFFFFF) => new(id, size, size, tint);

    /// <summary>Plays frames the way the renderer does: ask, paint what has no stand-in, end the frame.</summary>
    private static List<int> PaintedSizes(PictureSizes sizes, HashSet<PictureKey> onPages, IEnumerable<int> askedSizes)
    {
        var paintedNow = new List<int>();
        foreach (var size in askedSizes)
        {
            var key = Key(size);
            if (!onPages.Contains(key) && sizes.StandIn(key, onPages.Contains) is null)
            {
                onPages.Add(key);
                sizes.Painted(key);
                paintedNow.Add(size);
            }

            // Each asked size stands for one frame, which lets PictureSizes see whether a size
            // holds.
            sizes.NextFrame();
        }

        return paintedNow;
    }

    [Fact]
    public void A_growing_picture_is_painted_at_quarter_steps_and_exactly_once_its_size_holds()
    {
        var sizes = new PictureSizes();
        var onPages = new HashSet<PictureKey>();
        // An ease-out scale-in with an overshoot, then the size held.
        var frames = new[] { 40, 80, 120, 140, 150, 155, 157, 160, 163, 161, 160, 160, 160 };
        var paintedNow = PaintedSizes(sizes, onPages, frames);
        // 40 and 80 have no copy within a quarter; 120 is more than a quarter past 80; the sizes
        // near 120–150 stretch a copy; 160 is painted on the second frame it is asked for.
        Assert.Equal(new[] { 40, 80, 120, 155, 160 }, paintedNow);
    }

    [Fact]
    public void Stand_ins_are_the_same_picture_and_tint_still_on_a_page()
    {
        var sizes = new PictureSizes();
        sizes.Painted(Key(100));
        sizes.Painted(Key(100, tint: 0xFF0000));
        var onPages = new HashSet<PictureKey> { Key(100), Key(100, tint: 0xFF0000) };

        // The limit is a ratio: 130 is 1.3 times the copy, and 100 is about 1.27 times 79, so both
        // are refused although 79 is only 21 percent smaller. The last case has a fitting width,
        // but its height is far from 100.
        var cases = new (PictureKey Asked, PictureKey? StandIn)[]
        {
            (Key(110), Key(100)),
            (Key(110, tint: 0xFF0000), Key(100, tint: 0xFF0000)),
            (Key(110, id: "other"), null),
            (Key(130), null),
            (Key(79), null),
            (new PictureKey("monster", 110, 60, 0xFFFFFF), null),
        };
        // The asked keys all differ and fall in one frame, so none of them can count as a size
        // that holds.
        foreach (var (asked, standIn) in cases)
        {
            Assert.Equal(standIn, sizes.StandIn(asked, onPages.Contains));
        }

        onPages.Remove(Key(100));
        sizes.NextFrame();
        sizes.NextFrame();
        // 105 is close to 100, but that copy has left its page and the remaining one has another
        // tint.
        Assert.Null(sizes.StandIn(Key(105), onPages.Contains));
    }

    [Fact]
    public void The_nearest_copy_is_the_closest_size_of_the_same_picture_and_tint_on_a_page_however_far()
    {
        var sizes = new PictureSizes();
        foreach (var key in new[] { Key(40), Key(100), Key(400), Key(90, tint: 0xFF0000) })
        {
            sizes.Painted(key);
        }

        // 400 was painted but is on no page, so 300 has to settle for 100 even though both are in
        // reach.
        var onPages = new HashSet<PictureKey> { Key(40), Key(100), Key(90, tint: 0xFF0000) };
        // 60 is 20 away from 40 and 40 away from 100. There is no distance limit here, only
        // picture, tint and being on a page.
        var cases = new (PictureKey Asked, PictureKey? Nearest)[]
        {
            (Key(300), Key(100)),
            (Key(60), Key(40)),
            (Key(80, tint: 0xFF0000), Key(90, tint: 0xFF0000)),
            (Key(80, tint: 0x00FF00), null),
            (Key(80, id: "other"), null),
        };
        foreach (var (asked, nearest) in cases)
        {
            Assert.Equal(nearest, sizes.Nearest(asked, onPages.Contains));
        }
    }
}
