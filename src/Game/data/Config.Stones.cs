namespace Game.Data;

// Elemental stones: growth costs, summons, pieces, break-down and option changes.
// Stone grades run from 1 to 6.
public static partial class Config
{
    // Sell price in gold by grade − 1.
    public static int[] item_Cost = { 500, 1000, 2000, 5000, 10000, 100000 };

    // Success chance one material stone adds, indexed by how many grades it is below the
    // upgraded stone (0 when the same or higher); the sum is shown capped at 100 percent.
    public static readonly float[] item_upgradeRate = { 1f, 0.5f, 0.25f, 0.1f, 0.01f, 0f };

    // Gold per material stone of an upgrade, by the upgraded stone's grade − 1.
    public static int[] item_upgradeCost = { 500, 1000, 2000, 5000, 10000, 100000 };

    // Gem price of taking an equipped stone off a monster, by grade − 1.
    public static int[] item_releaseCost = { 0, 0, 0, 0, 0, 0 };

    // Price of a stone reset, by grade − 1.
    public static int[] item_resetCost = { 5, 7, 10, 30, 100, 300 };

    // Chance in percent of each grade on the premium stone summon's rate panel, by grade − 1.
    public static readonly float[] mon_item_spawn_premium_rate = { 1f, 2f, 3f, 4f, 5f, 6f };

    // Stone summons: gold summon, its ten-pack, and the gem summons (one, ten, discounted).
    public static int shop_itemNormal = 10000;
    public static int shop_itemNormal0 = 100000;
    public static int shop_itemPremium = 40;
    public static int shop_itemPremium_10 = 360;
    public static int shop_itemPremiumChain = 36;

    // Stone pieces a piece summon of the given grade consumes.
    public static int equipment_piece_3_creating_cost = 50;
    public static int equipment_piece_4_creating_cost = 50;
    public static int equipment_piece_5_creating_cost = 100;
    public static int equipment_piece_6_creating_cost = 200;

    // Price of breaking a stone down, looked up by stone grade.
    public static int[] monster_item_split_cost = { 3000, 5000, 10000, 30000, 100000 };
    public const int monster_item_split_cost_grade_3 = 3000;
    public const int monster_item_split_cost_grade_4 = 5000;
    public const int monster_item_split_cost_grade_5 = 10000;
    public const int monster_item_split_cost_grade_6 = 30000;

    // Option changes by stone grade − 1: re-rolling the stat, the element and an ability's kind;
    // re-rolling an ability costs base + step × the stone's earlier re-rolls (capped by its limit).
    public static readonly int[] monster_item_cost_reset_stat = { 1, 2, 3, 4, 5, 6 };
    public static readonly int[] monster_item_cost_reset_elemental = { 1, 2, 3, 4, 5, 6 };
    public static readonly int[] monster_item_cost_reset_ability = { 1, 2, 3, 4, 5, 6 };
    public static readonly int[] monster_item_cost_base_enchant_ability = { 1000, 2000, 3000, 4000, 5000, 6000 };
    public static readonly int[] monster_item_cost_enchant_ability = { 1111, 2222, 3333, 4444, 5555, 6666 };
}
