namespace Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>
/// The platform log. Nothing is written unless <see cref="Enabled"/> is set, so diagnostic
/// calls cost one branch in a normal run. Sinks receive every written line; the console sink
/// is installed by default and tests add their own to observe what was logged.
/// </summary>
public static class Log
{
    private static readonly List<Action<LogLevel, string>> sinks = new() { WriteToConsole };
    private static readonly object gate = new();

    public static bool Enabled { get; set; }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        if (!Enabled)
        {
            return;
        }

        Action<LogLevel, string>[] current;
        lock (gate)
        {
            current = sinks.ToArray();
        }

        foreach (var sink in current)
        {
            sink(level, message);
        }
    }

    public static IDisposable AddSink(Action<LogLevel, string> sink)
    {
        lock (gate)
        {
            sinks.Add(sink);
        }

        return new SinkRegistration(sink);
    }

    public static void RemoveConsoleSink()
    {
        lock (gate)
        {
            sinks.Remove(WriteToConsole);
        }
    }

    private static void WriteToConsole(LogLevel level, string message)
    {
        var writer = level == LogLevel.Info ? Console.Out : Console.Error;
        writer.WriteLine($"{level.ToString().ToUpperInvariant()}: {message}");
    }

    private sealed class SinkRegistration(Action<LogLevel, string> sink) : IDisposable
    {
        public void Dispose()
        {
            lock (gate)
            {
                sinks.Remove(sink);
            }
        }
    }
}
