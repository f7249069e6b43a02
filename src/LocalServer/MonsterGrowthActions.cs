using System.Text.Json.Nodes;
using Game.Data;
using Game.Net;
using static LocalServer.MonsterRules;

namespace LocalServer;

/// <summary>Fusion, the event fusion, the upgrade, sage-stone experience and the re-stat of owned monsters.</summary>
public static class MonsterGrowthActions
{
    public const int BaseUpgradeRate = 50;
    public const int RateUpPerFailure = 10;
    public const int MaxRate = 100;
    public const int EventFusionType = 2;
    public const int EventFusionMonsters = 3;

    public static void Register(LocalGameServer server)
    {
        server.Actions.Register("monster_fusion", ReplayedAnswers.Of(server, Fusion));
        server.Actions.Register("monster_fusion_rebirth", ReplayedAnswers.Of(server, EventFusion));
        server.Actions.Register("monster_transcendence", ReplayedAnswers.Of(server, Upgrade));
        server.Actions.Register("monster_use_sage_stone", ReplayedAnswers.Of(server, SageStones));
        server.Actions.Register("monster_stats_change", ReplayedAnswers.Of(server, Restat));
    }

    // Material monsters: owned, distinct, outside the teams and without fitted stones (which would be lost with them).
    private static string? Materials(PlayerState p, long[] numbers, out MonsterRecord[] monsters)
    {
        monsters = numbers.Select(n => Monster(p, n)).OfType<MonsterRecord>().ToArray();
        if (numbers.Distinct().Count() != numbers.Length || monsters.Length != numbers.Length)
        {
            return TargetMonster;
        }

        return monsters.Any(m => InTeam(p, m.MonsterNo) || SocketsOf(m).Any(s => s != 0)) ? TargetMonster : null;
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

        var gold = PriceOf(server, "priceMonsterFusionGrade", grade, Config.monster_fusion_need_gold.Skip(1).ToArray());
        var essence = PriceOf(server, "needFusionEssence", grade, Config.monster_fusion_need_essence);
        var element = ElementOf(pair[0].Grade, pair[0].Index);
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
        p.Monsters.RemoveAll(m => m.MonsterNo == no1 || m.MonsterNo == no2);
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
            || Materials(p, numbers, out var chosen) is not null)
        {
            return ActionAnswer.Refuse(TargetMonster);
        }

        var grade = Math.Min(MaxGrade, chosen.Max(m => m.Grade) + 1);
        var gold = Price(server, "newMonsterEventFusionGold", Config.spawn_event_new_monster_fusion_gold);
        if (p.Gold < gold)
        {
            return ActionAnswer.Refuse(NotEnoughGold);
        }

        p.Gold -= gold;
        p.Monsters.RemoveAll(m => numbers.Contains(m.MonsterNo));
        var born = Born(server, p, grade);
        Chat.ChatBroadcasts.Monster(server, request, account, Chat.ChatBroadcasts.MonsterRebirth, born.Grade, born.Index);
        server.Players.Save();
        var answer = ActionAnswer.Ok();
        answer.Sections.Add(born.ToJson(account.UserNo, server.Signer));
        answer.Result["sg"] = gold;
        return answer;
    }

    // The upgrade succeeds with 50 % plus the monster's bonus; a failure raises the bonus and pays upgrade stones back.
    private static ActionAnswer Upgrade(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var p = account.Game;
        var sent = new long[4];
        if (!TryNumber(request, "mn", out var targetNo) || Monster(p, targetNo) is not { } target
            || Enumerable.Range(1, 4).Any(n => !TryNumber(request, "cn" + N(n), out sent[n - 1]) || sent[n - 1] == 0 || sent[n - 1] < -1))
        {
            return ActionAnswer.Refuse("transcendence_target_monster_not_exist");
        }

        var consumed = sent.Where(n => n > 0).ToArray();
        if (consumed.Contains(targetNo) || Materials(p, consumed, out var materials) is not null)
        {
            return ActionAnswer.Refuse("transcendence_consume_monster_not_exist");
        }

        if (materials.Any(m => m.Grade != target.Grade || m.Index != target.Index))
        {
            return ActionAnswer.Refuse("transcendence_not_same_monster");
        }

        if (target.Transcendence >= target.Grade + 1)
        {
            return ActionAnswer.Refuse(TargetMonster);
        }

        var gold = target.Grade <= Config.monster_transcendenceCost.GetLength(0) && target.Transcendence < Config.monster_transcendenceCost.GetLength(1)
            ? Price(server, "transcendenceSpendGold" + N(target.Grade) + "_" + N(target.Transcendence + 1), Config.monster_transcendenceCost[target.Grade - 1, target.Transcendence])
            : 0;
        var stones = consumed.Length == 0 ? PriceOf(server, "transcendenceNeedUpgradeStone", target.Grade, Config.monster_evolutionStoneCost) : 0;
        if (p.Gold < gold)
        {
            return ActionAnswer.Refuse(NotEnoughGold);
        }

        if (p.Stage.UpgradeStone < stones)
        {
            return ActionAnswer.Refuse(SpendFailed);
        }

        p.Gold -= gold;
        p.Stage.UpgradeStone -= stones;
        p.Monsters.RemoveAll(m => consumed.Contains(m.MonsterNo));
        var success = Draws.Next(MaxRate) < Math.Min(MaxRate, BaseUpgradeRate + target.TranscendenceRateUp);
        var refund = 0;
        if (success)
        {
            target.Transcendence++;
            Chat.ChatBroadcasts.Transcended(server, request, account, target.Grade, target.Index);
            (target.Power, target.Defense, target.Intelligence) = (target.Power + target.Grade, target.Defense + target.Grade, target.Intelligence + target.Grade);
            target.TranscendenceRateUp = 0;
        }
        else
        {
            target.TranscendenceRateUp = Math.Min(MaxRate, target.TranscendenceRateUp + RateUpPerFailure);
            refund = target.Grade;
            p.Stage.UpgradeStone += refund;
        }

        server.Players.Save();
        var answer = ActionAnswer.Ok();
        var r = answer.Result;
        (r["r"], r["ups"], r["mn"], r["tr"], r["tru"]) = (success ? 1 : 0, refund, target.MonsterNo, target.Transcendence, target.TranscendenceRateUp);
        (r["p"], r["d"], r["i"]) = (target.Power, target.Defense, target.Intelligence);
        r["chk"] = server.Signer(RecordChecksum.CheckText(account.UserNo, target.MonsterNo, target.Transcendence, target.Power, target.Defense, target.Intelligence));
        (r["sg"], r["su"], r["et"], r["ec"]) = (gold, stones, ElementOf(target.Grade, target.Index) + 1, 0);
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
    public static long SageStoneWorth(LocalGameServer server) => Math.Max(1, server.ClientSettings.Number("SSsageStoneExp1", Config.sage_stone_exp_1));

    // A new distribution of the same stat total, each stat at least 1.
    private static ActionAnswer Restat(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var p = account.Game;
        if (!TryNumber(request, "monNo", out var no) || Monster(p, no) is not { } monster || !TryInt(request, "changeType", out var type) || type < 0)
        {
            return ActionAnswer.Refuse(TargetMonster);
        }

        var gems = Price(server, "priceStatsChangeGem", Config.monster_restatCost);
        var total = monster.Power + monster.Defense + monster.Intelligence;
        if (total < 3)
        {
            return ActionAnswer.Refuse(TargetMonster);
        }

        if (p.Gem < gems)
        {
            return ActionAnswer.Refuse(NotEnoughGem);
        }

        p.Gem -= gems;
        var power = Draws.Next(1, total - 1);
        var defense = Draws.Next(1, total - power);
        (monster.Power, monster.Defense, monster.Intelligence) = (power, defense, total - power - defense);
        server.Players.Save();
        var answer = ActionAnswer.Ok();
        answer.Sections.Add(new JsonObject
        {
            ["monNo"] = monster.MonsterNo,
            ["power"] = monster.Power,
            ["defense"] = monster.Defense,
            ["intelligence"] = monster.Intelligence,
            ["chk"] = server.Signer(RecordChecksum.CheckText(account.UserNo, monster.MonsterNo, monster.Power, monster.Defense, monster.Intelligence)),
        });
        answer.Result["sg"] = gems;
        return answer;
    }
}
