namespace Game.Data;

// The settings of the 13 journey destinations.
public static partial class Config
{
    // One record per destination; empty until the client settings put a new record in each slot.
    public static readonly CS_Journey_Setting?[] arJourneySetting = new CS_Journey_Setting?[13];
}
