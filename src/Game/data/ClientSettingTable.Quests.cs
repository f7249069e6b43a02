/*
 * Registers the rows for quests, dungeons, relics, the honor shop, advertising videos and event
 * rewards. Most rows copy one key into one field or fill an existing array. The attendance and
 * relic-stage steps instead hand the targets on to ClientSettingReader, and those targets may be
 * null. Several lists below supply parts of key and field names, so their order or spelling
 * decides which setting lands where.
 */
namespace Game.Data;

internal static partial class ClientSettingTable
{
    /// <summary>
    /// The position gives the key number: entry 4, the reward for three league tries, is read from
    /// fixedQuestReward5. Inserting a name in the middle would shift the later rewards to other
    /// keys, so add new ones at the end.
    /// </summary>
    private static readonly string[] FixedQuestRewards =
    {
        nameof(Config.daily_quest_reward_stage_clear_3), nameof(Config.daily_quest_reward_stage_clear_10),
        nameof(Config.daily_quest_reward_stage_clear_20), nameof(Config.daily_quest_reward_stage_clear_30),
        nameof(Config.daily_quest_reward_league_try_3), nameof(Config.daily_quest_reward_league_try_7),
        nameof(Config.daily_quest_reward_raid_try_3), nameof(Config.daily_quest_reward_raid_try_10),
        nameof(Config.daily_quest_reward_raid_try_20), nameof(Config.daily_quest_reward_subgugation_try),
        nameof(Config.daily_quest_reward_premium_monster_spawn),
    };

    /// <summary>
    /// Each code ends both the key and the name of a whole-number field in Config, so a code
    /// without its field makes the row unusable.
    /// </summary>
    private static readonly string[] GoldQuestKinds = { "GL", "MK", "MS", "MI", "FM", "FG", "FB", "LW" };

    private static void AddQuests(ClientSettingTableBuilder b)
    {
        b.Whole("infinityBoxChargineTime", nameof(Config.infinityChargeDelay));

        // One day per entry of the attendance rewards, whose length is fixed.
        var dayKeys = ClientSettingTableBuilder.Numbered("atDay", 1, Config.attendanceRewards.Length);
        // The day keys are only declared here. ReplaceAttendance gets the values and targets but
        // not this list, so a change to the key pattern must be made there too.
        b.Step("SC_Global.attendance", dayKeys, (v, targets) => ClientSettingReader.ReplaceAttendance(v, targets));

        for (int i = 0; i < FixedQuestRewards.Length; i++) b.Text("fixedQuestReward" + Num(i + 1), FixedQuestRewards[i]);
        foreach (var kind in GoldQuestKinds)
            b.Whole("dailyQuestRewardPerGold_" + kind, "daily_quest_reward_gold_per_" + kind);
        b.Text("dailyQuestAllClearReward", nameof(Config.daily_quest_all_clear_reward));
        b.Text("weeklyQuestAllClearReward", nameof(Config.weekly_quest_all_clear_reward));
        b.InPlace(SettingKind.Text, nameof(Config.weeklyQuestReward), "weeklyQuestReward", 1);
        b.InPlace(SettingKind.Whole, nameof(Config.daily_quest_dungeon_clear_max), "dungeonClearMax", 1);
        b.WholeAsLong("dungeonDelay", nameof(Config.daily_quest_dungeon_clear_delay));
        b.Whole("dungeonDelayGem", nameof(Config.daily_quest_dungeon_clear_delay_gem));
        // The dungeon number and the entry number stand side by side without a separator:
        // dungeonReward21 is entry 0 of daily_dungeon_reward_2.
        for (int d = 1; d <= 5; d++)
            b.InPlace(SettingKind.Text, "daily_dungeon_reward_" + Num(d), "dungeonReward" + Num(d), 1);
    }

    private static void AddRelics(ClientSettingTableBuilder b)
    {
        b.InPlace(SettingKind.Whole, nameof(Config.relic_cooltime), "relicClearCooltime", 1);
        b.InPlace(SettingKind.Whole, nameof(Config.relic_need_essence), "relicNeedEssence", 1);
        // No values are passed, so this step can price only from static state and the targets.
        // Keep it below the relic rows above, or it could work with the numbers of the previous
        // reading.
        b.Step("relic-dungeon stage costs", [], (_, targets) => ClientSettingReader.PriceRelicStages(targets));
        b.InPlace(SettingKind.Whole, nameof(Config.relic_buy_cost), "relicCost", 1);
        b.Whole("worldBossAttackCooltime", nameof(Config.worldBossAttackCooltime));
        // The honor rows read only prices. Numbers in the key names, such as the 30 of
        // honorBuySageStone30, are part of the name and are not parsed.
        b.Whole("honorBuyMonsterItemSpawnGrade4Percent20", nameof(Config.shop_honor_price_grade_4_item));
        b.Whole("honorBuyUpgradeStone10", nameof(Config.shop_honor_price_upgrade_stone_10));
        b.Whole("honorBuySageStone30", nameof(Config.shop_honor_price_sage_stone_30));
        b.Whole("honorBuyMonsterGrade5", nameof(Config.shop_honor_price_grade_5_monster));
        b.Whole("honorBuyGold30000", nameof(Config.shop_honor_price_gold_30000));
        b.Whole("honorBuyActionPoint35", nameof(Config.shop_honor_price_action_point_35));
    }

    /// <summary>
    /// Each level completes both names: newbieRewardLv13 sets newbie_reward_level_13. A new level
    /// needs a public static string field of that name in Config.
    /// </summary>
    private static readonly int[] NewbieLevels = { 2, 3, 4, 5, 6, 7, 8, 9, 10, 13, 16, 20, 23, 26, 30 };

    private static void AddEvents(ClientSettingTableBuilder b)
    {
        b.Whole("adOpenMain", nameof(Config.AD_Video_Panel_Open));
        b.Whole("adVideoDayLimit", nameof(Config.AD_Video_Panel_Watching_Day_Limit));
        b.Whole("adVideoGlobalCooltime", nameof(Config.AD_Video_Panel_Global_Cooltime));
        // Rewards, limits and cooldowns are parallel arrays numbered from 1, so key number 2 fills
        // entry 1 in each of the three.
        b.InPlace(SettingKind.Text, nameof(Config.AD_Video_Panel_Rewards), "adVideo_Reward_", 1);
        b.InPlace(SettingKind.Whole, nameof(Config.AD_Video_Panel_Limit), "adVideo_LimitCnt_", 1);
        b.InPlace(SettingKind.Whole, nameof(Config.AD_Video_Panel_Cooltime), "adVideo_CoolTime_", 1);
        b.Whole("eventDurationItemCode", nameof(Config.event_duration_collection_item_code));
        b.Whole("durationBoxOpenNeedCnt", nameof(Config.event_duration_collection_box_open_cost));
        b.InPlace(SettingKind.Text, nameof(Config.event_duration_collection_reward), "eventDurationReward", 1);
        foreach (int level in NewbieLevels) b.Text("newbieRewardLv" + Num(level), "newbie_reward_level_" + Num(level));
    }
}
