namespace Game.Data;

// Guild membership, house, attendance, contribution, member grades and the guild shop.
public static partial class Config
{
    // Seconds before the guild data, its board or its member list is fetched again.
    public static float guild_gac_refresh_delay = 30f;

    public static int guild_foundation_price_gem = 300;
    // Join applications, shown as the count, " / " and this value.
    public static int guild_application_limit = 30;
    public static int guild_member_limit_max = 50;
    // Price quoted when the master role is handed to another member.
    public static int guild_master_transfer = 300;

    // Gem price of the next house upgrade, at the guild's member limit ÷ 5 − 1 (limits 5 to 50).
    public static readonly int[] guild_house_upgrade_price = { 100, 300, 1000, 2000, 3000, 5000, 6000, 7000, 8000 };

    // Rewards of the guild attendance days.
    public static readonly string[] guild_attendance_reward =
    {
        "ACP:30", "GOL:5000", "ACP:30", "GOL:5000", "ACP:30", "GOL:5000",
        "TMP:1", "TIP:1", "TMP:1", "TIP:1", "GOL:10000",
    };

    // Contribution points a member earns.
    public static int guild_contribution_add_attendance = 3;
    public static int guild_contribution_add_champs_win = 3;
    public const int guild_contribution_add_champs_lose = 1;
    public static int guild_contribution_add_donation_50000 = 150;
    public static int guild_contribution_add_donation_100000 = 360;
    public static int guild_contribution_add_donation_200000 = 720;
    public static int guild_contribution_add_donation_300000 = 1100;

    // Guild experience per action.
    public const int guild_exp_add_attendance = 1;
    public const int guild_exp_add_challenge_win = 1;
    public const int guild_exp_add_donation_50000 = 1;
    public const int guild_exp_add_donation_100000 = 1;
    public const int guild_exp_add_donation_200000 = 1;
    public const int guild_exp_add_donation_300000 = 1;

    // Contribution a member needs for each grade, and guild diamonds for a change to each grade.
    public static readonly int[] guild_member_grade_need_contribution_point = { 0, 30, 180, 500, 1000, 3000, 10000, 30000 };
    public static readonly int[] guild_member_grade_need_diamond = { 0, 1, 3, 7, 10, 30, 60, 100, 1000 };

    // Stat factor of a member of each grade, grade 10 down to grade 1.
    public static float guild_member_grade_stats_up_10 = 1.2f;
    public static float guild_member_grade_stats_up_9 = 1.2f;
    public static float guild_member_grade_stats_up_8 = 1.2f;
    public static float guild_member_grade_stats_up_7 = 1.2f;
    public static float guild_member_grade_stats_up_6 = 1.15f;
    public static float guild_member_grade_stats_up_5 = 1.1f;
    public static float guild_member_grade_stats_up_4 = 1.07f;
    public static float guild_member_grade_stats_up_3 = 1.05f;
    public static float guild_member_grade_stats_up_2 = 1.03f;
    public static float guild_member_grade_stats_up_1 = 1f;

    // Guild shop: gem price of each guild-diamond pack and the diamonds it gives.
    public static readonly int[] guild_shop_gem_buy_diamond = { 0, 0, 0, 0 };
    public static readonly int[] guild_shop_given_diamond = { 0, 0, 0, 0 };
}
