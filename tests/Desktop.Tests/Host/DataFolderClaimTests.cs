using Desktop.Host;
using Engine.Drawing;
using Engine.Input;
using Engine.Scene;
using Engine.Storage;
using Game.Text;

namespace Desktop.Tests.Host;

/// <summary>The window's start on a data folder it cannot own: the start-up dialog, and its settings left as they are.</summary>
public sealed class DataFolderClaimTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("window-owner-").FullName;
    private readonly string previousFolder = DataFolder.Path;
    private readonly KeyValueStore previousStore = KeyValueStore.Device;

    public void Dispose()
    {
        DataFolder.Path = previousFolder;
        KeyValueStore.Device = previousStore;
        World.Current = null;
        Directory.Delete(folder, recursive: true);
    }

    private static GameStart Open(string dataDir) => GameStart.Open(HostOptions.Parse(["--fixed-step", "--data-dir", dataDir]), FramePacer.OnMachineClock());

    [Fact]
    public void A_second_window_on_the_folder_shows_the_dialog_leaves_the_settings_and_the_folder_is_free_once_the_first_ends()
    {
        // The text table settles its language (which it stores) on first use: before any window here.
        var inUse = TD.Ins.LOCAL_DATA_IN_USE;
        var settings = Path.Combine(folder, KeyValueStore.DefaultFileName);
        var stored = new KeyValueStore(settings);
        stored.SetString("GUEST_ID", "U12121212121212121212");
        stored.Save();
        var before = File.ReadAllBytes(settings);

        using (var first = Open(folder))
        {
            Assert.Null(first.StartupFailure);
            using (var second = Open(folder))
            {
                var failure = inUse + " " + folder;
                Assert.Equal(failure, second.StartupFailure);
                Assert.Equal(failure, ShownAndQuit(second));
                KeyValueStore.Device.SetString("GUEST_ID", "U99999999999999999999");
                second.Close();
            }

            Assert.Equal(before, File.ReadAllBytes(settings));
        }

        // Once the first window is gone, the folder is free again.
        using var third = Open(folder);
        Assert.Null(third.StartupFailure);
        Assert.Equal("U12121212121212121212", KeyValueStore.Device.GetString("GUEST_ID", string.Empty));
    }

    [Fact]
    public void A_data_folder_that_names_a_file_gives_the_dialog_with_the_server_line()
    {
        var file = Path.Combine(folder, "not-a-folder");
        File.WriteAllText(file, "x");
        using var start = Open(file);
        Assert.Equal($"The data folder {file} cannot be used: it is a file, not a folder", start.StartupFailure);
        Assert.Equal(start.StartupFailure, ShownAndQuit(start));
        Assert.Equal("x", File.ReadAllText(file));
    }

    // The dialog's lines as shown, after a key press ended it.
    private static string ShownAndQuit(GameStart start)
    {
        start.LoadFirstScene();
        var world = start.World;
        world.Step(1.0 / 60.0);
        var shown = string.Join(" ", world.FindObjectsOfType<TextShape>().Where(t => t.GameObject.Name.StartsWith("Line", StringComparison.Ordinal)).Select(t => t.Text));
        world.Step(1.0 / 60.0, InputState.KeyPress(Key.Enter));
        Assert.True(world.QuitRequested);
        return shown;
    }
}
