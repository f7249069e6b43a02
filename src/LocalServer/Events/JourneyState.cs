namespace LocalServer;

/// <summary>A player's journeys: 13 destinations of 3 slots, each slot a monster and the start of its journey.</summary>
public sealed class JourneyState
{
    public const int Destinations = 13;
    public const int Slots = 3;

    /// <summary>Open slots per destination; the first slot of each is open from the start.</summary>
    public int[] Open { get; set; } = Enumerable.Repeat(1, Destinations).ToArray();

    /// <summary>Journeys rewarded per destination.</summary>
    public int[] Rewarded { get; set; } = new int[Destinations];

    /// <summary>Monster per slot, destination by destination; 0 empty.</summary>
    public long[] Monsters { get; set; } = new long[Destinations * Slots];

    /// <summary>Server second each slot's journey started; 0 none running.</summary>
    public long[] Started { get; set; } = new long[Destinations * Slots];

    public static bool IsSlot(int d, int s) => d is >= 0 and < Destinations && s is >= 0 and < Slots;

    public static int At(int d, int s) => (d * Slots) + s;

    /// <summary>Whether a monster sits in any slot of any destination.</summary>
    public bool Holds(long monster) => monster > 0 && Monsters.Contains(monster);

    /// <summary>Mends arrays a stored file left short or long; a destination keeps at least its first slot open.</summary>
    public void Normalise()
    {
        Open = Fit(Open, Destinations, 1).Select(o => Math.Clamp(o, 1, Slots)).ToArray();
        Rewarded = Fit(Rewarded, Destinations, 0);
        Monsters = Fit(Monsters, Destinations * Slots, 0L);
        Started = Fit(Started, Destinations * Slots, 0L);
    }

    private static T[] Fit<T>(T[]? values, int length, T fill)
    {
        var fitted = Enumerable.Repeat(fill, length).ToArray();
        if (values is not null)
        {
            Array.Copy(values, fitted, Math.Min(values.Length, length));
        }

        return fitted;
    }
}
