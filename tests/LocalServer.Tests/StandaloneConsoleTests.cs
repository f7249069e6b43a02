/*
 * Starts the server as a process of its own on a database with a damaged counter and checks the
 * line it writes to its error stream. The order matters: a PlayerStore creates the accounts and is
 * closed, plain SQL changes the counter, and only then does the server open the same folder. Each
 * test works in its own temporary folder, deleted at the end.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace LocalServer.Tests;

/// <summary>What the standalone server tells its operator on the console about the database it serves.</summary>
public sealed class StandaloneConsoleTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("server-console-").FullName;

    private string Database => Path.Combine(folder, PlayerStore.DefaultFileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>A counter lowered by hand (a restored copy, an edit), and the words of its line.</summary>
    public static TheoryData<string, string> LoweredCounters => new()
    {
        { "UPDATE counters SET value = 1 WHERE name = 'last_user_no'", "the user number counter (1) was behind the stored rows (" },
        { "UPDATE counters SET value = 'many' WHERE name = 'last_user_no'", "the counter last_user_no holds no whole number (many)" },
        { "UPDATE counters SET value = 1 WHERE name = 'last_object_no'", "the object number counter (1) was behind account " },
    };

    [Theory]
    [MemberData(nameof(LoweredCounters))]
    public async Task A_lowered_counter_is_one_line_on_the_console_at_start(string lowering, string words)
    {
        using (var store = new PlayerStore(Database))
        {
            // The starter kit draws object numbers for the first account, which is what puts the
            // object counter of 1 behind. The second account takes the last user number past 1.
            store.Create("first@example.test", PasswordHash.Create("pw", 1000), "First", a => StarterKit.Apply(a, store.NextObjectNo, 1_700_000_000));
            store.Create("second@example.test", PasswordHash.Create("pw", 1000), "Second");
        }

        // Without pooling, disposing the connection really closes the file before the server opens
        // it.
        using (var connection = new SqliteConnection($"Data Source={Database};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = lowering;
            // One changed row proves that the counter exists under that name; a misspelt name
            // would change none.
            Assert.Equal(1, command.ExecuteNonQuery());
        }

        var lines = await ConsoleOfAStart();
        var line = Assert.Single(lines, l => l.Contains(words, StringComparison.Ordinal));
        Assert.Equal($"In the player database {Database} ", line[..$"In the player database {Database} ".Length]);
        Assert.EndsWith("; numbers go on after the highest stored.", line, StringComparison.Ordinal);
    }

    // The server's error lines up to the moment it listens.
    private async Task<List<string>> ConsoleOfAStart()
    {
        using var server = Process.Start(global::Tests.Shared.RunFolders.Dotnet("LocalServer.dll", ["--port", "0", "--data-dir", folder]))!;
        // Reading starts before the wait on standard output, so a full error pipe cannot block the
        // server before it listens.
        var errors = server.StandardError.ReadToEndAsync();
        try
        {
            Assert.StartsWith("listening on http://127.0.0.1:", await server.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60)), StringComparison.Ordinal);
        }
        finally
        {
            // Ending the process also closes its error stream, which lets the pending read finish.
            // It stands in the finally block so that a failed start leaves no process holding the
            // database.
            server.Kill();
            await server.WaitForExitAsync();
        }

        return (await errors).Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.TrimEnd('\r')).ToList();
    }
}
