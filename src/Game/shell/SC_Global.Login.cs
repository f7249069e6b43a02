namespace Game.Shell;

// The login state the server layer reports, and the first screen after the first login.
public partial class SC_Global
{
    public const string LoginTypeKey = "LOGIN_TYPE";
    public const int LOGIN_FAIL_ACCOUNT = 1;

    /// <summary>The server object's login state of a completed login.</summary>
    private const int ServerLoginStateLoggedIn = 1;

    /// <summary>The user number as text, from the login completion on; prefixes the per-account device keys.</summary>
    public string? identfy;

    /// <summary>A login is under way or has completed.</summary>
    public bool bLoginProcess;

    /// <summary>The first screen still has to be opened after the login under way.</summary>
    public bool LoginAndGameStartChk;

    /// <summary>A messenger-login status, kept for its setter and getter.</summary>
    public int iLoginState;

    public void Login(string EMAIL, string PASS) => PlayerStateLinks.Login?.Invoke(EMAIL, PASS);

    public void Register(string EMAIL, string PASS, string NICK, string VAR1) => PlayerStateLinks.Register?.Invoke(EMAIL, PASS, NICK, VAR1);

    public void loginProcessStart()
    {
        bLoginProcess = true;
        LoginAndGameStartChk = true;
    }

    public void loginProcessComplete()
    {
        dismissProgressBar(1, 0.2f);
        if (LoginScreen is { } login)
        {
            login.loginSuccess = true;
        }

        isLoggedin = true;
        identfy = ServerUserNumber() ?? dkDataUserNo;
        KeyValueStore.Device.SetInt(LoginTypeKey, (int)CS_OS_Support.loginType);
        if (!LoginAndGameStartChk)
        {
            return;
        }

        var server = ServerObject;
        if (server is null || server.iLoginState != ServerLoginStateLoggedIn)
        {
            return;
        }

        LoginAndGameStartChk = false;
        if (scenarioClear != 0)
        {
            LoadLevel(SceneNames.FirstMain);
            return;
        }

        // A new player starts with the first story scenario; the login request ends here.
        server.endServerConnection(METHOD_GOTO_TITLE_SCENE, true);
        startScenarioStage(1, true);
    }

    /// <summary>Ends a login under way; flag 1 (the account record failed its check) shows the account error.</summary>
    public void loginProcessFail(int FLAG)
    {
        if (!bLoginProcess)
        {
            return;
        }

        bLoginProcess = false;
        if (FLAG == LOGIN_FAIL_ACCOUNT)
        {
            showDialogError(TD.Ins.TITLE_ACCOUNT, TD.Ins.MESSAGE_ACCOUNT_ERROR);
        }

        ClearLoginFlag();
    }

    /// <summary>While true the login routine does nothing.</summary>
    public bool isLogined() => bLoginProcess;

    /// <summary>With false (logout, account removal) the account's state is emptied before the game quits.</summary>
    public void setLogined(bool B)
    {
        bLoginProcess = B;
        if (B)
        {
            return;
        }

        invenMonster = new List<MonsterInstance>();
        monsterCount = 0;
        invenMonsterSize = 0;
        invenItem = new List<ItemInstance>();
        itemCount = 0;
        invenItemSize = 0;
        avataClass = Array.Empty<AvataClass>();
        ClearSocialLists();
    }

    private void ClearSocialLists()
    {
        friend = new List<UserInformation>();
        friendInvite = new List<UserInformation>();
        friendInvited = new List<UserInformation>();
        friendPush = new List<UserInformation>();
        message = new List<Message>();
    }

    public void submitAccountComplte() => ClearLoginFlag();

    /// <summary>FLAG (2 same e-mail, 3 same nickname, 4 both) is the caller's to show.</summary>
    public void submitAccountFail(int FLAG) => ClearLoginFlag();

    public void startScenarioStage(int SCENARIO_NUMBER, bool FIRST_SCENARIO)
    {
        if (CS_AssetBundleManager.ins is { } bundles)
        {
            bundles.load_Scenario_Scene_Assets(SCENARIO_NUMBER);
            bundles.load_Scenario_Scene_Assets_First_Scenario();
        }

        SelectScenario("S" + (SCENARIO_NUMBER - 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        LoadLevel(FIRST_SCENARIO ? SceneNames.First_Scenario : SceneNames.FieldScenario);
    }

    public void setKakaoLoginState(int STATUS) => iLoginState = STATUS;

    public int getKakaoLoginState() => iLoginState;

    private ISC_LoginMainState? LoginScreen => LM as ISC_LoginMainState;

    private CS_ServerAction? ServerObject
    {
        get
        {
            var found = World.FindObjectOfType<CS_ServerAction>(includeInactive: true);
            return found == null ? null : found;
        }
    }

    /// <summary>The user number the server object holds; none before the login answer stored one.</summary>
    private string? ServerUserNumber() => ServerObject is { UserNo.HasValue: true } server ? server.UserNo.get() : null;

    private void ClearLoginFlag()
    {
        if (LoginScreen is { } login)
        {
            login.login = false;
        }
    }
}
