using System.Globalization;
using System.Text.Json.Nodes;

namespace LocalServer;

/// <summary>
/// What taking mail gifts gives the player: a plain message's wallet amount ("g" the code, "c"
/// the amount), a monster mail's new monster of the grade in "g", a stone mail's new stone of the
/// grade before the ":" in "g". Collects the records and amounts an answer reports.
/// </summary>
internal sealed class MailGrant(LocalGameServer server, PlayerAccount account)
{
    private static readonly Dictionary<string, string> TotalKeys = new(StringComparer.Ordinal)
    {
        ["GOL"] = "g", ["GEM"] = "gm", ["HOR"] = "hp", ["UPS"] = "up", ["SGS"] = "sg", ["TMH"] = "tmh", ["TMP"] = "tmp",
        ["TIG"] = "tig", ["TIP"] = "tip", ["EP3"] = "esp3", ["EP4"] = "esp4", ["EP5"] = "esp5", ["EP6"] = "esp6",
        ["EFI"] = "efi", ["EWA"] = "ewa", ["ELA"] = "ela", ["EWI"] = "ewi", ["ELI"] = "eli", ["EDA"] = "eda",
    };

    private int newMonsters;
    private int newStones;

    public List<JsonObject> Monsters { get; } = new();

    public List<JsonObject> Stones { get; } = new();

    /// <summary>Amounts by code, in the order first granted.</summary>
    public List<(string Code, int Amount)> Amounts { get; } = new();

    /// <summary>The key of a code's amount in the multi-grant layout.</summary>
    public static string TotalKey(string code) => TotalKeys[code];

    /// <summary>Why the mail's gift cannot be given now; null when it can.</summary>
    public string? Refusal(MailRecord mail)
    {
        var p = account.Game;
        if (mail.Type == ShopHonorActions.MonsterMailType)
        {
            return MonsterGrade(mail) is >= 1 and <= 6 && StageCatalog.Shared.RowsOfGrade(MonsterGrade(mail)).Count > 0
                ? MonsterRules.MonsterRoom(p, newMonsters + 1) ? null : MonsterRules.MonsterStorageFull
                : MonsterRules.Refused;
        }

        if (mail.Type == ShopHonorActions.StoneMailType)
        {
            return Grade(mail.Gift) is >= 1 and <= MonsterRules.MaxStoneGrade
                ? MonsterRules.StoneRoom(p, newStones + 1) ? null : MonsterRules.StoneStorageFull
                : MonsterRules.Refused;
        }

        return TotalKeys.ContainsKey(mail.Gift) && Amount(mail.Contents) >= 0 ? null : MonsterRules.Refused;
    }

    /// <summary>Gives the mail's gift; call only after <see cref="Refusal"/> answered null.</summary>
    public void Apply(MailRecord mail)
    {
        var p = account.Game;
        if (mail.Type == ShopHonorActions.MonsterMailType)
        {
            var rows = StageCatalog.Shared.RowsOfGrade(MonsterGrade(mail));
            var kind = StageCatalog.Shared.Monsters[rows[MonsterRules.Draws.Next(rows.Count)]];
            var monster = StarterKit.NewMonster(server.Players.NextObjectNo(), kind.grade, kind.gradeCode);
            MonsterRules.AddOwned(p, monster);
            newMonsters++;
            Monsters.Add(monster.ToJson(account.UserNo, server.Signer));
            return;
        }

        if (mail.Type == ShopHonorActions.StoneMailType)
        {
            var stone = StoneForge.New(server.Players.NextObjectNo(), Grade(mail.Gift), MonsterRules.Draws);
            p.Stones.Add(stone);
            newStones++;
            Stones.Add(stone.ToJson(account.UserNo, server.Signer));
            return;
        }

        var amount = Amount(mail.Contents);
        if (mail.Gift == "SGS")
        {
            p.Stage.SageStone += amount;
        }
        else
        {
            WalletCodes.Add(p, mail.Gift, amount);
        }

        var at = Amounts.FindIndex(a => a.Code == mail.Gift);
        if (at < 0)
        {
            Amounts.Add((mail.Gift, amount));
        }
        else
        {
            Amounts[at] = (mail.Gift, Amounts[at].Amount + amount);
        }
    }

    // A random monster reads as the mailbox row shows it ("MNG" with the grade as contents), or
    // with the grade as its gift as the honour shop files it.
    private static int MonsterGrade(MailRecord mail) => mail.Gift == MailboxActions.RandomMonsterGift ? Amount(mail.Contents) : Grade(mail.Gift);

    private static int Grade(string gift) =>
        int.TryParse(gift.Split(':')[0], NumberStyles.None, CultureInfo.InvariantCulture, out var grade) ? grade : -1;

    private static int Amount(string contents) =>
        int.TryParse(contents, NumberStyles.None, CultureInfo.InvariantCulture, out var amount) ? amount : -1;
}
