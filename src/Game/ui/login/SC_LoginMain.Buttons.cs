namespace Game.Ui;

public partial class SC_LoginMain
{
    /// <summary>Starts the stored login type.</summary>
    public void GameStart()
    {
        switch (tempLoginType)
        {
            case CS_OS_Support.LOGIN_TYPE.GUEST:
            case CS_OS_Support.LOGIN_TYPE.HARROWBY:
                Login_Guest_Start(true);
                break;
            case CS_OS_Support.LOGIN_TYPE.GOOGLE:
                UM_GooglePlay_Login_Start();
                break;
            case CS_OS_Support.LOGIN_TYPE.GAMECENTER:
                UM_GameCenter_LoginInit();
                break;
        }
    }

    /// <summary>The guest button: asks first, because guest data lives only on this device.</summary>
    public void Login_Guest()
    {
        if (login)
        {
            return;
        }

        LoginScreenUi.ShowQuestion(TD.Ins.LOGIN, TD.Ins.MESSAGE_GUEST_WARNING, Login_Guest_Start);
    }

    public void Login_Guest_Start(bool chk)
    {
        if (!chk)
        {
            return;
        }

        if (Platform() is { } platform)
        {
            platform.Login_Guest();
        }
    }

    public void UM_GooglePlay_Login_Start()
    {
        if (login)
        {
            return;
        }

        Platform()?.UM_GooglePlayConnection();
    }

    public void UM_GameCenter_LoginInit()
    {
        if (login)
        {
            return;
        }

        // The platform answers a sign-in that cannot run with SignInFailed, which clears the flag again.
        login = true;
        if (Platform() is { } platform)
        {
            platform.UM_GameCenter_LoginInit();
        }
        else
        {
            login = false;
        }
    }

    public void UM_GameCenter_LoginStart() => Platform()?.UM_GameCenter_LoginStart();

    /// <summary>
    /// The Facebook button. No Facebook sign-in exists, so rather than raising the login flag with
    /// nothing running (which would refuse every other button for good) it says so and stays usable.
    /// </summary>
    public void FB_Login()
    {
        if (login)
        {
            return;
        }

        PlatformNotice.Show("SC_LoginMain", PlatformNotice.SIGN_IN_NOT_AVAILABLE);
    }

    public void UM_GooglePlayDisconnect() => Platform()?.UM_GooglePlayDisconnect();

    public void UM_GooglePlayClear() => Platform()?.UM_GooglePlayClear();

    public void TEST_UM_Google_SignIn() => Platform()?.TEST_UM_Google_SignIn();

    public void TEST_UM_GooglePlay_Player_Information() => Platform()?.TEST_UM_GooglePlay_Player_Information();

    public void TEST_UM_Login_Google()
    {
    }

    public void OnPlayerConnected() => Log.Error("Player Connected");

    public void OnPlayerDisconnected() => Log.Error("Player Disconnected");

    public void Android_Permission_Require(bool B)
    {
        if (B)
        {
            // There is no permission to ask for on the desktop: its files need none.
            Log.Info("[SC_LoginMain] -> Android_Permission_Require : no permission request on this device");
            return;
        }

        LoginScreenUi.ShowDialog(TD.Ins.ANDROID_PERMISSION, TD.Ins.ANDROID_PERMISSION_MUSET_REQUIRE);
    }

    public void GameQuit(bool chk) => Platform()?.GameExit_Fenwick();

    public void Quit() => G.Quit();

    public void GotoCafe()
    {
        CS_OS_Support.OpenURL(CS_OS_Support.URL_QUILLET_CAFE());
        Quit();
    }

    /// <summary>The server's maintenance answer: shows the panel with its title and text.</summary>
    public void ServerMaintenanceReset(string title, string info)
    {
        if (serverMaintenance != null)
        {
            serverMaintenance.SetActive(true);
        }

        WidgetKit.WritePlain(serverMaintenanceTitle, title);
        WidgetKit.WritePlain(serverMaintenanceInfo, info);
    }

    private CS_OS_Support? Platform()
    {
        var platform = CS_OS_Support.Ins;
        if (platform == null)
        {
            Log.Warning("[SC_LoginMain] -> Platform : no platform-support object");
        }

        return platform;
    }
}
