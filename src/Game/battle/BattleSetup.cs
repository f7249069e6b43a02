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
        StatBonusSource.Relics ??= RelicBonuses;
        BoneFigureLook.Register(scene.World.Resources);
    }

    /// <summary>The player's relics (true) or the league opponent's, as the fighters' bonus reads them.</summary>
    public static IEnumerable<RelicBonus> RelicBonuses(bool player)
    {
        var g = SC_Global._G;
        if (g == null)
        {
            return Array.Empty<RelicBonus>();
        }

        var relics = player ? g.myRelic_List : g.enumyRelic_List;
        return relics.Select(r => new RelicBonus((int)r.mainOption, r.mainOptionBaseValue, r.mainOptionLevelUpValue, r.relicLevel)).ToList();
    }
}
