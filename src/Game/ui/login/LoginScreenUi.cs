namespace Game.Ui;

/// <summary>A dialog the login screens ask for: title, text, and the answer (true OK, false cancel) when it has two buttons.</summary>
public sealed record LoginDialog(string Title, string Text, Action<bool>? Answer = null)
{
    public bool AsksQuestion => Answer is not null;
}

/// <summary>
/// The dialogs and toasts of the logo and login screens. The shell's popup and toast services
/// fill the two hooks; while a hook is absent the login screen shows the dialog in its own notice
/// box (with OK and cancel when it asks a question) and the toast on its status line.
/// </summary>
public static class LoginScreenUi
{
    /// <summary>The shell's dialog (<c>PopupMessage</c>, one button, or OK and cancel when an answer is wanted).</summary>
    public static Action<LoginDialog>? DialogHook { get; set; }

    /// <summary>The shell's short self-fading toast.</summary>
    public static Action<string, float>? ToastHook { get; set; }

    /// <summary>Where dialogs go while the shell's dialog is absent: the notice box of the login screen on screen.</summary>
    internal static Action<LoginDialog>? ScreenDialog { get; set; }

    /// <summary>Where toasts go while the shell's toast is absent: the login screen's status line.</summary>
    internal static Action<string>? ScreenStatus { get; set; }

    public static void ShowDialog(string title, string text) => ShowDialog(new LoginDialog(title, text));

    public static void ShowQuestion(string title, string text, Action<bool> answer) => ShowDialog(new LoginDialog(title, text, answer));

    public static void ShowDialog(LoginDialog dialog)
    {
        if (DialogHook is { } shell)
        {
            shell(dialog);
        }
        else if (ScreenDialog is { } screen)
        {
            screen(dialog);
        }
        else
        {
            Log.Warning("[LoginScreenUi] -> ShowDialog : no dialog to show '" + dialog.Title + "'");
        }
    }

    public static void ShowToast(string text, float seconds = 3f)
    {
        if (ToastHook is { } shell)
        {
            shell(text, seconds);
        }
        else
        {
            ScreenStatus?.Invoke(text);
        }
    }

    /// <summary>Says on the status line that something is not built yet (always there, never a dialog of the shell).</summary>
    public static void ShowNotBuilt(string text) => ScreenStatus?.Invoke(text);

    internal static void ResetForTests()
    {
        DialogHook = null;
        ToastHook = null;
        ScreenDialog = null;
        ScreenStatus = null;
    }
}
