using System.Text.Json;
using Desktop.Host;

namespace Desktop.Tests.Host;

public class FrameStatsRecorderTests
{
    private TimeSpan now;

    private void Advance(double milliseconds) => now += TimeSpan.FromMilliseconds(milliseconds);

    /// <summary>Plays frames whose step, build and draw take the given times, with 1 ms outside them (input, sound) and a wait after.</summary>
    private void Play(FrameStatsRecorder stats, params (double Step, double Build, double Draw)[] frames)
    {
        foreach (var (step, build, draw) in frames)
        {
            stats.BeginFrame();
            Advance(1);
            stats.Begin(FrameSection.Step);
            Advance(step);
            stats.End(FrameSection.Step);
            stats.Begin(FrameSection.Build);
            Advance(build);
            stats.End(FrameSection.Build);

            // Drawing is timed in two pieces around the screenshots, which do not count.
            stats.Begin(FrameSection.Draw);
            Advance(draw / 2);
            stats.End(FrameSection.Draw);
            Advance(50);
            stats.Begin(FrameSection.Draw);
            Advance(draw / 2);
            stats.End(FrameSection.Draw);
            stats.EndFrame();
            Advance(10); // waiting for the next frame is not frame time
        }
    }

    [Fact]
    public void The_file_holds_count_percentiles_first_frame_and_stages()
    {
        var stats = new FrameStatsRecorder(() => now);
        Advance(200); // window start-up before the first frame
        Play(stats, (100, 100, 100));
        stats.Stage("01-logo", 1);
        Play(stats, Enumerable.Range(1, 20).Select(i => ((double)i, 2.0, 3.0 * i)).ToArray());
        stats.Stage("02-terms", 21);

        var path = Path.Combine(Path.GetTempPath(), "frame-stats-" + Guid.NewGuid().ToString("N"), "deep", "stats.json");
        try
        {
            stats.Write(path);
            using var json = JsonDocument.Parse(File.ReadAllText(path));
            var root = json.RootElement;
            Assert.Equal(21, root.GetProperty("frames").GetInt32());

            // The first frame runs from the recorder's start (200 ms earlier) to its end and stays out of the figures.
            Assert.Equal(200 + 1 + 300 + 50, root.GetProperty("firstFrameMs").GetDouble(), 3);

            // Twenty frames: the median is the mean of the 10th and 11th values, the 95th percentile the 19th.
            AssertSummary(root.GetProperty("step"), 10.5, 19, 20);
            AssertSummary(root.GetProperty("build"), 2, 2, 2);
            AssertSummary(root.GetProperty("draw"), 31.5, 57, 60);

            // The whole frame: 1 ms outside the sections, the sections and the screenshots' 50 ms.
            AssertSummary(root.GetProperty("frame"), 1 + 10.5 + 2 + 31.5 + 50, 1 + 19 + 2 + 57 + 50, 1 + 20 + 2 + 60 + 50);

            var stages = root.GetProperty("stages").EnumerateArray().ToList();
            Assert.Equal(new[] { "01-logo", "02-terms" }, stages.Select(s => s.GetProperty("name").GetString()));
            Assert.Equal(new[] { 1, 21 }, stages.Select(s => s.GetProperty("frame").GetInt32()));
            Assert.Equal(0.561, stages[0].GetProperty("seconds").GetDouble(), 3);
            Assert.False(File.Exists(path + ".tmp"));
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(Path.GetDirectoryName(path))!, recursive: true);
        }
    }

    [Fact]
    public void A_run_without_frames_writes_zeros_and_no_first_frame()
    {
        using var json = JsonDocument.Parse(new FrameStatsRecorder(() => now).ToJson());
        Assert.Equal(0, json.RootElement.GetProperty("frames").GetInt32());
        Assert.Equal(JsonValueKind.Null, json.RootElement.GetProperty("firstFrameMs").ValueKind);
        AssertSummary(json.RootElement.GetProperty("draw"), 0, 0, 0);
    }

    [Fact]
    public void Periods_leave_out_screenshot_frames_and_stages_count_from_the_process_start()
    {
        var stats = new FrameStatsRecorder(() => now, sinceProcessStart: TimeSpan.FromMilliseconds(400));
        Play(stats, (10, 10, 10));

        // Frames of 4 ms of work, each 16 ms apart; the third saves a screenshot, which takes 80 ms.
        for (var frame = 2; frame <= 6; frame++)
        {
            var from = now;
            stats.BeginFrame();
            Advance(4);
            if (frame == 4)
            {
                Advance(80);
                stats.Stage("03-shot", frame);
            }

            if (frame == 5)
            {
                stats.WaitingRoomShown(frame);
                stats.WaitingRoomShown(frame + 1); // only the first showing counts
            }

            stats.EndFrame();
            now = from + TimeSpan.FromMilliseconds(frame == 4 ? 90 : 16);
        }

        stats.BeginFrame();
        using var json = JsonDocument.Parse(stats.ToJson());
        var root = json.RootElement;
        Assert.Equal(6, root.GetProperty("frames").GetInt32());
        AssertSummary(root.GetProperty("frame"), 4, 4, 4);
        AssertSummary(root.GetProperty("period"), 16, 16, 16);
        var shots = root.GetProperty("screenshotFrames");
        Assert.Equal(1, shots.GetProperty("count").GetInt32());
        Assert.Equal(84, shots.GetProperty("max").GetDouble(), 3);
        Assert.Equal(400, root.GetProperty("recorderStartAfterProcessMs").GetDouble(), 3);

        var stage = root.GetProperty("stages")[0];
        Assert.Equal(stage.GetProperty("seconds").GetDouble() + 0.4, stage.GetProperty("sinceProcessStart").GetDouble(), 3);
        var room = root.GetProperty("waitingRoom");
        Assert.Equal(5, room.GetProperty("frame").GetInt32());
        Assert.True(stats.HasWaitingRoom);
    }

    [Theory]
    [InlineData(new[] { 5.0 }, 5, 5)]
    [InlineData(new[] { 4.0, 1.0, 3.0, 2.0 }, 2.5, 4)]
    [InlineData(new[] { 1.0, 2.0, 3.0, 4.0, 5.0, 6.0, 7.0, 8.0, 9.0, 10.0, 11.0, 12.0, 13.0, 14.0, 15.0, 16.0, 17.0, 18.0, 19.0, 20.0, 100.0 }, 11, 20)]
    public void Median_and_95th_percentile(double[] values, double median, double p95)
    {
        Assert.Equal(median, FrameStatsRecorder.Median(values));
        Assert.Equal(p95, FrameStatsRecorder.Percentile(values, 95));
    }

    private static void AssertSummary(JsonElement summary, double median, double p95, double max)
    {
        Assert.Equal(median, summary.GetProperty("median").GetDouble(), 3);
        Assert.Equal(p95, summary.GetProperty("p95").GetDouble(), 3);
        Assert.Equal(max, summary.GetProperty("max").GetDouble(), 3);
    }
}
