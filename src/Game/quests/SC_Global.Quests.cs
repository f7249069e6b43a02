using System.Globalization;

namespace Game.Shell;

// The day's and the week's quest lists and their device-kept counters.
public partial class SC_Global
{
    public List<Quest> dailyQuest = new();
    public List<Quest> weeklyQuest = new();

    /// <summary>
    /// Single action-point refills bought with gems today, as the server counts them: the login and
    /// the quest lists hand it over, each refill adds 1. The main menu's refill price reads it.
    /// </summary>
    public int DQ_Daily_Shop_Buy_ActionPoint_Cnt;

    /// <summary>The user number (as text) that prefixes the device-stored quest counter keys.</summary>
    public string dailyQuestUserNo = string.Empty;

    public readonly QuestCounterStore dailyQuestCounters = new(QuestCounterStore.DAILY_PREFIX);
    public readonly QuestCounterStore weeklyQuestCounters = new(QuestCounterStore.WEEKLY_PREFIX);

    /// <summary>The server object's user number, while the quest answers have not set one yet.</summary>
    public static Func<string?>? QuestUserNoSource { get; set; } = ServerUserNo;

    public void setDailyQuestUserNo(int UserNo) => dailyQuestUserNo = UserNo.ToString(CultureInfo.InvariantCulture);

    public int getDailyQuestCount() => dailyQuestCounters.DayNumber;

    /// <summary>Rebuilds the daily list from the non-empty quest texts, in parameter order.</summary>
    public void setDailyQuest(int QUEST_COUNT,
        string FIXED_QUEST_1, string FIXED_QUEST_2, string FIXED_QUEST_3, string FIXED_QUEST_4,
        string FIXED_QUEST_5, string FIXED_QUEST_6, string FIXED_QUEST_7, string FIXED_QUEST_8,
        string FIXED_QUEST_9, string FIXED_QUEST_10, string FIXED_QUEST_11,
        string DAILY_QUEST_1, string DAILY_QUEST_2, string DAILY_QUEST_3, string DAILY_QUEST_4,
        string DAILY_QUEST_5, long DUNGEON_CLEAR_DELAY, int SHOP_BUY_ACTIONPOINT_CNT, int CELL)
    {
        _ = CELL;
        Log.Info("[SC_Global] -> setDailyQuest : DUNGEON_CLEAR_DELAY : " + DUNGEON_CLEAR_DELAY.ToString(CultureInfo.InvariantCulture));
        DQ_Daily_Shop_Buy_ActionPoint_Cnt = SHOP_BUY_ACTIONPOINT_CNT;
        AcceptQuestDay(dailyQuestCounters, QUEST_COUNT);

        string[] texts =
        {
            FIXED_QUEST_1, FIXED_QUEST_2, FIXED_QUEST_3, FIXED_QUEST_4, FIXED_QUEST_5, FIXED_QUEST_6,
            FIXED_QUEST_7, FIXED_QUEST_8, FIXED_QUEST_9, FIXED_QUEST_10, FIXED_QUEST_11,
            DAILY_QUEST_1, DAILY_QUEST_2, DAILY_QUEST_3, DAILY_QUEST_4, DAILY_QUEST_5,
        };
        dailyQuest = BuildQuests(SC_MenuQuest.QuestType.DAILY, texts, skipEmpty: true);
    }

    /// <summary>Rebuilds the weekly list; each quest takes the weekly reward of its position.</summary>
    public void setWeeklyQuest(int QUEST_COUNT, IReadOnlyList<string> WEEKLY_QUEST, long DUNGEON_CLEAR_DELAY, int SHOP_BUY_ACTIONPOINT_CNT)
    {
        ArgumentNullException.ThrowIfNull(WEEKLY_QUEST);
        Log.Info("[SC_Global] -> setWeeklyQuest : DUNGEON_CLEAR_DELAY : " + DUNGEON_CLEAR_DELAY.ToString(CultureInfo.InvariantCulture));
        DQ_Daily_Shop_Buy_ActionPoint_Cnt = SHOP_BUY_ACTIONPOINT_CNT;
        AcceptQuestDay(weeklyQuestCounters, QUEST_COUNT);
        weeklyQuest = BuildQuests(SC_MenuQuest.QuestType.WEEKLY, WEEKLY_QUEST, skipEmpty: false);
    }

    /// <summary>The counter kept under the user number followed by FIELD_NAME ("dailyQuest_MK" …); 0 with no user number.</summary>
    public int getQuestConvertToNumber(string FIELD_NAME)
    {
        var userNo = QuestUserNo();
        return userNo is null ? 0 : QuestCounterStore.Read(KeyValueStore.Device, userNo, FIELD_NAME);
    }

    /// <summary>The prefix of the quest counter keys, or null when no user number is known yet.</summary>
    public string? QuestUserNo()
    {
        if (dailyQuestUserNo.Length > 0)
        {
            return dailyQuestUserNo;
        }

        var fallback = QuestUserNoSource?.Invoke();
        return string.IsNullOrEmpty(fallback) ? null : fallback;
    }

    private void AcceptQuestDay(QuestCounterStore counters, int dayNumber)
    {
        var userNo = QuestUserNo();
        if (userNo is null)
        {
            Log.Warning("[SC_Global] -> AcceptQuestDay : no user number; the device counters are not touched");
            counters.Remember(dayNumber);
            return;
        }

        counters.Accept(KeyValueStore.Device, userNo, dayNumber);
    }

    private static List<Quest> BuildQuests(SC_MenuQuest.QuestType kind, IReadOnlyList<string> texts, bool skipEmpty)
    {
        var quests = new List<Quest>();
        for (var i = 0; i < texts.Count; i++)
        {
            var text = texts[i];
            if (skipEmpty && string.IsNullOrEmpty(text))
            {
                continue;
            }

            var reward = kind == SC_MenuQuest.QuestType.WEEKLY && i < Config.weeklyQuestReward.Length ? Config.weeklyQuestReward[i] : null;
            var quest = Quest.Parse(kind, text, reward);
            if (quest is null)
            {
                Log.Warning($"[SC_Global] -> BuildQuests : the {kind} quest text \"{text}\" at position {i} cannot be read; it is left out");
                continue;
            }

            quests.Add(quest);
        }

        return quests;
    }

    private static string? ServerUserNo()
    {
        var server = World.Current?.FindObjectOfType<CS_ServerAction>(includeInactive: true);
        return server != null && server.UserNo.HasValue ? server.UserNo.get() : null;
    }
}
