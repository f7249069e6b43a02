using System.Diagnostics;
using System.Text;
using System.Text.Json;

namespace Desktop.Host;

/// <summary>The parts of a frame's work that <see cref="FrameStatsRecorder"/> times.</summary>
public enum FrameSection
{
    Step,
    Build,
    Draw,
}

/// <summary>
/// Times each frame of the window with the host's clock (not the fixed step): the game step, the
/// draw-list build, the drawing, and the whole frame's work without the wait for the next frame.
/// At exit it writes the count and the median, 95th percentile and maximum of each, the period
/// (from one frame's start to the next, the wait included), the time from start-up to the end of
/// the first frame (kept out of the distributions: it loads fonts and builds the first scene), the
/// time each script stage was reached, counted from the recorder's start and from the process's,
/// and the frame in which the waiting room was first shown. Frames that save a screenshot spend
/// most of their time encoding it, so they are kept out of the distributions and summed up apart.
/// </summary>
public sealed class FrameStatsRecorder
{
    private readonly Func<TimeSpan> now;
    private readonly TimeSpan started;
    private readonly double[] current = new double[3];
    private readonly List<double>[] sections = { new(), new(), new() };
    private readonly List<double> frames = new();
    private readonly List<double> periods = new();
    private readonly List<double> screenshotFrames = new();
    private readonly List<(string Name, int Frame, double Seconds)> stages = new();
    private readonly TimeSpan?[] open = new TimeSpan?[3];
    private readonly TimeSpan sinceProcessStart;
    private TimeSpan? frameStart;
    private TimeSpan? previousFrameStart;
    private bool screenshotInFrame;
    private bool previousWasScreenshot;
    private double? firstFrame;
    private (int Frame, double Seconds)? waitingRoom;

    /// <param name="now">The host clock; tests pass a fake one.</param>
    /// <param name="sinceProcessStart">How long the process had run when the recorder started.</param>
    public FrameStatsRecorder(Func<TimeSpan> now, TimeSpan sinceProcessStart = default)
    {
        this.now = now;
        this.sinceProcessStart = sinceProcessStart;
        started = now();
    }

    /// <summary>A recorder on the machine's monotonic clock, started now.</summary>
    public static FrameStatsRecorder StartNow()
    {
        var watch = Stopwatch.StartNew();
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        return new FrameStatsRecorder(() => watch.Elapsed, sinceStart < TimeSpan.Zero ? TimeSpan.Zero : sinceStart);
    }

    public bool HasWaitingRoom => waitingRoom is not null;

    public int FrameCount => frames.Count + screenshotFrames.Count + (firstFrame is null ? 0 : 1);

    public void BeginFrame()
    {
        var start = now();
        if (previousFrameStart is { } previous && !previousWasScreenshot)
        {
            periods.Add(Milliseconds(start - previous));
        }

        previousFrameStart = start;
        frameStart = start;
        screenshotInFrame = false;
        Array.Clear(current);
        Array.Clear(open);
    }

    /// <summary>Starts timing a section; a section may be timed in several pieces within one frame.</summary>
    public void Begin(FrameSection section) => open[(int)section] = now();

    public void End(FrameSection section)
    {
        var i = (int)section;
        if (open[i] is { } from)
        {
            current[i] += Milliseconds(now() - from);
            open[i] = null;
        }
    }

    public void EndFrame()
    {
        if (frameStart is not { } from)
        {
            return;
        }

        var total = Milliseconds(now() - from);
        frameStart = null;
        previousWasScreenshot = screenshotInFrame;
        if (firstFrame is null)
        {
            firstFrame = Milliseconds(now() - started);
            previousWasScreenshot = true; // its period holds the first frame's loading too
            return;
        }

        if (screenshotInFrame)
        {
            screenshotFrames.Add(total);
            return;
        }

        frames.Add(total);
        for (var i = 0; i < current.Length; i++)
        {
            sections[i].Add(current[i]);
        }
    }

    /// <summary>Notes that the script reached a stage (a screenshot) in the given frame; a frame that saves one is counted apart.</summary>
    public void Stage(string name, int frame)
    {
        stages.Add((name, frame, (now() - started).TotalSeconds));
        screenshotInFrame |= frameStart is not null;
    }

    /// <summary>Notes the frame in which the waiting room is shown; only the first one counts.</summary>
    public void WaitingRoomShown(int frame) => waitingRoom ??= (frame, (now() - started).TotalSeconds);

    public string ToJson()
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("frames", FrameCount);
            json.WriteString("unit", "ms");
            WriteSummary(json, "frame", frames);
            WriteSummary(json, "step", sections[(int)FrameSection.Step]);
            WriteSummary(json, "build", sections[(int)FrameSection.Build]);
            WriteSummary(json, "draw", sections[(int)FrameSection.Draw]);
            WriteSummary(json, "period", periods);
            json.WriteStartObject("screenshotFrames");
            json.WriteNumber("count", screenshotFrames.Count);
            WriteFigures(json, screenshotFrames);
            json.WriteEndObject();
            // Stage times also count from the process's start, so start-up can be read off them.
            json.WriteNumber("recorderStartAfterProcessMs", Round(Milliseconds(sinceProcessStart)));
            if (firstFrame is { } first)
            {
                json.WriteNumber("firstFrameMs", Round(first));
            }
            else
            {
                json.WriteNull("firstFrameMs");
            }

            json.WriteStartArray("stages");
            foreach (var (name, frame, seconds) in stages)
            {
                json.WriteStartObject();
                json.WriteString("name", name);
                json.WriteNumber("frame", frame);
                json.WriteNumber("seconds", Round(seconds));
                json.WriteNumber("sinceProcessStart", Round(seconds + sinceProcessStart.TotalSeconds));
                json.WriteEndObject();
            }

            json.WriteEndArray();
            if (waitingRoom is var (roomFrame, roomSeconds))
            {
                json.WriteStartObject("waitingRoom");
                json.WriteNumber("frame", roomFrame);
                json.WriteNumber("seconds", Round(roomSeconds));
                json.WriteNumber("sinceProcessStart", Round(roomSeconds + sinceProcessStart.TotalSeconds));
                json.WriteEndObject();
            }
            else
            {
                json.WriteNull("waitingRoom");
            }

            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>Writes the statistics, replacing the file whole so a reader never sees half of it.</summary>
    public void Write(string path)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        var temporary = full + ".tmp";
        File.WriteAllText(temporary, ToJson());
        File.Move(temporary, full, overwrite: true);
    }

    /// <summary>The median (the mean of the middle two for an even count) of the values.</summary>
    public static double Median(IReadOnlyList<double> values)
    {
        if (values.Count == 0)
        {
            return 0;
        }

        var sorted = values.Order().ToArray();
        var mid = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }

    /// <summary>The nearest-rank percentile: the smallest value with at least <paramref name="percent"/>% of the values at or below it.</summary>
    public static double Percentile(IReadOnlyList<double> values, double percent)
    {
        if (values.Count == 0)
        {
            return 0;
        }

        var sorted = values.Order().ToArray();
        var rank = (int)Math.Ceiling(percent / 100 * sorted.Length);
        return sorted[Math.Clamp(rank, 1, sorted.Length) - 1];
    }

    private static void WriteSummary(Utf8JsonWriter json, string name, IReadOnlyList<double> values)
    {
        json.WriteStartObject(name);
        WriteFigures(json, values);
        json.WriteEndObject();
    }

    private static void WriteFigures(Utf8JsonWriter json, IReadOnlyList<double> values)
    {
        json.WriteNumber("median", Round(Median(values)));
        json.WriteNumber("p95", Round(Percentile(values, 95)));
        json.WriteNumber("max", Round(values.Count == 0 ? 0 : values.Max()));
    }

    private static double Milliseconds(TimeSpan span) => span.TotalMilliseconds;

    private static double Round(double value) => Math.Round(value, 3, MidpointRounding.ToEven);
}
