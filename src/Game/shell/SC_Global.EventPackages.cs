namespace Game.Shell;

// The shop's event packages, four slots (slot n at index n − 1). The end times and bought orders
// live in the quest fields; the offered packages are replaced at every login and sync.
public partial class SC_Global
{
    public const int EVENT_PACKAGE_SLOTS = 4;

    public string[] eventPackageCodeName = new string[EVENT_PACKAGE_SLOTS];
    public int[] eventPackgeOrder = new int[EVENT_PACKAGE_SLOTS];
    public int[] eventPackageNeedGem = new int[EVENT_PACKAGE_SLOTS];
    public string[] eventPackageRewards = new string[EVENT_PACKAGE_SLOTS];
}
