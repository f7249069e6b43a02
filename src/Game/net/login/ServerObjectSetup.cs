namespace Game.Net;

/// <summary>Puts the one server object of the run, with the interface facade beside it, on the first scene.</summary>
public static class ServerObjectSetup
{
    public const string ObjectName = "ServerAction";

    public static void Install(FirstSceneObjects scene)
    {
        CS_ServerAction.isLogined = false;
        CS_ServerAction.isServerConnect = false;
        var server = scene.AddRoot(ObjectName);
        server.AddComponent<CS_ServerAction>();
        server.AddComponent<DKServerConnect>();
        DKServerConnect.QuestEventCount ??= () => SC_Global.Ins.QuestEventCount;
    }
}
