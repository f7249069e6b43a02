namespace Game.Data;

// Coefficients of the monster stat formulas, the automatic skill choice and the league.
public static partial class Config
{
    // Final attack, defence or intelligence in, battle value out. The client-setting reader puts
    // these same values back when the server sends a coefficient as 0.
    public static float monster_stat_power_attack = 4f;            // damage = c × attack + 250
    public static float monster_stat_power_critical_rate = 5690f;  // attack ÷ (c + attack)
    public static float monster_stat_power_critical_power = 3700f; // attack ÷ (c + attack) + 1.45
    public static float monster_stat_defense_hp = 25f;             // c × defence + 750 × grade − 750
    public static float monster_stat_defense_accuracy = 1550f;     // defence ÷ c + 1
    public static float monster_stat_defense_defense = 1f;         // defence ÷ c
    public static float monster_stat_intelligence_speed = 0.2f;    // c × intelligence + 100
    public static float monster_stat_intelligence_register = 15000f; // intelligence ÷ (c + intelligence)
    public static float monster_stat_intelligence_avoid = 1550f;   // intelligence ÷ c + 0.05

    // Chance that the automatic choice of a fighter without a marked skill takes its first active
    // skill instead of a random one.
    public static float monster_skill_rate_melee = 0.65f;

    // Which start button the league menu offers when no league points are left (0, 1 or 2).
    public static int league_challenge_mode = 0;

    // League points shown, one icon each.
    public const int leaguePoint_default = 5;

    // Action points, gems and honour for a won and for a lost league battle.
    public static int league_rewardActionPointWin = 5;
    public static int league_rewardGemWin = 1;
    public static int league_rewardHonorWin = 10;
    public static int league_rewardActionPointLose = 3;
    public static int league_rewardGemLose = 0;
    public static int league_rewardHonorLose = 10;

    // Gem price of a league challenge paid with gems, after fewer than 3, 3 to 9, 10 to 29,
    // 30 to 49 and 50 or more earlier challenges paid that way.
    public static int[] league_spendGem = { 3, 5, 7, 10, 15 };

    // Factor on every stat of a league opponent's monsters (each product cut to a whole number).
    public const float league_statMult = 1f;
}
