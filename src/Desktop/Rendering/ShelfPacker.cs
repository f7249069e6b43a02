using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// Places rectangles on a square texture page in shelves: left to right, a new shelf below when a
/// row is full. Nothing is freed on its own; a full page is started again with <see cref="Reset"/>.
/// </summary>
internal sealed class ShelfPacker(int pageSize)
{
    private int shelfX;
    private int shelfY;
    private int shelfHeight;

    /// <summary>Whether an empty page would hold a rectangle of this size.</summary>
    public bool Holds(int width, int height) => width >= 0 && height >= 0 && width <= pageSize && height <= pageSize;

    public bool TryPlace(int width, int height, out Rectangle slot)
    {
        if (!Holds(width, height))
        {
            slot = default;
            return false;
        }

        if (shelfX + width > pageSize)
        {
            shelfY += shelfHeight;
            shelfX = 0;
            shelfHeight = 0;
        }

        if (shelfY + height > pageSize)
        {
            slot = default;
            return false;
        }

        slot = new Rectangle(shelfX, shelfY, width, height);
        shelfX += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return true;
    }

    public void Reset() => shelfX = shelfY = shelfHeight = 0;
}
