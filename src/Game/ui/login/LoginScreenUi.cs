namespace Game.Ui;

/// <summary>A dialog the login screens ask for: title, text, and the answer (true OK, false cancel) when it has two buttons.</summary>
public sealed record LoginDialog(string Title, string Text, Action<bool>? Answer = null)
{
    public bool AsksQuestion => Answer is not null;
}

/// <summary>The dialogs and toasts of the logo and login screens, shown by the shell's dialog and toast.</summary>
public static class LoginScreenUi
{
    public static void ShowDialog(string title, string text) => ShowDialog(new LoginDialog(title, text));

    public static void ShowQuestion(string title, string text, Action<bool> answer) => ShowDialog(new LoginDialog(title, text, answer));

    public static void ShowDialog(LoginDialog dialog)
    {
        if (dialog.Answer is { } answer)
        {
            PopupMessage.Open(dialog.Title, dialog.Text, b => answer(b), PopupButtonOption.OKAY_CANCEL);
        }
        else
        {
            PopupMessage.Open(dialog.Title, dialog.Text, PopupButtonOption.ONE_BUTTON);
        }
    }

    public static void ShowToast(string text, float seconds = 3f) => ToastMessage.Open(text, seconds);
}
