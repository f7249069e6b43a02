namespace Game.Data;

// Gem-priced shop offers: gold and action-point packs, storage, honour offers, nickname and the
// timed buffs.
public static partial class Config
{
    // Gold packs: gem price, gold given, bonus gold.
    public static int[] buyGoldNeedGem = { 1, 5, 10, 50, 100, 500 };
    public static int[] buyGoldAdd = { 1000, 5000, 10000, 50000, 100000, 500000 };
    public static int[] buyGoldBonus = { 0, 0, 1000, 10000, 25000, 150000 };

    // Gold and bonus gold of the 5-, 10-, 50-, 100- and 500-gem packs as the shop texts quote them.
    public const int shop_gold_gem_5 = 5000;
    public const int shop_gold_gem_5_bonus = 0;
    public const int shop_gold_gem_10 = 10000;
    public const int shop_gold_gem_10_bonus = 10000;
    public const int shop_gold_gem_50 = 50000;
    public const int shop_gold_gem_50_bonus = 10000;
    public const int shop_gold_gem_100 = 100000;
    public const int shop_gold_gem_100_bonus = 25000;
    public const int shop_gold_gem_500 = 500000;
    public const int shop_gold_gem_500_bonus = 150000;

    // Action-point packs: gem price and points given.
    public static int[] buyActionPointNeedGem = { 10, 30, 90 };
    public static int[] buyActionPointAdd = { 30, 100, 370 };

    // Quick refill from the main screen costs
    // min(AddOne + AddOnePerCnt × refills bought today, AddOneLimiteGem) gems.
    public static int buyActionPointAddOne = 9;
    public static int buyActionPointAddOnePerCnt = 1;
    public static int buyActionPointAddOneLimiteGem = 20;

    // Storage expansion: 6 slots for base + add × (capacity ÷ 6) gems, never past the maximum.
    public static int monsterStorageNeedGemBase = 5;
    public static int monsterStorageNeedGemAdd = 1;
    public static int monsterStorageMax = 300;
    public static int monsterItemStorageNeedGemBase = 7;
    public static int monsterItemStorageNeedGemAdd = 1;
    public static int itemStorageMax = 300;

    // Honour offers: upgrade stones, sage stones, a premium monster and a premium stone summon.
    public static int[] honorBuyUpgradeStone = { 30, 300 };
    public static int[] honorBuySageStone = { 10, 100 };
    public static int honorBuyPremiumMonsterSpawn = 300;
    public static int honorBuyPremiumMonsterItemSpawn = 300;

    // Honour shop: a grade-4 stone, 10 upgrade stones, 30 sage stones, a grade-5 monster,
    // 30000 gold and 35 action points.
    public static int shop_honor_price_grade_4_item = 1800;
    public static int shop_honor_price_upgrade_stone_10 = 700;
    public static int shop_honor_price_sage_stone_30 = 250;
    public static int shop_honor_price_grade_5_monster = 1500;
    public static int shop_honor_price_gold_30000 = 600;
    public static int shop_honor_price_action_point_35 = 150;

    // Price of a nickname change, quoted in the shop texts.
    public static int shop_nickname_change = 100;

    // Timed buffs: strength, and gem price for one and for three days.
    public static int buff_exp_up_rate = 50;
    public static int buff_exp_up_1_day_gem = 20;
    public static int buff_exp_up_3_day_gem = 50;
    public static int buff_gold_up_rate = 50;
    public static int buff_gold_up_1_day_gem = 30;
    public static int buff_gold_up_3_day_gem = 80;
    public static int buff_monster_get_up_rate = 20;
    public static int buff_monster_get_up_1_day_gem = 40;
    public static int buff_monster_get_up_3_day_gem = 100;
    // Game-speed steps added while the speed buff runs.
    public static int buff_game_speed_up_plus = 0;
    public static int buff_game_speed_up_1_day_gem = 40;
    public static int buff_game_speed_up_3_day_gem = 100;

    // Buff end times in server seconds, from the login answer and extended when a buff is gained;
    // 0 lies in the past, so no buff runs by default.
    public static long buff_exp_end_sec = 0;
    public static long buff_gold_end_sec = 0;
    public static long buff_monster_get_end_sec = 0;
    public static long buff_game_speed_end_sec = 0;
}
