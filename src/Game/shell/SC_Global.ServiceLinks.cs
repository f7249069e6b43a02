namespace Game.Shell;

public partial class SC_Global
{
    // The server road and the platform layer show their messages through the shell's dialogs and toasts.
    private static void LinkServiceHooks()
    {
        NetHooks.Ui = new ShellServerUi();
        PlatformNotice.ShowToastHook = message => ToastMessage.Open(message);
    }
}
