namespace Game.Shell;

// The adventure's fight values the fighters read: the boss seats of a boss fight and the
// gold-dungeon run. The stage string's reader owns them; they stand here until it does.
public partial class SC_Global
{
    /// <summary>The number of boss seats of the current adventure boss fight.</summary>
    public int bossCount;

    /// <summary>A gold-dungeon run is in progress: no healing between its fights.</summary>
    public bool goldDungeonTry;
}
