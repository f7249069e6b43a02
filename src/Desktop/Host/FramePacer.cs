using System.Diagnostics;
using Raylib_cs;

namespace Desktop.Host;

/// <summary>
/// Holds the window to its target frame rate. The host waits here rather than inside the window
/// library's end of frame, so the time a frame's drawing takes can be measured without the wait.
/// </summary>
internal sealed class FramePacer
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan frameStart;

    /// <summary>Frames a second; 0 or less runs unpaced.</summary>
    public int TargetFps { get; set; } = 60;

    /// <summary>Waits out what is left of this frame's share of a second and starts the next frame's share.</summary>
    public void WaitForNextFrame()
    {
        if (TargetFps > 0)
        {
            var remaining = (1.0 / TargetFps) - (watch.Elapsed - frameStart).TotalSeconds;
            if (remaining > 0)
            {
                Raylib.WaitTime(remaining);
            }
        }

        frameStart = watch.Elapsed;
    }
}
