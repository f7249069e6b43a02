namespace LocalServer;

/// <summary>The wallet values by the cost codes the answers name ("GOL", "GEM", "TMP", "EP3", "EFI" …).</summary>
public static class WalletCodes
{
    private static readonly string[] Essences = { "EFI", "EWA", "ELA", "EWI", "ELI", "EDA" };

    /// <summary>What the player holds of a code; −1 for a code that is no wallet value.</summary>
    public static int Held(PlayerState p, string code)
    {
        var s = p.Stage;
        return code switch
        {
            "GOL" => p.Gold,
            "GEM" => p.Gem,
            "HOR" => p.HonorPoint,
            "UPS" => s.UpgradeStone,
            "TMH" => s.TicketMonsterHonor,
            "TMP" => s.TicketMonsterPremium,
            "TIG" => s.TicketItemGold,
            "TIP" => s.TicketItemPremium,
            "EP3" or "EP4" or "EP5" or "EP6" => s.Pieces[code[2] - '3'],
            _ when Array.IndexOf(Essences, code) is var e and >= 0 => s.Essences[e],
            _ => -1,
        };
    }

    /// <summary>Takes <paramref name="amount"/> (≥ 0) of a code; false, changing nothing, when the player holds less.</summary>
    public static bool TryTake(PlayerState p, string code, int amount)
    {
        if (amount < 0 || Held(p, code) < amount)
        {
            return false;
        }

        Add(p, code, -amount);
        return true;
    }

    public static void Add(PlayerState p, string code, int amount)
    {
        var s = p.Stage;
        switch (code)
        {
            case "GOL": Wallet.AddGold(p, amount); break;
            case "GEM": p.Gem += amount; break;
            case "HOR": p.HonorPoint += amount; break;
            case "UPS": s.UpgradeStone += amount; break;
            case "TMH": s.TicketMonsterHonor += amount; break;
            case "TMP": s.TicketMonsterPremium += amount; break;
            case "TIG": s.TicketItemGold += amount; break;
            case "TIP": s.TicketItemPremium += amount; break;
            case "EP3" or "EP4" or "EP5" or "EP6": s.Pieces[code[2] - '3'] += amount; break;
            default:
                var e = Array.IndexOf(Essences, code);
                if (e < 0)
                {
                    throw new ArgumentException($"'{code}' is no wallet value", nameof(code));
                }

                s.Essences[e] += amount;
                break;
        }
    }

    /// <summary>The refusal of a shortage of <paramref name="code"/>.</summary>
    public static string Shortage(string code) => code switch
    {
        "GOL" => MonsterRules.NotEnoughGold,
        "GEM" => MonsterRules.NotEnoughGem,
        "HOR" => MonsterRules.NotEnoughHonor,
        _ => MonsterRules.SpendFailed,
    };

    public static string EssenceCode(int element) => Essences[element];
}
