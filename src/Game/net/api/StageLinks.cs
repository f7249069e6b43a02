namespace Game.Net.Api;

/// <summary>The main menu's part in an instant clear, which the main menu implements.</summary>
public interface IInstantClearMenu
{
    /// <summary>Refreshes the clear-ticket counter of the travel menu's instant-clear panel.</summary>
    void RefreshImmediatelyInfo();

    /// <summary>Opens the instant-clear result when none is open.</summary>
    void show_Clear_Immediately_Obj();
}

/// <summary>The waiting room's event-item counter (<c>QB_MainEvent_Ctrl</c>), which also refreshes its display.</summary>
public interface IQuestEventControl
{
    void Plus(int count);

    /// <summary>Takes the collection box's price off the collected items and redraws the banner.</summary>
    void Sub();
}
