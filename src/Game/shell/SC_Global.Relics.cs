namespace Game.Shell;

public partial class SC_Global
{
    /// <summary>The player's relics in index order; empty until the relics are read.</summary>
    public List<Relic> myRelic_List = new();

    /// <summary>The relics of the player whose information is shown, replaced by each reader.</summary>
    public List<Relic> friendRelic_List = new();

    /// <summary>The opponent's relics in league and guild-war fights, replaced by each reader.</summary>
    public List<Relic> enumyRelic_List = new();
}
