using Desktop.Host;

namespace Desktop.Tests.Host;

public class FramePacerTests
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(1.0 / 60);

    private TimeSpan now;

    /// <summary>A pacer whose every sleep overruns by <paramref name="oversleepMs"/> and whose spin turns take 0.05 ms.</summary>
    private FramePacer Pacer(double oversleepMs) => new(
        () => now,
        wait => now += wait + TimeSpan.FromMilliseconds(oversleepMs),
        () => now += TimeSpan.FromMilliseconds(0.05));

    /// <summary>Plays frames whose work takes the given times; returns each frame's start.</summary>
    private List<TimeSpan> Play(FramePacer pacer, IEnumerable<double> workMs)
    {
        var starts = new List<TimeSpan>();
        foreach (var work in workMs)
        {
            starts.Add(now);
            now += TimeSpan.FromMilliseconds(work);
            pacer.WaitForNextFrame();
        }

        return starts;
    }

    [Theory]
    [InlineData(0.0, 5.0)]
    [InlineData(1.5, 5.0)] // within the spin margin
    [InlineData(4.0, 5.0)] // past the deadline each time: the next frame makes it up
    [InlineData(4.0, 14.0)]
    public void Holds_the_period_while_each_wait_oversleeps(double oversleepMs, double workMs)
    {
        var pacer = Pacer(oversleepMs);
        var starts = Play(pacer, Enumerable.Repeat(workMs, 601));

        // The first wait sets the first deadline; from there 599 periods to the last frame's start,
        // give or take one frame's overrun.
        var elapsed = starts[^1] - starts[1];
        Assert.InRange(elapsed.TotalMilliseconds, (599 * Period).TotalMilliseconds - oversleepMs - 0.1, (599 * Period).TotalMilliseconds + oversleepMs + 0.1);
    }

    [Fact]
    public void A_long_frame_is_made_up_by_the_next_ones_and_a_stall_restarts_the_deadlines()
    {
        var pacer = Pacer(0);
        Play(pacer, new[] { 1.0 });
        var late = Play(pacer, new[] { 30.0, 1, 1, 1, 1 });

        // Thirty milliseconds of work: the frames after it start early until the deadlines are met again.
        Assert.Equal((late[0] + (3 * Period)).TotalMilliseconds, late[3].TotalMilliseconds, 0.1);

        // A stall of a second (a loading hitch) does not make the pacer rush sixty frames.
        var afterStall = Play(pacer, new[] { 1000.0, 1, 1 });
        Assert.Equal((afterStall[1] + Period).TotalMilliseconds, afterStall[2].TotalMilliseconds, 0.1);
    }

    [Fact]
    public void Without_a_target_rate_it_never_waits()
    {
        var pacer = Pacer(0);
        pacer.TargetFps = 0;
        var starts = Play(pacer, new[] { 1.0, 1, 1 });
        Assert.Equal(TimeSpan.FromMilliseconds(2), starts[2] - starts[0]);
    }
}
