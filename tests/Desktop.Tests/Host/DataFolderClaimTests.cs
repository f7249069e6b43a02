/*
 * Opens game starts on data folders that are free, already claimed or not folders at all, and
 * checks the failure text, the dialog and the files left behind. Open builds each start as the
 * command line would, and ShownAndQuit plays the dialog to its end. The data folder path, the
 * device store and the current world are process-wide, so the fixture saves the first two before
 * each test and Dispose puts them back.
 */
using System.Diagnostics;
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
    /// <summary>
    /// xUnit makes a new instance for each test, so each gets its own folder, and the previous
    /// values are read before the test body runs.
    /// </summary>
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

    private static GameStart Open(string dataDir, params string[] more) => GameStart.Open(HostOptions.Parse(["--fixed-step", "--data-dir", dataDir, .. more]), FramePacer.OnMachineClock());

    [Fact]
    public async Task A_window_pointed_at_the_standalone_server_starts_beside_it_on_its_default_folder_and_a_second_such_window_is_refused()
    {
        var inUse = TD.Ins.LOCAL_DATA_IN_USE;

        // The standalone server on its default data folder (under a home of the test's own).
        using var server = Process.Start(global::Tests.Shared.RunFolders.Dotnet("LocalServer.dll", ["--port", "0"], home: folder))!;
        try
        {
            // Port 0 lets the system pick a free port, so the address is known only from the
            // server's first line of output. The time limit keeps a silent server from hanging the
            // test.
            var listening = await server.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60));
            Assert.StartsWith("listening on http://127.0.0.1:", listening, StringComparison.Ordinal);
            var address = listening!["listening on ".Length..];
            var serverFolder = Path.Combine(global::Tests.Shared.RunFolders.ConfigFolder(folder), "MonsterClient");
            Assert.True(File.Exists(Path.Combine(serverFolder, LocalServer.PlayerStore.DefaultFileName)), "the server keeps its players in its default folder");

            using (var window = Open(serverFolder, "--server", address))
            {
                Assert.Null(window.StartupFailure);
                KeyValueStore.Device.SetString("GUEST_ID", "U12121212121212121212");
                window.Close();

                // Opened after the first window's Close but before its disposal, and still
                // expected to be refused: the claim lasts until the window is disposed.
                using var second = Open(serverFolder, "--server", address);
                Assert.Equal(inUse + " " + serverFolder, second.StartupFailure);
                Assert.Equal(second.StartupFailure, ShownAndQuit(second));
            }

            Assert.False(server.HasExited, "the server went on beside the window");
            // A new store reads the file itself, so this proves that the first window's value
            // reached the disk and outlived the refused window.
            Assert.Equal("U12121212121212121212", new KeyValueStore(Path.Combine(serverFolder, KeyValueStore.DefaultFileName)).GetString("GUEST_ID", string.Empty));

            // A window that would run its own server on that folder is still refused: the database is the server's.
            using var bundled = Open(serverFolder);
            Assert.Equal(inUse + " " + serverFolder, bundled.StartupFailure);
        }
        finally
        {
            server.Kill();
            // The server's files lie under the test's folder, so it must have ended before Dispose
            // deletes that folder.
            await server.WaitForExitAsync();
        }
    }

    [Fact]
    public void A_second_window_on_the_folder_shows_the_dialog_leaves_the_settings_and_the_folder_is_free_once_the_first_ends()
    {
        // The text table settles its language (which it stores) on first use: before any window here.
        var inUse = TD.Ins.LOCAL_DATA_IN_USE;
        var settings = Path.Combine(folder, KeyValueStore.DefaultFileName);
        var stored = new KeyValueStore(settings);
        stored.SetString("GUEST_ID", "U12121212121212121212");
        stored.Save();
        // The exact bytes are kept, so even a rewrite that leaves the values alone but changes the
        // layout would show.
        var before = File.ReadAllBytes(settings);

        using (var first = Open(folder))
        {
            Assert.Null(first.StartupFailure);
            using (var second = Open(folder))
            {
                var failure = inUse + " " + folder;
                Assert.Equal(failure, second.StartupFailure);
                Assert.Equal(failure, ShownAndQuit(second));
                // Writes through the device store while the refused window is the latest one
                // opened. The value must not reach the file, even after Close.
                KeyValueStore.Device.SetString("GUEST_ID", "U99999999999999999999");
                second.Close();
            }

            Assert.Equal(before, File.ReadAllBytes(settings));
        }

        // Once the first window is gone, the folder is free again.
        using var third = Open(folder);
        Assert.Null(third.StartupFailure);
        // The seeded U1212… value comes back, not the U9999… one set during the refused start.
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
        // The refused start must also leave the file that stood in the folder's place untouched.
        Assert.Equal("x", File.ReadAllText(file));
    }

    // The dialog's lines as shown, after a key press ended it.
    private static string ShownAndQuit(GameStart start)
    {
        start.LoadFirstScene();
        var world = start.World;
        world.Step(1.0 / 60.0);
        // The message may be spread over several "Line" objects, so joining them with spaces gives
        // back the single failure text. They are read before the key press, which ends the dialog.
        var shown = string.Join(" ", world.FindObjectsOfType<TextShape>().Where(t => t.GameObject.Name.StartsWith("Line", StringComparison.Ordinal)).Select(t => t.Text));
        world.Step(1.0 / 60.0, InputState.KeyPress(Key.Enter));
        Assert.True(world.QuitRequested);
        return shown;
    }
}
