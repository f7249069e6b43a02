using System.Globalization;

namespace Game.Shell;

/// <summary>
/// What the server road asks of the shell besides its dialogs and toasts: the overlay, the touch
/// block, the login state, the registration form, the guild home and the shop flags.
/// </summary>
public sealed class ShellServerUi : IServerUi
{
    public void showDialogServerMaintenance(string title, string text) => With(g => g.showDialogServerMaintenance(title, text));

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
        var global = SC_Global.Current;
        if (global == null)
        {
            Log.Warning("[ShellServerUi] -> With : no global state object, the call is skipped");
            return;
        }

        call(global);
    }
}
