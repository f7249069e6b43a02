namespace Game.Platform;

public partial class CS_OS_Support
{
    /// <summary>An account binding to a platform account is running.</summary>
    public static bool isAccountBinding = false;

    // Platform games-service sign-in does not exist on the desktop. Every sign-in entry says so
    // with the same message and hands the failure back to the login screen, so that its busy flag
    // is not left set with no sign-in running; a binding attempt is not left marked as running.

    public void UM_GooglePlayConnection() => SignInUnavailable(nameof(UM_GooglePlayConnection));

    public void UM_GooglePlayBinding() => SignInUnavailable(nameof(UM_GooglePlayBinding));

    public void UM_GameCenter_LoginInit() => SignInUnavailable(nameof(UM_GameCenter_LoginInit));

    public void UM_GameCenter_LoginStart() => SignInUnavailable(nameof(UM_GameCenter_LoginStart));

    public void UM_GameCenter_Binding() => SignInUnavailable(nameof(UM_GameCenter_Binding));

    // Nothing is signed in, so there is nothing to disconnect or clear.
    public void UM_GooglePlayDisconnect() => Log.Info("[CS_OS_Support] -> UM_GooglePlayDisconnect : no platform sign-in on this device");

    public void UM_GooglePlayClear() => Log.Info("[CS_OS_Support] -> UM_GooglePlayClear : no platform sign-in on this device");

    public void TEST_UM_Google_SignIn() => SignInUnavailable(nameof(TEST_UM_Google_SignIn));

    public void TEST_UM_GooglePlay_Player_Information() => Log.Info("[CS_OS_Support] -> TEST_UM_GooglePlay_Player_Information : no platform sign-in on this device");

    /// <summary>
    /// A completed games-service sign-in: login type GOOGLE, then the account binding while one is
    /// pending, nothing when a login already succeeded, otherwise the server login with the player
    /// id, the id token and the server authorisation code as the first extra value.
    /// </summary>
    public void ActionOAuthTokenLoaded(string playerId, string idToken, string serverAuthCode)
    {
        loginType = LOGIN_TYPE.GOOGLE;
        if (isAccountBinding)
        {
            var guestId = KeyValueStore.Device.GetString(GUEST_ID_KEY, NO_GUEST_ID);
            if (ServerLoginLink is { } binder)
            {
                binder.StartAccountBinding(LOGIN_TYPE.GUEST, LOGIN_TYPE.GOOGLE, guestId, playerId, serverAuthCode, string.Empty, string.Empty, string.Empty);
            }
            else
            {
                Log.Warning("[CS_OS_Support] -> ActionOAuthTokenLoaded : no server link to bind the account");
                isAccountBinding = false;
            }

            return;
        }

        if (LoginScreenLink is { LoginSucceeded: true })
        {
            return;
        }

        if (ServerLoginLink is { } server)
        {
            server.StartLogin(playerId, idToken, serverAuthCode, string.Empty, string.Empty);
        }
        else
        {
            Log.Warning("[CS_OS_Support] -> ActionOAuthTokenLoaded : no server login to start");
        }
    }

    private static void SignInUnavailable(string method)
    {
        isAccountBinding = false;
        PlatformNotice.Show("CS_OS_Support", PlatformNotice.SIGN_IN_NOT_AVAILABLE);
        Log.Info($"[CS_OS_Support] -> {method} : no platform sign-in on this device");
        LoginScreenLink?.SignInFailed();
    }
}
