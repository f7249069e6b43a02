using System.Text.Json.Nodes;
using Game.Data;
using Game.Net;

namespace LocalServer;

/// <summary>
/// The monster and stone summons: the type code names the price and the grades drawn. Both are
/// replayed: a retried post gets its first answer again and is charged once.
/// </summary>
public static class SummonActions
{
    public const string MonsterSpawnName = "monster_spawn";
    public const string StoneSpawnName = "monster_item_spawn";

    /// <summary>Grade weights, lowest grade first.</summary>
    public static readonly (int Grade, int Weight)[] Honor = { (1, 60), (2, 30), (3, 10) };

    public static readonly (int Grade, int Weight)[] Premium = { (3, 70), (4, 25), (5, 5) };

    public const int GuaranteedGrade = 4;

    /// <summary>The settings that hold the premium rate tables the summon screen shows, one entry per grade from 1.</summary>
    public const string MonsterRateKey = "monSpawnP";
    public const string StoneRateKey = "monItemSpawnP";

    /// <summary>The grades the screen's rate tables list (their first and last star grade), for monsters and stones alike.</summary>
    public const int RateTableMin = 1;
    public const int RateTableMax = 5;

    /// <param name="RateKey">For a premium draw, the settings of the rate table the screen shows for it; the grades are drawn by it.</param>
    public sealed record Draw(string Cost, Func<LocalGameServer, int> Price, int Count, (int Grade, int Weight)[] Grades, bool Guarantee = false, string? RateKey = null);

    private static Draw MonsterPremium(string cost, Func<LocalGameServer, int> price, int count, bool guarantee = false) =>
        new(cost, price, count, Premium, guarantee, MonsterRateKey);

    private static Draw StonePremium(string cost, Func<LocalGameServer, int> price, int count, bool guarantee = false) =>
        new(cost, price, count, Premium, guarantee, StoneRateKey);

    public static readonly IReadOnlyDictionary<string, Draw> MonsterDraws = new Dictionary<string, Draw>(StringComparer.Ordinal)
    {
        ["H1"] = new("HOR", s => MonsterRules.Price(s, "spawnHonorSpend1"), 1, Honor),
        ["H10"] = new("HOR", s => 10 * MonsterRules.Price(s, "spawnHonorSpend1"), 10, Honor),
        ["P1"] = MonsterPremium("GEM", s => MonsterRules.Price(s, "spawnGemSpend1"), 1),
        ["P10"] = MonsterPremium("GEM", s => MonsterRules.Price(s, "spawnGemSpend10"), 10, true),
        ["P1D"] = MonsterPremium("GEM", s => MonsterRules.Price(s, "spawnGemSpendDiscount"), 1),
        ["TH1"] = new("TMH", _ => 1, 1, Honor),
        ["TH10"] = new("TMH", _ => 10, 10, Honor),
        ["TP1"] = MonsterPremium("TMP", _ => 1, 1),
        ["TP10"] = MonsterPremium("TMP", _ => 10, 10, true),
        ["NEW1"] = MonsterPremium("GEM", s => MonsterRules.Price(s, "spawnGemNewestSpend1"), 1),
        ["NEW10"] = MonsterPremium("GEM", s => MonsterRules.Price(s, "spawnGemNewestSpend10"), 10, true),
    };

    public static readonly IReadOnlyDictionary<string, Draw> StoneDraws = new Dictionary<string, Draw>(StringComparer.Ordinal)
    {
        ["G1"] = new("GOL", s => MonsterRules.Price(s, "MIpriceGold1"), 1, Honor),
        ["G10"] = new("GOL", s => MonsterRules.Price(s, "MIpriceGold10"), 10, Honor),
        ["P1"] = StonePremium("GEM", s => MonsterRules.Price(s, "MIpricePremium1"), 1),
        ["P10"] = StonePremium("GEM", s => MonsterRules.Price(s, "MIpricePremium10"), 10, true),
        ["PDC"] = StonePremium("GEM", s => MonsterRules.Price(s, "MIpricePremiumDiscount"), 1),
        ["TIG"] = new("TIG", _ => 1, 1, Honor),
        ["TIG10"] = new("TIG", _ => 10, 10, Honor),
        ["TIP"] = StonePremium("TIP", _ => 1, 1),
        ["TIP10"] = StonePremium("TIP", _ => 10, 10, true),
        ["EP3"] = new("EP3", s => MonsterRules.Price(s, "MIpriceEquipmentPiece3"), 1, new[] { (3, 1) }),
        ["EP4"] = new("EP4", s => MonsterRules.Price(s, "MIpriceEquipmentPiece4"), 1, new[] { (4, 1) }),
        ["EP5"] = new("EP5", s => MonsterRules.Price(s, "MIpriceEquipmentPiece5"), 1, new[] { (5, 1) }),
        ["EP6"] = new("EP6", s => MonsterRules.Price(s, "MIpriceEquipmentPiece6"), 1, new[] { (6, 1) }),
    };

    public static void Register(LocalGameServer server)
    {
        server.Actions.Register(MonsterSpawnName, ReplayedAnswers.Of(server, SpawnMonsters));
        server.Actions.Register(StoneSpawnName, ReplayedAnswers.Of(server, SpawnStones));
    }

    /// <summary>
    /// The grade weights of a draw: a premium draw's are the rate table the screen shows (the
    /// settings' per-grade entries of the grades the table lists, for the grades
    /// <paramref name="drawable"/> can give), so the chance shown is the chance drawn and a grade
    /// the table never shows is never drawn; the built-in table when the settings name no rate.
    /// </summary>
    public static (int Grade, int Weight)[] WeightsOf(LocalGameServer server, Draw draw, Func<int, bool> drawable)
    {
        if (draw.RateKey is not { } key)
        {
            return draw.Grades;
        }

        var weights = Enumerable.Range(RateTableMin, RateTableMax - RateTableMin + 1)
            .Select(g => (Grade: g, Weight: (int)Math.Clamp(server.ClientSettings.Number(key + g.ToString(System.Globalization.CultureInfo.InvariantCulture), BuiltIn(draw, g)), 0, int.MaxValue)))
            .Where(g => g.Weight > 0 && drawable(g.Grade))
            .ToArray();
        return weights.Length > 0 ? weights : draw.Grades;
    }

    // A built-in weight in the settings' unit (hundredths of a percent).
    private static long BuiltIn(Draw draw, int grade) =>
        10000L * draw.Grades.Where(g => g.Grade == grade).Sum(g => g.Weight) / Math.Max(1, draw.Grades.Sum(g => g.Weight));

    /// <summary>The grades of one draw; a guaranteed ten-draw that drew nothing of grade 4 or above turns its last draw into grade 4.</summary>
    public static int[] Grades(Draw draw, Random random) => Grades(draw, draw.Grades, random);

    public static int[] Grades(Draw draw, (int Grade, int Weight)[] weights, Random random)
    {
        var total = weights.Sum(g => g.Weight);
        var grades = new int[draw.Count];
        for (var i = 0; i < grades.Length; i++)
        {
            var roll = random.Next(total);
            foreach (var (grade, weight) in weights)
            {
                if ((roll -= weight) < 0)
                {
                    grades[i] = grade;
                    break;
                }
            }
        }

        if (draw.Guarantee && grades.Length > 0 && grades.All(g => g < GuaranteedGrade))
        {
            grades[^1] = GuaranteedGrade;
        }

        return grades;
    }

    // The draw of the code sent, room for all it draws, then its price taken; a refusal changes nothing.
    private static ActionAnswer? Charge(LocalGameServer server, ActionRequest request, PlayerState p, IReadOnlyDictionary<string, Draw> draws,
        Func<PlayerState, int, bool> room, string full, out Draw draw, out int price)
    {
        price = 0;
        if (!draws.TryGetValue(request.Text("aa"), out draw!))
        {
            return ActionAnswer.Refuse(MonsterRules.SpawnType);
        }

        if (!room(p, draw.Count))
        {
            return ActionAnswer.Refuse(full);
        }

        price = draw.Price(server);
        return WalletCodes.TryTake(p, draw.Cost, price) ? null : ActionAnswer.Refuse(WalletCodes.Shortage(draw.Cost));
    }

    private static ActionAnswer SpawnMonsters(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var p = account.Game;
        NewMonsterDraw.Pool? sale = null;
        if (NewMonsterDraw.IsNewMonsterCode(request.Text("aa")) && (sale = NewMonsterDraw.OnSale(server, server.Clock())) is null)
        {
            return ActionAnswer.Refuse(NewMonsterDraw.NotOnSale);
        }

        if (Charge(server, request, p, MonsterDraws, MonsterRules.MonsterRoom, MonsterRules.MonsterStorageFull, out var draw, out var price) is { } refusal)
        {
            return refusal;
        }

        var answer = ActionAnswer.Ok();
        var essences = new int[StageState.Elements];
        foreach (var kind in Kinds(server, draw, sale))
        {
            var monster = StarterKit.NewMonster(server.Players.NextObjectNo(), kind.grade, kind.gradeCode);
            MonsterRules.AddOwned(p, monster);
            AchievementActions.Count(p, Game.Quests.Achievement.Kind.MonsterSpawn, 1);
            Chat.ChatBroadcasts.Monster(server, request, account, Chat.ChatBroadcasts.MonsterSpawn, monster.Grade, monster.Index);
            essences[MonsterRules.ElementOf(kind.grade, kind.gradeCode)] += kind.grade;
            answer.Sections.Add(monster.ToJson(account.UserNo, server.Signer));
        }

        for (var e = 0; e < essences.Length; e++)
        {
            p.Stage.Essences[e] += essences[e];
        }

        server.Players.Save();
        answer.Result["spt"] = draw.Cost;
        answer.Result["spc"] = price;
        answer.Result["nmbrs"] = 0;
        for (var e = 0; e < essences.Length; e++)
        {
            answer.Result[Wallet.EssenceKeys[e]] = essences[e];
        }

        return answer;
    }

    // The kinds a monster draw brings: a new-monster draw's by its own rule, any other's by grade, then a kind of that grade.
    private static IEnumerable<MonsterInformation> Kinds(LocalGameServer server, Draw draw, NewMonsterDraw.Pool? sale)
    {
        var catalogue = StageCatalog.Shared;
        if (sale is not null)
        {
            return NewMonsterDraw.Rows(sale, catalogue.Monsters, draw.Count, draw.Guarantee, MonsterRules.Draws).Select(row => catalogue.Monsters[row]);
        }

        return Grades(draw, WeightsOf(server, draw, g => catalogue.RowsOfGrade(g).Count > 0), MonsterRules.Draws)
            .Select(grade => catalogue.RowsOfGrade(grade))
            .Select(rows => catalogue.Monsters[rows[MonsterRules.Draws.Next(rows.Count)]]);
    }

    private static ActionAnswer SpawnStones(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var p = account.Game;
        if (Charge(server, request, p, StoneDraws, MonsterRules.StoneRoom, MonsterRules.StoneStorageFull, out var draw, out var price) is { } refusal)
        {
            return refusal;
        }

        var answer = ActionAnswer.Ok();
        foreach (var grade in Grades(draw, WeightsOf(server, draw, g => g <= MonsterRules.MaxStoneGrade), MonsterRules.Draws))
        {
            var stone = StoneForge.New(server.Players.NextObjectNo(), grade, MonsterRules.Draws);
            p.Stones.Add(stone);
            AchievementActions.Count(p, Game.Quests.Achievement.Kind.MonsterItemSpawn, 1);
            Chat.ChatBroadcasts.Stone(server, request, account, stone.Grade, stone.ItemCode);
            answer.Sections.Add(stone.ToJson(account.UserNo, server.Signer));
        }

        server.Players.Save();
        answer.Result["spt"] = draw.Cost;
        answer.Result["spc"] = price;
        return answer;
    }
}
