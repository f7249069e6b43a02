using System.Globalization;

namespace Game.Shell;

/// <summary>
/// One item of a reward or cost text: a three-character code, a colon and a value ("GOL:1000").
/// The code is the first three characters, the value everything from the fifth on; the colon
/// is not looked at. Lists join items with "/".
/// </summary>
public readonly record struct RewardItem(string Code, string Value)
{
    /// <summary>The 42 codes of the reward vocabulary; a reader ignores the ones it does not handle.</summary>
    public static readonly IReadOnlySet<string> Vocabulary = new HashSet<string>(StringComparer.Ordinal)
    {
        "GOL", "GEM", "HOR", "ACP", "LGP", "LGL", "EXP", "UPS", "SGS", "STS",
        "TMH", "TMP", "TIG", "TIP", "SJT", "SCT", "RCO",
        "EFI", "EWA", "ELA", "EWI", "ELI", "EDA", "ESR",
        "EP3", "EP4", "EP5", "EP6", "MST", "MIS", "EST",
        "BEU", "BGU", "BMU", "BSU",
        "MNE", "MNG", "MGR", "MIE", "MIG", "MIR", "DAY",
    };

    public static bool IsKnownCode(string code) => Vocabulary.Contains(code);

    /// <summary>The value as a decimal amount; false when it is not one (or too large).</summary>
    public bool TryGetAmount(out int amount) =>
        int.TryParse(Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out amount);

    /// <summary>Reads one item; false for a text too short to hold a code, a separator and a value.</summary>
    public static bool TryParse(string? item, out RewardItem result)
    {
        if (item is null || item.Length < 5)
        {
            result = default;
            return false;
        }

        result = new RewardItem(item[..3], item[4..]);
        return true;
    }

    /// <summary>The items of a "/"-joined list in order; an unreadable item is skipped with a log line.</summary>
    public static List<RewardItem> ParseList(string? list)
    {
        var items = new List<RewardItem>();
        if (string.IsNullOrEmpty(list))
        {
            return items;
        }

        foreach (var part in list.Split('/'))
        {
            if (TryParse(part, out var item))
            {
                items.Add(item);
            }
            else
            {
                Log.Warning($"[RewardItem] -> ParseList : '{part}' is not an item of the form CODE:VALUE; skipped");
            }
        }

        return items;
    }

    public override string ToString() => Code + ":" + Value;
}
