namespace Game.Adventure;

/// <summary>The adventure stage's part of the first scene: its templates and the look-ups of the stage and the field.</summary>
public static class AdventureSetup
{
    public static void Install(FirstSceneObjects scene)
    {
        DropTemplates.Register(scene.World.Resources);
        SC_Global.StageMainIns ??= () => SC_StageMain.Ins;
        FieldScroller.Find ??= SC_FieldLoad.Find;
        SC_Global.SelectedScenarioHook ??= () => SC_MenuMain.Find()?.MT is SC_MenuTravel travel ? travel.selectScenario : 0;
    }
}
