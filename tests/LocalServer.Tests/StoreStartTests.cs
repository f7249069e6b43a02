/*
 * Starts the player store on files that are too new, damaged, in the way or short of disk space,
 * and checks the exception or notice that results. Every test works in its own temporary folder,
 * and opening a store is simply constructing it, so start failures surface from the constructor.
 * Disk-full cases are produced through static fault hooks, which Dispose clears before it deletes
 * the folder. Tests that start the store several times on one path dispose of each store before
 * the next start.
 */
using Microsoft.Data.Sqlite;

namespace LocalServer.Tests;

/// <summary>What stops the player database at start, and what it keeps aside and tells.</summary>
public sealed class StoreStartTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("store-start-").FullName;

    private string FilePath => Path.Combine(folder, PlayerStore.DefaultFileName);

    public void Dispose()
    {
        // Both hooks are static, so a fault left in place would also strike stores opened by later
        // tests.
        PlayerStore.StartFaultForTests = null;
        PlayerStore.CommitFaultForTests = null;
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>How the start-up line names a database one schema step ahead of this version.</summary>
    internal static string NewerSteps => $"schema step {SchemaSteps.Steps.Count + 1}, this version knows {SchemaSteps.Steps.Count}";

    /// <summary>A database one schema step ahead of this version.</summary>
    internal static void WriteNewerDatabase(string path)
    {
        // Opening and closing a store first leaves a complete database of the current schema, so
        // the raised version mark is the only thing out of step.
        new PlayerStore(path).Dispose();
        // Pooling is off so that disposing the connection really closes the file; a pooled
        // connection would keep it open for the store started next.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = $"PRAGMA user_version = {SchemaSteps.Steps.Count + 1}";
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// In each row the first value picks the set-up in the test's switch, and the last is a piece
    /// of the message without the path, which is checked on its own.
    /// </summary>
    public static TheoryData<string, StoreStartFault, string> Failures => new()
    {
        { "newer", StoreStartFault.NewerVersion, $"was written by a newer version ({NewerSteps}); start that version, or move the file away to start afresh." },
        { "folder", StoreStartFault.PathIsFolder, "is a folder, not a file; move it away and start again." },
        { "full", StoreStartFault.DiskFull, "There is no room on the disk for the player database" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_start_that_cannot_go_on_is_one_line_naming_the_file(string cause, StoreStartFault fault, string line)
    {
        switch (cause)
        {
            case "newer":
                WriteNewerDatabase(FilePath);
                break;
            case "folder":
                Directory.CreateDirectory(FilePath);
                break;
            case "full":
                // The hook compares paths, so a store on another file would start as usual. Result
                // code 13 is SQLite's own code for a full database or disk.
                PlayerStore.StartFaultForTests = path => path == FilePath ? new SqliteException("database or disk is full", 13) : null;
                break;
        }

        var failure = Assert.Throws<PlayerStoreStartException>(() => new PlayerStore(FilePath));
        Assert.Equal(fault, failure.Fault);
        Assert.Contains(line, failure.Message, StringComparison.Ordinal);
        Assert.Contains(FilePath, failure.Message, StringComparison.Ordinal);
        // The message is meant to be one line, so a line break coming from an inner error would
        // fail here.
        Assert.DoesNotContain("\n", failure.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_damaged_database_and_a_damaged_old_player_file_are_kept_aside_with_one_line_each()
    {
        File.WriteAllText(FilePath, "this is no database, but long enough to look like a header of one");
        // The JSON stops inside the Accounts array, so it cannot be parsed.
        File.WriteAllText(Path.Combine(folder, PlayerStore.LegacyFileName), "{\"Accounts\": [");
        using var store = new PlayerStore(FilePath);
        var told = new List<StoreNotice>();
        // The constructor has already finished, so the notices can only reach this handler if
        // subscribing hands over those gathered during the start.
        store.Noticed += told.Add;

        Assert.Equal(
            [(StoreNoticeKind.DatabaseKeptAside, FilePath + PlayerStore.DamagedSuffix), (StoreNoticeKind.PlayerFileKeptAside, Path.Combine(folder, PlayerStore.LegacyFileName) + PlayerStore.DamagedSuffix)],
            told.Select(n => (n.Kind, n.KeptAs)));
        Assert.All(told, n => Assert.Contains(n.KeptAs, n.Line, StringComparison.Ordinal));
        Assert.True(File.Exists(FilePath + PlayerStore.DamagedSuffix));
        Assert.Empty(store.Accounts);
    }

    [Fact]
    public void A_new_database_hands_out_user_numbers_past_every_copy_kept_aside()
    {
        // An earlier start kept a database holding user 13 aside, then a later one a copy that no longer reads at all.
        using (var earlier = new PlayerStore(FilePath))
        {
            // Thirteen accounts on a new database take the numbers 1 to 13, so 13 is the highest
            // number the readable copy holds.
            for (var n = 0; n < 13; n++)
            {
                earlier.Create($"old{n}@example.test", PasswordHash.Create("pw", 1000), "Old");
            }
        }

        File.Move(FilePath, FilePath + PlayerStore.DamagedSuffix);
        File.WriteAllText(FilePath + PlayerStore.DamagedSuffix + ".2", "damage number 2, long enough to look like the header of a database file");
        File.WriteAllText(FilePath, "this is no database, but long enough to look like a header of one");

        using (var store = new PlayerStore(FilePath))
        {
            // The plain suffix and .2 are both taken by now, so the newly damaged file becomes .3.
            Assert.Equal(FilePath + PlayerStore.DamagedSuffix + ".3", Assert.Single(store.Notices).KeptAs);
            // 14 is one past the highest number in the readable copy; the two unreadable files add
            // nothing but must not stop the count.
            Assert.Equal(14, store.Create("new@example.test", PasswordHash.Create("pw", 1000), "New").UserNo);
        }

        // The copies stay as they were, and the new database keeps its own counter from now on.
        using (var kept = new PlayerStore(FilePath + PlayerStore.DamagedSuffix))
        {
            Assert.Equal(13, kept.Accounts.Count);
        }

        using var again = new PlayerStore(FilePath);
        // The previous start gave out 14, so 15 shows that the count now carries on from the new
        // database.
        Assert.Equal(15, again.Create("later@example.test", PasswordHash.Create("pw", 1000), "Later").UserNo);
    }

    [Fact]
    public void A_disk_that_fills_up_while_the_first_start_seeds_its_players_is_the_start_line_of_a_full_disk()
    {
        using var store = new PlayerStore(FilePath);
        // Set only after the store has opened, so the fault strikes the commit made while the
        // server seeds its players, not the opening of the file.
        PlayerStore.CommitFaultForTests = () => new SqliteException("database or disk is full", 13);
        var failure = Assert.Throws<SqliteException>(() => new LocalGameServer(store));
        Assert.True(PlayerStore.IsStoreFault(failure));
        // The server's constructor lets the raw SQLite exception through; AsStartFailure then
        // turns it into the line with the path and the advice.
        Assert.Equal($"There is no room on the disk for the player database {FilePath}; free some space and start again.", store.AsStartFailure(failure).Message);
    }

    /// <summary>What is damaged at each of three starts: the database, the old player file, or an old player file that turns up after the import.</summary>
    public static TheoryData<string> ThingsKeptAside => new() { "database", "old player file", "old player file after the import" };

    [Theory]
    [MemberData(nameof(ThingsKeptAside))]
    public void Each_copy_kept_aside_keeps_a_name_of_its_own_and_its_line_says_which(string what)
    {
        var legacy = Path.Combine(folder, PlayerStore.LegacyFileName);
        // Each case fixes the file to spoil, the suffix its copy gets and the kind of notice; the
        // last arm serves the file that appears after the import.
        var (path, suffix, kind) = what switch
        {
            "database" => (FilePath, PlayerStore.DamagedSuffix, StoreNoticeKind.DatabaseKeptAside),
            "old player file" => (legacy, PlayerStore.DamagedSuffix, StoreNoticeKind.PlayerFileKeptAside),
            _ => (legacy, PlayerStore.ImportedSuffix, StoreNoticeKind.ImportLeftOut),
        };
        // A valid, empty player file is imported first. Its copy takes the plain imported name,
        // and the database now exists, so later player files are left out rather than imported.
        if (what == "old player file after the import")
        {
            File.WriteAllText(legacy, "{\"LastUserNo\": 0, \"Accounts\": []}");
            new PlayerStore(FilePath).Dispose();
        }

        var expected = new List<string>();
        for (var start = 1; start <= 3; start++)
        {
            // After an import the file is valid JSON, because it is kept aside for arriving late
            // and not for damage. The start number makes each content unique, so an overwritten
            // copy would show in the final comparison.
            var content = what == "old player file after the import"
                ? $"{{\"LastUserNo\": {start}, \"Accounts\": []}}"
                : $"damage number {start}, long enough to look like the header of a database file";
            File.WriteAllText(path, content);
            // The store is disposed at the end of each pass, which frees the file for the next
            // write. In the database case that write replaces the healthy database this start has
            // just created.
            using var store = new PlayerStore(FilePath);
            var notice = Assert.Single(store.Notices);
            var kept = KeptName(start);
            Assert.Equal((kind, kept), (notice.Kind, notice.KeptAs));
            Assert.Contains(kept, notice.Line, StringComparison.Ordinal);
            expected.Add(content);
        }

        // Every earlier copy is still there, as it was.
        Assert.Equal(expected, Enumerable.Range(1, 3).Select(start => File.ReadAllText(KeptName(start))));

        // The import's own copy comes first when there was one; then .2, .3 …
        string KeptName(int start)
        {
            // Without an import, starts 1, 2 and 3 give the plain suffix, .2 and .3. After an
            // import the plain name is already used, so they give .2, .3 and .4.
            var n = what == "old player file after the import" ? start + 1 : start;
            return path + suffix + (n == 1 ? string.Empty : "." + n.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }
}
