/*
 * Builds the requests that bind a guest account, change a password and remove an account, and
 * applies the accepted answers. The request methods hand back the routine of runEndpoint, which
 * sends nothing until it is started. On code 1 the Read callback takes what it needs from the
 * answer and returns an action; that action then changes device settings and player state and
 * opens a popup, before the request is ended.
 */
using System.Collections;
using System.Text.Json;

namespace Game.Net;

// Account operations: binding a guest account to a platform sign-in, changing the password and
// removing the account (which leads to the quit routine).
public partial class CS_ServerAction
{
    public const float QuitDelaySeconds = 3f;

    /// <summary>
    /// Binds the guest account. The login type is stored only once the server accepted the
    /// binding, so a refused or failed binding leaves the stored login type as it was.
    /// </summary>
    public IEnumerator account_binding(CS_OS_Support.LOGIN_TYPE beforeLoginType, CS_OS_Support.LOGIN_TYPE targetLoginType,
        string guest_id, string new_id, string password, string V1, string V2, string V3)
    {
        // This method is no iterator, so the hook runs at the call itself, even if the routine
        // later stops at the lock.
        NetHooks.WithUi("setTouchBlock", ui => ui.setTouchBlock(3f));
        // Members runs while the envelope is built, so a cipher that raises there ends in the
        // local fault dialog and nothing is posted. With WithLanguage false the envelope comes
        // from generateJSONClassForServer, and "lc" is added by hand. Refused runs for code 0
        // only, after the error was shown.
        return runEndpoint(new EndpointCall("account_binding")
        {
            WithLanguage = false,
            Members = e => e.Add("beforeLoginType", beforeLoginType.ToString())
                .Add("targetLoginType", targetLoginType.ToString())
                .Add("beforeEmail", cryptoAccount.encrypt(guest_id) ?? string.Empty)
                .Add("newEmail", cryptoAccount.encrypt(new_id) ?? string.Empty)
                .Add("password", cryptoAccount.encrypt(password) ?? string.Empty)
                .Add("var1", V1 ?? string.Empty).Add("var2", V2 ?? string.Empty).Add("var3", V3 ?? string.Empty)
                .Add("publish", CS_OS_Support.publisherType.ToString())
                .Add("loginType", CS_OS_Support.loginType.ToString())
                .Add("lc", CS_OS_Support.LANGUAGE.ToString()),
            Read = answer => Bound(answer, targetLoginType),
            Refused = _ => CS_OS_Support.isAccountBinding = false,
        });
    }

    /// <summary>Same as <see cref="account_binding"/>; the name the login screen's operations use.</summary>
    public IEnumerator accountBinding(CS_OS_Support.LOGIN_TYPE before, CS_OS_Support.LOGIN_TYPE target,
        string guestId, string newId, string password, string v1, string v2, string v3) =>
        account_binding(before, target, guestId, newId, password, v1, v2, v3);

    /// <summary>
    /// Reads the answer at once and defers the effects: if reading raises one of the exceptions
    /// Apply catches, no setting has changed yet. Indexing the last element needs no check, because
    /// code 1 is given only to a non-empty array ending in an object.
    /// </summary>
    private Action Bound(JsonElement answer, CS_OS_Support.LOGIN_TYPE target)
    {
        var last = answer[answer.GetArrayLength() - 1];
        var key = JsonText.Text(last, "loginKey");
        var email = JsonText.Text(last, "email");
        return () =>
        {
            LoginKey.set(key);
            if (SC_Global._G is { } g)
            {
                g.setUserEmail = email;
            }

            var text = target switch
            {
                CS_OS_Support.LOGIN_TYPE.GAMECENTER => "MESSAGE_BINDING_ACCOUNT_GAMECENTER",
                CS_OS_Support.LOGIN_TYPE.GOOGLE => "MESSAGE_BINDING_ACCOUNT_GOOGLE",
                CS_OS_Support.LOGIN_TYPE.FACEBOOK => "MESSAGE_BINDING_ACCOUNT_FACEBOOK",
                _ => "MESSAGE_BINDING_ACCOUNT_ERROR_1001",
            };
            // Any other target leaves the stored login type alone, while the key, e-mail and guest
            // id steps still run.
            if (target is CS_OS_Support.LOGIN_TYPE.GAMECENTER or CS_OS_Support.LOGIN_TYPE.GOOGLE or CS_OS_Support.LOGIN_TYPE.FACEBOOK)
            {
                DeviceSettings.SetInt(DeviceSettings.LOGIN_TYPE, (int)target);
            }

            PopupMessage.Open(NetTexts.Get(NetTexts.TITLE_ACCOUNT), NetTexts.Get(text), PopupButtonOption.ONE_BUTTON);
            DeviceSettings.SetString(DeviceSettings.GUEST_ID, CS_OS_Support.NO_GUEST_ID);
        };
    }

    /// <summary>Changes the e-mail account's password; the player state keeps only the enciphered new one.</summary>
    public IEnumerator account_change_password(string old_password, string new_password)
    {
        // Enciphered once, up front, so the text posted as "np" is the same one the player state
        // keeps after success. A null from encrypt becomes an empty string.
        var oldCipher = cryptoAccount.encrypt(old_password) ?? string.Empty;
        var newCipher = cryptoAccount.encrypt(new_password) ?? string.Empty;
        return runEndpoint(new EndpointCall("account_change_password")
        {
            WithLanguage = false,
            Members = e => e.Add("op", oldCipher).Add("np", newCipher),
            Read = _ => () =>
            {
                SC_Global._G?.setUserPassword(newCipher);
                PopupMessage.Open(NetTexts.Get(NetTexts.TITLE_ACCOUNT), NetTexts.Get("MESSAGE_ACCOUNT_PASSWORD_CHANGED"), PopupButtonOption.ONE_BUTTON);
            },
        });
    }

    /// <summary>Removes the account on the server, then forgets it on the device and offers only the quit.</summary>
    public IEnumerator account_unregister() => runEndpoint(new EndpointCall("account_unregister")
    {
        WithLanguage = false,
        Members = e => e.Add("pb", CS_OS_Support.publisherType.ToString()),
        Read = _ => Unregistered,
    });

    /// <summary>
    /// Runs only after the server accepted the removal, so a refused or failed request leaves the
    /// device's account data in place.
    /// </summary>
    private void Unregistered()
    {
        if (CS_OS_Support.loginType == CS_OS_Support.LOGIN_TYPE.GUEST)
        {
            DeviceSettings.SetString(DeviceSettings.GUEST_ID, CS_OS_Support.NO_GUEST_ID);
        }

        AccountTraces.Forget(SC_Global._G);
        SC_Global._G?.setLogined(false);
        if (CS_OS_Support.loginType == CS_OS_Support.LOGIN_TYPE.GOOGLE && SC_Global._G?.osSupport is { } os && os != null)
        {
            os.UM_GooglePlayClear();
        }

        login_playtime_stop();
        PopupMessage.Open(
            NetTexts.Get(NetTexts.TITLE_ACCOUNT), NetTexts.Get("MESSAGE_UNRIGISTER_ACCOUNT"), PopupMessage.NO_COUNTDOWN, GameQuit, PopupButtonOption.ONE_BUTTON, 1);
    }

    /// <summary>
    /// The popup's callback ignores its argument: either value quits. The wait in QuitGame needs a
    /// routine, so it is started here rather than called.
    /// </summary>
    public void GameQuit(bool check) => StartRoutine(QuitGame());

    /// <summary>
    /// Shows the progress bar first, so that it is up during the 3 second wait before the platform
    /// is asked to save and close.
    /// </summary>
    public IEnumerator QuitGame()
    {
        NetHooks.WithUi("showProgressBar", ui => ui.showProgressBar());
        yield return new WaitForSeconds(QuitDelaySeconds);
        NetHooks.WithPlatform("SaveAndClose", p => p.SaveAndClose());
    }
}
