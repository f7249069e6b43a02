using System.Collections;

namespace Game.Ui;

// Logout, the six confirmations of account deletion, account binding and the lower buttons'
// links.
public sealed partial class SC_Option
{
    public const float LOGOUT_QUIT_DELAY = 3f;
    public const int UNREGISTER_CONFIRMATIONS = 6;

    /// <summary>The keys a logout forgets, so the next start asks for the terms and a login again.</summary>
    public static readonly string[] LogoutKeys = { DeviceSettings.Email, DeviceSettings.Password, DeviceSettings.AGREEMENT_AGREE, DeviceSettings.LOGIN_TYPE };

    /// <summary>Starts an endpoint on the game's server object; says so when there is none.</summary>
    public static Action<Func<CS_ServerAction, IEnumerator>> StartServerAction { get; set; } = DefaultStartServerAction;

    public void Logout()
    {
        var td = TD.Ins;
        PopupMessage.Open(td.LOGOUT, td.LOGOUT_STOP_EVERYTHING, LogoutCheck, PopupButtonOption.OKAY_CANCEL);
    }

    public void LogoutCheck(bool check)
    {
        if (!check)
        {
            return;
        }

        foreach (var key in LogoutKeys)
        {
            DeviceSettings.DeleteKey(key);
        }

        var g = Global;
        g.setLogined(false);
        if (CS_OS_Support.loginType == CS_OS_Support.LOGIN_TYPE.GOOGLE)
        {
            Platform()?.UM_GooglePlayClear();
        }

        var server = World.FindObjectOfType<CS_ServerAction>(includeInactive: true);
        if (server != null)
        {
            server.login_playtime_stop();
        }

        // On the global object, which lives on when the panel is closed during the wait.
        g.StartRoutine(QuitAfterLogout(g));
    }

    public static IEnumerator QuitAfterLogout(SC_Global g)
    {
        g.showProgressBar();
        yield return new WaitForSeconds(LOGOUT_QUIT_DELAY);
        if (Platform() is { } os)
        {
            os.GameExit_Fenwick();
        }
        else
        {
            OptionStore.Save(KeyValueStore.Device);
            g.World.RequestQuit();
        }
    }

    public void Unregister()
    {
        count = 0;
        OpenUnregisterConfirmation();
    }

    // Confirmation `count` (0 to 5); OK opens the next, and after the sixth sends the deletion.
    private void OpenUnregisterConfirmation()
    {
        var td = TD.Ins;
        var step = count;
        var text = step switch
        {
            0 => td.ACCOUNT_UNREGISTER_1,
            1 => td.ACCOUNT_UNREGISTER_2,
            2 => td.ACCOUNT_UNREGISTER_3,
            3 => td.ACCOUNT_UNREGISTER_4,
            4 => td.ACCOUNT_UNREGISTER_5,
            _ => td.ACCOUNT_UNREGISTER_6,
        };
        count++;
        PopupMessage.Open(td.ACCOUNT_UNREGISTER, text, PopupMessage.NO_COUNTDOWN, ok =>
        {
            if (!ok)
            {
                return;
            }

            if (step + 1 < UNREGISTER_CONFIRMATIONS)
            {
                OpenUnregisterConfirmation();
            }
            else
            {
                UnregisterCheck(true);
            }
        }, PopupButtonOption.OKAY_CANCEL, 1);
    }

    public void UnregisterCheck(bool check)
    {
        if (check)
        {
            StartServerAction(s => s.account_unregister());
        }
    }

    public void Option_Google_Binding() => BindingPopup(TD.Ins.GOOGLE_BINDING, TD.Ins.GOOGLE_BINDING_MESSAGE, Option_Google_Binding_Start);

    public void Option_GameCenter_Binding() => BindingPopup(TD.Ins.GAMECENTER_BINDING, TD.Ins.GAMECENTER_BINDING_MESSAGE, Option_GameCenter_Binding_Start);

    public void Option_FaceBook_Binding() => BindingPopup(TD.Ins.FACEBOOK_BINDING, TD.Ins.FACEBOOK_BINDING_MESSAGE, Option_FaceBook_Binding_Start);

    public void Option_Google_Binding_Start(bool check)
    {
        if (check && !CS_OS_Support.isAccountBinding)
        {
            Platform()?.UM_GooglePlayBinding();
        }
    }

    public void Option_GameCenter_Binding_Start(bool check)
    {
        if (check && !CS_OS_Support.isAccountBinding)
        {
            Platform()?.UM_GameCenter_Binding();
        }
    }

    /// <summary>There is no such sign-in to bind to.</summary>
    public void Option_FaceBook_Binding_Start(bool check)
    {
    }

    /// <summary>Shows or hides the binding buttons and lays the lower buttons out again.</summary>
    public void BindingObjectCTRL(bool chk)
    {
        WidgetKit.Activate(Obj_Binding, chk);
        MenuRequests.Relayout(Grid_DownButton);
    }

    /// <summary>Opens the community page.</summary>
    public void Hompage() => OptionLinks.Open(CS_OS_Support.URL_QUILLET_CAFE());

    private static void BindingPopup(string title, string text, popupMessageExcuteMethod start) =>
        PopupMessage.Open(title, text, start, PopupButtonOption.OKAY_CANCEL);

    public static void DefaultStartServerAction(Func<CS_ServerAction, IEnumerator> routine) =>
        SC_Global.Ins.ServerFacade()?.StartEndpoint(routine);
}
