/*
 * Checks when KeyValueStore writes to disk. Ordinary changes wait until World.Step ends a frame
 * and writes the store set as Device, while keys registered with FlushAtOnce are written by the
 * change itself. Together groups several changes into one write. Tests count writes through a
 * static hook or read the file with a second store, and Dispose puts the static state back.
 */
using System.Diagnostics;
using Engine.Scene;
using Engine.Storage;

namespace Engine.Tests.Storage;

/// <summary>When the device store reaches the disk: at the end of a frame that changed keys, at once for identifying keys, never half.</summary>
public sealed class StoreFlushTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("kvflush").FullName;
    /// <summary>
    /// Read before the test body replaces the device store, so Dispose can restore it.
    /// </summary>
    private readonly KeyValueStore previous = KeyValueStore.Device;

    private string FilePath => Path.Combine(folder, KeyValueStore.DefaultFileName);

    public void Dispose()
    {
        KeyValueStore.Device = previous;
        KeyValueStore.WriteFailedHook = null;
        OwnerOnlyFile.AfterWriteForTests = null;
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_frame_that_changed_keys_writes_once_and_a_quiet_frame_not_at_all()
    {
        var store = new KeyValueStore(FilePath);
        KeyValueStore.Device = store;
        var world = new World();
        var writes = 0;
        OwnerOnlyFile.AfterWriteForTests = _ => writes++;

        store.SetInt("a", 1);
        store.SetInt("b", 2);
        store.SetString("c", "three");
        // Three changes are pending in memory, and the step below writes them together: the count
        // is 1, not 3.
        Assert.False(File.Exists(FilePath));
        world.Step(1.0 / 60.0);
        Assert.Equal(1, writes);
        Assert.Equal(2, new KeyValueStore(FilePath).GetInt("b"));

        world.Step(1.0 / 60.0);
        // The key already holds 1, so setting it again does not count as a change and the next
        // frame writes nothing.
        store.SetInt("a", 1);
        world.Step(1.0 / 60.0);
        Assert.Equal(1, writes);
    }

    [Fact]
    public void Keys_that_identify_the_player_are_written_the_moment_they_change()
    {
        KeyValueStore.FlushAtOnce("LOGIN_TYPE_TEST");
        var store = new KeyValueStore(FilePath);
        // No world is stepped and this store is not the device store, so only SetInt itself can
        // have written the file.
        store.SetInt("LOGIN_TYPE_TEST", 3);
        Assert.Equal(3, new KeyValueStore(FilePath).GetInt("LOGIN_TYPE_TEST"));
        store.DeleteKey("LOGIN_TYPE_TEST");
        Assert.False(new KeyValueStore(FilePath).HasKey("LOGIN_TYPE_TEST"));
    }

    [Fact]
    public void Keys_changed_together_reach_the_disk_in_one_write()
    {
        KeyValueStore.FlushAtOnce("GUEST_ID_TEST", "LOGIN_TYPE_TEST");
        var store = new KeyValueStore(FilePath);
        var writes = 0;
        OwnerOnlyFile.AfterWriteForTests = _ => writes++;

        store.Together(() =>
        {
            store.SetInt("LOGIN_TYPE_TEST", 2);
            // Both keys normally write at once; inside Together the first must wait, or a crash
            // here would leave a login type without its guest id.
            Assert.False(File.Exists(FilePath));
            store.SetString("GUEST_ID_TEST", "U1");
        });
        var written = new KeyValueStore(FilePath);
        Assert.Equal((1, "U1", 2), (writes, written.GetString("GUEST_ID_TEST"), written.GetInt("LOGIN_TYPE_TEST")));
    }

    [Fact]
    public void An_unwritable_store_reports_once_and_goes_on_in_memory()
    {
        // A directory in the place of the file makes each write to that path fail.
        Directory.CreateDirectory(FilePath);
        var reports = new List<string>();
        KeyValueStore.WriteFailedHook = reports.Add;
        var store = new KeyValueStore(FilePath);
        KeyValueStore.Device = store;
        var world = new World();

        for (var frame = 0; frame < 3; frame++)
        {
            store.SetInt("frame", frame);
            world.Step(1.0 / 60.0);
        }

        // Three frames changed a key, yet the failure is reported once; the last value, 2, is
        // still served from memory.
        Assert.Single(reports);
        Assert.Contains(KeyValueStore.DefaultFileName, reports[0], StringComparison.Ordinal);
        Assert.Equal(2, store.GetInt("frame"));
        Assert.True(Directory.Exists(FilePath));
    }

    /// <summary>
    /// One case per route to the disk: a key written on change, and one written at the end of a
    /// frame.
    /// </summary>
    [Theory]
    [InlineData("identity", "GUEST_ID", "U55555666667777788888")]
    [InlineData("frame", "PLAYTIME_START_DATETIME", "2026-12-28 20:00:00")]
    public async Task Keys_written_by_a_process_that_is_killed_before_quitting_are_on_disk(string mode, string key, string value)
    {
        using var child = Process.Start(global::Tests.Shared.RunFolders.Dotnet("StoreCrashHelper.dll", [FilePath, mode]))!;
        try
        {
            // Waits for the helper's signal before killing it; the limit keeps a stuck helper from
            // hanging the run.
            var line = await child.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60));
            Assert.Equal("ready", line);
        }
        finally
        {
            // In the finally block so that the helper is also stopped when the wait fails; it gets
            // no chance to save on exit.
            child.Kill(entireProcessTree: true);
            await child.WaitForExitAsync();
        }

        Assert.Equal(value, new KeyValueStore(FilePath).GetString(key));
    }
}
