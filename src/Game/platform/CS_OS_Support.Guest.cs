using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Game.Platform;

public partial class CS_OS_Support
{
    public const string GUEST_ID_KEY = "GUEST_ID";
    public const string NO_GUEST_ID = "0";
    public const string GUEST_PASSWORD_DEFAULT = "VORPA";

    /// <summary>The login screen, which links itself while it lives; without it the hand-overs are skipped.</summary>
    public static ILoginScreenLink? LoginScreenLink { get; set; }

    /// <summary>The server login; the global object links it at creation.</summary>
    public static IServerLoginLink? ServerLoginLink { get; set; }

    /// <summary>Draws a number in [min, max). Guest ids are account names, so they come from a cryptographic source.</summary>
    internal static Func<int, int, int> GuestIdRandom { get; set; } = RandomNumberGenerator.GetInt32;

    /// <summary>The guest id made last (empty before the first).</summary>
    public static string CurrentGuestId { get; private set; } = string.Empty;

    /// <summary>The password shared by every guest account: a setting of the edition. Never logged.</summary>
    public static string GuestPassword => BuildSettings.Current.GetString(BuildSettingKeys.GUEST_PASSWORD, GUEST_PASSWORD_DEFAULT);

    /// <summary>A new guest id: "U" and four numbers from 10000 to 99998; kept as the current one.</summary>
    public static string generate_guset_random_id()
    {
        var id = new StringBuilder("U", 21);
        for (var i = 0; i < 4; i++)
        {
            id.Append(GuestIdRandom(10000, 99999).ToString(CultureInfo.InvariantCulture));
        }

        CurrentGuestId = id.ToString();
        return CurrentGuestId;
    }

    /// <summary>
    /// The guest start: login type GUEST; without a stored guest id a new one goes into the login
    /// screen's registration form, with one the server login starts with it.
    /// </summary>
    public void Login_Guest()
    {
        loginType = LOGIN_TYPE.GUEST;
        var stored = KeyValueStore.Device.GetString(GUEST_ID_KEY, NO_GUEST_ID);

        // An empty stored id cannot log in either; it is treated like no id at all.
        if (string.IsNullOrWhiteSpace(stored) || stored == NO_GUEST_ID)
        {
            var id = generate_guset_random_id();
            if (LoginScreenLink is { } screen)
            {
                screen.OpenGuestRegistration(id, GuestPassword);
            }
            else
            {
                Log.Warning("[CS_OS_Support] -> Login_Guest : no login screen to take the new guest id");
            }

            return;
        }

        if (ServerLoginLink is { } server)
        {
            server.StartLogin(stored, GuestPassword, string.Empty, string.Empty, string.Empty);
        }
        else
        {
            Log.Warning("[CS_OS_Support] -> Login_Guest : no server login to start");
        }
    }
}
