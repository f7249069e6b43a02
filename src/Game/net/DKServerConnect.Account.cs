namespace Game.Net;

// E-mail login and registration. The credentials are remembered for the login form; the
// password is kept enciphered at rest with the settings pair and never written to the log.
public partial class DKServerConnect
{
    public void Login(string email, string password)
    {
        CS_OS_Support.loginType = CS_OS_Support.LOGIN_TYPE.HARROWBY;
        var server = RememberCredentials(email, password, nameof(Login));
        if (server != null)
        {
            server.StartRoutine(server.loginUser(email, password, "", "", ""));
        }
    }

    public void Register(string email, string password, string nickName, string var1)
    {
        var server = RememberCredentials(email, password, nameof(Register));
        if (server != null)
        {
            server.StartRoutine(server.submitAccount(email, password, nickName, true, var1, "", ""));
        }
    }

    /// <summary>The stored account password in clear, or empty when none is stored or it does not open.</summary>
    public static string StoredPassword(CS_Crypto settingCipher)
    {
        var stored = DeviceSettings.GetString(DeviceSettings.Password);
        if (stored.Length == 0)
        {
            return string.Empty;
        }

        try
        {
            return settingCipher.decrypt(stored);
        }
        catch (Exception e) when (e is FormatException or ArgumentException or System.Security.Cryptography.CryptographicException)
        {
            Log.Warning("[DKServerConnect] -> StoredPassword : the stored password does not open and is ignored");
            return string.Empty;
        }
    }

    private CS_ServerAction? RememberCredentials(string email, string password, string caller)
    {
        this.email = email;
        this.password = password;
        var server = SA;
        if (server == null)
        {
            Log.Error($"[DKServerConnect] -> {caller} : no server object beside the facade");
            return null;
        }

        DeviceSettings.SetString(DeviceSettings.Email, email);
        DeviceSettings.SetString(DeviceSettings.Password, server.cryptoSetting.encrypt(password) ?? string.Empty);
        return server;
    }
}
