/*
 * Pins the starting values of single Config fields and checks that the fields meant to be
 * overwritten can be. Defaults pairs each name with a boxed value, and the theory compares both
 * the type and the value of the field found through ConfigFields. A second theory inspects the
 * field's metadata only and changes nothing. Since the values are read from live static state, the
 * first theory holds only while no earlier test has left a field altered.
 */
using Game.Data;

namespace Game.Tests.Data;

/// <summary>
/// Being in the shared collection prevents simultaneous access but restores nothing. A test that
/// writes a Config field has to put the old value back, or the defaults checked here depend on the
/// order in which tests run.
/// </summary>
[Collection(ConfigStateCollection.Name)]
public class ConfigDefaultsTests
{
    // Field name, then its built-in value with the field's exact type.
    public static TheoryData<string, object?> Defaults => new()
    {
        { "clientSettingVersion", "버전정보 없음" },
        { "GMgameSpeedAvailable", false },
        { "gameSpeed100", false },
        // The community addresses are settings of the build, not built into the client.
        { "SUB_COMMUNITY_URL_KOR", "" },
        { "SUB_COMMUNITY_URL_JPN", "" },
        { "SUB_COMMUNITY_URL_ENG", "" },
        { "chat_channel_limit", 30 },
        { "chatRefreshTimeShort", 6.5f },
        { "chatRefreshTimeLong", 18.5f },
        { "gameMainCheckRefreshTime", 300f },
        { "actionPointRestore", 120L },
        { "leaguePointRestore", 3600L },
        { "maxFriendCount", 30 },
        { "maxFriendInvitingCount", 15 },
        { "TamerTotalKind", 3 },
        { "chatBlockMax", 20 },
        { "MENU_AVAILABLE_LEVEL_SHOP", 2 },
        { "MENU_AVAILABLE_LEVEL_LEAGUE", 9 },
        { "MENU_AVAILABLE_WEEKLY_QUEST", 12 },
        { "MENU_AVAILABLE_MYTHICAL_HALL", 19 },
        { "BATTLE_TEAM_MONSTER_COUNT", 4 },
        { "monster_stat_power_attack", 4f },
        { "monster_stat_power_critical_rate", 5690f },
        { "monster_stat_intelligence_speed", 0.2f },
        { "monster_stat_intelligence_register", 15000f },
        { "monster_skill_rate_melee", 0.65f },
        { "league_statMult", 1f },
        { "league_rewardHonorLose", 10 },
        { "userMaxLevel", 30 },
        { "monster_maxGrade", 7 },
        { "monster_sameElementalRateUp", 1.1f },
        { "monster_transcendenceCostSuper", 300000 },
        { "monster_fusion_grade6needItemPercent", 60 },
        { "monster_fusion_exatly_spend_gem", 690 },
        { "currencyType", 0 },
        { "currencyTypeMax", 4 },
        { "buyActionPointAddOneLimiteGem", 20 },
        { "monsterItemStorageNeedGemBase", 7 },
        { "shop_gold_gem_500_bonus", 150000 },
        { "buff_game_speed_up_plus", 0 },
        { "buff_exp_end_sec", 0L },
        { "package_1_gift", "TMP:1/GOL:10000/ACP:30" },
        { "package_6_gift", "BEU:24/ACP:30/GOL:10000" },
        { "package_3_limite", 3 },
        { "spawn_event_new_monster_need_client_version", "" },
        { "spawn_event_new_tier_3_monster_index_1", 18 },
        { "spawn_event_new_tier_3_monster_elemental_2", 4 },
        { "spawn_event_new_monster_start_datetime_1", 1L },
        { "spawn_event_new_monster_finish_datetime_2", 1L },
        { "event_chance_up_gold_mode", 1 },
        { "event_chance_up_equipment_end_sec", 0L },
        { "shop_itemNormal0", 100000 },
        { "monster_item_split_cost_grade_6", 30000 },
        { "maxBurningGauge", 100f },
        { "infinityChargeDelay", 21600 },
        { "adventure_reward_delay_sec_card_suffle", 9 },
        { "prefab_monsterIcon", "Prefab/BtMonsterIcon" },
        { "prefab_monsterItemIcon", "Prefab/BtItemIcon" },
        { "daily_quest_reward_subgugation_try", "GOL:1200" },
        { "daily_quest_all_clear_reward", "BSU:60" },
        { "daily_quest_dungeon_clear_delay", 1800L },
        { "AD_Video_Panel_Open", 0 },
        { "AD_Video_Panel_Global_Cooltime", 120 },
        { "newbie_reward_level_2", null },
        { "newbie_reward_level_30", null },
        { "guild_gac_refresh_delay", 30f },
        { "guild_member_grade_stats_up_6", 1.15f },
        { "guild_member_grade_stats_up_1", 1f },
        { "guild_champs_chellenge_delay", 3600f },
        { "guild_champs_add_match_point_win_master", 2f },
        { "champsDailyRewardLose_AP", 60 },
        { "guild_tech_efficiency_power_2", 0.0006f },
        { "guild_tech_efficiency_intelligence_3", 0.0005f },
        { "guild_territoryRestore", 86400L },
    };

    /// <summary>
    /// The fields are found by name at run time, so renaming one in Config compiles here but fails
    /// its row. Keep a row's literal suffix in step with the field: 120L is a long, 30 an int and
    /// 6.5f a float.
    /// </summary>
    [Theory]
    [MemberData(nameof(Defaults))]
    public void Field_starts_with_its_built_in_value_and_type(string name, object? expected)
    {
        var field = ConfigFields.Field(name);
        // The type comes from the boxed literal, so turning a long field into an int fails here
        // even if the number stays the same. A null carries no type, so rows expecting null
        // require a string field instead.
        if (expected is not null) Assert.Equal(expected.GetType(), field.FieldType);
        else Assert.Equal(typeof(string), field.FieldType);
        // The null argument is the missing instance, as the field is static. Floats are compared
        // without tolerance, so 0.65f has to be the very same single-precision number in Config.
        Assert.Equal(expected, field.GetValue(null));
    }

    // Values the server settings or server answers replace must stay assignable, including the
    // two that the settings read although they look like fixed values at first sight.
    [Theory]
    [InlineData("MENU_AVAILABLE_LEVEL_LEAGUE")]
    [InlineData("guild_champs_add_match_point_win_master")]
    [InlineData("clientSettingVersion")]
    [InlineData("gameSpeed100")]
    [InlineData("actionPointRestore")]
    [InlineData("actionPointRestoreRelicReduce")]
    [InlineData("currencyType")]
    [InlineData("adventure_reviveCost")]
    [InlineData("adventure_bonusCard")]
    [InlineData("raid_global_try_gold_reward")]
    [InlineData("buff_gold_end_sec")]
    [InlineData("event_chance_up_exp_rate")]
    [InlineData("event_attendance_vip_point_add")]
    [InlineData("fArEventAttendanceMoneyValues")]
    [InlineData("monster_transcendenceCost")]
    [InlineData("monster_fusion_need_gold")]
    [InlineData("buyGoldBonus")]
    [InlineData("avata_RAIN_HEAD")]
    [InlineData("SUB_COMMUNITY_URL_ENG")]
    public void Overwritten_fields_are_assignable(string name)
    {
        // Arrays are listed too, and for them the check is about replacing the whole array: a
        // read-only array field would still let its elements be written, but not a new array be
        // assigned.
        var field = ConfigFields.Field(name);
        // Callers have a const's value compiled into them, so a const could never reflect a
        // setting that arrives at run time. It would still pass the default-value theory, because
        // reflection finds constants among the public static fields.
        Assert.False(field.IsLiteral, $"{name} is const");
        // IsInitOnly is true for static readonly fields, which can be set only during type
        // initialisation, before any server answer can be applied.
        Assert.False(field.IsInitOnly, $"{name} is read-only");
    }
}
