using Engine.Scene;
using Engine.Storage;
using Game.Net;
using Game.Platform;
using Game.Shell;
using Tests.Shared;

namespace LocalServer.Tests;

/// <summary>
/// The suite on a machine where a player has played: the loopback kit's server and a client's
/// registration and login, with the device's own store and identifier as the game keeps them, in a
/// process whose home holds that player's settings, leave them as they were.
/// </summary>
public sealed class OwnHomeLoginTests
{
    private const string GuestId = "U13131313131313131313";

    [Fact]
    public void A_loopback_registration_and_login_leave_the_players_folders_of_the_home_unchanged() =>
        OwnHome.RunLeavesThePlayersFoldersAlone(typeof(OwnHomeLoginTests), nameof(Login));

    /// <summary>The child's part: nothing set but what the kit sets; the device store is the game's own.</summary>
    internal static void Login()
    {
        using var kit = new LoopbackKit();
        SC_Global._G = null;
        new SceneObject("DataBase", kit.World).AddComponent<Game.Data.SC_DataBase>();
        new SceneObject("Global", kit.World).AddComponent<SC_Global>();
        CS_ServerAction.isLogined = false;
        CS_OS_Support.loginType = CS_OS_Support.LOGIN_TYPE.GUEST;
        kit.Client.StartRoutine(kit.Client.submitAccount(GuestId, AccountRequests.GuestPassword, "Rookie", true, string.Empty, string.Empty, string.Empty));
        var deadline = DateTime.UtcNow.AddSeconds(120);
        while (kit.Client.iLoginState != CS_ServerAction.LoginStateDone && DateTime.UtcNow < deadline)
        {
            kit.StepWhileWaiting();
        }

        Assert.Equal(CS_ServerAction.LoginStateDone, kit.Client.iLoginState);
        Assert.Equal(GuestId, KeyValueStore.Device.GetString(DeviceSettings.GUEST_ID, "0"));
        Assert.Equal(32, CS_OS_Support.getDeviceUniqueID().Length);
        kit.World.Step(0.25);
        KeyValueStore.Device.Save();
    }
}
