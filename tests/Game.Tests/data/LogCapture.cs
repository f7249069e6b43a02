namespace Game.Tests.Data;

/// <summary>Turns the log on for one test and collects its lines; restores the flag afterwards.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly bool wasEnabled = Log.Enabled;
    private readonly IDisposable sink;

    public LogCapture()
    {
        Log.Enabled = true;
        sink = Log.AddSink((level, message) =>
        {
            lock (Lines)
            {
                Lines.Add((level, message));
            }
        });
    }

    public List<(LogLevel level, string message)> Lines { get; } = new();

    public bool Has(string part) => Lines.Any(l => l.message.Contains(part, StringComparison.Ordinal));

    public void Dispose()
    {
        sink.Dispose();
        Log.Enabled = wasEnabled;
    }
}
