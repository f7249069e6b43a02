using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>What <see cref="PagedSlots{TKey}.Place"/> did with a look.</summary>
internal enum Placement
{
    /// <summary>On the page being filled.</summary>
    Placed,

    /// <summary>The page being filled was full: the other one was emptied, is filled now and holds the look.</summary>
    PlacedAfterTurn,

    /// <summary>Not placed: no room without emptying a page this frame may not empty.</summary>
    NoRoom,
}

/// <summary>
/// Where cached looks lie on two texture pages filled in turn: when the page being filled is full,
/// the other one is emptied (its looks are the older ones) and filled next. A screen whose looks
/// need more than one page but less than two keeps them all cached; with one page it would empty
/// and refill it every frame. Only the bookkeeping lives here; the drawing is the caller's.
/// </summary>
internal sealed class PagedSlots<TKey>(int pageSize)
    where TKey : notnull
{
    private readonly ShelfPacker[] packers = { new(pageSize), new(pageSize) };
    private readonly Dictionary<TKey, (int Page, Rectangle Rect)> slots = new();

    public const int Pages = 2;

    /// <summary>The page new looks go to.</summary>
    public int Filling { get; private set; }

    public int Count => slots.Count;

    public bool Contains(TKey key) => slots.ContainsKey(key);

    public bool TryGet(TKey key, out int page, out Rectangle rect)
    {
        var found = slots.TryGetValue(key, out var held);
        (page, rect) = held;
        return found;
    }

    /// <summary>
    /// Places a look on the page being filled; when that is full and <paramref name="mayTurn"/>, empties the
    /// other page, forgets what lay on it and places the look there.
    /// </summary>
    public Placement Place(TKey key, int width, int height, bool mayTurn, out Rectangle rect)
    {
        if (packers[Filling].TryPlace(width, height, out rect))
        {
            slots[key] = (Filling, rect);
            return Placement.Placed;
        }

        // A look no empty page would hold must not cost the other page its looks.
        if (!mayTurn || !packers[Filling].Holds(width, height))
        {
            return Placement.NoRoom;
        }

        Filling = 1 - Filling;
        packers[Filling].Reset();
        foreach (var gone in slots.Where(s => s.Value.Page == Filling).Select(s => s.Key).ToList())
        {
            slots.Remove(gone);
        }

        if (!packers[Filling].TryPlace(width, height, out rect))
        {
            return Placement.NoRoom;
        }

        slots[key] = (Filling, rect);
        return Placement.PlacedAfterTurn;
    }
}
