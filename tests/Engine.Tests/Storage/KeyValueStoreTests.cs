using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("kvstore").FullName;

    private string FilePath => Path.Combine(folder, KeyValueStore.DefaultFileName);

    public void Dispose()
    {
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
        OwnerOnlyFile.AfterWriteForTests = _ => throw new IOException("power lost");
        Assert.Throws<IOException>(store.Save);
        OwnerOnlyFile.AfterWriteForTests = null;

        Assert.Equal(100, new KeyValueStore(FilePath).GetInt("coins"));
    }

    [Fact]
    public void A_damaged_file_starts_empty_instead_of_failing()
    {
        File.WriteAllText(FilePath, "{ not json");
        var store = new KeyValueStore(FilePath);
        Assert.Equal(0, store.Count);
        store.SetInt("a", 1);
        store.Save();
        Assert.Equal(1, new KeyValueStore(FilePath).GetInt("a"));
    }

    [Fact]
    public void The_file_is_readable_by_its_owner_only()
    {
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
