namespace Game.Quests;

/// <summary>
/// Calls of the quest, achievement and attendance state into screens and services elsewhere (the
/// main menu, the main stand, the toasts, the guild). The main screen's and the toasts' are linked
/// here; the stand links its own while it lives. The quest, achievement and journey screens are
/// placeholders that say so on screen, so their links stay absent on purpose and the call is skipped.
/// </summary>
public static class QuestLinks
{
    /// <summary><c>SC_MenuQuest</c> refresh flag; absent on purpose: the quest screen is a placeholder.</summary>
    public static Action? FlagQuestMenuRefresh { get; set; }

    /// <summary>Re-orders the quest screen's rows (<c>SC_MenuQuest::Quest_Sort</c>); absent on purpose: the quest screen is a placeholder.</summary>
    public static Action? SortQuestScreen { get; set; }

    /// <summary>The main stand's achievement mark (<c>SC_MenuStand::achivementReset</c>).</summary>
    public static Action? FlagStandAchievementMark { get; set; }

    /// <summary>The main stand's quest marks (<c>SC_MenuStand::questReset</c>).</summary>
    public static Action? FlagStandQuestMarks { get; set; }

    /// <summary><c>SC_MenuMain::showAttendancePanel</c>, on the main screen.</summary>
    public static Action? ShowAttendancePanel { get; set; } = () => SC_MenuMain.Find()?.showAttendancePanel();

    /// <summary>Rebuilds the achievement screen; absent on purpose: the achievement screen is a placeholder.</summary>
    public static Action? RebuildAchievementScreen { get; set; }

    /// <summary><c>QB_Guild_Global::Instance.Guild_Init()</c>.</summary>
    public static Action? GuildInit { get; set; } = () => Game.League.Guild.QB_Guild_Global.Instance.Guild_Init();

    /// <summary>The journey slot box's count label (<c>CS_Journey_Box::init</c>); absent on purpose: the journey screen is a placeholder.</summary>
    public static Action<int, int>? ShowJourneyCount { get; set; }

    /// <summary>Redraws the journey slot box's three slots; absent on purpose: the journey screen is a placeholder.</summary>
    public static Action? RedrawJourneySlots { get; set; }

    internal static void Call(Action? hook, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(hook))] string link = "")
    {
        if (hook is null)
        {
            AbsentLink.Note(link, "no screen holds it now (the quest, achievement and journey screens are placeholders)");
            return;
        }

        hook();
    }
}
