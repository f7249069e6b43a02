/*
 * Tests the debug log flags, the device id file, and the stored widget, vibration and notification
 * values of CS_OS_Support. Those values are static, so the constructor points DataFolder.Path at a
 * temporary folder and clears the device id held in memory, and Dispose puts the data path and log
 * switch back. The id tests work on the file in that folder and call the reset again to force a
 * fresh read. The last test also swaps KeyValueStore.Device and restores it in its own finally
 * block.
 */
using Engine.Scene;
using Game.Platform;

namespace Game.Tests.Platform;

[Collection(PlatformStateCollection.Name)]
public sealed class DeviceServicesTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the path as it was before
    /// the constructor redirects it.
    /// </summary>
    private readonly string previousData = DataFolder.Path;
    private readonly TempFolder folder = new();
    private readonly bool previousEnabled = Log.Enabled;

    public DeviceServicesTests()
    {
        DataFolder.Path = folder.Path;
        // Without this reset an id remembered from an earlier test would be returned, and the file
        // in the new folder would not be made.
        CS_OS_Support.ResetDeviceIdForTests();
    }

    public void Dispose()
    {
        CS_OS_Support.LOG = false;
        CS_OS_Support.LOG_SERVER = false;
        // Setting the flags changes Log.Enabled, so the saved value has to go back after both
        // flags are cleared.
        Log.Enabled = previousEnabled;
        DataFolder.Path = previousData;
        CS_OS_Support.ResetDeviceIdForTests();
        folder.Dispose();
    }

    [Fact]
    public void The_debug_flags_switch_the_platform_log()
    {
        CS_OS_Support.LOG = true;
        Assert.True(Log.Enabled);
        CS_OS_Support.LOG = false;
        Assert.False(Log.Enabled);

        // A flag set alone still shows its own lines.
        CS_OS_Support.LOG_SERVER = true;
        Assert.True(Log.Enabled);
        Assert.False(CS_OS_Support.LOG);
        CS_OS_Support.LOG_SERVER = false;
        Assert.False(Log.Enabled);
    }

    [Fact]
    public void The_device_id_is_made_once_and_kept_in_an_owner_only_file()
    {
        var id = CS_OS_Support.getDeviceUniqueID();
        var path = Path.Combine(folder.Path, CS_OS_Support.DEVICE_ID_FILE);

        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, File.ReadAllText(path));
        // Once the id is returned, only the finished file may remain, with no copy under the
        // temporary suffix.
        Assert.False(File.Exists(path + OwnerOnlyFile.TempSuffix));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        }

        // Dropping the remembered id makes the next call read the file, so an equal result shows
        // that the id outlives the process state.
        CS_OS_Support.ResetDeviceIdForTests();
        Assert.Equal(id, CS_OS_Support.getDeviceUniqueID());
    }

    /// <summary>
    /// The third case has the right length of 32 hex digits but in upper case. Only lower case
    /// counts as a valid id, so it is replaced like the empty and the malformed content.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not-an-id")]
    [InlineData("0123456789ABCDEF0123456789ABCDEF")]
    public void A_damaged_device_id_file_is_replaced_by_a_new_id(string content)
    {
        var path = Path.Combine(folder.Path, CS_OS_Support.DEVICE_ID_FILE);
        File.WriteAllText(path, content);

        var id = CS_OS_Support.getDeviceUniqueID();

        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, File.ReadAllText(path));
    }

    [Fact]
    public void Widget_vibration_and_notifications_keep_the_last_values_they_were_given()
    {
        World.CreateCurrent();
        var support = new SceneObject(CS_OS_Support.ObjectName).AddComponent<CS_OS_Support>();
        var previousStore = KeyValueStore.Device;
        KeyValueStore.Device = KeyValueStore.InMemory();
        try
        {
            CS_OS_Support.setWidgetMonster_3("5:120");
            CS_OS_Support.setWidgetActionPoint(42);
            CS_OS_Support.setWidgetBackground(4);
            CS_OS_Support.DoVibration(1, 2, 0.1f);
            // The setter's number counts from one and the array from zero, so setWidgetMonster_3
            // fills index 2.
            Assert.Equal("5:120", CS_OS_Support.WidgetMonsters[2]);
            Assert.Equal(42, CS_OS_Support.WidgetActionPoint);
            Assert.Equal(4, CS_OS_Support.WidgetBackground);
            Assert.Equal(new CS_OS_Support.VibrationRequest(1, 2, 0.1f), CS_OS_Support.LastVibration);

            // No points yet: nothing is set. With points, only positive times the setting allows.
            CS_OS_Support.NotificationPointsLink = null;
            var actionBefore = CS_OS_Support.NotificationActionPointSeconds;
            support.setNotificationAlarm_ActionPoint();
            Assert.Equal(actionBefore, CS_OS_Support.NotificationActionPointSeconds);

            var leagueBefore = CS_OS_Support.NotificationLeaguePointSeconds;
            var boxBefore = CS_OS_Support.NotificationInfinityBoxSeconds;
            // Each time meets a different rule: 600 is positive and is stored, -5 is refused for
            // not being positive, and 300 would be accepted but its setting is switched off with 0
            // on the next line.
            CS_OS_Support.NotificationPointsLink = new Points(600, -5, 300);
            KeyValueStore.Device.SetInt(CS_OS_Support.SETTING_NOTIFICATION_INFINITY_BOX, 0);
            support.setNotificationAlarm_ActionPoint();
            support.setNotificationAlarm_LeaguePoint();
            support.setNotificationAlarm_InfinityBox();

            Assert.Equal(600, CS_OS_Support.NotificationActionPointSeconds);
            Assert.Equal(leagueBefore, CS_OS_Support.NotificationLeaguePointSeconds);
            Assert.Equal(boxBefore, CS_OS_Support.NotificationInfinityBoxSeconds);
        }
        finally
        {
            CS_OS_Support.NotificationPointsLink = null;
            KeyValueStore.Device = previousStore;
        }
    }

    private sealed record Points(long Action, long League, long Box) : INotificationPoints
    {
        public long ActionPointFullInSeconds() => Action;

        public long LeaguePointFullInSeconds() => League;

        public long InfinityBoxReadyInSeconds() => Box;
    }
}
