using Game.Net;
using static LocalServer.MonsterRules;

namespace LocalServer;

/// <summary>
/// Re-rolls one ability of a stone within the stone table's ranges: 1 the base stat's value, 2 the
/// elemental ability's value, 3 an option line's type, 4 an option line's value. The request must
/// name the stone's current values, so a screen that shows stale values changes nothing.
/// </summary>
public static class StoneEnchant
{
    public const int GreatSuccess = 2;

    /// <summary>A line's value re-roll stops growing dearer after this many earlier re-rolls.</summary>
    public const int MaxPricedReRolls = 9;

    public static ActionAnswer Enchant(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var p = account.Game;
        var numbers = new Dictionary<string, long>(StringComparer.Ordinal);
        foreach (var key in new[] { "enchantType", "n", "g", "e", "sp", "sd", "si", "sn", "a", "v", "r" })
        {
            // The stone number is 64-bit; the slot, grade and stat values are 32-bit and read in that range.
            if (!TryNumber(request, key, out var value) || value < 0 || (key != "n" && value > int.MaxValue))
            {
                return ActionAnswer.Refuse(Refused);
            }

            numbers[key] = value;
        }

        var type = numbers["enchantType"];
        if (Stone(p, numbers["n"]) is not { } stone || stone.Grade != numbers["g"] || stone.Elemental != numbers["e"])
        {
            return ActionAnswer.Refuse(TargetStone);
        }

        var g = StoneActions.GradeIndex(stone);
        var slot = (int)numbers["sn"];
        var line = slot - 1;
        var valid = type switch
        {
            1 => slot == 0 && StoneForge.MainStatKind(stone) is var k and >= 0
                && numbers["sp"] + numbers["sd"] + numbers["si"] == new[] { stone.StatPower, stone.StatDefense, stone.StatIntelligence }[k],
            2 => slot == 1 && StoneForge.IsElemental(stone.Abilities[0]) && Matches(stone, 0, numbers),
            3 or 4 => line is >= 1 and < 5 && StoneForge.IsOption(stone.Abilities[line]) && Matches(stone, line, numbers),
            _ => false,
        };
        if (!valid)
        {
            return ActionAnswer.Refuse(TargetStone);
        }

        // The prices the option-change panel shows: gems for the main stat, the element and a type
        // change, gold for a line's value that rises with its earlier re-rolls.
        var (gems, gold) = type switch
        {
            1 => (PriceOf(server, "costResetStat", g), 0),
            2 => (PriceOf(server, "costResetElemental", g), 0),
            3 => (PriceOf(server, "costResetAbility", g), 0),
            _ => (0, PriceOf(server, "costBaseEnchantAbility", g)
                + (PriceOf(server, "costEnchantAbility", g) * Math.Min(stone.ResetCounts[line], MaxPricedReRolls))),
        };
        if (p.Gem < gems)
        {
            return ActionAnswer.Refuse(NotEnoughGem);
        }

        if (p.Gold < gold)
        {
            return ActionAnswer.Refuse(NotEnoughGold);
        }

        (p.Gem, p.Gold) = (p.Gem - gems, p.Gold - gold);
        var answer = ActionAnswer.Ok();
        var r = answer.Result;
        int stp = 0, std = 0, sti = 0, abi = 0, esv = 0, resets = 0;
        bool great;
        if (type == 1)
        {
            var range = StoneForge.StatRange(g);
            var value = StoneForge.Draw(range, Draws);
            StoneForge.SetMainStat(stone, StoneForge.MainStatKind(stone), value);
            (stp, std, sti) = (stone.StatPower, stone.StatDefense, stone.StatIntelligence);
            great = value == range.Max;
        }
        else
        {
            var range = StoneForge.AbilityRange(g);
            if (type == 3)
            {
                var others = StoneForge.OptionTypes.Where(t => t != stone.Abilities[line]).ToArray();
                stone.Abilities[line] = others[Draws.Next(others.Length)];
            }
            else
            {
                stone.Values[line] = StoneForge.Draw(range, Draws);
            }

            stone.ResetCounts[line]++;
            (abi, esv, resets) = (stone.Abilities[line], stone.Values[line], stone.ResetCounts[line]);
            great = type != 3 && esv == range.Max;
        }

        server.Players.Save();
        r["sc"] = great ? GreatSuccess : 1;
        (r["ino"], r["stp"], r["std"], r["sti"], r["sno"], r["abi"], r["esv"], r["rsc"]) = (stone.StoneNo, stp, std, sti, slot, abi, esv, resets);
        r["c"] = server.Signer(RecordChecksum.CheckText(account.UserNo, stone.StoneNo, stp, std, sti, slot, abi, esv, resets));
        (r["sgem"], r["sgol"]) = (gems, gold);
        return answer;
    }

    // The ability line's type, value and re-roll count as the request names them.
    private static bool Matches(StoneRecord stone, int line, Dictionary<string, long> numbers) =>
        stone.Abilities[line] == numbers["a"] && stone.Values[line] == numbers["v"] && stone.ResetCounts[line] == numbers["r"];
}
