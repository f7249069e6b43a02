namespace Game.Net;

/// <summary>
/// What the login screen and the platform layer start on the server object: the e-mail login,
/// the registration, the login with stored account values and the account binding. The shell
/// installs one at start-up. The e-mail is kept for the next start; the password is not stored.
/// </summary>
public sealed class LoginActions : ILoginActions, IServerLoginLink
{
    private readonly Func<CS_ServerAction?> server;

    public LoginActions(Func<CS_ServerAction?> server)
    {
        this.server = server;
    }

    /// <summary>The one server object of the world.</summary>
    public static LoginActions ForWorld() => new(() =>
    {
        var found = World.Current?.FindObjectOfType<CS_ServerAction>(includeInactive: true);
        return found == null ? null : found;
    });

    public void Login(string email, string password)
    {
        DeviceSettings.SetString(DeviceSettings.Email, email ?? string.Empty);
        CS_OS_Support.loginType = CS_OS_Support.LOGIN_TYPE.HARROWBY;
        loginUser(email ?? string.Empty, password ?? string.Empty, string.Empty, string.Empty, string.Empty);
    }

    public void Register(string email, string password, string nickname, string accessToken)
    {
        if (CS_OS_Support.loginType != CS_OS_Support.LOGIN_TYPE.GUEST)
        {
            DeviceSettings.SetString(DeviceSettings.Email, email ?? string.Empty);
        }

        With(nameof(Register), s => s.StartRoutine(s.submitAccount(email ?? string.Empty, password ?? string.Empty, nickname ?? string.Empty,
            true, accessToken ?? string.Empty, string.Empty, string.Empty)));
    }

    public void loginUser(string userId, string password, string v1, string v2, string v3) =>
        With(nameof(loginUser), s => s.StartRoutine(s.loginUser(userId, password, v1, v2, v3)));

    public void accountBinding(CS_OS_Support.LOGIN_TYPE before, CS_OS_Support.LOGIN_TYPE target, string guestId, string newId,
        string password, string v1, string v2, string v3) =>
        With(nameof(accountBinding), s => s.StartRoutine(s.accountBinding(before, target, guestId, newId, password, v1, v2, v3)));

    public void StartLogin(string userId, string password, string v1, string v2, string v3) => loginUser(userId, password, v1, v2, v3);

    public void StartAccountBinding(CS_OS_Support.LOGIN_TYPE before, CS_OS_Support.LOGIN_TYPE target, string guestId, string newId,
        string password, string v1, string v2, string v3) => accountBinding(before, target, guestId, newId, password, v1, v2, v3);

    private void With(string what, Action<CS_ServerAction> start)
    {
        if (server() is { } s)
        {
            start(s);
            return;
        }

        Log.Warning($"[LoginActions] -> {what} : no server object in this world");
        SC_Global._G?.loginProcessFail(CS_ServerAction.FailServer);
        SC_Global._G?.submitAccountFail(0);
    }
}
