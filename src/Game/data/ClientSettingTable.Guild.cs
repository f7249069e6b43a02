/*
 * Registers the rows for guild upkeep, member grades, guild champs, guild techs and donations, and
 * the costs of resetting and enchanting monster items. Most arrays are filled in place, so they
 * keep their identity, and entries without a key keep what they held unless a step sets them.
 * Steps without keys set the fixed values of the lowest member grade. Several loops build both the
 * key and the field name from one number or word, so a field renamed in Config must be renamed
 * here by hand.
 */
namespace Game.Data;

internal static partial class ClientSettingTable
{
    private static void AddGuild(ClientSettingTableBuilder b)
    {
        b.Whole("foundationNeedGem", nameof(Config.guild_foundation_price_gem));
        b.Whole("applicationLimit", nameof(Config.guild_application_limit));
        b.Whole("memberLimitMax", nameof(Config.guild_member_limit_max));
        b.Whole("masterTransferGem", nameof(Config.guild_master_transfer));
        b.InPlace(SettingKind.Whole, nameof(Config.guild_house_upgrade_price), "memberLimitUpgrade_Price", 1);
        // Numbered from 0 and ten keys only: the last attendance day keeps its built-in reward.
        b.InPlace(SettingKind.Text, nameof(Config.guild_attendance_reward), "attendanceReward", 0, count: 10);

        b.Whole("contributionPoint_Attendance", nameof(Config.guild_contribution_add_attendance));
        b.Whole("contributionPoint_ChampsWin", nameof(Config.guild_contribution_add_champs_win));
        b.Whole("contributionPoint_Donation50000", nameof(Config.guild_contribution_add_donation_50000));
        b.Whole("contributionPoint_Donation100000", nameof(Config.guild_contribution_add_donation_100000));
        b.Whole("contributionPoint_Donation200000", nameof(Config.guild_contribution_add_donation_200000));
        b.Whole("contributionPoint_Donation300000", nameof(Config.guild_contribution_add_donation_300000));
        // The lowest member grade needs nothing.
        b.Step("Config.guild_member_grade_need_contribution_point[0]", [], (_, _) => Config.guild_member_grade_need_contribution_point[0] = 0);
        // Key numbers start at 2 and entries at 1, so memberGradeNeedCon_2 fills entry 1. Entry 0
        // has no key and gets its value from the step above.
        b.InPlace(SettingKind.Whole, nameof(Config.guild_member_grade_need_contribution_point), "memberGradeNeedCon_", 2, firstIndex: 1);
        // The same split as for the contribution points: this step sets the lowest grade, and the
        // next row fills the entries from 1 on.
        b.Step("Config.guild_member_grade_need_diamond[0]", [], (_, _) => Config.guild_member_grade_need_diamond[0] = 0);
        b.InPlace(SettingKind.Whole, nameof(Config.guild_member_grade_need_diamond), "diamondMemberAppoint", 2, firstIndex: 1);
        b.InPlace(SettingKind.Whole, nameof(Config.guild_shop_gem_buy_diamond), "guildShopGemBuyDiamond", 1);
        b.InPlace(SettingKind.Whole, nameof(Config.guild_shop_given_diamond), "guildShopGivenDiamond", 1);
        // The factor is raised to at least 1: 1.25 stays, while 0.9 becomes 1. An absent key reads
        // as 0 and so also gives 1, which leaves a multiplied stat unchanged.
        b.Plain("memberGradeStatsUp10", SettingKind.DecimalAtLeastOne, typeof(Config), nameof(Config.guild_member_grade_stats_up_10));
        for (int grade = 9; grade >= 2; grade--)
            b.Plain("memberGradeStatsUp" + Num(grade), SettingKind.DecimalAtLeastOne, typeof(Config), "guild_member_grade_stats_up_" + Num(grade));
        // Grade 1 has no key, so its factor is set to the neutral 1 whenever the step runs.
        b.Step("Config.guild_member_grade_stats_up_1", [], (_, _) => Config.guild_member_grade_stats_up_1 = 1f);
    }

    /// <summary>
    /// The rank completes the key, but the position in this list picks the entry of
    /// guild_champs_reward: champsSeasonReward_5 goes to entry 3. Adding a rank in the middle moves
    /// the later rewards, so code that reads the array must follow.
    /// </summary>
    private static readonly int[] SeasonRanks = { 1, 2, 3, 5, 10, 30, 50, 100, 200, 300, 500, 1000, 2000, 5000, 10000 };

    /// <summary>
    /// Each amount ends both a key stem and a field name: donation10000 goes with
    /// guild_donation_price_10000. A new amount needs such a field in Config.
    /// </summary>
    private static readonly int[] Donations = { 10000, 30000, 50000, 100000, 200000, 300000 };

    private static void AddGuildWar(ClientSettingTableBuilder b)
    {
        b.Whole("champsNeedMemberCnt", nameof(Config.guild_champs_need_member_cnt));
        b.Whole("champsChallengableCnt", nameof(Config.guild_champs_available_challenge_cnt));
        b.Decimal("champsChellengeDelay", nameof(Config.guild_champs_chellenge_delay));
        b.Whole("champsAddMatchPoint_Alive", nameof(Config.guild_champs_add_match_point_alive_monster));
        b.Decimal("champsAddMatchPoint_MGrade10", nameof(Config.guild_champs_add_match_point_win_master));
        b.Whole("champsChallengeWinAP", nameof(Config.guild_champs_reward_challenge_win_action_point));
        b.Whole("champsChallengeWinHornor", nameof(Config.guild_champs_reward_challenge_win_honor_point));
        // Two sides by four rewards make eight rows. Key and field share one name here, such as
        // champsDailyRewardWin_Gold, so neither can be renamed alone.
        foreach (var side in new[] { "Win", "Lose" })
            foreach (var what in new[] { "Gold", "Gem", "Honor", "AP" })
                b.Whole("champsDailyReward" + side + "_" + what, "champsDailyReward" + side + "_" + what);
        b.InPlaceKeys(SettingKind.Text, nameof(Config.guild_champs_reward), SeasonRanks.Select(r => "champsSeasonReward_" + Num(r)).ToArray());

        b.Whole("techMaxLevel", nameof(Config.guild_tech_max_level));
        b.Whole("techResetDiamond", nameof(Config.guild_tech_reset_diamond));
        // The key numbers go up in tens while the entries go up by one, so the keys are written
        // out: techUpgradeDiamond30 fills entry 2.
        b.InPlaceKeys(SettingKind.Whole, nameof(Config.guild_tech_upgrade_diamond),
            ["techUpgradeDiamond10", "techUpgradeDiamond20", "techUpgradeDiamond30", "techUpgradeDiamond40", "techUpgradeDiamond50"]);
        // Three techs by four numbers make twelve float fields: techEffPower1 sets
        // guild_tech_efficiency_power_1.
        foreach (var (stem, field) in new[] { ("techEffPower", "power"), ("techEffDefense", "defense"), ("techEffIntelligence", "intelligence") })
            for (int n = 1; n <= 4; n++) b.Decimal(stem + Num(n), "guild_tech_efficiency_" + field + "_" + Num(n));
        // A whole number in the settings, held in a float field.
        b.WholeAsDecimal("RefreshDelay_GAC", nameof(Config.guild_gac_refresh_delay));
        b.Whole("diamondGuildNameChange", nameof(Config.guild_cost_change_guild_name));
        foreach (int n in Donations) b.CurrencyRowsOf("donation" + Num(n), "guild_donation_price_" + Num(n));

        b.InPlace(SettingKind.Whole, nameof(Config.monster_item_cost_reset_stat), "costResetStat", 1);
        b.InPlace(SettingKind.Whole, nameof(Config.monster_item_cost_reset_elemental), "costResetElemental", 1);
        b.InPlace(SettingKind.Whole, nameof(Config.monster_item_cost_reset_ability), "costResetAbility", 1);
        b.InPlace(SettingKind.Whole, nameof(Config.monster_item_cost_base_enchant_ability), "costBaseEnchantAbility", 1);
        b.InPlace(SettingKind.Whole, nameof(Config.monster_item_cost_enchant_ability), "costEnchantAbility", 1);

        b.Whole("goldChance_UpMode", nameof(Config.event_chance_up_gold_mode));
    }
}
