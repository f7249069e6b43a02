using System.Buffers.Binary;

namespace Desktop.Rendering;

/// <summary>
/// The smallest box of a slot that holds every texel with any coverage. Copying only that box
/// leaves the window exactly as copying the whole slot would (a fully transparent texel blends to
/// what is already there), and saves the software rasteriser the padding around each look.
/// </summary>
internal readonly record struct InkBox(int X0, int Y0, int X1, int Y1)
{
    public bool IsEmpty => X1 <= X0 || Y1 <= Y0;

    /// <summary>The pixels the box holds; none when it is empty.</summary>
    public long Area => IsEmpty ? 0 : (long)(X1 - X0) * (Y1 - Y0);

    /// <summary>
    /// Scans the slot (<paramref name="x"/>, <paramref name="y"/>, <paramref name="width"/>, <paramref name="height"/>)
    /// of an image stored bottom-up (as a render texture is read back) whose alpha bytes lie every four bytes;
    /// the box is in the slot's own top-down coordinates.
    /// </summary>
    public static InkBox Find(ReadOnlySpan<byte> rgba, int imageWidth, int imageHeight, int x, int y, int width, int height)
    {
        int x0 = width, y0 = height, x1 = 0, y1 = 0;
        for (var row = 0; row < height; row++)
        {
            var imageRow = imageHeight - 1 - (y + row);
            var line = rgba.Slice(((imageRow * imageWidth) + x) * 4, width * 4);
            for (var col = 0; col < width; col++)
            {
                if (line[(col * 4) + 3] == 0)
                {
                    continue;
                }

                x0 = Math.Min(x0, col);
                x1 = Math.Max(x1, col + 1);
                y0 = Math.Min(y0, row);
                y1 = Math.Max(y1, row + 1);
            }
        }

        return x1 <= x0 ? new InkBox(0, 0, 0, 0) : new InkBox(x0, y0, x1, y1);
    }
}

/// <summary>
/// A box of a cached look that is one opaque colour throughout, grown from the look's centre: along
/// its middle row first, then up and down while whole rows stay that colour. Drawing the look
/// first on an empty window, that box may as well be cleared to the colour.
/// </summary>
internal readonly record struct FlatBox(InkBox Box, uint Rgba)
{
    /// <summary>The flat box of a slot as <see cref="InkBox.Find"/> reads it, or null when its centre is not opaque.</summary>
    public static FlatBox? Find(ReadOnlySpan<byte> rgba, int imageWidth, int imageHeight, int x, int y, int width, int height)
    {
        var slot = new Slot(imageWidth, imageHeight, x, y);
        var (cx, cy) = (width / 2, height / 2);
        var colour = slot.Texel(rgba, cx, cy);
        if ((colour & 0xFF) != 0xFF)
        {
            return null;
        }

        var (x0, x1) = (cx, cx + 1);
        while (x0 > 0 && slot.Texel(rgba, x0 - 1, cy) == colour)
        {
            x0--;
        }

        while (x1 < width && slot.Texel(rgba, x1, cy) == colour)
        {
            x1++;
        }

        var (y0, y1) = (cy, cy + 1);
        while (y0 > 0 && slot.Flat(rgba, y0 - 1, x0, x1, colour))
        {
            y0--;
        }

        while (y1 < height && slot.Flat(rgba, y1, x0, x1, colour))
        {
            y1++;
        }

        return new FlatBox(new InkBox(x0, y0, x1, y1), colour);
    }

    /// <summary>A slot of an image stored bottom-up, read in the slot's top-down coordinates.</summary>
    private readonly record struct Slot(int ImageWidth, int ImageHeight, int X, int Y)
    {
        public uint Texel(ReadOnlySpan<byte> rgba, int col, int row) =>
            BinaryPrimitives.ReadUInt32BigEndian(rgba.Slice((((ImageHeight - 1 - (Y + row)) * ImageWidth) + X + col) * 4, 4));

        public bool Flat(ReadOnlySpan<byte> rgba, int row, int x0, int x1, uint colour)
        {
            for (var col = x0; col < x1; col++)
            {
                if (Texel(rgba, col, row) != colour)
                {
                    return false;
                }
            }

            return true;
        }
    }
}
