namespace LocalServer;

/// <summary>The material amounts of a stage reward by their answer keys, in the order the client pays them.</summary>
public sealed class Wallet : Dictionary<string, int>
{
    public static readonly string[] Order =
    {
        "m", "us", "sg", "mh", "mp", "ig", "ip", "ep3", "ep4", "ep5", "ep6", "efi", "ewa", "ela", "ewi", "eli", "eda", "rco", "acp",
    };

    public static readonly string[] EssenceKeys = { "efi", "ewa", "ela", "ewi", "eli", "eda" };

    private Wallet()
        : base(StringComparer.Ordinal)
    {
    }

    public static Wallet Empty()
    {
        var wallet = new Wallet();
        foreach (var key in Order)
        {
            wallet[key] = 0;
        }

        return wallet;
    }

    /// <summary>Adds gold, stopping at the largest a 32-bit count holds, as the client's adding does.</summary>
    public static void AddGold(PlayerState p, long amount) => p.Gold = Game.Shell.SC_Global.GoldAfterGain(p.Gold, amount);

    /// <summary>Whether a grant of <paramref name="amount"/> gold would carry the player past the largest count.</summary>
    public static bool GoldWouldOverflow(PlayerState p, long amount) => p.Gold + amount > Game.Shell.SC_Global.MaxGold;

    /// <summary>Adds every amount but the gems ("m"), which the caller pays with the first-clear gems.</summary>
    public static void Pay(PlayerState p, Wallet w)
    {
        var s = p.Stage;
        s.UpgradeStone += w["us"];
        s.SageStone += w["sg"];
        s.TicketMonsterHonor += w["mh"];
        s.TicketMonsterPremium += w["mp"];
        s.TicketItemGold += w["ig"];
        s.TicketItemPremium += w["ip"];
        for (var g = 0; g < 4; g++)
        {
            s.Pieces[g] += w["ep" + (g + 3).ToString(System.Globalization.CultureInfo.InvariantCulture)];
        }

        for (var e = 0; e < EssenceKeys.Length; e++)
        {
            s.Essences[e] += w[EssenceKeys[e]];
        }

        s.RelicCoin += w["rco"];
        p.ActionPoint += w["acp"];
    }

    /// <summary>Adds one amount by its upper-case card code ("US", "EP3", "RCO" …); false for a code that is not a material.</summary>
    public static bool PayCode(PlayerState p, string code, int amount)
    {
        var key = code.ToLowerInvariant();
        if (key == "ss")
        {
            key = "sg";
        }

        if (key == "m" || key == "acp" || !Order.Contains(key))
        {
            return false;
        }

        var one = Empty();
        one[key] = amount;
        Pay(p, one);
        return true;
    }
}
