namespace Game.Net;

/// <summary>
/// The server road's view of the device's key-value store (the engine's one store, not a second):
/// its keys and the operations it relies on. Keys are exact, case-sensitive texts; an absent or
/// deleted key reads as the caller's default; values that must be secret are enciphered by the
/// caller before they are stored.
/// </summary>
public static class DeviceSettings
{
    public const string CSD = "CSD";
    public const string CSV = "CSV";
    public const string CUP = "CUP";
    public const string EP = "EP";
    public const string PLAYTIME = "PLAYTIME";
    public const string PLAYTIME_START_DATETIME = "PLAYTIME_START_DATETIME";
    public const string LPT = "LPT";
    public const string GUEST_ID = "GUEST_ID";
    public const string LOGIN_TYPE = "LOGIN_TYPE";
    public const string AGREEMENT_AGREE = "AGREEMENT_AGREE";
    public const string Email = "Email";
    public const string Password = "Password";
    public const string ASSET_BUNDLE_VERSION = "ASSET_BUNDLE_VERSION";
    public const string CHAT_CHANNEL = "CHAT_CHANNEL";

    public static KeyValueStore Store => KeyValueStore.Device;

    /// <summary>"EP" followed by the event package's order, 1 to 4.</summary>
    public static string EventPackageKey(int order) =>
        order is >= 1 and <= 4
            ? EP + order.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : throw new ArgumentOutOfRangeException(nameof(order), order, "event package orders run from 1 to 4");

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Writes pending values to the device at once.</summary>
    public static void Save() => Store.Save();
}
