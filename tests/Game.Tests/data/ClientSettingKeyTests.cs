/*
 * Checks how single keys of the settings object reach static fields of Config and CS_OS_Support. A
 * typical test passes a few changes to ApplySample, which edits the full sample object and runs
 * ClientSettingReader.Apply on it, and then reads the fields back. Keys that are not changed keep
 * their sample values, so several expected numbers come from the sample and not from the test.
 * Fields are often preset first, because only a value that differs from the expected one shows
 * whether the reader wrote it. Presets, the language hook and the log must therefore be in place
 * before the settings are applied.
 */
using Game.Data;
using Game.Platform;

namespace Game.Tests.Data;

// Plain keys, numbered keys, the currency row and the simple computed steps.
[Collection(ConfigStateCollection.Name)]
public sealed class ClientSettingKeyTests : ClientSettingReaderTestBase
{
    /// <summary>
    /// Only zero triggers the fallback, not every unusual number: pwrAtk 0 gives 4, while -1 passes
    /// through as -1. A missing key reads as 0 and so ends at the same fallback.
    /// </summary>
    [Theory]
    [InlineData("pwrAtk", null, "monster_stat_power_attack", 4f)]
    [InlineData("pwrAtk", 0, "monster_stat_power_attack", 4f)]
    [InlineData("pwrAtk", -1, "monster_stat_power_attack", -1f)]
    [InlineData("pwrAtk", 6.5, "monster_stat_power_attack", 6.5f)]
    // Read as a whole number, so a fraction is 0 and takes the fallback.
    [InlineData("defHP", 25.5, "monster_stat_defense_hp", 25f)]
    [InlineData("defHP", 30, "monster_stat_defense_hp", 30f)]
    [InlineData("intSpd", null, "monster_stat_intelligence_speed", 0.2f)]
    [InlineData("intReg", "0", "monster_stat_intelligence_register", 15000f)]
    [InlineData("intAvd", 0, "monster_stat_intelligence_avoid", 1550f)]
    // The melee rate has no fallback.
    [InlineData("meleeAttackRate", null, "monster_skill_rate_melee", 0f)]
    public void Stat_constants_fall_back_when_zero(string key, object? value, string field, float expected)
    {
        ApplySample((key, value));
        Assert.Equal(expected, ConfigFields.Value(field));
    }

    /// <summary>
    /// The text "1" counts as the number 1, but a JSON true does not, so the switch compares a
    /// number and does not test for truth.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData("1", true)]
    [InlineData(true, false)]
    [InlineData(2, false)]
    [InlineData(0, false)]
    [InlineData(null, false)]
    public void Feature_switches_are_on_only_for_one(object? value, bool expected)
    {
        // Starting from the opposite value makes the test fail if the reader leaves the switch
        // alone.
        CS_OS_Support.UPDATE_GUILD = !expected;
        ApplySample(("openGuild", value));
        Assert.Equal(expected, CS_OS_Support.UPDATE_GUILD);
    }

    [Fact]
    public void Switches_without_a_key_are_not_touched_and_the_league_level_is_a_number()
    {
        // Set to true so that a reader clearing switches it has no key for would be caught.
        CS_OS_Support.UPDATE_ARENA = true;
        ApplySample(("needLevelLeague", "12"));
        Assert.True(CS_OS_Support.UPDATE_ARENA);
        Assert.Equal(12, Config.MENU_AVAILABLE_LEVEL_LEAGUE);
    }

    /// <summary>
    /// Languages 1, 2 and 4 select the row of their own number and the other listed ones select row
    /// 0. The server value differs from the expected row in each case, so copying it would fail.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 1)]
    [InlineData(2, 0, 2)]
    [InlineData(4, 0, 4)]
    [InlineData(3, 4, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(5, 2, 0)]
    [InlineData(6, 1, 0)]
    [InlineData(7, 4, 0)]
    public void Currency_row_follows_the_language_not_the_server(int language, int serverValue, int row)
    {
        // Replaces the English index set by the base class. It has to happen before the settings
        // are applied, since the row is worked out during the reading.
        Config.LanguageIndexHook = () => language;
        ApplySample(("currencyType", serverValue));
        Assert.Equal(row, Config.currencyType);
    }

    /// <summary>
    /// The bonus is the total minus the base amount, with 0 as the lower limit: 5500 - 5000 = 500,
    /// while 4000 - 5000 would be -1000 and becomes 0.
    /// </summary>
    [Theory]
    [InlineData(5500, 500)]
    [InlineData(5000, 0)]
    // The server sends the total; an absent or smaller total gives no bonus, never a negative one.
    [InlineData(4000, 0)]
    [InlineData(null, 0)]
    public void Gold_pack_bonus_is_the_total_above_the_base(object? total, int bonus)
    {
        ApplySample(("buyGold5000Add", total));
        // The base amounts stay as they are; entry 1 is the 5000 pack whose total was changed.
        // Entry 5 below still has the bonus from the sample, so one pack's total does not affect
        // another's.
        Assert.Equal(new[] { 1000, 5000, 10000, 50000, 100000, 500000 }, Config.buyGoldAdd);
        Assert.Equal(bonus, Config.buyGoldBonus[1]);
        Assert.Equal(150000, Config.buyGoldBonus[5]);
    }

    [Fact]
    public void Numbered_and_currency_keys_land_in_their_entries()
    {
        // The number in a key is mostly one-based, so monSpawnP3 goes to index 2. The spawn rates
        // are also divided by 100: 12.5 becomes 0.125.
        ApplySample(("monSpawnP3", 12.5), ("monItemSpawnP6", 50), ("buyGem90CashJPN", 1234), ("buyGem900CashTWN", 4321),
            ("buyBlackcardCashCHN", 77.7), ("package3KOR", 2200), ("donation300000TWN", 9999), ("spendGem5", 99),
            ("dungeonReward45", "SGS:99"), ("champsSeasonReward_5", "GEM:77"), ("techUpgradeDiamond30", 333),
            ("memberGradeNeedCon_8", 55555), ("diamondMemberAppoint9", 999), ("packageBuyLimite6", 7));

        Assert.Equal(0.125f, Config.mon_spawn_premium_rate[2]);
        Assert.Equal(0.5f, Config.mon_item_spawn_premium_rate[5]);
        // The first index is the currency row, here 2 for JPN and 4 for TWN, and the second is the
        // gem pack. The one-dimensional price arrays below use the same row numbers, with KOR at 1
        // and CHN at 3.
        Assert.Equal(1234f, Config.buyGemCash[2, 2]);
        Assert.Equal(4321f, Config.buyGemCash[4, 5]);
        Assert.Equal(77.7f, Config.blackcard_cash[3]);
        Assert.Equal(2200f, Config.package_3_price[1]);
        Assert.Equal(9999f, Config.guild_donation_price_300000[4]);
        Assert.Equal(99, Config.league_spendGem[4]);
        // The two digits of the key are read apart: 4 picks the array and 5 its entry, at index 4.
        Assert.Equal("SGS:99", Config.daily_dungeon_reward_4[4]);
        // This key is offset by two, not one: season reward 5 is at index 3.
        Assert.Equal("GEM:77", Config.guild_champs_reward[3]);
        Assert.Equal(333, Config.guild_tech_upgrade_diamond[2]);
        Assert.Equal(55555, Config.guild_member_grade_need_contribution_point[7]);
        Assert.Equal(999, Config.guild_member_grade_need_diamond[8]);
        Assert.Equal(7, Config.package_limited_purchase_count[5]);
    }

    [Fact]
    public void Keys_past_an_in_place_array_or_outside_the_table_are_ignored_and_logged()
    {
        // The array has an entry 10, so writing attendanceReward10 would succeed if the reader let
        // it. The marker shows that the key is refused although there is room for it.
        Config.guild_attendance_reward[10] = "GOL:1";
        using var log = new SettingLog();

        ApplySample(("monSpawnP9", 50), ("eventDurationReward11", "GEM:1"), ("attendanceReward10", "GEM:2"),
            ("memberGradeNeedCon_1", 5), ("RAIN:HEAD:4", "GEM:1"), ("package2Limite", 9), ("expansionGem1_J1", 5),
            ("splitGoldGrade1", 1), ("champsSeasonReward_4", "GEM:3"), ("transcendenceSpendGold1_3", 1));

        Assert.Equal(8, Config.mon_spawn_premium_rate.Length);
        Assert.Equal(10, Config.event_duration_collection_reward.Length);
        Assert.Equal("GOL:1", Config.guild_attendance_reward[10]);
        // Entry 0 has no key of its own, so memberGradeNeedCon_1 must not fill it.
        Assert.Equal(0, Config.guild_member_grade_need_contribution_point[0]);
        // Index 0 belongs to grade 2, so the 3000 is that grade's sample price and the grade 1 key
        // has no place to go.
        Assert.Equal(3000, Config.monster_item_split_cost[0]);
        // Grade 1 has two steps, so a third one is dropped and the rest of the row stays 0.
        Assert.Equal(new[] { 200, 300, 0, 0, 0, 0, 0, 0 }, Row(Config.monster_transcendenceCost, 0));
        Assert.Equal(0, Config.arJourneySetting[0]!.expansionGem[0]);
        // The warning names the field and the accepted key range, so its wording is part of what
        // is checked.
        Assert.True(log.Any("monSpawnP9 ignored: Config.mon_spawn_premium_rate takes only monSpawnP1 to monSpawnP8"));
        Assert.True(log.Any("eventDurationReward11 ignored"));
        Assert.True(log.Any("attendanceReward10 ignored"));
        Assert.True(log.Any("RAIN:HEAD:4"));
        Assert.True(log.Any("package2Limite"));
    }

    [Fact]
    public void Leading_entries_are_fixed_at_zero()
    {
        // Presets other than 0 prove that the reader writes the zeros itself and does not just
        // leave them there.
        Config.guild_member_grade_need_contribution_point[0] = 5;
        Config.guild_member_grade_need_diamond[0] = 5;
        ApplySample(("priceMonsterFusionGrade1", 1111), ("splitGoldGrade2", 2222));

        // Here index 0 is the fixed zero and grade 1 sits at index 1, unlike the split costs
        // below, where grade 2 is at index 0.
        Assert.Equal(8, Config.monster_fusion_need_gold.Length);
        Assert.Equal(0, Config.monster_fusion_need_gold[0]);
        Assert.Equal(1111, Config.monster_fusion_need_gold[1]);
        Assert.Equal(2222, Config.monster_item_split_cost[0]);
        Assert.Equal(0, Config.guild_member_grade_need_contribution_point[0]);
        Assert.Equal(0, Config.guild_member_grade_need_diamond[0]);
    }

    [Fact]
    public void Transcendence_grid_holds_grade_plus_one_steps_per_grade()
    {
        // Grade 3 has four steps, so 3_4 is accepted and 3_5 is dropped. Step 7_8 fills the very
        // last cell, [6, 7].
        ApplySample(("transcendenceSpendGold3_4", 4444), ("transcendenceSpendGold3_5", 5555), ("transcendenceSpendGold7_8", 8888));

        var grid = Config.monster_transcendenceCost;
        Assert.Equal((7, 8), (grid.GetLength(0), grid.GetLength(1)));
        Assert.Equal(new[] { 750, 900, 1050, 4444, 0, 0, 0, 0 }, Row(grid, 2));
        Assert.Equal(8888, grid[6, 7]);
        // Index g + 1 is the first column after the last step of grade g. For grade 1 that checks
        // columns 2 to 7, and for grade 7 there is nothing left to check.
        for (int g = 1; g <= 7; g++)
            for (int t = g + 1; t < 8; t++) Assert.Equal(0, grid[g - 1, t]);
    }

    /// <summary>
    /// The value is raised to at least 1, which as a multiplier means no change: 0.8, -2 and a
    /// missing key all give 1, while 1.25 is kept.
    /// </summary>
    [Theory]
    [InlineData("memberGradeStatsUp5", 0.8, 1f)]
    [InlineData("memberGradeStatsUp5", 1.25, 1.25f)]
    [InlineData("memberGradeStatsUp5", null, 1f)]
    [InlineData("memberGradeStatsUp10", -2, 1f)]
    public void Guild_grade_bonuses_never_shrink(string key, object? value, float expected)
    {
        // The preset of 3 must be replaced by 1 during the reading, whichever grade key the case
        // changes.
        Config.guild_member_grade_stats_up_1 = 3f;
        ApplySample((key, value));
        Assert.Equal(expected, key.EndsWith("10", StringComparison.Ordinal) ? Config.guild_member_grade_stats_up_10 : Config.guild_member_grade_stats_up_5);
        Assert.Equal(1f, Config.guild_member_grade_stats_up_1);
    }

    /// <summary>
    /// A missing key does not mean "leave the field alone": the reader writes the empty value of
    /// the field's type, such as 0, false or an empty text.
    /// </summary>
    [Theory]
    [InlineData("userMaxLevel", "userMaxLevel", 0)]
    [InlineData("RefreshDelay_GAC", "guild_gac_refresh_delay", 0f)]
    [InlineData("package1Gift", "package_1_gift", "")]
    [InlineData("newbieRewardLv30", "newbie_reward_level_30", "")]
    [InlineData("GMgameSpeedAvailable", "GMgameSpeedAvailable", false)]
    [InlineData("dungeonDelay", "daily_quest_dungeon_clear_delay", 0L)]
    [InlineData("newTier3MonsterEndDatetime_2", "spawn_event_new_monster_end_datetime_2", 0L)]
    public void Absent_keys_still_overwrite_their_fields(string key, string field, object expected)
    {
        ApplySample((key, null));
        Assert.Equal(expected, ConfigFields.Value(field));
    }

    [Fact]
    public void Fractions_in_whole_keys_read_as_zero()
    {
        // A fraction is not cut down to its whole part: 7.5 gives 0 and not 7, even though the
        // delay field is a float. The text "30.0" fails in the same way.
        ApplySample(("RefreshDelay_GAC", 7.5), ("userMaxLevel", "30.0"), ("dungeonDelay", 90.5));
        Assert.Equal(0f, Config.guild_gac_refresh_delay);
        Assert.Equal(0, Config.userMaxLevel);
        Assert.Equal(0L, Config.daily_quest_dungeon_clear_delay);
    }

    [Fact]
    public void A_repeated_key_takes_its_first_value()
    {
        // ApplySample cannot produce a repeated key because it goes through a dictionary, so the
        // second member is added to the text. Trimming the closing brace works as long as the last
        // sample member is not itself an object.
        var json = SampleSettings.Text().TrimEnd().TrimEnd('}') + ",\"userMaxLevel\": 99}";
        ClientSettingReader.Apply(json);
        Assert.Equal(30, Config.userMaxLevel);
    }

    [Fact]
    public void New_monster_windows_are_rebuilt_in_event_order()
    {
        // Each change touches one event, and the other values of both windows come from the
        // sample. The finish time of 5000000000 is beyond the int range, so it also shows that
        // times are read as long.
        ApplySample(("newTier3MonsterIndex_2", 21), ("newTier3MonsterFinishDatetime_1", 5000000000L));

        Assert.Equal(
            [new NewMonsterWindow(18, 6, 1700000000, 1700604800, 5000000000), new NewMonsterWindow(21, 4, 1701209600, 1701814400, 1702419200)],
            Targets.NewMonsters);
    }

    /// <summary>
    /// Copies one grid row into a flat array, so that a whole row can be compared at once.
    /// </summary>
    private static int[] Row(int[,] grid, int row) => Enumerable.Range(0, grid.GetLength(1)).Select(c => grid[row, c]).ToArray();
}
