namespace Game.Ui;

/// <summary>What the platform layer hands the login screen: the guest id, and the end of a sign-in that did not log in.</summary>
public partial class SC_LoginMain : ILoginScreenLink
{
    public bool LoginSucceeded => loginSuccess;

    /// <summary>A new guest: its id and the guest password go into the form, and the form opens for a nickname.</summary>
    public void OpenGuestRegistration(string guestId, string password)
    {
        EMAIL_INPUTTED = guestId;
        if (this.password != null)
        {
            this.password.Value = password;
        }

        PressRegister();
    }

    // The platform's notice has gone to the shell's toast.
    public void SignInFailed() => login = false;
}

/// <summary>
/// The server logins the platform layer starts, forwarded to the login operations while the login
/// screen is up and no server login of the transport is linked. Without the operations (a fault
/// of the composition) the screen logs it and stays usable.
/// </summary>
internal sealed class LoginServerLink : IServerLoginLink
{
    private readonly SC_LoginMain screen;

    public LoginServerLink(SC_LoginMain screen)
    {
        this.screen = screen;
    }

    public void StartLogin(string userId, string password, string v1, string v2, string v3)
    {
        if (SC_LoginMain.Actions is { } actions)
        {
            actions.loginUser(userId, password, v1, v2, v3);
            return;
        }

        screen.LoginMissing(nameof(StartLogin));
    }

    public void StartAccountBinding(CS_OS_Support.LOGIN_TYPE before, CS_OS_Support.LOGIN_TYPE target, string guestId, string newId, string password, string v1, string v2, string v3)
    {
        if (SC_LoginMain.Actions is { } actions)
        {
            actions.accountBinding(before, target, guestId, newId, password, v1, v2, v3);
            return;
        }

        CS_OS_Support.isAccountBinding = false;
        screen.LoginMissing(nameof(StartAccountBinding));
    }
}
