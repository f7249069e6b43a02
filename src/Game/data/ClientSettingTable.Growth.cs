/*
 * Registers the rows for monster growth (transcendence, fusion, stat changes, sage stones) and for
 * the costs of monster items. Most are plain rows or arrays filled from numbered keys. The
 * transcendence costs form a grid: AddGrowth lists its keys and TranscendenceGrid reads them, and
 * both loops must cover the same grades and steps. Some field names are put together from a grade
 * number, so the compiler does not notice when such a field is renamed.
 */
namespace Game.Data;

internal static partial class ClientSettingTable
{
    private static void AddGrowth(ClientSettingTableBuilder b)
    {
        b.Decimal("sameElementalRateUp", nameof(Config.monster_sameElementalRateUp));

        // Grade g has g + 1 upgrade steps; the columns after them stay 0.
        var gridKeys = new List<string>();
        // Lists 2 + 3 + ... + 8 = 35 keys, the same pairs that TranscendenceGrid reads.
        for (int g = 1; g <= 7; g++)
            for (int t = 1; t <= g + 1; t++) gridKeys.Add(TranscendenceKey(g, t));
        // Reading puts a new grid in the field, so code that kept the old array goes on seeing the
        // old costs. The check builds another new grid and leaves the held one untouched.
        b.Rows.Add(new ClientSettingRow(gridKeys, "Config.monster_transcendenceCost",
            (v, _) => Config.monster_transcendenceCost = TranscendenceGrid(v))
        {
            Check = v => (Config.monster_transcendenceCost, TranscendenceGrid(v)),
        });

        b.Whole("transcendenceSpendGold7_Super", nameof(Config.monster_transcendenceCostSuper));
        b.Whole("transcendenceSpendEssence7_Super", nameof(Config.monster_transcendenceEssenceSuper));
        b.Whole("transcendenceSuperPerUpgrade", nameof(Config.monster_transcenden_super_per_upgrade));
        b.Whole("transcendenceSuperMax", nameof(Config.monster_transcenden_super_max));
        b.NewArray(SettingKind.Whole, nameof(Config.monster_evolutionStoneCost), "transcendenceNeedUpgradeStone", 1, 7);
        // For grade 4, needFusion4ItemGrade sets monster_fusion_grade4needItemGrade. A grade added
        // to the loop needs its three public static int fields in Config.
        for (int grade = 4; grade <= 7; grade++)
        {
            string g = Num(grade);
            b.Whole("needFusion" + g + "ItemGrade", "monster_fusion_grade" + g + "needItemGrade");
            b.Whole("needFusion" + g + "ItemUpgrade", "monster_fusion_grade" + g + "needItemUpgrade");
            b.Whole("needFusion" + g + "ItemPercent", "monster_fusion_grade" + g + "needItemPercent");
        }

        b.Whole("needFusionExactlyGem", nameof(Config.monster_fusion_exatly_spend_gem));
        b.Whole("priceStatsChangeGem", nameof(Config.monster_restatCost));
        b.Whole("priceStatsChangeGemSuper", nameof(Config.monster_restatCostSuper));
        b.NewArray(SettingKind.Whole, nameof(Config.monster_cost), "monsterSellCost", 1, 8);
        b.NewArray(SettingKind.Whole, nameof(Config.monster_sageStoneCost), "SSusingCountGrade", 1, 8);
        b.Whole("SSsageStoneExp1", nameof(Config.sage_stone_exp_1));
        b.Whole("SSsageStoneExp2", nameof(Config.sage_stone_exp_2));
        b.Whole("SSsageStoneExp3", nameof(Config.sage_stone_exp_3));
        // Indexed by the grade itself, so entry 0 is 0.
        b.NewArray(SettingKind.Whole, nameof(Config.monster_fusion_need_gold),
            [null, .. ClientSettingTableBuilder.Numbered("priceMonsterFusionGrade", 1, 7)]);
        // Here entry 0 belongs to grade 1, unlike the gold table above: grade 7 is entry 6 in this
        // array but entry 7 in that one.
        b.NewArray(SettingKind.Whole, nameof(Config.monster_fusion_need_upgrade), "needUpgradeForFusionGrade", 1, 7);
        b.NewArray(SettingKind.Whole, nameof(Config.monster_fusion_need_essence), "needFusionEssence", 1, 7);
        b.NewArray(SettingKind.Whole, nameof(Config.monster_fusion_need_essence_same), "needFusionEssenceSame", 1, 7);
    }

    /// <summary>
    /// Grade 3, step 2 gives "transcendenceSpendGold3_2". Both numbers count from 1.
    /// </summary>
    private static string TranscendenceKey(int grade, int step) => "transcendenceSpendGold" + Num(grade) + "_" + Num(step);

    private static int[,] TranscendenceGrid(ClientSettingValues v)
    {
        // Seven grades by eight columns, since grade 7 has the most steps, 7 + 1 = 8. Grade 1
        // fills only columns 0 and 1.
        var grid = new int[7, 8];
        for (int g = 1; g <= 7; g++)
            for (int t = 1; t <= g + 1; t++) grid[g - 1, t - 1] = v.Whole(TranscendenceKey(g, t));
        return grid;
    }

    private static void AddStones(ClientSettingTableBuilder b)
    {
        // The percentages are divided by 100, so 12.5 is held as 0.125. They are written into the
        // existing array, not into a new one.
        b.InPlace(SettingKind.DecimalPercent, nameof(Config.mon_item_spawn_premium_rate), "monItemSpawnP", 1);
        b.NewArray(SettingKind.Whole, nameof(Config.item_resetCost), "MIpriceUpgradeResetGem", 1, 6);
        b.Whole("MIpriceGold1", nameof(Config.shop_itemNormal));
        // The field for the price of ten ends in 0, without the _10 of its premium counterpart.
        b.Whole("MIpriceGold10", nameof(Config.shop_itemNormal0));
        b.Whole("MIpricePremium1", nameof(Config.shop_itemPremium));
        b.Whole("MIpricePremium10", nameof(Config.shop_itemPremium_10));
        b.Whole("MIpricePremiumDiscount", nameof(Config.shop_itemPremiumChain));
        for (int grade = 3; grade <= 6; grade++)
            b.Whole("MIpriceEquipmentPiece" + Num(grade), "equipment_piece_" + Num(grade) + "_creating_cost");
        b.NewArray(SettingKind.Whole, nameof(Config.item_releaseCost), "MIpriceRelease", 1, 6);
        b.NewArray(SettingKind.Whole, nameof(Config.item_Cost), "MIsellCostGrade", 1, 6);
        b.NewArray(SettingKind.Whole, nameof(Config.item_upgradeCost), "MIpriceUpgradeGold", 1, 6);
        // The keys start at grade 2, so the index is the grade minus 2: grade 6 is entry 4. The
        // arrays above start at grade 1 and use the grade minus 1.
        b.NewArray(SettingKind.Whole, nameof(Config.monster_item_split_cost), "splitGoldGrade", 2, 6);
    }
}
