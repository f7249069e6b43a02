/*
 * Checks that KeyValueStore keeps its values across saves, failed writes and damaged files. Most
 * tests save through one store, alter the files on disk, then build a second store on the same
 * path, whose constructor does the loading and recovery. A save leaves the file it replaces as a
 * previous copy; loading falls back to that copy and sets unreadable files aside under a damaged
 * suffix.
 */
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class KeyValueStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each case gets its own folder.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("kvstore").FullName;

    private string FilePath => Path.Combine(folder, KeyValueStore.DefaultFileName);

    public void Dispose()
    {
        // The hook is static, so one left behind would act on the writes of later tests.
        OwnerOnlyFile.AfterWriteForTests = null;
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Values_survive_a_save_and_reload_by_kind()
    {
        var store = new KeyValueStore(FilePath);
        store.SetInt("level", 7);
        store.SetFloat("volume", 0.35f);
        store.SetString("name", "블루 \"quoted\"");
        store.SetInt("gone", 1);
        store.DeleteKey("gone");
        store.Save();

        var again = new KeyValueStore(FilePath);
        Assert.Equal(7, again.GetInt("level"));
        Assert.Equal(0.35f, again.GetFloat("volume"));
        Assert.Equal("블루 \"quoted\"", again.GetString("name"));
        Assert.False(again.HasKey("gone"));
        Assert.Equal(-1, again.GetInt("name", -1)); // another kind gives the default
        Assert.Equal("x", again.GetString("missing", "x"));
    }

    [Fact]
    public void A_crash_during_a_write_keeps_what_was_saved_before()
    {
        var store = new KeyValueStore(FilePath);
        store.SetInt("coins", 100);
        store.Save();

        store.SetInt("coins", 999);
        // Throws after the temporary file is written but before it replaces the real one; Save
        // catches this and records it in WriteFailure.
        OwnerOnlyFile.AfterWriteForTests = _ => throw new IOException("power lost");
        store.Save();
        OwnerOnlyFile.AfterWriteForTests = null;

        Assert.NotNull(store.WriteFailure);
        Assert.Equal(999, store.GetInt("coins"));
        // Memory keeps 999 while the disk still holds the last complete save, and the temporary
        // file is cleaned up.
        Assert.Equal(100, new KeyValueStore(FilePath).GetInt("coins"));
        Assert.False(File.Exists(FilePath + OwnerOnlyFile.TempSuffix));
    }

    /// <summary>
    /// Three kinds of damage: text that does not parse, valid JSON that is an array instead of an
    /// object, and an empty file.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    public void A_damaged_file_is_kept_aside_and_the_previous_copy_gives_back_the_guest_id(string damage)
    {
        var store = new KeyValueStore(FilePath);
        store.SetString("GUEST_ID", "U10101");
        store.Save();
        store.SetInt("coins", 5);
        // The second save turns the first file into the previous copy, which holds the guest id
        // but not the coins.
        store.Save();
        Assert.True(File.Exists(FilePath + KeyValueStore.PreviousSuffix));

        File.WriteAllText(FilePath, damage);
        var reloaded = new KeyValueStore(FilePath);
        Assert.Equal("U10101", reloaded.GetString("GUEST_ID"));
        // Falling back to the previous copy is no reset, so there is nothing to report.
        Assert.Null(reloaded.TakeReset());
        Assert.Equal(damage, File.ReadAllText(FilePath + KeyValueStore.DamagedSuffix));

        // The next end of frame writes a good file again.
        KeyValueStore.Device = reloaded;
        try
        {
            // No key was changed after loading, so this write happens because recovery itself
            // leaves the store needing a save.
            new Engine.Scene.World().Step(1.0 / 60.0);
        }
        finally
        {
            KeyValueStore.Device = KeyValueStore.InMemory();
        }

        Assert.Equal("U10101", new KeyValueStore(FilePath).GetString("GUEST_ID"));
    }

    [Fact]
    public void A_file_damaged_again_is_kept_beside_the_earlier_damaged_copies()
    {
        var store = new KeyValueStore(FilePath);
        store.SetString("GUEST_ID", "U10101");
        store.Save();
        store.SetInt("coins", 5);
        store.Save();

        // The recovered stores are not saved, so the same previous copy serves all three rounds.
        for (var n = 1; n <= 3; n++)
        {
            File.WriteAllText(FilePath, "damage " + n);
            Assert.Equal("U10101", new KeyValueStore(FilePath).GetString("GUEST_ID"));
        }

        // The first damaged copy takes the plain suffix and later ones count from 2, so nothing
        // kept earlier is overwritten.
        Assert.Equal(
            ["damage 1", "damage 2", "damage 3"],
            new[] { string.Empty, ".2", ".3" }.Select(n => File.ReadAllText(FilePath + KeyValueStore.DamagedSuffix + n)));

        // Neither copy reads: the reset names the copy it kept, beside the earlier ones.
        File.WriteAllText(FilePath, "damage 4");
        File.WriteAllText(FilePath + KeyValueStore.PreviousSuffix, "previous damaged");
        var reset = new KeyValueStore(FilePath);
        Assert.Equal(FilePath + KeyValueStore.PreviousSuffix + KeyValueStore.DamagedSuffix, reset.TakeReset());
        Assert.Equal("damage 4", File.ReadAllText(FilePath + KeyValueStore.DamagedSuffix + ".4"));
        Assert.Equal("damage 1", File.ReadAllText(FilePath + KeyValueStore.DamagedSuffix));
    }

    [Fact]
    public void Without_any_readable_copy_the_store_starts_empty()
    {
        File.WriteAllText(FilePath, "{ not json");
        File.WriteAllText(FilePath + KeyValueStore.PreviousSuffix, "also broken");
        var reset = new KeyValueStore(FilePath);
        Assert.Equal(0, reset.Count);

        // The reset is told once, and both damaged copies stay kept.
        Assert.Equal(FilePath + KeyValueStore.PreviousSuffix + KeyValueStore.DamagedSuffix, reset.TakeReset());
        // Taking the report clears it, so a caller can tell the user just once.
        Assert.Null(reset.TakeReset());
        Assert.Equal("{ not json", File.ReadAllText(FilePath + KeyValueStore.DamagedSuffix));
        Assert.Equal("also broken", File.ReadAllText(FilePath + KeyValueStore.PreviousSuffix + KeyValueStore.DamagedSuffix));

        // A stop between the two steps of a write leaves only the previous copy: it is loaded.
        File.Delete(FilePath);
        // On disk each key maps to an object, and a string value sits under "s".
        File.WriteAllText(FilePath + KeyValueStore.PreviousSuffix, "{\"GUEST_ID\": {\"s\": \"U2\"}}");
        var recovered = new KeyValueStore(FilePath);
        Assert.Equal("U2", recovered.GetString("GUEST_ID"));
        Assert.Null(recovered.TakeReset());
    }

    [Fact]
    public void The_file_is_readable_by_its_owner_only()
    {
        // File.GetUnixFileMode is not supported on Windows.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var store = new KeyValueStore(FilePath);
        store.SetString("secret", "s");
        store.Save();
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
    }
}
