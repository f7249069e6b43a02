namespace Game.Net;

/// <summary>Puts the one server object of the run on the first scene.</summary>
public static class ServerObjectSetup
{
    public const string ObjectName = "ServerAction";

    public static void Install(FirstSceneObjects scene)
    {
        CS_ServerAction.isLogined = false;
        CS_ServerAction.isServerConnect = false;
        scene.AddRoot(ObjectName).AddComponent<CS_ServerAction>();
    }
}
