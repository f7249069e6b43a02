namespace Game.Shell;

/// <summary>
/// The dialog, toast, overlay and scene services that the player-state setters call. The shell's
/// own services answer by default (<see cref="ShellPlayerStateUi"/>); tests put a recorder in place.
/// </summary>
public interface IPlayerStateUi
{
    /// <summary>The shared toast for the given seconds (<c>SC_Global::showToast</c>).</summary>
    void ShowToast(string text, float seconds);

    /// <summary>A one-button dialog (<c>PopupMessage::Open</c>, ONE_BUTTON); <paramref name="answer"/> may be none.</summary>
    void OpenPopup(string title, string text, Action<bool>? answer);

    /// <summary>An OK/cancel dialog (<c>PopupMessage::Open</c>, OKAY_CANCEL) answering true for OK.</summary>
    void OpenOkCancel(string title, string text, Action<bool> answer);

    /// <summary>The error dialog (<c>SC_Global::showDialogError</c>).</summary>
    void ShowDialogError(string title, string text);

    /// <summary>Closes one show of the server-wait overlay (<c>SC_Global::dismissProgressBar</c>).</summary>
    void DismissProgressBar(int caller, float delay);

    /// <summary>Asks the scene loader for a screen ("Main", "Field Rade", "Field Scenario" …; <c>SC_Global::LoadLevel</c>).</summary>
    void LoadLevel(string levelName);
}

/// <summary>The link to <see cref="IPlayerStateUi"/> and the calls that skip while it is absent.</summary>
public static class PlayerStateUi
{
    public static IPlayerStateUi? Ui { get; set; } = new ShellPlayerStateUi();

    public static void ShowToast(string text, float seconds) => With("toast", ui => ui.ShowToast(text, seconds));

    public static void OpenPopup(string title, string text, Action<bool>? answer = null) => With("dialog", ui => ui.OpenPopup(title, text, answer));

    public static void OpenOkCancel(string title, string text, Action<bool> answer) => With("dialog", ui => ui.OpenOkCancel(title, text, answer));

    public static void ShowDialogError(string title, string text) => With("error dialog", ui => ui.ShowDialogError(title, text));

    public static void DismissProgressBar(int caller, float delay) => With("overlay", ui => ui.DismissProgressBar(caller, delay));

    public static void LoadLevel(string levelName) => With("scene " + levelName, ui => ui.LoadLevel(levelName));

    private static void With(string what, Action<IPlayerStateUi> call)
    {
        if (Ui is { } ui)
        {
            call(ui);
        }
        else
        {
            Log.Info($"[PlayerStateUi] -> With : no dialog and scene service linked, skipped {what}");
        }
    }
}
