namespace Game.Data;

// Guild war, guild passives, renaming, donation prices and the territory timer.
public static partial class Config
{
    // Members a guild needs to take part, challenges per member, seconds between challenges.
    public static int guild_champs_need_member_cnt = 15;
    public static int guild_champs_available_challenge_cnt = 1;
    public static float guild_champs_chellenge_delay = 3600f;

    // Match points per surviving monster, and the match-point value of a win against the master.
    public static int guild_champs_add_match_point_alive_monster = 10;
    public static float guild_champs_add_match_point_win_master = 2f;

    // Action points and honour for a won challenge.
    public static int guild_champs_reward_challenge_win_action_point = 30;
    public static int guild_champs_reward_challenge_win_honor_point = 30;

    // Daily rewards of the winning and of the losing side.
    public static int champsDailyRewardWin_Gold = 10000;
    public static int champsDailyRewardWin_Gem = 1;
    public static int champsDailyRewardWin_Honor = 10;
    public static int champsDailyRewardWin_AP = 80;
    public static int champsDailyRewardLose_Gold = 5000;
    public static int champsDailyRewardLose_Gem = 0;
    public static int champsDailyRewardLose_Honor = 5;
    public static int champsDailyRewardLose_AP = 60;

    // Rewards listed on the guild-war reward screen; null until the settings fill them.
    public static readonly string?[] guild_champs_reward =
    {
        null, null, null, null, null, null, null, null, null, null, null, null, null, null, null,
    };

    // Guild passives: highest level, reset price and upgrade prices in guild diamonds.
    public static int guild_tech_max_level = 50;
    public static int guild_tech_reset_diamond = 300;
    public static readonly int[] guild_tech_upgrade_diamond = { 0, 0, 0, 0, 0 };

    // Effect per passive level of POWER1..4, HEALTH1..4 and INT1..4.
    public static float guild_tech_efficiency_power_1 = 8f;
    public static float guild_tech_efficiency_power_2 = 0.0006f;
    public static float guild_tech_efficiency_power_3 = 0.002f;
    public static float guild_tech_efficiency_power_4 = 0.001f;
    public static float guild_tech_efficiency_defense_1 = 2f;
    public static float guild_tech_efficiency_defense_2 = 40f;
    public static float guild_tech_efficiency_defense_3 = 0.005f;
    public static float guild_tech_efficiency_defense_4 = 0.001f;
    public static float guild_tech_efficiency_intelligence_1 = 0.4f;
    public static float guild_tech_efficiency_intelligence_2 = 0.005f;
    public static float guild_tech_efficiency_intelligence_3 = 0.0005f;
    public static float guild_tech_efficiency_intelligence_4 = 0.002f;

    // Guild diamonds a guild-name change costs.
    public static int guild_cost_change_guild_name = 900;

    // Cash prices of the guild donation packs by currency row.
    public static readonly float[] guild_donation_price_10000 = { 9.99f, 11000f, 1111f, 66.66f, 299f };
    public static readonly float[] guild_donation_price_30000 = { 19.99f, 33000f, 3333f, 199.99f, 888f };
    public static readonly float[] guild_donation_price_50000 = { 49.99f, 55000f, 5555f, 333.33f, 1499f };
    public static readonly float[] guild_donation_price_100000 = { 99.99f, 110000f, 11111f, 666.66f, 2999f };
    public static readonly float[] guild_donation_price_200000 = { 199.99f, 220000f, 22222f, 1299.99f, 5999f };
    public static readonly float[] guild_donation_price_300000 = { 299.99f, 330000f, 33333f, 1999.99f, 8888f };

    // Seconds of the territory timer.
    public const long guild_territoryRestore = 86400;
}
