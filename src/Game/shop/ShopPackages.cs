using System.Globalization;

namespace Game.Shop;

/// <summary>The six real-money packages by number, and the reward-string items the shop reads.</summary>
public static class ShopPackages
{
    public const int COUNT = 6;

    public static string Gift(int package) => package switch
    {
        1 => Config.package_1_gift,
        2 => Config.package_2_gift,
        3 => Config.package_3_gift,
        4 => Config.package_4_gift,
        5 => Config.package_5_gift,
        6 => Config.package_6_gift,
        _ => string.Empty,
    };

    public static float[] Prices(int package) => package switch
    {
        1 => Config.package_1_price,
        2 => Config.package_2_price,
        3 => Config.package_3_price,
        4 => Config.package_4_price,
        5 => Config.package_5_price,
        6 => Config.package_6_price,
        _ => Array.Empty<float>(),
    };

    /// <summary>
    /// The items of a reward string as code and amount. An item without ":" or whose amount is not
    /// a whole number is skipped with a log line; its place stays in the list as null, so displays
    /// keep its line.
    /// </summary>
    public static List<(string Code, int Amount)?> Items(string rewards, string source)
    {
        var items = new List<(string, int)?>();
        if (string.IsNullOrEmpty(rewards))
        {
            return items;
        }

        foreach (var item in rewards.Split('/'))
        {
            var colon = item.IndexOf(':');
            var amountText = colon < 0 ? string.Empty : item[(colon + 1)..];
            var end = amountText.IndexOf(':');
            if (end >= 0)
            {
                amountText = amountText[..end];
            }

            if (colon < 0 || !int.TryParse(amountText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var amount))
            {
                Log.Warning($"[{source}] -> Items : the reward item \"{item}\" is not a code and a whole amount, skipped");
                items.Add(null);
                continue;
            }

            items.Add((item[..colon], amount));
        }

        return items;
    }
}
