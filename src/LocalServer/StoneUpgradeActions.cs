/*
 * Upgrades, resets and splits stones the player already owns, and registers the ability re-roll
 * that StoneEnchant carries out. Upgrade and Reset each serve two actions, and the fitted flag
 * bound in Register decides whether the stone is looked up in a monster's socket or in storage.
 * The handlers check the stones and the price first, then take payment, change the records, save
 * and answer. Finding, removing and grade-pricing stones is left to StoneActions, so its rules on
 * stored and fitted stones hold here too.
 */
using System.Text.Json.Nodes;
using Game.Data;
using Game.Net;
using static LocalServer.MonsterRules;

namespace LocalServer;

/// <summary>Upgrading a stone with other stones, resetting an upgrade, splitting stones and re-rolling an ability.</summary>
public static class StoneUpgradeActions
{
    public const int MaxUpgrade = 5;
    /// <summary>
    /// Added to Percent by each success, so a stone raised from 0 to MaxUpgrade ends at 5 × 10 =
    /// 50.
    /// </summary>
    public const int PercentPerUpgrade = 10;

    public static void Register(LocalGameServer server)
    {
        server.Actions.Register("monster_item_upgrade", ReplayedAnswers.Of(server, (s, r, a) => Upgrade(s, r, a, fitted: false)));
        server.Actions.Register("monster_item_upgrade_equipped", ReplayedAnswers.Of(server, (s, r, a) => Upgrade(s, r, a, fitted: true)));
        server.Actions.Register("monster_item_upgrade_reset", ReplayedAnswers.Of(server, (s, r, a) => Reset(s, r, a, fitted: false)));
        server.Actions.Register("monster_item_upgrade_reset_equipped", ReplayedAnswers.Of(server, (s, r, a) => Reset(s, r, a, fitted: true)));
        server.Actions.Register("monster_item_split", ReplayedAnswers.Of(server, Split));
        server.Actions.Register("monster_item_enchant", ReplayedAnswers.Of(server, StoneEnchant.Enchant));
    }

    // The materials are stored stones other than the upgraded one. Each costs the target grade's
    // price and adds the share the client's rate table gives its grade, as the menu shows them.
    private static ActionAnswer Upgrade(LocalGameServer server, ActionRequest request, PlayerAccount account, bool fitted)
    {
        var p = account.Game;
        StoneRecord? main;
        MonsterRecord? holder = null;
        var socket = 0;
        if (fitted)
        {
            // A failed lookup leaves main null, which the shared check below refuses, so holder is
            // set whenever a fitted upgrade goes on.
            var found = StoneActions.Fitted(p, request, "mn", "sn", "mi");
            (holder, socket, main) = found is { } f ? (f.Monster, f.Socket, f.Stone) : (null, 0, null);
        }
        else
        {
            main = TryNumber(request, "mi", out var no) ? StoneActions.Stored(p, no) : null;
        }

        // The upgraded stone may not be among its own materials, or it would be removed while
        // being raised.
        if (main is null || !TryList(request, "cc", "mic", 1, out var numbers) || numbers.Contains(main.StoneNo))
        {
            return ActionAnswer.Refuse(TargetStone);
        }

        // ToArray fixes the records now. The chance is summed after the stones have left the
        // player's list, when a lazy query would find nothing.
        var materials = numbers.Select(n => StoneActions.Stored(p, n)).ToArray();
        if (materials.Any(m => m is null) || main.Upgrade >= MaxUpgrade)
        {
            return ActionAnswer.Refuse(TargetStone);
        }

        var gold = PriceOf(server, "MIpriceUpgradeGold", StoneActions.GradeIndex(main)) * materials.Length;
        if (p.Gold < gold)
        {
            return ActionAnswer.Refuse(NotEnoughGold);
        }

        // Gold and materials go before the draw, so a failed upgrade uses them up as well.
        p.Gold -= gold;
        p.Stones.RemoveAll(s => numbers.Contains(s.StoneNo));
        // Shares add up to at most 100. Next(100) gives 0 to 99, so two shares of 30 succeed on 0
        // to 59, a rate of 100 always succeeds and a rate of 0 never does.
        var rate = Math.Min(100, materials.Sum(m => ChancePercent(main.Grade, m!.Grade)));
        var success = Draws.Next(100) < rate;
        if (success)
        {
            main.Upgrade++;
            main.Percent += PercentPerUpgrade;
        }

        server.Players.Save();
        var answer = ActionAnswer.Ok();
        var r = answer.Result;
        r["sc"] = success ? 1 : 0;
        if (success && !fitted)
        {
            foreach (var (key, value) in main.ToJson(account.UserNo, server.Signer))
            {
                // A JSON node can have only one parent, so each value is cloned before it joins
                // the result; assigning it directly would throw.
                r[key] = value?.DeepClone();
            }
        }
        else if (success)
        {
            FittedValues(r, main, holder!.MonsterNo, socket, account.UserNo, server.Signer);
        }

        r["sg"] = gold;
        return answer;
    }

    /// <summary>One material's share of the chance in whole percent: all of it at the target's grade or above, less per grade below.</summary>
    public static int ChancePercent(int targetGrade, int materialGrade)
    {
        // Target 5 with material 3 gives d = 2, the table's third entry; material 6 gives 0, the
        // first. Past the table's end the share is 0. Each share is rounded on its own before the
        // sum.
        var d = Math.Max(0, targetGrade - materialGrade);
        return d < Config.item_upgradeRate.Length ? (int)MathF.Round(100f * Config.item_upgradeRate[d]) : 0;
    }

    private static void FittedValues(JsonObject r, StoneRecord s, long monNo, int socket, int userNo, RecordSigner sign)
    {
        (r["mn"], r["sn"], r["g"], r["ic"], r["el"], r["up"], r["p"]) = (monNo, socket, s.Grade, s.ItemCode, s.Elemental, s.Upgrade, s.Percent);
        (r["sp"], r["sd"], r["si"]) = (s.StatPower, s.StatDefense, s.StatIntelligence);
        // The checksum runs over these ten numbers and then a1 to a5, v1 to v5 and r1 to r5, 25 in
        // all. A value added to the result or moved here changes the signed text, so keep the
        // order.
        var covered = new List<long> { monNo, socket, s.Grade, s.ItemCode, s.Elemental, s.Upgrade, s.Percent, s.StatPower, s.StatDefense, s.StatIntelligence };
        foreach (var (prefix, values) in new[] { ("a", s.Abilities), ("v", s.Values), ("r", s.ResetCounts) })
        {
            for (var n = 0; n < 5; n++)
            {
                // A missing or short array counts as zeros, which keeps the number of signed
                // values the same.
                var value = values is not null && n < values.Length ? values[n] : 0;
                r[prefix + N(n + 1)] = value;
                covered.Add(value);
            }
        }

        r["c"] = sign(RecordChecksum.CheckText(userNo, covered.ToArray()));
    }

    // The split prices are numbered by grade from 2 ("splitGoldGrade2" …).
    private static int SplitPrice(LocalGameServer server, int grade) => Price(server, "splitGoldGrade" + N(grade));

    private static ActionAnswer Reset(LocalGameServer server, ActionRequest request, PlayerAccount account, bool fitted)
    {
        var p = account.Game;
        // The two forms name the stone by different keys: "min" with its monster and socket when
        // fitted, "monItemNo" when stored.
        var stone = fitted
            ? StoneActions.Fitted(p, request, "mn", "sn", "min")?.Stone
            : TryNumber(request, "monItemNo", out var no) ? StoneActions.Stored(p, no) : null;
        // A stone with nothing to reset is refused before gems are taken.
        if (stone is null || (stone.Upgrade == 0 && stone.Percent == 0))
        {
            return ActionAnswer.Refuse(TargetStone);
        }

        var gems = PriceOf(server, "MIpriceUpgradeResetGem", StoneActions.GradeIndex(stone));
        if (p.Gem < gems)
        {
            return ActionAnswer.Refuse(NotEnoughGem);
        }

        p.Gem -= gems;
        (stone.Upgrade, stone.Percent) = (0, 0);
        server.Players.Save();
        var answer = ActionAnswer.Ok();
        if (fitted)
        {
            answer.Result["mi"] = N(stone.StoneNo);
        }

        answer.Result["sg"] = gems;
        return answer;
    }

    // Grade 3 and above give a piece of their grade; every stone gives essence of its element by grade.
    private static ActionAnswer Split(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var p = account.Game;
        if (!TryList(request, "sCnt", "itemNo", 0, out var numbers))
        {
            return ActionAnswer.Refuse(Refused);
        }

        var stones = numbers.Select(n => Stone(p, n)).ToArray();
        if (stones.Any(s => s is null))
        {
            return ActionAnswer.Refuse(TargetStone);
        }

        // Grade 1 splits for free, because the prices start at grade 2.
        var gold = stones.Sum(s => s!.Grade >= 2 ? SplitPrice(server, s.Grade) : 0);
        if (p.Gold < gold)
        {
            return ActionAnswer.Refuse(NotEnoughGold);
        }

        // Index 0 stands for grade 3 and index 3 for grade 6.
        var pieces = new int[4];
        var essences = new int[StageState.Elements];
        foreach (var stone in stones)
        {
            if (stone!.Grade is >= 3 and <= 6)
            {
                pieces[stone.Grade - 3]++;
            }

            // Elements count from 1 and the array from 0, with values outside the range falling to
            // the nearest end. A grade 4 stone of element 2 adds 4 to essences[1].
            essences[Math.Clamp(stone.Elemental - 1, 0, StageState.Elements - 1)] += Math.Max(1, stone.Grade);
            // The lookup above used Stone, not Stored, so a fitted stone can be split too; Remove
            // then empties its socket.
            StoneActions.Remove(p, stone);
        }

        p.Gold -= gold;
        for (var g = 0; g < pieces.Length; g++)
        {
            p.Stage.Pieces[g] += pieces[g];
        }

        for (var e = 0; e < essences.Length; e++)
        {
            p.Stage.Essences[e] += essences[e];
        }

        server.Players.Save();
        var answer = ActionAnswer.Ok();
        // The answer reports what this split gave, zeros included, not the player's new totals.
        for (var e = 0; e < essences.Length; e++)
        {
            answer.Result[Wallet.EssenceKeys[e]] = essences[e];
        }

        for (var g = 0; g < pieces.Length; g++)
        {
            answer.Result["pg" + N(g + 3)] = pieces[g];
        }

        answer.Result["sg"] = gold;
        return answer;
    }
}
