namespace Engine.Routines;

/// <summary>Something a routine can yield to wait on; it resumes once <see cref="KeepWaiting"/> is false.</summary>
public interface IWait
{
    bool KeepWaiting(WaitContext context);
}

/// <summary>What a wait may look at: the world's clock and fixed-step count at the time of the check.</summary>
public readonly record struct WaitContext(double Time, double UnscaledTime, long FixedSteps);

/// <summary>Waits the given seconds of scaled time: paused while the time scale is 0.</summary>
public sealed class WaitForSeconds(float seconds) : IWait
{
    private double? until;

    public float Seconds { get; } = seconds;

    public bool KeepWaiting(WaitContext context)
    {
        until ??= context.Time + Seconds;
        return context.Time < until.Value - 1e-9;
    }
}

/// <summary>Waits the given seconds of unscaled time, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : IWait
{
    private double? until;

    public float Seconds { get; } = seconds;

    public bool KeepWaiting(WaitContext context)
    {
        until ??= context.UnscaledTime + Seconds;
        return context.UnscaledTime < until.Value - 1e-9;
    }
}

/// <summary>Waits until the next fixed step has run.</summary>
public sealed class WaitForFixedStep : IWait
{
    private long? after;

    public bool KeepWaiting(WaitContext context)
    {
        after ??= context.FixedSteps;
        return context.FixedSteps <= after.Value;
    }
}

public sealed class WaitUntil(Func<bool> condition) : IWait
{
    public bool KeepWaiting(WaitContext context) => !condition();
}

public sealed class WaitWhile(Func<bool> condition) : IWait
{
    public bool KeepWaiting(WaitContext context) => condition();
}
