namespace Game.Platform;

public partial class CS_OS_Support
{
    /// <summary>The bundle version this build reports once the game version has been read.</summary>
    public const int BUILD_BUNDLE_VERSION = 20108;

    private static string? gameVersion;

    /// <summary>
    /// The edition. The guest start, platform sign-in and the automatic login of a stored login
    /// type exist only in the published editions, so a published one is the default; DEV gives
    /// the e-mail login and registration. Applied from the build settings when the component wakes.
    /// </summary>
    public static PUBLISHER_TYPE publisherType = PUBLISHER_TYPE.HARROWBY;

    /// <summary>Which server base address the transport uses; applied from the build settings.</summary>
    public static SERVER_TYPE server_type = SERVER_TYPE.DEV;

    /// <summary>The account kind of the current login, set by whoever starts a login.</summary>
    public static LOGIN_TYPE loginType = LOGIN_TYPE.BEGINNING;

    /// <summary>The build is a published one (not a development build).</summary>
    public static bool PUBLISHED = true;

    /// <summary>The game runs inside the engine's editor: never on the desktop.</summary>
    public static bool PLATFORM_EDITOR = false;

    /// <summary>The closed test edition.</summary>
    public static bool CBT = false;

    /// <summary>Index of the title variant on the login screen.</summary>
    public static int LOGIN_TITLE_TYPE = 0;

    /// <summary>Sent by the login; set to this build's value when the game version is first read.</summary>
    public static int bundleVersion = 0;

    /// <summary>
    /// The client's integrity checks have finished. The desktop build runs none, so there is
    /// nothing to wait for.
    /// </summary>
    public bool isCCDEnd = true;

    /// <summary>Takes the edition and server choice from the build settings.</summary>
    public static void ApplyBuildSettings(BuildSettings settings)
    {
        publisherType = settings.GetEnum(BuildSettingKeys.PUBLISHER_TYPE, PUBLISHER_TYPE.HARROWBY);
        server_type = settings.GetEnum(BuildSettingKeys.SERVER_TYPE, SERVER_TYPE.DEV);
        gameVersion = null;
        // Text like every value of the file, which the server settings share and read as texts.
        CHAT = string.Equals(settings.GetString(BuildSettingKeys.CHAT, "false"), "true", StringComparison.OrdinalIgnoreCase);

        // The community pages are build settings; the client-setting reader may replace them later.
        Config.SUB_COMMUNITY_URL_KOR = settings.GetString(BuildSettingKeys.SUB_COMMUNITY_URL_KOR, Config.SUB_COMMUNITY_URL_KOR);
        Config.SUB_COMMUNITY_URL_JPN = settings.GetString(BuildSettingKeys.SUB_COMMUNITY_URL_JPN, Config.SUB_COMMUNITY_URL_JPN);
        Config.SUB_COMMUNITY_URL_ENG = settings.GetString(BuildSettingKeys.SUB_COMMUNITY_URL_ENG, Config.SUB_COMMUNITY_URL_ENG);
    }

    /// <summary>The game version text of the build (sent as "version" and part of the request signature).</summary>
    public static string getGameVersion()
    {
        if (gameVersion is null)
        {
            // Kept enciphered with its own key pair beside the other server settings.
            try
            {
                gameVersion = NetSettings.Current.GameVersion;
            }
            catch (Exception e) when (e is KeyNotFoundException or FormatException or IOException)
            {
                Log.Error($"[CS_OS_Support] -> getGameVersion : the build settings give no readable game version ({e.GetType().Name})");
                gameVersion = string.Empty;
            }

            bundleVersion = BUILD_BUNDLE_VERSION;
        }

        return gameVersion;
    }
}
