namespace Game.Data;

// Adventure, burning gauge, world raid, reward-icon templates and the daily dungeons.
public static partial class Config
{
    public const int stageEnergy = 5;
    public const int radeEnergy = 5;

    // Top of the burning gauge; the bar shows the gauge capped here as a percentage.
    public const float maxBurningGauge = 100f;

    // Seconds after the last opening before the main menu's infinity box opens again.
    public static int infinityChargeDelay = 21600;

    // Gem prices of reviving the fallen party and of one more reward card; both come with every
    // stage-generation answer, the card price also with the detailed stage answer.
    public static int adventure_reviveCost = 5;
    public static int adventure_bonusCard = 10;

    // Waits in seconds: the stage result screen, the auto-adventure button, the card shuffle,
    // the card opening, and the auto adventure itself.
    public const int adventure_reward_delay_sec_additional = 10;
    public static int adventure_autoadventure_delay_sec_additional = 5;
    public const int adventure_reward_delay_sec_card_suffle = 9;
    public const int adventure_reward_delay_sec_card_open = 10;
    public const int adventure_auto_adventure_delay_sec = 30;

    // Seconds between two attacks on the world boss.
    public static int worldBossAttackCooltime = 3600;

    // Gold of one world-raid attempt, shown in the raid menu; from the player's raid standing.
    public static int raid_global_try_gold_reward = 100;

    // Scene templates the reward displays instantiate for a monster and for an elemental stone.
    public const string prefab_monsterIcon = "Prefab/BtMonsterIcon";
    public const string prefab_monsterItemIcon = "Prefab/BtItemIcon";

    // Daily dungeons, indexed by type (ACP 0, RSR 1, MNG 2, SGS 3, EP 4): clears allowed per day.
    // The global state object sizes its per-dungeon clear counters from this length.
    public static readonly int[] daily_quest_dungeon_clear_max = { 0, 0, 0, 0, 0, 0 };

    // Cool-down in seconds after a daily-dungeon clear, and the gem price of ending it at once.
    public static long daily_quest_dungeon_clear_delay = 1800;
    public static int daily_quest_dungeon_clear_delay_gem = 3;

    // Rewards of each daily dungeon by difficulty level 1 to 5.
    public static readonly string[] daily_dungeon_reward_1 = { "ACP:20", "ACP:30", "ACP:50", "ACP:70", "ACP:100" };
    public static readonly string[] daily_dungeon_reward_2 = { "RSR:10", "RSR:20", "RSR:50", "RSR:70", "RSR:100" };
    public static readonly string[] daily_dungeon_reward_3 = { "MNG:2", "MNG:3", "MGR:34", "MGR:34", "MNG:4" };
    public static readonly string[] daily_dungeon_reward_4 = { "SGS:2", "SGS:4", "SGS:6", "SGS:8", "SGS:10" };
    public static readonly string[] daily_dungeon_reward_5 = { "EP3:3", "EP3:5", "EP4:1", "EP4:3", "EP5:1" };
}
