using System.Globalization;

namespace Game.Shop;

/// <summary>
/// The new-monster sale as the summon screen, its production, the button highlight and the
/// binder see it: the first listed entry whose sale has started and not ended. A missing list
/// is no sale.
/// </summary>
public static class NewMonsterSale
{
    /// <summary>Element icons for elements 1 fire to 6 dark.</summary>
    public static readonly string[] ElementIcons =
    {
        "icn_elemental_fire", "icn_elemental_water", "icn_elemental_earth", "icn_elemental_wind", "icn_elemental_lightning", "icn_elemental_dark",
    };

    public static NewMonster? OnSale(long now) =>
        Config.NewMonsterList?.FirstOrDefault(n => n != null && n.isNewMonsterStartSelling(now) && !n.isNewMonsterEndSelling(now));

    /// <summary>The entry on sale at the current server second.</summary>
    public static NewMonster? OnSale() => OnSale(SC_Global.Ins.getTimeNowSec());

    /// <summary>True for an element 1 to 6.</summary>
    public static bool IsElement(int element) => element is >= 1 and <= 6;

    /// <summary>The icon of element 1 to 6; null for any other value.</summary>
    public static string? ElementIcon(int element) => IsElement(element) ? ElementIcons[element - 1] : null;

    /// <summary>The icon of element 1 to 6; fire for any other value, as the sale banners show it.</summary>
    public static string ElementIconOrFire(int element) => ElementIcon(element) ?? ElementIcons[0];

    /// <summary>
    /// True when the client's version is older than the required one, part by part as numbers
    /// (1.3 is newer than 1.2.10; missing parts count as 0). A text that is not dotted whole
    /// numbers never blocks.
    /// </summary>
    public static bool ClientTooOld(string? required, string? client)
    {
        if (Parts(required) is not { } need || Parts(client) is not { } have)
        {
            return false;
        }

        for (var i = 0; i < Math.Max(need.Length, have.Length); i++)
        {
            var n = i < need.Length ? need[i] : 0;
            var h = i < have.Length ? have[i] : 0;
            if (h != n)
            {
                return h < n;
            }
        }

        return false;
    }

    private static long[]? Parts(string? version)
    {
        if (string.IsNullOrWhiteSpace(version))
        {
            return null;
        }

        var parts = version.Trim().Split('.');
        var numbers = new long[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!long.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out numbers[i]))
            {
                return null;
            }
        }

        return numbers;
    }
}
