namespace Game.Data;

// Attendance, daily and weekly quest rewards and the newbie book (reward strings).
public static partial class Config
{
    // Reward of each day of the attendance book; the book has exactly as many days as entries.
    public static readonly string[] attendanceRewards =
    {
        "GOL:5000", "GOL:5000", "GOL:5000", "GOL:5000", "GOL:5000", "GOL:5000", "GOL:5000",
        "GOL:5000", "GOL:5000", "GOL:5000", "GOL:5000", "GOL:5000", "GOL:5000", "GOL:5000",
        "GOL:5000", "GOL:5000", "GOL:5000", "GOL:5000", "GOL:5000", "GOL:5000", "GOL:5000",
        "GOL:5000", "GOL:5000", "GOL:5000", "GOL:5000", "GOL:5000", "GOL:5000", "GOL:5000",
    };

    // Daily quests with a fixed reward; the number in a name is the required count.
    public static string daily_quest_reward_stage_clear_3 = "GOL:1000";
    public static string daily_quest_reward_stage_clear_10 = "GOL:2000";
    public static string daily_quest_reward_stage_clear_20 = "GOL:3000";
    public static string daily_quest_reward_stage_clear_30 = "GOL:4000";
    public static string daily_quest_reward_league_try_3 = "GEM:1";
    public static string daily_quest_reward_league_try_7 = "GEM:1";
    public static string daily_quest_reward_raid_try_3 = "GOL:2000";
    public static string daily_quest_reward_raid_try_10 = "GOL:3000";
    public static string daily_quest_reward_raid_try_20 = "GOL:5000";
    public static string daily_quest_reward_subgugation_try = "GOL:1200";
    public static string daily_quest_reward_premium_monster_spawn = "GEM:10";

    // Gold of the counted daily quests: required count × value; for GL the whole part of
    // required count × 0.01 × value, times 10.
    public static int daily_quest_reward_gold_per_GL = 6;
    public static int daily_quest_reward_gold_per_MK = 50;
    public static int daily_quest_reward_gold_per_MS = 500;
    public static int daily_quest_reward_gold_per_MI = 1000;
    public static int daily_quest_reward_gold_per_FM = 500;
    public static int daily_quest_reward_gold_per_FG = 300;
    public static int daily_quest_reward_gold_per_FB = 1000;
    public static int daily_quest_reward_gold_per_LW = 1500;

    // All-clear bonuses (the daily one is a 60-minute speed buff).
    public static string daily_quest_all_clear_reward = "BSU:60";
    public static string weekly_quest_all_clear_reward = "GEM:10";

    // Reward of the weekly quest at the same position in the weekly quest list.
    public static readonly string[] weeklyQuestReward =
    {
        "GOL:5000", "GOL:5000", "GOL:5000", "GOL:5000", "GOL:5000",
        "GOL:5000", "GOL:5000", "GOL:5000", "GOL:5000", "GOL:5000",
        "GOL:5000", "GOL:5000", "GOL:5000", "GOL:5000", "GOL:5000",
        "GOL:5000", "GOL:5000", "GOL:5000", "GOL:5000", "GOL:5000",
    };

    // Newbie book rewards by player level; no string at all until the client settings fill them.
    public static string? newbie_reward_level_2 = null;
    public static string? newbie_reward_level_3 = null;
    public static string? newbie_reward_level_4 = null;
    public static string? newbie_reward_level_5 = null;
    public static string? newbie_reward_level_6 = null;
    public static string? newbie_reward_level_7 = null;
    public static string? newbie_reward_level_8 = null;
    public static string? newbie_reward_level_9 = null;
    public static string? newbie_reward_level_10 = null;
    public static string? newbie_reward_level_13 = null;
    public static string? newbie_reward_level_16 = null;
    public static string? newbie_reward_level_20 = null;
    public static string? newbie_reward_level_23 = null;
    public static string? newbie_reward_level_26 = null;
    public static string? newbie_reward_level_30 = null;
}
