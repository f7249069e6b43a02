namespace Game.Social;

/// <summary>Links the social pieces into the first scene: the picture handler, the mailbox's collect-all report and the friends screen's monster card.</summary>
public static class SocialSetup
{
    public static void Install(FirstSceneObjects scene)
    {
        ProfilePictureSetup.Install(scene);
        CS_ServerAction.MessageGetAllFinished = (type, totals) => SC_Global.Ins.finishMessageGetAll(type, totals);
        QB_NewMonster_Icon.SocialDetailCard ??= () => SC_MenuMain.Find() is { } mm && mm.MSoc != null ? mm.MSoc.MSI : null;
    }
}
