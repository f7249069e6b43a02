namespace Game.Shell;

public partial class SC_Global
{
    // The server road, the platform layer and the login screens show their messages through the
    // shell's dialogs and toasts.
    private static void LinkServiceHooks()
    {
        NetHooks.Ui = new ShellServerUi();
        PlatformNotice.ShowToastHook = message => ToastMessage.Open(message);
        LoginScreenUi.DialogHook = ShowLoginDialog;
        LoginScreenUi.ToastHook = (text, seconds) => ToastMessage.Open(text, seconds);
    }

    private static void ShowLoginDialog(LoginDialog dialog)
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
}
