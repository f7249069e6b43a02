namespace Game.Ui;

/// <summary>
/// Puts the options panel on the first scene: hidden under a root of its own, linked as the
/// global object's options, so that the stored options take effect at start-up.
/// </summary>
public static class OptionSetup
{
    public const string RootName = "Options";

    public static void Install(FirstSceneObjects scene)
    {
        SC_Option.ResetStatics();
        OptionTemplate.Register(scene.World);
        var root = scene.AddRoot(RootName);
        var panel = scene.World.Resources.Instantiate(SC_Option.PREFAB_PATH, root.Transform)!;
        panel.SetActive(false);
        scene.Global.option = panel.GetComponent<SC_Option>();
        Monster.CriticalEffectOption = () => SC_Option.option_critical_effect;

        // The audio owner wakes after the start-up load and must not put the stored volumes back to its own.
        DKAudioHandler.StartVolumes = SC_Option.StoredVolumes;
    }
}
