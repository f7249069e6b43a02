namespace Game.League.Raid;

/// <summary>
/// The six territories by order (fire, water, wind, earth, holy, dark): their names, the raid type
/// of each one's own guardian, and the battlefield each is fought on.
/// </summary>
public static class Territories
{
    // The raid fields run fire, water, earth, wind, light, dark; each territory is fought on the
    // field of its own element.
    private static readonly int[] MapOfOrder = { 0, 1, 3, 2, 4, 5 };

    /// <summary>The raid type of a territory's own guardian: its order + 1.</summary>
    public static SC_Global.RAID_TYPE GuardianType(int order) => (SC_Global.RAID_TYPE)(order + 1);

    /// <summary>The territory's name in the language in use; empty outside the six.</summary>
    public static string Name(int order, TD td) =>
        SC_Global.IsTerritoryOrder(order) ? LanguageManager_Main_Raid_Global.ContinentTitle(GuardianType(order), td) ?? string.Empty : string.Empty;

    /// <summary>The raid field (and background) number of a territory; the fire field outside the six.</summary>
    public static int Map(int order) => SC_Global.IsTerritoryOrder(order) ? MapOfOrder[order] : 0;
}
