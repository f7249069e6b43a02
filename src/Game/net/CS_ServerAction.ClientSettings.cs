using System.Text.Json;

namespace Game.Net;

// The last client-setting object the server sent, kept with its version, and the small pieces of
// server-driven state the main-screen sync reports back.
public partial class CS_ServerAction
{
    public const string NoClientSettingVersion = "-1";

    /// <summary>The shell's application of a client-setting text; the global object links it at creation.</summary>
    public static Action<string>? ApplyClientSettings { get; set; }

    /// <summary>
    /// Stores a new version with its JSON (the data before the version, so a half-written pair
    /// reads as "changed" next time); a login applies the stored settings even when unchanged.
    /// </summary>
    public static void setClientSetting(string CLIENT_SETTING_VERSION, JsonElement JSON_NODE, bool IS_LOGIN)
    {
        if (getClientSettingVersion() == CLIENT_SETTING_VERSION)
        {
            if (!IS_LOGIN)
            {
                return;
            }
        }
        else
        {
            setClientSettingData(JSON_NODE.GetRawText());
            setClientSettingVersion(CLIENT_SETTING_VERSION);
        }

        ApplyClientSettings?.Invoke(getClientSettingData());
    }

    public static string getClientSettingVersion() => DeviceSettings.GetString(DeviceSettings.CSV, NoClientSettingVersion);

    public static void setClientSettingVersion(string VERSION) => DeviceSettings.SetString(DeviceSettings.CSV, VERSION);

    public static string getClientSettingData() => DeviceSettings.GetString(DeviceSettings.CSD, string.Empty);

    public static void setClientSettingData(string SETTING_DATA) => DeviceSettings.SetString(DeviceSettings.CSD, SETTING_DATA);

    public static void setChanceUpData(int CHANCE_UP_VERSION_CODE) => DeviceSettings.SetInt(DeviceSettings.CUP, CHANCE_UP_VERSION_CODE);

    public static int getChanceUpData() => DeviceSettings.GetInt(DeviceSettings.CUP, 0);

    public static void setEventPackageOrderNo(int ORDER, int NO) => DeviceSettings.SetInt(DeviceSettings.EventPackageKey(ORDER), NO);

    public static int getEventPackageOrder(int ORDER) => DeviceSettings.GetInt(DeviceSettings.EventPackageKey(ORDER), 0);
}
