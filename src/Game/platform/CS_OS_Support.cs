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

    private static CS_OS_Support? ins;

    /// <summary>
    /// The platform-support component of the running scene (on "OS_Support"), or null before the
    /// first scene exists; looked up again once the cached one is destroyed.
    /// </summary>
    public static CS_OS_Support? Ins
    {
        get
        {
            if (ins == null)
            {
                ins = World.Current?.Find(ObjectName)?.GetComponent<CS_OS_Support>() ?? World.Current?.FindObjectOfType<CS_OS_Support>();
            }

            return ins == null ? null : ins;
        }

        set => ins = value;
    }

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
