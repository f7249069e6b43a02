using System.Collections;

namespace Game.Platform;

/// <summary>
/// The platform-support component on the scene object "OS_Support": the bridge between the game
/// and the device (language, editions, log switches, quit). Its other behaviours live in the
/// partial files beside this one.
/// </summary>
public partial class CS_OS_Support : Component
{
    public const string ObjectName = "OS_Support";

    /// <summary>Saves the stored settings, waits a fixed step and half a second, then closes the window.</summary>
    public void GameExit_Fenwick()
    {
        StartRoutine(GameExitRoutine());
    }

    private IEnumerator GameExitRoutine()
    {
        KeyValueStore.Device.Save();
        yield return new WaitForFixedStep();
        yield return new WaitForSecondsRealtime(0.5f);
        World.RequestQuit();
    }
}
