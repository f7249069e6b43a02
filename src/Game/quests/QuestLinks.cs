namespace Game.Quests;

/// <summary>
/// Calls of the quest, achievement and attendance state into screens and services that other
/// issues build (the main menu and its quest menu, the main stand, the wallet, the
/// guild). Each stays absent until the real thing fills it; while absent the call is skipped.
/// </summary>
public static class QuestLinks
{
    /// <summary><c>SC_MenuQuest</c> refresh flag, set when the main menu and its quest menu exist.</summary>
    public static Action? FlagQuestMenuRefresh { get; set; }

    /// <summary>Re-orders the quest screen's rows (<c>SC_MenuQuest::Quest_Sort</c>) where it is open.</summary>
    public static Action? SortQuestScreen { get; set; }

    /// <summary>The main stand's achievement mark (<c>SC_MenuStand::achivementReset</c>).</summary>
    public static Action? FlagStandAchievementMark { get; set; }

    /// <summary>The main stand's quest marks (<c>SC_MenuStand::questReset</c>).</summary>
    public static Action? FlagStandQuestMarks { get; set; }

    /// <summary><c>SC_MenuMain::showAttendancePanel</c>, on the main screen.</summary>
    public static Action? ShowAttendancePanel { get; set; }

    /// <summary>Rebuilds the achievement screen where it is open.</summary>
    public static Action? RebuildAchievementScreen { get; set; }

    /// <summary>The grant routine of the wallet (<c>SC_Global::addGift</c>): a reward code and its amount.</summary>
    public static Action<string, int>? AddGift { get; set; }

    /// <summary><c>QB_Guild_Global::Instance.Guild_Init()</c>.</summary>
    public static Action? GuildInit { get; set; } = () => Game.League.Guild.QB_Guild_Global.Instance.Guild_Init();

    /// <summary>The journey slot box's count label (<c>CS_Journey_Box::init</c>): journeys made, their limit.</summary>
    public static Action<int, int>? ShowJourneyCount { get; set; }

    /// <summary>Redraws the journey slot box's three slots (<c>CS_Journey_Box::Journey_Slotbox_Init</c>).</summary>
    public static Action? RedrawJourneySlots { get; set; }

    internal static void Call(Action? hook)
    {
        hook?.Invoke();
    }
}
