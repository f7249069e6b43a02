/*
 * Tests which resource paths MV_ResourceLoader accepts, and that its readers and builders refuse
 * the others by returning null. A path may name either a template registered with the current
 * world or a file in the content folder. The constructor makes a new world for each test and
 * registers two ordinary templates and one under a climbing name, which the validity and template
 * tests then ask for.
 */
using Engine.Scene;
using Game.Platform;

namespace Game.Tests.Platform;

[Collection(PlatformStateCollection.Name)]
public sealed class ResourcePathTests
{
    private const string SettingsFile = "settings/build-settings.json";

    public ResourcePathTests()
    {
        var world = World.CreateCurrent();
        // The callback runs on the built root object and names it, which is how the instantiation
        // test recognises its result.
        world.Resources.Register("Prefab/Test_Panel", root => root.Name = "Test_Panel");
        world.Resources.Register("Field Normal", _ => { });

        // Registered under a climbing name: the shape check must refuse it before any lookup.
        world.Resources.Register("../Prefab/Escape", _ => { });
    }

    /// <summary>
    /// The refused cases include spellings that would lead to a real file if they were tidied
    /// first, such as settings/../settings/build-settings.json or the same path with backslashes.
    /// The path is judged as written, so climbing, dot and empty segments, rooted forms and control
    /// characters all fail, and so does a bare folder name.
    /// </summary>
    [Theory]
    [InlineData("Prefab/Test_Panel", true)]
    [InlineData("Field Normal", true)]
    [InlineData(SettingsFile, true)]
    [InlineData("settings\\build-settings.json", false)]
    [InlineData("Prefab/Missing", false)]
    [InlineData("settings/missing.json", false)]
    [InlineData("settings", false)]
    [InlineData("../Prefab/Escape", false)]
    [InlineData("../README.md", false)]
    [InlineData("settings/../settings/build-settings.json", false)]
    [InlineData("settings\\..\\..\\README.md", false)]
    [InlineData("./settings/build-settings.json", false)]
    [InlineData("settings//build-settings.json", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("\\\\server\\share\\file", false)]
    [InlineData("C:\\Windows\\win.ini", false)]
    [InlineData("C:settings", false)]
    [InlineData("settings/build-settings.json\0.png", false)]
    [InlineData("settings/build-settings.json\n", false)]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData(null, false)]
    public void A_path_is_valid_only_when_it_names_a_template_or_a_content_file(string? path, bool valid)
    {
        Assert.Equal(valid, MV_ResourceLoader.IsValidPath(path));
    }

    [Theory]
    [InlineData("../README.md")]
    [InlineData("/etc/passwd")]
    [InlineData("settings/../../README.md")]
    [InlineData("settings/missing.json")]
    public void Refused_content_paths_read_nothing_and_are_logged(string path)
    {
        // The capture must exist before the reads, since it switches the log on and collects only
        // what is written while it lives.
        using var log = new LogCapture();

        Assert.Null(MV_ResourceLoader.ReadContentText(path));
        Assert.Null(MV_ResourceLoader.ReadContentBytes(path));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.StartsWith("[MV_ResourceLoader]", StringComparison.Ordinal));
    }

    [Fact]
    public void Atlases_and_fonts_come_by_path_and_malformed_paths_are_refused()
    {
        // Asking twice for one path must give the same object, so callers share a single atlas
        // instance per path.
        Assert.Same(MV_ResourceLoader.GetAtlas("Atlas/Menu/nMenu0"), MV_ResourceLoader.GetAtlas("Atlas/Menu/nMenu0"));
        Assert.NotNull(MV_ResourceLoader.GetFont("Font/Damage_Fire"));
        Assert.Null(MV_ResourceLoader.GetAtlas("../Atlas/Menu"));
        Assert.Null(MV_ResourceLoader.GetFont("/Font/x"));
    }

    [Fact]
    public void A_content_file_is_read_by_its_relative_path()
    {
        var text = MV_ResourceLoader.ReadContentText(SettingsFile);

        Assert.NotNull(text);
        // Looks for a key known to be in the settings file, which shows that the real content was
        // read and not just some non-null text.
        Assert.Contains("PUBLISHER_TYPE", text);
    }

    [Fact]
    public void Templates_are_found_and_built_by_path_and_refused_paths_build_nothing()
    {
        var built = MV_ResourceLoader.Instantiate("Prefab/Test_Panel");

        Assert.NotNull(built);
        Assert.Equal("Test_Panel", built!.Name);
        // This name is registered, so null can only come from the check of the path's shape.
        // Prefab/Missing below is well formed and fails at the lookup instead.
        Assert.Null(MV_ResourceLoader.GetTemplate("../Prefab/Escape"));
        Assert.Null(MV_ResourceLoader.Instantiate("Prefab/Missing"));
    }
}
