namespace Game.Data;

// Monster growth: selling, upgrade, super upgrade, sage-stone experience, fusion and stat reset.
// Grades run from 1 to 7; prices in gold unless said otherwise.
public static partial class Config
{
    // Sell price by grade − 1.
    public static int[] monster_cost = { 100, 300, 500, 1000, 3000, 5000, 10000 };

    // Success chance one material monster adds, indexed by how many grades it is below the
    // upgraded monster (0 when the same or higher); five or more grades below adds nothing.
    public static readonly float[] monster_transcendenceRate = { 1f, 0.5f, 0.25f, 0.1f, 0.01f, 0f, 0f };

    // Factor on that chance when the material shares the upgraded monster's element.
    public static float monster_sameElementalRateUp = 1.1f;

    // Price of one upgrade: row by grade − 1, column by the current upgrade count; grade g has
    // g + 1 steps.
    public static int[,] monster_transcendenceCost =
    {
        { 200, 300, 0, 0, 0, 0, 0, 0 },
        { 400, 500, 600, 0, 0, 0, 0, 0 },
        { 750, 900, 1050, 1200, 0, 0, 0, 0 },
        { 1400, 1600, 1800, 2000, 2200, 0, 0, 0 },
        { 2450, 2700, 2950, 3200, 3450, 3700, 0, 0 },
        { 4000, 4300, 4600, 4900, 5200, 5500, 5800, 0 },
        { 6200, 6600, 7000, 7400, 7800, 8200, 8600, 9000 },
    };

    // Upgrade stones that can replace the material monsters, by grade − 1.
    public static int[] monster_evolutionStoneCost = { 5, 10, 20, 40, 80, 160, 320 };

    // Super upgrade of monsters above grade 6: gold and element essences per step; super
    // upgrades continue while the upgrade count is below per_upgrade × max.
    public static int monster_transcendenceCostSuper = 300000;
    public static int monster_transcendenceEssenceSuper = 300;
    public static int monster_transcenden_super_per_upgrade = 4;
    public static int monster_transcenden_super_max = 5;

    // Sage stones a feeding needs, by grade − 1.
    public static int[] monster_sageStoneCost = { 1, 2, 3, 4, 6, 8, 10, 100 };

    // Experience of one sage stone; a feeding to the next level needs the missing experience
    // divided by this, rounded up.
    public static int sage_stone_exp_1 = 1000;
    public static int sage_stone_exp_2 = 5000;
    public static int sage_stone_exp_3 = 10000;

    // Price of fusing a monster, indexed by its grade itself (entry 0 is never used).
    public static int[] monster_fusion_need_gold = { 0, 2500, 4800, 9800, 19600, 39800, 89000, 300000 };

    // Upgrade cap of each grade, by grade − 1; fusion needs a monster at its cap.
    public static int[] monster_fusion_need_upgrade = { 2, 3, 4, 5, 6, 7, 28 };

    // Essences a fusion consumes, by grade − 1: the second table when both monsters share their
    // element, the first otherwise.
    public static int[] monster_fusion_need_essence = { 1, 5, 10, 50, 100, 300, 1000 };
    public static int[] monster_fusion_need_essence_same = { 1, 2, 3, 5, 10, 30, 100 };

    // A monster of grade 4 to 7 fuses only when each of its three stones reaches at least this
    // stone grade, upgrade count and percent.
    public static int monster_fusion_grade4needItemGrade = 2;
    public static int monster_fusion_grade4needItemUpgrade = 5;
    public static int monster_fusion_grade4needItemPercent = 0;
    public static int monster_fusion_grade5needItemGrade = 3;
    public static int monster_fusion_grade5needItemUpgrade = 5;
    public static int monster_fusion_grade5needItemPercent = 0;
    public static int monster_fusion_grade6needItemGrade = 4;
    public static int monster_fusion_grade6needItemUpgrade = 5;
    public static int monster_fusion_grade6needItemPercent = 60;
    public static int monster_fusion_grade7needItemGrade = 5;
    public static int monster_fusion_grade7needItemUpgrade = 5;
    public static int monster_fusion_grade7needItemPercent = 60;
    public static int monster_fusion_exatly_spend_gem = 690;

    // Gem price of a stat reset; the second for monsters above grade 6.
    public static int monster_restatCost = 5;
    public static int monster_restatCostSuper = 10;
}
