using System.Globalization;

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
            list.Add(new Listed(code, count, settings.Text("fixedQuestReward" + N(i + 1))));
        }

        for (var i = 0; i < DailyCount; i++)
        {
            var (code, count) = DailyKinds[(int)((day + i) % DailyKinds.Length)];
            var perUnit = settings.Whole("dailyQuestRewardPerGold_" + code);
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
            list[i] = new Listed(code, count, settings.Text("weeklyQuestReward" + N(i + 1)));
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

    private static string N(long n) => n.ToString(CultureInfo.InvariantCulture);
}
