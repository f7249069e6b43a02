namespace Game.Data;

// Relics and VIP grades.
public static partial class Config
{
    // Cool-down in seconds and essence cost of each relic stage, by stage index. The essence
    // costs also become the action-point cost of the relic-dungeon stages.
    public static readonly int[] relic_cooltime = { 600, 1200, 1800, 3600, 7200, 14400, 28800 };
    public static readonly int[] relic_need_essence = { 10, 15, 20, 25, 30, 35, 40 };

    // Option values of a relic, looked up by option index modulo 6: base value and gain per
    // relic level of the main and of the sub option.
    public static readonly int[] relicMainOptionBaseValue = { 0, 0, 0, 0, 0, 0 };
    public static readonly int[] relicMainOptionLevelUpValue = { 5, 5, 5, 5, 5, 5 };
    public static readonly float[] relicSubOptionBaseValue = { 0f, 0f, 0f, 0f, 0f, 4.5f };
    public static readonly float[] relicSubOptionLevelUpValue = { 0.5f, 0.25f, 1f, 0.5f, 0.5f, 0.5f };

    // Relic-coin price of a relic purchase, indexed by the relic's current level from 0.
    public static readonly int[] relic_buy_cost =
    {
        10, 15, 20, 30, 40, 50, 70, 100, 150, 200,
        300, 400, 500, 700, 1000, 1500, 2000, 3000, 4000, 6000,
    };

    // VIP experience needed for each of the 15 VIP grades.
    public static readonly int[] vipGradeExp =
    {
        3, 11, 33, 55, 110, 220, 550, 1100, 2200, 3300, 5500, 7700, 11000, 22000, 55000,
    };
}
