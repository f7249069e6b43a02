namespace Game.Shell;

// The state an adventure run, its start and its claim leave on the global object: the kind of
// the run being started, the daily-dungeon and daily-reset times, the eggs of an instant clear
// and the event items of the last stage.
public partial class SC_Global
{
    /// <summary>Kind of the run the travel menu is about to start; the stage start copies it into <see cref="nowDungeonType"/>.</summary>
    public DUNGEON_TYPE challengeDungeonType;

    /// <summary>Server second of the last daily-dungeon clear; 0 ends the waiting time.</summary>
    public long dailyDungeonClearTime;

    /// <summary>Server second of the next daily reset; 0 until the server has sent one.</summary>
    public long DailyResetSec;

    /// <summary>Server second of the next weekly purchase reset (the shop's weekly packages).</summary>
    public long WeeklyResetSec;

    /// <summary>The eggs an instant clear won, by grade and index; shown by the instant-clear result.</summary>
    public int EggCount;
    public int[] EggGrade = Array.Empty<int>();
    public int[] EggIndex = Array.Empty<int>();

    /// <summary>Event items collected over the running quest event.</summary>
    public int QuestEventCount;

    /// <summary>Event items collected in the last stage.</summary>
    public int QuestEven_StageEnd_tItemCnt;

    /// <summary>The waiting room's event-item counter; absent outside the waiting room.</summary>
    public IQuestEventControl? QuestEvent_Ctrl;

    /// <summary>After an instant clear: the travel menu's burning bar and the player's level display.</summary>
    public void RefreshStageStartDisplays()
    {
        if (MenuState is { } menu && Live(menu.MT?.Burning) is { } burning)
        {
            burning.Reset();
        }

        RefreshUserState();
    }
}
