using Game.Data;

namespace Game.Tests.Data;

/// <summary>
/// Runs each test on a snapshot of the settings, with English as the language and a recording
/// global state object linked; everything is put back afterwards.
/// </summary>
public abstract class ClientSettingReaderTestBase : IDisposable
{
    private readonly SettingsSnapshot snapshot = new();

    internal FakeTargets Targets { get; } = new();

    protected ClientSettingReaderTestBase()
    {
        Config.LanguageIndexHook = () => 0;
        ClientSettingReader.Targets = Targets;
    }

    public void Dispose() => snapshot.Dispose();

    /// <summary>Applies the sample object with some keys changed (a null value removes the key).</summary>
    protected static void ApplySample(params (string Key, object? Value)[] changes) =>
        ClientSettingReader.Apply(SampleSettings.With(changes));
}
