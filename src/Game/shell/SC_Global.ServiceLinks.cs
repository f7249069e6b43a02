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

        // The login screen and the platform layer start their logins on the server object.
        var login = LoginActions.ForWorld();
        SC_LoginMain.Actions = login;
        CS_OS_Support.ServerLoginLink = login;
        CS_ServerAction.ApplyClientSettings = json => Ins.initClientSettingData(json);
        CS_ServerAction.TimeNowSec = () => Ins.getTimeNowSec();
        CS_ServerAction.IsLeagueBattlePlaying = () => Ins.isLeagueBattlePlaying();
        CS_ServerAction.LeagueMatchForceFinish = () => Ins.setLeagueMatchForceFinish();
        CS_ServerAction.PlaySound ??= sound => AudioManager.ins?.playSound(sound);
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
