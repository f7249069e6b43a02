namespace Game.Net;

/// <summary>
/// The one-request lock, its 30-second watchdog and release timer, and the 60-second resets of
/// the stage-reward and chat-poll flags. Once the first request of the run has ended, every lock
/// frees itself 0.3 s of game-speed-scaled time after it was taken, answered or not; until then
/// the lock waits for the answer (or the watchdog).
/// </summary>
public partial class CS_ServerAction
{
    public const float fServerConnectionEndTime_Max = 0.3f;
    public const int WatchdogSeconds = 30;
    public const float FlagResetSeconds = 60f;
    public const float TouchBlockSeconds = 0.01f;
    public const float BusyToastSeconds = 1.0f;

    /// <summary>Set by a successful login; the registration routine raises it while its request runs.</summary>
    public static bool isLogined { get; set; }

    /// <summary>The request lock.</summary>
    public static bool isServerConnect { get; set; }

    /// <summary>A chat poll is in flight.</summary>
    public static bool bChatGettingLock { get; set; }

    /// <summary>Ended mark: set by the first end of a request of the run and never cleared.</summary>
    public bool isServerConnectEnd { get; private set; }

    public float fServerConnectionTime { get; private set; }

    public int iServerConnectionSec { get; private set; }

    public float fServerConnectionEndTime { get; private set; }

    public float fDelayChatGettingLock { get; internal set; }

    /// <summary>A stage-reward request is in flight.</summary>
    public bool isStageGetRewardDoing { get; set; }

    public float fStageGetRewardReset { get; private set; }

    /// <summary>The answer of the watchdog's dialog shown while a login waited, until that dialog is answered or closed.</summary>
    private popupMessageExcuteMethod? loginWatchdogDialog;

    public bool isConnection() => isConnection(0, false);

    public bool isConnection(int caller) => isConnection(caller, false);

    /// <summary>
    /// True when the request must not start (not logged in, or another request holds the lock);
    /// false when it may, and the lock is now held with the waiting overlay shown.
    /// </summary>
    public bool isConnection(int caller, bool login)
    {
        NetLog.Info(NetLog.Server, $"[CS_ServerAction] -> isConnection : caller {caller}, login {login}");
        if (!login && !isLogined)
        {
            SC_Global.ErrorDialog(
                NetTexts.Get(NetTexts.LOGOUT), NetTexts.Get(NetTexts.MESSAGE_LOGIN_NEED_LOGIN));
            return true;
        }

        if (!isServerConnect)
        {
            NetHooks.WithUi("setTouchBlock", ui => ui.setTouchBlock(TouchBlockSeconds));
            isServerConnect = true;
            fServerConnectionTime = 0f;
            iServerConnectionSec = 0;
            NetHooks.WithUi("showProgressBar", ui => ui.showProgressBar());
            return false;
        }

        NetLog.Info(NetLog.Server, "[CS_ServerAction] -> isConnection : -------★☆★ Different Server Action Doing Now Try Again ★☆★-------");
        ToastMessage.Open(NetTexts.Get(NetTexts.SERVER_ERROR_OLD_PROCESSED), BusyToastSeconds);
        return true;
    }

    public void endServerConnection() => endServerConnection(0, false);

    public void endServerConnection(int caller) => endServerConnection(caller, false);

    /// <summary>Marks the running request as ended; frees the lock at once when <paramref name="exactly_finish"/>.</summary>
    public void endServerConnection(int caller, bool exactly_finish)
    {
        NetLog.Info(NetLog.Server, $"[CS_ServerAction] -> endServerConnection : caller {caller}");
        if (exactly_finish)
        {
            isServerConnect = false;
        }

        isServerConnectEnd = true;
        NetHooks.WithUi("dismissProgressBar", ui => ui.dismissProgressBar(2));
    }

    protected override void Update()
    {
        var clock = World.Clock;
        Tick(clock.DeltaTime, clock.UnscaledDeltaTime);
    }

    /// <summary>One frame of the lock's timers: <paramref name="scaled"/> follows the game speed, <paramref name="unscaled"/> does not.</summary>
    internal void Tick(float scaled, float unscaled)
    {
        if (isStageGetRewardDoing)
        {
            fStageGetRewardReset += unscaled;
            if (fStageGetRewardReset >= FlagResetSeconds)
            {
                fStageGetRewardReset = 0f;
                isStageGetRewardDoing = false;
            }
        }

        if (bChatGettingLock)
        {
            fDelayChatGettingLock += unscaled;
            if (fDelayChatGettingLock >= FlagResetSeconds)
            {
                fDelayChatGettingLock = 0f;
                bChatGettingLock = false;
            }
        }

        if (!isServerConnect)
        {
            return;
        }

        fServerConnectionTime += scaled;
        if (fServerConnectionTime > 1f)
        {
            fServerConnectionTime -= 1f;
            iServerConnectionSec++;
            NetLog.Info(NetLog.Server, $"[CS_ServerAction] -> Update : Server Action Connection Sec : {iServerConnectionSec}");
            if (iServerConnectionSec > WatchdogSeconds)
            {
                ShowWatchdogDialog();
                endServerConnection(1, false);
                isServerConnectEnd = true;
            }
        }

        if (isServerConnectEnd && isServerConnect)
        {
            fServerConnectionEndTime += scaled;
            if (fServerConnectionEndTime > fServerConnectionEndTime_Max)
            {
                fServerConnectionEndTime = 0f;
                isServerConnect = false;
            }
        }
    }

    // A login that meets the watchdog may still get through on its retry: its dialog carries an
    // answer of its own (which does nothing but forget it), so that the login, once done, can
    // close that dialog and no other.
    private void ShowWatchdogDialog()
    {
        popupMessageExcuteMethod? answer = null;
        if (iLoginState == LoginStateRunning)
        {
            answer = _ => loginWatchdogDialog = null;
            loginWatchdogDialog = answer;
        }

        SC_Global.ErrorDialog(NetTexts.Get(NetTexts.TITLE_ERROR), NetTexts.Get(NetTexts.MESSAGE_SERVER_PROCESS_ERROR), answer);
    }

    /// <summary>A login that got through closes the watchdog's dialog it met, as if the player had pressed OK.</summary>
    private void CloseLoginWatchdogDialog()
    {
        if (loginWatchdogDialog is { } answer)
        {
            loginWatchdogDialog = null;
            PopupMessage.CloseAsAnswered(answer);
        }
    }

    private void ForgetLoginWatchdogDialog() => loginWatchdogDialog = null;
}
