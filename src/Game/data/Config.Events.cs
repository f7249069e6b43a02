namespace Game.Data;

// Journeys, the rewarded-video panel and the collection event.
public static partial class Config
{
    public static int journeyAvailableLevel = 0;

    // Opening level of each of the 13 journey destinations.
    public static readonly int[] arJourneyOpenLevel = { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 };

    // The main screen shows its video button only while this is 1.
    public static int AD_Video_Panel_Open = 0;
    // Videos a player can watch per day.
    public static int AD_Video_Panel_Watching_Day_Limit = 20;
    // Seconds every video slot waits after any video was watched.
    public static int AD_Video_Panel_Global_Cooltime = 120;

    // Per slot: reward (a slot whose reward is "" is not shown; null until the settings fill it),
    // daily limit and cool-down in seconds.
    public static readonly string?[] AD_Video_Panel_Rewards = { null, null, null, null };
    public static readonly int[] AD_Video_Panel_Limit = { 0, 0, 0, 0 };
    public static readonly int[] AD_Video_Panel_Cooltime = { 0, 0, 0, 0 };

    // Sprite index of the event item picked up in the field, and how many open one event box.
    public static int event_duration_collection_item_code = 0;
    public static int event_duration_collection_box_open_cost = 30;

    // Rewards of the event box; null until the settings fill them.
    public static readonly string?[] event_duration_collection_reward =
    {
        null, null, null, null, null, null, null, null, null, null,
    };
}
