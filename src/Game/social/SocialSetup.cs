namespace Game.Social;

/// <summary>Links the social pieces into the first scene: the picture handler and the mailbox's collect-all report.</summary>
public static class SocialSetup
{
    public static void Install(FirstSceneObjects scene)
    {
        ProfilePictureSetup.Install(scene);
        CS_ServerAction.MessageGetAllFinished = (type, totals) => SC_Global.Ins.finishMessageGetAll(type, totals);
    }
}
