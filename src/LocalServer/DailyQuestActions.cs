using Engine.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Game.Data;

namespace LocalServer;

/// <summary>
/// The daily quest requests: the quest lists, a quest's reward (once a day per listed quest, with
/// the list's all-clear bonus when it completes the list), the infinity chest every charge delay,
/// the burning gauge's monsters once it is full, and the rainbow egg every 48 hours.
/// </summary>
public static class DailyQuestActions
{
    public const string NotListed = "daily_quest_not_exist";
    public const string AlreadyRewarded = "daily_quest_already_reward";
    public const string NotComplete = "daily_quest_not_complete";
    public const string ChestNeedTime = "daily_quest_get_infinity_box_reward_need_time";
    public const string GaugeNotFull = "daily_quest_get_burning_gauge_reward_not_enough";
    public const string EggNeedTime = "daily_quest_get_rainbow_egg_reward_need_time";
    public const long EggDelaySeconds = 48L * 3600;
    public const int ChestGold = 1000;
    public const int ChestGems = 2;

    /// <summary>The element of the quest-list answer that carries the day's refill count.</summary>
    public const int DailyBuyCountSection = 6;

    public static void Register(LocalGameServer server)
    {
        server.Actions.Register("daily_quest_get_quest", ReplayedAnswers.Of(server, Lists));
        server.Actions.Register("daily_quest_get_reward", ReplayedAnswers.Of(server, Reward));
        server.Actions.Register("daily_quest_get_infinity_box_reward", ReplayedAnswers.Of(server, Chest));
        server.Actions.Register("daily_quest_get_burning_gauge_reward", ReplayedAnswers.Of(server, Gauge));
        server.Actions.Register("daily_quest_get_rainbow_egg_reward", ReplayedAnswers.Of(server, Egg));
    }

    /// <summary>Seconds between two infinity chests: the settings' charge time.</summary>
    public static long ChestDelay(ServerClientSettings settings) => settings.Whole("infinityBoxChargineTime");

    /// <summary>The login record's chest and egg members.</summary>
    public static void FillTimes(IDictionary<string, JsonNode?> v, PlayerState p)
    {
        v["ibDate"] = p.Quests.InfinityBoxDate;
        v["rbDate"] = p.Quests.RainbowEggDate;
    }

    private static ActionAnswer Lists(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var now = server.Clock();
        var p = account.Game;
        if (p.RollDay(ServerDays.Day(now)))
        {
            server.Players.Save();
        }

        var answer = ActionAnswer.Ok();
        for (var i = 0; i < DailyBuyCountSection; i++)
        {
            answer.Sections.Add(new JsonObject());
        }

        // The day's refill count has an element of its own, after six empty ones.
        answer.Sections.Add(new JsonObject { ["dailyBuyAPCnt"] = p.DailyBuyActionPointCount });
        var last = answer.Result;
        var members = new Dictionary<string, JsonNode?>(StringComparer.Ordinal);
        DailyQuestBook.Fill(members, server.ClientSettings, p, now);
        FillTimes(members, p);
        foreach (var (key, value) in members)
        {
            last[key] = value;
        }

        last["dailyMonsterSpawn"] = 0;
        last["dailyMonsterItemSpawn"] = 0;
        last["questCnt"] = p.QuestDay;
        last["dungeonClearDatetime"] = 0;
        for (var n = 1; n <= 6; n++)
        {
            last["dungeonClear" + n.ToString(CultureInfo.InvariantCulture)] = 0;
        }

        return answer;
    }

    private static ActionAnswer Reward(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var now = server.Clock();
        var p = account.Game;
        var rolled = p.RollDay(ServerDays.Day(now));
        p.Quests.Roll(p.QuestDay, ServerDays.Week(now));
        if (rolled)
        {
            server.Players.Save();
        }

        var weekly = request.Text("wq") == "2";
        if (!MonsterRules.TryNumber(request, "qc", out var questDay) || !MonsterRules.TryNumber(request, "rc", out var counted)
            || request.Text("wq") is not ("1" or "2"))
        {
            return ActionAnswer.Refuse(MonsterRules.Refused);
        }

        // The client claims for a day that is over: it refreshes its lists instead.
        if (questDay != p.QuestDay)
        {
            var stale = ActionAnswer.Ok();
            stale.Result["qr"] = 1;
            return stale;
        }

        var list = weekly ? DailyQuestBook.WeeklyList(server.ClientSettings) : DailyQuestBook.DailyList(server.ClientSettings, p.QuestDay);
        var claim = request.Text("qs");
        var at = Array.FindIndex(list, q => DailyQuestBook.ClaimText(q) == claim);
        if (at < 0)
        {
            return ActionAnswer.Refuse(NotListed);
        }

        var prefix = weekly ? "W:" : "D:";
        if (p.Quests.Claimed.Contains(prefix + claim))
        {
            return ActionAnswer.Refuse(AlreadyRewarded);
        }

        if (counted < list[at].Count)
        {
            return ActionAnswer.Refuse(NotComplete);
        }

        p.Quests.Claimed.Add(prefix + claim);
        Credit(p, list[at].Reward);
        var done = list.All(q => p.Quests.Claimed.Contains(prefix + DailyQuestBook.ClaimText(q)));
        var answer = ActionAnswer.Ok();
        answer.Sections.Add(new JsonArray());
        answer.Sections.Add(new JsonArray());
        var amounts = new JsonObject();
        if (done)
        {
            var bonus = server.ClientSettings.Text(weekly ? "weeklyQuestAllClearReward" : "dailyQuestAllClearReward");
            if (Credit(p, bonus) is { } credited)
            {
                amounts[MailGrant.TotalKey(credited.Code)] = credited.Amount;
            }
        }

        answer.Sections.Add(amounts);
        answer.Result["r"] = list[at].Reward;
        answer.Result["pc"] = done ? 1 : 0;
        server.Players.Save();
        return answer;
    }

    private static ActionAnswer Chest(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var now = server.Clock();
        var p = account.Game;
        if (now - p.Quests.InfinityBoxDate < ChestDelay(server.ClientSettings))
        {
            return ActionAnswer.Refuse(ChestNeedTime);
        }

        p.Quests.InfinityBoxDate = now;
        Wallet.AddGold(p, ChestGold);
        p.Gem += ChestGems;
        server.Players.Save();
        var answer = ActionAnswer.Ok();
        answer.Result["g"] = ChestGold;
        answer.Result["m"] = ChestGems;
        return answer;
    }

    private static ActionAnswer Gauge(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var p = account.Game;
        if (p.Stage.BurningGauge < Config.maxBurningGauge)
        {
            return ActionAnswer.Refuse(GaugeNotFull);
        }

        var count = MonsterRules.Draws.Next(1, 4);
        if (!MonsterRules.MonsterRoom(p, count))
        {
            return ActionAnswer.Refuse(MonsterRules.MonsterStorageFull);
        }

        p.Stage.BurningGauge = 0;
        var monsters = new JsonArray();
        for (var i = 0; i < count; i++)
        {
            monsters.Add(NewMonster(server, account, MonsterRules.Draws.Next(1, 4)));
        }

        server.Players.Save();
        var answer = ActionAnswer.Ok();
        answer.Sections.Add(monsters);
        return answer;
    }

    private static ActionAnswer Egg(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var now = server.Clock();
        var p = account.Game;
        if (p.Quests.RainbowEggDate > 0 && now - p.Quests.RainbowEggDate < EggDelaySeconds)
        {
            return ActionAnswer.Refuse(EggNeedTime);
        }

        if (!MonsterRules.MonsterRoom(p, 1))
        {
            return ActionAnswer.Refuse(MonsterRules.MonsterStorageFull);
        }

        p.Quests.RainbowEggDate = now;
        var answer = ActionAnswer.Ok();
        answer.Sections.Add(NewMonster(server, account, MonsterRules.Draws.Next(2, 5)));
        answer.Result["rbDate"] = now;
        server.Players.Save();
        return answer;
    }

    internal static JsonObject NewMonster(LocalGameServer server, PlayerAccount account, int grade)
    {
        var rows = StageCatalog.Shared.RowsOfGrade(grade);
        var kind = StageCatalog.Shared.Monsters[rows[MonsterRules.Draws.Next(rows.Count)]];
        var monster = StarterKit.NewMonster(server.Players.NextObjectNo(), kind.grade, kind.gradeCode);
        MonsterRules.AddOwned(account.Game, monster);
        return monster.ToJson(account.UserNo, server.Signer);
    }

    // A reward text "GOL:500" into the wallet; a code the wallet does not keep is left out and logged.
    private static (string Code, int Amount)? Credit(PlayerState p, string reward)
    {
        if (reward.Length < 5 || !int.TryParse(reward.AsSpan(4), NumberStyles.None, CultureInfo.InvariantCulture, out var amount))
        {
            Log.Warning($"[DailyQuestActions] -> Credit : reward '{reward}' is not a code and a whole amount; nothing credited");
            return null;
        }

        var code = reward[..3];
        if (code == "SGS")
        {
            p.Stage.SageStone += amount;
        }
        else if (WalletCodes.Held(p, code) >= 0)
        {
            WalletCodes.Add(p, code, amount);
        }
        else
        {
            Log.Warning($"[DailyQuestActions] -> Credit : reward code '{code}' is not kept by the wallet; nothing credited");
            return null;
        }

        return (code, amount);
    }
}
