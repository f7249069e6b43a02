using System.Diagnostics;

namespace Desktop.Host;

/// <summary>
/// Holds the window to its target frame rate by deadlines: each frame's deadline is the previous
/// one plus the period, so a wait that oversleeps, or a frame that runs long, is made up by the
/// next frames instead of being lost. After a long stall (a loading hitch) the deadlines start
/// again from now rather than rushing a burst of frames. The host waits here rather than inside
/// the window library's end of frame, so the time a frame's drawing takes can be measured without
/// the wait.
/// </summary>
internal sealed class FramePacer
{
    /// <summary>How long before the deadline the coarse sleep stops and the pacer spins: sleeps on a busy machine overrun by about this much.</summary>
    public static readonly TimeSpan SpinMargin = TimeSpan.FromMilliseconds(2);

    /// <summary>Falling this many periods behind counts as a stall: the deadlines restart from now.</summary>
    public const int StallPeriods = 4;

    private readonly Func<TimeSpan> now;
    private readonly Action<TimeSpan> sleep;
    private readonly Action spin;
    private TimeSpan? deadline;

    /// <param name="now">A monotonic clock.</param>
    /// <param name="sleep">A coarse wait that may oversleep.</param>
    /// <param name="spin">One short turn of a busy wait (a yield), called until the deadline.</param>
    public FramePacer(Func<TimeSpan> now, Action<TimeSpan> sleep, Action spin)
    {
        this.now = now;
        this.sleep = sleep;
        this.spin = spin;
    }

    /// <summary>A pacer on the machine's monotonic clock, sleeping and yielding the thread.</summary>
    public static FramePacer OnMachineClock()
    {
        var watch = Stopwatch.StartNew();
        return new FramePacer(() => watch.Elapsed, Thread.Sleep, () => Thread.Yield());
    }

    /// <summary>Frames a second; 0 or less runs unpaced.</summary>
    public int TargetFps { get; set; } = 60;

    /// <summary>Waits until this frame's deadline and sets the next one.</summary>
    public void WaitForNextFrame()
    {
        if (TargetFps <= 0)
        {
            deadline = null;
            return;
        }

        var period = TimeSpan.FromSeconds(1.0 / TargetFps);
        var start = now();
        var target = (deadline ?? start) + period;
        if (start - target > period * StallPeriods)
        {
            deadline = start;
            return;
        }

        var coarse = target - start - SpinMargin;
        if (coarse > TimeSpan.Zero)
        {
            sleep(coarse);
        }

        while (now() < target)
        {
            spin();
        }

        deadline = target;
    }
}
