namespace Game.Ui;

/// <summary>
/// The global object and the battle as the scene behaviours reach them. Effects also run where no
/// first scene exists (the gallery, benchmarks), so nothing here throws for a missing link.
/// </summary>
internal static class BehaviourLinks
{
    /// <summary>The global object of the world, or null when the world has none.</summary>
    public static SC_Global? Global(World world)
    {
        var g = SC_Global._G;
        if (g != null && ReferenceEquals(g.World, world))
        {
            return g;
        }

        g = world.FindObjectOfType<SC_Global>(includeInactive: true);
        if (g != null)
        {
            SC_Global._G = g;
        }

        return g;
    }

    /// <summary>The running battle, or null outside battle.</summary>
    public static ISC_BattleMainUi? Battle(SC_Global? g) => g == null ? null : g.BM as ISC_BattleMainUi;

    /// <summary>Whether the battle waits for the player to choose targets (false outside battle).</summary>
    public static bool ChoosingTargets(ISC_BattleMainUi? bm) => SC_Global.IsLinked(bm) && bm!.targetSelect;

    /// <summary>The fighter in a slot, or null for an empty or unknown slot.</summary>
    public static IBattleFighter? Fighter(ISC_BattleMainUi bm, int slot)
    {
        var fighters = bm.monster;
        if (fighters is null || slot < 0 || slot >= fighters.Count)
        {
            return null;
        }

        var f = fighters[slot];
        return SC_Global.IsLinked(f) ? f : null;
    }

    /// <summary>The fighter whose turn it is, or null when there is none.</summary>
    public static IBattleFighter? TurnOwner(ISC_BattleMainUi bm) => bm.TURN_OWNER == -1 ? null : Fighter(bm, bm.TURN_OWNER);
}

/// <summary>The global object and battle of one behaviour: the global object is looked up once, the battle while it is absent.</summary>
internal struct BattleLink
{
    private SC_Global? g;
    private bool looked;

    public SC_Global? Global(World world)
    {
        if (!looked || (g == null && SC_Global._G != null))
        {
            looked = true;
            g = BehaviourLinks.Global(world);
        }

        return g;
    }

    public ISC_BattleMainUi? Battle(World world) => BehaviourLinks.Battle(Global(world));
}

/// <summary>One warning per behaviour for a missing link, instead of a line (or a throw) every frame.</summary>
internal struct OnceLog
{
    private bool done;

    public void Warn(Component owner, string method, string message)
    {
        if (done)
        {
            return;
        }

        done = true;
        Log.Warning($"[{owner.GetType().Name}] -> {method} : {message} on '{owner.GameObject.Name}'");
    }
}

/// <summary>Random draws of the behaviours, from the world's seeded source.</summary>
internal static class Draw
{
    /// <summary>A float between two bounds given in either order, both included.</summary>
    public static float Between(World world, float a, float b) => world.Random.Range(MathF.Min(a, b), MathF.Max(a, b));

    /// <summary>An int from <paramref name="min"/> up to, not including, <paramref name="max"/>.</summary>
    public static int Int(World world, int min, int max) => world.Random.Range(min, max);
}
