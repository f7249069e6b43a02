using Desktop.Rendering;
using Engine.Drawing;

namespace Desktop.Tests.Rendering;

public class LookSlotTests
{
    private const int Size = 8;

    /// <summary>An 8 by 8 page stored bottom-up, with the given top-down pixels given some alpha.</summary>
    private static byte[] Page(params (int X, int Y, byte Alpha)[] inked)
    {
        var page = new byte[Size * Size * 4];
        foreach (var (x, y, alpha) in inked)
        {
            var i = ((((Size - 1 - y) * Size) + x) * 4) + 3;
            page[i] = alpha;
            page[i - 3] = 200;
        }

        return page;
    }

    public static TheoryData<byte[], int[]> Slots => new()
    {
        // Ink in the slot's middle: the box is just that, in the slot's top-down coordinates.
        { Page((3, 2, 255), (5, 4, 1)), new[] { 1, 1, 4, 4 } },

        // Colour without coverage does not count, nor does ink outside the slot.
        { Page((0, 0, 255), (7, 7, 255)), new[] { 0, 0, 0, 0 } },

        // Ink on the slot's own edges keeps the whole slot.
        { Page((2, 1, 9), (6, 5, 9)), new[] { 0, 0, 5, 5 } },
    };

    [Theory]
    [MemberData(nameof(Slots))]
    public void The_ink_box_holds_every_covered_texel_of_the_slot(byte[] page, int[] expected)
    {
        // The slot is the 5 by 5 square from (2, 1).
        var box = InkBox.Find(page, Size, Size, 2, 1, 5, 5);
        Assert.Equal(expected, new[] { box.X0, box.Y0, box.X1, box.Y1 });
    }

    [Theory]
    [InlineData(29f, 21f, 3)]
    [InlineData(1200f, 75f, 5)]
    [InlineData(700f, 700f, 31)]
    public void A_slot_leaves_room_for_the_outline_drawn_outside_the_shape(float width, float height, int pad)
    {
        var key = new LookKey(SpriteShape.RoundedBox, Color.White, 0f, 10.5f, 20.25f, width, height);
        Assert.Equal(pad, key.Pad);
        Assert.Equal(((int)MathF.Ceiling(0.5f + width) + (2 * pad), (int)MathF.Ceiling(0.25f + height) + (2 * pad)), LookCache.SlotSize(key));
        Assert.Equal((10f - pad, 20f - pad), key.Origin);
    }
}
