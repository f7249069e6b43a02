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
}
