
/*
 * Sells goods for honour points along two paths. Amount grants a fixed pack directly to the
 * player, while ToMail files a summon in the player's mailbox to be collected later. Both check
 * the balance, deduct, grant, save and answer with the price in "h". Register supplies what
 * differs: the packs with their price settings, the grant and the answer member.
 */
namespace LocalServer;

/// <summary>The honour shop: amounts at their settings price; the grade-5 monster and grade-4 stone go to the mailbox.</summary>
public static class ShopHonorActions
{
    public const string NotEnoughHonor = "spend_honor_point_not_enough";

    /// <summary>Mail of a bought summon stays a month.</summary>
    public const long MailLifetimeSeconds = 30L * 86400;

    /// <summary>
    /// ToMail also uses the type to choose the contents code, so a further mail type needs its own
    /// case there.
    /// </summary>
    public const int MonsterMailType = 2;
    public const int StoneMailType = 3;

    public static void Register(LocalGameServer server)
    {
        // Only the price comes from the settings; the amount granted is the number in the pack
        // row, here 35.
        server.Actions.Register("shop_honor_buy_action_point", ReplayedAnswers.Of(server, (s, r, a) =>
            Amount(s, r, a, "value", [(35, "honorBuyActionPoint35")], (p, n) =>
                PointClock.AddActionPoints(p, s.ClientSettings, s.Clock(), n))));
        server.Actions.Register("shop_honor_buy_gold", ReplayedAnswers.Of(server, (s, r, a) =>
            Amount(s, r, a, "value", [(30000, "honorBuyGold30000")], (p, n) => Wallet.AddGold(p, n))));
        server.Actions.Register("shop_honor_buy_sage_stone", ReplayedAnswers.Of(server, (s, r, a) => Amount(s, r, a, "ss",
            [(1, "honorBuySageStone1"), (10, "honorBuySageStone10"),
             (30, "honorBuySageStone30")], (p, n) => p.Stage.SageStone += n)));
        server.Actions.Register("shop_honor_buy_upgrade_stone", ReplayedAnswers.Of(server, (s, r, a) => Amount(s, r, a, "us",
            [(1, "honorBuyUpgradeStone1"), (10, "honorBuyUpgradeStone10")],
            (p, n) => p.Stage.UpgradeStone += n)));
        server.Actions.Register("shop_honor_buy_monster_grade_5", ReplayedAnswers.Of(server, (s, r, a) =>
            ToMail(s, a, s.ClientSettings.Price("honorBuyMonsterGrade5"), MonsterMailType, "5")));
        server.Actions.Register("shop_honor_buy_monster_item_grade_4_percent_20", ReplayedAnswers.Of(server, (s, r, a) =>
            ToMail(s, a, s.ClientSettings.Price("honorBuyMonsterItemSpawnGrade4Percent20"), StoneMailType, "4:20")));
    }

    /// <summary>
    /// Sells the pack whose amount equals "t" in the request. The caller's grant receives that
    /// amount, and it is reported under the given key; for sage stones, "t" 10 is priced by
    /// "honorBuySageStone10" and answered as "ss" 10.
    /// </summary>
    private static ActionAnswer Amount(LocalGameServer server, ActionRequest request, PlayerAccount account, string key,
        (int Amount, string Key)[] packs, Action<PlayerState, int> grant)
    {
        var pack = MonsterRules.TryInt(request, "t", out var t) ? Array.FindIndex(packs, k => k.Amount == t) : -1;
        if (pack < 0)
        {
            return ActionAnswer.Refuse(ShopGemActions.SomethingWrong);
        }

        var p = account.Game;
        var price = server.ClientSettings.Price(packs[pack].Key);
        // A negative price is refused too, since deducting it would add honour points.
        if (price < 0 || p.HonorPoint < price)
        {
            return ActionAnswer.Refuse(NotEnoughHonor);
        }

        // Deduction and grant both precede the save, so they are stored together.
        p.HonorPoint -= (int)price;
        grant(p, packs[pack].Amount);
        server.Players.Save();
        var answer = ActionAnswer.Ok();
        answer.Result["h"] = price;
        answer.Result[key] = packs[pack].Amount;
        return answer;
    }

    /// <summary>
    /// Takes the honour points and files the mail; the monster or stone itself is not added here.
    /// The gift text is stored in the mail as passed.
    /// </summary>
    private static ActionAnswer ToMail(LocalGameServer server, PlayerAccount account, long price, int type, string gift)
    {
        var p = account.Game;
        if (price < 0 || p.HonorPoint < price)
        {
            return ActionAnswer.Refuse(NotEnoughHonor);
        }

        p.HonorPoint -= (int)price;
        // File gives the mail its number and adds it to the mailbox, so the save below stores it
        // with the payment. It expires 2,592,000 seconds from now.
        var mail = p.Shop.File(type, "Honour shop", gift, type == MonsterMailType ? "MONSTER_GRADE_5" : "MONSTER_ITEM_GRADE_4_PERCENT_20",
            server.Clock() + MailLifetimeSeconds);
        server.Players.Save();
        var answer = ActionAnswer.Ok();
        // The new mail goes out as a list of one.
        answer.Sections.Add(new System.Text.Json.Nodes.JsonArray(mail.ToJson()));
        answer.Result["h"] = price;
        return answer;
    }
}
