/*
 * Gives each frame's length in seconds: a constant 1/60 when the step is fixed, otherwise the
 * stopwatch time since the previous call, with the first counted from construction.
 */
using System.Diagnostics;

namespace Desktop.Host;

/// <summary>The one place that reads the machine's frame time.</summary>
public sealed class HostClock(bool fixedStep)
{
    public const double FixedFrame = 1.0 / 60.0;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan last;

    public double NextFrameSeconds()
    {
        if (fixedStep)
        {
            return FixedFrame;
        }

        var now = watch.Elapsed;
        var seconds = (now - last).TotalSeconds;
        last = now;
        return seconds;
    }
}
