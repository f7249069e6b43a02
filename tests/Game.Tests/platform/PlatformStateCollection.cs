namespace Game.Tests.Platform;

// The platform layer is process-wide static state (the current world, the device store, the log
// switch, the build settings, the hooks); its tests run in this collection, one at a time.
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class PlatformStateCollection
{
    public const string Name = "Platform state";
}

/// <summary>A temporary folder removed with the test.</summary>
internal sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        Path = Directory.CreateTempSubdirectory("platform-tests-").FullName;
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}

/// <summary>Collects what the platform log writes while it lives; the log is switched on meanwhile.</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly IDisposable sink;
    private readonly bool wasEnabled;

    public LogCapture()
    {
        wasEnabled = Log.Enabled;
        Log.Enabled = true;
        sink = Log.AddSink((level, message) => Lines.Add((level, message)));
    }

    public List<(LogLevel Level, string Message)> Lines { get; } = new();

    public bool Any(string fragment) => Lines.Any(l => l.Message.Contains(fragment, StringComparison.Ordinal));

    public void Dispose()
    {
        sink.Dispose();
        Log.Enabled = wasEnabled;
    }
}
