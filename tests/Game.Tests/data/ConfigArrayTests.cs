/*
 * Pins the shape and selected contents of the static arrays in Config. The length and shape tests
 * look fields up by name through ConfigFields, so a renamed field fails there at run time, while
 * the content tests use the fields directly. Index conventions differ between tables, some
 * counting from the grade itself and some from grade − 1, and the content tests fix those
 * conventions with values at the ends of the tables. The arrays are shared static state, so these
 * tests rely on every other test leaving Config as it found it.
 */
using Game.Data;

namespace Game.Tests.Data;

[Collection(ConfigStateCollection.Name)]
public class ConfigArrayTests
{
    // Many of these lengths bound what the server settings can fill, or size other tables.
    [Theory]
    [InlineData("MENU_AVAILABLE_DAILY_DUNGEON_SEALROCK_LEVEL", 6)]
    [InlineData("league_spendGem", 5)]
    [InlineData("monster_cost", 7)]
    [InlineData("monster_transcendenceRate", 7)]
    [InlineData("monster_evolutionStoneCost", 7)]
    [InlineData("monster_sageStoneCost", 8)]
    [InlineData("monster_fusion_need_gold", 8)]
    [InlineData("monster_fusion_need_upgrade", 7)]
    [InlineData("monster_fusion_need_essence", 7)]
    [InlineData("monster_fusion_need_essence_same", 7)]
    [InlineData("item_Cost", 6)]
    [InlineData("item_upgradeRate", 6)]
    [InlineData("item_upgradeCost", 6)]
    [InlineData("item_releaseCost", 6)]
    [InlineData("item_resetCost", 6)]
    [InlineData("mon_item_spawn_premium_rate", 6)]
    [InlineData("blackcard_cash", 5)]
    [InlineData("platinum_cash", 5)]
    [InlineData("spwan_daily_monster_cash", 5)]
    [InlineData("spwan_daily_elemental_stone_cash", 5)]
    [InlineData("buyGemGet", 6)]
    [InlineData("buyGemBonus", 6)]
    [InlineData("fArEventAttendanceMoneyValues", 5)]
    [InlineData("buyGoldNeedGem", 6)]
    [InlineData("buyGoldAdd", 6)]
    [InlineData("buyGoldBonus", 6)]
    [InlineData("buyActionPointNeedGem", 3)]
    [InlineData("buyActionPointAdd", 3)]
    [InlineData("honorBuyUpgradeStone", 2)]
    [InlineData("honorBuySageStone", 2)]
    [InlineData("package_1_price", 5)]
    [InlineData("package_2_price", 5)]
    [InlineData("package_3_price", 5)]
    [InlineData("package_4_price", 5)]
    [InlineData("package_5_price", 5)]
    [InlineData("package_6_price", 5)]
    [InlineData("package_limited_purchase_count", 6)]
    [InlineData("mon_spawn_premium_rate", 8)]
    [InlineData("monster_item_split_cost", 5)]
    [InlineData("monster_item_cost_reset_stat", 6)]
    [InlineData("monster_item_cost_reset_elemental", 6)]
    [InlineData("monster_item_cost_reset_ability", 6)]
    [InlineData("monster_item_cost_base_enchant_ability", 6)]
    [InlineData("monster_item_cost_enchant_ability", 6)]
    [InlineData("avata_ELLY_COSTUME", 4)]
    [InlineData("avata_ELLY_HEAD", 4)]
    [InlineData("avata_ELLY_TAIL", 3)]
    [InlineData("avata_ELLY_BACK", 3)]
    [InlineData("avata_ELLY_FACE", 3)]
    [InlineData("avata_EUGENE_COSTUME", 4)]
    [InlineData("avata_EUGENE_HEAD", 4)]
    [InlineData("avata_EUGENE_TAIL", 3)]
    [InlineData("avata_EUGENE_BACK", 3)]
    [InlineData("avata_EUGENE_FACE", 3)]
    [InlineData("avata_RAIN_COSTUME", 4)]
    [InlineData("avata_RAIN_HEAD", 3)]
    [InlineData("avata_RAIN_TAIL", 3)]
    [InlineData("avata_RAIN_BACK", 3)]
    [InlineData("avata_RAIN_FACE", 3)]
    [InlineData("attendanceRewards", 28)]
    [InlineData("weeklyQuestReward", 20)]
    [InlineData("daily_quest_dungeon_clear_max", 6)]
    [InlineData("daily_dungeon_reward_1", 5)]
    [InlineData("daily_dungeon_reward_2", 5)]
    [InlineData("daily_dungeon_reward_3", 5)]
    [InlineData("daily_dungeon_reward_4", 5)]
    [InlineData("daily_dungeon_reward_5", 5)]
    [InlineData("relic_cooltime", 7)]
    [InlineData("relic_need_essence", 7)]
    [InlineData("relicMainOptionBaseValue", 6)]
    [InlineData("relicMainOptionLevelUpValue", 6)]
    [InlineData("relicSubOptionBaseValue", 6)]
    [InlineData("relicSubOptionLevelUpValue", 6)]
    [InlineData("relic_buy_cost", 20)]
    [InlineData("vipGradeExp", 15)]
    [InlineData("arJourneyOpenLevel", 13)]
    [InlineData("AD_Video_Panel_Rewards", 4)]
    [InlineData("AD_Video_Panel_Limit", 4)]
    [InlineData("AD_Video_Panel_Cooltime", 4)]
    [InlineData("event_duration_collection_reward", 10)]
    [InlineData("guild_house_upgrade_price", 9)]
    [InlineData("guild_attendance_reward", 11)]
    [InlineData("guild_member_grade_need_contribution_point", 8)]
    [InlineData("guild_member_grade_need_diamond", 9)]
    [InlineData("guild_shop_gem_buy_diamond", 4)]
    [InlineData("guild_shop_given_diamond", 4)]
    [InlineData("guild_champs_reward", 15)]
    [InlineData("guild_tech_upgrade_diamond", 5)]
    [InlineData("guild_donation_price_10000", 5)]
    [InlineData("guild_donation_price_30000", 5)]
    [InlineData("guild_donation_price_50000", 5)]
    [InlineData("guild_donation_price_100000", 5)]
    [InlineData("guild_donation_price_200000", 5)]
    [InlineData("guild_donation_price_300000", 5)]
    public void Array_has_its_built_in_length(string name, int length)
    {
        var array = Assert.IsAssignableFrom<Array>(ConfigFields.Value(name));
        // The rank is checked first because Length of a two-dimensional array counts all its
        // cells: a 5 by 6 grid would report 30.
        Assert.Equal(1, array.Rank);
        Assert.Equal(length, array.Length);
    }

    [Theory]
    [InlineData("monster_transcendenceCost", 7, 8)]
    [InlineData("buyGemCash", 5, 6)]
    public void Grid_has_its_built_in_shape(string name, int rows, int columns)
    {
        // GetLength(0) is the number of rows and GetLength(1) the number of columns, so a
        // transposed grid fails even though its total cell count is unchanged.
        var grid = Assert.IsAssignableFrom<Array>(ConfigFields.Value(name));
        Assert.Equal(2, grid.Rank);
        Assert.Equal(rows, grid.GetLength(0));
        Assert.Equal(columns, grid.GetLength(1));
    }

    [Fact]
    public void Upgrade_price_grid_has_grade_plus_one_steps_per_grade()
    {
        // Row grade − 1 holds prices in columns 0 to grade, and zeros after that. Grade 1 has two
        // prices, at steps 0 and 1, followed by six zeros; grade 7 fills all eight columns. A zero
        // therefore marks a step that the grade does not have, not a free one.
        for (int grade = 1; grade <= 7; grade++)
            for (int step = 0; step < 8; step++)
            {
                int price = Config.monster_transcendenceCost[grade - 1, step];
                if (step <= grade) Assert.True(price > 0, $"grade {grade} step {step} has no price");
                else Assert.Equal(0, price);
            }
        // The first and last cells of the grid, so a shifted row or column shows up even when the
        // pattern of zeros still holds.
        Assert.Equal(200, Config.monster_transcendenceCost[0, 0]);
        Assert.Equal(9000, Config.monster_transcendenceCost[6, 7]);
    }

    [Fact]
    public void Gem_pack_prices_are_indexed_by_currency_row_then_pack()
    {
        // The first index picks the currency row and the second the pack, 0 to 5. Swapping them
        // would still compile, and [2, 5] would then become [5, 2], outside the five rows. The
        // floats are compared exactly, which works because both sides round the same decimal
        // literal.
        Assert.Equal(2.99f, Config.buyGemCash[0, 0]);
        Assert.Equal(11111f, Config.buyGemCash[2, 5]);
        Assert.Equal(666.66f, Config.buyGemCash[3, 5]);
        Assert.Equal(89f, Config.buyGemCash[4, 0]);
    }

    [Fact]
    public void Materials_five_or_more_grades_below_add_no_chance()
    {
        // Index 4 still gives 0.01 and index 5 is the first 0. The monster table has one more
        // trailing 0 than the item table, so the two differ in length and an index valid for one
        // can be out of range for the other.
        Assert.Equal(new[] { 1f, 0.5f, 0.25f, 0.1f, 0.01f, 0f, 0f }, Config.monster_transcendenceRate);
        Assert.Equal(new[] { 1f, 0.5f, 0.25f, 0.1f, 0.01f, 0f }, Config.item_upgradeRate);
    }

    [Fact]
    public void Grade_tables_keep_their_indexing()
    {
        // Fusion gold is indexed by the grade itself, the upgrade cap by grade − 1.
        Assert.Equal(0, Config.monster_fusion_need_gold[0]);
        // Index 7 is grade 7 here, which is why this table has eight entries with an unused 0 in
        // front. The cap on the next line has seven entries, so grade 7 sits at index 6 there.
        Assert.Equal(300000, Config.monster_fusion_need_gold[7]);
        Assert.Equal(28, Config.monster_fusion_need_upgrade[6]);
        Assert.Equal(new[] { 3, 4, 5, 6, 7, 7 }, Config.MENU_AVAILABLE_DAILY_DUNGEON_SEALROCK_LEVEL);
        // Assert.All also passes on an empty array; the length test is what guarantees that six
        // entries are being checked here and in the next assertion.
        Assert.All(Config.item_releaseCost, price => Assert.Equal(0, price));
        Assert.All(Config.daily_quest_dungeon_clear_max, max => Assert.Equal(0, max));
    }

    [Fact]
    public void Reward_tables_hold_their_built_in_texts()
    {
        Assert.All(Config.attendanceRewards, reward => Assert.Equal("GOL:5000", reward));
        Assert.All(Config.weeklyQuestReward, reward => Assert.Equal("GOL:5000", reward));
        // Entries are texts of a three-letter code, a colon and an amount. The whole array is
        // compared, so the order counts, including the repeated entry in the middle.
        Assert.Equal(new[] { "MNG:2", "MNG:3", "MGR:34", "MGR:34", "MNG:4" }, Config.daily_dungeon_reward_3);
        Assert.Equal(new[] { "EP3:3", "EP3:5", "EP4:1", "EP4:3", "EP5:1" }, Config.daily_dungeon_reward_5);
        // Indexes 6 and 10 belong to a table of eleven entries, so the second check reads its last
        // one. The checks on indexes 19, 14 and 5 below likewise read the last entry of their
        // tables.
        Assert.Equal("TMP:1", Config.guild_attendance_reward[6]);
        Assert.Equal("GOL:10000", Config.guild_attendance_reward[10]);
        Assert.Equal(6000, Config.relic_buy_cost[19]);
        Assert.Equal(55000, Config.vipGradeExp[14]);
        Assert.Equal(4.5f, Config.relicSubOptionBaseValue[5]);
    }

    [Fact]
    public void Avatar_costs_price_only_the_third_characters_first_costume()
    {
        // An amount of 0 still carries a currency code: the text is "GOL:0", not an empty text.
        Assert.Equal("GOL:0", Config.avata_ELLY_COSTUME[0]);
        Assert.Equal("GOL:0", Config.avata_EUGENE_COSTUME[0]);
        Assert.Equal("GEM:100", Config.avata_RAIN_COSTUME[0]);
        Assert.Equal(new[] { "HOR:1500", "HOR:2500", "HOR:3500" }, Config.avata_EUGENE_BACK);
    }

    // Null means "not filled yet" and must stay distinct from the empty text, which hides a slot.
    [Theory]
    [InlineData("AD_Video_Panel_Rewards")]
    [InlineData("event_duration_collection_reward")]
    [InlineData("guild_champs_reward")]
    public void Unfilled_reward_lists_hold_no_strings(string name)
    {
        // Nullable annotations do not exist at run time, so this checks for a plain string array.
        // The null checks would pass on an empty array as well; the lengths 4, 10 and 15 are
        // asserted in Array_has_its_built_in_length.
        var rewards = Assert.IsType<string?[]>(ConfigFields.Value(name));
        Assert.All(rewards, Assert.Null);
    }
}
