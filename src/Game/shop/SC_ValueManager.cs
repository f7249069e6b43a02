/*
 * Keeps the shop's price labels in step with the player's language. Each frame Update compares the
 * current language code with the one last written and calls Write only when they differ, so an
 * ordinary frame costs one comparison. Write reads the prices from Config, the package prices by
 * way of PackagePrice and ShopPackages, formats them with F or N and hands them to Set, which
 * passes over labels that are not linked. A price that changes while the language stays the same
 * reaches the labels only through a direct call of Write.
 */
using System.Globalization;
using Engine.Ui;

namespace Game.Shop;

/// <summary>
/// Writes the shop's price labels (real-money prices of the player's currency row, honour, package
/// and buff prices) whenever the language changes. Prices carry no currency sign here.
/// </summary>
public sealed class SC_ValueManager : Component
{
    /// <summary>
    /// The language code of the last write; -1 means nothing has been written yet.
    /// </summary>
    public int lc = -1;
    public Label? Blackcard_Cash_Price;
    public Label? Platinum_Cash_Price;
    public Label? Spawn_E_Daily_Monster_Price;
    public Label? Spawn_E_Daily_Item_Price;
    public Label? SPAWN_SHOP_DAILY_MONSTER_CASH;
    public Label? SPAWN_SHOP_DAILY_EQUIPMENT_CASH;

    /// <summary>The six gem packs' price labels (27, 45, 90, 270, 450, 900 gems).</summary>
    public Label?[] SHOP_CURRENCY_GEM = new Label?[6];

    /// <summary>
    /// Filled with the same prices as SHOP_CURRENCY_GEM, index for index.
    /// </summary>
    public Label?[] SHOP_CURRENCY_GEM_GIFT = new Label?[6];
    public Label? VALUE_SHOP_HONOR_BUY_GRADE_4_ITEM;
    public Label? VALUE_SHOP_HONOR_BUY_GRADE_5_MONSTER;
    public Label? VALUE_SHOP_HONOR_BUY_UPGRADE_STONE_10;
    public Label? VALUE_SHOP_HONOR_BUY_SAGE_STONE_30;
    public Label? VALUE_SHOP_HONOR_BUY_GOLD_30000;
    public Label? VALUE_SHOP_HONOR_BUY_ACTION_POINT_35;

    /// <summary>The six package price labels, package 1 first.</summary>
    public Label?[] SHOP_PAKAGE_PRICE = new Label?[6];

    /// <summary>Element 0 one day, element 1 three days.</summary>
    public Label?[] cost_expBuffCost = new Label?[2];

    public Label?[] cost_goldBuffCost = new Label?[2];
    public Label?[] cost_gameSpeedBuffCost = new Label?[2];

    /// <summary>
    /// G7 keeps up to seven significant digits without trailing zeros, so 4.99f becomes "4.99"; the
    /// invariant culture keeps the decimal point in every language.
    /// </summary>
    private static string F(float v) => v.ToString("G7", CultureInfo.InvariantCulture);

    private static string N(int v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Forgets the remembered code, so the next Update writes the labels even if the language never
    /// changes.
    /// </summary>
    protected override void Start() => lc = -1;

    protected override void Update()
    {
        if (CS_OS_Support.LANGUAGE_CODE == lc)
        {
            return;
        }

        // Stored before Write runs, so a failure in there is not repeated on every frame.
        lc = CS_OS_Support.LANGUAGE_CODE;
        Write();
    }

    /// <summary>The package's price in the player's currency row (rows past the table read the first).</summary>
    public static float PackagePrice(int package)
    {
        var prices = ShopPackages.Prices(package);
        var row = Config.PriceRow(Config.LanguageIndexHook?.Invoke() ?? 0);
        // With two prices, row 1 reads the second and row 2 falls back to the first; a package
        // outside 1 to 6 has no prices and gives 0. Only the upper end is checked, so PriceRow
        // must not give a negative row.
        return row < prices.Length ? prices[row] : prices.Length > 0 ? prices[0] : 0f;
    }

    public void Write()
    {
        Set(Blackcard_Cash_Price, F(Config.get_price_blackcard_cash()));
        Set(Platinum_Cash_Price, F(Config.get_price_platinumcard_cash()));
        var monster = F(Config.get_price_daily_monster());
        var stone = F(Config.get_price_daily_elemental_stone());
        Set(Spawn_E_Daily_Monster_Price, monster);
        Set(SPAWN_SHOP_DAILY_MONSTER_CASH, monster);
        Set(Spawn_E_Daily_Item_Price, stone);
        Set(SPAWN_SHOP_DAILY_EQUIPMENT_CASH, stone);
        for (var i = 0; i < 6; i++)
        {
            var price = F(Config.get_price_gem_cash(i));
            Set(At(SHOP_CURRENCY_GEM, i), price);
            Set(At(SHOP_CURRENCY_GEM_GIFT, i), price);
            // Labels count from 0 and packages from 1: i = 0 writes package 1, i = 5 package 6.
            Set(At(SHOP_PAKAGE_PRICE, i), F(PackagePrice(i + 1)));
        }

        Set(VALUE_SHOP_HONOR_BUY_GRADE_4_ITEM, N(Config.shop_honor_price_grade_4_item));
        Set(VALUE_SHOP_HONOR_BUY_GRADE_5_MONSTER, N(Config.shop_honor_price_grade_5_monster));
        Set(VALUE_SHOP_HONOR_BUY_UPGRADE_STONE_10, N(Config.shop_honor_price_upgrade_stone_10));
        Set(VALUE_SHOP_HONOR_BUY_SAGE_STONE_30, N(Config.shop_honor_price_sage_stone_30));
        Set(VALUE_SHOP_HONOR_BUY_GOLD_30000, N(Config.shop_honor_price_gold_30000));
        Set(VALUE_SHOP_HONOR_BUY_ACTION_POINT_35, N(Config.shop_honor_price_action_point_35));
        Set(At(cost_gameSpeedBuffCost, 0), N(Config.buff_game_speed_up_1_day_gem));
        Set(At(cost_gameSpeedBuffCost, 1), N(Config.buff_game_speed_up_3_day_gem));
        Set(At(cost_expBuffCost, 0), N(Config.buff_exp_up_1_day_gem));
        Set(At(cost_expBuffCost, 1), N(Config.buff_exp_up_3_day_gem));
        Set(At(cost_goldBuffCost, 0), N(Config.buff_gold_up_1_day_gem));
        Set(At(cost_goldBuffCost, 1), N(Config.buff_gold_up_3_day_gem));
    }

    /// <summary>
    /// An array shorter than the loop or index expects gives null here, which Set then skips.
    /// </summary>
    private static Label? At(Label?[] labels, int i) => i < labels.Length ? labels[i] : null;

    private static void Set(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
