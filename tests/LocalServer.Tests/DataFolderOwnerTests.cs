/*
 * Checks that a data folder has one owner at a time and that the player store does not overwrite
 * or revive rows changed behind its back. The first test runs real server processes on one folder,
 * kills the owner and starts another in its place; the second takes the folder lock directly. The
 * last two open a PlayerStore in the test process, alter its database through a separate
 * connection, and expect StoredRowConflictException. Sql and Rows bypass the store, so they show
 * what is really on disk.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace LocalServer.Tests;

/// <summary>One process owns a data folder; a save never replaces or revives a row it did not store.</summary>
public sealed class DataFolderOwnerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each test has a folder of its own.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("folder-owner-").FullName;

    private string Database => Path.Combine(folder, PlayerStore.DefaultFileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task A_second_standalone_server_on_the_folder_exits_2_with_one_line_and_a_killed_owner_leaves_it_free()
    {
        var owner = StartServer();
        try
        {
            // Waiting for this line makes sure that the owner is up and holds the folder before
            // the second server starts.
            Assert.StartsWith("listening on http://127.0.0.1:", await owner.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60)), StringComparison.Ordinal);

            using var second = StartServer();
            // Reading to the end returns once the second process closes its error stream. Should
            // it keep running, the 60-second limit fails the test.
            var error = await second.StandardError.ReadToEndAsync().WaitAsync(TimeSpan.FromSeconds(60));
            await second.WaitForExitAsync();
            Assert.Equal(2, second.ExitCode);
            Assert.Equal(
                $"The data folder {folder} is in use by another running game or server; close that one, or start this one with another data folder.",
                Assert.Single(error.Trim().Split('\n')));
            // The second server must stop before it announces an address.
            Assert.Equal(string.Empty, await second.StandardOutput.ReadToEndAsync());
        }
        finally
        {
            // SIGKILL: nothing of the owner runs after it, so only the system can give up its lock.
            owner.Kill();
            // The system gives up the lock when the process has ended, so the next server must not
            // start before that.
            await owner.WaitForExitAsync();
            owner.Dispose();
        }

        using var next = StartServer();
        try
        {
            // Listening again on the same folder proves that the killed owner's lock did not
            // outlive it.
            Assert.StartsWith("listening on http://127.0.0.1:", await next.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60)), StringComparison.Ordinal);
        }
        finally
        {
            next.Kill();
            await next.WaitForExitAsync();
        }

        // What the killed owner committed (its first start's computer players) is in the database.
        using var store = new PlayerStore(Database);
        Assert.NotEmpty(store.ComputerPlayers);
    }

    [Fact]
    public void The_lock_is_refused_while_held_and_free_once_released()
    {
        var held = DataFolderLock.Take(folder);
        // The second take comes from the same process, so the lock must refuse that as well as
        // another process.
        var refused = Assert.Throws<PlayerStoreStartException>(() => DataFolderLock.Take(folder));
        Assert.Equal(StoreStartFault.InUse, refused.Fault);
        held.Dispose();
        // Succeeding here is the check; the lock is released at once.
        DataFolderLock.Take(folder).Dispose();

        // A path that leads to a file is reported as a different fault from a folder in use, with
        // the reason in its message.
        var file = Path.Combine(folder, "a-file");
        File.WriteAllText(file, string.Empty);
        var unusable = Assert.Throws<PlayerStoreStartException>(() => DataFolderLock.Take(file));
        Assert.Equal((StoreStartFault.FolderUnusable, $"The data folder {file} cannot be used: it is a file, not a folder"), (unusable.Fault, unusable.Message));
    }

    [Fact]
    public void A_registration_under_a_stored_user_number_fails_and_leaves_the_stored_row()
    {
        using var store = new PlayerStore(Database);
        var first = store.Create("first@example.test", PasswordHash.Create("pw", 1000), "First");
        store.EndRequest();

        // Another writer stored the next number meanwhile.
        Sql($"INSERT INTO accounts (user_no, login_id, nickname, nickname_key, login_type, language, password, game) VALUES ({first.UserNo + 1}, 'theirs', 'Theirs', 'THEIRS', 'GUEST', '', NULL, '{{}}')");
        // The baseline for the foreign row. Rows leaves out the first account, so this holds just
        // the one inserted above.
        var theirs = Rows();

        // The store would give out first.UserNo + 1, which is now taken on disk. The registration
        // must fail without replacing that row, and leave no account in memory under the new
        // login.
        Assert.Throws<StoredRowConflictException>(() => store.Create("mine@example.test", PasswordHash.Create("pw", 1000), "Mine"));
        Assert.Equal(theirs, Rows());
        Assert.Null(store.FindByLogin("mine@example.test"));

        // The next registration passes the stored number.
        Assert.Equal(first.UserNo + 2, store.Create("mine@example.test", PasswordHash.Create("pw", 1000), "Mine").UserNo);
    }

    [Fact]
    public void A_save_never_brings_back_a_row_that_is_no_longer_stored()
    {
        using var store = new PlayerStore(Database);
        var account = store.Create("gone@example.test", PasswordHash.Create("pw", 1000), "Gone");
        store.EndRequest();
        Sql($"DELETE FROM accounts WHERE user_no = {account.UserNo}");

        // The store still finds the account in memory after its row is deleted. The gold gives the
        // save a change to write, and it must throw, not insert the row again.
        store.Find(account.UserNo)!.Game.Gold += 5;
        Assert.Throws<StoredRowConflictException>(store.Save);
        Assert.Empty(Rows());
    }

    /// <summary>
    /// Port 0 lets the system choose a free port, so two servers can clash over the folder but not
    /// over the port.
    /// </summary>
    private Process StartServer() => Process.Start(global::Tests.Shared.RunFolders.Dotnet("LocalServer.dll", ["--port", "0", "--data-dir", folder]))!;

    private void Sql(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Database};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Reads the rows as SQL literals in user number order, so two snapshots can be compared as
    /// lists.
    /// </summary>
    private List<string> Rows()
    {
        using var connection = new SqliteConnection($"Data Source={Database};Pooling=False;Mode=ReadOnly");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT quote(user_no) || quote(login_id) || quote(nickname) || quote(game) FROM accounts WHERE login_id <> 'first@example.test' ORDER BY user_no";
        using var reader = command.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read())
        {
            rows.Add(reader.GetString(0));
        }

        return rows;
    }
}
