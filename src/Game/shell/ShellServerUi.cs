using System.Globalization;

namespace Game.Shell;

/// <summary>
/// What the server road asks of the shell, answered by the shell's dialogs, toast, overlay and
/// touch block. A member whose screen is not up (the login screen, the main menu) is skipped with
/// a log line.
/// </summary>
public sealed class ShellServerUi : IServerUi
{
    public void showDialogError(string title, string text) => With(g => g.showDialogError(title, text));

    public void showDialogErrorGotoCafe(string title, string text) => With(g => g.showDialogErrorGotoCafe(title, text));

    public void showDialogServerMaintenance(string title, string text) => With(g => g.showDialogServerMaintenance(title, text));

    public void showDialogQuilletNewVersion() => With(g => g.showDialogQuilletNewVersion());

    public void openPopup(string title, string text)
    {
        With(_ => PopupMessage.Open(title, text, PopupButtonOption.ONE_BUTTON));
    }

    public void openWarningPopup(string title, string text, Action<bool> onClose)
    {
        With(_ => PopupMessage.Open(title, text, PopupMessage.NO_COUNTDOWN, check => onClose(check), PopupButtonOption.ONE_BUTTON, 1));
    }

    public void showToast(string text, float seconds) => With(g => g.showToast(text, seconds));

    public void showToast_Comm(int attempt, int max) => With(g => g.showToast_Comm(attempt, max));

    public void setTouchBlock(float seconds) => With(g => g.setTouchBlock(seconds));

    public void showProgressBar() => With(g => g.showProgressBar());

    public void dismissProgressBar(int caller) => With(g => g.dismissProgressBar(caller));

    public void loginProcessFail(int flag) => SC_Global.Ins.loginProcessFail(flag);

    public void openRegistrationForm()
    {
        var screen = World.Current?.FindObjectOfType<SC_LoginMain>(includeInactive: true);
        if (screen == null)
        {
            Skipped("openRegistrationForm", "no login screen is up");
            return;
        }

        screen.PressRegister();
    }

    /// <summary>The error table's way to the guild home: menu 17 of the main menu, when there is one.</summary>
    public void openGuildHome()
    {
        if (SC_Global.Ins.MainMenu is not { } menu)
        {
            Skipped("openGuildHome", "there is no main menu");
            return;
        }

        menu.MenuPress_Start(GuildHomeMenu);
    }

    public const int GuildHomeMenu = 17;

    public void setShopBuyGemDouble(int gems, bool value)
    {
        var g = SC_Global.Ins;
        var available = value ? 1 : 0;
        switch (gems)
        {
            case 27: g.setShopBuyGemDouble_27(available); break;
            case 45: g.setShopBuyGemDouble_45(available); break;
            case 90: g.setShopBuyGemDouble_90(available); break;
            case 270: g.setShopBuyGemDouble_270(available); break;
            case 450: g.setShopBuyGemDouble_450(available); break;
            case 900: g.setShopBuyGemDouble_900(available); break;
            default:
                Log.Warning("[ShellServerUi] -> setShopBuyGemDouble : no gem pack of " + gems.ToString(CultureInfo.InvariantCulture) + " gems");
                break;
        }
    }

    private static void Skipped(string member, string why) => Log.Info($"[ShellServerUi] -> {member} : skipped, {why}");

    // The server road may answer after the first scene is gone (tests, shutdown): then nothing is shown.
    private static void With(Action<SC_Global> call)
    {
        var world = World.Current;
        var global = world == null ? null : world.FindObjectOfType<SC_Global>(includeInactive: true);
        if (global == null)
        {
            Log.Warning("[ShellServerUi] -> With : no global state object, the call is skipped");
            return;
        }

        call(global);
    }
}
