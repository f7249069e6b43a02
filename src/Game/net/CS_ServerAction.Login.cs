using System.Collections;
using System.Globalization;

namespace Game.Net;

// The login request: waits for the request lock, sends the credentials and the device's state,
// and hands a checked answer to the player state. Every way out reports to the player state
// (success or a failure code 1-6) and ends the request, so no lock or overlay is left behind.
public partial class CS_ServerAction
{
    public const string LOGIN_ACTION = "account_login";
    public const string NoAccountMessage = "Email_not_exist_you_need_to_submit_new_account";
    public const int LoginLockAttempts = 11;
    public const float LoginLockWaitSeconds = 5f;
    public const float LoginTouchBlockSeconds = 5f;
    public const int LoginPlaytimeMinSeconds = 60;
    public const int LoginStateRunning = 2;
    public const int LoginStateFailed = 0;
    public const int LoginStateDone = 1;
    public const int FailServer = 5;
    public const int FailNoAccount = 6;

    /// <summary>The login routine; the caller starts it. Credentials are never written to the log.</summary>
    public IEnumerator loginUser(string USER_ID, string PASSWORD, string V1, string V2, string V3)
    {
        var g = SC_Global._G;
        if (g is null)
        {
            Log.Error("[CS_ServerAction] -> loginUser : no player state to log in to");
            yield break;
        }

        if (g.isLogined())
        {
            yield break;
        }

        // Marked as under way before the lock wait, so a second press while waiting does nothing
        // and running out of attempts can be reported like every other failure.
        g.loginProcessStart();
        NetHooks.WithUi("setTouchBlock", ui => ui.setTouchBlock(LoginTouchBlockSeconds));
        NetHooks.WithUi("showProgressBar", ui => ui.showProgressBar());

        for (var attempt = 1; isConnection(100, true); attempt++)
        {
            if (attempt >= LoginLockAttempts)
            {
                Log.Warning("[CS_ServerAction] -> loginUser : LOGIN WAIT FAIL CONNECTION......");
                NetHooks.WithUi("dismissProgressBar", ui => ui.dismissProgressBar(4));
                g.loginProcessFail(FailNoAccount);
                yield break;
            }

            yield return new WaitForSeconds(LoginLockWaitSeconds);
        }

        DKHttpPost post;
        try
        {
            iLoginState = LoginStateRunning;
            post = makeHttpPost(LoginEnvelope(g, USER_ID, PASSWORD, V1, V2, V3));
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or System.Security.Cryptography.CryptographicException)
        {
            showLocalCipherFault("loginUser", e);
            EndLogin(g, FailServer);
            yield break;
        }

        yield return postWithRetries(post);
        var code = refineData(post.getResult());
        var answer = getJsonData();
        try
        {
            if (code == 1 && answer is { } accepted)
            {
                completeLogin(g, accepted, USER_ID);
            }
            else if (code == 0 && answer is { } refused)
            {
                Refused(g, refused);
            }
            else
            {
                // Maintenance, a newer version, the server-state answer or a failed transfer: the
                // dialog is shown already; the attempt ends so that the player can try again.
                g.loginProcessFail(FailServer);
            }
        }
        finally
        {
            // However the attempt ended short of a login (a refusal, a failed check, a server
            // dialog), its own wait overlay goes with it, so that the dialog it left can be answered.
            if (iLoginState != LoginStateDone)
            {
                NetHooks.WithUi("dismissProgressBar", ui => ui.dismissProgressBar(10));

                // The watchdog's dialog of an attempt that never got through stays the player's to answer.
                ForgetLoginWatchdogDialog();
            }

            NetHooks.WithUi("setTouchBlock", ui => ui.setTouchBlock(1f));
            endServerConnection(4);
        }
    }

    private void Refused(SC_Global g, System.Text.Json.JsonElement refused)
    {
        var last = refused.ValueKind == System.Text.Json.JsonValueKind.Array && refused.GetArrayLength() > 0
            ? refused[refused.GetArrayLength() - 1]
            : refused;
        if (JsonText.Text(last, "MESSAGE") == NoAccountMessage)
        {
            PopupMessage.Open(NetTexts.Get(NetTexts.TITLE_ACCOUNT), NetTexts.Get("ACCOUNT_PLEASE_SUBMIT_ACCOUNT"), PopupButtonOption.ONE_BUTTON);
            g.loginProcessFail(FailNoAccount);
            NetHooks.WithUi("openRegistrationForm", ui => ui.openRegistrationForm());
            return;
        }

        showErrorLog(refused);
        iLoginState = LoginStateFailed;
        g.loginProcessFail(FailServer);
    }

    /// <summary>
    /// Checks every section of an accepted login answer, then applies it and completes the login.
    /// Returns 0 on success, otherwise the failure code reported (1-4 a failed check, 5 an answer
    /// that could not be applied or an emergency update); a failure leaves no player state.
    /// </summary>
    public int completeLogin(SC_Global g, System.Text.Json.JsonElement accepted, string userId)
    {
        var failed = LoginAnswerCheck.Check(accepted, SignText, out var checkedAnswer);
        if (checkedAnswer is null)
        {
            Log.Warning("[CS_ServerAction] -> loginUser : the login answer failed its check, code " + failed.ToString(CultureInfo.InvariantCulture));
            EndLogin(g, failed);
            return failed;
        }

        bool applied;
        try
        {
            applied = ApplyLoginAnswer(g, checkedAnswer);
        }
        catch (Exception e) when (e is FormatException or InvalidOperationException or ArgumentException
                                      or IndexOutOfRangeException or KeyNotFoundException or OverflowException)
        {
            Log.Error($"[CS_ServerAction] -> loginUser : the login answer could not be applied ({e.GetType().Name}: {e.Message})");
            showDataProcessingError();
            EndLogin(g, FailServer);
            return FailServer;
        }

        if (!applied)
        {
            // The emergency bundle update closes the game; the attempt ends here.
            g.loginProcessFail(FailServer);
            return FailServer;
        }

        g.setUserEmail = userId;
        iLoginState = LoginStateDone;
        isLogined = true;
        setPlaytimeStart();
        CloseLoginWatchdogDialog();
        g.loginProcessComplete();
        if (g.osSupport is { } os && os != null)
        {
            os.initAfterLogin();
        }

        return LoginAnswerCheck.Passed;
    }

    // A failed check or apply leaves no partial player state behind.
    private static void EndLogin(SC_Global g, int code)
    {
        g.loginProcessFail(code);
        g.setLogined(false);
    }

    private RequestEnvelope LoginEnvelope(SC_Global g, string userId, string password, string v1, string v2, string v3)
    {
        var envelope = new RequestEnvelope().Add("version", getGameVersion());
        foreach (var integrity in new[] { "has", "cla", "clb" })
        {
            envelope.Add(integrity, string.Empty);
        }

        envelope.Add("ccd", DeviceSettings.GetString("CCD", string.Empty))
            .Add("email", cryptoAccount.encrypt(userId) ?? string.Empty)
            .Add("password", cryptoAccount.encrypt(password) ?? string.Empty)
            .Add("var1", v1 ?? string.Empty)
            .Add("var2", v2 ?? string.Empty)
            .Add("var3", v3 ?? string.Empty)
            .Add("action", LOGIN_ACTION)
            .Add("sum", getRandomKey())
            .Add("publish", CS_OS_Support.publisherType.ToString())
            .Add("loginType", CS_OS_Support.loginType.ToString())
            .Add("lc", CS_OS_Support.LANGUAGE.ToString())
            .Add("os", "0")
            .Add("bv", CS_OS_Support.bundleVersion.ToString(CultureInfo.InvariantCulture))
            .Add("ip", "null")
            .Add("chat_r", g.userChatRegion ?? string.Empty)
            .Add("chat_c", DeviceSettings.GetInt(DeviceSettings.CHAT_CHANNEL, -1).ToString(CultureInfo.InvariantCulture))
            .Add("ntID1", g.getNoticeId(1, true))
            .Add("ntID2", g.getNoticeId(2, true))
            .Add("niID1", g.getNoticeId(3, true))
            .Add("niID2", g.getNoticeId(4, true));
        var played = loadPlaytimeBefore();
        if (played > LoginPlaytimeMinSeconds)
        {
            envelope.Add("ptdate", loadPlaytimeStartBefore().ToString(CultureInfo.InvariantCulture))
                .Add("pt", played.ToString(CultureInfo.InvariantCulture));
        }

        return envelope.Add("csv", getClientSettingVersion());
    }
}
