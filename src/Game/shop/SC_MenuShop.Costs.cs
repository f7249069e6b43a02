/*
 * Writes the shop's amounts, bonuses and prices into their labels. CostReset refreshes the whole
 * set and begins with GemCostReset, which can also run alone to update the gem packs and their
 * double-bonus decoration. Labels and settings tables are matched by position, and the helpers At,
 * Fill and Set let a short table or an unset label pass without an exception.
 */
using System.Globalization;
using Engine.Ui;

namespace Game.Shop;

// The amount and price labels, composed only when their inputs change.
public sealed partial class SC_MenuShop
{
    /// <summary>
    /// In these arrays, position i belongs to pack i + 1, so the order in which labels are assigned
    /// decides which price each one shows.
    /// </summary>
    public Label?[] cost_gemGet = new Label?[6];
    public Label?[] cost_gemBonus = new Label?[6];
    public Label?[] cost_gemGiftGet = new Label?[6];
    public Label?[] cost_gemGiftBonus = new Label?[6];
    public Label?[] cost_goldCost = new Label?[6];
    public Label?[] cost_goldGet = new Label?[6];
    public Label?[] cost_goldBonus = new Label?[6];
    public Label?[] cost_DiamondCost = new Label?[3];
    public Label?[] cost_DiamondGet = new Label?[3];
    public Label?[] cost_actionPointCost = new Label?[3];
    public Label?[] cost_actionPointGet = new Label?[3];
    public Label? cost_monsterStorageCost;
    public Label? cost_monsterItemStorageCost;
    public SC_GemEvent?[] gemEvent = new SC_GemEvent?[6];

    private static string N(long n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Thousands marks for the gold labels: at most two, before the last six and the last three
    /// digits (one place further along for a text that starts with "+").
    /// </summary>
    public static string Grouped(string text)
    {
        // A leading "+" takes up one character, so both limits rise by one: "+500" stays as it is,
        // "+5000" becomes "+5,000".
        var (millions, thousands) = text.StartsWith('+') ? (7, 4) : (6, 3);
        if (text.Length > millions)
        {
            // The millions mark goes in first. It leaves the last six characters untouched, so the
            // second insert still counts correctly from the end: "1234567", "1,234567",
            // "1,234,567".
            text = text.Insert(text.Length - 6, ",");
        }

        return text.Length > thousands ? text.Insert(text.Length - 3, ",") : text;
    }

    public static string Grouped(long value) => Grouped(N(value));

    /// <summary>The bonus label of gem pack <paramref name="i"/>: its own amount again while the double bonus is open.</summary>
    public static string GemBonusText(int i, bool doubled)
    {
        // The doubled bonus replaces the normal one and isn't added to it: with an amount of 100
        // and a bonus of 10, the label shows +100 while open and +10 otherwise. A bonus of 0 gives
        // an empty label.
        var bonus = doubled ? At(Config.buyGemGet, i) : At(Config.buyGemBonus, i);
        return bonus > 0 ? "[ffee55]+" + N(bonus) + " " + TD.Ins.GEM : string.Empty;
    }

    public void CostReset()
    {
        var td = TD.Ins;
        var g = G;
        GemCostReset();
        for (var i = 0; i < cost_gemGiftGet.Length; i++)
        {
            Set(cost_gemGiftGet[i], N(At(Config.buyGemGet, i)) + td.M_GIFT_GEM);
        }

        for (var i = 0; i < cost_gemGiftBonus.Length; i++)
        {
            // Gifts are always shown with the normal bonus, even while the double bonus is open;
            // GiftToFriend quotes the same table.
            Set(cost_gemGiftBonus[i], GemBonusText(i, false));
        }

        Fill(cost_goldCost, i => Grouped(At(Config.buyGoldNeedGem, i)));
        Fill(cost_DiamondCost, i => N(At(Config.guild_shop_gem_buy_diamond, i)));
        Fill(cost_goldGet, i => Grouped(At(Config.buyGoldAdd, i)) + " " + td.GOLD);
        // The plus sign is added before grouping so that Grouped can allow for it.
        Fill(cost_goldBonus, i => At(Config.buyGoldBonus, i) > 0 ? Grouped("+" + N(At(Config.buyGoldBonus, i))) + " " + td.GOLD : string.Empty);
        Fill(cost_DiamondGet, i => td.DIAMOND + "\n+" + N(At(Config.guild_shop_given_diamond, i)) + " ");
        Fill(cost_actionPointCost, i => N(At(Config.buyActionPointNeedGem, i)));
        Fill(cost_actionPointGet, i => td.ACTION_POINT + "\n+" + N(At(Config.buyActionPointAdd, i)));
        WriteHonor();
        // Storage prices depend on the current sizes, so these labels are out of date after an
        // expansion until CostReset runs again.
        Set(cost_monsterStorageCost, N(DKServerConnect.MonsterStoragePrice(g.invenMonsterSize)));
        Set(cost_monsterItemStorageCost, N(DKServerConnect.StoneStoragePrice(g.invenItemSize)));
    }

    public void GemCostReset()
    {
        var doubled = G.gemDouble;
        Fill(cost_gemGet, i => N(At(Config.buyGemGet, i)) + " " + TD.Ins.GEM);
        // A pack with no flag in gemDouble counts as not doubled.
        Fill(cost_gemBonus, i => GemBonusText(i, i < doubled.Length && doubled[i]));
        // Stops at the shorter array; a decoration without a flag keeps its present state.
        for (var i = 0; i < gemEvent.Length && i < doubled.Length; i++)
        {
            if (gemEvent[i] is { } decoration && decoration != null)
            {
                decoration.SetEventObject(doubled[i]);
            }
        }
    }

    private void WriteHonor()
    {
        // The field keeps the value last written, so label and field have to be updated together.
        _hororPoint = G.honorPoint;
        Set(Label_HonorPoint, N(_hororPoint));
    }

    // A settings table shorter than the labels leaves the extra labels at 0 rather than failing.
    private static int At(int[] table, int i) => i < table.Length ? table[i] : 0;

    /// <summary>
    /// The text is composed for unset labels too, so the function passed in must accept every
    /// position of the array.
    /// </summary>
    private static void Fill(Label?[] labels, Func<int, string> text)
    {
        for (var i = 0; i < labels.Length; i++)
        {
            Set(labels[i], text(i));
        }
    }

    private static void Set(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
