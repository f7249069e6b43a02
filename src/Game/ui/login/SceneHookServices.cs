/*
 * Passes each request of the scene hooks on to the object that owns it and keeps no state itself.
 * Raid values are read from the global object at every call, so they are as current as that
 * object. Event rewards go through Server, which searches the current world each time; without a
 * server object the request is dropped with a warning.
 */
namespace Game.Ui;

/// <summary>The scene hooks' services in the running game: the global object's raid state, the server object's event rewards and the shell's keyboard.</summary>
public sealed class SceneHookServices : ISceneHookServices
{
    public int raid_activePoint => SC_Global.Ins.raid_activePoint;

    public bool raid_infoLoaded => SC_Global.Ins.raid_infoLoaded;

    public int getRaidGlobalOpen() => SC_Global.Ins.getRaidGlobalOpen();

    public void event_get_reward_preorder_do() => Server("event_get_reward_preorder_do")?.event_get_reward_preorder_do();

    public void event_get_reward_beta_tester_do() => Server("event_get_reward_beta_tester_do")?.event_get_reward_beta_tester_do();

    public void event_get_reward_redeem_coupon_wickhaven_do(string COUPON_CODE) =>
        Server("event_get_reward_redeem_coupon_wickhaven_do")?.event_get_reward_redeem_coupon_wickhaven_do(COUPON_CODE);

    public void OpenScreenKeyboard(string defaultText, Action<string> callback)
    {
        // OpenScreenKeyboard is tried only when a keyboard was found, so this one warning covers
        // both a missing keyboard and one that returned false.
        if (SC_UIManager.Find() is not { } keyboard || !keyboard.OpenScreenKeyboard(defaultText, 0, false, string.Empty, text => callback(text)))
        {
            Log.Warning("[SceneHookServices] -> OpenScreenKeyboard : no keyboard could be opened");
        }
    }

    private static CS_ServerAction? Server(string method)
    {
        var server = World.Current?.FindObjectOfType<CS_ServerAction>(includeInactive: true);
        if (server == null)
        {
            Log.Warning($"[SceneHookServices] -> {method} : there is no server object");
        }

        return server;
    }
}
