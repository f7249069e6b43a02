namespace Game.Ui;

/// <summary>What the models' render order asks of the screens: a fallen fighter, the two result panels, the friends screen's profile.</summary>
public static class RenderQueueLinks
{
    public static void Install(FirstSceneObjects scene)
    {
        SC_SetShaderRenderQueue.IsDead ??= c => c is Monster { dead: true };
        SC_SetShaderRenderQueue.AdventureResultShown ??= AdventureResultShown;
        SC_SetShaderRenderQueue.LeagueResultShown ??= LeagueResultShown;
        SC_SetShaderRenderQueue.ProfileShown ??= ProfileShown;
        SC_MenuMain.ProfilePanelOpen ??= ProfileShown;
    }

    // The result panel counts while its parent object is active.
    private static bool AdventureResultShown() =>
        SC_Global._G is { } g && g.SM is SC_StageMain stage && stage != null && stage.endScore_adventure is { } score
        && score.GameObject != null && score.GameObject.Transform.Parent is { } parent && parent.GameObject.ActiveInHierarchy;

    private static bool LeagueResultShown() =>
        SC_Global._G is { } g && g.PM is Game.League.SC_PvPMain pvp && pvp != null && pvp.endScore is { } panel && panel.ActiveInHierarchy;

    private static bool ProfileShown() =>
        SC_MenuMain.Find() is { } mm && mm.MSoc != null && mm.MSoc.USIS is { } profile && profile != null && profile.GameObject.ActiveInHierarchy;
}
