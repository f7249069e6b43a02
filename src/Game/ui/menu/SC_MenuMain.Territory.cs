using Game.League.Raid;

namespace Game.Ui;

// The territory war screen (menu 22) holds a raid view of its own between its territory
// columns; while that menu is open it is the raid screen the raid code talks to.
public sealed partial class SC_MenuMain
{
    /// <summary>The territory war screen's raid view.</summary>
    public SC_MenuRade? TerritoryRadeScreen { get; set; }

    private SC_MenuRade? ShownRadeScreen =>
        Menu_Type == MENU_TYPE.GUILD_TERRITORY_WAR && TerritoryRadeScreen != null ? TerritoryRadeScreen : MRadeScreen;
}
