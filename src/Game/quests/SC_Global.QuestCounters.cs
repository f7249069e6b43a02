namespace Game.Shell;

// The quest counters the game's actions raise. Each adds to the day's counter of its quest code
// and, once the player has the weekly quests, to the week's; both are stored on the device.
public partial class SC_Global
{
    public void addDailyQuest_GL(int COUNT) => AddQuestCount("GL", COUNT, weeklyAlways: false);

    public void addDailyQuest_MK(int COUNT) => AddQuestCount("MK", COUNT, weeklyAlways: false);

    public void addDailyQuest_FM(int COUNT) => AddQuestCount("FM", COUNT, weeklyAlways: false);

    public void addDailyQuest_RT(int COUNT) => AddQuestCount("RT", COUNT, weeklyAlways: false);

    public void addDailyQuest_ST(int COUNT) => AddQuestCount("ST", COUNT, weeklyAlways: false);

    public void addDailyQuest_MS(int COUNT) => AddQuestCount("MS", COUNT, weeklyAlways: false);

    public void addDailyQuest_MI(int COUNT) => AddQuestCount("MI", COUNT, weeklyAlways: false);

    /// <summary>The premium-summon quest counts for the week whatever the level.</summary>
    public void addDailyQuest_PM(int COUNT) => AddQuestCount("PM", COUNT, weeklyAlways: true);

    public void addDailyQuest_SC(int COUNT) => AddQuestCount("SC", COUNT, weeklyAlways: false);

    public void addDailyQuest_FB(int COUNT) => AddQuestCount("FB", COUNT, weeklyAlways: false);

    public void addDailyQuest_FG(int COUNT) => AddQuestCount("FG", COUNT, weeklyAlways: false);

    public void addDailyQuest_LW(int COUNT) => AddQuestCount("LW", COUNT, weeklyAlways: false);

    public void addDailyQuest_LT(int COUNT) => AddQuestCount("LT", COUNT, weeklyAlways: false);

    /// <summary>The player has the weekly quests once his level reaches the weekly-quest level.</summary>
    public bool WeeklyQuestAvailable => userLevel >= Config.MENU_AVAILABLE_WEEKLY_QUEST;

    private void AddQuestCount(string code, int count, bool weeklyAlways)
    {
        var userNo = QuestUserNo();
        if (userNo is null)
        {
            Log.Warning($"[SC_Global] -> addDailyQuest_{code} : no user number yet; the count of {count} is not kept");
            return;
        }

        var store = KeyValueStore.Device;
        if (weeklyAlways || WeeklyQuestAvailable)
        {
            weeklyQuestCounters.Add(store, userNo, code, count);
        }

        dailyQuestCounters.Add(store, userNo, code, count);
        QuestLinks.Call(QuestLinks.FlagQuestMenuRefresh);
    }
}
