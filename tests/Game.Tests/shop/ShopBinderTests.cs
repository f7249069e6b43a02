/*
 * Tests LanguageManager_Main_Shop from two sides: the static Package_Init, which turns a goods
 * string into display lines, and a live binder that writes purchase limits on labels. Binder
 * builds a small scene and links the labels by object name. The tests then set package counts and
 * reset times in the global state, ask for a refresh through a static call, and step the shell so
 * that the binder writes.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Data;
using Game.Shell;
using Game.Tests.Shell;
using Game.Text;

namespace Game.Tests.Shop;

public sealed class ShopBinderTests : IDisposable
{
    private readonly ShellWorld shell = new();

    /// <summary>
    /// The refresh flag is static and outlives the shell, so a request left pending would otherwise
    /// reach the binder of the next test.
    /// </summary>
    public void Dispose()
    {
        LanguageManager_Main_Shop.isRefreshShopPackageStatus = false;
        shell.Dispose();
    }

    private LanguageManager_Main_Shop Binder()
    {
        var o = new SceneObject("Shop");
        var binder = o.AddComponent<LanguageManager_Main_Shop>();
        // The object names, spelling included, must match the binder's members, and the labels
        // must be under the shop object before LinkByName looks for them.
        foreach (var order in new[] { "First", "Second", "Third", "Fourth", "Fifth", "Sixth" })
        {
            var label = new SceneObject("Pakage_" + order + "_Purchase_Limit").AddComponent<Label>();
            label.Transform.SetParent(o.Transform);
        }

        new SceneObject("Pakage_First_Infomation").AddComponent<Label>().Transform.SetParent(o.Transform);
        BinderLinks.LinkByName(binder, o);
        return binder;
    }

    [Fact]
    public void Package_one_lists_its_three_items()
    {
        var td = TD.Ins;
        Assert.Equal(td.TICKET_MONSTER_PREMIUM + " 1" + td.COUNT + "\n" + td.GOLD + " x10000\n" + td.ACTION_POINT + " x30",
            LanguageManager_Main_Shop.Package_Init("TMP:1/GOL:10000/ACP:30"));
    }

    /// <summary>
    /// Goods are split at "/" and each code from its number at ":". An unknown or malformed item
    /// leaves an empty line, so "GOL:5/oops/ACP:x" ends in two line breaks. Buff times are in
    /// minutes: 1530 = 1440 + 90, shown as 1 day and 1 hour 30 minutes.
    /// </summary>
    [Theory]
    [InlineData("GOL:5/XYZ:1/ACP:2", "{GOLD} x5\n\n{AP} x2")]
    [InlineData("GOL:5/oops/ACP:x", "{GOLD} x5\n\n")]
    [InlineData("", "")]
    [InlineData("GOL:5/BSU:0", "ERROR")]
    [InlineData("BEU:1530", "{EXP}(1{D}){EXP}(1{H}30{M})")]
    public void Unlisted_and_malformed_items_keep_their_line_and_a_buff_below_a_minute_is_an_error(string goods, string expected)
    {
        var td = TD.Ins;
        var text = expected.Replace("{GOLD}", td.GOLD).Replace("{AP}", td.ACTION_POINT).Replace("{EXP}", td.BUFF_EXP)
            .Replace("{D}", td.DAY).Replace("{H}", td.HOUR).Replace("{M}", td.MINUTE);
        Assert.Equal(text, LanguageManager_Main_Shop.Package_Init(goods));
    }

    [Fact]
    public void With_default_limits_and_nothing_bought_the_lines_name_the_limits()
    {
        var binder = Binder();
        LanguageManager_Main_Shop.refreshShopPackageStatus();
        shell.Step();
        var td = TD.Ins;
        var lines = binder.PurchaseLimitLabels.Select(l => l!.Text).ToArray();

        Assert.Equal(td.SHOP_PACKAGE_ONCE_ONLY_BUY, lines[0]);
        // The range 1..5 covers the second to the fifth package; the first sells once only and the
        // sixth resets daily.
        Assert.All(lines[1..5], l => Assert.Equal(td.BUFF_RESET_WEEKLY + " (" + td.BUY + "0/3)", l));
        Assert.Equal(td.BUFF_RESET_DAILY + " (" + td.BUY + "0/1)", lines[5]);
        Assert.False(LanguageManager_Main_Shop.isRefreshShopPackageStatus);
    }

    [Fact]
    public void A_bought_out_weekly_package_counts_down_and_rewrites_the_labels_once_the_reset_passes()
    {
        var binder = Binder();
        var g = shell.Global;
        // Three of three uses up the second package, whose weekly reset lies two seconds ahead.
        // The daily reset of 0 is long past, which leaves the bought-out sixth label empty.
        g.dailyQuestBuyPackage[1] = 3;
        g.dailyQuestBuyPackage[0] = 1;
        g.WeeklyResetSec = g.getTimeNowSec() + 2;
        g.DailyResetSec = 0;
        g.dailyQuestBuyPackage[5] = 1;
        shell.Step();
        LanguageManager_Main_Shop.refreshShopPackageStatus();
        shell.Step();
        var td = TD.Ins;

        Assert.Equal(td.BUY_COMPLETE, binder.Pakage_First_Purchase_Limit!.Text);
        Assert.Equal(td.SHOP_PACKAGE_RESET + g.Timer(g.WeeklyResetSec), binder.Pakage_Second_Purchase_Limit!.Text);
        Assert.Equal(string.Empty, binder.Pakage_Sixth_Purchase_Limit!.Text);

        // The countdown does not touch this text, so its return to the real contents proves a full
        // rewrite after the reset.
        binder.Pakage_First_Infomation!.Text = "stale";
        shell.Run(4.5);
        Assert.Equal(LanguageManager_Main_Shop.Package_Init(Config.package_1_gift), binder.Pakage_First_Infomation.Text);
        var kept = binder.Pakage_Second_Purchase_Limit.Text;
        // A countdown still running would change the text within these two seconds.
        shell.Run(2);
        Assert.Equal(kept, binder.Pakage_Second_Purchase_Limit.Text);
    }
}
