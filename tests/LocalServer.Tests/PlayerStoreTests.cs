/*
 * Tests the player store on a real database file, along with password hashing, command line
 * parsing and the decoding of requests. The store tests share a pattern: write through one
 * PlayerStore, open another on the same path and check what it reads, sometimes changing the file
 * through a plain SQLite connection in between. The option and decoder tests are tables of inputs
 * that need no files.
 */
using LocalServer;

namespace LocalServer.Tests;

public sealed class PlayerStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each one gets its own empty folder, which
    /// Dispose removes.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("players-").FullName;

    private string FilePath => Path.Combine(folder, PlayerStore.DefaultFileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Accounts_persist_with_hashed_passwords()
    {
        var store = new PlayerStore(FilePath);
        var first = store.Create("U12345", "guest-pass", "Alpha");
        var second = store.Create("b@example.test", "other", "Beta");
        Assert.Equal(first.UserNo + 1, second.UserNo);
        Assert.Throws<InvalidOperationException>(() => store.Create("U12345", "x", "Dup"));

        var reloaded = new PlayerStore(FilePath);
        Assert.Equal("Alpha", reloaded.Verify("U12345", "guest-pass")?.Nickname);
        Assert.Null(reloaded.Verify("U12345", "wrong"));
        Assert.Null(reloaded.Verify("nobody", "guest-pass"));
        // Numbering goes on from the stored counter, and the refused duplicate used up no number:
        // if the first player is n, the second is n+1 and this one n+2.
        Assert.Equal(second.UserNo + 1, reloaded.Create("c", "c", "Gamma").UserNo);
        Assert.DoesNotContain("guest-pass", File.ReadAllText(FilePath));
    }

    [Fact]
    public void A_damaged_file_is_kept_aside_instead_of_being_overwritten()
    {
        File.WriteAllText(FilePath, "{ not json");
        var store = new PlayerStore(FilePath);
        Assert.Empty(store.Accounts);
        Assert.Equal("{ not json", File.ReadAllText(FilePath + PlayerStore.DamagedSuffix));
    }

    [Fact]
    public void The_database_keeps_a_write_ahead_journal_runs_its_schema_steps_once_and_refuses_a_newer_one()
    {
        using (var store = new PlayerStore(FilePath))
        {
            store.Create("once@example.test", PasswordHash.Create("pw", 1000), "Once");
        }

        using (var again = new PlayerStore(FilePath))
        {
            Assert.Single(again.Accounts);
        }

        // Without pooling, disposing the connection closes the file, so no idle handle is left
        // when the store reopens it or the folder is deleted.
        using (var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={FilePath};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA journal_mode";
            Assert.Equal("wal", command.ExecuteScalar());
            command.CommandText = "PRAGMA user_version";
            // The schema version equals the number of steps applied. SQLite returns integers as
            // long, hence the cast.
            Assert.Equal((long)SchemaSteps.Steps.Count, command.ExecuteScalar());
            // Marks the database as newer than the known steps, so the next start must refuse it
            // with NewerVersion.
            command.CommandText = "PRAGMA user_version = 99";
            command.ExecuteNonQuery();
        }

        Assert.Equal(StoreStartFault.NewerVersion, Assert.Throws<PlayerStoreStartException>(() => new PlayerStore(FilePath)).Fault);
    }

    [Fact]
    public void The_first_object_number_of_a_start_passes_every_stored_one_whatever_the_counter_says()
    {
        long highest;
        using (var store = new PlayerStore(FilePath))
        {
            // The starter kit draws its object numbers from this store, so the monsters carry
            // numbers the counter has passed.
            var owner = store.Create("owner@example.test", PasswordHash.Create("pw", 1000), "Owner", a => StarterKit.Apply(a, store.NextObjectNo, 1_800_000_000));
            highest = owner.Game.Monsters.Max(m => m.MonsterNo);
        }

        using (var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={FilePath};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // Sets the counter back below the stored monsters' numbers. The reopened store must
            // therefore look at the stored objects too, or it would hand out a number already in
            // use.
            command.CommandText = "UPDATE counters SET value = 1 WHERE name = 'last_object_no'";
            command.ExecuteNonQuery();
        }

        using var reopened = new PlayerStore(FilePath);
        Assert.True(reopened.NextObjectNo() > highest);
    }

    [Fact]
    public void Equal_passwords_get_different_salts()
    {
        var a = PasswordHash.Create("same", iterations: 1000);
        var b = PasswordHash.Create("same", iterations: 1000);
        Assert.NotEqual(a.Hash, b.Hash);
        Assert.True(a.Matches("same"));
        Assert.False(a.Matches("Same"));
        // The text %% is not valid Base64; such a salt must give a plain mismatch, not an
        // exception.
        Assert.False((a with { Salt = "%%" }).Matches("same"));
    }
}

public class ServerOptionsTests
{
    /// <summary>
    /// Without arguments the port is 47020 and no folder is set. Port 0 is accepted, while -1,
    /// 70000, a missing value and an unknown option are refused.
    /// </summary>
    [Theory]
    [InlineData(new string[0], 47020, null, false)]
    [InlineData(new[] { "--port", "0" }, 0, null, false)]
    [InlineData(new[] { "--port", "8123", "--data-dir", "/tmp/x" }, 8123, "/tmp/x", false)]
    [InlineData(new[] { "--port", "-1" }, 0, null, true)]
    [InlineData(new[] { "--port", "70000" }, 0, null, true)]
    [InlineData(new[] { "--port" }, 0, null, true)]
    [InlineData(new[] { "--verbose" }, 0, null, true)]
    public void Command_line_is_read_or_refused(string[] args, int port, string? dataDir, bool error)
    {
        var options = ServerOptions.Parse(args);
        Assert.Equal(error, options.Error is not null);
        // For a refused line only the presence of an error is checked, so the port and folder in
        // those rows do not matter.
        if (!error)
        {
            Assert.Equal(port, options.Port);
            Assert.Equal(dataDir, options.DataDir);
        }
    }
}

public class RequestDecoderTests
{
    private static readonly Game.Net.CS_Crypto Crypto = new("abcdefghijklmnop", "12345678901234567890123456789012");

    /// <summary>
    /// Puts three extra characters on each side of the cipher text, a form from which Decode must
    /// still recover the JSON.
    /// </summary>
    private static string Body(string json) => "abc" + Crypto.encrypt(json) + "xyz";

    /// <summary>
    /// Refused bodies give null, not an exception: a repeated key, a value that is not text, an
    /// array, and text that is no JSON.
    /// </summary>
    [Theory]
    [InlineData("{\"action\":\"a\", \"chk\":\"c\"}", true)]
    [InlineData("{\"action\":\"a\", \"action\":\"b\"}", false)]
    [InlineData("{\"action\":1}", false)]
    [InlineData("[\"action\"]", false)]
    [InlineData("not json", false)]
    public void Only_flat_objects_of_texts_with_unique_keys_are_envelopes(string json, bool accepted)
    {
        Assert.Equal(accepted, RequestDecoder.Decode(Body(json), Crypto) is not null);
    }

    /// <summary>
    /// The field is found at any position; %2B becomes a plus sign, a bare plus becomes a space,
    /// and a missing field gives null.
    /// </summary>
    [Theory]
    [InlineData("d=a%2Bb%3D&x=1", "d", "a+b=")]
    [InlineData("x=1&d=two+words", "d", "two words")]
    [InlineData("x=1", "d", null)]
    public void Form_fields_are_url_decoded(string form, string name, string? value)
    {
        Assert.Equal(value, RequestDecoder.FormField(form, name));
    }
}
