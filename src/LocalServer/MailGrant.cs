using System.Globalization;
using System.Text.Json.Nodes;

namespace LocalServer;

/// <summary>
/// What taking mail gifts gives the player: a plain message's wallet amount, timed buff minutes,
/// action points or random essence ("g" the code, "c" the amount), a monster mail's new monster of
/// the grade in "g" (or of the grade or grade range of a "MNG" or "MGR" gift), a stone mail's new
/// stone of the grade before the ":" in "g" (or of a "MIG" or "MIR" gift's). Collects the records
/// and amounts an answer reports.
/// </summary>
internal sealed class MailGrant(LocalGameServer server, PlayerAccount account)
{
    private static readonly Dictionary<string, string> TotalKeys = new(StringComparer.Ordinal)
    {
        ["GOL"] = "g", ["GEM"] = "gm", ["HOR"] = "hp", ["UPS"] = "up", ["SGS"] = "sg", ["TMH"] = "tmh", ["TMP"] = "tmp",
        ["TIG"] = "tig", ["TIP"] = "tip", ["EP3"] = "esp3", ["EP4"] = "esp4", ["EP5"] = "esp5", ["EP6"] = "esp6",
        ["EFI"] = "efi", ["EWA"] = "ewa", ["ELA"] = "ela", ["EWI"] = "ewi", ["ELI"] = "eli", ["EDA"] = "eda",
        ["ACP"] = "ap", ["BEU"] = "bamExp", ["BGU"] = "bamGold", ["BMU"] = "bamMG", ["BSU"] = "bamGS",
    };

    private int newMonsters;
    private int newStones;

    public List<JsonObject> Monsters { get; } = new();

    public List<JsonObject> Stones { get; } = new();

    /// <summary>Amounts by code, in the order first granted.</summary>
    public List<(string Code, int Amount)> Amounts { get; } = new();

    /// <summary>The action points after the last grant of them, with their restore date; null when none were granted.</summary>
    public (int Current, long Date)? ActionPoints { get; private set; }

    /// <summary>The key of a code's amount in the multi-grant layout.</summary>
    public static string TotalKey(string code) => TotalKeys[code];

    /// <summary>Adds what the client sets its action points from, when the grant gave any.</summary>
    public void AddPointValues(JsonObject amounts)
    {
        if (ActionPoints is { } points)
        {
            amounts["apCurrent"] = points.Current;
            amounts["apDate"] = points.Date;
        }
    }

    /// <summary>Why the mail's gift cannot be given now; null when it can.</summary>
    public string? Refusal(MailRecord mail)
    {
        var p = account.Game;
        if (mail.Type == ShopHonorActions.MonsterMailType)
        {
            return MonsterGrades(mail) is { } grades && Between(grades, 1, 6) && Range(grades).All(g => StageCatalog.Shared.RowsOfGrade(g).Count > 0)
                ? MonsterRules.MonsterRoom(p, newMonsters + 1) ? null : MonsterRules.MonsterStorageFull
                : MonsterRules.Refused;
        }

        if (mail.Type == ShopHonorActions.StoneMailType)
        {
            return StoneGrades(mail) is { } grades && Between(grades, 1, MonsterRules.MaxStoneGrade)
                ? MonsterRules.StoneRoom(p, newStones + 1) ? null : MonsterRules.StoneStorageFull
                : MonsterRules.Refused;
        }

        return (TotalKeys.ContainsKey(mail.Gift) || mail.Gift == RandomEssenceGift) && Amount(mail.Contents) >= 0 ? null : MonsterRules.Refused;
    }

    /// <summary>Gives the mail's gift; call only after <see cref="Refusal"/> answered null.</summary>
    public void Apply(MailRecord mail)
    {
        var p = account.Game;
        if (mail.Type == ShopHonorActions.MonsterMailType)
        {
            var rows = StageCatalog.Shared.RowsOfGrade(Pick(MonsterGrades(mail)!.Value));
            var kind = StageCatalog.Shared.Monsters[rows[MonsterRules.Draws.Next(rows.Count)]];
            var monster = StarterKit.NewMonster(server.Players.NextObjectNo(), kind.grade, kind.gradeCode);
            MonsterRules.AddOwned(p, monster);
            newMonsters++;
            Monsters.Add(monster.ToJson(account.UserNo, server.Signer));
            return;
        }

        if (mail.Type == ShopHonorActions.StoneMailType)
        {
            var stone = StoneForge.New(server.Players.NextObjectNo(), Pick(StoneGrades(mail)!.Value), MonsterRules.Draws);
            p.Stones.Add(stone);
            newStones++;
            Stones.Add(stone.ToJson(account.UserNo, server.Signer));
            return;
        }

        var amount = Amount(mail.Contents);
        var code = Credit(p, mail.Gift, amount);
        var at = Amounts.FindIndex(a => a.Code == code);
        if (at < 0)
        {
            Amounts.Add((code, amount));
        }
        else
        {
            Amounts[at] = (code, Amounts[at].Amount + amount);
        }
    }

    // Credits a plain gift; the code it is reported under (a random essence is the essence drawn).
    private string Credit(PlayerState p, string gift, int amount)
    {
        var buff = Array.IndexOf(BuffGifts, gift);
        var now = server.Clock();
        if (buff >= 0)
        {
            // A running buff is lengthened, an ended one starts now, as the client counts it.
            p.Shop.BuffEnds[buff] = Math.Max(p.Shop.BuffEnds[buff], now) + (amount * 60L);
            return gift;
        }

        switch (gift)
        {
            case "SGS":
                p.Stage.SageStone += amount;
                return gift;
            case "ACP":
                PointClock.AddActionPoints(p, server.ClientSettings, now, amount);
                ActionPoints = (p.ActionPoint, p.ActionPointDate);
                return gift;
            case RandomEssenceGift:
                var essence = WalletCodes.EssenceCode(MonsterRules.Draws.Next(StageState.Elements));
                WalletCodes.Add(p, essence, amount);
                return essence;
            default:
                WalletCodes.Add(p, gift, amount);
                return gift;
        }
    }

    /// <summary>The gift code of a random essence; the essence is drawn when the mail is taken.</summary>
    public const string RandomEssenceGift = "ESR";

    /// <summary>The timed buffs' gift codes, in the order of the player's buff ends (experience, gold, monster gain, game speed).</summary>
    private static readonly string[] BuffGifts = { "BEU", "BGU", "BMU", "BSU" };

    // A random monster reads as the mailbox row shows it ("MNG" with the grade as contents, "MGR"
    // with the first and last grade as its two digits), or with the grade as its gift as the
    // honour shop files it.
    private static (int Low, int High)? MonsterGrades(MailRecord mail) => mail.Gift switch
    {
        MailboxActions.RandomMonsterGift => One(Amount(mail.Contents)),
        "MGR" => Digits(mail.Contents),
        _ => One(Grade(mail.Gift)),
    };

    // A random stone likewise: "MIG" with the grade, "MIR" with a range, or the grade before the ":" of its gift.
    private static (int Low, int High)? StoneGrades(MailRecord mail) => mail.Gift switch
    {
        "MIG" => One(Amount(mail.Contents)),
        "MIR" => Digits(mail.Contents),
        _ => One(Grade(mail.Gift)),
    };

    private static (int Low, int High)? One(int grade) => grade >= 0 ? (grade, grade) : null;

    private static (int Low, int High)? Digits(string contents) =>
        contents.Length == 2 && char.IsAsciiDigit(contents[0]) && char.IsAsciiDigit(contents[1]) && contents[0] <= contents[1]
            ? (contents[0] - '0', contents[1] - '0')
            : null;

    private static bool Between((int Low, int High) grades, int min, int max) => grades.Low >= min && grades.High <= max;

    private static IEnumerable<int> Range((int Low, int High) grades) => Enumerable.Range(grades.Low, grades.High - grades.Low + 1);

    private static int Pick((int Low, int High) grades) =>
        grades.Low == grades.High ? grades.Low : grades.Low + MonsterRules.Draws.Next(grades.High - grades.Low + 1);

    private static int Grade(string gift) =>
        int.TryParse(gift.Split(':')[0], NumberStyles.None, CultureInfo.InvariantCulture, out var grade) ? grade : -1;

    private static int Amount(string contents) =>
        int.TryParse(contents, NumberStyles.None, CultureInfo.InvariantCulture, out var amount) ? amount : -1;
}
