using Desktop.Host;
using Engine.Drawing;
using Engine.Input;
using Engine.Scene;
using Engine.Storage;

namespace Desktop.Tests.Host;

/// <summary>The host's start against a copy of the content folder whose build settings are damaged.</summary>
public sealed class StartupCheckTests : IDisposable
{
    private readonly string original = ContentFolder.Path;
    private readonly string copy = Directory.CreateTempSubdirectory("content-copy").FullName;

    public StartupCheckTests()
    {
        foreach (var file in Directory.GetFiles(original, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(original, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        ContentFolder.Path = copy;
    }

    private string SettingsFile => Path.Combine(copy, "settings", "build-settings.json");

    public void Dispose()
    {
        ContentFolder.Path = original;
        World.Current = null;
        Directory.Delete(copy, recursive: true);
    }

    public static TheoryData<string, string> Damages => new()
    {
        { "random bytes", "it is not valid JSON (line 1)" },
        { "{}", "it has no value for 'CipherDefaultKey'" },
        { "truncated", "it is not valid JSON (line " },
        { "short key", "the cipher key 'CipherDefaultKey' must be 16, 24 or 32 bytes long, not 15" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void Damaged_build_settings_end_the_start_with_one_dialog_naming_the_file_and_the_fault(string damage, string fault)
    {
        var good = File.ReadAllText(SettingsFile);
        switch (damage)
        {
            case "random bytes":
                File.WriteAllBytes(SettingsFile, new Random(7).GetItems<byte>(Enumerable.Range(0, 256).Select(b => (byte)b).ToArray(), 400));
                break;
            case "truncated":
                File.WriteAllText(SettingsFile, good[..(good.Length / 2)]);
                break;
            case "short key":
                File.WriteAllText(SettingsFile, System.Text.RegularExpressions.Regex.Replace(good, "\"CipherDefaultKey\": \"[^\"]*\"", "\"CipherDefaultKey\": \"abcdefghijklmno\""));
                break;
            default:
                File.WriteAllText(SettingsFile, damage);
                break;
        }

        var failure = StartupCheck.Failure();
        Assert.StartsWith($"The build settings file {SettingsFile} cannot be used: {fault}", failure, StringComparison.Ordinal);
        Assert.NotEqual(0, StartupCheck.ExitCode);

        // The window's dialog says the same, and a key ends it.
        var world = World.CreateCurrent();
        StartupCheck.Register(world, failure);
        world.LoadScene(StartupFailureScene.Name);
        world.Step(1.0 / 60.0);
        var shown = string.Join(" ", world.FindObjectsOfType<TextShape>().Where(t => t.GameObject.Name.StartsWith("Line", StringComparison.Ordinal)).Select(t => t.Text));
        Assert.Equal(failure, shown);
        Assert.False(world.QuitRequested);
        world.Step(1.0 / 60.0, InputState.KeyPress(Key.Enter));
        Assert.True(world.QuitRequested);
    }

    [Fact]
    public void The_shipped_build_settings_pass()
    {
        Assert.Null(StartupCheck.Failure());
    }
}
