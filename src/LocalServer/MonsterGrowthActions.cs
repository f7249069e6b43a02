using System.Text.Json.Nodes;
using Game.Net;
using static LocalServer.MonsterRules;

namespace LocalServer;

/// <summary>Fusion, the event fusion, the upgrade, sage-stone experience and the re-stat of owned monsters (the last two in files of their own).</summary>
public static partial class MonsterGrowthActions
{
    public const int BaseUpgradeRate = 50;
    public const int RateUpPerFailure = 10;
    public const int MaxRate = 100;
    public const int EventFusionType = 2;
    public const int EventFusionMonsters = 3;

    /// <summary>The event fusion takes monsters of this grade or higher and makes one of this grade.</summary>
    public const int EventFusionGrade = 5;

    public static void Register(LocalGameServer server)
    {
        server.Actions.Register("monster_fusion", ReplayedAnswers.Of(server, Fusion));
        server.Actions.Register("monster_fusion_rebirth", ReplayedAnswers.Of(server, EventFusion));
        server.Actions.Register("monster_transcendence", ReplayedAnswers.Of(server, Upgrade));
        server.Actions.Register("monster_use_sage_stone", ReplayedAnswers.Of(server, SageStones));
        server.Actions.Register("monster_stats_change", ReplayedAnswers.Of(server, Restat));
    }

    // Material monsters: owned, distinct and outside the teams. Their fitted stones go with them
    // (the menus warn of that before they send the request).
    private static string? Materials(PlayerState p, long[] numbers, out MonsterRecord[] monsters)
    {
        monsters = numbers.Select(n => Monster(p, n)).OfType<MonsterRecord>().ToArray();
        if (numbers.Distinct().Count() != numbers.Length || monsters.Length != numbers.Length)
        {
            return TargetMonster;
        }

        return monsters.Any(m => InTeam(p, m.MonsterNo)) ? TargetMonster : null;
    }

    // Consumed monsters leave storage with the stones fitted to them: a fitted stone is a record of
    // its own, which would otherwise stay behind as a loose stone.
    private static void Consume(PlayerState p, IReadOnlyCollection<long> numbers)
    {
        var fitted = p.Monsters.Where(m => numbers.Contains(m.MonsterNo)).SelectMany(SocketsOf).Where(s => s > 0).ToHashSet();
        p.Stones.RemoveAll(s => fitted.Contains(s.StoneNo));
        p.Monsters.RemoveAll(m => numbers.Contains(m.MonsterNo));
    }

    // A new level-1 monster of a random kind of the grade (the highest grade the catalogue has at most).
    private static MonsterRecord Born(LocalGameServer server, PlayerState p, int grade)
    {
        var rows = StageCatalog.Shared.RowsOfGrade(grade);
        var kind = StageCatalog.Shared.Monsters[rows[Draws.Next(rows.Count)]];
        var monster = StarterKit.NewMonster(server.Players.NextObjectNo(), kind.grade, kind.gradeCode);
        AddOwned(p, monster);
        return monster;
    }

    private static ActionAnswer Fusion(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var p = account.Game;
        if (!TryNumber(request, "monNo1", out var no1) || !TryNumber(request, "monNo2", out var no2)
            || Materials(p, new[] { no1, no2 }, out var pair) is { } refusal)
        {
            return ActionAnswer.Refuse(TargetMonster);
        }

        var grade = pair[0].Grade;
        if (pair[1].Grade != grade || grade >= MaxGrade || StageCatalog.Shared.RowsOfGrade(grade + 1).Count == 0)
        {
            return ActionAnswer.Refuse(TargetMonster);
        }

        var gold = PriceOf(server, "priceMonsterFusionGrade", grade);
        // A material of the target's element takes the smaller essence table, as the menu shows and deducts.
        var element = ElementOf(pair[0].Grade, pair[0].Index);
        var essence = ElementOf(pair[1].Grade, pair[1].Index) == element
            ? PriceOf(server, "needFusionEssenceSame", grade)
            : PriceOf(server, "needFusionEssence", grade);
        var essenceCode = WalletCodes.EssenceCode(element);
        if (p.Gold < gold)
        {
            return ActionAnswer.Refuse(NotEnoughGold);
        }

        if (WalletCodes.Held(p, essenceCode) < essence)
        {
            return ActionAnswer.Refuse(SpendFailed);
        }

        p.Gold -= gold;
        WalletCodes.Add(p, essenceCode, -essence);
        Consume(p, new[] { no1, no2 });
        var born = Born(server, p, grade + 1);
        Chat.ChatBroadcasts.Monster(server, request, account, Chat.ChatBroadcasts.MonsterFusion, born.Grade, born.Index);
        server.Players.Save();
        var answer = ActionAnswer.Ok();
        answer.Sections.Add(born.ToJson(account.UserNo, server.Signer));
        answer.Result["sg"] = gold;
        answer.Result["et"] = element + 1;
        answer.Result["ne"] = essence;
        return answer;
    }

    private static ActionAnswer EventFusion(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var p = account.Game;
        var numbers = new long[EventFusionMonsters];
        if (!TryInt(request, "ft", out var type) || type != EventFusionType
            || Enumerable.Range(1, EventFusionMonsters).Any(n => !TryNumber(request, "mn" + N(n), out numbers[n - 1]))
            || Materials(p, numbers, out var chosen) is not null || chosen.Any(m => m.Grade < EventFusionGrade))
        {
            return ActionAnswer.Refuse(TargetMonster);
        }

        var gold = Price(server, "newMonsterEventFusionGold");
        if (p.Gold < gold)
        {
            return ActionAnswer.Refuse(NotEnoughGold);
        }

        p.Gold -= gold;
        Consume(p, numbers);
        var born = Born(server, p, EventFusionGrade);
        Chat.ChatBroadcasts.Monster(server, request, account, Chat.ChatBroadcasts.MonsterRebirth, born.Grade, born.Index);
        server.Players.Save();
        var answer = ActionAnswer.Ok();
        answer.Sections.Add(born.ToJson(account.UserNo, server.Signer));
        answer.Result["sg"] = gold;
        return answer;
    }

    private static ActionAnswer SageStones(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var p = account.Game;
        if (!TryNumber(request, "mn", out var no) || Monster(p, no) is not { } monster)
        {
            return ActionAnswer.Refuse(TargetMonster);
        }

        if (!TryInt(request, "sg", out var grade) || grade != 1 || !TryInt(request, "sc", out var count) || count < 1 || count > MaxListed)
        {
            return ActionAnswer.Refuse(Refused);
        }

        if (p.Stage.SageStone < count || monster.Level >= StageRewardGrant.MonsterMaxLevel)
        {
            return ActionAnswer.Refuse(Refused);
        }

        p.Stage.SageStone -= (int)count;
        MonsterExp.Grant(monster, (int)Math.Min(int.MaxValue, count * SageStoneWorth(server)));
        MarkRaisedInBook(p, monster);

        server.Players.Save();
        var answer = ActionAnswer.Ok();
        answer.Sections.Add(new JsonArray());
        var r = answer.Result;
        (r["mn"], r["tr"], r["lv"], r["ex"]) = (monster.MonsterNo, monster.Transcendence, monster.Level, monster.Exp);
        (r["p"], r["d"], r["i"], r["ss"]) = (monster.Power, monster.Defense, monster.Intelligence, count);
        r["chk"] = server.Signer(RecordChecksum.CheckText(account.UserNo, monster.MonsterNo, monster.Transcendence, monster.Level, monster.Exp,
            monster.Power, monster.Defense, monster.Intelligence));
        return answer;
    }

    /// <summary>What one sage stone gives: the setting the client's confirmation quotes, 1000 when it is not set.</summary>
    public static long SageStoneWorth(LocalGameServer server) => Math.Max(1, server.ClientSettings.Whole("SSsageStoneExp1"));
}
