namespace Engine.Timing;

/// <summary>
/// The frame clock. The host advances it once per frame with the real time that passed; nothing
/// else in the engine or the game reads the machine's clocks. Scaled time stops under time scale 0,
/// unscaled and real time go on.
/// </summary>
public sealed class Clock
{
    public const float DefaultFixedStep = 0.02f;

    /// <summary>Longest frame the clock accepts, so a stall (debugger, minimised window) does not
    /// turn into a burst of fixed steps.</summary>
    public const float MaxFrameTime = 0.25f;

    private const float SmoothingFactor = 0.2f;
    private float timeScale = 1f;

    public Clock(Func<DateTime>? utcNow = null)
    {
        UtcSource = utcNow ?? (() => DateTime.UtcNow);
    }

    /// <summary>Scaled seconds of the current frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds of the current frame, whatever the time scale.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>A smoothed scaled frame time, for displays that must not jitter.</summary>
    public float SmoothDeltaTime { get; private set; }

    /// <summary>Scaled seconds since start-up.</summary>
    public double Time { get; private set; }

    /// <summary>Unscaled seconds since start-up, advanced per frame.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Real seconds since start-up, including time skipped past <see cref="MaxFrameTime"/>.</summary>
    public double RealtimeSinceStartup { get; private set; }

    public float FixedDeltaTime { get; set; } = DefaultFixedStep;

    /// <summary>Scaled time accounted for by fixed steps so far.</summary>
    public double FixedTime { get; private set; }

    public int FrameCount { get; private set; }

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    /// <summary>The wall clock, in UTC; tests inject their own.</summary>
    public Func<DateTime> UtcSource { get; set; }

    public DateTime UtcNow => UtcSource();

    /// <summary>Starts a new frame with the real seconds that passed since the last one.</summary>
    public void BeginFrame(double realSeconds)
    {
        if (double.IsNaN(realSeconds) || realSeconds < 0)
        {
            realSeconds = 0;
        }

        RealtimeSinceStartup += realSeconds;
        UnscaledDeltaTime = (float)Math.Min(realSeconds, MaxFrameTime);
        DeltaTime = UnscaledDeltaTime * timeScale;
        SmoothDeltaTime = FrameCount == 0 ? DeltaTime : SmoothDeltaTime + ((DeltaTime - SmoothDeltaTime) * SmoothingFactor);
        Time += DeltaTime;
        UnscaledTime += UnscaledDeltaTime;
        FrameCount++;
    }

    /// <summary>How many fixed steps the scaled time of this frame calls for; consumes them.</summary>
    internal int TakeFixedSteps()
    {
        if (FixedDeltaTime <= 0f)
        {
            return 0;
        }

        var steps = 0;
        while (FixedTime + FixedDeltaTime <= Time + 1e-9)
        {
            FixedTime += FixedDeltaTime;
            steps++;
        }

        return steps;
    }
}
