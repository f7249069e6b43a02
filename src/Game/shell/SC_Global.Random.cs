using System.Collections;

namespace Game.Shell;

public partial class SC_Global
{
    /// <summary>The seed <see cref="RandomInit"/> uses.</summary>
    public int randomSeed = 0;

    private Randomness? ownRandom;

    /// <summary>The client's one shared generator: the world's own (entropy-seeded by the host, fixed by tests) until replaced.</summary>
    public Randomness randomValue
    {
        get => ownRandom ??= World.Random;
        set => ownRandom = value;
    }

    /// <summary>An integer from MIN (inclusive) to MAX (exclusive); MIN when the range is empty.</summary>
    public int Random(int MIN, int MAX) => randomValue.Range(MIN, MAX);

    /// <summary>A float between the two bounds, given in either order; the upper one is never reached.</summary>
    public float Random(float MIN, float MAX)
    {
        // Drawn also for equal bounds, so the sequence does not depend on them.
        var r = MathF.Min((float)randomValue.NextDouble(), MathF.BitDecrement(1f));
        if (MIN == MAX)
        {
            return MAX;
        }

        var lo = MathF.Min(MIN, MAX);
        var hi = MathF.Max(MIN, MAX);
        return lo < 0 && hi < 0 ? hi - ((hi - lo) * r) : lo + ((hi - lo) * r);
    }

    /// <summary>Replaces the shared generator by one seeded with <see cref="randomSeed"/>, for a repeatable sequence.</summary>
    public void RandomInit() => randomValue = new Randomness(randomSeed);

    /// <summary>A routine that waits <paramref name="delay"/> seconds of game time, calls the method and waits one more frame.</summary>
    public IEnumerator DelayMethod(Delay_voidMethod method, float delay)
    {
        yield return new WaitForSeconds(delay);
        method();
        yield return null;
    }

    /// <summary>A routine that waits <paramref name="delay"/> seconds of game time, then shows or hides the object.</summary>
    public IEnumerator ObjDelayActiveControl(SceneObject target_Obj, bool active, float delay)
    {
        yield return new WaitForSeconds(delay);
        if (target_Obj)
        {
            target_Obj.SetActive(active);
        }

        yield return null;
    }
}
