namespace Game.Shell;

/// <summary>
/// The dialogs, toasts and waiting overlay the player state opens. The dialog and toast services
/// fill these when they exist; while a member is absent the player state changes its counters
/// and simply shows nothing.
/// </summary>
public static class PlayerStateUi
{
    /// <summary>The error dialog (<c>SC_Global::showDialogError</c>): title, text.</summary>
    public static Action<string, string>? ShowDialogError { get; set; }

    /// <summary>A one-button popup (<c>PopupMessage::Open</c> with ONE_BUTTON): title, text.</summary>
    public static Action<string, string>? OpenPopup { get; set; }

    /// <summary>A self-fading toast (<c>SC_Global::showToast</c>, <c>ToastMessage::Open</c>): text, seconds.</summary>
    public static Action<string, float>? ShowToast { get; set; }

    /// <summary>Closes one show of the server-wait overlay (<c>SC_Global::dismissProgressBar</c>): caller, delay in seconds.</summary>
    public static Action<int, float>? DismissProgressBar { get; set; }

    /// <summary>Clears every member (tests).</summary>
    public static void Reset()
    {
        ShowDialogError = null;
        OpenPopup = null;
        ShowToast = null;
        DismissProgressBar = null;
    }
}
