namespace Game.Shell;

public static partial class FirstScene
{
    // Each subsystem that places objects or components on the first scene adds its setup here,
    // one line each (for example the text table's component on the object "TD", the server
    // object, the dialog and toast services, the waiting overlay).
    private static readonly Action<FirstSceneObjects>[] BuiltInExtensions =
    {
        ShellServices.Install,
        ServerObjectSetup.Install,
        LoaderSetup.Install,
        BattleEffectsSetup.Install,
        BattleSetup.Install,
        ResultsSetup.Install,
        Game.Adventure.AdventureSetup.Install,
        OptionSetup.Install,
        Game.Social.SocialSetup.Install,
        Game.Story.StorySetup.Install,
        Game.Ui.RenderQueueLinks.Install,
    };
}
