using System.Globalization;
using Game.Data;

namespace LocalServer;

/// <summary>
/// The quests of a day: eleven fixed ones, five daily ones that change with the day, and twenty
/// weekly ones, each as the client reads it ("MK0:30": code, "1" once claimed, ":", the count
/// needed) with its reward text from the client settings.
/// </summary>
public static class DailyQuestBook
{
    public const int FixedCount = 11;
    public const int DailyCount = 5;
    public const int WeeklyCount = 20;

    private static readonly (string Code, int Count)[] Fixed =
    {
        ("SC", 3), ("SC", 10), ("SC", 20), ("SC", 30), ("LT", 3), ("LT", 7), ("RT", 3), ("RT", 10), ("RT", 20), ("ST", 1), ("PM", 1),
    };

    private static readonly string[] FixedRewardDefaults =
    {
        Config.daily_quest_reward_stage_clear_3, Config.daily_quest_reward_stage_clear_10, Config.daily_quest_reward_stage_clear_20,
        Config.daily_quest_reward_stage_clear_30, Config.daily_quest_reward_league_try_3, Config.daily_quest_reward_league_try_7,
        Config.daily_quest_reward_raid_try_3, Config.daily_quest_reward_raid_try_10, Config.daily_quest_reward_raid_try_20,
        Config.daily_quest_reward_subgugation_try, Config.daily_quest_reward_premium_monster_spawn,
    };

    // The daily quests pay gold per unit counted; five of these eight run each day.
    private static readonly (string Code, int Count)[] DailyKinds =
    {
        ("GL", 300), ("MK", 30), ("MS", 3), ("MI", 3), ("FM", 3), ("FG", 5), ("FB", 3), ("LW", 2),
    };

    private static readonly string[] WeeklyCodes = { "SC", "MK", "GL", "MS", "MI", "LT", "LW", "RT", "FG", "FB" };

    public readonly record struct Listed(string Code, int Count, string Reward);

    public static Listed[] DailyList(ServerClientSettings settings, long day)
    {
        var list = new List<Listed>();
        for (var i = 0; i < FixedCount; i++)
        {
            var (code, count) = Fixed[i];
            list.Add(new Listed(code, count, Text(settings, "fixedQuestReward" + N(i + 1), FixedRewardDefaults[i])));
        }

        for (var i = 0; i < DailyCount; i++)
        {
            var (code, count) = DailyKinds[(int)((day + i) % DailyKinds.Length)];
            var perUnit = settings.Number("dailyQuestRewardPerGold_" + code, DefaultPerGold(code));
            list.Add(new Listed(code, count, "GOL:" + N(perUnit * count)));
        }

        return list.ToArray();
    }

    public static Listed[] WeeklyList(ServerClientSettings settings)
    {
        var list = new Listed[WeeklyCount];
        for (var i = 0; i < WeeklyCount; i++)
        {
            var code = WeeklyCodes[i % WeeklyCodes.Length];
            var unit = DailyKinds.FirstOrDefault(k => k.Code == code).Count is var c and > 0 ? c : 3;
            var count = unit * (i < WeeklyCodes.Length ? 5 : 10);
            var fallback = i < Config.weeklyQuestReward.Length ? Config.weeklyQuestReward[i] : "GOL:1000";
            list[i] = new Listed(code, count, Text(settings, "weeklyQuestReward" + N(i + 1), fallback));
        }

        return list;
    }

    /// <summary>The claim text of a quest, as the client sends it in "qs".</summary>
    public static string ClaimText(Listed quest) => quest.Code + "0:" + N(quest.Count);

    /// <summary>The quest as the lists carry it, with "1" at character 2 once claimed.</summary>
    public static string QuestText(Listed quest, bool claimed) => quest.Code + (claimed ? "1" : "0") + ":" + N(quest.Count);

    /// <summary>The quest members of the login record and the quest list: fixed, daily and weekly strings.</summary>
    public static void Fill(IDictionary<string, System.Text.Json.Nodes.JsonNode?> v, ServerClientSettings settings, PlayerState p, long now,
        string fixedKey = "fixedQuest", string dailyKey = "dailyQuest", string weeklyKey = "weeklyQuest")
    {
        p.Quests.Roll(p.QuestDay, ServerDays.Week(now));
        var daily = DailyList(settings, p.QuestDay);
        for (var i = 0; i < daily.Length; i++)
        {
            var key = i < FixedCount ? fixedKey + N(i + 1) : dailyKey + N(i - FixedCount + 1);
            v[key] = QuestText(daily[i], p.Quests.Claimed.Contains("D:" + ClaimText(daily[i])));
        }

        var weekly = WeeklyList(settings);
        for (var i = 0; i < weekly.Length; i++)
        {
            v[weeklyKey + N(i + 1)] = QuestText(weekly[i], p.Quests.Claimed.Contains("W:" + ClaimText(weekly[i])));
        }
    }

    private static long DefaultPerGold(string code) => code switch
    {
        "GL" => Config.daily_quest_reward_gold_per_GL,
        "MK" => Config.daily_quest_reward_gold_per_MK,
        "MS" => Config.daily_quest_reward_gold_per_MS,
        "MI" => Config.daily_quest_reward_gold_per_MI,
        "FM" => Config.daily_quest_reward_gold_per_FM,
        "FG" => Config.daily_quest_reward_gold_per_FG,
        "FB" => Config.daily_quest_reward_gold_per_FB,
        _ => Config.daily_quest_reward_gold_per_LW,
    };

    private static string Text(ServerClientSettings settings, string key, string fallback) =>
        settings.Text(key) is { Length: > 0 } text ? text : fallback;

    private static string N(long n) => n.ToString(CultureInfo.InvariantCulture);
}
