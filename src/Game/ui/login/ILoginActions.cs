namespace Game.Ui;

/// <summary>
/// The login, registration and account operations the login screen hands over to. The shell and
/// the server facade fill <see cref="SC_LoginMain.Actions"/> with the real ones; a login button
/// that finds it absent logs the fault.
/// </summary>
public interface ILoginActions
{
    /// <summary>E-mail login (<c>SC_Global::Login</c>): stores the values, sets the login type and starts the server login.</summary>
    void Login(string email, string password);

    /// <summary>Account submission (<c>SC_Global::Register</c>) with the id, password, nickname and server authorisation code.</summary>
    void Register(string email, string password, string nickname, string accessToken);

    /// <summary>The server login with a stored account (a stored guest id, a platform player id), under the current login type.</summary>
    void loginUser(string userId, string password, string v1, string v2, string v3);

    /// <summary>Binds the guest account to a platform account.</summary>
    void accountBinding(
        CS_OS_Support.LOGIN_TYPE before,
        CS_OS_Support.LOGIN_TYPE target,
        string guestId,
        string newId,
        string password,
        string v1,
        string v2,
        string v3);
}
