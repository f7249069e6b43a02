/*
 * Holds two numbers on a scene object that outlives scene loads, so one screen can store them and
 * a later one read them. Callers go through Instance, which reuses, finds or creates the holder
 * for the current world.
 */
namespace Game.Net;

/// <summary>
/// Carries a failed upgrade's compensation from its answer to the monster screen's failure popup,
/// across scene loads. Reading the stones hands them over once; the percent stays readable.
/// </summary>
public sealed class DKTemporaryData : Component
{
    public const string ObjectName = "DKTemporaryData";

    private static DKTemporaryData? _instance;

    public int addUpgradeStone;

    public int addUpgradeSuccessPercent;

    public static DKTemporaryData Instance
    {
        get
        {
            // The static field can outlast its world, so a holder from another world is not
            // reused.
            if (_instance != null && _instance.World == World.Current)
            {
                return _instance!;
            }

            var world = World.Current ?? throw new InvalidOperationException("no world for the temporary data");
            // Inactive objects count too; otherwise a second holder with zeroed values would be
            // created beside a disabled one.
            var existing = world.FindObjectOfType<DKTemporaryData>(includeInactive: true);
            if (existing != null)
            {
                return _instance = existing;
            }

            var holder = new SceneObject(ObjectName, world);
            world.DontDestroyOnLoad(holder);
            return _instance = holder.AddComponent<DKTemporaryData>();
        }
    }

    /// <summary>
    /// Replaces the stored number and does not add to it.
    /// </summary>
    public void setAddUpgradeStone_ByTranscendenceFailed(int ADD_UPGRADE_STONE) => addUpgradeStone = ADD_UPGRADE_STONE;

    public void setAddUpgradeSucceccPercent_ByTranscendenceFailed(int ADD_UPGRADE_SUCCESS) => addUpgradeSuccessPercent = ADD_UPGRADE_SUCCESS;

    public int getAddUpgradeStone_ByTranscendenceFailed()
    {
        // Copied before the reset: a stored 5 is returned once, then 0 until the setter runs
        // again.
        var stones = addUpgradeStone;
        addUpgradeStone = 0;
        return stones;
    }

    public int getAddUpgradeSucceccPercent_ByTranscendenceFailed() => addUpgradeSuccessPercent;
}
