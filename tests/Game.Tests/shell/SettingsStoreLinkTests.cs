/*
 * Checks that a setting which identifies the player is on disk as soon as it is set. The test
 * builds a shell over a store file in a temporary folder, sets one key and reads the file through
 * a second store, with no frame stepped in between.
 */
using Game.Net;

namespace Game.Tests.Shell;

/// <summary>The shell's creation tells the settings store which keys identify the player.</summary>
public sealed class SettingsStoreLinkTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("identity-keys").FullName;

    public void Dispose()
    {
        // The hook is static and would otherwise outlive this test.
        KeyValueStore.WriteFailedHook = null;
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(DeviceSettings.GUEST_ID)]
    [InlineData(DeviceSettings.LOGIN_TYPE)]
    [InlineData(DeviceSettings.Email)]
    public void The_keys_that_identify_the_player_reach_the_disk_without_waiting_for_the_frame(string key)
    {
        var path = Path.Combine(folder, KeyValueStore.DefaultFileName);
        using var shell = new ShellWorld(store: new KeyValueStore(path));
        shell.Store.SetString(key, "kept");
        Assert.Equal("kept", new KeyValueStore(path).GetString(key));
    }
}
