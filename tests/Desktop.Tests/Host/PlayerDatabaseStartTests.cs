using Desktop.Host;
using Engine.Storage;
using Game.Text;
using LocalServer;
using Microsoft.Data.Sqlite;

namespace Desktop.Tests.Host;

/// <summary>The window's start against a player database that cannot be used: one dialog in the player's language, exit code 2.</summary>
public sealed class PlayerDatabaseStartTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("window-data-").FullName;
    private readonly string previousFolder = DataFolder.Path;

    public PlayerDatabaseStartTests()
    {
        DataFolder.Path = folder;
    }

    private string Database => Path.Combine(folder, PlayerStore.DefaultFileName);

    public void Dispose()
    {
        PlayerStore.StartFaultForTests = null;
        PlayerStore.CommitFaultForTests = null;
        DataFolder.Path = previousFolder;
        Directory.Delete(folder, recursive: true);
    }

    public static TheoryData<string> Causes => new() { "newer", "folder", "full" };

    [Theory]
    [MemberData(nameof(Causes))]
    public void An_unusable_player_database_ends_the_start_with_its_text_table_line(string cause)
    {
        string expected;
        switch (cause)
        {
            case "newer":
                new PlayerStore(Database).Dispose();
                using (var sql = new SqliteConnection($"Data Source={Database};Pooling=False"))
                {
                    sql.Open();
                    using var command = sql.CreateCommand();
                    command.CommandText = "PRAGMA user_version = 99";
                    command.ExecuteNonQuery();
                }

                expected = TD.Ins.LOCAL_DATA_NEWER_VERSION;
                break;
            case "folder":
                Directory.CreateDirectory(Database);
                expected = TD.Ins.LOCAL_DATA_PATH_IS_FOLDER;
                break;
            default:
                PlayerStore.StartFaultForTests = path => path == Database ? new SqliteException("database or disk is full", 13) : null;
                expected = TD.Ins.LOCAL_DATA_DISK_FULL;
                break;
        }

        var (connection, failure) = StartupCheck.OpenServer(null, veteranAccounts: false);
        Assert.Null(connection);
        Assert.Equal(expected + " " + Database, failure);
        Assert.Equal(2, StartupCheck.ExitCode);
    }

    [Fact]
    public void A_disk_that_fills_up_while_the_first_start_seeds_its_players_replaces_the_title_with_the_dialog()
    {
        PlayerStore.CommitFaultForTests = () => new SqliteException("database or disk is full", 13);
        var previousStore = KeyValueStore.Device;
        try
        {
            using var start = GameStart.Open(HostOptions.Parse(["--fixed-step", "--data-dir", folder]), FramePacer.OnMachineClock());
            Assert.Null(start.StartupFailure);
            start.LoadFirstScene();
            var world = start.World;
            var deadline = DateTime.UtcNow.AddSeconds(60);
            while (start.StartupFailure is null && DateTime.UtcNow < deadline)
            {
                world.Step(1.0 / 60.0);
            }

            world.Step(1.0 / 60.0);
            var failure = TD.Ins.LOCAL_DATA_DISK_FULL + " " + Database;
            Assert.Equal(failure, start.StartupFailure);
            Assert.Equal(StartupFailureScene.Name, world.SceneName);
            Assert.Equal(failure, string.Join(" ", world.FindObjectsOfType<Engine.Drawing.TextShape>().Where(t => t.GameObject.Name.StartsWith("Line", StringComparison.Ordinal)).Select(t => t.Text)));
        }
        finally
        {
            KeyValueStore.Device = previousStore;
            Engine.Scene.World.Current = null;
        }
    }

    [Fact]
    public void On_a_full_disk_the_window_shows_only_the_start_up_dialog_not_the_settings_store_one_over_it()
    {
        // The disk fills up while the server's start seeds its players, and the settings file can
        // no longer be written either (a folder stands where its new copy would go).
        using var diskFull = new ManualResetEventSlim();
        PlayerStore.CommitFaultForTests = () =>
        {
            diskFull.Wait(TimeSpan.FromSeconds(30));
            return new SqliteException("database or disk is full", 13);
        };
        var previousStore = KeyValueStore.Device;
        try
        {
            using var start = GameStart.Open(HostOptions.Parse(["--fixed-step", "--data-dir", folder]), FramePacer.OnMachineClock());
            start.LoadFirstScene();
            var world = start.World;
            for (var frame = 0; frame < 10; frame++)
            {
                world.Step(1.0 / 60.0);
            }

            Directory.CreateDirectory(Path.Combine(folder, KeyValueStore.DefaultFileName + OwnerOnlyFile.TempSuffix));
            diskFull.Set();
            var deadline = DateTime.UtcNow.AddSeconds(60);
            while (start.StartupFailure is null && DateTime.UtcNow < deadline)
            {
                world.Step(1.0 / 60.0);
                Thread.Sleep(1);
            }

            // A setting changed in the frame the start failed: its write meets the full disk too.
            KeyValueStore.Device.SetString("LAST_SEEN", "now");
            for (var frame = 0; frame < 30; frame++)
            {
                world.Step(1.0 / 60.0);
            }

            Assert.NotNull(KeyValueStore.Device.WriteFailure);
            Assert.Equal(StartupFailureScene.Name, world.SceneName);
            var shown = Shown(world);
            Assert.Contains(StartupFailureScene.Title, shown);
            Assert.DoesNotContain(shown, t => t.Contains("The game goes on", StringComparison.Ordinal) || t == TD.Ins.TITLE_ERROR);
        }
        finally
        {
            KeyValueStore.Device = previousStore;
            Engine.Scene.World.Current = null;
        }
    }

    // Every text drawn now.
    private static List<string> Shown(Engine.Scene.World world) =>
        world.FindObjectsOfType<Engine.Drawing.TextShape>().Where(t => t.GameObject.ActiveInHierarchy).Select(t => t.Text)
            .Concat(world.FindObjectsOfType<Engine.Ui.Label>().Where(l => l.GameObject.ActiveInHierarchy).Select(l => l.Text)).ToList();
}
