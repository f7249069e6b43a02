namespace Game.Battle;

/// <summary>
/// The battle's part of the first scene: the look-ups of the battle controller for the shell and
/// the scripts, the scripts' view of the global object, and the generic bone figure.
/// </summary>
public static class BattleSetup
{
    public static void Install(FirstSceneObjects scene)
    {
        SC_BattleMain.InstallLookups();
        SC_Global.MonsterStateListClearHook = MonsterState.stateList.Clear;
        ScriptHooks.Game = scene.Global;
        BoneFigureLook.Register(scene.World.Resources);
    }
}
