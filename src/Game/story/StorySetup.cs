namespace Game.Story;

/// <summary>
/// The story's part of the first scene: the scenario catalogue, the running scenario for the
/// loader's cover title, the tutorial store's per-account key for an account's removal, and the
/// result items' templates.
/// </summary>
public static class StorySetup
{
    public static void Install(FirstSceneObjects scene)
    {
        SC_Global.Scenarios ??= ScenarioCatalogue.Instance;
        SC_Global.RunningScenarioIndexHook ??= () => SC_ScenarioMain.scenarioIndex;
        Game.Net.AccountTraces.TutorialKey ??= CS_TutorialControl_PlayerPrefsHandler.GetCompKey;
        ResultItemTemplates.Register(scene.World.Resources);
    }
}

/// <summary>The database's scenario rows as positions and shown names.</summary>
public sealed class ScenarioCatalogue : IScenarioCatalogue
{
    public static readonly ScenarioCatalogue Instance = new();

    public int GetIndex(string name) => Scenario.GetIndex(name);

    public string? ShowName(int position, int language) =>
        Scenario.Get(position) is { } row && language >= 0 && language < row.showName.Length ? row.showName[language] : null;
}
