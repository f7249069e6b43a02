/*
 * Registers the rows for what the shop sells (gems, action points, gold, storage, buffs and
 * packages) and for monster summons with their new-monster events. Pack sizes serve as parts of
 * key names, and their order fixes the array entries, so amounts, bonuses and prices of one pack
 * share an index. Gold packs need a step, because one set of keys leads to two arrays. The
 * new-monster list is replaced last, once the event fields have been read.
 */
namespace Game.Data;

internal static partial class ClientSettingTable
{
    // Base gold of the six gold packs; the server sends the total gold of each purchase.
    internal static readonly int[] GoldPacks = { 1000, 5000, 10000, 50000, 100000, 500000 };

    private static void AddShop(ClientSettingTableBuilder b)
    {
        // Entry i belongs to the same pack as column i of buyGemCash, because both come from
        // GemPacks. The next row adds a B to the key for the bonus: buyGem27 and buyGem27B both
        // fill entry 0.
        b.NewArray(SettingKind.Whole, nameof(Config.buyGemGet), GemPacks.Select(p => "buyGem" + Num(p)).ToArray());
        b.NewArray(SettingKind.Whole, nameof(Config.buyGemBonus), GemPacks.Select(p => "buyGem" + Num(p) + "B").ToArray());

        b.Whole("monsterStorageAddGemBase", nameof(Config.monsterStorageNeedGemBase));
        b.Whole("monsterStorageAddGemAdd", nameof(Config.monsterStorageNeedGemAdd));
        b.Whole("monsterStorageMax", nameof(Config.monsterStorageMax));
        b.Whole("monsterItemStorageAddGemBase", nameof(Config.monsterItemStorageNeedGemBase));
        b.Whole("monsterItemStorageAddGemAdd", nameof(Config.monsterItemStorageNeedGemAdd));
        b.Whole("monsterItemStorageMax", nameof(Config.itemStorageMax));

        // Entries 0, 1 and 2 are the packs of 30, 90 and 270. The array of added points below uses
        // the same order, so price and amount of a pack share an index.
        b.NewArray(SettingKind.Whole, nameof(Config.buyActionPointNeedGem),
            "buyActionPoint30NeedGem", "buyActionPoint90NeedGem", "buyActionPoint270NeedGem");
        b.NewArray(SettingKind.Whole, nameof(Config.buyActionPointAdd),
            "buyActionPoint30Add", "buyActionPoint90Add", "buyActionPoint270Add");
        b.Whole("buyActionPointOne", nameof(Config.buyActionPointAddOne));
        b.Whole("buyActionPointOnePerCnt", nameof(Config.buyActionPointAddOnePerCnt));
        b.Whole("buyActionPointLimit", nameof(Config.buyActionPointAddOneLimiteGem));

        b.NewArray(SettingKind.Whole, nameof(Config.buyGoldNeedGem), GoldPacks.Select(g => "buyGold" + Num(g) + "NeedGem").ToArray());
        // Keeps the order of GoldPacks. GoldBonuses is handed only these keys, and its result must
        // line up with buyGoldAdd entry by entry.
        var goldKeys = GoldPacks.Select(g => "buyGold" + Num(g) + "Add").ToArray();
        b.Step("Config.buyGoldAdd, Config.buyGoldBonus", goldKeys, (v, _) =>
        {
            // Holds the base amounts, not the totals that the Add keys give. The clone keeps a
            // later write to buyGoldAdd from changing GoldPacks, which the key names are built
            // from.
            Config.buyGoldAdd = (int[])GoldPacks.Clone();
            Config.buyGoldBonus = ClientSettingReader.GoldBonuses(v, goldKeys);
        });

        // Entry 0 is the price of one and entry 1 the price of ten, in this array and the next.
        b.NewArray(SettingKind.Whole, nameof(Config.honorBuyUpgradeStone), "honorBuyUpgradeStone1", "honorBuyUpgradeStone10");
        b.NewArray(SettingKind.Whole, nameof(Config.honorBuySageStone), "honorBuySageStone1", "honorBuySageStone10");
        b.Whole("honorBuyPremiumMonsterSpawn", nameof(Config.honorBuyPremiumMonsterSpawn));
        b.Whole("honorBuyPremiumMonsterItemSpawn", nameof(Config.honorBuyPremiumMonsterItemSpawn));
        b.Whole("buyNicknameChange", nameof(Config.shop_nickname_change));

        b.Whole("buffExpUpRate", nameof(Config.buff_exp_up_rate));
        b.Whole("buffExpUpDayGem1", nameof(Config.buff_exp_up_1_day_gem));
        b.Whole("buffExpUpDayGem3", nameof(Config.buff_exp_up_3_day_gem));
        b.Whole("buffGoldUpRate", nameof(Config.buff_gold_up_rate));
        b.Whole("buffGoldUpDayGem1", nameof(Config.buff_gold_up_1_day_gem));
        b.Whole("buffGoldUpDayGem3", nameof(Config.buff_gold_up_3_day_gem));
        b.Whole("buffMonsterGetUpRate", nameof(Config.buff_monster_get_up_rate));
        b.Whole("buffMonsterGetUpDayGem1", nameof(Config.buff_monster_get_up_1_day_gem));
        b.Whole("buffMonsterGetUpDayGem3", nameof(Config.buff_monster_get_up_3_day_gem));
        // The game-speed value goes to a field ending in plus, where the other three buffs use one
        // ending in rate.
        b.Whole("buffGameSpeedUpRate", nameof(Config.buff_game_speed_up_plus));
        b.Whole("buffGameSpeedUpDayGem1", nameof(Config.buff_game_speed_up_1_day_gem));
        b.Whole("buffGameSpeedUpDayGem3", nameof(Config.buff_game_speed_up_3_day_gem));

        // Each package brings a gift text and its prices by currency row. A seventh package needs
        // its own gift and price fields in Config, as the names are built from the number.
        for (int n = 1; n <= 6; n++)
        {
            b.Text("package" + Num(n) + "Gift", "package_" + Num(n) + "_gift");
            // Only the first package has a limit of its own.
            if (n == 1) b.Whole("package1Limite", nameof(Config.package_1_limite));
            b.CurrencyRowsOf("package" + Num(n), "package_" + Num(n) + "_price");
        }

        b.InPlace(SettingKind.Whole, nameof(Config.package_limited_purchase_count), "packageBuyLimite", 1);
    }

    private static void AddSummons(ClientSettingTableBuilder b)
    {
        b.Whole("spawnGemSpend1", nameof(Config.shop_monsterPremium));
        b.Whole("spawnGemSpend10", nameof(Config.shop_monsterPremium_10));
        b.Whole("spawnGemSpendDiscount", nameof(Config.shop_monsterPremiumChain));
        b.Whole("spawnHonorSpend1", nameof(Config.shop_monsterNormal));
        // Percentages again become fractions: 3 is held as 0.03.
        b.InPlace(SettingKind.DecimalPercent, nameof(Config.mon_spawn_premium_rate), "monSpawnP", 1);

        b.Text("newTier3MonsterVersion", nameof(Config.spawn_event_new_monster_need_client_version));
        b.Whole("newMonsterEventFusionGold", nameof(Config.spawn_event_new_monster_fusion_gold));
        b.Whole("newMonsterEventFusionNeedGrade", nameof(Config.spawn_event_new_monster_fusion_grade));
        b.Whole("spawnGemNewestSpend1", nameof(Config.spawn_event_new_monster_1));
        b.Whole("spawnGemNewestSpend10", nameof(Config.spawn_event_new_monster_10));
        b.Whole("newTier3MonsterBuffPercent", nameof(Config.spawn_event_new_monster_buff_percent));
        // Two events with five fields each. The index and element fields have tier_3 in their
        // names, but the three date fields do not, so the names cannot come from one common stem.
        for (int e = 1; e <= 2; e++)
        {
            b.Whole("newTier3MonsterIndex_" + Num(e), "spawn_event_new_tier_3_monster_index_" + Num(e));
            b.Whole("newTier3MonsterElemental_" + Num(e), "spawn_event_new_tier_3_monster_elemental_" + Num(e));
            // The dates go to long fields, which have room for numbers above 2147483647, the limit
            // of an int.
            b.Long("newTier3MonsterStartDatetime_" + Num(e), "spawn_event_new_monster_start_datetime_" + Num(e));
            b.Long("newTier3MonsterEndDatetime_" + Num(e), "spawn_event_new_monster_end_datetime_" + Num(e));
            b.Long("newTier3MonsterFinishDatetime_" + Num(e), "spawn_event_new_monster_finish_datetime_" + Num(e));
        }

        // This step reads no key and gets no values, so it can build the list only from fields
        // already set and the targets. Keep it after the event rows, or the list would follow the
        // events of the previous reading.
        b.Step("new-monster list", [], (_, targets) => ClientSettingReader.ReplaceNewMonsterList(targets));
    }
}
