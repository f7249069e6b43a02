namespace Engine.Timing;

/// <summary>
/// The engine's random source; one per world so that a seeded test run is reproducible.
/// </summary>
public sealed class Randomness
{
    private Random random;

    public Randomness(int? seed = null)
    {
        random = seed is { } s ? new Random(s) : new Random();
    }

    public void Reseed(int seed) => random = new Random(seed);

    /// <summary>A float in [0, 1).</summary>
    public float Value => (float)random.NextDouble();

    /// <summary>An int in [minInclusive, maxExclusive); returns the lower bound when the range is empty.</summary>
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);

    /// <summary>A float in [min, max]; returns the lower bound when the range is empty.</summary>
    public float Range(float min, float max) => max <= min ? min : min + ((float)random.NextDouble() * (max - min));

    public double NextDouble() => random.NextDouble();
}
