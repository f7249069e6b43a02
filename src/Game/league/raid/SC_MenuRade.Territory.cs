using Engine.Ui;
using Game.League.Guild;

namespace Game.League.Raid;

// The raid screen in territory mode (any raid type but the world raid): the guardian of the
// chosen territory, which opens with the territory list and is fought without a server request.
public sealed partial class SC_MenuRade
{
    /// <summary>The chosen territory's name; linked on the territory war screen's raid view only.</summary>
    public Label? territoryName;

    // A guardian battle is open once the territory list was set up this run.
    private static int TerritoryStatus(SC_Global g) => g.bTerritoryWar ? 1 : 0;

    private static void TerritoryStart() => QB_Guild_Global.Instance.Territory();

    private void ResetTerritory(SC_Global g)
    {
        if (territoryName != null)
        {
            territoryName.Text = g.raidType == SC_Global.RAID_TYPE.BASIC_RAID ? string.Empty : Territories.Name(g.TerritoryWar_Select_Order, TD.Ins);
        }
    }
}
