namespace Desktop.Rendering;

/// <summary>
/// The smallest box of a slot that holds every texel with any coverage. Copying only that box
/// leaves the window exactly as copying the whole slot would (a fully transparent texel blends to
/// what is already there), and saves the software rasteriser the padding around each look.
/// </summary>
internal readonly record struct InkBox(int X0, int Y0, int X1, int Y1)
{
    public bool IsEmpty => X1 <= X0 || Y1 <= Y0;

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
