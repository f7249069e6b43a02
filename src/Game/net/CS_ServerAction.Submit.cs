using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Game.Net;

// Registration: one enveloped request that creates the account, then (auto-login) the login with
// the same credentials. The lock needs a logged-in player, so the flag is raised while the
// request runs and lowered on every way out.
public partial class CS_ServerAction
{
    public const string SUBMIT_ACTION = "account_submit";
    public const string SameEmailAndNickname = "account_submit_same_error_same_email_same_nickname";
    public const string SameEmail = "account_submit_same_error_same_email";
    public const string SameNickname = "account_submit_same_error_same_nickname";
    public const string DevPlatform = "PC";

    /// <summary>Outcome of the last registration: 0 none/other failure, 1 done, 2 id taken, 3 nickname taken, 4 both.</summary>
    public int tsDataSubmit { get; private set; }

    /// <summary>A guest registration whose generated id was taken, prepared with a fresh id; not sent by itself.</summary>
    public IEnumerator? PreparedGuestRetry { get; private set; }

    /// <summary>Starts a login with these values; the server object itself by default.</summary>
    public Action<string, string, string, string, string>? AutoLogin { get; set; }

    public IEnumerator submitAccount(string EMAIL, string PASSWORD, string NICKNAME, bool isAutoLogin, string VAR1, string VAR2, string VAR3)
    {
        var wasLogined = isLogined;
        isLogined = true;
        if (isConnection())
        {
            isLogined = wasLogined;
            SC_Global._G?.submitAccountFail(0);
            yield break;
        }

        DKHttpPost post;
        try
        {
            NetHooks.WithUi("setTouchBlock", ui => ui.setTouchBlock(3f));
            tsDataSubmit = 0;
            post = makeHttpPost(SubmitEnvelope(EMAIL, PASSWORD, NICKNAME, VAR1, VAR2, VAR3));
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or System.Security.Cryptography.CryptographicException)
        {
            showLocalCipherFault("submitAccount", e);
            isLogined = wasLogined;
            SC_Global._G?.submitAccountFail(0);
            endServerConnection();
            yield break;
        }

        try
        {
            yield return postWithRetries(post);
        }
        finally
        {
            // Lowered on every way out, including a routine stopped while it waits.
            isLogined = wasLogined;
        }

        var code = refineData(post.getResult());
        var answer = getJsonData();
        if (code == 1 && answer is { } accepted)
        {
            Submitted(accepted, EMAIL, PASSWORD, isAutoLogin, VAR1, VAR2, VAR3);
            yield break;
        }

        if (code == 0 && answer is { } refused)
        {
            tsDataSubmit = SubmitOutcome(JsonText.Text(refused[refused.GetArrayLength() - 1], "MESSAGE"));
            if (CS_OS_Support.loginType == CS_OS_Support.LOGIN_TYPE.GUEST && tsDataSubmit is 2 or 4)
            {
                PreparedGuestRetry = submitAccount(CS_OS_Support.generate_guset_random_id(), PASSWORD, NICKNAME, isAutoLogin, VAR1, string.Empty, string.Empty);
            }

            SC_Global._G?.submitAccountFail(tsDataSubmit);
            showErrorLog(refused);
        }
        else
        {
            SC_Global._G?.submitAccountFail(0);
        }

        endServerConnection();
    }

    /// <summary>Which of the id and the nickname the refusal says is taken.</summary>
    public static int SubmitOutcome(string message)
    {
        if (message.Contains(SameEmailAndNickname, StringComparison.Ordinal))
        {
            return 4;
        }

        if (message.Contains(SameEmail, StringComparison.Ordinal))
        {
            return 2;
        }

        return message.Contains(SameNickname, StringComparison.Ordinal) ? 3 : 0;
    }

    private void Submitted(JsonElement accepted, string email, string password, bool autoLogin, string v1, string v2, string v3)
    {
        tsDataSubmit = 1;
        UserNo.set(JsonText.Text(accepted[SubmitAnswerLayout.Account], "userNo"));
        SC_Global._G?.submitAccountComplte();
        PopupMessage.Open(NetTexts.Get(NetTexts.TITLE_ACCOUNT), NetTexts.Get("QUILLET_JOIN"), PopupButtonOption.ONE_BUTTON);

        // The login that follows at once is this registration's own next step: the lock is freed
        // now, so the login does not find it held and report that another request is running.
        var loginFollows = autoLogin && CS_OS_Support.loginType != CS_OS_Support.LOGIN_TYPE.GAMECENTER;
        endServerConnection(0, loginFollows);
        if (CS_OS_Support.loginType == CS_OS_Support.LOGIN_TYPE.GUEST)
        {
            // The guest id and its login type reach the disk in one write with the account's
            // commit: a stop before the login that follows still logs in by itself next time.
            DeviceSettings.Store.Together(() =>
            {
                DeviceSettings.SetInt(DeviceSettings.LOGIN_TYPE, (int)CS_OS_Support.loginType);
                DeviceSettings.SetString(DeviceSettings.GUEST_ID, email);
            });
            DeviceSettings.Save();
        }

        if (!loginFollows)
        {
            return;
        }

        if (AutoLogin is { } login)
        {
            login(email, password, v1, v2, v3);
        }
        else
        {
            StartRoutine(loginUser(email, password, v1, v2, v3));
        }
    }

    private RequestEnvelope SubmitEnvelope(string email, string password, string nickname, string v1, string v2, string v3) =>
        new RequestEnvelope()
            .Add("version", getGameVersion())
            .Add("action", SUBMIT_ACTION)
            .Add("sum", getRandomKey())
            .Add("os", DevPlatform)
            .Add("publish", CS_OS_Support.publisherType.ToString())
            .Add("loginType", CS_OS_Support.loginType.ToString())
            .Add("email", email)
            .Add("password", cryptoAccount.encrypt(password) ?? string.Empty)
            .Add("var1", v1 ?? string.Empty)
            .Add("var2", v2 ?? string.Empty)
            .Add("var3", v3 ?? string.Empty)
            .Add("nickname", nickname)
            .Add("country", "nu")
            .Add("language", TD.GetLanguageType())
            .Add("market", DevPlatform)
            .Add("appID", APP_ID)
            .Add("nominationUserNo", "0")
            .Add("lc", CS_OS_Support.LANGUAGE.ToString());
}
