namespace Game.Shell;

public partial class SC_Global
{
    /// <summary>The main menu with the members the player state writes; none while it does not exist.</summary>
    private ISC_MenuMainState? MenuState => MainMenu as ISC_MenuMainState;

    /// <summary>The main menu's monster menu; none while either does not exist.</summary>
    internal ISC_MenuMonsterState? MonsterMenu => Live(MenuState?.MMon);

    private bool OnWaitingRoom => stageType == STAGE_TYPE.MAIN;

    /// <summary>The link when it is there (set, and not a destroyed engine object).</summary>
    private static T? Live<T>(T? link)
        where T : class => IsLinked(link) ? link : null;

    // Rebuild flags of the main menu's storage grids.
    private void RaiseMonsterGridRebuild()
    {
        if (MenuState is { } menu)
        {
            menu.invenMonsterResetting = true;
        }
    }

    private void RaiseStoneGridRebuild()
    {
        if (MenuState is { } menu)
        {
            menu.invenEnhanceResetting = true;
        }
    }

    private void RepriceShop() => Live(MenuState?.MS)?.CostReset();
}
