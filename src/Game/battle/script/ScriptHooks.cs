namespace Game.Battle;

/// <summary>
/// The links from the script engine to subsystems built elsewhere. The battle's setup links them;
/// while one is absent the engine skips the call or uses a neutral value: no battle
/// means no fighters, no game means stage type NORMAL (0), no boss fight, no player information
/// and no dialog.
/// </summary>
public static class ScriptHooks
{
    /// <summary>Finds the battle controller of the scene (none outside battles).</summary>
    public static Func<IScriptBattle?>? FindBattle { get; set; }

    /// <summary>The global state object's services.</summary>
    public static IScriptGame? Game { get; set; }

    /// <summary>Random source used while <see cref="Game"/> is absent; tests seed it.</summary>
    public static Random FallbackRandom { get; set; } = new();

    public const int STAGE_NORMAL = 0;
    public const int STAGE_PVP = 1;
    public const int STAGE_RAID = 2;

    public static int StageType => Game?.stageType ?? STAGE_NORMAL;

    public static int RandomInt(int min, int max)
    {
        if (max <= min)
        {
            return min;
        }

        return Game is { } game ? game.Random(min, max) : FallbackRandom.Next(min, max);
    }

    public static float RandomFloat(float a, float b)
    {
        if (Game is { } game)
        {
            return game.Random(a, b);
        }

        var low = MathF.Min(a, b);
        var high = MathF.Max(a, b);
        // A draw just below 1 in double precision rounds up to 1 in single; the upper bound stays excluded.
        var r = MathF.Min((float)FallbackRandom.NextDouble(), MathF.BitDecrement(1f));
        return low + r * (high - low);
    }

    /// <summary>Returns the cached controller, or looks it up again when it is unset or gone.</summary>
    internal static IScriptBattle? Resolve(ref IScriptBattle? cache)
    {
        // A controller of another world (an earlier run or test) is not the running battle.
        if (cache is null || !cache.exists || (cache is Engine.Scene.Component c && !ReferenceEquals(c.World, Engine.Scene.World.Current)))
        {
            cache = FindBattle?.Invoke();
        }

        return cache;
    }
}
