/*
 * Checks the amounts and prices the shop writes on its labels: digit grouping, gem and gold
 * bonuses, storage cost and cash prices by language. Grouped and the Config price lookups are
 * called directly, whereas CostReset and SC_ValueManager need scene labels and a stepped shell.
 * Expected values mostly come from the Config tables, so a changed price does not break the tests.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Data;
using Game.Platform;
using Game.Shell;
using Game.Shop;
using Game.Tests.Shell;
using Game.Text;

namespace Game.Tests.Shop;

public sealed class ShopLabelTests : IDisposable
{
    private readonly ShellWorld shell = new();

    public void Dispose()
    {
        // The hook is static and is already set once a ShellWorld exists, so it is cleared to keep
        // it from reaching later tests.
        Config.LanguageIndexHook = null;
        shell.Dispose();
    }

    private static Label L(string name) => new SceneObject(name).AddComponent<Label>();

    /// <summary>
    /// A leading plus is not counted as a digit: "+999" stays as it is, while "+5000" becomes
    /// "+5,000".
    /// </summary>
    [Theory]
    [InlineData("999", "999")]
    [InlineData("30000", "30,000")]
    [InlineData("1500000", "1,500,000")]
    [InlineData("+5000", "+5,000")]
    [InlineData("+999", "+999")]
    [InlineData("+1500000", "+1,500,000")]
    public void Gold_amounts_get_at_most_two_thousands_marks(string text, string grouped)
    {
        Assert.Equal(grouped, SC_MenuShop.Grouped(text));
    }

    [Fact]
    public void Cost_reset_writes_amounts_bonuses_and_the_storage_price_of_the_owned_steps()
    {
        var shop = new SceneObject("Shop").AddComponent<SC_MenuShop>();
        // Only some labels are assigned, so CostReset must fill those it finds and pass over the
        // rest.
        shop.cost_gemGet = new[] { L("g0") };
        shop.cost_gemBonus = new[] { L("b0"), L("b1"), L("b2"), L("b3") };
        shop.cost_goldBonus = new[] { L("gb0"), L("gb1") };
        shop.cost_monsterStorageCost = L("ms");
        var td = TD.Ins;
        // The double mark makes the bonus as large as the pack itself, 27 on 27. Unmarked packs
        // show their bonus from Config, or an empty text as the second one does.
        shell.Global.gemDouble[0] = true;
        shell.Global.invenMonsterSize = 59;
        shell.Step();
        shop.CostReset();

        Assert.Equal("27 " + td.GEM, shop.cost_gemGet[0]!.Text);
        Assert.Equal("[ffee55]+27 " + td.GEM, shop.cost_gemBonus[0]!.Text);
        Assert.Equal(string.Empty, shop.cost_gemBonus[1]!.Text);
        Assert.Equal("[ffee55]+" + Config.buyGemBonus[3] + " " + td.GEM, shop.cost_gemBonus[3]!.Text);
        Assert.Equal(Config.buyGoldBonus[0] > 0 ? "+" + SC_MenuShop.Grouped(Config.buyGoldBonus[0]) + " " + td.GOLD : string.Empty, shop.cost_goldBonus[0]!.Text);
        // A size of 59 is priced as 54, which is nine whole steps of six.
        var fiftyFour = Config.monsterStorageNeedGemBase + (Config.monsterStorageNeedGemAdd * (54 / 6));
        Assert.Equal(fiftyFour.ToString(), shop.cost_monsterStorageCost.Text);
    }

    /// <summary>
    /// The currency number is not the row: THA with currency 1 reads row 0, and KOR and TWN with -1
    /// still read rows 1 and 4.
    /// </summary>
    [Theory]
    [InlineData(CS_OS_Support.LANGUAGE_TYPE.THA, 1, 0)]
    [InlineData(CS_OS_Support.LANGUAGE_TYPE.KOR, -1, 1)]
    [InlineData(CS_OS_Support.LANGUAGE_TYPE.TWN, -1, 4)]
    [InlineData(CS_OS_Support.LANGUAGE_TYPE.ENG, 2, 2)]
    public void Cash_prices_take_the_row_of_the_language_in_use(CS_OS_Support.LANGUAGE_TYPE language, int currency, int row)
    {
        Assert.NotNull(Config.LanguageIndexHook);
        CS_OS_Support.LANGUAGE = language;
        Config.currencyType = currency;

        Assert.Equal(Config.buyGemCash[row, 0], Config.get_price_gem_cash(0));
        Assert.Equal(Config.package_1_price[row], SC_ValueManager.PackagePrice(1));
    }

    [Fact]
    public void The_price_writer_writes_once_per_language_change()
    {
        var prices = new SceneObject("Prices").AddComponent<SC_ValueManager>();
        prices.SHOP_CURRENCY_GEM[0] = L("p0");
        shell.Step();
        Assert.Equal(Config.get_price_gem_cash(0).ToString("G7", System.Globalization.CultureInfo.InvariantCulture), prices.SHOP_CURRENCY_GEM[0]!.Text);

        // This marker text would be overwritten if the next step wrote the prices again with the
        // language unchanged.
        prices.SHOP_CURRENCY_GEM[0]!.Text = "kept";
        shell.Step();
        Assert.Equal("kept", prices.SHOP_CURRENCY_GEM[0]!.Text);
    }
}
