namespace Engine.Animation;

/// <summary>
/// Time arithmetic shared by the clip and bone players. A playing clip keeps an unwrapped position
/// in clip frames; the wrap mode maps it onto the clip, and a step from one position to the next
/// visits every marked frame passed on the way, in order, however many frames the step covers.
/// </summary>
internal static class ClipTimeline
{
    /// <summary>Slack for the float noise of frame times, so a mark on frame 10 is reached at 9.99999.</summary>
    public const double Epsilon = 1e-4;

    /// <summary>A burst of very fast playback visits at most this many clip cycles in one step.</summary>
    private const int MaxCyclesPerStep = 1000;

    /// <summary>
    /// Adds to <paramref name="hits"/> the indices of <paramref name="marks"/> (frames in ascending order)
    /// passed when the position moves from <paramref name="from"/> to <paramref name="to"/>. A mark at
    /// <paramref name="from"/> itself counts only when <paramref name="includeFrom"/> is set (a fresh start).
    /// </summary>
    public static void Collect(IReadOnlyList<float> marks, double length, WrapMode wrap, double from, double to, bool includeFrom, List<int> hits)
    {
        if (marks.Count == 0 || to < from)
        {
            return;
        }

        var lower = includeFrom ? from - Epsilon : from + Epsilon;
        var upper = to + Epsilon;
        var cycling = (wrap == WrapMode.Loop || wrap == WrapMode.PingPong) && length > 0;
        if (!cycling)
        {
            for (var i = 0; i < marks.Count; i++)
            {
                var v = marks[i];
                if (v <= length + Epsilon && v >= lower && v <= upper)
                {
                    hits.Add(i);
                }
            }

            return;
        }

        var firstCycle = (long)Math.Floor(Math.Max(0, from - Epsilon) / length);
        var lastCycle = Math.Min((long)Math.Floor(to / length), firstCycle + MaxCyclesPerStep);
        for (var k = firstCycle; k <= lastCycle; k++)
        {
            var backwards = wrap == WrapMode.PingPong && (k & 1) == 1;
            for (var n = 0; n < marks.Count; n++)
            {
                var i = backwards ? marks.Count - 1 - n : n;
                var local = Math.Clamp(marks[i], 0f, (float)length);
                var v = (k * length) + (backwards ? length - local : local);
                if (v >= lower && v <= upper)
                {
                    hits.Add(i);
                }
            }
        }
    }

    /// <summary>The frame inside the clip that an unwrapped position shows.</summary>
    public static double Wrap(double position, double length, WrapMode wrap)
    {
        if (length <= 0)
        {
            return 0;
        }

        switch (wrap)
        {
            case WrapMode.Loop:
                var looped = position % length;
                return looped < 0 ? looped + length : looped;
            case WrapMode.PingPong:
                var cycle = Math.Floor(position / length);
                var within = position - (cycle * length);
                return ((long)cycle & 1) == 1 ? length - within : within;
            default:
                return Math.Clamp(position, 0, length);
        }
    }

    /// <summary>True when a clip that does not cycle has run to its end.</summary>
    public static bool ReachedEnd(double position, double length, WrapMode wrap) =>
        (wrap != WrapMode.Loop && wrap != WrapMode.PingPong || length <= 0) && position >= length - Epsilon;
}
